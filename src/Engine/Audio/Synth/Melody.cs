using System.Globalization;
using Engine.Core;

namespace Engine.Audio.Synth;

/// <summary>
/// Writes a tune as text: notes such as "C5", "F#4" or "Bb3", an optional length in beats after a
/// colon ("E5:2"), chords joined with '+' ("C4+E4+G4:4") and rests as '.' (".:2").
/// </summary>
public static class Melody
{
    static readonly Dictionary<char, int> Steps = new() { ['C'] = 0, ['D'] = 2, ['E'] = 4, ['F'] = 5, ['G'] = 7, ['A'] = 9, ['B'] = 11 };

    /// <summary>The frequency of a note name in Hz (A4 = 440), or null when it is not a note.</summary>
    public static float? Frequency(string note)
    {
        if (note.Length < 2 || !Steps.TryGetValue(char.ToUpperInvariant(note[0]), out var step)) return null;
        var i = 1;
        if (note[i] == '#') { step++; i++; }
        else if (note[i] == 'b') { step--; i++; }
        if (!int.TryParse(note.AsSpan(i), NumberStyles.Integer, CultureInfo.InvariantCulture, out var octave) || octave < 0 || octave > 8) return null;
        var midi = (octave + 1) * 12 + step;
        return 440f * MathF.Pow(2f, (midi - 69) / 12f);
    }

    /// <summary>The tones of a tune; a token that is not a note is logged and rests.</summary>
    public static IEnumerable<Tone> Tones(string tune, float secondsPerBeat, Waveform wave, Envelope envelope, float volume = 0.5f, float start = 0f)
    {
        var result = new List<Tone>();
        var time = start;
        foreach (var token in tune.Split((char[])null!, StringSplitOptions.RemoveEmptyEntries))
        {
            var parts = token.Split(':');
            var beats = 1f;
            if (parts.Length > 1 && (!float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out beats) || beats <= 0f))
            {
                Log.Warn($"Tune: bad length in '{token}', one beat used");
                beats = 1f;
            }
            var duration = beats * secondsPerBeat;
            if (parts[0] != ".")
            {
                foreach (var name in parts[0].Split('+'))
                {
                    if (Frequency(name) is { } f) result.Add(new Tone(wave, time, duration, f, 0f, volume, envelope));
                    else Log.Warn($"Tune: '{name}' is not a note; rest instead");
                }
            }
            time += duration;
        }
        return result;
    }
}
