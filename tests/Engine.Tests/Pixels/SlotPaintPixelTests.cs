using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Xunit;

namespace Engine.Tests.Pixels;

public class SlotPaintPixelTests
{
    /// <summary>
    /// A page whose left half is a painted region: its mask is painted in the lower half only. The upper
    /// left stays clear (or, wiping, shows), the lower left shows (or goes), and the right half, outside
    /// every region, always draws.
    /// </summary>
    [PixelTheory]
    [InlineData("painting shows", 0, 0, 255)]
    [InlineData("painting wipes", 1, 255, 0)]
    public void A_page_is_masked_only_inside_its_listed_regions(string _, int isDraw, int upperLeft, int lowerLeft)
    {
        var (ul, ll, right) = PixelWindow.Run(r =>
        {
            var mask = new Texture2D(4, 4) { FilterMode = FilterMode.Point };
            for (var y = 0; y < 2; y++)
                for (var x = 0; x < 4; x++) mask.SetPixel(x, y, Color.White);
            var m = new Material("SkeletonSlotPaint");
            m.SetTexture("_MaskTex", mask);
            m.SetFloat("_isDraw", isDraw);
            var ranges = new Vector4[100];
            ranges[0] = new Vector4(0, 0, 0.5f, 1);
            m.SetVectorArray("_MaskRangeArr", ranges);
            m.SetFloat("_MaskRangeArrLength", 1);
            var rt = new RenderTexture(16, 16);
            Blit.Clear(rt, Color.Clear);
            Blit.DrawTexture(rt, new Rect(0, 0, 16, 16), Texture2D.Solid(4, 4, Color.Green), m);
            r.ReadBack(rt, rt.Texture);
            return (rt.Texture.GetPixel32(3, 13).A, rt.Texture.GetPixel32(3, 2).A, rt.Texture.GetPixel32(12, 13).A);
        });
        Assert.Equal((upperLeft, lowerLeft, 255), ((int)ul, (int)ll, (int)right));
    }
}
