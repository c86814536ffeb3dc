using System.Numerics;
using Engine.Core;

namespace Engine.Physics3D;

/// <summary>
/// One hit of a ray or a swept sphere: the collider, the touched point on it, the surface normal there
/// and how far the ray (or the sphere's centre) travelled. <see cref="TriangleIndex"/> is the touched
/// triangle of a mesh collider, else -1.
/// </summary>
public struct RaycastHit
{
    public Collider Collider;
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public int TriangleIndex;

    public readonly Transform Transform => Collider.Transform;
    public readonly GameObject GameObject => Collider.GameObject;
}

/// <summary>A ray: where it starts and the unit direction it runs in.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}
