using System.Text.Json;

namespace TuvoSDK;

/// <summary>One message from the native side: the callback's name and its payload, always text.</summary>
public sealed class CallBackData
{
    public string m { get; set; } = "";
    public string d { get; set; } = "";

    /// <summary>Reads {"m": text, "d": text}; other keys are ignored, a missing or null field reads "". Null when malformed.</summary>
    public static CallBackData? Parse(string message, out string? error)
    {
        error = null;
        try
        {
            using var doc = JsonDocument.Parse(message);
            if (doc.RootElement.ValueKind != JsonValueKind.Object) { error = "not a JSON object"; return null; }
            var data = new CallBackData();
            foreach (var p in doc.RootElement.EnumerateObject())
            {
                if (p.Name != "m" && p.Name != "d") continue;
                string value;
                switch (p.Value.ValueKind)
                {
                    case JsonValueKind.String: value = p.Value.GetString() ?? ""; break;
                    case JsonValueKind.Null: value = ""; break;
                    default: error = $"\"{p.Name}\" is not text"; return null;
                }
                if (p.Name == "m") data.m = value; else data.d = value;
            }
            return data;
        }
        catch (JsonException e)
        {
            error = e.Message;
            return null;
        }
        catch (InvalidOperationException e)
        {
            // A lone surrogate escape ("\ud800") is valid JSON but no text.
            error = e.Message;
            return null;
        }
    }
}

/// <summary>The callback names of the native protocol; compared as text.</summary>
public enum MethodName
{
    Callback, ImpressionCallback, ReyunAttributionCallback, ReyunIdCallback, GetIDCallback, RewardSecretKeyCallback,
    AttributionObject, SetLogLevel, AfUaMessageCallback, AfIPMessageCallback, NetworkStatusCallback, TransIdCallback,
    AttCloseCallback, AlertCloseCallback, IsEuCallback, BannerSizeCallback,
}
