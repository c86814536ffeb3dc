using Core.Mgr;
using Engine.Core;

namespace Global;

/// <summary>A repeated recapture of a layer stack while fades run: n times (-1 for ever) every t seconds, the first at once or after a delay, bound to the tool.</summary>
public sealed class Recapture
{
    int _timer = -1;

    public bool Running => _timer >= 0 && TimerMgr.RunningIds.Contains(_timer);

    public int Id => _timer;

    public static Recapture Every(Component tool, Action capture, float seconds, int times = -1, float first = 0f)
    {
        var r = new Recapture();
        r._timer = tool.StartTimer(capture, first, times, seconds);
        return r;
    }

    public void Stop()
    {
        if (_timer >= 0) TimerMgr.EndTimer(_timer);
        _timer = -1;
    }
}
