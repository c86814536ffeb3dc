/*
 * Checks how the ads, analytics and attribution layers turn native messages and calls into C#
 * events, flags and recorded lines. The state tests pass strings straight to AdsManager.Callback
 * and look at events and flags at once, while the simulated-ad tests start the desktop ads with
 * SDKManager.initAds and step frames until messages come back through the bridge. Analytics tests
 * call the managers and read what the native side stored in AnalyticsRecord. Each test builds its
 * own SdkFixture, which must exist before any manager is used because it installs the native side
 * and binds the bridge.
 */
using Game.Desktop;
using Game.Desktop.Sdk;
using TuvoSDK;
using Xunit;

namespace Game.Tests.Sdk;

public class AdsLayerTests
{
    /// <summary>
    /// A null flag means that only the event is checked. REWARD_CLOSE is absent because its event
    /// passes a value, so it is not a plain Action and the reflection loop would not see it;
    /// RewardCloseReportsWhetherTheRewardCameThenInterrupts covers it instead.
    /// </summary>
    public static TheoryData<string, string, string?> States => new()
    {
        // ad state, event raised, flag that is true when the event runs
        { "INIT_SUCCEED", "onInitAdsSucceed", nameof(AdsManager.isInitAdsSucceed) },
        { "INTERSTITIAL_LOADED", "onInterstitialLoaded", nameof(AdsManager.isInterstitialSucceed) },
        { "REWARD_LOADED", "onRewardLoaded", nameof(AdsManager.isRewardVideoSucceed) },
        { "NATIVE_LOADED", "onNativeLoaded", nameof(AdsManager.isNativeSucceed) },
        { "USER_REWARD", "onUserRewarded", nameof(AdsManager.Rewarded) },
        { "SPLASH_LOADED", "onSplashLoaded", null }, { "SPLASH_FAILED", "onSplashLoadedFailed", null },
        { "SPLASH_IMPRESSION", "onSplashImpression", null }, { "SPLASH_PLAY_FAILED", "onSplashPlayFaild", null },
        { "SPLASH_CLICK", "onSplashClick", null }, { "SPLASH_CLOSE", "onSplashClose", null },
        { "BANNER_IMPRESSION", "onBannerImpression", null }, { "BANNER_CLICK", "onBannerClick", null },
        { "BANNER_FAILED", "onBannerLoadedFailed", null }, { "BANNER_CLOSE", "onBannerClose", null },
        { "INTERSTITIAL_FAILED", "onInterstitialLoadedFailed", null }, { "INTERSTITIAL_OPEN", "onInterstitialOpen", null },
        { "INTERSTITIAL_CLICK", "onInterstitialClick", null }, { "INTERSTITIAL_CLOSE", "onInterstitialClose", null },
        { "INTERSTITIAL_PLAY_ERROR", "onInterstitialPlayError", null }, { "REWARD_FAILED", "onRewardLoadFialed", null },
        { "REWARD_OPEN", "onRewardOpen", null }, { "REWARD_CLICK", "onRewardClick", null }, { "REWARD_PLAY_ERROR", "onRewardPlayError", null },
        { "NATIVE_FAILED", "onNativeLoadedFailed", null }, { "NATIVE_OPEN", "onNativeOpen", null }, { "NATIVE_CLICK", "onNativeClick", null },
        { "NATIVE_CLOSE", "onNativeClose", null }, { "INTERSPAGE_LOADED", "onIntersPageLoaded", null },
        { "INTERSPAGE_FAILED", "onIntersPageLoadedFailed", null }, { "INTERSPAGE_OPEN", "onIntersPageOpen", null },
        { "INTERSPAGE_CLOSE", "onIntersPageClose", null }, { "INTERSPAGE_CLICK", "onIntersPageClick", null },
        { "INIT_FAIL", "onInitAdsFailed", null },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void EachAdStateSetsItsFlagBeforeRaisingItsEvent(string state, string eventName, string? flag)
    {
        using var f = new SdkFixture();
        var ads = f.Ads;
        var raised = new List<string>();
        bool? flagSeen = null;
        // Subscribing to every public Action event, not just the expected one, lets Assert.Single
        // catch a state that raises a second event by mistake.
        foreach (var ev in typeof(AdsManager).GetEvents().Where(e => e.EventHandlerType == typeof(Action)))
        {
            var name = ev.Name;
            ev.AddEventHandler(ads, new Action(() =>
            {
                raised.Add(name);
                // The flag is read inside the handler because a read after Callback returns could
                // not tell whether it was set before or after the event. GetField finds public
                // fields only, so turning a flag into a property would make this lookup return
                // null and the test throw.
                if (flag != null) flagSeen = (bool)typeof(AdsManager).GetField(flag)!.GetValue(ads)!;
            }));
        }
        ads.Callback(state);
        Assert.Equal(eventName, Assert.Single(raised));
        // flagSeen stays null if no handler ran, and Assert.True fails on null as well as on
        // false.
        if (flag != null) Assert.True(flagSeen);
    }

    /// <summary>
    /// The close event carries "1" if USER_REWARD came since the ad opened and "0" if not. Close
    /// must be raised before interrupt, so a listener knows the outcome first.
    /// </summary>
    [Theory]
    [InlineData(true, "1")]
    [InlineData(false, "0")]
    public void RewardCloseReportsWhetherTheRewardCameThenInterrupts(bool rewarded, string expected)
    {
        using var f = new SdkFixture();
        var seen = new List<string>();
        f.Ads.onRewardClose += r => seen.Add("close:" + r);
        f.Ads.onRewardInterrupt += () => seen.Add("interrupt");
        f.Ads.Callback("REWARD_OPEN");
        if (rewarded) f.Ads.Callback("USER_REWARD");
        f.Ads.Callback("REWARD_CLOSE");
        Assert.Equal(new[] { "close:" + expected, "interrupt" }, seen);
        // A repeated close without a new REWARD_OPEN reports the same value, so closing does not
        // reset the reward state. Index 2 is that second close, after the first close and its
        // interrupt.
        f.Ads.Callback("REWARD_CLOSE");
        Assert.Equal("close:" + expected, seen[2]);
    }

    /// <summary>
    /// A later failure overrides an earlier success: both events are raised in order, but the init
    /// flag ends up false.
    /// </summary>
    [Fact]
    public void InitSucceedThenFailLeavesTheFlagFalse()
    {
        using var f = new SdkFixture();
        var order = new List<string>();
        f.Ads.onInitAdsSucceed += () => order.Add("ok");
        f.Ads.onInitAdsFailed += () => order.Add("fail");
        f.Ads.Callback("INIT_SUCCEED");
        f.Ads.Callback("INIT_FAIL");
        Assert.Equal(new[] { "ok", "fail" }, order);
        Assert.False(f.Ads.IsAdsInitSucceed());
    }

    [Fact]
    public void ShowCallsClearTheirLoadedFlagFirst()
    {
        // With the native ads class removed, ShowInterstitial can only return its default, 3298.
        // The loaded flag must drop even so, which shows that clearing it does not depend on a
        // successful native call.
        using var f = new SdkFixture(SimulatedAdMode.Instant, SDKManager.PACKAGE_NAME_Ads);
        f.Ads.Callback("INTERSTITIAL_LOADED");
        Assert.True(f.Ads.IsAvailableInterstitial());
        Assert.Equal(3298, f.Ads.ShowInterstitial("home"));
        Assert.False(f.Ads.IsAvailableInterstitial());
        f.Ads.Callback("REWARD_LOADED");
        Assert.True(f.Ads.IsAvailableRewardVideo());
    }

    /// <summary>
    /// Each row gives the ad mode, the code expected from the show request and the events in order.
    /// EarlyClose still returns 1 because the ad did open, but it closes with 0 and no USER_REWARD;
    /// Refuse returns 0 and raises nothing.
    /// </summary>
    public static TheoryData<SimulatedAdMode, int, string[]> Modes => new()
    {
        { SimulatedAdMode.Instant, 1, new[] { "REWARD_OPEN", "USER_REWARD", "REWARD_CLOSE:1" } },
        { SimulatedAdMode.EarlyClose, 1, new[] { "REWARD_OPEN", "REWARD_CLOSE:0" } },
        { SimulatedAdMode.Refuse, 0, Array.Empty<string>() },
        { SimulatedAdMode.Never, 3198, Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Modes))]
    public void SimulatedRewardedAdPlaysThroughTheBridgeInEachMode(SimulatedAdMode mode, int showCode, string[] expected)
    {
        using var f = new SdkFixture(mode);
        var seen = new List<string>();
        var ads = f.Ads;
        ads.onRewardOpen += () => seen.Add("REWARD_OPEN");
        ads.onUserRewarded += () => seen.Add("USER_REWARD");
        ads.onRewardClose += r => seen.Add("REWARD_CLOSE:" + r);
        var impressions = new List<string>();
        // Starting the ads also answers the splash request; only the rewarded ad's impression counts here.
        ads.onImpressionDataCallback += data => { if (!data.Contains("\"adtype\":\"splash\"")) impressions.Add(data); };
        SDKManager.initAds();
        // Instant needs only a few frames to initialise and load, while the other modes get 240 so
        // that their simulated delays can pass.
        f.Driver.RunFrames(mode == SimulatedAdMode.Instant ? 3 : 240);
        Assert.True(ads.IsAdsInitSucceed());
        // In Never mode the show call is skipped if no video is available and 3198 is used
        // directly, so that row checks that the video stayed unavailable. Had one loaded, the real
        // return code would be compared instead.
        var code = mode == SimulatedAdMode.Never && !ads.IsAvailableRewardVideo() ? 3198 : ads.ShowRewardVideo("unlock");
        Assert.Equal(showCode, code);
        f.Driver.RunFrames(3);
        Assert.Equal(expected, seen);
        // Only an ad that was really shown may report revenue data, and then exactly once.
        if (code == 1) Assert.Contains("\"adtype\":\"reward\"", Assert.Single(impressions));
        else Assert.Empty(impressions);
    }

    /// <summary>
    /// Follows one ad through load, countdown, reward and close. The reward comes from the
    /// countdown and the close from the tap, so the two events are checked at separate moments.
    /// </summary>
    [Fact]
    public void NormalRewardedAdCountsDownGrantsThenClosesByThePlayersClick()
    {
        using var f = new SdkFixture(SimulatedAdMode.Normal);
        var seen = new List<string>();
        f.Ads.onUserRewarded += () => seen.Add("reward");
        f.Ads.onRewardClose += r => seen.Add("close:" + r);
        SDKManager.initAds();
        f.Driver.RunUntil(() => f.Ads.IsAvailableRewardVideo(), 300, "rewarded ad loaded");
        Assert.Equal(1, f.Ads.ShowRewardVideo("shuangbei"));
        // Stops one second short of the reward, and the next 1.2 seconds end 0.2 past it. Using
        // RewardSeconds keeps the test valid if the countdown length changes.
        f.Driver.RunSeconds(DesktopSdkAds.RewardSeconds - 1);
        Assert.Empty(seen);
        // Input is captured while the ad covers the game and must be released after closing, or
        // the game underneath would stay unresponsive.
        Assert.True(Engine.Input.GameInput.Captured);
        f.Driver.RunSeconds(1.2f);
        Assert.Equal(new[] { "reward" }, seen);
        Assert.Contains("ad-close", f.Driver.Renderer.LastLabels);
        Assert.Contains("ad-card", f.Driver.Renderer.LastLabels);
        var close = SimulatedAdOverlay.CloseRect(540, 960);
        // CloseRect and Tap measure y from opposite edges of the 960-high screen, so the centre is
        // flipped before tapping.
        f.Driver.Tap(new System.Numerics.Vector2(close.Center.X, 960 - close.Center.Y));
        f.Driver.RunFrames(2);
        Assert.Equal(new[] { "reward", "close:1" }, seen);
        Assert.False(Engine.Input.GameInput.Captured);
        Assert.DoesNotContain("ad-card", f.Driver.Renderer.LastLabels);
    }

    /// <summary>
    /// Null and an empty list both travel as empty text, not as "[]" or "null". A filled list
    /// becomes a JSON array that keeps the order in which the keys were added.
    /// </summary>
    [Fact]
    public void AnalyticsLayerSendsPropertyListsAsOneArrayOrEmptyText()
    {
        using var f = new SdkFixture();
        AnalyticsManager.LogTaskEvent("a", null);
        AnalyticsManager.LogTaskEvent("b", new List<IReadOnlyDictionary<string, object?>>());
        AnalyticsManager.LogTaskEvent("c", new[] { new Dictionary<string, object?> { ["test_act"] = 1, ["role"] = "r2" } });
        var args = AnalyticsRecord.Of("logTaskEvent").Select(l => AnalyticsRecord.ArgText(l, 1)).ToArray();
        Assert.Equal(new[] { "", "", "[{\"test_act\":1,\"role\":\"r2\"}]" }, args);
    }

    /// <summary>
    /// The call clears the dictionary it is given, so a caller must not expect to reuse its
    /// contents. An empty map still sends the event with empty text, but an empty event name sends
    /// nothing, hence two lines from three calls.
    /// </summary>
    [Fact]
    public void ThinkTrackEventSendsOneElementArrayAndEmptiesTheMap()
    {
        using var f = new SdkFixture();
        var map = new Dictionary<string, object?> { ["k"] = "v" };
        AnalyticsManager.SetThinkTrackEvent("evt", map);
        AnalyticsManager.SetThinkTrackEvent("evt2", new Dictionary<string, object?>());
        AnalyticsManager.SetThinkTrackEvent("", new Dictionary<string, object?> { ["x"] = 1 });
        Assert.Empty(map);
        var lines = AnalyticsRecord.Of("logTaskEvent").ToArray();
        Assert.Equal(2, lines.Length);
        Assert.Equal("[{\"k\":\"v\"}]", AnalyticsRecord.ArgText(lines[0], 1));
        Assert.Equal("", AnalyticsRecord.ArgText(lines[1], 1));
    }

    [Fact]
    public void AttributionEventsWithoutNameSendNothingAndLinesReachTheFile()
    {
        using var f = new SdkFixture();
        AttributionManager.LogAppFlyerEvent("", "v");
        AttributionManager.LogAppFlyerEvent(null);
        AttributionManager.LogAppFlyerEvent("af_first", "{}");
        AnalyticsManager.SetUserProperty("{\"a\":1}", true);
        Assert.Single(AnalyticsRecord.Of("logAppFlyerEvent"));
        // The second argument must be recorded as a JSON boolean; a text value would print with
        // quotes around it.
        Assert.Equal("true", AnalyticsRecord.Of("setUserProperty").Single()["args"]![1]!.ToJsonString());
        var file = File.ReadAllLines(Path.Combine(f.Driver.DataDir, AnalyticsRecord.FileName));
        // Memory and file must agree while the game is still running, so lines have to reach the
        // disk as they are recorded. Each file line is also a complete JSON document of its own.
        Assert.Equal(AnalyticsRecord.Lines.Count, file.Length);
        Assert.All(file, l => System.Text.Json.JsonDocument.Parse(l).Dispose());
    }
}
