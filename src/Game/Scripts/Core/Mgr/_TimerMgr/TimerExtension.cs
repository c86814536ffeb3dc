using Engine.Core;

/// <summary>Timers that end with their owner. Minimal form: the object binding only.</summary>
public static class TimerExtension
{
    /// <summary>A timer that also ends at the first disable or destruction of the owner's object.</summary>
    public static int StartTimer(this Component? bindObj, Action? callBack, float delay, int doTimes, float repeatInterval)
    {
        if (!bindObj.Alive()) return TimerMgr.StartTimer(callBack, delay, doTimes, repeatInterval);
        var go = bindObj!.GameObject;
        var ended = false;
        return TimerMgr.Start(callBack, delay, doTimes, repeatInterval, () =>
        {
            // Once unbound it stays ended, even if the object comes back.
            if (!go.Alive() || !go.ActiveInHierarchy) ended = true;
            return !ended;
        });
    }
}
