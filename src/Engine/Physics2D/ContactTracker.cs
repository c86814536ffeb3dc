using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>
/// Finds, after each physics step, which pairs of colliders touch, compares with the step before, and calls
/// the receivers' enter, stay and exit methods. A pair is looked at only when at least one side moves with an
/// enabled dynamic or kinematic body.
/// </summary>
internal sealed class ContactTracker
{
    readonly struct Pair
    {
        public readonly Collider2D A, B;
        public readonly bool Trigger;
        public Pair(Collider2D a, Collider2D b, bool trigger) { A = a; B = b; Trigger = trigger; }
    }

    List<Pair> _touching = new();
    HashSet<long> _keys = new();
    List<Pair> _next = new();
    HashSet<long> _nextKeys = new();

    static long Key(Collider2D a, Collider2D b)
    {
        var (lo, hi) = a.InstanceId < b.InstanceId ? (a.InstanceId, b.InstanceId) : (b.InstanceId, a.InstanceId);
        return ((long)lo << 32) | (uint)hi;
    }

    public void Step(IReadOnlyList<Collider2D> colliders)
    {
        Find(colliders);
        var before = _touching;
        var beforeKeys = _keys;
        _touching = _next;
        _keys = _nextKeys;
        _next = before;
        _nextKeys = beforeKeys;

        foreach (var p in before)
            if (!_keys.Contains(Key(p.A, p.B))) Report(p, Phase.Exit);
        foreach (var p in _touching.ToArray())
        {
            if (!beforeKeys.Contains(Key(p.A, p.B))) Report(p, Phase.Enter);
            Report(p, Phase.Stay);
        }
        _next.Clear();
        _nextKeys.Clear();
    }

    /// <summary>What the pair search needs of one collider, read once per step.</summary>
    readonly struct Entry
    {
        public readonly Collider2D Collider;
        public readonly Rect Bounds;
        public readonly object Thing;
        public readonly bool Moves;

        public Entry(Collider2D c)
        {
            Collider = c;
            Bounds = c.Bounds;
            Thing = PhysicsScene.ThingOf(c);
            Moves = c.SimulatedBody is { BodyType: not RigidbodyType2D.Static };
        }
    }

    readonly List<Entry> _entries = new();

    void Find(IReadOnlyList<Collider2D> colliders)
    {
        _next.Clear();
        _nextKeys.Clear();
        _entries.Clear();
        foreach (var c in colliders)
            if (c.IsActiveAndEnabled && c.WorldShapes.Length > 0) _entries.Add(new Entry(c));
        // Sweep along x: only colliders whose boxes meet along x are looked at more closely.
        _entries.Sort((a, b) =>
        {
            var d = a.Bounds.XMin.CompareTo(b.Bounds.XMin);
            return d != 0 ? d : a.Collider.Sequence.CompareTo(b.Collider.Sequence);
        });
        const float tol = Physics.ContactTolerance;
        for (var i = 0; i < _entries.Count; i++)
        {
            var a = _entries[i];
            for (var j = i + 1; j < _entries.Count; j++)
            {
                var b = _entries[j];
                if (b.Bounds.XMin > a.Bounds.XMax + tol) break;
                if (!(a.Moves || b.Moves) || ReferenceEquals(a.Thing, b.Thing)) continue;
                if (b.Bounds.YMin > a.Bounds.YMax + tol || a.Bounds.YMin > b.Bounds.YMax + tol) continue;
                if (!PhysicsScene.Touching(a.Collider, b.Collider, tol)) continue;
                var (first, second) = a.Collider.Sequence < b.Collider.Sequence ? (a.Collider, b.Collider) : (b.Collider, a.Collider);
                if (_nextKeys.Add(Key(first, second))) _next.Add(new Pair(first, second, first.IsTrigger || second.IsTrigger));
            }
        }
        // Callbacks run in the order the colliders were made, whatever their places.
        _next.Sort((p, q) =>
        {
            var d = p.A.Sequence.CompareTo(q.A.Sequence);
            return d != 0 ? d : p.B.Sequence.CompareTo(q.B.Sequence);
        });
    }

    enum Phase { Enter, Stay, Exit }

    static void Report(Pair p, Phase phase)
    {
        if (p.Trigger)
        {
            Tell<ITriggerReceiver2D>(p.A, r => Trigger(r, phase, p.B));
            Tell<ITriggerReceiver2D>(p.B, r => Trigger(r, phase, p.A));
            return;
        }
        var relative = VelocityOf(p.B) - VelocityOf(p.A);
        var forA = new Collision2D(p.A, p.B, relative);
        var forB = new Collision2D(p.B, p.A, -relative);
        Tell<ICollisionReceiver2D>(p.A, r => Collision(r, phase, forA));
        Tell<ICollisionReceiver2D>(p.B, r => Collision(r, phase, forB));
    }

    static Vector2 VelocityOf(Collider2D c) => c.SimulatedBody?.Velocity ?? Vector2.Zero;

    static void Trigger(ITriggerReceiver2D r, Phase phase, Collider2D other)
    {
        switch (phase)
        {
            case Phase.Enter: r.OnTriggerEnter2D(other); break;
            case Phase.Stay: r.OnTriggerStay2D(other); break;
            default: r.OnTriggerExit2D(other); break;
        }
    }

    static void Collision(ICollisionReceiver2D r, Phase phase, Collision2D c)
    {
        switch (phase)
        {
            case Phase.Enter: r.OnCollisionEnter2D(c); break;
            case Phase.Stay: r.OnCollisionStay2D(c); break;
            default: r.OnCollisionExit2D(c); break;
        }
    }

    /// <summary>Calls the receivers on the collider's object, then on its body's object when that is another one.</summary>
    static void Tell<T>(Collider2D side, Action<T> call) where T : class
    {
        if (!side.IsAttached) return;
        var go = side.GameObject;
        TellObject(go, call);
        var rb = side.AttachedRigidbody;
        if (rb != null && rb.GameObject != go) TellObject(rb.GameObject, call);
    }

    static void TellObject<T>(GameObject go, Action<T> call) where T : class
    {
        // By index, over the components there were at the start: a callback may add components.
        var list = go.Components;
        for (int i = 0, n = list.Count; i < n && i < list.Count; i++)
        {
            if (list[i] is not T r || list[i] is not Behaviour b || !b.IsActiveAndEnabled) continue;
            try { call(r); }
            catch (Exception e) { Log.Exception(e, $"{b.GetType().Name} contact callback on '{b.Name}'"); }
        }
    }
}
