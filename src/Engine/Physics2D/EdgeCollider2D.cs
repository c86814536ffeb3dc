using System.Numerics;

namespace Engine.Physics2D;

/// <summary>
/// An open line through <see cref="Points"/> in the object's local space (plus <see cref="Collider2D.Offset"/>):
/// floors, walls and rims. A line has no inside, so point tests never find it; rays and touches do.
/// </summary>
public sealed class EdgeCollider2D : Collider2D
{
    Vector2[] _points = { new(-0.5f, 0), new(0.5f, 0) };

    /// <summary>The points of the line, two or more; reading gives a copy, and setting takes one.</summary>
    public Vector2[] Points
    {
        get => (Vector2[])_points.Clone();
        set
        {
            if (value == null || value.Length < 2) { Reject(nameof(Points), "needs at least two points"); return; }
            foreach (var p in value) if (!Checked(p, nameof(Points))) return;
            _points = (Vector2[])value.Clone();
            ShapeChanged();
        }
    }

    internal override void BuildLocal(List<ConvexShape> into)
    {
        var offset = Offset;
        for (var i = 0; i + 1 < _points.Length; i++) into.Add(ConvexShape.Segment(_points[i] + offset, _points[i + 1] + offset));
    }
}
