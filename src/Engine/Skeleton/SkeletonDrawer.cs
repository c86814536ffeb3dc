using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>Turns a posed skeleton into quads, one per shown region attachment, in draw order.</summary>
public static class SkeletonDrawer
{
    /// <summary>The material of additive slots; the backend's program of this name adds light instead of covering.</summary>
    public static Material AdditiveMaterial { get; } = new("SpriteAdditive", "SkeletonAdditive");

    /// <summary>
    /// Draws the skeleton. <paramref name="toPixels"/> maps skeleton space to the target's pixels;
    /// <paramref name="material"/>, when set, replaces the pages' own materials for normal slots.
    /// </summary>
    public static int Draw(IRenderer target, SkeletonInstance skeleton, in Matrix3x2 toPixels, Material? material, Color tint)
    {
        var skeletonColor = skeleton.Color * tint;
        if (skeletonColor.A <= 0f) return 0;
        var drawn = 0;
        foreach (var slot in skeleton.DrawOrder)
        {
            if (slot.Attachment is not RegionAttachment { Region: { } region } attachment) continue;
            var color = skeletonColor * slot.Color * attachment.Color;
            if (color.A <= 0f) continue;
            var bone = slot.Bone;
            var c = attachment.LocalCorners;
            var mat = slot.Data.BlendMode == BlendMode.Additive ? AdditiveMaterial : material ?? region.Page.Material;
            target.DrawQuad(new QuadDraw(region.Page.Texture,
                Vector2.Transform(bone.LocalToWorld(c[0]), toPixels), Vector2.Transform(bone.LocalToWorld(c[1]), toPixels),
                Vector2.Transform(bone.LocalToWorld(c[2]), toPixels), Vector2.Transform(bone.LocalToWorld(c[3]), toPixels),
                region.Uv, color, mat, attachment.Name));
            drawn++;
        }
        return drawn;
    }

    /// <summary>
    /// The map from an object's local space to pixels, given its world matrix and a world-to-pixel projection
    /// that is affine in x and y (as an orthographic camera's is).
    /// </summary>
    public static Matrix3x2 LocalToPixels(in Matrix4x4 localToWorld, Func<Vector3, Vector2> worldToPixel, float unitsScale = 1f)
    {
        var o = worldToPixel(Vector3.Transform(Vector3.Zero, localToWorld));
        var ex = worldToPixel(Vector3.Transform(new Vector3(unitsScale, 0, 0), localToWorld)) - o;
        var ey = worldToPixel(Vector3.Transform(new Vector3(0, unitsScale, 0), localToWorld)) - o;
        return new Matrix3x2(ex.X, ex.Y, ey.X, ey.Y, o.X, o.Y);
    }
}
