using System.Text.Json;
using Engine.Core;

namespace ADInsideUI_UI;

/// <summary>The banner's data file: every key a text; a missing key stays empty.</summary>
public sealed class ADInsideUIData
{
    public string gifPath = "";
    public string appPath = "";
    public string iconPath = "";
    public string version = "";
    public string txtCN = "";
    public string txtEN = "";

    /// <summary>Reads the data text; null (and a warning) when it is not a JSON object.</summary>
    public static ADInsideUIData? Parse(string text, string source)
    {
        try
        {
            using var doc = JsonDocument.Parse(text);
            if (doc.RootElement.ValueKind != JsonValueKind.Object)
            {
                Log.Warn($"ADInsideUI: the data of {source} is not a JSON object; ignored");
                return null;
            }
            var data = new ADInsideUIData();
            data.gifPath = Read(doc.RootElement, nameof(gifPath), source);
            data.appPath = Read(doc.RootElement, nameof(appPath), source);
            data.iconPath = Read(doc.RootElement, nameof(iconPath), source);
            data.version = Read(doc.RootElement, nameof(version), source);
            data.txtCN = Read(doc.RootElement, nameof(txtCN), source);
            data.txtEN = Read(doc.RootElement, nameof(txtEN), source);
            return data;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            Log.Warn($"ADInsideUI: the data of {source} could not be read ({e.Message}); ignored");
            return null;
        }
    }

    // Keys match exactly, else ignoring letter case, as in the rest of the game's data.
    static string Read(JsonElement root, string key, string source)
    {
        JsonElement value = default;
        var found = root.TryGetProperty(key, out value);
        if (!found)
            foreach (var p in root.EnumerateObject())
                if (string.Equals(p.Name, key, StringComparison.OrdinalIgnoreCase)) { value = p.Value; found = true; break; }
        if (!found || value.ValueKind == JsonValueKind.Null) return "";
        if (value.ValueKind == JsonValueKind.String) return value.GetString() ?? "";
        Log.Warn($"ADInsideUI: '{key}' of {source} is not a text; left empty");
        return "";
    }
}
