using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>Walks of the UI tree shared by drawing and hit testing, so both see the same order.</summary>
internal static class UITree
{
    public static Canvas? RootCanvasOf(Transform t)
    {
        Canvas? found = null;
        for (var p = t; p != null; p = p.Parent)
            if (p.GameObject.GetComponent<Canvas>() is { } c && c.Enabled) found = c;
        return found;
    }

    /// <summary>Root canvases that are live, in drawing order (back to front).</summary>
    public static List<Canvas> ScreenCanvases()
    {
        var list = new List<Canvas>();
        foreach (var c in Canvas.Live)
            if (c.IsActiveAndEnabled && c.RenderMode != RenderMode.WorldSpace && c.IsRootCanvas) list.Add(c);
        list.Sort((a, b) => a.SortKey.CompareTo(b.SortKey));
        return list;
    }

    /// <summary>
    /// Every active graphic below a canvas in drawing order, with the masks that clip it; when asked, also
    /// the meshes drawn inside the canvas, each with the number of graphics that come before it.
    /// </summary>
    public static void Collect(Transform t, List<(Graphic g, Mask[] masks)> into, List<Mask> masks,
        List<(MeshRenderer r, int before, Mask[] masks)>? meshes = null)
    {
        Mask[]? shared = masks.Count == 0 ? Array.Empty<Mask>() : null;
        Walk(t, into, masks, meshes, ref shared);
    }

    // Graphics under the same masks share one array; it is made again only when the masks change.
    static void Walk(Transform t, List<(Graphic g, Mask[] masks)> into, List<Mask> masks,
        List<(MeshRenderer r, int before, Mask[] masks)>? meshes, ref Mask[]? shared)
    {
        var go = t.GameObject;
        if (!go.ActiveSelf || go.IsDestroyed) return;
        Mask? mask = null;
        foreach (var c in go.Components)
            if (c is Mask m && m.IsActiveAndEnabled) mask = m;
        foreach (var c in go.Components)
        {
            if (c is Graphic g && g.IsActiveAndEnabled) into.Add((g, shared ??= masks.ToArray()));
            else if (meshes != null && c is MeshRenderer r && r.IsActiveAndEnabled && r.IsVisible) meshes.Add((r, into.Count, shared ??= masks.ToArray()));
        }
        if (mask != null) { masks.Add(mask); shared = null; }
        foreach (var child in t.Children) Walk(child, into, masks, meshes, ref shared);
        if (mask != null) { masks.RemoveAt(masks.Count - 1); shared = null; }
    }

    /// <summary>Whether an object lies under an enabled canvas (whose drawing then includes its meshes).</summary>
    public static bool UnderCanvas(Transform t)
    {
        for (var p = t; p != null; p = p.Parent)
            if (p.GameObject.GetComponent<Canvas>() is { Enabled: true }) return true;
        return false;
    }
}
