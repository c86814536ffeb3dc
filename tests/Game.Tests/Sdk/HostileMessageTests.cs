/*
 * Sends broken or extreme messages through the bridge and checks their effect on the stored ad
 * revenue. Each test starts from StartWithMilestones, which connects the impression event to
 * DaDianLogicMgr, and then calls CommCallback, which handles the message at once. The results are
 * read from UserData and PlayerPrefs, where the running sum and the list of figures are kept.
 * Invalid figures must leave both unchanged, while valid but huge ones must stop at int.MaxValue.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;
using Logic.Global;
using Xunit;

namespace Game.Tests.Sdk;

public class HostileMessageTests
{
    /// <summary>
    /// The first launch lies one hour back, so impressions fall inside the 24-hour milestones.
    /// </summary>
    static SdkFixture StartWithMilestones()
    {
        var f = new SdkFixture();
        AppConst.ChannelMacro = "GoogleAndroid";
        UserData.FirstLaunchTime = Time.Now.AddHours(-1);
        var c = ConfigMgr.Ins.ConfigModel;
        c.adEcpmDaDianConfigs.Add(new AdEcpmDaDianConfig { hour = 24, ecpmSum = 20 });
        c.rewardEcpmDaDianConfigs.Add(new RewardEcpmDaDianConfig { hour = 24, count = 2, ecpmAverage = 10 });
        DaDianLogicMgr.Ins.OnInit();
        f.Ads.onImpressionDataCallback += DaDianLogicMgr.OnImpressionDataCallback;
        return f;
    }

    /// <summary>
    /// The figure goes unquoted into the inner JSON, so 15 arrives as a number. A caller that wants
    /// text must supply the escaped quotes itself.
    /// </summary>
    static string Impression(string ecpm) => $$"""{"m":"ImpressionCallback","d":"{\"adtype\":\"reward\",\"ecpm\":{{ecpm}}}"}""";

    [Theory]
    [InlineData("a lone surrogate as the payload", """{"m":"Callback","d":"\ud800"}""")]
    [InlineData("a lone surrogate as the name", """{"m":"\udc00","d":"INIT_SUCCEED"}""")]
    [InlineData("a lone surrogate in the impression", """{"m":"ImpressionCallback","d":"{\"adtype\":\"\\ud800\",\"ecpm\":5}"}""")]
    [InlineData("a lone surrogate in the attribution", """{"m":"AttributionObject","d":"{\"att_network\":\"\\ud800\"}"}""")]
    [InlineData("an eCPM of NaN", "NaN")]
    [InlineData("an eCPM of Infinity", "Infinity")]
    [InlineData("an eCPM of minus Infinity", "-Infinity")]
    [InlineData("a negative eCPM", "-5")]
    public void AHostileMessageIsDroppedWithOneLineAndChangesNothing(string @case, string message)
    {
        using var f = StartWithMilestones();
        f.Bridge.CommCallback(Impression("15"));
        var sum = UserData.adEcpmSum.Value;
        var list = PlayerPrefs.GetString("ECPMValues");
        // Clears what the valid impression logged, so the single entry counted below belongs to
        // the bad message.
        Log.Clear();

        // A row that does not start with a brace is only a figure. It is sent as quoted text
        // because JSON has no literal for NaN or Infinity.
        var raw = message.StartsWith('{') ? message : Impression($"\\\"{message}\\\"");
        f.Bridge.CommCallback(raw);

        // Proves that the valid impression was counted, so the unchanged sum below is not just
        // zero compared with zero.
        Assert.Equal(15, sum);
        Assert.True(sum == UserData.adEcpmSum.Value, @case);
        Assert.Equal(list, PlayerPrefs.GetString("ECPMValues"));
        Assert.Single(Log.Entries, e => e.Message.Contains("dropped") || e.Message.Contains("ignored"));
    }

    /// <summary>
    /// Figures beyond the int or even the float range are capped without an error. In the ordinary
    /// row the fraction is lost: 7 and 12.9 give 19.
    /// </summary>
    [Theory]
    [InlineData("a sum near the top", int.MaxValue - 100, "1000", int.MaxValue)]
    [InlineData("one figure past the int range", 0, "3e9", int.MaxValue)]
    [InlineData("a figure past the float range", 7, "1e300", int.MaxValue)]
    [InlineData("an ordinary figure", 7, "12.9", 19)]
    public void TheRevenueSumStopsAtTheTopInsteadOfWrapping(string @case, int start, string ecpm, int expected)
    {
        using var f = StartWithMilestones();
        PlayerPrefs.SetInt("AdEcpmSum", start);
        f.Bridge.CommCallback(Impression(ecpm));
        Assert.True(expected == UserData.adEcpmSum.Value, @case);
        Assert.Empty(Log.Errors);
    }
}
