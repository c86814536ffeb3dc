using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>Inner margins of a layout group, in canvas units.</summary>
public struct Padding
{
    public float Left, Right, Top, Bottom;
    public Padding(float left, float right, float top, float bottom) { Left = left; Right = right; Top = top; Bottom = bottom; }
}

/// <summary>
/// Base of the groups that place their active children. Children are anchored to the group's
/// top-left corner and placed every frame after the late updates while the group is enabled.
/// </summary>
public abstract class LayoutGroup : Behaviour
{
    internal static readonly List<LayoutGroup> Live = new();

    static LayoutGroup() => Lifecycle.OnReset(() => Live.Clear());

    public Padding Padding { get; set; }
    public TextAnchor ChildAlignment { get; set; } = TextAnchor.UpperLeft;

    public RectTransform RectTransform => GameObject.RectTransform ?? throw new InvalidOperationException($"{GetType().Name} on '{Name}' needs a UI object");

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    /// <summary>The children that take part, in sibling order.</summary>
    protected List<RectTransform> Items()
    {
        var list = new List<RectTransform>();
        foreach (var c in Transform.Children)
        {
            if (c is not RectTransform rt || !c.GameObject.ActiveSelf || c.GameObject.IsDestroyed) continue;
            if (c.GameObject.GetComponent<LayoutElement>() is { IgnoreLayout: true } le && le.IsActiveAndEnabled) continue;
            list.Add(rt);
        }
        return list;
    }

    /// <summary>The size a child would like: its layout element's wish, else its graphic's, else its current size.</summary>
    protected static Vector2 PreferredOf(RectTransform rt)
    {
        var size = rt.Rect.Size;
        foreach (var c in rt.GameObject.Components)
        {
            if (c is LayoutGroup g && g.IsActiveAndEnabled) { size = g.PreferredSize; break; }
        }
        if (rt.GameObject.GetComponent<Graphic>() is { IsActiveAndEnabled: true } gr && rt.GameObject.GetComponent<LayoutGroup>() == null)
        {
            var p = gr.PreferredSize;
            if (p.X >= 0 && rt.GameObject.GetComponent<ContentSizeFitter>() is { HorizontalFit: FitMode.PreferredSize }) size.X = p.X;
            if (p.Y >= 0 && rt.GameObject.GetComponent<ContentSizeFitter>() is { VerticalFit: FitMode.PreferredSize }) size.Y = p.Y;
        }
        if (rt.GameObject.GetComponent<LayoutElement>() is { IsActiveAndEnabled: true } le)
        {
            if (le.PreferredWidth >= 0) size.X = le.PreferredWidth;
            if (le.PreferredHeight >= 0) size.Y = le.PreferredHeight;
        }
        return size;
    }

    /// <summary>The size the group needs for its children and padding.</summary>
    public abstract Vector2 PreferredSize { get; }

    /// <summary>Places the children.</summary>
    public abstract void Arrange();

    /// <summary>Puts a child's top-left corner at (x, y) below and right of the group's top-left corner, with the given size.</summary>
    protected static void Place(RectTransform child, float x, float y, Vector2 size)
    {
        var corner = new Vector2(0, 1);
        if (child.AnchorMin != corner) child.AnchorMin = corner;
        if (child.AnchorMax != corner) child.AnchorMax = corner;
        if (child.SizeDelta != size) child.SizeDelta = size;
        var pos = new Vector2(x + size.X * child.Pivot.X, -(y + size.Y * (1 - child.Pivot.Y)));
        if (child.AnchoredPosition != pos) child.AnchoredPosition = pos;
    }

    /// <summary>The share (0, 0.5 or 1) of free space put before the block, from the child alignment.</summary>
    protected float AlignX => ((int)ChildAlignment % 3) * 0.5f;
    protected float AlignY => ((int)ChildAlignment / 3) * 0.5f;
}
