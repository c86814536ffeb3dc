using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Logic.Global;

namespace Logic.Merge;

/// <summary>How many bubbles of each level the current run has spawned; a win or a loss starts the count again.</summary>
public sealed class GameData : Singleton<GameData>
{
    public readonly Dictionary<int, int> _qiPaoCreateCount = new();

    public int GetQiPaoCreateCount(int level) => _qiPaoCreateCount.TryGetValue(level, out var n) ? n : 0;

    public void QiPaoCreateCountAdd(int level) => _qiPaoCreateCount[level] = GetQiPaoCreateCount(level) + 1;

    public void OnInit()
    {
        if (ModuleMgr.Ins.CurModule is not BaseModule module) return;
        module.RegHandler(EMerge.OnGameWin, _ => _qiPaoCreateCount.Clear());
        module.RegHandler(EMerge.OnGameFail, _ => _qiPaoCreateCount.Clear());
    }

    public static void Reset() => Ins._qiPaoCreateCount.Clear();
}
