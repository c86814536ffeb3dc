using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Engine.UI;

public enum RenderMode { ScreenSpaceOverlay, ScreenSpaceCamera, WorldSpace }

/// <summary>
/// The root of a tree of UI elements. A screen-space canvas fills the screen (in its own units, the
/// screen's pixels divided by the scale factor) and is drawn on top of the world; with a camera it is
/// placed in front of that camera so that the camera's projections reach its elements. A world-space
/// canvas stands in the world and is drawn by the game camera among the sprites.
/// </summary>
public sealed class Canvas : Behaviour
{
    internal static readonly List<Canvas> Live = new();
    RenderMode _mode = RenderMode.ScreenSpaceOverlay;

    static Canvas() => Lifecycle.OnReset(() => Live.Clear());

    public RenderMode RenderMode
    {
        get => _mode;
        set { _mode = value; EnsureWorldRenderer(); }
    }

    /// <summary>The camera of a camera canvas, or the camera that sees a world canvas (the main camera when none is set).</summary>
    public Camera? WorldCamera { get; set; }

    public int SortingOrder { get; set; }
    public string SortingLayerName { get; set; } = SortingLayers.Default;

    /// <summary>Distance of a camera canvas in front of its camera.</summary>
    public float PlaneDistance { get; set; } = 100f;

    /// <summary>
    /// Whether a screen-space canvas spans the whole screen, bands reserved over the game included
    /// (<see cref="Screen.ReservedBottom"/>); by default it lies between them.
    /// </summary>
    public bool CoversReservedBands { get; set; }

    /// <summary>The screen's pixels a screen-space canvas lays out in: from its bottom edge, and its height.</summary>
    internal (float Bottom, float Height) ScreenSpan =>
        CoversReservedBands ? (0f, Screen.Height) : (Screen.ReservedBottom, Math.Max(1f, Screen.Height - Screen.ReservedBottom - Screen.ReservedTop));

    /// <summary>Screen pixels per canvas unit, set by the canvas scaler.</summary>
    public float ScaleFactor { get; set; } = 1f;

    public RectTransform RectTransform => GameObject.RectTransform ?? throw new InvalidOperationException($"Canvas '{Name}' needs a UI object");

    /// <summary>Whether no canvas sits above this one: only root canvases are drawn and hit-tested as such.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t != null; t = t.Parent)
                if (t.GameObject.GetComponent<Canvas>() is { } c && c.Enabled) return false;
            return true;
        }
    }

    public static IReadOnlyList<Canvas> All => Live;

    protected override void Awake() => EnsureWorldRenderer();
    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    void EnsureWorldRenderer()
    {
        if (!IsAttached || IsDestroyed) return;
        if (_mode == RenderMode.WorldSpace) GameObject.GetOrAddComponent<WorldCanvasRenderer>();
    }

    /// <summary>The camera whose projection maps this canvas to the screen; null for an overlay.</summary>
    public Camera? ProjectionCamera => _mode switch
    {
        RenderMode.ScreenSpaceCamera when WorldCamera.Alive() && WorldCamera!.IsActiveAndEnabled => WorldCamera,
        RenderMode.WorldSpace => WorldCamera.Alive() ? WorldCamera : Camera.Main,
        _ => null,
    };

    bool IsScreenSpace => _mode != RenderMode.WorldSpace;

    /// <summary>Fits a screen-space canvas to the screen: size, position and scale.</summary>
    internal void Place()
    {
        if (!IsScreenSpace || !IsRootCanvas) return;
        GetComponent<CanvasScaler>()?.Apply(this);
        var rt = RectTransform;
        var scale = ScaleFactor <= 0 ? 1f : ScaleFactor;
        var (bottom, height) = ScreenSpan;
        var size = new Vector2(Screen.Width / scale, height / scale);
        if (rt.AnchorMin != rt.AnchorMax) { rt.AnchorMin = rt.AnchorMax = new Vector2(0.5f, 0.5f); }
        if (rt.SizeDelta != size) rt.SizeDelta = size;
        var cam = ProjectionCamera;
        Vector3 centre;
        float worldPerUnit;
        if (cam == null)
        {
            worldPerUnit = scale;
            centre = new Vector3(Screen.Width * (rt.Pivot.X), bottom + height * rt.Pivot.Y, 0);
        }
        else
        {
            // Through the camera's own mapping, so a camera that keeps clear of the bands places its canvas right.
            var low = cam.ScreenToWorldPoint(new Vector3(0, bottom, 0));
            var high = cam.ScreenToWorldPoint(new Vector3(Screen.Width, bottom + height, 0));
            worldPerUnit = (high.Y - low.Y) / height * scale;
            var c = cam.Transform.Position;
            centre = new Vector3(low.X + (high.X - low.X) * rt.Pivot.X, low.Y + (high.Y - low.Y) * rt.Pivot.Y, c.Z + PlaneDistance);
        }
        var parentScale = rt.Parent?.LossyScale ?? Vector3.One;
        var local = new Vector3(worldPerUnit / Safe(parentScale.X), worldPerUnit / Safe(parentScale.Y), 1f / Safe(parentScale.Z));
        if (rt.LocalScale != local) rt.LocalScale = local;
        if (rt.Position != centre) rt.Position = centre;
        if (rt.Rotation != Quaternion.Identity && rt.Parent == null) rt.Rotation = Quaternion.Identity;
    }

    static float Safe(float v) => MathF.Abs(v) < 1e-6f ? 1f : v;

    /// <summary>A world point of this canvas to a screen point (pixels, origin bottom-left).</summary>
    public Vector2 WorldToScreen(Vector3 world)
    {
        var cam = ProjectionCamera;
        if (cam == null) return new Vector2(world.X, world.Y);
        var s = cam.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    /// <summary>A screen point to the world point on this canvas's plane.</summary>
    public Vector3 ScreenToWorld(Vector2 screen)
    {
        var cam = ProjectionCamera;
        if (cam == null) return new Vector3(screen.X, screen.Y, Transform.Position.Z);
        return cam.ScreenToWorldPoint(new Vector3(screen.X, screen.Y, Transform.Position.Z));
    }

    /// <summary>Drawing order key of root canvases on the screen: camera canvases by camera depth, overlays on top.</summary>
    internal (int, float, int, long) SortKey =>
        (ProjectionCamera == null ? 1 : 0, ProjectionCamera?.Depth ?? 0f, SortingOrder, Sequence);

    /// <summary>Refreshes the placement of every screen-space canvas (screen size, scaler, camera).</summary>
    internal static void PlaceAll()
    {
        foreach (var c in Live.ToArray())
            if (c.IsActiveAndEnabled) c.Place();
    }
}
