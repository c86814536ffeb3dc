using Core.Extension;
using Engine.Storage;

namespace Glamo.Scripts;

/// <summary>
/// The cosmetics game's saved values, each read and written at once: per role its state (0 locked, 1 open,
/// 2 finished), its score in percent, its task state (0 none, 1 under way, 2 photographed) and the cards
/// chosen in each step of the task under way.
/// </summary>
public static class GlamoDataModel
{
    /// <summary>The role being dressed.</summary>
    public static string GlamoRoleName = "";

    /// <summary>The role's position in the role list + 1, what the mini-game data reports as the level for this game.</summary>
    public static int CurGlamoRoleLevelCount;

    static GlamoDataModel() => Engine.Core.Lifecycle.OnReset(() =>
    {
        GlamoRoleName = "";
        CurGlamoRoleLevelCount = 0;
    });

    public static int GetRoleState(string role) => PlayerPrefs.GetInt("GlamoRoleState_" + role, 0);
    public static void SetRoleState(string role, int n) => PlayerPrefs.SetInt("GlamoRoleState_" + role, n);

    public static int GetRoleSchedule(string role) => PlayerPrefs.GetInt("RoleSchedule_" + role, 0);
    public static void SetRoleSchedule(string role, int n) => PlayerPrefs.SetInt("RoleSchedule_" + role, n);

    public static int GetRoleTask(string role) => PlayerPrefs.GetInt("RoleTask_" + role, 0);
    public static void SetRoleTask(string role, int n) => PlayerPrefs.SetInt("RoleTask_" + role, n);

    public static bool GetClearRoleSchedule(string role) => PlayerPrefsX.GetBool("ClearRoleSchedule_" + role, false);
    public static void SetClearRoleSchedule(string role, bool value) => PlayerPrefsX.SetBool("ClearRoleSchedule_" + role, value);

    static string GlamoKey(string role, string step) => "RoleGlamo_" + role + "_" + step;
    static string CurGlamoKey(string role, string step) => "RoleCurGlamo_" + role + "_" + step;

    /// <summary>The cards chosen in the step for the task under way; empty when none.</summary>
    public static int[] GetRoleGlamo(string role, string step) =>
        PlayerPrefs.HasKey(GlamoKey(role, step)) ? PlayerPrefsX.GetIntArray(GlamoKey(role, step)) : Array.Empty<int>();

    public static void SetRoleGlamo(string role, string step, int[] cards) => PlayerPrefsX.SetIntArray(GlamoKey(role, step), cards);

    public static int GetRoleCurGlamo(string role, string step) => PlayerPrefs.GetInt(CurGlamoKey(role, step), -1);
    public static void SetRoleCurGlamo(string role, string step, int n) => PlayerPrefs.SetInt(CurGlamoKey(role, step), n);

    /// <summary>Forgets the cards chosen in every step of the role.</summary>
    public static void ClearRoleCardProgress(string role)
    {
        foreach (var step in GlamoSteps.All)
        {
            PlayerPrefs.DeleteKey(GlamoKey(role, step));
            PlayerPrefs.DeleteKey(CurGlamoKey(role, step));
        }
    }

    public static string SaveGlamoRoleName
    {
        get => PlayerPrefs.GetString("GlamoRoleName", "juese_15");
        set => PlayerPrefs.SetString("GlamoRoleName", value);
    }

    public static int SaveCurGlamoRoleLevelCount
    {
        get => PlayerPrefs.GetInt("CurGlamoRoleLevelCount", -1);
        set => PlayerPrefs.SetInt("CurGlamoRoleLevelCount", value);
    }

    public static int GetRoleGameSchedule() => PlayerPrefs.GetInt("Glamo_CurUnlockLevelIndex", 0);
    public static void SetRoleGameSchedule(int n) => PlayerPrefs.SetInt("Glamo_CurUnlockLevelIndex", n);

    /// <summary>
    /// The shutter's clean-up of the role's working data, in this order: the step scores, the looks worn,
    /// the task photographed, the chosen cards, the schedule marked cleared. State, percent and task stay.
    /// </summary>
    public static void PhotoCleanUp(string role)
    {
        UI.TaskUI.TaskDataModel.Ins.ClearStepScores();
        ProgressMgr.Ins.ClearJueseProgress(role);
        SetRoleTask(role, 2);
        ClearRoleCardProgress(role);
        SetClearRoleSchedule(role, true);
    }
}
