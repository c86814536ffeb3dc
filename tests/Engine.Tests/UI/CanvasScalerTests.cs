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
    [InlineData(540, 960, 0f, 1080, 1920)]
    [InlineData(1600, 900, 1f, 3413.33f, 1920)]
    [InlineData(1600, 900, 0f, 1080, 607.5f)]
    public void Screen_canvas_takes_the_screen_in_its_own_units(int w, int h, float match, float cw, float ch)
    {
        using var driver = new TestDriver(w, h);
        var go = GameObject.CreateUI("Canvas");
        go.AddComponent<Canvas>();
        go.AddComponent<CanvasScaler>().MatchWidthOrHeight = match;
        driver.RunFrame();
        var size = go.RectTransform!.Rect.Size;
        Assert.Equal(cw, size.X, 1);
        Assert.Equal(ch, size.Y, 1);
        // Its corners cover the screen exactly.
        var c = go.RectTransform.GetWorldCorners();
        Assert.Equal(0, c[0].X, 2);
        Assert.Equal(h, c[2].Y, 2);
    }
}
