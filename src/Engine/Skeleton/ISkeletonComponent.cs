using Engine.Core;

namespace Engine.Skeleton;

/// <summary>What the world skeleton and the UI skeleton have in common, for code that works with either.</summary>
public interface ISkeletonComponent
{
    GameObject GameObject { get; }
    SkeletonDataAsset? SkeletonDataAsset { get; set; }
    SkeletonInstance Skeleton { get; }
    AnimationState AnimationState { get; }

    /// <summary>This skeleton's own time scale; 0 pauses it.</summary>
    float TimeScale { get; set; }
}
