using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI._PackMasterGameUI;

namespace Glamo.Scripts;

/// <summary>
/// The cosmetics game: one role dressed step by step to her request, scored, and photographed. Each
/// role is finished once per install; finishing it opens the next one of the role list.
/// </summary>
[Module("Glamo", ModuleType.MiniGame)]
public class GlamoModule : MiniGameBaseModule
{
    public const int GameId = 5;

    /// <summary>The role's position in the role list, −1 until known.</summary>
    public int levelCount = -1;

    /// <summary>The same position once a level start has run; the unlock position follows it.</summary>
    public int curLevelCount;

    public override int PlayPosition => GlamoDataModel.CurGlamoRoleLevelCount;

    public override void OnLoad(ModuleAttribute moduleAttribute, ITuple? tuple)
    {
        base.OnLoad(moduleAttribute, tuple);
        UI.TaskUI.TaskDataModel.Ins.OnInit();
    }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        TakeRole(tuple);
        // After the level start, whose clean-up closes the display: opened before it, the display would
        // be closed while still loading and the visit would have no way home.
        UIMgr.Ins?.OnOpen<Logic.Global.UI.GameUI>();
        StepMgr.Ins.OnInit(GlamoDataModel.GlamoRoleName);
    }

    public override void OnUnload()
    {
        base.OnUnload();
        UIMgr.Ins?.OnClose<UI.TaskUI.TaskUI>();
        UIMgr.Ins?.OnClose<UI.StepSelectUI>();
        // The dressing room's frame opens with the step strip; a visit left for home must not leave it over the hub.
        UIMgr.Ins?.OnClose<UI.DIYUI>();
        StepMgr.Ins.OnLeave();
    }

    /// <summary>Takes the role from the load's payload and starts her level.</summary>
    public void TakeRole(ITuple? tuple)
    {
        var role = tuple is { Length: >= 1 } && tuple[0] is string r ? r : GlamoDataModel.SaveGlamoRoleName;
        GlamoDataModel.GlamoRoleName = role;
        GlamoDataModel.SaveGlamoRoleName = role;
        EventMgr.Notify(EGameLife.OnGameStart, (100, true));
    }

    public override void OnGameStart(ITuple? tuple)
    {
        var roles = MiniGameDataModel.roleList;
        var i = roles.IndexOf(GlamoDataModel.GlamoRoleName);
        if (i >= 0)
        {
            levelCount = i;
            GlamoDataModel.CurGlamoRoleLevelCount = i + 1;
            if (i >= curLevelCount) curLevelCount = i;
        }
        UIMgr.Ins?.OnClose<Logic.Global.UI.GameUI>();
        UIMgr.Ins?.OnCloseByName("WinUI_Glamo");
        if (tuple is not { Length: >= 2 } || tuple[1] is not true || levelCount == -1) return;
        var key = SceneName + "_gamestart_again";
        DaDianMgr.ClickEvent("gamestart", "content", "minigame_open", "number", GameId, "level", levelCount + 1, "again", PlayerPrefs.GetInt(key, 1));
        DaDianMgr.ShowEvent("gamestart", "content", "glamo", "role", levelCount + 1);
        PlayerPrefs.SetInt(key, -1);
    }

    public override void OnGameWin(ITuple? tuple)
    {
        var role = GlamoDataModel.GlamoRoleName;
        if (GlamoDataModel.GetRoleState(role) == 2) return;
        GlamoDataModel.SetRoleState(role, 2);
        var roles = MiniGameDataModel.roleList;
        // Bound by the list itself: a configured list shorter than ten would index past its end.
        if (levelCount != -1 && levelCount + 1 < roles.Count) GlamoDataModel.SetRoleState(roles[levelCount + 1], 1);
        MiniGameDataModel.CurUnlockLevelIndex = curLevelCount + 1;
        GlamoDataModel.SaveCurGlamoRoleLevelCount = curLevelCount + 1;
        DaDianMgr.ShowEvent("gameover", "content", "glamo", "role", levelCount + 1, "point", GlamoDataModel.GetRoleSchedule(role));
    }
}
