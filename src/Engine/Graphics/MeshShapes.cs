using System.Numerics;

namespace Engine.Graphics;

/// <summary>Simple closed meshes built in code, wound outward, with normals and bounds.</summary>
public static class MeshShapes
{
    /// <summary>
    /// An ellipsoid with the given radii about the origin: <paramref name="rings"/> bands from pole to
    /// pole and <paramref name="segments"/> around, (rings − 1) × segments + 2 vertices.
    /// </summary>
    public static Mesh Ellipsoid(Vector3 radii, int rings = 10, int segments = 16, string name = "Ellipsoid")
    {
        rings = Math.Max(2, rings);
        segments = Math.Max(3, segments);
        var v = new List<Vector3> { new(0, radii.Y, 0) };
        for (var r = 1; r < rings; r++)
        {
            var phi = MathF.PI * r / rings;
            for (var s = 0; s < segments; s++)
            {
                var theta = 2 * MathF.PI * s / segments;
                v.Add(new Vector3(MathF.Sin(phi) * MathF.Cos(theta) * radii.X, MathF.Cos(phi) * radii.Y, MathF.Sin(phi) * MathF.Sin(theta) * radii.Z));
            }
        }
        v.Add(new Vector3(0, -radii.Y, 0));
        var bottom = v.Count - 1;
        var t = new List<int>();
        int Ring(int r, int s) => 1 + (r - 1) * segments + (s % segments);
        for (var s = 0; s < segments; s++) Tri(t, v, 0, Ring(1, s), Ring(1, s + 1));
        for (var r = 1; r < rings - 1; r++)
            for (var s = 0; s < segments; s++)
            {
                Tri(t, v, Ring(r, s), Ring(r + 1, s), Ring(r + 1, s + 1));
                Tri(t, v, Ring(r, s), Ring(r + 1, s + 1), Ring(r, s + 1));
            }
        for (var s = 0; s < segments; s++) Tri(t, v, bottom, Ring(rings - 1, s + 1), Ring(rings - 1, s));
        return Build(name, v, t);
    }

    /// <summary>A box of the given size about the origin: 24 vertices, so that every face has flat normals.</summary>
    public static Mesh Box(Vector3 size, string name = "Box")
    {
        var h = size * 0.5f;
        var v = new List<Vector3>();
        var t = new List<int>();
        void Face(Vector3 n, Vector3 u, Vector3 w)
        {
            var c = n * h;
            var b = v.Count;
            v.Add(c - u - w);
            v.Add(c + u - w);
            v.Add(c + u + w);
            v.Add(c - u + w);
            Tri(t, v, b, b + 1, b + 2);
            Tri(t, v, b, b + 2, b + 3);
        }
        Face(Vector3.UnitX, new Vector3(0, h.Y, 0), new Vector3(0, 0, h.Z));
        Face(-Vector3.UnitX, new Vector3(0, h.Y, 0), new Vector3(0, 0, h.Z));
        Face(Vector3.UnitY, new Vector3(h.X, 0, 0), new Vector3(0, 0, h.Z));
        Face(-Vector3.UnitY, new Vector3(h.X, 0, 0), new Vector3(0, 0, h.Z));
        Face(Vector3.UnitZ, new Vector3(h.X, 0, 0), new Vector3(0, h.Y, 0));
        Face(-Vector3.UnitZ, new Vector3(h.X, 0, 0), new Vector3(0, h.Y, 0));
        return Build(name, v, t);
    }

    /// <summary>Adds a triangle turned so that its normal points away from the shape's centre (the origin).</summary>
    static void Tri(List<int> t, List<Vector3> v, int a, int b, int c)
    {
        var n = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        if (Vector3.Dot(n, v[a] + v[b] + v[c]) < 0) (b, c) = (c, b);
        t.Add(a);
        t.Add(b);
        t.Add(c);
    }

    static Mesh Build(string name, List<Vector3> v, List<int> t)
    {
        var m = new Mesh(name);
        m.SetVertices(v.ToArray());
        m.SetTriangles(t.ToArray());
        m.RecalculateNormals();
        return m;
    }
}
