using System.Text.Json;
using Engine.Hosting;

namespace Core.Mgr;

/// <summary>
/// The analytics facade. Minimal form: events are kept as JSON lines in memory, in the order they
/// were logged; the full facade sends them on to the SDK layer.
/// </summary>
public static class DaDianMgr
{
    static readonly List<string> Lines = new();

    static DaDianMgr() => EngineRuntime.OnReset(Lines.Clear);

    /// <summary>The events logged since the game started, one JSON object a line.</summary>
    public static IReadOnlyList<string> Recorded => Lines;

    public static void SetUserProperty(string key, object value, bool isOnce) =>
        Record(new Dictionary<string, object?> { ["kind"] = "user_property", ["properties"] = new Dictionary<string, object?> { [key] = value }, ["once"] = isOnce });

    internal static void Task(string action, IReadOnlyList<(string key, object? value)> pairs) =>
        Record(new Dictionary<string, object?> { ["kind"] = "task", ["action"] = action, ["properties"] = pairs.ToDictionary(p => p.key, p => p.value) });

    static void Record(Dictionary<string, object?> line) => Lines.Add(JsonSerializer.Serialize(line));
}
