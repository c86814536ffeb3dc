/*
 * Checks the care tools of level 3 one step at a time, and also the face pictures used by her live
 * role and by the result screen. Each test builds its own Level3Fixture, then jumps to a step or
 * sets the lip layers by hand, so no earlier step has to be played. Input goes through the
 * fixture's pointer and driver, and game time moves only as the test runs frames. The static
 * helpers read what the skeleton's slots currently hold, which lets tests compare pictures by name
 * or by pixels.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Skeleton;
using Game.Content.Level3;
using Global;
using Logic.Global;
using Logic.Level3;
using Logic.Level3.HuLiTool;
using Xunit;

namespace Game.Tests.Level3;

public class Level3StepTests
{
    /// <summary>
    /// The events are handed to the tool directly, so no animation timing is involved. The cases
    /// fix three rules: the count stops at three, the name must match in case ("JI" adds nothing),
    /// and foreign events neither count nor reset, so "ji", "stop", "ji" gives two.
    /// </summary>
    [Theory]
    [InlineData("three squeezes", new[] { "ji", "ji", "ji" }, 3)]
    [InlineData("a fourth squeeze", new[] { "ji", "ji", "ji", "ji" }, 3)]
    [InlineData("events of other names", new[] { "stop", "dian", "JI" }, 0)]
    [InlineData("others between squeezes", new[] { "ji", "stop", "ji" }, 2)]
    public void Scrub_blobs_come_only_from_the_first_three_squeezes(string name, string[] events, int blobs)
    {
        using var f = new Level3Fixture();
        var tool = f.Jump<MoShaGaoTool>(3);
        foreach (var e in events) tool.OnScrubEvent(e);
        // The case name is the failure message, so a failed run tells which row broke.
        Assert.True(tool.BlobCount == blobs, name);
        Assert.Equal(blobs, f.Layer.allMoShaGao.Count(b => b.GameObject.ActiveSelf));
    }

    [Fact]
    public void The_ointment_ends_when_its_fade_does_a_fifth_of_a_second_plus_three_after_the_animation_and_an_extra_beat_shows_nothing()
    {
        using var f = new Level3Fixture();
        var tool = f.Jump<PaoZhenGaoTool>(4);
        f.P.DragTool(tool, f.Layer.zuiBuPosMark, () => !tool.objPaoZhenGao!.ActiveSelf);
        // Taken as soon as the drag ends and kept, so the wait below follows this very track even
        // if another animation takes its place later.
        var track = f.Role.mainSpine!.AnimationState.GetCurrent(0)!;
        Assert.Equal(Level3Names.Ointment, track.Animation.Name);
        f.P.Until(() => track.IsComplete, "the ointment animation");
        Assert.Equal(f.Layer.allPaoZhenGao.Count, tool.DabCount);
        var frames = 0;
        // Counts frames from the end of the animation to the finish. The cap of 600 lets a step
        // that never ends fail at the range check below and not loop forever.
        while (f.Finished == 0 && frames < 600) { f.D.RunFrame(); frames++; }
        // The expected time is the 0.2 s fade plus 3 s, so 3.2 s, with 0.05 s allowed either way
        // for frame rounding.
        Assert.InRange(frames * HeadlessHost.Step, 3.2f - 0.05f, 3.2f + 0.05f);
        // The fade must have run to both its ends: one lip picture fully opaque and the other
        // fully transparent, each to two decimals.
        Assert.Equal(1f, f.Layer.zuiZuiWen.Color.A, 2);
        Assert.Equal(0f, f.Layer.zuiPaoZhenZuiWen.Color.A, 2);

        // By now every dab is showing, so one more beat has nothing left to reveal. It must leave
        // the count alone and log a warning, not throw or log an error.
        tool.OnOintmentEvent("dian");
        Assert.Equal(f.Layer.allPaoZhenGao.Count, tool.DabCount);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("after the last of"));
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Both cases start with jar 1 and tap again half a second into its pour. They differ in which
    /// jar gets the second tap.
    /// </summary>
    [Theory]
    [InlineData("jar 2 during jar 1")]
    [InlineData("the same jar twice")]
    public void Only_one_jar_pours_at_a_time(string name)
    {
        using var f = new Level3Fixture();
        var tool = f.Jump<RunChunTool>(5);
        f.D.RunFrames(2);
        // Gives an empty string when no animation is on the track, so a failed comparison prints a
        // plain mismatch.
        string Playing() => tool.mainSpine!.AnimationState.GetCurrent(0)?.Animation.Name ?? "";
        f.P.Tap(tool.clickArea1!.Transform);
        Assert.Equal("animation_0", Playing());
        f.D.RunSeconds(0.5f);
        if (name == "the same jar twice")
        {
            f.P.Tap(tool.clickArea1.Transform);
            Assert.Equal("animation_0", Playing());
            // Jar 2 must still be offered, which shows that the repeated tap on jar 1 did not
            // spill over to it. The rest of the method belongs to the other case.
            Assert.True(tool.clickArea2!.ActiveSelf);
            return;
        }
        // Ignored while jar 1 pours, and jar 2's check is over until jar 1 is done.
        f.P.Tap(tool.clickArea2!.Transform);
        Assert.Equal("animation_0", Playing());
        Assert.True(tool.clickArea2.ActiveSelf);
        f.P.Until(() => !tool._spineIsPlay, "jar 1 poured");
        // The same tap that was ignored a moment ago is now accepted: jar 2's animation starts and
        // its tap area goes away. With both jars poured the tool moves on to mixing by itself.
        f.P.Tap(tool.clickArea2.Transform);
        Assert.Equal("animation_1", Playing());
        Assert.False(tool.clickArea2.ActiveSelf);
        f.P.Until(() => tool.Stage == "mix", "the mixing");
        Assert.Equal("animation_2", Playing());
    }

    [Theory]
    [InlineData("the player stays", false)]
    [InlineData("the player leaves mid-pour", true)]
    public void The_stirring_sound_of_a_pour_ends_with_the_tool(string name, bool leave)
    {
        using var f = new Level3Fixture();
        var tool = f.Jump<RunChunTool>(5);
        f.D.RunFrames(2);
        // Searches the audio pool for a living source that loops, is playing and holds the
        // stirring clip. Alive comes first so that a destroyed source is not asked for its other
        // properties.
        bool Stirring() => AudioMgr.Ins.workPool.Any(s => s.Alive() && s.Loop && s.IsPlaying && s.Clip?.Name == Game.Content.Audio.ToolSounds.Stir);
        // Jar 2 starts its stirring sound 1.8 s after the tap.
        f.P.Tap(tool.clickArea2!.Transform);
        f.D.RunSeconds(0.5f);
        // The tool goes 0.5 s after the tap, before the sound is due at 1.8 s. After another 1.5 s
        // the clock stands at 2.0 s, so a start that outlived the tool would be heard by then.
        if (leave) GameObject.Destroy(tool.GameObject);
        f.D.RunSeconds(1.5f);
        Assert.True(Stirring() == !leave, name);
    }

    [Fact]
    public void Without_a_pick_the_lipstick_step_finishes_after_a_second_on_bare_moist_lips()
    {
        using var f = new Level3Fixture();
        // Sets the lips by hand to the moist look alone, since the steps that would have led there
        // are skipped.
        f.Layer.ResetZuiBu();
        f.Layer.zuiRunChun.GameObject.SetActive(true);
        var tool = f.Jump<KouHongTool>(6);
        // Matching the tool as well makes sure the cards are those of this step, and the second is
        // counted from their opening.
        f.P.Until(() => ToolCards.Last?.Tool == tool, "the lipstick cards");
        var frames = 0;
        while (f.Finished == 0 && frames < 300) { f.D.RunFrame(); frames++; }
        Assert.InRange(frames * HeadlessHost.Step, 0.95f, 1.05f);
        // The step counts as finished while its cards stay in step-back mode. The moist lips must
        // remain, with neither the first lipstick overlay nor the others shown.
        Assert.Equal(global::Logic.Global.UI._ToolSelectUI.ToolSelectModule.StepBack, ToolCards.Last!.Mode);
        Assert.True(f.Layer.zuiRunChun.GameObject.ActiveSelf);
        Assert.False(f.Layer.zuiKouHong.GameObject.ActiveSelf);
        Assert.All(f.Layer.otherKouHong, o => Assert.False(o.GameObject.ActiveSelf));
    }

    /// <summary>
    /// Names the picture now in the lipstick slot of her skeleton. An empty slot or another kind of
    /// attachment gives an empty string, so callers can compare names without null checks.
    /// </summary>
    static string HandPicture(Role3Controller role) =>
        (role.mainSpine!.Skeleton.GetAttachment(Level3Names.LipstickSlot, Level3Names.LipstickSlot) as RegionAttachment)?.Region?.Name ?? "";

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_lipstick_card_puts_its_lipstick_in_her_hand_and_paints_its_own_overlay(int card)
    {
        using var f = new Level3Fixture();
        // Read before the step begins, so it is the picture she holds with no card picked. Card 0
        // must leave exactly this one in place.
        var own = HandPicture(f.Role);
        var tool = f.Jump<KouHongTool>(6);
        f.P.Until(() => ToolCards.Last?.Tool == tool, "the lipstick cards");
        ToolCards.Last!.Pick(tool.ToolChangeIcons[card]);
        // The first lipstick has a field of its own, and the lists hold only the later ones, hence
        // the shift by one: card 2 uses otherKouHong[1] and ToolSprites[1].
        var overlay = card == 0 ? f.Layer.zuiKouHong : f.Layer.otherKouHong[card - 1];
        Assert.Same(overlay, tool._spriteRenderer_KouHong);
        Assert.Equal(card == 0 ? 2 : 1, tool.accessToAll);
        Assert.Equal(card == 0 ? own : tool.ToolSprites[card - 1].Name, HandPicture(f.Role));
        f.P.DragTool(tool, f.Layer.zuiBuPosMark, () => tool.Paint != null);
        // Paint exists from the moment the drag lands, so its Painting flag has to be awaited
        // before the finished overlay is checked.
        f.P.Until(() => tool.Paint is { Painting: false }, "the lipstick animation");
        Assert.True(overlay.GameObject.ActiveSelf);
        // Drawn whole: the painting mask is gone from the overlay.
        Assert.NotEqual(Engine.Graphics.BuiltinMaterials.SpriteMask, overlay.Material?.Name);
        Assert.True(f.Layer.zuiKouHongZuiWen.GameObject.ActiveSelf, "the lipstick goes over the look that is there");
    }

    /// <summary>The face picture the before-role shows after the result screen's before picture is made.</summary>
    static byte[] BeforeFace(Level3Fixture f)
    {
        GameObject? made = null;
        // The prefab arrives through a callback, so frames must run until it has been called.
        // OnInit is then called by hand to build the before picture.
        ResMgr.InstantiateAsync(Level3Names.EndComparePrefab, null, go => made = go);
        f.D.RunUntil(() => made != null, 120, "the before picture");
        made!.GetComponent<EndCompare>()!.OnInit();
        var before = made.GetComponent<EndCompare>()!.beforeRole!;
        var face = before.Skeleton.GetAttachment(Level3Names.FaceSlot, Level3Names.FaceSlot) as RegionAttachment;
        // Copied to an array before the picture is destroyed, so the result does not depend on the
        // texture afterwards. The frame that follows the destroy lets the object go before the
        // next call makes another.
        var pixels = face!.Region!.Page.Texture!.Pixels.ToArray();
        GameObject.Destroy(made);
        f.D.RunFrames(1);
        return pixels;
    }

    /// <summary>
    /// Makes the before picture twice with different lips on the live role, then compares both with
    /// a reference: the first two must be equal byte for byte, and equal to the untreated look.
    /// </summary>
    [Fact]
    public void The_before_picture_shows_the_hard_peeling_lips_whatever_lipstick_she_leaves_with()
    {
        using var f = new Level3Fixture();
        var l = f.Layer;
        l.ResetZuiBu();
        l.zuiRunChun.GameObject.SetActive(true);
        l.zuiKouHong.GameObject.SetActive(true);
        var withFirst = BeforeFace(f);
        // Her live lips stay as treated.
        Assert.True(l.zuiKouHong.GameObject.ActiveSelf);
        Assert.False(l.zuiYingSiPiPaoZhen.GameObject.ActiveSelf);
        // The second round changes the lipstick and also leaves a scrub blob on her lips. Neither
        // may show in the before picture.
        l.zuiKouHong.GameObject.SetActive(false);
        l.otherKouHong[2].GameObject.SetActive(true);
        l.allMoShaGao[0].GameObject.SetActive(true);
        var withThird = BeforeFace(f);
        Assert.Equal(withFirst, withThird);

        // Builds the reference by putting the live lips into the untreated look alone, with the
        // blob from the second round switched off by hand.
        l.ResetZuiBu();
        l.allMoShaGao[0].GameObject.SetActive(false);
        l.zuiYingSiPiPaoZhen.GameObject.SetActive(true);
        Texture2DPixels(f, out var reference);
        Assert.Equal(reference, withFirst);
    }

    /// <summary>
    /// Captures the live face as it looks now and hands back its pixels. The callback copies them
    /// once the capture is in the slot; if it has not run within the allowed frames the method
    /// throws, so a test never compares against null.
    /// </summary>
    static void Texture2DPixels(Level3Fixture f, out byte[] pixels)
    {
        byte[]? got = null;
        FaceCapture.Into(f.Layer.renLian, f.Role.mainSpine, Level3Names.FaceSlot, () =>
            got = ((RegionAttachment)f.Role.mainSpine!.Skeleton.GetAttachment(Level3Names.FaceSlot, Level3Names.FaceSlot)!).Region!.Page.Texture!.Pixels.ToArray());
        // A face captured before is followed by the new picture a couple of frames on.
        f.D.RunFrames(FaceCapture.ShowAfterFrames);
        pixels = got ?? throw new InvalidOperationException("no face capture arrived");
    }

    [Fact]
    public void Her_face_is_drawn_into_two_pictures_in_turn_and_a_new_one_shows_a_couple_of_frames_on_or_for_the_photo()
    {
        using var f = new Level3Fixture();
        // Reads the slot again on each call, because a capture swaps the texture found there.
        Engine.Graphics.Texture2D Shown() =>
            ((RegionAttachment)f.Role.mainSpine!.Skeleton.GetAttachment(Level3Names.FaceSlot, Level3Names.FaceSlot)!).Region!.Page.Texture!;
        f.Role.RefreshFace();
        f.D.RunFrames(FaceCapture.ShowAfterFrames);
        var first = Shown();
        // Drawn where the GPU reads it: nothing was read back.
        Assert.NotNull(first.RenderTarget);

        f.Role.RefreshFace();
        // One frame short of the delay the earlier picture must still be showing; the single frame
        // after that brings the swap. This pins the delay exactly.
        f.D.RunFrames(FaceCapture.ShowAfterFrames - 1);
        Assert.Same(first, Shown());
        f.D.RunFrames(1);
        var second = Shown();
        Assert.NotSame(first, second);
        Assert.NotNull(second.RenderTarget);

        // Two captures close together show once, the newest; the photo shows a waiting one at once.
        f.Role.RefreshFace();
        f.Role.RefreshFace();
        // Second is showing now, so the next picture in turn is first again. Two requests in a row
        // must count as a single turn, or the swap would land back on second.
        FaceCapture.ShowWaiting();
        Assert.Same(first, Shown());
        // Runs past the normal delay to show that nothing is still waiting: a leftover capture
        // would swap the picture once more here.
        f.D.RunFrames(FaceCapture.ShowAfterFrames + 1);
        Assert.Same(first, Shown());
    }

    [Fact]
    public void Reset_of_the_lip_looks_goes_on_once_the_balm_layer_is_destroyed()
    {
        using var f = new Level3Fixture();
        var l = f.Layer;
        l.zuiRunChun.GameObject.SetActive(true);
        l.otherKouHong[0].GameObject.SetActive(true);
        // The layer is destroyed before the reset, so ResetZuiBu meets a dead reference among its
        // looks. It has to pass over it and still switch the others off.
        GameObject.Destroy(l.zuiChunGao!.GameObject);
        l.ResetZuiBu();
        f.D.RunFrames(1);
        Assert.False(l.zuiChunGao.Alive());
        Assert.False(l.zuiRunChun.GameObject.ActiveSelf);
        Assert.False(l.zuiKouHongZuiWen.GameObject.ActiveSelf);
        Assert.False(l.otherKouHong[0].GameObject.ActiveSelf);
    }

    [Fact]
    public void The_wipe_goes_nowhere_until_a_tap_on_it_tears_it_open()
    {
        using var f = new Level3Fixture();
        var tool = f.Jump<JiuJingMianTool>(2);
        f.P.Until(() => tool.WaitsForTap, "the sealed wipe");
        var body = tool.mainSpine!.Transform;
        var at = body.Position;
        // Pulled towards her lips while sealed, and tapped beside it: it stays and stays sealed.
        f.D.PressWorld(at);
        f.D.RunFrame();
        // Twelve equal moves take the finger from the wipe to her lips; the last has the factor
        // 12/12 and lands on the mark. A wipe that could be dragged would have followed it.
        for (var i = 1; i <= 12; i++) f.D.MoveWorld(Vector3.Lerp(at, f.Layer.zuiBuPosMark.Position, i / 12f));
        f.D.Release();
        // This tap lands 2.5 units to the right of the wipe, so it tests that only a tap on the
        // wipe itself opens it.
        f.P.Tap(at + new Vector3(2.5f, 0, 0));
        f.D.RunFrames(3);
        Assert.Equal(at, body.Position);
        Assert.False(tool.IsOpen);
        f.P.Tap(tool.clickCheckArea!.Transform);
        f.P.Until(() => tool.IsOpen, "the wipe torn open");
        // The same drag that did nothing before now reaches her lips and changes their look, which
        // shows that the tap was the one thing lacking.
        f.P.DragTool(tool, f.Layer.zuiBuPosMark, () => f.Layer.zuiSiPiPaoZhen.GameObject.ActiveSelf);
        Assert.False(f.Layer.zuiKouHongZuiWen.GameObject.ActiveSelf);
    }
}
