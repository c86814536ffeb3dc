namespace ADInsideUI_UI;

/// <summary>Local paths as request addresses, and logging that obeys the banner's debug switch.</summary>
public static class Util
{
    /// <summary>A path that is already an address ("file://", "http...") stays; any other gets "file://" in front.</summary>
    public static string ToAdaptPlatform(string path) =>
        path.Contains("file://", StringComparison.Ordinal) || path.Contains("http", StringComparison.Ordinal) ? path : "file://" + path;

    /// <summary>
    /// Whether an address may be fetched when it came from downloaded data: only http and https.
    /// A bare path or a "file:" address there would have the game read and cache a local file it was never given.
    /// </summary>
    public static bool IsWebAddress(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" && !string.IsNullOrEmpty(uri.Host);

    static bool IsOn => ADInsideConfigMgr.Instance is { isDebug: true };

    public static void Log(string message) { if (IsOn) Engine.Core.Log.Info(message); }
    public static void LogWarning(string message) { if (IsOn) Engine.Core.Log.Warn(message); }
    public static void LogError(string message) { if (IsOn) Engine.Core.Log.Error(message); }
}
