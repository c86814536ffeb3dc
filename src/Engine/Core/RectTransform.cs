using System.Numerics;

namespace Engine.Core;

/// <summary>
/// The transform of a UI element: a rectangle placed by anchors in its parent's rectangle.
/// Anchors and pivot are normalised; the anchored position is the pivot's offset from the anchor
/// point and is read from (and written to) the local position, so moving the local position moves
/// the rectangle. When a rectangle changes size, its children keep their anchored positions.
/// </summary>
public class RectTransform : Transform
{
    Vector2 _anchorMin = new(0.5f, 0.5f), _anchorMax = new(0.5f, 0.5f), _pivot = new(0.5f, 0.5f), _sizeDelta = new(100, 100);

    /// <summary>Raised after this rectangle's size or placement rules changed (layout listens).</summary>
    public event Action<RectTransform>? RectChanged;

    public Vector2 AnchorMin { get => _anchorMin; set => Change(() => _anchorMin = value); }
    public Vector2 AnchorMax { get => _anchorMax; set => Change(() => _anchorMax = value); }
    public Vector2 Pivot { get => _pivot; set => Change(() => _pivot = value); }
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(() => _sizeDelta = value); }

    public Vector2 AnchoredPosition
    {
        get { var lp = LocalPosition; return new Vector2(lp.X, lp.Y) - AnchorReference(); }
        set { var r = AnchorReference(); LocalPosition = new Vector3(value.X + r.X, value.Y + r.Y, LocalPosition.Z); }
    }

    /// <summary>The lower-left corner relative to the lower-left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - _sizeDelta * _pivot;
        set
        {
            var max = OffsetMax;
            SetOffsets(value, max);
        }
    }

    /// <summary>The upper-right corner relative to the upper-right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + _sizeDelta * (Vector2.One - _pivot);
        set
        {
            var min = OffsetMin;
            SetOffsets(min, value);
        }
    }

    void SetOffsets(Vector2 min, Vector2 max)
    {
        var size = max - min;
        var pos = min + size * _pivot;
        SizeDelta = size;
        AnchoredPosition = pos;
    }

    /// <summary>The parent's rectangle in its local space, or an empty one at the origin when the parent is not a UI element.</summary>
    Rect ParentRect => Parent is RectTransform p ? p.Rect : default;

    Vector2 AnchorReference()
    {
        var pr = ParentRect;
        var a = _anchorMin + (_anchorMax - _anchorMin) * _pivot;
        return new Vector2(pr.X + pr.Width * a.X, pr.Y + pr.Height * a.Y);
    }

    /// <summary>The rectangle in local space, its origin at the pivot.</summary>
    public Rect Rect
    {
        get
        {
            var pr = ParentRect;
            var w = pr.Width * (_anchorMax.X - _anchorMin.X) + _sizeDelta.X;
            var h = pr.Height * (_anchorMax.Y - _anchorMin.Y) + _sizeDelta.Y;
            return new Rect(-_pivot.X * w, -_pivot.Y * h, w, h);
        }
    }

    /// <summary>Sets the width or height as seen, whatever the anchors.</summary>
    public void SetSizeWithCurrentAnchors(int axis, float size)
    {
        var pr = ParentRect;
        var d = _sizeDelta;
        if (axis == 0) d.X = size - pr.Width * (_anchorMax.X - _anchorMin.X);
        else d.Y = size - pr.Height * (_anchorMax.Y - _anchorMin.Y);
        SizeDelta = d;
    }

    /// <summary>Corners in local space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] GetLocalCorners()
    {
        var r = Rect;
        return new[] { new Vector3(r.XMin, r.YMin, 0), new Vector3(r.XMin, r.YMax, 0), new Vector3(r.XMax, r.YMax, 0), new Vector3(r.XMax, r.YMin, 0) };
    }

    /// <summary>Corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public Vector3[] GetWorldCorners()
    {
        var c = GetLocalCorners();
        var m = LocalToWorldMatrix;
        for (var i = 0; i < 4; i++) c[i] = Vector3.Transform(c[i], m);
        return c;
    }

    /// <summary>Whether a world point, projected on this rectangle's plane, lies inside it.</summary>
    public bool ContainsWorldPoint(Vector3 world)
    {
        // A rectangle scaled to nothing covers no point (its inverse does not exist).
        if (!Matrix4x4.Invert(LocalToWorldMatrix, out var toLocal)) return false;
        var local = Vector3.Transform(world, toLocal);
        return Rect.Contains(new Vector2(local.X, local.Y));
    }

    /// <summary>Applies a change of the placement rules while keeping the anchored positions of this rectangle and all below it.</summary>
    void Change(Action apply)
    {
        var snap = new List<(RectTransform rt, Vector2 pos, Rect rect)>();
        Snapshot(this, snap);
        apply();
        // Top-down, so that every rectangle is restored against its parent's new rectangle.
        foreach (var (rt, pos, _) in snap) rt.AnchoredPosition = pos;
        foreach (var (rt, _, rect) in snap)
            if (rt.Rect != rect) rt.RectChanged?.Invoke(rt);
    }

    internal List<(RectTransform rt, Vector2 pos, Rect rect)> SnapshotAnchored()
    {
        var snap = new List<(RectTransform, Vector2, Rect)>();
        Snapshot(this, snap);
        return snap;
    }

    internal static void RestoreAnchored(List<(RectTransform rt, Vector2 pos, Rect rect)> snap)
    {
        foreach (var (rt, pos, _) in snap) rt.AnchoredPosition = pos;
        foreach (var (rt, _, rect) in snap)
            if (rt.Rect != rect) rt.RectChanged?.Invoke(rt);
    }

    static void Snapshot(RectTransform rt, List<(RectTransform, Vector2, Rect)> into)
    {
        into.Add((rt, rt.AnchoredPosition, rt.Rect));
        for (var i = 0; i < rt.ChildCount; i++)
            if (rt.GetChild(i) is RectTransform c) Snapshot(c, into);
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        RectChanged = null;
    }
}
