using Engine.Core;
using System.Collections;
using Engine.Frames;
using Engine.Hosting;
using Engine.Routines;

namespace Core.Mgr;

/// <summary>
/// Delayed and repeated calls. A timer waits its delay, then calls back <c>doTimes</c> times (-1: for
/// ever) at its interval in scaled game time, as a routine on the routine host, so it survives scene
/// loads. Ids start at 1 and are never reused in a run, so ending an old id never touches a newer timer.
/// </summary>
public static class TimerMgr
{
    static int timerId;
    internal static readonly Dictionary<int, Routine> timerCoroutines = new();

    static TimerMgr() => Lifecycle.OnReset(() =>
    {
        timerId = 0;
        timerCoroutines.Clear();
    });

    /// <summary>The timers that have not ended, by id.</summary>
    public static IReadOnlyCollection<int> RunningIds => timerCoroutines.Keys;

    public static int StartTimer(Action? callBack, float delay, int doTimes, float repeatInterval)
    {
        var id = ++timerId;
        // The routine's first step only starts the delay, so it cannot end before it is recorded.
        timerCoroutines[id] = RoutineHost.Current.StartRoutine(Run(id, callBack, delay, doTimes, repeatInterval));
        return id;
    }

    public static void EndTimer(int id)
    {
        if (!timerCoroutines.TryGetValue(id, out var routine)) return;
        if (RoutineHost.Existing is not { } host) return;
        host.StopRoutine(routine);
        timerCoroutines.Remove(id);
    }

    static IEnumerator Run(int id, Action? callBack, float delay, int doTimes, float repeatInterval)
    {
        var finishCount = 0;
        var timeTick = repeatInterval;
        var forever = doTimes == -1;
        yield return new WaitForSeconds(delay);
        while (true)
        {
            if (!forever && finishCount >= doTimes)
            {
                EndTimer(id);
                yield break;
            }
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
