using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;
using Logic.LittleGame.BaleGame;
using Logic.LittleGame.Common;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>The baling game from its card on the mini-game list, through the guided first pair, to the win screen.</summary>
public class BaleGameJourneyTests
{
    /// <summary>Carries an item up against the box and lets go, then waits until the box has dealt with it.</summary>
    internal static void IntoTheBox(TestDriver d, LevelHolder level, BaleObj item)
    {
        var slot = level.boxJudge[0].Transform.Position;
        PackAndStoreJourneyTests.Carry(d, item.Transform.Position, slot);
        d.RunUntil(() => !level.isObjMoving, 600, $"the box done with {item.GameObject.Name}");
    }

    [Fact]
    public void FromTheCardThroughTheGuidedPairAndAMismatchToTheWin()
    {
        using var d = HomeJourneyTests.BootReturning();
        // with the baling game first its card is in view without a swipe
        ConfigMgr.Ins.ConfigModel.MiniGameOrder = new List<int> { 3, 5, 6, 7, 1, 2 };
        MiniGameDataModel.OnInit();
        PackAndStoreJourneyTests.EnterFromList(d, "BaleGame");
        var level = LevelHolder.Ins!;
        Assert.Equal("Level1", level.GameObject.Name);
        Assert.Equal(0, PlayerPrefs.GetInt(LevelHolder.FirstPlayKey, -1));

        // the first start of the visit shows hand 0 on the way of the guided earring
        d.RunUntil(() => level.guidingHand[0].ActiveSelf, 120, "the first guiding hand");
        var guided = level.allZaWu.Where(o => o.GameObject.Name == LevelHolder.GuideItem).ToArray();
        Assert.Equal(2, guided.Length);
        IntoTheBox(d, level, guided[0]);
        Assert.True(level.guidingHand[1].ActiveSelf);
        Assert.False(level.guidingHand[0].ActiveSelf);
        Assert.Same(guided[0], level.boxJudge[0].inBoxObj);
        IntoTheBox(d, level, guided[1]);
        d.RunFrames(2);
        Assert.False(guided[0].Alive());
        Assert.False(level.guidingHand[1].ActiveSelf);

        // two different items: the second flies back home, the first keeps slot 0
        var rest = level.allZaWu.Where(o => o.Alive()).ToList();
        var a = rest[0];
        var b = rest.First(o => o.GameObject.Name != a.GameObject.Name);
        IntoTheBox(d, level, a);
        IntoTheBox(d, level, b);
        d.RunSeconds(LevelHolder.MoveSeconds + 0.1f);
        Assert.Equal(BaleObjState.Idle, b.CurState);
        Assert.True(Vector3.Distance(b.onInitPosition, b.Transform.Position) < 0.05f);
        Assert.Same(a, level.boxJudge[0].inBoxObj);
        var twin = rest.Last(o => o != a && o.GameObject.Name == a.GameObject.Name);
        IntoTheBox(d, level, twin);
        d.RunFrames(2);
        Assert.False(a.Alive());

        foreach (var pair in level.allZaWu.Where(o => o.Alive()).GroupBy(o => o.GameObject.Name).ToList())
        {
            Assert.False(UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, "won with items left");
            foreach (var item in pair) IntoTheBox(d, level, item);
        }
        d.RunUntil(() => UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, 240, "the win screen");
        Assert.Equal(1, PlayerPrefs.GetInt(LevelHolder.FinishedFirstKey, 0));
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
