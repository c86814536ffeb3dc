/*
 * Checks how BaseStepMgr takes a level through its list of tools, from the first request to the
 * end of the level. A test registers tools by name, calls OnInit and then StartStep, and moves on
 * by sending step events and running frames. TracingStepMgr and the registered tools write to the
 * shared CareWorld.Trace, from which the tests read the order and frame of each event. Advertising
 * and analytics are judged by what the desktop services recorded.
 */
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Game.Desktop;
using Game.Desktop.Sdk;
using Game.Tests.Logic.Global.Tool;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Logic.Global.UI;

public class StepMgrTests
{
    sealed class TracingStepMgr : BaseStepMgr
    {
        public TracingStepMgr(params string[] names) => stepList.AddRange(names);

        public override void StartStep(string toolName)
        {
            // The old tool is looked at before the base call, which may replace it. The entry
            // tells no tool, a destroyed one and a living one apart, and ends with the frame
            // number.
            var old = currentToolObj;
            CareWorld.Trace.Add($"request {toolName} old={(old == null ? "none" : old.IsDestroyed ? "gone" : "alive")} @{Time.FrameCount}");
            base.StartStep(toolName);
        }
    }

    /// <summary>
    /// Argument 2 of each record holds the event kind and argument 4 the details, which include the
    /// step index.
    /// </summary>
    static IEnumerable<string> OpenTool() => AnalyticsRecord.Of("logTaskEventWithPage")
        .Where(l => AnalyticsRecord.ArgText(l, 2) == "opentool").Select(l => AnalyticsRecord.ArgText(l, 4));

    [Fact]
    public void ALevelOfThreeStepsAsksForEachToolBeforeTheOldGoesAndEndsOnceWithOnePhoto()
    {
        using var w = new CareWorld();
        foreach (var n in new[] { "A", "B", "C" }) CareWorld.RegisterTool<TracingTool>(n);
        var ends = 0;
        EventMgr.RegHandler(EStep.OnLevelEnd, _ => ends++);
        var steps = new TracingStepMgr("A", "B", "C");
        steps.OnInit();
        steps.StartStep(0);
        w.Driver.RunUntil(() => BaseStepMgr.currentToolObj?.Name == "A", 10, "tool A");
        Assert.Equal(("A", 0), (BaseStepMgr.CurStepName, BaseStepMgr.CurStepIndex));
        // Three advances for three tools: two bring in B and C, and the last finds no further step
        // and ends the level.
        for (var i = 0; i < 3; i++)
        {
            var before = CareWorld.Trace.Count;
            EventMgr.Notify(EStep.OnStartNextStep);
            // Nothing new is initialised inside the walk that asked for it.
            Assert.DoesNotContain(CareWorld.Trace.Skip(before), t => t.StartsWith("init"));
            w.Driver.RunFrames(4);
        }
        // Frame numbers are cut off so that only the order is compared.
        var trace = CareWorld.Trace.Select(t => System.Text.RegularExpressions.Regex.Replace(t, @" @\d+", "")).ToArray();
        // The next tool is requested while the old one is still alive. The old one is then
        // unloaded and destroyed, and only after that is the new one initialised.
        Assert.Equal(new[]
        {
            "request A old=none", "init A",
            "request B old=alive", "unload A", "own next A destroyed=True", "init B",
            "request C old=alive", "unload B", "own next B destroyed=True", "init C",
            "unload C", "own next C destroyed=True",
        }, trace);
        Assert.Equal(1, ends);
        Assert.Single(w.Screens.Requested, "UI/CaptureUI.prefab");
        // The index ends one past the last step, which has index 2.
        Assert.Equal(3, BaseStepMgr.CurStepIndex);
        // The entrance logs nothing; every later step logs its own index.
        Assert.Equal(2, OpenTool().Count());
        Assert.Contains(OpenTool(), t => t.Contains("\"step\":1"));
        Assert.Contains(OpenTool(), t => t.Contains("\"step\":2"));
    }

    [Fact]
    public void ATheNewToolIsInitialisedInALaterFrameThanTheAdvance()
    {
        using var w = new CareWorld();
        CareWorld.RegisterTool<TracingTool>("A");
        CareWorld.RegisterTool<TracingTool>("B");
        var steps = new TracingStepMgr("A", "B");
        steps.OnInit();
        steps.StartStep(0);
        w.Driver.RunFrames(4);
        var advanced = Time.FrameCount;
        EventMgr.Notify(EStep.OnStartNextStep);
        w.Driver.RunUntil(() => CareWorld.Trace.Any(t => t.StartsWith("init B")), 10, "B initialised");
        // The number after the @ sign is the frame of the entry. Single also fails if B was
        // initialised twice.
        var frame = int.Parse(CareWorld.Trace.Single(t => t.StartsWith("init B")).Split('@')[1]);
        Assert.True(frame > advanced, $"B initialised at {frame}, advance at {advanced}");
    }

    [Theory]
    [InlineData("rewards on", 1, true)]
    [InlineData("rewards off", 0, false)]
    public void AnOwedVideoPlaysAtTheNextAdvanceWhenRewardsAreOn(string name, int showReward, bool plays)
    {
        using var w = new CareWorld(c => c.showReward = showReward);
        CareWorld.RegisterTool<TracingTool>("A");
        CareWorld.RegisterTool<TracingTool>("B");
        // The ad must be loaded first; otherwise none could show and the case with rewards on
        // would fail for the wrong reason.
        w.Driver.RunUntil(() => DesktopSdkAds.Shared.getRvLoadStates(), 300, "rewarded ad loaded");
        var steps = new TracingStepMgr("A", "B");
        steps.OnInit();
        steps.StartStep(0);
        w.Driver.RunFrames(4);
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.juese);
        // This flag marks a video as owed, and the advance below is what settles it.
        BaseStepMgr.isClickIncentives = true;
        BaseStepMgr.HaveDiTanRv = true;
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.dttiaoguo);
        EventMgr.Notify(EStep.OnStartNextStep);
        // With rewards off nothing is showing, so the comparison with the placement is false and
        // matches the expected value.
        Assert.Equal(plays, DesktopSdkAds.Shared.Showing?.Placement == "juese");
        // The start of the next step clears the flag either way; the skip offer is left once.
        Assert.False(BaseStepMgr.isClickIncentives, name);
        Assert.False(BaseStepMgr.HaveDiTanRv);
        // Two reward locations were entered, but just one error record may name the skip offer.
        Assert.Single(AnalyticsRecord.Of("logTaskEvent"), l => AnalyticsRecord.ArgText(l, 0) == "reward_error" && AnalyticsRecord.ArgText(l, 1).Contains("dttiaoguo"));
    }

    [Fact]
    public void AnEmptyListStartsNothingAndSaysSo()
    {
        using var w = new CareWorld();
        var steps = new TracingStepMgr();
        steps.OnInit();
        steps.StartStep(0);
        w.Driver.RunFrames(3);
        // An empty list must give one logged error and return before any tool is requested by
        // name.
        Assert.Single(Log.Errors, e => e.Message.Contains("step list is empty"));
        Assert.DoesNotContain(CareWorld.Trace, t => t.StartsWith("request"));
    }

    [Fact]
    public void TheNextStepEventClosesTheStarsThenFinishesTheStepAndTheHandlersEndWithTheModule()
    {
        using var w = new CareWorld();
        var seen = new List<string>();
        EventMgr.RegHandler(EGameUI.CloseStar, _ => seen.Add("star"));
        EventMgr.RegHandler(EStep.OnStepFinish, p => seen.Add("finish " + (p == null ? "bare" : "payload")));
        var steps = new TracingStepMgr("A");
        steps.OnInit();
        // A dot line is loaded first so that the next-step event has something to hide.
        Glamo.Scripts.DotLine.LoadDotLineRect(w.Camera.Transform, false, 1);
        EventMgr.Notify(EStep.OnNextStep);
        Assert.Equal(new[] { "star", "finish bare" }, seen);
        Assert.False(Glamo.Scripts.DotLine.Line!.GameObject.ActiveSelf);
        w.Module.OnUnload();
        EventMgr.Notify(EStep.OnNextStep);
        // After the unload the same event must add nothing; handlers still registered would bring
        // the count to 4.
        Assert.Equal(2, seen.Count);
    }
}
