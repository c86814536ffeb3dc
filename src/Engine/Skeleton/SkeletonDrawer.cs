using System.Numerics;
using Engine.Core;
using Engine.Graphics;

namespace Engine.Skeleton;

/// <summary>One quad of a posed skeleton, corners in skeleton space: bottom-left, bottom-right, top-right, top-left.</summary>
public readonly record struct SkeletonQuad(
    Vector2 BottomLeft, Vector2 BottomRight, Vector2 TopRight, Vector2 TopLeft,
    Vector4 Uv, Texture2D Texture, Color Color, Slot Slot, RegionAttachment Attachment)
{
    /// <summary>Whether the quad's page holds colours already multiplied by alpha (swapped-in pictures do).</summary>
    public bool Premultiplied => Attachment.Region?.Page.PremultipliedAlpha == true;
}

/// <summary>Turns a posed skeleton into quads, one per shown region attachment, in draw order.</summary>
public static class SkeletonDrawer
{
    static readonly List<SkeletonQuad> Scratch = new();

    /// <summary>The material of additive slots; the backend's program of this name adds light instead of covering.</summary>
    public static Material AdditiveMaterial { get; } = new("SpriteAdditive", "SkeletonAdditive");

    /// <summary>The quads of the skeleton as it is posed, tinted by the skeleton's, the slot's and the attachment's colours.</summary>
    public static void Collect(SkeletonInstance skeleton, Color tint, List<SkeletonQuad> into, Predicate<Slot>? include = null)
    {
        into.Clear();
        var skeletonColor = skeleton.Color * tint;
        if (skeletonColor.A <= 0f) return;
        foreach (var slot in skeleton.DrawOrder)
        {
            if (slot.Attachment is not RegionAttachment { Region: { } region } attachment) continue;
            if (include != null && !include(slot)) continue;
            var color = skeletonColor * slot.Color * attachment.Color;
            if (color.A <= 0f) continue;
            var bone = slot.Bone;
            var c = attachment.LocalCorners;
            into.Add(new SkeletonQuad(bone.LocalToWorld(c[0]), bone.LocalToWorld(c[1]), bone.LocalToWorld(c[2]), bone.LocalToWorld(c[3]),
                region.Uv, region.Page.Texture, color, slot, attachment));
        }
    }

    /// <summary>
    /// Draws the skeleton (only the slots <paramref name="include"/> accepts, when given). <paramref name="toPixels"/>
    /// maps skeleton space to the target's pixels; <paramref name="material"/>, when set, replaces the pages' own
    /// materials for normal slots.
    /// </summary>
    public static int Draw(IRenderer target, SkeletonInstance skeleton, in Matrix3x2 toPixels, Material? material, Color tint, Predicate<Slot>? include = null)
    {
        Collect(skeleton, tint, Scratch, include);
        foreach (var q in Scratch)
        {
            var mat = q.Slot.Data.BlendMode == BlendMode.Additive ? AdditiveMaterial : material ?? q.Attachment.Region!.Page.Material;
            target.DrawQuad(new QuadDraw(q.Texture,
                Vector2.Transform(q.BottomLeft, toPixels), Vector2.Transform(q.BottomRight, toPixels),
                Vector2.Transform(q.TopRight, toPixels), Vector2.Transform(q.TopLeft, toPixels),
                q.Uv, q.Color, mat, q.Attachment.Name, Premultiplied: q.Premultiplied));
        }
        var drawn = Scratch.Count;
        // The quads name their slots, and through them the skeleton and its atlas pages: kept here, the
        // last skeleton drawn would outlive its scene.
        Scratch.Clear();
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
