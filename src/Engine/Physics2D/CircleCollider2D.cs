namespace Engine.Physics2D;

/// <summary>
/// A circle of <see cref="Radius"/> around the object's origin plus <see cref="Collider2D.Offset"/>. It stays a
/// circle under any scale: the radius grows with the larger of the object's x and y scales.
/// </summary>
public sealed class CircleCollider2D : Collider2D
{
    float _radius = 0.5f;

    public float Radius
    {
        get => _radius;
        set { if (CheckedNonNegative(value, nameof(Radius))) { _radius = value; ShapeChanged(); } }
    }

    internal override void BuildLocal(List<ConvexShape> into) => into.Add(ConvexShape.Circle(Offset, _radius));
}
