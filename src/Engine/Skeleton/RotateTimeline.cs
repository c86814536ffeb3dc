namespace Engine.Skeleton;

/// <summary>A bone's turn in degrees, added to its setup rotation.</summary>
public sealed class RotateTimeline : CurveTimeline
{
    public int BoneIndex { get; }

    public RotateTimeline(int keyCount, int boneIndex) : base(keyCount, 1) => BoneIndex = boneIndex;

    public override void Apply(SkeletonInstance skeleton, float time, float weight, bool switches)
    {
        Span<float> v = stackalloc float[1];
        if (!Sample(time, v)) return;
        var bone = skeleton.Bones[BoneIndex];
        var target = bone.Data.Rotation + v[0];
        // The shorter way round, so a crossfade between two poses does not spin the bone.
        var delta = (target - bone.BaseRotation) % 360f;
        if (delta > 180f) delta -= 360f;
        else if (delta < -180f) delta += 360f;
        bone.Rotation += delta * weight;
    }
}
