using Game.Desktop.Native;
using Args = System.Collections.Generic.IReadOnlyList<System.Collections.Generic.IReadOnlyDictionary<string, object?>>;

namespace TuvoSDK;

/// <summary>The analytics layer: events and user properties to the native analytics object.</summary>
public static class AnalyticsManager
{
    public static NativeObject? AJO;

    static AnalyticsManager() => Engine.Core.Lifecycle.OnReset(() => AJO = null);

    public static void Set() => AJO = SDKManager.SDK_Analytics;

    public static void LogTaskEvent(string action, Args? args)
    {
        var a = PropertyList.ToText(args);
        SDKFunc.Log("LogTaskEvent: action = " + action + "," + a);
        AJO?.Call("logTaskEvent", action, a);
    }

    public static void LogShowEvent(string action, Args? args)
    {
        var a = PropertyList.ToText(args);
        SDKFunc.Log("LogShowEvent:" + action + " container = " + a);
        AJO?.Call("logShowEvent", action, a);
    }

    public static void LogClickEvent(string action, Args? args)
    {
        var a = PropertyList.ToText(args);
        SDKFunc.Log("logClickEvent:" + action + " container=" + a);
        AJO?.Call("logClickEvent", action, a);
    }

    public static void LogPageViewBeginEvent(string action, Args? args)
    {
        var a = PropertyList.ToText(args);
        SDKFunc.Log("LogPageViewBeginEvent:action=" + action + "," + a);
        AJO?.Call("logPageViewBeginEvent", action, a);
    }

    public static void LogPageViewEndEvent(string action, Args? args)
    {
        var a = PropertyList.ToText(args);
        SDKFunc.Log("LogPageViewEndEvent:action=" + action + "," + a);
        AJO?.Call("logPageViewEndEvent", action, a);
    }

    public static void LogPageViewBeginEventWithPage(string page, Args? args) => AJO?.Call("logPageViewBeginEventWithPage", page, PropertyList.ToText(args));
    public static void LogPageViewEndEventWithPage(string page, Args? args) => AJO?.Call("logPageViewEndEventWithPage", page, PropertyList.ToText(args));

    public static void LogClickEventWithPage(string page, string container, string action, Args? args)
    {
        var a = PropertyList.ToText(args);
        SDKFunc.Log("logClickEventWithPage:" + page + " container=" + container + "fArg = " + a);
        AJO?.Call("logClickEventWithPage", page, container, action, a);
    }

    public static void LogShowEventWithPage(string page, string container, string action, Args? args)
    {
        var a = PropertyList.ToText(args);
        SDKFunc.Log("LogShowEventWithPage:" + page + " container=" + container + "fArg = " + a);
        AJO?.Call("logShowEventWithPage", page, container, action, a);
    }

    public static void LogTaskEventWithPageNew(string page, string container, string action, bool status, Args? args)
    {
        var a = PropertyList.ToText(args);
        SDKFunc.Log("logTaskEventWithPage:" + page + " container=" + container + "TaskArgs:" + a);
        AJO?.Call("logTaskEventWithPage", page, container, action, status, a);
    }

    public static void LogLaunchWithType(string type, string reason, Args? args) => AJO?.Call("logLaunchEventWithType", type, reason, PropertyList.ToText(args));

    /// <summary>Sends one task event with the map as a one-element list, then empties the caller's map.</summary>
    public static void SetThinkTrackEvent(string eventName, IDictionary<string, object?>? dict)
    {
        if (string.IsNullOrEmpty(eventName) || AJO == null) return;
        if (dict == null || dict.Count == 0)
        {
            AJO.Call("logTaskEvent", eventName, "");
            return;
        }
        var copy = new Dictionary<string, object?>(dict);
        AJO.Call("logTaskEvent", eventName, PropertyList.ToText(new[] { copy }));
        dict.Clear();
    }

    public static void SetUserProperty(string userProperty, bool once)
    {
        SDKFunc.Log("SetUserProperty:" + userProperty + " once=" + (once ? "True" : "False"));
        AJO?.Call("setUserProperty", userProperty, once);
    }

    public static void AddUserProperty(string userPropertyJson)
    {
        SDKFunc.Log("AddUserProperty:" + userPropertyJson);
        AJO?.Call("addUserProperty", userPropertyJson);
    }

    public static void LogNativeLocation(string scenes) => AJO?.Call("logNativeLocation", scenes);
    public static void LogInterLocation(string scenes) => AJO?.Call("logInterLocation", scenes);
    public static void LogSplashLocation(string scenes) => AJO?.Call("logSplashLocation", scenes);
    public static void LogRewardLocation(string scenes) => AJO?.Call("logRewardLocation", scenes);
    public static void LogErrorLocation(string scenes, int errorCode, string adType) => AJO?.Call("logErrorLocation", scenes, errorCode, adType);
    public static void LogPvBeginHomeEvent() => AJO?.Call("logPvBeginHomeEvent");
    public static void LogShowCommentPop() => AJO?.Call("logShowCommentPop");
    public static void LogCloseCommentPop() => AJO?.Call("logCloseCommentPop");

    public static void LogSubmitCommentPop(int star, string content, string contact_info, string custom1, string custom2) =>
        AJO?.Call("logSubmitCommentPop", star, content, contact_info, custom1, custom2);

    public static string GetDistinctId() => AJO?.Call<string>("getDistinctId") ?? "";
    public static string getThinkDataDistinctId() => GetDistinctId();

    public static string getAFid()
    {
        SDKFunc.Log("getAFid");
        return AJO?.Call<string>("getAfId") ?? "";
    }

    public static string GetAFID() => AJO?.Call<string>("getAfId") ?? "";
    public static string getOaId() => AJO?.Call<string>("getOaId") ?? "";
}
