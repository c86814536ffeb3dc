/*
 * Turns each analytics or attribution call into one JSON object holding the time, the layer, the
 * call name and the arguments. Add keeps the object in memory first and then appends it to the
 * file; Of and ArgText read the kept objects back. A lifecycle reset empties the memory list and
 * leaves the file as it is.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;

namespace Game.Desktop;

/// <summary>
/// Where the desktop sends analytics and attribution: one JSON object per line in "analytics.jsonl"
/// in the data folder, and kept in memory for tests.
/// </summary>
public static class AnalyticsRecord
{
    public const string FileName = "analytics.jsonl";
    static readonly List<JsonObject> Kept = new();

    static AnalyticsRecord() => Lifecycle.OnReset(Kept.Clear);

    public static IReadOnlyList<JsonObject> Lines => Kept;

    public static void Add(string layer, string call, params object?[] args)
    {
        var line = new JsonObject
        {
            ["time"] = Time.Now.ToString("s", System.Globalization.CultureInfo.InvariantCulture),
            ["layer"] = layer,
            ["call"] = call,
            ["args"] = new JsonArray(args.Select(ToNode).ToArray()),
        };
        // Kept before the write, so a line whose append fails is still readable in memory.
        Kept.Add(line);
        try
        {
            File.AppendAllText(Path.Combine(Application.PersistentDataPath, FileName), line.ToJsonString() + "\n");
        }
        catch (IOException e)
        {
            Log.Warn($"Analytics line not written: {e.Message}");
        }
    }

    /// <summary>
    /// A type outside the listed cases is stored as its ToString text, so an enum value becomes its
    /// name.
    /// </summary>
    static JsonNode? ToNode(object? a) => a switch
    {
        null => null,
        string s => JsonValue.Create(s),
        bool b => JsonValue.Create(b),
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        double d => JsonValue.Create(d),
        float f => JsonValue.Create(f),
        _ => JsonValue.Create(a.ToString()),
    };

    /// <summary>The lines of one call, for tests.</summary>
    public static IEnumerable<JsonObject> Of(string call) => Kept.Where(l => (string?)l["call"] == call);

    /// <summary>
    /// A null argument reads as empty text, but an index past the end of the array throws.
    /// </summary>
    public static string ArgText(JsonObject line, int index) => line["args"]?[index]?.ToString() ?? "";
}
