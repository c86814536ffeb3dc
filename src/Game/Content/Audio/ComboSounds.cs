/*
 * Builds nine short praise jingles from note strings, all through one shared two-voice recipe, so
 * the methods differ only in clip name, tune and beat length.
 */
using Engine.Assets;
using Engine.Audio;
using Engine.Audio.Synth;

namespace Game.Content.Audio;

/// <summary>The merge game's nine praise jingles: brighter and longer the longer the chain and the bigger the bubble.</summary>
public static class ComboSounds
{
    /// <summary>
    /// Plays the tune twice in step, a sustained triangle under a quieter plucked sine. No Length
    /// is set, so the notes alone determine it.
    /// </summary>
    static AudioClip Jingle(string name, string tune, float beat) => new SoundRecipe()
        .Add(Melody.Tones(tune, beat, Waveform.Triangle, new Envelope(0.005f, 0.25f, 0.35f, 0.15f), 0.45f))
        .Add(Melody.Tones(tune, beat, Waveform.Sine, Envelope.Pluck, 0.15f))
        .Build(name);

    /// <summary>
    /// A number after the colon is a note's beats, otherwise one: 1 + 2 beats of 0.09 s last 0.27
    /// s.
    /// </summary>
    [AssetBuilder("Audios/combo_a1_cool.wav")] static AudioClip A1() => Jingle("combo_a1_cool", "C5 G5:2", 0.09f);
    [AssetBuilder("Audios/combo_a2_bingo.wav")] static AudioClip A2() => Jingle("combo_a2_bingo", "C5 E5 G5:2", 0.09f);
    [AssetBuilder("Audios/combo_a3_awes.wav")] static AudioClip A3() => Jingle("combo_a3_awes", "C5 E5 G5 C6:3", 0.09f);
    /// <summary>
    /// Same shape as A1, a whole tone higher.
    /// </summary>
    [AssetBuilder("Audios/combo_b1_incre.wav")] static AudioClip B1() => Jingle("combo_b1_incre", "D5 A5:2", 0.09f);
    [AssetBuilder("Audios/combo_b2_unbel.wav")] static AudioClip B2() => Jingle("combo_b2_unbel", "D5 F#5 A5:2", 0.09f);
    [AssetBuilder("Audios/combo_b4_beau.wav")] static AudioClip B4() => Jingle("combo_b4_beau", "D5 F#5 A5 D6:3", 0.09f);
    [AssetBuilder("Audios/combo_c1_amazing.wav")] static AudioClip C1() => Jingle("combo_c1_amazing", "E5 B5:2", 0.1f);
    [AssetBuilder("Audios/combo_c2_fnata.wav")] static AudioClip C2() => Jingle("combo_c2_fnata", "E5 G#5 B5:2", 0.1f);
    /// <summary>
    /// The plus sounds both notes together; 9 beats of 0.1 s make 0.9 s.
    /// </summary>
    [AssetBuilder("Audios/combo_c3_gorg.wav")] static AudioClip C3() => Jingle("combo_c3_gorg", "E5 G#5 B5 E6:2 B5+E6:4", 0.1f);
}
