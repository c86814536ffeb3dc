using Core.Mgr;
using Game.Desktop;
using Game.Desktop.Sdk;
using Game.Tests.Sdk;
using TuvoSDK;

namespace Game.Tests.Ads;

/// <summary>A headless game with the simulated ads initialised and the ad policy started.</summary>
internal sealed class AdFixture : IDisposable
{
    readonly SdkFixture _sdk;

    public AdFixture(SimulatedAdMode mode = SimulatedAdMode.Instant, AdSettings? settings = null, AdModuleFacts? module = null)
    {
        _sdk = new SdkFixture(mode);
        if (settings != null) AdMgr.Services.Settings = () => settings;
        if (module is { } m) AdMgr.Services.CurModule = () => m;
        AdMgr.Services.OpenWaitingScreen = retry => WaitingRetries.Add(retry);
        AdMgr.Services.ShowTip = Tips.Add;
        SDKManager.initAds();
        Driver.RunFrames(3);
        AdMgr.Ins.OnInit();
    }

    public Engine.Hosting.TestDriver Driver => _sdk.Driver;
    public AdsManager Ads => _sdk.Ads;
    public AdMgr Policy => AdMgr.Ins;
    public List<Action> WaitingRetries { get; } = new();
    public List<string> Tips { get; } = new();

    /// <summary>The page-less task events since the policy started, as "action pairs".</summary>
    public IEnumerable<string> Tasks(string? action = null) => AnalyticsRecord.Of("logTaskEvent")
        .Select(l => AnalyticsRecord.ArgText(l, 0) + " " + AnalyticsRecord.ArgText(l, 1))
        .Where(t => action == null || t.StartsWith(action + " ", StringComparison.Ordinal));

    public void Dispose() => _sdk.Dispose();
}
