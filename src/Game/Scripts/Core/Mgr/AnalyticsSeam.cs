using Engine.Core;

namespace Core.Mgr;

/// <summary>
/// Where the configuration, localisation and A/B code hand analytics their figures until the
/// analytics facade is in place: the start-up funnel step, an exception report and a user
/// property. For now each is one log line of a fixed shape.
/// </summary>
internal static class AnalyticsSeam
{
    /// <summary>A start-up funnel step; value 0 stands for the next step number.</summary>
    public static void Step(string name, int value) => Log.Info($"analytics: funnel step \"{name}\" {value}");

    public static void ReportException(params (string key, string value)[] pairs) =>
        Log.Warn("analytics: exception report " + string.Join(", ", pairs.Select(p => $"{p.key}={p.value}")));

    public static void SetUserProperty(string name, string value, bool once) =>
        Log.Info($"analytics: user property {name}={value} (once={once})");
}
