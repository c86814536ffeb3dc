using Engine.Core;
using Engine.Graphics;
using Logic.Global;
using Xunit;

namespace Game.Tests.Capture;

public class CarePhotoTests
{
    // A w x h picture with rows from the bottom, each pixel (x, row from the top, channel, 255) so places can be told apart.
    static byte[] Picture(int w, int h)
    {
        var p = new byte[w * h * 4];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            {
                var i = (y * w + x) * 4;
                (p[i], p[i + 1], p[i + 2], p[i + 3]) = ((byte)(x * 10), (byte)((h - 1 - y) * 10), 7, 255);
            }
        return p;
    }

    static (byte r, byte g, byte b, byte a) At(byte[] topDown, int w, int x, int y)
    {
        var i = (y * w + x) * 4;
        return (topDown[i], topDown[i + 1], topDown[i + 2], topDown[i + 3]);
    }

    [Fact]
    public void The_photo_is_turned_top_down_with_the_logo_blended_at_its_place_and_the_thumbnail_is_its_block_means()
    {
        var source = Picture(10, 6);
        // A logo of two pixels, one opaque white and one half-covering black, on the second row from the top.
        var logo = new CarePhoto.Logo(3, 1, 2, 1, new byte[] { 255, 255, 255, 255, 0, 0, 0, 128 });
        var framed = CarePhoto.Framed(source, 10, 6, logo);
        Assert.Equal(((byte)0, (byte)0, (byte)7, (byte)255), At(framed, 10, 0, 0));
        Assert.Equal(((byte)90, (byte)50, (byte)7, (byte)255), At(framed, 10, 9, 5));
        Assert.Equal(((byte)255, (byte)255, (byte)255, (byte)255), At(framed, 10, 3, 1));
        Assert.Equal(((byte)20, (byte)5, (byte)3, (byte)255), At(framed, 10, 4, 1));
        Assert.Equal(((byte)50, (byte)10, (byte)7, (byte)255), At(framed, 10, 5, 1));
        // The source is left as it was, for the thumbnail that reads it at the same time.
        Assert.Equal(Picture(10, 6), source);

        var thumb = CarePhoto.Shrunk(source, 10, 6, 5, 3);
        Assert.Equal(5 * 3 * 4, thumb.Length);
        Assert.Equal(((byte)5, (byte)5, (byte)7, (byte)255), At(thumb, 5, 0, 0));
        Assert.Equal(((byte)85, (byte)45, (byte)7, (byte)255), At(thumb, 5, 4, 2));
    }

    [Fact]
    public void The_logo_is_scaled_once_to_its_box_on_the_photo_and_again_only_when_its_picture_changes()
    {
        var tex = Texture2D.Solid(277, 60, new Color(1f, 0f, 0f, 1f), "logo");
        var logo = CarePhoto.LogoFor(tex)!;
        var box = CaptureTool.LogoRect(277, 60);
        Assert.Equal((63, 554, 120), (logo.X, logo.Width, logo.Height));
        Assert.Equal((int)MathF.Round(box.Y), logo.Y);
        Assert.All(Enumerable.Range(0, logo.Width * logo.Height), i => Assert.Equal(255, logo.Rgba[i * 4] + logo.Rgba[i * 4 + 1]));
        Assert.Same(logo, CarePhoto.LogoFor(tex));
        tex.Apply();
        Assert.NotSame(logo, CarePhoto.LogoFor(tex));
        Assert.Null(CarePhoto.LogoFor(null));
    }
}
