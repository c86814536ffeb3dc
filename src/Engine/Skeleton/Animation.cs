namespace Engine.Skeleton;

/// <summary>A named set of timelines that pose a skeleton over <see cref="Duration"/> seconds.</summary>
public sealed class Animation
{
    readonly Timeline[] _timelines;
    readonly EventTimeline[] _eventTimelines;
    readonly ColorTimeline[] _colorTimelines;

    public string Name { get; }
    public float Duration { get; }
    public IReadOnlyList<Timeline> Timelines => _timelines;

    public Animation(string name, IEnumerable<Timeline> timelines, float duration)
    {
        Name = name;
        _timelines = timelines.Where(t => t is not EventTimeline).ToArray();
        _eventTimelines = timelines.OfType<EventTimeline>().ToArray();
        _colorTimelines = timelines.OfType<ColorTimeline>().ToArray();
        Duration = Math.Max(0f, duration);
    }

    /// <summary>An animation that keys nothing; on a track it lets the pose return to the setup pose.</summary>
    public static Animation Empty { get; } = new("<empty>", Array.Empty<Timeline>(), 0f);

    public bool HasEvents => _eventTimelines.Length > 0;

    /// <summary>
    /// Poses the skeleton at a time of this animation, moving it from its current pose by
    /// <paramref name="weight"/> (see <see cref="Timeline.Apply"/>).
    /// </summary>
    public void Apply(SkeletonInstance skeleton, float time, float weight, bool switches)
    {
        skeleton.CaptureBasePose();
        ApplyOnBase(skeleton, time, weight, switches);
    }

    /// <summary>Like <see cref="Apply"/>, but from the base pose captured before, so that two entries can share it in a crossfade.</summary>
    internal void ApplyOnBase(SkeletonInstance skeleton, float time, float weight, bool switches)
    {
        foreach (var t in _timelines) t.Apply(skeleton, time, weight, switches);
    }

    /// <summary>Slots whose tint this animation keys go back to their setup tint, the base the keys move from.</summary>
    internal void ResetKeyedColors(SkeletonInstance skeleton)
    {
        foreach (var c in _colorTimelines) skeleton.Slots[c.SlotIndex].Color = skeleton.Slots[c.SlotIndex].Data.Color;
    }

    /// <summary>Puts back the setup attachments and draw order that this animation switches and <paramref name="next"/> does not.</summary>
    internal void ResetSwitchesNotIn(SkeletonInstance skeleton, Animation next)
    {
        foreach (var t in _timelines)
        {
            if (t is AttachmentTimeline a && !next.KeysAttachment(a.SlotIndex))
                skeleton.Slots[a.SlotIndex].Attachment = skeleton.SetupAttachment(a.SlotIndex);
            else if (t is DrawOrderTimeline && !next._timelines.Any(x => x is DrawOrderTimeline))
            {
                for (var i = 0; i < skeleton.Slots.Length; i++) skeleton.DrawOrder[i] = skeleton.Slots[i];
            }
        }
    }

    bool KeysAttachment(int slotIndex)
    {
        foreach (var t in _timelines)
            if (t is AttachmentTimeline a && a.SlotIndex == slotIndex) return true;
        return false;
    }

    /// <summary>The events keyed in a span of this animation's time.</summary>
    public void CollectEvents(float from, float to, bool fromInclusive, List<SkeletonEvent> into)
    {
        foreach (var t in _eventTimelines) t.Collect(from, to, fromInclusive, into);
        if (_eventTimelines.Length > 1) into.Sort((a, b) => a.Time.CompareTo(b.Time));
    }

    public override string ToString() => Name;
}
