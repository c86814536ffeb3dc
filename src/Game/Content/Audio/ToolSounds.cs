using Engine.Audio;
using Engine.Audio.Synth;
using Engine.Core;

namespace Game.Content.Audio;

/// <summary>
/// The care tools' own sounds, which their templates hold as clips (a brush stroke, a splash of
/// water, a shaver's hum ...). Each is made once, on first use.
/// </summary>
public static class ToolSounds
{
    public const string Brush = "brush", Splash = "splash", Spray = "spray", Rub = "rub", Tear = "tear",
        Scrape = "scrape", Pop = "pop", Squeeze = "squeeze", Drip = "drip", Buzz = "buzz", Snip = "snip", Stick = "stick",
        Hiss = "hiss", Scrub = "scrub", Squeegee = "squeegee", Jet = "jet", Vacuum = "vacuum", Blower = "blower", Whoosh = "whoosh",
        Tick = "tick", Stir = "stir";

    static readonly Dictionary<string, Func<SoundRecipe>> Recipes = new()
    {
        // Soft bristles: dark noise that swells and fades, looped while painting.
        [Brush] = () => new SoundRecipe { Length = 0.8f, Seed = 11 }
            .Add(new Tone(Waveform.Noise, 0f, 0.8f, 0f, 0f, 0.5f, new Envelope(0.15f, 0.3f, 0.6f, 0.2f), Smooth: 0.8f, Tremolo: 2.5f)),
        // Water: a bright burst, then falling droplets.
        [Splash] = () => new SoundRecipe { Length = 0.7f, Seed = 12 }
            .Add(new Tone(Waveform.Noise, 0f, 0.5f, 0f, 0f, 0.8f, new Envelope(0.005f, 0.35f, 0.1f, 0.1f), Smooth: 0.35f))
            .Add(new Tone(Waveform.Sine, 0.12f, 0.08f, 900f, 1500f, 0.25f, Envelope.Pluck))
            .Add(new Tone(Waveform.Sine, 0.25f, 0.07f, 1100f, 1700f, 0.2f, Envelope.Pluck))
            .Add(new Tone(Waveform.Sine, 0.4f, 0.06f, 800f, 1300f, 0.15f, Envelope.Pluck)),
        [Spray] = () => new SoundRecipe { Length = 0.5f, Seed = 13 }
            .Add(new Tone(Waveform.Noise, 0f, 0.5f, 0f, 0f, 0.6f, new Envelope(0.02f, 0.1f, 0.8f, 0.12f), Smooth: 0.1f)),
        // Cream worked into skin: slow, soft, a gentle pulse.
        [Rub] = () => new SoundRecipe { Length = 1.0f, Seed = 14 }
            .Add(new Tone(Waveform.Noise, 0f, 1.0f, 0f, 0f, 0.45f, new Envelope(0.1f, 0.2f, 0.7f, 0.15f), Smooth: 0.9f, Tremolo: 3f)),
        [Tear] = () => new SoundRecipe { Length = 0.45f, Seed = 15 }
            .Add(new Tone(Waveform.Noise, 0f, 0.4f, 0f, 0f, 0.7f, new Envelope(0.02f, 0.3f, 0.3f, 0.08f), Smooth: 0.3f, Tremolo: 30f)),
        [Scrape] = () => new SoundRecipe { Length = 0.4f, Seed = 16 }
            .Add(new Tone(Waveform.Noise, 0f, 0.35f, 0f, 0f, 0.6f, new Envelope(0.03f, 0.2f, 0.5f, 0.1f), Smooth: 0.55f, Tremolo: 12f)),
        // A cap coming off.
        [Pop] = () => new SoundRecipe { Length = 0.12f }
            .Add(new Tone(Waveform.Sine, 0f, 0.09f, 380f, 900f, 0.8f, Envelope.Pluck))
            .Add(new Tone(Waveform.Noise, 0f, 0.015f, 0f, 0f, 0.3f, Envelope.Hit, Smooth: 0.4f)),
        [Squeeze] = () => new SoundRecipe { Length = 0.3f }
            .Add(new Tone(Waveform.Sine, 0f, 0.28f, 300f, 520f, 0.6f, Envelope.Soft, Tremolo: 9f)),
        [Drip] = () => new SoundRecipe { Length = 0.18f }
            .Add(new Tone(Waveform.Sine, 0f, 0.15f, 700f, 1400f, 0.7f, Envelope.Pluck)),
        // A shaver or clipper: a steady, smoothed hum, looped while it works.
        [Buzz] = () => new SoundRecipe { Length = 0.5f }
            .Add(new Tone(Waveform.Saw, 0f, 0.5f, 110f, 0f, 0.5f, Envelope.Flat, Smooth: 0.7f))
            .Add(new Tone(Waveform.Square, 0f, 0.5f, 220f, 0f, 0.15f, Envelope.Flat, Smooth: 0.8f)),
        [Snip] = () => new SoundRecipe { Length = 0.12f, Seed = 17 }
            .Add(new Tone(Waveform.Noise, 0f, 0.04f, 0f, 0f, 0.8f, Envelope.Hit, Smooth: 0.1f))
            .Add(new Tone(Waveform.Triangle, 0f, 0.05f, 3200f, 2600f, 0.2f, Envelope.Hit)),
        // A sheet or patch landing on the skin.
        [Stick] = () => new SoundRecipe { Length = 0.15f, Seed = 18 }
            .Add(new Tone(Waveform.Noise, 0f, 0.1f, 0f, 0f, 0.6f, Envelope.Pluck, Smooth: 0.75f))
            .Add(new Tone(Waveform.Sine, 0f, 0.08f, 240f, 150f, 0.4f, Envelope.Pluck)),
        // A fine mist from a nozzle: bright, steady noise.
        [Hiss] = () => new SoundRecipe { Length = 0.6f, Seed = 19 }
            .Add(new Tone(Waveform.Noise, 0f, 0.6f, 0f, 0f, 0.5f, new Envelope(0.04f, 0.1f, 0.85f, 0.1f), Smooth: 0.05f)),
        // Bristles worked back and forth into a pile.
        [Scrub] = () => new SoundRecipe { Length = 0.6f, Seed = 20 }
            .Add(new Tone(Waveform.Noise, 0f, 0.6f, 0f, 0f, 0.55f, new Envelope(0.05f, 0.15f, 0.6f, 0.1f), Smooth: 0.45f, Tremolo: 6f)),
        // A rubber blade drawn over wet pile: a soft squeak over a wet rush.
        [Squeegee] = () => new SoundRecipe { Length = 0.5f, Seed = 21 }
            .Add(new Tone(Waveform.Noise, 0f, 0.5f, 0f, 0f, 0.35f, new Envelope(0.03f, 0.1f, 0.7f, 0.1f), Smooth: 0.6f))
            .Add(new Tone(Waveform.Sine, 0f, 0.4f, 700f, 900f, 0.15f, Envelope.Soft, Tremolo: 14f)),
        // A strong jet of water.
        [Jet] = () => new SoundRecipe { Length = 0.6f, Seed = 22 }
            .Add(new Tone(Waveform.Noise, 0f, 0.6f, 0f, 0f, 0.7f, new Envelope(0.02f, 0.1f, 0.9f, 0.08f), Smooth: 0.25f, Tremolo: 18f)),
        // A vacuum's motor with its rushing air.
        [Vacuum] = () => new SoundRecipe { Length = 0.5f, Seed = 23 }
            .Add(new Tone(Waveform.Saw, 0f, 0.5f, 160f, 0f, 0.3f, Envelope.Flat, Smooth: 0.8f))
            .Add(new Tone(Waveform.Noise, 0f, 0.5f, 0f, 0f, 0.4f, Envelope.Flat, Smooth: 0.5f)),
        // A blower: a low drone and a wide stream of air.
        [Blower] = () => new SoundRecipe { Length = 0.5f, Seed = 24 }
            .Add(new Tone(Waveform.Triangle, 0f, 0.5f, 90f, 0f, 0.35f, Envelope.Flat, Smooth: 0.7f))
            .Add(new Tone(Waveform.Noise, 0f, 0.5f, 0f, 0f, 0.5f, Envelope.Flat, Smooth: 0.7f)),
        // A big sweep crossing the room.
        [Whoosh] = () => new SoundRecipe { Length = 0.8f, Seed = 25 }
            .Add(new Tone(Waveform.Noise, 0f, 0.8f, 0f, 0f, 0.7f, new Envelope(0.3f, 0.2f, 0.5f, 0.3f), Smooth: 0.7f)),
        // A countdown clock: a soft tick every half second for three seconds, the last one brighter.
        [Tick] = () => Enumerable.Range(0, 6).Aggregate(new SoundRecipe { Length = 3f },
            (r, i) => r.Add(new Tone(Waveform.Sine, i * 0.5f, 0.05f, i == 5 ? 1400f : 1000f, 0f, 0.5f, Envelope.Pluck))),
        // A spoon going round a bowl of cream: a slow, wet swirl, looped while stirring.
        [Stir] = () => new SoundRecipe { Length = 0.9f, Seed = 26 }
            .Add(new Tone(Waveform.Noise, 0f, 0.9f, 0f, 0f, 0.4f, new Envelope(0.2f, 0.2f, 0.6f, 0.2f), Smooth: 0.85f, Tremolo: 1.5f))
            .Add(new Tone(Waveform.Sine, 0.3f, 0.3f, 260f, 340f, 0.15f, Envelope.Soft)),
    };

    static readonly Dictionary<string, AudioClip> Made = new();

    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>The tool sound of that name; an unknown name is logged and gets the soft brush.</summary>
    public static AudioClip Get(string name)
    {
        if (!Recipes.ContainsKey(name))
        {
            Log.Warn($"No tool sound '{name}'; the brush sound is used");
            name = Brush;
        }
        if (Made.TryGetValue(name, out var clip) && clip.Alive()) return clip;
        clip = Recipes[name]().Build(name);
        Made[name] = clip;
        return clip;
    }
}
