using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// Plays animations on numbered tracks (higher tracks pose over lower ones), queues what comes next,
/// crossfades between entries and raises each entry's start, end, completion and event callbacks.
/// Time moves in <see cref="Update"/>; <see cref="Apply"/> poses a skeleton and raises nothing.
/// Callbacks are raised in <see cref="Update"/>, after the state has moved, so a callback may set or add
/// animations freely; those set between updates raise their start (and the end of what they replace) in the next one.
/// </summary>
public sealed class AnimationState
{
    readonly List<TrackEntry?> _tracks = new();
    readonly List<(TrackEntry.Callback kind, TrackEntry entry, SkeletonEvent? e)> _pending = new();
    readonly List<SkeletonEvent> _events = new();
    bool _draining;

    public AnimationStateData Data { get; }

    /// <summary>Scales the time of every track.</summary>
    public float TimeScale { get; set; } = 1f;

    public IReadOnlyList<TrackEntry?> Tracks => _tracks;

    /// <summary>Changes whenever an entry is set, queued or cleared, so a component knows to pose again.</summary>
    public int Version { get; private set; }

    public event Action<TrackEntry>? Start;
    public event Action<TrackEntry>? End;
    public event Action<TrackEntry>? Complete;
    public event Action<TrackEntry, SkeletonEvent>? Event;

    public AnimationState(AnimationStateData data) => Data = data;

    public TrackEntry? GetCurrent(int trackIndex) => trackIndex >= 0 && trackIndex < _tracks.Count ? _tracks[trackIndex] : null;

    /// <summary>Plays an animation now on a track, replacing what plays there and dropping what was queued.</summary>
    public TrackEntry SetAnimation(int trackIndex, string animationName, bool loop) => SetAnimation(trackIndex, Find(animationName), loop);

    public TrackEntry SetAnimation(int trackIndex, Animation animation, bool loop) => Set(trackIndex, animation, loop, null);

    /// <summary>
    /// Queues an animation after the last one of a track. A delay above zero counts from the start of the
    /// entry before; zero or less counts back from that entry's end, or the end of the loop it is in (less
    /// the crossfade).
    /// </summary>
    public TrackEntry AddAnimation(int trackIndex, string animationName, bool loop, float delay) =>
        AddAnimation(trackIndex, Find(animationName), loop, delay);

    public TrackEntry AddAnimation(int trackIndex, Animation animation, bool loop, float delay) => Add(trackIndex, animation, loop, delay, null);

    /// <summary>Lets the track return to the setup pose over <paramref name="mixDuration"/> seconds.</summary>
    public TrackEntry SetEmptyAnimation(int trackIndex, float mixDuration) => Set(trackIndex, Animation.Empty, false, mixDuration);

    public TrackEntry AddEmptyAnimation(int trackIndex, float mixDuration, float delay) => Add(trackIndex, Animation.Empty, false, delay, mixDuration);

    /// <summary>Stops a track: its entry ends, its queue is dropped; the pose stays as it was.</summary>
    public void ClearTrack(int trackIndex)
    {
        var current = GetCurrent(trackIndex);
        if (current == null) return;
        current.Next = null;
        QueueEnd(current);
        _tracks[trackIndex] = null;
        Version++;
    }

    public void ClearTracks()
    {
        for (var i = 0; i < _tracks.Count; i++) ClearTrack(i);
    }

    Animation Find(string name)
    {
        var a = Data.SkeletonData.FindAnimation(name);
        if (a != null) return a;
        Log.Warn($"Skeleton '{Data.SkeletonData.Name}' has no animation '{name}'; playing nothing instead");
        return Animation.Empty;
    }

    TrackEntry? Track(int trackIndex)
    {
        if (trackIndex < 0) throw new ArgumentOutOfRangeException(nameof(trackIndex), "Track numbers start at 0");
        while (_tracks.Count <= trackIndex) _tracks.Add(null);
        return _tracks[trackIndex];
    }

    TrackEntry Set(int trackIndex, Animation animation, bool loop, float? mix)
    {
        var current = Track(trackIndex);
        var entry = new TrackEntry(animation, trackIndex, loop) { MixDuration = mix ?? Data.GetMix(current?.Animation, animation) };
        if (current != null) current.Next = null;
        MakeCurrent(trackIndex, entry, current);
        return entry;
    }

    TrackEntry Add(int trackIndex, Animation animation, bool loop, float delay, float? mix)
    {
        var current = Track(trackIndex);
        if (current == null)
        {
            var first = Set(trackIndex, animation, loop, mix);
            first.Delay = Math.Max(0f, delay);
            return first;
        }
        var last = current;
        while (last.Next != null) last = last.Next;
        var entry = new TrackEntry(animation, trackIndex, loop) { MixDuration = mix ?? Data.GetMix(last.Animation, animation) };
        if (delay <= 0f) delay = Math.Max(delay + last.TrackComplete - entry.MixDuration, 0f);
        entry.Delay = delay;
        last.Next = entry;
        Version++;
        return entry;
    }

    void MakeCurrent(int trackIndex, TrackEntry entry, TrackEntry? from)
    {
        _tracks[trackIndex] = entry;
        if (from != null)
        {
            QueueEnd(from);
            from.MixingFrom = null;
            // Kept even without a crossfade: callers may set the mix duration on the entry they get back.
            entry.MixingFrom = from;
            entry.SwitchedFrom = from;
        }
        entry.Started = true;
        _pending.Add((TrackEntry.Callback.Start, entry, null));
        Version++;
    }

    void QueueEnd(TrackEntry entry)
    {
        if (!entry.Started || entry.Ended) return;
        entry.Ended = true;
        _pending.Add((TrackEntry.Callback.End, entry, null));
    }

    /// <summary>Moves every track on by <paramref name="delta"/> seconds, starts queued entries and raises the callbacks.</summary>
    public void Update(float delta)
    {
        delta *= TimeScale;
        for (var i = 0; i < _tracks.Count; i++)
        {
            var entry = _tracks[i];
            if (entry != null) Advance(i, entry, delta);
        }
        Drain();
    }

    void Advance(int trackIndex, TrackEntry entry, float delta)
    {
        var d = delta * entry.TimeScale;
        if (entry.Delay > 0f)
        {
            entry.Delay -= d;
            if (entry.Delay > 0f) return;
            d = -entry.Delay;
            entry.Delay = 0f;
        }
        if (entry.MixingFrom is { } from)
        {
            from.TrackTime += delta * from.TimeScale;
            entry.MixTime += d;
        }
        entry.TrackTime += d;
        RaiseKeyed(entry);

        while (entry.Next is { } next && entry.TrackTime >= next.Delay)
        {
            var overshoot = entry.TimeScale == 0f ? 0f : (entry.TrackTime - next.Delay) / entry.TimeScale;
            entry.Next = null;
            next.Delay = 0f;
            next.TrackTime = next.MixTime = overshoot * next.TimeScale;
            MakeCurrent(trackIndex, next, entry);
            RaiseKeyed(next);
            entry = next;
        }
    }

    /// <summary>Queues the events and completions of the track time passed since the last call.</summary>
    void RaiseKeyed(TrackEntry entry)
    {
        var to = entry.TrackTime;
        var first = entry.RaisedTo < 0f;
        var from = first ? 0f : entry.RaisedTo;
        entry.RaisedTo = to;
        if (to < from) return;

        var duration = entry.PlayDuration;
        var start = entry.AnimationStart;
        if (entry.Loop && duration > 0f)
        {
            var loopFrom = MathF.Floor(from / duration);
            var loopTo = MathF.Floor(to / duration);
            if (loopTo == loopFrom)
            {
                QueueEvents(entry, start + from % duration, start + to % duration, first);
                return;
            }
            QueueEvents(entry, start + from % duration, start + duration, first);
            _pending.Add((TrackEntry.Callback.Complete, entry, null));
            QueueEvents(entry, start, start + to % duration, true);
            return;
        }

        var a0 = Math.Min(from, duration);
        var a1 = Math.Min(to, duration);
        if (a1 > a0 || first) QueueEvents(entry, start + a0, start + a1, first);
        if ((first || from < duration) && to >= duration) _pending.Add((TrackEntry.Callback.Complete, entry, null));
    }

    void QueueEvents(TrackEntry entry, float from, float to, bool fromInclusive)
    {
        if (!entry.Animation.HasEvents) return;
        _events.Clear();
        entry.Animation.CollectEvents(from, to, fromInclusive, _events);
        foreach (var e in _events) _pending.Add((TrackEntry.Callback.Event, entry, e));
    }

    void Drain()
    {
        if (_draining) return;
        _draining = true;
        try
        {
            // Callbacks may queue more (a completion that sets the next animation); those run in this pass too.
            for (var i = 0; i < _pending.Count; i++)
            {
                var (kind, entry, e) = _pending[i];
                Safely(kind, entry, () => entry.Raise(kind, e));
                Safely(kind, entry, () =>
                {
                    switch (kind)
                    {
                        case TrackEntry.Callback.Start: Start?.Invoke(entry); break;
                        case TrackEntry.Callback.End: End?.Invoke(entry); break;
                        case TrackEntry.Callback.Complete: Complete?.Invoke(entry); break;
                        case TrackEntry.Callback.Event: Event?.Invoke(entry, e!); break;
                    }
                });
            }
            _pending.Clear();
        }
        finally
        {
            _draining = false;
        }
    }

    static void Safely(TrackEntry.Callback kind, TrackEntry entry, Action call)
    {
        try { call(); }
        catch (Exception ex) { Log.Exception(ex, $"Animation callback ({kind}) of '{entry.Animation.Name}'"); }
    }

    /// <summary>
    /// Poses the skeleton from its tracks: bones, and the tints of slots an animation keys, start from the
    /// setup pose; each track moves them toward its animation, crossfading from the entry before. What the
    /// entry before switched (attachments, draw order) and the new one does not returns to the setup pose
    /// when the new one first poses. False when no track is playing (the pose is left alone).
    /// </summary>
    public bool Apply(SkeletonInstance skeleton)
    {
        var posed = false;
        foreach (var entry in _tracks)
        {
            if (entry == null || entry.Delay > 0f) continue;
            if (!posed)
            {
                skeleton.SetBonesToSetupPose();
                posed = true;
            }
            if (entry.SwitchedFrom is { } previous)
            {
                previous.Animation.ResetSwitchesNotIn(skeleton, entry.Animation);
                entry.SwitchedFrom = null;
            }
            entry.MixingFrom?.Animation.ResetKeyedColors(skeleton);
            entry.Animation.ResetKeyedColors(skeleton);
        }
        if (!posed) return false;

        foreach (var entry in _tracks)
        {
            if (entry == null || entry.Delay > 0f) continue;
            skeleton.CaptureBasePose();
            var mix = 1f;
            if (entry.MixingFrom is { } from)
            {
                mix = entry.MixDuration > 0f ? Math.Min(1f, entry.MixTime / entry.MixDuration) : 1f;
                from.Animation.ApplyOnBase(skeleton, from.AnimationTime, entry.Alpha * (1f - mix), false);
                // Dropped only once posed at the full mix, so what it tinted has gone back to setup.
                if (mix >= 1f) entry.MixingFrom = null;
            }
            entry.Animation.ApplyOnBase(skeleton, entry.AnimationTime, entry.Alpha * mix, true);
        }
        return true;
    }
}
