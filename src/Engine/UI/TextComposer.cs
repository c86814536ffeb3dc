/*
 * Wraps and paints text whose colour, size and weight vary within a line. Lay cuts the spans into
 * tokens, measures each and fills lines with them; Measure and Render both rely on it, so a
 * measured block breaks where the drawn one does. Render then walks the lines from the top down,
 * rasterises each visible piece into a texture of its own and blends it into the target. Widths
 * and heights are in the pixels of the span sizes passed in, and a maximum width of 0 turns
 * wrapping off.
 */
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>
/// Lays out and draws text of several looks: words are measured and drawn one by one through the
/// text rasteriser and put together on lines, with their baselines aligned.
/// </summary>
internal static class TextComposer
{
    /// <summary>
    /// Break marks a line feed: it has no text or width, but carries the line height of its look.
    /// </summary>
    readonly record struct Piece(string Text, TextSpan Span, float Width, float Height, bool Break);

    sealed class Line
    {
        public readonly List<Piece> Pieces = new();
        /// <summary>
        /// Width must stay the sum of the pieces' widths, so code that adds or removes a piece
        /// adjusts it too. Height is that of the tallest piece added.
        /// </summary>
        public float Width, Height;
    }

    public static Vector2 Measure(List<TextSpan> spans, string family, float maxWidth, float lineSpacing, float fallbackSize)
    {
        var lines = Lay(spans, family, maxWidth, lineSpacing, fallbackSize);
        return new Vector2(lines.Count == 0 ? 0 : lines.Max(l => l.Width), lines.Sum(l => l.Height));
    }

    public static Texture2D Render(List<TextSpan> spans, string family, float maxWidth, float lineSpacing, TextAlign align, float fallbackSize, string label)
    {
        var lines = Lay(spans, family, maxWidth, lineSpacing, fallbackSize);
        // When wrapping, the picture takes the full wrap width, so centre and right alignment work
        // against that and not the longest line. The 2 added below leave a pixel on each side.
        var blockW = maxWidth > 0 ? maxWidth : (lines.Count == 0 ? 1 : lines.Max(l => l.Width));
        var w = Math.Max(1, (int)MathF.Ceiling(blockW) + 2);
        var h = Math.Max(1, (int)MathF.Ceiling(lines.Sum(l => l.Height)) + 2);
        var target = new Texture2D(w, h, label);
        // Rows count from the bottom, so lines step downwards: two lines of 20 give a height of
        // 42, a top of 41, and bottoms of 21 and 1.
        var top = h - 1f;
        foreach (var line in lines)
        {
            var x = align switch
            {
                TextAlign.Center => (w - line.Width) / 2f,
                TextAlign.Right => w - line.Width - 1,
                _ => 1f,
            };
            var bottom = top - line.Height;
            foreach (var p in line.Pieces)
            {
                // Spaces are not drawn but still advance x below.
                if (!string.IsNullOrWhiteSpace(p.Text))
                {
                    var tex = TextRasterizer.Render(Request(p.Text, p.Span, family, lineSpacing));
                    // Pieces of one line share its bottom edge, so larger ones reach higher. The
                    // first piece of a left-aligned line starts at x 1 and lands in column 0.
                    Blit(tex, target, (int)MathF.Round(x) - 1, (int)MathF.Round(bottom) - 1);
                    EngineObject.DestroyImmediate(tex);
                }
                x += p.Width;
            }
            top = bottom;
        }
        target.Apply();
        return target;
    }

    static TextRequest Request(string text, TextSpan s, string family, float lineSpacing) =>
        new(text, family, s.Size, s.Color, 0, TextAlign.Left, s.Bold, lineSpacing);

    /// <summary>
    /// Returns at least one line, even for no spans. The fallback size gives a height to lines that
    /// got none, such as the one after a final line feed.
    /// </summary>
    static List<Line> Lay(List<TextSpan> spans, string family, float maxWidth, float lineSpacing, float fallbackSize)
    {
        var pieces = new List<Piece>();
        foreach (var span in spans)
            foreach (var token in Tokens(span.Text))
            {
                if (token == "\n") { pieces.Add(new Piece("", span, 0, LineHeight(span, family, lineSpacing), true)); continue; }
                var m = TextRasterizer.MeasureBlock(Request(token, span, family, lineSpacing));
                pieces.Add(new Piece(token, span, m.width, m.height, false));
            }
        var lines = new List<Line> { new() };
        foreach (var p in pieces)
        {
            var line = lines[^1];
            if (p.Break)
            {
                // Only an empty line takes the feed's height, which keeps blank lines open.
                if (line.Pieces.Count == 0) line.Height = MathF.Max(line.Height, p.Height);
                lines.Add(new Line());
                continue;
            }
            // With a limit of 100, a line of 90 plus a space of 5 cannot take a word of 20: the
            // space is trimmed and the word starts the next line. A word wider than the limit
            // stays whole on its own line and sticks out.
            if (maxWidth > 0 && line.Pieces.Count > 0 && line.Width + p.Width > maxWidth && p.Text != " ")
            {
                Trim(line);
                line = new Line();
                lines.Add(line);
            }
            // Spaces at the start of a line are dropped, also at the start of the text.
            if (line.Pieces.Count == 0 && p.Text == " ") continue;
            line.Pieces.Add(p);
            line.Width += p.Width;
            line.Height = MathF.Max(line.Height, p.Height);
        }
        Trim(lines[^1]);
        foreach (var l in lines)
            if (l.Height <= 0) l.Height = LineHeight(new TextSpan("", Color.White, fallbackSize, false), family, lineSpacing);
        return lines;
    }

    static float LineHeight(TextSpan span, string family, float lineSpacing) =>
        TextRasterizer.MeasureBlock(Request("A", span, family, lineSpacing)).height;

    static void Trim(Line line)
    {
        while (line.Pieces.Count > 0 && line.Pieces[^1].Text == " ")
        {
            line.Width -= line.Pieces[^1].Width;
            line.Pieces.RemoveAt(line.Pieces.Count - 1);
        }
    }

    /// <summary>Words, single spaces, single Chinese characters and line feeds.</summary>
    static IEnumerable<string> Tokens(string s)
    {
        // Characters from 0x2E80 up stand alone, so a line can break between them without a space.
        // "Hi 你好" gives "Hi", " ", "你" and "好".
        var sb = new System.Text.StringBuilder();
        foreach (var ch in s.Replace("\r", ""))
        {
            if (ch >= 0x2E80 || ch == ' ' || ch == '\n')
            {
                if (sb.Length > 0) { yield return sb.ToString(); sb.Clear(); }
                yield return ch.ToString();
            }
            else sb.Append(ch);
        }
        if (sb.Length > 0) yield return sb.ToString();
    }

    /// <summary>Draws src over dst with its lower-left pixel at (x, y); both keep rows bottom-up.</summary>
    static void Blit(Texture2D src, Texture2D dst, int x, int y)
    {
        for (var sy = 0; sy < src.Height; sy++)
        {
            var dy = y + sy;
            // As an unsigned number a negative row becomes huge, so one comparison rejects both
            // ends.
            if ((uint)dy >= (uint)dst.Height) continue;
            for (var sx = 0; sx < src.Width; sx++)
            {
                var dx = x + sx;
                if ((uint)dx >= (uint)dst.Width) continue;
                var s = src.GetPixel32(sx, sy);
                if (s.A == 0) continue;
                var d = dst.GetPixel32(dx, dy);
                dst.SetPixel32(dx, dy, Over(s, d));
            }
        }
    }

    /// <summary>
    /// Blends s over d with colours not premultiplied by alpha, hence the division by oa, which is
    /// above zero once d.A == 0 has returned. Two alphas of 128 combine to 192.
    /// </summary>
    static Color32 Over(Color32 s, Color32 d)
    {
        if (d.A == 0 || s.A == 255) return s;
        float sa = s.A / 255f, da = d.A / 255f;
        var oa = sa + da * (1 - sa);
        byte Mix(byte sc, byte dc) => (byte)Math.Clamp((int)MathF.Round((sc * sa + dc * da * (1 - sa)) / oa), 0, 255);
        return new Color32(Mix(s.R, d.R), Mix(s.G, d.G), Mix(s.B, d.B), (byte)Math.Clamp((int)MathF.Round(oa * 255), 0, 255));
    }
}
