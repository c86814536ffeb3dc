using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Physics3D;
using Logic.LittleGame.MaoZhan.Needle;

namespace Logic.LittleGame.MaoZhan.Poke;

/// <summary>
/// Felts the wool shell it sits on toward the finished part: the shell's own mesh is rewritten every
/// poke (vertices and the blue channel the shell's material blends by) and its collider follows.
/// </summary>
public sealed class MeshDeformer : Behaviour
{
    public MeshFilter? innerMeshFilter;
    public MeshFilter? outterMeshFilter;
    public float Progress;
    public Mesh? outterMesh, innerMesh;
    public Vector3[] innerVertices = [], outterVertices = [];
    public float[] vertexProgress = [];
    public Color[] vertexColors = [];
    public MeshCollider? meshCollider;
    public float brushSize = FeltingShell.DefaultBrushSize;
    public Vector3 center;

    FeltingShell? _shell;
    // What the player sees: each vertex's colour and normal go from the fluffy wool's to the finished
    // part's as its blue (its felting) grows.
    Color[] _woolColors = [], _feltColors = [], _shown = [];
    Vector3[] _woolNormals = [], _feltNormals = [], _normals = [];

    /// <summary>The felting state; none before <see cref="ResetDeformer"/> found both meshes.</summary>
    public FeltingShell? Shell => _shell;

    public void ResetDeformer()
    {
        outterMeshFilter = GetComponent<MeshFilter>();
        outterMesh = outterMeshFilter?.Mesh;
        innerMesh = innerMeshFilter?.SharedMesh;
        if (outterMesh == null || innerMesh == null || outterMesh.VertexCount != innerMesh.VertexCount)
        {
            Log.Error($"MaoZhan: the shell '{GameObject.Name}' and its part do not match ({outterMesh?.VertexCount ?? 0} and {innerMesh?.VertexCount ?? 0} vertices); it cannot be felted");
            _shell = null;
            return;
        }
        outterVertices = outterMesh.Vertices;
        innerVertices = innerMesh.Vertices;
        _shell = new FeltingShell(outterVertices, innerVertices) { BrushSize = brushSize };
        vertexProgress = _shell.VertexProgress;
        vertexColors = _shell.Colors;
        var n = outterVertices.Length;
        _woolColors = Fit(outterMesh.Colors, n, Color.White);
        _feltColors = Fit(innerMesh.Colors, n, Color.White, _woolColors);
        _woolNormals = Fit(outterMesh.Normals, n, Vector3.UnitY);
        _feltNormals = Fit(innerMesh.Normals, n, Vector3.UnitY, _woolNormals);
        _shown = new Color[n];
        _normals = new Vector3[n];
        meshCollider = GameObject.AddComponent<MeshCollider>();
        meshCollider.Convex = true;
        meshCollider.SharedMesh = outterMesh;
        GameObject.AddComponent<SphereCollider>();
        Upload();
        center = Transform.LocalPosition;
        Progress = 0f;
    }

    /// <summary>One frame of needle work at a world point.</summary>
    public void AddDeformingForce(Vector3 point)
    {
        if (_shell == null) return;
        _shell.BrushSize = brushSize;
        _shell.Poke(point, Transform.LocalToWorldMatrix, PokingNeedleManager.Ins?.curPnRange ?? 1f, Time.DeltaTime);
        Upload();
    }

    public void AddForceToVertex(int i, Vector3 point) =>
        _shell?.AddForceToVertex(i, point, Transform.LocalToWorldMatrix, PokingNeedleManager.Ins?.curPnRange ?? 1f, Time.DeltaTime);

    public float CalculateProgress() => Progress = _shell?.CalculateProgress() ?? 0f;

    /// <summary>Snaps the shell into the finished part.</summary>
    public void LevelingModel()
    {
        if (_shell == null) return;
        _shell.Level();
        Upload();
    }

    /// <summary>A mesh's per-vertex array, or (when it has none of the right length) the fallback's copy or one value.</summary>
    static T[] Fit<T>(T[] given, int count, T value, T[]? fallback = null) =>
        given.Length == count ? given : fallback?.Length == count ? (T[])fallback.Clone() : Enumerable.Repeat(value, count).ToArray();

    void Upload()
    {
        if (outterMesh == null || _shell == null) return;
        outterMesh.SetVertices(_shell.Outer);
        var blue = _shell.Colors;
        for (var i = 0; i < _shown.Length; i++)
        {
            var b = Math.Clamp(blue[i].B, 0f, 1f);
            _shown[i] = Color.LerpUnclamped(_woolColors[i], _feltColors[i], b);
            var normal = Vector3.Lerp(_woolNormals[i], _feltNormals[i], b);
            _normals[i] = normal.LengthSquared() > 1e-12f ? Vector3.Normalize(normal) : _feltNormals[i];
        }
        outterMesh.SetColors(_shown);
        outterMesh.SetNormals(_normals);
        // The collider reads the rewritten mesh at its next query; handing it over again says so at once.
        if (meshCollider != null) meshCollider.SharedMesh = outterMesh;
    }
}
