/*
 * Lays out text, picks fonts for it and draws it into textures. Rendering first breaks the request
 * into lines, then splits each line into runs that share a typeface, measures those runs for
 * alignment and draws them one after another on a Skia surface, which SkiaPixels turns into a
 * texture. Measuring a block goes through the same layout without drawing. Typefaces, fallbacks
 * and the fonts used for glyph lookups are kept in static dictionaries guarded by one lock.
 */
using Engine.Core;
using Engine.Graphics;
using SkiaSharp;

namespace Engine.Art;

public enum TextAlign { Left, Center, Right }

/// <summary>What to draw: text, font family, pixel size, colour, and an optional width to wrap at.</summary>
public readonly record struct TextRequest(
    string Text,
    string Family,
    float Size,
    Color Color,
    float MaxWidth = 0,
    TextAlign Align = TextAlign.Left,
    bool Bold = false,
    float LineSpacing = 1f);

/// <summary>
/// Text through Skia with the system's fonts: the family by name, and for characters that family
/// lacks (Chinese, emoji) a font found by character.
/// </summary>
public static class TextRasterizer
{
    static readonly Dictionary<(string, bool), SKTypeface> Faces = new();
    /// <summary>
    /// Null is stored as well, so a character that no font has is searched for only once.
    /// </summary>
    static readonly Dictionary<(int, bool), SKTypeface?> Fallbacks = new();
    static readonly object Gate = new();

    public static SKTypeface Face(string family, bool bold)
    {
        lock (Gate)
        {
            if (Faces.TryGetValue((family, bold), out var f)) return f;
            var style = bold ? SKFontStyle.Bold : SKFontStyle.Normal;
            // The result is stored under the family asked for, even when another one was put in
            // its place, so the search is not repeated.
            f = SKTypeface.FromFamilyName(family, style) ?? SKTypeface.FromFamilyName("DejaVu Sans", style) ?? SKTypeface.Default;
            Faces[(family, bold)] = f;
            return f;
        }
    }

    /// <summary>A font that has the character, or null when the system has none.</summary>
    public static SKTypeface? FallbackFor(int codepoint, bool bold)
    {
        lock (Gate)
        {
            if (Fallbacks.TryGetValue((codepoint, bold), out var f)) return f;
            f = SKFontManager.Default.MatchCharacter(null, bold ? SKFontStyle.Bold : SKFontStyle.Normal, null, codepoint);
            Fallbacks[(codepoint, bold)] = f;
            return f;
        }
    }

    /// <summary>Whether some font on this machine can draw the character.</summary>
    public static bool CanDraw(int codepoint, string family = "DejaVu Sans") =>
        Has(Face(family, false), codepoint) || (FallbackFor(codepoint, false) is { } f && Has(f, codepoint));

    /// <summary>
    /// One font per typeface, kept because glyph lookups run for each character of each line
    /// measured or drawn. Its size does not matter to ContainsGlyph.
    /// </summary>
    static readonly Dictionary<SKTypeface, SKFont> Probes = new();

    static bool Has(SKTypeface face, int codepoint)
    {
        lock (Gate)
        {
            if (!Probes.TryGetValue(face, out var font)) Probes[face] = font = new SKFont(face);
            return font.ContainsGlyph(codepoint);
        }
    }

    /// <summary>Splits a line into runs that one font can draw.</summary>
    static List<(string text, SKTypeface face)> Runs(string line, SKTypeface primary, bool bold)
    {
        var runs = new List<(string, SKTypeface)>();
        var sb = new System.Text.StringBuilder();
        SKTypeface? current = null;
        for (var i = 0; i < line.Length; i++)
        {
            int cp, step;
            // A character beyond U+FFFF takes two chars: U+1F600 is D83D DE00, so step is 2 and
            // both halves go into the same run. A lone half is looked up as it stands.
            if (char.IsHighSurrogate(line[i]) && i + 1 < line.Length && char.IsLowSurrogate(line[i + 1]))
            {
                cp = char.ConvertToUtf32(line[i], line[i + 1]);
                step = 2;
            }
            else
            {
                cp = line[i];
                step = 1;
            }
            // The primary font is tried first for each character, so the text returns to it right
            // after a fallback run: Latin, Chinese, Latin gives three runs if the primary lacks
            // the Chinese. With no fallback either, the primary is used.
            var face = Has(primary, cp) ? primary : FallbackFor(cp, bold) ?? primary;
            if (current != null && face != current)
            {
                runs.Add((sb.ToString(), current));
                sb.Clear();
            }
            current = face;
            sb.Append(line, i, step);
            i += step - 1;
        }
        if (current != null && sb.Length > 0) runs.Add((sb.ToString(), current));
        return runs;
    }

    /// <summary>
    /// Adds up the runs the same way Render advances x, so the widths used for wrapping and
    /// alignment match what is drawn.
    /// </summary>
    static float Measure(string line, SKTypeface primary, float size, bool bold)
    {
        float w = 0;
        foreach (var (text, face) in Runs(line, primary, bold))
        {
            using var font = new SKFont(face, size);
            w += font.MeasureText(text);
        }
        return w;
    }

    /// <summary>Breaks text into lines at line feeds and, when a width is given, between words (or characters for Chinese).</summary>
    public static List<string> Layout(TextRequest req)
    {
        var primary = Face(req.Family, req.Bold);
        var lines = new List<string>();
        foreach (var para in req.Text.Replace("\r", "").Split('\n'))
        {
            // A paragraph that fits is kept whole, spaces included. An empty one measures 0 and so
            // stays as a blank line.
            if (req.MaxWidth <= 0 || Measure(para, primary, req.Size, req.Bold) <= req.MaxWidth)
            {
                lines.Add(para);
                continue;
            }
            var current = "";
            foreach (var token in Tokens(para))
            {
                var candidate = current + token;
                // The length check lets a token wider than MaxWidth stand alone on its line
                // instead of pushing out an empty one. With room for four equal-width characters,
                // "aa bb" grows to "aa ", overflows at "bb", stores "aa" and goes on with "bb".
                if (current.Length > 0 && Measure(candidate, primary, req.Size, req.Bold) > req.MaxWidth)
                {
                    lines.Add(current.TrimEnd());
                    current = token.TrimStart();
                }
                else current = candidate;
            }
            lines.Add(current);
        }
        return lines;
    }

    /// <summary>
    /// Yields the pieces a line may break between; joined, they give back the input. Each space and
    /// each char from 0x2E80 up is a piece of its own: "ab cd" gives "ab", " ", "cd".
    /// </summary>
    static IEnumerable<string> Tokens(string s)
    {
        var sb = new System.Text.StringBuilder();
        foreach (var ch in s)
        {
            var cjk = ch >= 0x2E80;
            if (cjk || ch == ' ')
            {
                if (sb.Length > 0) { yield return sb.ToString(); sb.Clear(); }
                yield return ch.ToString();
            }
            else sb.Append(ch);
        }
        if (sb.Length > 0) yield return sb.ToString();
    }

    /// <summary>The size in pixels that the text would take.</summary>
    public static (float width, float height, int lines) MeasureBlock(TextRequest req)
    {
        var primary = Face(req.Family, req.Bold);
        var lines = Layout(req);
        using var font = new SKFont(primary, req.Size);
        var lineHeight = font.Spacing * req.LineSpacing;
        // This is the widest line, not MaxWidth, and it lacks the padding Render adds, so the
        // rendered texture is larger than this size.
        var w = lines.Count == 0 ? 0 : lines.Max(l => Measure(l, primary, req.Size, req.Bold));
        return (w, lineHeight * lines.Count, lines.Count);
    }

    /// <summary>Draws the text into a new texture just large enough for it (at least 1x1).</summary>
    public static Texture2D Render(TextRequest req)
    {
        var primary = Face(req.Family, req.Bold);
        var lines = Layout(req);
        using var metricsFont = new SKFont(primary, req.Size);
        // Line height comes from the primary font alone, also for lines that contain fallback
        // runs.
        var lineHeight = metricsFont.Spacing * req.LineSpacing;
        var widths = lines.Select(l => Measure(l, primary, req.Size, req.Bold)).ToArray();
        // With a wrap width set, the texture spans all of it, however short the lines are, so
        // centred and right-aligned text sits within that width.
        var blockW = req.MaxWidth > 0 ? req.MaxWidth : (widths.Length == 0 ? 1 : widths.Max());
        // The two extra pixels leave a margin of one on each side. A block 40.3 wide gives 41 + 2
        // = 43, and its right-aligned line starts at 43 - 40.3 - 1 = 1.7.
        var w = Math.Max(1, (int)MathF.Ceiling(blockW) + 2);
        var h = Math.Max(1, (int)MathF.Ceiling(lineHeight * Math.Max(1, lines.Count)) + 2);
        using var surface = SKSurface.Create(SkiaPixels.Info(w, h));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.Transparent);
        var c = req.Color.ToColor32();
        using var paint = new SKPaint { IsAntialias = true, Color = new SKColor(c.R, c.G, c.B, c.A) };
        // Skia gives the ascent as a negative number, upwards from the baseline: -12 puts the
        // first baseline at 13, one pixel of it being the top margin.
        var baseline = -metricsFont.Metrics.Ascent + 1;
        for (var i = 0; i < lines.Count; i++)
        {
            var x = req.Align switch
            {
                TextAlign.Center => (w - widths[i]) / 2f,
                TextAlign.Right => w - widths[i] - 1,
                _ => 1f,
            };
            var y = baseline + i * lineHeight;
            // DrawText takes a single font and does no fallback, so each run is drawn with its own
            // and x moves on by its measured width.
            foreach (var (text, face) in Runs(lines[i], primary, req.Bold))
            {
                using var font = new SKFont(face, req.Size) { Edging = SKFontEdging.Antialias };
                canvas.DrawText(text, x, y, SKTextAlign.Left, font, paint);
                x += font.MeasureText(text);
            }
        }
        canvas.Flush();
        return SkiaPixels.ToTexture(surface, w, h, "text:" + (req.Text.Length > 16 ? req.Text[..16] : req.Text));
    }
}
