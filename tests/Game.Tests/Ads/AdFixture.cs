/*
 * Builds the state that the ad tests share: the SDK fixture supplies the driver, the simulated ads
 * and the bridge, and the constructor adds the asset builders, the UI root and the started ad
 * policy. Tests act through Policy and read the outcome from Tasks, Tips and the screens.
 */
using Core.Mgr;
using Engine.Assets;
using Game.Desktop;
using Game.Desktop.Sdk;
using Game.Tests.Sdk;
using TuvoSDK;

namespace Game.Tests.Ads;

/// <summary>A headless game with the simulated ads initialised, the screens' root built and the ad policy started.</summary>
internal sealed class AdFixture : IDisposable
{
    readonly SdkFixture _sdk;

    public AdFixture(SimulatedAdMode mode = SimulatedAdMode.Instant, Action<ConfigModel>? configure = null, Action? enterModule = null)
    {
        _sdk = new SdkFixture(mode);
        AssetBuilderAttribute.RegisterAll(typeof(GameSetup).Assembly);
        UIRootBuilder.Build().OnInit();
        // Configuration and module come before AdMgr's OnInit, so the policy starts under the
        // test's settings.
        configure?.Invoke(ConfigMgr.Ins.ConfigModel);
        enterModule?.Invoke();
        // Tips go into a list instead of a window, so a test can compare their keys.
        Util.TipsWindow = Tips.Add;
        SDKManager.initAds();
        Driver.RunFrames(3);
        AdMgr.Ins.OnInit();
    }

    public Engine.Hosting.TestDriver Driver => _sdk.Driver;
    public AdsManager Ads => _sdk.Ads;
    public SDKManager Bridge => _sdk.Bridge;
    public AdMgr Policy => AdMgr.Ins;
    public List<string> Tips { get; } = new();

    public T? Screen<T>() where T : global::Core.Base.UI.BaseUI => UIMgr.Ins!.GetUI<T>();

    /// <summary>Runs frames until screen T has loaded and opened.</summary>
    public T OpenedScreen<T>() where T : global::Core.Base.UI.BaseUI
    {
        Driver.RunUntil(() => Screen<T>() != null, 30, typeof(T).Name + " open");
        return Screen<T>()!;
    }

    /// <summary>The page-less task events, as "action pairs".</summary>
    public IEnumerable<string> Tasks(string? action = null) => AnalyticsRecord.Of("logTaskEvent")
        .Select(l => AnalyticsRecord.ArgText(l, 0) + " " + AnalyticsRecord.ArgText(l, 1))
        .Where(t => action == null || t.StartsWith(action + " ", StringComparison.Ordinal));

    public void Dispose() => _sdk.Dispose();
}
