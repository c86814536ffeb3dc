using Engine.Core;

namespace Engine.Graphics;

/// <summary>Draws the world: cameras by depth, each with its renderers in sorting order.</summary>
public static class RenderPipeline
{
    static readonly List<Renderer> Scratch = new();

    /// <summary>The renderer of the running host, for code that renders off-screen (captures).</summary>
    public static IRenderer? Current { get; internal set; }

    public static int LastDrawnRenderers { get; private set; }

    internal static void DrawCameras(IRenderer target)
    {
        var cameras = Camera.Live.Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).ThenBy(c => c.Sequence).ToArray();
        var drawn = 0;
        var profile = FrameProfile.Current;
        var t = profile == null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var cam in cameras)
        {
            drawn += DrawCamera(cam, target);
            if (profile != null) t = profile.Add(profile.NameOf("draw: camera ", cam.Name), t);
        }
        LastDrawnRenderers = drawn;
    }

    internal static int DrawCamera(Camera cam, IRenderer target)
    {
        var rt = cam.TargetTexture;
        if (rt != null) target.BeginTarget(rt);
        try
        {
            if (cam.ClearFlags == CameraClearFlags.SolidColor) target.Clear(cam.BackgroundColor);
            target.ClearDepth();
            Collect(cam, Scratch);
            foreach (var r in Scratch) r.Draw(target, cam);
            cam.RaisePostRender(target);
            return Scratch.Count;
        }
        finally
        {
            if (rt != null) target.EndTarget();
        }
    }

    readonly record struct SortKey(int Layer, int Order, float Z, long Sequence, Renderer Renderer);

    static readonly List<SortKey> Keys = new();

    /// <summary>The renderers a camera draws, in drawing order.</summary>
    public static void Collect(Camera cam, List<Renderer> into)
    {
        // Keys are read once per renderer, not once per comparison: thousands of sprites sort in a frame.
        Keys.Clear();
        foreach (var r in Renderer.Live)
            if (r.IsActiveAndEnabled && r.IsVisible && cam.Draws(r.GameObject.Layer) && r.DrawnByCamera)
                Keys.Add(new SortKey(r.SortingLayerIndex, r.SortingOrder, r.Transform.Position.Z, r.Sequence, r));
        Keys.Sort(Compare);
        into.Clear();
        foreach (var k in Keys) into.Add(k.Renderer);
    }

    static int Compare(SortKey a, SortKey b)
    {
        var c = a.Layer.CompareTo(b.Layer);
        if (c != 0) return c;
        c = a.Order.CompareTo(b.Order);
        if (c != 0) return c;
        // Farther (larger z) first, as seen by a camera looking down +z.
        c = b.Z.CompareTo(a.Z);
        if (c != 0) return c;
        return a.Sequence.CompareTo(b.Sequence);
    }

    internal static void Reset()
    {
        Renderer.Live.Clear();
        Camera.Live.Clear();
        Current = null;
    }
}
