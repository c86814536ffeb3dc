using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.UI;

/// <summary>Splits a sprite into nine quads so that its corners keep their size while the middle stretches.</summary>
internal static class NineSlice
{
    /// <param name="border">left, bottom, right, top in canvas units</param>
    public static void Populate(UIMesh mesh, Rect r, Sprite sprite, Vector4 border, Color color, bool fillCenter)
    {
        // A rectangle smaller than its borders shrinks the borders evenly instead of folding over.
        var sx = border.X + border.Z > r.Width && border.X + border.Z > 0 ? r.Width / (border.X + border.Z) : 1f;
        var sy = border.Y + border.W > r.Height && border.Y + border.W > 0 ? r.Height / (border.Y + border.W) : 1f;
        var xs = new[] { r.XMin, r.XMin + border.X * sx, r.XMax - border.Z * sx, r.XMax };
        var ys = new[] { r.YMin, r.YMin + border.Y * sy, r.YMax - border.W * sy, r.YMax };
        var tw = (float)sprite.Texture.Width;
        var th = (float)sprite.Texture.Height;
        var sr = sprite.Rect;
        var b = sprite.Border;
        var us = new[] { sr.XMin / tw, (sr.XMin + b.X) / tw, (sr.XMax - b.Z) / tw, sr.XMax / tw };
        var vs = new[] { sr.YMin / th, (sr.YMin + b.Y) / th, (sr.YMax - b.W) / th, sr.YMax / th };
        for (var j = 0; j < 3; j++)
        for (var i = 0; i < 3; i++)
        {
            if (i == 1 && j == 1 && !fillCenter) continue;
            if (xs[i + 1] - xs[i] <= 0 || ys[j + 1] - ys[j] <= 0) continue;
            mesh.Add(UIQuad.FromRect(Rect.MinMax(xs[i], ys[j], xs[i + 1], ys[j + 1]), new Vector4(us[i], vs[j], us[i + 1], vs[j + 1]), sprite.Texture, color));
        }
    }
}
