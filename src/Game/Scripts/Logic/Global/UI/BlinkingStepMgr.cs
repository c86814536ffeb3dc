using System.Numerics;
using System.Runtime.CompilerServices;

namespace Logic.Global.UI;

/// <summary>
/// The step manager of a level whose patient blinks: she blinks only between a finished step and the
/// start of the next one, and the level ends on its own view of her whole look.
/// </summary>
public abstract class BlinkingStepMgr : BaseStepMgr
{
    protected abstract IReadOnlyList<string> StepNames { get; }

    /// <summary>The patient's blinker; none while the patient is gone.</summary>
    protected abstract WinkMgr? Wink { get; }

    protected abstract Vector2 EndFocus { get; }
    protected abstract float EndSize { get; }

    public override void OnInit()
    {
        base.OnInit();
        stepList.AddRange(StepNames);
        StartStep(0);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        Wink?.StartWink();
    }

    public override void OnStartNextStep(ITuple? payload)
    {
        base.OnStartNextStep(payload);
        Wink?.StopWink();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        GameCamera.Ins?.FocusTo(EndFocus, 0.5f);
        GameCamera.Ins?.ResizeCamera(EndSize, 0.5f, null, CameraEase.OutQuad);
    }
}
