using System.Collections;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Routines;
using Logic.Global;

/// <summary>
/// The game's sound service: one music source and a pool of ten effect sources on one object kept
/// across scene loads. Every effect plays at half the effect volume whatever scale the caller
/// passes. One-shots go back to the pool by themselves; looping ones when their caller stops them.
/// Callers hold a <see cref="SoundHandle"/>, which goes stale when its source is given back.
/// </summary>
public class AudioMgr : Singleton<AudioMgr>
{
    public const int EffectSourceMaxCount = 10;
    public const string NoFreeSourceWarning = "播放失败,EffectSource无空闲";
    const float MusicVolume = 0.2f;
    const float MinReturnDelay = 0.5f;

    sealed record EffectReturn(AudioSource Source, Routine Routine);

    public GameObject? audioObj;
    public AudioSource? bgSource;
    public readonly List<AudioSource> idlePool = new();
    public readonly List<AudioSource> workPool = new();
    readonly List<EffectReturn> audioEffectCoroutines = new();
    readonly Dictionary<AudioSource, int> _generation = new();
    float _soundVolume = 1f;
    int _musicRequest;
    public bool isPlaySound;

    protected AudioMgr() { }

    public void OnInit()
    {
        audioObj = new GameObject("AudioMgr");
        bgSource = audioObj.AddComponent<AudioSource>();
        bgSource.PlayOnAwake = false;
        for (var i = 0; i < EffectSourceMaxCount; i++)
        {
            var s = audioObj.AddComponent<AudioSource>();
            s.PlayOnAwake = false;
            s.Volume = _soundVolume;
            s.Loop = false;
            idlePool.Add(s);
            _generation[s] = 0;
        }
        SetMuteToEffect(!SetDataModel.AudioEffectOn);
        SetMuteToBGM(!SetDataModel.BGMusicOn);
        GameObject.DontDestroyOnLoad(audioObj);
        BGMVolume = MusicVolume;
        PlayMusic("BGM", EAudioSuffix.mp3, true);
        Dot.Step("audio", 0);
    }

    public static string ClipKey(string fullName, EAudioSuffix suffix) => $"Audios/{fullName}.{suffix}";

    // ---- music

    /// <summary>
    /// Loads the clip and plays it as music when it arrives. The latest music request wins: a load that
    /// arrives after a newer request (leaving the merge game quickly, say) is dropped rather than
    /// replacing the music that was asked for last.
    /// </summary>
    public void PlayMusic(string fullName, EAudioSuffix suffix, bool isLoop)
    {
        var request = ++_musicRequest;
        ResMgr.LoadAssetAsync<AudioClip>(ClipKey(fullName, suffix), clip =>
        {
            if (clip != null && request == _musicRequest) Play(clip, isLoop);
        });
    }

    public void PlayMusic(AudioClip audioClip, bool isLoop)
    {
        ++_musicRequest;
        Play(audioClip, isLoop);
    }

    void Play(AudioClip audioClip, bool isLoop)
    {
        if (!bgSource.Alive()) return;
        bgSource!.Clip = audioClip;
        bgSource.Play();
        bgSource.Loop = isLoop;
    }

    public void StopMusic()
    {
        ++_musicRequest;
        if (!bgSource.Alive() || bgSource!.Clip == null) return;
        bgSource.Stop();
        bgSource.Clip = null;
    }

    public void PauseMusic()
    {
        if (bgSource.Alive()) bgSource!.Pause();
    }

    public void ResumeMusic()
    {
        if (bgSource.Alive() && bgSource!.Clip != null) bgSource.UnPause();
    }

    public float BGMVolume
    {
        get => bgSource.Alive() ? bgSource!.Volume : 0f;
        set
        {
            if (bgSource.Alive()) bgSource!.Volume = Math.Clamp(value, 0f, 1f);
        }
    }

    public void SetMuteToBGM(bool isMute)
    {
        if (bgSource.Alive()) bgSource!.Mute = isMute;
    }

    // ---- effects

    /// <summary>When effects are on, loads the clip and plays it once; nothing reaches the caller.</summary>
    public void PlaySound(string fullName, EAudioSuffix suffix, float volumeScale = 1f)
    {
        if (!SetDataModel.AudioEffectOn) return;
        ResMgr.LoadAssetAsync<AudioClip>(ClipKey(fullName, suffix), clip =>
        {
            if (clip != null) PlaySound(clip, volumeScale, false);
        });
    }

    /// <summary>
    /// Plays the clip on a free effect source and hands out the handle, or null when effects are off,
    /// no source is free, or there is no clip. <paramref name="volumeScale"/> does not change the volume.
    /// </summary>
    public SoundHandle? PlaySound(AudioClip? audioClip, float volumeScale = 1f, bool loop = false)
    {
        if (!SetDataModel.AudioEffectOn) return null;
        if (audioClip == null)
        {
            Log.Warn("PlaySound without a clip: nothing played");
            return null;
        }
        if (idlePool.Count == 0)
        {
            Log.Warn(NoFreeSourceWarning);
            return null;
        }
        var source = idlePool[0];
        source.Clip = audioClip;
        source.Volume = SoundVolume * 0.5f;
        source.Loop = loop;
        source.Play();
        workPool.Add(source);
        idlePool.RemoveAt(0);
        var handle = new SoundHandle(this, source, _generation[source]);
        if (!loop) audioEffectCoroutines.Add(new EffectReturn(source, RoutineHost.Current.StartRoutine(ReturnWhenDone(audioClip.Length, source))));
        return handle;
    }

    public void PauseSound(SoundHandle? effectSource)
    {
        if (!IsHandedOut(effectSource)) return;
        isPlaySound = false;
        effectSource!.Target.Pause();
    }

    public void UnPauseSound(SoundHandle? effectSource)
    {
        if (!IsHandedOut(effectSource)) return;
        isPlaySound = true;
        effectSource!.Target.UnPause();
    }

    public void StopSound(SoundHandle? effectSource)
    {
        if (!IsHandedOut(effectSource)) return;
        var source = effectSource!.Target;
        var pending = audioEffectCoroutines.FindIndex(r => r.Source == source);
        if (pending >= 0)
        {
            RoutineHost.Existing?.StopRoutine(audioEffectCoroutines[pending].Routine);
            audioEffectCoroutines.RemoveAt(pending);
        }
        source.Stop();
        GiveBack(source);
    }

    public void StopAllSound()
    {
        foreach (var r in audioEffectCoroutines) RoutineHost.Existing?.StopRoutine(r.Routine);
        audioEffectCoroutines.Clear();
        while (workPool.Count > 0)
        {
            var source = workPool[0];
            if (source.Alive()) source.Stop();
            GiveBack(source);
        }
    }

    public float SoundVolume
    {
        get => _soundVolume;
        set
        {
            _soundVolume = Math.Clamp(value, 0f, 1f);
            foreach (var s in idlePool.Concat(workPool)) s.Volume = _soundVolume;
        }
    }

    public void SetMuteToEffect(bool isMute)
    {
        foreach (var s in idlePool.Concat(workPool)) s.Mute = isMute;
    }

    internal bool IsCurrent(SoundHandle handle) =>
        _generation.TryGetValue(handle.Target, out var g) && g == handle.Generation && workPool.Contains(handle.Target);

    bool IsHandedOut(SoundHandle? handle) => handle != null && handle.Target.Alive() && IsCurrent(handle);

    IEnumerator ReturnWhenDone(float delay, AudioSource source)
    {
        yield return new WaitForSeconds(Math.Max(delay, MinReturnDelay));
        while (source.Alive() && source.IsPlaying) yield return null;
        audioEffectCoroutines.RemoveAll(r => r.Source == source);
        if (source.Alive() && workPool.Contains(source)) GiveBack(source);
    }

    /// <summary>Clears the clip, moves the source to the tail of the free pool and makes its old handles stale.</summary>
    void GiveBack(AudioSource source)
    {
        if (source.Alive()) source.Clip = null;
        workPool.Remove(source);
        if (!idlePool.Contains(source)) idlePool.Add(source);
        _generation[source] = _generation.GetValueOrDefault(source) + 1;
    }
}
