namespace Engine.Tweens;

/// <summary>A tween of one value read and written through a getter and a setter.</summary>
public sealed class ValueTween<T> : Tween
{
    readonly Func<T> _getter;
    readonly Action<T> _setter;
    readonly TweenMath<T> _math;
    readonly T _endGiven;
    T _start = default!, _end = default!;
    bool _hasFrom;
    T _from = default!;

    /// <summary>Changes the end value the tween aims for, for example when a shortest turn is wanted.</summary>
    internal Func<T, T, T>? AdjustEnd { get; set; }

    public T StartValue => _start;
    public T EndValue => _end;
    /// <summary>The last value the tween wrote.</summary>
    public T Value { get; private set; } = default!;

    internal ValueTween(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math)
    {
        _getter = getter;
        _setter = setter;
        _endGiven = end;
        _math = math;
        Duration = Math.Max(0f, duration);
    }

    /// <summary>Starts from this value instead of the one read when the tween begins.</summary>
    public ValueTween<T> From(T from)
    {
        _from = from;
        _hasFrom = true;
        return this;
    }

    protected override void Startup()
    {
        _start = _hasFrom ? _from : _getter();
        _end = IsRelative ? _math.Add(_start, _endGiven) : _endGiven;
        if (AdjustEnd != null) _end = AdjustEnd(_start, _end);
    }

    protected override void Apply(float eased, int pass)
    {
        var k = LoopType == LoopType.Incremental ? pass + eased : eased;
        Value = _math.Lerp(_start, _end, k);
        _setter(Value);
    }
}

/// <summary>Unclamped interpolation and addition for a tweenable value type.</summary>
public sealed class TweenMath<T>
{
    public Func<T, T, float, T> Lerp { get; }
    public Func<T, T, T> Add { get; }

    public TweenMath(Func<T, T, float, T> lerp, Func<T, T, T> add)
    {
        Lerp = lerp;
        Add = add;
    }
}
