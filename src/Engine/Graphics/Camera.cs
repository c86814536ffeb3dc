using System.Numerics;
using Engine.Core;
using Engine.Frames;

namespace Engine.Graphics;

public enum CameraClearFlags { SolidColor, DepthOnly, Nothing }

/// <summary>
/// An orthographic camera. <see cref="OrthographicSize"/> is half the view's height in world units;
/// screen points have their origin at the bottom-left of the screen (or target texture).
/// </summary>
public class Camera : Behaviour
{
    internal static readonly List<Camera> Live = new();

    public float OrthographicSize { get; set; } = 5f;
    public Color BackgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);
    public CameraClearFlags ClearFlags { get; set; } = CameraClearFlags.SolidColor;
    public float Depth { get; set; }

    /// <summary>Bit mask of the object layers this camera draws; -1 draws all.</summary>
    public int CullingMask { get; set; } = -1;

    public RenderTexture? TargetTexture { get; set; }

    /// <summary>Runs after this camera has drawn its renderers, with the target still bound.</summary>
    public event Action<Camera, IRenderer>? PostRender;

    public static Camera? Main
    {
        get
        {
            Camera? best = null;
            foreach (var c in Live)
                if (c.GameObject.Tag == "MainCamera" && c.IsActiveAndEnabled) return c;
            foreach (var c in Live)
                if (c.IsActiveAndEnabled && (best == null || c.Depth < best.Depth)) best = c;
            return best;
        }
    }

    public static IReadOnlyList<Camera> AllCameras => Live;

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    public int PixelWidth => TargetTexture?.Width ?? Screen.Width;
    public int PixelHeight => TargetTexture?.Height ?? Screen.Height;

    /// <summary>
    /// Whether a camera that draws on the screen frames its view between the bands kept over the game
    /// (<see cref="Screen.ReservedBottom"/>, <see cref="Screen.ReservedTop"/>), so that nothing it shows
    /// lies under them; into a texture it always uses the whole texture.
    /// </summary>
    public bool KeepsClearOfReservedBands { get; set; } = true;

    /// <summary>The shares of the target's height below and above the view.</summary>
    (float Bottom, float Top) Bands
    {
        get
        {
            if (TargetTexture != null || !KeepsClearOfReservedBands || Screen.Height <= 0) return (0f, 0f);
            float h = Screen.Height;
            return (Screen.ReservedBottom / h, Screen.ReservedTop / h);
        }
    }

    /// <summary>The share of the target's height the view takes.</summary>
    float ViewShare
    {
        get
        {
            var (b, t) = Bands;
            return MathF.Max(0.05f, 1f - b - t);
        }
    }

    public float Aspect => PixelWidth / (PixelHeight * ViewShare);

    public float HalfWidth => OrthographicSize * Aspect;

    public bool Draws(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Screen point (pixels, origin bottom-left) to world point; z is kept as given.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var c = Transform.Position;
        var viewY = (screen.Y / PixelHeight - Bands.Bottom) / ViewShare;
        var x = c.X + (screen.X / PixelWidth * 2f - 1f) * HalfWidth;
        var y = c.Y + (viewY * 2f - 1f) * OrthographicSize;
        return new Vector3(x, y, screen.Z);
    }

    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var v = WorldToViewportPoint(world);
        return new Vector3(v.X * PixelWidth, (Bands.Bottom + v.Y * ViewShare) * PixelHeight, world.Z);
    }

    /// <summary>World point to viewport point: (0, 0) bottom-left, (1, 1) top-right of the view.</summary>
    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        var c = Transform.Position;
        return new Vector3((world.X - c.X) / (2f * HalfWidth) + 0.5f, (world.Y - c.Y) / (2f * OrthographicSize) + 0.5f, world.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport) =>
        ScreenToWorldPoint(new Vector3(viewport.X * PixelWidth, (Bands.Bottom + viewport.Y * ViewShare) * PixelHeight, viewport.Z));

    /// <summary>World point to a drawing position in the target's pixels (origin top-left).</summary>
    public Vector2 WorldToPixel(Vector3 world, IRenderer target)
    {
        var v = WorldToViewportPoint(world);
        var w = TargetTexture?.Width ?? target.Width;
        var h = TargetTexture?.Height ?? target.Height;
        return new Vector2(v.X * w, (1f - Bands.Bottom - v.Y * ViewShare) * h);
    }

    /// <summary>How far in front of and behind the camera's plane meshes are drawn, in world units.</summary>
    public float DepthRange { get; set; } = 1000f;

    /// <summary>
    /// World point to the target's pixels (origin top-left, y down) with z the depth from 0 (nearest,
    /// <see cref="DepthRange"/> in front) to 1 (as far behind): what a mesh is drawn through.
    /// </summary>
    public Matrix4x4 WorldToPixelMatrix(IRenderer target)
    {
        var c = Transform.Position;
        var w = TargetTexture?.Width ?? target.Width;
        var h = TargetTexture?.Height ?? target.Height;
        var view = h * ViewShare;
        float sx = w / (2f * HalfWidth), sy = -view / (2f * OrthographicSize), range = MathF.Max(DepthRange, 1e-3f), sz = 1f / (2f * range);
        // The view's middle row: half the view above the bottom band.
        var middle = h * (1f - Bands.Bottom) - view / 2f;
        return new Matrix4x4(
            sx, 0, 0, 0,
            0, sy, 0, 0,
            0, 0, sz, 0,
            w / 2f - c.X * sx, middle - c.Y * sy, (range - c.Z) * sz, 1);
    }

    /// <summary>The world rectangle this camera sees.</summary>
    public Rect WorldView
    {
        get
        {
            var c = Transform.Position;
            return new Rect(c.X - HalfWidth, c.Y - OrthographicSize, HalfWidth * 2, OrthographicSize * 2);
        }
    }

    internal void RaisePostRender(IRenderer r) => PostRender?.Invoke(this, r);

    /// <summary>Draws this camera now into its target texture (or the screen), outside the frame's own pass.</summary>
    public void Render(IRenderer renderer) => RenderPipeline.DrawCamera(this, renderer);

    /// <summary>Draws this camera now through the running host's renderer; nothing (logged) when none runs.</summary>
    public void Render()
    {
        if (RenderPipeline.Current is { } r) Render(r);
        else Log.Warn($"Camera '{Name}' not rendered: no renderer is running");
    }
}
