/*
 * Plays level 10 through to its result screen along two routes, the full make-over and the short
 * way, and checks what each leaves behind. A test hands its TestDriver to a Level10Play and runs
 * one route, which returns the before look for comparison with the role as she ends up. Both
 * routes must pass the same treatment checks; the necklace slot then tells whether the clothes
 * were changed. The log is read last, after the result screen has been left, so that what leaving
 * it writes counts too.
 */
using Core.Extension;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level10;
using Logic.Global.UI;
using Logic.Level10.HuLiTool;
using Xunit;

namespace Game.Tests.Flows;

public class Level10JourneyTests
{
    static void AssertCleanAndTreated(Level10Play play)
    {
        var r = play.R;
        // Every step's effect stays: fish gone, hair rinsed, insects out, face clean, wounds healed.
        Assert.All(r.step1_collider_Yu, t => Assert.False(t.Transform.Parent!.GameObject.ActiveSelf));
        Assert.False(r.spr_step3_TouFaXueJi.GameObject.ActiveSelf);
        Assert.All(r.spr_step3_paoMo, f => Assert.False(f.GameObject.ActiveSelf));
        // Insects are judged by scale, which must be exactly zero, not by an active flag.
        Assert.All(r.allChongZi, bug => Assert.Equal(0f, bug.Transform.LocalScale.X));
        Assert.False(r.obj_xueJi.ActiveSelf);
        Assert.False(r.obj_xueJi2.ActiveSelf);
        Assert.All(r.allShangKou, w => Assert.False(w.GameObject.ActiveSelf));
        Assert.False(r.spine_step5_shangKou.GameObject.ActiveSelf);
        Assert.False(r.sprite_bg1.GameObject.ActiveSelf);
        Assert.True(r.sprite_bg2.GameObject.ActiveSelf);
    }

    static void AssertNoErrors()
    {
        // Searches entries of every level, whereas AssertClean looks only at errors and warnings.
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
        JourneyLog.AssertClean();
    }

    [Fact]
    public void Level_ten_is_played_through_stitches_band_aid_and_the_whole_make_over_to_the_result_screen()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level10Play(d);
        var before = play.PlayMakeOver();

        AssertCleanAndTreated(play);
        var spine = play.Role.mainSpine!;
        // Clothes card 8: a long gown with its necklace, the earrings of the hair step on.
        Assert.NotNull(spine.Skeleton.FindSlot("xianglian")!.Attachment);
        Assert.NotNull(spine.Skeleton.FindSlot("erhuan_l")!.Attachment);
        // The before look must still lack the necklace that the role now wears.
        Assert.Null(before.mSpine!.Skeleton.FindSlot("xianglian")!.Attachment);
        // The intro starts step 1 itself; the story choice starts step 11 itself.
        Assert.Equal(14, play.Started);
        // Fails on a second request as well as on none.
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        play.P.ContinueFromTheResult();
        AssertNoErrors();
    }

    [Fact]
    public void Level_ten_healed_by_the_wand_and_left_at_the_story_choice_skips_the_scar_and_the_make_over()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level10Play(d);
        var steps = new List<string>();
        // Registered before the play begins, so that steps started during it are recorded by name.
        global::Core.Mgr.EventMgr.RegHandler(global::Logic.Global.EStep.OnStartNextStep, _ => steps.Add(BaseStepMgr.CurStepName));
        var before = play.PlayShortWay();

        AssertCleanAndTreated(play);
        Assert.DoesNotContain(steps, s => s is "QuShangBaTool" or "ShangZhuangTool" or "HuanTouFaTool" or "HuanYiFuTool");
        Assert.Null(play.Role.mainSpine!.Skeleton.FindSlot("xianglian")!.Attachment);
        Assert.Null(before.mSpine!.Skeleton.FindSlot("xianglian")!.Attachment);
        play.P.ContinueFromTheResult();
        AssertNoErrors();
    }
}
