using System.Text.Json;

namespace TuvoSDK;

/// <summary>The install attribution result. A key missing from the JSON leaves its field null.</summary>
public sealed class AttributionData
{
    public string? att_network { get; set; }
    public string? att_campaign { get; set; }
    public string? att_adgroup { get; set; }
    public string? att_creative { get; set; }
    public string? att_tracker { get; set; }

    /// <summary>Reads the record; null (with the reason) when the text is not a JSON object or a field is not text.</summary>
    public static AttributionData? Parse(string json, out string? error)
    {
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(json);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) { error = "not a JSON object"; return null; }
            var r = new AttributionData();
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                string? Text()
                {
                    if (p.Value.ValueKind == JsonValueKind.String) return p.Value.GetString();
                    if (p.Value.ValueKind == JsonValueKind.Null) return null;
                    throw new FormatException($"\"{p.Name}\" is not text");
                }
                switch (p.Name)
                {
                    case "att_network": r.att_network = Text(); break;
                    case "att_campaign": r.att_campaign = Text(); break;
                    case "att_adgroup": r.att_adgroup = Text(); break;
                    case "att_creative": r.att_creative = Text(); break;
                    case "att_tracker": r.att_tracker = Text(); break;
                }
            }
            return r;
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidOperationException)
        {
            error = e.Message;
            return null;
        }
    }
}
