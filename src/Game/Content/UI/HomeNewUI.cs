using System.Numerics;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>
/// The hub: a cosy 3:4 salon room behind everything, the channel logo under the top bar, the big Start
/// button with the next day, and three round buttons for the care levels, the mini games and decoration.
/// </summary>
public static class HomeNewUIPrefab
{
    public const string Key = "UI/HomeNewUI.prefab";
    const string Art = "UI/HomeNewUI/";

    /// <summary>The round buttons' row, and how far apart they stand.</summary>
    public const float RowY = -780, RowGap = 320, RoundSize = 180;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("HomeNewUI", holder).RectTransform!);
        var under = root.GameObject.AddComponent<Image>();
        under.Color = Palette.Blush;

        // Full height; the hub gives it three quarters of that as width when it opens.
        var bg = Rect("rectTransBg", root, new Vector2(1440, 0));
        bg.AnchorMin = new Vector2(0.5f, 0);
        bg.AnchorMax = new Vector2(0.5f, 1);
        Picture(bg, Art + "room", 1200);

        var logo = Rect("imgLogo", root, new Vector2(600, 120), new Vector2(0, 0));
        logo.AnchorMin = logo.AnchorMax = new Vector2(0.5f, 1);
        logo.AnchoredPosition = new Vector2(0, -330);
        var logoImage = logo.GameObject.AddComponent<RawImage>();
        logoImage.RaycastTarget = false;

        var start = PanelKit.Card("btn_startGame", root, new Vector2(600, 200), new Vector2(0, -540), Palette.Berry, Palette.Darker(Palette.Berry, 0.3f));
        start.Sprite = PanelKit.RoundedSprite(Palette.Berry, Palette.Darker(Palette.Berry, 0.3f), 60);
        var startButton = PanelKit.Pressable(start, PanelKit.RoundedSprite(Palette.Darker(Palette.Berry), Palette.Darker(Palette.Berry, 0.3f), 60));
        var go = PanelKit.Label("txtStart", start.RectTransform, "Start", 76, Palette.White, new Vector2(560, 100), new Vector2(0, 30), bold: true);
        go.GameObject.AddComponent<LocalizedText>().key = "Home_Start";
        var day = PanelKit.Label("text_Day", start.RectTransform, "", 46, Palette.White, new Vector2(560, 64), new Vector2(0, -54), bold: true);
        Picture(Rect("Shine", start.RectTransform, new Vector2(70, 70), new Vector2(250, 62)), "UI/LoadUI/sparkle", 70);

        var huLi = Round("btn_huLi", root, Art + "list", -RowGap, Palette.Lilac, Palette.LilacDeep, "Home_CareLevels");
        var mini = Round("btn_miniGame", root, Art + "games", 0, Palette.Mint, Palette.MintDeep, "Home_MiniGames");
        var room = Round("btn_zhuangXiu", root, Art + "decorate", RowGap, Palette.Peach, Palette.PeachDeep, "Home_Decorate");

        var screen = root.GameObject.AddComponent<Logic.Global.UI.HomeNewUI>();
        screen.btn_startGame = startButton;
        screen.text_Day = day;
        screen.btn_huLi = huLi;
        screen.btn_miniGame = mini;
        screen.btn_zhuangXiu = room;
        screen.rectTransBg = bg;
        screen.imgLogo = logoImage;
        // Beside the mirror, over the bare wall right of it.
        screen.adInsideCtrl = PromoBanner(root, 0, new Vector2(1, 0.5f), new Vector2(-30 - ADInsideUI_UI.ADInsideFrameBuilder.Size.X * 0.35f, 300), 0.7f);
        return root.GameObject;
    }

    static Button Round(string name, RectTransform root, string icon, float x, Color fill, Color stroke, string captionKey)
    {
        var button = HubKit.RoundButton(name, root, icon, RoundSize, new Vector2(x, RowY), fill, stroke, 0.6f);
        HubKit.Caption("Caption", button.Transform, captionKey, new Vector2(0, -RoundSize / 2 - 30), 250);
        return button;
    }
}
