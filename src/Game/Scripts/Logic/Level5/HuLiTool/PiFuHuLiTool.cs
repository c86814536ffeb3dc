/*
 * Runs the blotting step as a chain of callbacks. OnInit zooms in and brings the box on, OpenBox
 * plays its opening, and HandOutFirst gives out a sheet and starts a distance check for each shine
 * point. Landed then hands out the next sheet until the last landing leads to Soak. finishNum ties
 * these together, being both the count of landed sheets and the index of the next. Soak hooks
 * OnTap to the mouse release, and OnTap ends the step through a timer.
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

/// <summary>
/// Oil blotting: four sheets rise from their box one at a time and are laid on the shiny spots of her
/// face (each spot takes one sheet); they soak up the shine, and the next release anywhere lifts them off.
/// </summary>
public class PiFuHuLiTool : Level5Tool
{
    public const int Sheets = 4;
    public const float RiseTo = 5f, RiseSeconds = 1f;

    public List<SkeletonAnimation> allXiYouZhi = new();
    public GameObject? objXiYouZhiHe;
    public AudioClip? soundTiePian;
    public GameObject? objClickHand;
    public GameObject? objMoveHand;
    public CharacteLayerMode? _roleLayer;
    public readonly List<Transform> _allYouGuangHint = new();
    public int finishNum;

    /// <summary>Whether the lifting tap is awaited.</summary>
    public bool AwaitsTap { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        if (objClickHand == null) Log.Error("手势预制体未添加");
        Show(objClickHand, false);
        Show(objMoveHand, false);
        Show(mainSpine, false);
        _roleLayer = Face;
        // The shine layer's children are the spots to cover, so Soak is reached only if there are
        // at least Sheets of them.
        if (_roleLayer.youguanglianSR is { } shine)
            foreach (var point in shine.Transform.Children) _allYouGuangHint.Add(point);
        Zoom(_roleLayer.biziyinyingSR?.Transform, 14, 0.5f, () =>
        {
            Show(mainSpine, true);
            MoveIn(OpenBox, 0.5f, 0.4f, -0.7f);
        });
    }

    void OpenBox()
    {
        IsCanDrag = false;
        if (mainSpine == null)
        {
            HandOutFirst();
            return;
        }
        mainSpine.SetAnimation("open").Complete += _ =>
        {
            // The animation can end after the tool is gone, hence the check.
            if (this.Alive()) HandOutFirst();
        };
    }

    void HandOutFirst()
    {
        Show(objXiYouZhiHe, true);
        HandOut(0);
        foreach (var point in _allYouGuangHint)
        {
            point.GameObject.SetActive(true);
            var p = point;
            StartDistanceCheck(p, 1f, () => Landed(p), false, true);
        }
        if (objMoveHand == null || allXiYouZhi.Count == 0) return;
        objMoveHand.SetActive(true);
        var first = allXiYouZhi[0].Transform;
        objMoveHand.Transform.Position = first.Position + new System.Numerics.Vector3(1.1f, -1.8f, 0);
        StartRoutine(GuideHand(objMoveHand, () => first, Record.handMoveToTran, 0.5f, 0f));
    }

    /// <summary>Puts sheet <paramref name="i"/> in hand: it rises out of the box and can be dragged once it is up.</summary>
    void HandOut(int i)
    {
        if (i >= allXiYouZhi.Count) return;
        var sheet = allXiYouZhi[i];
        DragTarget = sheet.Transform;
        sheet.GameObject.SetActive(true);
        MoveToolObj = sheet.GameObject;
        isBoxCollider = true;
        isCurTool = true;
        accessToAll = 2;
        // Dragging stays off until the rise ends; otherwise the tween and the finger would both
        // move the sheet.
        sheet.Transform.LocalMoveYTo(RiseTo, RiseSeconds).SetLink(GameObject).OnComplete(() => IsCanDrag = true);
    }

    void Landed(Transform point)
    {
        Show(objMoveHand, false);
        Tweening.Kill(GuideHandId);
        Vibrate();
        AudioMgr.Ins.PlaySound(soundTiePian);
        point.GameObject.SetActive(false);
        finishNum++;
        // The first landing makes finishNum 1, so sheet 1 (the second) is handed out; the fourth
        // makes it 4 and the soaking starts.
        if (finishNum < Sheets)
        {
            IsCanDrag = false;
            HandOut(finishNum);
            return;
        }
        Soak();
    }

    void Soak()
    {
        StopCoroutine();
        Show(mainSpine, false);
        if (objXiYouZhiHe != null)
        {
            // DragTarget still holds the last sheet here, so it is switched to the box before
            // MoveOut.
            DragTarget = objXiYouZhiHe.Transform;
            MoveOut();
        }
        if (_roleLayer?.youguanglianSR is { } shine) shine.FadeTo(0, 1f).SetLink(shine.GameObject);
        foreach (var sheet in allXiYouZhi) sheet.SetAnimation("action1");
        // The one-second wait equals the fade, so the shine is hidden only once transparent, and
        // the release that ends the last drag is not taken for the lifting tap.
        this.StartTimer(() =>
        {
            Show(objClickHand, true);
            AwaitsTap = true;
            InputMgr.OnMouseBtnUp += OnTap;
            Show(_roleLayer?.youguanglianSR, false);
        }, 1f, 1, 1f);
    }

    void OnTap()
    {
        if (!this.Alive() || !AwaitsTap) return;
        // Cleared on the first release, so further ones cannot start a second Finish while the
        // handler is still subscribed.
        AwaitsTap = false;
        Vibrate();
        Show(objClickHand, false);
        foreach (var sheet in allXiYouZhi) sheet.Transform.MoveTo(OutsidePos, 0.5f).SetLink(GameObject);
        // 0.7 s outlasts the sheets' 0.5 s flight.
        this.StartTimer(Finish, 0.7f, 1, 0.7f);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Harmless if Soak never subscribed; without it the event would keep calling into a
        // destroyed tool.
        InputMgr.OnMouseBtnUp -= OnTap;
    }
}
