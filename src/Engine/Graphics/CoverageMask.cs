namespace Engine.Graphics;

/// <summary>
/// A coverage mask kept on the CPU: one alpha per pixel in a <see cref="Texture2D"/> (white, so a
/// masking shader reads the alpha), stamped with brushes, and a running count of the painted pixels
/// inside a counted region. A pixel counts as painted once its alpha rises above
/// <see cref="PaintedAbove"/>; stamps only add coverage, so the count only grows between clears and
/// the painted share is read in constant time. The GPU copy is refreshed at most once a frame (the
/// texture's version changes with every stamp; the backend uploads once per frame at most).
/// </summary>
public sealed class CoverageMask
{
    /// <summary>Alpha at or below this (10/255) is unpainted.</summary>
    public const byte PaintedAbove = 10;

    bool[]? _counted;
    int _rx0, _ry0, _rx1, _ry1;

    public Texture2D Texture { get; }
    public int Width => Texture.Width;
    public int Height => Texture.Height;

    /// <summary>Pixels of the counted region that pass its filter.</summary>
    public int CountedPixels { get; private set; }

    /// <summary>Counted pixels whose alpha is above <see cref="PaintedAbove"/>.</summary>
    public int PaintedPixels { get; private set; }

    /// <summary>Painted share of the counted pixels, 0..1; 0 when nothing is counted.</summary>
    public float Share => CountedPixels == 0 ? 0f : PaintedPixels / (float)CountedPixels;

    public CoverageMask(int width, int height, string name = "CoverageMask")
    {
        Texture = new Texture2D(width, height, name) { FilterMode = FilterMode.Bilinear };
        Clear(0);
        SetCountedRegion(0, 0, width, height);
    }

    /// <summary>Gives the mask a new size (when it differs), cleared to transparent and counting the whole of it.</summary>
    public void Resize(int width, int height)
    {
        if (width != Width || height != Height) Texture.Resize(width, height);
        Clear(0);
        SetCountedRegion(0, 0, width, height);
    }

    /// <summary>Sets every pixel to one alpha.</summary>
    public void Clear(byte alpha)
    {
        var p = Texture.Pixels;
        for (var i = 0; i < p.Length; i += 4)
        {
            p[i] = p[i + 1] = p[i + 2] = 255;
            p[i + 3] = alpha;
        }
        PaintedPixels = alpha > PaintedAbove ? CountedPixels : 0;
        Texture.Apply();
    }

    /// <summary>
    /// Counts only the pixels of the block at (x, y) from the bottom left, of the given size, for which
    /// <paramref name="include"/> (given x, y) is true; null includes all of them.
    /// </summary>
    public void SetCountedRegion(int x, int y, int width, int height, Func<int, int, bool>? include = null)
    {
        _rx0 = Math.Clamp(x, 0, Width);
        _ry0 = Math.Clamp(y, 0, Height);
        _rx1 = Math.Clamp(x + width, _rx0, Width);
        _ry1 = Math.Clamp(y + height, _ry0, Height);
        _counted = null;
        if (include != null)
        {
            _counted = new bool[Width * Height];
            for (var py = _ry0; py < _ry1; py++)
                for (var px = _rx0; px < _rx1; px++)
                    _counted[py * Width + px] = include(px, py);
        }
        Recount();
    }

    void Recount()
    {
        var p = Texture.Pixels;
        int counted = 0, painted = 0;
        for (var py = _ry0; py < _ry1; py++)
            for (var px = _rx0; px < _rx1; px++)
            {
                var i = py * Width + px;
                if (_counted != null && !_counted[i]) continue;
                counted++;
                if (p[i * 4 + 3] > PaintedAbove) painted++;
            }
        CountedPixels = counted;
        PaintedPixels = painted;
    }

    public byte AlphaAt(int x, int y) => Texture.Pixels[(y * Width + x) * 4 + 3];

    /// <summary>
    /// Blends the brush over the mask with its alpha scaled by <paramref name="strength"/>, with the
    /// brush's top-left pixel at column <paramref name="left"/> and row <paramref name="top"/> counted
    /// from the mask's top edge. Parts outside the mask are left out. Cost grows with the stamp's area.
    /// </summary>
    public void Stamp(BrushStamp brush, int left, int top, float strength)
    {
        var s = (int)MathF.Round(Math.Clamp(strength, 0f, 1f) * 256f);
        if (s == 0) return;
        var p = Texture.Pixels;
        var a = brush.Alpha;
        int w = Width, h = Height, bw = brush.Width;
        var c0 = Math.Max(0, -left);
        var c1 = Math.Min(bw, w - left);
        if (c0 >= c1) return;
        var painted = PaintedPixels;
        for (var row = Math.Max(0, -top); row < brush.Height; row++)
        {
            var y = h - 1 - (top + row);
            if (y < 0) break;
            var countRow = y >= _ry0 && y < _ry1;
            var brushRow = row * bw;
            var maskRow = y * w + left;
            for (var col = c0; col < c1; col++)
            {
                var src = a[brushRow + col] * s >> 8;
                if (src == 0) continue;
                var idx = maskRow + col;
                var pi = idx * 4 + 3;
                int old = p[pi];
                // "Over": the new coverage fills the share still uncovered.
                var now = old + (src * (255 - old) + 127) / 255;
                if (now == old) continue;
                p[pi] = (byte)now;
                if (old <= PaintedAbove && now > PaintedAbove && countRow)
                {
                    var x = left + col;
                    if (x >= _rx0 && x < _rx1 && (_counted == null || _counted[idx])) painted++;
                }
            }
        }
        PaintedPixels = painted;
        Texture.Apply();
    }
}
