/*
 * Drives GameUI, the display over a care level, through the events a level sends and through taps
 * on its buttons. Level opens a ScreenFixture with TestLevel1 entered and returns it with the
 * screen; each test disposes the fixture. Tests then notify EStep or EGameUI events, let the
 * driver run frames or seconds, and read button states, shown texts, recorded ad tasks and the
 * log. Settings that are read when the screen or level opens must be given before that, through
 * the configure action or static data.
 */
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Game.Desktop;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._ToolSelectUI;
using Engine.Graphics;
using Xunit;

namespace Game.Tests.Screens;

public class CareDisplayTests
{
    /// <summary>
    /// Keeps the calls whose argument 2 equals the action and returns their argument 4, the text
    /// that carries the step number.
    /// </summary>
    static IEnumerable<string> PageTasks(string action) => AnalyticsRecord.Of("logTaskEventWithPage")
        .Where(l => AnalyticsRecord.ArgText(l, 2) == action).Select(l => AnalyticsRecord.ArgText(l, 4));

    /// <summary>
    /// The fixture comes back undisposed, so the caller has to hold it in a using.
    /// </summary>
    static (ScreenFixture f, GameUI ui) Level(Action<ConfigModel>? configure = null)
    {
        var f = new ScreenFixture(configure: configure, enterModule: TestLevels.Enter<TestLevel1>());
        return (f, f.Open<GameUI>());
    }

    /// <summary>
    /// The rows show the rule. In NormalProduction the first care level refuses at steps 0, 3 and 5
    /// but not at 6; in ReviewPass it refuses at 6 too. A later care level, or InReview, gives no
    /// "504" in any row.
    /// </summary>
    [Theory]
    // review state, first care level, step index, refused with the "504" pair
    [InlineData(EReviewState.NormalProduction, true, 0, true)]
    [InlineData(EReviewState.NormalProduction, true, 3, true)]
    [InlineData(EReviewState.NormalProduction, true, 5, true)]
    [InlineData(EReviewState.NormalProduction, true, 6, false)]
    [InlineData(EReviewState.NormalProduction, false, 2, false)]
    [InlineData(EReviewState.ReviewPass, true, 0, true)]
    [InlineData(EReviewState.ReviewPass, true, 6, true)]
    [InlineData(EReviewState.ReviewPass, false, 4, false)]
    [InlineData(EReviewState.InReview, true, 1, false)]
    [InlineData(EReviewState.InReview, false, 6, false)]
    public void NextStepRunsTheInterstitialRuleAndStartsTheNextStepAtOnce(EReviewState review, bool first, int step, bool refused)
    {
        var (f, ui) = Level(c => c.reviewState = review);
        using var _ = f;
        // A count of 1 means the first care level; 2 stands for a later one.
        UserData.EnterCareGameCount = first ? 1 : 2;
        BaseStepMgr.CurStepIndex = step;
        var started = 0;
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => started++);
        EventMgr.Notify(EStep.OnStepFinish);
        f.Driver.RunFrames(20);
        Assert.True(ui.btnNextStep!.GameObject.ActiveSelf);

        f.Tap(ui.btnNextStep);

        // Read straight after the tap, so the next step must not wait for the interstitial's
        // outcome.
        Assert.Equal(1, started);
        Assert.False(ui.btnNextStep.GameObject.ActiveSelf);
        var tasks = f.Ads.Tasks().ToArray();
        Assert.Equal(refused, tasks.Any(t => t.StartsWith("interstitial_error") && t.Contains("504")));
        // Refused or not, an interstitial is placed at "juese": the refusal names it, a show asks for it.
        Assert.Contains(tasks, t => t.StartsWith("interstitial_location") && t.Contains("juese"));
        Assert.Equal(step != 0, PageTasks("overtool").Any());
        // Single also fails if the step is reported twice.
        if (step != 0) Assert.Contains($"\"step\":{step}", PageTasks("overtool").Single());
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// StepBack is the one mode where the strip handles the next step itself, so it must not hear
    /// the event.
    /// </summary>
    [Theory]
    [InlineData(global::Logic.Global.UI._ToolSelectUI.ToolSelectModule.StepFront, true)]
    [InlineData(global::Logic.Global.UI._ToolSelectUI.ToolSelectModule.InStep, true)]
    [InlineData(global::Logic.Global.UI._ToolSelectUI.ToolSelectModule.StepBack, false)]
    public void NextTellsAnOpenStripUnlessItWaitsForNextItself(global::Logic.Global.UI._ToolSelectUI.ToolSelectModule mode, bool told)
    {
        var (f, ui) = Level();
        using var _ = f;
        // One icon is enough here; the test is about the strip's mode, not its cards.
        var icons = new List<Engine.Graphics.Sprite> { Engine.Graphics.Sprite.Create(Engine.Graphics.Texture2D.Solid(8, 8, Color.White, "A"), 100, "A") };
        UIMgr.Ins!.OnOpen<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>((icons, new Action<Engine.Graphics.Sprite>(_ => { }), (Action<Engine.Graphics.Sprite>?)null, mode, 0));
        f.Ads.OpenedScreen<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>();
        Assert.True(global::Logic.Global.UI._ToolSelectUI.ToolSelectUI.LOGErrorLocation);
        var heard = 0;
        EventMgr.RegHandler(EToolSelectEvent.NextStep, _ => heard++);
        EventMgr.Notify(EStep.OnStepFinish);
        f.Driver.RunFrames(20);
        // Calls the handler directly, so the result does not depend on whether the open strip
        // covers the button.
        ui.OnBtnNextStepClick();
        Assert.Equal(told ? 1 : 0, heard);
        // Cleared in all three modes, also in StepBack where no event is sent.
        Assert.False(global::Logic.Global.UI._ToolSelectUI.ToolSelectUI.LOGErrorLocation);
        Assert.DoesNotContain("juese", f.Ads.Policy.CurRewardLocation);
    }

    /// <summary>
    /// The payload has three meanings: no payload shows the next button, true shows the photo
    /// button, and false shows neither. A missing payload is therefore not the same as false.
    /// </summary>
    [Theory]
    [InlineData("none", true, false)]
    [InlineData("true", false, true)]
    [InlineData("false", false, false)]
    public void StepFinishShowsNextThePhotoButtonOrNothing(string payload, bool next, bool photo)
    {
        var (f, ui) = Level();
        using var _ = f;
        ITuple? p = payload switch { "true" => ValueTuple.Create(true), "false" => ValueTuple.Create(false), _ => null };
        EventMgr.Notify(EStep.OnStepFinish, p);
        Assert.Equal(next, ui.btnNextStep!.GameObject.ActiveSelf);
        Assert.Equal(photo, ui.btnCap!.GameObject.ActiveSelf);
        // Going back a step has to withdraw the next button, or the player could go on from a step
        // that is no longer finished.
        EventMgr.Notify(EStep.OnBackStep);
        Assert.False(ui.btnNextStep.GameObject.ActiveSelf);
        EventMgr.Notify(EStep.OnLevelEnd);
        Assert.False(ui.btnBackHome!.GameObject.ActiveSelf);
    }

    [Fact]
    public void ProgressShowsFromZeroAndTheLatestReportEndsLastEvenWhenEarlierTweensRunOn()
    {
        var (f, ui) = Level();
        using var _ = f;
        Assert.False(ui.slider!.GameObject.ActiveSelf);
        EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(0.3f));
        Assert.True(ui.slider.GameObject.ActiveSelf);
        // Checked before any frame runs: the bar appears at 0 and only then moves towards 0.3.
        Assert.Equal(0f, ui.ProgressShown);
        f.Driver.RunSeconds(0.2f);
        EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(0.8f));
        // Now 0.55 s have passed since the first report and 0.35 s since the second, so both
        // tweens have overlapped for a while.
        f.Driver.RunSeconds(0.35f);
        // The first tween has ended on 0.3 by now; the second goes on to its own end.
        Assert.InRange(ui.ProgressShown, 0.3f, 0.8f);
        f.Driver.RunSeconds(0.3f);
        // The end value must be that of the latest report; had the first tween won, this would
        // read 0.3.
        Assert.Equal(0.8f, ui.ProgressShown, 3);

        // A report above 1 is limited to a full bar.
        EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(1.6f));
        f.Driver.RunSeconds(0.6f);
        Assert.Equal(1f, ui.ProgressShown, 3);

        EventMgr.Notify(EGameUI.HideProgress);
        Assert.False(ui.slider.GameObject.ActiveSelf);
        // Hiding also resets the value, so the next report starts from 0 again.
        Assert.Equal(0f, ui.ProgressShown);
    }

    [Fact]
    public void SkipBoundTwiceRunsOnlyTheLatestCallbackAndShowsItsAdMark()
    {
        var (f, ui) = Level();
        using var _ = f;
        var runs = new List<string>();
        ui.OpenSkipBtnAndBindEvent(() => runs.Add("first"));
        // Binding replaces the earlier callback. If handlers piled up, the list would hold both
        // names after one tap.
        ui.OpenSkipBtnAndBindEvent(() => runs.Add("second"));
        Assert.True(ui.btnSkip!.Transform.Find("imgAd")!.GameObject.ActiveSelf);
        f.Tap(ui.btnSkip);
        Assert.Equal(new[] { "second" }, runs);
    }

    [Fact]
    public void StarPillShowsTheBalanceAndItsStarComesFirst()
    {
        var (f, ui) = Level();
        using var _ = f;
        MiniGameDataModel.CurTotalStarCount = 1234;
        ui.OpenStar();
        Assert.Equal("1234", ui.StarShown);
        // The star has to be the first child of the pill, ahead of the text.
        Assert.Equal("Star", ui.starCount!.Transform.GetChild(0).GameObject.Name);
        EventMgr.Notify(EGameUI.CloseStar);
        Assert.False(ui.starCount.ActiveSelf);
    }

    /// <summary>
    /// 300 stars cover the card and leave 100; 5000 leave 4800. With 0 stars the card is not
    /// offered for stars and the tap leaves the balance alone.
    /// </summary>
    [Theory]
    // stars before the display opens, whether the second card (200 stars) is bought with them
    [InlineData(0, false)]
    [InlineData(300, true)]
    [InlineData(5000, true)]
    public void StarPillTellsTheStoredBalanceAtOpeningAfterACardIsBoughtAndAfterAReward(int stars, bool bought)
    {
        var f = new ScreenFixture(enterModule: TestLevels.Enter<TestLevel1>());
        using var _ = f;
        // Set before the screen opens, because this test checks the text the pill takes at
        // opening; that is why Level is not used.
        MiniGameDataModel.CurTotalStarCount = stars;
        var ui = f.Open<GameUI>();
        Assert.True(ui.starCount!.ActiveSelf);
        Assert.Equal(stars.ToString(System.Globalization.CultureInfo.InvariantCulture), ui.StarShown);

        var icons = new[] { "lip_01", "lip_02", "lip_03" }.Select(n => Sprite.Create(Texture2D.Solid(8, 8, Color.White, n), 100, n)).ToList();
        UIMgr.Ins!.OnOpen<ToolSelectUI>((icons, (Action<Sprite>)(_ => { }), (Action<Sprite>)(_ => { }), ToolSelectModule.InStep, 0));
        f.Driver.RunUntil(() => UIMgr.Ins.GetUI<ToolSelectUI>() is { activeSelf: true }, 60, "the strip");
        // Gives the cards time to settle after the strip turns active, before one is read and
        // tapped.
        f.Driver.RunSeconds(0.6f);
        var card = UIMgr.Ins.GetUI<ToolSelectUI>()!.allSelectCard[1];
        // The card's state is decided by the balance: it is a star card only if the player can
        // pay.
        Assert.Equal(bought, card.CurSelectCardState == SelectCardState.isStar);
        f.Tap(card.btnBody);
        Assert.Equal(bought ? stars - 200 : stars, MiniGameDataModel.CurTotalStarCount);
        Assert.Equal(MiniGameDataModel.CurTotalStarCount.ToString(System.Globalization.CultureInfo.InvariantCulture), ui.StarShown);

        // No event is sent by the test, so the assignment alone must refresh the pill: with 300 at
        // the start, 100 + 400 shows 500.
        MiniGameDataModel.CurTotalStarCount += 400;
        Assert.Equal(MiniGameDataModel.CurTotalStarCount.ToString(System.Globalization.CultureInfo.InvariantCulture), ui.StarShown);
    }

    [Fact]
    public void HintHandFollowsItsEventsAndEventsEndWithTheScreen()
    {
        var (f, ui) = Level();
        using var _ = f;
        EventMgr.Notify(EGameUI.OpenSpienWuXianShou);
        Assert.True(ui.spineWuXianShou!.GameObject.ActiveSelf);
        EventMgr.Notify(EGameUI.CloseSpineWuXianShou);
        Assert.False(ui.spineWuXianShou.GameObject.ActiveSelf);
        // The events below are sent after the screen has gone. A handler left registered would
        // work on a closed screen and could log an error.
        UIMgr.Ins!.OnClose<GameUI>();
        f.Driver.RunFrames(2);
        EventMgr.Notify(EStep.OnStepFinish);
        EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(0.5f));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void BackHomeAsksFirstAndConfirmGoesHomeWithAnInterstitial()
    {
        var (f, ui) = Level();
        using var _ = f;
        f.Tap(ui.btnBackHome);
        var popup = f.Ads.OpenedScreen<DoubleBtnPopupUI>();
        // Only the confirm action is passed on; cancelling has nothing to run beyond closing.
        Assert.NotNull(popup.confirmCb);
        Assert.Null(popup.cancelCb);
        f.Driver.RunFrames(20);
        f.Tap(popup.btnConfirm);
        // Home comes behind the loading screen's made-up progress, at most 2.5 s.
        f.Driver.RunSeconds(2.7f);
        Assert.IsNotType<TestLevel1>(ModuleMgr.Ins.CurModule);
        Assert.Null(f.Screen<DoubleBtnPopupUI>());
    }

    [Fact]
    public void ThePromotionBannerWaitsUntilSevenSecondsAfterAChoiceIsAnswered()
    {
        var (f, ui) = Level();
        using var _ = f;
        var frame = ui.adInsideCtrl!;
        // Without a call to ShowAdInside the wait does not begin, however long the level runs.
        f.Driver.RunSeconds(10f);
        Assert.False(frame.GameObject.ActiveSelf);

        ui.ShowAdInside();
        // Just under the seven seconds, so the frame must still be hidden.
        f.Driver.RunSeconds(6.5f);
        Assert.False(frame.GameObject.ActiveSelf);
        f.Driver.RunUntil(() => ADInside.PromoWorld.Shown(frame.adInside!), 600, "the banner, grown in from its built-in copy");
        Assert.Equal(3, frame.showPosition);
        Assert.Empty(Log.Errors);
    }
}
