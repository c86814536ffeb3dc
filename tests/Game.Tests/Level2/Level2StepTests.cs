/*
 * Tests single steps of care level 2 for rules that a straight play-through would not show: taps
 * out of order, presses begun too early, where a tool counts as arrived, repeated wins and leaving
 * midway. Each test makes its own Level2Fixture, jumps to a step, drives the finger through the
 * fixture's D and P, and reads the tool, the dog's layer and the skeleton's slots. The fixture's
 * Finished starts at zero for each test, so 1 means that this step finished once, whatever its
 * number in the level.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Skeleton;
using Game.Content.Level2;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level2.HuLiTool;
using Xunit;

namespace Game.Tests.Level2;

public class Level2StepTests
{
    /// <summary>
    /// Name of the region the slot shows now, or null if it is empty or holds another kind of
    /// attachment. The slot itself has to exist. The tests compare the result with TransparentKey
    /// to see that a part was hidden.
    /// </summary>
    static string? Shows(SkeletonAnimation anim, string slot) =>
        (anim.Skeleton.FindSlot(slot)!.Attachment as RegionAttachment)?.Region?.Name;

    /// <summary>
    /// Tells which texture a slot's picture comes from, which is how the dryer test tells the dry
    /// look from the wet one.
    /// </summary>
    static string? TextureOf(SkeletonAnimation anim, string slot) =>
        (anim.Skeleton.FindSlot(slot)!.Attachment as RegionAttachment)?.Region?.Sprite?.Texture.Name;

    [Fact]
    public void Intro_taps_count_only_in_order_and_each_target_once()
    {
        // The intro has to be kept, since the fixture otherwise destroys the very object whose
        // targets are tapped here.
        using var f = new Level2Fixture(keepIntro: true);
        f.Jump<RuChangTool>(0);
        var intro = f.Dog.spineRuChang;
        GameObject Target(string name) => intro.Transform.Find(name)!.GameObject;
        var (can, paper, dog) = (Target(Level2Names.TapLitter2), Target(Level2Names.TapLitter1), Target(Level2Names.TapDog));
        // The positions are read up front because a target is destroyed when its tap counts, and
        // later taps still aim at where it was.
        var (canAt, paperAt, dogAt) = (can.Transform.Position, paper.Transform.Position, dog.Transform.Position);
        f.P.Until(() => can.ActiveInHierarchy, "the can");

        // The paper and the dog before the can: their targets are not out yet.
        f.P.Tap(paperAt);
        f.P.Tap(dogAt);
        f.D.RunFrames(5);
        Assert.True(can.Alive() && can.ActiveSelf);
        Assert.False(paper.ActiveSelf);
        Assert.False(dog.ActiveSelf);
        Assert.NotEqual(SpineExtension.TransparentKey, Shows(intro, Level2Names.Litter1));

        f.P.Tap(canAt);
        f.D.RunFrames(5);
        Assert.False(can.Alive());
        Assert.True(paper.ActiveSelf);
        Assert.Equal(SpineExtension.TransparentKey, Shows(intro, Level2Names.Litter2));
        // The can counted once: a second tap where it was leaves the paper.
        f.P.Tap(canAt);
        f.D.RunFrames(3);
        Assert.True(paper.Alive());
        Assert.False(dog.ActiveSelf);

        // The paper lies over the dog's target: the tap that takes the paper does not also tap the dog.
        f.P.Tap(paperAt);
        f.D.RunFrames(3);
        Assert.False(paper.Alive());
        Assert.True(dog.Alive() && dog.ActiveSelf);
        f.P.Tap(dogAt);
        // No Next press is needed after the dog: the goal plays and the shaving starts by itself,
        // with nothing reported as finished.
        f.P.Until(() => BaseStepMgr.currentToolObj?.GetComponent<TiMaoTool>() != null, "the shaving after the goal");
        Assert.Equal(0, f.Finished);
    }

    [Fact]
    public void The_massage_runs_only_while_a_press_made_during_it_is_held()
    {
        using var f = new Level2Fixture();
        f.OpenCloseUp();
        var tool = f.Jump<ErDuoQingXiTool>(5);
        var ear = f.Dog.spineErDao;
        // Gives -1 while any other animation, or none, is on track 0. A result of 0 therefore
        // means that the massage is already set and standing at its start.
        float Massaged() => ear.AnimationState.GetCurrent(0) is { Animation.Name: "4_erduo_roucuo" } t ? t.TrackTime : -1;

        // The bottle is carried to the ear and the finger stays down through the drops into the massage.
        f.P.Until(() => tool.IsCanDrag, "the bottle");
        f.D.RunSeconds(0.6f);
        var from = tool.Transform.Position;
        f.D.PressWorld(from);
        // The finger is moved by hand in 20 small steps and not released, as the test needs this
        // same press to last into the massage.
        for (var i = 1; i <= 20; i++) f.D.MoveWorld(Vector3.Lerp(from, f.Layer.erDuoPosMark.Position, i / 20f));
        f.P.Until(() => tool.Stage == "massage", "the massage");
        // The finger has been down for a further second, yet the massage stays at 0: a press from
        // before the massage does not drive it. Lifting the finger does not start it either.
        f.D.RunSeconds(1f);
        Assert.Equal(0f, Massaged(), 3);
        f.D.Release();
        f.D.RunSeconds(0.5f);
        Assert.Equal(0f, Massaged(), 3);

        // Short presses advance it by their length, one after the other.
        f.P.Hold(0.5f, f.Layer.erDuoPosMark.Position);
        f.D.RunSeconds(0.5f);
        // 0.5 s of holding gives about 0.5 s of massage, and the pause that follows adds nothing.
        // The second hold brings it to about 1 s, which is still short of the end, so the stage
        // does not change.
        Assert.InRange(Massaged(), 0.45f, 0.55f);
        f.P.Hold(0.5f, f.Layer.erDuoPosMark.Position);
        Assert.InRange(Massaged(), 0.95f, 1.05f);
        Assert.Equal("massage", tool.Stage);
    }

    [Fact]
    public void The_ear_scissors_trim_tufts_one_two_four_and_five_whatever_the_order()
    {
        using var f = new Level2Fixture();
        f.OpenCloseUp();
        var tool = f.Jump<JianErMaoTool>(4);
        var ear = f.Dog.spineErDao;
        var played = new List<string>();
        // Subscribed before the first cut, so the list holds the animations in the order they
        // start. Those without the "2_" prefix are filtered out in the check.
        ear.AnimationState.Start += e => played.Add(e.Animation.Name);
        var marks = f.Layer.allJianMaoPosMark;
        // An order whose paths pass no mark still to cut.
        foreach (var i in new[] { 1, 3, 2, 0 })
            f.P.DragTool(tool, marks[i], () => !marks[i].GameObject.ActiveSelf);
        f.P.Until(() => f.Finished == 1, "the four tufts cut");
        f.D.RunSeconds(0.3f);

        // The marks are numbered without a gap but the tufts are not: marks 0, 1, 2 and 3 are
        // tufts 1, 2, 4 and 5. The order 1, 3, 2, 0 therefore plays 2, 5, 4, 1.
        Assert.Equal(new[] { "2_erduo_bamao2", "2_erduo_bamao5", "2_erduo_bamao4", "2_erduo_bamao1" }, played.Where(n => n.StartsWith("2_")));
        foreach (var n in Level2Names.Tufts) Assert.Equal(SpineExtension.TransparentKey, Shows(ear, "zamao_0" + n));
        Assert.Null(ear.Skeleton.FindSlot("zamao_03"));
    }

    [Fact]
    public void The_cotton_tweezers_count_at_their_tip_not_their_handle()
    {
        using var f = new Level2Fixture();
        f.OpenCloseUp();
        var tool = f.Jump<ErDuoQingXiTool>(5);
        // Straight to the last stage once the bottle is in: its check is over.
        f.P.Until(() => tool.IsCanDrag, "the bottle");
        tool.StopCoroutine();
        tool.StartErDuo3QingJie();
        var tweezers = tool.objQingJieNieZi!.Transform;
        var tip = tool._objQingJieNieZiTrans!;
        var dirt = f.Layer.erDuoNiPosMark[2];

        f.P.Until(() => tool.IsCanDrag, "the tweezers in");

        // The handle on the dirt leaves the tip well below it: nothing yet.
        tweezers.Position = dirt.Position;
        f.D.RunFrames(5);
        Assert.True(Vector3.Distance(tip.Position, dirt.Position) > 3f, $"the tip at {tip.Position}");
        Assert.True(tweezers.GameObject.ActiveSelf);
        Assert.Equal("tweezers", tool.Stage);

        // Raised until the tip is within reach of the dirt: that is the arrival.
        tweezers.Position = dirt.Position + new Vector3(0, Level2ToolArt.CottonTipBelow - 2.5f, 0);
        f.D.RunFrames(3);
        Assert.False(tweezers.GameObject.ActiveSelf);
        f.P.Until(() => f.Finished == 1, "the ear clean");
    }

    [Fact]
    public void The_foam_win_is_reported_again_on_each_release_until_the_next_step_ends_the_painting()
    {
        using var f = new Level2Fixture();
        var tool = f.Jump<YuHuaTool>(7);
        f.P.Tap(tool.jiYePosMark!.Transform);
        f.P.Until(() => tool.IsStartPressCheck, "the lather hold");
        // No press, no lather.
        var pump = tool.mainSpine!.AnimationState.GetCurrent(0)!;
        var paused = pump.TrackTime;
        f.D.RunSeconds(0.5f);
        Assert.Equal(paused, pump.TrackTime, 3);
        Assert.Null(tool.Foam);
        f.P.HoldUntil(() => tool.Foam != null, "the sponge over the dog", f.Layer.dogCenter.Position);
        f.P.Until(() => tool.IsCanDrag, "the sponge in");

        // Foam over the whole dog, then three releases: each one is a win.
        var mask = tool.drawableExt!.Mask!;
        // One stamp as large as the mask covers all of it at once, which saves sweeping the sponge
        // over the dog.
        mask.Stamp(Engine.Graphics.BrushStamp.Of(Engine.Graphics.Texture2D.Solid(2, 2, Color.White), mask.Width, mask.Height), 0, 0, 1f);
        for (var i = 1; i <= 3; i++)
        {
            // Each Hold is a press and a release, and the win is reported on the release. A
            // listener therefore has to cope with several finish reports from this one step.
            f.P.Hold(0.1f, f.Layer.dogCenter.Position);
            f.D.RunFrames(2);
            Assert.Equal(i, f.Finished);
        }

        // The event is raised by hand, without starting another step, so the changes checked below
        // come from the foam step's own handling of it.
        EventMgr.Notify(EStep.OnStartNextStep);
        f.D.RunFrames(2);
        // The painting ended, the foam drawn whole for the brushing.
        Assert.Same(Engine.Graphics.BuiltinMaterials.Get(Engine.Graphics.BuiltinMaterials.SpriteDefault), f.Layer.srPaoMo.Material);
        Assert.True(f.Layer.srPaoMo.GameObject.ActiveSelf);
    }

    [Fact]
    public void The_clipper_paints_only_between_press_and_release_and_the_clipping_waits_for_the_finger()
    {
        using var f = new Level2Fixture();
        var tool = f.Jump<TiBianMaoTool>(11);
        var clip = f.Dog.mainSpine!.AnimationState.GetCurrent(0)!;
        // Without a press, the clipping animation is set but stands at its start, and there is no
        // progress.
        Assert.Equal("6_xiujian1", clip.Animation.Name);
        f.D.RunSeconds(0.5f);
        Assert.Equal(0f, clip.TrackTime, 3);
        Assert.Equal(0f, tool.Progress);

        var at = f.Layer.dogCenter.Position;
        f.D.PressWorld(at);
        // The press alone paints nothing. After it each frame with the finger down adds one stamp,
        // so 30 frames give 30, and the release adds none.
        Assert.Equal(0, tool.Clipping!.Stamps);
        f.D.RunFrames(30);
        Assert.Equal(30, tool.Clipping.Stamps);
        f.D.Release();
        Assert.Equal(30, tool.Clipping.Stamps);
        var held = clip.TrackTime;
        var progress = tool.Progress;
        // 30 frames are about half a second, and the clip moves by the same amount. That is
        // between a tenth and 0.15 of the whole step.
        Assert.InRange(held, 0.45f, 0.55f);
        Assert.InRange(progress, 0.1f, 0.15f);
        // Let go: everything freezes where it is.
        f.D.RunSeconds(0.5f);
        Assert.Equal(held, clip.TrackTime, 3);
        Assert.Equal(progress, tool.Progress, 3);
        Assert.Equal(30, tool.Clipping.Stamps);
        Assert.True(f.Layer.srTuiZiZaMao.Alive());

        // Goes on from the progress kept above. The loose fur on the legs is destroyed only when
        // the step finishes, so it was still there after the first release.
        f.P.HoldUntil(() => f.Finished == 1, "the legs clipped", at);
        Assert.False(f.Layer.srTuiZiZaMao.Alive());
    }

    [Fact]
    public void The_outfit_step_finishes_after_a_second_without_a_pick()
    {
        using var f = new Level2Fixture();
        f.Jump<HuanZhuangTool>(13);
        // Nothing at 0.9 s and one finish at 1.1 s puts the limit between the two. No outfit is
        // put on in the player's place.
        f.D.RunSeconds(0.9f);
        Assert.Equal(0, f.Finished);
        f.D.RunSeconds(0.2f);
        Assert.Equal(1, f.Finished);
        Assert.All(f.Layer.allYiFu, y => Assert.False(y.GameObject.ActiveSelf));
    }

    [Fact]
    public void Leaving_as_the_dryer_stops_puts_no_dry_fur_on_the_dog()
    {
        using var f = new Level2Fixture();
        var tool = f.Jump<HongGanTool>(10);
        f.P.Until(() => f.Layer.objHongGanBtn.ActiveInHierarchy, "the dryer's button", 10);
        f.P.Tap(f.Layer.objHongGanBtn.Transform);
        // The player leaves the moment the drying ends, before the dry look comes.
        f.Dog.mainSpine!.AnimationState.Complete += e =>
        {
            if (e.Animation.Name == "5_honggan" && tool.Alive()) GameObject.Destroy(tool.GameObject);
        };
        f.P.Until(() => !tool.Alive(), "the drying over");
        f.D.RunSeconds(0.5f);
        // The half second before this gives a late change the time to show. An empty slot has no
        // texture name and passes as well.
        Assert.DoesNotContain("_gan", TextureOf(f.Dog.mainSpine!, Level2Names.Body) ?? "");
        // The stray hair is what the scissors step sweeps over later; it must not come out when
        // the drying is cut off.
        Assert.False(f.Layer.srJianZiZaMao.GameObject.ActiveSelf);
    }
}
