/*
 * Checks the rules of the merge game without playing it: which level spawns, who merges and who
 * moves, praise, stars, the top-line clock, the prize search, the board's text form and curve
 * easing. The rules take their randomness and their look-ups as delegates, so a test fixes the
 * roll or the unlocked cards and gets one exact answer. A TestDriver is set up where the log or
 * the stored preferences are read.
 */
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Engine.Tweens;
using Logic.Merge;
using Xunit;

namespace Game.Tests.Merge;

public class MergeRulesTests
{
    [Fact]
    public void ACappedLevelStopsComingOnceItHasSpawnedItsCap()
    {
        // The entries read level, weight, cap, and a cap of -1 means none. Level 1 may come twice,
        // then level 2 takes the remaining eight draws.
        var table = new[] { new QiPaoSpawnConfig(1, 3, 2), new QiPaoSpawnConfig(2, 1, -1) };
        var spawned = new Dictionary<int, int>();
        var draws = new List<int>();
        for (var i = 0; i < 10; i++)
        {
            // Always the lowest roll: level 1 while it may still come.
            var level = MergeRules.DrawLevel(table, l => spawned.GetValueOrDefault(l), _ => 0);
            spawned[level] = spawned.GetValueOrDefault(level) + 1;
            draws.Add(level);
        }
        Assert.Equal(new[] { 1, 1, 2, 2, 2, 2, 2, 2, 2, 2 }, draws);
    }

    [Fact]
    public void OrdinaryWeightsShareTheDrawsInProportionEvenWhereTheirSharesDoNotAddUpExactly()
    {
        // 12, 6, 1 as float shares add up to 0.99999994; by whole weights every level keeps its share.
        var table = new[] { new QiPaoSpawnConfig(1, 12, -1), new QiPaoSpawnConfig(2, 6, -1), new QiPaoSpawnConfig(3, 1, -1) };
        // Slot 0 belongs to no level and must stay 0; the counts are indexed by the level itself.
        var counts = new int[4];
        // The roll gets the weights' total, 12 + 6 + 1 = 19, as its bound. Trying each roll from 0
        // to 18 once gives every level exactly its weight in draws.
        for (var roll = 0; roll < 19; roll++) counts[MergeRules.DrawLevel(table, _ => 0, n => { Assert.Equal(19, n); return roll; })]++;
        Assert.Equal(new[] { 0, 12, 6, 1 }, counts);
    }

    [Fact]
    public void WithEveryEntryCappedTheFirstLevelComes()
    {
        using var d = new TestDriver();
        var table = new[] { new QiPaoSpawnConfig(3, 1, 1), new QiPaoSpawnConfig(4, 1, 0) };
        // Five spawned is past both caps, 1 and 0. The roll throws, so the first entry has to be
        // returned without drawing at all.
        Assert.Equal(3, MergeRules.DrawLevel(table, _ => 5, _ => throw new InvalidOperationException("nothing to draw")));
        Assert.Contains(Log.Entries, e => e.Message.Contains("reached its cap"));
    }

    [Theory]
    [InlineData("two of a level merge", 4, false, 4, false, true)]
    [InlineData("two tens never merge", 10, false, 10, false, false)]
    [InlineData("nines make a ten", 9, false, 9, false, true)]
    [InlineData("different levels stay", 3, false, 4, false, false)]
    [InlineData("a bubble already merging takes no part", 2, false, 2, true, false)]
    public void WhoMerges(string what, int a, bool aMerging, int b, bool bMerging, bool merges) =>
        Assert.True(merges == MergeRules.CanMerge(a, aMerging, b, bMerging), what);

    [Theory]
    [InlineData(3f, 1f, true)]
    [InlineData(1f, 3f, false)]
    [InlineData(2f, 2f, true)]
    public void TheFasterBubbleTravelsToTheSlowerAndEqualSpeedsMoveTheOneAsking(float mine, float other, bool iMove) =>
        Assert.Equal(iMove, MergeRules.ThisOneMoves(mine, other));

    /// <summary>
    /// The letter follows the level: 2 and 3 give a, 7 and 8 give b, 9 and 10 give c. The digit
    /// follows the chain: 2 merges give 1, 3 give 2, and 4 or 6 give 3.
    /// </summary>
    [Theory]
    [InlineData(7, 3, "combo_b2_unbel")]
    [InlineData(3, 6, "combo_a3_awes")]
    [InlineData(2, 2, "combo_a1_cool")]
    [InlineData(9, 4, "combo_c3_gorg")]
    [InlineData(10, 3, "combo_c2_fnata")]
    [InlineData(8, 2, "combo_b1_incre")]
    public void PraiseFollowsTheLevelAndTheChain(int level, int chain, string name) => Assert.Equal(name, MergeRules.PraiseName(level, chain));

    [Fact]
    public void AMergeIntoLevelLPaysTwoLMinusOneStars() =>
        Assert.Equal(new[] { 3, 5, 7, 9, 11, 13, 15, 17, 19 }, Enumerable.Range(2, 9).Select(MergeRules.StarsFor));

    [Fact]
    public void ASecondOnTheTopLineLosesAndLeavingItStartsTheClockAgain()
    {
        var t = new TopLineTimer();
        // 99 stays of 0.01 s come to about 0.99 s, just short of losing. After Leave the sum
        // starts at zero, and four stays of 0.25 s, which add up exactly in floats, reach 1 s on
        // the fourth.
        for (var i = 0; i < 99; i++) Assert.False(t.Stay(0.01f));
        t.Leave();
        Assert.Equal(0f, t.Seconds);
        for (var i = 0; i < 3; i++) Assert.False(t.Stay(0.25f));
        Assert.True(t.Stay(0.25f));
    }

    [Fact]
    public void ThePrizeComesFromTheFirstLevelWithALockedCardThatIsNoSignInReward()
    {
        // Levels are searched in the order given, not by number, so 10 comes before 5. Level 2
        // offers nothing: one card is a sign-in reward, one is unlocked, and the first is passed
        // over as well. Names lose their "(Clone)" ending before they are compared and returned.
        var levels = new (int, IReadOnlyList<string>)[]
        {
            (2, new[] { "8_pazi_1_true(Clone)", "2_yifu_4(Clone)", "2_yifu_1(Clone)" }),
            (10, new[] { "10_faxing_1(Clone)" }),
            (5, new[] { "5_yifu_2(Clone)" }),
        };
        var unlocked = new HashSet<string> { "2_yifu_1" };
        var rewards = new[] { "2_yifu_4" };
        Assert.Equal((10, "10_faxing_1"), MergeRules.FindPrize(levels, (n, _) => unlocked.Contains(n), rewards, _ => 0));
        unlocked.Add("10_faxing_1");
        Assert.Equal((5, "5_yifu_2"), MergeRules.FindPrize(levels, (n, _) => unlocked.Contains(n), rewards, _ => 0));
        unlocked.Add("5_yifu_2");
        // With each candidate unlocked or ruled out the search returns null, so callers must
        // handle a win without a prize.
        Assert.Null(MergeRules.FindPrize(levels, (n, _) => unlocked.Contains(n), rewards, _ => 0));
    }

    [Fact]
    public void TheBoardCodecKeepsLevelsAndPlacesAndLeavesTheTensOut()
    {
        var text = ProgressSaveMgr.Encode(new[] { (3, -1.25f, -7.5f), (10, 0f, 0f), (1, 0.5f, -8f) });
        Assert.Equal("[{\"level\":3,\"posX\":-1.25,\"posY\":-7.5},{\"level\":1,\"posX\":0.5,\"posY\":-8}]", text);
        // Decoding takes -8.0 as well as the -8 that Encode writes, so both spellings of a whole
        // number load.
        var back = ProgressSaveMgr.Decode("[{\"level\":3,\"posX\":-1.25,\"posY\":-7.5},{\"level\":1,\"posX\":0.5,\"posY\":-8.0}]")!;
        Assert.Equal(new[] { (3, -1.25f, -7.5f), (1, 0.5f, -8f) }, back.Select(s => (s.level, s.posX, s.posY)));
    }

    /// <summary>
    /// One bad entry rejects the whole text. GetProgress then returns null, deletes the key so the
    /// same text is not read again, and logs an error.
    /// </summary>
    [Theory]
    [InlineData("not JSON", "{ nope")]
    [InlineData("not a list", "{\"level\":1}")]
    [InlineData("a ten", "[{\"level\":10,\"posX\":0,\"posY\":0}]")]
    [InlineData("a level zero", "[{\"level\":0,\"posX\":0,\"posY\":0}]")]
    [InlineData("a null entry", "[null]")]
    public void ABoardThatCannotBeReadIsForgottenAndTheGameStartsEmpty(string what, string text)
    {
        using var d = new TestDriver();
        PlayerPrefs.SetString(ProgressSaveMgr.Key, text);
        Assert.True(ProgressSaveMgr.Ins.GetProgress() == null, what);
        Assert.False(PlayerPrefs.HasKey(ProgressSaveMgr.Key));
        Assert.Contains(Log.Errors, e => e.Message.Contains("merge board"));
    }

    [Fact]
    public void ACurveEasingRunsThroughItsKeys()
    {
        var c = new EaseCurve(new[] { new CurveKey(0, 0), new CurveKey(0.5f, 1.2f), new CurveKey(1, 1) });
        // Outside the keys the curve holds its end values, and between them it may rise above 1,
        // as the middle key does.
        Assert.Equal(0f, c.Evaluate(-1));
        Assert.Equal(1.2f, c.Evaluate(0.5f), 4);
        Assert.Equal(1f, c.Evaluate(2));
        Assert.InRange(c.Evaluate(0.25f), 0.2f, 1f);
    }
}
