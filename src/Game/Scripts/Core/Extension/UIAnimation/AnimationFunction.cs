/*
 * Turns one UIAnimationData into a running tween. The scale and move methods stop the target's old
 * tweens, put it at the start value and hand the new tween to Common for the settings they share;
 * Fade does its own setup on the opacity group. A null result means no tween was started, so
 * callers must check for it.
 */
using System.Numerics;
using Engine.Core;
using Engine.Tweens;

namespace Core.Extension.UIAnimation;

/// <summary>The window tweens: scale and move on unscaled time, dying with the window, and the fade of its opacity group.</summary>
public static class AnimationFunction
{
    public static Tween? WindowScale(Transform moveAbleDialogue, UIAnimationData data, Action? complete)
    {
        // A zero duration calls complete before this method returns and leaves the scale as it is,
        // without applying data.end.
        if (data.timer == 0f)
        {
            complete?.Invoke();
            return null;
        }
        moveAbleDialogue.KillTweens();
        moveAbleDialogue.LocalScale = data.start;
        // Loop counts below 1 are raised to 1, so 0 or -1 plays once.
        var t = moveAbleDialogue.ScaleTo(data.end, data.timer)
            .SetLoops(Math.Max(1, data.isLoop), data.loopType);
        return Common(t, moveAbleDialogue.GameObject, data, complete);
    }

    public static Tween? WindowMove(Transform moveAbleDialogue, UIAnimationData data, Action? complete)
    {
        if (data.timer == 0f)
        {
            complete?.Invoke();
            return null;
        }
        // Only a RectTransform has an anchored position; for other transforms complete still runs,
        // so a caller waiting on it goes on.
        if (moveAbleDialogue is not RectTransform rt)
        {
            Log.Warn($"WindowMove: '{moveAbleDialogue.Name}' has no rectangle transform");
            complete?.Invoke();
            return null;
        }
        rt.KillTweens();
        rt.AnchoredPosition = new Vector2(data.start.X, data.start.Y);
        return Common(rt.AnchorPosTo(new Vector2(data.end.X, data.end.Y), data.timer), rt.GameObject, data, complete);
    }

    static Tween Common<T>(T t, GameObject link, UIAnimationData data, Action? complete) where T : Tween
    {
        t.SetEase(data.easeType).SetDelay(data.delay).SetUnscaled().SetLink(link);
        if (complete != null) t.OnComplete(complete);
        return t;
    }

    /// <summary>Fades the opacity group from the start to the end alpha; no delay, no loops, and <paramref name="complete"/> is not called.</summary>
    public static Tween? Fade(IFadable? canvas, UIAnimationData data, Action? complete = null)
    {
        if (canvas == null) return null;
        // Comes before the duration test, so a zero duration still stops a running fade and leaves
        // alpha where it was.
        Tweening.Kill(canvas);
        if (data.timer <= 0f) return null;
        canvas.Alpha = data.startAlpha;
        var t = canvas.FadeTo(data.endAlpha, data.timer).SetEase(data.easeType).SetUnscaled();
        if (canvas is Component c) t.SetLink(c.GameObject);
        return t;
    }
}
