using Core.Mgr;
using Engine.Core;
using Global;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8.HuLiTool;

/// <summary>
/// What the tools that take layers off the rug share: the bar shows the main erase's share every half
/// second from the first press on, and the skip of a back step stops that bar before its ad.
/// </summary>
public abstract class EraseTool : Level8Tool
{
    ProgressFeed? _progress;

    /// <summary>The bar's timer while it runs, else -1.</summary>
    public int progressTimer => _progress?.TimerId ?? -1;
    public int pressCount;

    /// <summary>Counts a press or held frame; the first starts the bar, fed by <paramref name="share"/>.</summary>
    protected void CountPress(Func<float> share)
    {
        pressCount++;
        if (pressCount != 1) return;
        (_progress ??= new ProgressFeed(this)).Start(() => share());
    }

    protected void EndProgress() => _progress?.End();

    protected void StopBarForSkip()
    {
        EventMgr.Notify(EGameUI.HideProgress);
        EndProgress();
    }

    protected static void ClearSprite(Engine.Graphics.SpriteRenderer? sr)
    {
        if (sr.Alive()) sr!.Sprite = null;
    }
}
