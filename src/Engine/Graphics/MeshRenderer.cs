using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Draws the mesh of the object's <see cref="MeshFilter"/> with depth, lit, through the camera that
/// draws it (or, under a canvas, at its place in the interface). Without a material it draws with the
/// shared "MeshLit".
/// </summary>
public sealed class MeshRenderer : Renderer
{
    MeshFilter? _filter;

    /// <summary>Multiplies the material's colour (fades).</summary>
    public Color Color { get; set; } = Color.White;

    public Mesh? DrawnMesh
    {
        get
        {
            if (!_filter.Alive()) _filter = GetComponent<MeshFilter>();
            return _filter?.SharedMesh;
        }
    }

    public override bool IsVisible => DrawnMesh is { VertexCount: > 0 } m && m.TriangleSpan.Length > 0 && Color.A > 0;

    /// <summary>Under a canvas the canvas draws it, in its place among the interface's pictures; cameras leave it.</summary>
    internal override bool DrawnByCamera => !UI.UITree.UnderCanvas(Transform);

    /// <summary>The box around the drawn mesh in world space (the corners' box), or none without a mesh.</summary>
    public Bounds3? WorldBounds
    {
        get
        {
            if (DrawnMesh is not { } mesh) return null;
            var b = mesh.Bounds;
            var m = Transform.LocalToWorldMatrix;
            Span<Vector3> corners = stackalloc Vector3[8];
            for (var i = 0; i < 8; i++)
            {
                var c = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                corners[i] = Vector3.Transform(c, m);
            }
            return Bounds3.Around(corners);
        }
    }

    public override void Draw(IRenderer target, Camera camera)
    {
        if (DrawnMesh is not { } mesh) return;
        Submit(target, mesh, Transform.LocalToWorldMatrix * camera.WorldToPixelMatrix(target));
    }

    /// <summary>Draws through a given world-to-pixel mapping (the interface's, for copies inside canvases).</summary>
    internal void Submit(IRenderer target, Mesh mesh, Matrix4x4 toPixels)
    {
        var world = Transform.LocalToWorldMatrix;
        var normal = Matrix4x4.Invert(world, out var inv) ? Matrix4x4.Transpose(inv) : Matrix4x4.Identity;
        normal.Translation = Vector3.Zero;
        normal.M14 = normal.M24 = normal.M34 = 0;
        normal.M44 = 1;
        target.DrawMesh(new MeshDraw(mesh, toPixels, normal, Material ?? BuiltinMaterials.Get(BuiltinMaterials.MeshLit), Color, Name));
    }
}
