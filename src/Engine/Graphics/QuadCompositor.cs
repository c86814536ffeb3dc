using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Paints recorded quads into a picture on the CPU, so that a headless capture holds real pixels: each
/// quad is mapped as a parallelogram (any placement, rotation or scale), its texture sampled at the
/// nearest pixel, tinted and laid over with straight alpha. A material's "_MaskTex" (read at the quad's
/// own texture coordinates, mirrored by "_XFlip", inverted by "_MaskReverse") limits where it shows;
/// other material effects are not reproduced.
/// </summary>
public static class QuadCompositor
{
    /// <summary>Fills <paramref name="into"/> (rows bottom-up) with <paramref name="clear"/> and lays the quads over it in order.</summary>
    public static void Compose(Texture2D into, Color clear, IEnumerable<QuadDraw> quads)
    {
        into.Fill(clear);
        foreach (var q in quads) Draw(into, q);
    }

    static void Draw(Texture2D into, in QuadDraw q)
    {
        int w = into.Width, h = into.Height;
        var origin = q.BottomLeft;
        var ex = q.BottomRight - origin;
        var ey = q.TopLeft - origin;
        var det = ex.X * ey.Y - ex.Y * ey.X;
        if (MathF.Abs(det) < 1e-6f) return;
        var min = Vector2.Min(Vector2.Min(q.BottomLeft, q.BottomRight), Vector2.Min(q.TopRight, q.TopLeft));
        var max = Vector2.Max(Vector2.Max(q.BottomLeft, q.BottomRight), Vector2.Max(q.TopRight, q.TopLeft));
        int x0 = Math.Max(0, (int)MathF.Floor(min.X)), x1 = Math.Min(w - 1, (int)MathF.Ceiling(max.X));
        int y0 = Math.Max(0, (int)MathF.Floor(min.Y)), y1 = Math.Min(h - 1, (int)MathF.Ceiling(max.Y));
        var tex = q.Texture;
        var mask = q.Material?.GetTexture("_MaskTex");
        var flip = (q.Material?.GetFloat("_XFlip") ?? 0) > 0.5f;
        var reverse = (q.Material?.GetFloat("_MaskReverse") ?? 0) > 0.5f;
        var px = into.Pixels;
        for (var y = y0; y <= y1; y++)
        for (var x = x0; x <= x1; x++)
        {
            var d = new Vector2(x + 0.5f, y + 0.5f) - origin;
            var s = (d.X * ey.Y - d.Y * ey.X) / det;
            var t = (ex.X * d.Y - ex.Y * d.X) / det;
            if (s < 0 || s >= 1 || t < 0 || t >= 1) continue;
            var c = q.Tint;
            if (tex != null)
            {
                var u = q.Uv.X + s * (q.Uv.Z - q.Uv.X);
                var v = q.Uv.Y + t * (q.Uv.W - q.Uv.Y);
                var texel = tex.GetPixel32((int)(u * tex.Width), (int)(v * tex.Height));
                c = new Color(c.R * texel.R / 255f, c.G * texel.G / 255f, c.B * texel.B / 255f, c.A * texel.A / 255f);
                if (q.Premultiplied && c.A > 0) c = new Color(c.R / c.A, c.G / c.A, c.B / c.A, c.A);
            }
            if (mask != null)
            {
                var mu = flip ? 1 - s : s;
                var m = mask.GetPixel32((int)(mu * mask.Width), (int)(t * mask.Height)).A / 255f;
                c = new Color(c.R, c.G, c.B, c.A * (reverse ? 1 - m : m));
            }
            if (c.A <= 0) continue;
            // Screen rows run top-down; the picture's rows run bottom-up.
            var i = ((h - 1 - y) * w + x) * 4;
            float da = px[i + 3] / 255f, a = Math.Clamp(c.A, 0, 1);
            var outA = a + da * (1 - a);
            for (var k = 0; k < 3; k++)
            {
                var src = Math.Clamp(k == 0 ? c.R : k == 1 ? c.G : c.B, 0, 1);
                var dst = px[i + k] / 255f;
                var blended = outA <= 0 ? 0 : (src * a + dst * da * (1 - a)) / outA;
                px[i + k] = (byte)MathF.Round(blended * 255);
            }
            px[i + 3] = (byte)MathF.Round(outA * 255);
        }
    }
}
