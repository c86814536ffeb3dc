using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

internal enum ConvexKind { Circle, Segment, Polygon }

/// <summary>
/// One convex part of a collider's outline: a circle (one point and a radius), a segment (two points)
/// or a convex polygon (three or more points, counter-clockwise). Every collider is a list of these,
/// so that point, ray and touch tests need only handle convex shapes.
/// </summary>
internal readonly struct ConvexShape
{
    public readonly ConvexKind Kind;
    public readonly Vector2[] Points;
    public readonly float Radius;
    public readonly Rect Bounds;

    ConvexShape(ConvexKind kind, Vector2[] points, float radius)
    {
        Kind = kind;
        Points = points;
        Radius = radius;
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var p in points)
        {
            minX = MathF.Min(minX, p.X); minY = MathF.Min(minY, p.Y);
            maxX = MathF.Max(maxX, p.X); maxY = MathF.Max(maxY, p.Y);
        }
        Bounds = Rect.MinMax(minX - radius, minY - radius, maxX + radius, maxY + radius);
    }

    public static ConvexShape Circle(Vector2 center, float radius) => new(ConvexKind.Circle, new[] { center }, radius);
    public static ConvexShape Segment(Vector2 a, Vector2 b) => new(ConvexKind.Segment, new[] { a, b }, 0);

    /// <summary>A convex polygon; the points are put in counter-clockwise order.</summary>
    public static ConvexShape Polygon(Vector2[] points)
    {
        if (Geometry.SignedArea(points) < 0) points = points.Reverse().ToArray();
        return new(ConvexKind.Polygon, points, 0);
    }

    /// <summary>This shape carried by an affine map; a circle's radius is multiplied by <paramref name="radiusScale"/>.</summary>
    public ConvexShape Map(Matrix3x2 m, float radiusScale)
    {
        var pts = new Vector2[Points.Length];
        for (var i = 0; i < pts.Length; i++) pts[i] = Vector2.Transform(Points[i], m);
        return Kind switch
        {
            ConvexKind.Circle => new ConvexShape(ConvexKind.Circle, pts, Radius * radiusScale),
            ConvexKind.Segment => new ConvexShape(ConvexKind.Segment, pts, 0),
            _ => Polygon(pts),
        };
    }

    /// <summary>Whether the shape still has extent: a shape scaled to nothing takes part in no test.</summary>
    public bool HasExtent => Kind switch
    {
        ConvexKind.Circle => Radius > 1e-6f,
        ConvexKind.Segment => Vector2.DistanceSquared(Points[0], Points[1]) > 1e-12f,
        _ => MathF.Abs(Geometry.SignedArea(Points)) > 1e-10f,
    };
}
