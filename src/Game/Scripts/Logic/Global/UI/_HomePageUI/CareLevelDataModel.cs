/*
 * Keeps the care levels in play order together with their saved progress. OnInit turns the
 * configured role indexes into LevelParam records and has to run before allLevelParam is used,
 * since the list is empty until then. Unlocked and entered flags are saved by position in that
 * order, not by role, so changing the configured order attaches existing flags to different
 * levels.
 */
using Core.Extension;
using Core.Mgr;
using Core.Base.Module;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;

namespace Logic.Global.UI._HomePageUI;

/// <summary>One care level's card record: its module, title and description keys, and card picture.</summary>
public sealed record LevelParam(int roleIndex, string roleName, string roleInfo, int rolePictureIndex);

/// <summary>The care levels in their configured order, with saved unlocked and entered flags per position.</summary>
public static class CareLevelDataModel
{
    /// <summary>
    /// Role n must sit at index n - 1, because OnInit looks records up by that offset.
    /// </summary>
    static readonly LevelParam[] Records =
    {
        new(1, "ID_1", "ID_2", 2), new(2, "ID_3", "ID_4", 5), new(3, "ID_13", "ID_14", 6), new(4, "ID_28", "ID_29", 7),
        new(5, "ID_30", "ID_31", 10), new(6, "ID_32", "ID_33", 14), new(7, "ID_43", "ID_44", 11), new(8, "ID_52", "ID_53", 15),
        new(9, "ID_54", "ID_55", 17), new(10, "ID_265", "ID_266", 18), new(11, "ID_279", "ID_280", 16),
    };

    public static List<LevelParam> allLevelParam = new();

    static CareLevelDataModel() => Lifecycle.OnReset(() => allLevelParam = new List<LevelParam>());

    /// <summary>The play order as role indexes, read live from the configuration.</summary>
    public static List<int> LevelOrder
    {
        get
        {
            var config = ConfigMgr.Ins.ConfigModel;
            return Logic.Global.AppConst.IsHaiWaiIOS ? config.CareGameOrderIOS : config.CareGameOrder;
        }
    }

    public static void OnInit()
    {
        var ordered = new List<LevelParam>();
        foreach (var role in LevelOrder)
        {
            // The upper bound has to grow with Records. A skipped role leaves no gap: with the
            // order 4, 12, 6, role 6 lands at position 1.
            if (role is >= 1 and <= 11) ordered.Add(Records[role - 1]);
            else Log.Warn($"Care-level order names role {role}, which is no care level; it is left out");
        }
        // Replaces the whole list, so a repeated OnInit does not append duplicates; code still
        // holding the old list does not see the new order.
        allLevelParam = ordered;
    }

    public static int TotalUnlockLevelNum
    {
        // Position 0 is not counted, as it is open without a saved flag: after unlocking positions
        // 1 and 2 this reads 2.
        get => PlayerPrefs.GetInt("TotalUnlockLevelNum", 0);
        set => PlayerPrefs.SetInt("TotalUnlockLevelNum", value);
    }

    public static bool GetLevelUnlockState(int position) => position == 0 || PlayerPrefsX.GetBool($"LevelUnlockState_{position}", false);

    public static void SetLevelUnlock(int position)
    {
        // Without this return, unlocking the same position again would raise the total twice.
        if (GetLevelUnlockState(position)) return;
        TotalUnlockLevelNum++;
        PlayerPrefsX.SetBool($"LevelUnlockState_{position}", true);
    }

    /// <summary>Unlocks the position after the care level being played.</summary>
    public static void UnlockNextLevel()
    {
        var module = ModuleMgr.Ins.CurModule;
        if (module == null || module.CurModuleType != ModuleType.Care) return;
        // Translates the running module's role into its position, since the flags are kept by
        // position; a role outside the list gives -1 and unlocks nothing.
        var position = allLevelParam.FindIndex(p => p.roleIndex == module.RoleIndex);
        if (position >= 0) SetLevelUnlock(position + 1);
    }

    /// <summary>
    /// Independent of the unlock flag: entering a level does not unlock it, and unlocking does not
    /// mark it entered.
    /// </summary>
    public static bool GetIsEnteredCareLevel(int position) => PlayerPrefsX.GetBool($"IsEnteredCareLevel_{position}", false);

    public static void SetEnteredCareLevel(int position)
    {
        Log.Info($"Entered care level at position {position}");
        PlayerPrefsX.SetBool($"IsEnteredCareLevel_{position}", true);
    }
}
