using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Game.Desktop.Sdk;
using Game.Tests.Sdk;
using Logic.Global;
using Xunit;

namespace Game.Tests.Analytics;

public class PluginTests
{
    /// <summary>
    /// Adds a new component at each call, so a test that needs the same plugin twice keeps the
    /// returned one.
    /// </summary>
    static PluginMgr Plugin(SdkFixture f) => f.Bridge.GameObject.AddComponent<PluginMgr>();

    /// <summary>
    /// Amplitude is held to 1 to 255: 0 becomes 1 and 300 becomes 255, while the duration passes
    /// unchanged.
    /// </summary>
    [Theory]
    [InlineData(100L, 0, "vibratorOnce 100 ms at 1")]
    [InlineData(5000L, 300, "vibratorOnce 5000 ms at 255")]
    public void VibrationClampsTheAmplitude(long ms, int amplitude, string expected)
    {
        using var f = new SdkFixture();
        Plugin(f).VibratorOnce(ms, amplitude);
        Assert.Equal(expected, Assert.Single(DesktopActivity.Calls));
    }

    [Fact]
    public void PermissionCallbackRunsOnceOnTheNextFrame()
    {
        using var f = new SdkFixture();
        var plugin = Plugin(f);
        var runs = 0;
        plugin.RequestReadPermission(() => runs++);
        // The preference is written during the request, but the callback waits for the next frame.
        Assert.Equal(1, PlayerPrefs.GetInt("RequestDeviceInfoPermission", 0));
        Assert.Equal(0, runs);
        f.Driver.RunFrame();
        Assert.Equal(1, runs);
        // An answer arriving after the callback has run must not run it again.
        plugin.RequestDeviceInfoPermissionCallBack("0");
        Assert.Equal(1, runs);
    }

    [Fact]
    public void ShareSendsTheFixedJsonAndIsAnswered()
    {
        using var f = new SdkFixture();
        Plugin(f).ShareImage("/tmp/x.png");
        f.Driver.RunFrame();
        Assert.Equal("startShare", DesktopActivity.Calls.Single());
        Assert.Contains(Log.Entries, e => e.Message.Contains("share answered"));
    }

    [Theory]
    [InlineData("GoogleAndroid", true, false)]
    [InlineData("Android", true, true)]
    [InlineData("Android", false, false)]
    public void AppReviewAtMostOnceAndNeverOnTheStoreThatAsksByItself(string channel, bool switchOn, bool opens)
    {
        using var f = new SdkFixture();
        AppConst.ChannelMacro = channel;
        ConfigMgr.Ins.ConfigModel.popupAppReview = switchOn;
        var plugin = Plugin(f);
        plugin.StartAppReview();
        // The second call must open nothing, so the count stays at 1 where a review is allowed and
        // at 0 where the channel or the switch forbids it.
        plugin.StartAppReview();
        Assert.Equal(opens ? 1 : 0, Log.Entries.Count(e => e.Message.Contains("review request")));
    }

    [Fact]
    public void OaIdStartsNothingOnThisBuildsChannel()
    {
        using var f = new SdkFixture();
        Plugin(f).OaIdCallback("");
        // Gives a delayed start a few frames to show up before its absence is checked.
        f.Driver.RunFrames(3);
        Assert.DoesNotContain("initAds", DesktopActivity.Calls);
    }
}
