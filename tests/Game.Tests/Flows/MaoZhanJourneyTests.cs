using Core.Mgr;
using Logic.Global.EconomySystem;
using Engine.Core;
using Engine.Storage;
using Game.Tests.MaoZhan;
using Logic.Global.UI._WinUI;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Assemble;
using Logic.LittleGame.MaoZhan.Poke;
using Xunit;
using static Game.Tests.MaoZhan.FeltingPlay;

namespace Game.Tests.Flows;

/// <summary>The needle-felting game from its card on the mini-game list, through felting every part and putting the toy together, to the win screen.</summary>
public class MaoZhanJourneyTests
{
    [Fact]
    public void FromTheCardThroughFeltingAndAssemblyToTheWin()
    {
        using var d = HomeJourneyTests.BootReturning();
        var tickets = EconomyDataModel.MiniGameTicketsCount;
        var main = FeltingFlowTests.Enter(d);
        Assert.Equal(tickets - 1, EconomyDataModel.MiniGameTicketsCount);
        var felted = main.shellModelChildCount;
        Assert.True(felted >= 2, "a toy with at least two parts to felt");

        // The first part is felted all the way by holding on it: snapped at 99 %, and the held pointer moves on.
        Assert.True(HoldOnShell(d, main, () => main.curMeshIndex == 1, 6000), $"the first part felted to the end, progress {Progress}");
        d.Release();
        d.RunUntil(() => !main.isProcessing && (main.curPaintMesh != null || main.finish), 240, "the next part");

        // The others until the skip button shows, then skipped.
        while (main.curPaintMesh != null)
        {
            var index = main.curMeshIndex;
            Assert.True(HoldOnShell(d, main, () => SkipShown), $"the skip button on part {index}, progress {Progress}");
            d.Release();
            HomeJourneyTests.Tap(d, Screen.btnSkip);
            d.RunUntil(() => main.curMeshIndex > index && !main.isProcessing, 240, $"part {index} finished");
        }
        Assert.True(main.finish);
        d.RunSeconds(PrickMakerMain.SpinInSeconds + 0.2f);

        // A part let go away from its place flies back to its cell, its ghost hidden again.
        var drags = main._dragComList.ToList();
        Assert.Equal(main.mainInfo.meshList.Count - 1, drags.Count);
        AssemblyPlay.DragOntoGhost(d, main, drags[0], miss: true);
        d.RunSeconds(DragComponent.BackSeconds + 0.1f);
        Assert.True(drags[0].Alive());
        Assert.False(AssemblyPlay.Ghost(main, drags[0]).ActiveSelf);
        Assert.False(DragComponent.IsDraggingObj);

        foreach (var drag in drags)
        {
            Assert.False(UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, "won with parts left");
            AssemblyPlay.DragOntoGhost(d, main, drag);
            d.RunSeconds(DragComponent.SnapSeconds + 0.1f);
            Assert.False(drag.Alive(), $"{drag.GameObject.Name} on the body");
        }
        d.RunUntil(() => UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, 240, "the win screen");
        Assert.True(main.Won);
        Assert.Empty(main.remainList);
        Assert.Equal(1, PlayerPrefs.GetInt(PrickMakerMain.DragHandKey, 0));
        Assert.NotNull(main.mainInfo.mainModel!.GetComponent<Autorotate>());
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
