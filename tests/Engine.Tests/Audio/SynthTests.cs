/*
 * Checks the synthesiser from text to samples: Melody turns note names into pitches and tunes into
 * timed tones, an Envelope shapes the level of a tone, and SoundRecipe renders its tones into a
 * clip. Most expected values can be worked out by hand from the arguments.
 */
using Engine.Audio.Synth;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Audio;

public sealed class SynthTests : IDisposable
{
    readonly TestDriver _driver = new();
    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Pitches are compared to one decimal place. They follow equal temperament from A4 = 440: C4
    /// lies nine semitones lower, 440 / 2^(9/12) = 261.63.
    /// </summary>
    [Theory]
    [InlineData("A4", 440f)]
    [InlineData("A5", 880f)]
    [InlineData("C4", 261.63f)]
    [InlineData("C#5", 554.37f)]
    [InlineData("Bb3", 233.08f)]
    public void Note_names_give_their_pitch(string note, float hz) =>
        Assert.Equal(hz, Melody.Frequency(note)!.Value, 1);

    /// <summary>
    /// In turn: an unknown letter, a missing octave, an octave out of range and an unknown
    /// accidental.
    /// </summary>
    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("C9")]
    [InlineData("Cx4")]
    public void Other_names_are_not_notes(string note) => Assert.Null(Melody.Frequency(note));

    [Fact]
    public void A_tune_places_notes_chords_and_rests_on_the_beat_and_rests_over_bad_tokens()
    {
        var tones = Melody.Tones("C4 .:2 E4+G4:2 Q4", 0.5f, Waveform.Sine, Envelope.Pluck).ToList();
        // A beat lasts 0.5 seconds. C4 fills the first, the rest takes two more up to 1.5, and
        // both chord notes start there and last two beats, 1 second. Q4 adds no tone.
        Assert.Equal(new[] { 0f, 1.5f, 1.5f }, tones.Select(t => t.Start));
        Assert.Equal(new[] { 0.5f, 1f, 1f }, tones.Select(t => t.Duration));
        Assert.True(Log.Contains("'Q4' is not a note"));
    }

    /// <summary>
    /// The tone lasts 1 second. At 0.2 the fall from 1 to 0.5 is half done, giving 0.75; at 0.95
    /// the final fade from 0.5 is half done, giving 0.25.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.2f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(0.95f, 0.25f)]
    [InlineData(1.1f, 0f)]
    public void An_envelope_rises_falls_holds_and_fades(float t, float level) =>
        Assert.Equal(level, new Envelope(0.1f, 0.2f, 0.5f, 0.1f).Level(t, 1f), 3);

    [Fact]
    public void A_recipe_renders_its_length_within_the_peak_and_the_same_every_time()
    {
        // Makes a new recipe on each call, so equal samples come from the equal seed and not from
        // a shared object, even with noise in the mix.
        SoundRecipe Recipe() => new SoundRecipe { Length = 0.5f, Seed = 4 }
            .Add(new Tone(Waveform.Noise, 0f, 0.3f, 0f, 0f, 1f, Envelope.Soft, Smooth: 0.5f))
            .Add(new Tone(Waveform.Square, 0.1f, 0.4f, 440f, 220f, 1f));
        var a = Recipe().Build("a", 8000);
        var b = Recipe().Build("b", 8000);
        Assert.Equal(0.5f, a.Length, 3);
        Assert.Equal(4000, a.Samples);
        var samples = Enumerable.Range(0, a.Samples).Select(a.GetSample).ToArray();
        // The upper limit is a peak of 0.9 with room for rounding; the lower one catches a clip
        // that came out nearly silent.
        Assert.InRange(samples.Max(MathF.Abs), 0.5f, 0.9001f);
        Assert.Equal(samples, Enumerable.Range(0, b.Samples).Select(b.GetSample));
        Assert.Equal(0f, samples[0]);
    }

    [Fact]
    public void Without_a_length_the_clip_ends_with_its_last_tone()
    {
        var clip = new SoundRecipe().Add(new Tone(Waveform.Sine, 0.25f, 0.5f, 440f)).Build("t", 1000);
        // The tone starts at 0.25 and lasts 0.5, so the clip ends at 0.75. Sample 100 lies at 0.1
        // seconds, before the tone begins.
        Assert.Equal(0.75f, clip.Length, 3);
        Assert.Equal(0f, clip.GetSample(100));
    }
}
