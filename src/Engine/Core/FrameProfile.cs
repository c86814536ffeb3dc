using System.Diagnostics;
using System.Globalization;

namespace Engine.Core;

/// <summary>
/// Where the time of each frame went, for benchmarks that hunt slow frames: every frame system, the
/// behaviours' Start, Update and LateUpdate by behaviour type, the routines, the cameras and passes of
/// the drawing and the end of the frame. Nothing is measured unless <see cref="Current"/> is set.
/// </summary>
public sealed class FrameProfile
{
    /// <summary>The profile the frame loop writes into; null (the normal case) measures nothing.</summary>
    public static FrameProfile? Current { get; set; }

    static FrameProfile() => Lifecycle.OnReset(() => Current = null);

    readonly Dictionary<string, int> _ids = new(StringComparer.Ordinal);
    readonly List<string> _names = new();
    readonly List<double[]> _frames = new();
    readonly List<double> _totals = new();
    double[] _open = new double[64];

    /// <summary>The names of the parts seen so far.</summary>
    public IReadOnlyList<string> Parts => _names;

    /// <summary>Whole frames measured, in milliseconds.</summary>
    public IReadOnlyList<double> Totals => _totals;

    readonly Dictionary<(Type, string), string> _typeNames = new();

    /// <summary>The part name of a type with a prefix or suffix ("draw: UIDrawPass", "Foo.Update"), made once.</summary>
    public string NameOf(Type type, string affix)
    {
        if (_typeNames.TryGetValue((type, affix), out var name)) return name;
        name = affix.StartsWith('.') ? type.Name + affix : affix + type.Name;
        _typeNames[(type, affix)] = name;
        return name;
    }

    readonly Dictionary<(string, string), string> _joined = new();

    /// <summary>A prefix and a name joined, made once.</summary>
    public string NameOf(string prefix, string name)
    {
        if (_joined.TryGetValue((prefix, name), out var joined)) return joined;
        return _joined[(prefix, name)] = prefix + name;
    }

    /// <summary>Adds the time since <paramref name="startTimestamp"/> to a part of the open frame; returns now.</summary>
    public long Add(string part, long startTimestamp)
    {
        var now = Stopwatch.GetTimestamp();
        if (!_ids.TryGetValue(part, out var id))
        {
            id = _names.Count;
            _ids[part] = id;
            _names.Add(part);
            if (id >= _open.Length) Array.Resize(ref _open, _open.Length * 2);
        }
        _open[id] += Stopwatch.GetElapsedTime(startTimestamp, now).TotalMilliseconds;
        return now;
    }

    /// <summary>Closes the open frame with its whole time.</summary>
    public void EndFrame(double totalMs)
    {
        _frames.Add(_open[.._names.Count]);
        _totals.Add(totalMs);
        _open = new double[Math.Max(64, _names.Count * 2)];
    }

    /// <summary>The part times of frame <paramref name="frame"/>, largest first.</summary>
    public IEnumerable<(string part, double ms)> PartsOf(int frame)
    {
        var times = _frames[frame];
        return Enumerable.Range(0, times.Length).Where(i => times[i] > 0).Select(i => (_names[i], times[i])).OrderByDescending(p => p.Item2);
    }

    /// <summary>
    /// The <paramref name="count"/> slowest frames, each with its number, its time and the parts that
    /// took the most of it, one line each.
    /// </summary>
    public IEnumerable<string> SlowestFrames(int count, int partsPerFrame = 5, int skipFirst = 0)
    {
        string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
        return Enumerable.Range(skipFirst, Math.Max(0, _totals.Count - skipFirst))
            .OrderByDescending(i => _totals[i]).Take(count)
            .Select(i => $"frame {i} {F(_totals[i])} ms: " + string.Join(", ", PartsOf(i).Take(partsPerFrame).Select(p => $"{p.part} {F(p.ms)}")));
    }
}
