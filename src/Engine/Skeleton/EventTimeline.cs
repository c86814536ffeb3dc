namespace Engine.Skeleton;

/// <summary>Events keyed in time. They do not pose anything; the animation state fires them as time passes.</summary>
public sealed class EventTimeline : Timeline
{
    readonly SkeletonEvent[] _events;

    public EventTimeline(int keyCount) : base(keyCount) => _events = new SkeletonEvent[keyCount];

    public void SetKey(int index, SkeletonEvent e)
    {
        Times[index] = e.Time;
        _events[index] = e;
    }

    public IReadOnlyList<SkeletonEvent> Events => _events;

    public override void Apply(SkeletonInstance skeleton, float time, float weight, bool switches) { }

    /// <summary>
    /// Adds the events after <paramref name="from"/> up to and including <paramref name="to"/>; with
    /// <paramref name="fromInclusive"/> an event exactly at <paramref name="from"/> counts too.
    /// </summary>
    public void Collect(float from, float to, bool fromInclusive, List<SkeletonEvent> into)
    {
        var times = Times;
        for (var i = 0; i < times.Length; i++)
        {
            var t = times[i];
            if (t > to) break;
            if (t > from || (fromInclusive && t == from)) into.Add(_events[i]);
        }
    }
}
