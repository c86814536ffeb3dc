/*
 * Samples an x and a y factor at the given time and adds a weighted step to the bone's scale; when
 * sampling fails the bone stays untouched.
 */
namespace Engine.Skeleton;

/// <summary>A bone's scale, as a factor of its setup scale.</summary>
public sealed class ScaleTimeline : CurveTimeline
{
    public int BoneIndex { get; }

    public ScaleTimeline(int keyCount, int boneIndex) : base(keyCount, 2) => BoneIndex = boneIndex;

    public override void Apply(SkeletonInstance skeleton, float time, float weight, bool switches)
    {
        Span<float> v = stackalloc float[2];
        if (!Sample(time, v)) return;
        var bone = skeleton.Bones[BoneIndex];
        // With setup scale 2, factor 1.5, base 2 and weight 0.5, this adds (3 - 2) * 0.5 = 0.5.
        bone.ScaleX += (bone.Data.ScaleX * v[0] - bone.BaseScaleX) * weight;
        bone.ScaleY += (bone.Data.ScaleY * v[1] - bone.BaseScaleY) * weight;
    }
}
