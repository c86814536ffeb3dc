using Engine.Graphics;

namespace Logic.Global;

/// <summary>
/// The level-end photo's pixels made ready on the workers that write it: the picture as it was read back
/// (rows from the bottom) turned top-down with the channel's logo laid over it, and the gallery's
/// thumbnail shrunk from the same picture, without the logo. The logo is scaled to its place once per
/// logo picture, on the main thread, where its pixels live.
/// </summary>
public static class CarePhoto
{
    /// <summary>A logo scaled to its place on the photo: straight (not premultiplied) RGBA rows from the top.</summary>
    public sealed record Logo(int X, int Y, int Width, int Height, byte[] Rgba);

    static (Texture2D texture, int version, Logo logo)? _scaled;

    /// <summary>The logo of <paramref name="texture"/> at its place on the photo (see <see cref="CaptureTool.LogoRect"/>); null without one.</summary>
    public static Logo? LogoFor(Texture2D? texture)
    {
        if (texture == null || texture.IsDestroyed || texture.Width <= 0 || texture.Height <= 0) return null;
        if (_scaled is { } s && ReferenceEquals(s.texture, texture) && s.version == texture.Version) return s.logo;
        var rect = CaptureTool.LogoRect(texture.Width, texture.Height);
        var (x, y) = ((int)MathF.Round(rect.X), (int)MathF.Round(rect.Y));
        var (w, h) = (Math.Max(1, (int)MathF.Round(rect.Width)), Math.Max(1, (int)MathF.Round(rect.Height)));
        var logo = new Logo(x, y, w, h, Scale(texture, w, h));
        _scaled = (texture, texture.Version, logo);
        return logo;
    }

    /// <summary>The texture sampled bilinearly at the centres of a w x h grid, as the GPU draws it stretched; rows from the top.</summary>
    static byte[] Scale(Texture2D t, int w, int h)
    {
        var src = t.Pixels;
        var result = new byte[w * h * 4];
        for (var j = 0; j < h; j++)
        {
            // Texture rows run from the bottom.
            var v = t.Height - 1 - Math.Clamp((j + 0.5f) * t.Height / h - 0.5f, 0, t.Height - 1);
            int y0 = (int)v, y1 = Math.Min(y0 + 1, t.Height - 1);
            var fy = v - y0;
            for (var i = 0; i < w; i++)
            {
                var u = Math.Clamp((i + 0.5f) * t.Width / w - 0.5f, 0, t.Width - 1);
                int x0 = (int)u, x1 = Math.Min(x0 + 1, t.Width - 1);
                var fx = u - x0;
                for (var c = 0; c < 4; c++)
                {
                    float P(int x, int y) => src[(y * t.Width + x) * 4 + c];
                    var top = P(x0, y0) + (P(x1, y0) - P(x0, y0)) * fx;
                    var bottom = P(x0, y1) + (P(x1, y1) - P(x0, y1)) * fx;
                    result[(j * w + i) * 4 + c] = (byte)MathF.Round(top + (bottom - top) * fy);
                }
            }
        }
        return result;
    }

    /// <summary>The photo top-down with <paramref name="logo"/> laid over it as a sprite blends (colour by alpha, alpha adding coverage).</summary>
    public static byte[] Framed(byte[] rgbaBottomUp, int width, int height, Logo? logo)
    {
        var row = width * 4;
        var result = new byte[rgbaBottomUp.Length];
        for (var y = 0; y < height; y++)
            Buffer.BlockCopy(rgbaBottomUp, y * row, result, (height - 1 - y) * row, row);
        if (logo == null) return result;
        for (var j = 0; j < logo.Height; j++)
        {
            var py = logo.Y + j;
            if (py < 0 || py >= height) continue;
            for (var i = 0; i < logo.Width; i++)
            {
                var px = logo.X + i;
                if (px < 0 || px >= width) continue;
                var s = (j * logo.Width + i) * 4;
                int a = logo.Rgba[s + 3];
                if (a == 0) continue;
                var d = (py * width + px) * 4;
                for (var c = 0; c < 3; c++)
                    result[d + c] = (byte)((logo.Rgba[s + c] * a + result[d + c] * (255 - a) + 127) / 255);
                result[d + 3] = (byte)(a + (result[d + 3] * (255 - a) + 127) / 255);
            }
        }
        return result;
    }

    /// <summary>The photo shrunk to <paramref name="toWidth"/> x <paramref name="toHeight"/>, each pixel the mean of its block; rows from the top.</summary>
    public static byte[] Shrunk(byte[] rgbaBottomUp, int width, int height, int toWidth, int toHeight)
    {
        var result = new byte[toWidth * toHeight * 4];
        var sum = new int[4];
        for (var j = 0; j < toHeight; j++)
        {
            // Row j from the top is made of the source rows from the bottom that lie under it.
            int y0 = height - (j + 1) * height / toHeight, y1 = height - j * height / toHeight;
            for (var i = 0; i < toWidth; i++)
            {
                int x0 = i * width / toWidth, x1 = Math.Max(x0 + 1, (i + 1) * width / toWidth);
                Array.Clear(sum);
                for (var y = y0; y < y1; y++)
                    for (var x = x0; x < x1; x++)
                        for (var c = 0; c < 4; c++) sum[c] += rgbaBottomUp[(y * width + x) * 4 + c];
                var n = Math.Max(1, (x1 - x0) * (y1 - y0));
                for (var c = 0; c < 4; c++) result[(j * toWidth + i) * 4 + c] = (byte)((sum[c] + n / 2) / n);
            }
        }
        return result;
    }
}
