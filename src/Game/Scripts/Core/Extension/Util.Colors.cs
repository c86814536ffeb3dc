using System.Globalization;
using Engine.Core;
using Engine.Graphics;

public static partial class Util
{
    /// <summary>"RRGGBB" (no '#') to an opaque colour; empty text gives black. Unreadable text logs and gives black.</summary>
    public static Color ToColor(string colorStr)
    {
        if (string.IsNullOrEmpty(colorStr)) return Color.Black;
        if (!int.TryParse(colorStr, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v))
        {
            Log.Warn($"ToColor: '{colorStr}' is not a hexadecimal colour");
            return Color.Black;
        }
        return new Color(((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f, 1f);
    }

    /// <summary>The mean of each channel over a list of colours that must not be empty.</summary>
    public static Color OutMixColor(IList<Color> colors)
    {
        if (colors.Count == 0) throw new ArgumentException("OutMixColor needs colours", nameof(colors));
        float r = 0, g = 0, b = 0, a = 0;
        foreach (var c in colors) { r += c.R; g += c.G; b += c.B; a += c.A; }
        var n = colors.Count;
        return new Color(r / n, g / n, b / n, a / n);
    }

    /// <summary>A new readable RGBA copy of a texture, of the same size.</summary>
    public static Texture2D ToTexture2D(Texture2D source) =>
        new(source.Width, source.Height, (byte[])source.Pixels.Clone(), source.Name + ".copy");

    public static Texture2D ToTexture2D(RenderTexture source) => ToTexture2D(source.Texture);

    /// <summary>A new texture with the columns mirrored: column i comes from column width - 1 - i.</summary>
    public static Texture2D HorizontalFlipTexture(Texture2D source)
    {
        var w = source.Width;
        var result = new Texture2D(w, source.Height, source.Name + ".flipped");
        var src = source.GetPixels32();
        var dst = new Color32[src.Length];
        for (var y = 0; y < source.Height; y++)
            for (var x = 0; x < w; x++)
                dst[y * w + x] = src[y * w + (w - 1 - x)];
        result.SetPixels32(dst);
        result.Apply();
        return result;
    }
}
