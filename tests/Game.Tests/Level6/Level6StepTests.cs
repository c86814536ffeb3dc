/*
 * Checks the rules of care level 6 by playing its steps with a simulated finger, and tests a
 * lookup table and two role methods directly. A test that needs the level builds its own
 * Level6Fixture and disposes it at the end. The step tests start a tool by step number with Jump,
 * wait with Until for the stage in which it can be used, and then act through f.D or PlaceTip.
 * Results are read from the tool, from the layers under f.Foot and from the count f.Finished.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Input;
using Engine.UI;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level6.HuLiTool;
using Xunit;

namespace Game.Tests.Level6;

public class Level6StepTests
{
    /// <summary>
    /// The entrance is kept because its tool is the one under test. The marks are tapped before
    /// either shows, where eventNum must stay 0, and the right one again during the left one's
    /// pause, where it must stay 1. A paused animation has TimeScale 0; the accepted tap puts it
    /// back to 1.
    /// </summary>
    [Fact]
    public void A_tap_mark_answers_only_once_its_pause_has_shown_it()
    {
        using var f = new Level6Fixture(keepEntrance: true);
        var tool = (RuChangTool)BaseStepMgr.currentToolObj!.GetComponent<RuChangTool>()!;
        var left = tool._objClickLeft!;
        var right = tool._objClickRight!;
        f.D.RunSeconds(0.5f);
        // Where the marks will be: tapped before the arrival pauses there, nothing happens.
        f.D.TapWorld(left.Transform.Position);
        f.D.TapWorld(right.Transform.Position);
        Assert.Equal(0, tool.eventNum);
        f.Until(() => left.ActiveSelf, "the left mark");
        f.D.RunFrames(2);
        f.D.TapWorld(right.Transform.Position);
        f.D.RunSeconds(0.5f);
        Assert.Equal(1, tool.eventNum);
        Assert.True(left.ActiveSelf);
        Assert.Equal(0f, tool._spineKaiChang!.TimeScale);

        f.D.TapWorld(left.Transform.Position);
        f.D.RunFrames(2);
        Assert.False(left.ActiveSelf);
        Assert.Equal(1f, tool._spineKaiChang.TimeScale);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// The count is read once while the page is still held and once a single frame after the
    /// release, with the curl still in Completing. Finishing during the drag fails the first check,
    /// and waiting for the page to turn fails the second.
    /// </summary>
    [Fact]
    public void The_scab_step_is_done_when_the_peel_starts_not_when_the_page_has_turned()
    {
        using var f = new Level6Fixture();
        var tool = f.Jump<ZhiLiaoJiaoZhiTool>(2);
        f.Until(() => tool.WidgetOpen, "the scab widget");
        Assert.False(f.Foot.shangKou[1].ActiveSelf);
        var display = UIMgr.Ins!.GetUI<GameUI>()!;
        var curl = display.role6XueJia!.GetComponentInChildren<PageCurl>()!;
        var rt = curl.RectTransform;
        var r = rt.Rect;
        // Turns a point of the curl's own rectangle into a screen point: x counts from the left
        // edge and y is fixed 4 units above the bottom, so At(6) grips the page just inside its
        // lower left corner.
        Vector2 At(float x) => UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(r.XMin + x, r.YMin + 4, 0)));
        f.D.Press(At(6));
        for (var i = 1; i <= 20; i++) f.D.Move(At(r.Width * 0.85f * i / 20));
        f.D.RunFrames(30);
        Assert.Equal(0, f.Finished);
        f.D.Release();
        f.D.RunFrames(1);
        Assert.Equal(1, f.Finished);
        Assert.Equal(PageCurl.CurlState.Completing, curl.State);
        Assert.False(display.role6XueJia.ActiveSelf);
        Assert.False(tool.slideHand!.ActiveSelf);
    }

    [Fact]
    public void The_spray_bottle_never_goes_lower_than_four_units_above_the_bottom_of_the_view()
    {
        using var f = new Level6Fixture();
        var tool = f.Jump<PenHuLiYeTool>(1);
        f.Until(() => tool.Stage == "drag" && tool.IsCanDrag, "the bottle");
        f.D.RunSeconds(0.6f);
        var cam = GameCamera.Ins!;
        var from = tool.DragTarget!.Position;
        f.D.PressWorld(from);
        f.D.RunFrame();
        // The finger ends 10 units left of and 16 below its start, far enough for the lower limit
        // to decide the height. The position is read before the release, so it is the one held
        // during the drag.
        for (var i = 1; i <= 20; i++) f.D.MoveWorld(from + new Vector3(-i * 0.5f, -i * 0.8f, 0));
        var p = tool.DragTarget.Position;
        f.D.Release();
        Assert.Equal(cam.CurDownBorder + 4, p.Y, 3);
        Assert.InRange(p.X, cam.CurLeftBorder - 1e-3f, cam.CurRightBorder + 1e-3f);
        Assert.Equal("drag", tool.Stage);
    }

    /// <summary>
    /// The rows sit on either side of each limit: disinfecting passes at a distance of 1.45 and
    /// fails at 1.6, the cotton passes at 0.95 and fails at 1.1. For the alcohol only height
    /// counts: 5 units to the side still arrives, while 1.6 below the target fails with no sideways
    /// offset.
    /// </summary>
    [Theory]
    // tool, step, where the tip is put relative to the target, arrives
    [InlineData("disinfect: tip just inside", 4, 0, 1.45f, true)]
    [InlineData("disinfect: tip just outside", 4, 0, 1.6f, false)]
    [InlineData("cotton: tip just inside", 7, 0.95f, 0, true)]
    [InlineData("cotton: tip just outside", 7, 1.1f, 0, false)]
    [InlineData("alcohol: tip just low enough", 3, 0, -1.45f, true)]
    [InlineData("alcohol: tip too low", 3, 0, -1.6f, false)]
    [InlineData("alcohol: far to the side but high enough", 3, 5f, -1f, true)]
    public void The_tweezers_arrive_when_their_tip_is_near_enough(string name, int step, float dx, float dy, bool arrives)
    {
        using var f = new Level6Fixture();
        if (step == 7) f.Foot.MianHua.SetActive(true);
        TweezersTool tool = step switch
        {
            3 => f.Jump<JiaoZhiXiaoDuZhunBeiTool>(step),
            4 => f.Jump<JiaoZhiXiaoDuTool>(step),
            _ => f.Jump<QuChuMianHuaTool>(step),
        };
        f.Until(() => tool.Stage == "drag" && tool.IsCanDrag, name);
        var target = tool is JiaoZhiXiaoDuZhunBeiTool soak ? soak.JiuJingTransform! : f.Foot.DaMuZhiXueJiaQuYuTransform;
        Level6Fixture.PlaceTip(tool, tool.TriggerTransform!, target.Position + new Vector3(dx, dy, 0));
        f.D.RunFrames(3);
        Assert.Equal(arrives, tool.Stage == "arrived");
    }

    /// <summary>
    /// Frames are counted by hand from the moment the bar has some fill. Input calls use up frames
    /// too, so leaving them out would make the measured time too short. At 60 frames a second the
    /// slack of 0.1 second is 6 frames either way.
    /// </summary>
    [Fact]
    public void The_clipping_bar_fills_in_six_seconds_whatever_the_finger_does()
    {
        using var f = new Level6Fixture();
        var tool = f.Jump<JianZhiJiaTool>(6);
        f.Until(() => tool.Stage == "drag" && tool.IsCanDrag, "the clippers");
        Level6Fixture.PlaceTip(tool, tool.ZhiJiaDaoTransform!, f.Foot.ZhiJiaTransform.Position);
        f.Until(() => tool.Stage == "cut", "the cut");
        f.Until(() => tool.Fill > 0, "the bar filling");
        var frames = 0;
        void Frames(int n) { f.D.RunFrames(n); frames += n; }
        var bar = tool.DragTarget!;
        Assert.False(tool.IsCanDrag);
        // Taps and a held drag on the bar change nothing.
        // A press, a move and a release are a frame each.
        for (var i = 0; i < 5; i++) { f.D.TapWorld(bar.Position); frames += 2; Frames(2); }
        // One press, 60 moves and one release make the 62 frames added below. With the five taps
        // at 4 frames each the count is then 82, about 1.37 seconds. The plain wait that follows
        // gives up at 600 frames, and the check on Finished fails if the bar is not full by then.
        f.D.PressWorld(bar.Position);
        for (var i = 1; i <= 60; i++) f.D.MoveWorld(bar.Position + new Vector3(i * 0.05f, 0, 0));
        f.D.Release();
        frames += 62;
        while (f.Finished == 0 && frames < 600) Frames(1);
        Assert.Equal(1, f.Finished);
        Assert.InRange(frames / 60f, JianZhiJiaTool.BarSeconds - 0.1f, JianZhiJiaTool.BarSeconds + 0.1f);
        Assert.Equal(1f, tool.Fill);
        Assert.All(f.Foot.jianDiaoZhiJia, p => Assert.False(p.ActiveSelf));
        Assert.All(f.Foot.moHouZhiJia, p => Assert.False(p.ActiveSelf));
    }

    /// <summary>
    /// The role's animation track serves as the clock: TrackTime must stand still with no finger
    /// down, grow by about the time held, and stop again after the release. The last press has to
    /// carry on from there until the tool leaves the hold stage.
    /// </summary>
    [Fact]
    public void The_brace_fitting_runs_only_while_the_finger_is_held_and_goes_on_from_where_it_froze()
    {
        using var f = new Level6Fixture();
        var tool = f.Jump<JIaoZhengQianJiaTool>(8);
        f.Until(() => tool.Stage == "drag" && tool.IsCanDrag && tool.jiaogoutiTransform != null, "the lifter");
        Level6Fixture.PlaceTip(tool, tool.jiaogoutiTransform!, f.Foot.ZhiJiaTransform.Position);
        f.Until(() => tool.Stage == "hold", "the fitting");
        f.D.RunSeconds(0.7f);
        var track = f.Role.mainSpine!.AnimationState.GetCurrent(0)!;
        float Time() => track.TrackTime;
        var frozen = Time();
        f.D.RunSeconds(0.5f);
        Assert.Equal(frozen, Time(), 3);

        f.D.PressWorld(Vector3.Zero);
        f.D.RunSeconds(0.5f);
        var held = Time();
        Assert.InRange(held - frozen, 0.4f, 0.6f);
        f.D.Release();
        // The slack of 0.034 below is just over two frames at 60 a second (2 / 60 = 0.0333).
        f.D.RunSeconds(0.5f);
        // Frozen at the release, give or take the frame it came in.
        Assert.InRange(Time() - held, 0f, 0.034f);
        Assert.False(f.Foot.jiaoZheng.ActiveSelf);

        f.D.PressWorld(Vector3.Zero);
        f.Until(() => tool.Stage != "hold", "the brace fitted");
        f.D.Release();
        f.Until(() => f.Finished == 1, "the brace on");
        Assert.True(f.Foot.jiaoZheng.ActiveSelf);
    }

    /// <summary>
    /// A card's layers are a run of five from firstLayer: 5 gives 5, 6, 7, 8, 9, so the four cards
    /// divide 0 to 19 without overlap. The animation at index 3 is the painting, which must last at
    /// least 5 seconds.
    /// </summary>
    [Theory]
    [InlineData("6_hjy_1", "10_hujiayou0", "10_hujiayou3", 0)]
    [InlineData("6_hjy_2", "10_hujiayou0_2", "10_hujiayou3_2", 5)]
    [InlineData("6_hjy_3", "10_hujiayou0_3", "10_hujiayou3_3", 10)]
    [InlineData("6_hjy_4", "10_hujiayou0_4", "10_hujiayou3_4", 15)]
    public void Each_polish_card_names_its_animations_and_its_five_nail_layers(string card, string first, string painting, int firstLayer)
    {
        var colour = TuHuJiaYouTool.Colour(card);
        Assert.NotNull(colour);
        var (anims, layers) = colour!.Value;
        Assert.Equal(first, anims[0]);
        Assert.Equal(painting, anims[3]);
        Assert.Equal(Enumerable.Range(firstLayer, 5), layers);
        // Every named animation is one the polish skeleton has.
        var data = Game.Content.Level6.Level6Skeletons.Polish().GetSkeletonData();
        Assert.All(anims.Take(4), a => Assert.NotNull(data.FindAnimation(a)));
        Assert.True(data.FindAnimation(painting)!.Duration >= 5f);
    }

    [Fact]
    public void A_card_that_is_no_polish_picks_nothing() => Assert.Null(TuHuJiaYouTool.Colour("6_hjy_5"));

    /// <summary>
    /// The pick comes at 0.4 seconds and the check at 1.6, past the one-second finish that the pick
    /// has to cancel. After that the finish must come from the painting, so 4.8 seconds into it the
    /// step is still open and the next button hidden.
    /// </summary>
    [Fact]
    public void A_polish_picked_before_the_first_second_keeps_next_hidden_until_the_nails_are_painted()
    {
        using var f = new Level6Fixture();
        var tool = f.Jump<TuHuJiaYouTool>(10);
        var next = UIMgr.Ins!.GetUI<GameUI>()!.btnNextStep!;
        f.Until(() => ToolCards.Last?.Tool == tool, "the polish cards");
        f.D.RunSeconds(0.4f);
        ToolCards.Last!.Pick(tool.ToolChangeIcons[1]);
        f.D.RunSeconds(1.2f);
        // The pending one-second finish was ended by the pick.
        Assert.Equal(0, f.Finished);
        Assert.False(next.GameObject.ActiveSelf);
        f.Until(() => tool.Stage == "drag" && tool.IsCanDrag && tool.tuHuJiaYouTransform != null, "the brush");
        Level6Fixture.PlaceTip(tool, tool.tuHuJiaYouTransform!, f.Foot.ZhiJiaTransform.Position);
        f.Until(() => tool.Stage == "paint", "the painting");
        f.D.RunSeconds(4.8f);
        Assert.Equal(0, f.Finished);
        Assert.False(next.GameObject.ActiveSelf);
        f.Until(() => f.Finished == 1, "the polish on");
        f.D.RunFrames(2);
        Assert.True(next.GameObject.ActiveSelf);
        // The icon at index 1 was picked, so the second run of five layers, 5 to 9, must show.
        Assert.All(Enumerable.Range(5, 5), i => Assert.True(f.Foot.liangLiangCen[i].ActiveSelf));
        Assert.False(f.Foot.jiaoZheng.ActiveSelf);
    }

    [Fact]
    public void Blinking_in_this_level_shows_and_hides_nothing()
    {
        using var f = new Level6Fixture();
        var layers = f.Foot.liangLiangCen.Concat(f.Foot.zangZangZhiJia).Concat(f.Foot.jianHou).Concat(f.Foot.shangKou).Append(f.Foot.hanMao).ToList();
        // Stored as a list because a bare query would run again at the comparison and compare the
        // later state with itself.
        var shown = layers.Select(l => l.ActiveSelf).ToList();
        f.Role.winkMgr.StartWink();
        f.D.RunSeconds(5);
        f.Role.winkMgr.StopWink();
        Assert.Equal(shown, layers.Select(l => l.ActiveSelf).ToList());
        Assert.False(f.Role.winkMgr.IsWinking);
    }

    /// <summary>
    /// The setup puts out of place what the reset must restore, and also changes two things it must
    /// leave alone: jiaoZheng stays on and the jianDiaoZhiJia pieces stay off. A reset that simply
    /// switched everything on would fail on those pieces and on liangLiangCen, which must end
    /// hidden.
    /// </summary>
    [Fact]
    public void The_reset_for_the_before_picture_brings_back_the_untreated_look_and_nothing_else()
    {
        using var f = new Level6Fixture();
        var foot = f.Foot;
        foot.hongZhong.Color = new Color(1, 1, 1, 0);
        foreach (var l in foot.zangZangZhiJia) l.SetActive(false);
        foreach (var l in foot.shangKou) l.SetActive(false);
        foot.hanMao.SetActive(false);
        foot.liangLiangCen[3].SetActive(true);
        foot.jiaoZheng.SetActive(true);
        foot.MianHua.SetActive(false);
        foreach (var p in foot.jianDiaoZhiJia) p.SetActive(false);

        f.Role.ResetFoot();

        Assert.Equal(1f, foot.hongZhong.Color.A);
        Assert.All(foot.zangZangZhiJia.Concat(foot.shangKou).Append(foot.hanMao), l => Assert.True(l.ActiveSelf));
        Assert.All(foot.liangLiangCen, l => Assert.False(l.ActiveSelf));
        Assert.True(foot.jiaoZheng.ActiveSelf);
        Assert.All(foot.jianDiaoZhiJia, p => Assert.False(p.ActiveSelf));
    }
}
