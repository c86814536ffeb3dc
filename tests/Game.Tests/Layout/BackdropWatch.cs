using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Game.Tests.Layout;

/// <summary>
/// Watches the world camera through a whole level: wherever it comes to rest, every point of its view
/// must lie on a picture the camera draws (a backdrop, carried on by its reach, or what stands in front),
/// so that no clear colour shows at a side or the top however wide the window makes the view. Only
/// stops where the scene stands on a backdrop picture count: the hub and a plain-ground studio do not.
/// </summary>
internal sealed class BackdropWatch : Behaviour
{
    /// <summary>Frames without a change of place, size or shape that make a stop.</summary>
    const int StillFrames = 20;
    /// <summary>Points across and up the view that are looked at.</summary>
    const int Grid = 9;

    public readonly List<string> Faults = new();
    public int Stops, StopsWithBand;
    /// <summary>Called at each stop with its number, to take the window's picture there.</summary>
    public Action<int>? AtStop;

    (Vector3 At, float Size, float Aspect)? _last;
    int _still;
    bool _looked;

    public static BackdropWatch Begin()
    {
        var go = new GameObject("BackdropWatch");
        GameObject.DontDestroyOnLoad(go);
        return go.AddComponent<BackdropWatch>();
    }

    protected override void LateUpdate()
    {
        var cam = Engine.Graphics.Camera.Main;
        if (cam == null || cam.TargetTexture != null || cam.ClearFlags != CameraClearFlags.SolidColor) return;
        var now = (cam.Transform.Position, cam.OrthographicSize, cam.Aspect);
        if (_last != now)
        {
            (_last, _still, _looked) = (now, 0, false);
            return;
        }
        if (_looked || ++_still < StillFrames) return;
        _looked = true;
        var shown = Objects.FindObjectsOfType<SpriteRenderer>()
            .Where(s => s.IsActiveAndEnabled && s.IsVisible && s.Color.A >= 0.4f && cam.Draws(s.GameObject.Layer)).ToList();
        // A step that fades its wall away on purpose shows the plain ground; a half-faded picture still hides it.
        var view = cam.WorldView;
        if (!shown.Any(s => s.SortingLayerName == "Background" && s.Color.A >= 0.9f && Reach(s).Contains(view.Center))) return;
        Stops++;
        if (Screen.ReservedBottom > 0) StopsWithBand++;
        var pictures = shown.Select(Reach).ToList();
        var bare = new List<Vector2>();
        for (var j = 0; j < Grid; j++)
            for (var i = 0; i < Grid; i++)
            {
                // Just inside the view's edges, where a strip would show first.
                var p = new Vector2(view.XMin + view.Width * (0.01f + 0.98f * i / (Grid - 1)), view.YMin + view.Height * (0.01f + 0.98f * j / (Grid - 1)));
                if (!pictures.Any(r => r.Contains(p))) bare.Add(p);
            }
        if (bare.Count > 0)
            Faults.Add($"stop {Stops}: the view {view} (camera '{cam.Name}', size {cam.OrthographicSize:0.##}) shows the clear colour at {bare.Count} of {Grid * Grid} points, e.g. ({bare[0].X:0.##}, {bare[0].Y:0.##})");
        AtStop?.Invoke(Stops);
    }

    /// <summary>What a picture covers in the world, its edges' reach included.</summary>
    static Rect Reach(SpriteRenderer s)
    {
        var b = s.LocalBounds;
        var r = s.DrawMode == SpriteDrawMode.Simple ? Vector4.Max(s.EdgeReach, Vector4.Zero) : Vector4.Zero;
        var local = new Rect(b.XMin - r.X, b.YMin - r.Y, b.Width + r.X + r.Z, b.Height + r.Y + r.W);
        return Bounds.OfCorners(local, s.Transform.LocalToWorldMatrix);
    }
}
