using System.Numerics;
using Engine.Graphics;

namespace Engine.Physics3D;

/// <summary>
/// A collider shaped by a mesh's triangles, hit only on their outer side (a ray from inside passes
/// out). Set <see cref="SharedMesh"/> again after rewriting the mesh, or leave it: the collider sees
/// the mesh's changed shape at the next query. Added to an object with a mesh, it takes that mesh.
/// <see cref="Convex"/> says the mesh is closed and convex; queries treat every mesh the same.
/// </summary>
public sealed class MeshCollider : Collider
{
    Mesh? _mesh;
    Vector3[] _world = [];
    int _builtShape = -1, _builtTransform = -1;
    Mesh? _builtMesh;
    Bounds3 _bounds;

    public bool Convex { get; set; }

    public Mesh? SharedMesh
    {
        get => _mesh;
        set
        {
            _mesh = value;
            _builtMesh = null;
        }
    }

    protected override void Awake() => _mesh ??= OwnMesh;

    protected override void AfterClone()
    {
        _world = [];
        _builtMesh = null;
    }

    /// <summary>The mesh's vertices in world space, rebuilt when the mesh or the object's pose changed.</summary>
    ReadOnlySpan<Vector3> WorldVertices()
    {
        if (_mesh == null) return default;
        if (!ReferenceEquals(_builtMesh, _mesh) || _builtShape != _mesh.ShapeVersion || _builtTransform != Transform.Version)
        {
            var v = _mesh.VertexSpan;
            if (_world.Length != v.Length) _world = new Vector3[v.Length];
            var m = Transform.LocalToWorldMatrix;
            for (var i = 0; i < v.Length; i++) _world[i] = Vector3.Transform(v[i], m);
            _bounds = Bounds3.Around(_world);
            _builtMesh = _mesh;
            _builtShape = _mesh.ShapeVersion;
            _builtTransform = Transform.Version;
        }
        return _world;
    }

    public override Bounds3 WorldBounds
    {
        get
        {
            WorldVertices();
            return _bounds;
        }
    }

    internal override bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit) => Cast(ray, 0f, maxDistance, out hit);

    internal override bool SphereCast(in Ray ray, float radius, float maxDistance, out RaycastHit hit) => Cast(ray, radius, maxDistance, out hit);

    bool Cast(in Ray ray, float radius, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var w = WorldVertices();
        if (_mesh == null || w.Length == 0) return false;
        var tris = _mesh.TriangleSpan;
        var best = maxDistance;
        var found = false;
        for (var t = 0; t + 2 < tris.Length; t += 3)
        {
            Vector3 a = w[tris[t]], b = w[tris[t + 1]], c = w[tris[t + 2]];
            var face = Vector3.Cross(b - a, c - a);
            if (face.LengthSquared() < 1e-20f) continue;
            var n = Vector3.Normalize(face);
            // Only the outer side stops a ray: one moving with the normal is leaving.
            if (Vector3.Dot(n, ray.Direction) >= 0) continue;
            float dist;
            Vector3 contact, normal;
            if (radius <= 0)
            {
                if (!Shapes.RayTriangle(ray.Origin, ray.Direction, a, b, c, n, out dist)) continue;
                contact = ray.GetPoint(dist);
                normal = n;
            }
            else if (!Shapes.SphereTriangle(ray.Origin, ray.Direction, radius, a, b, c, n, out dist, out contact, out normal)) continue;
            if (dist < 0 || dist > best) continue;
            best = dist;
            hit = Hit(contact, normal, dist, t / 3);
            found = true;
        }
        return found;
    }
}
