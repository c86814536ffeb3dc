namespace Engine.Frames;

/// <summary>Frame time, read by everything. Set once per frame by the frame loop from its clock.</summary>
public static class Time
{
    static IClock _clock = new SystemClock();
    static double _startReal;

    static float _deltaTime;

    /// <summary>
    /// Scaled seconds of the last frame (capped, so a stall does not teleport everything); while a physics step
    /// runs (its contact callbacks), the fixed step instead.
    /// </summary>
    public static float DeltaTime
    {
        get => InFixedStep ? FixedDeltaTime : _deltaTime;
        private set => _deltaTime = value;
    }

    /// <summary>True while a physics step runs.</summary>
    public static bool InFixedStep { get; internal set; }
    public static float UnscaledDeltaTime { get; private set; }
    public static float TimeScale { get; set; } = 1f;
    public static float MaximumDeltaTime { get; set; } = 1f / 3f;
    public static float FixedDeltaTime { get; set; } = 1f / 50f;

    /// <summary>Scaled seconds since start.</summary>
    public static double TimeSinceStart { get; private set; }
    public static float TimeF => (float)TimeSinceStart;
    public static double UnscaledTime { get; private set; }

    /// <summary>Real seconds since start, read live from the clock.</summary>
    public static double RealtimeSinceStartup => _clock.RealSeconds - _startReal;

    public static int FrameCount { get; private set; }
    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The local date and time.</summary>
    public static DateTime Now => _clock.LocalNow;
    public static DateTime Today => _clock.LocalNow.Date;

    public static IClock Clock => _clock;

    internal static void Reset(IClock clock)
    {
        _clock = clock;
        _startReal = clock.RealSeconds;
        DeltaTime = UnscaledDeltaTime = 0;
        InFixedStep = false;
        TimeScale = 1f;
        TimeSinceStart = UnscaledTime = 0;
        FrameCount = 0;
        TargetFrameRate = 60;
    }

    internal static void BeginFrame(float realDelta)
    {
        var unscaled = Math.Min(Math.Max(realDelta, 0f), MaximumDeltaTime);
        UnscaledDeltaTime = unscaled;
        DeltaTime = unscaled * TimeScale;
        TimeSinceStart += DeltaTime;
        UnscaledTime += unscaled;
        FrameCount++;
    }
}
