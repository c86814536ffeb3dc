using Engine.Core;

namespace Engine.Skeleton;

/// <summary>
/// Collects the keys of one animation, one call per key, in any order; each key's curve says how the value
/// travels to the next key. Keys naming unknown bones, slots or events, or with a time below zero, are
/// logged and left out.
/// </summary>
public sealed class AnimationBuilder
{
    enum Kind { Rotate, Translate, Scale, Color }

    readonly SkeletonData _data;
    readonly string _name;
    readonly Dictionary<(Kind kind, int index), List<(float time, Curve curve, float[] values)>> _curves = new();
    readonly Dictionary<int, List<(float time, string? name)>> _attachments = new();
    readonly List<(float time, int[]? order)> _drawOrder = new();
    readonly List<SkeletonEvent> _events = new();

    internal AnimationBuilder(SkeletonData data, string name)
    {
        _data = data;
        _name = name;
    }

    /// <summary>A bone's turn in degrees on top of its setup rotation.</summary>
    public AnimationBuilder Rotate(string bone, float time, float degrees, Curve? curve = null) =>
        BoneKey(Kind.Rotate, bone, time, curve, degrees);

    /// <summary>A bone's move on top of its setup position.</summary>
    public AnimationBuilder Translate(string bone, float time, float x, float y, Curve? curve = null) =>
        BoneKey(Kind.Translate, bone, time, curve, x, y);

    /// <summary>A bone's scale as a factor of its setup scale.</summary>
    public AnimationBuilder Scale(string bone, float time, float x, float y, Curve? curve = null) =>
        BoneKey(Kind.Scale, bone, time, curve, x, y);

    public AnimationBuilder Color(string slot, float time, Color color, Curve? curve = null)
    {
        var s = SlotIndex(slot, time);
        if (s >= 0) Add(Kind.Color, s, time, curve, color.R, color.G, color.B, color.A);
        return this;
    }

    /// <summary>What a slot shows from this key on; null shows nothing.</summary>
    public AnimationBuilder Attachment(string slot, float time, string? attachmentName)
    {
        var s = SlotIndex(slot, time);
        if (s < 0 || !ValidTime(time, "attachment key")) return this;
        if (!_attachments.TryGetValue(s, out var keys)) _attachments[s] = keys = new();
        keys.Add((time, attachmentName));
        return this;
    }

    /// <summary>
    /// The draw order from this key on, first drawn first; null returns to the setup order. Slots not
    /// named follow in setup order; unknown names are logged and skipped.
    /// </summary>
    public AnimationBuilder DrawOrder(float time, IReadOnlyList<string>? slotNames)
    {
        if (!ValidTime(time, "draw order")) return this;
        if (slotNames == null)
        {
            _drawOrder.Add((time, null));
            return this;
        }
        var order = new List<int>();
        foreach (var n in slotNames)
        {
            var i = _data.Slots.FindIndex(s => s.Name == n);
            if (i < 0) Warn($"draw order at {time} names the unknown slot '{n}'");
            else if (!order.Contains(i)) order.Add(i);
        }
        for (var i = 0; i < _data.Slots.Count; i++)
            if (!order.Contains(i)) order.Add(i);
        _drawOrder.Add((time, order.ToArray()));
        return this;
    }

    /// <summary>Fires a declared event; values left null take the event's own.</summary>
    public AnimationBuilder Event(float time, string name, int? intValue = null, float? floatValue = null, string? stringValue = null)
    {
        if (!ValidTime(time, $"event '{name}'")) return this;
        var data = _data.FindEvent(name);
        if (data == null)
        {
            Warn($"key at {time} fires the undeclared event '{name}'; it is left out");
            return this;
        }
        _events.Add(new SkeletonEvent(time, data)
        {
            Int = intValue ?? data.Int, Float = floatValue ?? data.Float, String = stringValue ?? data.String,
        });
        return this;
    }

    internal Animation Build(float? duration)
    {
        var timelines = new List<Timeline>();
        foreach (var ((kind, index), list) in _curves)
        {
            var keys = list.OrderBy(k => k.time).ToList();
            CurveTimeline t = kind switch
            {
                Kind.Rotate => new RotateTimeline(keys.Count, index),
                Kind.Translate => new TranslateTimeline(keys.Count, index),
                Kind.Scale => new ScaleTimeline(keys.Count, index),
                _ => new ColorTimeline(keys.Count, index),
            };
            for (var i = 0; i < keys.Count; i++) t.SetKey(i, keys[i].time, keys[i].curve, keys[i].values);
            timelines.Add(t);
        }
        foreach (var (slot, list) in _attachments)
        {
            var keys = list.OrderBy(k => k.time).ToList();
            var t = new AttachmentTimeline(keys.Count, slot);
            for (var i = 0; i < keys.Count; i++) t.SetKey(i, keys[i].time, keys[i].name);
            timelines.Add(t);
        }
        if (_drawOrder.Count > 0)
        {
            var keys = _drawOrder.OrderBy(k => k.time).ToList();
            var t = new DrawOrderTimeline(keys.Count);
            for (var i = 0; i < keys.Count; i++) t.SetKey(i, keys[i].time, keys[i].order);
            timelines.Add(t);
        }
        if (_events.Count > 0)
        {
            var keys = _events.OrderBy(e => e.Time).ToList();
            var t = new EventTimeline(keys.Count);
            for (var i = 0; i < keys.Count; i++) t.SetKey(i, keys[i]);
            timelines.Add(t);
        }
        var last = timelines.Count == 0 ? 0f : timelines.Max(t => t.Duration);
        return new Animation(_name, timelines, Math.Max(last, duration ?? 0f));
    }

    AnimationBuilder BoneKey(Kind kind, string bone, float time, Curve? curve, params float[] values)
    {
        var b = _data.FindBone(bone);
        if (b == null) Warn($"key at {time} moves the unknown bone '{bone}'; it is left out");
        else Add(kind, b.Index, time, curve, values);
        return this;
    }

    void Add(Kind kind, int index, float time, Curve? curve, params float[] values)
    {
        if (!ValidTime(time, $"{kind} key")) return;
        foreach (var v in values)
        {
            if (float.IsFinite(v)) continue;
            Warn($"{kind} key at {time} has a value that is not a number; it is left out");
            return;
        }
        if (!_curves.TryGetValue((kind, index), out var keys)) _curves[(kind, index)] = keys = new();
        keys.Add((time, curve ?? Curve.Linear, values));
    }

    int SlotIndex(string slot, float time)
    {
        var i = _data.Slots.FindIndex(s => s.Name == slot);
        if (i < 0) Warn($"key at {time} names the unknown slot '{slot}'; it is left out");
        return i;
    }

    bool ValidTime(float time, string what)
    {
        if (float.IsFinite(time) && time >= 0f) return true;
        Warn($"{what} has the time {time}; it is left out");
        return false;
    }

    void Warn(string message) => Log.Warn($"Skeleton '{_data.Name}', animation '{_name}': {message}");
}
