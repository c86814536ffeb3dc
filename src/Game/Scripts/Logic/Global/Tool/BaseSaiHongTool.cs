using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Engine.Tweens;
using Global;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;
using static Logic.Global.Tool.MakeUpStrip;

namespace Logic.Level5.HuLiTool;

/// <summary>
/// The blush step: the camera takes in the face, the player picks a colour card, the compact opens,
/// the brush dips into it and comes out, and the player brushes the colour onto the cheeks while the
/// bar shows how much is done. A derived tool only sets <see cref="_roleLayer"/>.
/// </summary>
public abstract class BaseSaiHongTool : BaseTool
{
    public List<Sprite> allIcon = new();
    public SkeletonAnimation? spineSaiHongHe;
    public AudioClip? soundShuaFen;
    public CharacteLayerMode? _roleLayer;
    public int selectIndex;
    public int timerID;

    int _pick;

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        var cam = GameCamera.Ins;
        cam?.ResizeCamera(13, 0.5f, null, CameraEase.OutQuad);
        if (_roleLayer?.mianmoSR is { } face) cam?.FocusTo(face.Transform, 0.5f, () =>
        {
            MoveToolObj = mainSpine?.GameObject;
            isCurTool = true;
            isBoxCollider = true;
            accessToAll = 2;
        });
        FilterSd(allIcon);
        Open(allIcon, OnCardSelected, null, ToolSelectModule.InStep, _ => ChangeIconState(allIcon));
    }

    static Vector3 ViewPoint(float x, float y)
    {
        var p = GameCamera.Ins?.GetPos(x, y) ?? Vector2.Zero;
        return new Vector3(p.X, p.Y, 0);
    }

    public void OnCardSelected(Sprite obj)
    {
        if (_roleLayer == null || _drawableExt == null || spineSaiHongHe == null) return;
        var pick = ++_pick;
        Show(At(_roleLayer.saihongSR, selectIndex), false);
        selectIndex = allIcon.IndexOf(obj);
        var layer = At(_roleLayer.saihongSR, selectIndex);
        if (layer == null) return;
        IsCanDrag = false;
        var box = spineSaiHongHe;
        box.GameObject.SetActive(true);
        mainSpine?.GameObject.SetActive(true);
        box.Transform.SetParent(Transform.Parent, true);
        box.Transform.KillTweens();
        Transform.KillTweens();
        box.Transform.Position = ViewPoint(-0.5f, -0.45f);
        box.SetAnimation("open");
        Transform.Position = ViewPoint(0.9f, -0.3f);
        Transform.MoveTo(box.Transform.Position, 1f).SetLink(GameObject).OnComplete(() =>
        {
            if (pick != _pick) return;
            var dip = mainSpine?.SetAnimation("action1");
            if (dip == null) Out(pick, layer);
            else dip.Complete += _ => Out(pick, layer);
        });
    }

    // Out of the box: the compact slides away and the brush comes to the face.
    void Out(int pick, SpriteRenderer layer)
    {
        if (pick != _pick || !this.Alive()) return;
        mainSpine?.SetAnimation("idle", true);
        if (spineSaiHongHe.Alive() && GameCamera.Ins is { } cam)
            spineSaiHongHe!.Transform.MoveXTo(cam.CurLeftBorder - 10, 0.3f).SetLink(spineSaiHongHe.GameObject);
        Transform.MoveTo(ViewPoint(0.5f, -0.3f), 0.5f).SetLink(GameObject).OnComplete(() =>
        {
            if (pick != _pick) return;
            IsCanDrag = true;
            if (timerID != 0) TimerMgr.EndTimer(timerID);
            timerID = this.StartTimer(() => EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(_drawableExt!.GetDrawPercent())), 0f, -1, 0.5f);
            StartDrawable(_drawableExt!, layer, Transform, soundShuaFen, () => OnWin(pick),
                mouseDownCb: () => mainSpine?.SetAnimation("action1", true),
                mouseUpCb: () => mainSpine?.SetAnimation("idle", true), soundNum: 1f);
        });
    }

    void OnWin(int pick)
    {
        if (pick != _pick) return;
        Close();
        // Never brought in by MoveIn, the brush leaves towards where the tool base starts it: the world origin.
        MoveOut(null, 0.5f);
        TimerMgr.EndTimer(timerID);
        EventMgr.Notify(EGameUI.HideProgress);
        EventMgr.Notify(EStep.OnStepFinish);
    }

    public override void UnloadTool()
    {
        Close();
        TimerMgr.EndTimer(timerID);
        EventMgr.Notify(EGameUI.HideProgress);
        if (spineSaiHongHe.Alive()) Destroy(spineSaiHongHe!.GameObject);
        base.UnloadTool();
    }
}
