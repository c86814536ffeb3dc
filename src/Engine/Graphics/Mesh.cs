using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// A triangle mesh: vertex positions, normals and colours (one each per vertex) and the triangles as
/// index triples. The arrays handed out are copies; writing goes through the setters, which bump
/// <see cref="Version"/> so that the backend re-uploads and colliders rebuild. Colours are free data:
/// a material may read a channel as a blend factor rather than as a colour.
/// </summary>
public sealed class Mesh : EngineObject
{
    Vector3[] _vertices = [];
    Vector3[] _normals = [];
    Color[] _colors = [];
    int[] _triangles = [];

    public Mesh(string name = "") => Name = name;

    /// <summary>A copy with its own arrays, the way an object takes a mesh of its own to rewrite.</summary>
    public Mesh(Mesh other) : this(other.Name)
    {
        _vertices = (Vector3[])other._vertices.Clone();
        _normals = (Vector3[])other._normals.Clone();
        _colors = (Color[])other._colors.Clone();
        _triangles = (int[])other._triangles.Clone();
        Bounds = other.Bounds;
    }

    /// <summary>Changes whenever positions, normals, colours or triangles change.</summary>
    public int Version { get; private set; } = 1;

    /// <summary>Changes only when positions or triangles change (what a collider is built from).</summary>
    public int ShapeVersion { get; private set; } = 1;

    public int VertexCount => _vertices.Length;

    /// <summary>The box around the vertices, in the mesh's own coordinates; kept up to date by <see cref="SetVertices"/>.</summary>
    public Bounds3 Bounds { get; private set; }

    public Vector3[] Vertices
    {
        get => (Vector3[])_vertices.Clone();
        set => SetVertices(value);
    }

    public Vector3[] Normals
    {
        get => (Vector3[])_normals.Clone();
        set => SetNormals(value);
    }

    public Color[] Colors
    {
        get => (Color[])_colors.Clone();
        set => SetColors(value);
    }

    public int[] Triangles
    {
        get => (int[])_triangles.Clone();
        set => SetTriangles(value);
    }

    /// <summary>Read-only views for code that reads every frame and must not copy.</summary>
    public ReadOnlySpan<Vector3> VertexSpan => _vertices;
    public ReadOnlySpan<Vector3> NormalSpan => _normals;
    public ReadOnlySpan<Color> ColorSpan => _colors;
    public ReadOnlySpan<int> TriangleSpan => _triangles;

    /// <summary>
    /// Replaces the positions. A new vertex count drops normals and colours of the old count (they no
    /// longer match) and any triangle that points past the end.
    /// </summary>
    public void SetVertices(ReadOnlySpan<Vector3> vertices)
    {
        if (vertices.Length != _vertices.Length)
        {
            _vertices = new Vector3[vertices.Length];
            if (_normals.Length != 0) _normals = [];
            if (_colors.Length != 0) _colors = [];
            if (_triangles.Length != 0 && !TrianglesFit(_triangles, vertices.Length)) _triangles = [];
        }
        vertices.CopyTo(_vertices);
        Bounds = Bounds3.Around(_vertices);
        Changed(shape: true);
    }

    /// <summary>Replaces the normals; they must be one per vertex.</summary>
    public void SetNormals(ReadOnlySpan<Vector3> normals)
    {
        if (!Matches(normals.Length, "normals")) return;
        if (_normals.Length != normals.Length) _normals = new Vector3[normals.Length];
        normals.CopyTo(_normals);
        Changed(shape: false);
    }

    /// <summary>Replaces the colours; they must be one per vertex.</summary>
    public void SetColors(ReadOnlySpan<Color> colors)
    {
        if (!Matches(colors.Length, "colours")) return;
        if (_colors.Length != colors.Length) _colors = new Color[colors.Length];
        colors.CopyTo(_colors);
        Changed(shape: false);
    }

    /// <summary>
    /// Replaces the triangles: index triples into the vertices, wound so that Cross(b − a, c − a) points
    /// outward (clockwise seen from outside: the world is x right, y up, z away from the viewer).
    /// </summary>
    public void SetTriangles(ReadOnlySpan<int> triangles)
    {
        if (triangles.Length % 3 != 0 || !TrianglesFit(triangles, _vertices.Length))
        {
            Log.Error($"Mesh '{Name}': {triangles.Length} triangle indices do not make whole triangles over {_vertices.Length} vertices; kept the old ones");
            return;
        }
        _triangles = triangles.ToArray();
        Changed(shape: true);
    }

    static bool TrianglesFit(ReadOnlySpan<int> triangles, int vertexCount)
    {
        foreach (var i in triangles)
            if ((uint)i >= (uint)vertexCount) return false;
        return true;
    }

    bool Matches(int count, string what)
    {
        if (count == _vertices.Length || count == 0) return true;
        Log.Error($"Mesh '{Name}': {count} {what} for {_vertices.Length} vertices; kept the old ones");
        return false;
    }

    /// <summary>Normals from the triangles: each vertex the normalised sum of its triangles' area-weighted normals.</summary>
    public void RecalculateNormals()
    {
        var n = new Vector3[_vertices.Length];
        for (var t = 0; t + 2 < _triangles.Length; t += 3)
        {
            int a = _triangles[t], b = _triangles[t + 1], c = _triangles[t + 2];
            var face = Vector3.Cross(_vertices[b] - _vertices[a], _vertices[c] - _vertices[a]);
            n[a] += face;
            n[b] += face;
            n[c] += face;
        }
        for (var i = 0; i < n.Length; i++)
            n[i] = n[i].LengthSquared() > 1e-20f ? Vector3.Normalize(n[i]) : Vector3.UnitY;
        _normals = n;
        Changed(shape: false);
    }

    public void RecalculateBounds() => Bounds = Bounds3.Around(_vertices);

    void Changed(bool shape)
    {
        Version++;
        if (shape) ShapeVersion++;
    }

    /// <summary>Set by the window backend to its GPU copy.</summary>
    internal object? BackendHandle { get; set; }

    protected internal override void OnObjectDestroyed()
    {
        if (BackendHandle == null) return;
        lock (Texture2D.ReleasedHandles) Texture2D.ReleasedHandles.Add(BackendHandle);
        BackendHandle = null;
    }
}
