/*
 * Drives level 8's carpet selection and its end-of-rug logic against saved states seeded by hand,
 * then compares what is shown or stored. The tests boot a driver of their own first, because the
 * data model and the screens are reached through static members, and seed the states before
 * opening or initialising whatever reads them. Carpet states are 0 for locked, 1 for open and 2
 * for cleaned. Tool states are 0 for never offered, 1 for declined and 2 for unlocked. The
 * selection tests go through the real screen, while the recording and offer tests call EndCompare
 * directly without playing a rug.
 */
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Carpet;

/// <summary>The carpets' saved states as the selection shows them and as a finished rug records them, and the first start's tool states.</summary>
public class CarpetProgressTests
{
    /// <summary>
    /// The driver is handed over still running, so each caller holds it in a using declaration.
    /// Level8Play is needed here just for its Boot, which also waits for the hub.
    /// </summary>
    static TestDriver Booted()
    {
        var d = new TestDriver(identity: GameSetup.Identity);
        new Level8Play(d).Boot();
        return d;
    }

    /// <summary>
    /// An active screen is not enough: the extra wait of the slide time plus 0.1 s lets the cards
    /// come to rest, so that a tap aimed at a card's position lands on it.
    /// </summary>
    static DiTanSelectUI OpenSelection(TestDriver d)
    {
        UIMgr.Ins!.OnOpen<DiTanSelectUI>();
        d.RunUntil(() => UIMgr.Ins.GetUI<DiTanSelectUI>() is { activeSelf: true }, 120, "the carpet selection");
        d.RunSeconds(DiTanSelectUI.SlideSeconds + 0.1f);
        return UIMgr.Ins.GetUI<DiTanSelectUI>()!;
    }

    /// <summary>
    /// The columns are name, finish count, flat pairs of carpet and state, seasonal switch,
    /// expected card count and expected open numbers. In the mid-game row the pairs read 1 to 2, 2
    /// to 2, 3 to 2 and 4 to 1, so carpets 1 to 4 show as open and the other seven stay locked.
    /// </summary>
    public static IEnumerable<object[]> SelectionCases() => new[]
    {
        new object[] { "fresh: carpet 1 opens, the rest locked", -1, new int[0], 1, 11, new[] { 1 } },
        new object[] { "after a care play carpet 1 stays cleaned", 0, new[] { 1, 2, 2, 1 }, 1, 11, new[] { 1, 2 } },
        new object[] { "mid game: cleaned and open show, locked do not", 3, new[] { 1, 2, 2, 2, 3, 2, 4, 1 }, 1, 11, new[] { 1, 2, 3, 4 } },
        new object[] { "the seasonal switch off leaves out carpet 11", 3, new[] { 1, 2, 11, 1 }, 0, 10, new[] { 1 } },
    };

    [Theory]
    [MemberData(nameof(SelectionCases))]
    public void The_selection_shows_one_card_per_carpet_from_the_saved_states(string name, int finishCount, int[] states, int sdSwitch, int cards, int[] open)
    {
        using var d = Booted();
        ConfigMgr.Ins.ConfigModel.SDSwitch = sdSwitch;
        Level8DataModel.FinishCount = finishCount;
        // Steps by two through the pairs: { 1, 2, 2, 1 } saves state 2 for carpet 1 and state 1
        // for carpet 2. An empty array saves nothing, which is the fresh case.
        for (var i = 0; i < states.Length; i += 2) Level8DataModel.SetDiTanStateSave(states[i], states[i + 1]);
        // Read before the screen opens, because opening it can itself change carpet 1: in the
        // fresh row nothing is saved, yet carpet 1 shows as open.
        var before = Level8DataModel.GetDiTanStateSave(1);
        var screen = OpenSelection(d);
        Assert.True(screen.cards.Count == cards, name);
        Assert.Equal(open, screen.cards.Where(c => c.IsOpen).Select(c => c.Number).ToArray());
        // A locked card shows its wenHao object and hides btnBody, so the two kinds of card are
        // tapped through different buttons.
        Assert.All(screen.cards.Where(c => !c.IsOpen), c => Assert.True(c.wenHao!.GameObject.ActiveSelf && !c.btnBody!.GameObject.ActiveSelf));
        Assert.All(screen.cards.Where(c => c.IsOpen), c => Assert.NotNull(c.diTanImage!.Sprite));
        // A cleaned first carpet is never turned back to open.
        if (before == Level8DataModel.Cleaned) Assert.Equal(Level8DataModel.Cleaned, Level8DataModel.GetDiTanStateSave(1));
        if (sdSwitch == 0)
        {
            // Turning the switch on after a first opening does not add the eleventh card: the
            // reopened selection still has 10.
            UIMgr.Ins!.OnClose<DiTanSelectUI>();
            d.RunFrames(30);
            ConfigMgr.Ins.ConfigModel.SDSwitch = 1;
            Assert.Equal(10, OpenSelection(d).cards.Count);
        }
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_card_tapped_with_too_few_tickets_opens_the_top_up_and_keeps_the_selection_a_locked_card_does_nothing()
    {
        using var d = Booted();
        var play = new Level8Play(d);
        Level8DataModel.FinishCount = 1;
        Level8DataModel.SetDiTanStateSave(1, Level8DataModel.Cleaned);
        // With no tickets left, the tap on the open card has to lead to the top-up instead of the
        // carpet's game.
        global::Logic.Global.EconomySystem.EconomyDataModel.MiniGameTicketsCount = 0;
        var screen = OpenSelection(d);
        // The third card is locked here and its btnBody is hidden, so the tap goes to btnCardBody.
        // It comes first, while no top-up is open that could hide a wrong reaction.
        play.TapUI(screen.cards[2].btnCardBody);
        d.RunFrames(10);
        Assert.Null(UIMgr.Ins!.GetUI<GameTicketsAddUI>());
        play.TapUI(screen.cards[0].btnBody);
        d.RunFrames(10);
        Assert.True(UIMgr.Ins.GetUI<GameTicketsAddUI>() is { activeSelf: true });
        Assert.True(UIMgr.Ins.GetUI<DiTanSelectUI>() is { activeSelf: true });
        // Both checks show that the refused tap left nothing half done: the level was not loaded
        // and the carpet entry flag was not set.
        Assert.False(ModuleMgr.Ins.CurModule is Level8Module);
        Assert.False(Level8DataModel.MeansOfEntryDiTan);
    }

    [Fact]
    public void A_first_start_unlocks_only_the_tools_whose_names_have_four_parts()
    {
        using var d = Booted();
        // The sprite's name ends in "(Clone)" while the lookups below use the bare name, so the
        // states must be stored without that suffix.
        Sprite Named(string n) => new(Texture2D.Solid(2, 2, Color.White, n), new Rect(0, 0, 2, 2), new System.Numerics.Vector2(0.5f, 0.5f), 100, default, n + "(Clone)");
        Level8DataModel.InitToolStates(new[] { Named("8_pazi_1"), Named("8_pazi_1_true"), Named("8_pazi_1_true_x") });
        // Split at the underscores, the names have three, four and five parts. The middle one
        // alone gets state 2, which shows that a fifth part after "true" is not accepted either.
        Assert.Equal(new[] { 0, 2, 0 }, new[] { "8_pazi_1", "8_pazi_1_true", "8_pazi_1_true_x" }.Select(Level8DataModel.GetToolIsUnLock));
        Assert.Equal(new[] { false, true, false }, new[] { "8_pazi_1", "8_pazi_1_true", "8_pazi_1_true_x" }.Select(n => IconDataClass.GetToolIsUnLock(n, "")));
        Assert.Equal(-1, new TestDriverProbe().FreshFinishCount());
    }

    sealed class TestDriverProbe
    {
        public int FreshFinishCount()
        {
            // Removes the saved value so that the getter falls back to its default, -1, which
            // tells a player who never finished from one with a count of 0.
            PlayerPrefs.DeleteKey("DiTanFinishCount");
            return Level8DataModel.FinishCount;
        }
    }

    /// <summary>
    /// In the row where the next carpet opens, playing 3 turns its 1 into 2 and carpet 4's 0 into
    /// 1, giving three cleaned carpets and level 4. Carpet 0 stands for the care play: its state
    /// becomes 2, but it is left out of the cleaned count.
    /// </summary>
    public static IEnumerable<object[]> EndCases() => new[]
    {
        // name, carpet played, states before (carpet, state)*, expected states of 0..11, cleaned count, mini-game level (-1: unchanged from 7)
        new object[] { "care play marks only carpet 0", 0, new[] { 2, 1 }, new[] { 2, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0 }, 0, 7 },
        new object[] { "the last carpet opens none", 11, new[] { 11, 1 }, new[] { 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2 }, 1, 11 },
        new object[] { "a replay before a cleaned carpet leaves it cleaned", 3, new[] { 1, 2, 2, 2, 3, 2, 4, 2 }, new[] { 0, 2, 2, 2, 2, 0, 0, 0, 0, 0, 0, 0 }, 4, 4 },
        new object[] { "the next locked carpet opens", 3, new[] { 1, 2, 2, 2, 3, 1 }, new[] { 0, 2, 2, 2, 1, 0, 0, 0, 0, 0, 0, 0 }, 3, 4 },
        new object[] { "all cleaned: nothing opens, the level stays", 5, Enumerable.Range(1, 11).SelectMany(i => new[] { i, 2 }).ToArray(), new[] { 0, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2, 2 }, 11, 7 },
    };

    [Theory]
    [MemberData(nameof(EndCases))]
    public void A_finished_rug_records_its_carpet_and_opens_the_next(string name, int carpet, int[] before, int[] after, int cleaned, int miniGameLevel)
    {
        using var d = Booted();
        for (var i = 0; i < before.Length; i += 2) Level8DataModel.SetDiTanStateSave(before[i], before[i + 1]);
        // Seeded with 7, a value no row reaches by advancing, so a level that was left alone can
        // be told from one that was written.
        Level8DataModel.FinishCountMiniGame = 7;
        Level8DataModel.CurDiTanUnlockLevelIndex = 0;
        EndCompare.RecordProgress(carpet, 11);
        Assert.True(after.SequenceEqual(Enumerable.Range(0, 12).Select(Level8DataModel.GetDiTanStateSave)), name);
        Assert.Equal(cleaned, Level8DataModel.CurDiTanUnlockLevelIndex);
        Assert.Equal(miniGameLevel, Level8DataModel.FinishCountMiniGame);
    }

    /// <summary>
    /// The second array holds the tools that may be offered. With two or more candidates the last
    /// is never drawn, so three candidates give two possible offers.
    /// </summary>
    public static IEnumerable<object[]> OfferCases() => new[]
    {
        new object[] { "one candidate is offered", new[] { "8_xichengqi_1" }, new[] { "8_xichengqi_1" } },
        new object[] { "of two only the first", new[] { "8_xichengqi_1", "8_ditanqingxiji_1" }, new[] { "8_xichengqi_1" } },
        new object[] { "of three never the last", new[] { "8_xichengqi_1", "8_ditanqingxiji_1", "8_ditanchouxiji_1" }, new[] { "8_xichengqi_1", "8_ditanqingxiji_1" } },
    };

    [Theory]
    [MemberData(nameof(OfferCases))]
    public void The_picture_offers_a_tool_never_offered_and_both_answers_settle_it(string name, string[] candidates, string[] possible)
    {
        using var d = Booted();
        var all = Game.Content.Level8.Level8Icons.Alternatives();
        // Candidates get 0 and every other tool 1, which leaves the candidates as the only tools
        // never offered.
        foreach (var s in all) Level8DataModel.SetToolState(s.Name, candidates.Contains(s.Name) ? 0 : 1);
        var seen = new HashSet<string>();
        for (var round = 0; round < 12; round++)
        {
            var compare = new GameObject("EndCompare").AddComponent<EndCompare>();
            compare.toolSprites = all;
            // Must be set before OnInit, which draws the tool. Seeding by round makes the twelve
            // draws repeatable while still varying them.
            Util.Rng = new Random(round);
            compare.OnInit();
            Assert.Contains(compare.Offered, possible);
            seen.Add(compare.Offered);
            // No answer is given in these rounds, so the states stay as seeded. The object and its
            // popup are removed to let the next round start afresh.
            GameObject.Destroy(compare.GameObject);
            UIMgr.Ins!.OnClose<PropsUnlockUI>();
            d.RunFrames(2);
        }
        // Contains rules out wrong offers; this also requires that each possible tool came up at
        // least once in the twelve rounds.
        Assert.True(possible.ToHashSet().SetEquals(seen), name);

        var answered = new GameObject("EndCompare").AddComponent<EndCompare>();
        answered.toolSprites = all;
        answered.OnInit();
        var first = answered.Offered;
        answered.OnReward();
        Assert.Equal((2, true), (Level8DataModel.GetToolIsUnLock(first), IconDataClass.GetToolIsUnLock(first, "")));
        // The reward has used up one candidate, so declining needs a second one that is still at
        // 0.
        if (candidates.Length > 1)
        {
            var next = new GameObject("EndCompare").AddComponent<EndCompare>();
            next.toolSprites = all;
            next.OnInit();
            next.OnCancel();
            Assert.Equal((1, false), (Level8DataModel.GetToolIsUnLock(next.Offered), IconDataClass.GetToolIsUnLock(next.Offered, "")));
        }
        // Nothing left to offer: no popup.
        foreach (var s in all) Level8DataModel.SetToolState(s.Name, 1);
        // The popups from the answers above must be gone, or the last check would find one of them
        // instead of proving that none was opened.
        UIMgr.Ins!.OnClose<PropsUnlockUI>();
        d.RunFrames(30);
        var none = new GameObject("EndCompare").AddComponent<EndCompare>();
        none.toolSprites = all;
        none.OnInit();
        d.RunFrames(5);
        Assert.Equal("", none.Offered);
        Assert.False(UIMgr.Ins.GetUI<PropsUnlockUI>() is { activeSelf: true });
    }
}
