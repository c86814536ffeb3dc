using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Tests.Pixels;
using Game.Tests.Capture;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

public class CapturePixelTests
{
    /// <summary>A picture shrunk by whole blocks (each block's mean), so a large capture keeps a small golden.</summary>
    static Texture2D Shrink(Texture2D t, int factor)
    {
        var w = t.Width / factor;
        var h = t.Height / factor;
        var small = new Texture2D(w, h);
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var sum = new int[4];
                for (var dy = 0; dy < factor; dy++)
                    for (var dx = 0; dx < factor; dx++)
                    {
                        var c = t.GetPixel32(x * factor + dx, y * factor + dy);
                        sum[0] += c.R; sum[1] += c.G; sum[2] += c.B; sum[3] += c.A;
                    }
                var n = factor * factor;
                small.SetPixel32(x, y, new Color32((byte)(sum[0] / n), (byte)(sum[1] / n), (byte)(sum[2] / n), (byte)(sum[3] / n)));
            }
        return small;
    }

    [PixelFact]
    public void LevelPhotoCarriesTheLogoAtItsPlace()
    {
        var (photo, logoHeight) = PixelWindow.Run(_ =>
        {
            // A logo of plain shapes: the picture does not depend on the machine's fonts.
            CaptureLogos.srLogoGP = Sprite.Create(Engine.Art.SvgRasterizer.Rasterize(
                "<svg xmlns='http://www.w3.org/2000/svg' width='554' height='120'><rect width='554' height='120' rx='40' fill='#E0608A'/>" +
                "<circle cx='80' cy='60' r='36' fill='#FFF6EC'/><rect x='150' y='40' width='360' height='40' rx='20' fill='#FFD6E0'/></svg>", name: "logo")!);
            var tool = CaptureScene.Tool();
            CaptureScene.Sprite(400, 400, new Vector3(0, 3, 0), new Color(1f, 0.6f, 0.75f));
            Texture2D? shot = null;
            tool.Capture(1300, 2100, t => shot = t, true);
            return (shot!, tool.texLogo!.Height / (float)tool.texLogo.Width * 554f);
        });
        var background = CaptureScene.Background.ToColor32();
        // Rows are stored from the bottom; the logo's box runs from y 2059 - h to 2059 counted from the top.
        int FromTop(float y) => photo.Height - 1 - (int)y;
        var inked = 0;
        for (var x = 63; x < 617; x += 4)
            for (var y = 2059f - logoHeight; y < 2059f; y += 4)
                if (photo.GetPixel32(x, FromTop(y)) != background) inked++;
        Assert.True(inked > 200, $"only {inked} logo samples differ from the background");
        foreach (var (x, y) in new[] { (60, 2040), (620, 2040), (300, 2062), (300, 2059 - (int)logoHeight - 3), (1200, 2080), (20, 20) })
            Assert.Equal(background, photo.GetPixel32(x, FromTop(y)));
        // The subject, 4 units wide at the top of the 21-unit view, keeps its colour.
        Assert.Equal(new Color(1f, 0.6f, 0.75f).ToColor32(), photo.GetPixel32(650, FromTop(1050 - 300)));
        Golden.Match("capture-photo-logo", Shrink(photo, 20));
    }
}
