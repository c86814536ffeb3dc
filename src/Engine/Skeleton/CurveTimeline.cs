namespace Engine.Skeleton;

/// <summary>A timeline of numbers (one or more per key) that move between keys along each key's curve.</summary>
public abstract class CurveTimeline : Timeline
{
    readonly float[] _values;
    readonly Curve[] _curves;

    /// <summary>Numbers per key.</summary>
    public int Width { get; }

    protected CurveTimeline(int keyCount, int width) : base(keyCount)
    {
        Width = width;
        _values = new float[keyCount * width];
        _curves = new Curve[keyCount];
    }

    /// <summary>Sets a key; <paramref name="curve"/> is how the value travels to the next key. Keys go in time order.</summary>
    public void SetKey(int index, float time, Curve curve, params ReadOnlySpan<float> values)
    {
        if (values.Length != Width) throw new ArgumentException($"A key of this timeline holds {Width} values");
        Times[index] = time;
        _curves[index] = curve;
        values.CopyTo(_values.AsSpan(index * Width, Width));
    }

    public Curve CurveOf(int index) => _curves[index];

    /// <summary>The values at a time; false before the first key.</summary>
    public bool Sample(float time, Span<float> into)
    {
        var k = KeyAt(time);
        if (k < 0) return false;
        var w = Width;
        var a = _values.AsSpan(k * w, w);
        if (k == KeyCount - 1)
        {
            a.CopyTo(into);
            return true;
        }
        var t0 = Times[k];
        var gap = Times[k + 1] - t0;
        var f = _curves[k].Evaluate(gap <= 0 ? 1f : (time - t0) / gap);
        var b = _values.AsSpan((k + 1) * w, w);
        for (var i = 0; i < w; i++) into[i] = a[i] + (b[i] - a[i]) * f;
        return true;
    }
}
