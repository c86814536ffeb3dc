using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Input;
using Engine.Routines;
using Engine.Skeleton;
using Engine.Tweens;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Global;

/// <summary>
/// The base of every care tool: one tool asset per step, initialised by the step manager. It reacts
/// to the step events (finished: mark and hide the bar; next: unload), slides in and out, follows
/// the finger inside the camera's view while staying above the banner line, and runs the checks
/// (distance, tap, painting) that decide when its work is done.
/// </summary>
public partial class BaseTool : Behaviour
{
    public Vector3 OutsidePos { get; set; }
    public Vector3 InsidePos { get; set; }
    public Vector2 dragOffset;
    public SkeletonAnimation? mainSpine;
    public int mouseMoveNum = 1;
    public bool IsCanDrag;
    public bool IsAdsorption;
    public Vector3 _preMousePos;
    public Transform? DragTarget { get; set; }
    public GameObject? MoveToolObj;
    public bool IsFinish;
    public bool isCurTool = true;
    public int accessToAll;
    public bool isBoxCollider = true;
    public float toolScale = 1f;

    public virtual void OnInit()
    {
        // Method groups of the virtual operations: the override runs, and a second registration is the same delegate.
        this.RegHandler(EStep.OnStepFinish, OnStepFinish);
        this.RegHandler(EStep.OnStartNextStep, OnStartNextStep);
        this.RegHandler(EToolSelectEvent.CardSorting, CardSorting);
        DragTarget = Transform;
    }

    public virtual void OnStepFinish(ITuple? payload)
    {
        IsFinish = true;
        EventMgr.Notify(EGameUI.HideProgress);
    }

    public virtual void OnStartNextStep(ITuple? payload) => UnloadTool();

    /// <summary>Destroys the tool at the end of the frame: handlers behind it in the event's walk still run.</summary>
    public virtual void UnloadTool()
    {
        Destroy(GameObject);
        Util.ClearMemory();
    }

    protected override void OnDestroy()
    {
        foreach (var source in allDrawAudioSource.Values) AudioMgr.Ins.StopSound(source);
        allDrawAudioSource.Clear();
    }

    /// <summary>The scene's game camera; read it with care outside a care scene, where there is none.</summary>
    protected static GameCamera Cam => GameCamera.Ins!;

    /// <summary>The world point at view point (x, y), -1..1 from the view's centre, at depth 0; the origin without a camera.</summary>
    protected static Vector3 ScreenPoint(float x, float y)
    {
        var p = Cam?.GetPos(x, y) ?? Vector2.Zero;
        return new Vector3(p.X, p.Y, 0);
    }

    public virtual CustomWait MoveIn(Action? endCb = null, float duration = 0.5f, float posX = 0f, float posY = -0.45f, bool isSetShow = true)
    {
        var target = DragTarget;
        if (target == null) return new WaitUntil(() => true);
        if (isSetShow) target.SetShow();
        IsCanDrag = false;
        InsidePos = ScreenPoint(posX, posY);
        OutsidePos = ScreenPoint(1.5f, posY);
        target.Position = OutsidePos;
        var ended = false;
        target.MoveTo(InsidePos, duration).SetLink(GameObject).OnKill(() =>
        {
            ended = true;
            if (!this.Alive()) return;
            IsCanDrag = true;
            endCb?.Invoke();
        });
        return new WaitUntil(() => ended);
    }

    public virtual CustomWait MoveOut(Action? endCb = null, float duration = 0.5f)
    {
        IsCanDrag = false;
        var target = DragTarget;
        if (target == null) return new WaitUntil(() => true);
        return Out(target, OutsidePos, duration, () =>
        {
            target.SetHide();
            endCb?.Invoke();
        });
    }

    public virtual CustomWait MoveOut(Transform targetTool, Action? endCb = null, float duration = 0.5f)
    {
        DragTarget = null;
        IsCanDrag = false;
        return Out(targetTool, OutsidePos, duration, () =>
        {
            targetTool.SetHide();
            endCb?.Invoke();
        });
    }

    public virtual void MoveOut(bool iskill, float duration = 0.5f)
    {
        IsCanDrag = false;
        if (DragTarget != null) Out(DragTarget, iskill ? OutsidePos + new Vector3(10, 0, 0) : OutsidePos, duration, null);
    }

    CustomWait Out(Transform target, Vector3 to, float duration, Action? end)
    {
        var ended = false;
        target.MoveTo(to, duration).SetLink(GameObject).OnKill(() =>
        {
            ended = true;
            if (this.Alive() && target.Alive()) end?.Invoke();
        });
        return new WaitUntil(() => ended);
    }

    protected override void Update()
    {
        if (GameInput.GetMouseButtonDown(0))
        {
            _preMousePos = Vector3.Zero;
            return;
        }
        if (IsCanDrag && GameInput.GetMouseButton(0)) OnDrag();
    }

    /// <summary>The world point of the game camera under the pointer, at depth 0.</summary>
    protected static Vector3 PointerWorld()
    {
        var cam = Cam?.gameCamera ?? Engine.Graphics.Camera.Main;
        if (cam == null) return Vector3.Zero;
        var p = cam.ScreenToWorldPoint(GameInput.MousePosition);
        return new Vector3(p.X, p.Y, 0);
    }

    public virtual void OnDrag()
    {
        var target = DragTarget;
        if (target == null) return;
        var p = PointerWorld();
        var pos = target.Position;
        if (IsAdsorption) pos = new Vector3(p.X + dragOffset.X, p.Y + dragOffset.Y, pos.Z);
        else
        {
            // The zero vector stands for "no previous point": the first held frame only records the pointer.
            if (_preMousePos != Vector3.Zero)
                pos += new Vector3((p.X - _preMousePos.X) * mouseMoveNum, (p.Y - _preMousePos.Y) * mouseMoveNum, 0);
            _preMousePos = p;
        }
        if (Cam is { } cam)
        {
            pos.X = Math.Clamp(pos.X, cam.CurLeftBorder, Math.Max(cam.CurLeftBorder, cam.CurRightBorder));
            pos.Y = Math.Clamp(pos.Y, cam.CurDownBorder, Math.Max(cam.CurDownBorder, cam.CurUpBorder));
        }
        target.Position = pos;
        if (!IsContactBannner(MoveToolObj)) Log.Info("VAR");
    }

    /// <summary>Marks the cards of the open strip (from the second on) whose icon is unlocked in this scene.</summary>
    public void ChangeIconState(List<Engine.Graphics.Sprite> ToolChangeIcon)
    {
        var strip = UIMgr.Ins?.GetUI<Logic.Global.UI._ToolSelectUI.ToolSelectUI>();
        if (strip == null) return;
        for (var i = 1; i < ToolChangeIcon.Count && i < strip.allSelectCard.Count; i++)
            if (IconDataClass.GetToolIsUnLock(ToolChangeIcon[i].Name, ""))
                strip.allSelectCard[i].CurSelectCardState = SelectCardState.isUnLock;
    }

    /// <summary>Moves the shared-style cards ("ty", but not "ty_nv") to the strip's places from 2 on, in list order.</summary>
    public void CardSorting(ITuple? payload)
    {
        if (payload is not { Length: > 0 } || payload[0] is not IEnumerable<SelectCard> cards) return;
        var place = 2;
        foreach (var card in cards.ToList())
        {
            var name = card.imgIcon?.Sprite?.Name ?? "";
            if (!name.Contains("ty") || name.Contains("ty_nv")) continue;
            card.Transform.SetSiblingIndex(place++);
        }
    }
}
