using System.Numerics;
using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// Keeps its object on a bone of a skeleton, after the skeleton has posed for the frame: a point that an
/// animation carries (a brush tip, a hand) which other code can read as a plain transform. Without the
/// skeleton or the bone it stays where it is.
/// </summary>
public sealed class BoneFollower : Behaviour
{
    public SkeletonAnimation? Skeleton { get; set; }
    public string BoneName { get; set; } = "";

    protected override void LateUpdate() => Follow();

    /// <summary>Moves onto the bone now (also called each frame after the skeleton's own late pose).</summary>
    public void Follow()
    {
        var s = Skeleton;
        if (s == null || s.IsDestroyed) return;
        var bone = s.Skeleton.FindBone(BoneName);
        if (bone == null) return;
        var z = Transform.Position.Z;
        var world = s.Transform.TransformPoint(new Vector3(bone.WorldPosition, 0));
        Transform.Position = new Vector3(world.X, world.Y, z);
    }
}
