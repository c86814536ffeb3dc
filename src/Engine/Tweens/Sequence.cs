using Engine.Core;

namespace Engine.Tweens;

/// <summary>
/// Tweens and callbacks placed on one timeline. Children are driven by the sequence, not by the
/// frame loop; killing the sequence kills them. A sequence has no easing of its own unless given one.
/// </summary>
public sealed class Sequence : Tween
{
    readonly struct Item
    {
        public readonly float At;
        public readonly Tween? Tween;
        public readonly Action? Callback;
        public Item(float at, Tween? tween, Action? callback) { At = at; Tween = tween; Callback = callback; }
    }

    readonly List<Item> _items = new();
    float _lastStart;
    float _local = -1f;
    int _pass = -1;

    internal Sequence() => Ease = Ease.Linear;

    /// <summary>Places a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween) => Place(Duration, tween);

    /// <summary>Places a tween at the start of the one placed last, so that both run together.</summary>
    public Sequence Join(Tween tween) => Place(_lastStart, tween);

    /// <summary>Places a tween at a time on the timeline.</summary>
    public Sequence Insert(float time, Tween tween) => Place(Math.Max(0f, time), tween);

    /// <summary>Adds empty time at the end.</summary>
    public Sequence AppendInterval(float seconds)
    {
        if (CanChange()) Duration += Math.Max(0f, seconds);
        return this;
    }

    public Sequence AppendCallback(Action callback) => InsertCallback(Duration, callback);

    public Sequence InsertCallback(float time, Action callback)
    {
        if (!CanChange()) return this;
        time = Math.Max(0f, time);
        _items.Add(new Item(time, null, callback));
        Duration = Math.Max(Duration, time);
        return this;
    }

    Sequence Place(float at, Tween tween)
    {
        if (!CanChange()) return this;
        if (tween == this || tween.Parent != null || tween.HasStarted || !tween.IsActive)
        {
            Log.Warn("A tween that already runs, is in a sequence or was killed cannot be added to a sequence");
            return this;
        }
        if (tween.Loops < 0)
        {
            Log.Warn("An endless tween inside a sequence plays one pass");
            tween.Loops = 1;
        }
        tween.Parent = this;
        _items.Add(new Item(at, tween, null));
        _lastStart = at;
        Duration = Math.Max(Duration, at + tween.FullDuration);
        return this;
    }

    bool CanChange()
    {
        if (!HasStarted && IsActive) return true;
        Log.Warn("A sequence cannot change once it has started");
        return false;
    }

    protected override void Startup()
    {
        // Items at the same time keep the order in which they were added.
        var ordered = _items.OrderBy(i => i.At).ToArray();
        _items.Clear();
        _items.AddRange(ordered);
    }

    protected override void Apply(float eased, int pass)
    {
        var target = eased * Duration;
        if (pass != _pass && LoopType != LoopType.Yoyo && _pass >= 0)
        {
            // A new pass of a restarting sequence: finish the old one, then rewind every child.
            Sweep(_local, Duration);
            for (var i = _items.Count - 1; i >= 0 && IsActive; i--) _items[i].Tween?.Goto(0f);
            _local = -1f;
        }
        _pass = pass;
        Sweep(_local, target);
        _local = target;
    }

    void Sweep(float from, float to)
    {
        if (to >= from)
        {
            for (var i = 0; i < _items.Count && IsActive; i++)
            {
                var it = _items[i];
                if (it.Callback != null)
                {
                    if (from < it.At && it.At <= to || (from < 0f && it.At == 0f)) Run(it.Callback);
                }
                else
                {
                    var child = it.Tween!;
                    var local = to - it.At;
                    if (to >= Duration) local = Math.Max(local, child.FullDuration); // float sums must not leave a child short of its end
                    if (child.IsComplete && local >= child.FullDuration) continue; // ended earlier; leave its callbacks be
                    if (local >= 0f || child.HasStarted) child.Goto(local);
                }
            }
        }
        else
        {
            for (var i = _items.Count - 1; i >= 0 && IsActive; i--)
            {
                var it = _items[i];
                if (it.Callback != null)
                {
                    if (to <= it.At && it.At < from) Run(it.Callback);
                }
                else if (it.Tween!.HasStarted) it.Tween.Goto(to - it.At);
            }
        }
    }

    void Run(Action callback)
    {
        try { callback(); }
        catch (Exception e) { Log.Exception(e, $"Sequence callback ({Id ?? "sequence"})"); }
    }

    protected override void OnKilled()
    {
        foreach (var it in _items) it.Tween?.Finish();
    }
}
