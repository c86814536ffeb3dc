using System.Text.Json;

namespace TuvoSDK;

/// <summary>Analytics properties travel as a JSON array of objects, or as "" when there are none.</summary>
public static class PropertyList
{
    public static string ToText(IReadOnlyList<IReadOnlyDictionary<string, object?>>? args)
    {
        if (args == null || args.Count == 0) return "";
        return JsonSerializer.Serialize(args.Select(m => m.ToDictionary(kv => kv.Key, kv => kv.Value)).ToList());
    }

    /// <summary>
    /// Writes properties of every kind of value the game sends into nothing, on a worker while the window
    /// opens, so that the start's first analytics event does not pay for setting up the serializer.
    /// </summary>
    public static void Prepare()
    {
        var map = new Dictionary<string, object?> { ["s"] = "", ["i"] = 1, ["l"] = 1L, ["f"] = 1.5f, ["d"] = 1.5, ["b"] = true, ["n"] = null };
        _ = ToText([map]);
        _ = MapToText(map);
    }

    public static string MapToText(IReadOnlyDictionary<string, object?>? map) =>
        map == null ? "" : JsonSerializer.Serialize(map.ToDictionary(kv => kv.Key, kv => kv.Value));
}
