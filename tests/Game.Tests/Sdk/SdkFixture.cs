using Engine.Hosting;
using Game.Desktop.Native;
using Game.Desktop.Sdk;
using TuvoSDK;

namespace Game.Tests.Sdk;

/// <summary>A headless game with the desktop native side installed and the bridge bound.</summary>
internal sealed class SdkFixture : IDisposable
{
    public TestDriver Driver { get; }

    public SdkFixture(SimulatedAdMode mode = SimulatedAdMode.Instant, params string[] removedClasses) : this(null, mode, removedClasses) { }

    /// <summary>A game on a data folder that outlives it, to play a second launch on the same saves.</summary>
    public static SdkFixture OnData(string dataDir) => new(dataDir, SimulatedAdMode.Instant, Array.Empty<string>());

    SdkFixture(string? dataDir, SimulatedAdMode mode, string[] removedClasses)
    {
        Driver = new TestDriver(dataDir: dataDir, identity: GameSetup.Identity);
        Settings.Use(new Settings(new Dictionary<string, string> { ["ads.mode"] = mode.ToString(), ["CHANNEL_NAME"] = "desktop" }, _ => null));
        DesktopNative.Install();
        foreach (var c in removedClasses) NativeRuntime.Remove(c);
        DesktopSdkAds.Mode = mode;
        Bridge = SDKManager.Create();
        Ads = AdsManager.instance!;
    }

    public SDKManager Bridge { get; }
    public AdsManager Ads { get; }

    /// <summary>Delivers a message as the native side would, in a later frame.</summary>
    public void Send(string m, string d) => DesktopNative.Callback(m, d);

    public void Dispose() => Driver.Dispose();
}
