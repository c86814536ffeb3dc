using Engine.Core;

namespace Engine.Skeleton;

/// <summary>A slot of a live skeleton: what it shows now and its tint.</summary>
public sealed class Slot
{
    public SlotData Data { get; }
    public Bone Bone { get; }
    public string Name => Data.Name;
    public Color Color { get; set; }
    public Attachment? Attachment { get; set; }

    /// <summary>The slot's alpha, the part of its tint that fades it.</summary>
    public float A
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    internal Slot(SlotData data, Bone bone)
    {
        Data = data;
        Bone = bone;
        Color = data.Color;
    }

    public override string ToString() => Name;
}
