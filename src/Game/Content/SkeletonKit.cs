using System.Numerics;
using Engine.Graphics;
using Engine.Skeleton;

namespace Game.Content;

/// <summary>Skeletons made as data: bones where their pictures sit, one slot per picture, events and keyed animations.</summary>
public static class SkeletonKit
{
    /// <summary>One picture of a skeleton: its slot, the bone it hangs on, where it sits in the view, and whether it shows at setup.</summary>
    public readonly record struct Piece(string Slot, Sprite Sprite, string Bone, Vector2 At, bool Shown = true, string? Attachment = null);

    public readonly record struct BoneAt(string Name, Vector2 At, float ScaleX = 1, float ScaleY = 1);

    public static SkeletonDataAsset Build(string name, BoneAt[] bones, Piece[] pieces, string[] events, params (string name, float length, Action<AnimationBuilder> keys)[] animations)
    {
        var atlas = Atlas.FromSprites(name, pieces.Select(p => p.Sprite).Distinct());
        var b = new SkeletonBuilder(name, atlas).Bone("root");
        var at = new Dictionary<string, Vector2> { ["root"] = Vector2.Zero };
        foreach (var bone in bones)
        {
            b.Bone(bone.Name, "root", bone.At.X, bone.At.Y, 0, bone.ScaleX, bone.ScaleY);
            at[bone.Name] = bone.At;
        }
        var slots = new HashSet<string>();
        foreach (var p in pieces)
        {
            var attachment = p.Attachment ?? p.Slot;
            if (slots.Add(p.Slot)) b.Slot(p.Slot, p.Bone, p.Shown ? attachment : null);
            var local = p.At - at[p.Bone];
            b.Region(p.Slot, attachment, p.Sprite.Name, local.X, local.Y);
        }
        foreach (var e in events) b.Event(e);
        foreach (var (n, length, keys) in animations) b.Animation(n, keys, length);
        return SkeletonDataAsset.FromData(b.Build(), atlas);
    }
}
