/*
 * Draws with the DotLine and ScreenWarp materials into small render textures and checks the pixels
 * that come back. The drawing and the read-back run inside PixelWindow.Run, which hands plain
 * values out of the callback, and the assertions follow outside it. Both tests check first that
 * the error log is empty, so a logged error fails them before any pixel is judged.
 */
using Engine.Core;
using Engine.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

public class OutlineAndWarpPixelTests
{
    // Ten dashes over 100 pixels: each about half on, half off, with softened ends.
    [PixelFact]
    public void The_dashed_outline_draws_its_density_of_dashes_in_its_colour()
    {
        var (alphas, on) = PixelWindow.Run(r =>
        {
            var rt = new RenderTexture(100, 4);
            Blit.Clear(rt, Color.Clear);
            var m = new Material("DotLine");
            m.SetFloat("_DotDensity", 10f);
            m.SetFloat("_ScrollingSpeed", 0f);
            m.SetColor("_Color", new Color(1f, 0f, 0f, 1f));
            Blit.DrawTexture(rt, new Rect(0, 0, 100, 4), null, m);
            r.ReadBack(rt, rt.Texture);
            return (Enumerable.Range(0, 100).Select(x => (int)rt.Texture.GetPixel32(x, 2).A).ToArray(), rt.Texture.GetPixel32(2, 2));
        });
        Assert.Empty(Log.Errors);
        // Counts upward crossings of alpha 128. The scan starts at 1 because it looks back at x -
        // 1, so a dash already lit at pixel 0 has no crossing and is added separately.
        var dashes = Enumerable.Range(1, 99).Count(x => alphas[x] > 128 && alphas[x - 1] <= 128) + (alphas[0] > 128 ? 1 : 0);
        Assert.Equal(10, dashes);
        Assert.InRange(alphas.Count(a => a > 128), 40, 60);
        Assert.Equal((255, 0, 0), (on.R, on.G, on.B));
    }

    // Stripes warped with a strong noise move where the range picture is opaque (left half) and stay put elsewhere.
    [PixelFact]
    public void The_warp_moves_the_picture_only_inside_its_range()
    {
        var (plain, warped) = PixelWindow.Run(r =>
        {
            var stripes = new Texture2D(32, 32) { FilterMode = FilterMode.Point };
            var range = new Texture2D(32, 32) { FilterMode = FilterMode.Point };
            for (var y = 0; y < 32; y++)
            for (var x = 0; x < 32; x++)
            {
                // Integer division makes stripes two pixels wide: columns 0 and 1 are red, 2 and 3
                // blue, 4 and 5 red again.
                stripes.SetPixel(x, y, x / 2 % 2 == 0 ? new Color(1f, 0f, 0f, 1f) : new Color(0f, 0f, 1f, 1f));
                range.SetPixel(x, y, new Color(1f, 1f, 1f, x < 16 ? 1f : 0f));
            }
            Color32[] Draw(float scale)
            {
                var rt = new RenderTexture(32, 32);
                Blit.Clear(rt, Color.Clear);
                var m = new Material("ScreenWarp");
                m.SetFloat("_NoiseScaleX", scale);
                m.SetFloat("_NoiseScaleY", scale);
                m.SetTexture("_RangeTex", range);
                Blit.DrawTexture(rt, new Rect(0, 0, 32, 32), stripes, m);
                r.ReadBack(rt, rt.Texture);
                return rt.Texture.GetPixels32();
            }
            // Scale 0 gives the reference picture, with everything else equal between the two
            // draws.
            return (Draw(0f), Draw(0.2f));
        });
        Assert.Empty(Log.Errors);
        int Changed(Func<int, bool> column) => Enumerable.Range(0, plain.Length).Count(i => column(i % 32) && !plain[i].Equals(warped[i]));
        // Columns 14 to 17, around the range's edge at 16, are left out of both checks.
        Assert.Equal(0, Changed(x => x >= 18));
        Assert.True(Changed(x => x < 14) > 50, "the warp moved nothing inside its range");
    }
}
