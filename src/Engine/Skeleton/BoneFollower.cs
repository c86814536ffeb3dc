using System.Numerics;
using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// Keeps its object on a bone of a skeleton in the world (a brush's tip, a held thing), posed after the
/// skeleton each frame, so other code can read where the bone is as a plain transform.
/// </summary>
public sealed class BoneFollower : Behaviour
{
    public SkeletonAnimation? Source;
    public string BoneName = "";

    public static BoneFollower Attach(GameObject go, SkeletonAnimation source, string bone)
    {
        var f = go.AddComponent<BoneFollower>();
        f.Source = source;
        f.BoneName = bone;
        f.Follow();
        return f;
    }

    protected override void LateUpdate() => Follow();

    public void Follow()
    {
        if (Source == null || Source.IsDestroyed || Source.Skeleton.FindBone(BoneName) is not { } bone) return;
        var p = Source.Transform.TransformPoint(new Vector3(bone.WorldPosition, 0));
        Transform.Position = new Vector3(p.X, p.Y, Transform.Position.Z);
    }
}
