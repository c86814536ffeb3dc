using System.Globalization;
using System.Text;
using Engine.Core;

namespace Game.Content.ZhuangXiu;

/// <summary>
/// A small SVG writer for the room art: a picture of w by h world units, drawn in a hundred
/// points per unit, shapes filled from the palette with a thin darker outline.
/// </summary>
internal sealed class Pic
{
    public const float PointsPerUnit = 100f;
    public const float Line = 7f;

    readonly StringBuilder _sb = new();
    public float W { get; }
    public float H { get; }

    public Pic(float widthUnits, float heightUnits)
    {
        W = widthUnits * PointsPerUnit;
        H = heightUnits * PointsPerUnit;
    }

    static string N(float v) => v.ToString("0.#", CultureInfo.InvariantCulture);
    static string C(Color? c) => c is { } k ? "#" + k.ToHex()[..6] : "none";
    static string Op(Color? c) => c is { A: < 0.999f } k ? $" fill-opacity='{N(k.A)}'" : "";
    static string Paint(Color? fill, Color? stroke, float sw) =>
        $"fill='{C(fill)}'{Op(fill)} stroke='{C(stroke)}' stroke-width='{N(stroke == null ? 0 : sw)}' stroke-linejoin='round' stroke-linecap='round'";

    public Pic Rect(float x, float y, float w, float h, float rx, Color? fill, Color? stroke = null, float sw = Line)
    {
        _sb.Append($"<rect x='{N(x)}' y='{N(y)}' width='{N(w)}' height='{N(h)}' rx='{N(rx)}' {Paint(fill, stroke, sw)}/>");
        return this;
    }

    public Pic Circle(float cx, float cy, float r, Color? fill, Color? stroke = null, float sw = Line)
    {
        _sb.Append($"<circle cx='{N(cx)}' cy='{N(cy)}' r='{N(r)}' {Paint(fill, stroke, sw)}/>");
        return this;
    }

    public Pic Ellipse(float cx, float cy, float rx, float ry, Color? fill, Color? stroke = null, float sw = Line)
    {
        _sb.Append($"<ellipse cx='{N(cx)}' cy='{N(cy)}' rx='{N(rx)}' ry='{N(ry)}' {Paint(fill, stroke, sw)}/>");
        return this;
    }

    public Pic Path(string d, Color? fill, Color? stroke = null, float sw = Line)
    {
        _sb.Append($"<path d='{d}' {Paint(fill, stroke, sw)}/>");
        return this;
    }

    /// <summary>A line from one point to another, in points.</summary>
    public Pic Stroke(float x1, float y1, float x2, float y2, Color color, float sw = Line) =>
        Path($"M{N(x1)} {N(y1)} L{N(x2)} {N(y2)}", null, color, sw);

    /// <summary>A vertical gradient fill over the whole picture, under what follows.</summary>
    public Pic Gradient(string id, Color top, Color bottom)
    {
        _sb.Append($"<defs><linearGradient id='{id}' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{C(top)}'/><stop offset='1' stop-color='{C(bottom)}'/></linearGradient></defs>");
        _sb.Append($"<rect x='0' y='0' width='{N(W)}' height='{N(H)}' fill='url(#{id})'/>");
        return this;
    }

    /// <summary>A soft shadow under something that stands on the floor.</summary>
    public Pic Shadow(float cx, float cy, float rx, float ry) => Ellipse(cx, cy, rx, ry, Palette.Ink.WithAlpha(0.12f));

    /// <summary>An SVG fragment as it is, for what the shapes above cannot say (a turned group).</summary>
    public Pic Raw(string fragment)
    {
        _sb.Append(fragment);
        return this;
    }

    public string Svg() =>
        $"<svg xmlns='http://www.w3.org/2000/svg' width='{N(W)}' height='{N(H)}' viewBox='0 0 {N(W)} {N(H)}'>{_sb}</svg>";

    public static string F(float v) => N(v);
}
