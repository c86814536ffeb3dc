using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// One textured quad in screen pixels (origin top-left, y down), corners in the order bottom-left,
/// bottom-right, top-right, top-left of the picture. <see cref="Uv"/> is u0, v0, u1, v1 with v from the
/// bottom of the texture. A null texture draws a plain coloured quad. <see cref="Mask"/>, when set, says
/// where each corner lies in a mask picture (a sprite mask); without it a masking material reads its
/// mask at the quad's own texture coordinates.
/// </summary>
public readonly record struct QuadDraw(
    Texture2D? Texture,
    Vector2 BottomLeft,
    Vector2 BottomRight,
    Vector2 TopRight,
    Vector2 TopLeft,
    Vector4 Uv,
    Color Tint,
    Material? Material,
    string Label,
    QuadMask? Mask = null,
    bool Premultiplied = false,
    QuadUv? CornerUv = null);

/// <summary>
/// Texture coordinates of each corner (bottom-left, bottom-right, top-right, top-left; v from the
/// bottom), for pieces that are not a rectangle of the picture, such as a page cut along its fold.
/// When set, it takes the place of <see cref="QuadDraw.Uv"/>.
/// </summary>
public readonly record struct QuadUv(Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft);

/// <summary>
/// A mask picture under a quad: the mask texture coordinates at the quad's corners (bottom-left,
/// bottom-right, top-right, top-left) and the mask's own area in that texture (u0, v0, u1, v1).
/// </summary>
public readonly record struct QuadMask(Texture2D Texture, Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft, Vector4 Rect);

/// <summary>
/// One mesh to draw. <see cref="ToPixels"/> takes a vertex of the mesh to the target's pixels (x right,
/// y down, origin top-left) with z the depth, 0 nearest to 1 farthest; <see cref="NormalToWorld"/> turns
/// its normals into the world's directions for lighting. The material's "_Color" colours the mesh
/// (times the vertex colours when it has them); with "_VertexBlend" 1 the vertex colour's blue channel
/// blends from "_Color" to "_Color2" instead. A transparent material ("MeshGhost") shows only the
/// nearest surface and hides nothing behind it.
/// </summary>
public readonly record struct MeshDraw(
    Mesh Mesh,
    Matrix4x4 ToPixels,
    Matrix4x4 NormalToWorld,
    Material? Material,
    Color Tint,
    string Label)
{
    public bool Transparent => Material?.ShaderName == BuiltinMaterials.MeshGhost || Tint.A < 1f || (Material?.GetColor("_Color").A ?? 1f) < 1f;
}

/// <summary>A rectangle in whole screen pixels, origin top-left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);

/// <summary>What the frame draws on: the window, or a recorder in the headless host.</summary>
public interface IRenderer
{
    int Width { get; }
    int Height { get; }

    void BeginFrame();
    void EndFrame();

    /// <summary>Fills the current target (or the given part of it) with a colour.</summary>
    void Clear(Color color, PixelRect? area = null);

    void DrawQuad(in QuadDraw quad);

    /// <summary>Limits drawing to a rectangle; null lifts the limit.</summary>
    void SetClip(PixelRect? clip);

    /// <summary>Draws into a render texture until <see cref="EndTarget"/>.</summary>
    void BeginTarget(RenderTexture target);
    void EndTarget();

    /// <summary>Draws a mesh with depth against the other meshes of the current camera.</summary>
    void DrawMesh(in MeshDraw mesh);

    /// <summary>Forgets the depth of what was drawn so far (a new camera's meshes start in front of nothing).</summary>
    void ClearDepth();

    /// <summary>Reads the pixels of a render texture into its CPU copy (rows bottom-up).</summary>
    void ReadBack(RenderTexture target, Texture2D into);
}

/// <summary>
/// A renderer that can read a band of rows of a target straight into memory, so a large picture can be
/// read back over several frames instead of in one.
/// </summary>
public interface IRowReadBack
{
    /// <summary>
    /// Reads <paramref name="rows"/> rows from row <paramref name="fromRow"/> (counted from the bottom) of the
    /// target into <paramref name="intoBottomUp"/> (the whole picture's RGBA, rows from the bottom) at their
    /// place; false when it cannot, and the caller reads the whole target the usual way.
    /// </summary>
    bool ReadRows(RenderTexture target, int fromRow, int rows, byte[] intoBottomUp);
}

/// <summary>A renderer that can make a texture's GPU copy ahead of its first draw, so a frame that could spare the time takes that upload.</summary>
public interface ITextureUpload
{
    void Upload(Texture2D texture);
}
