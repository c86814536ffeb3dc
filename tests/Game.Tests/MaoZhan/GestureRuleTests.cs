/*
 * Checks the number rules behind the assembly gestures and the needle tilt as plain static
 * functions, without a scene. Rows carry the input, the expected result and a sentence that is
 * shown when the row fails. The last two tests cover halves of one calculation: MidHeight gives
 * the level height for a window, and TiltRatio measures a pointer against such a height.
 */
using System.Numerics;
using Logic.LittleGame.MaoZhan.Assemble;
using Logic.LittleGame.MaoZhan.Poke;
using Xunit;

namespace Game.Tests.MaoZhan;

public class GestureRuleTests
{
    /// <summary>
    /// Distance is measured along the stroke, not per axis: (9, 9) is 12.7 px long and drags, a tie
    /// counting as vertical, while (9.5, 9) is long enough but leans sideways.
    /// </summary>
    [Theory]
    [InlineData("9 px up: nothing yet", 0f, 9f, false)]
    [InlineData("12 px sideways: the bar scrolls", 12f, 1f, false)]
    [InlineData("12 px up: the part comes out", 0f, 12f, true)]
    [InlineData("12 px down: the part comes out too", 0f, -12f, true)]
    [InlineData("diagonal, as much up as sideways", 9f, 9f, true)]
    [InlineData("diagonal, a touch more sideways", 9.5f, 9f, false)]
    public void A_cell_press_becomes_a_drag_only_past_10_px_and_mostly_vertical(string why, float dx, float dy, bool drags)
    {
        Assert.True(drags == UIBotbarDrag.StartsDrag(new Vector2(100, 100), new Vector2(100 + dx, 100 + dy)), why);
    }

    /// <summary>
    /// An inch turns the body by twice the speed of 70, against the sign of the swipe. With a
    /// density of -5, 48 px are read at 96 dpi as half an inch, hence -70 degrees.
    /// </summary>
    [Theory]
    [InlineData("one inch right at 96 dpi", 96f, 96f, -140f)]
    [InlineData("one inch left at 144 dpi", -144f, 144f, 140f)]
    [InlineData("a screen that reports no density is taken as 96 dpi", 96f, 0f, -140f)]
    [InlineData("a negative density too", 48f, -5f, -70f)]
    public void A_swipe_turns_the_body_by_its_length_in_inches(string why, float dx, float dpi, float degrees)
    {
        Assert.True(MathF.Abs(degrees - FingerController.TurnDegrees(dx, dpi, 70f)) < 1e-3f, why);
    }

    /// <summary>
    /// The level height is height × 0.5 × (1 − 340/960), about 0.323 of the window: 960 gives 310.
    /// </summary>
    [Theory]
    [InlineData("the phone's own height", 1920f, 620f)]
    [InlineData("the default window", 960f, 310f)]
    [InlineData("a 680 px window, where a fixed lift reached the middle", 680f, 680f * 0.5f * (1f - 340f / 960f))]
    [InlineData("a tiny window", 200f, 200f * 0.5f * (1f - 340f / 960f))]
    public void The_level_height_of_the_tilt_scales_with_the_window(string why, float height, float mid)
    {
        var got = Autorotate.MidHeight(height);
        Assert.True(MathF.Abs(mid - got) < 1e-2f && got > 0f, $"{why}: {got}");
    }

    /// <summary>
    /// The ratio is the offset divided by half the level height, held to -1..1: 375 gives 75/150 =
    /// 0.5, and 100 gives -1.33, cut to -1.
    /// </summary>
    [Theory]
    [InlineData("at the level height", 300f, 0f)]
    [InlineData("a quarter above", 375f, 0.5f)]
    [InlineData("far above: capped", 900f, 1f)]
    [InlineData("a quarter below", 225f, -0.5f)]
    [InlineData("more than half below: full tilt down", 100f, -1f)]
    public void The_tilt_follows_the_finger_height(string why, float pointerY, float ratio)
    {
        Assert.True(MathF.Abs(ratio - Autorotate.TiltRatio(pointerY, 300f)) < 1e-4f, why);
    }
}
