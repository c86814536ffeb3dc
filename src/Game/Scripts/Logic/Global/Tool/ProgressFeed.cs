using Core.Mgr;
using Engine.Core;
using Logic.Global;

namespace Global;

/// <summary>
/// The display's progress bar fed with a share every half second on a timer bound to the owner, so a
/// tool that goes leaves no feed running. Starting it again replaces the running feed.
/// </summary>
public sealed class ProgressFeed(Component owner)
{
    int _timer = -1;

    /// <summary>The timer's id while the feed runs, else -1.</summary>
    public int TimerId => _timer;

    public bool Running => _timer >= 0;

    /// <summary>Reports <paramref name="share"/> every half second, the first time after <paramref name="first"/> seconds; a share of none skips that report.</summary>
    public void Start(Func<float?> share, float first = 0f)
    {
        End();
        _timer = owner.StartTimer(() =>
        {
            if (share() is { } s) EventMgr.Notify(EGameUI.UpdateProgress, ValueTuple.Create(s));
        }, first, -1, BaseTool.PaintPollSeconds);
    }

    public void End()
    {
        if (_timer >= 0) TimerMgr.EndTimer(_timer);
        _timer = -1;
    }
}
