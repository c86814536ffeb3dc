/*
 * Holds two recording objects, one for attribution and one for supplementary analytics, which
 * share the analytics record and are told apart by their layer. The game reaches both through
 * handles from instance() and calls their methods by name. Start is the one step that also
 * answers: it records the start and schedules a callback that reports an organic install.
 */
using Game.Desktop.Native;

namespace Game.Desktop.Sdk;

/// <summary>The attribution object on the desktop: records its calls; once started it reports an organic install.</summary>
public sealed class DesktopSdkAttribution : NativeTarget
{
    static readonly DesktopSdkAttribution Shared = new();
    const string Layer = "attribution";

    public override string NativeClassName => TuvoSDK.SDKManager.PACKAGE_NAME_Attribution;

    public static NativeObject instance() => NativeRuntime.Wrap(Shared);

    /// <summary>
    /// Being internal, it cannot be called through a handle, whose lookup sees public methods only;
    /// desktop code calls it directly. The recorded name is a literal because no method here bears
    /// it.
    /// </summary>
    internal static void Start()
    {
        AnalyticsRecord.Add(Layer, "startAttribution");
        // The answer is JSON text that Callback places as a string inside its own JSON, so the
        // receiver has to parse twice.
        NativeScheduler.After(0.5, () => DesktopNative.Callback("AttributionObject",
            """{"att_network":"organic","att_campaign":"organic","att_adgroup":"","att_creative":"","att_tracker":""}"""));
    }

    /// <summary>
    /// The transaction id is not recorded, so args sits at index 3 and isAd at index 4.
    /// </summary>
    public void logRevenue(double price, string currency, string skuId, string transactionId, string args, bool isAd) =>
        AnalyticsRecord.Add(Layer, nameof(logRevenue), price, currency, skuId, args, isAd);

    public void logCustomEvent(string eventName, string properties) => AnalyticsRecord.Add(Layer, nameof(logCustomEvent), eventName, properties);
    /// <summary>
    /// Records that the call was made, without the id itself.
    /// </summary>
    public void setCustomerUserId(string id) => AnalyticsRecord.Add(Layer, nameof(setCustomerUserId));
    public void setAutoLogAppEventsEnabled(bool enabled) => AnalyticsRecord.Add(Layer, nameof(setAutoLogAppEventsEnabled), enabled);
    public void setAnalyticsCollectionEnabled(bool enabled) => AnalyticsRecord.Add(Layer, nameof(setAnalyticsCollectionEnabled), enabled);
    /// <summary>
    /// Both overloads record the same call name; only the number of arguments, one or two, tells
    /// their lines apart.
    /// </summary>
    public void logAppFlyerEvent(string eventName) => AnalyticsRecord.Add(Layer, nameof(logAppFlyerEvent), eventName);
    public void logAppFlyerEvent(string eventName, string eventValue) => AnalyticsRecord.Add(Layer, nameof(logAppFlyerEvent), eventName, eventValue);
    public string getAttributionId() => "";
    public void setAFActiveEvent(string activeName) => AnalyticsRecord.Add(Layer, nameof(setAFActiveEvent), activeName);
}

/// <summary>The supplementary analytics object on the desktop.</summary>
public sealed class DesktopSupplementaryAnalytics : NativeTarget
{
    static readonly DesktopSupplementaryAnalytics Shared = new();
    const string Layer = "supplementary";

    public override string NativeClassName => TuvoSDK.FireBaseManager.PACKAGE_NAME_FireBase;

    public static NativeObject instance() => NativeRuntime.Wrap(Shared);

    public void logFirebaseEvent(string eventName, string parameters) => AnalyticsRecord.Add(Layer, nameof(logFirebaseEvent), eventName, parameters);
    public void logFirebaseProperty(string name, string value) => AnalyticsRecord.Add(Layer, nameof(logFirebaseProperty), name, value);
    /// <summary>
    /// The revenue must arrive as a double; an int or float passed through a handle matches no
    /// method and raises a NativeException.
    /// </summary>
    public void logFirebaseRevenueEvent(double revenue, string networkName, string adType) => AnalyticsRecord.Add(Layer, nameof(logFirebaseRevenueEvent), revenue, networkName, adType);
}
