/*
 * Turns calls on a transform into tweens that start by themselves, since building one registers it
 * with Tweening. Vector and single-axis changes go through On, which sets the target; Axis sits on
 * top of it for one coordinate, and Turn adds the angle handling. Paths and shakes are built
 * directly as their own tween types. Settings may be chained on the returned tween before the next
 * frame advances it.
 */
using System.Numerics;
using Engine.Core;

namespace Engine.Tweens;

/// <summary>Moves, turns, scales, paths and shakes of transforms. Each tween has the transform as its target.</summary>
public static class TransformTweens
{
    static ValueTween<Vector3> On(Transform tr, Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) =>
        Tweening.To(get, set, end, duration).SetTarget(tr);

    /// <summary>
    /// Float twin of the overload above, needed because Tweening.To picks its interpolation by
    /// value type.
    /// </summary>
    static ValueTween<float> On(Transform tr, Func<float> get, Action<float> set, float end, float duration) =>
        Tweening.To(get, set, end, duration).SetTarget(tr);

    public static ValueTween<Vector3> MoveTo(this Transform tr, Vector3 end, float duration) =>
        On(tr, () => tr.Position, v => tr.Position = v, end, duration);

    // One coordinate of a vector property, the others kept as they are at each step.
    static ValueTween<float> Axis(Transform tr, Func<Vector3> get, Action<Vector3> set, int axis, float end, float duration) =>
        On(tr, () => get()[axis], v => { var p = get(); p[axis] = v; set(p); }, end, duration);

    /// <summary>
    /// The last number is the vector index: 0 for X, 1 for Y, 2 for Z. Single-axis tweens can run
    /// together on one transform, because each step reads the vector afresh and replaces one
    /// coordinate. MoveTo writes all three, so beside it the tween registered later wins in each
    /// frame.
    /// </summary>
    public static ValueTween<float> MoveXTo(this Transform tr, float x, float duration) => Axis(tr, () => tr.Position, p => tr.Position = p, 0, x, duration);
    public static ValueTween<float> MoveYTo(this Transform tr, float y, float duration) => Axis(tr, () => tr.Position, p => tr.Position = p, 1, y, duration);
    public static ValueTween<float> MoveZTo(this Transform tr, float z, float duration) => Axis(tr, () => tr.Position, p => tr.Position = p, 2, z, duration);

    public static ValueTween<Vector3> LocalMoveTo(this Transform tr, Vector3 end, float duration) =>
        On(tr, () => tr.LocalPosition, v => tr.LocalPosition = v, end, duration);

    public static ValueTween<float> LocalMoveXTo(this Transform tr, float x, float duration) => Axis(tr, () => tr.LocalPosition, p => tr.LocalPosition = p, 0, x, duration);
    public static ValueTween<float> LocalMoveYTo(this Transform tr, float y, float duration) => Axis(tr, () => tr.LocalPosition, p => tr.LocalPosition = p, 1, y, duration);
    public static ValueTween<float> LocalMoveZTo(this Transform tr, float z, float duration) => Axis(tr, () => tr.LocalPosition, p => tr.LocalPosition = p, 2, z, duration);

    public static ValueTween<Vector3> ScaleTo(this Transform tr, Vector3 end, float duration) =>
        On(tr, () => tr.LocalScale, v => tr.LocalScale = v, end, duration);

    public static ValueTween<Vector3> ScaleTo(this Transform tr, float end, float duration) => tr.ScaleTo(new Vector3(end), duration);

    public static ValueTween<float> ScaleXTo(this Transform tr, float x, float duration) => Axis(tr, () => tr.LocalScale, s => tr.LocalScale = s, 0, x, duration);
    public static ValueTween<float> ScaleYTo(this Transform tr, float y, float duration) => Axis(tr, () => tr.LocalScale, s => tr.LocalScale = s, 1, y, duration);

    /// <summary>Turns to world angles in degrees; the fast mode takes the short way round on each axis.</summary>
    public static ValueTween<Vector3> RotateTo(this Transform tr, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Turn(On(tr, () => tr.EulerAngles, v => tr.EulerAngles = v, euler, duration), mode);

    public static ValueTween<Vector3> LocalRotateTo(this Transform tr, Vector3 euler, float duration, RotateMode mode = RotateMode.Fast) =>
        Turn(On(tr, () => tr.LocalEulerAngles, v => tr.LocalEulerAngles = v, euler, duration), mode);

    /// <summary>
    /// Expects a tween that has not started, as the end is adjusted through a hook and not here.
    /// </summary>
    static ValueTween<Vector3> Turn(ValueTween<Vector3> t, RotateMode mode)
    {
        // From 350 to 10 degrees the difference is -340, which becomes 20, so the end turns into
        // 370 and the turn is 20 degrees forward. A difference of exactly 180 keeps its sign.
        // IsRelative is read when the hook runs, so SetRelative chained after this call still
        // counts; a relative end passes unchanged, because it is an amount to turn and not an
        // angle to reach.
        if (mode == RotateMode.Fast) t.AdjustEnd = (start, end) => t.IsRelative ? end : TweenMaths.ShortestAngles(start, end);
        return t;
    }

    /// <summary>
    /// ToArray copies the points, so later changes to the caller's list do not reach the tween.
    /// </summary>
    public static PathTween PathTo(this Transform tr, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.Linear) =>
        new(tr, points.ToArray(), duration, type, local: false);

    public static PathTween LocalPathTo(this Transform tr, IReadOnlyList<Vector3> points, float duration, PathType type = PathType.Linear) =>
        new(tr, points.ToArray(), duration, type, local: true);

    /// <summary>
    /// Zero strength on z keeps the shake in the XY plane. A duration of 0.5 with vibrato 10 gives
    /// 5 jumps, scaled by 1, 0.8, 0.6, 0.4 and 0.2 when fading out. Each step writes the position
    /// read at the start plus an offset, so other moves made during the shake are overwritten.
    /// </summary>
    public static ShakeTween ShakePosition(this Transform tr, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new(tr, ShakeKind.Position, duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    /// <summary>Shakes the turn about the view axis (z) by up to <paramref name="strength"/> degrees.</summary>
    public static ShakeTween ShakeRotation(this Transform tr, float duration, float strength = 90f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new(tr, ShakeKind.Rotation, duration, new Vector3(0f, 0f, strength), vibrato, randomness, fadeOut);

    /// <summary>
    /// Offsets are added to the scale, not multiplied: at scale 1 and strength 1, x and y range
    /// between 0 and 2.
    /// </summary>
    public static ShakeTween ShakeScale(this Transform tr, float duration, float strength = 1f, int vibrato = 10, float randomness = 90f, bool fadeOut = true) =>
        new(tr, ShakeKind.Scale, duration, new Vector3(strength, strength, 0f), vibrato, randomness, fadeOut);

    public static ValueTween<Vector2> AnchorPosTo(this RectTransform rt, Vector2 end, float duration) =>
        Tweening.To(() => rt.AnchoredPosition, v => rt.AnchoredPosition = v, end, duration).SetTarget(rt);

    /// <summary>
    /// Builds a whole new vector with the present Y, so it can run beside AnchorPosYTo.
    /// </summary>
    public static ValueTween<float> AnchorPosXTo(this RectTransform rt, float x, float duration) =>
        Tweening.To(() => rt.AnchoredPosition.X, v => rt.AnchoredPosition = new Vector2(v, rt.AnchoredPosition.Y), x, duration).SetTarget(rt);

    public static ValueTween<float> AnchorPosYTo(this RectTransform rt, float y, float duration) =>
        Tweening.To(() => rt.AnchoredPosition.Y, v => rt.AnchoredPosition = new Vector2(rt.AnchoredPosition.X, v), y, duration).SetTarget(rt);

    /// <summary>Kills the tweens that have this object as their target.</summary>
    public static int KillTweens(this EngineObject target, bool complete = false) => Tweening.Kill(target, complete);
}
