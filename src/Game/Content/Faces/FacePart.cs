using System.Globalization;
using System.Numerics;
using System.Text;
using Engine.Core;

namespace Game.Content.Faces;

/// <summary>
/// One layer's picture as SVG in the face's frame: 1000 by 1300 units, y down, the face's centre line at
/// x 500. <see cref="X"/>..<see cref="H"/> is the crop the picture is rasterised from, so every layer lands
/// where the frame says and all of them align.
/// </summary>
public sealed record FacePart(float X, float Y, float W, float H, string Body, string Defs = "")
{
    /// <summary>The whole SVG document of the crop, <paramref name="pixelsPerUnit"/> pixels per frame unit.</summary>
    public string Document(float pixelsPerUnit) =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{F(W * pixelsPerUnit)}' height='{F(H * pixelsPerUnit)}' viewBox='{F(X)} {F(Y)} {F(W)} {F(H)}'>" +
        (Defs.Length > 0 ? "<defs>" + Defs + "</defs>" : "") + Body + "</svg>";

    /// <summary>A share of the face's picture detail for this part: large pieces seen only from afar need less.</summary>
    public float Detail { get; init; } = 1f;

    /// <summary>The crop's centre in frame units.</summary>
    public Vector2 Centre => new(X + W / 2, Y + H / 2);

    public static string F(float v) => v.ToString("0.##", CultureInfo.InvariantCulture);
}

/// <summary>Small writers of SVG text for the face's parts.</summary>
public static class Svg
{
    public static string F(float v) => FacePart.F(v);

    public static string Hex(Color c) => "#" + c.ToHex()[..6];

    /// <summary>A colour a share of the way to black: the darker outline of the same hue.</summary>
    public static Color Darker(Color c, float by) => new(c.R * (1 - by), c.G * (1 - by), c.B * (1 - by), c.A);

    public static Color Lighter(Color c, float by) => new(c.R + (1 - c.R) * by, c.G + (1 - c.G) * by, c.B + (1 - c.B) * by, c.A);

    public static string Path(string d, Color fill, float opacity = 1f, string extra = "") =>
        $"<path d='{d}' fill='{Hex(fill)}'{Op(opacity)}{Sp(extra)}/>";

    public static string PathFill(string d, string fill, string extra = "") => $"<path d='{d}' fill='{fill}'{Sp(extra)}/>";

    public static string Stroke(string d, Color c, float width, float opacity = 1f, string extra = "") =>
        $"<path d='{d}' fill='none' stroke='{Hex(c)}' stroke-width='{F(width)}' stroke-linecap='round' stroke-linejoin='round'{Op(opacity)}{Sp(extra)}/>";

    public static string Circle(float x, float y, float r, Color fill, float opacity = 1f, string extra = "") =>
        $"<circle cx='{F(x)}' cy='{F(y)}' r='{F(r)}' fill='{Hex(fill)}'{Op(opacity)}{Sp(extra)}/>";

    public static string CircleFill(float x, float y, float r, string fill, string extra = "") =>
        $"<circle cx='{F(x)}' cy='{F(y)}' r='{F(r)}' fill='{fill}'{Sp(extra)}/>";

    public static string Ellipse(float x, float y, float rx, float ry, Color fill, float opacity = 1f, string extra = "") =>
        $"<ellipse cx='{F(x)}' cy='{F(y)}' rx='{F(rx)}' ry='{F(ry)}' fill='{Hex(fill)}'{Op(opacity)}{Sp(extra)}/>";

    public static string EllipseFill(float x, float y, float rx, float ry, string fill, string extra = "") =>
        $"<ellipse cx='{F(x)}' cy='{F(y)}' rx='{F(rx)}' ry='{F(ry)}' fill='{fill}'{Sp(extra)}/>";

    public static string Blur(string id, float deviation) =>
        $"<filter id='{id}' x='-50%' y='-50%' width='200%' height='200%'><feGaussianBlur stdDeviation='{F(deviation)}'/></filter>";

    /// <summary>A radial gradient from <paramref name="inner"/> at the centre to <paramref name="outer"/> at the rim.</summary>
    public static string Radial(string id, Color inner, float innerOpacity, Color outer, float outerOpacity, float fx = 0.5f, float fy = 0.5f) =>
        $"<radialGradient id='{id}' cx='{F(fx)}' cy='{F(fy)}' r='0.5'><stop offset='0' stop-color='{Hex(inner)}' stop-opacity='{F(innerOpacity)}'/>" +
        $"<stop offset='1' stop-color='{Hex(outer)}' stop-opacity='{F(outerOpacity)}'/></radialGradient>";

    /// <summary>A top-to-bottom gradient.</summary>
    public static string Vertical(string id, Color top, float topOpacity, Color bottom, float bottomOpacity) =>
        $"<linearGradient id='{id}' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{Hex(top)}' stop-opacity='{F(topOpacity)}'/>" +
        $"<stop offset='1' stop-color='{Hex(bottom)}' stop-opacity='{F(bottomOpacity)}'/></linearGradient>";

    public static string Group(string body, string attributes) => $"<g {attributes}>{body}</g>";

    static string Op(float o) => o >= 1f ? "" : $" opacity='{F(o)}'";
    static string Sp(string extra) => extra.Length == 0 ? "" : " " + extra;

    /// <summary>A point of a cubic curve.</summary>
    public static Vector2 Cubic(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        return u * u * u * a + 3 * u * u * t * b + 3 * u * t * t * c + t * t * t * d;
    }

    /// <summary>The unit direction of a cubic curve at <paramref name="t"/>.</summary>
    public static Vector2 CubicTangent(Vector2 a, Vector2 b, Vector2 c, Vector2 d, float t)
    {
        var u = 1 - t;
        var v = 3 * u * u * (b - a) + 6 * u * t * (c - b) + 3 * t * t * (d - c);
        return v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.UnitX;
    }

    public static Vector2 Quad(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        var u = 1 - t;
        return u * u * a + 2 * u * t * b + t * t * c;
    }

    public static Vector2 QuadTangent(Vector2 a, Vector2 b, Vector2 c, float t)
    {
        var v = 2 * (1 - t) * (b - a) + 2 * t * (c - b);
        return v.LengthSquared() > 0 ? Vector2.Normalize(v) : Vector2.UnitX;
    }

    /// <summary>Path text from numbers and commands: <c>D("M", 1, 2, "L", 3, 4)</c>.</summary>
    public static string D(params object[] parts)
    {
        var sb = new StringBuilder();
        foreach (var p in parts)
        {
            if (sb.Length > 0) sb.Append(' ');
            sb.Append(p switch
            {
                float f => F(f),
                int i => i.ToString(CultureInfo.InvariantCulture),
                double d => F((float)d),
                Vector2 v => F(v.X) + " " + F(v.Y),
                _ => p.ToString(),
            });
        }
        return sb.ToString();
    }
}
