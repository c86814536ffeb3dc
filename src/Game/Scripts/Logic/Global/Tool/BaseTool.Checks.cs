using System.Collections;
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Input;
using Engine.Physics2D;
using Engine.Routines;
using Engine.Tweens;
using Glamo.Scripts;

namespace Global;

public partial class BaseTool
{
    /// <summary>How long the snap onto a reached target takes, and the wait after it.</summary>
    public const float SnapSeconds = 0.5f;

    readonly List<Routine> _distanceChecks = new();

    /// <summary>The distance checks this tool started (ended ones stay listed).</summary>
    public IReadOnlyList<Routine> DistanceChecks => _distanceChecks;

    /// <summary>Calls <paramref name="cb"/> once <see cref="DragTarget"/> is within <paramref name="triggerDistance"/> of the target; the first test runs in this call.</summary>
    public Routine StartDistanceCheck(Transform triggerTarget, float triggerDistance, Action? cb, bool isLoadDotline = true, bool isAutoAdsorption = false)
    {
        IsCanDrag = true;
        var r = StartRoutine(ShortDistance(triggerTarget, triggerDistance, cb, isLoadDotline, isAutoAdsorption));
        _distanceChecks.Add(r);
        if (isLoadDotline) DotLine.LoadDotLineRect(triggerTarget, false, 1);
        return r;
    }

    /// <summary>
    /// Measures <paramref name="itselfTarget"/> (or any member of <paramref name="itselfTargetList"/>) instead of the dragged
    /// object; with <paramref name="judgeY"/> only how far it is below the target counts. Only the list form snaps.
    /// </summary>
    public Routine StartDistanceCheck(Transform triggerTarget, Transform itselfTarget, float triggerDistance, Action? cb, bool isLoadDotline = true,
        bool isAutoAdsorption = false, bool judgeY = false, List<Transform>? itselfTargetList = null)
    {
        IsCanDrag = true;
        var r = StartRoutine(LongDistance(triggerTarget, itselfTarget, triggerDistance, cb, isLoadDotline, isAutoAdsorption, judgeY, itselfTargetList));
        _distanceChecks.Add(r);
        if (isLoadDotline) DotLine.LoadDotLineRect(triggerTarget, false, 1);
        return r;
    }

    static float Planar(Vector3 a, Vector3 b) => Vector2.Distance(new Vector2(a.X, a.Y), new Vector2(b.X, b.Y));

    IEnumerator ShortDistance(Transform target, float distance, Action? cb, bool dotline, bool snap)
    {
        while (true)
        {
            var d = DragTarget != null ? DragTarget.Position : new Vector3(999999, 999999, 0);
            if (target.Alive() && Planar(target.Position, d) <= distance) break;
            yield return null;
        }
        yield return Hit(target, cb, dotline, snap);
    }

    IEnumerator LongDistance(Transform target, Transform itself, float distance, Action? cb, bool dotline, bool snap, bool judgeY, List<Transform>? list)
    {
        while (true)
        {
            if (target.Alive())
            {
                if (list != null)
                {
                    if (list.Any(m => m.Alive() && Planar(target.Position, m.Position) <= distance))
                    {
                        yield return Hit(target, cb, dotline, snap);
                        yield break;
                    }
                }
                else if (itself.Alive())
                {
                    var measure = judgeY ? target.Position.Y - itself.Position.Y : Planar(target.Position, itself.Position);
                    if (measure <= distance)
                    {
                        yield return Hit(target, cb, dotline, false);
                        yield break;
                    }
                }
            }
            yield return null;
        }
    }

    IEnumerator Hit(Transform target, Action? cb, bool dotline, bool snap)
    {
        IsCanDrag = false;
        if (dotline) DotLine.Unload();
        if (snap && DragTarget != null)
        {
            DragTarget.MoveTo(target.Position, SnapSeconds).SetLink(GameObject);
            yield return new WaitForSeconds(SnapSeconds);
        }
        cb?.Invoke();
    }

    /// <summary>Stops every distance check this tool started; the list keeps them.</summary>
    public void StopCoroutine()
    {
        foreach (var r in _distanceChecks) StopRoutine(r);
    }

    /// <summary>Calls <paramref name="cb"/> once when a press lands on the target's collider; ends silently when the target is inactive.</summary>
    public void StartClickCheck(GameObject triggerTarget, Action? cb) => StartRoutine(Click(triggerTarget, cb));

    IEnumerator Click(GameObject target, Action? cb)
    {
        while (true)
        {
            if (!target.Alive() || !target.ActiveInHierarchy) yield break;
            // The care scenes' targets carry 2D colliders, so the tap is the pointer's own world hit test
            // (topmost as drawn); and like every world press, one the UI takes is not a tap on the world,
            // so a button over a target never taps it too.
            if (GameInput.GetMouseButtonDown(0) && !GameInput.PointerOverUI)
            {
                var hit = Physics.HitTestScreen(GameInput.MousePosition.ToVector2());
                if (hit != null && ReferenceEquals(hit.GameObject, target))
                {
                    AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.25f);
                    cb?.Invoke();
                    yield break;
                }
            }
            yield return null;
        }
    }
}
