/*
 * Drives the home hub's counters, level list, toasts, cost labels and loading screen through a
 * simulated device, and checks the ticket refill across a quit. The screen tests boot a returning
 * player with HomeJourneyTests.BootReturning, then tap buttons or change the static data models
 * and compare what the views show. Animations and countdowns advance with the time the driver
 * runs, so the run lengths are picked to fall just before or after an expected moment. The rules
 * for refills, hint addresses and caption contrast are checked without booting the game.
 */
using System.Numerics;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Storage;
using Engine.UI;
using Game.Tests.Flows;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._HintUI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._TipsUI;
using Xunit;

namespace Game.Tests.Home;

/// <summary>The hub's screens in a booted game (a returning player, ads that fill at once), driven by pointer.</summary>
public class HomeScreensTests
{
    /// <summary>
    /// Runs the game until the screen exists and is active, which is why the result can be returned
    /// as not null. A screen that exists but is hidden does not count. The text names the wait if
    /// it runs out.
    /// </summary>
    static T Wait<T>(TestDriver d, string what) where T : global::Core.Base.UI.BaseUI
    {
        d.RunUntil(() => UIMgr.Ins!.GetUI<T>() is { activeSelf: true }, 120, what);
        return UIMgr.Ins!.GetUI<T>()!;
    }

    /// <summary>
    /// Wraps the handler in place instead of replacing it, so toasts still appear while their texts
    /// are collected. Call it after the boot, because a handler assigned later would drop the
    /// wrapper.
    /// </summary>
    static List<string> CatchToasts()
    {
        var toasts = new List<string>();
        var show = Util.TipsWindow;
        Util.TipsWindow = m => { toasts.Add(m); show?.Invoke(m); };
        return toasts;
    }

    /// <summary>
    /// The rows fit a refill every 180 s and a maximum of 5. Away for 600 s gives three tickets,
    /// and 3 + 3 is cut to 5. Away for 400 s gives two, and the 40 s left over are dropped. A clock
    /// set back by 400 s takes two away, so 4 becomes 2, and a large step stops at 0.
    /// </summary>
    [Theory]
    [InlineData("capped at the maximum", 3, -600, 5)]
    [InlineData("remainder dropped", 2, -400, 4)]
    [InlineData("already full", 5, -10000, 5)]
    [InlineData("clock set back takes whole intervals", 4, 400, 2)]
    [InlineData("clock set back never below zero", 1, 100000, 0)]
    public void TicketsRefilledWhileAway(string name, int tickets, int lostSecondsFromNow, int expected)
    {
        using var d = new TestDriver();
        PlayerPrefs.SetInt("MiniGameTicketsCount", tickets);
        // A positive offset puts the focus loss in the future, as if the clock had been set back.
        // The count and this time must both be stored before OnInit works out the refill.
        UserData.LoseFocusTime = Time.Now.AddSeconds(lostSecondsFromNow);
        EconomyDataModel.OnInit();
        Assert.True(expected == EconomyDataModel.MiniGameTicketsCount, name);
        // The countdown starts again with a whole interval; no part of the time away is carried
        // over.
        Assert.Equal(EconomyDataModel.TicketsConfig.miniGameTicketsResumeRate, EconomyDataModel.ResumeTicketsRemaindTime);
    }

    [Fact]
    public void TicketCounterShowsTheCountdownBelowTheMaximumAndFullAtIt()
    {
        using var d = HomeJourneyTests.BootReturning();
        var view = Wait<TopCommonUI>(d, "the top bar").miniGameTicketsView!;
        Assert.Equal("Full", view.txtResumeCountDown!.Value);
        // Falling below the maximum starts the countdown. After 1.02 s, just past one second, it
        // has made one step from 3:00 to 2:59.
        EconomyDataModel.MiniGameTicketsCount = 3;
        Assert.Equal("3", view.txtMiniGameTicketsCount!.Value);
        d.RunSeconds(1.02f);
        Assert.Equal("2:59", view.txtResumeCountDown.Value);
        // Setting the remaining time must change the text at once, as no frame runs before the
        // check.
        EconomyDataModel.ResumeTicketsRemaindTime = 180;
        Assert.Equal("3:00", view.txtResumeCountDown.Value);
    }

    [Fact]
    public void TicketAdAtTheMaximumGivesTenAndRefusesOnceTodaysAreUsed()
    {
        using var d = HomeJourneyTests.BootReturning();
        var toasts = CatchToasts();
        // The first two rounds each play an ad and close the popup, taking the tickets from the
        // full 5 to 15, so an ad may pass the maximum that limits the timed refill. The third
        // finds the day's allowance used up: it toasts, adds nothing and leaves the popup open, so
        // the test closes it.
        for (var round = 0; round < 3; round++)
        {
            HomeJourneyTests.Tap(d, Wait<TopCommonUI>(d, "the top bar").miniGameTicketsView!.btnBody);
            var popup = Wait<GameTicketsAddUI>(d, "the ticket top-up");
            HomeJourneyTests.Tap(d, popup.btnMiniGameReward);
            d.RunFrames(5);
            if (round < 2) Assert.Null(UIMgr.Ins!.GetUI<GameTicketsAddUI>());
            else HomeJourneyTests.Tap(d, popup.btnClose);
        }
        Assert.Equal(15, EconomyDataModel.MiniGameTicketsCount);
        Assert.Equal(0, EconomyDataModel.RemaindAddMiniGameTicketsNum);
        Assert.Equal(new[] { "You've collected all of today's bonus tickets. Come back tomorrow!" }, toasts);
        Assert.Equal("Full", UIMgr.Ins!.GetUI<TopCommonUI>()!.miniGameTicketsView!.txtResumeCountDown!.Value);
    }

    [Fact]
    public void TheSixthStarAdOfADayToastsAndPlaysNothing()
    {
        using var d = HomeJourneyTests.BootReturning();
        var toasts = CatchToasts();
        // Stands for five ads already watched today. The popup still opens and shows 0 of 5, but
        // its button must leave the stars at 400.
        MiniGameDataModel.RemaindAddMiniGameStarNum = 0;
        HomeJourneyTests.Tap(d, Wait<TopCommonUI>(d, "the top bar").starCountView!.btnBody);
        var popup = Wait<GameTicketsAddUI>(d, "the star top-up");
        Assert.Equal("(0/5)", popup.bodyStars!.txtRemainingTimes!.Value);
        HomeJourneyTests.Tap(d, popup.bodyStars.btnReward);
        d.RunFrames(5);
        Assert.Equal(400, MiniGameDataModel.CurTotalStarCount);
        Assert.Equal(new[] { "You've collected all of today's bonus stars. Come back tomorrow!" }, toasts);
        Assert.NotNull(UIMgr.Ins!.GetUI<GameTicketsAddUI>());
    }

    /// <summary>
    /// A limit of -1 switches the top-up off, so the tap opens nothing; with a used-up allowance
    /// the popup would still open and toast. The config is changed after the boot, so the limit has
    /// to be read at the tap.
    /// </summary>
    [Theory]
    [InlineData("tickets", true)]
    [InlineData("stars", false)]
    public void ALimitOfMinusOneOpensNoPopup(string counter, bool tickets)
    {
        using var d = HomeJourneyTests.BootReturning();
        var config = EconomyDataModel.TicketsConfig;
        if (tickets) config.rewardAddMiniGameTicketsTimesLimit = -1;
        else config.rewardAddStarTimesLimit = -1;
        var bar = Wait<TopCommonUI>(d, "the top bar");
        HomeJourneyTests.Tap(d, tickets ? bar.miniGameTicketsView!.btnBody : bar.starCountView!.btnBody);
        d.RunFrames(5);
        Assert.True(UIMgr.Ins!.GetUI<GameTicketsAddUI>() == null, counter);
    }

    [Fact]
    public void StarsCountUpInWholeStepsAndADropRightAfterARiseEndsLower()
    {
        using var d = HomeJourneyTests.BootReturning();
        var view = Wait<TopCommonUI>(d, "the top bar").starCountView!;
        // The count climbs from 400 over about a second: halfway it is strictly between the two
        // amounts, and after 1.1 s it has arrived.
        MiniGameDataModel.CurTotalStarCount = 1400;
        d.RunSeconds(0.5f);
        Assert.InRange(view.Shown, 401, 1399);
        Assert.Equal(view.Shown.ToString(System.Globalization.CultureInfo.InvariantCulture), view.txtStarCount!.Value);
        d.RunSeconds(0.6f);
        Assert.Equal("1400", view.txtStarCount.Value);

        MiniGameDataModel.CurTotalStarCount = 3000;
        // Three frames leave the climb to 3000 unfinished. The drop must replace it, or the older
        // animation could write its number last.
        d.RunFrames(3);
        MiniGameDataModel.CurTotalStarCount = 100;
        d.RunSeconds(1.2f);
        Assert.Equal("100", view.txtStarCount.Value);
    }

    // The shipped configuration puts the care levels that are drawn first, so a new player starts in one.
    public static readonly int[] ShippedCareOrder = ConfigModel.DefaultCareGameOrder;

    [Fact]
    public void TheListShowsTheShippedOrderAsDaysAndAnAdUnlocksACardWithoutStartingIt()
    {
        using var d = HomeJourneyTests.BootReturning();
        HomeJourneyTests.Tap(d, UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_huLi);
        var list = Wait<HomePageUI>(d, "the care-level list");
        // Sorted by place on screen, because the order within _allLevelCard need not match it. The
        // day numbers follow this place from 1 to 11, while roleIndex follows the shipped order.
        var fromTop = list._allLevelCard.OrderBy(c => c.Transform.GetSiblingIndex()).ToArray();
        Assert.Equal(ShippedCareOrder, fromTop.Select(c => c._curLevelParam!.roleIndex));
        Assert.Equal(Enumerable.Range(1, 11).Select(n => "Day " + n), fromTop.Select(c => c.textDay!.Value));
        Assert.Equal(ECareCardState.Unlock, fromTop[0].CardState);
        Assert.All(fromTop.Skip(1), c => Assert.Equal(ECareCardState.AdLock, c.CardState));

        // The first ad-locked card in view opened the unlock offer on its first frame; the loading screen goes after 0.3 s.
        d.RunSeconds(0.4f);
        Assert.True(HomePageUI.HaveCareCardRv);
        // The ad must only unlock the card: the global module stays current and the list stays
        // open, so no level has begun.
        HomeJourneyTests.Tap(d, fromTop[1].btnBody);
        d.RunFrames(5);
        Assert.Equal(ECareCardState.Unlock, fromTop[1].CardState);
        Assert.True(CareLevelDataModel.GetLevelUnlockState(1));
        Assert.IsType<GlobalModule>(ModuleMgr.Ins.CurModule);
        Assert.True(list.activeSelf);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ANewAppVersionResetsTheAskForMoreButton()
    {
        using var d = HomeJourneyTests.BootReturning();
        HomeJourneyTests.Tap(d, UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_huLi);
        var list = Wait<HomePageUI>(d, "the care-level list");
        d.RunSeconds(0.7f);
        HomeJourneyTests.Tap(d, list.btnUrge);
        Assert.True(list.IsClickedUrge);
        Assert.False(list.btnUrge!.Interactable);
        Assert.Equal("Asked", list.txtUrge!.Value);
        // The click counts only for the app version it was made in, so changing the version alone
        // must make IsClickedUrge false. The version is static and is put back in the finally
        // block for the tests that follow.
        var version = Application.Version;
        Application.Version = version + ".1";
        try
        {
            Assert.False(list.IsClickedUrge);
        }
        finally { Application.Version = version; }
    }

    [Fact]
    public void TwoToastsFloatTogetherAndThePoolReusesBoth()
    {
        using var d = HomeJourneyTests.BootReturning();
        Util.ShowTips("one");
        d.RunFrames(10);
        Util.ShowTips("two");
        d.RunFrames(10);
        // The argument false leaves out inactive objects, so tips resting in the pool are not
        // counted.
        var tips = UIMgr.Ins!.GetUI<TipsUI>()!.GameObject.GetComponentsInChildren<Tip>(false);
        Assert.Equal(2, tips.Length);
        Assert.All(tips, t => Assert.InRange(t.rectTrans!.AnchoredPosition.Y, 600.5f, 1900));
        d.RunSeconds(4f);
        Assert.Empty(UIMgr.Ins.GetUI<TipsUI>()!.GameObject.GetComponentsInChildren<Tip>(false));
        Util.ShowTips("three");
        Util.ShowTips("four");
        // Four toasts were shown in all, yet the pool's list of tips holds two objects, so the
        // later toasts took the earlier ones again. Both being active shows that each of them is
        // in use.
        var pooled = ObjectPool.Ins.cache.Values.Single(l => l.Any(o => o.GetComponent<Tip>() != null));
        Assert.Equal(2, pooled.Count);
        Assert.All(pooled, o => Assert.True(o.ActiveSelf));
    }

    [Fact]
    public void TheLoadingBarClosesAThirdOfTheGapEachFrameAt30FramesASecond()
    {
        using var d = HomeJourneyTests.BootReturning();
        UIMgr.Ins!.OnOpen<LoadUI>();
        d.RunFrames(2);
        var load = UIMgr.Ins.GetUI<LoadUI>()!;
        // Puts the bar at 0 without raising its change event, so the steps below start from a
        // known value.
        load.slider!.SetValueWithoutNotify(0);
        Assert.Equal(0, load.curProgress);
        Assert.Equal(0, load.slider!.Value);
        // With the target at 0.6, the first frame closes 0.6 / 3 = 0.2 and the second a third of
        // the remaining 0.4, which brings the bar to about 0.333.
        EventMgr.Notify(ELoadUI.OnUpdateProgress, ValueTuple.Create(0.6f));
        // Frames of a 30-per-second device.
        void Frame()
        {
            // Clock and loop are advanced by hand with the same 1/30 s, because the share of the
            // gap closed depends on the length of the frame.
            d.Clock.Advance(1 / 30f);
            d.Host.Loop.Tick(1 / 30f, d.Renderer);
        }
        Frame();
        Assert.Equal(0.2f, load.slider.Value, 3);
        Frame();
        Assert.Equal(0.2f + 0.4f / 3, load.slider.Value, 3);
    }

    /// <summary>
    /// The level index counts from 0 and the picture names from 1, so index 23 leads to Level24.
    /// </summary>
    [Fact]
    public void ConfiguredLevel23HintsFromFolder2()
    {
        Assert.Equal("PackMaster/LevelHint2/Level24.png", HintUI.HintAddress("PackMaster", 23));
    }
}

/// <summary>
/// Checks that the caption colour TextOn picks for a fill reaches a contrast of 4.5 to 1 against
/// it, the usual WCAG AA bound for normal text. A new button fill belongs here as another row.
/// </summary>
public class ButtonContrastTests
{
    [Theory]
    [InlineData("splash skip", "D9C8F5")]
    [InlineData("splash links", "FF9EBB")]
    [InlineData("start", "C2457A")]
    [InlineData("mint", "C8F0DF")]
    [InlineData("peach", "FFD9B8")]
    public void ButtonCaptionsReadOnTheirFill(string name, string fill)
    {
        var ground = Game.Content.Palette.Hex(fill);
        Assert.True(Game.Content.Palette.Contrast(Game.Content.Palette.TextOn(ground), ground) >= 4.5f, name);
    }
}

public class CostLabelTests
{
    [Fact]
    public void ACostLabelShowsThePriceAtTheFingerRisesAndGoesBackToThePool()
    {
        using var d = HomeJourneyTests.BootReturning();
        var finger = new Vector2(200, 300);
        // The label is placed at the pointer and not at the position passed in, so the pointer
        // must be moved first.
        d.Move(finger);
        Util.ShowGameTicketsTips(ModuleType.InCare, Vector3.Zero, 2);
        var tip = UIMgr.Ins!.GetUI<global::Logic.Global.UI._GameTickets.GameTicketsConsumeUI>()!.GameObject
            .GetComponentsInChildren<global::Logic.Global.UI._GameTickets.TicketsTips>(false).Single();
        Assert.Equal("-600", tip.txtConsumeCount!.Value);
        var start = UIProjection.UIToScreen(tip.rectTrans!);
        // Allows two pixels for the way from screen to layout coordinates and back.
        Assert.InRange(Vector2.Distance(start, finger), 0, 2);
        d.RunSeconds(0.5f);
        Assert.True(UIProjection.UIToScreen(tip.rectTrans!).Y > start.Y + 10);
        d.RunSeconds(0.6f);
        // After 1.1 s the label is inactive but still exists, which is how it waits in the pool to
        // be used again.
        Assert.False(tip.GameObject.ActiveSelf);
        // The text depends on the module: 0 gives -1 for MiniGame, while ZhuangXiuGame shows its
        // number as it is, without a minus sign.
        Assert.Equal("-1", global::Logic.Global.UI._GameTickets.TicketsTips.Label(ModuleType.MiniGame, 0));
        Assert.Equal("350", global::Logic.Global.UI._GameTickets.TicketsTips.Label(ModuleType.ZhuangXiuGame, 350));
    }
}

public class LoadingNetworkTests
{
    [Fact]
    public void WithoutNetworkTheLoadingScreenShowsTheNoticeEveryFiveSeconds()
    {
        using var d = HomeJourneyTests.BootReturning();
        UIMgr.Ins!.OnOpen<LoadUI>();
        d.RunFrames(2);
        var load = UIMgr.Ins.GetUI<LoadUI>()!;
        // Set to 0 so that the seconds count from here. At 4.8 s there is no notice; at 5.3 s it
        // is open and the timer has begun again near 0.3. Another 5.1 s passes five seconds once
        // more and leaves it near 0.4.
        load.loadtimer = 0;
        // Static state, so the finally block turns the network back on even when a check fails.
        Application.InternetReachable = false;
        try
        {
            d.RunSeconds(4.8f);
            Assert.Null(UIMgr.Ins.GetUI<SingleBtnPopupUI>());
            d.RunSeconds(0.5f);
            Assert.True(UIMgr.Ins.GetUI<SingleBtnPopupUI>() is { activeSelf: true });
            Assert.InRange(load.loadtimer, 0, 1);
            d.RunSeconds(5.1f);
            Assert.InRange(load.loadtimer, 0, 1);
        }
        finally { Application.InternetReachable = true; }
    }
}

public class QuitTests
{
    [Fact]
    public void ClosingTheGameRecordsTheFocusLossTheTicketRefillCountsFrom()
    {
        // A folder of its own lets the second driver read what the first one stored, and keeps
        // other tests' data out.
        var data = Directory.CreateTempSubdirectory("murmel-quit").FullName;
        try
        {
            DateTime closedAt;
            // Leaving this block disposes the driver, which is what closes the game and must store
            // the focus loss. The second driver opens the same folder without booting and reads
            // the value back.
            using (var d = new TestDriver(dataDir: data, identity: Game.GameSetup.Identity))
            {
                Game.GameSetup.Boot();
                d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 600, "the global module");
                // Taken last, right before the close. Dropping the fraction of a second can put
                // the stored time up to 1 s earlier, which is why the range reaches down to -1.
                closedAt = Time.Now;
            }
            // The moment is kept to the whole second.
            using (new TestDriver(dataDir: data))
                Assert.InRange((UserData.LoseFocusTime - closedAt).TotalSeconds, -1.0, 0.1);
        }
        finally { Directory.Delete(data, true); }
    }
}
