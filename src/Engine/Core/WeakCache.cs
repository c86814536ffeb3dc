namespace Engine.Core;

/// <summary>
/// A cache that answers only while somebody else still holds the value: a builder hands back the same
/// sprite to everyone who asks during a visit, and once the scene that showed it is gone the picture
/// can go too, instead of every picture of every level staying alive for the whole session.
/// Safe to use from worker threads.
/// </summary>
public sealed class WeakCache<TKey, TValue> where TKey : notnull where TValue : class
{
    readonly Dictionary<TKey, WeakReference<TValue>> _entries;
    readonly object _gate = new();
    int _setsSincePrune;

    public WeakCache(IEqualityComparer<TKey>? comparer = null) => _entries = new(comparer);

    public bool TryGetValue(TKey key, out TValue value)
    {
        lock (_gate)
        {
            if (_entries.TryGetValue(key, out var weak) && weak.TryGetTarget(out var held))
            {
                value = held;
                return true;
            }
        }
        value = null!;
        return false;
    }

    public TValue this[TKey key]
    {
        set
        {
            lock (_gate)
            {
                _entries[key] = new WeakReference<TValue>(value);
                if (++_setsSincePrune >= 64) Prune();
            }
        }
    }

    /// <summary>The values still alive.</summary>
    public List<TValue> Values
    {
        get
        {
            lock (_gate)
            {
                var alive = new List<TValue>(_entries.Count);
                foreach (var weak in _entries.Values)
                    if (weak.TryGetTarget(out var v)) alive.Add(v);
                return alive;
            }
        }
    }

    public void Clear()
    {
        lock (_gate) _entries.Clear();
    }

    void Prune()
    {
        _setsSincePrune = 0;
        List<TKey>? dead = null;
        foreach (var (key, weak) in _entries)
            if (!weak.TryGetTarget(out _)) (dead ??= new()).Add(key);
        if (dead != null) foreach (var key in dead) _entries.Remove(key);
    }
}
