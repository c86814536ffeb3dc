using System.Numerics;
using Engine.Core;

namespace Engine.Physics2D;

/// <summary>Where a ray met a collider; the default value means no hit (it reads false in a condition).</summary>
public readonly struct RaycastHit2D
{
    internal RaycastHit2D(Collider2D collider, Vector2 point, Vector2 normal, float distance)
    {
        Collider = collider;
        Point = point;
        Normal = normal;
        Distance = distance;
    }

    public Collider2D? Collider { get; }
    public Vector2 Point { get; }

    /// <summary>The surface normal at the hit, pointing back along the ray; against the ray when it started inside.</summary>
    public Vector2 Normal { get; }

    /// <summary>From the ray's origin to the hit; 0 when the ray started inside the collider.</summary>
    public float Distance { get; }

    public Transform? Transform => Collider?.Transform;
    public Rigidbody2D? Rigidbody => Collider?.AttachedRigidbody;

    public static implicit operator bool(RaycastHit2D hit) => hit.Collider != null;
}
