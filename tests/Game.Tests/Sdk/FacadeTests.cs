/*
 * Covers the game-side analytics helpers DaDianMgr and Dot, which turn loose name and value
 * arguments into a property list and pass it on to the analytics layer. Each test calls a helper
 * and then reads the native call it produced from AnalyticsRecord, by native method name and
 * argument position. Dot also keeps a running funnel value and a start time in static state, so
 * the order of its calls matters.
 */
using Core.Extension;
using Core.Mgr;
using Engine.Frames;
using Game.Desktop;
using Xunit;

namespace Game.Tests.Sdk;

public class FacadeTests
{
    /// <summary>
    /// Reads the last argument of the latest matching call, which is where the property list sits
    /// however many arguments come before it.
    /// </summary>
    static string Args(string call) => AnalyticsRecord.ArgText(AnalyticsRecord.Of(call).Last(), AnalyticsRecord.Of(call).Last()["args"]!.AsArray().Count - 1);

    /// <summary>
    /// A pair is dropped if its name is null or empty or its value is null, and the others keep
    /// their order. If no pair is left, the result is empty text, not "[]".
    /// </summary>
    public static TheoryData<object?[], string> Pairs => new()
    {
        { new object?[] { "role", 3, "step", 2 }, "[{\"role\":3,\"step\":2}]" },
        { new object?[] { "", 1, "b", "x" }, "[{\"b\":\"x\"}]" },
        { new object?[] { "a", null, "b", null }, "" },
        { new object?[] { null, 5, "c", true, "d", 1.5 }, "[{\"c\":true,\"d\":1.5}]" },
        { Array.Empty<object?>(), "" },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void PairsFollowThePropertyListRule(object?[] pairs, string expected)
    {
        using var f = new SdkFixture();
        // K and V pad short rows with null, so a row with two pairs can still fill the three pairs
        // of the call.
        string? K(int i) => pairs.Length > i ? (string?)pairs[i] : null;
        object? V(int i) => pairs.Length > i ? pairs[i] : null;
        DaDianMgr.ClickEvent("hlstart", "content", "huli_open", K(0), V(1), K(2), V(3), K(4), V(5));
        Assert.Equal(expected, Args("logClickEventWithPage"));
    }

    [Fact]
    public void TaskEventForwardsStatusAndDotTaskDropsIt()
    {
        using var f = new SdkFixture();
        DaDianMgr.TaskEvent("hlstart", "content", "opentool", "role", 1, "step", 0, status: true);
        var line = AnalyticsRecord.Of("logTaskEventWithPage").Single();
        Assert.Equal("[\"hlstart\",\"content\",\"opentool\",true,\"[{\\u0022role\\u0022:1,\\u0022step\\u0022:0}]\"]", line["args"]!.ToJsonString());
        Dot.Task("retain_user", status: false);
        // The two arguments are the event name and the property list; the status is not passed on.
        Assert.Equal(2, AnalyticsRecord.Of("logTaskEvent").Single()["args"]!.AsArray().Count);
    }

    /// <summary>
    /// A value of 0 means one more than the last value sent: 10 is followed by 11, and after an
    /// explicit 50 comes 51. The elapsed 2.5 seconds are reported as 2.
    /// </summary>
    [Fact]
    public void FunnelContinuesFromTheLastValueWithWholeSeconds()
    {
        using var f = new SdkFixture();
        // The start time is static, so it is set to the current clock to make the first step
        // report 0 seconds.
        Dot.startRealTime = (float)Time.RealtimeSinceStartup;
        Dot.Step("root", 10);
        f.Driver.RunSeconds(2.5f);
        Dot.Step("config", 0);
        Dot.Step("root", 50);
        Dot.Step("audio", 0);
        var values = AnalyticsRecord.Of("logTaskEvent").Select(l => AnalyticsRecord.ArgText(l, 1)).ToArray();
        Assert.Equal("[{\"position\":\"root\",\"value\":10,\"current_total_value\":0}]", values[0]);
        Assert.Equal("[{\"position\":\"config\",\"value\":11,\"current_total_value\":2}]", values[1]);
        Assert.Contains("\"value\":51", values[3]);
    }

    /// <summary>
    /// The window includes its start and excludes its end: exactly 1.0 day sends the event and
    /// exactly 2.0 does not. The user property is sent in each case.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(1.0, true)]
    [InlineData(1.99, true)]
    [InlineData(2.0, false)]
    public void RetainUserIsSentBetweenOneAndTwoDaysAfterTheFirstLaunch(double daysAgo, bool sent)
    {
        using var f = new SdkFixture();
        DaDianMgr.OnInit(hasEnteredMiniGame: false, firstLaunchTime: Time.Now.AddDays(-daysAgo));
        Assert.Equal(sent, AnalyticsRecord.Of("logTaskEvent").Any(l => AnalyticsRecord.ArgText(l, 0) == "retain_user"));
        Assert.Equal("{\"user_game\":1}", AnalyticsRecord.ArgText(AnalyticsRecord.Of("setUserProperty").Single(), 0));
    }

    [Fact]
    public void ExceptionReportCarriesTheStackTraceFirst()
    {
        using var f = new SdkFixture();
        Exception caught;
        // The exception is really thrown because one that is only constructed has a null
        // StackTrace.
        try { throw new InvalidOperationException("x"); } catch (Exception e) { caught = e; }
        DaDianMgr.ReportException(caught, "OpenUIFail", "HomeNewUI");
        var args = AnalyticsRecord.ArgText(AnalyticsRecord.Of("logShowEvent").Single(), 1);
        Assert.StartsWith("[{\"StackTrace\":\"", args);
        Assert.EndsWith("\"OpenUIFail\":\"HomeNewUI\"}]", args);
    }
}
