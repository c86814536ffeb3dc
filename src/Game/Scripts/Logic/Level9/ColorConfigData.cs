using System.Text.Json;
using Engine.Core;

namespace Logic.Level9;

/// <summary>One entry of the colour table: a name in both languages and its red, green and blue in 0..255.</summary>
public class ColorConfigData
{
    public string ColorName = "黑色";
    public int ColorR, ColorG, ColorB;
    public string English = "Black";

    /// <summary>
    /// The table's entries in the order of the JSON object; a missing member keeps its default, an entry
    /// that is not an object is skipped, and unreadable text gives an empty table with a log line.
    /// </summary>
    public static List<ColorConfigData> Parse(string json)
    {
        var list = new List<ColorConfigData>();
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("the table is not an object");
            foreach (var member in doc.RootElement.EnumerateObject())
            {
                if (member.Value.ValueKind != JsonValueKind.Object) continue;
                var e = new ColorConfigData();
                foreach (var p in member.Value.EnumerateObject())
                {
                    switch (p.Name)
                    {
                        case "ColorName" when p.Value.ValueKind == JsonValueKind.String: e.ColorName = p.Value.GetString()!; break;
                        case "English" when p.Value.ValueKind == JsonValueKind.String: e.English = p.Value.GetString()!; break;
                        case "ColorR" when p.Value.TryGetInt32(out var r): e.ColorR = r; break;
                        case "ColorG" when p.Value.TryGetInt32(out var g): e.ColorG = g; break;
                        case "ColorB" when p.Value.TryGetInt32(out var b): e.ColorB = b; break;
                    }
                }
                list.Add(e);
            }
        }
        catch (JsonException ex)
        {
            Log.Error($"Level 9 colour table is unreadable ({ex.Message}); colours go unnamed");
        }
        return list;
    }

    /// <summary>The standard hexcone hue, saturation and value, each in 0..1; grey has hue 0.</summary>
    public static (float h, float s, float v) ToHsv(float r, float g, float b)
    {
        var max = MathF.Max(r, MathF.Max(g, b));
        var min = MathF.Min(r, MathF.Min(g, b));
        var d = max - min;
        float h = 0;
        if (d > 0)
        {
            if (max == r) h = (g - b) / d % 6f;
            else if (max == g) h = (b - r) / d + 2f;
            else h = (r - g) / d + 4f;
            h /= 6f;
            if (h < 0) h += 1f;
        }
        return (h, max <= 0 ? 0 : d / max, max);
    }

    /// <summary>
    /// The nearest entry by |dh| + |ds| + |dv| (hue not taken round the circle); an earlier entry keeps
    /// a tie. Null for an empty table.
    /// </summary>
    public static ColorConfigData? Nearest(IReadOnlyList<ColorConfigData> table, Color c)
    {
        var (h, s, v) = ToHsv(c.R, c.G, c.B);
        ColorConfigData? best = null;
        var bestDistance = float.MaxValue;
        foreach (var e in table)
        {
            var (eh, es, ev) = ToHsv(e.ColorR / 255f, e.ColorG / 255f, e.ColorB / 255f);
            var d = MathF.Abs(h - eh) + MathF.Abs(s - es) + MathF.Abs(v - ev);
            if (d < bestDistance)
            {
                bestDistance = d;
                best = e;
            }
        }
        return best;
    }
}
