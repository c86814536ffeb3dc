using System.Numerics;
using Engine.Core;
using Engine.Frames;

namespace Engine.Graphics;

/// <summary>What a keyframed track of a frame animation changes on its object.</summary>
public enum AnimatedProperty { PositionX, PositionY, ScaleX, ScaleY, RotationZ, Alpha }

/// <summary>One animated value of one object (named by its path below the animator, "" for the animator's own), keyed in seconds.</summary>
public sealed class AnimatorTrack
{
    public AnimatorTrack(string path, AnimatedProperty property, params (float time, float value)[] keys)
    {
        Path = path;
        Property = property;
        Keys = keys.OrderBy(k => k.time).ToArray();
    }

    public string Path { get; }
    public AnimatedProperty Property { get; }
    public IReadOnlyList<(float time, float value)> Keys { get; }

    /// <summary>The value at a time: linear between keys, held before the first and after the last.</summary>
    public float Evaluate(float time)
    {
        if (Keys.Count == 0) return 0;
        if (time <= Keys[0].time) return Keys[0].value;
        for (var i = 1; i < Keys.Count; i++)
        {
            var (t1, v1) = Keys[i];
            if (time > t1) continue;
            var (t0, v0) = Keys[i - 1];
            return t1 <= t0 ? v1 : v0 + (v1 - v0) * (time - t0) / (t1 - t0);
        }
        return Keys[^1].value;
    }
}

/// <summary>A named state of an animator: its tracks and length; a state that does not loop stops on its last frame.</summary>
public sealed class AnimatorState
{
    public AnimatorState(string name, float length, bool loop, params AnimatorTrack[] tracks)
    {
        Name = name;
        Length = Math.Max(length, 1e-4f);
        Loop = loop;
        Tracks = tracks;
    }

    public string Name { get; }
    public float Length { get; }
    public bool Loop { get; }
    public IReadOnlyList<AnimatorTrack> Tracks { get; }
}

/// <summary>The state playing now and how far it is: 0 at its start, 1 at its end (counting on past 1 while a loop repeats).</summary>
public readonly record struct AnimatorStateInfo(string Name, float NormalizedTime, float Length)
{
    public bool IsName(string name) => Name == name;
}

/// <summary>
/// A small frame animator: named states of keyframed tracks on the object and its children. One state
/// plays at a time, advanced by scaled frame time times <see cref="Speed"/>; a speed of 0 freezes it on
/// its frame, and the next non-zero speed carries on from there.
/// </summary>
public sealed class Animator : Behaviour
{
    readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    AnimatorState? _current;
    float _time;

    public float Speed { get; set; } = 1f;

    public IReadOnlyCollection<string> StateNames => _states.Keys;

    public void AddState(AnimatorState state) => _states[state.Name] = state;

    /// <summary>Starts a state at a normalised time (0 = its start) and poses the objects at once; an unknown state is logged and nothing changes.</summary>
    public void Play(string stateName, float normalizedTime = 0f)
    {
        if (!_states.TryGetValue(stateName, out var state))
        {
            Log.Warn($"Animator on '{GameObject.Name}' has no state '{stateName}'");
            return;
        }
        _current = state;
        _time = Math.Max(0, normalizedTime) * state.Length;
        Apply();
    }

    public AnimatorStateInfo GetCurrentAnimatorStateInfo() =>
        _current == null ? new AnimatorStateInfo("", 0, 0) : new AnimatorStateInfo(_current.Name, _time / _current.Length, _current.Length);

    /// <summary>Moves the playing state on by <paramref name="seconds"/> of frame time (the speed applies).</summary>
    public void Step(float seconds)
    {
        if (_current == null || Speed == 0 || seconds <= 0) return;
        _time += seconds * Speed;
        if (!_current.Loop) _time = Math.Min(_time, _current.Length);
        Apply();
    }

    protected override void Update() => Step(Time.DeltaTime);

    void Apply()
    {
        if (_current == null) return;
        var local = _current.Loop ? _time % _current.Length : _time;
        foreach (var track in _current.Tracks)
        {
            var t = track.Path.Length == 0 ? Transform : Transform.Find(track.Path);
            if (t == null) continue;
            var v = track.Evaluate(local);
            switch (track.Property)
            {
                case AnimatedProperty.PositionX: t.LocalPosition = t.LocalPosition with { X = v }; break;
                case AnimatedProperty.PositionY: t.LocalPosition = t.LocalPosition with { Y = v }; break;
                case AnimatedProperty.ScaleX: t.LocalScale = t.LocalScale with { X = v }; break;
                case AnimatedProperty.ScaleY: t.LocalScale = t.LocalScale with { Y = v }; break;
                case AnimatedProperty.RotationZ: t.LocalEulerAngles = new Vector3(0, 0, v); break;
                case AnimatedProperty.Alpha:
                    if (t.GameObject.GetComponent<SpriteRenderer>() is { } sr) sr.Color = sr.Color with { A = v };
                    break;
            }
        }
    }
}
