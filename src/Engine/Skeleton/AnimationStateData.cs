namespace Engine.Skeleton;

/// <summary>How long one animation crossfades into the next, per pair of animations or by default.</summary>
public sealed class AnimationStateData
{
    readonly Dictionary<(string from, string to), float> _mixes = new();

    public SkeletonData SkeletonData { get; }
    public float DefaultMix { get; set; }

    public AnimationStateData(SkeletonData skeletonData) => SkeletonData = skeletonData;

    public void SetMix(string from, string to, float duration) => _mixes[(from, to)] = Math.Max(0f, duration);

    public float GetMix(Animation? from, Animation to) =>
        from != null && _mixes.TryGetValue((from.Name, to.Name), out var d) ? d : DefaultMix;
}
