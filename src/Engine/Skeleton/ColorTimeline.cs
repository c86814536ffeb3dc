/*
 * Samples four interpolated channels per key and moves one slot's tint toward them by weight.
 */
using Engine.Core;

namespace Engine.Skeleton;

/// <summary>A slot's tint, alpha included.</summary>
public sealed class ColorTimeline : CurveTimeline
{
    public int SlotIndex { get; }

    public ColorTimeline(int keyCount, int slotIndex) : base(keyCount, 4) => SlotIndex = slotIndex;

    public void SetKey(int index, float time, Curve curve, Color color) => SetKey(index, time, curve, color.R, color.G, color.B, color.A);

    public override void Apply(SkeletonInstance skeleton, float time, float weight, bool switches)
    {
        Span<float> v = stackalloc float[4];
        if (!Sample(time, v)) return;
        var slot = skeleton.Slots[SlotIndex];
        // Blends from the slot's current tint, so repeated calls compound: from 1 toward 0 at
        // weight 0.5 gives 0.5, then 0.25.
        slot.Color = Color.LerpUnclamped(slot.Color, new Color(v[0], v[1], v[2], v[3]), weight);
    }
}
