/*
 * Drives the squeegee step, in which one tool erases two layers of the rug's front at once. OnInit
 * brings the tool in, and StartWiping, run as the callback of that move, starts both erasable
 * layers at the squeegee's point. Layer 0 alone carries the sound, the callbacks and the progress
 * share, so its completion ends the whole step through Wiped.
 */
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>The squeegee wipes the cleaner and the foam off the front, and the smaller stain fades while it is held.</summary>
public class ShuaDiTanTool : EraseTool
{
    public const float AboveBottom = 11f, FadeSeconds = 0.5f;

    public GameObject? Step4Tools;
    public GameObject? guaShuiQiYin;
    public AudioClip? audioClip;

    public override void OnInit()
    {
        base.OnInit();
        mouseMoveNum = 2;
        Step4Tools?.SetActive(false);
        StartOnRug(0.5f, () =>
        {
            if (Step4Tools == null) return;
            DragTarget = Step4Tools.Transform;
            MoveToolObj = Step4Tools;
            Step4Tools.SetActive(true);
            isBoxCollider = true;
            isCurTool = true;
            accessToAll = 1;
            MoveIn(StartWiping, 0.5f, 0, -0.6f);
        });
    }

    void StartWiping()
    {
        // Both drawable layers are indexed below and by Share, so fewer than two means no wiping
        // starts; neither does it once pressCount has left 0.
        if (pressCount != 0 || guaShuiQiYin == null || carpet.DrawExtObj.Count < 2) return;
        var point = guaShuiQiYin.Transform;
        StartDrawable(carpet.DrawExtObj[0], carpet.carpetZFEmpty[0], point, audioClip, Wiped, OnPress, () => guaShuiQiYin.SetActive(false), OnHeld, 0.1f);
        // Follows the same point as layer 0 but passes no callbacks: how far this layer is wiped
        // does not decide the end.
        StartDrawable(carpet.DrawExtObj[1], carpet.carpetZFEmpty[1], point, null, null, null, null, null, 1f);
    }

    float Share() => carpet.DrawExtObj[0].GetDrawPercent();

    void OnPress()
    {
        CountPress(Share);
        guaShuiQiYin?.SetActive(true);
    }

    void OnHeld()
    {
        CountPress(Share);
        guaShuiQiYin?.SetActive(true);
        // A fade of its own each held frame; the fades run side by side and the newest is applied last.
        if (carpetController.Sr(carpet.carpetZRubbishLists[1]) is { } stain) stain.FadeTo(0, FadeSeconds).SetLink(stain.GameObject);
    }

    void Wiped()
    {
        carpet.carpetZRubbishLists[1].SetActive(false);
        // Whatever the strokes left on either layer is cleared here, since the step can end with
        // layer 1 only partly wiped.
        ClearSprite(carpet.carpetZFEmpty[0]);
        ClearSprite(carpet.carpetZFEmpty[1]);
        MoveOut((Action?)null, 0.5f);
        EndProgress();
        EventMgr.Notify(EStep.OnStepFinish);
        EventMgr.Notify(EGameUI.HideProgress);
    }

    public override void OnDrag()
    {
        base.OnDrag();
        // Runs after the base drag so that it corrects the position the drag has just set.
        ClampToView(DragTarget, AboveBottom);
    }
}
