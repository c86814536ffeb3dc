/*
 * Plays the result screen after a level: its reward, its ways out and the divider of the
 * before-and-after picture. Result enters a level, lets the test set state, then opens
 * RoleFinishUI, which counts the finished game as it opens. Continue and the triple video pay
 * stars and lead to the next level or to decoration, while home moves on unpaid. Timings come from
 * the screen's own constants where it has them, with small margins on either side. Level
 * positions, balances and counters are static or held by singletons, so tests compare with values
 * read before the tap.
 */
using System.Numerics;
using Core.Base.Module;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.Screens;

public class ResultScreenTests
{
    /// <summary>
    /// Order matters: the callback runs after the level is entered and before the screen opens, so
    /// the screen sees what it sets. The caller owns the fixture and must dispose it, which the
    /// tests do through "using var _ = f".
    /// </summary>
    static (ScreenFixture f, RoleFinishUI ui) Result(int role, Action? before = null)
    {
        var f = new ScreenFixture(configure: c => c.CareGameOrder = Enumerable.Range(1, 11).ToList(), enterModule: TestLevels.Enter(role));
        TestLevels.EndCompare("Level" + role);
        before?.Invoke();
        return (f, f.Open<RoleFinishUI>());
    }

    /// <summary>
    /// The buttons are inactive until ButtonsAfter has passed, so tapping earlier would reach
    /// nothing. The 0.4 seconds are margin.
    /// </summary>
    static void WaitButtons(ScreenFixture f) => f.Driver.RunSeconds(RoleFinishUI.ButtonsAfter + 0.4f);

    [Fact]
    public void RewardShowsFourHundredTheTripleTwelveHundredAndTheButtonsComeAfterAMoment()
    {
        var (f, ui) = Result(2);
        using var _ = f;
        Assert.Equal("+400", ui.txtRewardStarCount!.Value);
        // Three times the plain 400.
        Assert.Equal("+1200", ui.txtRewardAdMultiple!.Value);
        Assert.Equal(400, ui.RewardStarCount);
        Assert.Contains("shuangbei", f.Ads.Policy.CurRewardLocation);
        Assert.False(ui.btnContinue!.GameObject.ActiveSelf);
        // Opening the screen is enough to count the game; nothing has been tapped yet.
        Assert.Equal(1, UserData.finishRoleCount.Value);
        Assert.Equal(1, MiniGameDataModel.CurPlayCount);
        // Brackets the moment the buttons appear: still hidden after 4.3 seconds, shown after 4.7.
        f.Driver.RunSeconds(4.3f);
        Assert.False(ui.btnContinue.GameObject.ActiveSelf);
        f.Driver.RunSeconds(0.4f);
        Assert.True(ui.btnContinue.GameObject.ActiveSelf && ui.btnBackHomeLeft!.GameObject.ActiveSelf);
        Assert.Empty(Log.Errors);
    }

    [Theory]
    // role, where continue leads: "level" (the next care level), "decoration", or "" (nothing)
    [InlineData(1, "level")]
    [InlineData(2, "decoration")]
    [InlineData(3, "level")]
    [InlineData(4, "decoration")]
    [InlineData(5, "decoration")]
    [InlineData(6, "level")]
    [InlineData(7, "level")]
    [InlineData(8, "level")]
    [InlineData(9, "decoration")]
    [InlineData(10, "decoration")]
    [InlineData(11, "decoration")]
    public void ContinuePaysOnceAndGoesOnByRole(int role, string to)
    {
        // Starts at position 3, so one step forward reads as 4 in both nowlv and CurCareLevel,
        // whatever role was played.
        var (f, ui) = Result(role, () => ModuleMgr.Ins.nowlv = 3);
        using var _ = f;
        var stars = MiniGameDataModel.CurTotalStarCount;
        var level = ModuleMgr.Ins.CurModule;
        var widget = ui.starCountView!;
        WaitButtons(f);
        Assert.Equal(stars, widget.Shown);
        f.Tap(ui.btnContinue);
        // The second tap must be ignored; a double payout would show as 800 instead of 400.
        f.Tap(ui.btnContinue);
        // Stops 0.1 seconds before the star lands, when the widget must still show the old
        // balance. The next 0.2 seconds end 0.1 after the landing.
        f.Driver.RunSeconds(RoleFinishUI.StarFlight - 0.1f);
        Assert.Equal(stars, widget.Shown);
        // The star has landed: the widget counts up from the old balance while the screen is still there.
        f.Driver.RunSeconds(0.2f);
        Assert.Equal(stars + 400, MiniGameDataModel.CurTotalStarCount);
        // The stored balance is already complete, but the widget is still counting. The upper
        // bound of 399 leaves out the finished count.
        Assert.InRange(widget.Shown, stars, stars + 399);
        f.Driver.RunSeconds(RoleFinishUI.AfterPayout + 0.3f);
        Assert.Equal(stars + 400, MiniGameDataModel.CurTotalStarCount);
        Assert.Equal(4, ModuleMgr.Ins.nowlv);
        Assert.Equal(4, ModuleMgr.Ins.CurCareLevel);
        Assert.Equal(to == "decoration" ? 1 : 0, ModuleMgr.Ins.zhuangxiuBack);
        // The next care level is a new module object even where its type could be the same, so
        // identity is compared.
        Assert.NotSame(level, ModuleMgr.Ins.CurModule);
        if (to == "decoration") Assert.IsType<ZhuangXiuModule>(ModuleMgr.Ins.CurModule);
        else Assert.Equal(ModuleType.Care, ModuleMgr.Ins.CurModule!.CurModuleType);
    }

    [Fact]
    public void ARoleOfNoKindPaysButGoesNowhere()
    {
        // -1 takes the default arm of TestLevels.Enter, a level whose scene name holds no role
        // number. Continue then has no destination, and the same module must stay current.
        var (f, ui) = Result(-1);
        using var _ = f;
        var level = ModuleMgr.Ins.CurModule;
        WaitButtons(f);
        f.Tap(ui.btnContinue);
        f.Driver.RunSeconds(1.5f);
        Assert.Same(level, ModuleMgr.Ins.CurModule);
    }

    [Fact]
    public void TheTripleVideoPaysTwelveHundredOnceAndGoesOn()
    {
        var (f, ui) = Result(2);
        using var _ = f;
        var stars = MiniGameDataModel.CurTotalStarCount;
        // Tapped without WaitButtons, since the video button is there from the start. Its
        // disappearance marks the reward as granted.
        f.Tap(ui.btnDoubleReward);
        f.Driver.RunUntil(() => !ui.btnDoubleReward!.GameObject.ActiveSelf, 60, "the triple's reward");
        Assert.Equal(1200, ui.RewardStarCount);
        f.Driver.RunSeconds(1.5f);
        // 1200 in all: the triple replaces the plain 400 and is not added to it. The game goes on
        // to decoration with no tap on continue.
        Assert.Equal(stars + 1200, MiniGameDataModel.CurTotalStarCount);
        Assert.IsType<ZhuangXiuModule>(ModuleMgr.Ins.CurModule);
    }

    [Fact]
    public void HomePaysNothingButMovesToTheNextPosition()
    {
        var (f, ui) = Result(3, () => ModuleMgr.Ins.nowlv = 2);
        using var _ = f;
        var stars = MiniGameDataModel.CurTotalStarCount;
        WaitButtons(f);
        f.Tap(ui.btnBackHomeLeft);
        // A second tap must not step again: the position goes from 2 to 3, not to 4.
        f.Tap(ui.btnBackHomeLeft);
        f.Driver.RunSeconds(3f);
        Assert.Equal(stars, MiniGameDataModel.CurTotalStarCount);
        Assert.Equal(3, ModuleMgr.Ins.nowlv);
        Assert.Equal(3, ModuleMgr.Ins.CurCareLevel);
        Assert.DoesNotContain("shuangbei", f.Ads.Policy.CurRewardLocation);
        // Home has to leave the level that was played, and the triple's ad location goes with the
        // screen.
        Assert.IsNotType<TestLevel3>(ModuleMgr.Ins.CurModule);
    }

    [Fact]
    public void TheCarpetGameCountsAMiniGamePlayUnlocksNothingAndKeepsThePositions()
    {
        // Enters the carpet game from outside the normal order: the position is 4 while the level
        // being played is 8.
        var (f, ui) = Result(8, () =>
        {
            Level8DataModel.MeansOfEntryDiTan = true;
            Level8DataModel.FinishCount = 2;
            ModuleMgr.Ins.nowlv = 4;
            ModuleMgr.Ins.CurCareLevel = 8;
        });
        using var _ = f;
        Assert.Equal(1, MiniGameDataModel.CurPlayMiniGameCount);
        Assert.Equal(0, MiniGameDataModel.CurPlayCount);
        // Indexes 0 to 11 cover the numbered test levels, so no unlock key may have been written
        // for any of them.
        Assert.All(Enumerable.Range(0, 12), i => Assert.False(Engine.Storage.PlayerPrefs.HasKey($"LevelUnlockState_{i}")));
        WaitButtons(f);
        f.Tap(ui.btnBackHomeLeft);
        f.Driver.RunSeconds(3f);
        Assert.Equal(4, ModuleMgr.Ins.nowlv);
        // CurCareLevel returns from 8 to the position's own level, and nowlv has not moved.
        Assert.Equal(4, ModuleMgr.Ins.CurCareLevel);
    }

    [Fact]
    public void TheDividerCentresThenFollowsTheFingerThreefoldAndStopsAtTheEdges()
    {
        var (f, ui) = Result(2);
        using var _ = f;
        var width = UIMgr.Ins!.HeightCanvasSize.X;
        // Dragging opens only once the divider has finished its move to the centre.
        f.Driver.RunSeconds(RoleFinishUI.HandleTime + 0.1f);
        Assert.Equal(width / 2, ui.transHintView!.AnchoredPosition.X, 1);
        Assert.True(ui.isCanDrag);
        // Taken once, while the divider is centred. The later drags start from this same screen
        // point although the divider has moved away from it.
        var knob = Engine.UI.UIProjection.UIToScreen(ui.transHintView);
        f.Driver.Drag(new[] { knob, knob + new Vector2(40, 0) });
        Assert.False(ui.objHintHand!.ActiveSelf);
        // A pull of 40 pixels must carry the divider at least 60 canvas units. The range is loose
        // because screen pixels and canvas units are different measures.
        Assert.InRange(ui.transHintView.AnchoredPosition.X, width / 2 + 60, width);
        f.Driver.Drag(new[] { knob, knob + new Vector2(400, 0) });
        // Clamped at the right edge, as the next drag is at 0 on the left. The last argument
        // compares to one decimal place.
        Assert.Equal(width, ui.transHintView.AnchoredPosition.X, 1);
        f.Driver.Drag(new[] { knob, knob - new Vector2(500, 0) });
        Assert.Equal(0, ui.transHintView.AnchoredPosition.X, 1);
        Assert.Empty(Log.Errors);
    }
}
