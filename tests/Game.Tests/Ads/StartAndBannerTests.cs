/*
 * Checks what the ad policy does at start-up and how its banner and splash flags react to SDK
 * events. A test builds an AdFixture, whose configure callback sets switches and whose enterModule
 * callback can load a level, then compares the analytics record, the policy's flags and the shared
 * desktop ads object. Switches go in through the constructor because the start-up calls are
 * already recorded by the time it returns.
 */
using Core.Mgr;
using Game.Desktop;
using Game.Desktop.Sdk;
using Xunit;

namespace Game.Tests.Ads;

public class StartAndBannerTests
{
    static void InLevel() => ModuleMgr.Ins.LoadModule<global::Logic.Level2.Level2Module>();

    static bool Recorded(string call) => AnalyticsRecord.Of(call).Any();

    /// <summary>
    /// Waiting holds attribution back only until the care level is finished, so waits = true with
    /// finished = false is the one GoogleAndroid row that expects nothing.
    /// </summary>
    [Theory]
    [InlineData("GoogleAndroid", false, false, true)]
    [InlineData("GoogleAndroid", true, false, false)]
    [InlineData("GoogleAndroid", true, true, true)]
    [InlineData("HaiWaiIOS", false, false, false)]
    [InlineData("Android", false, false, false)]
    public void AttributionStartsOnGoogleAndroidUnlessItWaitsForTheFirstCareLevel(string channel, bool waits, bool finished, bool starts)
    {
        using var f = new AdFixture(configure: c =>
        {
            c.IsGuiYinHouZhi = waits;
            global::Logic.Global.AppConst.ChannelMacro = channel;
            global::Logic.Global.UserData.IsFinishedGuiYinHouZhi = finished;
        });
        Assert.Equal(starts, Recorded("startAttribution"));
        Assert.Equal(starts, Recorded("setAutoLogAppEventsEnabled"));
        // Analytics collection has a wider rule than attribution: HaiWaiIOS switches it on
        // although the two calls above are absent there, while Android records none of the three.
        Assert.Equal(starts || channel == "HaiWaiIOS", Recorded("setAnalyticsCollectionEnabled"));
    }

    [Fact]
    public void StartSetsTheTwoDeviceProperties()
    {
        using var f = new AdFixture();
        // Joins the first argument's text to the second argument's raw JSON, so one string pins
        // both the property payload and its boolean.
        var props = AnalyticsRecord.Of("setUserProperty").Select(l => AnalyticsRecord.ArgText(l, 0) + " " + l["args"]![1]!.ToJsonString()).ToArray();
        Assert.Contains("{\"astc\":-1} false", props);
        Assert.Contains("{\"GraphicsDeviceType\":\"OpenGLCore\"} true", props);
    }

    [Fact]
    public void TheBannerStaysOffAtHomeAndWhenSwitchedOff()
    {
        // Without enterModule no level is loaded, which is enough to keep the banner off. The
        // second fixture does load a level, so there only showBanner = 0 can be the cause.
        using (var f = new AdFixture())
        {
            f.Policy.ShowBanner();
            Assert.False(DesktopSdkAds.Shared.BannerVisible);
        }
        using (var f = new AdFixture(configure: c => c.showBanner = 0, enterModule: InLevel))
        {
            f.Policy.ShowBanner();
            Assert.False(DesktopSdkAds.Shared.BannerVisible);
        }
    }

    [Fact]
    public void TheBannerFlagFollowsImpressionFailureAndHide()
    {
        using var f = new AdFixture(enterModule: InLevel);
        // The ads were ready before the policy started, so the start shows it in a level.
        Assert.True(DesktopSdkAds.Shared.BannerVisible);
        // The banner is visible straight away, but the policy's own flag follows the impression,
        // so frames have to run before it is checked.
        f.Driver.RunFrames(2);
        Assert.True(f.Policy.BannerIsShowing);
        Assert.Single(AnalyticsRecord.Of("logShowEventWithPage"), l => AnalyticsRecord.ArgText(l, 0) == "banner");
        f.Policy.HideBanner();
        Assert.False(f.Policy.BannerIsShowing);
        Assert.False(DesktopSdkAds.Shared.BannerVisible);
        f.Policy.ShowBanner();
        f.Ads.Callback("BANNER_FAILED");
        Assert.False(f.Policy.BannerIsShowing);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void SplashFlagsFollowTheSplashEventsAndTheWait(bool timedOut, bool opened)
    {
        using var f = new AdFixture();
        // Has to be set before SPLASH_LOADED, because that event decides whether the splash opens.
        // After a timeout it stays unopened, yet a later impression still marks it finished.
        f.Policy.SplashAdIsWaitTimeOut = timedOut;
        f.Ads.Callback("SPLASH_LOADED");
        Assert.Equal(opened, f.Policy.IsOpenedSplashAd);
        Assert.False(f.Policy.IsFinishSplashAd);
        f.Ads.Callback("SPLASH_IMPRESSION");
        Assert.True(f.Policy.IsFinishSplashAd);
    }
}
