using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>Finds the UI element under a screen point: the front-most graphic that takes rays, inside its masks, in a group that lets rays through.</summary>
public static class UIRaycaster
{
    static readonly List<(Graphic g, Mask[] masks)> Items = new();
    static readonly List<Mask> MaskStack = new();

    /// <summary>The topmost raycast-target graphic at a screen point (pixels, origin bottom-left), or null.</summary>
    public static Graphic? Raycast(Vector2 screen)
    {
        var screenCanvases = UITree.ScreenCanvases();
        for (var i = screenCanvases.Count - 1; i >= 0; i--)
            if (RaycastCanvas(screenCanvases[i], screen) is { } g) return g;
        foreach (var c in WorldCanvases())
            if (RaycastCanvas(c, screen) is { } g) return g;
        return null;
    }

    static IEnumerable<Canvas> WorldCanvases() =>
        Canvas.Live.Where(c => c.IsActiveAndEnabled && c.RenderMode == RenderMode.WorldSpace && c.IsRootCanvas && c.ProjectionCamera != null)
            .OrderByDescending(c => Graphics.SortingLayers.IndexOf(c.SortingLayerName)).ThenByDescending(c => c.SortingOrder).ThenByDescending(c => c.Sequence)
            .ToArray();

    static Graphic? RaycastCanvas(Canvas canvas, Vector2 screen)
    {
        Items.Clear();
        MaskStack.Clear();
        UITree.Collect(canvas.Transform, Items, MaskStack);
        try
        {
            var world = canvas.ScreenToWorld(screen);
            for (var i = Items.Count - 1; i >= 0; i--)
            {
                var (g, masks) = Items[i];
                if (!g.RaycastTarget || !CanvasGroup.RaycastsAllowed(g.Transform)) continue;
                if (!g.HitsWorldPoint(world)) continue;
                var inside = true;
                foreach (var m in masks)
                    if (!m.RectTransform.ContainsWorldPoint(world)) { inside = false; break; }
                if (inside) return g;
            }
            return null;
        }
        finally
        {
            // A level's world canvas, kept here, would outlive the level: the hub has none to refill them.
            Items.Clear();
            MaskStack.Clear();
        }
    }

    /// <summary>The nearest handler of a kind on the object or above it.</summary>
    public static T? FindHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t != null; t = t.Parent)
            foreach (var c in t.GameObject.Components)
                if (c is T h && !c.IsDestroyed && (c is not Behaviour b || b.IsActiveAndEnabled)) return h;
        return null;
    }
}
