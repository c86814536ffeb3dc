/*
 * Opens the win screen over a won test level and follows each way out of it: home, the reward
 * video, the next level, the suggested care level and a plain close. Won builds the world and
 * waits out the entrance, and the caller disposes that world. The tests then tap and step the
 * clock, comparing stars with the starting 400 and the base reward of 100. Their common rule is
 * that a reward is paid once, whichever way the screen closes.
 */
using System.Runtime.CompilerServices;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Storage;
using Game.Desktop.Sdk;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._WinUI;
using Xunit;

namespace Game.Tests.MiniGames;

public class WinUITests
{
    /// <summary>A won level of the test game at a play position, among twelve levels, with the win screen open.</summary>
    static (MiniGameWorld w, WinUI win) Won(int position = 0, int tickets = 5, SimulatedAdMode ads = SimulatedAdMode.Instant, Action? prepare = null)
    {
        var w = new MiniGameWorld(ads, () =>
        {
            EconomyDataModel.MiniGameTicketsCount = tickets;
            prepare?.Invoke();
        });
        // Twelve levels give positions 0 to 11, so 11 is the last one for the next-level cases.
        ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[0] = Enumerable.Range(0, 12).ToList();
        // Static, so it keeps its value from one test to the next; it is set on each call, before
        // the module is entered.
        TestGameModule.Position = position;
        w.Enter<TestGameModule>();
        var win = w.Open<WinUI>();
        w.Driver.RunSeconds(WinUI.EntranceSeconds);
        return (w, win);
    }

    /// <summary>
    /// Hears only what is raised after the call, so it is called once Won has finished and the list
    /// starts empty. A start is written with its first two arguments, such as "start 4 True".
    /// </summary>
    static List<string> LifeEvents()
    {
        var seen = new List<string>();
        EventMgr.RegHandler(EGameLife.OnGameReset, _ => seen.Add("reset"));
        EventMgr.RegHandler(EGameLife.OnGameStart, t => seen.Add($"start {t![0]} {t[1]}"));
        return seen;
    }

    /// <summary>
    /// Follows the flight by the clock. At 0.35 s the star is on its way, input is masked and
    /// nothing is paid; by 0.75 s the 100 stars are in and the star is hidden; by 1.15 s the hub is
    /// current, the mask is gone and the total has not moved again.
    /// </summary>
    [Fact]
    public void HomePaysTheHundredStarsByTheFlightThenGoesHome()
    {
        var (w, win) = Won();
        using var _ = w;
        Assert.Equal("+100", win.txtRewardStarCount!.Value);
        Assert.Equal("+300", win.txtRewardAdMultiple!.Value);
        var star = win.objRewardStar!.Transform;
        var start = star.Position;
        w.Tap(win.btnBackHome!);
        w.Driver.RunSeconds(0.35f);
        Assert.Equal(400, MiniGameWorld.Stars);
        Assert.NotEqual(start, star.Position);
        Assert.True(Util.IsRayMaskOpen);
        w.Driver.RunSeconds(0.4f);
        Assert.Equal(500, MiniGameWorld.Stars);
        Assert.False(win.objRewardStar.ActiveSelf);
        w.Driver.RunSeconds(0.4f);
        Assert.IsType<GlobalModule>(ModuleMgr.Ins.CurModule);
        Assert.False(Util.IsRayMaskOpen);
        Assert.False(win.Alive());
        Assert.Equal(500, MiniGameWorld.Stars);
        Assert.Equal(new[] { "gameover [{\"source\":\"tiaozhan\",\"content_detail\":1}]" }, MiniGameWorld.Tasks("get"));
        Assert.Equal(1, PlayerPrefs.GetInt("CurPlayMiniGameCount", 0));
    }

    /// <summary>
    /// The video turns 100 into 300, and the label for the offer, three times the reward, goes from
    /// 300 to 900. The button then hides, so the reward cannot be tripled again, and the flight
    /// pays 400 + 300 = 700.
    /// </summary>
    [Fact]
    public void TheVideoTriplesTheRewardAndTheFlightPaysTheTripledStars()
    {
        var (w, win) = Won();
        using var _ = w;
        var pauses = 0;
        EventMgr.RegHandler(EPointer.PauseZhiZhenRotate, _ => pauses++);
        w.Tap(win.btnDoubleReward!);
        w.Driver.RunFrames(3);
        Assert.Equal(1, pauses);
        Assert.Equal("+300", win.txtRewardStarCount!.Value);
        Assert.Equal("+900", win.txtRewardAdMultiple!.Value);
        Assert.False(win.btnDoubleReward!.GameObject.ActiveSelf);
        w.Tap(win.btnBackHome!);
        w.Driver.RunSeconds(1.2f);
        Assert.Equal(700, MiniGameWorld.Stars);
    }

    /// <summary>
    /// At 0.3 s the flight has not paid yet, so the close has to pay at once. The 1.5 s afterwards
    /// pass the time when the flight would have paid, and the total and the single log entry show
    /// that it did not pay too.
    /// </summary>
    [Fact]
    public void AScreenClosedDuringTheFlightPaysOnce()
    {
        var (w, win) = Won();
        using var _ = w;
        w.Tap(win.btnBackHome!);
        w.Driver.RunSeconds(0.3f);
        UIMgr.Ins!.OnClose<WinUI>();
        Assert.Equal(500, MiniGameWorld.Stars);
        w.Driver.RunSeconds(1.5f);
        Assert.Equal(500, MiniGameWorld.Stars);
        Assert.Single(MiniGameWorld.Tasks("get"));
        // The closing leaves the offers it entered and asks for the game's interstitial.
        Assert.Contains(AdMgr.Ins.CurInterstitial, new[] { EInterstitial.youxi });
    }

    [Fact]
    public void ClosingWithoutAButtonPaysWithoutTheFlight()
    {
        var (w, win) = Won();
        using var _ = w;
        // No frame runs between the close and the checks, so the payment must happen inside the
        // close itself.
        UIMgr.Ins!.OnClose<WinUI>();
        Assert.Equal(500, MiniGameWorld.Stars);
        Assert.True(win.IsRewardPaid);
    }

    /// <summary>
    /// The following level is the position plus one, held at the last: 3 gives 4, but 11 of 0 to 11
    /// gives 11 again.
    /// </summary>
    [Theory]
    [InlineData("a level in the middle", 3, 4)]
    [InlineData("the first level", 0, 1)]
    [InlineData("the last level replays", 11, 11)]
    public void NextLevelTakesATicketPaysAndStartsTheFollowingLevel(string what, int position, int next)
    {
        var (w, win) = Won(position);
        using var _ = w;
        var seen = LifeEvents();
        w.Tap(win.btnNextLevel!);
        // The ticket is already gone when the tap returns, before the clock is run for the flight
        // and the level change.
        Assert.Equal(4, EconomyDataModel.MiniGameTicketsCount);
        w.Driver.RunSeconds(1.2f);
        // The order is part of the check: the old level is reset before the new one starts.
        Assert.True(new[] { "reset", $"start {next} True" }.SequenceEqual(seen), what + ": " + string.Join(", ", seen));
        Assert.Equal(500, MiniGameWorld.Stars);
        Assert.False(win.Alive());
        Assert.IsType<TestGameModule>(ModuleMgr.Ins.CurModule);
        Assert.False(Util.IsRayMaskOpen);
    }

    /// <summary>
    /// The ticket check comes before everything else on this path. When it fails there is no
    /// payment, no reset or start, and no input mask left behind, so the player can top up and tap
    /// again.
    /// </summary>
    [Fact]
    public void NextLevelWithoutTicketsOpensTheTopUpAndLeavesTheScreenOpenAndUnpaid()
    {
        var (w, win) = Won(tickets: 0);
        using var _ = w;
        var seen = LifeEvents();
        w.Tap(win.btnNextLevel!);
        w.Driver.RunSeconds(1.5f);
        Assert.NotNull(w.Screen<GameTicketsAddUI>());
        Assert.Empty(seen);
        Assert.True(win.Alive() && win.activeSelf);
        Assert.Equal(400, MiniGameWorld.Stars);
        Assert.Equal(0, EconomyDataModel.MiniGameTicketsCount);
        Assert.False(Util.IsRayMaskOpen);
    }

    /// <summary>
    /// Opens positions 0 to 6 (11 - 4 = 7 of them). Positions 7 to 10 stay locked, yet none of them
    /// may be offered.
    /// </summary>
    [Fact]
    public void TheSuggestionCardHidesWhenEveryPositionBelowTheLastFourIsOpen()
    {
        var (w, win) = Won(prepare: () =>
        {
            for (var p = 0; p < 11 - 4; p++) CareLevelDataModel.SetLevelUnlock(p);
        });
        using var _ = w;
        Assert.False(win.careGameCard!.GameObject.ActiveSelf);
        Assert.Empty(global::Logic.Global.UI._WinUI.CareGameCard.Candidates());
    }

    /// <summary>
    /// With position 5 the only candidate, the offer is known beforehand: its role is LevelOrder[5]
    /// and its level number is 6, one more than the position. The one tap shows the video, unlocks
    /// the level, pays the 100 stars and enters it.
    /// </summary>
    [Fact]
    public void TheSuggestionCardUnlocksItsLevelByAVideoPaysTheStarsAndEntersIt()
    {
        var (w, win) = Won(prepare: () =>
        {
            // Only the sixth position is still locked below the last four.
            for (var p = 0; p < 11 - 4; p++) if (p != 5) CareLevelDataModel.SetLevelUnlock(p);
        });
        using var _ = w;
        var card = win.careGameCard!;
        var role = CareLevelDataModel.LevelOrder[5];
        Assert.True(card.GameObject.ActiveSelf);
        Assert.Equal(role, card._levelParam!.roleIndex);
        Assert.Contains("unlock", AdMgr.Ins.CurRewardLocation);
        Assert.NotEqual("", card.txtName!.Value);
        w.Tap(card);
        w.Driver.RunSeconds(1.5f);
        Assert.True(CareLevelDataModel.GetLevelUnlockState(5));
        Assert.Equal(500, MiniGameWorld.Stars);
        Assert.Equal(role, ModuleMgr.Ins.CurModule!.RoleIndex);
        Assert.Equal(6, ModuleMgr.Ins.nowlv);
        Assert.Equal(1, global::Core.Base.Module.BaseModule.EnterCareOrigin);
        Assert.True(Level8DataModel.MeansOfEntryDiTan);
        Assert.False(win.Alive());
        Assert.Single(MiniGameWorld.Tasks("change"));
    }

    /// <summary>
    /// Takes the role after the last place where the current one is found, and wraps to index 1,
    /// not 0. In a,b,c,b the last b is at index 3, so the next wraps to b; counting from the first
    /// b would give c. An unknown role counts as index 0 and so gives index 1.
    /// </summary>
    [Theory]
    [InlineData("the next role", "a,b,c", "b", "c")]
    [InlineData("after the last role, the second", "a,b,c", "c", "b")]
    [InlineData("a role listed twice counts from its last place", "a,b,c,b", "b", "b")]
    [InlineData("an unknown role counts as the first", "a,b,c", "x", "b")]
    public void NextRoleOfTheCosmeticsGame(string what, string list, string current, string next)
    {
        Assert.True(next == WinUI.NextRole(list.Split(','), current), what);
    }
}
