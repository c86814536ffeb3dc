namespace Logic.Global.Props;

/// <summary>A sound handed out by the audio manager. A handle whose source went back to the pool does nothing.</summary>
public interface IPropSound
{
    void Pause();
    void UnPause();
    void Stop();
}

/// <summary>What a prop needs of the audio manager: a looping effect at a volume scale, or none when effects are off.</summary>
public interface IPropAudio
{
    IPropSound? PlaySound(object clip, float volumeScale, bool loop);
}

/// <summary>What a prop needs of its skeletal animation: play an animation on a track from its start.</summary>
public interface IPropSkeleton
{
    void SetAnimation(int track, string name, bool loop);
}
