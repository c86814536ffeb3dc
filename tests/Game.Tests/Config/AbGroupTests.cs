/*
 * Checks how AbRandomTool picks a group by its share and how AbTestMgr keeps that pick across
 * starts. Tests replace the static AbRandomTool.NextInt, which makes the draw predictable or
 * forbids it. The manager tests then follow the group from the draw into PlayerPrefs and on to the
 * delayed analytics call, read from the log.
 */
using Core.Mgr;
using Core.Mgr.ABTest;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Xunit;

namespace Game.Tests.Config;

public sealed class AbGroupTests : IDisposable
{
    readonly TestDriver _driver = new();

    public void Dispose() => _driver.Dispose();

    /// <summary>
    /// Ids follow the position of the share: the first group is "a", the second "b", the third "c".
    /// </summary>
    static List<TestGroupInfo> Groups(params float[] ratios) =>
        ratios.Select((r, i) => new TestGroupInfo { TestId = ((char)('a' + i)).ToString(), Ratio = r }).ToList();

    /// <summary>
    /// Shares become adjoining windows over 0 to 999999, each open at its upper end. With 0.3, 0.3
    /// and 0.4, "a" ends at 299999, "b" runs from 300000 to 599999 and "c" takes the rest.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.5f, 0.5f }, 0, "a")]
    [InlineData(new[] { 0.5f, 0.5f }, 499999, "a")]
    [InlineData(new[] { 0.5f, 0.5f }, 500000, "b")]
    [InlineData(new[] { 0.5f, 0.5f }, 999999, "b")]
    [InlineData(new[] { 0.3f, 0.3f, 0.4f }, 299999, "a")]
    [InlineData(new[] { 0.3f, 0.3f, 0.4f }, 300000, "b")]
    [InlineData(new[] { 0.3f, 0.3f, 0.4f }, 599999, "b")]
    [InlineData(new[] { 0.3f, 0.3f, 0.4f }, 600000, "c")]
    [InlineData(new[] { 0.3f, 0.3f, 0.4f }, 999999, "c")]
    [InlineData(new[] { 1f / 3, 1f / 3, 1f / 3 }, 666665, "b")]
    [InlineData(new[] { 1f / 3, 1f / 3, 1f / 3 }, 999999, "c")]
    public void The_draw_falls_in_the_window_of_its_group(float[] ratios, int r, string expected)
    {
        // Keeps the bound handed to NextInt, since the expected windows only hold for a range of
        // 1000000.
        var asked = 0;
        AbRandomTool.NextInt = max => { asked = max; return r; };
        Assert.Equal(expected, AbRandomTool.RandomGroup(Groups(ratios))!.TestId);
        Assert.Equal(1000000, asked);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// The first row sums to 1.2 and ties, so the earlier group wins; the second sums to 0.9 and
    /// its largest share is 0.5, group "b".
    /// </summary>
    [Theory]
    [InlineData(new[] { 0.6f, 0.6f }, "a")]
    [InlineData(new[] { 0.2f, 0.5f, 0.2f }, "b")]
    public void Shares_that_do_not_add_up_to_one_pick_the_highest_without_drawing(float[] ratios, string expected)
    {
        AbRandomTool.NextInt = _ => throw new InvalidOperationException("no draw expected");
        Assert.Equal(expected, AbRandomTool.RandomGroup(Groups(ratios))!.TestId);
        Assert.Equal(2, Log.Errors.Count);
        Assert.Contains("allTestGroup:[{\"TestId\":\"a\"", Log.Errors[1].Message);
    }

    [Fact]
    public void No_groups_draw_nothing()
    {
        // Null gives the compiler nothing to infer from, hence the explicit type argument. Each of
        // the two calls logs one error.
        Assert.Null(AbRandomTool.RandomGroup<TestGroupInfo>(null));
        Assert.Null(AbRandomTool.RandomGroup(new List<TestGroupInfo>()));
        Assert.Equal(2, Log.Errors.Count);
    }

    static ConfigModel Test(string name, params float[] ratios) => new() { abTestName = name, allTestGroup = Groups(ratios) };

    [Fact]
    public void The_first_draw_is_kept_and_told_to_analytics_after_five_seconds()
    {
        AbRandomTool.NextInt = _ => 700000;
        AbTestMgr.OnInit(Test("t1", 0.5f, 0.5f));

        Assert.Equal("b", AbTestMgr.CurTestGroupId);
        Assert.Equal("b", PlayerPrefs.GetString("ABTestType_t1"));
        // Stops just short of five seconds; the next 0.2 seconds cross the mark.
        _driver.RunSeconds(4.9f);
        Assert.False(Log.Contains("SetUserProperty:{\"t1\":\"b\"}"));
        _driver.RunSeconds(0.2f);
        Assert.True(Log.Contains("SetUserProperty:{\"t1\":\"b\"} once=False"));
    }

    [Fact]
    public void A_later_start_restores_the_group_and_sends_nothing()
    {
        AbRandomTool.NextInt = _ => 100;
        AbTestMgr.OnInit(Test("t2", 0.5f, 0.5f));
        // The first run has to end before a second driver opens the same data folder, which is
        // where the stored group is found again.
        EngineRuntime.Quit();
        using var restart = new TestDriver(dataDir: _driver.DataDir);
        AbRandomTool.NextInt = _ => throw new InvalidOperationException("no second draw");

        AbTestMgr.OnInit(Test("t2", 0.5f, 0.5f));
        // Runs past the five-second delay, so a repeated report would have reached the log.
        restart.RunSeconds(6);

        Assert.Equal("a", AbTestMgr.CurTestGroupId);
        Assert.True(Log.Contains("之前已进行过ABTest分组，Type=a"));
        Assert.False(Log.Contains("SetUserProperty"));
    }

    [Fact]
    public void A_configuration_without_groups_leaves_the_group_empty()
    {
        AbTestMgr.OnInit(new ConfigModel());
        Assert.Equal("", AbTestMgr.CurTestGroupId);
        Assert.False(PlayerPrefs.HasKey("ABTestType_default_testgroup"));
    }
}
