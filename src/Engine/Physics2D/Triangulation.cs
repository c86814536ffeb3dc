using System.Numerics;

namespace Engine.Physics2D;

/// <summary>Cuts a simple polygon outline into convex shapes (the whole outline when it is already convex).</summary>
internal static class Triangulation
{
    /// <summary>The most corners a single convex shape may have; larger outlines are cut into triangles.</summary>
    public const int MaxConvexCorners = 8;

    /// <summary>
    /// Convex shapes covering the outline, or null when the outline is not a usable polygon
    /// (fewer than three distinct corners, no area, or crossing itself).
    /// </summary>
    public static List<Vector2[]>? ConvexOutlines(IReadOnlyList<Vector2> outline)
    {
        var pts = new List<Vector2>(outline.Count);
        foreach (var p in outline)
            if (pts.Count == 0 || Vector2.DistanceSquared(pts[^1], p) > 1e-12f) pts.Add(p);
        if (pts.Count > 1 && Vector2.DistanceSquared(pts[0], pts[^1]) <= 1e-12f) pts.RemoveAt(pts.Count - 1);
        if (pts.Count < 3) return null;
        var area = Geometry.SignedArea(pts);
        if (MathF.Abs(area) < 1e-10f) return null;
        if (area < 0) pts.Reverse();
        if (IsConvex(pts) && pts.Count <= MaxConvexCorners) return new List<Vector2[]> { pts.ToArray() };
        return EarClip(pts);
    }

    static bool IsConvex(List<Vector2> p)
    {
        for (int i = 0, n = p.Count; i < n; i++)
            if (Geometry.Cross(p[(i + 1) % n] - p[i], p[(i + 2) % n] - p[(i + 1) % n]) < -1e-9f) return false;
        return true;
    }

    // Counter-clockwise outline in; triangles out. Gives up (null) on an outline that crosses itself.
    static List<Vector2[]>? EarClip(List<Vector2> outline)
    {
        var poly = new List<Vector2>(outline);
        var result = new List<Vector2[]>();
        var guard = poly.Count * poly.Count;
        var i = 0;
        while (poly.Count > 3)
        {
            if (guard-- <= 0) return null;
            var n = poly.Count;
            var a = poly[(i + n - 1) % n];
            var b = poly[i % n];
            var c = poly[(i + 1) % n];
            var cross = Geometry.Cross(b - a, c - b);
            if (MathF.Abs(cross) < 1e-12f) { poly.RemoveAt(i % n); continue; } // a straight corner adds nothing
            if (cross > 0 && !AnyInside(poly, a, b, c))
            {
                result.Add(new[] { a, b, c });
                poly.RemoveAt(i % n);
                continue;
            }
            i = (i + 1) % n;
        }
        if (Geometry.SignedArea(poly) <= 0) return result.Count > 0 ? result : null;
        result.Add(poly.ToArray());
        return result;
    }

    static bool AnyInside(List<Vector2> poly, Vector2 a, Vector2 b, Vector2 c)
    {
        foreach (var p in poly)
        {
            if (p == a || p == b || p == c) continue;
            if (Geometry.Cross(b - a, p - a) >= 0 && Geometry.Cross(c - b, p - b) >= 0 && Geometry.Cross(a - c, p - c) >= 0) return true;
        }
        return false;
    }
}
