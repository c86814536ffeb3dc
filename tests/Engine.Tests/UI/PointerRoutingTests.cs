/*
 * Checks which UI element gets the pointer and when a press becomes a click, across overlaps,
 * masks, canvas groups, blocked input and world canvases. A test creates its TestDriver first,
 * builds a tree with UIFixture, runs a frame, and then sends input through the driver.
 * UIFixture.Button returns a one-element array that the button's own listener increments, so
 * clicks[0] is the running click count. Screen points come from UIFixture.Centre with the origin
 * at the bottom-left, while the world canvas test gives world points to TapWorld.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.Input;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// The buttons are 100 wide and centred 200 apart, so they cannot overlap and each tap can
    /// reach only the one it aims at.
    /// </summary>
    [Fact]
    public void A_tap_clicks_a_button_and_a_disabled_one_stays_silent()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var (on, onClicks) = UIFixture.Button(canvas.Transform, "On", -100, 0);
        var (off, offClicks) = UIFixture.Button(canvas.Transform, "Off", 100, 0);
        off.Interactable = false;
        driver.RunFrame();

        driver.Tap(UIFixture.Centre(on.GameObject.RectTransform!));
        driver.Tap(UIFixture.Centre(off.GameObject.RectTransform!));

        Assert.Equal(1, onClicks[0]);
        Assert.Equal(0, offClicks[0]);
    }

    [Fact]
    public void A_layer_scaled_to_nothing_takes_no_tap_from_the_button_behind_it()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var (b, clicks) = UIFixture.Button(canvas.Transform, "Behind", 0, 0);
        var (cover, coverClicks) = UIFixture.Button(canvas.Transform, "Cover", 0, 0);
        // The cover is the later sibling and would win the tap at full size. Scaled to zero it
        // collapses onto its centre, which is exactly where the tap lands, so a hit test that
        // accepts a rectangle without area would still pick it.
        cover.Transform.LocalScale = Vector3.Zero;
        driver.RunFrame();

        driver.Tap(UIFixture.Centre(b.GameObject.RectTransform!));

        Assert.Equal(1, clicks[0]);
        Assert.Equal(0, coverClicks[0]);
    }

    /// <summary>
    /// A click needs press and release on the same button. The button is 60 tall, so moving 300 up
    /// from its centre leaves it, and its state drops from Pressed to Normal before the release.
    /// </summary>
    [Fact]
    public void Releasing_outside_the_button_is_no_click()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var (b, clicks) = UIFixture.Button(canvas.Transform, "B", 0, 0);
        driver.RunFrame();
        var at = UIFixture.Centre(b.GameObject.RectTransform!);
        driver.Press(at);
        Assert.Equal(SelectionState.Pressed, b.State);
        driver.Move(at + new Vector2(0, 300));
        Assert.Equal(SelectionState.Normal, b.State);
        driver.Release();
        Assert.Equal(0, clicks[0]);
    }

    [Fact]
    public void Topmost_element_wins_by_sibling_order_and_by_canvas_order()
    {
        using var driver = new TestDriver();
        // The front canvas is created first but has the higher sorting order, so creation order
        // and sorting order disagree and only the latter can explain the result.
        var front = UIFixture.Overlay("Front", sortingOrder: 5);
        var back = UIFixture.Overlay("Back", sortingOrder: 1);
        var (lower, lowerClicks) = UIFixture.Button(back.Transform, "Lower", 0, 0);
        var (upper, upperClicks) = UIFixture.Button(back.Transform, "Upper", 0, 0);
        driver.RunFrame();

        driver.Tap(UIFixture.Centre(upper.GameObject.RectTransform!));
        // Both buttons fill the same rectangle. Upper was added after Lower, so the later sibling
        // takes the tap alone.
        Assert.Equal((0, 1), (lowerClicks[0], upperClicks[0]));

        var (top, topClicks) = UIFixture.Button(front.Transform, "Top", 0, 0);
        driver.Tap(UIFixture.Centre(top.GameObject.RectTransform!));
        // Top shares that screen position too, but its canvas has order 5 against 1. Its count
        // goes to 1 while the earlier counts stay at 0 and 1.
        Assert.Equal((0, 1, 1), (lowerClicks[0], upperClicks[0], topClicks[0]));
    }

    [Fact]
    public void A_canvas_group_blocks_or_lets_the_pointer_through()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var (b, clicks) = UIFixture.Button(canvas.Transform, "B", 0, 0);
        var cover = UIFixture.Rect(canvas.Transform, "Cover", 0, 0, 540, 960);
        // The cover fills the 540x960 screen and is a later sibling than the button. HitArea makes
        // it a pointer target without an Image.
        cover.GameObject.AddComponent<HitArea>();
        var group = cover.GameObject.AddComponent<CanvasGroup>();
        driver.RunFrame();
        var at = UIFixture.Centre(b.GameObject.RectTransform!);

        driver.Tap(at);
        Assert.Equal(0, clicks[0]);

        // The group on the cover blocks by default, which is why the first tap gave 0. With
        // blocking off, the same tap passes through to the button.
        group.BlocksRaycasts = false;
        driver.Tap(at);
        Assert.Equal(1, clicks[0]);

        // This group sits on the button itself. Turning off its Interactable disables the button
        // through the group, although the button's own Interactable is never touched.
        var own = b.GameObject.AddComponent<CanvasGroup>();
        own.Interactable = false;
        driver.Tap(at);
        Assert.Equal(1, clicks[0]);
        Assert.Equal(SelectionState.Disabled, b.State);
    }

    [Fact]
    public void A_mask_hides_the_part_of_a_child_outside_it_from_the_pointer()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var window = UIFixture.Rect(canvas.Transform, "Window", 0, 0, 100, 100);
        window.GameObject.AddComponent<Mask>();
        var (b, clicks) = UIFixture.Button(window, "Wide", 0, 0, 400, 50);
        driver.RunFrame();
        var centre = UIFixture.Centre(b.GameObject.RectTransform!);

        // The button reaches 200 to each side of the centre but the mask window only 50. A point
        // 150 to the right is therefore on the button yet outside the window, and must miss.
        driver.Tap(centre + new Vector2(150, 0));
        Assert.Equal(0, clicks[0]);
        driver.Tap(centre);
        Assert.Equal(1, clicks[0]);
    }

    [Fact]
    public void Pointer_over_UI_input_block_and_the_world_hook_see_the_same_frame()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var (b, clicks) = UIFixture.Button(canvas.Transform, "B", 0, 0);
        var seen = new List<WorldPointer>();
        // The hook receives a WorldPointer for game code behind the UI. Collecting them lets
        // seen[^1] give the latest one after each driver call.
        PointerRouting.World = seen.Add;
        driver.RunFrame();
        var onButton = UIFixture.Centre(b.GameObject.RectTransform!);
        // The button covers x 220 to 320 and y 450 to 510, so (20, 20) is on the canvas but over
        // no element.
        var empty = new Vector2(20, 20);

        driver.Press(empty);
        Assert.False(GameInput.PointerOverUI);
        Assert.True(seen[^1] is { Pressed: true, OverUI: false, Blocked: false });
        driver.Release();

        driver.Press(onButton);
        Assert.True(GameInput.PointerOverUI);
        Assert.True(seen[^1] is { Pressed: true, OverUI: true });
        driver.Release();

        // Blocking suppresses the click but not the hit test: PointerOverUI stays true, the hook
        // sees Blocked, and the count remains at the 1 earned by the press and release above.
        PointerRouting.SetBlock(true);
        driver.Tap(onButton);
        Assert.True(GameInput.PointerOverUI);
        Assert.True(seen[^1].Blocked);
        Assert.Equal(1, clicks[0]);

        PointerRouting.SetBlock(false);
        driver.Tap(onButton);
        Assert.Equal(2, clicks[0]);
    }

    [Fact]
    public void A_failing_click_listener_is_logged_and_the_next_listener_still_runs()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var (b, clicks) = UIFixture.Button(canvas.Transform, "B", 0, 0);
        b.OnClick.AddListener(() => throw new InvalidOperationException("boom"));
        b.OnClick.AddListener(() => clicks[0] += 10);
        driver.RunFrame();
        driver.Tap(UIFixture.Centre(b.GameObject.RectTransform!));
        // The fixture's listener adds 1 and the last one adds 10, so 11 proves that both ran
        // around the throwing one. A count of 1 would mean the exception had ended the calls.
        Assert.Equal(11, clicks[0]);
        Assert.Contains(Log.Errors, e => e.Message.Contains("boom"));
    }

    [Fact]
    public void A_button_on_a_world_canvas_is_hit_through_the_game_camera()
    {
        using var driver = new TestDriver();
        var camGo = new GameObject("Main Camera") { Tag = "MainCamera" };
        camGo.AddComponent<Engine.Graphics.Camera>().OrthographicSize = 4.8f;
        // The camera is away from the origin, so the hit only works if its position takes part in
        // turning the screen point into a world point.
        camGo.Transform.Position = new Vector3(2, 1, -10);
        var go = GameObject.CreateUI("Sign");
        go.AddComponent<Canvas>().RenderMode = RenderMode.WorldSpace;
        go.RectTransform!.SizeDelta = new Vector2(3, 2);
        go.Transform.Position = new Vector3(1, 1, 0);
        // The canvas centre is at (1, 1), so the knob is centred at (1.5, 1) and spans x 1 to 2.
        // The canvas spans x -0.5 to 2.5, so the second tap at -0.2 is on the canvas but beside
        // the knob.
        var (b, clicks) = UIFixture.Button(go.Transform, "Knob", 0.5f, 0, 1, 1);
        driver.RunFrame();

        driver.TapWorld(new Vector3(1.5f, 1, 0));
        driver.TapWorld(new Vector3(-0.2f, 1, 0));
        Assert.Equal(1, clicks[0]);
    }

    /// <summary>
    /// Keeps enter and exit in arrival order, so a repeated or misplaced event shows up as a
    /// different list.
    /// </summary>
    sealed class Hover : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public readonly List<string> Heard = new();
        public void OnPointerEnter(PointerEventData e) => Heard.Add("enter");
        public void OnPointerExit(PointerEventData e) => Heard.Add("exit");
    }

    [Fact]
    public void The_pointer_coming_over_an_element_or_its_child_enters_it_once_and_leaving_both_exits_it()
    {
        using var driver = new TestDriver();
        var canvas = UIFixture.Overlay();
        var outer = UIFixture.Rect(canvas.Transform, "Outer", 0, 0, 200, 200);
        outer.GameObject.AddComponent<Image>();
        var inner = UIFixture.Rect(outer, "Inner", 0, 0, 80, 80);
        inner.GameObject.AddComponent<Image>();
        var hover = outer.GameObject.AddComponent<Hover>();
        driver.RunFrame();
        var centre = UIFixture.Centre(outer);
        // The three moves go over the outer element only, then the inner one, which reaches 40
        // from the centre, then the outer one again. Crossing onto the child and back must not
        // count as leaving the parent.
        driver.Move(centre + new Vector2(90, 0));
        driver.Move(centre);
        driver.Move(centre + new Vector2(60, 60));
        Assert.Equal(new[] { "enter" }, hover.Heard);
        driver.Move(centre + new Vector2(400, 0));
        // A second move outside checks that the exit is not sent again.
        driver.Move(centre + new Vector2(500, 0));
        Assert.Equal(new[] { "enter", "exit" }, hover.Heard);
    }
}
