using Engine.Core;
using Engine.Frames;

namespace Engine.UI;

/// <summary>
/// Lays the UI out once a frame after the late updates: canvases fit the screen, size fitters take
/// their sizes from the deepest up, then groups place their children from the top down.
/// </summary>
public sealed class UILayout : IFrameSystem
{

    public void Step() => Rebuild();

    /// <summary>Lays out now, for code that needs sizes before the frame's own layout.</summary>
    public static void Rebuild()
    {
        Canvas.PlaceAll();
        foreach (var f in ContentSizeFitter.Live.ToArray().OrderByDescending(f => Depth(f.Transform)))
            if (f.IsActiveAndEnabled) f.Fit();
        foreach (var g in LayoutGroup.Live.ToArray().OrderBy(g => Depth(g.Transform)))
            if (g.IsActiveAndEnabled) g.Arrange();
        foreach (var s in ScrollRect.Live.ToArray())
            if (s.IsActiveAndEnabled) s.AfterLayout();
    }

    static int Depth(Transform t)
    {
        var d = 0;
        for (var p = t.Parent; p != null; p = p.Parent) d++;
        return d;
    }
}
