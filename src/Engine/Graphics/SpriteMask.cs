using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>What a sprite renderer does with the sprite masks around it.</summary>
public enum SpriteMaskInteraction { None, VisibleInsideMask, VisibleOutsideMask }

/// <summary>
/// A picture whose alpha decides where masked sprites show: renderers that are visible inside a
/// mask show only where its alpha is above <see cref="AlphaCutoff"/>, those visible outside only
/// where it is not. The mask itself is not drawn.
/// </summary>
public sealed class SpriteMask : Behaviour
{
    internal static readonly List<SpriteMask> Live = new();

    static SpriteMask() => Core.Lifecycle.OnReset(Live.Clear);

    public Sprite? Sprite { get; set; }

    /// <summary>Mask alpha at or above this counts as inside (0..1).</summary>
    public float AlphaCutoff { get; set; } = 0.2f;

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    /// <summary>The world box of the mask picture.</summary>
    public Rect WorldBounds => Sprite == null ? default : Bounds.OfCorners(Sprite.LocalBounds, Transform.LocalToWorldMatrix);

    /// <summary>
    /// The mask a renderer is masked by: the first active mask (in creation order) whose box overlaps
    /// the renderer's; null when none does.
    /// </summary>
    public static SpriteMask? For(Rect rendererBounds)
    {
        foreach (var m in Live)
            if (m.IsActiveAndEnabled && m.Sprite != null && m.WorldBounds.Overlaps(rendererBounds)) return m;
        return null;
    }

    /// <summary>Where a world point lies in the mask's texture coordinates.</summary>
    public Vector2 TextureCoordOf(Vector3 world)
    {
        var s = Sprite!;
        var local = Transform.InverseTransformPoint(world);
        var b = s.LocalBounds;
        var n = new Vector2((local.X - b.X) / b.Width, (local.Y - b.Y) / b.Height);
        var uv = s.Uv;
        return new Vector2(uv.X + n.X * (uv.Z - uv.X), uv.Y + n.Y * (uv.W - uv.Y));
    }
}

/// <summary>Boxes around transformed rectangles.</summary>
internal static class Bounds
{
    public static Rect OfCorners(Rect local, Matrix4x4 m)
    {
        var a = Vector3.Transform(new Vector3(local.XMin, local.YMin, 0), m);
        var b = Vector3.Transform(new Vector3(local.XMax, local.YMin, 0), m);
        var c = Vector3.Transform(new Vector3(local.XMax, local.YMax, 0), m);
        var d = Vector3.Transform(new Vector3(local.XMin, local.YMax, 0), m);
        return Rect.MinMax(MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X)), MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y)),
            MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X)), MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y)));
    }
}
