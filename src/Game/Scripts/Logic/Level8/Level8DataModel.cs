using Engine.Core;
using Core.Extension;
using Core.Mgr;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Storage;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8;

/// <summary>The carpet level's saved progress: which carpet, how it was entered, carpet states and tool states.</summary>
public static class Level8DataModel
{
    public const int Locked = 0, Open = 1, Cleaned = 2;
    public const int ToolNeverOffered = 0, ToolDeclined = 1, ToolUnlocked = 2;
    public const string IconAtlas = "Level8_Icon";

    public static List<string> diTanSerialNumber = NewSerials();

    static Level8DataModel() => Lifecycle.OnReset(() => diTanSerialNumber = NewSerials());

    static List<string> NewSerials() => Enumerable.Range(1, 11).Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)).ToList();

    /// <summary>The number of carpets of the carpet game: the size of its configured level list.</summary>
    public static int N
    {
        get
        {
            var order = ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder;
            return order.Count > 5 ? order[5].Count : 11;
        }
    }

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

    /// <summary>A tool's state together with its card flag of this scene: only an unlocked tool has the flag.</summary>
    public static void SetToolState(string icon, int state)
    {
        SetToolUnlock(icon, state);
        IconDataClass.SetToolUnlock(icon, state == ToolUnlocked, "");
    }

    /// <summary>
    /// The tool states of a first start: the icons whose names have four parts are the tools the level
    /// starts with and are unlocked; every other tool has never been offered.
    /// </summary>
    public static void InitToolStates(IEnumerable<Sprite> icons)
    {
        foreach (var icon in icons)
        {
            var name = icon.Name.Replace("(Clone)", "");
            icon.Name = name;
            SetToolState(name, name.Split('_').Length == 4 ? ToolUnlocked : ToolNeverOffered);
        }
    }
}
