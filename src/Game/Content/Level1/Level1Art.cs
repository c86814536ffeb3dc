using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;

namespace Game.Content.Level1;

/// <summary>
/// The drawing kit of care level 1: every picture of the level is a little SVG written here in design
/// pixels (100 to a world unit), rasterised once on first use and kept, so a second visit of the level
/// builds its scene without drawing again.
/// </summary>
public static class Level1Art
{
    /// <summary>Design pixels per world unit.</summary>
    public const float Design = 100f;

    static readonly WeakCache<string, Sprite> Made = new(StringComparer.Ordinal);

    static Level1Art() => Lifecycle.OnReset(Made.Clear);

    /// <summary>Forgets every drawn picture, so the next build draws them again (what a first visit costs).</summary>
    internal static void Forget()
    {
        Made.Clear();
        // The process keeps every picture made from the same text: a first visit starts without them too.
        SvgRasterizer.ClearCache();
    }

    /// <summary>
    /// A sprite of <paramref name="w"/> x <paramref name="h"/> design pixels, rasterised at <paramref name="ppu"/>
    /// pixels per world unit (sharper or lighter than the design), pivot at the centre unless given.
    /// </summary>
    public static Sprite Make(string name, float w, float h, string body, float ppu = Design, string defs = "", Vector2? pivot = null)
    {
        if (Made.TryGetValue(name, out var made) && made.Texture.Alive()) return made;
        var svg = $"<svg xmlns='http://www.w3.org/2000/svg' width='{F(w)}' height='{F(h)}' viewBox='0 0 {F(w)} {F(h)}'><defs>{defs}</defs>{body}</svg>";
        var tex = SvgRasterizer.Rasterize(svg, 0, 0, ppu / Design, name)
                  ?? Texture2D.Solid(4, 4, new Color(1, 0, 1, 1), name + ".missing");
        var sprite = new Sprite(tex, new Rect(0, 0, tex.Width, tex.Height), pivot ?? new Vector2(0.5f, 0.5f), ppu, default, name);
        Made[name] = sprite;
        return sprite;
    }

    // ---- SVG pieces ----------------------------------------------------------------------------

    public static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);

    public static string Hex(Color c) => "#" + ((int)(c.R * 255)).ToString("X2") + ((int)(c.G * 255)).ToString("X2") + ((int)(c.B * 255)).ToString("X2");

    /// <summary>A colour darker by <paramref name="by"/> (0..1) of the same hue: the outline of a shape.</summary>
    public static Color Darker(Color c, float by = 0.25f) => new(c.R * (1 - by), c.G * (1 - by), c.B * (1 - by), c.A);

    public static Color Lighter(Color c, float by = 0.3f) => new(c.R + (1 - c.R) * by, c.G + (1 - c.G) * by, c.B + (1 - c.B) * by, c.A);

    static string Paint(Color fill, float opacity, Color? line, float lineWidth) =>
        $"fill='{Hex(fill)}' fill-opacity='{F(opacity)}'" + (line is { } l ? $" stroke='{Hex(l)}' stroke-width='{F(lineWidth)}' stroke-linejoin='round' stroke-linecap='round'" : "");

    /// <summary>A filled shape with a thin outline of its own hue, darker.</summary>
    public static string Ellipse(float cx, float cy, float rx, float ry, Color fill, float opacity = 1, float line = 3) =>
        $"<ellipse cx='{F(cx)}' cy='{F(cy)}' rx='{F(rx)}' ry='{F(ry)}' {Paint(fill, opacity, line > 0 ? Darker(fill) : null, line)}/>";

    public static string Circle(float cx, float cy, float r, Color fill, float opacity = 1, float line = 0) => Ellipse(cx, cy, r, r, fill, opacity, line);

    public static string Box(float x, float y, float w, float h, float r, Color fill, float opacity = 1, float line = 3) =>
        $"<rect x='{F(x)}' y='{F(y)}' width='{F(w)}' height='{F(h)}' rx='{F(r)}' {Paint(fill, opacity, line > 0 ? Darker(fill) : null, line)}/>";

    public static string Shape(string d, Color fill, float opacity = 1, float line = 3, Color? lineColor = null) =>
        $"<path d='{d}' {Paint(fill, opacity, line > 0 ? lineColor ?? Darker(fill) : null, line)}/>";

    /// <summary>A shape filled by a gradient or pattern of the defs.</summary>
    public static string ShapeUrl(string d, string id, Color line, float lineWidth = 3) =>
        $"<path d='{d}' fill='url(#{id})' stroke='{Hex(line)}' stroke-width='{F(lineWidth)}' stroke-linejoin='round'/>";

    public static string Line(string d, Color color, float width, float opacity = 1) =>
        $"<path d='{d}' fill='none' stroke='{Hex(color)}' stroke-width='{F(width)}' stroke-opacity='{F(opacity)}' stroke-linecap='round' stroke-linejoin='round'/>";

    public static string Radial(string id, Color inner, float innerOpacity, Color outer, float outerOpacity) =>
        $"<radialGradient id='{id}'><stop offset='0' stop-color='{Hex(inner)}' stop-opacity='{F(innerOpacity)}'/><stop offset='1' stop-color='{Hex(outer)}' stop-opacity='{F(outerOpacity)}'/></radialGradient>";

    public static string Vertical(string id, Color top, Color bottom) =>
        $"<linearGradient id='{id}' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{Hex(top)}'/><stop offset='1' stop-color='{Hex(bottom)}'/></linearGradient>";

    public static string Group(string body, string attributes) => $"<g {attributes}>{body}</g>";

    /// <summary>A soft blurred shadow under something that can be picked up.</summary>
    public static string Soft(float cx, float cy, float rx, float ry) =>
        $"<ellipse cx='{F(cx)}' cy='{F(cy)}' rx='{F(rx)}' ry='{F(ry)}' fill='#5B4660' fill-opacity='0.18'/>";

    /// <summary>Repeats a piece at several points.</summary>
    public static string Each(IEnumerable<Vector2> points, Func<Vector2, int, string> piece)
    {
        var sb = new StringBuilder();
        var i = 0;
        foreach (var p in points) sb.Append(piece(p, i++));
        return sb.ToString();
    }

    /// <summary>Deterministic scatter of points in an ellipse, for dots that must look the same every time.</summary>
    public static IEnumerable<Vector2> Scatter(int seed, int count, float cx, float cy, float rx, float ry)
    {
        var rng = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var a = rng.NextDouble() * Math.PI * 2;
            var r = Math.Sqrt(rng.NextDouble());
            yield return new Vector2(cx + (float)(Math.Cos(a) * r * rx), cy + (float)(Math.Sin(a) * r * ry));
        }
    }
}
