/*
 * Checks what ConfigModel.OnInit makes of a freshly read configuration: it fills empty orders,
 * drops roles out of range and settles the review state with its ad switches. Most tests go
 * through the Init helper, which parses JSON and then runs OnInit. The last two look at the app
 * version and the star prices without calling OnInit.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Config;

public sealed class ConfigModelInitTests : IDisposable
{
    readonly TestDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// The channel is static state that the review state depends on, so it is set before OnInit
    /// runs.
    /// </summary>
    static ConfigModel Init(string json, string channel = "GoogleAndroid")
    {
        global::Logic.Global.AppConst.ChannelMacro = channel;
        var model = ConfigModel.FromJson(json);
        model.OnInit();
        return model;
    }

    [Fact]
    public void Empty_orders_are_filled_and_seasonal_carpet_11_goes_with_SDSwitch_0()
    {
        var m = Init("{\"SDSwitch\":0}");
        Assert.Equal(new[] { 5, 6, 7 }, m.MiniGameOrder);
        Assert.Equal(ConfigModel.DefaultCareGameOrder, m.CareGameOrder);
        Assert.Equal(ConfigModel.DefaultCareGameOrder, m.CareGameOrderIOS);
        Assert.Equal(new[] { 70, 70, 100, 20, 10, 10 }, m.MiniGameLevelOrder.Select(l => l.Count));
        // The sixth list ends at 10 because SDSwitch 0 takes carpet 11 out.
        Assert.Equal(Enumerable.Range(1, 10), m.MiniGameLevelOrder[5]);
        Assert.Equal(23, m.MiniGameLevelOrder[3][0]);
    }

    [Fact]
    public void Configured_orders_stay_as_configured()
    {
        var m = Init("{\"CareGameOrder\":[3,1],\"MiniGameLevelOrder\":[[1],[2],[3],[4],[5],[9,11,11]],\"SDSwitch\":0}");
        Assert.Equal(new[] { 3, 1 }, m.CareGameOrder);
        // With SDSwitch 0 one 11 goes and one stays: [9,11,11] becomes [9,11].
        Assert.Equal(new[] { 9, 11 }, m.MiniGameLevelOrder[5]);
    }

    /// <summary>
    /// Only 3 survives from the first order. The second loses both entries, and the emptied order
    /// is then filled with the default one.
    /// </summary>
    [Theory]
    [InlineData("[0,3,12]", "3")]
    [InlineData("[12,-1]", "2,10,5,1,4,6,3,9,7,8,11")]
    public void Roles_outside_the_eleven_levels_are_dropped_and_logged(string order, string expected)
    {
        var m = Init($"{{\"CareGameOrder\":{order},\"CareGameOrderIOS\":{order}}}");
        Assert.Equal(expected, string.Join(",", m.CareGameOrder));
        Assert.Equal(expected, string.Join(",", m.CareGameOrderIOS));
        Assert.Contains(Log.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("CareGameOrder names roles outside 1-11"));
    }

    /// <summary>
    /// The JSON asks for reviewState 1 in each row, yet OnInit replaces it. On the iOS channels,
    /// equal versions mean InReview and 1.4 against 1.3 means NormalProduction; InReview turns both
    /// ad switches to 0.
    /// </summary>
    [Theory]
    [InlineData("GoogleAndroid", "0", "", EReviewState.NormalProduction, 1)]
    [InlineData("iOS", "0", "", EReviewState.InReview, 0)]
    [InlineData("HaiWaiIOS", "1.4", "1.4", EReviewState.InReview, 0)]
    [InlineData("iOS", "1.4", "1.3", EReviewState.NormalProduction, 1)]
    public void The_review_state_follows_channel_and_versions(string channel, string shVersion, string appVersion, EReviewState state, int ads)
    {
        var m = Init($"{{\"reviewState\":1,\"SHVersion\":\"{shVersion}\",\"appVersion\":\"{appVersion}\"}}", channel);
        Assert.Equal(state, m.reviewState);
        Assert.Equal(ads, m.showInter);
        Assert.Equal(ads, m.showBanner);
    }

    [Fact]
    public void An_empty_app_version_is_taken_from_the_device_tools()
    {
        using var sdk = new Sdk.SdkFixture();
        var version = Engine.Frames.Application.Version;
        // Application.Version is shared by the whole process, so the finally block puts the old
        // value back even when an assertion fails.
        Engine.Frames.Application.Version = "3.2.1";
        try
        {
            var m = new ConfigModel();
            Assert.Equal("3.2.1", m.APPVersion);
            Assert.Equal("3.2.1", m.appVersion);
            Assert.Equal("3.2.1", ConfigModel.FromJson("{\"appVersion\":\"\"}").APPVersion);
        }
        finally { Engine.Frames.Application.Version = version; }
    }

    [Fact]
    public void The_star_price_table_has_its_66_built_in_prices()
    {
        var props = new StarConsumption().props;
        Assert.Equal(66, props.Count);
        Assert.Equal(new[] { 50, 200, 600, 800, 1200 }, props.Take(5));
        // After 50, 200, 600 and 800 the remaining 62 prices are all 1200.
        Assert.All(props.Skip(4), p => Assert.Equal(1200, p));
    }
}
