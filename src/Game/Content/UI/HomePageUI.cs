/*
 * Assembles the care-level list: Build lays out the sliding panel with its header, scrolling
 * column and bottom button, and BuildCard makes the single card that the screen keeps as its
 * template. No level data is filled in here, so the day, name, description and button texts start
 * empty and both card marks start hidden. The HomePageUI component is added last and is handed the
 * finished parts. GrayMaterial keeps one material across builds for the cards to start from.
 */
using System.Numerics;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;
using Logic.Global.UI._HomePageUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The care-level list: a title ribbon with a back button, a scrolling column of day cards (picture,
/// day pill, title, description, a play or an AD mark), and the ask-for-more button at the bottom.
/// </summary>
public static class HomePageUIPrefab
{
    public const string Key = "UI/HomePageUI.prefab";
    const string Art = "UI/HomePageUI/";

    public static readonly Vector2 CardSize = new(960, 300);
    public const float CardGap = 34;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("HomePageUI", holder).RectTransform!);
        // The panel slides out to the left when the list closes; everything of the list is on it.
        var panel = Stretch(Rect("Panel", root, Vector2.Zero));
        var ground = panel.GameObject.AddComponent<Image>();
        ground.Color = Palette.Cream;
        ground.RaycastTarget = true;
        // Only the width is a real size here: with the anchors at the panel's bottom and top, the
        // height of 0 means no difference from the panel's own height.
        var bg = Rect("Bg", panel, new Vector2(1440, 0));
        bg.AnchorMin = new Vector2(0.5f, 0);
        bg.AnchorMax = new Vector2(0.5f, 1);
        Picture(bg, "UI/LoadUI/bg", 800);

        var header = Rect("Header", panel, new Vector2(0, 150));
        // The anchors span the panel's top edge, so the width of 0 follows the panel and 150 stays
        // the height. Set the position after the anchors, here and for the buttons below, because
        // it is kept as a local position and would otherwise be worked out against the old
        // anchors.
        header.AnchorMin = new Vector2(0, 1);
        header.AnchorMax = new Vector2(1, 1);
        header.AnchoredPosition = new Vector2(0, -290);
        var back = HubKit.RoundButton("btn_back", header, Art + "back", 116, new Vector2(0, 0), Palette.Lilac, Palette.LilacDeep);
        var backRt = back.GameObject.RectTransform!;
        backRt.AnchorMin = backRt.AnchorMax = new Vector2(0, 0.5f);
        backRt.AnchoredPosition = new Vector2(90, 0);
        var ribbon = PanelKit.Card("Title", header, new Vector2(520, 110), Vector2.Zero, Palette.Berry, Palette.Darker(Palette.Berry, 0.3f));
        ribbon.Sprite = PanelKit.RoundedSprite(Palette.Berry, Palette.Darker(Palette.Berry, 0.3f), 50);
        ribbon.RaycastTarget = false;
        var title = PanelKit.Label("Text", ribbon.RectTransform, "", 54, Palette.White, new Vector2(480, 100), Vector2.Zero, bold: true);
        title.GameObject.AddComponent<LocalizedText>().key = "Home_CareLevels";

        // Between the header and the ask-for-more button.
        var (_, content, _, _) = HubKit.ScrollList(panel, true, new Vector2(0, 250), new Vector2(0, -380), CardGap, new Padding(0, 0, 20, 40));

        var card = BuildCard(content);

        var urge = PanelKit.Card("btnUrge", panel, new Vector2(560, 130), Vector2.Zero, Palette.Mint, Palette.MintDeep);
        urge.Sprite = PanelKit.RoundedSprite(Palette.Mint, Palette.Darker(Palette.MintDeep, 0.3f), 56);
        var urgeRt = urge.RectTransform;
        // Pinned to the bottom edge with its centre 130 up, the 130-high button covers 65 to 195.
        // The list's bottom inset of 250 leaves 55 units free above it, so raising or enlarging
        // the button means raising that inset too.
        urgeRt.AnchorMin = urgeRt.AnchorMax = new Vector2(0.5f, 0);
        urgeRt.AnchoredPosition = new Vector2(0, 130);
        var urgeButton = PanelKit.Pressable(urge, PanelKit.RoundedSprite(Palette.Darker(Palette.Mint), Palette.Darker(Palette.MintDeep, 0.3f), 56));
        urgeButton.DisabledColor = new Color(0.85f, 0.85f, 0.85f, 1f);
        var urgeText = PanelKit.Label("txtUrge", urge.RectTransform, "", 48, Palette.InkDeep, new Vector2(520, 110), Vector2.Zero, bold: true);

        var screen = root.GameObject.AddComponent<HomePageUI>();
        screen.template = card;
        screen.imgUrge = urge;
        screen.btnUrge = urgeButton;
        screen.txtUrge = urgeText;
        screen.rectTransform = panel;
        screen.btn_back = back;
        return root.GameObject;
    }

    static CareGameCard BuildCard(RectTransform content)
    {
        var body = PanelKit.Card("CareGameCard", content, CardSize, Vector2.Zero, Palette.White, Palette.Pink);
        body.Sprite = PanelKit.RoundedSprite(Palette.White, Palette.Pink, 44);
        // The pressed sprite keeps the stroke and the radius of 44 and darkens only the fill, so
        // the outline does not jump under a tap.
        var button = PanelKit.Pressable(body, PanelKit.RoundedSprite(Palette.Darker(Palette.White, 0.06f), Palette.Pink, 44));
        var rt = body.RectTransform;
        // Tells the column how tall a card is, since the content is fitted to its preferred
        // height. Two cards take 2 * 300 + 34 = 634 units plus the padding.
        body.GameObject.AddComponent<LayoutElement>().PreferredHeight = CardSize.Y;

        // The centre lies at -480 + 150 = -330, so the 252-wide frame runs from -456 to -204. That
        // leaves 24 units to the card's left edge, the same as above and below it.
        var frame = PanelKit.Card("Frame", rt, new Vector2(252, 252), new Vector2(-CardSize.X / 2 + 150, 0), Palette.Blush, Palette.PinkDeep);
        frame.Sprite = PanelKit.RoundedSprite(Palette.Blush, Palette.PinkDeep, 40);
        frame.RaycastTarget = false;
        var picture = Rect("imgPicture", frame.RectTransform, new Vector2(232, 232)).GameObject.AddComponent<Image>();
        picture.RaycastTarget = false;
        picture.PreserveAspect = true;

        // The text column runs from 84 - 225 = -141 to 84 + 225 = 309, between the frame's end at
        // -204 and the wider mark's start at 331. These two numbers do not follow CardSize, while
        // the frame, the pill and the marks do, so a new card width needs them adjusted by hand.
        const float textX = 84, textWidth = 450;
        var dayPill = PanelKit.Card("Day", rt, new Vector2(180, 60), new Vector2(-CardSize.X / 2 + 390, 92), Palette.Lilac, Palette.LilacDeep);
        dayPill.Sprite = PanelKit.RoundedSprite(Palette.Lilac, Palette.LilacDeep, 26);
        dayPill.RaycastTarget = false;
        var day = PanelKit.Label("textDay", dayPill.RectTransform, "", 34, Palette.InkDeep, new Vector2(170, 56), Vector2.Zero, bold: true);
        var name = PanelKit.Label("txtName", rt, "", 44, Palette.InkDeep, new Vector2(textWidth, 64), new Vector2(textX, 22), bold: true);
        name.Alignment = TextAnchor.MiddleLeft;
        // A long name shrinks from 44 down to 30 to fit its box; the description below keeps its
        // fixed size.
        name.ResizeTextForBestFit = true;
        name.ResizeTextMinSize = 30;
        name.ResizeTextMaxSize = 44;
        var info = PanelKit.Label("txtInfo", rt, "", 29, Palette.Ink, new Vector2(textWidth, 110), new Vector2(textX, -72));
        info.Alignment = TextAnchor.UpperLeft;

        var open = Rect("objUnLockMark", rt, new Vector2(110, 110), new Vector2(CardSize.X / 2 - 80, 0));
        Picture(open, Art + "play", 110);
        var locked = Rect("objAdLockMark", rt, new Vector2(130, 150), new Vector2(CardSize.X / 2 - 84, 0));
        Picture(locked, Art + "adlock", 150);
        open.GameObject.SetActive(false);
        locked.GameObject.SetActive(false);

        var card = body.GameObject.AddComponent<CareGameCard>();
        card.textDay = day;
        card.txtName = name;
        card.txtInfo = info;
        card.imgPicture = picture;
        card.btnBody = button;
        card.objAdLockMark = locked.GameObject;
        card.objUnLockMark = open.GameObject;
        card.grayMat = GrayMaterial;
        return card;
    }

    /// <summary>
    /// Null until the first read of GrayMaterial, then reused for as long as it is alive. A
    /// material that has since been destroyed fails the Alive check and is replaced on the next
    /// read instead of being handed out.
    /// </summary>
    static Material? _gray;

    /// <summary>The faded grey of locked pictures, shared by every card (each locked card takes its own copy).</summary>
    public static Material GrayMaterial => _gray.Alive() ? _gray! : _gray = new Material("SpriteGray", "grayMat");
}
