/*
 * Checks which milestone events reach the attribution SDK for retention, finished roles, ad
 * revenue, ad counts and decoration. A test starts an SdkFixture with a channel, a first launch
 * time and thresholds, feeds values in through DaDianLogicMgr or the observed counters, and
 * compares the names sent. Where a milestone reacts to a changing value, OnInit has to run before
 * the value is set. Guards against repeats are kept in PlayerPrefs, so they also hold across
 * launches.
 */
using Core.Extension;
using Core.Extension.AppFlyerEvent;
using Core.Mgr;
using Engine.Frames;
using Engine.Storage;
using Game.Desktop;
using Game.Tests.Sdk;
using Logic.Global;
using Xunit;

namespace Game.Tests.Analytics;

public class MilestoneTests
{
    /// <summary>
    /// Gives the event names in sending order; the payload is argument 1 and is read separately
    /// where it matters.
    /// </summary>
    static string[] Sent() => AnalyticsRecord.Of("logAppFlyerEvent").Select(l => AnalyticsRecord.ArgText(l, 0)).ToArray();

    // The first launch is worked out once the game's clock is running: read before, the clock is
    // whichever the previous test left behind.
    static SdkFixture Start(string channel, Func<DateTime> firstLaunch, Action<ConfigModel> configure)
    {
        var f = new SdkFixture();
        AppConst.ChannelMacro = channel;
        UserData.FirstLaunchTime = firstLaunch();
        // Runs last, on the live configuration of the new fixture, so thresholds are in place
        // before a test calls OnInit or reports a value.
        configure(ConfigMgr.Ins.ConfigModel);
        return f;
    }

    /// <summary>
    /// Day 2 sends nothing even on GoogleAndroid, because the configured days are 1 and 3. The iOS
    /// and Android rows are on day 1 but their channels do not send.
    /// </summary>
    [Theory]
    [InlineData("GoogleAndroid", 1, new[] { "retain_1" })]
    [InlineData("HaiWaiIOS", 1, new[] { "retain_1" })]
    [InlineData("iOS", 1, new string[0])]
    [InlineData("Android", 1, new string[0])]
    [InlineData("GoogleAndroid", 2, new string[0])]
    public void RetentionIsSentOnceOnItsChannels(string channel, int calendarDaysAgo, string[] expected)
    {
        // Five minutes after midnight of the day after the first launch still counts as day 1.
        using var f = Start(channel, () => Time.Now.Date.AddDays(-calendarDaysAgo).AddHours(23.9), c => c.retainDaDianConfigs.AddRange(new[] { 1, 3 }));
        DaDianLogicMgr.RetainDaDian();
        // A repeated call on the same day must add nothing to the list.
        DaDianLogicMgr.RetainDaDian();
        Assert.Equal(expected, Sent());
    }

    /// <summary>
    /// With a first launch 3 hours ago, the 24-hour entry is still open and the 2-hour entry has
    /// lapsed, so GoogleAndroid sends only complete_24_2. HaiWaiIOS leaves the hours out of the
    /// name and sends it once, though both entries ask for 2 roles.
    /// </summary>
    [Theory]
    [InlineData("GoogleAndroid", new[] { "complete_24_2" })]
    [InlineData("HaiWaiIOS", new[] { "complete_2" })]
    [InlineData("iOS", new string[0])]
    public void FinishedRolesWithinTheWindow(string channel, string[] expected)
    {
        using var f = Start(channel, () => Time.Now.AddHours(-3), c =>
        {
            c.finishRoleDaDianConfigs.Add(new FinishRoleDaDianConfig { hour = 24, roleCount = 2 });
            c.finishRoleDaDianConfigs.Add(new FinishRoleDaDianConfig { hour = 2, roleCount = 2 });
        });
        // The milestones react to changes of finishRoleCount, so the subscription has to exist
        // before the count moves.
        DaDianLogicMgr.Ins.OnInit();
        UserData.finishRoleCount.Value = 1;
        UserData.finishRoleCount.Value = 2;
        Assert.Equal(expected, Sent());
    }

    [Fact]
    public void ImpressionsSumTruncatedEcpmAndRevenueThresholdFiresOnceWithinItsHours()
    {
        using var f = Start("GoogleAndroid", () => Time.Now.AddHours(-1), c =>
        {
            c.adEcpmDaDianConfigs.Add(new AdEcpmDaDianConfig { hour = 24, ecpmSum = 20 });
            c.adEcpmDaDianConfigs.Add(new AdEcpmDaDianConfig { hour = 0, ecpmSum = 1 });
        });
        DaDianLogicMgr.Ins.OnInit();
        // The fraction is dropped for each impression before adding, so 0.73 counts as 0.
        DaDianLogicMgr.OnImpressionDataCallback("{\"adtype\":\"inter\",\"ecpm\":0.73}");
        Assert.Equal(0, UserData.adEcpmSum.Value);
        // A number sent as text is accepted too: "12.9" adds 12, and the two nines bring the sum
        // to 21 and then 30. The threshold of 20 is therefore crossed at 21, and the step to 30
        // sends nothing more.
        DaDianLogicMgr.OnImpressionDataCallback("{\"adtype\":\"inter\",\"ecpm\":\"12.9\"}");
        DaDianLogicMgr.OnImpressionDataCallback("{\"adtype\":\"inter\",\"ecpm\":9}");
        DaDianLogicMgr.OnImpressionDataCallback("{\"adtype\":\"inter\",\"ecpm\":9}");
        // Text that is not JSON, and JSON without an ecpm, must neither throw nor change the sum.
        DaDianLogicMgr.OnImpressionDataCallback("not json");
        DaDianLogicMgr.OnImpressionDataCallback("{\"adtype\":\"inter\"}");
        Assert.Equal(30, UserData.adEcpmSum.Value);
        Assert.Equal(new[] { "ltv_24_20" }, Sent());
        // The payload carries the sum at the moment of crossing divided by 1000: 21 becomes 0.021.
        Assert.Equal("{\"af_revenue\":0.021}", AnalyticsRecord.ArgText(AnalyticsRecord.Of("logAppFlyerEvent").Single(), 1));
        // The zero-hour entry had lapsed an hour after the first launch, so its guard key is not
        // written even though the sum passed 1.
        Assert.False(PlayerPrefs.HasKey("ecpmDaDian_0_1"));
    }

    [Fact]
    public void RewardedAverageWaitsForItsCountAndTheSavedListStaysSmall()
    {
        using var f = Start("GoogleAndroid", () => Time.Now.AddHours(-1), c => c.rewardEcpmDaDianConfigs.Add(new RewardEcpmDaDianConfig { hour = 24, count = 3, ecpmAverage = 10 }));
        // Two values of 30 average well above 10, but the entry needs three before it is judged.
        foreach (var e in new[] { 30, 30 }) DaDianLogicMgr.OnImpressionDataCallback($"{{\"adtype\":\"reward\",\"ecpm\":{e}}}");
        Assert.Empty(Sent());
        // The third value completes the count: (30 + 30 + 1) / 3 is about 20.3, which still clears
        // 10.
        DaDianLogicMgr.OnImpressionDataCallback("{\"adtype\":\"reward\",\"ecpm\":1}");
        Assert.Equal(new[] { "reward_24_3_10" }, Sent());
        // The guard key contains the whole entry as JSON, so an entry with a changed number gets a
        // new key and can fire again.
        Assert.True(PlayerPrefs.HasKey("RewardEcpmDaDian_{\"hour\":24,\"count\":3,\"ecpmAverage\":10}"));
        // Twenty more high values must not repeat the event, and the saved list must stay at the
        // three values the entry needs.
        for (var i = 0; i < 20; i++) DaDianLogicMgr.OnImpressionDataCallback("{\"adtype\":\"reward\",\"ecpm\":50}");
        Assert.Single(Sent());
        Assert.Equal(3, UserData.RewawrdAdECPMList.Count);
    }

    [Fact]
    public void AdCountsOnlyOnTheOverseasChannel()
    {
        using var f = Start("HaiWaiIOS", () => Time.Now.AddHours(-1), c =>
        {
            c.rewardAdDaDianConfig.Add(2);
            c.interstitialAdDaDianConfig.Add(1);
        });
        DaDianLogicMgr.Ins.OnInit();
        UserData.finishRewardAdCount.Value = 1;
        UserData.finishRewardAdCount.Value = 2;
        // Going past the configured 2 sends nothing, so reward_2 appears once.
        UserData.finishRewardAdCount.Value = 3;
        UserData.finishInterstitialAdCount.Value = 1;
        Assert.Equal(new[] { "reward_2", "interAd_1" }, Sent());
    }

    [Fact]
    public void DecorationMilestonesAreGuardedAcrossLaunches()
    {
        // Both launches share this folder, so the guards saved by the first are found by the
        // second.
        var data = Directory.CreateTempSubdirectory("murmel-milestones").FullName;
        try
        {
            for (var launch = 0; launch < 2; launch++)
            {
                using var f = SdkFixture.OnData(data);
                ConfigMgr.Ins.ConfigModel.UnlockRooms.Add(2);
                ConfigMgr.Ins.ConfigModel.FurnishNumbers.Add(1);
                DaDianLogicMgr.Ins.OnInit();
                AppFlyerEventModel.Instance.UnlockRoom = 2;
                // Setting the same room again within one launch must not send a second event.
                AppFlyerEventModel.Instance.UnlockRoom = 2;
                AppFlyerEventModel.Instance.FurnishNumber = 1;
                Assert.Equal(launch == 0 ? new[] { "unlock_room_2", "furnish_num_1" } : Array.Empty<string>(), Sent());
                // The save has to be finished before the fixture is disposed at the end of the
                // iteration, or the next launch could miss the guards.
                PlayerPrefs.SaveAndWait();
            }
        }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void DefaultConfigurationSendsNoMilestoneButSumsRevenue()
    {
        using var f = Start("GoogleAndroid", () => Time.Now.AddHours(-1), _ => { });
        DaDianLogicMgr.Ins.OnInit();
        UserData.finishRoleCount.Value = 1;
        // Revenue is summed even with no thresholds configured, so the total is there without any
        // event being sent.
        DaDianLogicMgr.OnImpressionDataCallback("{\"adtype\":\"reward\",\"ecpm\":40}");
        Assert.Empty(Sent());
        Assert.Equal(40, UserData.adEcpmSum.Value);
    }
}
