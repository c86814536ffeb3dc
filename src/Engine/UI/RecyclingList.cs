using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>
/// A long list or grid in a scroll view that keeps only the cells in sight: as the content scrolls,
/// cells that leave the view are bound to the items that come in. Items run in rows from the top
/// (or, when scrolling sideways, in columns from the left).
/// </summary>
public sealed class RecyclingList : Behaviour
{
    Dictionary<int, RectTransform> _shown = new();
    Stack<RectTransform> _spare = new();
    int _count;
    bool _dirty = true;

    /// <summary>The cell to copy; it is kept switched off.</summary>
    public RectTransform? Template { get; set; }
    public ScrollRect? Scroll { get; set; }
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>Cells across the scrolling direction: 1 for a list.</summary>
    public int CellsPerLine { get; set; } = 1;

    /// <summary>Scrolls up and down (else left and right).</summary>
    public bool Vertical { get; set; } = true;

    /// <summary>Fills a cell with the item at an index; called whenever a cell is bound to an item.</summary>
    public Action<GameObject, int>? Bind { get; set; }

    public int Count => _count;

    /// <summary>Sets the number of items and binds the visible cells again.</summary>
    public void SetCount(int count)
    {
        _count = Math.Max(0, count);
        Refresh();
    }

    /// <summary>Binds every visible cell again (the data changed).</summary>
    public void Refresh()
    {
        foreach (var (_, cell) in _shown) Recycle(cell);
        _shown.Clear();
        _dirty = true;
        Sync();
    }

    public IEnumerable<int> VisibleIndices => _shown.Keys.OrderBy(i => i);
    public GameObject? CellAt(int index) => _shown.TryGetValue(index, out var c) ? c.GameObject : null;

    ScrollRect? ScrollView => Scroll ?? GetComponent<ScrollRect>();

    protected override void Start()
    {
        Template?.GameObject.SetActive(false);
        Sync();
    }

    protected override void LateUpdate() => Sync();

    float Step => Vertical ? CellSize.Y + Spacing.Y : CellSize.X + Spacing.X;
    int Lines => (int)MathF.Ceiling(_count / (float)Math.Max(1, CellsPerLine));

    void Sync()
    {
        var scroll = ScrollView;
        var content = scroll?.Content;
        if (content == null || Template == null) return;
        var view = scroll!.Viewport ?? scroll.GameObject.RectTransform!;
        var length = Math.Max(0, Lines * Step - (Vertical ? Spacing.Y : Spacing.X));
        var size = content.Rect.Size;
        if (_dirty || MathF.Abs((Vertical ? size.Y : size.X) - length) > 0.01f)
        {
            content.SetSizeWithCurrentAnchors(Vertical ? 1 : 0, length);
            _dirty = false;
        }
        // How far the content's leading edge has moved past the view's leading edge.
        var m = content.LocalToWorldMatrix * view.WorldToLocalMatrix;
        var cr = content.Rect;
        var vr = view.Rect;
        float scrolled, extent;
        if (Vertical)
        {
            scrolled = Vector3.Transform(new Vector3(0, cr.YMax, 0), m).Y - vr.YMax;
            extent = vr.Height;
        }
        else
        {
            scrolled = vr.XMin - Vector3.Transform(new Vector3(cr.XMin, 0, 0), m).X;
            extent = vr.Width;
        }
        var first = Math.Max(0, (int)MathF.Floor(scrolled / Step));
        var last = Math.Min(Lines - 1, (int)MathF.Floor((scrolled + extent) / Step));
        var from = first * CellsPerLine;
        var to = Math.Min(_count - 1, (last + 1) * CellsPerLine - 1);
        foreach (var index in _shown.Keys.Where(i => i < from || i > to).ToArray())
        {
            Recycle(_shown[index]);
            _shown.Remove(index);
        }
        for (var i = from; i <= to; i++)
        {
            if (_shown.ContainsKey(i)) continue;
            var cell = Take(content);
            _shown[i] = cell;
            PlaceCell(cell, i);
            try { Bind?.Invoke(cell.GameObject, i); }
            catch (Exception e) { Log.Exception(e, $"Binding cell {i} of '{Name}'"); }
        }
    }

    void PlaceCell(RectTransform cell, int index)
    {
        var line = index / Math.Max(1, CellsPerLine);
        var across = index % Math.Max(1, CellsPerLine);
        var corner = new Vector2(0, 1);
        cell.AnchorMin = cell.AnchorMax = corner;
        cell.SizeDelta = CellSize;
        var x = Vertical ? across * (CellSize.X + Spacing.X) : line * Step;
        var y = Vertical ? line * Step : across * (CellSize.Y + Spacing.Y);
        cell.AnchoredPosition = new Vector2(x + CellSize.X * cell.Pivot.X, -(y + CellSize.Y * (1 - cell.Pivot.Y)));
    }

    RectTransform Take(RectTransform content)
    {
        if (_spare.Count > 0)
        {
            var c = _spare.Pop();
            c.GameObject.SetActive(true);
            return c;
        }
        var go = GameObject.Instantiate(Template!.GameObject, content);
        go.SetActive(true);
        return go.RectTransform!;
    }

    void Recycle(RectTransform cell)
    {
        if (!cell.Alive()) return;
        cell.GameObject.SetActive(false);
        _spare.Push(cell);
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        // Cells belong to the original's content; the copy builds its own.
        _shown = new Dictionary<int, RectTransform>();
        _spare = new Stack<RectTransform>();
        _dirty = true;
    }
}
