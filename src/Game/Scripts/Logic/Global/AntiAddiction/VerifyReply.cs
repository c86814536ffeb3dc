using System.Text.Json;
using Engine.Core;

// The reply's records carry the service's own member names.
#pragma warning disable CS8981

namespace Logic.Global;

/// <summary>The verification service's answer.</summary>
public sealed class result
{
    public string code = "";
    public string msg = "";
    public records? records;

    /// <summary>Reads a reply by member name; anything that is not a JSON object is logged and gives null.</summary>
    public static result? Parse(string text)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object)
            {
                Log.Warn("Verification reply is not a JSON object");
                return null;
            }
            var r = new result { code = Text(root, "code"), msg = Text(root, "msg") };
            if (root.TryGetProperty("records", out var rec) && rec.ValueKind == JsonValueKind.Object)
                r.records = new records { valid = Int(rec, "valid"), birthday = Text(rec, "birthday"), adult = Int(rec, "adult") };
            return r;
        }
        catch (JsonException e)
        {
            Log.Warn($"Verification reply could not be read: {e.Message}");
            return null;
        }
        catch (InvalidOperationException e)
        {
            // A lone surrogate escape parses as JSON but cannot become a string.
            Log.Warn($"Verification reply could not be read: {e.Message}");
            return null;
        }
    }

    static string Text(JsonElement o, string name) => o.TryGetProperty(name, out var v)
        ? v.ValueKind switch { JsonValueKind.String => v.GetString() ?? "", JsonValueKind.Number => v.GetRawText(), _ => "" }
        : "";

    // A member that is missing or not a whole number reads as int.MinValue, which no check accepts.
    static int Int(JsonElement o, string name)
    {
        if (!o.TryGetProperty(name, out var v)) return int.MinValue;
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n)) return n;
        if (v.ValueKind == JsonValueKind.String && int.TryParse(v.GetString(), System.Globalization.NumberStyles.Integer, System.Globalization.CultureInfo.InvariantCulture, out var s)) return s;
        return int.MinValue;
    }
}

public sealed class records
{
    public int valid;
    public string birthday = "";
    public int adult;
}
