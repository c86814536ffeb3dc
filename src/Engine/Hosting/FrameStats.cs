using Engine.Core;
using System.Globalization;

namespace Engine.Hosting;

/// <summary>Figures printed by --bench: start-up time and frame CPU time.</summary>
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

    static FrameStats() => Lifecycle.OnReset(() => { lock (Marks) Marks.Clear(); });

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
    }

    public static double MsSinceProcessStart()
    {
        var started = System.Diagnostics.Process.GetCurrentProcess().StartTime;
        return (DateTime.Now - started).TotalMilliseconds;
    }
}
