using System.Numerics;
using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// Keeps its object on a bone of a skeleton in the world, so a point carried by an animation (a blade, an
/// applicator's tip) can be read like any other transform. It follows after the frame's animation, in
/// LateUpdate; a missing bone leaves the object where it is.
/// </summary>
public sealed class BoneFollower : Behaviour
{
    public SkeletonAnimation? skeleton;
    public string boneName = "";

    Bone? _bone;
    string? _boundTo;

    /// <summary>Puts the object on the bone now (the next frames keep it there).</summary>
    public void Follow()
    {
        if (skeleton is null || skeleton.IsDestroyed) return;
        if (_bone == null || _boundTo != boneName || !ReferenceEquals(_bone.Skeleton, skeleton.Skeleton))
        {
            _bone = skeleton.Skeleton.FindBone(boneName);
            _boundTo = boneName;
        }
        if (_bone == null) return;
        var world = skeleton.Transform.TransformPoint(new Vector3(_bone.WorldPosition, 0));
        Transform.Position = new Vector3(world.X, world.Y, Transform.Position.Z);
    }

    protected override void LateUpdate() => Follow();
}
