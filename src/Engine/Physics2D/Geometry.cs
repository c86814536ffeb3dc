/*
 * Answers point, distance and ray questions about single convex shapes, keeping no state between
 * calls. Distance first asks Contains whether one shape holds a point of the other, then takes the
 * smallest gap over the pairs of edges. Raycast also starts with Contains, then solves the hit per
 * circle, segment or polygon side. Polygon points must run counter-clockwise, which
 * ConvexShape.Polygon ensures through SignedArea; the inside test and the outward normals both
 * depend on it.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>Point, ray and distance tests on convex shapes, all in one plane.</summary>
internal static class Geometry
{
    const float InsideTolerance = 1e-5f;

    public static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// Shoelace sum over the closed outline: positive for counter-clockwise points, negative for
    /// clockwise, zero for two points. The square (0,0), (1,0), (1,1), (0,1) sums 0 + 1 + 1 + 0 =
    /// 2, giving 1.
    /// </summary>
    public static float SignedArea(IReadOnlyList<Vector2> p)
    {
        var sum = 0f;
        for (int i = 0, n = p.Count; i < n; i++) sum += Cross(p[i], p[(i + 1) % n]);
        return sum * 0.5f;
    }

    public static bool Contains(in ConvexShape shape, Vector2 q)
    {
        if (!shape.Bounds.Contains(q)) return false;
        var p = shape.Points;
        switch (shape.Kind)
        {
            case ConvexKind.Circle:
                return Vector2.DistanceSquared(p[0], q) <= shape.Radius * shape.Radius;
            case ConvexKind.Polygon:
                for (var i = 0; i < p.Length; i++)
                {
                    var a = p[i];
                    var e = p[(i + 1) % p.Length] - a;
                    // The cross product is the edge length times the distance of q to the left of
                    // the edge, so scaling the tolerance by that length keeps the slack a plain
                    // distance on short and long edges alike.
                    if (Cross(e, q - a) < -InsideTolerance * e.Length()) return false;
                }
                return true;
            default:
                return false; // a line has no inside
        }
    }

    /// <summary>
    /// The gap between two shapes: positive when apart, zero or less when they touch or overlap.
    /// Overlapping shapes report zero or a negative number, not a penetration depth.
    /// </summary>
    public static float Distance(in ConvexShape a, in ConvexShape b)
    {
        if (a.Kind == ConvexKind.Circle && b.Kind == ConvexKind.Circle)
            return Vector2.Distance(a.Points[0], b.Points[0]) - a.Radius - b.Radius;
        var ra = a.Kind == ConvexKind.Circle ? a.Radius : 0f;
        var rb = b.Kind == ConvexKind.Circle ? b.Radius : 0f;
        // A shape lying wholly inside a polygon may cross none of its edges, so containment has to
        // be settled before the edge distances, which would report a positive gap.
        if (a.Kind == ConvexKind.Polygon)
            foreach (var q in b.Points) if (Contains(a, q)) return -rb;
        if (b.Kind == ConvexKind.Polygon)
            foreach (var q in a.Points) if (Contains(b, q)) return -ra;
        var best = float.MaxValue;
        var pa = a.Points;
        var pb = b.Points;
        var ea = EdgeCount(pa);
        var eb = EdgeCount(pb);
        for (var i = 0; i < ea; i++)
        {
            var a0 = pa[i];
            var a1 = pa[(i + 1) % pa.Length];
            for (var j = 0; j < eb; j++)
            {
                best = MathF.Min(best, SegmentDistance(a0, a1, pb[j], pb[(j + 1) % pb.Length]));
                if (best <= 0) return -ra - rb;
            }
        }
        // A circle entered the loop as its bare centre, so its radius comes off here: a centre 3
        // from a segment with radius 1 leaves a gap of 2.
        return best - ra - rb;
    }

    // A circle's centre is one degenerate edge, a segment one edge, a polygon one edge per side.
    static int EdgeCount(Vector2[] p) => p.Length == 2 ? 1 : p.Length;

    static float SegmentDistance(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (SegmentsCross(a, b, c, d)) return 0f;
        // Two segments that do not cross are closest at an endpoint of one of them, so four point
        // distances are enough.
        return MathF.Min(MathF.Min(PointSegment(a, c, d), PointSegment(b, c, d)),
                         MathF.Min(PointSegment(c, a, b), PointSegment(d, a, b)));
    }

    static bool SegmentsCross(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        var d1 = Cross(b - a, c - a);
        var d2 = Cross(b - a, d - a);
        var d3 = Cross(d - c, a - c);
        var d4 = Cross(d - c, b - c);
        // The signs are strict, so segments that only touch or lie along one line do not count as
        // crossing; the endpoint distances then give 0 for them.
        return ((d1 > 0 && d2 < 0) || (d1 < 0 && d2 > 0)) && ((d3 > 0 && d4 < 0) || (d3 < 0 && d4 > 0));
    }

    public static float PointSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        var len2 = ab.LengthSquared();
        // A circle's centre arrives as an edge of zero length; t = 0 avoids dividing by zero and
        // measures to that point.
        var t = len2 <= 0 ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0f, 1f);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>
    /// Casts a ray from <paramref name="origin"/> along the unit <paramref name="dir"/> up to <paramref name="maxDistance"/>.
    /// A ray that starts inside a shape hits it at distance 0 with the normal against the ray; a ray of zero
    /// direction only finds the shapes that contain its origin.
    /// </summary>
    public static bool Raycast(in ConvexShape shape, Vector2 origin, Vector2 dir, float maxDistance, out float distance, out Vector2 normal)
    {
        distance = 0;
        normal = -dir;
        if (Contains(shape, origin)) return true;
        if (dir == Vector2.Zero) return false;
        var p = shape.Points;
        switch (shape.Kind)
        {
            case ConvexKind.Circle:
                return RayCircle(p[0], shape.Radius, origin, dir, maxDistance, out distance, out normal);
            case ConvexKind.Segment:
                if (!RaySegment(p[0], p[1], origin, dir, maxDistance, out distance)) return false;
                normal = Perp(p[1] - p[0]);
                // A line can be hit from either side, so the normal is flipped to face the
                // incoming ray.
                if (Vector2.Dot(normal, dir) > 0) normal = -normal;
                return true;
            default:
                var hit = false;
                distance = float.MaxValue;
                for (var i = 0; i < p.Length; i++)
                {
                    var a = p[i];
                    var b = p[(i + 1) % p.Length];
                    // Keeps the nearest side hit; on an equal distance the earlier side keeps its
                    // normal.
                    if (RaySegment(a, b, origin, dir, maxDistance, out var t) && t < distance)
                    {
                        hit = true;
                        distance = t;
                        normal = Perp(b - a); // outward for a counter-clockwise outline
                    }
                }
                if (!hit) distance = 0;
                return hit;
        }
    }

    static Vector2 Perp(Vector2 e) => Vector2.Normalize(new Vector2(e.Y, -e.X));

    static bool RaySegment(Vector2 a, Vector2 b, Vector2 o, Vector2 d, float max, out float t)
    {
        t = 0;
        var e = b - a;
        var denom = Cross(d, e);
        // Parallel rays miss, even one running along the line itself, and so does an edge of zero
        // length.
        if (MathF.Abs(denom) < 1e-12f) return false;
        var ao = a - o;
        // Solves o + d*t = a + e*s by crossing out one unknown at a time. From (0,0) along (1,0)
        // to the edge (2,-1)-(2,1), denom is 2, t = 4 / 2 = 2 and s = 1 / 2, the middle of the
        // edge.
        t = Cross(ao, e) / denom;
        var s = Cross(ao, d) / denom;
        // The slack on s keeps a ray aimed at a corner from slipping between the two sides that
        // share it.
        return t >= 0 && t <= max && s >= -1e-6f && s <= 1 + 1e-6f;
    }

    static bool RayCircle(Vector2 c, float r, Vector2 o, Vector2 d, float max, out float t, out Vector2 normal)
    {
        t = 0;
        normal = -d;
        var m = o - c;
        var b = Vector2.Dot(m, d);
        var disc = b * b - (m.LengthSquared() - r * r);
        // The origin is already known to be outside, so b > 0 means the ray leads away from the
        // circle; a negative disc means its line passes by.
        if (b > 0 || disc < 0) return false;
        // The smaller root is the entry point. This needs a unit d: centre (5,0), radius 1, ray
        // from (0,0) along (1,0) gives b = -5, disc = 1 and t = 4.
        t = -b - MathF.Sqrt(disc);
        if (t > max) return false;
        normal = Vector2.Normalize(o + d * t - c);
        return true;
    }

    public static Rect Union(Rect a, Rect b) =>
        Rect.MinMax(MathF.Min(a.XMin, b.XMin), MathF.Min(a.YMin, b.YMin), MathF.Max(a.XMax, b.XMax), MathF.Max(a.YMax, b.YMax));

    /// <summary>
    /// The margin is the largest gap allowed on each axis, not added once per box; boxes that share
    /// only a border overlap at margin 0.
    /// </summary>
    public static bool Overlaps(Rect a, Rect b, float margin) =>
        a.XMin - margin <= b.XMax && b.XMin - margin <= a.XMax && a.YMin - margin <= b.YMax && b.YMin - margin <= a.YMax;
}
