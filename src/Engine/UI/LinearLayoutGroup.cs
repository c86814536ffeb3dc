/*
 * Lays out the base group's participating children one after another along a main axis, Y when
 * Vertical and X otherwise, and aligns them on the cross axis. PreferredSize and Arrange both
 * start from Items and SizeOf, so measuring and placing use the same child sizes before any
 * expansion. PreferredOf in the base reads PreferredSize of a nested group, so measuring can
 * recurse down the tree. The two concrete groups only choose the axis.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>Places children in one row or one column with spacing between them.</summary>
public abstract class LinearLayoutGroup : LayoutGroup
{
    public float Spacing { get; set; }

    /// <summary>Whether the group sets the children's size along each axis (to their preferred size).</summary>
    public bool ChildControlWidth { get; set; }
    public bool ChildControlHeight { get; set; }

    /// <summary>Whether children controlled in size share out the free space along each axis.</summary>
    public bool ChildForceExpandWidth { get; set; }
    public bool ChildForceExpandHeight { get; set; }

    protected abstract bool Vertical { get; }

    /// <summary>
    /// An axis the group does not control keeps the child's current size, so a child resized
    /// elsewhere moves its later siblings.
    /// </summary>
    Vector2 SizeOf(RectTransform child) =>
        new(ChildControlWidth ? PreferredOf(child).X : child.Rect.Width, ChildControlHeight ? PreferredOf(child).Y : child.Rect.Height);

    static float Main(Vector2 v, bool vertical) => vertical ? v.Y : v.X;
    static float Cross(Vector2 v, bool vertical) => vertical ? v.X : v.Y;

    public override Vector2 PreferredSize
    {
        get
        {
            var items = Items();
            float main = 0, cross = 0;
            foreach (var c in items)
            {
                var s = SizeOf(c);
                main += Main(s, Vertical);
                cross = MathF.Max(cross, Cross(s, Vertical));
            }
            // Spacing lies only between children; the guard keeps an empty group from subtracting
            // one gap, leaving just its padding.
            if (items.Count > 1) main += Spacing * (items.Count - 1);
            var p = Padding;
            return Vertical ? new Vector2(cross + p.Left + p.Right, main + p.Top + p.Bottom) : new Vector2(main + p.Left + p.Right, cross + p.Top + p.Bottom);
        }
    }

    public override void Arrange()
    {
        var items = Items();
        if (items.Count == 0) return;
        var r = RectTransform.Rect;
        var p = Padding;
        var inner = new Vector2(r.Width - p.Left - p.Right, r.Height - p.Top - p.Bottom);
        var v = Vertical;
        var sizes = items.Select(SizeOf).ToArray();
        var controlMain = v ? ChildControlHeight : ChildControlWidth;
        var expandMain = v ? ChildForceExpandHeight : ChildForceExpandWidth;
        var controlCross = v ? ChildControlWidth : ChildControlHeight;
        var expandCross = v ? ChildForceExpandWidth : ChildForceExpandHeight;
        var total = sizes.Sum(s => Main(s, v)) + Spacing * (items.Count - 1);
        var innerMain = Main(inner, v);
        var innerCross = Cross(inner, v);
        // Only positive free space is shared, in equal parts on top of each child's own size. With
        // 320 inside and three children of 50 at spacing 10, total is 170 and each gains 50,
        // filling the axis.
        if (controlMain && expandMain && total < innerMain)
        {
            var extra = (innerMain - total) / items.Count;
            for (var i = 0; i < sizes.Length; i++)
                sizes[i] = v ? sizes[i] with { Y = sizes[i].Y + extra } : sizes[i] with { X = sizes[i].X + extra };
            total = innerMain;
        }
        // Across the axis the inner size replaces the child's own, so a larger child is shrunk
        // too.
        if (controlCross && expandCross)
            for (var i = 0; i < sizes.Length; i++)
                sizes[i] = v ? sizes[i] with { X = innerCross } : sizes[i] with { Y = innerCross };
        var alignMain = v ? AlignY : AlignX;
        var alignCross = v ? AlignX : AlignY;
        // After expansion the free space is 0 and alignment has no effect here. When children
        // overflow it is negative: 100 inside, 140 needed and centred starts 20 before the padding
        // edge.
        var at = (v ? p.Top : p.Left) + (innerMain - total) * alignMain;
        for (var i = 0; i < items.Count; i++)
        {
            var s = sizes[i];
            // Each child is aligned by its own cross size, not as part of a block.
            var cross = (v ? p.Left : p.Top) + (innerCross - Cross(s, v)) * alignCross;
            if (v) Place(items[i], cross, at, s);
            else Place(items[i], at, cross, s);
            at += Main(s, v) + Spacing;
        }
    }
}

/// <summary>Children in one row, left to right.</summary>
public sealed class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override bool Vertical => false;
}

/// <summary>Children in one column, top to bottom.</summary>
public sealed class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override bool Vertical => true;
}
