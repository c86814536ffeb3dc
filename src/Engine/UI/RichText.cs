/*
 * Turns tagged text into a flat list of spans, each with its colour, size and weight worked out.
 * Parse walks the text once and hands what stands between a '<' and the next '>' to Apply, which
 * changes the look or refuses. The look lives in two stacks and a bold count, so tags nest and a
 * closing tag brings back the outer look. Text gathers in a buffer that is flushed into a span
 * before the look changes, so it keeps the look it was written under.
 */
using System.Globalization;
using Engine.Core;

namespace Engine.UI;

/// <summary>A piece of text with one look.</summary>
public readonly record struct TextSpan(string Text, Color Color, float Size, bool Bold);

/// <summary>
/// Reads the tags &lt;color=#RRGGBB[AA]&gt; (or a colour name), &lt;size=N&gt; and &lt;b&gt; with their closing
/// tags. A tag that cannot be read stays in the text as written, so nothing the player typed is lost.
/// </summary>
public static class RichText
{
    static readonly Dictionary<string, Color> Names = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White, ["black"] = Color.Black, ["red"] = Color.Red, ["green"] = Color.Green,
        ["blue"] = Color.Blue, ["yellow"] = Color.Yellow, ["grey"] = Color.Gray, ["gray"] = Color.Gray,
        ["orange"] = new(1f, 0.647f, 0f), ["purple"] = new(0.5f, 0f, 0.5f), ["cyan"] = new(0f, 1f, 1f), ["magenta"] = new(1f, 0f, 1f),
    };

    public static bool HasTags(string text) => text.IndexOf('<') >= 0;

    public static List<TextSpan> Parse(string text, Color color, float size, bool bold)
    {
        var spans = new List<TextSpan>();
        var colors = new Stack<Color>();
        var sizes = new Stack<float>();
        // With two bold tags open, one closing tag still leaves the text bold; the caller's own
        // bold flag is not undone by closing tags.
        var bolds = 0;
        var sb = new System.Text.StringBuilder();
        void Flush()
        {
            if (sb.Length == 0) return;
            spans.Add(new TextSpan(sb.ToString(), colors.Count > 0 ? colors.Peek() : color, sizes.Count > 0 ? sizes.Peek() : size, bold || bolds > 0));
            sb.Clear();
        }
        var i = 0;
        while (i < text.Length)
        {
            if (text[i] == '<')
            {
                var close = text.IndexOf('>', i + 1);
                // After a refusal just the '<' is kept as text and reading goes on right behind
                // it: "<<b>x" first refuses "<b", then reads "b", giving a plain "<" and a bold
                // "x".
                if (close > i && Apply(text[(i + 1)..close], colors, sizes, ref bolds, Flush))
                {
                    i = close + 1;
                    continue;
                }
            }
            sb.Append(text[i]);
            i++;
        }
        Flush();
        return spans;
    }

    static bool Apply(string tag, Stack<Color> colors, Stack<float> sizes, ref int bolds, Action flush)
    {
        var t = tag.Trim();
        if (t.Equals("b", StringComparison.OrdinalIgnoreCase)) { flush(); bolds++; return true; }
        if (t.Equals("/b", StringComparison.OrdinalIgnoreCase)) { flush(); if (bolds > 0) bolds--; return true; }
        // A closing tag with nothing open changes no look but still counts as read, so it vanishes
        // from the text.
        if (t.Equals("/color", StringComparison.OrdinalIgnoreCase)) { flush(); if (colors.Count > 0) colors.Pop(); return true; }
        if (t.Equals("/size", StringComparison.OrdinalIgnoreCase)) { flush(); if (sizes.Count > 0) sizes.Pop(); return true; }
        if (t.StartsWith("color=", StringComparison.OrdinalIgnoreCase))
        {
            var v = t[6..].Trim('"', '\'', ' ');
            // Refusing before the flush leaves the buffer and the look untouched.
            if (!Color.TryParseHex(v, out var c) && !Names.TryGetValue(v, out c)) return false;
            flush();
            colors.Push(c);
            return true;
        }
        if (t.StartsWith("size=", StringComparison.OrdinalIgnoreCase))
        {
            // The invariant culture reads "12.5" alike on machines that write decimals with a
            // comma.
            if (!float.TryParse(t[5..].Trim('"', '\'', ' '), NumberStyles.Float, CultureInfo.InvariantCulture, out var s) || s <= 0 || s > 1000) return false;
            flush();
            sizes.Push(s);
            return true;
        }
        return false;
    }

    /// <summary>The text without its tags.</summary>
    public static string Strip(string text) => string.Concat(Parse(text, Color.White, 1, false).Select(s => s.Text));
}
