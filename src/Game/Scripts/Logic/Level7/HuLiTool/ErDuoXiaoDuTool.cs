/*
 * Supplies WipeTool with the dragged pad, its brush point and its sound, and binds the ear's dirt
 * layer when the step starts. Finish closes the progress display and reports the step as done,
 * while the step2 view stays up until the next step begins.
 */
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

namespace Logic.Level7.HuLiTool;

/// <summary>Step 3: the soaked pad rubs the dirt off the ear.</summary>
public class ErDuoXiaoDuTool : WipeTool
{
    public GameObject? nieZi;
    public AudioClip? tuMoWaiErKuo;
    public SpriteRenderer? wuGou;
    public Transform? cameraCenter;

    protected override GameObject? Dragged => nieZi;
    protected override Transform? BrushPoint => nieZi?.Transform;
    protected override AudioClip? Sound => tuMoWaiErKuo;

    protected override void OnStart()
    {
        wuGou = Ear.wuGou;
        cameraCenter = Ear.xiaoDuCameraCenter2;
        Show(Ear.step2, true);
    }

    protected override void DragSettings()
    {
        MoveToolObj = nieZi;
        isCurTool = false;
        accessToAll = 1;
    }

    protected override void Finish()
    {
        // Hides the whole layer, so dirt the rubbing did not reach goes too.
        Show(wuGou, false);
        MoveOut();
        Painting?.EndProgress();
        EventMgr.Notify(EGameUI.HideProgress);
        EventMgr.Notify(EStep.OnStepFinish);
        OnNextStepStart(() => Show(Ear.step2, false));
    }
}
