/*
 * Tests three separate pieces on small scenes built by hand: the role controller's reaction to
 * skeleton events, the water rinse that covers the view, and the before picture of the result
 * screen. The first two run in a CareWorld, whose driver moves time on by seconds or frames, so
 * the checks sit just before and just after the moment something is due. The last one needs a
 * loaded level 4 module and uses the AdFixture instead.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Game.Tests.Logic.Global.Tool;
using Global;
using Logic.Global;
using Xunit;

namespace Game.Tests.Logic.Global;

public class RoleControllerTests
{
    /// <summary>
    /// Adds nothing of its own, so all behaviour tested through it, Ins included, comes from the
    /// base.
    /// </summary>
    public sealed class TestRole : BaseRoleController<TestRole> { }

    /// <summary>A one-slot skeleton whose animation "work" fires "stop" at 0.2 s and "blink" at 0.1 s, and "again" fires "stop" twice.</summary>
    static SkeletonAnimation Skeleton(GameObject on)
    {
        var page = new AtlasPage("role-page", new Texture2D(10, 10, "role-page"));
        var atlas = new Atlas("role");
        atlas.AddRegion(AtlasRegion.Create("body", page, new Rect(0, 0, 10, 10)));
        var data = new SkeletonBuilder("role", atlas).Bone("root").Slot("body", "root", "body").Region("body", "body")
            .Event("stop").Event("blink")
            .Animation("work", a => a.Event(0.1f, "blink").Event(0.2f, "stop"), 0.5f)
            .Animation("again", a => a.Event(0.1f, "stop").Event(0.3f, "stop"), 0.5f)
            .Build();
        var anim = on.AddComponent<SkeletonAnimation>();
        anim.SkeletonDataAsset = SkeletonDataAsset.FromData(data, atlas);
        return anim;
    }

    [Fact]
    public void AStopEventRunsTheWaitingCallbackOnceAndOtherEventsDoNothing()
    {
        using var w = new CareWorld();
        var go = new GameObject("Role");
        var role = go.AddComponent<TestRole>();
        role.mainSpine = Skeleton(go);
        role.OnInit();
        // Initialising a second time must leave the same instance in Ins and the counts below
        // unchanged.
        role.OnInit();
        Assert.Same(role, TestRole.Ins);
        var stops = 0;
        role.OnStop = () => stops++;
        role.SetAnimation("work");
        // 0.15 s is past "blink" at 0.1 s but short of "stop" at 0.2 s, so an unrelated event has
        // fired and must not count. The next 0.2 s pass the stop.
        w.Driver.RunSeconds(0.15f);
        Assert.Equal(0, stops);
        w.Driver.RunSeconds(0.2f);
        Assert.Equal(1, stops);
        Assert.Null(role.OnStop);
        // The callback is cleared when it runs, so it has to be set again for each wait.
        role.OnStop = () => stops++;
        role.SetAnimation("again");
        // "stop" fires at 0.1 s and at 0.3 s, both within this half second, yet the count rises
        // only from 1 to 2: the first event uses the callback up and the second finds none.
        w.Driver.RunSeconds(0.5f);
        Assert.Equal(2, stops);
        role.PauseSpine();
        Assert.Equal(0f, role.mainSpine.TimeScale);
        role.ResumeSpine();
        Assert.Equal(1f, role.mainSpine.TimeScale);
    }

    [Fact]
    public void WithoutASkeletonNothingIsSubscribed()
    {
        using var w = new CareWorld();
        var role = new GameObject("Role").AddComponent<TestRole>();
        role.OnInit();
        // The callback throws, so any call to it during the three frames would show.
        role.OnStop = () => throw new InvalidOperationException("never");
        w.Driver.RunFrames(3);
        role.Hide();
        Assert.False(role.GameObject.ActiveSelf);
        role.Show();
        Assert.True(role.GameObject.ActiveSelf);
    }

    static WaterAnimator Water()
    {
        var go = new GameObject("Water");
        var sheet = GameObject.Create("Sheet", go.Transform);
        var w = go.AddComponent<WaterAnimator>();
        w.spriteRenderer = sheet.AddComponent<SpriteRenderer>();
        w.spriteRenderer.Sprite = Sprite.Create(Texture2D.Solid(40, 20, Color.White), 10);
        // The water starts switched off, so finding it active later proves that Play switched it
        // on.
        go.SetActive(false);
        return w;
    }

    [Fact]
    public void TheRinseCoversTheViewAtTheCameraAndHidesAfterTwoSecondsWithoutCallbacks()
    {
        using var w = new CareWorld();
        w.Camera.Transform.Position = new Vector3(1, 2, -10);
        var water = Water();
        // Both callbacks may be null.
        water.Play(null, null);
        Assert.True(water.GameObject.ActiveSelf);
        // x and y come from the camera; z is 0 and not the camera's -10, so the water lies in the
        // plane of the scene.
        Assert.Equal(new Vector3(1, 2, 0), water.Transform.Position);
        Assert.Equal(new Vector2(w.Camera.CameraHeigh, w.Camera.CameraWidth), water.spriteRenderer!.Size);
        // Checks at 1.9 s and at 2.1 s enclose the two seconds the rinse lasts.
        w.Driver.RunSeconds(1.9f);
        Assert.True(water.GameObject.ActiveSelf);
        w.Driver.RunSeconds(0.2f);
        Assert.False(water.GameObject.ActiveSelf);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ASecondRinseDuringTheFirstKeepsEveryCallbackAndHidesAfterTheLast()
    {
        using var w = new CareWorld();
        var water = Water();
        var heard = new List<string>();
        // The first argument is the callback for the end and the second the one for the middle, so
        // they are heard in the opposite order.
        water.Play(() => heard.Add("end 1"), () => heard.Add("centre 1"));
        w.Driver.RunSeconds(1f);
        // Started one second into the first play, this one ends at 3 s and the first at 2 s. The
        // checks at 2.1 s and 3.1 s fall just after each end.
        water.Play(() => heard.Add("end 2"), () => heard.Add("centre 2"));
        w.Driver.RunSeconds(1.1f);
        // The first play's end comes after the second's middle, and leaves the water on for the second.
        Assert.Equal(new[] { "centre 1", "centre 2", "end 1" }, heard);
        Assert.True(water.GameObject.ActiveSelf);
        w.Driver.RunSeconds(1f);
        Assert.Equal(new[] { "centre 1", "centre 2", "end 1", "end 2" }, heard);
        Assert.False(water.GameObject.ActiveSelf);
    }
}

/// <summary>
/// Checks which pictures of the level's icon atlas the before picture keeps, and that the result
/// screen's uninstall event destroys it.
/// </summary>
public class EndCompareTests
{
    [Fact]
    public void TheBeforePictureKeepsTheLevelsCardPicturesAndGoesWhenTheResultScreenLetsGo()
    {
        using var f = new Game.Tests.Ads.AdFixture(enterModule: () => global::Core.Mgr.ModuleMgr.Ins.LoadModule<global::Logic.Level4.Level4Module>());
        var atlas = new SpriteAtlas("Level4_Icon");
        // Split at the underscores, ty_y_kh_01 and card_frame_lock_x have four parts, while kh_2
        // and sd_3 have two and are kept.
        foreach (var name in new[] { "ty_y_kh_01", "kh_2", "card_frame_lock_x", "sd_3" })
            atlas.Add(Sprite.Create(Texture2D.Solid(4, 4, Color.White), 100, name));
        // The atlas must be registered before OnInit and the frames after it, or there would be
        // nothing to load under this key.
        Engine.Assets.AssetRegistry.Register("Level4_Icon", () => atlas);
        var go = new GameObject("EndCompare");
        var compare = go.AddComponent<BaseEndCompare>();
        compare.OnInit();
        f.Driver.RunFrames(3);
        // Names of four parts are the strip's own pictures, not cards.
        Assert.Equal(new[] { "kh_2", "sd_3" }, compare.sprites.Select(s => s.Name.Replace("(Clone)", "")));
        global::Core.Mgr.EventMgr.Notify(EEndCommpare.UninstallEndCommon);
        Assert.True(go.IsDestroyed);
    }
}
