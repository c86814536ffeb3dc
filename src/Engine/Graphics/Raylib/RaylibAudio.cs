using Engine.Audio;
using Engine.Core;
using Raylib_cs;
using RL = Raylib_cs.Raylib;

namespace Engine.Graphics.Raylib;

/// <summary>
/// The sound device through raylib: each clip is uploaded once as a sound, and each playing voice is
/// an alias of it, so that many sources can play one clip at once.
/// </summary>
public sealed class RaylibAudio : IAudioBackend
{
    sealed class ClipSound
    {
        public Sound Sound;
        public readonly List<Voice> Voices = new();
    }

    sealed class Voice
    {
        public Sound Alias;
        public ClipSound? Owner;
        public bool Live = true;
    }

    readonly List<AudioClip> _uploaded = new();

    RaylibAudio() { }

    public string Name => "raylib";

    /// <summary>Opens the default sound device; null (and the reason) when there is none or it fails.</summary>
    public static RaylibAudio? TryOpen(out string? whyNone)
    {
        // Opening no device makes the audio library print pages of its own errors; the kernel's list says so first.
        whyNone = NoSoundCard();
        if (whyNone != null) return null;
        try
        {
            // The device may open before the window (on the boot's worker): the library's info lines stay out of the log then too.
            RL.SetTraceLogLevel(TraceLogLevel.Warning);
            RL.InitAudioDevice();
            if (RL.IsAudioDeviceReady()) return new RaylibAudio();
            whyNone = "the device did not open";
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException or BadImageFormatException)
        {
            whyNone = e.Message;
        }
        return null;
    }

    /// <summary>Why there is plainly no sound to open: the kernel lists no sound card and no sound server runs. Null when one may be there.</summary>
    static string? NoSoundCard()
    {
        if (SoundServerRuns()) return null;
        const string cards = "/proc/asound/cards";
        try
        {
            if (!File.Exists(cards) || File.ReadAllText(cards).Contains("no soundcards", StringComparison.Ordinal)) return "the kernel lists no sound card";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
        return null;
    }

    static bool SoundServerRuns()
    {
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("PULSE_SERVER"))) return true;
        var run = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        return !string.IsNullOrEmpty(run) && (File.Exists(Path.Combine(run, "pulse", "native")) || File.Exists(Path.Combine(run, "pipewire-0")));
    }

    public object? Start(AudioClip clip, float volume)
    {
        var cs = Upload(clip);
        if (cs == null) return null;
        var alias = RL.LoadSoundAlias(cs.Sound);
        var voice = new Voice { Alias = alias, Owner = cs };
        cs.Voices.Add(voice);
        RL.SetSoundVolume(alias, volume);
        RL.PlaySound(alias);
        return voice;
    }

    public void SetVolume(object voice, float volume)
    {
        if (voice is Voice { Live: true } v) RL.SetSoundVolume(v.Alias, volume);
    }

    public void Pause(object voice)
    {
        if (voice is Voice { Live: true } v) RL.PauseSound(v.Alias);
    }

    public void Resume(object voice)
    {
        if (voice is Voice { Live: true } v) RL.ResumeSound(v.Alias);
    }

    public void Stop(object voice)
    {
        if (voice is not Voice { Live: true } v) return;
        Free(v);
        v.Owner?.Voices.Remove(v);
    }

    public void Forget(AudioClip clip)
    {
        if (clip.BackendHandle is not ClipSound cs) return;
        foreach (var v in cs.Voices) Free(v);
        cs.Voices.Clear();
        RL.UnloadSound(cs.Sound);
        clip.BackendHandle = null;
        _uploaded.Remove(clip);
    }

    public void Shutdown()
    {
        foreach (var clip in _uploaded.ToArray()) Forget(clip);
        RL.CloseAudioDevice();
    }

    static void Free(Voice v)
    {
        v.Live = false;
        RL.StopSound(v.Alias);
        RL.UnloadSoundAlias(v.Alias);
    }

    unsafe ClipSound? Upload(AudioClip clip)
    {
        if (clip.BackendHandle is ClipSound known) return known;
        if (clip.Samples == 0) return null;
        var pcm = new short[clip.Samples];
        for (var i = 0; i < pcm.Length; i++) pcm[i] = (short)(Math.Clamp(clip.Data[i], -1f, 1f) * short.MaxValue);
        Sound sound;
        fixed (short* p = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = p };
            sound = RL.LoadSoundFromWave(wave);
        }
        if (!RL.IsSoundValid(sound))
        {
            Log.Warn($"Sound '{clip.Name}' could not be uploaded to the device");
            return null;
        }
        var cs = new ClipSound { Sound = sound };
        clip.BackendHandle = cs;
        _uploaded.Add(clip);
        return cs;
    }
}
