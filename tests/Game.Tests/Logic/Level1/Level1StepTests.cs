/*
 * Drives the first level in a headless host and checks how its first step starts, how the lash
 * peel is swapped in and how rubbing adds up over separate presses. Every test owns a TestDriver,
 * boots through Boot and plays forward in order, because Intro, Eyes and the rest move one shared
 * run along. The static Layers and Role and the tool lookups then read that running level, so they
 * are used only after Boot.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows;
using Logic.Global.UI;
using Logic.Level1.HuLiTool;
using Xunit;
using static Game.Tests.Flows.Level1Play;

namespace Game.Tests.Logic.Level1;

public class Level1StepTests
{
    static Level1Play Boot(TestDriver d, bool popup = false)
    {
        var play = Level1Play.Start(d);
        play.Enter(popup);
        return play;
    }

    [Theory]
    [InlineData("switch off: no popup", false, null)]
    [InlineData("popup, the left choice", true, "left")]
    [InlineData("popup, the right choice (a video, filled at once)", true, "right")]
    public void The_intro_starts_step_one_by_itself_with_no_next_button(string name, bool popup, string? choice)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Boot(d, popup);
        if (choice != null)
        {
            play.P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
            play.P.Wait(0.6f);
            var ui = UIMgr.Ins!.GetUI<SelectUI>()!;
            play.P.TapUI((choice == "left" ? ui.btnLeft : ui.btnRight)!.Transform);
        }
        play.Intro();
        Assert.True(play.Started == 1, name);
        Assert.Equal(0, play.Finished);
        Assert.False(UIMgr.Ins!.GetUI<GameUI>()!.btnNextStep!.GameObject.ActiveSelf);
        Assert.Equal(popup, play.Screens.Requested.Contains("UI/SelectUI.prefab"));
        // The pattern turns only an active popup into a non-null value, so a popup that was never
        // created and one that exists but is hidden both pass.
        Assert.Null(UIMgr.Ins.GetUI<SelectUI>() is { activeSelf: true } open ? open : null);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_lash_peel_that_arrives_after_its_stop_shows_at_once_and_a_destroyed_one_reads_as_absent()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Boot(d);
        play.Intro();
        var tool = Tool<YanBuHuLiTool>();
        var lashes = Layers.srJiajiemaoRight;
        // Both orders of arrival are played. With true the stop comes first, so LashPeelReady has
        // to swap the layers itself; with false the peel stays hidden and the lashes visible until
        // ShowLashPeel.
        foreach (var stopFirst in new[] { true, false })
        {
            lashes.GameObject.SetActive(true);
            var peel = new GameObject("late peel");
            tool.ExpectLashPeel(lashes);
            if (stopFirst) tool.ShowLashPeel();
            tool.LashPeelReady(peel);
            Assert.Equal(stopFirst, peel.ActiveSelf);
            Assert.Equal(!stopFirst, lashes.GameObject.ActiveSelf);
            if (!stopFirst) tool.ShowLashPeel();
            Assert.True(peel.ActiveSelf);
            Assert.False(lashes.GameObject.ActiveSelf);
        }
        lashes.GameObject.SetActive(true);
        var gone = new GameObject("destroyed peel");
        tool.ExpectLashPeel(lashes);
        tool.LashPeelReady(gone);
        // The peel dies between delivery and stop. The lashes must then stay visible, or the eye
        // would be left with neither layer.
        GameObject.Destroy(gone);
        tool.ShowLashPeel();
        Assert.Null(tool.LashPeel);
        Assert.True(lashes.GameObject.ActiveSelf);
    }

    [Fact]
    public void Two_seconds_of_rubbing_then_three_more_end_the_rub_as_one_five_second_hold_does()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Boot(d);
        play.Intro();
        play.Eyes();
        play.Jewellery();
        play.TieHair(0);
        play.LocalRemoval();
        var tool = play.WaitTool<QuanLianXieZhuangTool>();
        foreach (var blob in Layers.xiMianNaiList) play.P.DragTool(tool, blob.Transform, () => blob.ActiveSelf);
        play.P.Until(() => tool.IsStartPressCheck, "the hands wait at their stop");
        var track = Role.mainSpine!.AnimationState.GetCurrent(0)!;
        // The track time at the stop is the zero point: two seconds of holding must advance it by
        // about two, and the pause that follows by nothing.
        var atStop = track.TrackTime;
        play.P.Hold(2f);
        var afterTwo = track.TrackTime;
        play.P.Wait(1.5f);
        // Let go, everything stands: the role, the foam, the bar.
        Assert.Equal(afterTwo, track.TrackTime, 3);
        Assert.InRange(afterTwo - atStop, 1.95f, 2.05f);
        // The cap of 600 frames ends the loop even if the stage never changes, and the stage check
        // then fails. Frames times the host's step gives seconds: two of the five are already
        // rubbed, so about three remain.
        var frames = 0;
        play.P.Press(default);
        while (tool.Stage == "rub" && frames < 600)
        {
            d.RunFrame();
            frames++;
        }
        play.P.Release();
        Assert.InRange(frames * HeadlessHost.Step, 2.9f, 3.1f);
        Assert.NotEqual("rub", tool.Stage);
        // The foam stood full when the rinse came.
        Assert.All(Layers.paoMoList, f => Assert.Equal(1f, f.Color.A, 2));
    }
}
