/*
 * Holds one attachment name per key and, when applied, looks up the name of the key in force and
 * puts the result on the slot.
 */
namespace Engine.Skeleton;

/// <summary>What a slot shows, switched at each key and held until the next (null shows nothing).</summary>
public sealed class AttachmentTimeline : Timeline
{
    readonly string?[] _names;

    public int SlotIndex { get; }

    public AttachmentTimeline(int keyCount, int slotIndex) : base(keyCount)
    {
        SlotIndex = slotIndex;
        _names = new string?[keyCount];
    }

    public void SetKey(int index, float time, string? attachmentName)
    {
        Times[index] = time;
        _names[index] = attachmentName;
    }

    public string? NameAt(int index) => _names[index];

    public override void Apply(SkeletonInstance skeleton, float time, float weight, bool switches)
    {
        // A switch cannot be blended, so weight is ignored and this flag alone decides whether the
        // slot changes.
        if (!switches) return;
        var k = KeyAt(time);
        // Before the first key the slot keeps what it shows.
        if (k < 0) return;
        var slot = skeleton.Slots[SlotIndex];
        var name = _names[k];
        slot.Attachment = name == null ? null : skeleton.GetAttachment(SlotIndex, name);
    }
}
