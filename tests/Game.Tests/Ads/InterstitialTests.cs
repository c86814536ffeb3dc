/*
 * Tests when the ad policy shows or refuses an interstitial: the cool-down, the skip after a
 * reward, the off switch, the close callback, the reload interval and the rule for the first care
 * level. Each test builds its own AdFixture, with the config that its case needs. Time moves by
 * running frames, or by advancing the clock where a long gap is wanted. Outcomes are read from the
 * error codes in the task events, the finish counter in PlayerPrefs and the policy's flags.
 */
using Core.Mgr;
using Engine.Hosting;
using Engine.Storage;
using Game.Desktop.Sdk;
using Xunit;

namespace Game.Tests.Ads;

public class InterstitialTests
{
    /// <summary>
    /// Rounds rather than truncates, so a quotient such as 899.9999 gives 900 frames and not 899.
    /// </summary>
    static int Frames(double seconds) => (int)Math.Round(seconds / HeadlessHost.Step);

    /// <summary>Shows one interstitial that plays through at once and returns the number of its closes.</summary>
    static Func<int> ShowAndClose(AdFixture f, EInterstitial where = EInterstitial.juese)
    {
        var closes = 0;
        f.Policy.ShowInterstitial(where, closeCb: () => closes++);
        f.Driver.RunFrames(3);
        // Returns a function and not a number, so a test can read the count again after further
        // SDK messages.
        return () => closes;
    }

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 30)]
    [InlineData(2, 15)]
    public void CooldownRefusesUntilItsLastFrameAndAllowsAfter(int reviewState, int cooldown)
    {
        using var f = new AdFixture(configure: c => { c.reviewState = (EReviewState)reviewState; });
        Assert.Equal(cooldown, f.Policy.InterstitialCooldown);
        ShowAndClose(f);
        Assert.Empty(f.Tasks("interstitial_error"));
        var closedAt = f.Policy.LastAdEndTime;
        // The close fell somewhere within the three frames of ShowAndClose. Stopping six frames
        // short therefore leaves at least three frames of cool-down, and the six frames run after
        // the refusal complete it wherever the close fell.
        f.Driver.RunFrames(Frames(cooldown) - 6);
        f.Policy.ShowInterstitial(EInterstitial.youxi);
        Assert.Equal("interstitial_error [{\"error_code\":\"503\",\"position\":\"youxi\"}]", Assert.Single(f.Tasks("interstitial_error")));
        f.Driver.RunFrames(6);
        Assert.True((Engine.Frames.Time.Now - closedAt).TotalSeconds >= cooldown);
        var before = PlayerPrefs.GetInt("finishInterstitialAdCount", 0);
        f.Policy.ShowInterstitial(EInterstitial.youxi);
        f.Driver.RunFrames(3);
        Assert.Single(f.Tasks("interstitial_error"));
        Assert.Equal(before + 1, PlayerPrefs.GetInt("finishInterstitialAdCount", 0));
    }

    [Fact]
    public void TheSkipAfterARewardRefusesExactlyOnceThenTheCooldownCountsFromTheReward()
    {
        using var f = new AdFixture(configure: c => { c.reviewState = EReviewState.NormalProduction; });
        f.Policy.OnEnterRewardLocation(ERewardPosition.sale);
        f.Policy.ShowRewardVideo(ERewardPosition.sale, null);
        f.Driver.RunFrames(3);
        var rewardAt = f.Policy.LastAdEndTime;
        // An hour outlasts the cool-down, as the second call below proves by showing its ad, so
        // the first refusal can come only from the skip.
        f.Driver.Clock.Advance(3600);
        f.Policy.ShowInterstitial(EInterstitial.xiangce);
        // The refused call itself spends the skip.
        Assert.False(f.Policy.skipThisTimeInterstitial);
        f.Policy.ShowInterstitial(EInterstitial.xiangce);
        f.Driver.RunFrames(3);
        Assert.Equal(new[] { "interstitial_error [{\"error_code\":\"601\",\"position\":\"xiangce\"}]" }, f.Tasks("interstitial_error"));
        Assert.Equal(1, PlayerPrefs.GetInt("finishInterstitialAdCount", 0));

        // Within the cool-down of a reward, the next one is judged by the clock alone.
        f.Driver.Clock.Advance(3600);
        f.Policy.ShowRewardVideo(ERewardPosition.sale, null);
        f.Driver.RunFrames(3);
        Assert.True(f.Policy.LastAdEndTime > rewardAt);
        // The new reward has armed the skip again, so the first call is refused with 601 and
        // spends it. The second reaches the clock, which has hardly moved since the reward, and is
        // refused with 503.
        f.Policy.ShowInterstitial(EInterstitial.xiangce);
        f.Policy.ShowInterstitial(EInterstitial.xiangce);
        // Skip(1) drops the 601 from the first half. Split at the quotes, an event has error_code
        // at index 1 and its value at index 3.
        Assert.Equal(new[] { "601", "503" }, f.Tasks("interstitial_error").Skip(1).Select(t => t.Split('"')[3]));
    }

    [Fact]
    public void TheCloseCallbackRunsOnceAndAnUnshownAdKeepsNone()
    {
        // With a cool-down of 0 the second show gets as far as the SDK and fails there with 302,
        // instead of stopping at 503.
        using var f = new AdFixture(configure: c => { c.reviewState = EReviewState.NormalProduction; c.interstitialAdCd = 0; });
        var closes = ShowAndClose(f);
        Assert.Equal(1, closes());
        // A repeated close message finds no callback left to run.
        f.Ads.Callback("INTERSTITIAL_CLOSE");
        Assert.Equal(1, closes());

        DesktopSdkAds.Mode = SimulatedAdMode.Refuse;
        var refusedCloses = 0;
        var loadFails = 0;
        f.Policy.ShowInterstitial(EInterstitial.youxi, () => loadFails++, closeCb: () => refusedCloses++);
        Assert.Equal(1, loadFails);
        Assert.True(f.Policy.IsLoadingInterstitialAd);
        Assert.Equal("interstitial_error [{\"error_code\":\"302\",\"position\":\"youxi\"}]", Assert.Single(f.Tasks("interstitial_error")));
        // A close that arrives after the refused show must not run the callback that was passed
        // with it.
        f.Ads.Callback("INTERSTITIAL_CLOSE");
        Assert.Equal(0, refusedCloses);
    }

    [Fact]
    public void ACloseReloadsAfterTheConfiguredInterval()
    {
        using var f = new AdFixture(configure: c => { c.interstitialAdLoadInterval = 5; });
        // The loaded message clears the loading flag, so when the flag comes on again it can only
        // be the reload after the close.
        f.Ads.Callback("INTERSTITIAL_LOADED");
        Assert.False(f.Policy.IsLoadingInterstitialAd);
        f.Ads.Callback("INTERSTITIAL_CLOSE");
        // The reload is pinned to within three frames on either side of the five seconds.
        f.Driver.RunFrames(Frames(5) - 3);
        Assert.False(f.Policy.IsLoadingInterstitialAd);
        f.Driver.RunFrames(6);
        Assert.True(f.Policy.IsLoadingInterstitialAd);
    }

    [Fact]
    public void SwitchedOffLogsNothingAndRunsNoCallback()
    {
        using var f = new AdFixture(configure: c => { c.showInter = 0; });
        var calls = 0;
        // One counter serves all the callbacks, so a zero proves that none of them ran.
        f.Policy.ShowInterstitial(EInterstitial.home, () => calls++, () => calls++, () => calls++, () => calls++);
        f.Policy.LoadInterstitial();
        f.Driver.RunFrames(3);
        Assert.Equal(0, calls);
        Assert.Empty(f.Tasks());
        Assert.Null(DesktopSdkAds.Shared.Showing);
        Assert.False(f.Policy.IsLoadingInterstitialAd);
    }

    /// <summary>
    /// On the first entry, state 1 refuses both at step 9 and without a step, state 2 refuses at
    /// step 5 but not at step 6 or without one, and state 0 does not refuse. A second entry is let
    /// through even in state 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1, null, true)]
    [InlineData(1, 1, 9, true)]
    [InlineData(1, 2, 5, true)]
    [InlineData(1, 2, 6, false)]
    [InlineData(1, 2, null, false)]
    [InlineData(1, 0, 2, false)]
    [InlineData(2, 1, 0, false)]
    public void TheFirstCareLevelRuleRefusesWithItsTwoEvents(int entered, int reviewState, int? step, bool refused)
    {
        using var f = new AdFixture(configure: c => { c.reviewState = (EReviewState)reviewState; });
        global::Logic.Global.UserData.EnterCareGameCount = entered;
        Assert.Equal(refused, f.Policy.RefuseInFirstCareLevel(step));
        var expected = refused
            ? new[] { "interstitial_location [{\"position\":\"juese\"}]", "interstitial_error [{\"error_code\":\"504\",\"position\":\"juese\"}]" }
            : Array.Empty<string>();
        // A refusal logs the location first and then the error, and a pass logs neither.
        Assert.Equal(expected, f.Tasks().Where(t => t.StartsWith("interstitial", StringComparison.Ordinal)));
    }
}
