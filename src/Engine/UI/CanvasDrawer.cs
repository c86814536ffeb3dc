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

    /// <summary>Maps a world point of a screen-space canvas to the target's pixels (origin top-left).</summary>
    public static Vector2 ScreenCanvasToPixel(Canvas canvas, Vector3 world, IRenderer target)
    {
        var cam = canvas.ProjectionCamera;
        if (cam != null) return cam.WorldToPixel(world, target);
        return new Vector2(world.X * target.Width / Screen.Width, target.Height - world.Y * target.Height / Screen.Height);
    }

    public static int Draw(Canvas canvas, IRenderer target, Func<Vector3, Vector2> toPixel)
    {
        Items.Clear();
        MaskStack.Clear();
        UITree.Collect(canvas.Transform, Items, MaskStack);
        var drawn = 0;
        PixelRect? clip = null;
        foreach (var (g, masks) in Items)
        {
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
