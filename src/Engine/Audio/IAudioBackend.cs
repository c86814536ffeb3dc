namespace Engine.Audio;

/// <summary>
/// What actually makes sound. Sources keep their own time; a backend only starts, pauses, resumes and
/// stops voices and sets their volume. Every call must be safe with a voice it no longer knows.
/// </summary>
public interface IAudioBackend
{
    string Name { get; }

    /// <summary>Starts the clip from its beginning at a volume in 0..1; returns the voice, or null when it cannot play.</summary>
    object? Start(AudioClip clip, float volume);

    void SetVolume(object voice, float volume);
    void Pause(object voice);
    void Resume(object voice);
    void Stop(object voice);

    /// <summary>Frees the device copy of a clip that is gone.</summary>
    void Forget(AudioClip clip);

    void Shutdown();
}

/// <summary>Plays nothing: the sources still keep time, so a one-shot ends after its clip's length.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    sealed class Voice { }

    public string Name => "silent";
    public object? Start(AudioClip clip, float volume) => new Voice();
    public void SetVolume(object voice, float volume) { }
    public void Pause(object voice) { }
    public void Resume(object voice) { }
    public void Stop(object voice) { }
    public void Forget(AudioClip clip) { }
    public void Shutdown() { }
}
