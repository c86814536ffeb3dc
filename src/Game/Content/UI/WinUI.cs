using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.Global.EconomySystem;
using Logic.Global.UI._WinUI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The win screen: a dimmed game behind a cream panel, a rose ribbon that drops in with stars bursting
/// around it, the big reward star with its "+100", the tripling pill with its AD mark, round Home and
/// Levels buttons beside a Next pill, and under the panel the suggested care level with its picture.
/// </summary>
public static class WinUIPrefab
{
    public const string Key = "UI/WinUI.prefab";
    const string Art = "UI/WinUI/";

    /// <summary>Where the burst stars come to rest around the ribbon, and which piece each is.</summary>
    static readonly (Vector2 at, string art, float size)[] Burst =
    {
        (new(-420, 650), "confetti", 70), (new(-300, 760), "confetti_pink", 44), (new(-120, 800), "confetti_mint", 40),
        (new(130, 810), "confetti", 52), (new(320, 750), "confetti_mint", 46), (new(430, 640), "confetti_pink", 60),
        (new(-470, 470), "confetti_mint", 36), (new(480, 460), "confetti", 40),
    };

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder) => BuildScreen<WinUI>(holder, "WinUI").GameObject;

    /// <summary>The win screen with its screen class <typeparamref name="T"/>: a game's own win screen adds its parts to this one.</summary>
    internal static T BuildScreen<T>(Transform holder, string name) where T : WinUI, new()
    {
        var root = Stretch(GameObject.CreateUI(name, holder).RectTransform!);
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink with { A = 0.55f };
        dim.RaycastTarget = true;

        var panel = Rect("Panel", root, new Vector2(880, 900), new Vector2(0, 40));
        Picture(panel, Art + "panel", 192, border: 64);
        Picture(Rect("Glow", panel, new Vector2(520, 520), new Vector2(0, 170)), Art + "glow", 256);

        var rewardStar = Rect("objRewardStar", panel, new Vector2(280, 280), new Vector2(0, 180));
        Picture(rewardStar, "UI/BubbleAD/star", 280);
        var reward = PanelKit.Label("txtRewardStarCount", panel, "+100", 88, Palette.Rose, new Vector2(600, 110), new Vector2(0, -10), bold: true);

        var triple = Rect("btnDoubleReward", panel, new Vector2(560, 150), new Vector2(0, -170));
        var tripleImage = Picture(triple, Art + "pill_grape", 128, border: 60, raycast: true);
        var tripleButton = Pressable(tripleImage);
        Picture(Rect("AdTag", triple, new Vector2(150, 94), new Vector2(-165, 4)), Art + "ad_tag", 94);
        Picture(Rect("Star", triple, new Vector2(76, 76), new Vector2(-20, 4)), "UI/BubbleAD/star", 80);
        var tripled = PanelKit.Label("txtRewardAdMultiple", triple, "+300", 62, Palette.White, new Vector2(240, 120), new Vector2(125, 4), bold: true);

        var home = RoundButton("btnBackHome", panel, new Vector2(-290, -360), "home");
        var levels = RoundButton("btnSelectLevel", panel, new Vector2(290, -360), "levels");
        var next = Rect("btnNextLevel", panel, new Vector2(300, 150), new Vector2(0, -360));
        // The felting game recolours the text on the Next button's first child: that is the caption's
        // soft shadow, so the white caption over it reads on the rose pill whatever colour it is given.
        var shadow = PanelKit.Label("Text", next, "Next", 54, Palette.InkDeep.WithAlpha(0.35f), new Vector2(200, 120), new Vector2(-27, 1), bold: true);
        shadow.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "Win_Next";
        var nextText = PanelKit.Label("Caption", next, "Next", 54, Palette.White, new Vector2(200, 120), new Vector2(-30, 4), bold: true);
        nextText.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "Win_Next";
        var nextImage = Picture(next, Art + "pill_rose", 128, border: 60, raycast: true);
        Picture(Rect("Arrow", next, new Vector2(70, 70), new Vector2(95, 4)), Art + "next", 96);
        var nextButton = Pressable(nextImage);

        var banner = Rect("Banner", root, new Vector2(900, 220), new Vector2(0, 560));
        Picture(banner, Art + "ribbon", 220);
        var title = PanelKit.Label("Text", banner, "Well Done!", 72, Palette.White, new Vector2(640, 130), new Vector2(0, 10), bold: true);
        title.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "Win_Title";
        var burst = new List<RectTransform>();
        foreach (var (at, art, size) in Burst)
        {
            var piece = Rect("Burst", root, new Vector2(size, size), at);
            Picture(piece, Art + art, 64);
            burst.Add(piece);
        }

        var card = BuildCareCard(root);
        var (stars, tickets) = CounterViews(root);

        var screen = root.GameObject.AddComponent<T>();
        screen.txtRewardStarCount = reward;
        screen.txtRewardAdMultiple = tripled;
        screen.btnBackHome = home;
        screen.btnNextLevel = nextButton;
        screen.btnSelectLevel = levels;
        screen.btnDoubleReward = tripleButton;
        screen.objRewardStar = rewardStar.GameObject;
        // The background the felting game clears to show its spinning toy: the dimmer, not the card.
        screen.imgBg = dim;
        screen.careGameCard = card;
        screen.starCountView = stars;
        screen.miniGameTicketsView = tickets;
        screen.rectBanner = banner;
        screen.rectPanel = panel;
        screen.burstStars = burst;
        return screen;
    }

    static Button RoundButton(string name, RectTransform parent, Vector2 at, string icon)
    {
        var rt = Rect(name, parent, new Vector2(160, 160), at);
        var image = Picture(rt, Art + "round", 160, raycast: true);
        Picture(Rect("Icon", rt, new Vector2(86, 86), new Vector2(0, 6)), Art + icon, 96);
        return Pressable(image);
    }

    static CareGameCard BuildCareCard(RectTransform root)
    {
        var rt = Rect("CareGameCard", root, new Vector2(880, 250), new Vector2(0, -620));
        Pressable(Picture(rt, Art + "card", 192, border: 56, raycast: true));
        var picture = Rect("imgPicture", rt, new Vector2(190, 190), new Vector2(-320, 0)).GameObject.AddComponent<Image>();
        picture.PreserveAspect = true;
        picture.Enabled = false;
        var name = PanelKit.Label("txtName", rt, "", 44, Palette.Ink, new Vector2(430, 64), new Vector2(-20, 50), bold: true);
        name.Alignment = TextAnchor.MiddleLeft;
        // A long level name keeps to its one row, a little smaller.
        name.HorizontalOverflow = HorizontalWrapMode.Overflow;
        name.ResizeTextForBestFit = true;
        name.ResizeTextMinSize = 28;
        name.ResizeTextMaxSize = 44;
        var info = PanelKit.Label("txtInfo", rt, "", 30, Palette.Ink, new Vector2(430, 110), new Vector2(-20, -40));
        info.Alignment = TextAnchor.UpperLeft;
        var pill = Rect("AdPill", rt, new Vector2(190, 110), new Vector2(315, 0));
        Picture(pill, Art + "pill_grape", 128, border: 54);
        Picture(Rect("AdTag", pill, new Vector2(136, 86), Vector2.Zero), Art + "ad_tag", 86);
        var card = rt.GameObject.AddComponent<CareGameCard>();
        card.txtName = name;
        card.txtInfo = info;
        card.imgPicture = picture;
        return card;
    }

    /// <summary>The star and ticket counters across the top, which the reward star flies into.</summary>
    static (StarCountView, MiniGameTicketsView) CounterViews(RectTransform root)
    {
        var top = HubKit.Pin(Rect("Counters", root, new Vector2(700, 160)), new Vector2(0.5f, 1), new Vector2(0.5f, 1), Vector2.Zero);
        var stars = HubKit.StarPill(top, new Vector2(-170, 0), 300);
        var tickets = HubKit.TicketPill(top, new Vector2(170, 0), 270);
        return (stars, tickets);
    }
}
