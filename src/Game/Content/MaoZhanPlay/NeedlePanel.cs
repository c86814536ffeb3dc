using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Content.UI;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Needle;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.MaoZhanPlay;

/// <summary>
/// The felting scene's needle panel (a card of needle cells over a dim, closed until the needle button
/// opens it), the gold panel it gives way to when a needle costs more than the purse holds, and the
/// needle button itself. Each cell shows its needle, its strength and speed, and what it takes.
/// </summary>
public static class NeedlePanel
{
    public const string ArtFolder = "MaoZhan/Needle/";
    public static readonly Vector2 CellSize = new(880, 200);
    public const float CellGap = 20f;
    /// <summary>Above the felting screen (0), below the win screen (5) and the loading screen.</summary>
    public const int SortingOrder = 3;

    public static (PokingNeedleManager needles, GoldManager gold, Button open) Build(Transform holder)
    {
        var root = PanelKit.Root("NeedleCanvas", holder, SortingOrder);
        var rt = root.RectTransform!;

        var open = PanelKit.Button("btnNeedle", rt, "", new Vector2(150, 150), Vector2.Zero, Palette.Lilac, Palette.LilacDeep);
        var openRt = (RectTransform)open.Transform;
        // Under the top bar on the free left side: the hint bulb holds the corner and the resting needle the right.
        PopupKit.Pin(openRt, new Vector2(0, 1), new Vector2(110, -760));
        var icon = Picture(Rect("Icon", openRt, new Vector2(40, 130), Vector2.Zero), ArtFolder + PokingNeedleManager.DefaultNeedle, 160);

        var panel = Panel("PokingNeedle", rt, out var card, new Vector2(960, 1400));
        PanelKit.Label("Title", card, "Needles", 64, Palette.Ink, new Vector2(800, 100), new Vector2(0, 610), bold: true);
        var list = Rect("List", card, new Vector2(CellSize.X, 5 * (CellSize.Y + CellGap)), new Vector2(0, 20)).GameObject.AddComponent<ListItem>();

        // Gold is the felting game's own purse, apart from the stars: its own coin and count. No level pays
        // gold, so the panel says that the needle stays locked rather than inviting a purchase.
        var gold = Panel("Gold", rt, out var goldCard, new Vector2(800, 700));
        PanelKit.Label("Title", goldCard, "Not enough gold", 56, Palette.Ink, new Vector2(720, 90), new Vector2(0, 230), bold: true);
        Picture(Rect("Coin", goldCard, new Vector2(120, 120), new Vector2(-110, 90)), "MaoZhan/coin", 120);
        var purse = PanelKit.Label("txtGold", goldCard, "0", 64, Palette.InkDeep, new Vector2(200, 120), new Vector2(60, 90), bold: true);
        purse.Alignment = TextAnchor.MiddleLeft;
        PanelKit.Label("txtLocked", goldCard, "No level pays gold yet,\nso this needle stays locked.", 38, Palette.InkDeep, new Vector2(720, 140), new Vector2(0, -50));
        var goldMgr = root.AddComponent<GoldManager>();
        goldMgr.goldCanvasGroup = gold;

        var needles = root.AddComponent<PokingNeedleManager>();
        needles.pokingNeedle = panel;
        PanelKit.Button("btnClose", card, "Close", new Vector2(360, 120), new Vector2(0, -600), Palette.Pink, Palette.PinkDeep, needles.ClosePokingNeedle);
        PanelKit.Button("btnBack", goldCard, "Back", new Vector2(360, 120), new Vector2(0, -200), Palette.Pink, Palette.PinkDeep, goldMgr.HideUIGold);
        open.OnClick.AddListener(needles.ShowPokingNeedle);
        root.AddComponent<NeedleCells>().Init(list, needles, icon, purse);
        return (needles, goldMgr, open);
    }

    static CanvasGroup Panel(string name, RectTransform parent, out Transform card, Vector2 size)
    {
        var dim = PanelKit.Fill(name, parent, Palette.Ink.WithAlpha(0.45f));
        dim.GameObject.GetComponent<Image>()!.RaycastTarget = true;
        var group = dim.GameObject.AddComponent<CanvasGroup>();
        PokingNeedleManager.SetOpen(group, false);
        card = PanelKit.Card("Card", dim, size, Vector2.Zero, Palette.Cream, Palette.LilacDeep).Transform;
        return group;
    }

    /// <summary>One cell: the needle lying on a card, its name and numbers, and a badge for what it takes.</summary>
    internal static PokingNeedleItem Cell(Transform list, PokingNeedleInfo needle, int row)
    {
        var y = (2 - row) * (CellSize.Y + CellGap);
        var card = PanelKit.Card("Cell" + row, list, CellSize, new Vector2(0, y), Palette.White, Palette.Lilac);
        var item = card.GameObject.AddComponent<PokingNeedleItem>();
        item.curPokingNeedle = Enum.IsDefined(typeof(PokingNeedleEnum), needle.pn_Type) ? (PokingNeedleEnum)needle.pn_Type : PokingNeedleEnum.Normal;
        item.pn_ItemData = needle;
        item.m_Button = PanelKit.Pressable(card, null);
        var pic = Rect("SketchMap", card.Transform, new Vector2(44, 176), new Vector2(-360, 0));
        pic.LocalRotation = Rotations.FromZ(-60);
        item.SketchMap = Picture(pic, needle.pn_path, 176);
        item.pnName = PanelKit.Label("pnName", card.Transform, DisplayName(needle), 44, Palette.Ink, new Vector2(480, 70), new Vector2(10, 40), bold: true);
        item.pnName.Alignment = TextAnchor.MiddleLeft;
        item.pnRange = PanelKit.Label("pnRange", card.Transform, $"Strength +{needle.pn_range:0.#}  ·  Speed +{needle.pn_speed:0.#}", 30, Palette.InkDeep, new Vector2(480, 60), new Vector2(10, -40));
        item.pnRange.Alignment = TextAnchor.MiddleLeft;
        item.lockState = PanelKit.Label("lockState", card.Transform, Badge(needle, item.curPokingNeedle, 0), 34, Palette.PinkInk, new Vector2(200, 80), new Vector2(320, 0), bold: true).GameObject;
        var tick = PanelKit.Card("selectGo", card.Transform, new Vector2(180, 80), new Vector2(320, 0), Palette.Mint, Palette.MintDeep);
        PanelKit.Label("Text", tick.Transform, "In use", 34, Palette.InkDeep, new Vector2(180, 80), Vector2.Zero, bold: true);
        item.selectGo = tick.GameObject;
        item.selectGo_image = tick;
        return item;
    }

    static string DisplayName(PokingNeedleInfo n) => n.pn_Name_Interpret.Length > 0 ? n.pn_Name_Interpret : "Needle " + (n.pn_index + 1);

    /// <summary>What a cell takes; a gold needle the purse cannot pay for reads as locked, not as a price to pay.</summary>
    internal static string Badge(PokingNeedleInfo n, PokingNeedleEnum kind, int gold) => kind switch
    {
        PokingNeedleEnum.Gold_PN => gold >= n.pn_gold ? n.pn_gold + " gold" : "Locked",
        PokingNeedleEnum.Rewarded_PN => "Reward",
        _ => "Free",
    };
}

/// <summary>Fills the needle panel's list once the needle list has been read, and keeps the "in use" marks true.</summary>
public sealed class NeedleCells : Behaviour
{
    ListItem? _list;
    PokingNeedleManager? _needles;
    Image? _buttonIcon;
    Text? _purse;

    public void Init(ListItem list, PokingNeedleManager needles, Image buttonIcon, Text purse)
    {
        _list = list;
        _needles = needles;
        _buttonIcon = buttonIcon;
        _purse = purse;
    }

    protected override void Start()
    {
        PokingNeedleItem.Refresh += Mark;
        if (PokingNeedleData.Ins is { } data) data.WhenLoaded(() => Fill(data.pn_Models));
    }

    protected override void OnDestroy() => PokingNeedleItem.Refresh -= Mark;

    void Fill(List<PokingNeedleInfo> needles)
    {
        if (_list == null || !this.Alive()) return;
        for (var i = 0; i < needles.Count && i < 5; i++) _list.items.Add(NeedlePanel.Cell(_list.Transform, needles[i], i));
        Mark();
    }

    void Mark()
    {
        if (_list == null) return;
        var gold = GoldManager.Ins?.GoldNumber ?? 0;
        if (_purse != null) _purse.Value = gold.ToString();
        foreach (var item in _list.items)
        {
            if (item.pn_ItemData is not { } n) continue;
            var inUse = Engine.Storage.PlayerPrefs.HasKey(PokingNeedleManager.InUsePrefix + n.pn_Name);
            item.selectGo?.SetActive(inUse);
            var owned = PokingNeedleManager.IsOwned(n.pn_Name) || item.curPokingNeedle is PokingNeedleEnum.Free_PN or PokingNeedleEnum.Progress_PN;
            item.lockState?.SetActive(!inUse && !owned);
            if (item.lockState?.GetComponent<Text>() is { } badge) badge.Value = NeedlePanel.Badge(n, item.curPokingNeedle, gold);
            // The needle button shows the needle in the hand.
            if (inUse && _buttonIcon != null && _buttonIcon.Sprite?.Name != n.pn_path) _buttonIcon.Sprite = GameArt.Sprite(n.pn_path, 160, Image.ReferencePixelsPerUnit);
        }
    }
}
