using System.Numerics;

namespace Game.Content.MaoZhan;

/// <summary>
/// The geometry of one felt part as plain arrays: a rounded ellipsoid (optionally drawn to a soft point
/// at its top) and its wool shell, the same vertices pushed out along their normals by a fluffy,
/// uneven amount. Vertex i of the part and of its shell are the same point of the surface.
/// </summary>
public sealed class FeltShape
{
    /// <summary>Rings from pole to pole and segments round; (12 + 1) × (18 + 1) = 247 vertices.</summary>
    public const int Rings = 12, Segments = 18;

    public Vector3[] Vertices = [];
    public Vector3[] Normals = [];
    public int[] Triangles = [];
    /// <summary>0 at the bottom pole, 1 at the top: what colour gradients run along.</summary>
    public float[] Height = [];

    public int VertexCount => Vertices.Length;

    /// <summary>
    /// An ellipsoid of half sides <paramref name="radii"/>; <paramref name="taper"/> (0 .. 1) narrows it
    /// toward the top, for ears and beaks; <paramref name="flat"/> (0 .. 1) flattens its back, for wings.
    /// </summary>
    public static FeltShape Ellipsoid(Vector3 radii, float taper = 0, float flat = 0)
    {
        var s = new FeltShape();
        var n = (Rings + 1) * (Segments + 1);
        s.Vertices = new Vector3[n];
        s.Normals = new Vector3[n];
        s.Height = new float[n];
        var k = 0;
        for (var r = 0; r <= Rings; r++)
        {
            var v = (float)r / Rings;
            var phi = MathF.PI * v;
            var y = -MathF.Cos(phi);
            var ring = MathF.Sin(phi);
            var narrow = 1 - taper * 0.85f * (y + 1) / 2;
            for (var g = 0; g <= Segments; g++)
            {
                var theta = 2 * MathF.PI * g / Segments;
                var unit = new Vector3(ring * MathF.Sin(theta), y, -ring * MathF.Cos(theta));
                var p = new Vector3(unit.X * radii.X * narrow, unit.Y * radii.Y, unit.Z * radii.Z * narrow);
                if (flat > 0 && p.Z > 0) p.Z *= 1 - flat;
                s.Vertices[k] = p;
                s.Height[k] = v;
                k++;
            }
        }
        var tris = new List<int>(Rings * Segments * 6);
        for (var r = 0; r < Rings; r++)
        for (var g = 0; g < Segments; g++)
        {
            int a = r * (Segments + 1) + g, b = a + 1, c = a + Segments + 1, d = c + 1;
            // Wound so that the outside faces out (clockwise seen from outside in a left-handed view).
            if (r > 0) { tris.Add(a); tris.Add(c); tris.Add(b); }
            if (r < Rings - 1) { tris.Add(b); tris.Add(c); tris.Add(d); }
        }
        s.Triangles = tris.ToArray();
        s.Normals = SmoothNormals(s.Vertices, s.Triangles);
        return s;
    }

    /// <summary>
    /// The wool shell: each vertex pushed out along its normal by <paramref name="puff"/> plus up to
    /// <paramref name="fluff"/> more. The extra comes from the vertex's place, not its index, so the
    /// seam's twin vertices and the poles stay together and the shell has no cracks.
    /// </summary>
    public Vector3[] Shell(float puff, float fluff, int seed)
    {
        var shell = new Vector3[Vertices.Length];
        for (var i = 0; i < shell.Length; i++)
            shell[i] = Vertices[i] + Normals[i] * (puff + fluff * Noise(Vertices[i], seed));
        return shell;
    }

    /// <summary>A repeatable 0 .. 1 value for a point, from its position rounded to a fine grid.</summary>
    public static float Noise(Vector3 p, int seed)
    {
        unchecked
        {
            var h = (uint)seed * 0x9E3779B1u;
            h ^= (uint)MathF.Round(p.X * 1000) * 0x85EBCA77u;
            h = (h << 13) | (h >> 19);
            h ^= (uint)MathF.Round(p.Y * 1000) * 0xC2B2AE3Du;
            h = (h << 11) | (h >> 21);
            h ^= (uint)MathF.Round(p.Z * 1000) * 0x27D4EB2Fu;
            h ^= h >> 15;
            h *= 0x2C1B3C6Du;
            h ^= h >> 12;
            return (h & 0xFFFF) / 65535f;
        }
    }

    /// <summary>Area-weighted vertex normals; twin vertices at the same place share theirs, so the seam shades smoothly.</summary>
    public static Vector3[] SmoothNormals(Vector3[] v, int[] tris)
    {
        var byPlace = new Dictionary<(int, int, int), Vector3>();
        static (int, int, int) Key(Vector3 p) => ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f));
        for (var t = 0; t + 2 < tris.Length; t += 3)
        {
            Vector3 a = v[tris[t]], b = v[tris[t + 1]], c = v[tris[t + 2]];
            var face = Vector3.Cross(b - a, c - a);
            foreach (var i in new[] { tris[t], tris[t + 1], tris[t + 2] })
                byPlace[Key(v[i])] = byPlace.GetValueOrDefault(Key(v[i])) + face;
        }
        var normals = new Vector3[v.Length];
        for (var i = 0; i < v.Length; i++)
        {
            var sum = byPlace.GetValueOrDefault(Key(v[i]));
            // Outward: an ellipsoid's surface point points away from its centre.
            if (Vector3.Dot(sum, v[i]) < 0) sum = -sum;
            normals[i] = sum.LengthSquared() > 1e-12f ? Vector3.Normalize(sum) : Vector3.Normalize(v[i] + new Vector3(0, 1e-6f, 0));
        }
        return normals;
    }
}
