using Core.Mgr;
using Engine.Frames;
using Engine.Hosting;

namespace Core.Extension;

/// <summary>Page-less analytics events. Minimal form: the start-up funnel step.</summary>
public static class Dot
{
    public static int stepValue;
    public static float startRealTime;

    static Dot() => EngineRuntime.OnReset(() => { stepValue = 0; startRealTime = 0; });

    /// <summary>Logs the funnel step at a position; 0 means one more than the last value.</summary>
    public static void Step(string position, int v)
    {
        stepValue = v == 0 ? stepValue + 1 : v;
        var seconds = (int)(Time.RealtimeSinceStartup - startRealTime);
        DaDianMgr.Task("gamestep", new (string, object?)[] { ("position", position), ("value", stepValue), ("current_total_value", seconds) });
    }
}
