/*
 * Checks the skeleton extensions that close, fade, hide and repaint slots and that drive
 * animations. SwapSkeleton builds a small three-slot role, and tests act on it, advance game time
 * through ServiceGame, and read back what a slot shows by its region's name. Two pieces of state
 * outlast a single call: the record of closed slots, which later swaps must respect, and the cache
 * of swapped textures, which lives until a care level unloads.
 */
using System.Numerics;
using Core.Base.Module;
using Core.Extension;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Tests.Core.Mgr;
using Logic.Global;
using Xunit;

namespace Game.Tests.Core.Extension;

/// <summary>
/// A skeleton of three slots "a", "b", "c", each showing its own picture from one atlas page, and a
/// second picture per slot to swap in; an animation "idle" that turns the arm.
/// </summary>
static class SwapSkeleton
{
    public static SkeletonAnimation Spawn(string name = "role")
    {
        var page = new AtlasPage("swap-page", new Texture2D(30, 10, "swap-page"));
        var atlas = new Atlas("swap");
        string[] names = ["a", "b", "c"];
        // The regions lie side by side on the 30x10 page, at x 0, 10 and 20.
        for (var i = 0; i < names.Length; i++) atlas.AddRegion(AtlasRegion.Create(names[i], page, new Rect(i * 10, 0, 10, 10)));
        var builder = new SkeletonBuilder("swapper", atlas).Bone("root").Bone("arm", "root");
        foreach (var n in names) builder.Slot(n, "arm", n).Region(n, n, width: 0.1f, height: 0.1f);
        // "idle" turns the arm from 0 to 30 degrees over one second, and the animation test
        // depends on that length.
        var data = builder.Animation("idle", a => a.Rotate("arm", 0f, 0f).Rotate("arm", 1f, 30f)).Build();
        // The object's name becomes part of the skin key, so two roles built from the same data
        // need different names to keep separate skins.
        var anim = new GameObject(name).AddComponent<SkeletonAnimation>();
        anim.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        return anim;
    }

    /// <summary>
    /// The name, such as "b2", is what Shows returns after a swap, which tells the new picture from
    /// the atlas one, "b". At 100 pixels per unit, the default 16 pixels make 0.16 units.
    /// </summary>
    public static Sprite Second(string slot, int size = 16) =>
        Sprite.Create(Texture2D.Solid(size, size, new Color(0.9f, 0.5f, 0.6f, 1f), slot + "2"), 100, slot + "2");

    /// <summary>The picture a slot shows: its region's name, or null when it shows nothing.</summary>
    public static string? Shows(SkeletonAnimation anim, string slot) =>
        (anim.Skeleton.FindSlot(slot)!.Attachment as RegionAttachment)?.Region?.Name;
}

public class SpineExtensionTests : IDisposable
{
    readonly ServiceGame _game = new();

    static int Lines(string fragment) => Log.Entries.Count(e => e.Message.Contains(fragment));

    /// <summary>
    /// These names select a row in the switch below, so a name added here needs a row there or the
    /// test throws.
    /// </summary>
    public static TheoryData<string> SlotCases => new() { "close A, swap B", "reopen A, swap B", "close twice", "reopen without a record", "fade out [a, a]" };

    [Theory]
    [MemberData(nameof(SlotCases))]
    public void Closed_slots_stay_closed_across_swaps(string name)
    {
        var anim = SwapSkeleton.Spawn();
        // Clearing the log here makes the closing lines counted below start from zero.
        Log.Clear();
        // What each case does, then: the record left, what "a" shows, closing lines logged for "a".
        (Action act, string[]? record, string? aShows, int closedLines) row = name switch
        {
            "close A, swap B" => (() => { anim.CloseSlot("a"); anim.ChangeSkin("b", SwapSkeleton.Second("b")); }, ["a"], null, 2),
            "reopen A, swap B" => (() => { anim.CloseSlot("a"); anim.OpenSlot("a"); anim.ChangeSkin("b", SwapSkeleton.Second("b")); }, null, "a", 1),
            "close twice" => (() => { anim.CloseSlot("a"); anim.CloseSlot(["a", "a"]); }, ["a"], null, 1),
            // No record: the slot is not given its picture back, even though it shows nothing.
            "reopen without a record" => (() => { anim.Skeleton.FindSlot("a")!.Attachment = null; anim.OpenSlot("a"); }, null, null, 0),
            "fade out [a, a]" => (() => { anim.FadeOut(["a", "a"], 0.5f); _game.Driver.RunSeconds(0.7f); }, ["a"], null, 1),
            _ => throw new ArgumentException(name),
        };
        // In "close A, swap B" the closing line appears twice: once for CloseSlot and once when
        // the swap closes "a" again, without which the new skin could bring its picture back.
        // Closing an already closed slot, or naming it twice in one call, adds no line.
        row.act();
        // With nothing closed the record is null, not an empty list, which is what the reopening
        // cases expect.
        Assert.Equal(row.record, SpineExtension.ClosedSlots(anim)?.ToArray());
        Assert.Equal(row.aShows, SwapSkeleton.Shows(anim, "a"));
        Assert.Equal(row.closedLines, Lines("slotName: a 已经关闭"));
        if (name.Contains("swap B")) Assert.Equal("b2", SwapSkeleton.Shows(anim, "b"));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_slot_fade_blocks_input_while_it_runs_and_ends_with_the_callback_and_alpha_0()
    {
        var anim = SwapSkeleton.Spawn();
        var done = 0;
        // The unknown slot "nope" must not stop the fade or enter the record: "a" and "b" alone
        // are recorded as closed.
        anim.FadeOut(["a", "b", "nope"], 1f, () => done++);
        _game.Driver.RunSeconds(0.5f);
        // Halfway through the one-second fade, alpha has to be strictly between the ends. The wide
        // range leaves the easing curve open while ruling out a jump.
        var mid = anim.Skeleton.FindSlot("a")!.A;
        Assert.True(RayMask.IsOpen);
        Assert.InRange(mid, 0.05f, 0.95f);
        _game.Driver.RunSeconds(0.7f);
        Assert.False(RayMask.IsOpen);
        Assert.Equal(1, done);
        Assert.Equal(new[] { "a", "b" }, SpineExtension.ClosedSlots(anim));
        Assert.Equal((0f, 1f), (anim.Skeleton.FindSlot("a")!.A, anim.Skeleton.FindSlot("c")!.A));

        // Slot "c" is already at alpha 1, yet the fade in still runs to its end, calls back and
        // releases the input mask.
        anim.FadeIn(["c"], 0.5f, () => done++);
        _game.Driver.RunSeconds(0.7f);
        Assert.Equal((2, 1f, false), (done, anim.Skeleton.FindSlot("c")!.A, RayMask.IsOpen));
    }

    [Fact]
    public void SetAnimation_plays_a_paused_skeleton_again_and_replaces_the_entry_whose_completion_never_fires()
    {
        var anim = SwapSkeleton.Spawn();
        // Pause and Resume return the time scale they leave, 0 and 1.
        Assert.Equal(0f, anim.Pause());
        var completed = 0;
        // Playing must lift the pause by itself, and the third argument sets where in the
        // animation it starts.
        var first = anim.SetAnimation("idle", false, 0.25f);
        first.Complete += _ => completed++;
        Assert.Equal((1f, 0.25f), (anim.TimeScale, first.AnimationStart));
        _game.Driver.RunSeconds(0.3f);
        Assert.True(first.TrackTime > 0.2f);
        // The first entry began at 0.25 and has run about 0.3 of its remaining 0.75 seconds when
        // it is replaced. The 1.5 seconds that follow would have been enough to finish it, so a
        // count of 0 shows that it was dropped and not merely delayed.
        anim.SetAnimation("idle", true);
        _game.Driver.RunSeconds(1.5f);
        Assert.Equal(0, completed);
        Assert.Equal(1f, anim.Resume());
    }

    [Fact]
    public void Swaps_share_one_cached_skin_per_skeleton_and_one_texture_per_slot_until_the_care_level_unloads()
    {
        var anim = SwapSkeleton.Spawn();
        var other = SwapSkeleton.Spawn("role2");
        // Five swaps of one slot reuse one texture. With "c" on this role and "b" on the other,
        // the cache holds 3, while this role's skin holds 2 entries.
        for (var i = 0; i < 5; i++) anim.ChangeSkin("b", SwapSkeleton.Second("b"));
        anim.ChangeSkin("c", Texture2D.Solid(20, 10, Color.White, "face"));
        other.ChangeSkin("b", SwapSkeleton.Second("b"));
        Assert.Equal(3, RemappedClone.CachedTextureCount);
        Assert.Equal((2, "SkinKey_swapper_role"), (anim.Skeleton.Skin!.Count, SpineExtension.SkinKey(anim)));
        var face = (RegionAttachment)anim.Skeleton.FindSlot("c")!.Attachment!;
        // The swapped picture takes its size from the texture: 20x10 pixels at 100 per unit is 0.2
        // by 0.1, not the slot's former 0.1 square. Rounding keeps float error out of the
        // comparison.
        Assert.Equal(("face", 20f, 10f), (face.Region!.Name, MathF.Round(face.Width * 100), MathF.Round(face.Height * 100)));

        // A fresh skin after the cache drop keeps only what is swapped from then on.
        anim.ClearCacheSkin();
        // The earlier swap of "b" is gone with the dropped skin, so "b" shows its atlas picture
        // again while "a" shows the new one.
        anim.ChangeSkin("a", SwapSkeleton.Second("a"));
        Assert.Equal(("a2", "b"), (SwapSkeleton.Shows(anim, "a"), SwapSkeleton.Shows(anim, "b")));
        anim.ResizeSkin();
        Assert.Equal("a", SwapSkeleton.Shows(anim, "a"));

        // Unloading the care level empties the texture cache for both skeletons at once.
        new CareLevelForTest().OnUnload();
        Assert.Equal(0, RemappedClone.CachedTextureCount);
    }

    [Fact]
    public void A_missing_slot_swaps_nothing_and_says_so()
    {
        var anim = SwapSkeleton.Spawn();
        anim.ChangeSkin("nope", SwapSkeleton.Second("a"));
        Assert.True(Log.Contains("has no picture slot 'nope'"));
        // A failed swap must not leave an empty skin on the skeleton.
        Assert.Null(anim.Skeleton.Skin);
        // Asking for a slot's parameters is stricter than swapping: an unknown slot throws here,
        // while ChangeSkin just logs it.
        var e = Assert.Throws<InvalidOperationException>(() => anim.GetSlotParam("nope"));
        Assert.Equal("SlotName: nope 错误！", e.Message);
        var p = anim.GetSlotParam("b");
        Assert.Equal(("b", "swap-page"), (p.AtlasRegion!.Name, p.Mat!.GetTexture("_MainTex")!.Name));
    }

    [Theory]
    [InlineData("after 0.5 s", 0.5f, false)]
    [InlineData("destroyed before the delay", 0.5f, true)]
    [InlineData("destroyed before the load arrives", 0f, true)]
    public void HideSlot_shows_the_clear_picture_after_its_delay_unless_the_skeleton_went(string _, float delay, bool destroy)
    {
        var anim = SwapSkeleton.Spawn();
        anim.HideSlot("b", delay);
        // The object goes while the hide is still pending, either in its delay or, with delay 0,
        // before the clear picture has loaded.
        if (destroy) GameObject.Destroy(anim.GameObject);
        // With a delay of 0.5 this stops at 0.4 seconds, before the change is due; the run below
        // goes on to 0.9.
        _game.Driver.RunSeconds(delay * 0.8f);
        Assert.Equal("b", SwapSkeleton.Shows(anim, "b"));
        _game.Driver.RunSeconds(0.5f);
        // The skeleton can still be read after its object is destroyed, which is how the late
        // change is shown not to have reached it. No texture may be cached for it either.
        Assert.Equal(destroy ? "b" : SpineExtension.TransparentKey, SwapSkeleton.Shows(anim, "b"));
        Assert.Equal(destroy ? 0 : 1, RemappedClone.CachedTextureCount);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_destroy_hook_runs_when_the_object_goes()
    {
        var anim = SwapSkeleton.Spawn();
        var ran = 0;
        anim.OnDestroyHook(() => ran++);
        GameObject.Destroy(anim.GameObject);
        _game.Driver.RunFrame();
        Assert.Equal(1, ran);
    }

    [Fact]
    public void A_captured_face_swapped_in_from_the_capture_callback_is_drawn_in_that_frame()
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" }.AddComponent<Engine.Graphics.Camera>();
        camera.Transform.Position = new Vector3(0, 0, -10);
        var anim = SwapSkeleton.Spawn();
        var tool = Game.Tests.Capture.CaptureScene.Tool();
        var subject = Game.Tests.Capture.CaptureScene.Sprite(40, 60, new Vector3(0, 0, 0), Color.White);
        _game.Driver.RunFrame();
        var swapped = false;
        tool.Capture(subject, face =>
        {
            anim.ChangeSkin("c", face);
            swapped = true;
        }, true);
        // The capture calls back inside the call, so the swap is done before the frame is drawn.
        Assert.True(swapped);
        _game.Driver.RunFrame();
        // One quad with this label means the new picture replaced the old one and was not drawn on
        // top of it. What is drawn is the cached copy, not the captured texture itself.
        var quad = Assert.Single(_game.Driver.Renderer.LastFrame, q => q.Label == "c");
        Assert.True(quad.Premultiplied);
        Assert.Same(RemappedClone.CachedTexture(anim.GameObject, anim.Skeleton.FindSlot("c")!.Data), quad.Texture);
    }

    /// <summary>
    /// The class adds nothing of its own, so the cleanup comes from the inherited OnUnload of a
    /// module marked as Care.
    /// </summary>
    [Module("Level0", ModuleType.Care)]
    sealed class CareLevelForTest : BaseModule;

    public void Dispose() => _game.Dispose();
}
