/*
 * Stamps a white brush repeatedly onto one target through the sprite pen material, then checks the
 * centre pixel's alpha and that its green and blue stay zero.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

public class PenPixelTests
{
    // Each stamp adds coverage over what is there: a + d(1 - a) with a = 0.3.
    [PixelTheory]
    [InlineData(1, 77)]
    [InlineData(2, 130)]
    [InlineData(3, 167)]
    public void PenStampsBuildUpCoverage(int stamps, int alpha)
    {
        var (got, tint) = PixelWindow.Run(r =>
        {
            var rt = new RenderTexture(8, 8);
            // Cleared once, before the loop, since the stamps must add up.
            Blit.Clear(rt, Color.Clear);
            var pen = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpritePen)!);
            pen.SetFloat("_Alpha", 0.3f);
            pen.SetColor("_Color", new Color(1f, 0f, 0f, 1f));
            var brush = Texture2D.Solid(2, 2, Color.White);
            for (var i = 0; i < stamps; i++) Blit.DrawTexture(rt, new Rect(0, 0, 8, 8), brush, pen);
            r.ReadBack(rt, rt.Texture);
            return (rt.Texture.GetPixel32(4, 4).A, rt.Texture.GetPixel32(4, 4));
        });
        // Two stamps give 0.3 + 0.3 * 0.7 = 0.51, which is 130 of 255; the margin of 2 absorbs
        // rounding.
        Assert.InRange(got, alpha - 2, alpha + 2);
        Assert.Equal(0, tint.G);
        Assert.Equal(0, tint.B);
    }
}
