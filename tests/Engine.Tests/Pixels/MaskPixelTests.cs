/*
 * Draws sprites through the SpriteMask material and reads single pixels to see which parts stay
 * visible. The mask comes from a texture set pixel by pixel, from a plain white texture with an
 * edge fade, or from a render texture painted with the SpritePen material. In all three tests
 * ReadBack has to run before GetPixel32, as it brings the drawn target into the texture that is
 * read.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

public class MaskPixelTests
{
    [PixelTheory]
    [InlineData(0, true, false)]
    [InlineData(1, false, true)]
    public void MaskMaterialShowsPaintedOrUnpaintedPart(int reverse, bool leftShown, bool rightShown)
    {
        var (left, right) = PixelWindow.Run(r =>
        {
            var mask = new Texture2D(4, 4);
            // Paints only columns 0 and 1. Stretched over 16 pixels the border falls at x 8, so
            // the probes at x 2 and 13 lie well inside either half.
            for (var y = 0; y < 4; y++)
                for (var x = 0; x < 2; x++) mask.SetPixel(x, y, Color.White);
            // Point filtering keeps that border hard instead of blending columns 1 and 2.
            mask.FilterMode = FilterMode.Point;
            var sprite = Texture2D.Solid(4, 4, Color.Green);
            var m = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpriteMask)!);
            m.SetInt("_MaskReverse", reverse);
            m.SetTexture("_MaskTex", mask);
            var rt = new RenderTexture(16, 16);
            r.BeginTarget(rt);
            r.Clear(Color.Clear);
            r.DrawQuad(Blit.Quad(new Rect(0, 0, 16, 16), sprite, m, Color.White, "sprite"));
            r.EndTarget();
            r.ReadBack(rt, rt.Texture);
            return (rt.Texture.GetPixel32(2, 8), rt.Texture.GetPixel32(13, 8));
        });
        Assert.Equal(leftShown ? 255 : 0, left.A);
        Assert.Equal(rightShown ? 255 : 0, right.A);
        // Colour is compared only where the sprite shows; for a hidden pixel the alpha of 0 is
        // enough.
        if (leftShown) Assert.Equal(new Color32(0, 255, 0, 255), left);
        if (rightShown) Assert.Equal(new Color32(0, 255, 0, 255), right);
    }

    [PixelFact]
    public void EdgeFadeClearsTheSidesAndKeepsTheMiddle()
    {
        var (edge, middle, top) = PixelWindow.Run(r =>
        {
            var m = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpriteMask)!);
            // A fully white mask hides nothing, so any loss of alpha comes from the edge fade.
            m.SetTexture("_MaskTex", Texture2D.Solid(2, 2, Color.White));
            m.SetFloat("_XEdgeAlpha", 0.5f);
            var rt = new RenderTexture(32, 32);
            Blit.Clear(rt, Color.Clear);
            Blit.DrawTexture(rt, new Rect(0, 0, 32, 32), Texture2D.Solid(4, 4, Color.Green), m);
            r.ReadBack(rt, rt.Texture);
            // Probes beside the left edge, in the centre and in the last row; the third shows that
            // the fade works along x only.
            return (rt.Texture.GetPixel32(1, 16).A, rt.Texture.GetPixel32(16, 16).A, rt.Texture.GetPixel32(16, 31).A);
        });
        Assert.True(edge < 40, $"edge alpha {edge}");
        Assert.True(middle > 250, $"middle alpha {middle}");
        Assert.True(top > 250, $"no fade across y: top alpha {top}");
    }

    [PixelFact]
    public void RenderTexturePaintedWithThePenMasksASprite()
    {
        var (left, right) = PixelWindow.Run(r =>
        {
            // Paint the left half of a mask target, then show a sprite through it.
            var mask = RenderTexture.GetTemporary(8, 8);
            // The pen covers only the left half, so the rest must start out transparent for the
            // right side to be hidden.
            Blit.Clear(mask, Color.Clear);
            var pen = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpritePen)!);
            Blit.DrawTexture(mask, new Rect(0, 0, 4, 8), Texture2D.Solid(2, 2, Color.White), pen);
            var m = new Material(BuiltinMaterials.Get(BuiltinMaterials.SpriteMask)!);
            // The mask is not read back first, so the material has to sample what was drawn on the
            // target. Its painted columns 0..3 of 8 become x 0..7 of 16.
            m.SetTexture("_MaskTex", mask.Texture);
            var shot = new RenderTexture(16, 16);
            Blit.Clear(shot, Color.Clear);
            Blit.DrawTexture(shot, new Rect(0, 0, 16, 16), Texture2D.Solid(4, 4, Color.Blue), m);
            r.ReadBack(shot, shot.Texture);
            return (shot.Texture.GetPixel32(3, 8), shot.Texture.GetPixel32(12, 8));
        });
        Assert.Equal(new Color32(0, 0, 255, 255), left);
        Assert.Equal(0, right.A);
    }
}
