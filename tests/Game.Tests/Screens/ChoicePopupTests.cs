/*
 * Opens the choice popups and the notice through a ScreenFixture, taps their buttons and checks
 * which action ran, how often, and whether the popup closed. The actions travel in the tuple given
 * to OnOpen, and OpenedScreen hands back the popup once it is there. Buttons that cost a video
 * depend on the fixture's simulated ad mode, so those tests wait with RunUntil before counting.
 * Several tests also follow the reward location, which a popup adds while open and must take back
 * on leaving.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Game.Desktop;
using Game.Desktop.Sdk;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Screens;

public class ChoicePopupTests
{
    /// <summary>
    /// Read from the stored count of finished videos; a missing key counts as 0.
    /// </summary>
    static bool VideoPlayed => Engine.Storage.PlayerPrefs.GetInt("finishRewardAdCount", 0) > 0;

    /// <summary>
    /// The right button is free only in ReviewPass together with the first care level; either one
    /// alone still asks for a video.
    /// </summary>
    [Theory]
    // review state, first care level, right button asks a video
    [InlineData(EReviewState.NormalProduction, true, true)]
    [InlineData(EReviewState.ReviewPass, false, true)]
    [InlineData(EReviewState.ReviewPass, true, false)]
    public void SelectRightRunsTheChosenActionOnceAfterAVideoUnlessItIsFree(EReviewState review, bool first, bool video)
    {
        using var f = new ScreenFixture(configure: c => c.reviewState = review);
        UserData.EnterCareGameCount = first ? 1 : 3;
        var chosen = 0;
        UIMgr.Ins!.OnOpen<SelectUI>((new Action(() => chosen++), "ID_200", "ID_201"));
        var popup = f.Ads.OpenedScreen<SelectUI>();
        f.Driver.RunFrames(20);
        Assert.Equal(video, popup.objRewardAdMark!.ActiveSelf);
        // The location is present while the popup is open, so its absence further down proves that
        // closing removed it.
        Assert.Contains("change", f.Ads.Policy.CurRewardLocation);

        f.Tap(popup.btnRight);
        f.Driver.RunUntil(() => chosen > 0, 60, "the chosen action");
        // A few more frames, so that a second run of the action would show up in the count.
        f.Driver.RunFrames(5);
        Assert.Equal(1, chosen);
        Assert.True(popup.isClickR);
        Assert.Equal(video, VideoPlayed);
        Assert.Null(f.Screen<SelectUI>());
        Assert.DoesNotContain("change", f.Ads.Policy.CurRewardLocation);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void SelectLeftRunsTheSameActionOnceClosesAndLeavesTheLocation()
    {
        using var f = new ScreenFixture();
        var chosen = 0;
        UIMgr.Ins!.OnOpen<SelectUI>((new Action(() => chosen++), "ID_200", "ID_201"));
        var popup = f.Ads.OpenedScreen<SelectUI>();
        f.Driver.RunFrames(20);
        f.Tap(popup.btnLeft);
        // A second click sent straight to the button, as in a fast double tap. It must find the
        // action already cleared, or chosen would become 2.
        popup.btnLeft!.OnClick.Invoke();
        f.Driver.RunFrames(3);
        Assert.Equal(1, chosen);
        Assert.Null(popup.closeCb);
        Assert.DoesNotContain("change", f.Ads.Policy.CurRewardLocation);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void SelectTwoRightWithoutAWatchedVideoStaysOpenAndWorksOnTheNextTry()
    {
        // EarlyClose ends the video before it is earned, so the right action must not run.
        using var f = new ScreenFixture(SimulatedAdMode.EarlyClose);
        var runs = new List<string>();
        UIMgr.Ins!.OnOpen<SelectUI_2>((new Action(() => runs.Add("left")), new Action(() => runs.Add("right")), "ID_200", "ID_201"));
        var popup = f.Ads.OpenedScreen<SelectUI_2>();
        f.Driver.RunFrames(20);
        Assert.True(popup.objRewardAdMark!.ActiveSelf);
        f.Tap(popup.btnRight);
        f.Driver.RunSeconds(1);
        Assert.Empty(runs);
        // Without a reward the popup has to stay, or the player would lose the choice.
        Assert.NotNull(f.Screen<SelectUI_2>());
        f.Tap(popup.btnRight);
        // No ad is ready for a second try so soon: the waiting screen comes and gives up.
        f.Driver.RunUntil(() => f.Screen<RewardAdLoadUI>() == null, 60 * 7, "the waiting screen gone");
        Assert.Empty(runs);
        Assert.NotNull(f.Screen<SelectUI_2>());
        // The left choice needs no video and must still work after two failed tries on the right.
        f.Tap(popup.btnLeft);
        f.Driver.RunFrames(3);
        Assert.Equal(new[] { "left" }, runs);
        Assert.Null(f.Screen<SelectUI_2>());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ConfirmWithoutCancelActionOnlyClosesAndEachActionRunsOnce()
    {
        using var f = new ScreenFixture();
        var confirmed = 0;
        // The null is cast because a bare null would leave the tuple without a type of its own.
        UIMgr.Ins!.OnOpen<DoubleBtnPopupUI>((new Action(() => confirmed++), (Action?)null, "ID_19"));
        var popup = f.Ads.OpenedScreen<DoubleBtnPopupUI>();
        f.Driver.RunFrames(20);
        f.Tap(popup.btnCancel);
        f.Driver.RunFrames(2);
        // With no cancel action the button only closes, and it must not fall back to the confirm
        // action.
        Assert.Equal(0, confirmed);
        Assert.Null(f.Screen<DoubleBtnPopupUI>());

        // Opened again after closing, to show that a second round starts with a working action and
        // button.
        UIMgr.Ins.OnOpen<DoubleBtnPopupUI>((new Action(() => confirmed++), (Action?)null, "ID_19"));
        popup = f.Ads.OpenedScreen<DoubleBtnPopupUI>();
        f.Driver.RunFrames(20);
        f.Tap(popup.btnConfirm);
        // The repeated click must not run the action again, so the count stays at 1.
        popup.btnConfirm!.OnClick.Invoke();
        f.Driver.RunFrames(2);
        Assert.Equal(1, confirmed);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ToolOfferShowsNoCancelForTwoSecondsThenPaysOnTheVideo()
    {
        using var f = new ScreenFixture();
        var icon = Sprite.Create(Texture2D.Solid(8, 8, Color.White, "Tool_A"), 100, "Tool_A");
        var got = new List<string>();
        UIMgr.Ins!.OnOpen<PropsUnlockUI>((icon, new Action(() => got.Add("reward")), new Action(() => got.Add("cancel"))));
        var popup = f.Ads.OpenedScreen<PropsUnlockUI>();
        Assert.False(popup.btnCancel!.GameObject.ActiveSelf);
        // 1.8 s and then 2.2 s in total lie on both sides of the two seconds after which cancel
        // appears.
        f.Driver.RunSeconds(1.8f);
        Assert.False(popup.btnCancel.GameObject.ActiveSelf);
        f.Driver.RunSeconds(0.4f);
        Assert.True(popup.btnCancel.GameObject.ActiveSelf);
        Assert.Same(icon, popup.imgDiTanPropsCard!.Sprite);
        Assert.Contains("gift", f.Ads.Policy.CurRewardLocation);
        f.Tap(popup.btnRewardAd);
        // The reward comes only after the video, so the test waits for the list to fill.
        f.Driver.RunUntil(() => got.Count > 0, 60, "the reward");
        f.Driver.RunFrames(3);
        Assert.Equal(new[] { "reward" }, got);
        Assert.Null(f.Screen<PropsUnlockUI>());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ToolOfferCancelLeavesTheGiftLocationAndRunsTheCancelActionOnce()
    {
        using var f = new ScreenFixture();
        var got = new List<string>();
        // An offer without an icon is allowed and still has to open and cancel normally.
        UIMgr.Ins!.OnOpen<PropsUnlockUI>(((Sprite?)null, new Action(() => got.Add("reward")), new Action(() => got.Add("cancel"))));
        var popup = f.Ads.OpenedScreen<PropsUnlockUI>();
        // Long enough for the cancel button, hidden for the first two seconds, to be there for the
        // tap.
        f.Driver.RunSeconds(2.2f);
        f.Tap(popup.btnCancel);
        f.Driver.RunFrames(2);
        Assert.Equal(new[] { "cancel" }, got);
        Assert.DoesNotContain("gift", f.Ads.Policy.CurRewardLocation);
        Assert.Null(f.Screen<PropsUnlockUI>());
    }

    [Fact]
    public void NoticeScalesItsBodyInAndItsButtonCloses()
    {
        using var f = new ScreenFixture();
        var notice = f.Open<SingleBtnPopupUI>();
        // Seen right after opening, the body is still below full size; after 0.35 s it must have
        // reached 1.
        Assert.True(notice.bodyTrans!.LocalScale.X < 1);
        f.Driver.RunSeconds(0.35f);
        Assert.Equal(1f, notice.bodyTrans.LocalScale.X, 3);
        f.Tap(notice.btnConfirm);
        f.Driver.RunFrames(2);
        Assert.Null(f.Screen<SingleBtnPopupUI>());
    }
}
