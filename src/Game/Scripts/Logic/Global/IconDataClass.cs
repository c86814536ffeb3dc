using Core.Extension;
using Core.Mgr;
using Engine.Core;

namespace Logic.Global;

/// <summary>Per-module unlock flags of tool cards and icons, unlocked for good by a reward.</summary>
public static class IconDataClass
{
    static string Key(string name, string? moduleName) =>
        "ToolUnLockState_" + (string.IsNullOrEmpty(moduleName) ? ModuleMgr.Ins.CurModule?.SceneName ?? "" : moduleName) + "_" + name;

    public static bool GetToolIsUnLock(string name, string? moduleName = null) => PlayerPrefsX.GetBool(Key(name, moduleName), false);

    public static void SetToolUnlock(string name, bool state, string? moduleName = null)
    {
        Log.Info($"Icon解锁状态调整：{name}，state:{state}");
        PlayerPrefsX.SetBool(Key(name, moduleName), state);
    }
}
