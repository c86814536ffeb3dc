using System.Numerics;
using Engine.Graphics;

namespace Engine.Physics3D;

/// <summary>
/// A box of <see cref="Size"/> about <see cref="Center"/> in the object's local space, turned and
/// scaled with the object. Added to an object with a mesh, it takes the mesh's bounds.
/// </summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    protected override void Awake()
    {
        if (OwnMesh is not { VertexCount: > 0 } mesh) return;
        Center = mesh.Bounds.Center;
        Size = mesh.Bounds.Size;
    }

    /// <summary>The box's half sides in world units along its own axes.</summary>
    Vector3 WorldHalf => Vector3.Abs(Size * Transform.LossyScale) * 0.5f;

    public override Bounds3 WorldBounds
    {
        get
        {
            var h = WorldHalf;
            var r = Matrix4x4.CreateFromQuaternion(Transform.Rotation);
            // The world box of a turned box: each world axis takes the absolute sum of the box axes on it.
            var e = new Vector3(
                MathF.Abs(r.M11) * h.X + MathF.Abs(r.M21) * h.Y + MathF.Abs(r.M31) * h.Z,
                MathF.Abs(r.M12) * h.X + MathF.Abs(r.M22) * h.Y + MathF.Abs(r.M32) * h.Z,
                MathF.Abs(r.M13) * h.X + MathF.Abs(r.M23) * h.Y + MathF.Abs(r.M33) * h.Z);
            return new Bounds3(Transform.TransformPoint(Center), e);
        }
    }

    internal override bool Raycast(in Ray ray, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var (rot, o, d) = BoxSpace(ray);
        if (!Shapes.RayBox(o, d, WorldHalf, out var t, out var axis) || t > maxDistance) return false;
        var localNormal = axis switch
        {
            0 => new Vector3(-MathF.Sign(d.X), 0, 0),
            1 => new Vector3(0, -MathF.Sign(d.Y), 0),
            _ => new Vector3(0, 0, -MathF.Sign(d.Z)),
        };
        hit = Hit(ray.GetPoint(t), Vector3.Transform(localNormal, rot), t);
        return true;
    }

    // The box's twelve triangles in its own space: a swept sphere meets faces, edges and corners exactly.
    static readonly int[] Faces = [0, 1, 3, 0, 3, 2, 4, 6, 7, 4, 7, 5, 0, 4, 5, 0, 5, 1, 2, 3, 7, 2, 7, 6, 0, 2, 6, 0, 6, 4, 1, 5, 7, 1, 7, 3];

    internal override bool SphereCast(in Ray ray, float radius, float maxDistance, out RaycastHit hit)
    {
        hit = default;
        var (rot, o, d) = BoxSpace(ray);
        var h = WorldHalf;
        Span<Vector3> c = stackalloc Vector3[8];
        for (var i = 0; i < 8; i++) c[i] = new Vector3((i & 4) == 0 ? -h.X : h.X, (i & 2) == 0 ? -h.Y : h.Y, (i & 1) == 0 ? -h.Z : h.Z);
        var best = maxDistance;
        var found = false;
        Vector3 point = default, normal = default;
        for (var f = 0; f < Faces.Length; f += 3)
        {
            Vector3 a = c[Faces[f]], b = c[Faces[f + 1]], e = c[Faces[f + 2]];
            var n = Vector3.Cross(b - a, e - a);
            // Wound outward or not, the face normal points away from the centre.
            if (Vector3.Dot(n, a) < 0) (b, e, n) = (e, b, -n);
            n = Vector3.Normalize(n);
            if (Vector3.Dot(n, d) >= 0) continue;
            if (!Shapes.SphereTriangle(o, d, radius, a, b, e, n, out var t, out var p, out var pn) || t < 0 || t > best) continue;
            best = t;
            point = p;
            normal = pn;
            found = true;
        }
        if (!found) return false;
        var centre = Transform.TransformPoint(Center);
        hit = Hit(centre + Vector3.Transform(point, rot), Vector3.Transform(normal, rot), best);
        return true;
    }

    /// <summary>The ray in the box's own frame (centred, unturned, in world units).</summary>
    (Quaternion rot, Vector3 origin, Vector3 direction) BoxSpace(in Ray ray)
    {
        var rot = Transform.Rotation;
        var inv = Quaternion.Inverse(rot);
        var centre = Transform.TransformPoint(Center);
        return (rot, Vector3.Transform(ray.Origin - centre, inv), Vector3.Transform(ray.Direction, inv));
    }
}
