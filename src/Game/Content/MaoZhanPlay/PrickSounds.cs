using Engine.Audio;
using Engine.Audio.Synth;

namespace Game.Content.MaoZhanPlay;

/// <summary>
/// The felting needle's pricks: a short, muffled tap into wool. Three slightly different ones so a
/// held needle does not sound like a machine.
/// </summary>
public static class PrickSounds
{
    public const int Count = 3;

    static AudioClip Make(int i) => new SoundRecipe { Length = 0.14f, Seed = 71 + i }
        // The wool swallows the high end: heavily smoothed noise with a low thud under it.
        .Add(new Tone(Waveform.Noise, 0f, 0.06f, 0f, 0f, 0.5f, Envelope.Hit, Smooth: 0.85f - i * 0.05f))
        .Add(new Tone(Waveform.Sine, 0f, 0.1f, 260f + i * 35f, 170f + i * 20f, 0.35f, Envelope.Pluck))
        .Build("prick_" + i);

    public static List<AudioClip> MakeAll() => Enumerable.Range(0, Count).Select(Make).ToList();
}
