/*
 * Checks that memory is given back some frames after a scene switch, or sooner once enough pixels
 * have been let go. The tests set the static MemoryGiveBack.Enabled, and Dispose turns it off so
 * that it does not reach into other tests. Registry state shows which templates were unloaded, and
 * weak references show which objects the garbage collector took.
 */
using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Assets;

public sealed class MemoryGiveBackTests : IDisposable
{
    readonly TestDriver _driver = new();

    public void Dispose()
    {
        MemoryGiveBack.Enabled = false;
        _driver.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_scene_switch_unloads_the_templates_nobody_uses_a_second_later_only_when_on(bool enabled)
    {
        var used = Template("Used");
        var unused = Template("Unused");
        // The living copy keeps a reference to the first template. The second is loaded and then
        // released, so it is in memory with nobody using it.
        var copy = AssetRegistry.InstantiateAsync(used, Vector3.Zero, Quaternion.Identity, null);
        var held = AssetRegistry.LoadAssetAsync<GameObject>(unused);
        _driver.RunFrames(3);
        AssetRegistry.Release(held);
        // The scene switch would destroy the copy and with it the last use of its template, so the
        // copy is carried over.
        GameObject.DontDestroyOnLoad(copy.Result!);
        MemoryGiveBack.Enabled = enabled;

        SceneManager.Register("Next", _ => { });
        SceneManager.LoadScene("Next");
        // Stops just short of the delay to catch an early unload; the four frames after it end two
        // past the delay.
        _driver.RunFrames(MemoryGiveBack.DelayFrames - 2);
        Assert.True(AssetRegistry.IsLoaded(unused), "unloaded before the wait was over");
        _driver.RunFrames(4);

        Assert.Equal(!enabled, AssetRegistry.IsLoaded(unused));
        Assert.True(AssetRegistry.IsLoaded(used), "a template with a living copy was unloaded");
    }

    [Fact]
    public void The_give_back_lets_drawn_art_nobody_shows_go_and_the_pixels_of_what_is_held_and_still_finds_it()
    {
        // The Guid makes each SVG text unique, so no picture drawn earlier from the same text can
        // turn up here.
        string Svg(string fill) => $"<svg xmlns='http://www.w3.org/2000/svg' width='8' height='8'><!-- {Guid.NewGuid()} --><rect width='8' height='8' fill='{fill}'/></svg>";
        var (shownSvg, leftSvg) = (Svg("#f9c"), Svg("#9cf"));
        var shown = Engine.Art.SvgRasterizer.Rasterize(shownSvg, 16, 16, 1f, "shown")!;
        // Cloned because the picture gives up its own array later, and the restored pixels need
        // something to be compared with.
        var pixels = (byte[])shown.Pixels.Clone();
        var left = DrawnAndDropped(leftSvg);
        MemoryGiveBack.Enabled = true;

        SceneManager.Register("Next", _ => { });
        SceneManager.LoadScene("Next");
        _driver.RunFrames(MemoryGiveBack.DelayFrames + 2);
        GC.Collect();
        GC.WaitForPendingFinalizers();

        Assert.False(left.IsAlive, "the cache still keeps a picture nobody shows");
        Assert.Same(shown, Engine.Art.SvgRasterizer.Rasterize(shownSvg, 16, 16, 1f, "shown"));
        // Held but never uploaded here (as a hidden picture in a window): its CPU copy goes too, and comes back the same.
        Assert.True(shown.PixelsLetGo, "a held picture kept its CPU copy");
        // Reading Pixels brings the CPU copy back, so PixelsLetGo has to be checked first.
        Assert.Equal(pixels, shown.Pixels);
    }

    [Fact]
    public void Pixels_let_go_by_the_dozen_megabytes_are_collected_without_waiting_for_a_scene_switch()
    {
        MemoryGiveBack.Enabled = true;
        // A large array lives until a full collection; nothing else here would start one.
        var garbage = Dropped(4 * 1024 * 1024);
        MemoryGiveBack.PixelsLetGo(32L * 1024 * 1024);

        // The collection need not be over when the report returns, so the loop polls for up to
        // five seconds.
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (garbage.IsAlive && clock.Elapsed.TotalSeconds < 5) Thread.Sleep(20);
        Assert.False(garbage.IsAlive, "no collection took the pixels let go");
    }

    /// <summary>
    /// Kept out of line so that no local or register of the calling test still holds the array,
    /// which would keep the weak reference alive. DrawnAndDropped needs the same.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference Dropped(int bytes) => new(new byte[bytes]);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    static WeakReference DrawnAndDropped(string svg) => new(Engine.Art.SvgRasterizer.Rasterize(svg, 16, 16, 1f, "left"));

    static string Template(string name)
    {
        var key = $"Test/{name}-{Guid.NewGuid():N}.prefab";
        AssetRegistry.Register(key, holder => GameObject.Create(name, holder));
        return key;
    }
}
