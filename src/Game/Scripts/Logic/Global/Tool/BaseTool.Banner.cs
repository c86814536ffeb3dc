using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;

namespace Global;

public partial class BaseTool
{
    /// <summary>Height on the screen (-1 bottom, 1 top) of the line a dragged tool stays above: the ad banner sits below it.</summary>
    public const float BannerLineY = -0.83f;

    /// <summary>
    /// Keeps <paramref name="obj"/> above the banner line: when its measured bottom is not above the
    /// line, the dragged object is lifted by the difference. True when nothing had to move.
    /// </summary>
    public bool IsContactBannner(GameObject? obj)
    {
        if (obj == null || !obj.Alive()) return true;
        if (toolScale == 1f)
        {
            var s = 1f;
            for (var t = obj.Transform; t != null; t = t.Parent) s *= t.LocalScale.Y;
            toolScale = s;
        }
        var extent = BannerExtent(obj);
        var line = ScreenPoint(0, BannerLineY).Y;
        var measured = isCurTool || DragTarget == null ? obj.Transform : DragTarget;
        var bottom = measured.Position.Y - extent;
        if (bottom > line) return true;
        if (DragTarget != null) DragTarget.Position += new Vector3(0, line - bottom, 0);
        return false;
    }

    /// <summary>How far below its measured point the object reaches, by the size source, <see cref="isCurTool"/> and <see cref="accessToAll"/>.</summary>
    public float BannerExtent(GameObject obj)
    {
        var theta = obj.Transform.EulerAngles.Z % 360f;
        if (theta < 0) theta += 360f;
        var sideways = theta == 90f || theta == 270f;
        // At a quarter turn the width already stands in for the height; other angles shorten the height by |cos θ|.
        var c = sideways ? 1f : MathF.Abs(MathF.Cos(theta * MathF.PI / 180f));
        Vector2 size;
        if (isBoxCollider)
        {
            // The size is read without switching the tool's own collider off: level tools may tap or touch with it.
            var box = obj.GetComponent<BoxCollider2D>();
            if (box == null)
            {
                box = obj.AddComponent<BoxCollider2D>();
                box.Enabled = false;
                // A collider added to a picture takes the picture's size.
                if (obj.GetComponent<SpriteRenderer>() is { Sprite: not null } sr) box.Size = sr.Size;
            }
            size = box.Size;
        }
        else size = obj.GetComponent<SpriteRenderer>()?.Size ?? Vector2.Zero;
        var v = sideways ? size.X : size.Y;
        var s = toolScale;
        if (isBoxCollider && isCurTool) return c * v * s / 2f;
        return accessToAll switch
        {
            0 => 0f,
            1 => v * s,
            _ => c * v * s / 2f,
        };
    }
}
