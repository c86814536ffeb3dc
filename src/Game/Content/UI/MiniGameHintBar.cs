using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using Logic.LittleGame.Common;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The in-level bar: a round Home button at the top left and a round hint bulb at the top right; the rest lets taps through.</summary>
public static class MiniGameHintBarPrefab
{
    public const string Key = "UI/MiniGameHintBar.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("MiniGameHintBar", holder).RectTransform!);
        var bar = root.GameObject.AddComponent<MiniGameHintBar>();
        bar.btnHome = Round("btnHome", root, "UI/WinUI/home", new Vector2(0, 1), new Vector2(110, -230));
        bar.btnHint = Round("btnHint", root, "UI/MiniGameHintBar/bulb", new Vector2(1, 1), new Vector2(-110, -230));
        return root.GameObject;
    }

    static Button Round(string name, RectTransform root, string icon, Vector2 anchor, Vector2 at)
    {
        var rt = Rect(name, root, new Vector2(150, 150));
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = at;
        var image = Picture(rt, "UI/WinUI/round", 160, raycast: true);
        Picture(Rect("Icon", rt, new Vector2(84, 84), new Vector2(0, 6)), icon, 96);
        return Pressable(image);
    }
}
