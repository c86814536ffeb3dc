/*
 * Holds the shared static state of 2D physics: the registered colliders and bodies, the simulation
 * that moves them and the tracker that reports their contacts. PhysicsStepper calls Step once per
 * fixed step, while the queries in Physics read the collider list at other times. The pair tests
 * here, Touching and ThingOf, serve both the tracker and the direct Contacts query, so both agree
 * on what a touch is.
 */
using System.Numerics;
using Engine.Core;
using Engine.Frames;

namespace Engine.Physics2D;

/// <summary>The live colliders and bodies, the simulation behind them and the contacts of the last step.</summary>
internal static class PhysicsScene
{
    /// <summary>
    /// Must stay above Simulation: static initialisers run in textual order, and NewSimulation
    /// reads this value.
    /// </summary>
    public static readonly Vector2 DefaultGravity = new(0, -9.81f);
    public const float DefaultFixedDeltaTime = 1f / 50f;

    static readonly List<Collider2D> ColliderList = new();
    static readonly List<Rigidbody2D> BodyList = new();

    static PhysicsScene() => Lifecycle.OnReset(Reset);

    /// <summary>Does nothing but make sure the reset above is registered.</summary>
    public static void EnsureResettable() { }

    public static Simulation Simulation { get; private set; } = NewSimulation();
    public static ContactTracker Tracker { get; private set; } = new();

    public static IReadOnlyList<Collider2D> Colliders => ColliderList;
    public static IReadOnlyList<Rigidbody2D> Bodies => BodyList;

    static Simulation NewSimulation() => new() { Gravity = DefaultGravity };

    /// <summary>
    /// Replacing the tracker forgets the touching pairs without any exit calls, and a reference
    /// kept to the old Simulation goes stale.
    /// </summary>
    static void Reset()
    {
        ColliderList.Clear();
        BodyList.Clear();
        Simulation = NewSimulation();
        Tracker = new ContactTracker();
        Time.FixedDeltaTime = DefaultFixedDeltaTime;
    }

    public static void Add(Collider2D c)
    {
        if (!ColliderList.Contains(c)) ColliderList.Add(c);
    }

    /// <summary>
    /// The tracker is not told; at its next step the collider's pairs are no longer found and so
    /// report their exit.
    /// </summary>
    public static void Remove(Collider2D c)
    {
        ColliderList.Remove(c);
        Simulation.Remove(c);
    }

    public static void Add(Rigidbody2D rb)
    {
        if (!BodyList.Contains(rb)) BodyList.Add(rb);
    }

    public static void Remove(Rigidbody2D rb)
    {
        BodyList.Remove(rb);
        Simulation.Remove(rb);
    }

    /// <summary>One physics step: fixed-step receivers, the simulation, then the contact callbacks.</summary>
    public static void Step(float dt)
    {
        RunFixedStepReceivers();
        // The arrays are copied after the receivers have run, so what those added or removed
        // already counts in this step. The tracker comes last because it must see the moved
        // shapes.
        Simulation.Step(dt, BodyList.ToArray(), ColliderList.ToArray());
        Tracker.Step(ColliderList);
    }

    static void RunFixedStepReceivers()
    {
        var all = World.AllBehaviours;
        // The count is read once, so behaviours appended by a receiver wait for the next step.
        for (int i = 0, n = all.Count; i < n; i++)
        {
            if (all[i] is not IFixedStepReceiver r || !all[i].IsActiveAndEnabled) continue;
            try { r.OnFixedStep(); }
            catch (Exception e) { Log.Exception(e, $"{all[i].GetType().Name}.OnFixedStep on '{all[i].Name}'"); }
        }
    }

    /// <summary>Colliders that count as one thing: parts of one rigid body, or of one object without a body.</summary>
    public static bool SameThing(Collider2D a, Collider2D b) => ReferenceEquals(ThingOf(a), ThingOf(b));

    /// <summary>What a collider is part of: its rigid body, else its object.</summary>
    public static object ThingOf(Collider2D c) => (object?)c.AttachedRigidbody ?? c.GameObject;

    public static bool Touching(Collider2D a, Collider2D b, float tolerance)
    {
        if (!Geometry.Overlaps(a.Bounds, b.Bounds, tolerance)) return false;
        // One close pair of shapes is enough. The box tests use the same tolerance as the
        // distance, or they would discard pairs that are apart but within it.
        foreach (var pa in a.WorldShapes)
            foreach (var pb in b.WorldShapes)
                if (Geometry.Overlaps(pa.Bounds, pb.Bounds, tolerance) && Geometry.Distance(pa, pb) <= tolerance) return true;
        return false;
    }

    public static bool InMask(Collider2D c, int layerMask)
    {
        var layer = c.Layer;
        // A mask of 5 sees layers 0 and 2. The range check matters because C# shifts an int by the
        // low five bits only, so layer 33 would pass for layer 1; AllLayers skips it and accepts
        // any layer number.
        return layerMask == Physics.AllLayers || ((uint)layer < 32 && (layerMask & (1 << layer)) != 0);
    }

    /// <summary>
    /// Tests the shapes as they stand now, not the tracker's pairs, so neither side needs a moving
    /// body. Fills results from the start in list order, stops when it is full and leaves entries
    /// past the returned count untouched.
    /// </summary>
    public static int Contacts(Collider2D c, Collider2D[] results, int layerMask)
    {
        if (results == null || results.Length == 0 || !c.IsActiveAndEnabled) return 0;
        var count = 0;
        foreach (var other in ColliderList)
        {
            if (other == c || !other.IsActiveAndEnabled || !InMask(other, layerMask) || SameThing(c, other)) continue;
            if (!Touching(c, other, Physics.ContactTolerance)) continue;
            results[count++] = other;
            if (count == results.Length) break;
        }
        return count;
    }
}
