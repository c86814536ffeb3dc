using Engine.Core;

namespace Engine.Tweens;

/// <summary>Settings and callbacks of a tween, chained: <c>t.SetEase(Ease.OutBack).SetDelay(0.2f).OnComplete(done)</c>.</summary>
public static class TweenSettings
{
    public static T SetEase<T>(this T t, Ease ease) where T : Tween { t.Ease = ease; t.Curve = null; return t; }

    /// <summary>Eases by a curve through keys instead of a named easing.</summary>
    public static T SetEase<T>(this T t, EaseCurve curve) where T : Tween { t.Curve = curve; return t; }

    public static T SetDelay<T>(this T t, float seconds) where T : Tween
    {
        if (!t.HasStarted) t.Delay = Math.Max(0f, seconds);
        return t;
    }

    /// <summary>Number of passes (-1 for ever) and how they follow each other.</summary>
    public static T SetLoops<T>(this T t, int loops, LoopType type = LoopType.Restart) where T : Tween
    {
        if (t.HasStarted) return t;
        if (loops == 0 || loops < -1)
        {
            Log.Warn($"Tween loops {loops} read as one pass");
            loops = 1;
        }
        t.Loops = loops;
        t.LoopType = type;
        return t;
    }

    /// <summary>The end value is added to the start value.</summary>
    public static T SetRelative<T>(this T t, bool relative = true) where T : Tween { t.IsRelative = relative; return t; }

    /// <summary>Runs on real frame time, whatever the game's time scale.</summary>
    public static T SetUnscaled<T>(this T t, bool unscaled = true) where T : Tween { t.IsUnscaled = unscaled; return t; }

    public static T SetId<T>(this T t, object? id) where T : Tween { t.Id = id; return t; }

    public static T SetTarget<T>(this T t, object? target) where T : Tween { t.Target = target; return t; }

    /// <summary>Kills the tween (running its kill callbacks) when the object is destroyed.</summary>
    public static T SetLink<T>(this T t, GameObject? link) where T : Tween { t.Link = link; return t; }

    public static T OnStart<T>(this T t, Action a) where T : Tween { t.AddOnStart(a); return t; }
    public static T OnUpdate<T>(this T t, Action a) where T : Tween { t.AddOnUpdate(a); return t; }
    public static T OnStepComplete<T>(this T t, Action a) where T : Tween { t.AddOnStepComplete(a); return t; }
    public static T OnComplete<T>(this T t, Action a) where T : Tween { t.AddOnComplete(a); return t; }

    /// <summary>Runs once whenever the tween ends: completed, killed, or its link destroyed.</summary>
    public static T OnKill<T>(this T t, Action a) where T : Tween { t.AddOnKill(a); return t; }
}
