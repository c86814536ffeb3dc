using Engine.Assets;
using Engine.Audio;
using Engine.Audio.Synth;

namespace Game.Content.Audio;

/// <summary>
/// The two music loops. Every voice ends inside the loop, so the seam between the end and the
/// start is clean.
/// </summary>
public static class Music
{
    static AudioClip? _preparedBgm;

    /// <summary>
    /// Synthesises the salon's theme ahead, on a worker while the window opens: made in the hub's first
    /// frame it would hold that frame for a good part of a tenth of a second. Its first load takes it.
    /// </summary>
    public static void PrepareBgm() => Interlocked.CompareExchange(ref _preparedBgm, MakeBgm(), null);

    /// <summary>The salon's calm theme: a soft lead over a I-vi-IV-V progression, twice round.</summary>
    [AssetBuilder("Audios/BGM.mp3")]
    static AudioClip Bgm() => Interlocked.Exchange(ref _preparedBgm, null) is { IsDestroyed: false } ready ? ready : MakeBgm();

    static AudioClip MakeBgm()
    {
        const float beat = 60f / 92f;
        const string lead =
            "E5 G5 C6:2  A5 G5 E5:2  F5 A5 C6 A5  G5:2 D5:2 " +
            "E5 G5 C6:2  D6 C6 A5:2  F5 E5 D5 F5  B4:2 D5:2 ";
        const string bass = "C3:4 A2:4 F2:4 G2:4 ";
        const string pad = "C4+E4+G4:4 A3+C4+E4:4 F3+A3+C4:4 G3+B3+D4:4 ";
        return Loop("BGM", 32 * beat, beat,
            (lead, Waveform.Triangle, new Envelope(0.02f, 0.25f, 0.45f, 0.12f), 0.32f),
            (bass + bass, Waveform.Sine, new Envelope(0.02f, 0.6f, 0.5f, 0.3f), 0.35f),
            (pad + pad, Waveform.Sine, new Envelope(0.4f, 0.5f, 0.6f, 0.6f), 0.09f));
    }

    /// <summary>The merge game's bouncier loop.</summary>
    [AssetBuilder("Audios/BGM_Merge.wav")]
    static AudioClip BgmMerge()
    {
        const float beat = 60f / 118f;
        const string lead =
            "C5 E5 G5 E5  D5 G5 B5 G5  A5 C6 E6 C6  F5 A5 C6 A5 " +
            "C5 E5 G5 C6  B4 D5 G5 B5  A4 C5 E5 A5  F5 E5 D5 C5 ";
        const string bass = "C3:2 C3:2 G2:2 G2:2 A2:2 A2:2 F2:2 F2:2 ";
        return Loop("BGM_Merge", 32 * beat, beat,
            (lead, Waveform.Square, new Envelope(0.005f, 0.15f, 0.2f, 0.05f), 0.16f),
            (bass + bass, Waveform.Triangle, new Envelope(0.01f, 0.3f, 0.4f, 0.1f), 0.4f));
    }

    static AudioClip Loop(string name, float length, float beat, params (string tune, Waveform wave, Envelope env, float volume)[] parts)
    {
        var recipe = new SoundRecipe { Length = length };
        foreach (var (tune, wave, env, volume) in parts) recipe.Add(Melody.Tones(tune, beat, wave, env, volume));
        return recipe.Build(name);
    }
}
