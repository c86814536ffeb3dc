using Engine.Storage;

namespace Glamo.Scripts;

/// <summary>Which card's look the role wears in each step, kept across launches while her task is under way.</summary>
public sealed class ProgressMgr
{
    static ProgressMgr? _ins;

    static ProgressMgr() => Engine.Core.Lifecycle.OnReset(() => _ins = null);

    public static ProgressMgr Ins => _ins ??= new ProgressMgr();

    static string Key(string role, string step) => role + "_" + step + "_glamoSelectIndex";

    public void SetGlamoIndex(string role, string step, int index) => PlayerPrefs.SetInt(Key(role, step), index);

    public int GetGlamoIndex(string role, string step) => PlayerPrefs.GetInt(Key(role, step), -1);

    public void ClearJueseProgress(string role)
    {
        foreach (var step in GlamoSteps.All) PlayerPrefs.DeleteKey(Key(role, step));
    }
}
