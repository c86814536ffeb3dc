/*
 * Follows the screen that appears when a rewarded video is asked for and no ad is ready. The
 * simulated ad mode decides whether an ad turns up, and the test driver advances time so that the
 * screen's tests and its limit can be reached. The outcome is read from the payment counter, the
 * tips and the screen itself.
 */
using Core.Mgr;
using Engine.Core;
using Game.Desktop.Sdk;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Ads;

public class WaitingScreenTests
{
    [Fact]
    public void AnAdReadyAtTheFirstTestIsShownAboutHalfASecondLater()
    {
        // Never mode leaves the policy without an ad, so ShowRewardVideo opens the waiting screen
        // instead of playing one.
        using var f = new AdFixture(SimulatedAdMode.Never);
        var paid = 0;
        f.Policy.OnEnterRewardLocation(ERewardPosition.tili);
        f.Policy.ShowRewardVideo(ERewardPosition.tili, () => paid++);
        var screen = f.OpenedScreen<RewardAdLoadUI>();
        DesktopSdkAds.Mode = SimulatedAdMode.Instant;
        f.Ads.LoadRewardVideo();
        f.Driver.RunUntil(() => !screen.Alive(), 120, "waiting screen closed");
        Assert.InRange(screen.SumTime, RewardAdLoadUI.TestInterval, RewardAdLoadUI.TestInterval + 0.05f);
        // The bar shows elapsed time over the limit: about 0.5 s of 5 s gives 0.1.
        Assert.InRange(screen.sliderProgress!.Value, 0.09f, 0.11f);
        f.Driver.RunFrames(3);
        Assert.Equal(1, paid);
        Assert.Empty(f.Tips);
    }

    [Fact]
    public void WithNoAdItClosesAfterFiveSecondsWithAFullBarAndTheNoAdTip()
    {
        using var f = new AdFixture(SimulatedAdMode.Never);
        var paid = 0;
        f.Policy.OnEnterRewardLocation(ERewardPosition.change);
        f.Policy.ShowRewardVideo(ERewardPosition.change, () => paid++);
        var screen = f.OpenedScreen<RewardAdLoadUI>();
        // Stops 0.1 s short of the limit; the 0.2 s step further down then crosses it, so the
        // closing time is pinned from both sides.
        f.Driver.RunSeconds(RewardAdLoadUI.WaitLimit - 0.1f);
        Assert.True(screen.Alive());
        Assert.Empty(f.Tips);
        f.Driver.RunSeconds(0.2f);
        Assert.False(screen.Alive());
        Assert.Equal(1f, screen.sliderProgress!.Value);
        Assert.Equal(new[] { AdMgr.NoAdTipKey }, f.Tips);
        Assert.Equal(0, paid);
        // Giving up does not leave the reward location; it stays entered.
        Assert.Equal(new[] { "change" }, f.Policy.CurRewardLocation);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void OpenedWithoutARetryItWaitsAndSaysSo()
    {
        using var f = new AdFixture(SimulatedAdMode.Instant);
        // The argument is a string where the screen expects a retry callback. It logs this and
        // still runs to its limit, which the 1 s plus WaitLimit below exceeds.
        UIMgr.Ins!.OnOpen<RewardAdLoadUI>(ValueTuple.Create("not a callback"));
        f.Driver.RunSeconds(1);
        Assert.True(Log.Contains("without a retry"));
        f.Driver.RunSeconds(RewardAdLoadUI.WaitLimit);
        Assert.Null(f.Screen<RewardAdLoadUI>());
    }
}
