using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;

namespace Glamo.Scripts.UI.TaskUI;

/// <summary>What the chat asks of the task data when it opens: the role's task, its background and its request.</summary>
public sealed partial class TaskDataModel
{
    public static string MatchFileKey(string role) => role + "/RoleTaskConfig_" + role + ".json";
    public static string BackgroundKey(string name) => "GlamoSprites/CaptureBG/" + name + ".jpg";

    /// <summary>
    /// Loads the role's match file, takes her task (the one under way, or a new one at random), puts the
    /// task's background up and answers with the request script, the chat's time and the role's task
    /// state. A role whose data is broken still gets an answer, with an empty request, so that her chat
    /// ends with its start button.
    /// </summary>
    public void GetTaskInfo(Action<List<string>, string, int> cb)
    {
        var fileRole = StepMgr.Ins.RoleName;
        var role = GlamoDataModel.GlamoRoleName;
        var key = MatchFileKey(fileRole);
        ResMgr.LoadAssetAsync<TextAsset>(key, (asset, handle) =>
        {
            var entries = asset == null ? new List<TaskMatchItemConfigData>() : TaskData.ParseMatches(asset.Text, key);
            AssetRegistry.Release(handle);
            var state = GlamoDataModel.GetRoleTask(role);
            var task = StartTask(role, entries, state);
            if (task == null)
            {
                cb(new List<string>(), "", state);
                return;
            }
            if (state == 1) RebuildScores(role, IconOfLook);
            var module = ModuleMgr.Ins.CurModule;
            var background = BackgroundKey(TaskBG[TaskCapBG(CurTaskIndex)]);
            Game.Content.Glamo.Figures.GlamoRooms.DrawAhead(background);
            ResMgr.LoadAssetAsync<Sprite>(background, (bg, bgHandle) =>
            {
                ResMgr.HoldForVisit(module, bgHandle);
                if (bg != null) GlamoBGLoad.ChangeBG(bg);
            });
            cb(task.Value.script, task.Value.time, state);
        });
    }

    /// <summary>The card icon a saved look stands for, named as the step's cards name it; null when the figure has no such look.</summary>
    static string? IconOfLook(string step, int index)
    {
        var layers = StepMgr.Ins.RoleLayer;
        if (layers == null) return null;
        // A tool of the step, never placed, knows which of the figure's layers the step's cards stand for.
        var list = new Tool.GlamoBaseTool { stepName = step }.GetTargetSr();
        if (index < 0 || index >= list.Count) return null;
        var icon = Tool.GlamoCardRules.Icon(list[index].GameObject.Name, step, index, Tool.GlamoCardRules.RoleNumber(StepMgr.Ins.RoleName), ConfigMgr.Ins.ConfigModel.SDSwitch != 0);
        return icon?.sprite;
    }
}
