/*
 * Removes the dark circles in one of two ways, chosen in OnCardSelected by the card's index. On
 * the patch way Patch, RightLaid, LeftLaid, AwaitTap and TakeOff follow one another, driven by the
 * two landings, the wait and the tap. The massager way goes through Rub and RubbedAway twice, with
 * _targetSr holding the circle being worked on, first the right and then the left. Both ways end
 * in Finish, and UnloadTool draws the camera back.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using Global;
using Logic.Global;
using Glamo.Scripts;
using Logic.Global.UI._ToolSelectUI;

namespace Logic.Level5.HuLiTool;

/// <summary>
/// Dark circles: one of three eye patches (the right, then the left laid under the eyes, a 2 s wait while
/// the circles fade, a tap anywhere takes them off) or the massager (rub the right, then the left circle away).
/// </summary>
public class HeiYanQuanTool : Level5Tool
{
    /// <summary>
    /// Cards 0 to 2 are patches; card 3 and up is the massager.
    /// </summary>
    public const int PatchCards = 3;
    public const float WaitSeconds = 2f;

    public List<Sprite> allIcon = new();
    /// <summary>
    /// Paired by card: entry i of both lists belongs to patch card i, as do the hands in
    /// objClickHand and objMoveHand.
    /// </summary>
    public List<GameObject> objRightTiPian = new(), objLeftTiPian = new();
    public List<GameObject> objClickHand = new(), objMoveHand = new();
    public Image? imgBar;
    public AudioClip? soundTiePian, soundTuMo;
    public CharacteLayerMode? _roleLayer;
    public ToolChangeClass? _toolChangeClass;
    public int _curToolIndex = -1;
    public SpriteRenderer? _targetSr;
    public int _timerId = -1;
    ProgressFeed? _bar;

    /// <summary>Whether the tap that takes the patches off is awaited.</summary>
    public bool AwaitsTap { get; private set; }

    public override void OnInit()
    {
        base.OnInit();
        _drawableExt = GetComponent<DrawableExt>();
        _roleLayer = Face;
        _toolChangeClass = Record;
        ToolCards.Open(this, allIcon, OnCardSelected, null, ToolSelectModule.StepBack);
    }

    public void OnCardSelected(Sprite sprite)
    {
        ToolCards.Close();
        _curToolIndex = allIcon.IndexOf(sprite);
        if (_curToolIndex < 0) return;
        if (_curToolIndex < PatchCards) Patch(_curToolIndex);
        else Massage();
    }

    // ---- the patches ----------------------------------------------------------------------------

    void Patch(int i)
    {
        if (i >= objRightTiPian.Count || i >= objLeftTiPian.Count) return;
        Hold(objRightTiPian[i]);
        Zoom(_roleLayer!.biziyinyingSR?.Transform, 10, 0.5f, () =>
        {
            objRightTiPian[i].SetActive(true);
            MoveIn(() =>
        {
            var hand = At(objMoveHand, i);
            if (hand != null)
            {
                hand.SetActive(true);
                var right = objRightTiPian[i].Transform;
                // The same offset GuideHand uses after a round, so the first trip starts where the
                // later ones do.
                hand.Transform.Position = right.Position + new System.Numerics.Vector3(1.1f, -1.8f, 0);
                StartRoutine(GuideHand(hand, () => right, _toolChangeClass!.handMoveToTranForEyes, 1.2f, 0.1f));
            }
            if (At(_toolChangeClass!.heiyanquanTPRightSR, i) is { } place) StartDistanceCheck(place.Transform, 0.5f, () => RightLaid(i), true, false);
            }, 0.5f, 0f, -0.45f);
        });
    }

    /// <summary>
    /// Called before MoveIn, so that it is this patch that comes in and is then dragged, the right
    /// one first and the left one later.
    /// </summary>
    void Hold(GameObject patch)
    {
        DragTarget = patch.Transform;
        MoveToolObj = patch;
        isCurTool = true;
        isBoxCollider = false;
        accessToAll = 2;
    }

    void RightLaid(int i)
    {
        Show(At(objMoveHand, i), false);
        // Killing the tween wakes GuideHand, which puts the hand back by the patch, waits 0.1 s
        // and then leaves its loop because the hand was hidden above. Without the hiding it would
        // set off again.
        Tweening.Kill(GuideHandId);
        Land(objRightTiPian[i], At(_toolChangeClass!.heiyanquanTPRightSR, i));
        var left = objLeftTiPian[i];
        left.SetActive(true);
        Hold(left);
        MoveIn(() =>
        {
            if (At(_toolChangeClass.heiyanquanTPLeftSR, i) is { } place) StartDistanceCheck(place.Transform, 0.5f, () => LeftLaid(i), true, false);
        }, 0.5f, 0f, -0.45f);
    }

    void Land(GameObject patch, GameObject? place)
    {
        Vibrate();
        AudioMgr.Ins.PlaySound(soundTiePian);
        // The patch snaps onto its place; with no place given it stays where it is.
        if (place != null) patch.Transform.Position = place.Transform.Position;
    }

    void LeftLaid(int i)
    {
        Land(objLeftTiPian[i], At(_toolChangeClass!.heiyanquanTPLeftSR, i));
        foreach (var circle in new[] { _roleLayer!.heiyanquanRightSR, _roleLayer.heiyanquanLeftSR })
            if (circle.Alive()) circle!.FadeTo(0, WaitSeconds).SetLink(circle!.GameObject);
        // Without a bar, a timer of the same 2 s leads to AwaitTap, so the tap is not awaited
        // before the circles have faded.
        if (imgBar == null)
        {
            this.StartTimer(() => AwaitTap(i), WaitSeconds, 1, WaitSeconds);
            return;
        }
        var bar = imgBar;
        // The bar's picture may stand in a holder of its own (its canvas): that is what moves and shows.
        var holder = bar.Transform.Parent != null && bar.Transform.Parent != Transform ? bar.Transform.Parent : bar.Transform;
        if (At(_toolChangeClass.cameraCenter, 0) is { } at) holder.Position = at.Position;
        bar.FillAmount = 0;
        holder.GameObject.SetActive(true);
        bar.GameObject.SetActive(true);
        Tweening.To(() => bar.FillAmount, v => bar.FillAmount = v, 1f, WaitSeconds).SetLink(GameObject).OnComplete(() =>
        {
            holder.GameObject.SetActive(false);
            AwaitTap(i);
        });
    }

    void AwaitTap(int i)
    {
        Show(At(objClickHand, i), true);
        AwaitsTap = true;
        InputMgr.OnMouseBtnUp += () => TakeOff(i);
    }

    void TakeOff(int i)
    {
        // AwaitsTap lets only the first release through, and Alive turns away one that comes after
        // the tool is gone.
        if (!this.Alive() || !AwaitsTap) return;
        AwaitsTap = false;
        Show(At(objClickHand, i), false);
        objLeftTiPian[i].Transform.MoveTo(OutsidePos, 0.5f).SetLink(GameObject);
        // Both patches leave in the same 0.5 s; Finish hangs on the right one only, so it runs
        // once.
        objRightTiPian[i].Transform.MoveTo(OutsidePos, 0.5f).SetLink(GameObject).OnComplete(Finish);
    }

    // ---- the massager ---------------------------------------------------------------------------

    void Massage()
    {
        _targetSr = _roleLayer!.heiyanquanRightSR;
        Zoom(_targetSr?.Transform, 8, 0.5f, () =>
        {
            Show(mainSpine, true);
            MoveToolObj = mainSpine?.GameObject;
            isBoxCollider = true;
            isCurTool = true;
            accessToAll = 2;
            MoveIn(Rub, 0.5f, 0.5f, -0.12f);
        });
    }

    void Rub()
    {
        if (_drawableExt == null || _targetSr == null) return;
        var surface = _drawableExt;
        // One feed serves both circles; it is started anew for each and reads the drawn percentage
        // of the surface.
        _bar ??= new ProgressFeed(this);
        _bar.Start(() => surface.GetDrawPercent());
        _timerId = _bar.TimerId;
        DotLine.LoadDotLineRect(_targetSr.Transform, false, 1);
        StartDrawable(surface, _targetSr, Transform, soundTuMo, RubbedAway, () =>
        {
            VibrateTool.VibrateContinuous(this);
            mainSpine?.SetAnimation("action1", true);
        }, () =>
        {
            VibrateTool.Stop();
            mainSpine?.SetAnimation("idle", true);
        });
    }

    void RubbedAway()
    {
        _bar?.End();
        _timerId = -1;
        EventMgr.Notify(EGameUI.HideProgress);
        DotLine.Unload();
        Show(_targetSr, false);
        // The first pass ends with the right circle, which is not the left, so the code goes on
        // below and rubs again; the second pass ends with the left and finishes.
        if (_targetSr == _roleLayer!.heiyanquanLeftSR)
        {
            Finish();
            MoveOut();
            return;
        }
        MoveOut(() =>
        {
            _targetSr = _roleLayer.heiyanquanLeftSR;
            if (_targetSr == null || Cam == null) return;
            // Only the focus moves here; the zoom of 8 set in Massage stays for the left circle.
            Cam.FocusTo(_targetSr.Transform, 0.5f, () =>
            {
                if (this.Alive()) MoveIn(Rub, 0.5f, 0.5f, -0.12f);
            });
        });
    }

    public override void UnloadTool()
    {
        if (_roleLayer?.biziyinyingSR is { } nose) Cam?.FocusTo(nose.Transform, 0.5f);
        Cam?.ResizeCamera(14, 0.5f, null, CameraEase.OutQuad);
        base.UnloadTool();
    }

    /// <summary>
    /// Null for an index outside the list, so a card without a hand or a camera point just goes
    /// without it: with two entries, i = 2 gives null.
    /// </summary>
    static T? At<T>(IReadOnlyList<T> list, int i) where T : class => i >= 0 && i < list.Count ? list[i] : null;
}
