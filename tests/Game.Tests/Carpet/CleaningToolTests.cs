/*
 * Jumps straight to single steps of level 8 and checks how its tools end, report progress and hand
 * over to the next step. Each test boots and enters the level through Level8Play, moves with
 * JumpTo and then waits until the tool can be dragged before pressing, since earlier input would
 * not reach it. Progress is observed from outside, through the UpdateProgress event and the tool's
 * progressTimer, where -1 means that no timer runs.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using DefaultNamespace.Logic.Level8.HuLiTool;
using Engine.Core;
using Engine.Hosting;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;
using Xunit;

namespace Game.Tests.Carpet;

/// <summary>The back's skip at each step, the print tools' bar and win rules, and the dryer's one progress timer.</summary>
public class CleaningToolTests
{
    /// <summary>
    /// Valid only while level 8 is the current module, so it is read after Entered has returned.
    /// </summary>
    static Level8StepMgr Steps => ((Level8Module)ModuleMgr.Ins.CurModule!).StepMgr!;

    /// <summary>
    /// The optional action runs between boot and entry, when the managers exist but the level has
    /// not yet loaded.
    /// </summary>
    static Level8Play Entered(TestDriver d, Action? before = null)
    {
        var play = new Level8Play(d);
        play.Boot();
        before?.Invoke();
        play.EnterAsCareLevel();
        return play;
    }

    /// <summary>
    /// The expected length is the step index plus 2: steps 0 to 9 are ten entries, and the final
    /// turn makes 11.
    /// </summary>
    public static IEnumerable<object[]> SkipCases() => new[]
    {
        new object[] { "rubbish", 9, 11, false },
        new object[] { "rubbish with the cards still open", 9, 11, true },
        new object[] { "spray can", 10, 12, false },
        new object[] { "scrubbing", 11, 13, false },
        new object[] { "rinsing", 12, 14, false },
        new object[] { "drying", 13, 15, false },
    };

    [Theory]
    [MemberData(nameof(SkipCases))]
    public void A_skip_on_the_back_leaves_only_the_final_turn_after_its_step(string name, int step, int listLength, bool cardsOpen)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Entered(d);
        // Offered once and declined: the back's rubbish step opens with its cards.
        if (cardsOpen) Level8DataModel.SetToolState(QingLiRubbishTool_Z.VacuumIcon, Level8DataModel.ToolDeclined);
        play.JumpTo(step);
        if (cardsOpen) play.P.Until(() => UIMgr.Ins!.GetUI<ToolSelectUI>() is { activeSelf: true }, "the cards");
        // Fetched before the skip, because the test must later ask whether this very tool is gone.
        var tool = BaseStepMgr.currentToolObj!.GetComponent<BaseTool>()!;
        play.Skip(name);
        Assert.True(Steps.StepList.Count == listLength, name);
        // The steps up to and including the skipped one stay in the list, so the current index
        // remains valid and the next press leads to the turn.
        Assert.Equal(Level8StepMgr.Steps.Take(step + 1).Append("TurnOverDiTan_F").Distinct(), Steps.StepList);
        Assert.False(tool.Alive());
        // A mask left up by the sweep would block the press on the next button below.
        Assert.False(RayMask.IsOpen || Util.IsRayMaskOpen);
        if (cardsOpen) Assert.False(UIMgr.Ins!.GetUI<ToolSelectUI>() is { activeSelf: true });
        Assert.All(play.Rug.allCarpet.Skip(1), l => Assert.False(l.ActiveSelf));
        play.PressNext();
        play.WaitTool<TurnOverDiTan_F>();
        Assert.False(UIMgr.Ins!.GetUI<GameUI>()!.btnSkip!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_declined_skip_keeps_the_step_going_without_its_bar()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Entered(d);
        // Set after Entered, because booting writes a setting for instant ads.
        Game.Desktop.Sdk.DesktopSdkAds.Mode = Game.Desktop.Sdk.SimulatedAdMode.Never;
        play.JumpTo(10);
        var tool = play.WaitTool<PenSaDiTanTool_F>();
        play.P.Until(() => tool.IsCanDrag && tool.Points != null, "the spray can");
        play.Down();
        d.RunSeconds(0.3f);
        play.Up();
        Assert.NotEqual(-1, tool.progressTimer);
        // Tapped directly rather than through Skip, which waits for a sweep that does not come
        // when the ad is refused.
        play.TapUI(UIMgr.Ins!.GetUI<GameUI>()!.btnSkip);
        d.RunSeconds(3);
        Assert.True(tool.Alive());
        // The timer started by the short press is stopped although the tool lives on.
        Assert.Equal(-1, tool.progressTimer);
        Assert.True(UIMgr.Ins.GetUI<GameUI>()!.btnSkip!.GameObject.ActiveSelf);
        Assert.Equal(Level8StepMgr.Steps, Steps.StepList);
    }

    [Fact]
    public void The_bar_shows_the_printed_share_scaled_and_a_release_below_the_goal_keeps_the_tool_printing()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Entered(d);
        var shown = new List<float>();
        // Records -1 for an event without a leading float, so a malformed update shows up as a
        // wrong value instead of being passed over.
        EventMgr.RegHandler(EGameUI.UpdateProgress, t => shown.Add(t is { Length: > 0 } && t[0] is float f ? f : -1));
        play.JumpTo(4);
        var can = play.WaitTool<PenSaDiTanTool_Z>();
        play.P.Until(() => can.IsCanDrag && can.Points != null, "the spray can");
        play.Down();
        play.Steer(can.Points!, new Vector3(0, 5, 0));
        d.RunSeconds(1.2f);
        play.Up();
        // Leaves time after the release for one more update, so the last recorded value belongs to
        // the final print.
        d.RunSeconds(1.1f);
        var ratio = can.surface!.GetPrintRatio();
        Assert.InRange(ratio, 0.01f, PenSaDiTanTool_Z.SprayShare);
        // The bar shows the printed share times 1.33: a share of 0.3 would read about 0.4. The
        // range check above keeps the share over zero, so an unused can does not pass, and no
        // higher than the goal.
        Assert.Equal(ratio * 1.33f, shown[^1], 3);
        Assert.Equal(0, play.Finished);
        Assert.True(can.surface.canPaint);
        // At the goal's share the bar would read 0.8.
        Assert.Equal(0.8f, PenSaDiTanTool_Z.SprayShare * 1.33f, 2);
    }

    [Fact]
    public void The_next_step_starts_without_the_brushes_of_the_last()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Entered(d);
        play.JumpTo(1);
        var machine = play.WaitTool<PenSaJiQingXiTool>();
        // Confirms that the brushes were there at first, without which the empty list further down
        // would prove nothing.
        Assert.Equal(3, play.Rug.PrintDrawObj[0].brushTexList.Count);
        play.Dab(machine, () => machine.Points, () => play.Finished == 1, "the cleaner sprayed");
        play.PressNext();
        var scrub = play.WaitTool<QingXiDiTanTool_Z>();
        // The first surface has lost its brushes and no longer paints, while the second has
        // received the scrubber's single brush.
        Assert.Empty(play.Rug.PrintDrawObj[0].brushTexList);
        Assert.False(play.Rug.PrintDrawObj[0].canPaint);
        Assert.Single(play.Rug.PrintDrawObj[1].brushTexList);
        // What the machine printed stays on the rug.
        Assert.NotNull(play.Rug.carpetZFEmpty[0].Sprite);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Five_presses_of_the_dryer_start_one_progress_timer()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Entered(d);
        var shown = 0;
        EventMgr.RegHandler(EGameUI.UpdateProgress, _ => shown++);
        play.JumpTo(7);
        var dryer = play.WaitTool<ChuiGanDiTanTool_Z>();
        play.P.Until(() => dryer.IsCanDrag && dryer._toolTrans != null, "the dryer");
        // Collects the timer's id after each press; a press that started a new timer would add a
        // second id.
        var timers = new HashSet<int>();
        for (var i = 0; i < 5; i++)
        {
            play.Down();
            d.RunFrames(3);
            play.Up();
            d.RunFrames(3);
            timers.Add(dryer.progressTimer);
        }
        Assert.Single(timers);
        // Needed beside the check above, since five readings of -1 would also make a single entry.
        Assert.NotEqual(-1, dryer.progressTimer);
        // Counting restarts here, with the finger up. In 2.1 s a half-second timer fires four or
        // five times depending on its phase, whereas two timers would give at least eight.
        shown = 0;
        d.RunSeconds(2.1f);
        // One timer at a half-second pace.
        Assert.InRange(shown, 4, 5);
    }
}
