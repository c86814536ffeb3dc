using System.Numerics;
using System.Runtime.CompilerServices;

namespace Logic.Global.UI;

/// <summary>
/// The step flow of a level whose patient blinks between steps: the blinker stops while a step runs
/// and starts when it is done; at the level end the camera eases to the level's end view.
/// </summary>
public abstract class BlinkingStepMgr : BaseStepMgr
{
    protected abstract IReadOnlyList<string> Steps { get; }
    protected abstract WinkMgr? Blinker { get; }
    protected abstract Vector2 EndFocus { get; }
    protected abstract float EndSize { get; }

    public override void OnInit()
    {
        base.OnInit();
        Begin(Steps);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        Blinker?.StartWink();
    }

    public override void OnStartNextStep(ITuple? payload)
    {
        base.OnStartNextStep(payload);
        Blinker?.StopWink();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        MoveToEndView(EndFocus, EndSize, 0.5f);
    }
}
