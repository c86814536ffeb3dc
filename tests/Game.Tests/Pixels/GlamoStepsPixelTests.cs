/*
 * Pictures the chat and the step strip of a cosmetics visit in a real window and reports each
 * picture that is one flat colour. One test walks from the chat into the steps; the other saves a
 * task under way first and expects the visit to open on the strip.
 */
using Engine.Art;
using Engine.Tests.Pixels;
using Game.Tests.Cosmetics;
using Glamo.Scripts;
using Glamo.Scripts.UI.TaskUI;
using Xunit;

namespace Game.Tests.Pixels;

public class GlamoStepsPixelTests
{
    [PixelFact]
    public void The_chat_and_the_step_strip_draw_a_picture()
    {
        var blank = PixelWindow.Run(r =>
        {
            var empty = new List<string>();
            void Shot(string name)
            {
                var shot = WindowShot.Take(r, 540, 960, "glamo-steps-shot", true);
                // Kept beside the test run, to be looked at.
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-glamosteps-{name}.png"), ImageCodec.EncodePng(shot));
                if (Golden.IsUniform(shot)) empty.Add(name);
            }
            using var v = new GlamoVisit();
            var chat = v.WaitFor<TaskUI>("the chat");
            // Long enough for some rows to appear, so the chat is pictured before its end is
            // waited for.
            v.D.RunSeconds(3.2f);
            Shot("chat-rows");
            v.D.RunUntil(() => chat.IsChatShown, 60 * 20, "the chat's last row");
            // The start button grows in after the last row; the extra time shows it at full size.
            v.D.RunSeconds(TaskUI.ButtonGrow + 0.2f);
            Shot("chat-start");
            v.StartDressing();
            v.D.RunSeconds(1.2f);
            Shot("steps");
            return empty;
        });
        Assert.Empty(blank);
    }

    [PixelFact]
    public void A_task_under_way_opens_on_the_step_strip_with_her_saved_looks()
    {
        var blank = PixelWindow.Run(r =>
        {
            var empty = new List<string>();
            // Task, score and looks are saved before entering, because they decide that the visit
            // skips the chat.
            using var v = new GlamoVisit(beforeEntering: () =>
            {
                GlamoDataModel.SetRoleTask("juese_15", 1);
                GlamoDataModel.SetRoleSchedule("juese_15", 46);
                foreach (var (step, look) in new[] { ("SaiHong", 3), ("KouHong", 2), ("TouFa", 2), ("YiFu", 1), ("ErHuan", 1) })
                    ProgressMgr.Ins.SetGlamoIndex("juese_15", step, look);
            });
            v.WaitFor<Glamo.Scripts.UI.StepSelectUI>("the step selection");
            v.D.RunSeconds(1.2f);
            var shot = WindowShot.Take(r, 540, 960, "glamo-steps-shot", true);
            File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "murmel-glamosteps-under-way.png"), ImageCodec.EncodePng(shot));
            if (Golden.IsUniform(shot)) empty.Add("under way");
            return empty;
        });
        Assert.Empty(blank);
    }
}
