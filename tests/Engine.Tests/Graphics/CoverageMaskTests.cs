using Engine.Core;
using Engine.Graphics;
using Xunit;

namespace Engine.Tests.Graphics;

public class CoverageMaskTests
{
    static Texture2D Square(int size, byte alpha = 255)
    {
        var t = new Texture2D(size, size);
        t.Fill(new Color(1, 1, 1, alpha / 255f));
        return t;
    }

    [Fact]
    public void StampsBlendOverAndCountEachPixelOnceAsItPassesTheThreshold()
    {
        var mask = new CoverageMask(20, 10);
        var brush = BrushStamp.Of(Square(4), 4, 4);
        Assert.Equal(200, mask.CountedPixels);
        // A weak pen builds coverage stroke by stroke: 0.03 of white stays at or below 10/255 once, passes it twice.
        mask.Stamp(brush, 0, 0, 0.03f);
        Assert.Equal(0, mask.PaintedPixels);
        var first = mask.AlphaAt(0, 9);
        Assert.InRange(first, 1, CoverageMask.PaintedAbove);
        mask.Stamp(brush, 0, 0, 0.03f);
        Assert.Equal(16, mask.PaintedPixels);
        mask.Stamp(brush, 0, 0, 1f);
        Assert.Equal(255, mask.AlphaAt(3, 6));
        Assert.Equal(16, mask.PaintedPixels);
        // Rows count from the top: the stamp covers the top-left 4 by 4 pixels, nothing below or right of it.
        Assert.Equal(0, mask.AlphaAt(0, 5));
        Assert.Equal(0, mask.AlphaAt(4, 9));
        Assert.Equal(16 / 200f, mask.Share);
    }

    [Fact]
    public void StampsHangingOverTheEdgeAreCutAndAFullCoverCountsEveryPixelOfAWidthOf100()
    {
        // A width sharing factors with 50 once fell on a few columns; every pixel counts here.
        var mask = new CoverageMask(100, 7);
        var brush = BrushStamp.Of(Square(8), 30, 30);
        for (var x = -10; x < 100; x += 25) mask.Stamp(brush, x, -12, 1f);
        Assert.Equal(700, mask.PaintedPixels);
        Assert.Equal(1f, mask.Share);
        mask.Clear(0);
        Assert.Equal(0, mask.PaintedPixels);
        mask.Clear(255);
        Assert.Equal(700, mask.PaintedPixels);
    }

    [Fact]
    public void TheCountedRegionAndItsFilterDecideWhatTheShareIsOf()
    {
        var mask = new CoverageMask(10, 10);
        // Only the left half of the lower half counts, and of that only the even columns.
        mask.SetCountedRegion(0, 0, 5, 5, (x, _) => x % 2 == 0);
        Assert.Equal(15, mask.CountedPixels);
        var brush = BrushStamp.Of(Square(2), 10, 5);
        mask.Stamp(brush, 0, 0, 1f); // the upper half: nothing counted there
        Assert.Equal(0, mask.PaintedPixels);
        mask.Stamp(brush, 0, 5, 1f);
        Assert.Equal(15, mask.PaintedPixels);
        Assert.Equal(1f, mask.Share);
        mask.Resize(4, 4);
        Assert.Equal((4, 4, 16, 0), (mask.Width, mask.Height, mask.CountedPixels, mask.PaintedPixels));
    }

    [Fact]
    public void ABrushIsResampledOncePerSizeAndFadesAtItsRim()
    {
        var soft = BrushStamp.SoftRound(32);
        var a = BrushStamp.Of(soft, 16, 16);
        Assert.Same(a, BrushStamp.Of(soft, 16, 16));
        Assert.NotSame(a, BrushStamp.Of(soft, 20, 16));
        var b = BrushStamp.Of(soft, 16, 16);
        Assert.Equal(255, b.Alpha[8 * 16 + 8]);
        Assert.Equal(0, b.Alpha[0]);
    }

    [Fact]
    public void ACanvasCountsOpaquePixelsAndTakesTheTint()
    {
        var canvas = new StampCanvas(10, 10);
        canvas.Reset(10, 10, new Color(0, 0, 0, 0));
        var brush = BrushStamp.Of(Square(5), 5, 5);
        canvas.Stamp(brush, 0, 0, new Color(1, 0, 0, 0.5f));
        Assert.Equal(0, canvas.OpaquePixels);
        canvas.Stamp(brush, 0, 0, new Color(1, 0, 0, 1));
        Assert.Equal(25, canvas.OpaquePixels);
        Assert.Equal(0.25f, canvas.OpaqueShare);
        var px = canvas.Texture.GetPixel32(0, 9);
        Assert.Equal((255, 0, 0, 255), (px.R, px.G, px.B, px.A));
        canvas.Reset(8, 4, Color.White);
        Assert.Equal((8, 4, 32), (canvas.Width, canvas.Height, canvas.OpaquePixels));
    }
}
