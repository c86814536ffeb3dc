using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Core;

namespace Glamo.Scripts.UI.TaskUI;

/// <summary>The chat texts of all tasks: opening scripts, and per task its time and alternative request scripts.</summary>
public sealed class TaskData
{
    [JsonPropertyName("openremarkData")] public List<List<string>> openremarkData { get; set; } = new();
    [JsonPropertyName("taskInfoData")] public List<TaskInfoData> taskInfoData { get; set; } = new();

    static readonly JsonSerializerOptions Options = new() { AllowTrailingCommas = true, ReadCommentHandling = JsonCommentHandling.Skip };

    /// <summary>The task file's record; an unreadable file is logged and reads as no tasks.</summary>
    public static TaskData Parse(string json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize<TaskData>(json, Options) ?? new TaskData();
        }
        catch (JsonException e)
        {
            Log.Error($"Cosmetics tasks '{source}' cannot be read: {e.Message}");
            return new TaskData();
        }
    }

    /// <summary>A role's matching cards per task; an unreadable file is logged and reads as none.</summary>
    public static List<TaskMatchItemConfigData> ParseMatches(string json, string source)
    {
        try
        {
            return JsonSerializer.Deserialize<List<TaskMatchItemConfigData>>(json, Options) ?? new List<TaskMatchItemConfigData>();
        }
        catch (JsonException e)
        {
            Log.Error($"Cosmetics matches '{source}' cannot be read: {e.Message}");
            return new List<TaskMatchItemConfigData>();
        }
    }
}

public sealed class TaskInfoData
{
    [JsonPropertyName("taskIndex")] public int taskIndex { get; set; }
    [JsonPropertyName("time")] public string time { get; set; } = "";
    [JsonPropertyName("detailInfoList")] public List<List<string>> detailInfoList { get; set; } = new();
}

public sealed class TaskMatchItemConfigData
{
    [JsonPropertyName("taskIndex")] public int taskIndex { get; set; }
    [JsonPropertyName("highMatchItems")] public List<string> highMatchItems { get; set; } = new();
}
