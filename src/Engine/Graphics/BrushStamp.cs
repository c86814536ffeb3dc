using System.Runtime.CompilerServices;

namespace Engine.Graphics;

/// <summary>
/// A brush picture resampled to the size of one stamp, rows from the top: its alpha (and colour, for
/// canvases that take colour). Each brush keeps its last size, so a stroke of equal stamps resamples once.
/// </summary>
public sealed class BrushStamp
{
    static readonly ConditionalWeakTable<Texture2D, BrushStamp> Cache = new();

    public int Width { get; }
    public int Height { get; }

    /// <summary>Alpha of each stamp pixel, 0..255, row by row from the top left.</summary>
    public byte[] Alpha { get; }

    /// <summary>RGBA of each stamp pixel (straight alpha), row by row from the top left.</summary>
    public byte[] Rgba { get; }

    int _sourceVersion;

    BrushStamp(int width, int height, byte[] rgba, byte[] alpha, int sourceVersion)
    {
        Width = width;
        Height = height;
        Rgba = rgba;
        Alpha = alpha;
        _sourceVersion = sourceVersion;
    }

    /// <summary>The brush at a stamp size in whole pixels (at least 1 by 1), resampled bilinearly.</summary>
    public static BrushStamp Of(Texture2D brush, int width, int height)
    {
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        if (Cache.TryGetValue(brush, out var cached) && cached.Width == width && cached.Height == height && cached._sourceVersion == brush.Version)
            return cached;
        var made = Resample(brush, width, height);
        Cache.AddOrUpdate(brush, made);
        return made;
    }

    static BrushStamp Resample(Texture2D src, int w, int h)
    {
        var rgba = new byte[w * h * 4];
        var alpha = new byte[w * h];
        var sp = src.Pixels;
        int sw = src.Width, sh = src.Height;
        for (var row = 0; row < h; row++)
        {
            // Stamp rows run from the top; texture rows from the bottom.
            var fy = (1f - (row + 0.5f) / h) * sh - 0.5f;
            var y0 = Math.Clamp((int)MathF.Floor(fy), 0, sh - 1);
            var y1 = Math.Min(y0 + 1, sh - 1);
            var ty = Math.Clamp(fy - y0, 0f, 1f);
            for (var col = 0; col < w; col++)
            {
                var fx = (col + 0.5f) / w * sw - 0.5f;
                var x0 = Math.Clamp((int)MathF.Floor(fx), 0, sw - 1);
                var x1 = Math.Min(x0 + 1, sw - 1);
                var tx = Math.Clamp(fx - x0, 0f, 1f);
                var o = (row * w + col) * 4;
                for (var c = 0; c < 4; c++)
                {
                    float a = sp[(y0 * sw + x0) * 4 + c], b = sp[(y0 * sw + x1) * 4 + c];
                    float cc = sp[(y1 * sw + x0) * 4 + c], d = sp[(y1 * sw + x1) * 4 + c];
                    var top = a + (b - a) * tx;
                    var bottom = cc + (d - cc) * tx;
                    rgba[o + c] = (byte)Math.Clamp(MathF.Round(top + (bottom - top) * ty), 0, 255);
                }
                alpha[row * w + col] = rgba[o + 3];
            }
        }
        return new BrushStamp(w, h, rgba, alpha, src.Version);
    }

    /// <summary>A soft round brush: opaque in the middle, fading to clear at its rim.</summary>
    public static Texture2D SoftRound(int size = 64, string name = "SoftRoundBrush")
    {
        var t = new Texture2D(size, size, name);
        var r = size / 2f;
        for (var y = 0; y < size; y++)
            for (var x = 0; x < size; x++)
            {
                var d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                var a = d >= 1 ? 0f : d <= 0.55f ? 1f : 1f - (d - 0.55f) / 0.45f;
                t.SetPixel32(x, y, new Core.Color32(255, 255, 255, (byte)MathF.Round(a * a * (3 - 2 * a) * 255)));
            }
        t.Apply();
        return t;
    }
}
