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

/// <summary>The application's activity on the desktop.</summary>
public sealed class DesktopActivity : NativeTarget
{
    public override string NativeClassName => "app.host.Activity";
    public NativeObject getApplicationContext() => NativeRuntime.Wrap(new DesktopContext());
}

public sealed class DesktopContext : NativeTarget
{
    public override string NativeClassName => "app.host.Context";
}
