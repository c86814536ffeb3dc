/*
 * Chains the powder step through tween and animation callbacks. OnInit places the box and moves
 * the puff to it, Dip plays the dipping and sends the box off to the left, and Rub enables
 * dragging and starts a PaintStage over the fenbingSR layer. That stage calls Won, which hides the
 * progress display and finishes the step.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;

namespace Logic.Level5.HuLiTool;

/// <summary>Face powder: the puff dips into its box, the box slides away, and the player rubs powder over her face.</summary>
public class YinYingTool : Level5Tool
{
    public SkeletonAnimation? spineYinYingHe;
    public AudioClip? soundTuMo;
    public CharacteLayerMode? _roleLayer;
    public float downCount = 9f;

    public PaintStage? Paint { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        _roleLayer = Face;
        MoveToolObj = mainSpine?.GameObject;
        isBoxCollider = true;
        isCurTool = true;
        accessToAll = 2;
        Show(spineYinYingHe, true);
        Show(mainSpine, true);
        var box = spineYinYingHe?.Transform;
        if (box != null)
        {
            box.Position = ScreenPoint(-0.7f, -0.2f);
            spineYinYingHe!.SetAnimation("open");
            // The box becomes a sibling of the tool, keeping its world position, so moving the
            // puff does not carry it along.
            box.SetParent(Transform.Parent, true);
        }
        Transform.Position = ScreenPoint(1.1f, -0.2f);
        // Without a box the puff heads for the same screen point the box would have had.
        Transform.MoveTo(box?.Position ?? ScreenPoint(-0.7f, -0.2f), 1f).SetLink(GameObject).OnComplete(Dip);
    }

    void Dip()
    {
        void Then()
        {
            if (!this.Alive()) return;
            // Ends 5 units past the camera's current left border. The tween is linked to the box,
            // which has its own lifetime outside the tool.
            if (spineYinYingHe.Alive() && Cam != null) spineYinYingHe!.Transform.MoveXTo(Cam.CurLeftBorder - 5, 0.5f).SetLink(spineYinYingHe.GameObject);
            Transform.MoveTo(ScreenPoint(0.7f, -0.2f), 0.5f).SetLink(GameObject).OnComplete(Rub);
        }
        if (mainSpine == null) Then();
        else mainSpine.SetAnimation("action1").Complete += _ => Then();
    }

    void Rub()
    {
        if (_drawableExt == null || _roleLayer?.fenbingSR == null) return;
        IsCanDrag = true;
        // The puff loops its rubbing animation while pressed and returns to idle on release.
        Paint = PaintStage.Start(this, _drawableExt, _roleLayer.fenbingSR, Transform, soundTuMo, Won, soundVolume: 0.5f,
            onPress: () => mainSpine?.SetAnimation("action1", true), onRelease: () => mainSpine?.SetAnimation("idle", true));
    }

    void Won()
    {
        MoveOut();
        EventMgr.Notify(EGameUI.HideProgress);
        Finish();
    }

    public override void OnDrag()
    {
        base.OnDrag();
        DragClamp.KeepAbove(DragTarget, downCount);
    }

    public override void UnloadTool()
    {
        // Destroyed separately because OnInit moved the box out of the tool's hierarchy.
        if (spineYinYingHe.Alive()) Destroy(spineYinYingHe!.GameObject);
        base.UnloadTool();
    }
}
