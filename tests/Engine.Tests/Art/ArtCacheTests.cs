/*
 * Checks when the picture caches may hand out a shared texture and when they must let it go. Two
 * tests drive a TextureCache directly, and the third goes through SvgRasterizer to show that its
 * cache outlives a TestDriver.
 */
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Art;

public class ArtCacheTests
{
    static Texture2D Pic(int side) => Texture2D.Solid(side, side, Color.Red);

    [Fact]
    public void CacheHandsBackThePictureUntilItIsDestroyedOrPaintedOn()
    {
        using var game = new TestDriver();
        var cache = new TextureCache<string>();
        var a = Pic(4);
        var b = Pic(4);
        cache.Add("a", a);
        cache.Add("b", b);
        Assert.Same(a, cache.TryGet("a"));

        EngineObject.Destroy(a);
        b.SetPixel(0, 0, Color.Blue);
        b.Apply();
        Assert.Null(cache.TryGet("a"));
        Assert.Null(cache.TryGet("b"));
        // The one hit is the first request for "a"; the two misses are "a" after its destruction
        // and "b" after its repainting.
        Assert.Equal((1L, 2L), (cache.Hits, cache.Misses));
    }

    [Fact]
    public void PastItsLimitTheLeastRecentlyAskedPictureIsLetGoButNotDestroyed()
    {
        using var game = new TestDriver();
        // Each picture is 8x8x4 = 256 bytes; room for two.
        var cache = new TextureCache<string> { LimitBytes = 600 };
        var (a, b, c) = (Pic(8), Pic(8), Pic(8));
        cache.Add("a", a);
        cache.Add("b", b);
        // Asking for "a" leaves "b" as the least recently asked. Adding "c" would bring the total
        // to 768 bytes, over 600, so "b" goes and 512 remain.
        cache.TryGet("a");
        cache.Add("c", c);

        Assert.Null(cache.TryGet("b"));
        Assert.False(b.IsDestroyed);
        Assert.Same(a, cache.TryGet("a"));
        Assert.Same(c, cache.TryGet("c"));
    }

    [Fact]
    public void TheSameSvgTextAtTheSameSizeIsRasterisedOnceAcrossEngineResets()
    {
        const string svg = "<svg xmlns='http://www.w3.org/2000/svg' width='10' height='10'><circle cx='5' cy='5' r='4' fill='#30a0ff'/></svg>";
        Texture2D first, again, bigger;
        using (new TestDriver())
        {
            first = SvgRasterizer.Rasterize(svg, 10, 10)!;
            bigger = SvgRasterizer.Rasterize(svg, 20, 20)!;
        }
        // A new driver stands for an engine reset; the same texture object must still come back.
        using (new TestDriver())
            again = SvgRasterizer.Rasterize(svg, 10, 10)!;

        Assert.Same(first, again);
        Assert.NotSame(first, bigger);
        Assert.Equal(20, bigger.Width);

        using (new TestDriver())
        {
            EngineObject.Destroy(again);
            var made = SvgRasterizer.Rasterize(svg, 10, 10)!;
            Assert.NotSame(again, made);
            Assert.False(made.IsDestroyed);
            // The variables first and again name the same destroyed texture here; its pixels are
            // still compared with those of the new drawing.
            Assert.Equal(first.Pixels, made.Pixels);
        }
    }
}
