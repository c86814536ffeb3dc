/*
 * Checks how a canvas scaler turns a screen size into a scale, and how a canvas then sizes itself.
 * The first two tests call ComputeScale directly, with no game running. The others build a canvas
 * under a test driver, run one frame so that the layout takes effect, and read its rectangle and
 * world corners.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class CanvasScalerTests
{
    [Theory]
    [InlineData(540, 960, 0f, 0.5f)]
    [InlineData(1080, 1920, 0.3f, 1f)]
    [InlineData(1080, 1080, 0f, 1f)]
    [InlineData(1080, 1080, 1f, 0.5625f)]
    [InlineData(2160, 1920, 0.5f, 1.41421356f)]
    public void Scale_blends_width_and_height_on_a_log_scale(int w, int h, float match, float expected)
    {
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(1080, 1920), MatchWidthOrHeight = match };
        Assert.Equal(expected, scaler.ComputeScale(w, h), 4);
    }

    [Theory]
    [InlineData(540, 960, 1f, 0.5f)]
    [InlineData(432, 960, 1f, 0.4f)]
    [InlineData(960, 540, 0f, 0.28125f)]
    [InlineData(960, 540, 1f, 0.28125f)]
    [InlineData(2160, 1920, 0.5f, 1f)]
    public void Keeping_the_reference_inside_lets_the_matched_side_give_way(int w, int h, float match, float expected)
    {
        var scaler = new CanvasScaler { ReferenceResolution = new Vector2(1080, 1920), MatchWidthOrHeight = match, KeepReferenceInside = true };
        Assert.Equal(expected, scaler.ComputeScale(w, h), 4);
    }

    [Theory]
    [InlineData(540, 960, 0f, 1080, 1920)]
    [InlineData(1600, 900, 1f, 3413.33f, 1920)]
    [InlineData(1600, 900, 0f, 1080, 607.5f)]
    public void Screen_canvas_takes_the_screen_in_its_own_units(int w, int h, float match, float cw, float ch)
    {
        using var driver = new TestDriver(w, h);
        var go = GameObject.CreateUI("Canvas");
        go.AddComponent<Canvas>();
        // The reference size is not set, so the expected numbers rely on a default of 1080 by
        // 1920. Matching the height at 1600 by 900 gives a scale of 0.46875, and 1600 / 0.46875 =
        // 3413.33.
        go.AddComponent<CanvasScaler>().MatchWidthOrHeight = match;
        driver.RunFrame();
        var size = go.RectTransform!.Rect.Size;
        Assert.Equal(cw, size.X, 1);
        Assert.Equal(ch, size.Y, 1);
        // Its corners cover the screen exactly.
        var c = go.RectTransform.GetWorldCorners();
        // Corner 0 is the lower left and corner 2 the upper right.
        Assert.Equal(0, c[0].X, 2);
        Assert.Equal(h, c[2].Y, 2);
    }

    [Fact]
    public void A_screen_canvas_lies_above_a_reserved_band_unless_it_covers_the_bands()
    {
        using var driver = new TestDriver(540, 960);
        // Takes 96 pixels off the bottom, leaving 864 of 960. The scale becomes 864 / 1920 = 0.45,
        // so the width is 540 / 0.45 = 1200 units.
        Engine.Frames.Screen.Reserve(0, 96);
        var between = GameObject.CreateUI("Between");
        between.AddComponent<Canvas>();
        between.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1;
        var over = GameObject.CreateUI("Over");
        over.AddComponent<Canvas>().CoversReservedBands = true;
        over.AddComponent<CanvasScaler>().MatchWidthOrHeight = 1;
        driver.RunFrame();
        var c = between.RectTransform!.GetWorldCorners();
        Assert.Equal(96, c[0].Y, 2);
        Assert.Equal(960, c[2].Y, 2);
        // The reference height fits the shorter span, so the canvas is wider in its own units.
        Assert.Equal(1920, between.RectTransform.Rect.Height, 1);
        Assert.Equal(540 * 1920 / 864f, between.RectTransform.Rect.Width, 1);
        Assert.Equal(0, over.RectTransform!.GetWorldCorners()[0].Y, 2);
    }
}
