/*
 * Checks which collider in the world gets pointer events, and when UI or an input block keeps them
 * away. World sets up a camera and three boxes whose Touchable appends its callbacks to one static
 * list; the tests then drive the pointer through screen points and compare that list in order.
 * World also empties the list, so a test has to call it before any input.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Input;
using Engine.Physics2D;
using Engine.Tests.UI;
using Engine.UI;
using Xunit;

namespace Engine.Tests.Physics2D;

public class WorldPointerTests
{
    sealed class Touchable : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public static readonly List<string> Calls = new();
        public void OnPointerDown(PointerEventData e) => Calls.Add($"{Name}:down");
        public void OnPointerUp(PointerEventData e) => Calls.Add($"{Name}:up");
        public void OnPointerClick(PointerEventData e) => Calls.Add($"{Name}:click");
    }

    static Vector2 Screen(float x, float y) => TestDriver.WorldToScreen(new Vector3(x, y, 0));

    static TestDriver World()
    {
        var d = new TestDriver();
        Touchable.Calls.Clear();
        var cam = Shapes.Object("camera", Vector2.Zero);
        cam.Tag = "MainCamera";
        // Object leaves z at 0, where the boxes lie, so the camera is moved back to have them in
        // front of it.
        cam.Transform.Position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>();
        // With a width of 2, "under" covers x -1..1, "over" -0.5..1.5 and "alone" -4..-2, so x 0.2
        // hits two boxes that only SortingOrder tells apart, and x -6 hits none.
        foreach (var (name, x, order) in new[] { ("under", 0f, 0), ("over", 0.5f, 1), ("alone", -3f, 0) })
        {
            var go = Shapes.Object(name, new Vector2(x, 0));
            go.AddComponent<SpriteRenderer>().SortingOrder = order;
            Shapes.Box(go, new Vector2(2, 2));
            go.AddComponent<Touchable>();
        }
        return d;
    }

    [Fact]
    public void A_press_the_UI_did_not_take_goes_to_the_topmost_collider_and_a_release_over_it_clicks()
    {
        using var d = World();
        d.Tap(Screen(0.2f, 0));                 // both boxes there; "over" is drawn on top
        d.Press(Screen(-3, 0));                 // a press that leaves its collider gets its release, not a click
        d.Move(Screen(-6, 0));
        d.Release();
        d.Tap(Screen(-6, 0));                   // nothing there
        d.ClickWithinFrame(Screen(-3, 0));      // shorter than a frame, still a whole click

        Assert.Equal(new[] { "over:down", "over:up", "over:click", "alone:down", "alone:up", "alone:down", "alone:up", "alone:click" }, Touchable.Calls);
    }

    [Fact]
    public void A_press_over_UI_or_under_an_input_block_never_reaches_the_world()
    {
        using var d = World();
        var canvas = UIFixture.Overlay();
        var (button, clicks) = UIFixture.Button(canvas.Transform, "B", 0, 0, 2000, 2000);
        d.RunFrame();

        d.Tap(Screen(0.2f, 0));
        Assert.Equal(1, clicks[0]);
        // With the button gone, only the block stands between the second tap and the boxes.
        button.GameObject.SetActive(false);
        PointerRouting.SetBlock(true);
        d.Tap(Screen(0.2f, 0));
        Assert.Empty(Touchable.Calls);

        // A block raised while a world press is held ends it without a click.
        PointerRouting.SetBlock(false);
        d.Press(Screen(-3, 0));
        PointerRouting.SetBlock(true);
        // This frame runs with the press still held and the block up; the later Release must not
        // add a second "up".
        d.RunFrame();
        d.Release();
        Assert.Equal(new[] { "alone:down", "alone:up" }, Touchable.Calls);
        Assert.Empty(Log.Errors);
    }
}
