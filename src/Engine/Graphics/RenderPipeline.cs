using Engine.Core;

namespace Engine.Graphics;

/// <summary>Draws the world: cameras by depth, each with its renderers in sorting order.</summary>
public static class RenderPipeline
{
    static readonly List<Renderer> Scratch = new();

    /// <summary>The renderer of the running host, for code that renders off-screen (captures).</summary>
    public static IRenderer? Current { get; internal set; }

    public static int LastDrawnRenderers { get; private set; }

    /// <summary>
    /// False while the draw passes run in a frame that leaves the screen out (a headless test nobody
    /// looks at yet): a pass whose drawing only goes to the screen may return at once.
    /// </summary>
    public static bool DrawsScreen { get; internal set; } = true;

    static Camera[] LiveCameras() => Camera.Live.Where(c => c.IsActiveAndEnabled).OrderBy(c => c.Depth).ThenBy(c => c.Sequence).ToArray();

    /// <summary>
    /// The frame's cameras. Without <paramref name="screen"/> the cameras that draw onto the screen only
    /// raise their post-render hooks, while the cameras with a target texture draw as always: what the
    /// game reads back from a texture is there every frame, whether or not anyone looks at the screen.
    /// </summary>
    internal static void DrawCameras(IRenderer target, bool screen = true)
    {
        var drawn = 0;
        var profile = FrameProfile.Current;
        var t = profile == null ? 0 : System.Diagnostics.Stopwatch.GetTimestamp();
        foreach (var cam in LiveCameras())
        {
            if (screen || cam.TargetTexture != null) drawn += DrawCamera(cam, target);
            else cam.RaisePostRender(target);
            if (profile != null) t = profile.Add(profile.NameOf("draw: camera ", cam.Name), t);
        }
        LastDrawnRenderers = drawn;
    }

    /// <summary>
    /// The screen cameras once more as the world stands now, for a frame that left them out; their
    /// post-render hooks ran with that frame and do not run twice.
    /// </summary>
    internal static void DrawScreenCameras(IRenderer target)
    {
        foreach (var cam in LiveCameras())
            if (cam.TargetTexture == null) DrawCamera(cam, target, postRender: false);
    }

    internal static int DrawCamera(Camera cam, IRenderer target, bool postRender = true)
    {
        var rt = cam.TargetTexture;
        if (rt != null) target.BeginTarget(rt);
        try
        {
            if (cam.ClearFlags == CameraClearFlags.SolidColor) target.Clear(cam.BackgroundColor);
            target.ClearDepth();
            Collect(cam, Scratch);
            foreach (var r in Scratch) r.Draw(target, cam);
            if (postRender) cam.RaisePostRender(target);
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
