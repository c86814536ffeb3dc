using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

public enum ImageType { Simple, Sliced, Filled }
public enum FillMethod { Horizontal, Vertical, Radial90, Radial180, Radial360 }

/// <summary>
/// A sprite in a UI rectangle: stretched (optionally keeping its aspect), nine-sliced by the sprite's
/// border, or filled by an amount along an axis or around a centre. Without a sprite it is a plain
/// quad of its colour.
/// </summary>
// A component's life ends in OnDestroy, not in Dispose: the fill cache is released there.
[System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1001", Justification = "Released in OnDestroy")]
public class Image : Graphic
{
    /// <summary>Canvas units per sprite pixel are this divided by the sprite's pixels per unit.</summary>
    public const float ReferencePixelsPerUnit = 100f;

    float _fill = 1f;
    RadialFillCache _radial = new();

    public Sprite? Sprite { get; set; }
    public ImageType Type { get; set; } = ImageType.Simple;
    public bool PreserveAspect { get; set; }
    public bool FillCenter { get; set; } = true;
    public FillMethod FillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>Where the fill starts: for an axis 0 is left/bottom and 1 right/top; radial origins go round from the bottom (or bottom-left).</summary>
    public int FillOrigin { get; set; }
    public bool FillClockwise { get; set; } = true;

    public float FillAmount { get => _fill; set => _fill = Math.Clamp(value, 0f, 1f); }

    /// <summary>The sprite's size in canvas units.</summary>
    public Vector2 NativeSize => Sprite == null ? Vector2.Zero : Sprite.Rect.Size * (ReferencePixelsPerUnit / Sprite.PixelsPerUnit);

    public override Vector2 PreferredSize => Sprite == null ? new Vector2(-1, -1) : NativeSize;

    /// <summary>Sizes the rectangle to the sprite's own size.</summary>
    public void SetNativeSize()
    {
        if (Sprite == null) return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = NativeSize;
    }

    public override void Populate(UIMesh mesh)
    {
        var r = RectTransform.Rect;
        if (r.Width <= 0 || r.Height <= 0) return;
        var sprite = Sprite;
        var uv = sprite?.Uv ?? new Vector4(0, 0, 1, 1);
        var tex = sprite?.Texture;
        switch (Type)
        {
            case ImageType.Sliced when sprite != null && sprite.Border != Vector4.Zero:
                NineSlice.Populate(mesh, r, sprite, sprite.Border * (ReferencePixelsPerUnit / sprite.PixelsPerUnit), Color, FillCenter);
                break;
            case ImageType.Filled:
                PopulateFilled(mesh, Aspect(r), uv, tex);
                break;
            default:
                mesh.Add(UIQuad.FromRect(Aspect(r), uv, tex, Color));
                break;
        }
    }

    Rect Aspect(Rect r)
    {
        if (!PreserveAspect || Sprite == null || Sprite.Rect.Height <= 0) return r;
        var aspect = Sprite.Rect.Width / Sprite.Rect.Height;
        if (r.Width / r.Height > aspect)
        {
            var w = r.Height * aspect;
            return new Rect(r.X + (r.Width - w) * RectTransform.Pivot.X, r.Y, w, r.Height);
        }
        var h = r.Width / aspect;
        return new Rect(r.X, r.Y + (r.Height - h) * RectTransform.Pivot.Y, r.Width, h);
    }

    void PopulateFilled(UIMesh mesh, Rect r, Vector4 uv, Texture2D? tex)
    {
        if (_fill <= 0f) return;
        if (FillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            var horizontal = FillMethod == FillMethod.Horizontal;
            var fromEnd = FillOrigin == 1;
            float x0 = r.XMin, y0 = r.YMin, x1 = r.XMax, y1 = r.YMax;
            float u0 = uv.X, v0 = uv.Y, u1 = uv.Z, v1 = uv.W;
            if (horizontal)
            {
                if (fromEnd) { x0 = x1 - r.Width * _fill; u0 = u1 - (u1 - u0) * _fill; }
                else { x1 = x0 + r.Width * _fill; u1 = u0 + (u1 - u0) * _fill; }
            }
            else
            {
                if (fromEnd) { y0 = y1 - r.Height * _fill; v0 = v1 - (v1 - v0) * _fill; }
                else { y1 = y0 + r.Height * _fill; v1 = v0 + (v1 - v0) * _fill; }
            }
            mesh.Add(UIQuad.FromRect(Rect.MinMax(x0, y0, x1, y1), new Vector4(u0, v0, u1, v1), tex, Color));
            return;
        }
        if (_fill >= 1f) { mesh.Add(UIQuad.FromRect(r, uv, tex, Color)); return; }
        var masked = _radial.Get(Sprite, FillMethod, FillOrigin, FillClockwise, _fill);
        mesh.Add(UIQuad.FromRect(r, new Vector4(0, 0, 1, 1), masked, Color));
    }

    protected override void OnDestroy() => _radial.Dispose();

    protected override void AfterClone()
    {
        base.AfterClone();
        // A copied image must not share (and later free) the original's fill texture.
        _radial = new RadialFillCache();
    }
}
