using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Skeleton;
using Logic.Global;

namespace Global;

/// <summary>The small gestures every level's tools make: one copy here, so the level bases keep only their level's own.</summary>
public partial class BaseTool
{
    protected static void Show(Component? c, bool shown) { if (c.Alive()) c!.GameObject.SetActive(shown); }

    protected static void Show(GameObject? go, bool shown) { if (go.Alive()) go!.SetActive(shown); }

    /// <summary>Tells the step that this tool's work is done.</summary>
    protected static void Finish() => EventMgr.Notify(EStep.OnStepFinish);

    /// <summary>A short buzz of the phone as a thing lands.</summary>
    protected static void Vibrate() => VibrateTool.VibrateTransient(100, 20);

    /// <summary>The display's looping hint hand on or off.</summary>
    protected static void HintHand(bool on) => EventMgr.Notify(on ? EGameUI.OpenSpienWuXianShou : EGameUI.CloseSpineWuXianShou);

    /// <summary>
    /// Plays an animation once on a skeleton (from <paramref name="from"/> seconds in); <paramref name="then"/> runs when
    /// it completes, even after this tool has gone (wrap it in <see cref="WhileAlive"/> when it must not).
    /// Nothing plays on a missing skeleton.
    /// </summary>
    protected static TrackEntry? Plays(SkeletonAnimation? skeleton, string animation, Action? then = null, float from = 0f)
    {
        if (!skeleton.Alive()) return null;
        var entry = skeleton!.SetAnimation(animation, false, from);
        if (then != null) entry.Complete += _ => then();
        return entry;
    }

    /// <summary>
    /// Zooms the game camera to <paramref name="size"/> over <paramref name="seconds"/> (OutQuad) while it moves to
    /// <paramref name="focus"/> (none: it stays) over <paramref name="focusSeconds"/> (else the same time);
    /// <paramref name="then"/> runs once both have ended, while this tool lives, or at once without a camera.
    /// </summary>
    protected void CameraTo(float size, System.Numerics.Vector2? focus, float seconds, Action? then = null, float? focusSeconds = null)
    {
        var cam = GameCamera.Ins;
        if (cam == null)
        {
            then?.Invoke();
            return;
        }
        var waiting = 2;
        void One()
        {
            if (--waiting == 0 && this.Alive()) then?.Invoke();
        }
        if (focus is { } at) cam.FocusTo(at, focusSeconds ?? seconds, One);
        else One();
        cam.ResizeCamera(size, seconds, One, CameraEase.OutQuad);
    }

    /// <summary>The same onto a transform's point as it stands now.</summary>
    protected void CameraTo(float size, Transform? focus, float seconds, Action? then = null, float? focusSeconds = null) =>
        CameraTo(size, focus == null ? null : new System.Numerics.Vector2(focus.Position.X, focus.Position.Y), seconds, then, focusSeconds);

    /// <summary>The callback, run only while this tool lives.</summary>
    protected Action WhileAlive(Action? then) => () =>
    {
        if (this.Alive()) then?.Invoke();
    };

    /// <summary>Runs <paramref name="action"/> once after <paramref name="seconds"/>, on a timer that ends with this tool.</summary>
    protected void After(float seconds, Action action) => this.StartTimer(action, seconds, 1, seconds);

    /// <summary>
    /// How the dragged thing is kept above the banner line, all at once: the object measured, whether it is the
    /// tool itself, how much of it must stay above, whether its box collider gives the size, and its scale
    /// (1: read from its parents at the next drag). What is not named takes the field's starting value.
    /// </summary>
    protected void SetBanner(GameObject? measured, bool curTool = true, int access = 0, bool boxCollider = true, float scale = 1f)
    {
        MoveToolObj = measured;
        isCurTool = curTool;
        accessToAll = access;
        isBoxCollider = boxCollider;
        toolScale = scale;
    }
}
