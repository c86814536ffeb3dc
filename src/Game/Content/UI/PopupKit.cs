using System.Numerics;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The parts of the small popups: a dimmed backdrop that takes the taps, a cream card, big option buttons and the ad pill.</summary>
internal static class PopupKit
{
    const string Art = "UI/Popup/";

    public static RectTransform Root(string name, Transform holder, float dim = 0.5f)
    {
        var root = Stretch(GameObject.CreateUI(name, holder).RectTransform!);
        var image = root.GameObject.AddComponent<Image>();
        image.Color = Palette.Ink.WithAlpha(dim);
        image.RaycastTarget = true;
        return root;
    }

    /// <summary>The card the popups scale in; named "Card" so that the popups find it.</summary>
    public static RectTransform Card(Transform root, Vector2 size, Vector2 position = default) =>
        PanelKit.Card("Card", root, size, position, Palette.Cream, Palette.PinkDeep).GameObject.RectTransform!;

    public static Text Words(string name, Transform parent, string english, string key, int size, Color color, Vector2 box, Vector2 position, bool bold = false)
    {
        var t = PanelKit.Label(name, parent, english, size, color, box, position, bold);
        if (key.Length > 0) t.GameObject.AddComponent<LocalizedText>().key = key;
        return t;
    }

    /// <summary>A big rounded option, mint on the left (free) and pink on the right (for a video).</summary>
    public static (Button button, Text text) Option(string name, Transform parent, bool right, Vector2 size, Vector2 position, string english = "", string key = "")
    {
        var rt = Rect(name, parent, size, position);
        var image = Picture(rt, Art + (right ? "option_right" : "option_left"), 160, border: 60, raycast: true);
        var button = rt.GameObject.AddComponent<Button>();
        button.TargetGraphic = image;
        var text = Words("Text", rt, english, key, 46, Palette.Ink, size - new Vector2(60, 30), new Vector2(0, 4), bold: true);
        return (button, text);
    }

    /// <summary>The little video pill at a button's top-right corner.</summary>
    public static GameObject AdPill(string name, RectTransform button)
    {
        var pill = Rect(name, button, new Vector2(125, 74));
        pill.AnchorMin = pill.AnchorMax = Vector2.One;
        pill.AnchoredPosition = new Vector2(-20, -6);
        Picture(pill, "UI/GameUI/ad_mark", 74);
        return pill.GameObject;
    }

    /// <summary>Pins a rectangle to a point of its parent (0..1 on each axis), at an offset from it.</summary>
    public static RectTransform Pin(RectTransform rt, Vector2 anchor, Vector2 offset)
    {
        rt.AnchorMin = rt.AnchorMax = anchor;
        rt.AnchoredPosition = offset;
        return rt;
    }
}
