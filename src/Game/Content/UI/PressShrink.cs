using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.UI;

namespace Game.Content.UI;

/// <summary>A button under the finger sinks a little and springs back when let go, eased over a few frames.</summary>
public sealed class PressShrink : Behaviour
{
    public const float PressedScale = 0.94f;

    /// <summary>Seconds to go most of the way between the two sizes.</summary>
    const float Ease = 0.08f;

    Selectable? _target;
    float _current = 1;

    protected override void Awake() => _target = GetComponent<Selectable>();

    protected override void OnDisable()
    {
        // Only undo its own shrink: a scale someone else set (hidden at 0) is left alone.
        if (_current == 1) return;
        _current = 1;
        Transform.LocalScale = Vector3.One;
    }

    protected override void LateUpdate()
    {
        if (_target == null) return;
        var goal = _target.State == SelectionState.Pressed ? PressedScale : 1f;
        if (_current == goal) return;
        var step = Math.Clamp(Time.UnscaledDeltaTime / Ease, 0, 1);
        _current += (goal - _current) * step;
        if (MathF.Abs(goal - _current) < 0.002f) _current = goal;
        Transform.LocalScale = new Vector3(_current, _current, 1);
    }
}
