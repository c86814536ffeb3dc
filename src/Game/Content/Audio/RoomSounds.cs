using Engine.Assets;
using Engine.Audio;
using Engine.Audio.Synth;

namespace Game.Content.Audio;

/// <summary>The five sounds of the decoration scene, in the order its controller holds them.</summary>
public static class RoomSounds
{
    static AudioClip[]? _all;

    static RoomSounds() => Engine.Core.Lifecycle.OnReset(() => _all = null);

    /// <summary>0 finale begins, 1 a floor is revealed, 2 the next room opens, 3 a group comes back, 4 a closed card is tapped.</summary>
    public static IReadOnlyList<AudioClip> All() => _all ??= new[] { Finale(), Floor(), Unlock(), Pop(), Locked() };

    /// <summary>The finished room: a soft rising arpeggio with a sparkle on top.</summary>
    [AssetBuilder("Audios/zhuangxiu_finale.wav")]
    static AudioClip Finale() => new SoundRecipe { Length = 1.4f }
        .Add(Melody.Tones("C5 E5 G5 C6 E6:6", 0.1f, Waveform.Triangle, Envelope.Pluck, 0.5f))
        .Add(new Tone(Waveform.Sine, 0.4f, 0.9f, 2093f, 0f, 0.12f, Envelope.Pluck, Tremolo: 12f))
        .Build("zhuangxiu_finale");

    /// <summary>A floor sweeping in: a breathy swish.</summary>
    [AssetBuilder("Audios/zhuangxiu_floor.wav")]
    static AudioClip Floor() => new SoundRecipe { Length = 0.6f, Seed = 11 }
        .Add(new Tone(Waveform.Noise, 0f, 0.55f, 0f, 0f, 0.35f, Envelope.Soft, Smooth: 0.7f))
        .Add(new Tone(Waveform.Sine, 0.05f, 0.45f, 500f, 900f, 0.2f, Envelope.Soft))
        .Build("zhuangxiu_floor");

    /// <summary>A new room opens: a bright little fanfare.</summary>
    [AssetBuilder("Audios/zhuangxiu_unlock.wav")]
    static AudioClip Unlock() => new SoundRecipe { Length = 1.0f }
        .Add(Melody.Tones("G5 C6 E6 G6:4", 0.09f, Waveform.Square, Envelope.Pluck, 0.25f))
        .Add(Melody.Tones("G4 C5 E5 G5:4", 0.09f, Waveform.Sine, Envelope.Pluck, 0.4f))
        .Build("zhuangxiu_unlock");

    /// <summary>A piece of furniture pops back in.</summary>
    [AssetBuilder("Audios/zhuangxiu_pop.wav")]
    static AudioClip Pop() => new SoundRecipe { Length = 0.2f }
        .Add(new Tone(Waveform.Sine, 0f, 0.16f, 380f, 980f, 0.7f, Envelope.Pluck))
        .Build("zhuangxiu_pop");

    /// <summary>A closed room: a soft, low double knock.</summary>
    [AssetBuilder("Audios/zhuangxiu_locked.wav")]
    static AudioClip Locked() => new SoundRecipe { Length = 0.35f }
        .Add(new Tone(Waveform.Sine, 0f, 0.1f, 220f, 150f, 0.7f, Envelope.Hit))
        .Add(new Tone(Waveform.Sine, 0.14f, 0.12f, 200f, 130f, 0.6f, Envelope.Hit))
        .Build("zhuangxiu_locked");
}
