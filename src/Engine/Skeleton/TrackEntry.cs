namespace Engine.Skeleton;

/// <summary>
/// One animation played on a track: its timing, its crossfade from the one before, and the callbacks
/// raised for it (start, end, each completion, and each event it fires).
/// </summary>
public sealed class TrackEntry
{
    public Animation Animation { get; }
    public int TrackIndex { get; }
    public bool Loop { get; set; }

    /// <summary>
    /// Seconds before this entry starts. For a queued entry, measured on the track time of the entry before it.
    /// </summary>
    public float Delay { get; set; }

    /// <summary>Seconds this entry has played, before looping, scaled by its own time scale.</summary>
    public float TrackTime { get; set; }

    public float TimeScale { get; set; } = 1f;

    /// <summary>Where in the animation playing begins (and a loop returns to), in seconds.</summary>
    public float AnimationStart { get; set; }

    /// <summary>Where in the animation playing ends (or loops), in seconds.</summary>
    public float AnimationEnd { get; set; }

    /// <summary>How much this entry moves the pose, 0 to 1.</summary>
    public float Alpha { get; set; } = 1f;

    public float MixDuration { get; set; }
    public float MixTime { get; set; }

    /// <summary>The entry this one is crossfading from, while the crossfade lasts.</summary>
    public TrackEntry? MixingFrom { get; internal set; }

    /// <summary>The entry queued after this one.</summary>
    public TrackEntry? Next { get; internal set; }

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, SkeletonEvent>? Event;

    // Track time up to which events and completions have been raised; below zero nothing has been yet.
    internal float RaisedTo = -1f;
    internal bool Started, Ended;

    // The entry this one replaced, until this one first poses and undoes what only that one switched.
    internal TrackEntry? SwitchedFrom;

    internal TrackEntry(Animation animation, int trackIndex, bool loop)
    {
        Animation = animation;
        TrackIndex = trackIndex;
        Loop = loop;
        AnimationEnd = animation.Duration;
    }

    /// <summary>The length of one play (or one loop).</summary>
    public float PlayDuration => Math.Max(0f, AnimationEnd - AnimationStart);

    /// <summary>The track time at which the current play ends: for a loop, the end of the loop under way.</summary>
    public float TrackComplete
    {
        get
        {
            var d = PlayDuration;
            return Loop && d > 0f ? d * (1f + MathF.Floor(TrackTime / d)) : d;
        }
    }

    /// <summary>Whether one whole play has passed.</summary>
    public bool IsComplete => TrackTime >= PlayDuration;

    /// <summary>The time in the animation that the entry shows now.</summary>
    public float AnimationTime => AnimationTimeAt(TrackTime);

    internal float AnimationTimeAt(float trackTime)
    {
        var d = PlayDuration;
        if (Loop && d > 0f) return AnimationStart + trackTime % d;
        return Math.Min(AnimationStart + trackTime, AnimationStart + d);
    }

    internal enum Callback { Start, End, Complete, Event }

    internal void Raise(Callback kind, SkeletonEvent? e)
    {
        switch (kind)
        {
            case Callback.Start: Start?.Invoke(this); break;
            case Callback.End: End?.Invoke(this); break;
            case Callback.Complete: Complete?.Invoke(this); break;
            case Callback.Event: Event?.Invoke(this, e!); break;
        }
    }

    public override string ToString() => Animation.Name;
}
