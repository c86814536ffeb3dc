/*
 * Checks how anchors, pivot, size delta and offsets turn into a rectangle, and how the position
 * properties convert into each other. The tests hang children under a bare 400x200 parent without
 * a canvas and read the results straight after setting properties, with no frame run, so the
 * values must be up to date on read.
 */
using System.Numerics;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.UI;

public class RectTransformTests
{
    /// <summary>
    /// No position is set, so the parent's centre stays at the origin and the expected corners can
    /// be worked out by hand.
    /// </summary>
    static RectTransform Parent()
    {
        var p = GameObject.CreateUI("Parent").RectTransform!;
        p.SizeDelta = new Vector2(400, 200);
        return p;
    }

    // Parent 400x200 centred at the origin: its rectangle runs from (-200, -100) to (200, 100).
    [Theory]
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0, 0, 100, 50, -50, -25, 50, 25)]
    [InlineData(0f, 0f, 0f, 0f, 0f, 0f, 10, 20, 100, 50, -190, -80, -90, -30)]
    [InlineData(1f, 1f, 1f, 1f, 1f, 1f, -10, -10, 40, 40, 150, 50, 190, 90)]
    [InlineData(0f, 1f, 0f, 1f, 0f, 1f, 0, 0, 100, 30, -200, 70, -100, 100)]
    [InlineData(0f, 0f, 1f, 1f, 0.5f, 0.5f, 0, 0, -20, -40, -190, -80, 190, 80)]
    [InlineData(0f, 0.5f, 1f, 0.5f, 0.5f, 0f, 0, 5, 0, 30, -200, 5, 200, 35)]
    public void Anchors_and_pivot_place_the_rectangle(float aminX, float aminY, float amaxX, float amaxY, float px, float py,
        float posX, float posY, float sdX, float sdY, float x0, float y0, float x1, float y1)
    {
        using var driver = new TestDriver();
        var child = GameObject.CreateUI("Child", Parent()).RectTransform!;
        child.AnchorMin = new Vector2(aminX, aminY);
        child.AnchorMax = new Vector2(amaxX, amaxY);
        child.Pivot = new Vector2(px, py);
        child.SizeDelta = new Vector2(sdX, sdY);
        child.AnchoredPosition = new Vector2(posX, posY);
        // The anchors pick a region of the parent, SizeDelta adds to its size and AnchoredPosition
        // shifts the pivot. In the fully stretched row the size is 400 - 20 by 200 - 40, giving
        // corners (-190, -80) and (190, 80). Corner 0 is the bottom-left and corner 2 the
        // top-right.
        var c = child.GetWorldCorners();
        Assert.Equal(new Vector3(x0, y0, 0), c[0]);
        Assert.Equal(new Vector3(x1, y1, 0), c[2]);
        Assert.Equal(new Vector2(posX, posY), child.AnchoredPosition);
    }

    [Fact]
    public void Stretched_child_follows_its_parent_and_keeps_its_offsets()
    {
        using var driver = new TestDriver();
        var parent = Parent();
        var child = GameObject.CreateUI("Child", parent).RectTransform!;
        child.AnchorMin = Vector2.Zero;
        child.AnchorMax = Vector2.One;
        child.OffsetMin = new Vector2(10, 20);
        child.OffsetMax = new Vector2(-30, -40);
        var grandchild = GameObject.CreateUI("Corner", child).RectTransform!;
        grandchild.AnchorMin = grandchild.AnchorMax = Vector2.One;
        grandchild.AnchoredPosition = new Vector2(-5, -5);

        // The parent grows only after the offsets are set. The child must then measure 600 - 10 -
        // 30 = 560 by 300 - 20 - 40 = 240, with its offsets unchanged.
        parent.SizeDelta = new Vector2(600, 300);

        Assert.Equal(new Vector2(560, 240), child.Rect.Size);
        Assert.Equal(new Vector2(10, 20), child.OffsetMin);
        Assert.Equal(new Vector2(-30, -40), child.OffsetMax);
        // The grandchild stays 5 units inside the child's moved top-right corner.
        Assert.Equal(new Vector3(300 - 30 - 5, 150 - 40 - 5, 0), grandchild.Position);
    }

    [Fact]
    public void Moving_the_local_position_moves_the_anchored_position()
    {
        using var driver = new TestDriver();
        var child = GameObject.CreateUI("Child", Parent()).RectTransform!;
        child.AnchorMin = child.AnchorMax = Vector2.Zero;
        // Local position is measured from the parent's centre and anchored position from the
        // anchor, here the corner (-200, -100). So (-150, -50) lies (50, 50) from the anchor.
        child.LocalPosition = new Vector3(-150, -50, 0);
        Assert.Equal(new Vector2(50, 50), child.AnchoredPosition);
    }
}
