using System.Collections;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Routines;

/// <summary>
/// Delayed and repeated calls, as routines on the root object. Ids start at 1 and are never reused
/// in a run. Minimal form: the bound variants live in <see cref="TimerExtension"/>.
/// </summary>
public static class TimerMgr
{
    public static int timerId;
    public static readonly Dictionary<int, Routine> timerCoroutines = new();

    static TimerMgr() => EngineRuntime.OnReset(() => { timerId = 0; timerCoroutines.Clear(); });

    public static int StartTimer(Action? callBack, float delay, int doTimes, float repeatInterval) =>
        Start(callBack, delay, doTimes, repeatInterval, null);

    internal static int Start(Action? callBack, float delay, int doTimes, float repeatInterval, Func<bool>? stillBound)
    {
        var id = ++timerId;
        var root = GameRoot.Ins;
        if (!root.Alive())
        {
            Log.Warn($"Timer {id} not started: there is no root object");
            return id;
        }
        timerCoroutines[id] = root!.StartRoutine(Run(id, callBack, delay, doTimes, repeatInterval, stillBound));
        return id;
    }

    public static void EndTimer(int id)
    {
        if (!timerCoroutines.TryGetValue(id, out var routine) || !GameRoot.Ins.Alive()) return;
        GameRoot.Ins!.StopRoutine(routine);
        timerCoroutines.Remove(id);
    }

    static IEnumerator Run(int id, Action? callBack, float delay, int doTimes, float repeatInterval, Func<bool>? stillBound)
    {
        var finishCount = 0;
        var timeTick = repeatInterval;
        var forever = doTimes == -1;
        yield return new WaitForSeconds(delay);
        while (true)
        {
            if (stillBound != null && !stillBound()) { EndTimer(id); yield break; }
            if (!forever && finishCount >= doTimes) { EndTimer(id); yield break; }
            if (timeTick >= repeatInterval)
            {
                callBack?.Invoke();
                timeTick = 0;
                if (!forever) finishCount++;
            }
            timeTick += Time.DeltaTime;
            yield return null;
        }
    }
}
