using System.Numerics;
using Engine.Core;

namespace Engine.Physics3D;

/// <summary>
/// Queries against the 3D colliders: rays and swept spheres, nearest hit or all of them (nearest
/// first), into a caller's buffer when asked so that a query every frame makes no garbage. Layer masks
/// are bit masks of object layers (<see cref="LayerMask"/> names them); -1 sees every layer.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;
    public const int DefaultLayer = 0;

    /// <summary>The mask of layer 0 alone.</summary>
    public const int DefaultMask = 1 << DefaultLayer;

    static readonly List<RaycastHit> Scratch = new();

    public static bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        var n = Collect(origin, direction, -1f, maxDistance, layerMask);
        if (n == 0) return false;
        hit = Scratch[0];
        return true;
    }

    public static bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Raycast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask);

    public static bool Raycast(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        Raycast(origin, direction, out _, maxDistance, layerMask);

    /// <summary>Every collider the ray enters, nearest first.</summary>
    public static RaycastHit[] RaycastAll(Vector3 origin, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        var n = Collect(origin, direction, -1f, maxDistance, layerMask);
        return Scratch.GetRange(0, n).ToArray();
    }

    /// <summary>
    /// The nearest hits into <paramref name="results"/> (at most its length), nearest first; returns how
    /// many were written. Entries past the count are left as they were.
    /// </summary>
    public static int RaycastNonAlloc(Vector3 origin, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        CopyInto(Collect(origin, direction, -1f, maxDistance, layerMask), results);

    public static int RaycastNonAlloc(Ray ray, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        RaycastNonAlloc(ray.Origin, ray.Direction, results, maxDistance, layerMask);

    /// <summary>
    /// The first collider a sphere of <paramref name="radius"/> touches when moved from <paramref name="origin"/>
    /// along the direction; colliders it overlaps at the start are not reported.
    /// </summary>
    public static bool SphereCast(Vector3 origin, float radius, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        hit = default;
        if (!RadiusOk(radius)) return false;
        var n = Collect(origin, direction, radius, maxDistance, layerMask);
        if (n == 0) return false;
        hit = Scratch[0];
        return true;
    }

    /// <summary>Every collider the moving sphere touches, nearest first.</summary>
    public static RaycastHit[] SphereCastAll(Vector3 origin, float radius, Vector3 direction, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers)
    {
        if (!RadiusOk(radius)) return [];
        var n = Collect(origin, direction, radius, maxDistance, layerMask);
        return Scratch.GetRange(0, n).ToArray();
    }

    public static int SphereCastNonAlloc(Vector3 origin, float radius, Vector3 direction, RaycastHit[] results, float maxDistance = float.PositiveInfinity, int layerMask = AllLayers) =>
        RadiusOk(radius) ? CopyInto(Collect(origin, direction, radius, maxDistance, layerMask), results) : 0;

    static bool RadiusOk(float radius)
    {
        if (float.IsFinite(radius) && radius >= 0) return true;
        Log.Warn($"Physics: sphere radius {radius} is not a size; nothing hit");
        return false;
    }

    static int CopyInto(int n, RaycastHit[] results)
    {
        var k = Math.Min(n, results.Length);
        for (var i = 0; i < k; i++) results[i] = Scratch[i];
        return k;
    }

    /// <summary>All hits of the ray (radius below 0) or the swept sphere into the scratch list, nearest first.</summary>
    static int Collect(Vector3 origin, Vector3 direction, float radius, float maxDistance, int layerMask)
    {
        Scratch.Clear();
        if (!Finite(origin) || !Finite(direction) || float.IsNaN(maxDistance) || maxDistance < 0) return 0;
        var len = direction.Length();
        if (len < 1e-12f) return 0;
        var ray = new Ray(origin, direction / len);
        foreach (var c in Collider.Live)
        {
            if (!c.IsActiveAndEnabled || (layerMask & (1 << c.GameObject.Layer)) == 0) continue;
            if (!MayReach(ray, MathF.Max(radius, 0f), maxDistance, c.WorldBounds)) continue;
            var ok = radius < 0 ? c.Raycast(ray, maxDistance, out var hit) : c.SphereCast(ray, radius, maxDistance, out hit);
            if (ok) Scratch.Add(hit);
        }
        Scratch.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        return Scratch.Count;
    }

    /// <summary>Whether the ray, grown by the radius, can reach the box within the distance (a quick rejection).</summary>
    static bool MayReach(in Ray ray, float radius, float maxDistance, Graphics.Bounds3 box)
    {
        var half = box.Extents + new Vector3(radius + 1e-4f);
        var o = ray.Origin - box.Center;
        float near = 0, far = maxDistance;
        for (var i = 0; i < 3; i++)
        {
            float oi = o[i], di = ray.Direction[i], hi = half[i];
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            near = MathF.Max(near, t1);
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        return true;
    }

    static bool Finite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);
}
