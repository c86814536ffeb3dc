/*
 * Boots the game on a test driver and checks how the module manager moves between modules: which
 * one is current, what is saved and logged, and which timers and handlers outlive a change. Tests
 * that need a running game go through Boot, which returns once the hub is current, except the one
 * that restarts the game on a shared data folder. LoadModule and LoadCareModule switch the current
 * module at once while its scene arrives some frames later, so tests wait for the scene name
 * before they act on a level. The module manager, preferences and logs are reached through static
 * members, so a driver must exist before they are used.
 */
using Core.Base.Module;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Storage;
using Game.Desktop;
using Game.Tests.Sdk;
using Logic.Global;
using Logic.Global.UI._HomePageUI;
using Xunit;

namespace Game.Tests.Modules;

public class ModuleTests
{
    /// <summary>A game booted through the real start-up; ads play at once.</summary>
    static TestDriver Boot(Action<string>? prepare = null)
    {
        // The driver comes first because it supplies the data folder; prepare then writes into
        // that folder before the start-up can read it.
        var d = new TestDriver(identity: GameSetup.Identity);
        prepare?.Invoke(d.DataDir);
        GameSetup.Boot();
        Console.WriteLine("DEBUG early=" + (ModuleMgr.Ins.CurModule?.GetType().FullName ?? "null"));
        d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 600, "the global module");
        return d;
    }

    /// <summary>
    /// Takes the logged task events whose first argument is "gamestep" and reads the first element
    /// of the JSON array in the second. [{"position":"root","value":10}] becomes "root:10"; the
    /// order of logging is kept.
    /// </summary>
    static string[] Funnel() => AnalyticsRecord.Of("logTaskEvent")
        .Where(l => AnalyticsRecord.ArgText(l, 0) == "gamestep")
        .Select(l => System.Text.Json.JsonDocument.Parse(AnalyticsRecord.ArgText(l, 1)).RootElement[0])
        .Select(e => $"{e.GetProperty("position").GetString()}:{e.GetProperty("value").GetInt32()}").ToArray();

    [Fact]
    public void StartUpRunsTheFunnelInOrderAndTheGlobalModuleBeforeRoot50()
    {
        using var d = Boot();
        // Boot returns as soon as the hub is current, so a few more frames let the closing entries
        // be logged before the funnel is read.
        d.RunFrames(5);
        var funnel = Funnel();
        Assert.Equal("root:10", funnel[0]);
        Assert.Equal("root:50", funnel[^1]);
        // IndexOf gives -1 for a missing entry, and the check for more than 0 then stops before
        // the neighbours are looked up. The values 20 to 50 must stand side by side, so a config
        // or audio entry between them fails the test.
        var i20 = Array.IndexOf(funnel, "root:20");
        Assert.True(i20 > 0 && funnel[i20 + 1] == "root:30" && funnel[i20 + 2] == "root:40" && funnel[i20 + 3] == "root:50", string.Join(",", funnel));
        Assert.Contains(funnel, s => s.StartsWith("config:"));
        Assert.Contains(funnel, s => s.StartsWith("localmgr:"));
        Assert.Contains(funnel, s => s.StartsWith("audio:"));
    }

    [Fact]
    public void FirstRunAsksForTheCareLevelListAndALaterRunForHome()
    {
        // One folder serves both drivers, so the second start-up finds what the first one saved.
        var data = Directory.CreateTempSubdirectory("murmel-runs").FullName;
        try
        {
            using (var d = new TestDriver(dataDir: data, identity: GameSetup.Identity))
            {
                GameSetup.Boot();
                d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 600);
                d.RunFrames(3);
                // The first run never shows a list: it goes straight into the first position's level.
                Assert.Equal(CareLevelDataModel.LevelOrder[0], ((BaseModule)ModuleMgr.Ins.CurModule!).RoleIndex);
                // Null means the list was not even created, while the home page below exists but
                // is hidden.
                Assert.Null(UIMgr.Ins!.GetUI<global::Logic.Global.UI.HomeNewUI>());
                Assert.False(UIMgr.Ins.GetUI<HomePageUI>()!.activeSelf);
                Assert.NotEqual("", UserData.FirstLaunchVersion);
                // Clearing the flag by hand stands in for playing the first level. The save must
                // be finished before this driver goes, or the second run would still count as a
                // first one.
                UserData.IsFirstEnterCareGame = false;
                PlayerPrefs.SaveAndWait();
            }
            using (var d = new TestDriver(dataDir: data, identity: GameSetup.Identity))
            {
                // Read before the boot, so that a start-up which overwrote the time would show in
                // the comparison below.
                var firstLaunch = UserData.FirstLaunchTime;
                GameSetup.Boot();
                d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 600);
                d.RunFrames(3);
                Assert.True(UIMgr.Ins!.GetUI<global::Logic.Global.UI.HomeNewUI>()!.activeSelf);
                Assert.Equal(firstLaunch, UserData.FirstLaunchTime);
            }
        }
        finally { Directory.Delete(data, true); }
    }

    /// <summary>
    /// The modules are created bare, without a driver or a boot, so the index must come from the
    /// class itself and not from a loaded scene. Level10 gives 10; the other two, which are no
    /// numbered levels, give -999.
    /// </summary>
    [Theory]
    [InlineData(typeof(global::Logic.Level10.Level10Module), 10)]
    [InlineData(typeof(global::Logic.ZhuangXiu.ZhuangXiuModule), -999)]
    [InlineData(typeof(GlobalModule), -999)]
    public void RoleIndexComesFromTheSceneName(Type module, int expected)
    {
        Assert.Equal(expected, ((BaseModule)Activator.CreateInstance(module)!).RoleIndex);
    }

    [Fact]
    public void NineteenModulesCarryTheirScenesAndTypes()
    {
        // Counts the concrete modules of the game's own assembly only, so FailingModule below is
        // left out. Adding or removing a game module means changing the number 19.
        var modules = typeof(GameSetup).Assembly.GetTypes().Where(t => typeof(BaseModule).IsAssignableFrom(t) && !t.IsAbstract && t != typeof(BaseModule) && t != typeof(MiniGameBaseModule)).ToArray();
        Assert.Equal(19, modules.Length);
        foreach (var m in modules)
        {
            var a = BaseModule.AttributeOf(m);
            // A module of the Global type is exempt from the need for a registered scene; the
            // others could not load without one.
            if (a.CurModuleType != ModuleType.Global) Assert.True(SceneManager.IsRegistered(a.SceneName), a.SceneName);
        }
        Assert.Equal(ModuleType.Care, BaseModule.AttributeOf(typeof(DefaultNamespace.Logic.Level8.Level8Module)).CurModuleType);
    }

    [Fact]
    public void LoadingTheCurrentClassDoesNothingAndReplaySetsTheOrigin()
    {
        using var d = Boot();
        ModuleMgr.Ins.LoadCareModule(3);
        var first = ModuleMgr.Ins.CurModule;
        d.RunUntil(() => SceneManager.ActiveScene.Name == "Level3", 60, "level 3 loaded");
        // Asking for the class that is already current must keep the same instance, whereas the
        // reload below must replace it and mark the old one unloaded.
        ModuleMgr.Ins.LoadModule<global::Logic.Level3.Level3Module>();
        Assert.Same(first, ModuleMgr.Ins.CurModule);
        ModuleMgr.Ins.ReloadCurModule();
        Assert.NotSame(first, ModuleMgr.Ins.CurModule);
        Assert.Equal(2, BaseModule.EnterCareOrigin);
        Assert.True(first!.IsUnloaded);
    }

    [Fact]
    public void EnteringACareLevelSavesItsPositionAndLogsAgainOnlyAfterTheFirstTime()
    {
        using var d = Boot();
        var order = CareLevelDataModel.LevelOrder;
        // CurCareLevel counts from 1, so the role at list index 2 is saved as position 3.
        var role = order[2];
        for (var round = 0; round < 2; round++)
        {
            ModuleMgr.Ins.LoadCareModule(role);
            d.RunUntil(() => SceneManager.ActiveScene.Name == "Level" + role, 60);
            d.RunFrames(2);
            ModuleMgr.Ins.UnloadCurModule(false);
            // Three seconds outlast the fake progress of leaving, which the next test bounds at
            // 2.6, so the second round starts from a settled hub.
            d.RunSeconds(3f);
        }
        Assert.Equal(3, ModuleMgr.Ins.CurCareLevel);
        Assert.True(CareLevelDataModel.GetIsEnteredCareLevel(2));
        // Both rounds log an opening, told apart by the JSON in the fourth argument: 1 on the
        // first entry, -1 on the second. The colon in the searched text keeps 1 from matching -1.
        var again = AnalyticsRecord.Of("logClickEventWithPage").Where(l => AnalyticsRecord.ArgText(l, 2) == "huli_open")
            .Select(l => AnalyticsRecord.ArgText(l, 3)).ToArray();
        Assert.Equal(2, again.Length);
        Assert.Contains("\"again\":1", again[0]);
        Assert.Contains("\"again\":-1", again[1]);
        Assert.False(UserData.IsFirstEnterCareGame);
        Assert.Equal(2, UserData.EnterCareGameCount);
    }

    [Fact]
    public void LeavingACareLevelRunsTheFakeProgressAndEndsBoundTimersAndHandlers()
    {
        using var d = Boot();
        ModuleMgr.Ins.LoadCareModule(1);
        var module = ModuleMgr.Ins.CurModule!;
        d.RunUntil(() => SceneManager.ActiveScene.Name == "Level1", 60);
        var ticks = 0;
        var heard = 0;
        // The timer and the handler are started through the module and so must end with it. The
        // progress handler goes straight to EventMgr, because it has to keep hearing after the
        // module is gone.
        module.StartTimer(() => ticks++, 0.1f, -1, 0.1f);
        module.RegHandler(EStep.OnStepFinish, _ => heard++);
        var progress = new List<float>();
        EventMgr.RegHandler(ELoadUI.OnUpdateProgress, t => progress.Add((float)t![0]!));
        ModuleMgr.Ins.UnloadCurModule(false);
        // The loading screen is up already, so home comes at once (and the hub closes that screen); the fake progress still runs out.
        Assert.IsType<GlobalModule>(ModuleMgr.Ins.CurModule);
        var start = Time.TimeSinceStart;
        d.RunUntil(() => progress.Count > 0 && progress[^1] >= 0.999f, 200, "the fake progress at its end");
        var took = Time.TimeSinceStart - start;
        Assert.InRange(took, 0.95, 2.6);
        Assert.False(UIMgr.Ins!.GetUI<global::Logic.Global.UI.LoadUI>()!.activeSelf);
        // The count is taken after leaving; half a second and one notification later neither
        // counter may have moved.
        var ticksAtHome = ticks;
        d.RunSeconds(0.5f);
        EventMgr.Notify(EStep.OnStepFinish);
        Assert.Equal(ticksAtHome, ticks);
        Assert.Equal(0, heard);
        Assert.Equal("Empty", SceneManager.ActiveScene.Name);
    }

    /// <summary>
    /// The timer count is compared right after each load, with no frame between. PackMaster is the
    /// counter-check: its load raises the count by one, so an unchanged count for Merge means
    /// something.
    /// </summary>
    [Fact]
    public void TheMergeGameStartsNoBannerTimer()
    {
        using var d = Boot();
        var before = TimerMgr.RunningIds.Count;
        ModuleMgr.Ins.LoadModule<global::Logic.Merge.MergeModule>();
        Assert.Equal(before, TimerMgr.RunningIds.Count);
        ModuleMgr.Ins.LoadModule<global::Logic.PackMaster.PackMasterModule>();
        Assert.Equal(before + 1, TimerMgr.RunningIds.Count);
    }

    [Fact]
    public void CareLevelPositionWrapsAfterTheLastLevel()
    {
        using var d = Boot();
        var count = CareLevelDataModel.LevelOrder.Count;
        // Positions run from 1 to the number of levels: the last one is kept as it is, and one
        // more reads back as 1.
        ModuleMgr.Ins.CurCareLevel = count;
        Assert.Equal(count, ModuleMgr.Ins.CurCareLevel);
        ModuleMgr.Ins.CurCareLevel = count + 1;
        Assert.Equal(1, ModuleMgr.Ins.CurCareLevel);
    }

    [Fact]
    public void PlayTimeKeysOfDifferentDatesNeverMeetAndAnOldKeyIsReadOnce()
    {
        using var d = Boot();
        // Month 1 day 11 and month 11 day 1 share one legacy key, while the new keys keep them
        // apart.
        Assert.NotEqual(ModuleMgr.PlayTimeKey(new DateTime(2026, 1, 11)), ModuleMgr.PlayTimeKey(new DateTime(2026, 11, 1)));
        Assert.Equal(ModuleMgr.LegacyPlayTimeKey(new DateTime(2026, 1, 11)), ModuleMgr.LegacyPlayTimeKey(new DateTime(2026, 11, 1)));
        PlayerPrefs.SetInt(ModuleMgr.LegacyPlayTimeKey(Time.Now), 40);
        // With today's new key gone, the getter has to fall back on the legacy value. Reading it
        // also removes the old key, and counting goes on from 40, so about four seconds later the
        // total is 42 to 44.
        PlayerPrefs.DeleteKey(ModuleMgr.PlayTimeKey(Time.Now));
        Assert.Equal(40, ModuleMgr.Ins.playGameTime);
        Assert.False(PlayerPrefs.HasKey(ModuleMgr.LegacyPlayTimeKey(Time.Now)));
        d.RunSeconds(4.2f);
        Assert.InRange(ModuleMgr.Ins.playGameTime, 42, 44);
    }

    [Fact]
    public void AFailedSceneLoadTakesThePlayerHome()
    {
        using var d = Boot();
        ModuleMgr.Ins.LoadModule<FailingModule>();
        // This wait would also pass if the hub had never been left; the logged scene name below
        // proves that the load was tried.
        d.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 30, "back home");
        Assert.Contains(Log.Errors, e => e.Message.Contains("NoSuchScene"));
    }

    /// <summary>
    /// Names a scene that is not registered, which is what makes its load fail.
    /// </summary>
    [Module("NoSuchScene", ModuleType.Care)]
    sealed class FailingModule : BaseModule { }

    [Fact]
    public void ARoleMissingFromTheOrderKeepsTheSavedPosition()
    {
        using var d = Boot();
        // The order is built from the configuration, so OnInit must run again after the removal.
        // Level 7 still loads, but having no position it leaves the saved 4 alone and logs a
        // message.
        ConfigMgr.Ins.ConfigModel.CareGameOrder.Remove(7);
        CareLevelDataModel.OnInit();
        ModuleMgr.Ins.CurCareLevel = 4;
        ModuleMgr.Ins.LoadCareModule(7);
        d.RunUntil(() => SceneManager.ActiveScene.Name == "Level7", 60);
        d.RunFrames(2);
        Assert.Equal(4, ModuleMgr.Ins.CurCareLevel);
        Assert.Contains(Log.Entries, e => e.Message.Contains("not in the configured order"));
    }
}
