
/*
 * Mixes tones into one mono buffer and wraps it in an AudioClip. Build sizes the buffer from
 * RenderedLength, Render adds each tone on top of the others, and Normalise then limits the peak
 * and fades the ends. One seeded Random serves the whole build, so the order of noise tones
 * affects the samples.
 */
namespace Engine.Audio.Synth;

/// <summary>
/// A short description of a sound as a list of tones, rendered into a clip. The same recipe always
/// renders the same samples (the noise is seeded).
/// </summary>
public sealed class SoundRecipe
{
    public const int DefaultSampleRate = 22050;
    const float Peak = 0.9f;

    readonly List<Tone> _tones = new();

    /// <summary>The clip's length in seconds; 0 means "until the last tone ends".</summary>
    public float Length { get; init; }
    public int Seed { get; init; } = 1;
    public IReadOnlyList<Tone> Tones => _tones;

    public SoundRecipe Add(Tone tone)
    {
        _tones.Add(tone);
        return this;
    }

    public SoundRecipe Add(IEnumerable<Tone> tones)
    {
        _tones.AddRange(tones);
        return this;
    }

    /// <summary>
    /// The latest end among the tones counts, whatever their order in the list.
    /// </summary>
    public float RenderedLength => Length > 0f ? Length : _tones.Count == 0 ? 0f : _tones.Max(t => t.Start + t.Duration);

    public AudioClip Build(string name, int sampleRate = DefaultSampleRate)
    {
        // At least one sample, so an empty recipe still yields a valid clip.
        var samples = new float[Math.Max(1, (int)MathF.Round(RenderedLength * sampleRate))];
        var random = new Random(Seed);
        foreach (var tone in _tones) Render(tone, samples, sampleRate, random);
        Normalise(samples);
        return new AudioClip(name, samples, sampleRate);
    }

    static void Render(Tone tone, float[] into, int rate, Random random)
    {
        if (tone.Duration <= 0f || tone.Volume <= 0f) return;
        var env = tone.Envelope ?? Envelope.Flat;
        var first = (int)(tone.Start * rate);
        var count = (int)(tone.Duration * rate);
        // An end frequency of 0 or less means no glide: the pitch stays constant.
        var end = tone.EndFrequency > 0f ? tone.EndFrequency : tone.Frequency;
        var smooth = Math.Clamp(tone.Smooth, 0f, 0.999f);
        double phase = 0;
        float filtered = 0f;
        for (var i = 0; i < count; i++)
        {
            var index = first + i;
            if (index < 0) continue;
            if (index >= into.Length) break;
            var t = i / (float)rate;
            var f = tone.Frequency + (end - tone.Frequency) * (i / (float)count);
            // Phase is summed step by step so that a gliding pitch stays continuous, then wrapped
            // into 0..1, one full cycle. At 440 Hz and a rate of 22050 each step is about 0.02.
            phase += f / rate;
            phase -= Math.Floor(phase);
            var p = (float)phase;
            var raw = tone.Wave switch
            {
                Waveform.Sine => MathF.Sin(p * MathF.Tau),
                Waveform.Square => p < 0.5f ? 0.6f : -0.6f,
                Waveform.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
                Waveform.Saw => (2f * p - 1f) * 0.7f,
                _ => (float)(random.NextDouble() * 2 - 1),
            };
            // A low-pass filter: smooth 0 passes the raw wave unchanged, and higher values follow
            // it more slowly. At 1 the output would never leave zero, hence the cap of 0.999.
            filtered += (1f - smooth) * (raw - filtered);
            var level = env.Level(t, tone.Duration) * tone.Volume;
            // The tremolo swings the level between 0.2 and 1 times its value.
            if (tone.Tremolo > 0f) level *= 0.6f + 0.4f * MathF.Sin(t * tone.Tremolo * MathF.Tau);
            into[index] += filtered * level;
        }
    }

    static void Normalise(float[] samples)
    {
        var max = 0f;
        foreach (var s in samples) max = MathF.Max(max, MathF.Abs(s));
        // Loud mixes are only scaled down, never quiet ones up: a peak of 1.8 halves every sample.
        if (max > Peak)
        {
            var k = Peak / max;
            for (var i = 0; i < samples.Length; i++) samples[i] *= k;
        }
        // A few milliseconds of fade at both ends, so the clip neither clicks in nor out.
        var fade = Math.Min(samples.Length / 2, 64);
        // The outermost samples become exactly zero. Capping the fade at half the length keeps the
        // two ramps from overlapping.
        for (var i = 0; i < fade; i++)
        {
            var k = i / (float)fade;
            samples[i] *= k;
            samples[^(i + 1)] *= k;
        }
    }
}
