using Engine.Core;
using Engine.Frames;

namespace Engine.Tweens;

/// <summary>
/// The running tweens and the ways to make, find, pause and kill them. The frame loop advances
/// them once a frame, after routines and before LateUpdate.
/// </summary>
public static class Tweening
{
    static readonly List<Tween> Running = new(500);

    static Tweening() => Lifecycle.OnReset(Reset);

    /// <summary>Tweens currently on the frame loop (children of sequences not counted).</summary>
    public static int RunningCount => Running.Count;

    /// <summary>Reserved room for tweens and sequences. Kept for the settings screen of the boot; the lists grow as needed.</summary>
    public static int TweenCapacity { get; private set; } = 500;
    public static int SequenceCapacity { get; private set; } = 50;

    /// <summary>Kept as a setting; a callback that throws is always logged and its tween killed.</summary>
    public static bool SafeMode { get; set; } = true;

    public static void SetCapacity(int tweens, int sequences)
    {
        TweenCapacity = Math.Max(0, tweens);
        SequenceCapacity = Math.Max(0, sequences);
        if (Running.Capacity < TweenCapacity) Running.Capacity = TweenCapacity;
    }

    internal static void Reset()
    {
        Running.Clear();
        ShakeTween.ResetSeed();
    }

    internal static void Register(Tween t)
    {
        t.CreatedFrame = Time.FrameCount;
        Running.Add(t);
    }

    /// <summary>Advances every playing tween by its frame time. Tweens made during this frame start on the next.</summary>
    internal static void Step()
    {
        var count = Running.Count;
        for (var i = 0; i < count; i++)
        {
            var t = Running[i];
            if (!t.IsActive || t.Parent != null || !t.IsPlaying || t.CreatedFrame == Time.FrameCount) continue;
            if (t.LostItsObject) { t.Finish(); continue; }
            try { t.Advance(t.FrameDelta); }
            catch (Exception e)
            {
                Log.Exception(e, $"Tween ({t.Id ?? t.Target?.ToString() ?? t.GetType().Name})");
                t.Finish();
            }
        }
        // Drop the dead and the adopted in place; tweens made by callbacks sit at the end and stay.
        var w = 0;
        for (var r = 0; r < Running.Count; r++)
        {
            var t = Running[r];
            if (t.IsActive && t.Parent == null) Running[w++] = t;
        }
        Running.RemoveRange(w, Running.Count - w);
    }

    /// <summary>Tweens any value through a getter and a setter, from the value read when the tween starts.</summary>
    public static ValueTween<T> To<T>(Func<T> getter, Action<T> setter, T end, float duration, TweenMath<T> math) =>
        new(getter, setter, end, duration, math);

    public static ValueTween<float> To(Func<float> getter, Action<float> setter, float end, float duration) =>
        new(getter, setter, end, duration, TweenMaths.Float);

    public static ValueTween<System.Numerics.Vector2> To(Func<System.Numerics.Vector2> getter, Action<System.Numerics.Vector2> setter, System.Numerics.Vector2 end, float duration) =>
        new(getter, setter, end, duration, TweenMaths.Vector2);

    public static ValueTween<System.Numerics.Vector3> To(Func<System.Numerics.Vector3> getter, Action<System.Numerics.Vector3> setter, System.Numerics.Vector3 end, float duration) =>
        new(getter, setter, end, duration, TweenMaths.Vector3);

    public static ValueTween<Color> To(Func<Color> getter, Action<Color> setter, Color end, float duration) =>
        new(getter, setter, end, duration, TweenMaths.Color);

    /// <summary>A number from <paramref name="from"/> to <paramref name="to"/>, handed to <paramref name="onValue"/> every frame.</summary>
    public static ValueTween<float> Number(float from, float to, float duration, Action<float>? onValue)
    {
        var t = To(() => from, v => onValue?.Invoke(v), to, duration);
        t.From(from);
        return t;
    }

    /// <summary>An empty tween that calls back after a delay in seconds.</summary>
    public static ValueTween<float> DelayedCall(float delay, Action? callback)
    {
        var t = Number(0f, 1f, Math.Max(0f, delay), null).SetEase(Ease.Linear);
        if (callback != null) t.OnComplete(callback);
        return t;
    }

    public static Sequence Sequence() => new();

    /// <summary>Kills every tween whose target or id is <paramref name="targetOrId"/>; returns how many.</summary>
    public static int Kill(object targetOrId, bool complete = false) => ForEach(targetOrId, t => t.Kill(complete));

    public static int Pause(object targetOrId) => ForEach(targetOrId, t => t.Pause());

    public static int Play(object targetOrId) => ForEach(targetOrId, t => t.Play());

    public static int Complete(object targetOrId) => ForEach(targetOrId, t => t.Complete());

    public static bool IsTweening(object targetOrId)
    {
        foreach (var t in Running)
            if (t.IsActive && t.Parent == null && Matches(t, targetOrId)) return true;
        return false;
    }

    public static int KillAll(bool complete = false) => ForEach(null, t => t.Kill(complete));

    static bool Matches(Tween t, object? key) => key == null || ReferenceEquals(t.Target, key) || (t.Id != null && t.Id.Equals(key));

    static int ForEach(object? key, Action<Tween> action)
    {
        var hits = new List<Tween>();
        foreach (var t in Running)
            if (t.IsActive && t.Parent == null && Matches(t, key)) hits.Add(t);
        foreach (var t in hits) action(t);
        return hits.Count;
    }
}

/// <summary>Advances the tweens at their place in the frame.</summary>
public sealed class TweenSystem : IFrameSystem
{
    public void Step() => Tweening.Step();
}
