/*
 * Plays the lash, lens, eyeliner and eye shadow steps from card pick to finished look, then checks
 * which layers show, which index is saved and when input is held. Each test builds its own
 * fixture, starts a tool, picks a card and moves the pointer through the play helpers or through
 * raw press, move and release calls. The tool's Stage is the clock: tests wait for a named stage
 * before they act or read. Starting another tool in the same fixture leaves the step under way,
 * which is how the tests reach its cleanup.
 */
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;
using Xunit;

namespace Game.Tests.Cosmetics;

/// <summary>The four eye tools on the stand-in figure, played by the pointer from their real templates.</summary>
public class EyeToolTests
{
    const string Role = GlamoToolFixture.Role;

    /// <summary>
    /// Reads the layer's own active flag, so a hidden parent does not make a layer count as hidden.
    /// </summary>
    static bool Shown(SpriteRenderer sr) => sr.GameObject.ActiveSelf;

    static GlamoToolFixture Fixture()
    {
        var f = new GlamoToolFixture();
        EyeFigure.Fill(f.Figure);
        return f;
    }

    [Fact]
    public void Finished_lashes_show_open_on_both_open_eyes_with_the_lower_lashes()
    {
        using var f = Fixture();
        var r = f.Figure;
        var tool = f.Start<JiaJieMaoTool>("JiaJieMao");
        f.Pick(2);
        Assert.True(Shown(r.yanpiRightSR!) && Shown(r.yanpiLeftSR!));
        // A pick alone is no result: the index stays at -1 here and becomes 2 only once the step
        // has finished.
        Assert.Equal(-1, tool.GlamoIndex);
        EyePlay.Lashes(f.P, tool, r);
        f.P.Until(() => tool.Stage == "done", "the step finished");
        f.D.RunSeconds(0.6f);

        Assert.Equal(2, tool.GlamoIndex);
        Assert.False(Shown(r.yanpiRightSR!) || Shown(r.yanpiLeftSR!));
        var open = new[] { r.shangzhengdajmRightSR[2], r.shangzhengdajmLeftSR[2], r.xiajmRightSR[2], r.xiajmLeftSR[2] };
        Assert.All(open, l => Assert.True(Shown(l), l.GameObject.Name));
        // With the four layers above known to be shown, an equal total proves that no other lash
        // layer is left on, neither another style nor a closed-eye one.
        Assert.Equal(open.Length, EyeFigure.Lashes(r).Count(Shown));
        Assert.Equal(GlamoBaseTool.HomeSize, GameCamera.Ins!.gameCamera.OrthographicSize, 2);
        Assert.Empty(Log.Errors);
    }

    /// <summary>Calls <see cref="Each"/> in every frame's update.</summary>
    sealed class EveryFrame : Engine.Core.Behaviour
    {
        /// <summary>
        /// Runs inside the frame's own update, so it sees states that come and go between two waits
        /// of the test. Left null, the component does nothing.
        /// </summary>
        public Action? Each;
        protected override void Update() => Each?.Invoke();
    }

    [Fact]
    public void The_lashes_hold_input_while_the_brush_comes_in_and_leave_it_free_while_it_works()
    {
        using var f = Fixture();
        var r = f.Figure;
        var tool = f.Start<JiaJieMaoTool>("JiaJieMao");
        f.Pick(1);
        // Per frame: where the road is, whether the brush has come in yet, whether it is at work, and whether input is held.
        var frames = new List<(string stage, bool inPlace, bool working, bool held)>();
        // Holds the last stage in which the brush could be dragged. Comparing it with the current
        // stage resets by itself: after "Right 1" was draggable, the move to "Left 1" makes the
        // two differ, so the brush counts as not in place until it can be dragged there too.
        var cameIn = "";
        new GameObject("watch").AddComponent<EveryFrame>().Each = () =>
        {
            // Set before the frame is recorded, so the first draggable frame already counts as in
            // place and is not expected to hold input.
            if (tool.IsCanDrag) cameIn = tool.Stage;
            frames.Add((tool.Stage, cameIn == tool.Stage, tool._source != null, RayMask.IsOpen));
        };
        EyePlay.Lashes(f.P, tool, r);
        f.P.Until(() => tool.Stage == "done", "the lashes on");

        foreach (var brush in new[] { "Right 1", "Left 1" })
        {
            var coming = frames.Where(x => x.stage == brush && !x.inPlace).ToList();
            // Assert.All passes on an empty list, so without this check a brush that was never
            // seen coming in would go unnoticed.
            Assert.NotEmpty(coming);
            Assert.All(coming, x => Assert.True(x.held, brush + ": input is held while the brush slides in"));
            var working = frames.Where(x => x.stage == brush && x.working).ToList();
            Assert.NotEmpty(working);
            Assert.All(working, x => Assert.False(x.held, brush + ": input is free while the brush works"));
        }
        // Once the camera is home, nothing of the step holds input any more.
        f.D.RunSeconds(GlamoBaseTool.HomeSeconds + 0.2f);
        Assert.False(RayMask.IsOpen);
    }

    [Fact]
    public void Another_step_chosen_during_the_second_lash_takes_every_lash_away_and_reopening_puts_the_last_choice_on_again()
    {
        using var f = Fixture();
        var r = f.Figure;
        var tool = f.Start<JiaJieMaoTool>("JiaJieMao");
        f.Pick(1);
        EyePlay.Lashes(f.P, tool, r);
        f.P.Until(() => tool.Stage == "done", "the first style finished");
        f.Pick(3);
        // Only one lash is played, so the step is left with one lash of style 3 on and the second
        // still to come.
        EyePlay.Lashes(f.P, tool, r, count: 1);
        f.P.Until(() => tool.Stage == "Right 1" && tool.IsCanDrag, "the brush for the second lash");

        f.Start<YanYingTool>("YanYing");
        // Gives the change of step two frames to take effect before the layers are read.
        f.D.RunFrames(2);
        Assert.DoesNotContain(EyeFigure.Lashes(r), Shown);
        // Style 1 had been finished, yet the interrupted second style leaves no saved index at
        // all. The lens step behaves differently and keeps its finished index.
        Assert.Equal(-1, ProgressMgr.Ins.GetGlamoIndex(Role, "JiaJieMao"));

        // Back in the lash step: the last choice goes on again at once, and both chosen styles are open.
        var again = f.Start<JiaJieMaoTool>("JiaJieMao");
        var strip = f.OpenStrip();
        Assert.Equal(3, again.TempSelectIndex);
        // No card was picked after reopening, so any stage but idle means the tool took up the
        // remembered choice itself.
        Assert.NotEqual("idle", again.Stage);
        Assert.Contains(1, again.selectCard);
        Assert.Contains(3, again.selectCard);
        Assert.All(new[] { 1, 3 }, c => Assert.Equal(SelectCardState.isUnLock, strip.allSelectCard[c].CurSelectCardState));
        EyePlay.Lashes(f.P, again, r);
        f.P.Until(() => again.Stage == "done", "the style finished again");
        Assert.Equal(3, again.GlamoIndex);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_lens_dropped_out_of_reach_stays_where_it_was_dropped_and_can_be_dragged_on()
    {
        using var f = Fixture();
        var r = f.Figure;
        var tool = f.Start<MeiTongTool>("MeiTong");
        f.Pick(1);
        var piece = EyePlay.Offered(f.P, tool, EyeSide.Right);
        // Straight up towards the white of the eye, stopping 1.2 below it.
        var from = piece.Transform.Position;
        var drop = r.yanBaiRightSR!.Transform.Position - new Vector3(0, 1.2f, 0);
        // The drag has to go upwards for the drop to fall short of the eye. A lens offered above
        // the drop point would make the test meaningless.
        Assert.True(from.Y < drop.Y, "the lens is offered below the drop point");
        f.D.PressWorld(from);
        f.D.RunFrame();
        // Twelve even moves, the last at 12/12 and so exactly on the end point. The column stays
        // at from.X while the check below uses the eye's X, so the lens must be offered less than
        // 0.05 to the side of the eye.
        for (var s = 1; s <= 12; s++) f.D.MoveWorld(Vector3.Lerp(from, new Vector3(from.X, drop.Y, 0), s / 12f));
        f.D.Release();
        // Leaves a full second in which a lens that returns to its starting place would be caught
        // moving.
        f.D.RunSeconds(1f);

        Assert.True(Vector2.Distance(new(drop.X, drop.Y), new(piece.Transform.Position.X, piece.Transform.Position.Y)) < 0.05f, $"the lens lies at {piece.Transform.Position}");
        Assert.False(Shown(r.meitongRightSR[1]));
        Assert.True(tool.IsCanDrag);
        // The same piece must remain the drag target, because the next drag takes it up from where
        // it lies.
        Assert.Same(piece.Transform, tool.DragTarget);

        f.P.DragTool(tool, r.yanBaiRightSR.Transform, () => Shown(r.meitongRightSR[1]));
        EyePlay.Lens(f.P, tool, r, EyeSide.Left);
        f.P.Until(() => tool.Stage == "done", "the lenses in");
        Assert.Equal(1, tool.GlamoIndex);
        // One lens per eye: the total over both lists rules out a leftover of another style.
        Assert.Equal(2, r.meitongRightSR.Concat(r.meitongLeftSR).Count(Shown));
    }

    /// <summary>
    /// With no finished look to fall back on, leaving after one eye removes that eye's lens as
    /// well.
    /// </summary>
    [Fact]
    public void A_settled_lens_goes_when_a_never_finished_lens_step_is_left()
    {
        using var f = Fixture();
        var r = f.Figure;
        var tool = f.Start<MeiTongTool>("MeiTong");
        f.Pick(2);
        EyePlay.Lens(f.P, tool, r, EyeSide.Right);
        Assert.True(Shown(r.meitongRightSR[2]));
        f.Start<YanXianTool>("YanXian");
        f.D.RunFrames(2);
        Assert.DoesNotContain(r.meitongRightSR.Concat(r.meitongLeftSR), Shown);
    }

    /// <summary>
    /// The saved index and the visible layers part ways here. A new pick hides the old lenses at
    /// once but leaves index 1 saved. Leaving after one eye of style 3 then keeps that single lens
    /// on show, still with index 1.
    /// </summary>
    [Fact]
    public void A_new_lens_pick_keeps_the_finished_look_saved_and_leaving_keeps_what_settled()
    {
        using var f = Fixture();
        var r = f.Figure;
        var tool = f.Start<MeiTongTool>("MeiTong");
        f.Pick(1);
        EyePlay.Lens(f.P, tool, r, EyeSide.Right);
        EyePlay.Lens(f.P, tool, r, EyeSide.Left);
        f.P.Until(() => tool.Stage == "done", "the first lenses in");
        Assert.Equal(1, tool.GlamoIndex);

        f.Pick(3);
        Assert.Equal(1, tool.GlamoIndex);
        Assert.DoesNotContain(r.meitongRightSR.Concat(r.meitongLeftSR), Shown);
        EyePlay.Lens(f.P, tool, r, EyeSide.Right);
        f.Start<YanXianTool>("YanXian");
        f.D.RunFrames(2);
        Assert.Equal(1, ProgressMgr.Ins.GetGlamoIndex(Role, "MeiTong"));
        // Comparing with a one-element array demands this layer and no other, so lenses of style 1
        // must not come back.
        Assert.Equal(new[] { r.meitongRightSR[3] }, r.meitongRightSR.Concat(r.meitongLeftSR).Where(Shown));
    }

    public static TheoryData<string, bool, float, bool> Painters => new()
    {
        // step, the applicator jumps to the finger, its slide-in height, input held until it is in
        { "YanXian", true, -0.2f, true },
        { "YanYing", false, 0f, false },
    };

    [Theory]
    [MemberData(nameof(Painters))]
    public void Eyeliner_and_eye_shadow_each_drag_slide_and_hold_input_their_way_and_paint_only_while_held(string step, bool jumps, float slideY, bool holdsInput)
    {
        using var f = Fixture();
        var r = f.Figure;
        // Held as the shared base type so that one body serves both tools; only the layer lists
        // and the expected values differ.
        EyePaintTool tool = step == "YanXian" ? f.Start<YanXianTool>(step) : f.Start<YanYingTool>(step);
        var liner = step == "YanXian";
        // The half lists are painted while the eyes are half open. The open lists take their place
        // when the step is done.
        var halfRight = liner ? r.banzhengyanxianRightSR : r.banzhengyanyingRightSR;
        var halfLeft = liner ? r.banzhengyanxianLeftSR : r.banzhengyanyingLeftSR;
        var openRight = liner ? r.zhengdayanxianRightSR : r.zhengdayanyingRightSR;
        var openLeft = liner ? r.zhengdayanxianLeftSR : r.zhengdayanyingLeftSR;
        Assert.Equal(jumps, tool.IsAdsorption);

        f.Pick(1);
        // The zoom has ended, the camera still travels and the applicator slides in.
        f.D.RunSeconds(EyeAim.ZoomSeconds + 0.25f);
        // Read while the applicator is still on its way, the moment at which the two steps differ.
        Assert.Equal(holdsInput, RayMask.IsOpen);
        Assert.True(Shown(r.yanpiRightSR!), "half-open eyes");
        f.P.Until(() => tool.Stage == "Right 0" && tool.IsPainting(tool._drawableExt!) && !RayMask.IsOpen, "the right eye to paint");

        // A second pick, the camera already there: the applicator comes straight to its slide-in point.
        f.Pick(2);
        // The stage was already "Right 0" for card 1, so waiting on it could pass at once. The
        // draw target shows that card 2 has taken over.
        f.P.Until(() => tool.curDrawTarget == halfRight[2] && tool.IsPainting(tool._drawableExt!) && tool.IsCanDrag && !RayMask.IsOpen, "card 2 to paint");
        var point = GameCamera.Ins!.GetPos(0, slideY);
        Assert.Equal(point.X, tool.InsidePos.X, 2);
        Assert.Equal(point.Y, tool.InsidePos.Y, 2);
        Assert.False(Shown(halfRight[1]));

        // A short stroke into the lid's lower edge, then a release that does not pass.
        var layer = halfRight[2];
        var mask = tool._drawableExt!.Mask!;
        var from = tool.Transform.Position;
        // Half the layer's height below its centre, less 0.08 to stay on the lid: a height of 1
        // gives a point 0.42 down.
        var edge = layer.Transform.Position - new Vector3(0, layer.WorldBounds.Height / 2 - 0.08f, 0);
        f.D.PressWorld(from);
        f.D.RunFrame();
        for (var s = 1; s <= 12; s++) f.D.MoveWorld(Vector3.Lerp(from, edge, s / 12f));
        f.D.Release();
        var share = mask.Share;
        // The lower bound proves that the stroke laid paint, the upper one that it covered only
        // part of the lid.
        Assert.InRange(share, 0.001f, 0.36f);
        f.D.RunFrames(3);
        Assert.Equal("Right 0", tool.Stage);
        Assert.Same(tool._drawableExt.MaskMaterial, layer.Material);
        // A release that does not pass keeps the paint laid so far, so the player goes on from
        // there and does not start again.
        Assert.Equal(share, mask.Share);

        // Paint is laid on held frames only, never on the press or the release frame.
        var version = mask.Texture.Version;
        f.D.PressWorld(tool.Transform.Position);
        Assert.Equal(version, mask.Texture.Version);
        f.D.MoveWorld(tool.Transform.Position + new Vector3(0.05f, 0, 0));
        Assert.NotEqual(version, mask.Texture.Version);
        // Taken again because the move raised it; the release is then measured on its own.
        version = mask.Texture.Version;
        f.D.Release();
        Assert.Equal(version, mask.Texture.Version);

        // The predicate ends the sweep as soon as the stage moves on, so the rounds are only an
        // upper limit.
        f.P.Sweep(tool, layer, () => tool.Stage != "Right 0", rows: 8, maxRounds: 12);
        f.P.Until(() => tool.Stage == "Left 0" && tool.IsPainting(tool._drawableExt) && tool.IsCanDrag && !RayMask.IsOpen, "the left eye to paint");
        // The right lid stays fully shown while the left one is painted.
        Assert.True(Shown(layer));
        // The mask material now serves the left eye. Still wearing it, the finished right lid
        // would be drawn through the left eye's unpainted mask.
        Assert.NotSame(tool._drawableExt.MaskMaterial, layer.Material);
        f.P.Sweep(tool, halfLeft[2], () => tool.Stage == "done", rows: 8, maxRounds: 12);
        f.D.RunSeconds(0.6f);

        Assert.Equal(2, tool.GlamoIndex);
        Assert.False(Shown(r.yanpiRightSR!) || Shown(r.yanpiLeftSR!));
        Assert.True(Shown(openRight[2]) && Shown(openLeft[2]));
        // The two open layers are known to be on, so a total of two over all four lists means the
        // half-open layers and card 1 are gone.
        Assert.Equal(2, halfRight.Concat(halfLeft).Concat(openRight).Concat(openLeft).Count(Shown));
        Assert.Empty(Log.Errors);
    }
}
