using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

public enum SpriteDrawMode { Simple, Sliced, Tiled }

/// <summary>
/// Draws a sprite at its object's transform: simple (the sprite's own size), or sized to
/// <see cref="Size"/>, where a sprite with a border is nine-sliced (corners keep their size, edges
/// and centre stretch). Tiled draws like sliced.
/// </summary>
public class SpriteRenderer : Renderer
{
    Material? _maskMaterial;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }
    SpriteDrawMode _drawMode;
    Vector2? _size;

    public SpriteDrawMode DrawMode
    {
        get => _drawMode;
        set
        {
            // Leaving simple mode starts from the size the sprite was drawn at.
            if (_drawMode == SpriteDrawMode.Simple && value != SpriteDrawMode.Simple && _size == null && Sprite != null) _size = Sprite.Size;
            _drawMode = value;
        }
    }

    public SpriteMaskInteraction MaskInteraction { get; set; }

    /// <summary>The one mask this renderer is masked by, when set; otherwise the first mask that overlaps it.</summary>
    public SpriteMask? Mask { get; set; }

    /// <summary>
    /// The drawn size in world units before the transform's scale: the sprite's own size in simple mode,
    /// else the size set here.
    /// </summary>
    public Vector2 Size
    {
        get => _drawMode == SpriteDrawMode.Simple ? Sprite?.Size ?? Vector2.Zero : _size ?? Sprite?.Size ?? Vector2.One;
        set => _size = value;
    }

    /// <summary>
    /// How far, in the sprite's own units before the transform, its outermost rows and columns of
    /// texels carry on beyond its left, bottom, right and top edges: a backdrop's wall and floor
    /// continue past any view a camera frames, however wide or tall the window. Simple mode only.
    /// </summary>
    public Vector4 EdgeReach { get; set; }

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
    public Rect WorldBounds => Bounds.OfCorners(LocalBounds, Transform.LocalToWorldMatrix);

    public override void Draw(IRenderer target, Camera camera)
    {
        var sprite = Sprite;
        if (sprite == null) return;
        SpriteMask? mask = null;
        var material = Material;
        if (MaskInteraction != SpriteMaskInteraction.None)
        {
            mask = Mask == null ? SpriteMask.For(WorldBounds) : Mask.IsActiveAndEnabled && Mask.Sprite != null ? Mask : null;
            // Nothing lies inside a mask that is not there; everything lies outside it.
            if (mask == null && MaskInteraction == SpriteMaskInteraction.VisibleInsideMask) return;
            if (mask != null) material = MaskMaterial(mask);
        }
        var b = LocalBounds;
        var border = sprite.Border;
        if (DrawMode == SpriteDrawMode.Simple || border == Vector4.Zero)
        {
            Emit(target, camera, sprite, b.XMin, b.YMin, b.XMax, b.YMax, sprite.Uv, material, mask);
            if (DrawMode == SpriteDrawMode.Simple && EdgeReach != Vector4.Zero) DrawEdges(target, camera, sprite, b, material, mask);
            return;
        }
        DrawSliced(target, camera, sprite, b, border, material, mask);
    }

    void DrawSliced(IRenderer target, Camera camera, Sprite sprite, Rect b, Vector4 border, Material? material, SpriteMask? mask)
    {
        var ppu = sprite.PixelsPerUnit;
        float l = border.X / ppu, bo = border.Y / ppu, r = border.Z / ppu, t = border.W / ppu;
        // A size smaller than the borders shrinks the borders in proportion, as the corners must still meet.
        var sx = l + r > b.Width && l + r > 0 ? b.Width / (l + r) : 1f;
        var sy = bo + t > b.Height && bo + t > 0 ? b.Height / (bo + t) : 1f;
        Span<float> xs = [b.XMin, b.XMin + l * sx, b.XMax - r * sx, b.XMax];
        Span<float> ys = [b.YMin, b.YMin + bo * sy, b.YMax - t * sy, b.YMax];
        var tw = (float)sprite.Texture.Width;
        var th = (float)sprite.Texture.Height;
        var rect = sprite.Rect;
        Span<float> us = [rect.XMin / tw, (rect.XMin + border.X) / tw, (rect.XMax - border.Z) / tw, rect.XMax / tw];
        Span<float> vs = [rect.YMin / th, (rect.YMin + border.Y) / th, (rect.YMax - border.W) / th, rect.YMax / th];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
            {
                if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0) continue;
                Emit(target, camera, sprite, xs[i], ys[j], xs[i + 1], ys[j + 1], new Vector4(us[i], vs[j], us[i + 1], vs[j + 1]), material, mask, b);
            }
    }

    /// <summary>The eight pieces around the sprite, each its nearest edge texels stretched out to <see cref="EdgeReach"/>.</summary>
    void DrawEdges(IRenderer target, Camera camera, Sprite sprite, Rect b, Material? material, SpriteMask? mask)
    {
        var r = Vector4.Max(EdgeReach, Vector4.Zero);
        float tw = sprite.Texture.Width, th = sprite.Texture.Height;
        var rect = sprite.Rect;
        // Texel centres, so that filtering takes nothing from beyond the edge.
        float u0 = (rect.XMin + 0.5f) / tw, u1 = (rect.XMax - 0.5f) / tw, v0 = (rect.YMin + 0.5f) / th, v1 = (rect.YMax - 0.5f) / th;
        var uv = sprite.Uv;
        Span<float> xs = [b.XMin - r.X, b.XMin, b.XMax, b.XMax + r.Z];
        Span<float> ys = [b.YMin - r.Y, b.YMin, b.YMax, b.YMax + r.W];
        Span<float> us = [u0, u0, uv.X, uv.Z, u1, u1];
        Span<float> vs = [v0, v0, uv.Y, uv.W, v1, v1];
        for (var j = 0; j < 3; j++)
            for (var i = 0; i < 3; i++)
                if ((i != 1 || j != 1) && xs[i + 1] > xs[i] && ys[j + 1] > ys[j])
                    Emit(target, camera, sprite, xs[i], ys[j], xs[i + 1], ys[j + 1], new Vector4(us[2 * i], vs[2 * j], us[2 * i + 1], vs[2 * j + 1]), material, mask, b);
    }

    /// <summary>One quad of local rectangle (x0, y0)-(x1, y1); flips mirror it inside the drawn bounds.</summary>
    void Emit(IRenderer target, Camera camera, Sprite sprite, float x0, float y0, float x1, float y1, Vector4 uv, Material? material, SpriteMask? mask, Rect? whole = null)
    {
        var b = whole ?? new Rect(x0, y0, x1 - x0, y1 - y0);
        // A flip mirrors the piece inside the drawn bounds and shows its picture mirrored.
        if (FlipX)
        {
            (x0, x1) = (b.XMin + b.XMax - x1, b.XMin + b.XMax - x0);
            uv = new Vector4(uv.Z, uv.Y, uv.X, uv.W);
        }
        if (FlipY)
        {
            (y0, y1) = (b.YMin + b.YMax - y1, b.YMin + b.YMax - y0);
            uv = new Vector4(uv.X, uv.W, uv.Z, uv.Y);
        }
        var m = Transform.LocalToWorldMatrix;
        var bl = Vector3.Transform(new Vector3(x0, y0, 0), m);
        var br = Vector3.Transform(new Vector3(x1, y0, 0), m);
        var tr = Vector3.Transform(new Vector3(x1, y1, 0), m);
        var tl = Vector3.Transform(new Vector3(x0, y1, 0), m);
        QuadMask? qm = null;
        if (mask != null)
            qm = new QuadMask(mask.Sprite!.Texture, mask.TextureCoordOf(bl), mask.TextureCoordOf(br), mask.TextureCoordOf(tr), mask.TextureCoordOf(tl), mask.Sprite.Uv);
        target.DrawQuad(new QuadDraw(sprite.Texture,
            camera.WorldToPixel(bl, target), camera.WorldToPixel(br, target), camera.WorldToPixel(tr, target), camera.WorldToPixel(tl, target),
            uv, Color, material, sprite.Name, qm));
    }

    Material MaskMaterial(SpriteMask mask)
    {
        _maskMaterial ??= new Material(BuiltinMaterials.Get(BuiltinMaterials.SpriteMask)!);
        var reverse = MaskInteraction == SpriteMaskInteraction.VisibleOutsideMask ? 1f : 0f;
        // Set only on change: an unchanged material keeps its version, and the backend its uniforms.
        if (_maskMaterial.GetFloat("_MaskReverse") != reverse) _maskMaterial.SetFloat("_MaskReverse", reverse);
        if (_maskMaterial.GetFloat("_MaskCutoff") != mask.AlphaCutoff) _maskMaterial.SetFloat("_MaskCutoff", mask.AlphaCutoff);
        return _maskMaterial;
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        _maskMaterial = null;
    }
}
