using Engine.Core;

namespace Engine.Skeleton;

public enum BlendMode { Normal, Additive }

/// <summary>A slot of the setup pose: the bone it hangs on, what it shows and how it is tinted.</summary>
public sealed class SlotData
{
    public int Index { get; }
    public string Name { get; }
    public BoneData Bone { get; }
    public Color Color { get; set; } = Color.White;

    /// <summary>The attachment shown in the setup pose, or null for none.</summary>
    public string? AttachmentName { get; set; }

    public BlendMode BlendMode { get; set; }

    public SlotData(int index, string name, BoneData bone)
    {
        Index = index;
        Name = name;
        Bone = bone;
    }

    public override string ToString() => Name;
}
