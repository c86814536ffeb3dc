using Engine.Audio;

/// <summary>
/// What a caller gets for an effect it started. It speaks for its source only until the source goes
/// back to the pool; after that it is stale, and pausing, resuming or stopping through it does
/// nothing, so an old holder cannot touch a sound that someone else now plays on that source.
/// </summary>
public sealed class SoundHandle
{
    readonly AudioMgr _owner;
    internal readonly AudioSource Target;
    internal readonly int Generation;

    internal SoundHandle(AudioMgr owner, AudioSource source, int generation)
    {
        _owner = owner;
        Target = source;
        Generation = generation;
    }

    /// <summary>True once the source has gone back to the pool.</summary>
    public bool IsStale => !_owner.IsCurrent(this);

    /// <summary>The source while the handle is current, else null.</summary>
    public AudioSource? Source => IsStale ? null : Target;

    public bool isPlaying => !IsStale && Target.IsPlaying;

    public void Pause() => _owner.PauseSound(this);
    public void UnPause() => _owner.UnPauseSound(this);
    public void Stop() => _owner.StopSound(this);
}
