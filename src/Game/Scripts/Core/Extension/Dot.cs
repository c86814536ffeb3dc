/*
 * Gives callers short static methods for analytics and attribution. Task, Show, Click, PVBegin and
 * LogEvent gather loose key and value arguments and hand them to the analytics managers, while
 * LogAppFlyerEvent writes to the log and passes the event to AttributionManager. Step builds on
 * Task and depends on two shared static fields, the last step number and the start time, so the
 * order of its calls shapes the numbers it reports.
 */
using Core.Mgr;
using Engine.Frames;
using TuvoSDK;

namespace Core.Extension;

/// <summary>Page-less analytics shortcuts, the start-up funnel and attribution events.</summary>
public static class Dot
{
    /// <summary>
    /// The last step number reported; Step reads it when asked to continue and overwrites it on
    /// each call.
    /// </summary>
    public static int stepValue;

    /// <summary>Seconds since the process started, taken when the start-up routine begins.</summary>
    public static float startRealTime;

    /// <summary>
    /// Static fields outlive an engine reset, so both are cleared there; otherwise numbering would
    /// go on from the previous run. The constructor runs at the first use of the class, which
    /// registers the callback once.
    /// </summary>
    static Dot() => Engine.Core.Lifecycle.OnReset(() => { stepValue = 0; startRealTime = 0; });

    /// <summary>
    /// Keys and values alternate by position, so a pair left out in the middle needs nulls or named
    /// arguments to keep later ones aligned.
    /// </summary>
    public static void Task(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null,
        string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null, bool status = true) =>
        AnalyticsManager.LogTaskEvent(action, DaDianMgr.CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5));

    public static void Show(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null,
        string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null) =>
        AnalyticsManager.LogShowEvent(action, DaDianMgr.CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5));

    public static void Click(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null,
        string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null) =>
        AnalyticsManager.LogClickEvent(action, DaDianMgr.CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5));

    public static void PVBegin(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null,
        string? key3 = null, object? value3 = null, string? key4 = null, object? value4 = null, string? key5 = null, object? value5 = null, bool status = true) =>
        AnalyticsManager.LogPageViewBeginEvent(action, DaDianMgr.CreateArrayList(key1, value1, key2, value2, key3, value3, key4, value4, key5, value5));

    public static void LogEvent(string action, string? key1 = null, object? value1 = null, string? key2 = null, object? value2 = null) =>
        DaDianMgr.ShowEvent("", "", action, key1, value1, key2, value2);

    /// <summary>A start-up funnel step; a value of 0 continues from the last one.</summary>
    public static void Step(string position, int v)
    {
        // After Step("a", 10), a call with 0 reports 11 and the next one 12. An explicit number is
        // taken as it is, even a lower one, and later zeros count on from it.
        if (v == 0) v = stepValue + 1;
        stepValue = v;
        // Whole seconds, rounded down: 12.9 is reported as 12. startRealTime must be set first, or
        // the figure counts from the zero point of RealtimeSinceStartup.
        var seconds = (int)Math.Floor(Time.RealtimeSinceStartup - startRealTime);
        Task("gamestep", "position", position, "value", v, "current_total_value", seconds);
    }

    public static void LogAppFlyerEvent(string eventName)
    {
        // Logged before the hand-over, so the log shows the attempt even if the attribution call
        // throws.
        Engine.Core.Log.Info("Attribution event " + eventName);
        AttributionManager.LogAppFlyerEvent(eventName);
    }

    public static void LogAppFlyerEvent(string eventName, string value)
    {
        Engine.Core.Log.Info("Attribution event " + eventName + " " + value);
        AttributionManager.LogAppFlyerEvent(eventName, value);
    }

    public static void LogSolarEngineEvent(string eventName, string propertiesJson) =>
        Engine.Core.Log.Info("Solar event (not sent) " + eventName);
}
