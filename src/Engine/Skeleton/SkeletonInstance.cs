using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// A live skeleton made from shared <see cref="SkeletonData"/>: bones with their pose, slots with what
/// they show, the draw order, the skin and a tint (whose alpha fades the whole skeleton).
/// </summary>
public sealed class SkeletonInstance
{
    public SkeletonData Data { get; }
    public Bone[] Bones { get; }
    public Slot[] Slots { get; }

    /// <summary>The slots from first drawn to last; animations may reorder it.</summary>
    public List<Slot> DrawOrder { get; }

    public Skin? Skin { get; private set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>Where the root bone's parent space sits in the skeleton's own space; a negative scale mirrors.</summary>
    public float X, Y, ScaleX = 1f, ScaleY = 1f;

    public SkeletonInstance(SkeletonData data)
    {
        Data = data;
        Bones = new Bone[data.Bones.Count];
        foreach (var bd in data.Bones)
            Bones[bd.Index] = new Bone(bd, bd.Parent == null ? null : Bones[bd.Parent.Index], this);
        Slots = new Slot[data.Slots.Count];
        foreach (var sd in data.Slots) Slots[sd.Index] = new Slot(sd, Bones[sd.Bone.Index]);
        DrawOrder = new List<Slot>(Slots);
        SetSlotsToSetupPose();
        UpdateWorldTransform();
    }

    /// <summary>The skeleton's alpha.</summary>
    public float A
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Bone? RootBone => Bones.Length > 0 ? Bones[0] : null;

    public Bone? FindBone(string name)
    {
        foreach (var b in Bones) if (b.Data.Name == name) return b;
        return null;
    }

    public Slot? FindSlot(string name)
    {
        foreach (var s in Slots) if (s.Data.Name == name) return s;
        return null;
    }

    public int FindSlotIndex(string name)
    {
        for (var i = 0; i < Slots.Length; i++) if (Slots[i].Data.Name == name) return i;
        return -1;
    }

    /// <summary>The attachment of a slot by name: from the skeleton's skin, else from the default skin.</summary>
    public Attachment? GetAttachment(int slotIndex, string attachmentName) =>
        Skin?.GetAttachment(slotIndex, attachmentName) ?? Data.DefaultSkin?.GetAttachment(slotIndex, attachmentName);

    public Attachment? GetAttachment(string slotName, string attachmentName)
    {
        var i = FindSlotIndex(slotName);
        return i < 0 ? null : GetAttachment(i, attachmentName);
    }

    /// <summary>
    /// Shows an attachment in a slot, or nothing for a null name. An unknown slot or attachment is logged
    /// and changes nothing.
    /// </summary>
    public bool SetAttachment(string slotName, string? attachmentName)
    {
        var i = FindSlotIndex(slotName);
        if (i < 0)
        {
            Log.Warn($"Skeleton '{Data.Name}' has no slot '{slotName}'");
            return false;
        }
        if (attachmentName == null)
        {
            Slots[i].Attachment = null;
            return true;
        }
        var a = GetAttachment(i, attachmentName);
        if (a == null)
        {
            Log.Warn($"Skeleton '{Data.Name}' has no attachment '{attachmentName}' for slot '{slotName}'");
            return false;
        }
        Slots[i].Attachment = a;
        return true;
    }

    /// <summary>Changes the skin by name; an unknown name is logged and changes nothing.</summary>
    public bool SetSkin(string skinName)
    {
        var skin = Data.FindSkin(skinName);
        if (skin == null)
        {
            Log.Warn($"Skeleton '{Data.Name}' has no skin '{skinName}'");
            return false;
        }
        SetSkin(skin);
        return true;
    }

    /// <summary>
    /// Changes the skin. Slots showing an attachment of the old skin switch to the new skin's attachment of
    /// that name; with no old skin, slots show the new skin's setup attachments where it has them.
    /// </summary>
    public void SetSkin(Skin? skin)
    {
        if (skin == Skin) return;
        if (skin != null)
        {
            if (Skin != null) skin.AttachAll(this, Skin);
            else
            {
                foreach (var slot in Slots)
                {
                    var name = slot.Data.AttachmentName;
                    if (name == null) continue;
                    var a = skin.GetAttachment(slot.Data.Index, name);
                    if (a != null) slot.Attachment = a;
                }
            }
        }
        Skin = skin;
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose()
    {
        foreach (var b in Bones) b.SetToSetupPose();
    }

    /// <summary>Slots back to their setup colour and attachment, and the draw order to the setup order.</summary>
    public void SetSlotsToSetupPose()
    {
        for (var i = 0; i < Slots.Length; i++)
        {
            var slot = Slots[i];
            DrawOrder[i] = slot;
            slot.Color = slot.Data.Color;
            slot.Attachment = SetupAttachment(i);
        }
    }

    /// <summary>What a slot shows in the setup pose with the current skin.</summary>
    public Attachment? SetupAttachment(int slotIndex)
    {
        var name = Slots[slotIndex].Data.AttachmentName;
        return name == null ? null : GetAttachment(slotIndex, name);
    }

    /// <summary>Computes every bone's skeleton-space transform from the local poses, parents first.</summary>
    public void UpdateWorldTransform()
    {
        foreach (var b in Bones) b.UpdateWorldTransform();
    }

    internal void CaptureBasePose()
    {
        foreach (var b in Bones) b.CaptureBase();
    }
}
