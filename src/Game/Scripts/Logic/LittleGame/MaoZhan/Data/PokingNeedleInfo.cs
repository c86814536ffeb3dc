using System.Globalization;
using System.Text.Json;
using Engine.Core;

namespace Logic.LittleGame.MaoZhan;

/// <summary>One needle of the needle list.</summary>
public sealed class PokingNeedleInfo
{
    public string pn_Name = "";
    public int pn_Type;
    public int pn_index;
    public string pn_path = "";
    public int pn_gold;
    public int pn_unlockProgress;
    public float pn_speed;
    public float pn_range;

    /// <summary>The running sum of "pn_unlockProgress" up to and with this needle.</summary>
    public int pn_levelIndex;

    /// <summary>The display name, set with the scene.</summary>
    public string pn_Name_Interpret = "";

    public const string ListKey = "PN_Data";

    /// <summary>
    /// The needles under "PN_Data", in file order. Every value goes through its text, so 0.5 and "0.5"
    /// read alike; a value that does not parse keeps its default and is logged. A text that is no needle
    /// list gives an empty list, logged.
    /// </summary>
    public static List<PokingNeedleInfo> ParseList(string text, string source)
    {
        var list = new List<PokingNeedleInfo>();
        try
        {
            using var doc = JsonDocument.Parse(text, new JsonDocumentOptions { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip });
            if (doc.RootElement.ValueKind != JsonValueKind.Object || !doc.RootElement.TryGetProperty(ListKey, out var data) || data.ValueKind != JsonValueKind.Array)
            {
                Log.Error($"{source}: no needle list under \"{ListKey}\"");
                return list;
            }
            var sum = 0;
            foreach (var e in data.EnumerateArray())
            {
                if (e.ValueKind != JsonValueKind.Object) { Log.Warn($"{source}: a needle entry is not an object; left out"); continue; }
                var n = new PokingNeedleInfo
                {
                    pn_Name = Text(e, "pn_Name") ?? "",
                    pn_Type = Int(e, "pn_Type", source),
                    pn_index = Int(e, "pn_index", source),
                    pn_path = Text(e, "pn_path") ?? "",
                    pn_gold = Int(e, "pn_gold", source),
                    pn_unlockProgress = Int(e, "pn_unlockProgress", source),
                    pn_speed = Float(e, "pn_speed", source),
                    pn_range = Float(e, "pn_range", source),
                };
                sum += n.pn_unlockProgress;
                n.pn_levelIndex = sum;
                list.Add(n);
            }
        }
        catch (JsonException e)
        {
            Log.Error($"{source}: the needle list cannot be read ({e.Message})");
        }
        return list;
    }

    /// <summary>The value's text form: a string as it is, a number as written, anything else null.</summary>
    static string? Text(JsonElement e, string key) =>
        !e.TryGetProperty(key, out var v) ? null
        : v.ValueKind == JsonValueKind.String ? v.GetString()
        : v.ValueKind == JsonValueKind.Number ? v.GetRawText()
        : null;

    static int Int(JsonElement e, string key, string source)
    {
        var t = Text(e, key);
        if (t == null) return 0;
        if (int.TryParse(t.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var i)) return i;
        if (double.TryParse(t.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var d) && d == Math.Floor(d) && Math.Abs(d) < int.MaxValue) return (int)d;
        Log.Warn($"{source}: \"{key}\" is '{t}', not a whole number; 0 is kept");
        return 0;
    }

    static float Float(JsonElement e, string key, string source)
    {
        var t = Text(e, key);
        if (t == null) return 0;
        if (float.TryParse(t.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) && float.IsFinite(f)) return f;
        Log.Warn($"{source}: \"{key}\" is '{t}', not a number; 0 is kept");
        return 0;
    }
}

/// <summary>Mirrors the needle file; nothing reads through it.</summary>
public sealed class PokingNeedleJson
{
    public List<PokingNeedleInfo> pn_Models = new();
}
