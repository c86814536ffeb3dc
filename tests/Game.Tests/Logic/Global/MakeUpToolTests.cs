/*
 * Plays single make-up steps of the practice level frame by frame and checks painting, colour
 * changes, timers and the progress bar's events. The constructor subscribes to the progress, hide
 * and finish events, and each one is stored with the frame it came in. A test calls Reach first,
 * which enters the level and skips steps until the wanted tool is current, then taps cards,
 * strokes with the pointer and waits with Frames or Until. Those two share the _frame counter that
 * the stored events are stamped with.
 */
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Global;
using Game.Tests.Practice.MakeUp;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Logic.Global;

/// <summary>The make-up tool bases on the practice level's patient, each reached by skipping the steps before it.</summary>
public class MakeUpToolTests : IDisposable
{
    readonly TestDriver _d = new(identity: GameSetup.Identity);
    readonly MakeUpPlay _play;
    readonly List<(string what, int frame)> _events = new();
    /// <summary>
    /// Only Frames raises this. Frames run directly on the driver, such as those in Reach, are not
    /// counted, so compare two readings only when the time between them was spent in Frames or
    /// Until.
    /// </summary>
    int _frame;

    public MakeUpToolTests()
    {
        _play = new MakeUpPlay(_d);
        EventMgr.RegHandler(EGameUI.UpdateProgress, Record("progress"));
        EventMgr.RegHandler(EGameUI.HideProgress, Record("hide"));
        EventMgr.RegHandler(EStep.OnStepFinish, Record("finish"));
    }

    /// <summary>
    /// The handler reads _frame when the event arrives, not when it is registered, because the
    /// lambda captures the test object and not the number.
    /// </summary>
    Action<ITuple?> Record(string what) => _ => _events.Add((what, _frame));

    void Frames(int n)
    {
        for (var i = 0; i < n; i++)
        {
            // Counting comes before running, so an event raised during a frame carries that
            // frame's own number.
            _frame++;
            _d.RunFrame();
        }
    }

    /// <summary>
    /// The condition is tested before each frame, so one that already holds costs no time. After at
    /// most max frames it is asserted, and the text names what was awaited.
    /// </summary>
    void Until(Func<bool> done, int max, string what)
    {
        for (var i = 0; i < max && !done(); i++) Frames(1);
        Assert.True(done(), "not reached: " + what);
    }

    /// <summary>
    /// Loops over the level's steps: wait for a live tool, return it if it is a T, otherwise ask
    /// for the next step. The optional action goes to Enter, for settings that have to be in place
    /// before the level is built.
    /// </summary>
    T Reach<T>(Action? beforeLevel = null) where T : BaseTool
    {
        _play.Enter(beforeLevel);
        while (true)
        {
            _d.RunUntil(() => BaseStepMgr.currentToolObj?.GetComponent<BaseTool>() is { IsDestroyed: false }, 300, "a tool");
            var tool = BaseStepMgr.currentToolObj!.GetComponent<BaseTool>()!;
            if (tool is T t)
            {
                Frames(2);
                return t;
            }
            EventMgr.Notify(EStep.OnStartNextStep);
            // Waits until the skipped tool is no longer current. Without this the next round could
            // find the same tool again and skip a further step.
            _d.RunUntil(() => BaseStepMgr.currentToolObj?.GetComponent<BaseTool>() != tool, 300, "the next tool");
        }
    }

    int Count(string what) => _events.Count(e => e.what == what);

    [Fact]
    public void The_lipstick_paints_its_card_s_own_layer_with_sd_cards_left_out_and_raises_no_progress()
    {
        var lipstick = Reach<LipstickTool>(() => ConfigMgr.Ins.ConfigModel.SDSwitch = 0);
        // The last swatch is the "sd" card.
        Assert.Equal(Game.Content.Palette.Lipsticks.Length - 1, lipstick.allIcon.Count);
        Assert.DoesNotContain(lipstick.allIcon, s => s.Name.Contains("sd"));
        var f = _play.Face;
        // With the "sd" card left out at the end, the remaining cards keep their indexes, so the
        // same number picks both the card and its layer in the face's arrays.
        var last = lipstick.allIcon.Count - 1;
        _play.TapCard(last);
        Until(() => lipstick.IsPainting(lipstick._drawableExt!), 120, "painting");
        Assert.True(f.kouhongSR[last].GameObject.ActiveSelf);
        _play.ZigZag(lipstick, f.zuibaSR!.Transform.Position, 0.75f, 0.3f, 6);
        Until(() => f.kouhongzhangSR[last].GameObject.ActiveSelf, 120, "the won lips");
        // The extra frames give a late progress event or a second finish time to show up before
        // the counts are compared.
        Frames(60);
        Assert.Equal((0, 1), (Count("progress"), Count("finish")));
    }

    [Fact]
    public void A_second_blush_colour_repaints_from_an_empty_mask_with_one_timer_and_no_progress_after_it_is_hidden()
    {
        var blush = Reach<BlushTool>();
        var f = _play.Face;
        _play.TapCard(0);
        Until(() => blush.IsCanDrag, 240, "the brush at the face");
        var arrival = _frame;
        Until(() => Count("progress") > 0, 10, "the first progress");
        // The first progress event comes exactly one frame after the brush can be dragged.
        Assert.Equal(arrival + 1, _events.First(e => e.what == "progress").frame);
        // Kept now because the second pick replaces blush.timerID, and the test must later show
        // that this older timer has stopped.
        var firstTimer = blush.timerID;
        // A short stroke onto the edge of the right cheek: some colour, far from the win.
        var from = blush.Transform.Position;
        var to = f.saihongSR[0].Transform.Position + new System.Numerics.Vector3(2.3f, 0, 0);
        _d.PressWorld(from);
        Frames(1);
        // Twenty equal steps with a frame after each: step 10 is halfway and step 20 lands exactly
        // on the target.
        for (var i = 1; i <= 20; i++)
        {
            _d.MoveWorld(System.Numerics.Vector3.Lerp(from, to, i / 20f));
            Frames(1);
        }
        _d.Release();
        Frames(2);
        // Both checks guard the rest of the test. Without some paint, the zero found after the
        // second pick would prove nothing, and a win here would already have ended the step.
        Assert.True(blush._drawableExt!.GetDrawPercent() > 0);
        Assert.False(blush.IsFinish);

        _play.TapCard(1);
        Assert.False(f.saihongSR[0].GameObject.ActiveSelf);
        Until(() => blush.IsCanDrag && blush.IsPainting(blush._drawableExt!), 240, "the second colour");
        Assert.True(f.saihongSR[1].GameObject.ActiveSelf);
        Assert.Equal(0f, blush._drawableExt!.GetDrawPercent());
        // The first colour's timer must be gone and the current one running; two at once would
        // both report progress.
        Assert.DoesNotContain(firstTimer, TimerMgr.RunningIds);
        Assert.Contains(blush.timerID, TimerMgr.RunningIds);

        _play.ZigZag(blush, f.saihongSR[1].Transform.Position, 2.4f, 0.6f, 8);
        Until(() => blush.IsFinish, 60, "the won cheeks");
        Frames(90);
        // Skipping to the last hide leaves that event and all later ones. Had no hide come, the
        // index would be -1, nothing would be skipped and the earlier progress events would fail
        // the check.
        var hidden = _events.FindLastIndex(e => e.what == "hide");
        Assert.DoesNotContain(_events.Skip(hidden), e => e.what == "progress");
        Assert.DoesNotContain(blush.timerID, TimerMgr.RunningIds);
    }

    [Fact]
    public void Unloading_the_blush_before_any_pick_hides_the_bar_and_says_nothing_bad()
    {
        var blush = Reach<BlushTool>();
        // A timer is started only by picking a colour, so the id is still 0 here and the unloading
        // has to cope with that.
        Assert.Equal(0, blush.timerID);
        EventMgr.Notify(EStep.OnStartNextStep);
        Frames(2);
        Assert.True(blush.IsDestroyed);
        Assert.True(Count("hide") >= 1);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Index 2, the second card tapped, picks the layer in each of the face's arrays. _finishNum
    /// counts the finished lids: 0 at first, 1 after the right one, and IsFinish follows once the
    /// left one is done.
    /// </summary>
    [Fact]
    public void The_eye_shadow_paints_the_right_lid_then_the_left_and_a_new_colour_mid_slide_starts_over()
    {
        var shadow = Reach<ShadowTool>();
        var f = _play.Face;
        _play.TapCard(0);
        // Mid-slide, another colour: the slide stops and the new colour's entry starts at the right eye.
        Until(() => shadow.mainSpine!.GameObject.ActiveSelf, 120, "the brush sliding in");
        // A few frames into the slide, so the next tap interrupts a movement that is really under
        // way.
        Frames(5);
        _play.TapCard(2);
        Until(() => shadow._drawableExt!.canPaint, 240, "the right lid");
        Assert.Same(f.biyanyingRightSR[2], shadow.curDrawTarget);
        Assert.False(f.biyanyingRightSR[0].GameObject.ActiveSelf);
        Assert.True(f.biyanRightSR!.GameObject.ActiveSelf && f.biyanLeftSR!.GameObject.ActiveSelf);

        // A release that does not win keeps the brush on the right lid.
        _d.PressWorld(shadow.Transform.Position);
        Frames(2);
        _d.Release();
        Frames(5);
        Assert.Equal((0, f.biyanyingRightSR[2]), (shadow._finishNum, shadow.curDrawTarget));

        _play.ZigZag(shadow, f.biyanyingRightSR[2].Transform.Position + new System.Numerics.Vector3(0, -0.1f, 0), 0.9f, 0.45f, 7);
        Assert.Equal(1, shadow._finishNum);
        // On the way to the left eye she looks with open eyes and the right shadow on.
        Frames(20);
        Assert.False(f.biyanRightSR.GameObject.ActiveSelf);
        Assert.True(f.zhengdayanyingRightSR[2].GameObject.ActiveSelf);
        Until(() => shadow._drawableExt!.canPaint, 240, "the left lid");
        Assert.Same(f.biyanyingLeftSR[2], shadow.curDrawTarget);
        // The closed lids are back for painting the left side, and the right lid still wears its
        // finished colour.
        Assert.True(f.biyanRightSR.GameObject.ActiveSelf && f.biyanyingRightSR[2].GameObject.ActiveSelf);
        _play.ZigZag(shadow, f.biyanyingLeftSR[2].Transform.Position + new System.Numerics.Vector3(0, -0.1f, 0), 0.9f, 0.45f, 7);
        Until(() => shadow.IsFinish, 60, "both lids");
        // The picked index is handed on to the role's winkMgr, while the face returns to open eyes
        // with both shadows on.
        Assert.Equal(2, MakeUpRole.Ins!.winkMgr.YanYingIndex);
        Assert.False(f.biyanRightSR.GameObject.ActiveSelf);
        Assert.True(f.zhengdayanyingLeftSR[2].GameObject.ActiveSelf && f.zhengdayanyingRightSR[2].GameObject.ActiveSelf);
    }

    [Fact]
    public void The_ornament_step_finishes_a_second_after_the_strip_opens_without_a_pick()
    {
        Reach<OrnamentTool>();
        var opened = _frame;
        Until(() => Count("finish") > 0, 120, "the finish");
        // The camera's half second, then one second.
        Assert.InRange(_frame - opened, 80, 100);
        Assert.Empty(Log.Errors);
    }

    public void Dispose() => _d.Dispose();
}
