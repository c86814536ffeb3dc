/*
 * Tests care level 5 at the points where timing, an early press or a changed choice could upset a
 * step. Each test runs its own TestDriver, enters the level through Level5Play, plays up to the
 * step in question and then reads the tool, the face layer and the role directly. Since
 * play.Finished counts from the entry, the expected number is the number of steps finished so far.
 * PullDown serves the margin test, which compares how near the lower view edge three tools can be
 * pulled.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Content;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;
using Logic.Level5;
using Logic.Level5.HuLiTool;
using Xunit;

namespace Game.Tests.Level5;

/// <summary>The steps of care level 5 where they could go wrong, each reached by playing the level by the finger.</summary>
public class Level5StepTests
{
    /// <summary>
    /// Returns with the entrance still running, so the caller goes on with Entrance or PlayTo.
    /// Tests that use PlayAll or need the hub callback build the Level5Play themselves.
    /// </summary>
    static Level5Play Start(TestDriver d)
    {
        var play = new Level5Play(d);
        play.EnterFromTheList();
        return play;
    }

    [Fact]
    public void She_shows_again_two_seconds_into_the_goal_which_lasts_longer()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Start(d);
        // Taken before the goal shows and kept, so the check at the end can tell that the same
        // object is still alive.
        var target = play.Role.spineLevelTarget!;
        play.P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
        // Nothing moves on while the popup waits.
        d.RunSeconds(3);
        Assert.False(target.GameObject.ActiveSelf);
        play.TapUI(UIMgr.Ins!.GetUI<SelectUI>()!.btnLeft);
        play.P.Until(() => target.GameObject.ActiveSelf, "the goal");
        // The clock starts when the goal appears. A tenth of a second before ShowAfter she must be
        // hidden, and a tenth after it shown, while the goal is still up.
        d.RunSeconds(RuChangTool.ShowAfter - 0.1f);
        Assert.False(play.Role.GameObject.ActiveSelf);
        d.RunSeconds(0.2f);
        Assert.True(play.Role.GameObject.ActiveSelf);
        Assert.True(target.GameObject.Alive() && target.GameObject.ActiveSelf);
        play.WaitTool<PiFuHuLiTool>();
        // Step 1 was started by the entrance itself: no finish, so no next button and no blinking.
        Assert.Equal(0, play.Finished);
        Assert.False(play.Role.winkMgr.IsWinking);
    }

    [Fact]
    public void A_press_begun_before_the_tap_hint_lifts_the_sheets_once()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Start(d);
        play.Entrance();
        play.Blot(pressEarly: true);
        // Blot has already waited for the first finish; these two seconds give a second one time
        // to arrive, which the exact count would then show.
        d.RunSeconds(2);
        Assert.Equal(1, play.Finished);
        Assert.False(play.Face.youguanglianSR!.GameObject.ActiveSelf);
        Assert.True(play.Role.winkMgr.IsWinking);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_blend_held_in_two_parts_takes_five_seconds_and_sets_the_shades_tone(int shade)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Start(d);
        // Leaves the concealer current with two finishes counted, the number the checks and the
        // loop below rely on.
        play.PlayTo(3);
        play.Dab(shade);
        play.P.Hold(2f);
        // Let go: the blend waits where it stopped, her own face still opaque under the fading-in tone.
        d.RunSeconds(3f);
        Assert.Equal(2, play.Finished);
        // Compared to two decimals. Entry 0 is her own face, which must not fade until the blend
        // is over.
        Assert.Equal(1f, play.Role.toolChangeClass.renLian[0].Color.A, 2);
        var frames = 0;
        d.PressWorld(Vector3.Zero);
        // Counts the frames up to the third finish. The cap keeps a blend that never ends from
        // hanging the test; the range check below then fails.
        while (play.Finished == 2 && frames < 600)
        {
            d.RunFrame();
            frames++;
        }
        d.Release();
        // Five seconds less the two already held leaves three. A blend that started over on
        // release would need about five, and one that ran on without the finger would have
        // finished earlier.
        Assert.InRange(frames * HeadlessHost.Step, 2.9f, 3.15f);

        var tones = play.Role.toolChangeClass.renLian;
        // Shade 0 is her own tone, so entry 0 stays opaque only for that one. For the others it
        // has to be faded out once the picked tone covers it.
        Assert.Equal(shade == 0 ? 1f : 0f, tones[0].Color.A, 2);
        Assert.Equal(1f, tones[shade].Color.A, 2);
        // Starts at 1 because entry 0 was checked above.
        for (var other = 1; other < tones.Length; other++)
            if (other != shade) Assert.Equal(0f, tones[other].Color.A, 2);
        // Every shade's dabs are gone, the shade's blends shown.
        Assert.All(play.Face.zhexiaSR, s => Assert.Equal(0f, s.Color.A, 2));
        // Each shade owns two neighbouring blends: shade 1 has entries 2 and 3.
        Assert.Equal(1f, play.Face.zhexiablenderSR[2 * shade].Color.A, 2);
        Assert.Equal(1f, play.Face.zhexiablenderSR[2 * shade + 1].Color.A, 2);
    }

    /// <summary>Presses on the tool and pulls it far down, then tells how far above the lower view edge it stays.</summary>
    static float PullDown(Level5Play play, BaseTool tool)
    {
        var d = play.Driver;
        var dragged = tool.DragTarget!;
        var from = dragged.Position;
        d.PressWorld(from);
        d.RunFrame();
        // Twenty even moves down to 30 units below the start, 15 at the halfway move, so the tool
        // meets its lower limit by being dragged and not by one jump.
        for (var f = 1; f <= 20; f++) d.MoveWorld(from - new Vector3(0, 30 * f / 20f, 0));
        // Read before the release, while the finger is still pulling far below the edge and only
        // the tool's own limit holds it up.
        var above = dragged.Position.Y - GameCamera.Ins!.CurDownBorder;
        d.Release();
        d.RunFrames(2);
        return above;
    }

    [Fact]
    public void The_powder_puff_the_contour_brush_and_the_highlighter_keep_their_margins_and_only_the_strokes_paint()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Start(d);
        play.PlayTo(4, shade: 0);

        var puff = play.WaitTool<YinYingTool>();
        play.P.Until(() => puff.Paint != null, "the puff ready");
        // The three measurements are gathered and judged together near the end, so a failure names
        // every tool that missed its margin.
        var margins = new List<(string tool, float expected, float kept)> { ("puff", 9f, PullDown(play, puff)) };
        play.P.Sweep(puff, play.Face.fenbingSR!, () => play.Finished == 4, rows: 8, maxRounds: 10);
        play.PressNext();

        var contour = play.WaitTool<BiZiYinYingTool>();
        play.P.Until(() => contour.Stage == "brush" && contour.IsCanDrag, "the contour brush");
        margins.Add(("contour brush", BiZiYinYingTool.BrushMargin, PullDown(play, contour)));
        play.P.DragTool(contour, play.Face.biziyinyingSR!.Transform, () => contour.Stage == "shading");
        // The finger rubs around while the brush strokes: the tool does not follow and paints only at its tip.
        var stand = contour.Transform.Position;
        d.PressWorld(play.Face.zuibaSR!.Transform.Position);
        // The sine swings the finger up to 2 units to either side of the lips, far from where the
        // brush is working.
        for (var f = 1; f <= 20; f++) d.MoveWorld(play.Face.zuibaSR.Transform.Position + new Vector3(2 * MathF.Sin(f), 0, 0));
        d.Release();
        Assert.Equal(stand, contour.Transform.Position);
        // Equality with the finger's start alone would also hold for a brush standing in the wrong
        // place, so the stand itself is checked too.
        Assert.Equal(BiZiYinYingTool.BrushStand, stand);
        play.P.Until(() => contour.Stage == "highlighter" && contour.IsCanDrag, "the highlighter");
        // The shadow was completed when the brush's stroke ended.
        Assert.False(contour._drawableExt!.canPaint);
        // Proves that the automatic stroke really painted, since the finger's rubbing did not move
        // the tool.
        Assert.True(contour.GameObject.GetComponent<AnimatedPointPaint>()!.Stamps > 0);
        margins.Add(("highlighter", BiZiYinYingTool.HighlighterMargin, PullDown(play, contour)));
        play.P.DragTool(contour, play.Face.bizigaoguangSR!.Transform, () => contour.Stage == "highlighting");
        play.P.Until(() => play.Finished == 5, "the nose contoured");

        Assert.All(margins, m => Assert.True(Math.Abs(m.kept - m.expected) < 0.05f, $"{m.tool}: kept {m.kept} above the edge, not {m.expected}"));
        d.RunSeconds(1.1f);
        // By now the view must be back at its size of 13, compared to one decimal.
        Assert.Equal(13f, GameCamera.Ins!.gameCamera.OrthographicSize, 1);
    }

    [Fact]
    public void The_lens_case_goes_with_the_view_to_the_left_eye()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Start(d);
        play.PlayTo(7, shade: 0);
        var tool = play.WaitTool<MeiTongTool>();
        play.PickCard(2);
        play.P.Until(() => tool.Stage == "right" && tool.IsCanDrag, "the right lens");
        play.P.DragTool(tool, play.Face.yanBaiRightSR!.Transform, () => tool.Stage == "to-left");
        play.P.Until(() => tool.Stage == "left" && tool.IsCanDrag, "the left lens");
        // The case that hands out the second lens is on screen, where it stood beside the first eye.
        var cam = global::Logic.Global.GameCamera.Ins!;
        var at = tool.mainSpine!.Transform.Position;
        // The borders are read after the view has gone to the left eye, so they describe what is
        // visible now and not the view at the first eye.
        Assert.InRange(at.X, cam.CurLeftBorder, cam.CurRightBorder);
        Assert.InRange(at.Y, cam.CurDownBorder, cam.CurUpBorder);
    }

    [Fact]
    public void A_new_lens_colour_starts_over_at_the_right_eye_and_a_pick_during_the_zoom_runs_one_flow()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Start(d);
        play.PlayTo(7, shade: 0);

        var tool = play.WaitTool<MeiTongTool>();
        var f = play.Face;
        play.PickCard(0);
        play.P.Until(() => tool.Stage == "right" && tool.IsCanDrag, "the right lens");
        play.P.DragTool(tool, f.yanBaiRightSR!.Transform, () => tool.Stage == "to-left");
        Assert.True(f.meitongRightSR[0].GameObject.ActiveSelf);
        // A second colour after the right lens landed: colour 0 goes, the step is back at the right eye.
        play.PickCard(1);
        Assert.False(f.meitongRightSR[0].GameObject.ActiveSelf);
        Assert.Equal("zoom", tool.Stage);
        // A second pick while the camera still zooms (the strip hands it over as a tap would): only its flow runs.
        d.RunFrames(5);
        // Each flow that gets as far as the right eye adds one distance check, so the count tells
        // how many flows ran.
        var checksBefore = tool.DistanceChecks.Count;
        tool.OnCardSelected(tool.allIcon[3]);
        play.P.Until(() => tool.Stage == "right" && tool.IsCanDrag, "the right lens again");
        // A flow that should have been dropped gets another second to show itself before the count
        // is compared.
        d.RunSeconds(1f);
        Assert.Equal(checksBefore + 1, tool.DistanceChecks.Count);
        Assert.Equal(3, tool._selectIndex);
        play.LandLenses(tool);
        d.RunSeconds(1.5f);
        Assert.Equal(7, play.Finished);
        Assert.True(f.meitongRightSR[3].GameObject.ActiveSelf && f.meitongLeftSR[3].GameObject.ActiveSelf);
        // Two active lenses over both eyes and every colour; with the line above, these can only
        // be the pair of colour 3.
        Assert.Equal(2, f.meitongRightSR.Concat(f.meitongLeftSR).Count(s => s.GameObject.ActiveSelf));
        // The cards are closed: no pick after the step.
        Assert.False(UIMgr.Ins!.GetUI<ToolSelectUI>() is { activeSelf: true });
    }

    [Fact]
    public void After_the_result_screen_her_open_eyes_wear_liner_and_lashes()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level5Play(d);
        play.PlayAll();
        var wink = play.Role.winkMgr;
        Assert.True(wink.IsShowJieMaoYanXian);
        Assert.True(wink.IsWinking);
        var f = play.Face;
        // She is winking, so the eyes are shut now and then. Liner and lashes are read at a moment
        // when the closed-eye picture is off.
        play.P.Until(() => !f.biyanRightSR!.GameObject.ActiveSelf, "her eyes open");
        Assert.True(f.zhengdayanxianRightSR[0].GameObject.ActiveSelf && f.shangzhengdajmLeftSR[0].GameObject.ActiveSelf);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_dress_up_steps_finish_without_a_pick_and_the_seasonal_outfit_goes_when_the_switch_is_off()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level5Play(d);
        // The switch is set in the entry callback, before the outfit step builds its cards.
        play.EnterFromTheList(() => ConfigMgr.Ins.ConfigModel.SDSwitch = 0);
        play.PlayTo(10, shade: 0);

        play.WaitTool<TouFaTool>();
        // No card is touched here. The original hair and the inactive styles below show that the
        // finish did not come from a choice made for her.
        play.P.Until(() => play.Finished >= 10, "the hairstyle step done without a pick", 3f);
        Assert.True(play.Face.toufaoriginalSR!.GameObject.ActiveSelf);
        Assert.All(play.Role.toolChangeClass.qTouFa, h => Assert.False(h.ActiveSelf));
        play.PressNext();

        var outfit = play.WaitTool<YiFuTool>();
        play.P.Until(() => UIMgr.Ins?.GetUI<ToolSelectUI>() is { activeSelf: true } s && s.allSelectCard.Count > 0, "the outfit cards");
        // With the switch off exactly one card is missing, and the next check makes sure it is the
        // seasonal one.
        Assert.Equal(Palette.Outfits.Length - 1, outfit.allIcons.Count);
        Assert.DoesNotContain(outfit.allIcons, i => i.Name.Contains("sd"));
        play.PickCard(3);
        play.PickCard(1);
        var worn = play.Role.toolChangeClass.yiFu.Select(o => o.ActiveSelf).ToArray();
        // Outfit 3 was put on first and must be off again: the last pick replaces the one before
        // it, and the original clothes go too.
        Assert.Equal(new[] { false, true, false, false, false }, worn);
        Assert.False(play.Face.yifuoriginalSR!.GameObject.ActiveSelf);
    }
}
