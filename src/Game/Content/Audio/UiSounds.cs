using Engine.Assets;
using Engine.Audio;
using Engine.Audio.Synth;

namespace Game.Content.Audio;

/// <summary>The short sounds of buttons, the camera and rewards.</summary>
public static class UiSounds
{
    /// <summary>A soft, rounded tick for every button.</summary>
    [AssetBuilder("Audios/btnClick.wav")]
    static AudioClip BtnClick() => new SoundRecipe { Length = 0.07f }
        .Add(new Tone(Waveform.Sine, 0f, 0.05f, 1500f, 900f, 0.8f, Envelope.Hit))
        .Add(new Tone(Waveform.Noise, 0f, 0.012f, 0f, 0f, 0.25f, Envelope.Hit, Smooth: 0.5f))
        .Build("btnClick");

    /// <summary>The merge game's buttons: a little bubble pop.</summary>
    [AssetBuilder("Audios/btnClick_Merge.wav")]
    static AudioClip BtnClickMerge() => new SoundRecipe { Length = 0.1f }
        .Add(new Tone(Waveform.Sine, 0f, 0.08f, 520f, 1250f, 0.8f, Envelope.Pluck))
        .Build("btnClick_Merge");

    /// <summary>A camera shutter: the blade's snap, the spring's click a moment later, and a low thump.</summary>
    [AssetBuilder("Audios/photograph.mp3")]
    static AudioClip Photograph() => new SoundRecipe { Length = 0.3f, Seed = 7 }
        .Add(new Tone(Waveform.Noise, 0f, 0.035f, 0f, 0f, 0.9f, Envelope.Hit, Smooth: 0.25f))
        .Add(new Tone(Waveform.Sine, 0f, 0.06f, 190f, 110f, 0.5f, Envelope.Hit))
        .Add(new Tone(Waveform.Noise, 0.1f, 0.05f, 0f, 0f, 0.7f, Envelope.Hit, Smooth: 0.4f))
        .Add(new Tone(Waveform.Square, 0.1f, 0.02f, 2400f, 1800f, 0.15f, Envelope.Hit, Smooth: 0.6f))
        .Build("photograph");

    /// <summary>Coins flying to the counter: two bright notes and a glint.</summary>
    [AssetBuilder("Audios/Audio_coin_fly.mp3")]
    static AudioClip CoinFly() => new SoundRecipe { Length = 0.45f }
        .Add(new Tone(Waveform.Square, 0f, 0.08f, 988f, 0f, 0.35f, Envelope.Pluck, Smooth: 0.5f))
        .Add(new Tone(Waveform.Square, 0.07f, 0.3f, 1319f, 0f, 0.35f, Envelope.Pluck, Smooth: 0.5f))
        .Add(new Tone(Waveform.Sine, 0.07f, 0.35f, 2637f, 0f, 0.15f, Envelope.Pluck, Tremolo: 18f))
        .Build("Audio_coin_fly");

    /// <summary>A task done: a quick rising sparkle.</summary>
    [AssetBuilder("Audios/complete_2.mp3")]
    static AudioClip Complete() => new SoundRecipe { Length = 1.0f, Seed = 3 }
        .Add(Melody.Tones("G5:0.5 B5:0.5 D6:0.5 G6:3", 0.09f, Waveform.Triangle, Envelope.Pluck, 0.55f))
        .Add(new Tone(Waveform.Sine, 0.27f, 0.6f, 3136f, 0f, 0.12f, Envelope.Pluck, Tremolo: 14f))
        .Add(new Tone(Waveform.Noise, 0.27f, 0.4f, 0f, 0f, 0.06f, Envelope.Pluck, Smooth: 0.2f))
        .Build("complete_2");

    /// <summary>A felting needle pressed in: a soft, low poke.</summary>
    [AssetBuilder("Audios/down_0.mp3")]
    static AudioClip Down() => new SoundRecipe { Length = 0.16f, Seed = 5 }
        .Add(new Tone(Waveform.Sine, 0f, 0.13f, 170f, 85f, 0.8f, Envelope.Pluck))
        .Add(new Tone(Waveform.Noise, 0f, 0.03f, 0f, 0f, 0.3f, Envelope.Hit, Smooth: 0.7f))
        .Build("down_0");
}
