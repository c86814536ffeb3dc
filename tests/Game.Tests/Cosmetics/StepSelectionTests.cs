/*
 * Checks the step selection of the cosmetics game: the cards a role gets, the score bar, and the
 * exchange of tools when the player changes step. GlamoVisit boots the game and enters it; a role
 * with a task under way reaches the selection directly, others go through the chat with
 * StartDressing. For the tool test, probe tools that count their starts are registered before
 * entry. A tool loads over several frames, during which RayMask holds back input, so the checks
 * alternate between the moment of choice and the frames after it.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Glamo.Scripts.UI;
using Glamo.Scripts.UI.TaskUI;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class StepSelectionTests
{
    /// <summary>
    /// The count also tells whether YanJing is expected: 13 cards include it, 12 do not.
    /// </summary>
    [Theory]
    [InlineData("juese_04", 12)]
    [InlineData("juese_13", 12)]
    [InlineData("juese_14", 12)]
    [InlineData("juese_15", 12)]
    [InlineData("juese_16", 13)]
    [InlineData("juese_02", 13)]
    public void The_roles_without_glasses_get_no_glasses_step(string role, int cards)
    {
        var steps = StepSelectUI.StepsOf(role).ToList();
        Assert.Equal(cards, steps.Count);
        Assert.Equal(cards == 13, steps.Contains("YanJing"));
        Assert.Equal("SaiHong", steps[0]);
    }

    [Fact]
    public void A_task_under_way_skips_the_chat_and_the_bar_comes_back_to_its_percent()
    {
        using var v = new GlamoVisit("juese_16", beforeEntering: () =>
        {
            // Task state 1 means under way, which is why no chat opens; 35 is the percent to be
            // restored.
            GlamoDataModel.SetRoleTask("juese_16", 1);
            GlamoDataModel.SetRoleSchedule("juese_16", 35);
        });
        var steps = v.WaitFor<StepSelectUI>("the step selection");
        Assert.Null(v.Screen<TaskUI>());
        Assert.Equal(13, steps._allCard.Count);
        Assert.False(steps.btnCapture!.GameObject.ActiveSelf);
        // The bar climbs to its value during BarSeconds, and the photo button follows only after a
        // further PhotoButtonDelay, so it is still hidden just before.
        v.D.RunSeconds(StepSelectUI.BarSeconds + 0.05f);
        Assert.Equal(0.35f, steps.sliderGameScore!.Value, 3);
        v.D.RunSeconds(StepSelectUI.PhotoButtonDelay);
        Assert.True(steps.btnCapture.GameObject.ActiveSelf);
        Assert.Equal((1, 35), (GlamoDataModel.GetRoleTask("juese_16"), GlamoDataModel.GetRoleSchedule("juese_16")));
    }

    [Fact]
    public void A_new_task_starts_from_nothing_and_every_score_is_kept_as_a_whole_percent()
    {
        using var v = new GlamoVisit("juese_15", beforeEntering: () =>
        {
            // the last task's photo was taken: its percent stays on the role card until a new one starts
            GlamoDataModel.SetRoleTask("juese_15", 2);
            // 83 belongs to the completed task, state 2, and must fall to 0 once the start button
            // begins a new one.
            GlamoDataModel.SetRoleSchedule("juese_15", 83);
        });
        var steps = v.StartDressing();
        Assert.Equal((1, 0), (GlamoDataModel.GetRoleTask("juese_15"), GlamoDataModel.GetRoleSchedule("juese_15")));
        Assert.Equal(0f, steps.sliderGameScore!.Value);

        var tasks = TaskDataModel.Ins;
        var match = tasks.CurTaskMatchItemData.highMatchItems[0];
        // Looks that match nothing still add up to 69. The second pass scores the same steps again
        // and ends at 100, since each step keeps one score and the new one replaces the old.
        foreach (var (icon, percent) in new[] { ("none", 69), (match, 100) })
        {
            foreach (var step in GlamoSteps.All)
            {
                tasks.CurStepName = step;
                // Instantiated objects carry the "(Clone)" suffix, so SaveScore must recognise an
                // icon by its name without it.
                tasks.SaveScore(icon + "(Clone)");
            }
            Assert.Equal(percent, GlamoDataModel.GetRoleSchedule("juese_15"));
            v.D.RunSeconds(StepSelectUI.BarSeconds + 0.05f);
            // Compared to one decimal, so 0.69 counts as 0.7.
            Assert.Equal(percent / 100f, steps.sliderGameScore.Value, 1);
        }
    }

    /// <summary>A tool that only says when it was started.</summary>
    sealed class ProbeTool : GlamoBaseTool
    {
        /// <summary>
        /// A count rather than a flag, so that a tool started twice is noticed too.
        /// </summary>
        public int Inits;
        public override void OnInit() => Inits++;
    }

    /// <summary>
    /// Registers a builder under the step's tool key. What it builds hangs under the registry's
    /// holder, not at the scene root, so Probes doesn't count it as a running tool.
    /// </summary>
    static void Probe(string step) => GlamoVisit.Replace(StepMgr.ToolKey(step), () =>
    {
        var go = GameObject.Create(step + "Tool", Engine.Assets.AssetRegistry.Holder);
        go.AddComponent<ProbeTool>().stepName = step;
        return go;
    });

    /// <summary>
    /// Looks only at root objects; Alive drops roots without a probe as well as tools already
    /// destroyed.
    /// </summary>
    static ProbeTool[] Probes() => SceneManager.ActiveScene.RootObjects
        .Select(g => g.GetComponent<ProbeTool>()).Where(t => t.Alive()).ToArray()!;

    [Fact]
    public void The_old_tool_goes_only_when_the_new_one_is_ready_and_a_tool_no_longer_wanted_never_starts()
    {
        using var v = new GlamoVisit(beforeEntering: () =>
        {
            foreach (var step in new[] { "SaiHong", "YanYing", "YanXian", "KouHong" }) Probe(step);
        });
        var steps = v.StartDressing();
        v.D.RunUntil(() => StepMgr.Ins.CurTool is ProbeTool, 60, "the blush tool");
        var blush = (ProbeTool)StepMgr.Ins.CurTool!;
        Assert.Equal(("SaiHong", 1), (StepMgr.Ins.CurStepName, blush.Inits));

        // the card's own click, as the player chooses a step: until its tool stands ready, the blush tool stays and input waits
        var card = steps._allCard.Single(c => c.StepName.StartsWith("YanYing"));
        var rt = card.btnBody!.GameObject.RectTransform!;
        // Clicks the card's centre, converted from local to screen coordinates, within a single
        // frame, so the checks below still see the state before the new tool is ready.
        v.D.ClickWithinFrame(Engine.UI.UIProjection.UIToScreen(rt, rt.TransformPoint(new System.Numerics.Vector3(rt.Rect.Center, 0))));
        Assert.Equal(new[] { false, true }, steps._allCard.Take(2).Select(c => c.IsChoosed));
        Assert.True(RayMask.IsOpen);
        Assert.Same(blush, StepMgr.Ins.CurTool);
        Assert.True(blush.Alive());
        v.D.RunUntil(() => StepMgr.Ins.CurStepName == "YanYing", 60, "the eye-shadow tool");
        // One more frame lets the old tool's destruction take effect.
        v.D.RunFrames(1);
        Assert.False(blush.Alive());
        Assert.Equal(1, ((ProbeTool)StepMgr.Ins.CurTool!).Inits);
        Assert.False(RayMask.IsOpen);

        // two steps chosen before either tool came: only the later one starts
        StepMgr.Ins.OnStepChanged("YanXian(Clone)");
        StepMgr.Ins.OnStepChanged("KouHong(Clone)");
        v.D.RunUntil(() => StepMgr.Ins.CurStepName == "KouHong", 60, "the lipstick tool");
        v.D.RunFrames(2);
        Assert.Equal(new[] { "KouHong" }, Probes().Select(t => t.stepName));
        Assert.False(RayMask.IsOpen);

        // the photo button while a tool is on its way: the tool is dropped and input is free
        StepMgr.Ins.OnStepChanged("SaiHong");
        steps.ClickCaputerBtn();
        // Ten frames give the abandoned load time to arrive, so a tool that started late would be
        // found.
        v.D.RunFrames(10);
        Assert.DoesNotContain(Probes(), t => t.stepName == "SaiHong");
        Assert.False(RayMask.IsOpen);
        // The step name changes only when its tool is ready, so the dropped SaiHong leaves KouHong
        // current.
        Assert.Equal("KouHong", StepMgr.Ins.CurStepName);
        Assert.True(v.Screen<CaptureUI>() is { activeSelf: true });
        Assert.Null(v.Screen<StepSelectUI>());
        Assert.Null(v.Screen<ToolSelectUI>());
        // Passes whether GameUI doesn't exist or is merely hidden.
        Assert.False(v.Screen<GameUI>()?.activeSelf ?? false);
        Assert.Empty(Log.Errors);
    }
}
