/*
 * Covers the saved looks, scores and tasks of the cosmetics game and the unlocking of roles. The
 * scoring and background tests work on TaskDataModel alone, while the others boot the real game
 * and wait for its home module. State passes through GlamoDataModel, ProgressMgr and
 * TaskDataModel, keyed by role and step, so tests write through one model and read back through
 * another or straight from PlayerPrefs. Load brings a role into play before the win handling is
 * called on its module.
 */
using System.Text.Json;
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Desktop;
using Glamo.Scripts;
using Glamo.Scripts.UI.TaskUI;
using Logic.Global;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class CosmeticsDataTests
{
    const string Role = "juese_13";

    static TestDriver Game()
    {
        // The driver is handed over running, with the home module current; the caller must dispose
        // it.
        var d = new TestDriver(identity: GameSetup.Identity);
        GameSetup.Boot();
        d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 600, "home");
        return d;
    }

    [Fact]
    public void ThePhotoClearsTheRolesWorkingDataAndKeepsHerStateScoreAndTask()
    {
        using var d = Game();
        foreach (var step in GlamoSteps.All)
        {
            // Every step gets a list, a current look and a selected index, so each kind of key
            // checked below exists before the clean-up.
            GlamoDataModel.SetRoleGlamo(Role, step, new[] { 1, 2 });
            GlamoDataModel.SetRoleCurGlamo(Role, step, 2);
            ProgressMgr.Ins.SetGlamoIndex(Role, step, 2);
        }
        GlamoDataModel.SetRoleState(Role, 1);
        GlamoDataModel.SetRoleSchedule(Role, 83);
        GlamoDataModel.SetRoleTask(Role, 1);
        TaskDataModel.SetGlamoTakeIndex(Role, 4);
        // another role's looks are hers alone
        ProgressMgr.Ins.SetGlamoIndex("juese_14", "KouHong", 3);

        GlamoDataModel.PhotoCleanUp(Role);

        Assert.All(GlamoSteps.All, step =>
        {
            // Looking for the key itself tells a deleted entry from one that was merely reset to a
            // default.
            Assert.False(PlayerPrefs.HasKey("RoleGlamo_" + Role + "_" + step));
            Assert.False(PlayerPrefs.HasKey("RoleCurGlamo_" + Role + "_" + step));
            Assert.False(PlayerPrefs.HasKey(Role + "_" + step + "_glamoSelectIndex"));
            Assert.Empty(GlamoDataModel.GetRoleGlamo(Role, step));
        });
        // The task moves on from 1 to 2 with the photo, while state 1, score 83 and task index 4
        // stay as set.
        Assert.Equal((2, 1, 83, 4), (GlamoDataModel.GetRoleTask(Role), GlamoDataModel.GetRoleState(Role), GlamoDataModel.GetRoleSchedule(Role), TaskDataModel.GetGlamoTakeIndex(Role)));
        Assert.True(GlamoDataModel.GetClearRoleSchedule(Role));
        Assert.Equal(3, ProgressMgr.Ins.GetGlamoIndex("juese_14", "KouHong"));
    }

    [Fact]
    public void TheScoreCountsEveryStepOverThirteenAndTheLastScoreOfAStep()
    {
        // Only KouHong_2 is a high match, and the copy's name "KouHong_2(Clone)" must count as the
        // same item.
        var tasks = new TaskDataModel { CurTaskMatchItemData = new TaskMatchItemConfigData { highMatchItems = { "KouHong_2" } } };
        var percents = new List<int>();
        // In round k the first k steps hit and the other 13 - k miss.
        for (var k = 0; k <= 13; k++)
        {
            tasks.ClearStepScores();
            for (var s = 0; s < 13; s++)
            {
                tasks.CurStepName = GlamoSteps.All[s];
                tasks.SaveScore(s < k ? "KouHong_2(Clone)" : "KouHong_5");
            }
            percents.Add(TaskDataModel.Percent(tasks.SumScore));
        }
        // A hit counts 1 and a miss 0.7, divided by 13. For k = 1 that is (1 + 12 * 0.7) / 13 =
        // 0.723, so 72. Fractions are cut, not rounded: k = 3 gives 0.769 and 76. Thirteen misses
        // come out as 69.
        Assert.Equal(new[] { 69, 72, 74, 76, 79, 81, 83, 86, 88, 90, 93, 95, 97, 100 }, percents);

        tasks.ClearStepScores();
        tasks.CurStepName = "KouHong";
        tasks.SaveScore("KouHong_5");
        tasks.SaveScore("KouHong_2");
        // The second score replaces the first: 1 / 13 = 0.077 gives 7, whereas adding both would
        // give 1.7 / 13 and 13.
        Assert.Equal(7, TaskDataModel.Percent(tasks.SumScore));
        Assert.Equal(1f, tasks.StepScores["KouHong"]);
    }

    [Fact]
    public void BackgroundsFollowTheTaskAndTheChatsPhotoLine()
    {
        Assert.Equal(new[] { 13, 11, 1, 0, 2, 10, 12, 12 }, new[] { 0, 1, 3, 4, 5, 6, 7, -1 }.Select(TaskDataModel.TaskCapBG));
        // Task 2 draws at random from 3 to 8. With even draws, 200 of them make it all but certain
        // that each of the six values turns up.
        var second = Enumerable.Range(0, 200).Select(_ => TaskDataModel.TaskCapBG(2)).ToHashSet();
        Assert.Equal(Enumerable.Range(3, 6).ToHashSet(), second);
        Assert.Equal("CaptureBG_32", new TaskDataModel().TaskBG[13]);
        // The first line tagged <P> decides, so 21 wins over 30; without such a line the result is
        // -1.
        Assert.Equal(21, TaskDataModel.PhotoNumber(new[] { "<M>chat_12", "<P>21", "<P>30" }));
        Assert.Equal(-1, TaskDataModel.PhotoNumber(new[] { "<M>chat_12" }));
    }

    [Fact]
    public void ATaskUnderWayIsKeptWithItsScoresAndANewOneStartsFresh()
    {
        using var d = Game();
        var tasks = TaskDataModel.Ins;
        tasks.OnInit();
        var entries = new List<TaskMatchItemConfigData>
        {
            new() { taskIndex = 0, highMatchItems = { "a" } }, new() { taskIndex = 4, highMatchItems = { "b" } },
        };
        // The saved index 4 together with task state 1 makes StartTask resume the second entry
        // instead of picking one.
        TaskDataModel.SetGlamoTakeIndex(Role, 4);
        Assert.NotNull(tasks.StartTask(Role, entries, taskState: 1));
        Assert.Equal(4, tasks.CurTaskIndex);
        // TaskCapBG(4) is 0, and 19 lies as far above it as the 32 of CaptureBG_32 lies above its
        // position 13.
        Assert.Equal(19, tasks.BGIndex);
        tasks.CurStepName = "KouHong";
        tasks.SaveScore("b");
        Assert.NotNull(tasks.StartTask(Role, entries, taskState: 1));
        // The hit on "b" survives the second start, so the sum is still one step of thirteen.
        Assert.Equal(1f / 13, tasks.SumScore, 5);

        var picked = new HashSet<int>();
        for (var i = 0; i < 60; i++)
        {
            // Task state 0 picks afresh each time, saves the pick and clears the scores. Sixty
            // rounds leave hardly a chance that one of the two entries is never picked.
            tasks.StartTask(Role, entries, taskState: 0);
            picked.Add(tasks.CurTaskIndex);
            Assert.Equal(tasks.CurTaskIndex, TaskDataModel.GetGlamoTakeIndex(Role));
            Assert.Equal(0f, tasks.SumScore);
        }
        Assert.Equal(new HashSet<int> { 0, 4 }, picked);

        // after a restart the scores come back from the looks she wears
        ProgressMgr.Ins.SetGlamoIndex(Role, "KouHong", 1);
        ProgressMgr.Ins.SetGlamoIndex(Role, "SaiHong", 0);
        tasks.CurTaskMatchItemData = entries[1];
        // The lookup turns a step and its saved index into an item name. KouHong yields a hit (1)
        // and SaiHong a miss (0.7); steps with no saved look add nothing.
        tasks.RebuildScores(Role, (step, i) => step == "KouHong" ? "b(Clone)" : "c");
        Assert.Equal((1f + 0.7f) / 13, tasks.SumScore, 5);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void TheShippedTasksHaveARequestWithAPhotoAndTextsForEveryLine()
    {
        using var d = Game();
        var tasks = TaskDataModel.Ins;
        tasks.OnInit();
        Assert.Equal(Enumerable.Range(0, 7), tasks.AllTaskData.taskInfoData.Select(t => t.taskIndex));
        Assert.NotEmpty(tasks.AllTaskData.openremarkData);
        foreach (var task in tasks.AllTaskData.taskInfoData)
        {
            Assert.InRange(task.detailInfoList.Count, 2, 3);
            // A request without a photo line gives -1 and so falls outside the range.
            Assert.All(task.detailInfoList, s => Assert.InRange(TaskDataModel.PhotoNumber(s), 19, 32));
        }
        var lines = tasks.AllTaskData.openremarkData.Concat(tasks.AllTaskData.taskInfoData.SelectMany(t => t.detailInfoList)).SelectMany(s => s);
        // Cutting three characters drops the tag: "<M>chat_12" is looked up as "ID_chat_12". Lines
        // that are only a number after the tag, such as "<P>21", name a photo and need no text.
        foreach (var line in lines.Where(l => !int.TryParse(l[3..], out _)))
            Assert.False(string.IsNullOrEmpty(LocalizeMgr.Ins!.GetLocalizedValue("ID_" + line[3..])), line);
        Assert.Empty(Log.Errors);
    }

    static void Load(TestDriver d, string role)
    {
        // Remembered so that the wait below can't be satisfied by the old module when a reload
        // puts another GlamoModule in its place.
        var before = ModuleMgr.Ins.CurModule;
        GlamoVisit.PlainFigure(role);
        GlamoVisit.StandInContent(role);
        // another role of the game running reloads it, as the win screen's next role does
        if (before is GlamoModule) ModuleMgr.Ins.ReloadCurModule(ValueTuple.Create(role));
        else ModuleMgr.Ins.LoadModule<GlamoModule>(ValueTuple.Create(role));
        d.RunUntil(() => ModuleMgr.Ins.CurModule is GlamoModule { levelCount: >= 0 } m && m != before && GlamoDataModel.GlamoRoleName == role, 900, "the cosmetics module with its role");
    }

    [Fact]
    public void FinishingARoleOpensTheNextOnceAndTheLastOpensNone()
    {
        using var standIns = new GlamoVisit.StandInScope();
        using var d = Game();
        Load(d, "juese_20");
        var module = (GlamoModule)ModuleMgr.Ins.CurModule!;
        // The module counts levels from 0 and the data model from 1, hence 8 and 9 for the same
        // role.
        Assert.Equal((8, 9), (module.levelCount, GlamoDataModel.CurGlamoRoleLevelCount));
        module.OnGameWin(null);
        // State 2 marks the finished role and state 1 the one just opened.
        Assert.Equal((2, 1), (GlamoDataModel.GetRoleState("juese_20"), GlamoDataModel.GetRoleState("juese_24")));
        Assert.Equal(9, MiniGameDataModel.CurUnlockLevelIndex);

        Load(d, "juese_24");
        module = (GlamoModule)ModuleMgr.Ins.CurModule!;
        module.OnGameWin(null);
        Assert.Equal(10, MiniGameDataModel.CurUnlockLevelIndex);
        Assert.Equal(10, GlamoDataModel.SaveCurGlamoRoleLevelCount);
        // The baseline is taken after both wins, so one more report from the repeated call would
        // show.
        var overs = AnalyticsRecord.Of("logShowEventWithPage").Count(l => l.ToJsonString().Contains("gameover"));

        // a finished role photographed again changes nothing and reports no end
        module.OnGameWin(null);
        Assert.Equal(overs, AnalyticsRecord.Of("logShowEventWithPage").Count(l => l.ToJsonString().Contains("gameover")));
        Assert.Equal(10, MiniGameDataModel.CurUnlockLevelIndex);

        // a shorter configured role list ends at its own last role
        MiniGameDataModel.roleList = new List<string> { "juese_15", "juese_16" };
        // juese_16 is last in the two-role list, so its win must finish it without looking for a
        // role beyond the list.
        Load(d, "juese_16");
        ((GlamoModule)ModuleMgr.Ins.CurModule!).OnGameWin(null);
        Assert.Equal(2, GlamoDataModel.GetRoleState("juese_16"));
        Assert.Empty(Log.Errors);
    }
}
