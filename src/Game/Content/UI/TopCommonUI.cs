using System.Numerics;
using Engine.Assets;
using Engine.Core;
using static Game.Content.UI.TemplateParts;

namespace Game.Content.UI;

/// <summary>The top bar: gear and photo-frame buttons on the left, the star and ticket pills on the right.</summary>
public static class TopCommonUIPrefab
{
    public const string Key = "UI/TopCommonUI.prefab";
    const string Art = "UI/TopCommonUI/";

    /// <summary>Distance of the bar's centre line below the top edge; children sit around their group's centre, 100 below the top.</summary>
    public const float BarY = -110;

    [AssetBuilder(Key)]
    public static GameObject Build(Transform holder)
    {
        var root = Stretch(GameObject.CreateUI("TopCommonUI", holder).RectTransform!);
        // The bar alone takes taps; the rest of the screen belongs to the hub below.
        var bar = Rect("Bar", root, new Vector2(0, 200));
        bar.AnchorMin = new Vector2(0, 1);
        bar.AnchorMax = new Vector2(1, 1);
        bar.Pivot = new Vector2(0.5f, 1);
        bar.AnchoredPosition = Vector2.Zero;

        var left = HubKit.Pin(Rect("Left", bar, new Vector2(320, 200)), new Vector2(0, 1), new Vector2(0, 1), Vector2.Zero);
        var set = HubKit.RoundButton("btnSet", left, Art + "gear", 116, new Vector2(-70, BarY + 100), Palette.Lilac, Palette.LilacDeep);
        var gallery = HubKit.RoundButton("btnGallery", left, Art + "gallery", 116, new Vector2(66, BarY + 100), Palette.Blush, Palette.PinkDeep);

        var right = HubKit.Pin(Rect("Right", bar, new Vector2(660, 200)), new Vector2(1, 1), new Vector2(1, 1), Vector2.Zero);
        var tickets = HubKit.TicketPill(right, new Vector2(170, BarY + 100), 270);
        var stars = HubKit.StarPill(right, new Vector2(-140, BarY + 100), 300);

        var screen = root.GameObject.AddComponent<Logic.Global.UI.TopCommonUI>();
        screen.btnSet = set;
        screen.btnGallery = gallery;
        screen.starCountView = stars;
        screen.miniGameTicketsView = tickets;
        return root.GameObject;
    }
}
