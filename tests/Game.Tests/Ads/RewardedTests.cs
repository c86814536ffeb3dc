/*
 * Tests the rewarded-ad side of the policy, from entering an offer through the show to its
 * payment, refusal or exit. The simulated mode given to the fixture decides how the ad ends:
 * Instant grants within a few frames, Normal keeps it on the screen, EarlyClose ends it without a
 * reward and Refuse fails the show. Payments are counted by the callback that the test passes in,
 * and the state of an offer is read from CurRewardLocation and the reward events. An offer is to
 * be entered before its ad is shown; one that was not is still shown, but logs an error.
 */
using Core.Mgr;
using Engine.Storage;
using Engine.Core;
using Game.Desktop.Sdk;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Ads;

public class RewardedTests
{
    [Fact]
    public void SwitchedOffPaysAtOnceLogsNothingAndShowsNoAd()
    {
        using var f = new AdFixture(configure: c => { c.showReward = 0; });
        var paid = 0;
        f.Policy.ShowRewardVideo(ERewardPosition.unlock, () => paid++);
        Assert.Equal(1, paid);
        // Runs on so that a second, delayed payment would be caught.
        f.Driver.RunFrames(3);
        Assert.Equal(1, paid);
        Assert.Empty(f.Tasks("reward_error"));
        Assert.Empty(f.Tasks("reward_location"));
        Assert.Null(DesktopSdkAds.Shared.Showing);
        Assert.Equal(0, PlayerPrefs.GetInt("finishRewardAdCount", 0));
    }

    [Fact]
    public void GrantedRewardPaysOnceAndArmsTheInterstitialSkip()
    {
        using var f = new AdFixture();
        var paid = 0;
        f.Policy.OnEnterRewardLocation(ERewardPosition.shuangbei);
        f.Policy.ShowRewardVideo(ERewardPosition.shuangbei, () => paid++);
        f.Driver.RunFrames(3);
        Assert.Equal(1, paid);
        Assert.Equal(1, PlayerPrefs.GetInt("finishRewardAdCount", 0));
        // A repeated reward message from the SDK pays nothing more.
        f.Ads.Callback("USER_REWARD");
        f.Ads.Callback("REWARD_CLOSE");
        Assert.Equal(1, paid);
        Assert.Single(f.Tasks("reward_location"));
        Assert.Empty(f.Tasks("reward_error"));
        // The grant has closed the offer, and the armed skip below makes the policy refuse the
        // next interstitial.
        Assert.Empty(f.Policy.CurRewardLocation);
        Assert.True(f.Policy.skipThisTimeInterstitial);
    }

    [Fact]
    public void ARewardThatAsksForTheNextAdKeepsThatAdsReward()
    {
        using var f = new AdFixture();
        int first = 0, second = 0;
        f.Policy.OnEnterRewardLocation(ERewardPosition.starup);
        f.Policy.ShowRewardVideo(ERewardPosition.starup, () =>
        {
            first++;
            f.Policy.OnEnterRewardLocation(ERewardPosition.tili);
            // This request is made from inside the first ad's reward callback. If the policy
            // cleared its stored callback after running it, it would wipe the one set here, and
            // second would stay at 0.
            f.Policy.ShowRewardVideo(ERewardPosition.tili, () => second++);
        });
        f.Driver.RunUntil(() => second > 0, 120, "second reward");
        Assert.Equal(1, first);
        Assert.Equal(1, second);
        Assert.Empty(Engine.Core.Log.Errors);
    }

    [Fact]
    public void ClosedEarlyPaysNothingAndOpensTheOfferAgain()
    {
        using var f = new AdFixture(SimulatedAdMode.EarlyClose);
        var paid = 0;
        f.Policy.OnEnterRewardLocation(ERewardPosition.gift);
        f.Policy.ShowRewardVideo(ERewardPosition.gift, () => paid++);
        f.Driver.RunFrames(3);
        Assert.Equal(0, paid);
        // The second event is the same offer logged again after the early close. It therefore
        // stays in CurRewardLocation, and without a reward the interstitial skip is not armed.
        Assert.Equal(new[] { "reward_location [{\"position\":\"gift\"}]", "reward_location [{\"position\":\"gift\"}]" }, f.Tasks("reward_location"));
        Assert.Equal(new[] { "gift" }, f.Policy.CurRewardLocation);
        Assert.False(f.Policy.skipThisTimeInterstitial);
    }

    [Fact]
    public void RefusedShowLogsThenWaitsOnceAndEndsWithTheNoAdTip()
    {
        using var f = new AdFixture(SimulatedAdMode.Refuse);
        var paid = 0;
        f.Policy.OnEnterRewardLocation(ERewardPosition.starup);
        f.Policy.ShowRewardVideo(ERewardPosition.starup, () => paid++, new DotParam("much", 3));
        // The caller's own pair follows the standard ones, and its number is written without
        // quotes.
        Assert.Equal(new[] { "reward_error [{\"position\":\"starup\",\"error_code\":\"302\",\"much\":3}]" }, f.Tasks("reward_error"));
        // One event comes from entering the offer, the other from opening it again after the
        // refusal.
        Assert.Equal(2, f.Tasks("reward_location").Count());
        var screen = f.OpenedScreen<RewardAdLoadUI>();
        // The ad claims to be ready at the first test, so the retry runs and is refused again: no second wait.
        f.Driver.RunSeconds(RewardAdLoadUI.TestInterval + 0.1f);
        Assert.False(screen.Alive());
        f.Driver.RunSeconds(RewardAdLoadUI.WaitLimit);
        Assert.Null(f.Screen<RewardAdLoadUI>());
        // The first show and its retry each log a refusal, but the player gets one tip. The offer
        // stays open and nothing is paid.
        Assert.Equal(2, f.Tasks("reward_error").Count());
        Assert.Equal(new[] { AdMgr.NoAdTipKey }, f.Tips);
        Assert.Equal(new[] { "starup" }, f.Policy.CurRewardLocation);
        Assert.Equal(0, paid);
    }

    [Fact]
    public void OffersLogOneLocationAndAtMostOneClosing()
    {
        using var f = new AdFixture(SimulatedAdMode.Normal);
        f.Policy.OnEnterRewardLocation(ERewardPosition.tili);
        // Entering an offer that is already open logs nothing, and neither does the second exit
        // below.
        f.Policy.OnEnterRewardLocation(ERewardPosition.tili);
        f.Policy.OnExitRewardLocation(ERewardPosition.tili);
        f.Policy.OnExitRewardLocation(ERewardPosition.tili);
        f.Policy.OnEnterRewardLocation(ERewardPosition.dog);
        // Paying with stars ends the offer with code 602, where simply leaving gives 505. The
        // repeated call finds the offer closed, so its missing "item" pair never shows up in an
        // event.
        f.Policy.OnUseStarCancelRewardAd(ERewardPosition.dog, new DotParam("item", "sofa"));
        f.Policy.OnUseStarCancelRewardAd(ERewardPosition.dog);
        Assert.Equal(2, f.Tasks("reward_location").Count());
        Assert.Equal(new[]
        {
            "reward_error [{\"position\":\"tili\",\"error_code\":\"505\"}]",
            "reward_error [{\"position\":\"dog\",\"error_code\":\"602\",\"item\":\"sofa\"}]",
        }, f.Tasks("reward_error"));
    }

    [Fact]
    public void LeavingAnOfferWhoseAdIsPlayingLogsNothing()
    {
        using var f = new AdFixture(SimulatedAdMode.Normal);
        // Waits until an ad is loaded, so that the show below puts it on the screen at once.
        f.Driver.RunUntil(() => f.Ads.IsAvailableRewardVideo(), 300, "rewarded ad loaded");
        f.Policy.OnEnterRewardLocation(ERewardPosition.pop2);
        f.Policy.ShowRewardVideo(ERewardPosition.pop2, null);
        Assert.NotNull(DesktopSdkAds.Shared.Showing);
        // The same call logs 505 when no ad was started. Here the ad is on the screen, so the
        // offer does not count as declined.
        f.Policy.OnExitRewardLocation(ERewardPosition.pop2);
        Assert.Empty(f.Tasks("reward_error"));
    }

    /// <summary>
    /// Each row holds the module and the pairs that it adds to the location event and to the error
    /// event. The error variant ends in a comma because the "name" pair follows it.
    /// </summary>
    public static TheoryData<string, string, string> Modules => new()
    {
        { "care", "\"role\":4", "\"role\":4," },
        { "mini", "\"number\":1,\"level\":0", "\"number\":1,\"level\":0," },
        { "home", "", "" },
    };

    /// <summary>
    /// Runs as the fixture's enterModule step, before the policy starts. For "home" it loads
    /// nothing.
    /// </summary>
    static void Enter(string module)
    {
        if (module == "care") ModuleMgr.Ins.LoadModule<global::Logic.Level4.Level4Module>();
        if (module != "mini") return;
        // A mini game that starts no level of its own, so the module stays current.
        global::Game.Tests.MiniGames.TestGameModule.Position = 0;
        ModuleMgr.Ins.LoadModule<global::Game.Tests.MiniGames.TestGameModule>();
    }

    [Theory]
    [MemberData(nameof(Modules))]
    public void FunnelPairsFollowTheModule(string module, string locationPairs, string errorPairs)
    {
        using var f = new AdFixture(enterModule: () => Enter(module));
        f.Policy.OnEnterRewardLocation(ERewardPosition.juese);
        // Only the first pair of the DotParam is expected in the event; "ignored" must not appear
        // there.
        f.Policy.OnExitRewardLocation(ERewardPosition.juese, new DotParam("name", "card", "ignored", 1));
        // The comma is added only when the module has pairs, so "home" gives the position alone.
        var location = "{\"position\":\"juese\"" + (locationPairs == "" ? "" : "," + locationPairs) + "}";
        Assert.Equal("reward_location [" + location + "]", Assert.Single(f.Tasks("reward_location")));
        Assert.Equal("reward_error [{\"position\":\"juese\",\"error_code\":\"505\"," + errorPairs + "\"name\":\"card\"}]", Assert.Single(f.Tasks("reward_error")));
    }

    [Fact]
    public void AnUnenteredPlacementIsStillShownAndSaysSo()
    {
        using var f = new AdFixture();
        var paid = 0;
        f.Policy.ShowRewardVideo(ERewardPosition.juese, () => paid++);
        f.Driver.RunFrames(3);
        Assert.Equal(1, paid);
        // The error names the placement, so the missing enter call can be found from the log.
        Assert.Contains(Engine.Core.Log.Errors, e => e.Message.Contains("juese"));
    }

    [Fact]
    public void DomesticChannelAsksForThePermissionBeforeTheFirstAd()
    {
        using var f = new AdFixture();
        global::Logic.Global.AppConst.ChannelMacro = "Android";
        f.Bridge.GameObject.AddComponent<PluginMgr>();
        var paid = 0;
        f.Policy.OnEnterRewardLocation(ERewardPosition.sale);
        f.Policy.ShowRewardVideo(ERewardPosition.sale, () => paid++);
        // Straight after the call only the permission request has gone out: no ad is showing yet,
        // and the wait is not logged as a refusal.
        Assert.Contains("requestReadPermission", DesktopActivity.Calls);
        Assert.Null(DesktopSdkAds.Shared.Showing);
        Assert.Empty(f.Tasks("reward_error"));
        // These frames cover both the permission's answer and the instant ad. The first request is
        // carried on by itself, so it pays without a second call to ShowRewardVideo.
        f.Driver.RunFrames(4);
        Assert.Equal(1, paid);
        // The permission is asked once per installation.
        f.Policy.OnEnterRewardLocation(ERewardPosition.sale);
        f.Policy.ShowRewardVideo(ERewardPosition.sale, () => paid++);
        f.Driver.RunFrames(4);
        Assert.Equal(2, paid);
        Assert.Single(DesktopActivity.Calls, c => c == "requestReadPermission");
    }
}
