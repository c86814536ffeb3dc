/*
 * Samples an x and y offset from its keys and moves one bone by a weighted step; when Sample gives
 * nothing, the bone is left alone.
 */
namespace Engine.Skeleton;

/// <summary>A bone's move in skeleton units, added to its setup position.</summary>
public sealed class TranslateTimeline : CurveTimeline
{
    public int BoneIndex { get; }

    public TranslateTimeline(int keyCount, int boneIndex) : base(keyCount, 2) => BoneIndex = boneIndex;

    public override void Apply(SkeletonInstance skeleton, float time, float weight, bool switches)
    {
        Span<float> v = stackalloc float[2];
        if (!Sample(time, v)) return;
        var bone = skeleton.Bones[BoneIndex];
        // With setup 10, offset 5, base 12 and weight 0.5, X gains (10 + 5 - 12) * 0.5 = 1.5.
        bone.X += (bone.Data.X + v[0] - bone.BaseX) * weight;
        bone.Y += (bone.Data.Y + v[1] - bone.BaseY) * weight;
    }
}
