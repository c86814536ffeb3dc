/*
 * Stands in for the analytics service by writing each logging call to the analytics record. The
 * game gets a handle from instance() and calls the methods by name, so their names and parameter
 * types form the contract with the callers. Each logging method hands its own name and its
 * arguments, in the order recorded, to AnalyticsRecord.Add under one layer. The class keeps no
 * state between calls.
 */
using Game.Desktop.Native;

namespace Game.Desktop.Sdk;

/// <summary>The analytics object on the desktop: every call becomes a line of the analytics record.</summary>
public sealed class DesktopSdkAnalytics : NativeTarget
{
    /// <summary>
    /// One object can serve every handle and outlive a reset, because it has no instance fields to
    /// clear.
    /// </summary>
    static readonly DesktopSdkAnalytics Shared = new();
    const string Layer = "analytics";

    public override string NativeClassName => TuvoSDK.SDKManager.PACKAGE_NAME_Analytics;

    public static NativeObject instance() => NativeRuntime.Wrap(Shared);

    /// <summary>
    /// nameof ties the recorded call to the method name, so a rename changes both what callers must
    /// look up and what readers of the record must search for. The args text is stored unparsed as
    /// one element: "start" and "{}" become ["start","{}"].
    /// </summary>
    public void logTaskEvent(string action, string args) => AnalyticsRecord.Add(Layer, nameof(logTaskEvent), action, args);
    public void logShowEvent(string action, string args) => AnalyticsRecord.Add(Layer, nameof(logShowEvent), action, args);
    public void logClickEvent(string action, string args) => AnalyticsRecord.Add(Layer, nameof(logClickEvent), action, args);
    public void logPageViewBeginEvent(string action, string args) => AnalyticsRecord.Add(Layer, nameof(logPageViewBeginEvent), action, args);
    public void logPageViewEndEvent(string action, string args) => AnalyticsRecord.Add(Layer, nameof(logPageViewEndEvent), action, args);
    public void logPageViewBeginEventWithPage(string page, string args) => AnalyticsRecord.Add(Layer, nameof(logPageViewBeginEventWithPage), page, args);
    public void logPageViewEndEventWithPage(string page, string args) => AnalyticsRecord.Add(Layer, nameof(logPageViewEndEventWithPage), page, args);
    /// <summary>
    /// The longer forms put page and container first, so the action moves from index 0 to index 2
    /// of the recorded arguments.
    /// </summary>
    public void logClickEventWithPage(string page, string container, string action, string args) => AnalyticsRecord.Add(Layer, nameof(logClickEventWithPage), page, container, action, args);
    public void logShowEventWithPage(string page, string container, string action, string args) => AnalyticsRecord.Add(Layer, nameof(logShowEventWithPage), page, container, action, args);
    /// <summary>
    /// The status is kept as a JSON boolean at index 3, which pushes the args text to index 4.
    /// </summary>
    public void logTaskEventWithPage(string page, string container, string action, bool status, string args) => AnalyticsRecord.Add(Layer, nameof(logTaskEventWithPage), page, container, action, status, args);
    public void logLaunchEventWithType(string type, string reason, string args) => AnalyticsRecord.Add(Layer, nameof(logLaunchEventWithType), type, reason, args);
    /// <summary>
    /// The once flag is only recorded; a second call with the same properties adds a second line.
    /// </summary>
    public void setUserProperty(string properties, bool once) => AnalyticsRecord.Add(Layer, nameof(setUserProperty), properties, once);
    public void addUserProperty(string properties) => AnalyticsRecord.Add(Layer, nameof(addUserProperty), properties);
    public void logNativeLocation(string placement) => AnalyticsRecord.Add(Layer, nameof(logNativeLocation), placement);
    public void logInterLocation(string placement) => AnalyticsRecord.Add(Layer, nameof(logInterLocation), placement);
    public void logSplashLocation(string placement) => AnalyticsRecord.Add(Layer, nameof(logSplashLocation), placement);
    public void logRewardLocation(string placement) => AnalyticsRecord.Add(Layer, nameof(logRewardLocation), placement);
    /// <summary>
    /// Through a handle the error code must be passed as an int, since a long does not fit the
    /// parameter.
    /// </summary>
    public void logErrorLocation(string placement, int errorCode, string adType) => AnalyticsRecord.Add(Layer, nameof(logErrorLocation), placement, errorCode, adType);
    /// <summary>
    /// With nothing passed on, the line still has an "args" entry, an empty array.
    /// </summary>
    public void logPvBeginHomeEvent() => AnalyticsRecord.Add(Layer, nameof(logPvBeginHomeEvent));
    public void logShowCommentPop() => AnalyticsRecord.Add(Layer, nameof(logShowCommentPop));
    public void logCloseCommentPop() => AnalyticsRecord.Add(Layer, nameof(logCloseCommentPop));
    public void logSubmitCommentPop(int star, string content, string contact, string custom1, string custom2) => AnalyticsRecord.Add(Layer, nameof(logSubmitCommentPop), star, content, contact, custom1, custom2);
    /// <summary>
    /// Fixed text, so every run and every machine reports the same player.
    /// </summary>
    public string getDistinctId() => "desktop-player";
    public string getAfId() => "";
    public string getOaId() => "";
}
