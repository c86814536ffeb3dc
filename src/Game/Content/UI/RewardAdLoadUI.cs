using System.Numerics;
using Core.Base.UI;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The reward waiting screen: a dimmed backdrop, a rounded card with a video sign and a progress bar.</summary>
public static class RewardAdLoadUIPrefab
{
    public const string Key = "UI/RewardAdLoadUI.prefab";
    const string Art = "UI/RewardAdLoadUI/";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("RewardAdLoadUI", holder).RectTransform!);
        // The backdrop takes the taps, so nothing behind the screen reacts while it waits.
        var dim = root.GameObject.AddComponent<Image>();
        dim.Color = Palette.Ink with { A = 0.45f };
        dim.RaycastTarget = true;

        var panel = Rect("Panel", root, new Vector2(660, 440));
        Picture(panel, Art + "panel", 192, border: 64);
        Picture(Rect("Video", panel, new Vector2(170, 170), new Vector2(0, 60)), Art + "video", 160);

        var bar = Rect("sliderProgress", panel, new Vector2(500, 52), new Vector2(0, -120));
        Picture(Stretch(Rect("Background", bar, Vector2.Zero)), Art + "bar_back", 48, border: 24);
        var fill = Stretch(Rect("Fill", bar, Vector2.Zero));
        Picture(fill, Art + "bar_fill", 48, border: 24);
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.Interactable = false;
        slider.FillRect = fill;
        slider.SetValueWithoutNotify(0);

        var screen = root.GameObject.AddComponent<Logic.Global.UI.RewardAdLoadUI>();
        screen.sliderProgress = slider;
        screen.panel = panel;
        return root.GameObject;
    }
}
