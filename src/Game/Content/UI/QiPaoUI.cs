/*
 * Builds the drifting bubble and the marker for the end of its path, and hands both to the screen
 * component, which also gets the icon and button. The root has no image of its own, so only the
 * glass is set here to catch taps.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.UI;
using static Game.Content.UI.PopupKit;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The tool-offer bubble: a glassy lilac bubble with the tool's icon, drifting from the right edge to beyond the left.</summary>
public static class QiPaoUIPrefab
{
    public const string Key = "UI/QiPaoUI.prefab";

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("QiPaoUI", holder).RectTransform!);
        var screen = root.GameObject.AddComponent<QiPaoUI>();
        // The end lies 200 left of the screen and the start 160 right of it, both beyond half the
        // bubble's width of 120, so it is out of sight at either end. The two use different
        // anchors, so their anchored positions cannot be compared directly.
        var end = Pin(Rect("endTran", root, Vector2.Zero), new Vector2(0, 0.5f), new Vector2(-200, 300));
        var bubble = Pin(Rect("QiPaoTran", root, new Vector2(240, 240)), new Vector2(1, 0.5f), new Vector2(160, 300));
        var centre = Rect("qiPaoCenter", bubble, new Vector2(240, 240));
        Picture(Stretch(Rect("Glass", centre, Vector2.Zero)), "UI/BubbleAD/bubble", 240, raycast: true);
        var icon = Rect("QiPaoImg", centre, new Vector2(140, 140)).GameObject.AddComponent<Image>();
        // Tool icons keep their own proportions inside the 140-unit square.
        icon.PreserveAspect = true;
        screen.QiPaoTran = bubble;
        screen.endTran = end;
        screen.qiPaoCenter = centre;
        screen.QiPaoImg = icon;
        screen.QiPaoIconBtn = centre.GameObject.AddComponent<Button>();
        return root.GameObject;
    }
}
