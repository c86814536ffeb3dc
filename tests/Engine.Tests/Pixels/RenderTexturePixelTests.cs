using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

public class RenderTexturePixelTests
{
    [PixelFact]
    public void ReadBackKeepsTheTopOfThePictureAtTheTop()
    {
        var (top, bottom, left, right) = PixelWindow.Run(r =>
        {
            var rt = new RenderTexture(16, 16);
            r.BeginTarget(rt);
            r.Clear(Color.Clear);
            // Drawing coordinates run from the top-left: the first rectangle is the upper half.
            r.DrawQuad(Blit.Quad(new Rect(0, 0, 16, 8), null, null, Color.Red, "red"));
            r.DrawQuad(Blit.Quad(new Rect(0, 8, 8, 8), null, null, Color.Blue, "blue"));
            r.EndTarget();
            r.ReadBack(rt, rt.Texture);
            var t = rt.Texture;
            // Pixel rows are stored from the bottom: y 15 is the top row.
            return (t.GetPixel32(3, 15), t.GetPixel32(3, 0), t.GetPixel32(2, 2), t.GetPixel32(13, 2));
        });
        Assert.Equal(new Color32(255, 0, 0, 255), top);
        Assert.Equal(new Color32(0, 0, 255, 255), bottom);
        Assert.Equal(new Color32(0, 0, 255, 255), left);
        Assert.Equal(0, right.A);
    }

    [PixelFact]
    public void ARowBandReadBackPutsEachBandWhereTheWholeReadBackPutsIt()
    {
        var (banded, whole) = PixelWindow.Run(r =>
        {
            var rt = new RenderTexture(24, 30);
            r.BeginTarget(rt);
            r.Clear(Color.Clear);
            r.DrawQuad(Blit.Quad(new Rect(0, 0, 24, 7), null, null, Color.Red, "top"));
            r.DrawQuad(Blit.Quad(new Rect(5, 7, 9, 20), null, null, Color.Blue, "middle"));
            r.DrawQuad(Blit.Quad(new Rect(0, 27, 24, 3), null, null, Color.Green, "bottom"));
            r.EndTarget();
            // Three bands of uneven height, read out of order, the window's own target bound meanwhile.
            var pixels = new byte[24 * 30 * 4];
            var ok = Blit.ReadRows(rt, 20, 10, pixels) & Blit.ReadRows(rt, 0, 9, pixels) & Blit.ReadRows(rt, 9, 11, pixels);
            Assert.True(ok);
            Assert.False(Blit.ReadRows(rt, 25, 10, pixels));
            r.ReadBack(rt, rt.Texture);
            return (pixels, rt.Texture.Pixels.ToArray());
        });
        Assert.Equal(whole, banded);
        // The picture is not blank: the bands hold the drawing.
        Assert.Contains(banded.Chunk(4), p => p[2] == 255 && p[3] == 255);
    }

    [PixelFact]
    public void BlockReadBackCountsFromTheBottomLeft()
    {
        var (size, bottomLeft, topRight) = PixelWindow.Run(r =>
        {
            var rt = new RenderTexture(16, 16);
            Blit.Clear(rt, Color.Black);
            // Top-left drawing coordinates: a red square in the lower-right quarter of the picture.
            Blit.DrawTexture(rt, new Rect(8, 8, 8, 8), null, tint: Color.Red);
            var block = new Texture2D(1, 1);
            Blit.ReadPixels(rt, new PixelRect(8, 0, 8, 4), block);
            return ((block.Width, block.Height), block.GetPixel32(0, 0), block.GetPixel32(7, 3));
        });
        Assert.Equal((8, 4), size);
        Assert.Equal(new Color32(255, 0, 0, 255), bottomLeft);
        Assert.Equal(new Color32(255, 0, 0, 255), topRight);
    }
}
