using Engine.Core;
using Engine.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Art;

/// <summary>
/// Turns SVG art into textures at the size they are drawn. Results are cached per file (or text)
/// and size, so a sprite drawn many times is rasterised once.
/// </summary>
public static class SvgRasterizer
{
    static readonly Dictionary<(string key, int w, int h), Texture2D> Cache = new();
    static readonly object Gate = new();

    /// <summary>Rasterises an SVG file. A size of 0 takes the picture's own size (times <paramref name="scale"/>).</summary>
    public static Texture2D? RasterizeFile(string path, int width = 0, int height = 0, float scale = 1f)
    {
        var key = (Path.GetFullPath(path), width, height == 0 && width == 0 ? (int)(scale * 1000) : height);
        lock (Gate)
        {
            if (Cache.TryGetValue(key, out var hit) && !hit.IsDestroyed) return hit;
        }
        if (!File.Exists(path))
        {
            Log.Error($"SVG file not found: {path}");
            return null;
        }
        var tex = Rasterize(File.ReadAllText(path), width, height, scale, Path.GetFileNameWithoutExtension(path));
        if (tex != null) lock (Gate) Cache[key] = tex;
        return tex;
    }

    /// <summary>Rasterises SVG text. Returns null (and logs) when the text is not a usable SVG.</summary>
    public static Texture2D? Rasterize(string svgText, int width = 0, int height = 0, float scale = 1f, string name = "svg")
    {
        try
        {
            using var svg = new SKSvg();
            using var picture = svg.FromSvg(svgText);
            if (picture == null)
            {
                Log.Error($"SVG '{name}' could not be read");
                return null;
            }
            var bounds = picture.CullRect;
            if (bounds.Width <= 0 || bounds.Height <= 0)
            {
                Log.Error($"SVG '{name}' has no size");
                return null;
            }
            int w = width, h = height;
            if (w <= 0 && h <= 0) { w = (int)MathF.Ceiling(bounds.Width * scale); h = (int)MathF.Ceiling(bounds.Height * scale); }
            else if (w <= 0) w = Math.Max(1, (int)MathF.Round(h * bounds.Width / bounds.Height));
            else if (h <= 0) h = Math.Max(1, (int)MathF.Round(w * bounds.Height / bounds.Width));
            using var surface = SKSurface.Create(SkiaPixels.Info(w, h));
            var canvas = surface.Canvas;
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(w / bounds.Width, h / bounds.Height);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.DrawPicture(picture);
            canvas.Flush();
            return SkiaPixels.ToTexture(surface, w, h, name);
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Rasterising SVG '{name}'");
            return null;
        }
    }

    public static void ClearCache()
    {
        lock (Gate) Cache.Clear();
    }
}
