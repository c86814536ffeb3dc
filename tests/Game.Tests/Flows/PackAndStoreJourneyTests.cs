/*
 * Plays the packing game and the storage story by dragging every item to its place, then moves on
 * to level 2. Both tests boot a returning player, enter through the mini-game list, carry the
 * items one at a time and check that the win screen stays away until the last one is placed. The
 * target of a drag comes from the level: a solved pose on the item in one game, a slot list
 * indexed by item number in the other. Entering and carrying are shared helpers, and Carry relies
 * on the level having settled first.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Content.MiniGameLevels;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._GameListUI;
using Logic.Global.UI._HintUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;
using Logic.LittleGame.Common;
using Logic.PackMaster;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>The packing and storage-story games from their card on the mini-game list to the win screen and the next level.</summary>
public class PackAndStoreJourneyTests
{
    static T Open<T>(TestDriver d, string what) where T : global::Core.Base.UI.BaseUI
    {
        // Waits up to 240 frames for the screen to exist and be active, so callers can use the
        // result without a null check.
        d.RunUntil(() => UIMgr.Ins!.GetUI<T>() is { activeSelf: true }, 240, what);
        return UIMgr.Ins!.GetUI<T>()!;
    }

    /// <summary>Opens the game's card from the hub's list (paying the ticket) and waits for its first level to settle.</summary>
    internal static void EnterFromList(TestDriver d, string game)
    {
        // There is no wait here: the hub must already be open, as it is after BootReturning.
        var hub = UIMgr.Ins!.GetUI<HomeNewUI>()!;
        HomeJourneyTests.Tap(d, hub.btn_miniGame);
        var list = Open<GameListUI>(d, "the mini-game list");
        d.RunSeconds(GameListUI.SlideSeconds + LoadUI.FadeOutTime + 0.1f);
        // Read just before the tap, so the check holds whatever balance the player starts with.
        var tickets = EconomyDataModel.MiniGameTicketsCount;
        HomeJourneyTests.Tap(d, list._allLevelCard.Single(c => c._curGameParam!.moduleKey == game));
        Assert.Equal(tickets - 1, EconomyDataModel.MiniGameTicketsCount);
        d.RunUntil(() => MiniGameLevelHolder.Current != null, 240, game + "'s first level");
        // Items move in and then pop with a delay of their own. The sum covers the slowest one, so
        // positions read afterwards are resting positions.
        d.RunSeconds(MiniGameLevelHolder.MoveInSeconds + MiniGameLevelHolder.MaxPopDelay + MiniGameLevelHolder.PopSeconds + 0.3f);
    }

    /// <summary>Carries a piece by the pointer: press on it, hold a frame (the drag's first frame only records), glide, let go.</summary>
    internal static void Carry(TestDriver d, Vector3 from, Vector3 to)
    {
        d.PressWorld(from);
        d.RunFrame();
        d.MoveWorld(from);
        d.RunFrame();
        // Ten equal steps, from a tenth of the way at i = 1 to exactly the target at i = 10. The
        // release therefore happens on the target and not short of it.
        for (var i = 1; i <= 10; i++)
        {
            d.MoveWorld(Vector3.Lerp(from, to, i / 10f));
            d.RunFrame();
        }
        d.Release();
        // A few frames after the release let the item react before the caller reads its state.
        d.RunFrames(3);
    }

    [Fact]
    public void PackingGameFromItsCardToTheWinAndTheNextLevel()
    {
        using var d = HomeJourneyTests.BootReturning();
        EnterFromList(d, "PackMaster");
        Assert.Equal("Level1", MiniGameLevelHolder.Current!.GameObject.Name);

        // the hint shows the level's solved picture
        HomeJourneyTests.Tap(d, Open<MiniGameHintBar>(d, "the in-level bar").btnHint);
        var hint = Open<HintUI>(d, "the hint");
        d.RunFrames(5);
        Assert.Equal("PackMaster/LevelHint0/Level1.png", hint.Address);
        // The picture shown must be the one named by the address, not merely some sprite.
        Assert.Equal(hint.Address, hint.imgHint!.Sprite!.Name);
        HomeJourneyTests.Tap(d, hint.btnClose);
        d.RunFrames(5);

        var level = (LevelHolder)MiniGameLevelHolder.Current!;
        // The win check runs before each carry, so a win that comes one item early is caught. The
        // last item is followed by the wait for the win screen instead.
        foreach (var item in level.allZaWu)
        {
            Assert.False(UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, "won before every item was packed");
            Carry(d, item.Transform.Position, item.GetComponent<SolvedPose>()!.Position);
            Assert.Equal(StorageState.Finish, item.CurState);
        }
        var win = Open<WinUI>(d, "the win screen");
        d.RunSeconds(WinUI.EntranceSeconds + 0.2f);
        // Once the level is won, no item may be picked up behind the win screen.
        Assert.All(level.allZaWu, i => Assert.False(i.IsCanDrag));

        HomeJourneyTests.Tap(d, win.btnNextLevel);
        // The holder still points at the old level for a while after the tap, so the wait goes by
        // the object's name.
        d.RunUntil(() => MiniGameLevelHolder.Current is { } h && h.GameObject.Name == "Level2", 600, "level 2");
        // The index counts from zero: Level1 is 0 and Level2 is 1.
        Assert.Equal(1, MiniGameDataModel.CurLevelIndex);
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }

    [Fact]
    public void StorageStoryFromItsCardToTheWinAndTheNextLevel()
    {
        using var d = HomeJourneyTests.BootReturning();
        // the list scrolls; with the storage story first its card is in view without a swipe
        ConfigMgr.Ins.ConfigModel.MiniGameOrder = new List<int> { 2, 1, 5, 6, 7 };
        // Has to run after the order is set and before the list is opened, or the list would keep
        // the old order.
        MiniGameDataModel.OnInit();
        EnterFromList(d, "StorageStory");
        Assert.Equal("Level1", MiniGameLevelHolder.Current!.GameObject.Name);

        var level = (GameUpdate)MiniGameLevelHolder.Current!;
        var first = level.allZaWu[0];
        // a wrong drop first: onto the second item's slot, where it stays and turns back
        var wrong = level.itemPositions[1];
        Carry(d, first.Transform.Position, wrong);
        // The turn back takes TurnSeconds, so the angle is compared only after that time.
        d.RunSeconds(item.TurnSeconds + 0.1f);
        Assert.Equal(item.StorageState.Idle, first.CurState);
        // A wrong drop does not send the item home: it rests within 0.05 units of where it was let
        // go.
        Assert.True(Vector3.Distance(wrong, first.Transform.Position) < 0.05f);
        Assert.Equal(first.onInitRotation.Z, first.Transform.LocalEulerAngles.Z, 1);
        Assert.Equal(StoryRules.FirstPickUp + 1, first.Renderer!.SortingOrder);

        foreach (var it in level.allZaWu)
        {
            Assert.False(UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, "won before every item was placed");
            // The slot is looked up by the item's own number, not by its place in the loop. The
            // first item starts from the wrong slot it was left on.
            Carry(d, it.Transform.Position, level.itemPositions[it.number]);
            d.RunSeconds(item.TurnSeconds + 0.05f);
            Assert.Equal(item.StorageState.Finish, it.CurState);
            Assert.Equal(item.PlacedLayer, it.GameObject.Layer);
        }
        // a tap on a placed item changes nothing
        var presses = level.pickUpTimes;
        d.TapWorld(first.Transform.Position);
        Assert.Equal(presses, level.pickUpTimes);
        Assert.Equal(item.StorageState.Finish, first.CurState);

        var win = Open<WinUI>(d, "the win screen");
        d.RunSeconds(WinUI.EntranceSeconds + 0.2f);
        HomeJourneyTests.Tap(d, win.btnNextLevel);
        d.RunUntil(() => MiniGameLevelHolder.Current is { } h && h.GameObject.Name == "Level2", 600, "level 2");
        Assert.Equal(1, MiniGameDataModel.CurLevelIndex);
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
