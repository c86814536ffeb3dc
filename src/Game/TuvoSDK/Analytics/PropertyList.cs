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

    public static string MapToText(IReadOnlyDictionary<string, object?>? map) =>
        map == null ? "" : JsonSerializer.Serialize(map.ToDictionary(kv => kv.Key, kv => kv.Value));
}
