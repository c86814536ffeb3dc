/*
 * Checks that the pictures a scene needs are drawn ahead while its asynchronous load waits,
 * following a plan kept in the data folder or given through Expect. Game makes a driver on the
 * test's own folder and registers a scene whose build rasterises one SVG. Several tests hold the
 * load with AllowSceneActivation and poll SvgRasterizer.Holds through RunInRealTime, so a picture
 * that appears cannot come from the build. ArtPlan is static, so the constructor and Dispose both
 * reset it.
 */
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Art;

public sealed class ArtPlanTests : IDisposable
{
    const string Scene = "ArtPlanScene";
    /// <summary>
    /// A random part in the name keeps a plan file written by one test out of the reach of another.
    /// </summary>
    readonly string _dir = Path.Combine(Path.GetTempPath(), "murmel-artplan-" + Guid.NewGuid().ToString("N")[..10]);
    // Unique to this run, so that no picture made by another test is found in the process-wide cache.
    readonly string _svg = $"<svg xmlns='http://www.w3.org/2000/svg' width='12' height='12'><!-- {Guid.NewGuid()} --><rect width='12' height='12' fill='#f9c'/></svg>";

    public ArtPlanTests()
    {
        Directory.CreateDirectory(_dir);
        ArtPlan.Forget();
        ArtPlan.Enabled = true;
    }

    public void Dispose()
    {
        ArtPlan.Enabled = false;
        ArtPlan.Forget();
        // A folder that cannot be deleted because of an IOException does not fail the test.
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }

    TestDriver Game()
    {
        var game = new TestDriver(dataDir: _dir);
        // The build asks with the same text, size, scale and name that the tests pass to Holds;
        // change one and the other must follow.
        SceneManager.Register(Scene, _ => new GameObject("Pic").AddComponent<SpriteRenderer>().Sprite =
            Sprite.Create(SvgRasterizer.Rasterize(_svg, 24, 24, 1f, "plan-pic")!, 100, "plan-pic"));
        return game;
    }

    [Fact]
    public void A_scene_built_once_has_its_pictures_drawn_ahead_while_its_next_load_waits_in_a_later_run()
    {
        using (var game = Game())
        {
            SceneManager.LoadScene(Scene);
            // Comes before the file is read below, so that the plan noted during the build is on
            // disk by then.
            ArtPlan.Flush();
            // The picture is given up, as at the end of a run: only the plan in the data folder remains.
            EngineObject.DestroyImmediate(GameObject.Find("Pic")!.GetComponent<SpriteRenderer>()!.Sprite!.Texture);
        }
        Assert.Contains("plan-pic", File.ReadAllText(Path.Combine(_dir, ArtPlan.FileName)));
        // Drops what the first run left in memory, so the second driver has to learn the plan from
        // the file.
        ArtPlan.Forget();

        using var again = Game();
        // If the picture were still cached, the wait below would end at once and prove nothing.
        Assert.False(SvgRasterizer.Holds(_svg, 24, 24, 1f, "plan-pic"));
        // Held before activation, the load never builds the scene: a picture that turns up is the workers' drawing.
        var op = SceneManager.LoadSceneAsync(Scene);
        op.AllowSceneActivation = false;
        RunInRealTime(again, () => SvgRasterizer.Holds(_svg, 24, 24, 1f, "plan-pic"));
        Assert.False(op.IsDone);
        op.AllowSceneActivation = true;
        RunInRealTime(again, () => op.IsDone);
        Assert.Null(op.Error);
        Assert.Equal(Scene, SceneManager.ActiveScene.Name);
    }

    [Fact]
    public void Pictures_drawn_ahead_are_held_for_their_build_past_the_art_cache_limit_and_let_go_after_it()
    {
        const string big = "ArtPlanBigScene";
        string Svg(string fill) => _svg.Replace("#f9c", fill, StringComparison.Ordinal);
        // Swapping the fill colour gives two texts that differ from each other and from the
        // scene's own, so they are cached as separate pictures.
        var (a, b) = (Svg("#abc"), Svg("#cba"));
        var recipes = new[] { new ArtPlan.Recipe(null, a, 24, 24, 1f, "a"), new ArtPlan.Recipe(null, b, 24, 24, 1f, "b") };
        // The plan is written by hand before the driver exists, under the key "scene:" followed by
        // the scene's name.
        File.WriteAllText(Path.Combine(_dir, ArtPlan.FileName),
            System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, ArtPlan.Recipe[]> { ["scene:" + big] = recipes }));
        using var game = new TestDriver(dataDir: _dir);
        // The limit is static and shared with other tests, so it is saved here and put back in the
        // finally block.
        var limit = SvgRasterizer.TextCacheLimitBytes;
        // Room for one picture only: each new one lets the one before it go.
        SvgRasterizer.TextCacheLimitBytes = 1;
        try
        {
            var shown = new List<Texture2D>();
            SceneManager.Register(big, _ =>
            {
                // Asks for a, b and a again, so entries 0 and 2 of shown are the same picture only
                // if the first outlived the drawing of b.
                foreach (var svg in new[] { a, b, a }) shown.Add(SvgRasterizer.Rasterize(svg, 24, 24, 1f, svg == a ? "a" : "b")!);
            });
            var op = SceneManager.LoadSceneAsync(big);
            op.AllowSceneActivation = false;
            // Progress of 0.9 with activation held is taken as the sign that the work ahead of the
            // build is over.
            RunInRealTime(game, () => op.Progress >= 0.9f);
            op.AllowSceneActivation = true;
            RunInRealTime(game, () => op.IsDone);

            // Without the hold, the second "a" would be drawn again: "b" had pushed the first out of the cache.
            Assert.Same(shown[0], shown[2]);
            Assert.NotSame(shown[0], shown[1]);
            SvgRasterizer.Rasterize(b, 24, 24, 1f, "b");
            // With the load finished, the hold is gone: drawing b has pushed a out of the
            // one-picture cache, so a is made anew.
            Assert.NotSame(shown[0], SvgRasterizer.Rasterize(a, 24, 24, 1f, "a"));
        }
        finally { SvgRasterizer.TextCacheLimitBytes = limit; }
    }

    [Fact]
    public void A_finished_load_keeps_none_of_the_pictures_drawn_ahead_for_it()
    {
        // The plan names a picture the build no longer asks for: only the load's hold could keep it.
        var unused = _svg.Replace("#f9c", "#0a0", StringComparison.Ordinal);
        File.WriteAllText(Path.Combine(_dir, ArtPlan.FileName), System.Text.Json.JsonSerializer.Serialize(
            new Dictionary<string, ArtPlan.Recipe[]> { ["scene:" + Scene] = new[] { new ArtPlan.Recipe(null, unused, 24, 24, 1f, "unused") } }));
        using var game = Game();
        var limit = SvgRasterizer.TextCacheLimitBytes;
        try
        {
            var op = SceneManager.LoadSceneAsync(Scene);
            op.AllowSceneActivation = false;
            RunInRealTime(game, () => SvgRasterizer.Holds(unused, 24, 24, 1f, "unused"));
            // Only a weak reference is kept, so the test itself does not hold the picture alive.
            var drawnAhead = Peek(unused);
            op.AllowSceneActivation = true;
            RunInRealTime(game, () => op.IsDone);

            // The handle lives on (a screen keeps the load it came from); the cache lets the picture go.
            SvgRasterizer.TextCacheLimitBytes = 1;
            // With a limit of 1 byte, this other picture pushes the unused one out of the cache,
            // leaving a hold by the load as the thing under test.
            SvgRasterizer.Rasterize(_svg.Replace("#f9c", "#00a", StringComparison.Ordinal), 24, 24, 1f, "other");
            // The second collection frees objects that the first one only passed to their
            // finalizers.
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect();
            Assert.False(drawnAhead.IsAlive, "the finished load still holds a picture drawn ahead for it");
            // Keeps the handle reachable until after the check. Without it the handle could be
            // collected too, and the test would pass even if the handle still held the picture.
            GC.KeepAlive(op);
        }
        finally { SvgRasterizer.TextCacheLimitBytes = limit; }
    }

    /// <summary>
    /// Kept out of line so that the strong reference to the texture ends with this call and does
    /// not linger in the test's own stack frame.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Peek(string svg) => new(SvgRasterizer.Rasterize(svg, 24, 24, 1f, "unused", noted: false));

    [Fact]
    public void A_scene_that_comes_again_in_the_same_run_has_its_pictures_drawn_ahead_again()
    {
        using var game = Game();
        // This load supplies the plan for the second one; no new driver and no Forget comes
        // between them.
        SceneManager.LoadScene(Scene);
        // Left, and its picture let go by every cache, as a level's pictures leave with it.
        EngineObject.DestroyImmediate(GameObject.Find("Pic")!.GetComponent<SpriteRenderer>()!.Sprite!.Texture);
        Assert.False(SvgRasterizer.Holds(_svg, 24, 24, 1f, "plan-pic"));

        var op = SceneManager.LoadSceneAsync(Scene);
        op.AllowSceneActivation = false;
        RunInRealTime(game, () => SvgRasterizer.Holds(_svg, 24, 24, 1f, "plan-pic"));
        Assert.False(op.IsDone);
    }

    [Fact]
    public void A_scene_with_no_plan_yet_draws_ahead_the_pictures_it_was_told_to_expect()
    {
        using var game = Game();
        // The folder is new and the scene has not been loaded, so this recipe is what the drawing
        // ahead has to go by.
        ArtPlan.Expect(SceneManager.ArtPlanName(Scene), new[] { new ArtPlan.Recipe(null, _svg, 24, 24, 1f, "plan-pic") });

        var op = SceneManager.LoadSceneAsync(Scene);
        op.AllowSceneActivation = false;
        RunInRealTime(game, () => SvgRasterizer.Holds(_svg, 24, 24, 1f, "plan-pic"));
        Assert.False(op.IsDone);
    }

    /// <summary>
    /// Runs frames until the condition holds, and throws after 10 seconds. It goes by the real
    /// clock and sleeps 2 ms a turn, because the drawing on other threads takes real time, however
    /// many frames pass.
    /// </summary>
    static void RunInRealTime(TestDriver game, Func<bool> done)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (!done())
        {
            if (clock.Elapsed.TotalSeconds > 10) throw new TimeoutException("Not reached within 10 s");
            game.RunFrame();
            Thread.Sleep(2);
        }
    }

    /// <summary>
    /// The cases are JSON cut short, a list where an object belongs, a recipe with fields missing,
    /// a device path with zero sizes, and a picture of 1,000,000 by 1,000,000, which at 4 bytes a
    /// pixel would need 4,000,000,000,000 bytes. Each must leave a warning, a loaded scene and a
    /// fresh plan.
    /// </summary>
    [Theory]
    [InlineData("{\"scene:ArtPlanScene\": [")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{\"scene:ArtPlanScene\": [{\"Width\": 3}]}")]
    [InlineData("{\"scene:ArtPlanScene\": [{\"File\": \"/dev/zero\", \"Width\": 0, \"Height\": 0, \"Scale\": 1, \"Name\": \"\"}]}")]
    [InlineData("{\"scene:ArtPlanScene\": [{\"Svg\": \"<svg/>\", \"Width\": 1000000, \"Height\": 1000000, \"Scale\": 1, \"Name\": \"x\"}]}")]
    public void A_damaged_plan_file_is_logged_and_made_again(string damaged)
    {
        File.WriteAllText(Path.Combine(_dir, ArtPlan.FileName), damaged);
        using var game = Game();

        // Activation is not held here, so the build runs and its picture goes into the new plan.
        var op = SceneManager.LoadSceneAsync(Scene);
        RunInRealTime(game, () => op.IsDone);
        ArtPlan.Flush();

        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("Art plans"));
        Assert.Equal(Scene, SceneManager.ActiveScene.Name);
        Assert.Contains("plan-pic", File.ReadAllText(Path.Combine(_dir, ArtPlan.FileName)));
    }
}
