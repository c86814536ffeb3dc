using System.Numerics;

namespace Engine.Physics2D;

/// <summary>A touch between two solid colliders, as seen from the side that receives it.</summary>
public sealed class Collision2D
{
    internal Collision2D(Collider2D collider, Collider2D other, Vector2 relativeVelocity)
    {
        Collider = collider;
        Other = other;
        RelativeVelocity = relativeVelocity;
    }

    /// <summary>The receiver's own collider.</summary>
    public Collider2D Collider { get; }

    /// <summary>The collider it touches.</summary>
    public Collider2D Other { get; }

    /// <summary>The rigid body of the other collider, or null when it stands still.</summary>
    public Rigidbody2D? OtherRigidbody => Other.AttachedRigidbody;

    /// <summary>The other body's velocity minus the own body's, as they move on after the step that found the touch.</summary>
    public Vector2 RelativeVelocity { get; }
}
