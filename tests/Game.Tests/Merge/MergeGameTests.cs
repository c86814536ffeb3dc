/*
 * Plays the merge game in a MergeWorld, which may start from a saved board given as level, x and
 * y. The tests drop bubbles or let the board's bubbles meet under physics, run the driver until a
 * screen or a set of levels appears, then read the spawner, the stored board and the player's
 * data. Bubbles in play are those in the spawner's qiPaoList; the one waiting to be dropped is
 * held apart from them. MergeModule.InGaming tells whether play is running, and it turns false on
 * a win or a loss.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Merge;
using Logic.Merge.UI;
using Xunit;

namespace Game.Tests.Merge;

public class MergeGameTests
{
    [Fact]
    public void EnteringHangsTheFirstBubbleUpAndShowsTheDisplayWithoutTheLoadingScreen()
    {
        using var m = new MergeWorld();
        m.Enter();
        Assert.True(MergeModule.InGaming);
        Assert.NotNull(m.W.Screen<GameUI_Merge>());
        m.Driver.RunSeconds(LoadUI.FadeOutTime + 0.05f);
        Assert.False(m.W.Screen<LoadUI>()!.activeSelf);
        var waiting = MergeWorld.Spawner.Waiting!;
        Assert.InRange(waiting.level, 1, 4);
        // Until it is dropped the waiting bubble has its collider off and is not in the list, so
        // it can neither touch the board nor be saved as part of it.
        Assert.False(waiting._collider2D!.Enabled);
        Assert.Empty(MergeWorld.Spawner.qiPaoList);
        Assert.Null(m.W.Screen<GuideUI_Merge>());
        // MergeWorld sets the count to 1 unless this is a first visit, so this entry makes it 2
        // and no guide shows.
        Assert.Equal(2, UserData.EnterMergeGameCount);
    }

    [Fact]
    public void TheFirstVisitShowsTheGuideWhoseCloseButtonsComeAfterFiveSeconds()
    {
        using var m = new MergeWorld(firstVisit: true);
        m.Enter();
        var guide = m.Driver.RunUntil(() => m.W.Screen<GuideUI_Merge>() != null, 30, "the guide");
        var screen = m.W.Screen<GuideUI_Merge>()!;
        Assert.False(screen.btnCloseBig!.GameObject.ActiveSelf);
        // The drawn loop shows a merge with its result: two of the smallest bubble go and the next pops up.
        Engine.Core.Transform Part(string name) => screen.GameObject.GetComponentsInChildren<Engine.Core.Transform>(true).Single(t => t.GameObject.Name == name);
        var (drop, twin, made) = (Part("Drop"), Part("Twin"), Part("Made"));
        Assert.StartsWith("bubble1:", drop.GetComponent<Engine.UI.Image>()!.Sprite!.Name);
        Assert.Equal(0f, made.LocalScale.X);
        var popped = false;
        for (var f = 0; f < 180 && !popped; f++)
        {
            m.Driver.RunFrame();
            // The three scales must hold in the same frame: the result nearly full size while both
            // sources are at zero.
            popped = made.LocalScale.X > 0.95f && twin.LocalScale.X == 0f && drop.LocalScale.X == 0f;
        }
        Assert.True(popped, "the merged bubble shows where the two were");
        m.Driver.RunSeconds(GuideUI_Merge.CloseAfter);
        Assert.True(screen.btnCloseBig.GameObject.ActiveSelf);
        m.W.Tap(screen.btnCloseBig);
        m.Driver.RunFrames(3);
        Assert.Null(m.W.Screen<GuideUI_Merge>());
    }

    [Fact]
    public void ADroppedBubbleFallsIntoTheWellAndTheNextComesASecondLater()
    {
        using var m = new MergeWorld();
        m.Enter();
        var first = MergeWorld.Spawner.Waiting!;
        m.DropAt(2f);
        // The precision of 1 decimal allows for the small sideways move DropAt makes while
        // dragging.
        Assert.Equal(2f, first.Transform.Position.X, 1);
        Assert.Contains(first, MergeWorld.Spawner.qiPaoList);
        Assert.True(first._collider2D!.Enabled);
        m.Driver.RunSeconds(0.5f);
        Assert.True(first.Transform.Position.Y < 8f);
        Assert.Null(MergeWorld.Spawner.Waiting);
        // 0.5 s and 0.6 s make 1.1 s since the drop, just past the one-second wait for the next
        // bubble.
        m.Driver.RunSeconds(0.6f);
        Assert.NotNull(MergeWorld.Spawner.Waiting);
        Assert.NotSame(first, MergeWorld.Spawner.Waiting);
    }

    [Fact]
    public void TwoEqualBubblesBecomeTheNextLevelPayItsStarsAndTheBoardIsSaved()
    {
        // The second 3 starts 4 units above the first and only 0.2 to the side, so it falls onto
        // it.
        using var m = new MergeWorld(new[] { (3, 0f, -7f), (3, 0.2f, -3f) });
        m.Enter();
        Assert.Equal(new[] { 3, 3 }, MergeWorld.Levels);
        m.Driver.RunUntil(() => MergeWorld.Levels.SequenceEqual(new[] { 4 }), 180, "the merge");
        // The stars are read as soon as the 4 exists, before its pay has come in. A merge into
        // level 4 pays 2 * 4 - 1 = 7, and 1.7 s covers both the pay and the save.
        var stars = MiniGameDataModel.CurTotalStarCount;
        m.Driver.RunSeconds(1.7f);
        Assert.Equal(stars + 7, MiniGameDataModel.CurTotalStarCount);
        var saved = ProgressSaveMgr.Decode(PlayerPrefs.GetString(ProgressSaveMgr.Key, ""))!;
        Assert.Equal(new[] { 4 }, saved.Select(s => s.level));
    }

    [Theory]
    [InlineData("nudged slowly together", 0.15f, false)]
    [InlineData("nudged very slowly together", 0.03f, false)]
    [InlineData("touching while play waits (a win or fail screen), then play goes on", 0.15f, true)]
    public void TwoEqualBubblesThatComeToRestInContactOnTheFloorMerge(string story, float nudge, bool paused)
    {
        // Two level-5 bubbles side by side on the floor, 0.02 apart.
        var r = global::Logic.Merge.GameConfig.Values.BuiltIn.Looks[4].radius;
        // A centre one radius above the floor makes the bubble rest on it from the start. The
        // looks are indexed from zero, so level 5 is entry 4.
        var y = Game.Content.Scenes.MergeScene.FloorY + r;
        using var m = new MergeWorld(new[] { (5, -r - 0.01f, y), (5, r + 0.01f, y) });
        m.Enter();
        m.Driver.RunFrame();
        Assert.Equal(new[] { 5, 5 }, MergeWorld.Levels);
        if (paused) MergeModule.InGaming = false;
        var left = MergeWorld.Spawner.qiPaoList.OrderBy(q => q.Transform.Position.X).First();
        // Only the left bubble gets a speed. At 0.15 a second the gap of 0.02 closes in about 0.13
        // s, at 0.03 in about 0.7 s, if nothing slows it.
        left._rigidbody2D!.Velocity = new System.Numerics.Vector2(nudge, 0);
        if (paused)
        {
            // The two meet while play waits, and no merge may come of it. Once InGaming is true
            // again, the merge has to come from a contact that already stands, not from a fresh
            // collision.
            m.Driver.RunSeconds(2f);
            Assert.Equal(new[] { 5, 5 }, MergeWorld.Levels);
            MergeModule.InGaming = true;
        }
        m.Driver.RunUntil(() => MergeWorld.Levels.SequenceEqual(new[] { 6 }), 300, $"{story}: the merge");
    }

    [Fact]
    public void NinesMakeATenThatWinsAPrizeAndConfirmingClearsTheTenAndPlayGoesOn()
    {
        // The 2 lies away from the two nines and takes no part in the merge. It shows that a win
        // clears the ten and leaves the rest of the board.
        using var m = new MergeWorld(new[] { (2, -4f, -8f), (9, 1f, -6f), (9, 1.2f, -1f) });
        m.Enter();
        m.Driver.RunUntil(() => m.W.Screen<WinUI_Merge>() != null, 240, "the win");
        Assert.False(MergeModule.InGaming);
        var win = m.W.Screen<WinUI_Merge>()!;
        // The card atlases load in the background; the prize shows once they are in.
        m.Driver.RunUntil(() => win.Prize != null, 600, "the prize");
        m.Driver.RunSeconds(0.5f);
        // MergeWorld.RegisterCardAtlases gives level 2 this card, so changing the names there
        // changes the prize expected here.
        Assert.Equal("2_yifu_2", win.Prize);
        // The merge's own save comes a frame after the win cleared the board, and it leaves the ten out.
        Assert.Equal(new[] { 2 }, ProgressSaveMgr.Decode(PlayerPrefs.GetString(ProgressSaveMgr.Key, ""))!.Select(b => b.level));
        Assert.True(IconDataClass.GetToolIsUnLock("2_yifu_2", "Level2"));
        Assert.Equal(Color.White, win.imgRewardIcon!.Color);
        m.W.Tap(win.btnConfirm!);
        m.Driver.RunFrames(3);
        Assert.True(MergeModule.InGaming);
        Assert.Equal(new[] { 2 }, MergeWorld.Levels);
        Assert.Null(m.W.Screen<WinUI_Merge>());
    }

    [Fact]
    public void AFullBoardLosesAndTheRestartClearsItFromTheTopDown()
    {
        // Seven rows of two, 4.3 apart, reach from y -7 up to 18.8. Sevens and eights alternate
        // both across and upwards, so no bubble starts beside its equal and the pile stays high
        // enough to lose.
        var board = new List<(int, float, float)>();
        for (var row = 0; row < 7; row++)
        {
            board.Add((row % 2 == 0 ? 7 : 8, -2.9f, -7f + row * 4.3f));
            board.Add((row % 2 == 0 ? 8 : 7, 2.9f, -7f + row * 4.3f));
        }
        using var m = new MergeWorld(board);
        m.Enter();
        m.Driver.RunUntil(() => m.W.Screen<FailUI_Merge>() != null, 600, "the loss");
        Assert.Null(m.W.Screen<WinUI_Merge>());
        Assert.False(MergeModule.InGaming);
        Assert.False(PlayerPrefs.HasKey(ProgressSaveMgr.Key));
        var fail = m.W.Screen<FailUI_Merge>()!;
        m.W.Tap(fail.btnConfirm!);
        m.Driver.RunSeconds(2f);
        // Play is still stopped 2 s after the tap and runs again by 3.5 s, so clearing the board
        // has to finish between those two points.
        Assert.False(MergeModule.InGaming);
        m.Driver.RunSeconds(1.5f);
        Assert.True(MergeModule.InGaming);
        Assert.Empty(MergeWorld.Levels);
        Assert.NotNull(MergeWorld.Spawner.Waiting);
    }
}
