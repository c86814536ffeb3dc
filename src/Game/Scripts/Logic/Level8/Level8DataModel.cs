using Core.Extension;
using Engine.Hosting;
using Engine.Storage;

namespace DefaultNamespace.Logic.Level8;

/// <summary>The carpet level's saved progress: which carpet, how it was entered, carpet states and tool states.</summary>
public static class Level8DataModel
{
    public static List<string> diTanSerialNumber = NewSerials();

    static Level8DataModel() => EngineRuntime.OnReset(() => diTanSerialNumber = NewSerials());

    static List<string> NewSerials() => Enumerable.Range(1, 11).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();

    public static int FinishCount
    {
        get => PlayerPrefs.GetInt("DiTanFinishCount", -1);
        set => PlayerPrefs.SetInt("DiTanFinishCount", value);
    }

    public static int FinishCountMiniGame
    {
        get => PlayerPrefs.GetInt("DiTanFinishCount_MiniGame", -1);
        set => PlayerPrefs.SetInt("DiTanFinishCount_MiniGame", value);
    }

    public static int CurDiTanUnlockLevelIndex
    {
        get => PlayerPrefs.GetInt("diTan_CurUnlockLevelIndex", 0);
        set => PlayerPrefs.SetInt("diTan_CurUnlockLevelIndex", value);
    }

    public static bool MeansOfEntryDiTan
    {
        get => PlayerPrefsX.GetBool("MeansOfEntryDiTan", false);
        set => PlayerPrefsX.SetBool("MeansOfEntryDiTan", value);
    }

    public static int GetDiTanStateSave(int n) => PlayerPrefs.GetInt("DiTanStateSave_" + n, 0);
    public static void SetDiTanStateSave(int n, int value) => PlayerPrefs.SetInt("DiTanStateSave_" + n, value);

    public static int GetToolIsUnLock(string icon) => PlayerPrefs.GetInt("DiTanUnLockState_" + icon, 0);
    public static void SetToolUnlock(string icon, int value) => PlayerPrefs.SetInt("DiTanUnLockState_" + icon, value);
}
