using Engine.Assets;
using Engine.Audio;
using Engine.Audio.Synth;

namespace Game.Content.Audio;

/// <summary>The mini games' answers: right, wrong, win, and the jelly sounds of the merge game.</summary>
public static class GameSounds
{
    /// <summary>A right move: two rising notes.</summary>
    [AssetBuilder("Audios/PackMaster_Right.wav")]
    static AudioClip Right() => new SoundRecipe { Length = 0.4f }
        .Add(Melody.Tones("E5 A5:3", 0.08f, Waveform.Sine, Envelope.Pluck, 0.7f))
        .Add(Melody.Tones("E6 A6:3", 0.08f, Waveform.Triangle, Envelope.Pluck, 0.15f))
        .Build("PackMaster_Right");

    /// <summary>A wrong move: a short, gentle, falling buzz (no harsh alarm).</summary>
    [AssetBuilder("Audios/PackMaster_Error.wav")]
    static AudioClip Error() => new SoundRecipe { Length = 0.35f }
        .Add(new Tone(Waveform.Square, 0f, 0.14f, 233f, 208f, 0.5f, Envelope.Soft, Smooth: 0.85f))
        .Add(new Tone(Waveform.Square, 0.16f, 0.18f, 196f, 165f, 0.5f, Envelope.Soft, Smooth: 0.85f))
        .Build("PackMaster_Error");

    /// <summary>The win jingle: an arpeggio up to a held major chord.</summary>
    [AssetBuilder("Audios/PackMaster_Win.mp3")]
    static AudioClip Win() => Jingle("PackMaster_Win", "C5 E5 G5 C6 E6:1 .:0.5 C6+E6+G6:5", 0.11f);

    [AssetBuilder("Audios/fx_jelly_drop.wav")]
    static AudioClip JellyDrop() => new SoundRecipe { Length = 0.25f }
        .Add(new Tone(Waveform.Sine, 0f, 0.22f, 420f, 190f, 0.8f, Envelope.Pluck, Tremolo: 22f))
        .Build("fx_jelly_drop");

    /// <summary>Two jellies becoming one: a squishy upward wobble.</summary>
    [AssetBuilder("Audios/fx_jelly_merge.wav")]
    static AudioClip JellyMerge() => new SoundRecipe { Length = 0.3f }
        .Add(new Tone(Waveform.Sine, 0f, 0.26f, 260f, 640f, 0.7f, Envelope.Pluck, Tremolo: 16f))
        .Add(new Tone(Waveform.Triangle, 0.04f, 0.22f, 390f, 960f, 0.3f, Envelope.Pluck))
        .Build("fx_jelly_merge");

    [AssetBuilder("Audios/fx_jelly_levelclear.wav")]
    static AudioClip JellyLevelClear() => Jingle("fx_jelly_levelclear", "G5 C6 E6 G6:2 E6 G6+C7:5", 0.1f);

    /// <summary>The round is over: three soft notes going down.</summary>
    [AssetBuilder("Audios/fx_jelly_over.wav")]
    static AudioClip JellyOver() => new SoundRecipe()
        .Add(Melody.Tones("G4:2 E4:2 C4:5", 0.14f, Waveform.Triangle, new Envelope(0.01f, 0.4f, 0.2f, 0.15f), 0.6f))
        .Build("fx_jelly_over");

    static AudioClip Jingle(string name, string tune, float beat) => new SoundRecipe()
        .Add(Melody.Tones(tune, beat, Waveform.Triangle, new Envelope(0.005f, 0.3f, 0.35f, 0.2f), 0.45f))
        .Add(Melody.Tones(tune, beat, Waveform.Sine, Envelope.Pluck, 0.2f))
        .Build(name);
}
