namespace Engine.Frames;

/// <summary>The wall clock and the monotonic clock. The window host reads the machine; the headless host a fixed step.</summary>
public interface IClock
{
    /// <summary>Seconds since the process (or the test) started.</summary>
    double RealSeconds { get; }

    /// <summary>The local date and time, for day-based rules.</summary>
    DateTime LocalNow { get; }
}

/// <summary>The machine's clocks. The only place that reads them.</summary>
public sealed class SystemClock : IClock
{
    readonly System.Diagnostics.Stopwatch _watch = System.Diagnostics.Stopwatch.StartNew();
    public double RealSeconds => _watch.Elapsed.TotalSeconds;
    public DateTime LocalNow => DateTime.Now;
}

/// <summary>A clock that only moves when told to: tests and the headless host.</summary>
public sealed class ManualClock : IClock
{
    public ManualClock(DateTime start) => LocalStart = start;
    public ManualClock() : this(new DateTime(2026, 6, 15, 10, 0, 0, DateTimeKind.Local)) { }

    public DateTime LocalStart { get; set; }
    public double RealSeconds { get; private set; }
    public DateTime LocalNow => LocalStart.AddSeconds(RealSeconds);

    public void Advance(double seconds) => RealSeconds += seconds;

    /// <summary>Jumps the wall clock (a new day) without moving the monotonic clock.</summary>
    public void SetLocalNow(DateTime now) => LocalStart = now.AddSeconds(-RealSeconds);
}
