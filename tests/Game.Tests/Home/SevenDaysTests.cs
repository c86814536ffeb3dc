/*
 * Checks when the seven-day sign-in panel opens, how its saved date is read, and what claims do to
 * the reward day, the star total and the item unlocks. The rule tests use a bare TestDriver, write
 * dates and counters straight into the models and ask SevenDaysCommand for its verdict. The claim
 * tests play a booted game: OpenPanel brings the panel up and taps on its claim button do the
 * rest. Each test creates its driver before it touches a model.
 */
using AppendSystem._7Days;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Storage;
using Game.Tests.Flows;
using Logic.Global;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._ToolSelectUI;
using Xunit;

namespace Game.Tests.Home;

/// <summary>The sign-in's opening rules and claims on the frame clock's date.</summary>
public class SevenDaysTests
{
    /// <summary>
    /// Day offsets count from Time.Now, and a null openedDays leaves the saved date unwritten. The
    /// panel may open only when the first launch day is past, the last opening lies on an earlier
    /// date and a reward is left: (-3, -1, 2) opens, while (-3, 2, 2) fails on the date and (-9,
    /// -1, 8) on the reward day.
    /// </summary>
    [Theory]
    [InlineData("day of the first launch", 0, null, 1, false)]
    [InlineData("the next day", -1, null, 1, true)]
    [InlineData("opened today already", -3, 0, 2, false)]
    [InlineData("opened yesterday", -3, -1, 2, true)]
    [InlineData("clock set back behind the last opening", -3, 2, 2, false)]
    [InlineData("all seven claimed", -9, -1, 8, false)]
    public void TheHubOpensThePanelOnlyOnItsDays(string name, int firstLaunchDays, int? openedDays, int rewardDay, bool opens)
    {
        using var d = new TestDriver();
        UserData.FirstLaunchTime = Time.Now.AddDays(firstLaunchDays);
        // Written through the model's own Format, so the rows test the comparison of dates and not
        // the parsing.
        if (openedDays is { } o) SevenDaysModel.Instance.LastOpenSigninDate = SevenDaysModel.Format(Time.Now.AddDays(o));
        SevenDaysModel.Instance.RewardDay = rewardDay;
        Assert.True(opens == SevenDaysCommand.Instance.ShouldOpenOnHub(), name);
    }

    /// <summary>
    /// The configured level is 2, so only nowlv 3, the level after it, opens the panel, and only on
    /// the day of the first launch.
    /// </summary>
    [Theory]
    [InlineData("first launch day after the configured level", 0, 3, true)]
    [InlineData("first launch day at another level", 0, 2, false)]
    [InlineData("a later day", -1, 3, false)]
    public void LeavingDecorationOpensItOnTheFirstDayAfterTheConfiguredLevel(string name, int firstLaunchDays, int nowlv, bool opens)
    {
        using var d = new TestDriver();
        ConfigMgr.Ins.ConfigModel.FirstLevelSevenDayOpen = 2;
        UserData.FirstLaunchTime = Time.Now.AddDays(firstLaunchDays);
        ModuleMgr.Ins.nowlv = nowlv;
        Assert.True(opens == SevenDaysCommand.Instance.ShouldOpenAfterFirstLevel(), name);
    }

    [Fact]
    public void ADamagedSavedDateReadsAsNeverAndIsLogged()
    {
        using var d = new TestDriver();
        SevenDaysModel.Instance.LastOpenSigninDate = "yesterday-ish";
        // Text that can't be parsed must give false without throwing, and the warning must quote
        // the damaged text.
        Assert.False(SevenDaysModel.Instance.TodaySevenDaysOpened);
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("yesterday-ish"));
    }

    /// <summary>
    /// Needs a booted game, because UIMgr.Ins must exist. It waits for the panel to be active, then
    /// runs 30 more frames before a caller taps it.
    /// </summary>
    static SevenDaysPanel OpenPanel(TestDriver d)
    {
        UIMgr.Ins!.OnOpen<SevenDaysPanel>();
        d.RunUntil(() => UIMgr.Ins.GetUI<SevenDaysPanel>() is { activeSelf: true }, 60, "the panel");
        d.RunFrames(30);
        return UIMgr.Ins.GetUI<SevenDaysPanel>()!;
    }

    [Fact]
    public void AllSevenInOneOpeningEndAtDayEightAndThePanelClosesItself()
    {
        using var d = HomeJourneyTests.BootReturning();
        var panel = OpenPanel(d);
        for (var day = 1; day <= 7; day++)
        {
            HomeJourneyTests.Tap(d, panel.button_Claim);
            Assert.Equal(day + 1, SevenDaysModel.Instance.RewardDay);
            // Runs just past MaskTime, so the next claim is tapped after that interval has ended.
            d.RunSeconds(SevenDaysPanel.MaskTime + 0.1f);
        }
        d.RunSeconds(1f);
        Assert.Null(UIMgr.Ins!.GetUI<SevenDaysPanel>());
        // The gifts add up to 2200 stars, so a claim paid twice or dropped shows here.
        Assert.Equal(400 + 200 + 300 + 500 + 800, MiniGameDataModel.CurTotalStarCount);
        Assert.All(SevenDaysModel.DayRewards, item => Assert.True(SevenDaysModel.Instance.GetToolUnlock(item)));
        Assert.Empty(Log.Errors);
        Assert.False(SevenDaysCommand.Instance.ShouldOpenOnHub());
    }

    [Fact]
    public void Day3MakesItsDressSelectableOnAStrip()
    {
        using var d = HomeJourneyTests.BootReturning();
        SevenDaysModel.Instance.RewardDay = 3;
        var panel = OpenPanel(d);
        HomeJourneyTests.Tap(d, panel.button_Claim);
        Assert.True(SevenDaysModel.Instance.GetToolUnlock("2_yifu_4"));
        UIMgr.Ins!.OnClose<SevenDaysPanel>();
        d.RunSeconds(0.5f);
        var picked = new List<string>();
        // The sprite carries the name of the unlocked item, which is what ties the card to the
        // claim.
        var icon = Engine.Graphics.Sprite.Create(Engine.Graphics.Texture2D.Solid(8, 8, Color.White, "2_yifu_4"), 100, "2_yifu_4");
        UIMgr.Ins.OnOpen<ToolSelectUI>((new List<Engine.Graphics.Sprite> { icon }, (Action<Engine.Graphics.Sprite>)(s => picked.Add(s.Name)), (Action<Engine.Graphics.Sprite>?)null, ToolSelectModule.InStep, -1));
        d.RunSeconds(0.7f);
        var card = UIMgr.Ins.GetUI<ToolSelectUI>()!.allSelectCard[0];
        // A claimed item keeps its is7Day state; that it was claimed shows only in the tap below
        // being accepted.
        Assert.Equal(SelectCardState.is7Day, card.CurSelectCardState);
        HomeJourneyTests.Tap(d, card.btnBody);
        Assert.Equal(new[] { "2_yifu_4" }, picked);
    }

    [Fact]
    public void TheStarsOfAClaimSurviveAQuitRightAfterIt()
    {
        // Both drivers share this folder, so the second starts from what the first one stored.
        var data = Directory.CreateTempSubdirectory("murmel-7claim").FullName;
        try
        {
            using (var d = new TestDriver(dataDir: data, identity: Game.GameSetup.Identity))
            {
                Game.GameSetup.Boot();
                UserData.IsFirstEnterCareGame = false;
                d.RunUntil(() => UIMgr.Ins?.GetUI<global::Logic.Global.UI.HomeNewUI>() is { activeSelf: true }, 600, "the hub");
                var panel = OpenPanel(d);
                HomeJourneyTests.Tap(d, panel.button_Claim);
            }
            // The game isn't booted again: the values are read back from the stored data alone.
            using (var d = new TestDriver(dataDir: data, identity: Game.GameSetup.Identity))
            {
                Assert.Equal(600, MiniGameDataModel.CurTotalStarCount);
                Assert.True(SevenDaysModel.Instance.GetDayBonus(1));
                Assert.Equal(2, SevenDaysModel.Instance.RewardDay);
            }
        }
        finally { Directory.Delete(data, true); }
    }
}
