/*
 * Checks where the game's picture goes in a window, with and without a widest allowed aspect.
 */
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Frames;

public class WindowFitTests
{
    [Theory]
    [InlineData("portrait window of the game's shape", 540, 960, 0, 0, 540, 960)]
    [InlineData("narrower than the game", 400, 960, 0, 0, 400, 960)]
    [InlineData("landscape window", 960, 540, 328, 0, 304, 540)]
    [InlineData("square window", 1000, 1000, 219, 0, 562, 1000)]
    public void A_window_wider_than_the_game_shows_it_whole_between_bars(string window, int w, int h, int x, int y, int fw, int fh)
    {
        // At 960x540 the width is 540 x 0.5625 = 303.75, rounded to 304, which leaves (960 - 304)
        // / 2 = 328 on each side.
        var fit = WindowHost.Fit(w, h, 1080f / 1920f);
        Assert.True(fit == new PixelRect(x, y, fw, fh), $"{window}: {fit}");
    }

    [Fact]
    public void Without_a_widest_aspect_the_game_fills_any_window() =>
        Assert.Equal(new PixelRect(0, 0, 960, 540), WindowHost.Fit(960, 540, null));
}
