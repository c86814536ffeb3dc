using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>Submits the quads of one canvas in tree order, clipped by masks and faded by canvas groups.</summary>
internal static class CanvasDrawer
{
    static readonly UIMesh Mesh = new();
    static readonly List<(Graphic g, Mask[] masks)> Items = new();
    static readonly List<Mask> MaskStack = new();
    static readonly List<(MeshRenderer r, int before, Mask[] masks)> Meshes = new();

    /// <summary>Maps a world point of a screen-space canvas to the target's pixels (origin top-left).</summary>
    public static Vector2 ScreenCanvasToPixel(Canvas canvas, Vector3 world, IRenderer target)
    {
        var cam = canvas.ProjectionCamera;
        if (cam != null) return cam.WorldToPixel(world, target);
        return new Vector2(world.X * target.Width / Screen.Width, target.Height - world.Y * target.Height / Screen.Height);
    }

    /// <summary>The same mapping as <see cref="ScreenCanvasToPixel"/> as a matrix, with z the depth, for meshes.</summary>
    public static Matrix4x4 ScreenCanvasToPixelMatrix(Canvas canvas, IRenderer target)
    {
        if (canvas.ProjectionCamera is { } cam) return cam.WorldToPixelMatrix(target);
        // An overlay canvas is in screen pixels; meshes in it take depth from their z in pixels, either side of the screen.
        const float range = 10000f;
        float sx = (float)target.Width / Screen.Width, sy = -(float)target.Height / Screen.Height;
        return new Matrix4x4(sx, 0, 0, 0, 0, sy, 0, 0, 0, 0, 0.5f / range, 0, 0, target.Height, 0.5f, 1);
    }

    /// <summary>
    /// Draws a canvas: its graphics in tree order and the meshes among them where they stand in the tree
    /// (through <paramref name="meshToPixel"/>, with a fresh depth so that world meshes never hide them).
    /// </summary>
    public static int Draw(Canvas canvas, IRenderer target, Func<Vector3, Vector2> toPixel, Matrix4x4? meshToPixel = null)
    {
        Items.Clear();
        MaskStack.Clear();
        Meshes.Clear();
        UITree.Collect(canvas.Transform, Items, MaskStack, meshToPixel != null ? Meshes : null);
        var drawn = 0;
        PixelRect? clip = null;
        if (Meshes.Count > 0) target.ClearDepth();
        var nextMesh = 0;
        void MeshesBefore(int index)
        {
            for (; nextMesh < Meshes.Count && Meshes[nextMesh].before <= index; nextMesh++)
            {
                var (r, _, masks) = Meshes[nextMesh];
                var want = ClipOf(masks, toPixel);
                if (want != clip) { target.SetClip(want); clip = want; }
                if (want is { Width: <= 0 } or { Height: <= 0 }) continue;
                if (CanvasGroup.AlphaOf(r.Transform) <= 0f || r.DrawnMesh is not { } mesh) continue;
                r.Submit(target, mesh, r.Transform.LocalToWorldMatrix * meshToPixel!.Value);
                drawn++;
            }
        }
        for (var i = 0; i < Items.Count; i++)
        {
            MeshesBefore(i);
            var (g, masks) = Items[i];
            if (g.GetComponent<Mask>() is { ShowMaskGraphic: false } own && own.IsActiveAndEnabled) continue;
            var want = ClipOf(masks, toPixel);
            if (want != clip) { target.SetClip(want); clip = want; }
            if (want is { Width: <= 0 } or { Height: <= 0 }) continue;
            var alpha = CanvasGroup.AlphaOf(g.Transform);
            if (alpha <= 0f) continue;
            Mesh.Clear();
            g.Populate(Mesh);
            var m = g.Transform.LocalToWorldMatrix;
            foreach (var q in Mesh.Quads)
            {
                var tint = q.Color * g.StateTint;
                tint.A *= alpha;
                if (tint.A <= 0f) continue;
                Vector2 P(Vector2 local) => toPixel(Vector3.Transform(new Vector3(local, 0), m));
                target.DrawQuad(new QuadDraw(q.Texture, P(q.BottomLeft), P(q.BottomRight), P(q.TopRight), P(q.TopLeft), q.Uv, tint, g.Material, g.Name, Premultiplied: q.Premultiplied, CornerUv: q.CornerUv));
                drawn++;
            }
        }
        MeshesBefore(int.MaxValue);
        if (clip != null) target.SetClip(null);
        return drawn;
    }

    static PixelRect? ClipOf(Mask[] masks, Func<Vector3, Vector2> toPixel)
    {
        if (masks.Length == 0) return null;
        float x0 = float.MinValue, y0 = float.MinValue, x1 = float.MaxValue, y1 = float.MaxValue;
        foreach (var mask in masks)
        {
            float a = float.MaxValue, b = float.MaxValue, c = float.MinValue, d = float.MinValue;
            foreach (var corner in mask.RectTransform.GetWorldCorners())
            {
                var p = toPixel(corner);
                a = MathF.Min(a, p.X); b = MathF.Min(b, p.Y); c = MathF.Max(c, p.X); d = MathF.Max(d, p.Y);
            }
            x0 = MathF.Max(x0, a); y0 = MathF.Max(y0, b); x1 = MathF.Min(x1, c); y1 = MathF.Min(y1, d);
        }
        var ix = (int)MathF.Round(x0);
        var iy = (int)MathF.Round(y0);
        return new PixelRect(ix, iy, Math.Max(0, (int)MathF.Round(x1) - ix), Math.Max(0, (int)MathF.Round(y1) - iy));
    }
}
