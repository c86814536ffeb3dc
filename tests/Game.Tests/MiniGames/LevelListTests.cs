/*
 * Tests the level list as a player reaches it, by winning three levels and pressing the select
 * button on the third win screen. AfterThreeWins plays that route in a booted world with twelve
 * registered test levels and returns the world with the open list. The tests then read the state
 * of the cards, tap a locked and an open one, or close the list. Since the helper leaves the third
 * level and its win screen in place, the tests can also check what happens to those.
 */
using Core.Mgr;
using Engine.Core;
using Engine.UI;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI._LevelListUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;
using Xunit;

namespace Game.Tests.MiniGames;

public class LevelListTests
{
    /// <summary>The test game after its first three levels were won in turn, the level list opened from the win screen's button.</summary>
    static (MiniGameWorld w, LevelListUI list) AfterThreeWins()
    {
        var w = new MiniGameWorld();
        TestLevels.Register(12);
        var config = ConfigMgr.Ins.ConfigModel;
        config.MiniGameOrder = new List<int> { 2, 5, 6, 7 };
        // Every interstitial asked for may show, however soon after the last.
        config.interstitialAdCd = 0;
        // Run after the levels are registered and the order is changed, so that the model is set
        // up from the edited configuration.
        MiniGameDataModel.OnInit();
        // The loading screen is left for the level's own arrival to take away.
        w.Enter<TestLevelModule>(closeLoading: false);
        for (var i = 0; i < 3; i++)
        {
            // Waits for the exact play position, because after a win the previous level may still
            // be the current one for a while.
            w.Driver.RunUntil(() => TestLevels.Level is { } l && l.CurLevelIndex == i, 60, "level " + i);
            // The flag has to be set before the event, which makes the game check whether the
            // level is won.
            TestLevels.Level!.Solved = true;
            EventMgr.Notify(EPackMaster.WinCheck);
            var win = w.Driver.RunUntil(() => w.Screen<WinUI>() is { activeSelf: true }, 60, "win " + i);
            // The entrance has to finish before the screen's buttons are tapped.
            w.Driver.RunSeconds(WinUI.EntranceSeconds);
            // After the third win the next-level button is left alone, so the current position
            // stays at 2 and the win screen remains for the list to open from.
            if (i < 2)
            {
                w.Tap(w.Screen<WinUI>()!.btnNextLevel!);
                w.Driver.RunSeconds(1.2f);
            }
        }
        w.Tap(w.Screen<WinUI>()!.btnSelectLevel!);
        w.Driver.RunUntil(() => w.Screen<LevelListUI>() is { activeSelf: true }, 60, "the level list");
        w.Driver.RunSeconds(LevelListUI.SlideSeconds + 0.1f);
        return (w, w.Screen<LevelListUI>()!);
    }

    /// <summary>
    /// Only cells the grid currently shows are returned, in its index order. The twelve test levels
    /// all fit, which lets tests use a card's array index as its play position.
    /// </summary>
    static LittleGameLevelCard[] Cards(LevelListUI list) =>
        list.mainAdapter!.grid!.VisibleIndices.Select(i => list.mainAdapter.grid.CellAt(i)!.GetComponent<LittleGameLevelCard>()!).ToArray();

    [Fact]
    public void AfterThreeWinsTheListShowsThreePassedOneOpenAndTheRestLocked()
    {
        var (w, list) = AfterThreeWins();
        using var _ = w;
        // With three wins, indices 0 to 2 are passed, index 3 is open and 4 to 11 are locked.
        var cards = Cards(list);
        Assert.Equal(Enumerable.Range(1, 12).Select(n => n.ToString()), cards.Select(c => c.txtLevel!.Value));
        Assert.All(cards.Take(3), c =>
        {
            Assert.Equal(LevelState.Passed, c.curState);
            Assert.True(c.imgStar!.GameObject.ActiveSelf && c.imgBg!.GameObject.ActiveSelf && c.imgBorderPassed!.ActiveSelf);
            Assert.Equal(LittleGameLevelCard.PassedText, c.txtLevel!.Color);
        });
        Assert.Equal(LevelState.UnLocked, cards[3].curState);
        Assert.Equal(Color.White, cards[3].txtLevel!.Color);
        Assert.True(cards[3].imgBorderUnlocked!.ActiveSelf);
        Assert.All(cards.Skip(4), c =>
        {
            Assert.Equal(LevelState.Locked, c.curState);
            Assert.True(c.imgLock!.GameObject.ActiveSelf && !c.imgStar!.GameObject.ActiveSelf);
        });
        Assert.Equal("Storage Story", list.imgGameName!.Value);
        Assert.Equal("StorageStory(Clone)", list.imgGameIcon!.Sprite?.Name);
    }

    [Fact]
    public void ALockedCardDoesNothingAndAnOpenOneRestartsItsLevelForATicket()
    {
        var (w, list) = AfterThreeWins();
        using var _ = w;
        var resets = 0;
        // Counts resets from here on, so those from the three wins do not matter.
        EventMgr.RegHandler(EGameLife.OnGameReset, _ => resets++);
        var tickets = EconomyDataModel.MiniGameTicketsCount;
        var cards = Cards(list);
        // Index 7 is level 8, well past the open fourth level. Tickets, resets and the list must
        // all stay untouched.
        w.Tap(cards[7]);
        w.Driver.RunFrames(3);
        Assert.Equal(tickets, EconomyDataModel.MiniGameTicketsCount);
        Assert.Equal(0, resets);
        Assert.True(list.Alive());

        // The level being played is the third; its card restarts it.
        Assert.Equal(2, MiniGameDataModel.CurLevelIndex);
        // The old level object is kept because its replacement has the same name, Level3; only the
        // old one being dead proves a real restart.
        var playing = TestLevels.Level!;
        w.Tap(cards[2]);
        w.Driver.RunSeconds(LevelListUI.SlideSeconds + 0.2f);
        Assert.Equal(tickets - 1, EconomyDataModel.MiniGameTicketsCount);
        Assert.Equal(1, resets);
        Assert.False(playing.Alive());
        Assert.Equal("Level3", TestLevels.Level!.GameObject.Name);
        Assert.False(list.Alive());
        Assert.Null(w.Screen<WinUI>());
        Assert.Contains("inter [{\"source\":\"youxi\",\"adtpye\":2}]", MiniGameWorld.Clicks("buffer"));
    }

    [Fact]
    public void TheCloseButtonSlidesTheListAway()
    {
        var (w, list) = AfterThreeWins();
        using var _ = w;
        w.Tap(list.btnClose!);
        // A moment into the slide the list must still exist and have moved to the right; it is
        // destroyed when the slide ends.
        w.Driver.RunSeconds(0.1f);
        Assert.True(list.Alive());
        Assert.True(list.rectTransform!.AnchoredPosition.X > 0);
        w.Driver.RunSeconds(LevelListUI.SlideSeconds);
        Assert.False(list.Alive());
        // Closing the list goes back to the win screen, whereas restarting a level removes it.
        Assert.NotNull(w.Screen<WinUI>());
    }
}
