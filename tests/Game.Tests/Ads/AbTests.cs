/*
 * Checks how the ad policy turns the SDK's cached answer into an ABNums group, and that the unset
 * answers alone are recorded as a change to a.
 */
using Core.Mgr;
using Game.Desktop;
using TuvoSDK;
using Xunit;

namespace Game.Tests.Ads;

public class AbTests
{
    /// <summary>
    /// Enum parsing would accept "1" as a number, so that row pins that it counts as unknown.
    /// </summary>
    [Theory]
    [InlineData("c", AdMgr.ABNums.c, false)]
    [InlineData("zz", AdMgr.ABNums.noset, false)]
    [InlineData("1", AdMgr.ABNums.noset, false)]
    [InlineData("noset", AdMgr.ABNums.a, true)]
    [InlineData("noinit", AdMgr.ABNums.a, true)]
    public void AnswersNameTheGroupAndUnsetOnesAreSetToA(string answer, AdMgr.ABNums expected, bool setsDefault)
    {
        using var f = new AdFixture();
        SDKManager.ABCacheData["sdk_ab_max_mix"] = answer;
        Assert.Equal(expected, f.Policy.getNewAB_SDK(AdMgr.NewABKeys.sdk_ab_max_mix));
        var changes = AnalyticsRecord.Of("changeAbResult").Select(l => AnalyticsRecord.ArgText(l, 0) + "=" + AnalyticsRecord.ArgText(l, 1));
        Assert.Equal(setsDefault ? new[] { "sdk_ab_max_mix=a" } : Array.Empty<string>(), changes);
    }
}
