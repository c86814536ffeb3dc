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
        var p = Texture.Pixels;
        var b = brush.Rgba;
        int w = Width, h = Height, bw = brush.Width;
        var c0 = Math.Max(0, -left);
        var c1 = Math.Min(bw, w - left);
        if (c0 >= c1) return;
        var opaque = OpaquePixels;
        for (var row = Math.Max(0, -top); row < brush.Height; row++)
        {
            var y = h - 1 - (top + row);
            if (y < 0) break;
            for (var col = c0; col < c1; col++)
            {
                var bi = (row * bw + col) * 4;
                var sa = b[bi + 3] * t.A / 255f / 255f;
                if (sa <= 0) continue;
                var di = ((y * w) + left + col) * 4;
                var da = p[di + 3] / 255f;
                var oa = sa + da * (1 - sa);
                for (var c = 0; c < 3; c++)
                {
                    var sc = b[bi + c] * (c == 0 ? t.R : c == 1 ? t.G : t.B) / 255f;
                    p[di + c] = (byte)Math.Clamp(MathF.Round((sc * sa + p[di + c] * da * (1 - sa)) / oa), 0, 255);
                }
                var before = p[di + 3];
                var after = (byte)Math.Clamp(MathF.Round(oa * 255), 0, 255);
                p[di + 3] = after;
                if (before <= OpaqueAbove && after > OpaqueAbove) opaque++;
            }
        }
        OpaquePixels = opaque;
        Texture.Apply();
    }
}
