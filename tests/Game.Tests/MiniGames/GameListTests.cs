/*
 * Exercises the mini-game hub list in a fully booted game: which cards appear and what they show,
 * where a tap leads, and what a game start costs. Opened boots the world with a ticket count,
 * rewrites the configuration, wraps the template loader so requested screens are recorded, and
 * opens the list. Tests then tap cards and advance simulated time, reading the current module, the
 * ticket count and the recorded analytics. The returned world owns the driver, so each test
 * disposes it.
 */
using Core.Base.UI;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._GameListUI;
using Logic.PackMaster;
using Xunit;

namespace Game.Tests.MiniGames;

public class GameListTests
{
    /// <summary>The list opened over the given game order; every template the screens ask for is noted.</summary>
    static (MiniGameWorld w, GameListUI list, List<string> asked) Opened(int[] order, int tickets = 5, Action? prepare = null)
    {
        // This runs before the game boots, so the tickets and whatever the caller prepares are in
        // place as saved values when the game starts.
        var w = new MiniGameWorld(prepare: () =>
        {
            EconomyDataModel.MiniGameTicketsCount = tickets;
            prepare?.Invoke();
        });
        // The configuration can be changed only once boot has produced it. The data model is then
        // initialised after the edits, and the list opened last, so both work from the changed
        // order and level counts.
        var config = ConfigMgr.Ins.ConfigModel;
        config.MiniGameOrder = order.ToList();
        config.MiniGameLevelOrder[0] = Enumerable.Range(0, 12).ToList();
        config.interstitialAdCd = 0;
        global::Logic.Global.UI._PackMasterGameUI.MiniGameDataModel.OnInit();
        var asked = new List<string>();
        var load = UIMgr.LoadTemplate;
        // The wrapper notes the key and passes the request on to the previous loader, so screens
        // still load as usual.
        UIMgr.LoadTemplate = (key, done) => { asked.Add(key); load(key, done); };
        var list = w.Open<GameListUI>();
        w.Driver.RunFrames(2);
        return (w, list, asked);
    }

    /// <summary>
    /// Single throws when no card or more than one card carries the key, so a missing or doubled
    /// card fails here.
    /// </summary>
    static MiniGameCard Card(GameListUI list, string key) => list._allLevelCard.Single(c => c._curGameParam!.moduleKey == key);

    [Fact]
    public void CardsFollowTheConfiguredOrderWithTheirProgressAndPictures()
    {
        // Three levels unlocked out of the twelve configured in Opened gives "3/12" and a bar at 3
        // / 12 = 0.25.
        var (w, list, _) = Opened(new[] { 5, 1, 6, 7 }, prepare: () => PlayerPrefs.SetInt("PackMaster_CurUnlockLevelIndex", 3));
        using var _ = w;
        Assert.Equal(new[] { "Glamo", "PackMaster", "diTan", "Merge" }, list._allLevelCard.Select(c => c._curGameParam!.moduleKey));
        // On screen they run in the same order, above the hidden template.
        var shown = list.cardTemplate!.Transform.Parent!.Children.Select(t => t.GameObject.GetComponent<MiniGameCard>()).Where(c => c != null && c.GameObject.ActiveSelf);
        Assert.Equal(list._allLevelCard, shown);
        var packing = Card(list, "PackMaster");
        Assert.Equal("3/12", packing.curLevelProgress!.Value);
        Assert.Equal(0.25f, packing.sliderGameProgress!.Value, 3);
        Assert.Equal("Pack Master", packing.txtName!.Value);
        Assert.Equal("PackMaster(Clone)", packing.imgPicture!.Sprite?.Name);
        var merge = Card(list, "Merge");
        // Merge has no level progress to show, so its bar is hidden, and its picture carries a
        // GoMergeBtn.
        Assert.False(merge.sliderGameProgress!.GameObject.ActiveSelf);
        Assert.NotNull(merge.imgPicture!.GetComponent<GoMergeBtn>());
        Assert.True(PlayerPrefs.GetInt("IsEnterGameListUI", 0) == 1);
    }

    [Fact]
    public void AGameWithoutConfiguredLevelsShowsAnEmptyBar()
    {
        var (w, list, _) = Opened(new[] { 1 }, prepare: () => PlayerPrefs.SetInt("PackMaster_CurUnlockLevelIndex", 0));
        using var _ = w;
        // The list was opened with twelve levels, so the card is initialised again after clearing
        // them to reach the empty case. A plain 0 / 0 in floats would give NaN, which is not equal
        // to the expected 0.
        ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[0].Clear();
        var card = Card(list, "PackMaster");
        card.OnInit(card._curGameParam!, 0);
        Assert.Equal("0/0", card.curLevelProgress!.Value);
        Assert.Equal(0f, card.sliderGameProgress!.Value);
    }

    [Theory]
    [InlineData("carpet, no carpet cleaned yet: starts at once for free", "diTan", 0, 5, "Level8Module", null)]
    [InlineData("carpet after a cleaned one: the carpet choice", "diTan", 2, 5, null, "DiTanSelectUI")]
    [InlineData("cosmetics: its role choice", "Glamo", 0, 5, null, "RoleSelectUI")]
    [InlineData("no ticket: the top-up and nothing loads", "PackMaster", 0, 0, null, "GameTicketsAddUI")]
    public void ACardTapGoesWhereItsGameStarts(string what, string key, int carpetsCleaned, int tickets, string? module, string? screen)
    {
        var (w, list, asked) = Opened(new[] { 1, 5, 6 }, tickets, () => Level8DataModel.CurDiTanUnlockLevelIndex = carpetsCleaned);
        using var _ = w;
        w.Tap(Card(list, key));
        // Longer than the one-second delay before a paid game loads, so a load started by mistake
        // would show up in the module check.
        w.Driver.RunSeconds(1.5f);
        // A null module in the row means that the tap must leave the player in GlobalModule.
        Assert.True((module ?? "GlobalModule") == ModuleMgr.Ins.CurModule!.GetType().Name, what);
        // A screen whose class another part of the game brings is asked for by name until it lands.
        if (screen != null)
            Assert.True(asked.Contains($"UI/{screen}.prefab") || Log.Entries.Any(e => e.Message.Contains($"screen {screen} is not part of the game yet")), what);
        // None of these four routes takes a ticket at this point, whether it starts the free
        // carpet, opens a choice or offers the top-up.
        Assert.Equal(tickets, EconomyDataModel.MiniGameTicketsCount);
        if (module == "Level8Module")
        {
            Assert.Equal(1, Level8DataModel.FinishCount);
            Assert.True(Level8DataModel.MeansOfEntryDiTan);
        }
    }

    [Fact]
    public void AnOrdinaryCardTakesTheFeeAtOnceAndLoadsItsGameASecondLaterBlockedMeanwhile()
    {
        var (w, list, _) = Opened(new[] { 1, 7 });
        using var _ = w;
        w.Tap(Card(list, "PackMaster"));
        // Checked without running time after the tap: the fee is taken at once, 5 - 1 = 4, and the
        // event below reports the same remaining total.
        Assert.Equal(4, EconomyDataModel.MiniGameTicketsCount);
        Assert.Equal(new[] { "game [{\"consume_position\":1,\"value\":1,\"current_total_value\":4}]" }, MiniGameWorld.Tasks("consume"));
        Assert.True(Util.IsRayMaskOpen);
        // 0.9 seconds and then 0.2 more bracket the one-second delay: the module is unchanged at
        // 0.9 and has switched by 1.1, when the input mask must be gone too.
        w.Driver.RunSeconds(0.9f);
        Assert.IsType<GlobalModule>(ModuleMgr.Ins.CurModule);
        w.Driver.RunSeconds(0.2f);
        Assert.IsType<PackMasterModule>(ModuleMgr.Ins.CurModule);
        Assert.False(Util.IsRayMaskOpen);
        // The game's load closes the list, which slides away first.
        w.Driver.RunSeconds(0.5f);
        Assert.False(list.Alive());
    }

    [Fact]
    public void BackGoesHomeThroughTheGamesInterstitial()
    {
        var (w, list, asked) = Opened(new[] { 5, 6, 7 });
        using var _ = w;
        w.Tap(list.btn_back!);
        w.Driver.RunSeconds(0.5f);
        Assert.False(list.Alive());
        // The property pattern also fails on null, so the home screen has to exist as well as be
        // active.
        Assert.True(w.Screen<HomeNewUI>() is { activeSelf: true });
        Assert.Contains("inter [{\"source\":\"youxi\",\"adtpye\":3}]", MiniGameWorld.Clicks("buffer"));
    }
}
