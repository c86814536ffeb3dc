namespace Logic.Global.Props;

/// <summary>What a prop needs of its skeletal animation: play an animation on a track from its start.</summary>
public interface IPropSkeleton
{
    void SetAnimation(int track, string name, bool loop);
}
