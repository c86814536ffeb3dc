/*
 * Lays out children in equal cells: Columns settles the column count, and both PreferredSize and
 * Arrange derive the rows from it.
 */
using System.Numerics;

namespace Engine.UI;

public enum GridConstraint { Flexible, FixedColumnCount, FixedRowCount }

/// <summary>Children in cells of one size, row by row from the top-left.</summary>
public sealed class GridLayoutGroup : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }
    public GridConstraint Constraint { get; set; }
    public int ConstraintCount { get; set; } = 2;

    int Columns(int count)
    {
        if (count == 0) return 1;
        switch (Constraint)
        {
            case GridConstraint.FixedColumnCount: return Math.Max(1, ConstraintCount);
            // The constraint caps the rows: 4 items with a count of 3 give 2 columns, hence 2
            // rows.
            case GridConstraint.FixedRowCount: return Math.Max(1, (int)MathF.Ceiling(count / (float)Math.Max(1, ConstraintCount)));
        }
        var width = RectTransform.Rect.Width - Padding.Left - Padding.Right;
        // One spacing is added to the width because n columns have n - 1 gaps: width 320, cells
        // 100 and spacing 10 give 330 / 110 = 3. The 0.001 keeps rounding from losing a column
        // that just fits.
        return Math.Max(1, (int)MathF.Floor((width + Spacing.X + 0.001f) / (CellSize.X + Spacing.X)));
    }

    public override Vector2 PreferredSize
    {
        get
        {
            var n = Items().Count;
            // Only occupied columns count: 2 items in 5 fixed columns ask for 2 cells of width.
            var cols = Math.Min(Columns(n), Math.Max(1, n));
            var rows = n == 0 ? 0 : (int)MathF.Ceiling(n / (float)cols);
            return new Vector2(Padding.Left + Padding.Right + cols * CellSize.X + Math.Max(0, cols - 1) * Spacing.X,
                Padding.Top + Padding.Bottom + rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y);
        }
    }

    public override void Arrange()
    {
        var items = Items();
        if (items.Count == 0) return;
        var cols = Columns(items.Count);
        var usedCols = Math.Min(cols, items.Count);
        var rows = (int)MathF.Ceiling(items.Count / (float)cols);
        var r = RectTransform.Rect;
        var blockW = usedCols * CellSize.X + (usedCols - 1) * Spacing.X;
        var blockH = rows * CellSize.Y + (rows - 1) * Spacing.Y;
        // Spare width is shared by AlignX: 40 spare at 0.5 shifts the block by 20. A block too
        // wide gives a negative spare and overflows.
        var x0 = Padding.Left + (r.Width - Padding.Left - Padding.Right - blockW) * AlignX;
        var y0 = Padding.Top + (r.Height - Padding.Top - Padding.Bottom - blockH) * AlignY;
        for (var i = 0; i < items.Count; i++)
        {
            var col = i % cols;
            var row = i / cols;
            Place(items[i], x0 + col * (CellSize.X + Spacing.X), y0 + row * (CellSize.Y + Spacing.Y), CellSize);
        }
    }
}
