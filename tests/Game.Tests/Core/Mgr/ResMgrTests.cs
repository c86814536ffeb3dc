/*
 * Exercises the loading helpers of ResMgr against a booted headless game. Tests register an asset
 * under a key, start a load, run a few frames through the driver and then look at what the
 * callbacks stored in locals. Frames must run between an asynchronous call and its asserts; the
 * empty map and the direct resource load are checked with no frame at all. Failure cases also look
 * for the message in the log.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Xunit;

namespace Game.Tests.Core.Mgr;

public sealed class ResMgrTests : IDisposable
{
    readonly ServiceGame _game = new();
    public void Dispose() => _game.Dispose();

    static string RegisterText(string text)
    {
        // A new Guid in each key keeps registrations apart, so a reference count or asset left by
        // one test can't be met by another.
        var key = $"Test/{Guid.NewGuid():N}.txt";
        AssetRegistry.Register(key, () => new TextAsset(key, text));
        return key;
    }

    [Fact]
    public void Progress_comes_once_a_frame_before_the_result_and_the_callback_gets_the_asset_and_its_handle()
    {
        var key = RegisterText("hello");
        var events = new List<string>();
        AssetOperation? handle = null;
        ResMgr.LoadAssetAsync<TextAsset>(key, (t, h) => { events.Add("done " + t?.Text); handle = h; }, p => events.Add($"progress {p}"));
        _game.Driver.RunFrames(3);
        // Comparing the whole list fixes the order as well as the content: 0, 0.5, then the
        // result, with no report of 1 in between.
        Assert.Equal(new[] { "progress 0", "progress 0.5", "done hello" }, events);
        // The loaded asset still holds one reference after its callback; releasing the handle
        // takes the count from 1 to 0.
        Assert.Equal(1, AssetRegistry.RefCount(key));
        AssetRegistry.Release(handle);
        Assert.Equal(0, AssetRegistry.RefCount(key));
    }

    [Fact]
    public void An_unknown_key_calls_back_with_nothing()
    {
        var called = false;
        // Starts as a real asset, so a null afterwards proves that the callback passed null.
        TextAsset? result = new("x", "x");
        ResMgr.LoadAssetAsync<TextAsset>("Nowhere/none.prefab", t => { called = true; result = t; });
        _game.Driver.RunFrames(3);
        Assert.True(called);
        Assert.Null(result);
        Assert.True(Log.Contains("'Nowhere/none.prefab' is not registered"));
    }

    [Fact]
    public void An_instance_comes_at_the_origin_under_its_parent()
    {
        var key = $"Test/{Guid.NewGuid():N}.prefab";
        AssetRegistry.Register(key, holder => GameObject.Create("Tool", holder));
        var parent = new GameObject("Level");
        parent.Transform.Position = new System.Numerics.Vector3(2, 3, 0);
        GameObject? made = null;
        ResMgr.InstantiateAsync(key, parent.Transform, go => made = go);
        _game.Driver.RunFrames(3);
        Assert.NotNull(made);
        Assert.Same(parent.Transform, made!.Transform.Parent);
        // The parent stands at (2, 3, 0), so an instance whose Position equalled its parent's
        // would fail here.
        Assert.Equal(System.Numerics.Vector3.Zero, made.Transform.Position);
    }

    [Fact]
    public void Load_all_finishes_once_after_the_last_and_a_failure_leaves_an_empty_value()
    {
        var good = RegisterText("a");
        // The failing key begins with a stale asset, which shows that a failed load overwrites the
        // entry instead of leaving it.
        var map = new Dictionary<string, TextAsset?> { [good] = null, ["Missing/one.txt"] = new("stale", "stale") };
        var finished = 0;
        ResMgr.AsyncLoadAllAsset(map, () => finished++);
        _game.Driver.RunFrames(5);
        // A count rather than a flag: finishing once per entry would give 2 here.
        Assert.Equal(1, finished);
        Assert.Equal("a", map[good]?.Text);
        Assert.Null(map["Missing/one.txt"]);
    }

    [Fact]
    public void Load_all_of_an_empty_map_finishes_at_once()
    {
        var finished = 0;
        ResMgr.AsyncLoadAllAsset(new Dictionary<string, TextAsset?>(), () => finished++);
        // No frame has run, so the callback must come inside the call itself.
        Assert.Equal(1, finished);
    }

    [Fact]
    public void Atlas_sprites_come_as_named_copies_in_order_and_a_missing_atlas_gives_an_empty_list()
    {
        var key = $"Test/{Guid.NewGuid():N}.spriteatlas";
        AssetRegistry.Register(key, () =>
        {
            var atlas = new SpriteAtlas("icons");
            // Added as z2 before z1, so a list sorted by name would fail the order check below.
            foreach (var n in new[] { "ditan_z2", "ditan_z1" }) atlas.Add(Sprite.Create(Texture2D.Solid(2, 2, Color.White), 100, n));
            return atlas;
        });
        Sprite? one = null;
        List<Sprite>? all = null, none = null;
        ResMgr.LoadSprite(key, "ditan_z1", s => one = s);
        ResMgr.LoadSpriteAtlasAsync(key, l => all = l);
        ResMgr.LoadSpriteAtlasAsync("Missing.spriteatlas", l => none = l);
        _game.Driver.RunFrames(3);
        Assert.Equal("ditan_z1(Clone)", one?.Name);
        Assert.Equal(new[] { "ditan_z2(Clone)", "ditan_z1(Clone)" }, all!.Select(s => s.Name));
        Assert.Empty(none!);
    }

    [Theory]
    [InlineData("Splash", true)]
    [InlineData("NoSuchScene", false)]
    public void A_scene_load_ends_in_done_or_in_fail_with_the_error_logged(string scene, bool succeeds)
    {
        string? outcome = null, activeWhenDone = null;
        var progress = new List<float>();
        // The splash scene moves on by itself a few frames later, so the active scene is read at the load's end.
        ResMgr.LoadSceneAsync(scene, progress.Add, () => (outcome, activeWhenDone) = ("done", SceneManager.ActiveScene.Name), () => outcome = "fail");
        _game.Driver.RunFrames(5);
        Assert.Equal(succeeds ? "done" : "fail", outcome);
        Assert.NotEmpty(progress);
        // One line serves both rows: a successful load must leave no failure message, a failed one
        // must have logged it.
        Assert.Equal(succeeds, !Log.Contains($"Scene load '{scene}' failed"));
        // The name was captured inside the done callback, so the scene must already be active when
        // that runs.
        if (succeeds) Assert.Equal(scene, activeWhenDone);
    }

    [Fact]
    public void Built_in_resources_load_now_or_over_a_frame()
    {
        Assert.Equal("ScreenWarp", ResMgr.Load<Material>("ScreenWarp")?.ShaderName);
        Material? later = null;
        var called = false;
        ResMgr.LoadAsync<Material>("DotLine", m => { called = true; later = m; });
        _game.Driver.RunFrames(3);
        Assert.True(called);
        Assert.Equal("DotLine", later?.ShaderName);
    }

    [Fact]
    public void The_walk_visits_a_parent_before_its_children_in_their_order()
    {
        var a = new GameObject("a");
        var b = GameObject.Create("b", a.Transform);
        GameObject.Create("b1", b.Transform);
        GameObject.Create("c", a.Transform);
        var seen = new List<string>();
        ResMgr.ForEachDepthFirst(a.Transform, t => seen.Add(t.GameObject.Name));
        // A walk level by level would give a, b, c, b1; here b1 comes before c because b's subtree
        // is finished first.
        Assert.Equal(new[] { "a", "b", "b1", "c" }, seen);
    }
}
