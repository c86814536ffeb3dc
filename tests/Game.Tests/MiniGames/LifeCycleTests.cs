/*
 * Follows a mini game from loading to leaving, using TestLevelModule and registered test levels in
 * a booted world. The helpers act as the player: Enter loads the game and waits for its first
 * level, Start sends the reset and start events for a chosen position, and Win marks the level
 * solved and waits for the win screen. Levels must be registered before the game is entered. The
 * tests read progress from MiniGameDataModel, the current level from TestLevels and reported
 * starts from the analytics record.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._LevelListUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;
using Logic.LittleGame.Common;
using Xunit;

namespace Game.Tests.MiniGames;

public class LifeCycleTests
{
    /// <summary>
    /// A given data folder lets two worlds share saved values, and zero levels sets up the case of
    /// an empty game.
    /// </summary>
    static MiniGameWorld World(int levels = 12, Action? prepare = null, string? dataDir = null)
    {
        var w = new MiniGameWorld(prepare: prepare, dataDir: dataDir);
        TestLevels.Register(levels);
        return w;
    }

    static TestLevelModule Enter(MiniGameWorld w)
    {
        // The loading screen stays up here so that tests can see the level's arrival remove it.
        var m = w.Enter<TestLevelModule>(closeLoading: false);
        w.Driver.RunUntil(() => TestLevels.Level != null, 60, "the first level");
        return m;
    }

    static void Start(MiniGameWorld w, int position, bool isNew = true)
    {
        // Reset comes first so that the old level leaves before the new one is started. The wait
        // needs a live level at exactly this position, so a position past the last level would
        // time out.
        EventMgr.Notify(EGameLife.OnGameReset);
        EventMgr.Notify(EGameLife.OnGameStart, (position, isNew));
        w.Driver.RunUntil(() => TestLevels.Level is { } l && l.CurLevelIndex == position && !l.IsDestroyed, 60, "level " + position);
    }

    static void Win(MiniGameWorld w)
    {
        TestLevels.Level!.Solved = true;
        EventMgr.Notify(EPackMaster.WinCheck);
        w.Driver.RunUntil(() => w.Screen<WinUI>() != null, 60, "the win screen");
    }

    static string[] Opens() => MiniGameWorld.Clicks("minigame_open").ToArray();

    [Fact]
    public void TheFirstStartOfAGameCountsAsFirstOnceOnThisInstallAlsoAfterARestart()
    {
        // Both worlds below use this folder. The first is disposed before the second boots, which
        // amounts to a restart on the same install.
        var data = Directory.CreateTempSubdirectory("murmel-again").FullName;
        try
        {
            using (var w = World(dataDir: data))
            {
                Enter(w);
                Start(w, 4);
                Start(w, 5, isNew: false);
                // Position 4 is reported as level 5, since the report counts from one. The start
                // at position 5 with isNew false adds no event. The value of "again" is 1 for the
                // first start and -1 afterwards.
                Assert.Equal(new[]
                {
                    "gamestart [{\"number\":2,\"level\":1,\"again\":1}]",
                    "gamestart [{\"number\":2,\"level\":5,\"again\":-1}]",
                }, Opens());
            }
            using (var w = World(dataDir: data))
            {
                Enter(w);
                // The same first level now reports -1, so the mark of the first start was read
                // back from the saved data.
                Assert.Equal(new[] { "gamestart [{\"number\":2,\"level\":1,\"again\":-1}]" }, Opens());
            }
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void ALevelObjectIsNamedAfterItsPlayPositionAndLeavesOnReset()
    {
        using var w = World();
        Enter(w);
        var first = TestLevels.Level!;
        Assert.Equal("Level1", first.GameObject.Name);
        Assert.Equal(0, MiniGameDataModel.CurLevelIndex);
        Assert.True(first.GameObject.Alive());
        // The level's arrival takes the loading screen away.
        w.Driver.RunSeconds(LoadUI.FadeOutTime + 0.05f);
        Assert.False(w.Screen<LoadUI>()!.activeSelf);
        Start(w, 7);
        Assert.Equal(1, first.ResetsSeen);
        Assert.False(first.Alive());
        Assert.Equal("Level8", TestLevels.Level!.GameObject.Name);
        Assert.Equal(7, MiniGameDataModel.CurLevelIndex);
        // A position past the last level plays the last one.
        Start(w, 11);
        // The events are sent directly because Start would wait for position 40, while the game
        // settles on 11, the last of twelve.
        EventMgr.Notify(EGameLife.OnGameReset);
        EventMgr.Notify(EGameLife.OnGameStart, (40, true));
        w.Driver.RunFrames(5);
        Assert.Equal("Level12", TestLevels.Level!.GameObject.Name);
    }

    [Fact]
    public void WinningPassesTheLevelOpensTheNextAndTheLastWinLeavesTheLastLevelForTheNextVisit()
    {
        using var w = World();
        Enter(w);
        Win(w);
        Assert.Equal(LevelState.Passed, MiniGameDataModel.GetLevelState(0));
        Assert.Equal(LevelState.UnLocked, MiniGameDataModel.GetLevelState(1));
        // Winning position 0 moves the unlock position to 1.
        Assert.Equal(1, MiniGameDataModel.CurUnlockLevelIndex);

        // A successor already passed stays passed, and the unlock position stays where it was.
        MiniGameDataModel.SetLevelState(5, LevelState.Passed);
        // Position 4 is won while its successor 5 is already passed: 5 must not drop back to
        // unlocked, and the unlock position stays at 1.
        Start(w, 4);
        Win(w);
        Assert.Equal(LevelState.Passed, MiniGameDataModel.GetLevelState(5));
        Assert.Equal(1, MiniGameDataModel.CurUnlockLevelIndex);

        Start(w, 11);
        Win(w);
        // One past the last index of 11, which stands for a finished game. The next visit has to
        // bring this back into range and open Level12.
        Assert.Equal(12, MiniGameDataModel.CurUnlockLevelIndex);
        ModuleMgr.Ins.UnloadCurModule(false);
        w.Driver.RunFrames(5);
        Assert.Null(w.Screen<WinUI>());
        Assert.True(UserData.IsEnterMiniGame);
        Enter(w);
        Assert.Equal("Level12", TestLevels.Level!.GameObject.Name);
    }

    [Fact]
    public void AGameWithoutConfiguredLevelsGoesHomeWithAnError()
    {
        using var w = World(levels: 0);
        // Loaded directly instead of through Enter, which would wait for a first level that does
        // not come.
        ModuleMgr.Ins.LoadModule<TestLevelModule>();
        w.Driver.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 120, "home again");
        Assert.Contains(Log.Errors, e => e.Message.Contains("StorageStory has no configured levels"));
        w.Driver.RunSeconds(LoadUI.FadeOutTime + 0.05f);
        Assert.False(w.Screen<LoadUI>() is { activeSelf: true });
    }

    [Fact]
    public void TheHintBarRaisesTheHintAndLeadsHome()
    {
        using var w = World();
        Enter(w);
        w.Driver.RunUntil(() => w.Screen<MiniGameHintBar>() != null, 30, "the bar");
        // Collects the first argument of each hint event; one tap must give exactly one event, and
        // its argument is null.
        var hints = new List<object?>();
        EventMgr.RegHandler(MiniGameHint.OnClickHintBtn, t => hints.Add(t![0]));
        var screen = w.Screen<MiniGameHintBar>()!;
        w.Tap(screen.btnHint!);
        Assert.Equal(new object?[] { null }, hints);
        // Leaving by the home button must also unload the game, so the module is back to
        // GlobalModule and the bar is gone.
        w.Tap(screen.btnHome!);
        w.Driver.RunFrames(5);
        Assert.IsType<GlobalModule>(ModuleMgr.Ins.CurModule);
        Assert.Null(w.Screen<MiniGameHintBar>());
    }
}
