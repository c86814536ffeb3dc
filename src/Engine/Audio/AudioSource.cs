/*
 * Runs one main voice and a list of one-shot voices on the current backend, while counting their
 * time itself. OnEnable enters the source in AudioSystem.Sources, whose step calls Advance once a
 * frame; OnDisable stops everything and takes it out. Play, Stop and a change of clip go through
 * StopMain, so at most one main voice is held. A voice is null when the backend could not start
 * it, so calls on a voice are guarded while the timing runs on regardless.
 */
using Engine.Core;

namespace Engine.Audio;

/// <summary>
/// Plays a clip on its object: play, one-shot, pause, resume, stop, looping, mute and volume. The
/// source keeps its own playing time, stepped by <see cref="AudioSystem"/>, so it ends after its
/// clip's length whatever the backend. Disabling the object stops it.
/// </summary>
public sealed class AudioSource : Behaviour
{
    enum State { Stopped, Playing, Paused }

    sealed class OneShot
    {
        public required AudioClip Clip;
        public object? Voice;
        public float Scale;
        public float Time;
    }

    AudioClip? _clip;
    float _volume = 1f;
    bool _mute;
    State _state;
    /// <summary>
    /// The state UnPause returns to: Playing when the main clip was paused, Stopped when only
    /// one-shots were.
    /// </summary>
    State _resumeTo;
    object? _voice;
    float _time;
    List<OneShot> _oneShots = new();

    public bool PlayOnAwake { get; set; } = true;
    public bool Loop { get; set; }

    /// <summary>The clip that <see cref="Play"/> plays; changing it stops what plays.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (ReferenceEquals(_clip, value)) return;
            StopMain();
            _clip = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            // NaN becomes 0 first, because Math.Clamp would pass it through.
            _volume = Math.Clamp(float.IsNaN(value) ? 0f : value, 0f, 1f);
            ApplyVolume();
        }
    }

    /// <summary>A muted source keeps playing, silently.</summary>
    public bool Mute
    {
        get => _mute;
        set
        {
            _mute = value;
            ApplyVolume();
        }
    }

    /// <summary>True while the clip or a one-shot plays; a paused source is not playing.</summary>
    public bool IsPlaying => _state == State.Playing || (_state != State.Paused && _oneShots.Count > 0);

    public bool IsPaused => _state == State.Paused;

    /// <summary>Seconds into the clip.</summary>
    public float Time
    {
        get => _time;
        set => _time = Math.Clamp(value, 0f, _clip?.Length ?? 0f);
    }

    float Effective => _mute ? 0f : _volume;

    protected override void OnEnable()
    {
        // A second entry would make the source advance twice in one frame.
        if (!AudioSystem.Sources.Contains(this)) AudioSystem.Sources.Add(this);
        if (PlayOnAwake && _clip != null) Play();
    }

    protected override void OnDisable()
    {
        Stop();
        AudioSystem.Sources.Remove(this);
    }

    protected override void AfterClone()
    {
        base.AfterClone();
        // The copy starts stopped, with no voice and a list of its own; sharing them with the
        // original would let either one stop or advance the other's sounds.
        _state = State.Stopped;
        _voice = null;
        _time = 0;
        _oneShots = new List<OneShot>();
    }

    public void Play()
    {
        // Playing again restarts the clip from zero. The stop comes before the checks, so it
        // happens even when nothing can be started afterwards.
        StopMain();
        if (_clip == null) return;
        if (!IsActiveAndEnabled)
        {
            Log.Warn($"Audio source on '{Name}' is inactive; '{_clip.Name}' not played");
            return;
        }
        _voice = AudioSystem.Backend.Start(_clip, Effective);
        _time = 0f;
        _state = State.Playing;
    }

    /// <summary>Plays a clip over whatever plays, at the source's volume times the scale; it does not change the clip.</summary>
    public void PlayOneShot(AudioClip? clip, float volumeScale = 1f)
    {
        if (clip == null || !IsActiveAndEnabled) return;
        var scale = Math.Clamp(volumeScale, 0f, 1f);
        _oneShots.Add(new OneShot { Clip = clip, Scale = scale, Voice = AudioSystem.Backend.Start(clip, Effective * scale) });
    }

    public void Pause()
    {
        if (_state == State.Playing)
        {
            _state = State.Paused;
            _resumeTo = State.Playing;
            if (_voice != null) AudioSystem.Backend.Pause(_voice);
        }
        else if (_state == State.Stopped && _oneShots.Count > 0)
        {
            // With only one-shots playing, the whole source still counts as paused, since that
            // state is what makes Advance hold their time.
            _state = State.Paused;
            _resumeTo = State.Stopped;
        }
        foreach (var o in _oneShots) if (o.Voice != null) AudioSystem.Backend.Pause(o.Voice);
    }

    public void UnPause()
    {
        if (_state != State.Paused) return;
        _state = _resumeTo;
        if (_voice != null) AudioSystem.Backend.Resume(_voice);
        foreach (var o in _oneShots) if (o.Voice != null) AudioSystem.Backend.Resume(o.Voice);
    }

    public void Stop()
    {
        StopMain();
        foreach (var o in _oneShots) if (o.Voice != null) AudioSystem.Backend.Stop(o.Voice);
        _oneShots.Clear();
    }

    void StopMain()
    {
        if (_voice != null) AudioSystem.Backend.Stop(_voice);
        _voice = null;
        _time = 0f;
        _state = State.Stopped;
    }

    void ApplyVolume()
    {
        var v = Effective;
        if (_voice != null) AudioSystem.Backend.SetVolume(_voice, v);
        // Each one-shot keeps its own scale, so a source volume of 0.8 and a scale of 0.5 give
        // 0.4.
        foreach (var o in _oneShots) if (o.Voice != null) AudioSystem.Backend.SetVolume(o.Voice, v * o.Scale);
    }

    /// <summary>
    /// Moves the main clip and the one-shots on by dt seconds and ends those that reach their
    /// clip's length. A paused source returns early, which freezes both.
    /// </summary>
    internal void Advance(float dt)
    {
        if (_state == State.Paused) return;
        if (_state == State.Playing && _clip != null)
        {
            _time += dt;
            var length = _clip.Length;
            if (_time >= length)
            {
                if (Loop && length > 0f)
                {
                    // The remainder carries the overshoot into the next round: a 2 s clip at 1.9 s
                    // with a dt of 0.3 goes on at 0.2. The length check above keeps a zero length
                    // out, as the remainder would be NaN.
                    _time %= length;
                    if (_voice != null) AudioSystem.Backend.Stop(_voice);
                    _voice = AudioSystem.Backend.Start(_clip, Effective);
                }
                else StopMain();
            }
        }
        // Walked backwards so that RemoveAt does not shift an entry still to be visited.
        for (var i = _oneShots.Count - 1; i >= 0; i--)
        {
            var o = _oneShots[i];
            o.Time += dt;
            if (o.Time < o.Clip.Length) continue;
            if (o.Voice != null) AudioSystem.Backend.Stop(o.Voice);
            _oneShots.RemoveAt(i);
        }
    }
}
