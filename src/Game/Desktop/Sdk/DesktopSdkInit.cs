/*
 * Answers the SDK's control calls on the desktop through one shared object, which instance() wraps
 * as a native handle. Starting ads and attribution passes on to DesktopSdkAds and
 * DesktopSdkAttribution; the other calls only leave a record or return an empty string.
 */
using Game.Desktop.Native;

namespace Game.Desktop.Sdk;

/// <summary>The SDK's control object on the desktop: starts the simulated ads and attribution.</summary>
public sealed class DesktopSdkInit : NativeTarget
{
    static readonly DesktopSdkInit Shared = new();

    public override string NativeClassName => TuvoSDK.SDKManager.PACKAGE_NAME_Control;

    public static NativeObject instance() => NativeRuntime.Wrap(Shared);

    public void initAnalytics() => AnalyticsRecord.Add("control", "initAnalytics");
    /// <summary>
    /// Passes true for automatic loading, so the record and DesktopSdkAds see the same call as from
    /// the longer form.
    /// </summary>
    public void initAds(NativeObject activity) => initAds(activity, true);

    public void initAds(NativeObject activity, bool isAutoLoaded)
    {
        AnalyticsRecord.Add("control", "initAds", isAutoLoaded);
        DesktopSdkAds.Shared.Initialise(isAutoLoaded);
    }

    public void startAttribution(NativeObject activity) => DesktopSdkAttribution.Start();
    public void initAttribution(NativeObject context) => AnalyticsRecord.Add("control", "initAttribution");
    public string getRemoteValue(string configKey) => "";
    public string getAB(string name) => "";
    public void changeAbResult(string name, string result) => AnalyticsRecord.Add("control", "changeAbResult", name, result);
}
