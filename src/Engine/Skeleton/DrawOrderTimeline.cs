namespace Engine.Skeleton;

/// <summary>The order slots are drawn in, switched at each key (a null order is the setup order).</summary>
public sealed class DrawOrderTimeline : Timeline
{
    readonly int[]?[] _orders;

    public DrawOrderTimeline(int keyCount) : base(keyCount) => _orders = new int[]?[keyCount];

    /// <summary>Sets a key: slot indices from first drawn to last, covering every slot once; or null.</summary>
    public void SetKey(int index, float time, int[]? slotOrder)
    {
        Times[index] = time;
        _orders[index] = slotOrder;
    }

    public override void Apply(SkeletonInstance skeleton, float time, float weight, bool switches)
    {
        if (!switches) return;
        var k = KeyAt(time);
        if (k < 0) return;
        var order = _orders[k];
        var drawOrder = skeleton.DrawOrder;
        var slots = skeleton.Slots;
        for (var i = 0; i < drawOrder.Count; i++) drawOrder[i] = slots[order == null ? i : order[i]];
    }
}
