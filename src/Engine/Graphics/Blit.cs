using System.Numerics;
using Engine.Core;

namespace Engine.Graphics;

/// <summary>
/// Direct drawing into render textures outside the frame's own pass (brush stamps, a logo over a
/// capture), in the target's pixels with the origin at its top-left, through the running host's renderer.
/// </summary>
public static class Blit
{
    static IRenderer? Renderer
    {
        get
        {
            var r = RenderPipeline.Current;
            if (r == null) Log.Warn("No renderer is running; off-screen drawing skipped");
            return r;
        }
    }

    /// <summary>Fills the whole target with a colour (transparent colours replace what is there).</summary>
    public static void Clear(RenderTexture target, Color color)
    {
        if (Renderer is not { } r) return;
        r.BeginTarget(target);
        try { r.Clear(color); }
        finally { r.EndTarget(); }
    }

    /// <summary>Draws a texture (or a plain colour) into a rectangle of the target, in pixels from its top-left.</summary>
    public static void DrawTexture(RenderTexture target, Rect topLeftPixels, Texture2D? texture, Material? material = null, Color? tint = null, string label = "blit")
    {
        if (Renderer is not { } r) return;
        r.BeginTarget(target);
        try { r.DrawQuad(Quad(topLeftPixels, texture, material, tint ?? Color.White, label)); }
        finally { r.EndTarget(); }
    }

    /// <summary>The quad that covers a top-left pixel rectangle with a whole texture.</summary>
    public static QuadDraw Quad(Rect r, Texture2D? texture, Material? material, Color tint, string label) =>
        new(texture, new Vector2(r.XMin, r.YMax), new Vector2(r.XMax, r.YMax), new Vector2(r.XMax, r.YMin), new Vector2(r.XMin, r.YMin),
            new Vector4(0, 0, 1, 1), tint, material, label);

    /// <summary>Reads the target's pixels into a texture (rows bottom-up), resizing it to the target. Headless, the texture keeps its pixels.</summary>
    public static void ReadPixels(RenderTexture target, Texture2D into)
    {
        if (Renderer is not { } r) return;
        r.ReadBack(target, into);
    }

    /// <summary>
    /// Reads a band of rows (counted from the bottom) of the target into a whole picture's RGBA rows from the
    /// bottom, where the renderer can; false where it cannot (headless, or no such call), and the caller reads
    /// the whole target with <see cref="ReadPixels(RenderTexture, Texture2D)"/>.
    /// </summary>
    public static bool ReadRows(RenderTexture target, int fromRow, int rows, byte[] intoBottomUp) =>
        RenderPipeline.Current is IRowReadBack r && r.ReadRows(target, fromRow, rows, intoBottomUp);

    /// <summary>
    /// Reads a block of the target (x, y, width, height in pixels from its bottom-left) into a texture
    /// of that block's size. Headless, the texture is only resized.
    /// </summary>
    public static void ReadPixels(RenderTexture target, PixelRect fromBottomLeft, Texture2D into)
    {
        if (Renderer is not { } r) return;
        var (w, h) = (Math.Max(1, fromBottomLeft.Width), Math.Max(1, fromBottomLeft.Height));
        if (into.Width != w || into.Height != h) into.Resize(w, h);
        r.ReadBack(target, target.Texture);
        into.CopyPixels(target.Texture, fromBottomLeft.X, fromBottomLeft.Y, w, h);
        into.Apply();
    }
}
