using System.Numerics;

namespace Engine.Physics3D;

/// <summary>The exact ray tests the colliders are made of. Directions are unit length.</summary>
internal static class Shapes
{
    /// <summary>Where a ray enters a sphere; false when it misses or starts inside.</summary>
    public static bool RaySphere(Vector3 o, Vector3 d, Vector3 centre, float radius, out float t)
    {
        t = 0;
        var m = o - centre;
        var c = m.LengthSquared() - radius * radius;
        if (c <= 0) return false;
        var b = Vector3.Dot(m, d);
        if (b > 0) return false;
        var disc = b * b - c;
        if (disc < 0) return false;
        t = -b - MathF.Sqrt(disc);
        return true;
    }

    /// <summary>
    /// Where a ray enters a box of half sides <paramref name="half"/> about the origin (box space), and on
    /// which axis; false when it misses or starts inside.
    /// </summary>
    public static bool RayBox(Vector3 o, Vector3 d, Vector3 half, out float t, out int axis)
    {
        t = 0;
        axis = -1;
        float near = float.NegativeInfinity, far = float.PositiveInfinity;
        for (var i = 0; i < 3; i++)
        {
            float oi = o[i], di = d[i], hi = half[i];
            if (MathF.Abs(di) < 1e-12f)
            {
                if (oi < -hi || oi > hi) return false;
                continue;
            }
            float t1 = (-hi - oi) / di, t2 = (hi - oi) / di;
            if (t1 > t2) (t1, t2) = (t2, t1);
            if (t1 > near)
            {
                near = t1;
                axis = i;
            }
            far = MathF.Min(far, t2);
            if (near > far) return false;
        }
        if (axis < 0 || near < 0) return false;
        t = near;
        return true;
    }

    /// <summary>Where a ray crosses a triangle (any t ≥ 0); <paramref name="n"/> is its unit normal.</summary>
    public static bool RayTriangle(Vector3 o, Vector3 d, Vector3 a, Vector3 b, Vector3 c, Vector3 n, out float t)
    {
        t = 0;
        var denom = Vector3.Dot(n, d);
        if (MathF.Abs(denom) < 1e-12f) return false;
        t = Vector3.Dot(a - o, n) / denom;
        return t >= 0 && Inside(o + d * t, a, b, c, n);
    }

    static bool Inside(Vector3 p, Vector3 a, Vector3 b, Vector3 c, Vector3 n)
    {
        const float eps = -1e-6f;
        return Vector3.Dot(Vector3.Cross(b - a, p - a), n) >= eps * (b - a).Length()
            && Vector3.Dot(Vector3.Cross(c - b, p - b), n) >= eps * (c - b).Length()
            && Vector3.Dot(Vector3.Cross(a - c, p - c), n) >= eps * (a - c).Length();
    }

    /// <summary>
    /// When a sphere moving along the ray first touches a triangle: on its face, else on an edge or a
    /// corner. Gives the travel of the centre, the touched point and the normal pushing the sphere away.
    /// </summary>
    public static bool SphereTriangle(Vector3 o, Vector3 d, float r, Vector3 a, Vector3 b, Vector3 c, Vector3 n,
        out float t, out Vector3 contact, out Vector3 normal)
    {
        t = float.PositiveInfinity;
        contact = default;
        normal = n;
        // The face: the centre meets the plane lifted by r.
        var side = Vector3.Dot(o - a, n);
        var denom = Vector3.Dot(n, d);
        if (side >= r && denom < 0)
        {
            var tf = (r - side) / denom;
            var p = o + d * tf - n * r;
            if (Inside(p, a, b, c, n))
            {
                t = tf;
                contact = p;
                return true;
            }
        }
        else if (MathF.Abs(side) < r)
        {
            // Already touching the plane: only a start overlapping the triangle itself counts, and that is no hit.
            var p = o - n * side;
            if (Inside(p, a, b, c, n)) return false;
        }
        var found = false;
        Edge(o, d, r, a, b, ref t, ref contact, ref normal, ref found);
        Edge(o, d, r, b, c, ref t, ref contact, ref normal, ref found);
        Edge(o, d, r, c, a, ref t, ref contact, ref normal, ref found);
        return found;
    }

    static void Edge(Vector3 o, Vector3 d, float r, Vector3 p, Vector3 q, ref float best, ref Vector3 contact, ref Vector3 normal, ref bool found)
    {
        // The edge as a capsule: its side first, then the round ends at its corners.
        var e = q - p;
        var len2 = e.LengthSquared();
        if (len2 > 1e-20f)
        {
            var m = o - p;
            var ed = Vector3.Dot(e, d);
            var em = Vector3.Dot(e, m);
            var a = len2 - ed * ed;
            var b = len2 * Vector3.Dot(m, d) - em * ed;
            var c = len2 * (m.LengthSquared() - r * r) - em * em;
            if (a > 1e-12f && c > 0)
            {
                var disc = b * b - a * c;
                if (disc >= 0)
                {
                    var t = (-b - MathF.Sqrt(disc)) / a;
                    var s = (em + t * ed) / len2;
                    if (t >= 0 && t < best && s is >= 0 and <= 1)
                    {
                        var at = p + e * s;
                        best = t;
                        contact = at;
                        normal = Vector3.Normalize(o + d * t - at);
                        found = true;
                    }
                }
            }
        }
        Corner(o, d, r, p, ref best, ref contact, ref normal, ref found);
        Corner(o, d, r, q, ref best, ref contact, ref normal, ref found);
    }

    static void Corner(Vector3 o, Vector3 d, float r, Vector3 corner, ref float best, ref Vector3 contact, ref Vector3 normal, ref bool found)
    {
        if (!RaySphere(o, d, corner, r, out var t) || t >= best) return;
        best = t;
        contact = corner;
        normal = Vector3.Normalize(o + d * t - corner);
        found = true;
    }
}
