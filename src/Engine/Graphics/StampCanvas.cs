using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// A picture kept on the CPU that brushes are stamped into in colour ("over" blending), with a
/// running count of its opaque pixels (alpha above <see cref="OpaqueAbove"/>), so the opaque share
/// is read in constant time. It is shown by giving its <see cref="Texture"/> to a sprite.
/// </summary>
public sealed class StampCanvas
{
    /// <summary>Alpha above this (200/255) counts as opaque.</summary>
    public const byte OpaqueAbove = 200;

    public Texture2D Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;
    public int OpaquePixels { get; private set; }

    /// <summary>Opaque share of all pixels, 0..1.</summary>
    public float OpaqueShare => OpaquePixels / (float)(Width * Height);

    public StampCanvas(int width, int height, string name = "StampCanvas") => Texture = new Texture2D(width, height, name);

    /// <summary>Gives the canvas a new size (when it differs) and fills it with one colour.</summary>
    public void Reset(int width, int height, Color background)
    {
        if (width != Width || height != Height) Texture.Resize(width, height);
        Texture.Fill(background);
        OpaquePixels = background.ToColor32().A > OpaqueAbove ? width * height : 0;
        Texture.Apply();
    }

    /// <summary>Blends the brush, tinted, over the canvas with its top-left pixel at column <paramref name="left"/>, row <paramref name="top"/> from the top edge.</summary>
    public void Stamp(BrushStamp brush, int left, int top, Color tint)
    {
        var t = tint.ToColor32();
        int tr = t.R, tg = t.G, tb = t.B, ta = t.A;
        var p = Texture.Pixels;
        var b = brush.Rgba;
        int w = Width, h = Height, bw = brush.Width;
        var c0 = Math.Max(0, -left);
        var c1 = Math.Min(bw, w - left);
        if (c0 >= c1) return;
        var opaque = OpaquePixels;
        // Whole-number blending: a stamp is touched once a frame per pixel, so each pixel must cost little.
        for (var row = Math.Max(0, -top); row < brush.Height; row++)
        {
            var y = h - 1 - (top + row);
            if (y < 0) break;
            var bi = (row * bw + c0) * 4;
            var di = (y * w + left + c0) * 4;
            for (var col = c0; col < c1; col++, bi += 4, di += 4)
            {
                var sa = (b[bi + 3] * ta + 127) / 255;
                if (sa == 0) continue;
                int sr = (b[bi] * tr + 127) / 255, sg = (b[bi + 1] * tg + 127) / 255, sb = (b[bi + 2] * tb + 127) / 255;
                var da = p[di + 3];
                int after;
                if (da == 0 || sa == 255)
                {
                    p[di] = (byte)sr;
                    p[di + 1] = (byte)sg;
                    p[di + 2] = (byte)sb;
                    after = da == 0 ? sa : 255;
                }
                else if (da == 255)
                {
                    // Over an opaque pixel the result stays opaque: the division is by a constant.
                    var rest = 255 - sa;
                    p[di] = (byte)((sr * sa + p[di] * rest + 127) / 255);
                    p[di + 1] = (byte)((sg * sa + p[di + 1] * rest + 127) / 255);
                    p[di + 2] = (byte)((sb * sa + p[di + 2] * rest + 127) / 255);
                    after = 255;
                }
                else
                {
                    // Straight-alpha "over": the kept share of the canvas is da * (1 - sa).
                    var keep = (da * (255 - sa) + 127) / 255;
                    after = sa + keep;
                    var half = after / 2;
                    p[di] = (byte)((sr * sa + p[di] * keep + half) / after);
                    p[di + 1] = (byte)((sg * sa + p[di + 1] * keep + half) / after);
                    p[di + 2] = (byte)((sb * sa + p[di + 2] * keep + half) / after);
                }
                if (da <= OpaqueAbove && after > OpaqueAbove) opaque++;
                p[di + 3] = (byte)after;
            }
        }
        OpaquePixels = opaque;
        Texture.Apply();
    }
}
