namespace Engine.Skeleton;

/// <summary>Something a slot can show. Skins map (slot, name) to attachments.</summary>
public abstract class Attachment
{
    public string Name { get; }

    protected Attachment(string name) => Name = name;

    /// <summary>An independent copy that can be changed without touching this one.</summary>
    public abstract Attachment Copy();

    public override string ToString() => Name;
}
