using Game.Desktop.Native;

namespace TuvoSDK;

/// <summary>The supplementary analytics layer; silent where the build carries no such class.</summary>
public static class FireBaseManager
{
    public const string PACKAGE_NAME_FireBase = "com.tuvo.firebase.FireBaseManager";
    public static NativeObject? AJO;

    static FireBaseManager() => Engine.Core.Lifecycle.OnReset(() => AJO = null);

    public static void Set()
    {
        SDKFunc.Log("set Firebase");
        try
        {
            if (ToolsManager.CheckClass(PACKAGE_NAME_FireBase))
                AJO = NativeRuntime.FindClass(PACKAGE_NAME_FireBase)?.CallStatic<NativeObject>("instance");
        }
        catch (NativeException)
        {
            SDKFunc.Log("set Firebase error");
            AJO = null;
        }
    }

    public static void SetFirebaseUserProperty(string eventName, string eventValue)
    {
        SDKFunc.Log("SetFirebaseUserProperty,eventName=" + eventName + ",eventValue=" + eventValue);
        AJO?.Call("logFirebaseProperty", eventName, eventValue);
    }

    public static void LogFirebaseEvent(string eventName, string par)
    {
        SDKFunc.Log("LogFirebaseEvent,eventName=" + eventName + ",par=" + par);
        AJO?.Call("logFirebaseEvent", eventName, par);
    }

    public static void LogFirebaseRevenueEvent(double revenue, string networkName, string adType)
    {
        SDKFunc.Log("LogFirebaseRevenueEvent,revenue=" + revenue.ToString(System.Globalization.CultureInfo.InvariantCulture) + ",networkName=" + networkName + ",adType=" + adType);
        AJO?.Call("logFirebaseRevenueEvent", revenue, networkName, adType);
    }
}
