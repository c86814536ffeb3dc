using System.Globalization;
using System.Text.Json;
using Engine.Core;

/// <summary>Reads the skins of a skeleton's layout text; a text that cannot be read is logged and gives nothing.</summary>
internal static class LayoutJson
{
    /// <summary>Each skin with its slots and their attachments, in the text's order.</summary>
    public static List<(string skin, List<(string slot, string attachment, JsonElement value)> entries)> Skins(string text, string reader)
    {
        var result = new List<(string, List<(string, string, JsonElement)>)>();
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (!doc.RootElement.TryGetProperty("skins", out var skins)) return result;
            if (skins.ValueKind == JsonValueKind.Object)
                foreach (var skin in skins.EnumerateObject()) result.Add((skin.Name, Entries(skin.Value)));
            else if (skins.ValueKind == JsonValueKind.Array)
                foreach (var skin in skins.EnumerateArray())
                    if (skin.TryGetProperty("name", out var n) && skin.TryGetProperty("attachments", out var a)) result.Add((n.ToString(), Entries(a)));
        }
        catch (JsonException e)
        {
            Log.Warn($"{reader}: layout text unreadable ({e.Message})");
        }
        return result;
    }

    static List<(string, string, JsonElement)> Entries(JsonElement slots)
    {
        var list = new List<(string, string, JsonElement)>();
        if (slots.ValueKind != JsonValueKind.Object) return list;
        foreach (var slot in slots.EnumerateObject())
        {
            if (slot.Value.ValueKind != JsonValueKind.Object) continue;
            foreach (var att in slot.Value.EnumerateObject()) list.Add((slot.Name, att.Name, att.Value.Clone()));
        }
        return list;
    }

    /// <summary>The attachment's "x", "y", "width" and "height", each read as text and parsed as a decimal number (0 when absent).</summary>
    public static Rect RectOf(JsonElement attachment)
    {
        float Get(string key) =>
            attachment.ValueKind == JsonValueKind.Object && attachment.TryGetProperty(key, out var v)
            && float.TryParse(v.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out var f) ? f : 0f;
        return new Rect(Get("x"), Get("y"), Get("width"), Get("height"));
    }

    public static string Text(JsonElement attachment, string key) =>
        attachment.ValueKind == JsonValueKind.Object && attachment.TryGetProperty(key, out var v) ? v.ToString() : "";
}
