/*
 * Checks two time-dependent UI scripts by stepping frames: the speed a scroll list keeps after a
 * flick, and the pulse of an idle button. The flick test calls the drag handlers itself with
 * hand-made pointer events and runs frames between them, because the elapsed time enters the
 * speed. The button test lets seconds pass and presses through the driver.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Engine.UI;
using Logic.LittleGame.MaoZhan.UIScripts;
using Xunit;

namespace Game.Tests.MaoZhan.HallRoom;

public class FeltingUIScriptTests
{
    /// <summary>
    /// Builds the smallest list that scrolls vertically. SmoothScrollView is added last, when the
    /// ScrollRect above it already has its viewport and content.
    /// </summary>
    static (SmoothScrollView smooth, ScrollRect scroll) List()
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var view = GameObject.CreateUI("Scroll", canvas.Transform);
        var scroll = view.AddComponent<ScrollRect>();
        var viewport = GameObject.CreateUI("Viewport", view.Transform);
        var content = GameObject.CreateUI("Content", viewport.Transform);
        content.RectTransform!.SizeDelta = new Vector2(100, 2000);
        scroll.Viewport = viewport.RectTransform;
        scroll.Content = content.RectTransform;
        scroll.Horizontal = false;
        return (viewport.AddComponent<SmoothScrollView>(), scroll);
    }

    static PointerEventData At(float y, float dy) => new() { Position = new Vector2(50, y), Delta = new Vector2(0, dy), Dragging = true };

    /// <summary>
    /// The stroke covers 60 units in three frames of 1/60 s, which is 1200 units per second, and
    /// the script doubles it: 2400.
    /// </summary>
    [Theory]
    [InlineData("released while moving", 0, 2f * 60f / (3f / 60f))]
    [InlineData("rested 0.1 s before release", 6, 0f)]
    public void A_flick_coasts_at_the_speed_of_the_last_stroke_and_a_rest_stops_it(string name, int restFrames, float expected)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var (smooth, scroll) = List();
        d.RunFrame();
        smooth.OnBeginDrag(At(100, 0));
        // Down first, then the stroke turns upward at y 100: the flick is measured from there.
        smooth.OnDrag(At(90, -10));
        d.RunFrame();
        smooth.OnDrag(At(100, 10));
        for (var i = 0; i < 3; i++)
        {
            d.RunFrame();
            smooth.OnDrag(At(120 + i * 20, 20));
        }
        // With zero rest frames the release falls in the same frame as the last move, so the
        // stroke's time is not stretched.
        d.RunFrames(restFrames);
        // Three frames from the turn to the release, 60 units up.
        var release = At(160, 0);
        smooth.OnEndDrag(release);
        Assert.True(MathF.Abs(expected - smooth.nowV.Y) <= 1f, $"{name}: {smooth.nowV}");
        Assert.Equal(smooth.nowV, scroll.Velocity);
        // The speed is cut to whole units, which is why the expected value above is met within 1
        // and not exactly.
        Assert.Equal(MathF.Truncate(smooth.nowV.Y), smooth.nowV.Y);
        Assert.False(scroll.IsDragging);
    }

    [Fact]
    public void The_make_button_pulses_after_five_idle_seconds_only_once_the_guide_was_seen_and_a_press_calms_it()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var holder = new GameObject("MakeHolder");
        var button = new GameObject("MakeBtn");
        var checker = holder.AddComponent<MakeBtnChecker>();
        checker.makeBtn = button.Transform;
        // Longer than the idle time, but the guide key is not set yet, so nothing may pulse.
        d.RunSeconds(8f);
        Assert.False(checker.shake);
        Assert.Equal(Vector3.One, button.Transform.LocalScale);

        PlayerPrefs.SetInt(MakeBtnChecker.GuideSeenKey, 1);
        // The eight seconds before the guide do not count toward the wait: 4.5 s is still too
        // short, and 0.8 s more passes five.
        d.RunSeconds(4.5f);
        Assert.False(checker.shake);
        d.RunSeconds(0.8f);
        Assert.True(checker.shake);
        Assert.True(button.Transform.LocalScale.X > 1.01f && button.Transform.LocalScale.X <= 1.15f + 1e-4f);

        d.Press(new Vector2(10, 10));
        d.RunFrame();
        d.Release();
        Assert.False(checker.shake);
        d.RunFrame();
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
        // The press put the countdown back to Idle, and just a few frames have run off it since.
        Assert.InRange(checker.checkTimer, MakeBtnChecker.Idle - 0.1f, MakeBtnChecker.Idle);
    }
}
