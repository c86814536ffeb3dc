using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The loading screen: a soft 3:4 ground, the salon's round badge, the channel logo, a rounded progress bar and the age mark.</summary>
public static class LoadUIPrefab
{
    public const string Key = "UI/LoadUI.prefab";
    const string Art = "UI/LoadUI/";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("LoadUI", holder).RectTransform!);
        // The cream under everything, so the ground's sides never show the scene on wide windows; it also takes the taps.
        var under = root.GameObject.AddComponent<Image>();
        under.Color = Palette.Cream;
        under.RaycastTarget = true;
        var group = root.GameObject.AddComponent<CanvasGroup>();

        // Stretched to the full height; the screen gives it a width of three quarters of that when it wakes.
        var bg = Rect("Bg", root, new Vector2(1440, 0));
        bg.AnchorMin = new Vector2(0.5f, 0);
        bg.AnchorMax = new Vector2(0.5f, 1);
        Picture(bg, Art + "bg", 800);

        Picture(Rect("Badge", root, new Vector2(420, 420), new Vector2(0, 260)), "Splash/logo", 512);
        var logo = Rect("imgLogo", root, new Vector2(600, 120), new Vector2(0, -80)).GameObject.AddComponent<RawImage>();
        logo.RaycastTarget = false;

        var bar = Rect("slider", root, new Vector2(720, 64), new Vector2(0, -420));
        Picture(Stretch(Rect("Background", bar, Vector2.Zero)), "UI/RewardAdLoadUI/bar_back", 48, border: 24);
        var fill = Stretch(Rect("Fill", bar, Vector2.Zero));
        Picture(fill, "UI/RewardAdLoadUI/bar_fill", 48, border: 24);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill;
        slider.SetValueWithoutNotify(0);
        var caption = PanelKit.Label("txtLoading", root, "", 44, Palette.Ink, new Vector2(720, 70), new Vector2(0, -510), bold: true);
        caption.GameObject.AddComponent<Core.Mgr.Localize.LocalizedText>().key = "Load_Loading";

        // The age mark sits in the top-left corner; its button opens the play-time notice.
        var age = Rect("objAntiAddiction", root, new Vector2(120, 140));
        age.AnchorMin = age.AnchorMax = new Vector2(0, 1);
        age.AnchoredPosition = new Vector2(100, -120);
        var ageImg = Picture(age, Art + "age", 140, raycast: true);
        var ageButton = PanelKit.Pressable(ageImg, null);

        var screen = root.GameObject.AddComponent<Logic.Global.UI.LoadUI>();
        screen.slider = slider;
        screen.canvasGroup = group;
        screen.objAntiAddiction = age.GameObject;
        screen.btnAgeHint = ageButton;
        screen.imgLogo = logo;
        screen.rectTransBg = bg;
        return root.GameObject;
    }
}
