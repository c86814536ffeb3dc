using System.Text.Json;
using Core.Extension;
using TuvoSDK;

namespace Core.Mgr;

/// <summary>
/// The analytics facade: events with a page, a container and an action, up to five key and value
/// pairs, built into a property list in one fixed way.
/// </summary>
public static partial class DaDianMgr
{
    public static void TaskEvent(string page, string container, string action,
        string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null,
        string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null, bool status = true) =>
        AnalyticsManager.LogTaskEventWithPageNew(page, container, action, status, CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5));

    public static void ShowEvent(string page, string container, string action,
        string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null,
        string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null) =>
        AnalyticsManager.LogShowEventWithPage(page, container, action, CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5));

    public static void ClickEvent(string page, string container, string action,
        string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null,
        string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null) =>
        AnalyticsManager.LogClickEventWithPage(page, container, action, CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5));

    /// <summary>
    /// The pairs in argument order, without those whose key is empty or whose value is missing, as a
    /// list holding one map; null when no pair is left (sent as an empty text).
    /// </summary>
    public static List<IReadOnlyDictionary<string, object?>>? CreateArrayList(
        string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null,
        string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null)
    {
        Dictionary<string, object?>? map = null;
        void Add(string? k, object? v)
        {
            if (string.IsNullOrEmpty(k) || v == null) return;
            map ??= new Dictionary<string, object?>();
            map[k] = v;
        }
        Add(key1, value1); Add(key2, value2); Add(key3, value3); Add(key4, value4); Add(key5, value5);
        return map == null ? null : new List<IReadOnlyDictionary<string, object?>> { map };
    }

    public static void SetUserProperty(string key, object value, bool isOnce) =>
        AnalyticsManager.SetUserProperty(JsonSerializer.Serialize(new Dictionary<string, object> { [key] = value }), isOnce);

    public static void ReportException(Exception exception,
        string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null,
        string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null) =>
        AnalyticsManager.LogShowEvent("UnityExceptionReport",
            CreateArrayList("StackTrace", exception.StackTrace ?? "", key1, value1, key2, value2, key3, value3, key4, value4));

    /// <summary>The start of the facade: the "user_game" property, and "retain_user" on the day after the first launch.</summary>
    public static void OnInit(bool hasEnteredMiniGame, DateTime firstLaunchTime)
    {
        SetUserProperty("user_game", hasEnteredMiniGame ? 0 : 1, false);
        // Whole days of elapsed time, not calendar days.
        if ((int)(Engine.Frames.Time.Now - firstLaunchTime).TotalDays == 1) Dot.Task("retain_user");
    }
}

/// <summary>Extra analytics pairs a screen hands to the ad policy with a rewarded offer.</summary>
public sealed class DotParam
{
    public string? key1, key2, key3;
    public object? value1, value2, value3;

    public DotParam(string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null, string? key3 = null, object? value3 = null)
    {
        this.key1 = key1; this.value1 = value1;
        this.key2 = key2; this.value2 = value2;
        this.key3 = key3; this.value3 = value3;
    }
}
