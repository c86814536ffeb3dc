using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.Physics2D;

/// <summary>
/// Questions about the colliders in the scene, answered from the shapes as they stand now (not as of the last
/// physics step), and the simulation's gravity. Every query sees only enabled colliders on active objects, and
/// takes a layer mask (bit n set = the object layer n is seen; <see cref="AllLayers"/> sees all). Triggers are
/// found like any other collider. Where several colliders answer, the topmost as drawn comes first: the sorting
/// layer and order of the renderer on the collider's object (or its nearest parent with one), then the one
/// nearer the camera, then the one made later.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>Two shapes this close (world units) count as touching, so that bodies resting on each other stay in contact.</summary>
    public const float ContactTolerance = 0.01f;

    /// <summary>World units per second squared, pulling every dynamic body (times its gravity scale).</summary>
    public static Vector2 Gravity
    {
        get => PhysicsScene.Simulation.Gravity;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y)) { Log.Warn($"Physics: gravity {value} is not a number; kept it as it was"); return; }
            PhysicsScene.Simulation.Gravity = value;
        }
    }

    /// <summary>The topmost collider whose shape contains the point, or null.</summary>
    public static Collider2D? OverlapPoint(Vector2 point, int layerMask = AllLayers) => Topmost(OverlapPointAll(point, layerMask));

    /// <summary>Every collider whose shape contains the point, topmost first.</summary>
    public static Collider2D[] OverlapPointAll(Vector2 point, int layerMask = AllLayers)
    {
        if (!Finite(point, "point")) return Array.Empty<Collider2D>();
        return Sorted(Candidates(layerMask).Where(c => c.Bounds.Contains(point) && c.OverlapPoint(point)));
    }

    /// <summary>The topmost collider touching the circle, or null.</summary>
    public static Collider2D? OverlapCircle(Vector2 center, float radius, int layerMask = AllLayers) =>
        Topmost(OverlapCircleAll(center, radius, layerMask));

    public static Collider2D[] OverlapCircleAll(Vector2 center, float radius, int layerMask = AllLayers)
    {
        if (!Finite(center, "centre") || !float.IsFinite(radius) || radius < 0) return Rejected("circle radius", radius);
        return OverlapShape(ConvexShape.Circle(center, radius), layerMask);
    }

    /// <summary>The topmost collider touching the box of <paramref name="size"/> turned by <paramref name="angle"/> degrees, or null.</summary>
    public static Collider2D? OverlapBox(Vector2 center, Vector2 size, float angle, int layerMask = AllLayers) =>
        Topmost(OverlapBoxAll(center, size, angle, layerMask));

    public static Collider2D[] OverlapBoxAll(Vector2 center, Vector2 size, float angle, int layerMask = AllLayers)
    {
        if (!Finite(center, "centre") || !Finite(size, "size") || !float.IsFinite(angle) || size.X < 0 || size.Y < 0) return Rejected("box", size);
        var h = size / 2;
        var m = Matrix3x2.CreateRotation(angle * Mathf.Deg2Rad) * Matrix3x2.CreateTranslation(center);
        var box = ConvexShape.Polygon(new[] { new Vector2(-h.X, -h.Y), new Vector2(h.X, -h.Y), new Vector2(h.X, h.Y), new Vector2(-h.X, h.Y) }
            .Select(p => Vector2.Transform(p, m)).ToArray());
        return OverlapShape(box, layerMask);
    }

    /// <summary>
    /// The first collider along the ray, or no hit. A ray of zero direction finds the topmost collider that
    /// contains its origin, like <see cref="OverlapPoint"/>; so does any ray that starts inside a collider.
    /// </summary>
    public static RaycastHit2D Raycast(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var all = RaycastAll(origin, direction, distance, layerMask);
        return all.Length > 0 ? all[0] : default;
    }

    /// <summary>Every collider along the ray, nearest first; colliders hit at the same distance topmost first.</summary>
    public static RaycastHit2D[] RaycastAll(Vector2 origin, Vector2 direction, float distance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (!Finite(origin, "ray origin") || !Finite(direction, "ray direction")) return Array.Empty<RaycastHit2D>();
        if (float.IsNaN(distance) || distance < 0)
        {
            Log.Warn($"Physics: ray length {distance} must be 0 or more; the ray finds nothing");
            return Array.Empty<RaycastHit2D>();
        }
        var dir = direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction);
        var hits = new List<RaycastHit2D>();
        foreach (var c in Candidates(layerMask))
        {
            var found = false;
            float best = float.MaxValue;
            var bestNormal = Vector2.Zero;
            foreach (var shape in c.WorldShapes)
            {
                if (!Geometry.Raycast(shape, origin, dir, distance, out var t, out var n) || t >= best) continue;
                found = true;
                best = t;
                bestNormal = n;
            }
            if (found) hits.Add(new RaycastHit2D(c, origin + dir * best, bestNormal, best));
        }
        hits.Sort((a, b) =>
        {
            var d = a.Distance.CompareTo(b.Distance);
            return d != 0 ? d : TopmostOrder.Instance.Compare(a.Collider, b.Collider);
        });
        return hits.ToArray();
    }

    /// <summary>
    /// The topmost collider under a screen point (pixels, origin bottom-left) as the main camera shows it, seeing
    /// only the layers that camera draws; null without a camera. This is the pointer's world hit test, for input
    /// that the UI did not take.
    /// </summary>
    public static Collider2D? HitTestScreen(Vector2 screenPoint, int layerMask = AllLayers)
    {
        var cam = Camera.Main;
        return cam == null ? null : HitTestScreen(cam, screenPoint, layerMask);
    }

    public static Collider2D? HitTestScreen(Camera camera, Vector2 screenPoint, int layerMask = AllLayers)
    {
        var world = camera.ScreenToWorldPoint(new Vector3(screenPoint, 0));
        return OverlapPoint(new Vector2(world.X, world.Y), layerMask & camera.CullingMask);
    }

    static IEnumerable<Collider2D> Candidates(int layerMask)
    {
        foreach (var c in PhysicsScene.Colliders.ToArray())
            if (c.IsActiveAndEnabled && PhysicsScene.InMask(c, layerMask)) yield return c;
    }

    static Collider2D[] OverlapShape(ConvexShape probe, int layerMask) =>
        Sorted(Candidates(layerMask).Where(c => Geometry.Overlaps(c.Bounds, probe.Bounds, 0) &&
                                                c.WorldShapes.Any(p => Geometry.Distance(p, probe) <= 0)));

    static Collider2D[] Sorted(IEnumerable<Collider2D> found)
    {
        var list = found.ToList();
        list.Sort(TopmostOrder.Instance);
        return list.ToArray();
    }

    static Collider2D? Topmost(Collider2D[] sorted) => sorted.Length > 0 ? sorted[0] : null;

    static bool Finite(Vector2 v, string what)
    {
        if (float.IsFinite(v.X) && float.IsFinite(v.Y)) return true;
        Log.Warn($"Physics: {what} {v} is not a number; the query finds nothing");
        return false;
    }

    static Collider2D[] Rejected(string what, object value)
    {
        Log.Warn($"Physics: {what} {value} cannot be tested; the query finds nothing");
        return Array.Empty<Collider2D>();
    }
}
