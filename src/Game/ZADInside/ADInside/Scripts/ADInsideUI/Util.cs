namespace ADInsideUI_UI;

/// <summary>Local paths as request addresses, and logging that obeys the banner's debug switch.</summary>
public static class Util
{
    /// <summary>A path that is already an address ("file://", "http...") stays; any other gets "file://" in front.</summary>
    public static string ToAdaptPlatform(string path) =>
        path.Contains("file://", StringComparison.Ordinal) || path.Contains("http", StringComparison.Ordinal) ? path : "file://" + path;

    static bool IsOn => ADInsideConfigMgr.Instance is { isDebug: true };

    public static void Log(string message) { if (IsOn) Engine.Core.Log.Info(message); }
    public static void LogWarning(string message) { if (IsOn) Engine.Core.Log.Warn(message); }
    public static void LogError(string message) { if (IsOn) Engine.Core.Log.Error(message); }
}
