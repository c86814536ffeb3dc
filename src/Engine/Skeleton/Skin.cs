namespace Engine.Skeleton;

/// <summary>
/// A set of attachments by slot index and name. A skeleton looks an attachment up in its skin first,
/// then in its data's default skin. Skins can be made and combined at run time.
/// </summary>
public sealed class Skin
{
    readonly Dictionary<(int slot, string name), Attachment> _attachments = new();

    public string Name { get; }

    public Skin(string name) => Name = name;

    public int Count => _attachments.Count;

    public IEnumerable<(int SlotIndex, string Name, Attachment Attachment)> Entries =>
        _attachments.Select(kv => (kv.Key.slot, kv.Key.name, kv.Value));

    public void SetAttachment(int slotIndex, string name, Attachment attachment)
    {
        ArgumentNullException.ThrowIfNull(attachment);
        _attachments[(slotIndex, name)] = attachment;
    }

    public Attachment? GetAttachment(int slotIndex, string name) =>
        _attachments.TryGetValue((slotIndex, name), out var a) ? a : null;

    public bool RemoveAttachment(int slotIndex, string name) => _attachments.Remove((slotIndex, name));

    /// <summary>Adds every attachment of another skin (the same objects), replacing entries of the same key.</summary>
    public void AddSkin(Skin other)
    {
        foreach (var kv in other._attachments) _attachments[kv.Key] = kv.Value;
    }

    /// <summary>Adds copies of every attachment of another skin, replacing entries of the same key.</summary>
    public void CopySkin(Skin other)
    {
        foreach (var kv in other._attachments) _attachments[kv.Key] = kv.Value.Copy();
    }

    public void Clear() => _attachments.Clear();

    /// <summary>
    /// After a skin change: each slot that showed an attachment of the old skin shows this skin's
    /// attachment of the same name, when it has one.
    /// </summary>
    internal void AttachAll(SkeletonInstance skeleton, Skin oldSkin)
    {
        foreach (var kv in oldSkin._attachments)
        {
            var slot = skeleton.Slots[kv.Key.slot];
            if (slot.Attachment != kv.Value) continue;
            var replacement = GetAttachment(kv.Key.slot, kv.Key.name);
            if (replacement != null) slot.Attachment = replacement;
        }
    }

    public override string ToString() => Name;
}
