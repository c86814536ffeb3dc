using Game.Desktop.Native;

namespace TuvoSDK;

/// <summary>The attribution layer: milestone events and switches to the native attribution object.</summary>
public static class AttributionManager
{
    public static NativeObject? AJO;

    static AttributionManager() => Engine.Core.Lifecycle.OnReset(() => AJO = null);

    public static void Set()
    {
        SDKFunc.Log("设置归因");
        AJO = SDKManager.SDK_Attribution;
    }

    public static void LogRevenue(double price, string currency, string skuId, string transactionId, string args, bool isAd)
    {
        SDKFunc.Log("LogRevenue");
        AJO?.Call("logRevenue", price, currency, skuId, transactionId, args, isAd);
    }

    public static void LogCustomEvent(string eventName, IReadOnlyDictionary<string, object?>? dict)
    {
        SDKFunc.Log("LogCustomEvent");
        AJO?.Call("logCustomEvent", eventName, PropertyList.MapToText(dict));
    }

    public static void SetCustomerUserId(string id) => AJO?.Call("setCustomerUserId", id);
    public static void SetAutoLogAppEventsEnabled(bool isAuto) => AJO?.Call("setAutoLogAppEventsEnabled", isAuto);
    public static void SetAnalyticsCollectionEnabled(bool isAuto) => AJO?.Call("setAnalyticsCollectionEnabled", isAuto);

    public static void LogAppFlyerEvent(string? eventName)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        AJO?.Call("logAppFlyerEvent", eventName);
    }

    public static void LogAppFlyerEvent(string? eventName, string eventValue)
    {
        if (string.IsNullOrEmpty(eventName)) return;
        AJO?.Call("logAppFlyerEvent", eventName, eventValue);
    }

    public static void LogSolarEngineEvent(string eventName, string propertiesJson) { }

    public static string GetAttributionId()
    {
        SDKFunc.Log("GetAttributionId");
        return AJO?.Call<string>("getAttributionId") ?? "";
    }

    public static void SetAFActiveEvent(string activeName) => AJO?.Call("setAFActiveEvent", activeName);

    /// <summary>How the module base and the ad policy start attribution, always in this order.</summary>
    public static void StartAll()
    {
        SDKManager.StartAttribution();
        SetAutoLogAppEventsEnabled(true);
        SetAnalyticsCollectionEnabled(true);
    }
}
