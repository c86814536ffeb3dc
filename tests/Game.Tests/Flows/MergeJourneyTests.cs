/*
 * Plays the merge game twice in one headless session, once to a win and once to a loss. Each run
 * starts from a board written into the saved progress before the game's card is tapped, so the
 * outcome depends on one staged position and not on long play. The helpers wait for a screen, walk
 * from the hub into the game and drop the waiting piece by pointer. The win run must finish and
 * return to the hub before the losing board is saved, because the second entry starts from that
 * save.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Game.Tests.Merge;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._GameListUI;
using Logic.Merge;
using Logic.Merge.UI;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>The merge game from the hub's mini-game card: a won run with its prize, then a lost run and its restart.</summary>
public class MergeJourneyTests
{
    /// <summary>
    /// Polls frame by frame until the screen exists and is active, failing with the given name once
    /// the frame limit is used up.
    /// </summary>
    static T Open<T>(Engine.Hosting.TestDriver d, string what, int frames = 240) where T : global::Core.Base.UI.BaseUI
    {
        d.RunUntil(() => UIMgr.Ins!.GetUI<T>() is { activeSelf: true }, frames, what);
        return UIMgr.Ins!.GetUI<T>()!;
    }

    static void EnterFromTheHub(Engine.Hosting.TestDriver d)
    {
        var hub = Open<HomeNewUI>(d, "the hub");
        d.RunSeconds(0.5f);
        HomeJourneyTests.Tap(d, hub.btn_miniGame);
        var list = Open<GameListUI>(d, "the mini-game list");
        // The list slides in and the loading screen fades, so the card is tapped only after both
        // times have passed.
        d.RunSeconds(GameListUI.SlideSeconds + LoadUI.FadeOutTime + 0.1f);
        HomeJourneyTests.Tap(d, list._allLevelCard.Single(c => c._curGameParam!.moduleKey == "Merge"));
        // The module being current is not enough: a drop needs a piece in Waiting, so both are
        // awaited.
        d.RunUntil(() => ModuleMgr.Ins.CurModule is MergeModule && QiPaoCreater.Ins?.Waiting != null, 240, "the merge game");
        d.RunSeconds(LoadUI.FadeOutTime + 0.1f);
    }

    static void DropAt(Engine.Hosting.TestDriver d, float x)
    {
        var at = Engine.Hosting.TestDriver.WorldToScreen(new Vector3(x, 2, 0));
        d.Press(at);
        // A one-pixel move between press and release makes this a small drag, with the drop still
        // aimed at x.
        d.Move(at + new Vector2(1, 0));
        d.Release();
    }

    [Fact]
    public void TicketNinesMergeIntoTheWinPrizeConfirmThenAFullBoardLosesAndRestarts()
    {
        using var d = HomeJourneyTests.BootReturning();
        MergeWorld.RegisterCardAtlases();
        // A visitor who has seen the guide, with two nines waiting one above the other.
        UserData.EnterMergeGameCount = 1;
        // Each entry is level, x and y. The nines lie near x = 1, so the drop at x = -4 comes down
        // to the side of them.
        PlayerPrefs.SetString(ProgressSaveMgr.Key, ProgressSaveMgr.Encode(new[] { (9, 1f, -6.5f), (9, 1.3f, -1.5f) }));
        EnterFromTheHub(d);
        Assert.Equal(4, EconomyDataModel.MiniGameTicketsCount);
        DropAt(d, -4f);
        var win = Open<WinUI_Merge>(d, "the win");
        d.RunUntil(() => win.Prize != null, 600, "the prize");
        HomeJourneyTests.Tap(d, win.btnConfirm);
        d.RunFrames(3);
        Assert.True(MergeModule.InGaming);
        // Confirming the prize takes the merged level 10 piece off the board while the game goes
        // on.
        Assert.DoesNotContain(QiPaoCreater.Ins!.qiPaoList, q => q.Alive() && q.level == 10);
        d.RunSeconds(2f);

        HomeJourneyTests.Tap(d, Open<GameUI_Merge>(d, "the display").btnBackHome);
        Open<HomeNewUI>(d, "home again");
        // Seven rows of two, from y = -7 to 18.8. Levels 7 and 8 alternate along rows and columns,
        // so no direct neighbours match and the stack stays too high.
        var board = new List<(int, float, float)>();
        for (var row = 0; row < 7; row++)
        {
            board.Add((row % 2 == 0 ? 7 : 8, -2.9f, -7f + row * 4.3f));
            board.Add((row % 2 == 0 ? 8 : 7, 2.9f, -7f + row * 4.3f));
        }
        PlayerPrefs.SetString(ProgressSaveMgr.Key, ProgressSaveMgr.Encode(board));
        EnterFromTheHub(d);
        var fail = Open<FailUI_Merge>(d, "the loss", 600);
        HomeJourneyTests.Tap(d, fail.btnConfirm);
        d.RunSeconds(3.5f);
        Assert.True(MergeModule.InGaming);
        // The restart clears the fourteen saved pieces and offers a new one to drop.
        Assert.Empty(QiPaoCreater.Ins!.qiPaoList);
        Assert.NotNull(QiPaoCreater.Ins.Waiting);

        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
