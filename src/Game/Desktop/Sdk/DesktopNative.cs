using Game.Desktop.Native;
using TuvoSDK;

namespace Game.Desktop.Sdk;

/// <summary>Registers the desktop's stand-ins for the phone's native classes under their native names.</summary>
public static class DesktopNative
{
    public static void Install()
    {
        NativeRuntime.Register(SDKManager.HostPlayerClass, typeof(HostPlayer));
        NativeRuntime.Register(SDKManager.PACKAGE_NAME_Control, typeof(DesktopSdkInit));
        NativeRuntime.Register(SDKManager.PACKAGE_NAME_Ads, typeof(DesktopSdkAds));
        NativeRuntime.Register(SDKManager.PACKAGE_NAME_Analytics, typeof(DesktopSdkAnalytics));
        NativeRuntime.Register(SDKManager.PACKAGE_NAME_Attribution, typeof(DesktopSdkAttribution));
        NativeRuntime.Register(SDKManager.PACKAGE_NAME_Tools, typeof(DesktopToolsUtil));
        NativeRuntime.Register(FireBaseManager.PACKAGE_NAME_FireBase, typeof(DesktopSupplementaryAnalytics));
        HostPlayer.currentActivity = NativeRuntime.Wrap(new DesktopActivity());
        DesktopSdkAds.Shared = new DesktopSdkAds();
    }

    /// <summary>Sends one callback to the bridge, as the native side does: {"m": name, "d": text}.</summary>
    public static void Callback(string method, string data) =>
        NativeRuntime.SendMessage(SDKManager.ObjectName, "CommCallback",
            System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["m"] = method, ["d"] = data }));
}

/// <summary>The host player: it only knows the current activity.</summary>
public static class HostPlayer
{
    public static NativeObject? currentActivity;
}

/// <summary>The application's activity on the desktop: vibration is logged, sharing and permission requests are answered in a later frame.</summary>
public sealed class DesktopActivity : NativeTarget
{
    public static readonly List<string> Calls = new();

    static DesktopActivity() => Engine.Core.Lifecycle.OnReset(Calls.Clear);

    public override string NativeClassName => "app.host.Activity";
    public NativeObject getApplicationContext() => NativeRuntime.Wrap(new DesktopContext());

    public static void vibratorOnce(NativeObject context, long milliseconds, int amplitude) => Record($"vibratorOnce {milliseconds} ms at {amplitude}");
    public static void vibratorWave(NativeObject context, long milliseconds, int amplitude) => Record($"vibratorWave {milliseconds} ms at {amplitude}");
    public static void StopVibratorWave(NativeObject context) => Record("StopVibratorWave");

    public void startShare(string json)
    {
        Record("startShare");
        NativeRuntime.SendMessage(SDKManager.ObjectName, "ShareImageCb", "0");
    }

    public void requestReadPermission()
    {
        Record("requestReadPermission");
        NativeRuntime.SendMessage(SDKManager.ObjectName, "RequestDeviceInfoPermissionCallBack", "1");
    }

    public void initFacebook() => Record("initFacebook");
    public void initAds() => Record("initAds");
    public void initAttribution() => Record("initAttribution");

    /// <summary>Debug integers come from the settings; none set reads 0.</summary>
    public int GetOcInt(string key) => Engine.Hosting.Settings.Current.GetInt(key, 0);

    static void Record(string call)
    {
        Calls.Add(call);
        Engine.Core.Log.Info("Activity: " + call);
    }
}

public sealed class DesktopContext : NativeTarget
{
    public override string NativeClassName => "app.host.Context";
}
