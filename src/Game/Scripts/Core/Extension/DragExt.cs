using System.Numerics;
using Engine.Core;
using Engine.Input;
using Logic.Global;

namespace Core.Extension;

/// <summary>
/// Drags its target with the finger, either following the finger's movement or glued to it at an
/// offset, and keeps it inside the game camera's view. Without a game camera nothing moves.
/// </summary>
public class DragExt : Behaviour
{
    public Vector2 dragOffset;
    public bool IsCanDrag;
    /// <summary>Glued mode: the target jumps to the finger plus <see cref="dragOffset"/>.</summary>
    public bool IsAdsorption;
    /// <summary>The finger's world point in the previous drag frame.</summary>
    public Vector3 preMousePos;
    // Whether preMousePos holds a point: a finger at the world's origin is a real point, not "none".
    bool _hasPreMousePos;
    public Transform? DragTarget;

    static GameCamera? View => GameCamera.Ins.Alive() && GameCamera.Ins!.gameCamera.Alive() ? GameCamera.Ins : null;

    protected override void Update()
    {
        if (DragTarget == null) return;
        if (GameInput.GetMouseButtonDown(0) && !IsAdsorption)
        {
            // Remember where the finger went down, so the first held frame moves by the finger's movement since then.
            var down = PointerWorld();
            preMousePos = down ?? Vector3.Zero;
            _hasPreMousePos = down.HasValue;
            return;
        }
        if (IsCanDrag && GameInput.GetMouseButton(0)) OnDrag();
    }

    public virtual void OnInit() => DragTarget = Transform;

    public virtual void OnDrag()
    {
        if (DragTarget == null || PointerWorld() is not { } p) return;
        var pos = DragTarget.Position;
        if (IsAdsorption)
        {
            DragTarget.Position = new Vector3(p.X + dragOffset.X, p.Y + dragOffset.Y, pos.Z);
        }
        else
        {
            if (_hasPreMousePos)
                DragTarget.Position = new Vector3(pos.X + p.X - preMousePos.X, pos.Y + p.Y - preMousePos.Y, pos.Z);
            preMousePos = p;
            _hasPreMousePos = true;
        }
        LimitMoveArea();
    }

    /// <summary>Keeps the target's x and y inside the camera's view.</summary>
    public virtual void LimitMoveArea()
    {
        var view = View;
        if (DragTarget == null || view == null) return;
        var p = DragTarget.Position;
        DragTarget.Position = new Vector3(Math.Clamp(p.X, view.CurLeftBorder, view.CurRightBorder), Math.Clamp(p.Y, view.CurDownBorder, view.CurUpBorder), p.Z);
    }

    Vector3? PointerWorld()
    {
        var view = View;
        if (view == null) return null;
        var w = view.gameCamera.ScreenToWorldPoint(GameInput.MousePosition);
        return new Vector3(w.X, w.Y, 0f);
    }
}
