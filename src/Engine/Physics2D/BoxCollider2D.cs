/*
 * Describes a box by its size alone and hands it to the base class as one local polygon, bumping
 * the shape version so that cached shapes are rebuilt.
 */
using System.Numerics;

namespace Engine.Physics2D;

/// <summary>A rectangle of <see cref="Size"/> centred on the object's origin plus <see cref="Collider2D.Offset"/>.</summary>
public sealed class BoxCollider2D : Collider2D
{
    Vector2 _size = Vector2.One;

    public Vector2 Size
    {
        get => _size;
        set
        {
            if (!Checked(value, nameof(Size))) return;
            if (value.X < 0 || value.Y < 0) { Reject(nameof(Size), $"{value} has a negative side"); return; }
            _size = value;
            ShapeChanged();
        }
    }

    internal override void BuildLocal(List<ConvexShape> into)
    {
        // Size (2, 1) with offset (3, 0) gives corners from (2, -0.5) to (4, 0.5).
        var h = _size / 2;
        var c = Offset;
        into.Add(ConvexShape.Polygon(new[]
        {
            c + new Vector2(-h.X, -h.Y), c + new Vector2(h.X, -h.Y), c + new Vector2(h.X, h.Y), c + new Vector2(-h.X, h.Y),
        }));
    }
}
