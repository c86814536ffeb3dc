/*
 * Checks dragging of a ScrollRect together with the layout that sizes its content. Column fills
 * the view from UIFixture.VerticalScroll with ten buttons, and a frame must run before dragging so
 * that the layout group and fitter have given the content its height. Inertia is off in the
 * fixture, so content moves only by the drag itself or by the elastic return.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Engine.Tests.UI;

public class ScrollRectTests
{
    /// <summary>A 300x300 view over a column of 10 items of 100 (1000 tall with the layout group and fitter).</summary>
    static (ScrollRect scroll, RectTransform content, Button first) Column(MovementType movement)
    {
        var (scroll, content) = UIFixture.VerticalScroll(movement);
        var group = content.GameObject.AddComponent<VerticalLayoutGroup>();
        // With width control and expansion on, the group stretches the buttons from their own 100
        // to the full 300 of the view.
        group.ChildControlWidth = true;
        group.ChildForceExpandWidth = true;
        content.GameObject.AddComponent<ContentSizeFitter>().VerticalFit = FitMode.PreferredSize;
        Button? first = null;
        for (var i = 0; i < 10; i++)
        {
            var (b, _) = UIFixture.Button(content, "Item" + i, 0, 0, 100, 100);
            first ??= b;
        }
        return (scroll, content, first!);
    }

    [Fact]
    public void Layout_stacks_the_items_and_the_fitter_sizes_the_content()
    {
        using var driver = new TestDriver();
        var (_, content, first) = Column(MovementType.Clamped);
        driver.RunFrame();
        Assert.Equal(new Vector2(300, 1000), content.Rect.Size);
        var items = content.Children.Cast<RectTransform>().ToArray();
        // The view is centred at (270, 480), so its top edge is at 630 and the centre of the first
        // item 50 below that, at 580.
        Assert.Equal(new Vector3(270 - 150 + 150, 480 + 150 - 50, 0), items[0].Position);
        Assert.Equal(items[0].Position.Y - 300, items[3].Position.Y, 3);
        Assert.Equal(300, first.GameObject.RectTransform!.Rect.Width);
    }

    [Fact]
    public void Dragging_moves_the_content_and_stops_at_its_ends_when_clamped()
    {
        using var driver = new TestDriver();
        var (scroll, content, first) = Column(MovementType.Clamped);
        driver.RunFrame();
        var start = new Vector2(270, 480);

        driver.Drag(new[] { start, start + new Vector2(0, 250) });
        Assert.Equal(250, content.AnchoredPosition.Y, 2);
        // The content can travel 1000 - 300 = 700. The normalized position is 1 at the top and
        // falls to 0 at the bottom, so 250 gives about 0.643.
        Assert.Equal(1 - 250f / 700f, scroll.VerticalNormalizedPosition, 3);

        // Drags add to the current position: 250 + 900 would be 1150, which is clamped to 700. The
        // next one would reach -1300 and is clamped to 0.
        driver.Drag(new[] { start, start + new Vector2(0, 900) });
        Assert.Equal(700, content.AnchoredPosition.Y, 2);
        Assert.Equal(0, scroll.VerticalNormalizedPosition, 3);

        driver.Drag(new[] { start, start - new Vector2(0, 2000) });
        Assert.Equal(0, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void A_drag_that_starts_on_a_button_scrolls_and_does_not_click()
    {
        using var driver = new TestDriver();
        var (_, content, first) = Column(MovementType.Clamped);
        var clicks = 0;
        first.OnClick.AddListener(() => clicks++);
        driver.RunFrame();
        var at = UIFixture.Centre(first.GameObject.RectTransform!);
        driver.Drag(new[] { at, at + new Vector2(0, 120) });
        Assert.Equal(0, clicks);
        // The content follows the full 120, so no distance is lost to telling a drag from a tap.
        Assert.Equal(120, content.AnchoredPosition.Y, 2);
    }

    [Fact]
    public void Elastic_content_stretches_past_its_end_and_springs_back()
    {
        using var driver = new TestDriver();
        var (_, content, _) = Column(MovementType.Elastic);
        driver.RunFrame();
        var start = new Vector2(270, 480);
        driver.Press(start);
        // The content is already at its top, so pulling down 6 x 40 = 240 goes past the end. The
        // range below demands that it moves, but by less than the finger.
        for (var i = 1; i <= 6; i++) driver.Move(start - new Vector2(0, 40 * i));
        var stretched = content.AnchoredPosition.Y;
        Assert.InRange(stretched, -239f, -1f);
        driver.Release();
        // With inertia off, only the elastic pull can bring the content back once the finger is
        // up.
        driver.RunSeconds(1.5f);
        Assert.Equal(0, content.AnchoredPosition.Y, 1);
    }
}
