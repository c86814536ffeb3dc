/*
 * Checks what level 7's tools accept, refuse and leave behind. Each test makes its own TestDriver,
 * plays the earlier steps through Level7Play, and fetches the tool under test with WaitTool. It
 * then presses, moves and releases through the driver or play.P, and reads the tool's own fields.
 * Level7Play.Ear gives the ear's objects, and has to be read after the level has been entered.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Logic.Level7;
using Logic.Level7.HuLiTool;
using Xunit;

namespace Game.Tests.Level7;

/// <summary>The rules of level 7's steps, each played by the finger up to where it shows.</summary>
public class Level7StepTests
{
    /// <summary>
    /// The caller keeps ownership of the driver and disposes it; the returned play works on that
    /// same driver and is of no use afterwards.
    /// </summary>
    static Level7Play PlayTo(TestDriver d, string tool)
    {
        var play = new Level7Play(d);
        play.PlayTo(tool);
        return play;
    }

    [Fact]
    public void The_second_tap_mark_shows_only_at_its_event_and_the_reset_shows_every_listed_object()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = PlayTo(d, "RuChangTool");
        var tool = play.WaitTool<RuChangTool>();
        play.P.Until(() => tool.WaitingTap == 0, "the first tap mark");
        var second = tool.clickList[1];
        Assert.False(second.GameObject.ActiveSelf);
        // A tap where the second mark will be does nothing yet.
        play.P.Tap(second.Transform);
        d.RunSeconds(0.3f);
        Assert.Equal(0, tool.WaitingTap);
        play.P.Tap(tool.clickList[0].Transform);
        play.P.Until(() => second.GameObject.ActiveSelf, "the second mark");
        Assert.Equal(1, tool.WaitingTap);
        Assert.Equal(0f, tool.ruChangAnim!.TimeScale);

        var listed = Level7Play.Ear.allList;
        // At least one listed object has to be hidden beforehand, or the check after the reset
        // would pass without the reset doing anything.
        Assert.Contains(listed, go => !go.ActiveSelf);
        Role7Controller.Ins!.Resetear();
        Assert.All(listed, go => Assert.True(go.ActiveSelf));
    }

    /// <summary>
    /// The second tap goes to the same place after the earring is hidden. The number must stay at
    /// 1, and Finished at 0 shows that one earring does not complete the step.
    /// </summary>
    [Fact]
    public void A_tapped_earring_is_gone_so_a_second_tap_on_it_counts_nothing()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = PlayTo(d, "ZhaiErDingTool");
        var tool = play.WaitTool<ZhaiErDingTool>();
        d.RunSeconds(0.8f);
        var first = Level7Play.Ear.erHuanList[0];
        play.P.Tap(first.Transform);
        d.RunFrames(2);
        play.P.Tap(first.Transform);
        d.RunFrames(2);
        Assert.False(first.ActiveSelf);
        Assert.Equal(1, tool._number);
        Assert.Equal(0, play.Finished);
    }

    /// <summary>
    /// At 2 degrees a frame, 16 to 22 degrees allows for 8 to 11 turning frames around the 10 that
    /// are run. Another 80 frames could add 160 degrees, so an end between 90 and 92 proves the
    /// stop: the last step may start at 90 and reach 92, and 0.01 covers rounding.
    /// </summary>
    [Fact]
    public void The_held_thread_turns_two_degrees_a_frame_and_stops_past_a_right_angle()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = PlayTo(d, "QingJieXianZhunBeiTool");
        var tool = play.WaitTool<QingJieXianZhunBeiTool>();
        play.P.Until(() => tool._isStartPressCheck, "the thread to drag");
        var thread = tool.qingJieXian[0].Transform;
        // A finger held still far from the cup: the thread turns in place.
        d.PressWorld(thread.Position);
        d.RunFrames(10);
        var early = thread.LocalEulerAngles.Z;
        Assert.InRange(early, 16f, 22f);
        d.RunFrames(80);
        d.Release();
        Assert.InRange(thread.LocalEulerAngles.Z, 90f, 92.01f);
    }

    [Fact]
    public void A_thread_goes_only_into_its_own_hole_and_the_pull_freezes_when_the_finger_lifts()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = PlayTo(d, "QingLiErDongTool");
        var tool = play.WaitTool<QingLiErDongTool>();
        var e = Level7Play.Ear;
        play.P.Until(() => tool.Thread == 0 && tool.IsCanDrag, "thread 0");
        var tip = e.qingJieXianTranList[0].qingJieXian[0];
        var offset = e.qingJieXian[0].Transform.Position - tip.Position;
        // Round the lobe: to the right first, then up to the wrong hole.
        var thread = e.qingJieXian[0].Transform;
        d.RunSeconds(0.6f);
        var from = thread.Position;
        // Shifts the thread sideways by the gap between tip and hole 1, which puts the tip level
        // with that hole in x while its height stays the same. The second leg then goes up to it.
        var corner = from + new Vector3(e.erDongs[1].Position.X - tip.Position.X, 0, 0);
        var to = e.erDongs[1].Position + offset;
        d.PressWorld(from);
        d.RunFrame();
        for (var f = 1; f <= 20; f++) d.MoveWorld(Vector3.Lerp(from, corner, f / 20f));
        for (var f = 1; f <= 20; f++) d.MoveWorld(Vector3.Lerp(corner, to, f / 20f));
        d.RunSeconds(0.6f);
        d.Release();
        Assert.False(tool.Pulling);
        // Shows that the tip really was near hole 1; without this, the refusal checked above would
        // prove nothing.
        Assert.True(Vector3.Distance(tip.Position, e.erDongs[1].Position) < 1.5f);

        // Measured again because the first drag has moved the thread, and the offset between root
        // and tip must be the present one.
        offset = e.qingJieXian[0].Transform.Position - tip.Position;
        play.P.DragTool(tool, e.erDongs[0], () => tool.Pulling, new Vector2(offset.X, offset.Y));
        var pull = tool.moveAnimators[0];
        Assert.Equal(0f, pull.GetCurrentAnimatorStateInfo().NormalizedTime, 3);
        // Half a second held must bring the pull to between 0.1 and 0.15 of its length, which fits
        // an animation of about 3.3 to 5 seconds. A full second without the finger must then add
        // nothing.
        play.P.Hold(0.5f);
        var held = pull.GetCurrentAnimatorStateInfo().NormalizedTime;
        Assert.InRange(held, 0.1f, 0.15f);
        d.RunSeconds(1f);
        Assert.Equal(held, pull.GetCurrentAnimatorStateInfo().NormalizedTime, 4);
        Assert.All(tool.moveAnimators, a => Assert.Equal(0f, a.Speed));
        play.P.HoldUntil(() => tool.Thread == 1, "thread 0 through");
        Assert.False(e.Masks[0].ActiveSelf);
        Assert.False(tool.Pulling);
    }

    [Fact]
    public void The_finger_that_drops_a_thread_in_its_hole_pulls_at_once_and_the_cleaned_hole_shows_no_dirt_or_ring()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = PlayTo(d, "QingLiErDongTool");
        var tool = play.WaitTool<QingLiErDongTool>();
        var e = Level7Play.Ear;
        play.P.Until(() => tool.Thread == 0 && tool.IsCanDrag, "thread 0");
        d.RunSeconds(0.6f);
        var tip = e.qingJieXianTranList[0].qingJieXian[0];
        var thread = e.qingJieXian[0].Transform;
        var from = thread.Position;
        var to = e.erDongs[0].Position + (thread.Position - tip.Position);
        d.PressWorld(from);
        d.RunFrame();
        for (var f = 1; f <= 24; f++) d.MoveWorld(Vector3.Lerp(from, to, f / 24f));
        // The finger stays down from the drag into the pull, so this covers the case where no new
        // press starts it. Half a second gives the same 0.1 to 0.15 as a separate hold does.
        play.P.Until(() => tool.Pulling, "the thread in hole 0");
        // Not lifted: the pull runs on.
        d.RunSeconds(0.5f);
        Assert.InRange(tool.moveAnimators[0].GetCurrentAnimatorStateInfo().NormalizedTime, 0.1f, 0.15f);
        // The dirty look is the hole's own renderer and the clean look is a child object, so one
        // is checked by Enabled and the other by ActiveSelf. Hole 1 is checked at the end to show
        // that only the finished hole changed.
        var hole = e.erDongs[0];
        var clean = hole.Find(QingLiErDongTool.CleanHole)!;
        Assert.True(hole.GetComponent<SpriteRenderer>()!.Enabled && !clean.GameObject.ActiveSelf);
        play.P.Until(() => tool.Thread == 1, "thread 0 through", 6f);
        d.Release();
        Assert.False(hole.GetComponent<SpriteRenderer>()!.Enabled);
        Assert.True(clean.GameObject.ActiveSelf);
        Assert.True(e.erDongs[1].GetComponent<SpriteRenderer>()!.Enabled);
    }

    [Fact]
    public void The_tweezers_take_the_wax_only_in_turn()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = PlayTo(d, "QingLiDingNing1Tool");
        var tool = play.WaitTool<QingLiDingNing1Tool>();
        var pieces = Level7Play.Ear.allDingNings;
        play.P.Until(() => tool.Piece == 0 && tool.IsCanDrag, "wax piece 0");
        // Piece 2 is tried while piece 0 is due, and must stay without moving Piece on. Taking
        // piece 0 afterwards shows that the refusal came from the order and not from a drag that
        // does not work.
        play.P.DragTool(tool, pieces[2].Transform);
        d.RunSeconds(0.5f);
        Assert.True(pieces[2].ActiveSelf);
        Assert.Equal(0, tool.Piece);
        play.P.DragTool(tool, pieces[0].Transform, () => !pieces[0].ActiveSelf);
        play.P.Until(() => tool.Piece == 1, "wax piece 1");
        Assert.True(pieces[2].ActiveSelf);
    }

    [Fact]
    public void One_table_sets_the_four_wiping_tools_and_a_wipe_is_judged_only_when_the_finger_lifts()
    {
        // A bare ear with four separate renderers is enough for the table. As they are different
        // objects, Assert.Same catches a row that points to the wrong layer.
        var ear = new earController
        {
            wuGou = new GameObject("wuGou").AddComponent<SpriteRenderer>(), erMao = new GameObject("erMao").AddComponent<SpriteRenderer>(),
            erDao_SuiSui = new GameObject("erDao_SuiSui").AddComponent<SpriteRenderer>(), yaoGao = new GameObject("yaoGao").AddComponent<SpriteRenderer>(),
        };
        var layers = new (string tool, SpriteRenderer layer)[]
        {
            (nameof(ErDuoXiaoDuTool), ear.wuGou), (nameof(QiLiWaiErKuoErMaoTool), ear.erMao),
            (nameof(QingLiDingNing2Tool), ear.erDao_SuiSui), (nameof(QingLiDingNing3Tool), ear.yaoGao),
        };
        // Both sides are sorted, so the order of the table does not matter, but a tool added to it
        // or taken out fails here.
        Assert.Equal(layers.Select(l => l.tool).OrderBy(n => n), WipeTool.Rows.Keys.OrderBy(n => n));
        foreach (var (tool, layer) in layers) Assert.Same(layer, WipeTool.Rows[tool].Layer(ear));
        Assert.False(WipeTool.Rows[nameof(QingLiDingNing2Tool)].Hint);

        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = PlayTo(d, "ErDuoXiaoDuTool");
        var wipe = play.WaitTool<ErDuoXiaoDuTool>();
        play.P.Until(() => wipe.Wiping && wipe.IsCanDrag, "the wipe");
        var dirt = Level7Play.Ear.wuGou;
        play.BringTo(wipe, dirt);
        var b = dirt.WorldBounds;
        d.PressWorld(wipe.nieZi!.Transform.Position);
        d.RunFrame();
        var at = wipe.nieZi.Transform.Position;
        // Four rounds of 13 rows with 11 points each, 572 moves in one press. There is no release
        // between rounds, because a lift would let the tool judge the wipe early.
        for (var round = 0; round < 4; round++)
            for (var r = 0; r <= 12; r++)
                for (var s = 0; s <= 10; s++)
                {
                    // Even rows run left to right and odd rows back: r = 1, s = 0 is the right
                    // edge, one twelfth of the height below the top.
                    var want = new Vector3(b.X + b.Width * (r % 2 == 0 ? s : 10 - s) / 10f, b.YMax - b.Height * r / 12f, 0);
                    at += want - wipe.nieZi.Transform.Position;
                    d.MoveWorld(at);
                }
        // The layer is fully wiped here, yet the tool still wipes and the count is still 2. Two
        // frames after the release it must be 3.
        Assert.True(wipe._drawableExt!.GetDrawPercent() >= 1f);
        Assert.True(wipe.Wiping);
        Assert.Equal(2, play.Finished);
        d.Release();
        d.RunFrames(2);
        Assert.False(wipe.Wiping);
        Assert.Equal(3, play.Finished);
    }

    [Fact]
    public void Each_press_of_the_feather_wand_shows_half_again_of_the_crumbs_on_it()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = PlayTo(d, "FangSongHuanJieTool");
        var tool = play.WaitTool<FangSongHuanJieTool>();
        play.P.Until(() => tool.Stage == "sweep" && tool.IsCanDrag, "the feather wand");
        var crumbs = tool.eMaoBang_SuiSui!;
        Assert.Equal(0f, crumbs.Color.A, 3);
        // The wand is pressed without being swept, so the press alone must raise the alpha: 0.5
        // after the first and 1 after the second.
        for (var press = 1; press <= 2; press++)
        {
            d.PressWorld(tool.eMaoBang!.Transform.Position);
            d.RunFrames(2);
            d.Release();
            d.RunFrames(2);
            Assert.Equal(0.5f * press, crumbs.Color.A, 3);
        }
        Assert.True(crumbs.GameObject.ActiveSelf);
    }
}
