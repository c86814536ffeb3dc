using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.Physics3D;

/// <summary>
/// A 3D shape that queries find: rays and swept spheres (<see cref="Physics"/>). Only enabled colliders
/// of active objects take part, on the layer of their object. A collider added to an object with a
/// mesh fits itself to that mesh's bounds.
/// </summary>
public abstract class Collider : Behaviour
{
    internal static readonly List<Collider> Live = new();

    static Collider() => Lifecycle.OnReset(Live.Clear);

    protected override void OnEnable() => Live.Add(this);
    protected override void OnDisable() => Live.Remove(this);

    /// <summary>The world box around the shape, for a quick rejection before the exact test.</summary>
    public abstract Graphics.Bounds3 WorldBounds { get; }

    /// <summary>The nearest point where the ray enters the shape within <paramref name="maxDistance"/>; a ray that starts inside finds nothing.</summary>
    internal abstract bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit);

    /// <summary>Where a sphere moving along the ray first touches the shape; a sphere that starts overlapping finds nothing.</summary>
    internal abstract bool SphereCast(in Ray ray, float radius, float maxDistance, out RaycastHit hit);

    /// <summary>The mesh of this object's <see cref="MeshFilter"/>, if any (what colliders fit themselves to).</summary>
    protected Mesh? OwnMesh => GetComponent<MeshFilter>()?.SharedMesh;

    protected RaycastHit Hit(Vector3 point, Vector3 normal, float distance, int triangle = -1) =>
        new() { Collider = this, Point = point, Normal = normal, Distance = distance, TriangleIndex = triangle };
}
