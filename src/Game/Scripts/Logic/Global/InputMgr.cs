/*
 * Turns the left pointer button's state into callbacks and a drag event once per frame. Other code
 * fills the static slots; Update empties a slot before invoking it, so a handler that wants the
 * next frame or press must register again, and may do so from inside its own call. On a frame with
 * several states, press runs first, then release, then hold.
 */
using System.Numerics;
using Engine.Core;
using Engine.Frames;
using Engine.Input;
using Core.Mgr;

namespace Logic.Global;

/// <summary>Watches the pointer each frame: one-shot press, hold and release callbacks, and the drag event.</summary>
public sealed class InputMgr : Behaviour
{
    public static float noActionDuration;
    public static Action? OnMouseBtnDown, OnMouseBtn, OnMouseBtnUp;
    Vector3 _mouseDownPos;

    static InputMgr() => Engine.Core.Lifecycle.OnReset(() =>
    {
        noActionDuration = 0;
        OnMouseBtnDown = OnMouseBtn = OnMouseBtnUp = null;
    });

    protected override void Update()
    {
        bool down = GameInput.GetMouseButtonDown(0), up = GameInput.GetMouseButtonUp(0), held = GameInput.GetMouseButton(0);
        // Seconds without any button activity; a press, hold or release sets it back to 0.
        if (!down && !up && !held) noActionDuration += Time.DeltaTime;
        else noActionDuration = 0;
        if (down)
        {
            var cb = OnMouseBtnDown;
            OnMouseBtnDown = null;
            cb?.Invoke();
            _mouseDownPos = GameInput.MousePosition;
        }
        if (up)
        {
            var cb = OnMouseBtnUp;
            OnMouseBtnUp = null;
            cb?.Invoke();
        }
        if (held)
        {
            var cb = OnMouseBtn;
            OnMouseBtn = null;
            cb?.Invoke();
            EventMgr.Notify(EInput.OnSlipScreen, ValueTuple.Create(GameInput.MousePosition - _mouseDownPos));
        }
    }
}
