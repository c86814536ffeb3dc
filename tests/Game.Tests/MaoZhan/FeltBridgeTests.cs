/*
 * Drives a booted game through what surrounds a felting level: choosing the toy, a failed load,
 * replay, the paid hint, the win and the way home. Each test boots through HomeJourneyTests and
 * enters with FeltingFlowTests.Enter, so the first part is ready and the loading screen gone
 * before it acts. From there it calls LevelHolder or PrickMakerMain directly, or sends EventMgr
 * notifications, with OnGameReset ahead of OnGameStart whenever a level loads again. The state
 * lives in singletons and in the config model, so a changed level order has to be set after the
 * boot and before the start that reads it.
 */
using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._LevelListUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.HallRoom;
using Game.Tests.Flows;
using Xunit;

namespace Game.Tests.MaoZhan;

/// <summary>The module's frame around the felting scene: level choice, replay, hint, win, and a broken toy.</summary>
public class FeltBridgeTests
{
    /// <summary>
    /// The level position is an index into the configured order and is clamped to it: -3 gives Y1,
    /// 99 gives the sixth toy, Y6, and 2 gives Y3. The name is then "Y" plus the value found there,
    /// which the last case proves, as position 0 with a configured 12 gives Y12 and not Y1.
    /// </summary>
    [Fact]
    public void Level_positions_clamp_and_name_the_toy_by_its_configured_value()
    {
        using var d = HomeJourneyTests.BootReturning();
        FeltingFlowTests.Enter(d);
        var holder = LevelHolder.Ins!;
        var hall = RoomHallManager.Ins!;
        // Put under the hall so that the check after the loop can show that starting a level
        // clears it away.
        var shown = GameObject.Create("RoomHall_0", hall.Transform);
        foreach (var (why, index, model) in new[] { ("below 0", -3, "Y1"), ("past the end", 99, "Y6"), ("inside", 2, "Y3") })
        {
            holder.StartLevel(index);
            Assert.True(model == hall.curLatticeSelect, why);
        }
        Assert.False(shown.Alive());
        // Level orders are stored by game id less one, so this replaces the felting game's own
        // list.
        ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[LevelHolder.GameId - 1] = new List<int> { 12 };
        holder.StartLevel(0);
        Assert.Equal("Y12", hall.curLatticeSelect);
    }

    /// <summary>
    /// The order is made to name a toy that has no data, and the level is started again. The load
    /// must log which toy is missing, close the loading screen and bring the home screen back
    /// instead of waiting for a part that never comes.
    /// </summary>
    [Fact]
    public void A_toy_the_files_lack_closes_the_loading_screen_and_goes_home()
    {
        using var d = HomeJourneyTests.BootReturning();
        FeltingFlowTests.Enter(d);
        ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[LevelHolder.GameId - 1] = new List<int> { 12 };
        EventMgr.Notify(EGameLife.OnGameReset);
        EventMgr.Notify(EGameLife.OnGameStart, (0, true));
        d.RunUntil(() => UIMgr.Ins!.GetUI<HomeNewUI>() is { activeSelf: true }, 600, "home");
        // Home can be active while the loading screen still covers it, so that screen gets a
        // second to go.
        d.RunSeconds(1);
        Assert.False(UIMgr.Ins!.GetUI<LoadUI>() is { activeSelf: true });
        Assert.Contains(Log.Errors, e => e.Message.Contains("no toy 'Y12'"));
    }

    [Fact]
    public void A_replay_shows_the_empty_scene_then_a_fresh_felting_scene()
    {
        using var d = HomeJourneyTests.BootReturning();
        var first = FeltingFlowTests.Enter(d);
        FeltingFlowTests.FinishPart(d, first);
        EventMgr.Notify(EGameLife.OnGameReset);
        // No frame has run since the reset, so the scene has to change within the notification
        // itself; the old PrickMakerMain is checked for only after a frame.
        Assert.Equal(MaoZhanModule.EmptySceneName, SceneManager.ActiveScene.Name);
        d.RunFrame();
        Assert.False(first.Alive());
        EventMgr.Notify(EGameLife.OnGameStart, (0, true));
        // Comparing with the first instance keeps the wait from ending on the scene that was just
        // left.
        d.RunUntil(() => PrickMakerMain.Ins is { curPaintMesh: not null } m && m != first, 600, "a fresh felting scene");
        var again = PrickMakerMain.Ins!;
        Assert.Equal((0, 0), (again.curMeshIndex, again.topBarContent!.ChildCount));
        Assert.Equal(LevelHolder.GameSceneName, SceneManager.ActiveScene.Name);
        Assert.True(LevelHolder.Ins.Alive());
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_hint_costs_only_in_assembly_and_the_last_landed_part_wins_once()
    {
        using var d = HomeJourneyTests.BootReturning();
        var main = FeltingFlowTests.Enter(d);
        var paid = 0;
        // The event carries the charge as a callback, which the receiver runs only when the hint
        // is to be paid; counting its runs shows whether it cost anything.
        EventMgr.Notify(MiniGameHint.OnClickHintBtn, ValueTuple.Create<Action?>(() => paid++));
        Assert.Equal(0, paid);
        // While the parts are felted the bulb shows that it waits: greyed, and a tap on it goes nowhere.
        var bulb = UIMgr.Ins!.GetUI<global::Logic.LittleGame.Common.MiniGameHintBar>()!.btnHint!;
        Assert.False(bulb.IsInteractable);
        Assert.True(Engine.UI.CanvasGroup.AlphaOf(bulb.Transform) < 0.5f);
        // The first toy has two parts to felt, so two rounds lead to assembly.
        FeltingFlowTests.FinishPart(d, main);
        FeltingFlowTests.FinishPart(d, main);
        Assert.True(main.finish);
        d.RunFrame();
        Assert.True(bulb.IsInteractable);
        Assert.Equal(1f, Engine.UI.CanvasGroup.AlphaOf(bulb.Transform));
        EventMgr.Notify(MiniGameHint.OnClickHintBtn, ValueTuple.Create<Action?>(() => paid++));
        Assert.Equal(1, paid);

        var wins = 0;
        EventMgr.RegHandler(EGameLife.OnGameWin, _ => wins++);
        var parts = main.remainList.ToList();
        // a report for a part that never went to the bar counts nothing
        main.CheckFinished(main.mainInfo.meshList[0]);
        // Wins must still be 0 before each report, which pins the win to the last part and to none
        // before it.
        foreach (var part in parts)
        {
            Assert.Equal(0, wins);
            main.CheckFinished(part);
        }
        // The last part is reported a second time: the count must stay at 1, or a level could be
        // won twice.
        main.CheckFinished(parts[^1]);
        Assert.Equal(1, wins);
        d.RunUntil(() => UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, 240, "the win screen");
        var win = UIMgr.Ins!.GetUI<WinUI>()!;
        Assert.Equal(0f, win.imgBg!.Color.A);
        // Only the dimmer and the caption's shadow take the felting colours: the card stays solid, Next reads white.
        Assert.Equal(1f, win.rectPanel!.GameObject.GetComponent<Engine.UI.Image>()!.Color.A);
        Assert.Equal(Engine.Core.Color.White, win.btnNextLevel!.Transform.Find("Caption")!.GameObject.GetComponent<Engine.UI.Text>()!.Color);
        // Winning position 0 marks it passed and opens position 1.
        Assert.Equal(LevelState.Passed, MiniGameDataModel.GetLevelState(0));
        Assert.Equal(LevelState.UnLocked, MiniGameDataModel.GetLevelState(1));
        Assert.False(main.uiGame!.ActiveSelf);
        Assert.False(UIMgr.Ins!.GetUI<MaoZhanGameUI>()!.sliderProgress!.GameObject.ActiveSelf);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Home_from_the_felting_game_closes_its_screen_and_lets_the_holder_go()
    {
        using var d = HomeJourneyTests.BootReturning();
        FeltingFlowTests.Enter(d);
        var holder = LevelHolder.Ins!;
        HomeJourneyTests.Tap(d, UIMgr.Ins!.GetUI<global::Logic.LittleGame.Common.MiniGameHintBar>()!.btnHome);
        d.RunUntil(() => UIMgr.Ins!.GetUI<HomeNewUI>() is { activeSelf: true }, 600, "home");
        d.RunSeconds(1);
        // A replay keeps the LevelHolder, but going home destroys it, so code that runs after
        // leaving must not rely on it.
        Assert.False(holder.Alive());
        Assert.Null(UIMgr.Ins!.GetUI<MaoZhanGameUI>());
        Assert.True(GameCamera.Ins!.GameObject.ActiveSelf);
        // what outlasts the levels stays for the next visit
        Assert.True(global::Logic.LittleGame.MaoZhan.Config.Ins.Alive());
        Assert.True(RoomHallManager.Ins.Alive());
        Assert.Empty(Log.Errors);
    }
}
