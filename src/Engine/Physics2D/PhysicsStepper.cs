using Engine.Core;
using Engine.Frames;

namespace Engine.Physics2D;

/// <summary>
/// Runs the physics steps of a frame, in the frame's physics phase: the frame's scaled time is added up and one
/// step of <see cref="Time.FixedDeltaTime"/> runs for each whole step that has gathered, so the simulation keeps
/// its own pace whatever the frame rate (some frames run none, a long frame several).
/// </summary>
internal sealed class PhysicsStepper : IFrameSystem
{
    /// <summary>A frame never runs more steps than this; time beyond it is dropped so that a stall cannot snowball.</summary>
    public const int MaxStepsPerFrame = 10;

    double _gathered;
    bool _warned;

    public void Step()
    {
        var step = Time.FixedDeltaTime;
        if (!float.IsFinite(step) || step <= 0)
        {
            if (!_warned) Log.Warn($"Physics: fixed step {step} s must be more than 0; using {PhysicsScene.DefaultFixedDeltaTime} s");
            _warned = true;
            Time.FixedDeltaTime = step = PhysicsScene.DefaultFixedDeltaTime;
        }
        _gathered += Time.DeltaTime;
        var runs = 0;
        // A little slack, so that frames exactly one step long do not drift into skipping a step.
        while (_gathered >= step * (1 - 1e-4) && runs < MaxStepsPerFrame)
        {
            _gathered -= step;
            runs++;
            Time.InFixedStep = true;
            try { PhysicsScene.Step(step); }
            finally { Time.InFixedStep = false; }
        }
        if (runs == MaxStepsPerFrame) _gathered = Math.Min(_gathered, step);
        if (_gathered < 0) _gathered = 0;
    }
}
