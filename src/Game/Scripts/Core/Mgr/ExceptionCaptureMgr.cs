/*
 * Subscribes to the log and sends multi-line errors to analytics; each OnInit call adds another
 * handler, so a second call would duplicate events.
 */
using Engine.Core;
using TuvoSDK;

namespace Core.Mgr;

/// <summary>Reports logged exceptions as analytics events. Nothing switches it on.</summary>
public static class ExceptionCaptureMgr
{
    public static void OnInit() => Log.Written += e =>
    {
        // Only a line feed marks an exception: "A\nB" gives condition "A".
        if (e.Level == LogLevel.Error && e.Message.Contains('\n')) OnLogMessageReceived(e.Message[..e.Message.IndexOf('\n')], e.Message, "Exception");
    };

    public static void OnLogMessageReceived(string condition, string stacktrace, string type)
    {
        if (type != "Exception" && type != "Assert") return;
        // Equals the condition when called through OnInit, whose stacktrace is the whole message.
        var firstLine = stacktrace.IndexOf('\n') is var i and >= 0 ? stacktrace[..i] : stacktrace;
        AnalyticsManager.LogShowEvent("unityexception",
            DaDianMgr.CreateArrayList("Type", type, "Condition", condition, "StacktraceFirstLine", firstLine, "Stacktrace", stacktrace));
    }
}
