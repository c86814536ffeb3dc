using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>A texture in a UI rectangle, showing the part of it given by <see cref="UvRect"/> (for photos and render targets).</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture { get; set; }

    /// <summary>x, y, width, height in texture coordinates (0..1, from the bottom-left).</summary>
    public Rect UvRect { get; set; } = new(0, 0, 1, 1);

    public override void Populate(UIMesh mesh)
    {
        var r = RectTransform.Rect;
        if (r.Width <= 0 || r.Height <= 0) return;
        var u = UvRect;
        mesh.Add(UIQuad.FromRect(r, new Vector4(u.XMin, u.YMin, u.XMax, u.YMax), Texture, Color));
    }

    public void SetNativeSize()
    {
        if (Texture == null) return;
        var rt = RectTransform;
        rt.AnchorMax = rt.AnchorMin;
        rt.SizeDelta = new Vector2(Texture.Width * UvRect.Width, Texture.Height * UvRect.Height);
    }
}
