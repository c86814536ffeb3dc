/*
 * Checks the geometry an image produces for its sliced, filled and aspect-preserving modes. Each
 * test creates a driver, makes an image on an overlay canvas, sets its sprite and mode, and has it
 * populate a fresh mesh whose quads are inspected. Quad positions are relative to the middle of
 * the image, so one of 200 by 100 spans -100 to 100 and -50 to 50.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class ImageTests
{
    /// <summary>
    /// A 30-pixel square with 10-pixel borders, so the slices cut it into thirds.
    /// </summary>
    static Sprite Bordered() =>
        new(Texture2D.Solid(30, 30, Color.White, "frame"), new Rect(0, 0, 30, 30), new Vector2(0.5f, 0.5f), 100, new Vector4(10, 10, 10, 10), "frame");

    static Image Make(float w, float h)
    {
        var canvas = UIFixture.Overlay();
        return UIFixture.Rect(canvas.Transform, "Img", 0, 0, w, h).GameObject.AddComponent<Image>();
    }

    /// <summary>
    /// Populates a new mesh on each call, so a changed setting shows up without running a frame.
    /// </summary>
    static List<UIQuad> Quads(Graphic g)
    {
        var mesh = new UIMesh();
        g.Populate(mesh);
        return mesh.All.ToList();
    }

    [Fact]
    public void Sliced_image_keeps_its_corners_and_stretches_the_middle()
    {
        using var driver = new TestDriver();
        var img = Make(200, 100);
        img.Sprite = Bordered();
        img.Type = ImageType.Sliced;
        var q = Quads(img);
        Assert.Equal(9, q.Count);
        // Quad 0 is the lower-left corner, which keeps its 10-unit size and a third of the texture
        // each way. Quad 4 is the stretched middle, the one dropped when FillCenter is off.
        Assert.Equal(new Vector2(-100, -50), q[0].BottomLeft);
        Assert.Equal(new Vector2(-90, -40), q[0].TopRight);
        Assert.Equal(new Vector4(0, 0, 1 / 3f, 1 / 3f), q[0].Uv);
        Assert.Equal(new Vector2(90, 40), q[4].TopRight);

        img.FillCenter = false;
        Assert.Equal(8, Quads(img).Count);

        // Smaller than its borders: the borders shrink evenly.
        img.RectTransform.SizeDelta = new Vector2(10, 100);
        // Two borders of 10 do not fit in a width of 10, so each shrinks to 5 and the left one
        // ends at -5 + 5 = 0.
        Assert.Equal(-5 + 5, Quads(img)[0].TopRight.X, 3);
    }

    [Theory]
    [InlineData(0, 0.25f, -100, -50, -50, 50, 0.25f)]
    [InlineData(1, 0.25f, 50, -50, 100, 50, 0.25f)]
    public void Horizontal_fill_shows_a_share_from_its_origin(int origin, float amount, float x0, float y0, float x1, float y1, float uvWidth)
    {
        using var driver = new TestDriver();
        var img = Make(200, 100);
        img.Sprite = Sprite.Create(Texture2D.Solid(8, 8, Color.White));
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Horizontal;
        // Origin 0 fills from the left and 1 from the right. A quarter of 200 is 50 units, and the
        // texture range shrinks by the same share, so the picture is cropped and not squeezed.
        img.FillOrigin = origin;
        img.FillAmount = amount;
        var q = Assert.Single(Quads(img));
        Assert.Equal(new Vector2(x0, y0), q.BottomLeft);
        Assert.Equal(new Vector2(x1, y1), q.TopRight);
        Assert.Equal(uvWidth, q.Uv.Z - q.Uv.X, 4);
    }

    // From the bottom, a clockwise quarter turn covers the lower-left quarter, an anticlockwise one the lower-right.
    [Theory]
    [InlineData(0.25f, true, 16, 16, 48, 16)]
    [InlineData(0.25f, false, 48, 16, 16, 16)]
    [InlineData(0.75f, true, 48, 48, 48, 16)]
    [InlineData(0.75f, false, 16, 48, 16, 16)]
    public void Radial_fill_clears_the_unfilled_wedge(float amount, bool clockwise, int filledX, int filledY, int emptyX, int emptyY)
    {
        using var driver = new TestDriver();
        var img = Make(64, 64);
        img.Sprite = Sprite.Create(Texture2D.Solid(64, 64, Color.White));
        img.Type = ImageType.Filled;
        img.FillMethod = FillMethod.Radial360;
        img.FillOrigin = 0;
        img.FillClockwise = clockwise;
        img.FillAmount = amount;
        // The wedge is cut out of the texture's alpha, not the mesh, so there is a single quad and
        // the test samples pixels in the middle of the quarters. Three quarters clockwise from the
        // bottom leaves only the lower right empty.
        var tex = Assert.Single(Quads(img)).Texture!;
        Assert.Equal(255, tex.GetPixel32(filledX, filledY).A);
        Assert.Equal(0, tex.GetPixel32(emptyX, emptyY).A);
    }

    [Fact]
    public void Native_size_and_preserved_aspect_follow_the_sprite()
    {
        using var driver = new TestDriver();
        var img = Make(300, 300);
        img.Sprite = new Sprite(Texture2D.Solid(200, 100, Color.White), new Rect(0, 0, 200, 100), new Vector2(0.5f, 0.5f), 50);
        img.PreserveAspect = true;
        // The sprite is twice as wide as it is high, so the full width of 300 allows a height of
        // 150, centred in the square.
        var q = Assert.Single(Quads(img));
        Assert.Equal(new Vector2(-150, -75), q.BottomLeft);
        Assert.Equal(new Vector2(150, 75), q.TopRight);

        img.SetNativeSize();
        // At 50 pixels per unit, the 200 by 100 pixels come out at twice their number in canvas
        // units.
        Assert.Equal(new Vector2(400, 200), img.RectTransform.Rect.Size);
    }
}
