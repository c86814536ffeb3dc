namespace Engine.Audio.Synth;

public enum Waveform { Sine, Square, Triangle, Saw, Noise }

/// <summary>
/// Loudness over a sound's life: a rise over <see cref="Attack"/> seconds, a fall to the
/// <see cref="Sustain"/> level over <see cref="Decay"/> seconds, and a fade over the last
/// <see cref="Release"/> seconds.
/// </summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static readonly Envelope Pluck = new(0.004f, 0.18f, 0f, 0.02f);
    public static readonly Envelope Soft = new(0.03f, 0.1f, 0.7f, 0.08f);
    public static readonly Envelope Hit = new(0.001f, 0.05f, 0f, 0.01f);
    public static readonly Envelope Flat = new(0.005f, 0f, 1f, 0.01f);

    public float Level(float t, float duration)
    {
        if (t < 0f || t > duration) return 0f;
        float level;
        if (Attack > 0f && t < Attack) level = t / Attack;
        else if (Decay > 0f && t < Attack + Decay) level = 1f - (1f - Sustain) * ((t - Attack) / Decay);
        else level = Decay > 0f || Attack > 0f ? Sustain : 1f;
        if (Release > 0f && t > duration - Release) level *= MathF.Max(0f, (duration - t) / Release);
        return level;
    }
}

/// <summary>
/// One voice of a recipe: a waveform from <see cref="Start"/> for <see cref="Duration"/> seconds,
/// its pitch gliding from <see cref="Frequency"/> to <see cref="EndFrequency"/> (0 = no glide).
/// <see cref="Smooth"/> (0..1) darkens it with a low-pass; <see cref="Tremolo"/> (Hz) makes it pulse.
/// </summary>
public sealed record Tone(
    Waveform Wave,
    float Start,
    float Duration,
    float Frequency,
    float EndFrequency = 0f,
    float Volume = 1f,
    Envelope? Envelope = null,
    float Smooth = 0f,
    float Tremolo = 0f);
