/*
 * Runs SkeletonAnimation and SkeletonGraphic in a driven scene and checks the quads that reach the
 * renderer: their place, order, tint, material and timing. Driver sets up the scene with a camera,
 * Asset builds three slots with a "swap" clip, and Spawn puts a skeleton on a new object. A test
 * changes the skeleton or its animation state, runs frames, and then reads the renderer's last
 * frame, so a change shows there only after another frame has run.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Skeleton;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Skeleton;

public class SkeletonAnimationTests
{
    // 540x960 with an orthographic size of 5: 96 pixels per unit, the origin at pixel (270, 480).
    static TestDriver Driver()
    {
        var driver = new TestDriver();
        new GameObject("camera").AddComponent<Camera>();
        return driver;
    }

    /// <summary>
    /// The "swap" clip has two visible effects: its draw order key at time 0 puts "b" before "a" at
    /// once, and the arm turns from 0 to 90 degrees over a second, which makes elapsed time
    /// readable as an angle.
    /// </summary>
    static SkeletonDataAsset Asset(Atlas atlas) => SkeletonDataAsset.FromData(SkeletonFixtures.ThreeSlots(atlas)
        .Animation("swap", a => a.DrawOrder(0f, ["b", "a"]).Rotate("arm", 0f, 0f).Rotate("arm", 1f, 90f))
        .Build(), atlas);

    static SkeletonAnimation Spawn(SkeletonDataAsset asset, Vector3 at)
    {
        var go = new GameObject("role");
        go.Transform.Position = at;
        var anim = go.AddComponent<SkeletonAnimation>();
        anim.SkeletonDataAsset = asset;
        return anim;
    }

    [Fact]
    public void Attachments_are_drawn_where_their_bones_are_with_slot_and_skeleton_colour()
    {
        using var driver = Driver();
        var anim = Spawn(Asset(SkeletonFixtures.Atlas()), new Vector3(1, 0, 0));
        anim.Skeleton.A = 0.5f;
        anim.Skeleton.FindSlot("a")!.Color = new Color(1, 0, 0, 1);
        driver.RunFrame();

        var quads = driver.Renderer.LastFrame;
        // Slot "c" starts with no attachment, so it adds no quad.
        Assert.Equal(new[] { "a", "b" }, quads.Select(q => q.Label));
        var a = quads[0];
        // Slot "a" hangs on "arm" one unit right of the object: a 1x1 square centred on world (2, 0).
        Assert.Equal(new Vector2(414, 528), a.BottomLeft);
        // The centre falls on pixel 270 + 2 * 96 = 462 across and 480 down, and half the square is
        // 48 pixels: 414 to 510 and 432 to 528. Pixel y grows downwards, so the bottom edge has
        // the larger y.
        Assert.Equal(new Vector2(510, 432), a.TopRight);
        // The slot's red and the skeleton's alpha are multiplied: 1 * 0.5 gives the alpha of 0.5.
        Assert.Equal(new Color(1, 0, 0, 0.5f), a.Tint);
        // Region "a" takes the first 10 of the page's 40 pixels and its full height, hence a
        // quarter in u.
        Assert.Equal(new Vector4(0, 0, 0.25f, 1), a.Uv);
        Assert.Equal("page", a.Texture!.Name);
    }

    [Fact]
    public void The_component_animates_on_game_time_and_its_time_scale_pauses_it()
    {
        using var driver = Driver();
        var anim = Spawn(Asset(SkeletonFixtures.Atlas()), Vector3.Zero);
        var entry = anim.AnimationState.SetAnimation(0, "swap", false);
        // Thirty frames of 1/60 second make 0.5 seconds, which is half of the turn: 45 degrees.
        driver.RunFrames(30);
        Assert.Equal(0.5f, entry.TrackTime, 3);
        Assert.Equal(45f, anim.Skeleton.FindBone("arm")!.Rotation, 1);
        Assert.Equal(new[] { "b", "a" }, driver.Renderer.LastLabels);

        anim.TimeScale = 0f;
        driver.RunFrames(30);
        Assert.Equal(0.5f, entry.TrackTime, 3);
    }

    /// <summary>
    /// Runs a given action inside one Update call, which lets a test act in the middle of a frame
    /// instead of between frames.
    /// </summary>
    sealed class OnNextUpdate : Behaviour
    {
        public Action? Do;

        protected override void Update()
        {
            Do?.Invoke();
            // Cleared after the call so the action runs once; anything the action itself assigns
            // to Do is dropped too.
            Do = null;
        }
    }

    [Fact]
    public void An_animation_set_by_a_later_behaviour_in_the_same_frame_is_posed_before_drawing()
    {
        using var driver = Driver();
        var anim = Spawn(Asset(SkeletonFixtures.Atlas()), Vector3.Zero);
        // Created after the skeleton, as the test needs this Update to come after the skeleton's
        // own in the frame.
        var later = new GameObject("tool").AddComponent<OnNextUpdate>();
        driver.RunFrame();
        Assert.Equal(new[] { "a", "b" }, driver.Renderer.LastLabels);
        // The draw order key sits at time 0, so the swapped labels appear even if the new clip has
        // not advanced, provided the pose is applied again before drawing.
        later.Do = () => anim.AnimationState.SetAnimation(0, "swap", false);
        driver.RunFrame();
        Assert.Equal(new[] { "b", "a" }, driver.Renderer.LastLabels);
    }

    [Fact]
    public void Skeletons_sort_among_other_renderers_and_a_transparent_skeleton_draws_nothing()
    {
        using var driver = Driver();
        var asset = Asset(SkeletonFixtures.Atlas());
        var behind = Spawn(asset, Vector3.Zero);
        var front = Spawn(asset, Vector3.Zero);
        front.SortingOrder = 2;
        // Each skeleton is cut down to a different attachment so the labels tell them apart. The
        // asset is shared, but the change stays with the one skeleton.
        front.Skeleton.SetAttachment("b", null);
        behind.Skeleton.SetAttachment("a", null);
        var sprite = new GameObject("sprite").AddComponent<SpriteRenderer>();
        sprite.Sprite = Sprite.Create(new Texture2D(2, 2, "tex"), name: "sprite");
        sprite.SortingOrder = 1;
        driver.RunFrame();
        Assert.Equal(new[] { "b", "sprite", "a" }, driver.Renderer.LastLabels);

        front.Skeleton.A = 0f;
        driver.RunFrame();
        Assert.Equal(new[] { "b", "sprite" }, driver.Renderer.LastLabels);
    }

    [Fact]
    public void A_skeleton_drawn_last_is_not_kept_by_the_drawer_once_its_object_is_gone()
    {
        using var driver = Driver();
        var drawn = DrawnAndDestroyed(driver);
        // This frame runs after the destruction, giving the drawer its chance to let go before the
        // collection is forced.
        driver.RunFrame();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        // Its atlas pages, and with them a left level's pictures, would otherwise outlive it.
        Assert.False(drawn.IsAlive, "the drawer still holds the last skeleton it drew");
    }

    /// <summary>
    /// Kept out of line so that no local or temporary in the caller's frame still refers to the
    /// skeleton when the collector runs; inlining could keep it alive and fail the test.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference DrawnAndDestroyed(TestDriver driver)
    {
        var anim = Spawn(Asset(SkeletonFixtures.Atlas()), Vector3.Zero);
        driver.RunFrame();
        // Without a drawn quad the drawer might never have held the skeleton, and the test would
        // pass without proving anything.
        Assert.NotEmpty(driver.Renderer.LastFrame);
        var weak = new WeakReference(anim.Skeleton);
        EngineObject.Destroy(anim.GameObject);
        return weak;
    }

    [Fact]
    public void An_additive_slot_draws_with_the_additive_material()
    {
        using var driver = Driver();
        var atlas = SkeletonFixtures.Atlas();
        // The additive slot comes first and so becomes quads[0]; the normal slot after it must
        // still use the page's own material, which shows that the blend applies per slot.
        var data = new SkeletonBuilder("glow", atlas).Bone("root")
            .Slot("glow", "root", "a", blend: BlendMode.Additive).Slot("body", "root", "b")
            .Region("glow", "a").Region("body", "b").Build();
        Spawn(SkeletonDataAsset.FromData(data, atlas), Vector3.Zero);
        driver.RunFrame();
        var quads = driver.Renderer.LastFrame;
        Assert.Same(SkeletonDrawer.AdditiveMaterial, quads[0].Material);
        Assert.Same(atlas.Pages[0].Material, quads[1].Material);
    }

    [Fact]
    public void A_copied_object_gets_its_own_skeleton_with_the_same_look_and_animation()
    {
        using var driver = Driver();
        var anim = Spawn(Asset(SkeletonFixtures.Atlas()), Vector3.Zero);
        anim.AnimationState.SetAnimation(0, "swap", true);
        // With "blue" active, the copy must match a look that differs from the setup pose.
        anim.Skeleton.SetSkin("blue");
        driver.RunFrames(15);

        var copy = GameObject.Instantiate(anim.GameObject).GetComponent<SkeletonAnimation>()!;
        Assert.NotSame(anim.Skeleton, copy.Skeleton);
        Assert.Same(anim.Skeleton.FindSlot("a")!.Attachment, copy.Skeleton.FindSlot("a")!.Attachment);
        Assert.Equal(anim.AnimationState.GetCurrent(0)!.TrackTime, copy.AnimationState.GetCurrent(0)!.TrackTime);

        // Emptying the copy's slot must leave the source's slot filled, and the copy's track must
        // run on from 0.25 to 0.5 seconds by itself.
        copy.Skeleton.SetAttachment("a", null);
        driver.RunFrames(15);
        Assert.NotNull(anim.Skeleton.FindSlot("a")!.Attachment);
        Assert.Equal(0.5f, copy.AnimationState.GetCurrent(0)!.TrackTime, 3);
    }

    [Fact]
    public void Without_data_the_component_has_a_blank_skeleton_and_draws_nothing()
    {
        using var driver = Driver();
        var anim = new GameObject("empty").AddComponent<SkeletonAnimation>();
        driver.RunFrame();
        Assert.Empty(driver.Renderer.LastFrame);
        Assert.Null(anim.Skeleton.FindSlot("a"));
        Assert.Equal("root", anim.Skeleton.RootBone!.Name);
    }

    [Fact]
    public void The_UI_skeleton_draws_in_its_canvas_in_canvas_units_with_the_canvas_fade()
    {
        using var driver = Driver();
        var canvas = GameObject.CreateUI("canvas");
        canvas.AddComponent<Canvas>();
        canvas.AddComponent<CanvasScaler>().UIScaleMode = ScaleMode.ConstantPixelSize;
        var go = GameObject.CreateUI("ui role", canvas.Transform);
        go.AddComponent<CanvasGroup>().Alpha = 0.5f;
        var graphic = go.AddComponent<SkeletonGraphic>();
        graphic.SkeletonDataAsset = Asset(SkeletonFixtures.Atlas());
        // Leaves one attachment, since the quad is looked up by the object's name and must be the
        // only match.
        graphic.Skeleton.SetAttachment("b", null);
        driver.RunFrame();

        var quad = Assert.Single(driver.Renderer.LastFrame, q => q.Label == "ui role");
        // The arm is 1 unit = 100 canvas units right of the screen's centre (270, 480), the 1x1
        // attachment 100 canvas units wide; one canvas unit is one pixel, y grows downwards.
        Assert.Equal(new Vector2(320, 530), quad.BottomLeft);
        // The centre is at 270 + 100 = 370 across and 480 down, with 50 to each side: 320 to 420
        // and 430 to 530.
        Assert.Equal(new Vector2(420, 430), quad.TopRight);
        Assert.Equal(0.5f, quad.Tint.A, 4);
        Assert.False(graphic.RaycastTarget);
    }
}
