namespace Engine.Skeleton;

/// <summary>
/// Everything a skeleton is made of, shared by every skeleton that shows it: bones (parents before
/// children), slots in setup draw order, skins, events and animations.
/// </summary>
public sealed class SkeletonData
{
    public const string DefaultSkinName = "default";

    readonly Dictionary<string, Animation> _animations = new();

    public string Name { get; }
    public List<BoneData> Bones { get; } = new();
    public List<SlotData> Slots { get; } = new();
    public List<Skin> Skins { get; } = new();
    public List<EventData> Events { get; } = new();
    public IReadOnlyCollection<Animation> Animations => _animations.Values;

    /// <summary>The skin named "default", where attachments are found when the skeleton's own skin lacks them.</summary>
    public Skin? DefaultSkin => FindSkin(DefaultSkinName);

    public SkeletonData(string name) => Name = name;

    public BoneData? FindBone(string name) => Bones.FirstOrDefault(b => b.Name == name);
    public SlotData? FindSlot(string name) => Slots.FirstOrDefault(s => s.Name == name);
    public Skin? FindSkin(string name) => Skins.FirstOrDefault(s => s.Name == name);
    public EventData? FindEvent(string name) => Events.FirstOrDefault(e => e.Name == name);
    public Animation? FindAnimation(string name) => _animations.GetValueOrDefault(name);

    public void AddAnimation(Animation animation) => _animations[animation.Name] = animation;

    /// <summary>A skeleton with a root bone and nothing else: what a missing or broken description becomes.</summary>
    public static SkeletonData Blank(string name)
    {
        var data = new SkeletonData(name);
        data.Bones.Add(new BoneData(0, "root", null));
        data.Skins.Add(new Skin(DefaultSkinName));
        return data;
    }
}
