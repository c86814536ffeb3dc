namespace Engine.Skeleton;

/// <summary>
/// A skeleton as an asset: its name, its atlases and its data, read once from its description (text in the
/// skeleton format) or given ready-built.
/// </summary>
public sealed class SkeletonDataAsset
{
    readonly string? _json;
    SkeletonData? _data;
    AnimationStateData? _stateData;

    public string Name { get; }
    public IReadOnlyList<Atlas> Atlases { get; }

    /// <summary>Crossfade by default between two animations of this skeleton.</summary>
    public float DefaultMix { get; set; }

    SkeletonDataAsset(string name, IReadOnlyList<Atlas> atlases, string? json, SkeletonData? data)
    {
        Name = name;
        Atlases = atlases;
        _json = json;
        _data = data;
    }

    public static SkeletonDataAsset FromJson(string name, string json, params Atlas[] atlases) => new(name, atlases, json, null);

    public static SkeletonDataAsset FromData(SkeletonData data, params Atlas[] atlases) => new(data.Name, atlases, null, data);

    /// <summary>The skeleton data; a broken description gives a blank skeleton (logged) rather than nothing.</summary>
    public SkeletonData GetSkeletonData()
    {
        if (_data != null) return _data;
        _data = _json == null ? SkeletonData.Blank(Name) : SkeletonJsonReader.Read(Name, _json, Atlases);
        return _data;
    }

    public AnimationStateData GetAnimationStateData() =>
        _stateData ??= new AnimationStateData(GetSkeletonData()) { DefaultMix = DefaultMix };
}
