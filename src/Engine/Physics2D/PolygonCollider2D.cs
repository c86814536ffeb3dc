using System.Numerics;

namespace Engine.Physics2D;

/// <summary>
/// A closed outline of corner points in the object's local space (plus <see cref="Collider2D.Offset"/>), in either
/// winding. Outlines with dents are fine; an outline that crosses itself is logged and takes part in nothing.
/// </summary>
public sealed class PolygonCollider2D : Collider2D
{
    Vector2[] _points =
    {
        new(-0.5f, -0.5f), new(0.5f, -0.5f), new(0.5f, 0.5f), new(-0.5f, 0.5f),
    };

    /// <summary>The corners; reading gives a copy, and setting takes one.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            if (value == null) { Reject(nameof(Points), "null"); return; }
            foreach (var p in value) if (!Checked(p, nameof(Points))) return;
            _points = (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    internal override void BuildLocal(List<ConvexShape> into)
    {
        var offset = Offset;
        var shapes = Triangulation.ConvexOutlines(_points.Select(p => p + offset).ToArray());
        if (shapes == null)
        {
            WarnShape($"the outline of {_points.Length} points has no area or crosses itself");
            return;
        }
        foreach (var corners in shapes) into.Add(ConvexShape.Polygon(corners));
    }
}
