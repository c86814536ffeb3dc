/*
 * Tests the pairing game at three depths. BaleBoard is driven alone with simple records to check
 * the box's two slots, BaleFit is called directly for the scale of a piece in a slot, and the
 * level files are built and measured against that rule. The last tests boot the whole game, enter
 * it from the list and play through LevelHolder, with hints sent as events and pieces pressed in
 * world space. Those depend on animations and cool-downs, so they run frames until a state is
 * reached.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Physics2D;
using Engine.Storage;
using Game.Content.MiniGameLevels;
using Game.Tests.Flows;
using Logic.Global;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;
using Logic.LittleGame.BaleGame;
using Xunit;
using Board = Logic.LittleGame.BaleGame.BaleBoard<Game.Tests.MiniGames.BaleGameTests.Piece>;

namespace Game.Tests.MiniGames;

public class BaleGameTests
{
    public sealed record Piece(string Name, int Id);

    /// <summary>
    /// A and A2 share a name but differ in Id. They are a pair for the board, which compares the
    /// names, yet unequal as records, so the asserts can tell which of the two came back.
    /// </summary>
    static readonly Piece A = new("a", 1), A2 = new("a", 2), B = new("b", 3), C = new("c", 4);

    /// <summary>
    /// The function given here is the board's whole notion of a twin: two pieces match when it
    /// returns the same name.
    /// </summary>
    static Board NewBoard() => new(p => p.Name);

    /// <summary>A drop of a piece into the box, up to its judging.</summary>
    static Board.Verdict Drop(Board b, Piece p)
    {
        // Release only decides what a drop may do, Place takes a slot, and Landed judges the box.
        // They must run in that order, and this helper needs a free slot, or Release does not
        // answer Place.
        Assert.Equal(Board.Drop.Place, b.Release(overSlot: true, itemPlaced: false));
        b.Place(p);
        return b.Landed(p);
    }

    [Theory]
    [InlineData("pair")]
    [InlineData("mismatch, then the first one's twin")]
    [InlineData("pick-out, then a drop")]
    [InlineData("both full")]
    [InlineData("drop outside or of a placed piece")]
    [InlineData("hint with one piece in slot 0")]
    public void BoardSequences(string sequence)
    {
        var b = NewBoard();
        switch (sequence)
        {
            case "pair":
                Assert.Equal(Board.Verdict.One, Drop(b, A));
                // True marks a slot that takes the next piece, so after one drop only slot 1 is
                // open.
                Assert.Equal(new[] { false, true }, b.CanPlace);
                Assert.False(b.IsObjMoving);
                Assert.Equal(Board.Verdict.Pair, Drop(b, A2));
                Assert.True(b.IsObjMoving, "the box's sequence holds the board");
                Assert.Equal(new[] { A, A2 }, b.RemovePair());
                // After a pair only slot 0 opens, whereas the pick-out case below leaves both
                // open. The board stays held until Settled is called, even though the pieces are
                // already out.
                Assert.Equal(new[] { true, false }, b.CanPlace);
                Assert.Equal((0, 0), (b.DetectionsNumber, b.Stack.Count));
                b.Settled();
                Assert.False(b.IsObjMoving);
                break;
            case "mismatch, then the first one's twin":
                Drop(b, A);
                Assert.Equal(Board.Verdict.Mismatch, Drop(b, B));
                Assert.Same(B, b.LastPlaced);
                // Returned gives back the slot of the mismatched piece alone. A keeps slot 0 and
                // the count falls from 2 to 1, so A2 can still complete the pair.
                b.Returned(B);
                Assert.Equal((A, (Piece?)null, 1), (b.InBox[0]!, b.InBox[1], b.DetectionsNumber));
                Assert.True(b.CanPlace[1]);
                Assert.Equal(Board.Verdict.Pair, Drop(b, A2));
                break;
            case "pick-out, then a drop":
                Drop(b, A);
                b.PickOut(A);
                Assert.Equal((0, 0), (b.DetectionsNumber, b.Stack.Count));
                Assert.Equal(new[] { true, true }, b.CanPlace);
                // Place returns the index of the slot it took; slot 0 is used again because the
                // pick-out freed it.
                Assert.Equal(0, b.Place(B));
                Assert.Equal(Board.Verdict.One, b.Landed(B));
                Assert.Equal(new[] { false, true }, b.CanPlace);
                // a piece that is in no slot frees nothing
                b.PickOut(C);
                Assert.Equal(1, b.DetectionsNumber);
                break;
            case "both full":
                Drop(b, A);
                // B is placed but not judged. Its slot counts as taken from Place on, so a third
                // piece is sent back even before Landed has run.
                b.Place(B);
                Assert.Equal(Board.Drop.Back, b.Release(overSlot: true, itemPlaced: false));
                break;
            case "drop outside or of a placed piece":
                Assert.Equal(Board.Drop.Stay, b.Release(overSlot: false, itemPlaced: false));
                Assert.Equal(Board.Drop.Stay, b.Release(overSlot: true, itemPlaced: true));
                Assert.Equal(0, b.DetectionsNumber);
                break;
            case "hint with one piece in slot 0":
                Drop(b, B);
                // ClearForHint empties the box and returns what was in it, so the caller can send
                // those pieces home before the hint plays.
                Assert.Equal(new[] { B }, b.ClearForHint());
                Assert.Equal((0, 0), (b.DetectionsNumber, b.Stack.Count));
                Assert.Null(b.InBox[0]);
                Assert.True(b.CanPlace[0]);
                // The hint takes the first piece and looks for its twin further on: A skips B and
                // C and finds A2. A piece with no twin is paired with itself, as C is, and an
                // empty list gives null.
                Assert.Equal((A, A2), b.HintPair(new[] { A, B, C, A2 }));
                Assert.Equal((C, C), b.HintPair(new[] { C, A }));
                Assert.Null(b.HintPair(Array.Empty<Piece>()));
                break;
        }
    }

    [Theory]
    [InlineData("Storage_erhuan_10")]
    [InlineData("Storage_kouhong")]
    [InlineData("Storage_mojing_05")]
    [InlineData("Storage_saihonghe")]
    [InlineData("Storage_shuzi")]
    public void TheFitRuleEndsAtAPositiveScaleForASlotTooSmall(string name)
    {
        using var d = new TestDriver();
        // A picture of 3 by 3 can hardly shrink into a slot of 0.05. The rule has to stop at a
        // scale above zero and log a warning, for each of these names.
        var s = BaleFit.Scale(name, new Vector2(3, 3), new Vector2(0.05f, 0.05f), Vector2.One);
        Assert.True(s.X > 0 && s.Y > 0, $"{name}: {s}");
        Assert.True(Log.Contains("does not fit its slot"));
    }

    [Fact]
    public void TheFitRuleSteps()
    {
        using var d = new TestDriver();
        var slot = new Vector2(3, 3);
        // A picture exactly as wide as the slot, 3 in 3, fits and keeps its full scale.
        Assert.Equal(new Vector2(1, 1), BaleFit.Scale("Storage_shuzi", new Vector2(3, 1), slot, Vector2.One));
        // 3.5 in a slot of 3 needs a scale of at most about 0.857. The rule goes down in steps
        // that depend on the name and the side that is too long, so it lands on 0.85 here, on 0.76
        // for the wide picture and on 0.56 when both sides are too long.
        Assert.Equal(0.85f, BaleFit.Scale("Storage_kouhong", new Vector2(1, 3.5f), slot, Vector2.One).X, 3);
        Assert.Equal(0.76f, BaleFit.Scale("Storage_shuzi", new Vector2(3.5f, 1), slot, Vector2.One).X, 3);
        Assert.Equal(0.56f, BaleFit.Scale("Storage_saihonghe", new Vector2(3.5f, 3.5f), slot, Vector2.One).X, 3);
        Assert.Equal(BaleFit.PinnedScale, BaleFit.Scale("Storage_mojing_01", new Vector2(4, 4), slot, Vector2.One).X, 3);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Warning);
    }

    [Fact]
    public void EveryLevelBuildsWithTwoSlotsPairsThatFitAndTheFirstLevelsGuide()
    {
        using var w = new MiniGameWorld();
        foreach (var configured in ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[2])
        {
            // The configured numbers count from zero and the file names from one, so 0 is
            // Level1.json, the level with the guide.
            var file = Path.Combine(Application.StreamingAssetsPath, "BaleGame", "Level", $"Level{configured + 1}.json");
            var level = LevelFiles.Build(file, new GameObject("holder").Transform);
            Assert.True(level != null, file);
            var clutter = LevelHolder.GetTransform(level!.Transform, LevelHolder.ClutterName)!;
            var items = clutter.GetComponentsInChildren<BaleObj>();
            Assert.InRange(items.Length, 6, 20);
            // An odd number of one name would leave a piece that can never be paired, and the
            // level could not be won.
            Assert.All(items.GroupBy(i => i.GameObject.Name), g => Assert.True(g.Count() % 2 == 0, $"{file}: {g.Key} has no twin"));
            Assert.All(items, i => Assert.Equal(0, i.Transform.ChildCount));
            var slots = LevelHolder.GetTransform(level.Transform, LevelHolder.SlotsName)!.GetComponentsInChildren<Box>();
            Assert.Equal(2, slots.Length);
            foreach (var i in items)
            {
                var size = slots[0].GetComponent<BoxCollider2D>()!.Size;
                var s = BaleFit.Scale(i.GameObject.Name, i.PictureSize, size, Vector2.One);
                // The picture's scaled size must fit the slot on both sides; 0.001 allows for
                // float rounding.
                Assert.True(size.X >= s.X * i.PictureSize.X - 1e-3f && size.Y >= s.Y * i.PictureSize.Y - 1e-3f, $"{file}: {i.GameObject.Name}");
            }
            var all = clutter.GetComponentsInChildren<Transform>(true);
            if (configured == 0)
            {
                // The guide pieces are expected at positions 5 and 6 of the transform list,
                // inactive ones included. Adding or reordering transforms in the first level
                // shifts them.
                Assert.Equal(LevelHolder.GuideItem, all[5].GameObject.Name);
                Assert.Equal(LevelHolder.GuideItem, all[6].GameObject.Name);
                Assert.All(LevelHolder.HandNames, n => Assert.NotNull(level.Transform.Find(n)));
            }
            EngineObject.Destroy(level);
            w.Driver.RunFrame();
        }
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Level == LogLevel.Warning);
    }

    static LevelHolder Enter(TestDriver d)
    {
        // The order is set before OnInit, so the model starts with this list. LevelHolder.Ins is
        // read only after the game has been entered, because the level is created on the way in.
        ConfigMgr.Ins.ConfigModel.MiniGameOrder = new List<int> { 3, 5, 6, 7, 1, 2 };
        MiniGameDataModel.OnInit();
        PackAndStoreJourneyTests.EnterFromList(d, "BaleGame");
        return LevelHolder.Ins!;
    }

    static void Hint(TestDriver d, Action? then = null)
    {
        // The event's payload is a tuple of one element, which C# has no literal for, hence
        // ValueTuple.Create. A payload of another shape would not match what the hint's listener
        // is sent here.
        EventMgr.Notify(MiniGameHint.OnClickHintBtn, ValueTuple.Create(then));
        d.RunFrame();
    }

    [Fact]
    public void TheHintSolvesAPairOnceInItsCoolDownAndOnTheLastPairWins()
    {
        using var d = HomeJourneyTests.BootReturning();
        var level = Enter(d);
        // a piece sits in slot 0 as the hint is asked: it goes home first
        var first = level.Clutter()[0];
        // The piece in the box has a different name from the first one, so it cannot belong to the
        // pair the hint solves and must survive it.
        var other = level.allZaWu.First(o => o.GameObject.Name != first.GameObject.Name);
        BaleGameJourneyTests.IntoTheBox(d, level, other);
        var asked = 0;
        Hint(d, () => asked++);
        Hint(d, () => asked++);
        // The second request falls in the cool-down and is dropped together with its callback, so
        // the count stays at 1.
        Assert.Equal(1, asked);
        Assert.True(level.isOverGuidingHand);
        d.RunUntil(() => !first.Alive(), 600, "the hint's pair gone");
        Assert.True(other.Alive());
        Assert.Equal(BaleObjState.Idle, other.CurState);
        Assert.Null(level.boxJudge[0].inBoxObj);
        Assert.False(level.guidingHand[0].ActiveSelf);

        while (level.ItemsLeft > 0)
        {
            Assert.False(UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, "won with items left");
            // A hint asked too early is ignored, so the loop waits until the cool-down is over, no
            // piece is moving and the box has stopped playing. Otherwise the wait for two fewer
            // items would run out.
            d.RunUntil(() => level.isCanClickHint && !level.isObjMoving && level.BoxTransform!.GetComponent<BoxAnimState>()!.isPlayAnim == false, 600, "the hint ready");
            var left = level.ItemsLeft;
            Hint(d);
            d.RunUntil(() => level.ItemsLeft == left - 2, 600, "a pair solved by the hint");
        }
        d.RunUntil(() => UIMgr.Ins!.GetUI<WinUI>() is { activeSelf: true }, 240, "the win screen");
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void OnceTheFirstLevelIsWonNoHandShowsAndAnotherPieceHidesTheFirstHand()
    {
        // Each block boots its own game and disposes it at the end, so the second part does not
        // inherit the first one's level or hands.
        using (var d = HomeJourneyTests.BootReturning())
        {
            var level = Enter(d);
            d.RunUntil(() => level.guidingHand[0].ActiveSelf, 120, "hand 0");
            var guided = level.allZaWu.First(o => o.GameObject.Name == LevelHolder.GuideItem);
            var other = level.allZaWu.First(o => o.GameObject.Name != LevelHolder.GuideItem);
            d.PressWorld(guided.Transform.Position);
            d.RunFrame();
            d.Release();
            d.RunFrames(3);
            Assert.True(level.guidingHand[0].ActiveSelf, "pressing the guided earring keeps the hand");
            d.PressWorld(other.Transform.Position);
            d.RunFrame();
            d.Release();
            d.RunFrames(3);
            Assert.False(level.guidingHand[0].ActiveSelf);

            // a carried piece stops below the box's band at the top
            var picture = other.PictureSize;
            var top = GameCamera.Ins!.CurUpBorder;
            // The wish lies 5 above the camera's top border. The clamp holds the centre half a
            // picture plus the box's band below that border, so a picture 2 high stops at top - 1
            // - band.
            var high = LevelHolder.Clamp(new Vector3(0, top + 5, 0), picture);
            Assert.Equal(top - picture.Y / 2 - LevelHolder.BoxTopBand, high.Y, 3);
        }
        using (var d = HomeJourneyTests.BootReturning())
        {
            // The key is set before entering, so the level already finds the first win recorded
            // when it starts.
            PlayerPrefs.SetInt(LevelHolder.FinishedFirstKey, 1);
            var level = Enter(d);
            d.RunSeconds(2f);
            // Even when the guide state is forced, the recorded win must keep the hands hidden.
            level.CurState = BaleGameUpdateState.FirstGuide;
            Assert.All(level.guidingHand, h => Assert.False(h.ActiveSelf));
        }
    }
}
