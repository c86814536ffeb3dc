using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// Builds skeleton data in code, in the order a skeleton is described: bones (parents first), slots,
/// attachments by skin, events, animations. Mistakes (an unknown bone, a missing picture) are logged
/// and given a safe stand-in, so a broken description still gives a skeleton.
/// </summary>
public sealed class SkeletonBuilder
{
    readonly SkeletonData _data;
    readonly IReadOnlyList<Atlas> _atlases;

    public SkeletonBuilder(string name, params Atlas[] atlases) : this(name, (IReadOnlyList<Atlas>)atlases) { }

    public SkeletonBuilder(string name, IReadOnlyList<Atlas> atlases)
    {
        _data = new SkeletonData(name);
        _atlases = atlases;
    }

    public string Name => _data.Name;

    /// <summary>Adds a bone. Without a parent it hangs on the skeleton itself; an unknown parent is logged and the root is used.</summary>
    public SkeletonBuilder Bone(string name, string? parent = null, float x = 0, float y = 0, float rotation = 0,
        float scaleX = 1, float scaleY = 1, float length = 0)
    {
        if (_data.FindBone(name) != null)
        {
            Warn($"bone '{name}' is given twice; the first is kept");
            return this;
        }
        BoneData? parentData = null;
        if (parent != null)
        {
            parentData = _data.FindBone(parent);
            if (parentData == null)
            {
                Warn($"bone '{name}' names the unknown parent '{parent}'; it hangs on the root instead");
                parentData = _data.Bones.FirstOrDefault();
            }
        }
        _data.Bones.Add(new BoneData(_data.Bones.Count, name, parentData)
        {
            X = x, Y = y, Rotation = rotation, ScaleX = scaleX, ScaleY = scaleY, Length = length,
        });
        return this;
    }

    /// <summary>Adds a slot, drawn after the slots before it. An unknown bone is logged and the root is used.</summary>
    public SkeletonBuilder Slot(string name, string bone, string? attachment = null, Color? color = null, BlendMode blend = BlendMode.Normal)
    {
        if (_data.FindSlot(name) != null)
        {
            Warn($"slot '{name}' is given twice; the first is kept");
            return this;
        }
        var boneData = _data.FindBone(bone);
        if (boneData == null)
        {
            Warn($"slot '{name}' names the unknown bone '{bone}'; it hangs on the root instead");
            boneData = Root();
        }
        _data.Slots.Add(new SlotData(_data.Slots.Count, name, boneData)
        {
            AttachmentName = attachment, Color = color ?? Color.White, BlendMode = blend,
        });
        return this;
    }

    /// <summary>
    /// Adds a region attachment to a skin (created when new). The picture is the atlas region
    /// <paramref name="region"/> (the attachment's name when null); its size defaults to the region's
    /// size in world units. A missing region is logged and the attachment shows nothing.
    /// </summary>
    public SkeletonBuilder Region(string slot, string name, string? region = null, float x = 0, float y = 0, float rotation = 0,
        float? width = null, float? height = null, float scaleX = 1, float scaleY = 1, Color? color = null,
        string skin = SkeletonData.DefaultSkinName)
    {
        var slotData = _data.FindSlot(slot);
        if (slotData == null)
        {
            Warn($"attachment '{name}' names the unknown slot '{slot}'; it is left out");
            return this;
        }
        var path = region ?? name;
        var found = FindRegion(path);
        if (found == null) Warn($"attachment '{name}' shows the picture '{path}', which no atlas has; it shows nothing");
        var attachment = new RegionAttachment(name, path)
        {
            Region = found, X = x, Y = y, Rotation = rotation, ScaleX = scaleX, ScaleY = scaleY, Color = color ?? Color.White,
            Width = width ?? found?.Sprite.Size.X ?? 0f,
            Height = height ?? found?.Sprite.Size.Y ?? 0f,
        };
        SkinNamed(skin).SetAttachment(slotData.Index, name, attachment);
        return this;
    }

    /// <summary>Declares an event with the values it carries by default.</summary>
    public SkeletonBuilder Event(string name, int intValue = 0, float floatValue = 0, string stringValue = "")
    {
        if (_data.FindEvent(name) != null)
        {
            Warn($"event '{name}' is given twice; the first is kept");
            return this;
        }
        _data.Events.Add(new EventData(name) { Int = intValue, Float = floatValue, String = stringValue });
        return this;
    }

    /// <summary>Adds an animation; its length is its last key's time unless <paramref name="duration"/> is longer.</summary>
    public SkeletonBuilder Animation(string name, Action<AnimationBuilder> keys, float? duration = null)
    {
        if (_data.FindAnimation(name) != null)
        {
            Warn($"animation '{name}' is given twice; the first is kept");
            return this;
        }
        var builder = new AnimationBuilder(_data, name);
        keys(builder);
        _data.AddAnimation(builder.Build(duration));
        return this;
    }

    public SkeletonData Build()
    {
        if (_data.Bones.Count == 0) Root();
        if (_data.DefaultSkin == null) _data.Skins.Insert(0, new Skin(SkeletonData.DefaultSkinName));
        return _data;
    }

    Skin SkinNamed(string name)
    {
        var skin = _data.FindSkin(name);
        if (skin != null) return skin;
        skin = new Skin(name);
        _data.Skins.Add(skin);
        return skin;
    }

    BoneData Root()
    {
        if (_data.Bones.Count == 0) _data.Bones.Add(new BoneData(0, "root", null));
        return _data.Bones[0];
    }

    AtlasRegion? FindRegion(string name)
    {
        foreach (var atlas in _atlases)
        {
            var r = atlas.FindRegion(name);
            if (r != null) return r;
        }
        return null;
    }

    void Warn(string message) => Log.Warn($"Skeleton '{_data.Name}': {message}");
}
