/*
 * Answers ray casts and sphere casts with one shared test, Cast, of a ray against a world-space
 * sphere. Awake fits the local sphere to the mesh when there is one. World centre and radius are
 * worked out from the transform on each read, so nothing is cached.
 */
using System.Numerics;
using Engine.Graphics;

namespace Engine.Physics3D;

/// <summary>A sphere of <see cref="Radius"/> about <see cref="Center"/> (local); scaled by the largest axis of the object's scale.</summary>
public sealed class SphereCollider : Collider
{
    public Vector3 Center { get; set; }
    public float Radius { get; set; } = 0.5f;

    protected override void Awake()
    {
        // Without a mesh that has vertices, the current centre and radius stay.
        if (OwnMesh is not { VertexCount: > 0 } mesh) return;
        Center = mesh.Bounds.Center;
        var e = mesh.Bounds.Extents;
        Radius = MathF.Max(e.X, MathF.Max(e.Y, e.Z));
    }

    public Vector3 WorldCenter => Transform.TransformPoint(Center);

    public float WorldRadius
    {
        get
        {
            var s = Vector3.Abs(Transform.LossyScale);
            return MathF.Abs(Radius) * MathF.Max(s.X, MathF.Max(s.Y, s.Z));
        }
    }

    public override Bounds3 WorldBounds => new(WorldCenter, new Vector3(WorldRadius));

    internal override bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit) =>
        Cast(ray, WorldRadius, maxDistance, 0f, out hit);

    internal override bool SphereCast(in Ray ray, float radius, float maxDistance, out RaycastHit hit) =>
        Cast(ray, WorldRadius + radius, maxDistance, radius, out hit);

    bool Cast(in Ray ray, float reach, float maxDistance, float radius, out RaycastHit hit)
    {
        hit = default;
        var c = WorldCenter;
        if (!Shapes.RaySphere(ray.Origin, ray.Direction, c, reach, out var t) || t > maxDistance) return false;
        var centreAt = ray.GetPoint(t);
        var n = Vector3.Normalize(centreAt - c);
        // The ray carries the moving centre against the summed radii: with radii 1 and 0.5 and a
        // head-on start 5 away, t is 3.5, and going back 0.5 against the normal puts the point on
        // this sphere's surface.
        hit = Hit(centreAt - n * radius, n, t);
        return true;
    }
}
