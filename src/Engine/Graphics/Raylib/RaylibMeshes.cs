using System.Numerics;
using System.Runtime.InteropServices;
using Engine.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;
using Color = Engine.Core.Color;

namespace Engine.Graphics.Raylib;

/// <summary>
/// Meshes on the GPU: each mesh gets vertex buffers once (dynamic, since the game rewrites vertices
/// and colours every frame it pokes them) and only the changed arrays are sent again. Drawn with the
/// depth test on against the other meshes of the camera; sprites neither test nor write depth.
/// </summary>
internal sealed unsafe class RaylibMeshes
{
    sealed class GpuMesh
    {
        public Raylib_cs.Mesh Mesh;
        public int Version = -1, ShapeVersion = -1;
        public int VertexCount, IndexCount;
        public bool HasColors;
    }

    Raylib_cs.Material _material;
    Shader _shader;
    int _normalLoc = -1, _colorLoc = -1, _color2Loc = -1, _blendLoc = -1, _hasColorsLoc = -1;
    bool _ready, _failed;

    /// <summary>How many times mesh arrays went to the GPU (for tests and benchmarks).</summary>
    public int Uploads { get; private set; }

    bool Ready()
    {
        if (_ready) return true;
        if (_failed) return false;
        var vs = ShaderSource.Read("Mesh.vert");
        var fs = ShaderSource.Read("Mesh.frag");
        _shader = vs == null || fs == null ? default : RL.LoadShaderFromMemory(vs, fs);
        if (!RL.IsShaderValid(_shader) || _shader.Id == Rlgl.GetShaderIdDefault())
        {
            Log.Error("The mesh program did not compile; meshes are not drawn");
            _failed = true;
            return false;
        }
        _material = RL.LoadMaterialDefault();
        _material.Shader = _shader;
        _normalLoc = RL.GetShaderLocation(_shader, "normalToWorld");
        _colorLoc = RL.GetShaderLocation(_shader, "_Color");
        _color2Loc = RL.GetShaderLocation(_shader, "_Color2");
        _blendLoc = RL.GetShaderLocation(_shader, "_VertexBlend");
        _hasColorsLoc = RL.GetShaderLocation(_shader, "hasVertexColors");
        _ready = true;
        return true;
    }

    public void Draw(in MeshDraw d)
    {
        var mesh = d.Mesh;
        if (mesh.VertexCount == 0 || mesh.TriangleSpan.Length == 0 || !Ready()) return;
        if (mesh.VertexCount > ushort.MaxValue)
        {
            Log.Warn($"Mesh '{mesh.Name}' has {mesh.VertexCount} vertices; at most {ushort.MaxValue} are drawn");
            return;
        }
        var gpu = Sync(mesh);

        var m = d.Material;
        SetColor(_colorLoc, m?.GetColor("_Color") ?? Color.White);
        SetColor(_color2Loc, m != null && m.HasProperty("_Color2") ? m.GetColor("_Color2") : Color.White);
        SetFloat(_blendLoc, m?.GetFloat("_VertexBlend") ?? 0f);
        SetFloat(_hasColorsLoc, gpu.HasColors ? 1f : 0f);
        RL.SetShaderValueMatrix(_shader, _normalLoc, Matrix4x4.Transpose(d.NormalToWorld));
        var tint = d.Tint.ToColor32();
        _material.Maps[(int)MaterialMapIndex.Albedo].Color = new Raylib_cs.Color(tint.R, tint.G, tint.B, tint.A);

        // The target's projection maps eye z 0 to the near plane and -1 to the far one.
        var toEye = d.ToPixels * Matrix4x4.CreateScale(1, 1, -1);
        Rlgl.EnableDepthTest();
        if (d.Transparent)
        {
            // Only the nearest surface shows, and nothing behind is hidden: the back faces are culled
            // and the depth is tested but not written.
            Rlgl.EnableBackfaceCulling();
            // Our front faces are clockwise on screen, which the GPU calls the back.
            Rlgl.SetCullFace(0);
            Rlgl.DisableDepthMask();
            RL.DrawMesh(gpu.Mesh, _material, Matrix4x4.Transpose(toEye));
            Rlgl.EnableDepthMask();
        }
        else
        {
            Rlgl.DisableBackfaceCulling();
            RL.DrawMesh(gpu.Mesh, _material, Matrix4x4.Transpose(toEye));
        }
        // Back to what the quads are drawn with: the window's own culling of back faces, no depth.
        Rlgl.SetCullFace(1);
        Rlgl.EnableBackfaceCulling();
        Rlgl.DisableDepthTest();
    }

    void SetColor(int loc, Color c)
    {
        if (loc < 0) return;
        var v = new Vector4(c.R, c.G, c.B, c.A);
        RL.SetShaderValue(_shader, loc, v, ShaderUniformDataType.Vec4);
    }

    void SetFloat(int loc, float f)
    {
        if (loc >= 0) RL.SetShaderValue(_shader, loc, f, ShaderUniformDataType.Float);
    }

    GpuMesh Sync(Mesh mesh)
    {
        var gpu = mesh.BackendHandle as GpuMesh;
        var hasColors = mesh.ColorSpan.Length == mesh.VertexCount;
        if (gpu != null && (gpu.VertexCount != mesh.VertexCount || gpu.IndexCount != mesh.TriangleSpan.Length || gpu.HasColors != hasColors))
        {
            Free(gpu);
            gpu = null;
        }
        if (gpu == null)
        {
            gpu = Create(mesh, hasColors);
            mesh.BackendHandle = gpu;
            return gpu;
        }
        if (gpu.Version == mesh.Version) return gpu;
        Fill(gpu, mesh);
        RL.UpdateMeshBuffer(gpu.Mesh, Raylib_cs.Mesh.VboIdIndexVertices, gpu.Mesh.Vertices, gpu.VertexCount * 12, 0);
        RL.UpdateMeshBuffer(gpu.Mesh, Raylib_cs.Mesh.VboIdIndexNormals, gpu.Mesh.Normals, gpu.VertexCount * 12, 0);
        if (gpu.HasColors) RL.UpdateMeshBuffer(gpu.Mesh, Raylib_cs.Mesh.VboIdIndexColors, gpu.Mesh.Colors, gpu.VertexCount * 4, 0);
        if (gpu.ShapeVersion != mesh.ShapeVersion)
            RL.UpdateMeshBuffer(gpu.Mesh, Raylib_cs.Mesh.VboIdIndexIndices, gpu.Mesh.Indices, gpu.IndexCount * 2, 0);
        gpu.Version = mesh.Version;
        gpu.ShapeVersion = mesh.ShapeVersion;
        Uploads++;
        return gpu;
    }

    GpuMesh Create(Mesh mesh, bool hasColors)
    {
        var n = mesh.VertexCount;
        var gpu = new GpuMesh { VertexCount = n, IndexCount = mesh.TriangleSpan.Length, HasColors = hasColors };
        gpu.Mesh = new Raylib_cs.Mesh
        {
            VertexCount = n,
            TriangleCount = gpu.IndexCount / 3,
            // raylib frees these with the mesh, so they come from its allocator.
            Vertices = (float*)RL.MemAlloc((uint)(n * 12)),
            Normals = (float*)RL.MemAlloc((uint)(n * 12)),
            Colors = hasColors ? (byte*)RL.MemAlloc((uint)(n * 4)) : null,
            Indices = (ushort*)RL.MemAlloc((uint)(gpu.IndexCount * 2)),
        };
        Fill(gpu, mesh);
        RL.UploadMesh(ref gpu.Mesh, true);
        gpu.Version = mesh.Version;
        gpu.ShapeVersion = mesh.ShapeVersion;
        Uploads++;
        return gpu;
    }

    static void Fill(GpuMesh gpu, Mesh mesh)
    {
        var v = mesh.VertexSpan;
        MemoryMarshal.Cast<Vector3, float>(v).CopyTo(new Span<float>(gpu.Mesh.Vertices, v.Length * 3));
        var normals = new Span<float>(gpu.Mesh.Normals, v.Length * 3);
        if (mesh.NormalSpan.Length == v.Length) MemoryMarshal.Cast<Vector3, float>(mesh.NormalSpan).CopyTo(normals);
        else
            for (var i = 0; i < v.Length; i++)
            {
                // Without normals every vertex faces the viewer: flat but lit.
                normals[i * 3] = 0;
                normals[i * 3 + 1] = 0;
                normals[i * 3 + 2] = -1;
            }
        if (gpu.HasColors)
        {
            var c = mesh.ColorSpan;
            var dst = new Span<byte>(gpu.Mesh.Colors, c.Length * 4);
            for (var i = 0; i < c.Length; i++)
            {
                var b = c[i].ToColor32();
                dst[i * 4] = b.R;
                dst[i * 4 + 1] = b.G;
                dst[i * 4 + 2] = b.B;
                dst[i * 4 + 3] = b.A;
            }
        }
        var t = mesh.TriangleSpan;
        var idx = new Span<ushort>(gpu.Mesh.Indices, t.Length);
        for (var i = 0; i < t.Length; i++) idx[i] = (ushort)t[i];
    }

    public static bool Release(object handle)
    {
        if (handle is not GpuMesh g) return false;
        Free(g);
        return true;
    }

    static void Free(GpuMesh g) => RL.UnloadMesh(g.Mesh);
}
