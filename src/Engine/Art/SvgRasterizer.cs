using Engine.Core;
using Engine.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Art;

/// <summary>
/// Turns SVG art into textures at the size they are drawn. Results are cached per file (or text)
/// and size for the whole process, across engine resets: the same text at the same size is the same
/// picture, so a scene built again (a second visit, the next test) rasterises nothing it made before.
/// Cached textures are shared and must be treated as read-only; one that is destroyed is made again
/// on its next use.
/// </summary>
public static class SvgRasterizer
{
    static readonly WeakCache<(string key, int w, int h), Texture2D> Cache = new();
    static readonly object Gate = new();
    static readonly TextureCache<(string svg, int w, int h, float scale, string name)> TextCache = new();

    /// <summary>How many bytes of pictures made from SVG text the cache keeps alive on its own.</summary>
    public static long TextCacheLimitBytes { get => TextCache.LimitBytes; set => TextCache.LimitBytes = value; }

    /// <summary>Pictures made from SVG text so far, and how many of the asks the cache answered.</summary>
    public static (long made, long reused) TextCacheCounts => (TextCache.Misses, TextCache.Hits);

    /// <summary>
    /// Rasterises an SVG file. A size of 0 takes the picture's own size (times <paramref name="scale"/>).
    /// Every ask is noted for the <see cref="ArtPlan"/> being taken, unless it comes from a plan itself.
    /// </summary>
    public static Texture2D? RasterizeFile(string path, int width = 0, int height = 0, float scale = 1f, bool noted = true)
    {
        var recipe = new ArtPlan.Recipe(Path.GetFullPath(path), null, width, height, scale, "");
        if (noted && ArtPlan.Enabled) ArtPlan.Asked(recipe);
        var key = (recipe.File!, width, height == 0 && width == 0 ? (int)(scale * 1000) : height);
        lock (Gate)
        {
            if (Cache.TryGetValue(key, out var hit) && !hit.IsDestroyed) return hit;
        }
        if (noted && ArtPlan.Held(recipe) is { } ahead)
        {
            lock (Gate) Cache[key] = ahead;
            return ahead;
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

    /// <summary>Rasterises SVG text, or hands back the picture made earlier from the same text at the same size. Returns null (and logs) when the text is not a usable SVG.</summary>
    public static Texture2D? Rasterize(string svgText, int width = 0, int height = 0, float scale = 1f, string name = "svg", bool noted = true)
    {
        var recipe = new ArtPlan.Recipe(null, svgText, width, height, scale, name);
        if (noted && ArtPlan.Enabled) ArtPlan.Asked(recipe);
        var key = (svgText, width, height, scale, name);
        if (TextCache.TryGet(key) is { } hit) return hit;
        if (noted && ArtPlan.Held(recipe) is { } ahead)
        {
            TextCache.Add(key, ahead);
            return ahead;
        }
        var made = RasterizeUncached(svgText, width, height, scale, name);
        if (made != null) TextCache.Add(key, made);
        return made;
    }

    /// <summary>
    /// The picture of SVG text at <paramref name="width"/> by <paramref name="height"/>, drawn only when first
    /// drawn on screen or read: nothing is read or drawn now, and no plan notes it, since it may never be shown.
    /// </summary>
    public static Texture2D RasterizeWhenNeeded(string svgText, int width, int height, string name = "svg") =>
        Texture2D.MadeWhenNeeded(width, height, () => RasterizeUncached(svgText, width, height, 1f, name)?.Pixels, name);

    /// <summary>Whether the picture of this text at this size is made already (asked by nobody: a peek).</summary>
    internal static bool Holds(string svgText, int width = 0, int height = 0, float scale = 1f, string name = "svg") =>
        TextCache.Holds((svgText, width, height, scale, name));

    static Texture2D? RasterizeUncached(string svgText, int width, int height, float scale, string name)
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
            var tex = SkiaPixels.ToTexture(surface, w, h, name);
            tex.SetRemake(() => RasterizeUncached(svgText, width, height, scale, name)?.Pixels);
            return tex;
        }
        catch (Exception e)
        {
            Log.Exception(e, $"Rasterising SVG '{name}'");
            return null;
        }
    }

    /// <summary>
    /// Stops keeping pictures alive that nobody holds (a left scene's), while those still shown are still
    /// found; for the give-back after a scene switch.
    /// </summary>
    public static void LetGoOfUnheld()
    {
        TextCache.LetGoOfAll();
        // What is shown let its CPU copy go at its upload; what is held hidden (another room's backdrop, a
        // look not worn) would keep it all visit. Its first showing or reading draws it again.
        List<Texture2D> files;
        lock (Gate) files = Cache.Values;
        foreach (var picture in TextCache.Alive().Concat(files))
            if (!picture.IsDestroyed) picture.LetPixelsGo();
    }

    public static void ClearCache()
    {
        lock (Gate) Cache.Clear();
        TextCache.Clear();
    }
}
