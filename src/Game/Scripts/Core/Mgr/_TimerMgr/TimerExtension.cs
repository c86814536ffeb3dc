/*
 * Starts timers through TimerMgr and hooks their ending onto the owner, capturing the id so that
 * each hook ends just its own timer.
 */
using Core.Base.Module;
using Core.Extension;
using Engine.Core;

namespace Core.Mgr;

/// <summary>Timers that end with their owner: an object's first disable or its destruction, or a module's unload.</summary>
public static class TimerExtension
{
    public static int StartTimer(this Component bindObj, Action? callBack, float delay, int doTimes, float repeatInterval)
    {
        var id = TimerMgr.StartTimer(callBack, delay, doTimes, repeatInterval);
        // An owner that is not alive gets no hooks, yet the timer already runs; the returned id
        // can still end it.
        if (!bindObj.Alive()) return id;
        var life = ObservableLife.Of(bindObj.GameObject);
        // Both hooks may run, since EndTimer ignores an id already removed.
        life._OnDisable.Add(() => TimerMgr.EndTimer(id));
        life._OnDestroy.Add(() => TimerMgr.EndTimer(id));
        return id;
    }

    public static int StartTimer(this BaseModule module, Action? callBack, float delay, int doTimes, float repeatInterval, BaseModule? bindModule = null)
    {
        var id = TimerMgr.StartTimer(callBack, delay, doTimes, repeatInterval);
        (bindModule ?? module)._OnUnload.Add(() => TimerMgr.EndTimer(id));
        return id;
    }
}
