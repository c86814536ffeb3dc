/*
 * Plays the felting level from the home screen to the built assembly, and loads each of the six
 * toys. Enter goes through the mini-game list as a player would and hands back the live
 * PrickMakerMain; FinishPart then completes one part by calling its routine directly instead of
 * poking. Other test classes use both helpers to reach a known stage. They leave the TestDriver to
 * the caller, who has to boot it first and dispose of it.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Tests.Flows;
using Logic.Global.UI;
using Logic.Global.UI._GameListUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.HallRoom;
using Xunit;

namespace Game.Tests.MaoZhan;

/// <summary>The felting level's flow from the mini-game list: the toy loads, parts finish into the top bar, assembly is built.</summary>
public class FeltingFlowTests
{
    /// <summary>Puts the felting game first on the list, enters it from its card and waits until the first part is ready and the loading screen gone.</summary>
    internal static PrickMakerMain Enter(TestDriver d)
    {
        ConfigMgr.Ins.ConfigModel.MiniGameOrder = new List<int> { 4, 5, 6, 7, 1, 2, 3 };
        // Run again after the order is replaced, and before the list is opened.
        MiniGameDataModel.OnInit();
        var hub = UIMgr.Ins!.GetUI<HomeNewUI>()!;
        HomeJourneyTests.Tap(d, hub.btn_miniGame);
        d.RunUntil(() => UIMgr.Ins!.GetUI<GameListUI>() is { activeSelf: true }, 240, "the mini-game list");
        // Waits out the list's slide and the loading screen's fade, so that the tap meets a card
        // at rest.
        d.RunSeconds(GameListUI.SlideSeconds + LoadUI.FadeOutTime + 0.1f);
        var list = UIMgr.Ins!.GetUI<GameListUI>()!;
        // The card is found by its module key and not by its place in the list; Single fails if
        // there is none or more than one.
        HomeJourneyTests.Tap(d, list._allLevelCard.Single(c => c._curGameParam!.moduleKey == "MaoZhan"));
        d.RunUntil(() => PrickMakerMain.Ins?.curPaintMesh != null, 600, "the first part to felt");
        // The part can be ready before the loading screen goes, since a fast load keeps that
        // screen up for a while, so both waits are needed.
        d.RunUntil(() => UIMgr.Ins!.GetUI<LoadUI>() is not { activeSelf: true }, 600, "the loading screen to go");
        return PrickMakerMain.Ins!;
    }

    /// <summary>
    /// Needs a part that is still to be felted. The wait lasts until isProcessing drops, because a
    /// call made during the routine is ignored and would not finish another part.
    /// </summary>
    internal static void FinishPart(TestDriver d, PrickMakerMain main)
    {
        main.StartLoadNextMesh();
        d.RunUntil(() => !main.isProcessing, 240, "the part-finished routine");
        d.RunSeconds(0.2f);
    }

    [Fact]
    public void The_first_toy_loads_its_shell_then_fills_the_top_bar_and_builds_the_assembly()
    {
        using var d = HomeJourneyTests.BootReturning();
        var main = Enter(d);
        var ui = UIMgr.Ins!.GetUI<MaoZhanGameUI>()!;
        Assert.Equal("Y1", RoomHallManager.Ins!.curLatticeSelect);
        Assert.Equal("Y1", main.mainInfo.mainModelName);
        Assert.Same(main.mainInfo.meshList[0], main.curPaintMesh);
        Assert.True(main.curPaintGo!.ActiveInHierarchy);
        Assert.False(main.mainInfo.mainModel!.ActiveSelf);
        // The left number is the current round counted from 1, and the right one is the number of
        // rounds, not of parts: the toy has more parts than the two that are felted.
        Assert.Equal(("1", "2"), (ui.txtStepLeft!.Value, ui.txtStepRight!.Value));
        Assert.Equal(0, ui.sliderProgress!.Value);
        // the very first level shows the poking hand until the first touch
        Assert.True(ui.objSpineGuide1!.ActiveSelf);
        Assert.Equal(1, PlayerPrefs.GetInt(PrickMakerMain.TutorialKey, 0));

        // skip button and a held touch at once: the part finishes once
        main.StartLoadNextMesh();
        // This call comes while the first is still being processed and must do nothing; otherwise
        // the index would be 2 and the top bar would hold two copies.
        main.StartLoadNextMesh();
        d.RunUntil(() => !main.isProcessing, 240, "the part-finished routine");
        d.RunSeconds(0.2f);
        Assert.Equal(1, main.curMeshIndex);
        Assert.Equal(1, main.topBarContent!.ChildCount);
        Assert.Equal("2", ui.txtStepLeft.Value);

        FinishPart(d, main);
        Assert.True(main.finish);
        Assert.Null(main.curPaintMesh);
        // After the last round the label stays at 2 and does not count on to a third.
        Assert.Equal("2", ui.txtStepLeft.Value);
        Assert.Equal(2, main.topBarContent.ChildCount);
        Assert.False(main.topBar!.ActiveSelf);
        Assert.True(main.bottomBar!.ActiveSelf);
        Assert.False(main.inputClickGo!.ActiveSelf);
        var parts = main.mainInfo.meshList;
        // Part 0 is the body that the others are put on: it stays out of the bar and gets a mesh
        // collider, while the rest wait in the bar with their own meshes hidden.
        Assert.Equal(parts.Skip(1), main.remainList);
        Assert.Equal(parts.Count - 1, main.bottomBarContent!.ChildCount);
        for (var i = 1; i < parts.Count; i++)
        {
            // Bar children count from 0 but cells from 1, so part 1 is child 0 at x = 205 and part
            // 2 is child 1 at x = 585.
            Assert.Equal(FeltPlan.BottomCell(i), main.bottomBarContent.GetChild(i - 1).LocalPosition);
            Assert.False(parts[i].mesh!.GameObject.ActiveSelf);
        }
        Assert.NotNull(parts[0].mesh!.GetComponent<Engine.Physics3D.MeshCollider>());
        // The model's scale is compared once the spin-in time is over, when it has to match the
        // recorded start pose.
        d.RunSeconds(PrickMakerMain.SpinInSeconds + 0.1f);
        Assert.Equal(main.mainInfo.startPose!.scale, main.mainInfo.mainModel!.Transform.LocalScale);
        Assert.True(ui.objSpineGuide2!.ActiveSelf);
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }

    /// <summary>
    /// Level positions count from 0 and toys from 1. Enter has already loaded position 0 as Y1, so
    /// the loop covers positions 1 to 5, which are Y2 to Y6.
    /// </summary>
    [Fact]
    public void Every_shipped_toy_loads_its_first_shell_and_counts_its_felted_parts()
    {
        using var d = HomeJourneyTests.BootReturning();
        var main = Enter(d);
        for (var level = 1; level < 6; level++)
        {
            EventMgr.Notify(global::Logic.Global.EGameLife.OnGameReset);
            EventMgr.Notify(global::Logic.Global.EGameLife.OnGameStart, (level, true));
            // Kept so that the wait passes over the last level's PrickMakerMain, which also has a
            // part set and would end it too early.
            var before = main;
            d.RunUntil(() => PrickMakerMain.Ins is { curPaintMesh: not null } m && m != before, 600, "level " + level);
            main = PrickMakerMain.Ins!;
            Assert.Equal("Y" + (level + 1), main.mainInfo.mainModelName);
            Assert.Equal(FeltPlan.FeltRounds(main.mainInfo.meshList), main.shellModelChildCount);
            Assert.True(main.curPaintGo!.ActiveInHierarchy);
        }
        Assert.Empty(Log.Errors);
    }
}
