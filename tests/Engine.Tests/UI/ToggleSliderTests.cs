/*
 * Checks that Toggle and Slider turn pointer input into values and keep their graphics in step.
 * The tests build the control by hand on a UIFixture canvas, with an Image on the same object to
 * receive the pointer, run a frame, and then tap or drag through the driver. Values are read
 * straight after the input.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class ToggleSliderTests
{
    [Fact]
    public void A_toggle_flips_on_each_tap_and_shows_its_check_while_on()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var box = UIFixture.Rect(canvas.Transform, "Switch", 0, 0, 80, 80);
        box.GameObject.AddComponent<Image>();
        var check = UIFixture.Rect(box, "Check", 0, 0, 60, 60).GameObject.AddComponent<Image>();
        var toggle = box.GameObject.AddComponent<Toggle>();
        toggle.Graphic = check;
        var seen = new List<bool>();
        toggle.OnValueChanged.AddListener(seen.Add);
        driver.RunFrame();
        // The toggle starts off, and by the end of the first frame it has disabled the check it
        // was given.
        Assert.False(check.Enabled);

        driver.Tap(UIFixture.Centre(box));
        Assert.True(toggle.IsOn);
        Assert.True(check.Enabled);
        // The check now covers the centre of the box, so this tap lands on the child and must
        // still reach the toggle on the parent.
        driver.Tap(UIFixture.Centre(box));
        // Changes the value and the check but not the listener's list, which is why seen ends at
        // two entries although the toggle changed three times.
        toggle.SetIsOnWithoutNotify(true);
        Assert.Equal(new[] { true, false }, seen);
        Assert.True(check.Enabled);
    }

    [Theory]
    [InlineData(SliderDirection.LeftToRight, false, 0.25f, 0.25f)]
    [InlineData(SliderDirection.RightToLeft, false, 0.25f, 0.75f)]
    [InlineData(SliderDirection.LeftToRight, true, 0.3f, 0f)]
    public void A_slider_takes_its_value_from_where_the_finger_is(SliderDirection direction, bool whole, float at, float expected)
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var bar = UIFixture.Rect(canvas.Transform, "Bar", 0, 0, 400, 40);
        bar.GameObject.AddComponent<Image>();
        var fill = GameObject.CreateUI("Fill", bar).RectTransform!;
        // With no size of its own, the fill is exactly as wide as the share of the bar its anchors
        // span.
        fill.SizeDelta = Vector2.Zero;
        fill.GameObject.AddComponent<Image>();
        var slider = bar.GameObject.AddComponent<Slider>();
        slider.FillRect = fill;
        slider.Direction = direction;
        slider.WholeNumbers = whole;
        driver.RunFrame();
        var left = UIFixture.Centre(bar) - new Vector2(200, 0);

        // At 0.25 the finger is 100 from the left of the 400 wide bar. That reads 0.25 left to
        // right and 0.75 right to left; with whole numbers, 0.3 rounds to 0.
        driver.Tap(left + new Vector2(400 * at, 0));
        Assert.Equal(expected, slider.Value, 3);
        // Other rows give the fill another width, so 100 holds only for this case.
        if (direction == SliderDirection.LeftToRight && !whole) Assert.Equal(100, fill.Rect.Width, 2);

        // The drag ends 100 beyond the right edge, so the value is clamped to that end: 1 left to
        // right, 0 right to left.
        driver.Drag(new[] { left + new Vector2(100, 0), left + new Vector2(500, 0) });
        Assert.Equal(direction == SliderDirection.RightToLeft ? 0f : 1f, slider.Value, 3);
    }
}
