using Engine.Core;
using System.Globalization;

namespace Engine.Hosting;

/// <summary>Figures printed by --bench: start-up time, frame CPU time, the longest frame of each watched moment, peak memory.</summary>
public static class FrameStats
{
    public static double Percentile(IReadOnlyList<double> values, double p)
    {
        if (values.Count == 0) return 0;
        var sorted = values.OrderBy(v => v).ToArray();
        var rank = (int)Math.Ceiling(p / 100.0 * sorted.Length) - 1;
        return sorted[Math.Clamp(rank, 0, sorted.Length - 1)];
    }

    static readonly Dictionary<string, double> Marks = new();

    static readonly Dictionary<string, double> Longest = new();
    static readonly List<(string name, int framesLeft, string? until)> Watching = new();

    static FrameStats() => Lifecycle.OnReset(() =>
    {
        lock (Marks)
        {
            Marks.Clear();
            Longest.Clear();
            Watching.Clear();
        }
    });

    /// <summary>
    /// Watches a moment that may cost frames (a module entry, a screen opening): the report gives the
    /// longest frame among the one it happens in and the <paramref name="frames"/> after it, or up to the
    /// first time the mark <paramref name="until"/> is reached. A moment seen again keeps its worst frame
    /// over every time it came.
    /// </summary>
    public static void Watch(string name, int frames = 90, string? until = null)
    {
        lock (Marks)
        {
            Watching.RemoveAll(w => w.name == name);
            Watching.Add((name, frames + 1, until));
            Longest.TryAdd(name, 0);
        }
    }

    /// <summary>Told by the host after every frame it measures.</summary>
    public static void FrameEnded(double ms)
    {
        lock (Marks)
        {
            for (var i = Watching.Count - 1; i >= 0; i--)
            {
                var (name, left, until) = Watching[i];
                Longest[name] = Math.Max(Longest[name], ms);
                if (left <= 1 || (until != null && Marks.ContainsKey(until))) Watching.RemoveAt(i);
                else Watching[i] = (name, left - 1, until);
            }
        }
    }

    public static IReadOnlyDictionary<string, double> LongestSoFar
    {
        get { lock (Marks) return new Dictionary<string, double>(Longest); }
    }

    /// <summary>The most memory the process has held in RAM so far, in MiB.</summary>
    public static double PeakRssMb()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.PeakWorkingSet64 / (1024.0 * 1024.0);
    }

    public static double RssMb()
    {
        using var self = System.Diagnostics.Process.GetCurrentProcess();
        return self.WorkingSet64 / (1024.0 * 1024.0);
    }

    /// <summary>
    /// Records the first time a named moment of the game is reached (milliseconds since the process
    /// started); later calls of the same name are ignored. The report lists every mark.
    /// </summary>
    public static void Mark(string name)
    {
        lock (Marks) Marks.TryAdd(name, MsSinceProcessStart());
    }

    public static IReadOnlyDictionary<string, double> MarksSoFar
    {
        get { lock (Marks) return new Dictionary<string, double>(Marks); }
    }

    public static IEnumerable<string> Report(double startupMs, IReadOnlyList<double> frameMs)
    {
        string F(double v) => v.ToString("0.000", CultureInfo.InvariantCulture);
        yield return $"bench: startup_to_first_frame_ms {F(startupMs)}";
        foreach (var (name, ms) in MarksSoFar.OrderBy(m => m.Value)) yield return $"bench: {name}_ms {F(ms)}";
        yield return $"bench: frames {frameMs.Count}";
        // The first frames build scenes and upload textures; they are start-up, not steady frames.
        var steady = frameMs.Count > 10 ? frameMs.Skip(5).ToArray() : frameMs.ToArray();
        yield return $"bench: frame_cpu_median_ms {F(Percentile(steady, 50))}";
        yield return $"bench: frame_cpu_p99_ms {F(Percentile(steady, 99))}";
        yield return $"bench: frame_cpu_max_ms {F(steady.Length == 0 ? 0 : steady.Max())}";
        foreach (var (name, ms) in LongestSoFar.OrderBy(m => m.Key, StringComparer.Ordinal)) yield return $"bench: longest_frame_{name}_ms {F(ms)}";
        yield return $"bench: peak_rss_mb {F(PeakRssMb())}";
    }

    public static double MsSinceProcessStart()
    {
        var started = System.Diagnostics.Process.GetCurrentProcess().StartTime;
        return (DateTime.Now - started).TotalMilliseconds;
    }
}
