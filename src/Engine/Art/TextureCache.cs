using Engine.Graphics;

namespace Engine.Art;

/// <summary>
/// Made pictures by key, kept for the whole process. A texture that was destroyed or changed since it
/// was added is forgotten on its next ask.
/// Past <see cref="LimitBytes"/> the least recently asked pictures are let go (not destroyed: whoever
/// holds one keeps using it), so a long session does not keep every picture it ever drew.
/// </summary>
internal sealed class TextureCache<TKey> where TKey : notnull
{
    readonly Dictionary<TKey, LinkedListNode<(TKey key, Texture2D tex, long bytes, int version)>> _byKey = new();
    readonly LinkedList<(TKey key, Texture2D tex, long bytes, int version)> _recent = new();
    // Pictures let go by LetGoOfAll that someone may still hold: found again while they live, so a
    // picture still shown is never drawn a second time.
    readonly Dictionary<TKey, (WeakReference<Texture2D> tex, int version)> _loose = new();
    readonly object _gate = new();
    long _bytes;

    public long LimitBytes { get; set; } = DefaultLimitBytes;

    // Small: in a window every kept picture costs its pixels twice, here and in its GPU copy.
    public const long DefaultLimitBytes = 16L * 1024 * 1024;
    public long Hits { get; private set; }
    public long Misses { get; private set; }

    public Texture2D? TryGet(TKey key)
    {
        lock (_gate)
        {
            if (!_byKey.TryGetValue(key, out var node))
            {
                if (TakeLoose(key) is { } found)
                {
                    Hits++;
                    return found;
                }
                Misses++;
                return null;
            }
            // A picture someone destroyed or painted on is no longer the picture the key names.
            if (node.Value.tex.IsDestroyed || node.Value.tex.Version != node.Value.version)
            {
                Remove(node);
                Misses++;
                return null;
            }
            _recent.Remove(node);
            _recent.AddFirst(node);
            Hits++;
            return node.Value.tex;
        }
    }

    /// <summary>Whether a usable picture is kept under the key, without counting as an ask.</summary>
    public bool Holds(TKey key)
    {
        lock (_gate)
            return _byKey.TryGetValue(key, out var node)
                ? !node.Value.tex.IsDestroyed && node.Value.tex.Version == node.Value.version
                : _loose.TryGetValue(key, out var loose) && loose.tex.TryGetTarget(out var tex) && !tex.IsDestroyed && tex.Version == loose.version;
    }

    /// <summary>
    /// Keeps nothing alive any more: what nobody else holds can be collected (with its GPU copy), and
    /// what someone still shows is still found. The cache fills again from the next ask on.
    /// </summary>
    public void LetGoOfAll()
    {
        lock (_gate)
        {
            foreach (var (key, tex, _, version) in _recent) _loose[key] = (new WeakReference<Texture2D>(tex), version);
            _byKey.Clear();
            _recent.Clear();
            _bytes = 0;
            foreach (var dead in _loose.Where(kv => !kv.Value.tex.TryGetTarget(out _)).Select(kv => kv.Key).ToList()) _loose.Remove(dead);
        }
    }

    /// <summary>The pictures kept or let go that are still alive.</summary>
    public List<Texture2D> Alive()
    {
        lock (_gate)
        {
            var alive = _recent.Select(n => n.tex).ToList();
            foreach (var (weak, _) in _loose.Values)
                if (weak.TryGetTarget(out var tex)) alive.Add(tex);
            return alive;
        }
    }

    Texture2D? TakeLoose(TKey key)
    {
        if (!_loose.Remove(key, out var loose) || !loose.tex.TryGetTarget(out var tex) || tex.IsDestroyed || tex.Version != loose.version) return null;
        AddLocked(key, tex);
        return tex;
    }

    public void Add(TKey key, Texture2D tex)
    {
        lock (_gate) AddLocked(key, tex);
    }

    void AddLocked(TKey key, Texture2D tex)
    {
        _loose.Remove(key);
        if (_byKey.TryGetValue(key, out var old)) Remove(old);
        var bytes = (long)tex.Width * tex.Height * 4;
        var node = _recent.AddFirst((key, tex, bytes, tex.Version));
        _byKey[key] = node;
        _bytes += bytes;
        while (_bytes > LimitBytes && _recent.Last is { } last && last != node) Remove(last);
    }

    public void Clear()
    {
        lock (_gate)
        {
            _byKey.Clear();
            _recent.Clear();
            _loose.Clear();
            _bytes = 0;
        }
    }

    void Remove(LinkedListNode<(TKey key, Texture2D tex, long bytes, int version)> node)
    {
        _recent.Remove(node);
        _byKey.Remove(node.Value.key);
        _bytes -= node.Value.bytes;
    }
}
