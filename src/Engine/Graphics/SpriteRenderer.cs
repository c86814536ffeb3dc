using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

public enum SpriteDrawMode { Simple, Sliced, Tiled }

/// <summary>Draws a sprite at its object's transform.</summary>
public class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    public SpriteDrawMode DrawMode { get; set; } = SpriteDrawMode.Simple;

    /// <summary>The drawn size in world units when the draw mode is not simple.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    public override bool IsVisible => Sprite != null && Color.A > 0;

    /// <summary>Local bounds of what is drawn, in world units, before the transform.</summary>
    public Rect LocalBounds
    {
        get
        {
            if (Sprite == null) return default;
            if (DrawMode == SpriteDrawMode.Simple) return Sprite.LocalBounds;
            return new Rect(-Sprite.Pivot.X * Size.X, -Sprite.Pivot.Y * Size.Y, Size.X, Size.Y);
        }
    }

    /// <summary>World-space corners: bottom-left, bottom-right, top-right, top-left.</summary>
    public (Vector3 bl, Vector3 br, Vector3 tr, Vector3 tl) WorldCorners()
    {
        var b = LocalBounds;
        var m = Transform.LocalToWorldMatrix;
        return (Vector3.Transform(new Vector3(b.XMin, b.YMin, 0), m), Vector3.Transform(new Vector3(b.XMax, b.YMin, 0), m),
                Vector3.Transform(new Vector3(b.XMax, b.YMax, 0), m), Vector3.Transform(new Vector3(b.XMin, b.YMax, 0), m));
    }

    /// <summary>An axis-aligned box around the drawn sprite in world space.</summary>
    public Rect WorldBounds
    {
        get
        {
            var (a, b, c, d) = WorldCorners();
            var minX = MathF.Min(MathF.Min(a.X, b.X), MathF.Min(c.X, d.X));
            var maxX = MathF.Max(MathF.Max(a.X, b.X), MathF.Max(c.X, d.X));
            var minY = MathF.Min(MathF.Min(a.Y, b.Y), MathF.Min(c.Y, d.Y));
            var maxY = MathF.Max(MathF.Max(a.Y, b.Y), MathF.Max(c.Y, d.Y));
            return Rect.MinMax(minX, minY, maxX, maxY);
        }
    }

    public override void Draw(IRenderer target, Camera camera)
    {
        var sprite = Sprite;
        if (sprite == null) return;
        var (bl, br, tr, tl) = WorldCorners();
        var uv = sprite.Uv;
        if (FlipX) uv = new Vector4(uv.Z, uv.Y, uv.X, uv.W);
        if (FlipY) uv = new Vector4(uv.X, uv.W, uv.Z, uv.Y);
        target.DrawQuad(new QuadDraw(sprite.Texture,
            camera.WorldToPixel(bl, target), camera.WorldToPixel(br, target), camera.WorldToPixel(tr, target), camera.WorldToPixel(tl, target),
            uv, Color, Material, sprite.Name));
    }
}
