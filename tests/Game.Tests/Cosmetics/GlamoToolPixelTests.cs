/*
 * Plays a whole dressing session in a pixel window and checks that each chosen look changes the
 * picture. For each role it goes through blush, lipstick, brows, the ornaments and finally her own
 * hair, with a shot after each. A shot is compared with the one before it, so the steps depend on
 * their order. The shots are also written to the temp folder as PNG files, where a failure can be
 * looked at.
 */
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Tests.Pixels;
using Game.Tests.Flows.Care;
using Game.Tests.Pixels;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Xunit;

namespace Game.Tests.Cosmetics;

public class GlamoToolPixelTests
{
    static void Save(Texture2D t, string name) => File.WriteAllBytes(Path.Combine(Path.GetTempPath(), "glamo-tools-" + name + ".png"), ImageCodec.EncodePng(t));

    /// <summary>What the player sees now, tools and cards included.</summary>
    static string _role = "";

    /// <summary>
    /// The file name starts with the static role name, which must be set before the first shot, or
    /// the pictures of two roles would overwrite each other.
    /// </summary>
    static Texture2D Look(RaylibRenderer r, string name)
    {
        var shot = WindowShot.Take(r, 360, 640, "glamo-tools-shot", true);
        Save(shot, _role + "-" + name);
        return shot;
    }

    [PixelTheory]
    [InlineData("juese_15")]
    [InlineData("juese_02")]
    public void Every_chosen_look_shows_on_her(string role)
    {
        // Looks that did not show are gathered and returned by name instead of failing at once, so
        // one run reports them together.
        var unchanged = PixelWindow.Run(r =>
        {
            _role = role;
            using var v = new GlamoVisit(role);
            var d = v.D;
            var p = new CarePointer(d);
            global::Logic.Global.UI._PackMasterGameUI.MiniGameDataModel.CurTotalStarCount = 5000;
            var steps = v.StartDressing();
            var m = StepMgr.Ins.RoleLayer!;
            var same = new List<string>();
            Texture2D? last = null;
            // After each step, back at the home view: her look must differ from the one before.
            void Done(string name)
            {
                // The camera needs this time to get back to the home view; a shot taken on the way
                // would differ through the camera alone.
                d.RunSeconds(1.2f);
                var now = Look(r, name);
                // A shot has 360 x 640 = 230,400 pixels, so fewer than 300 changed ones, about
                // 0.13%, count as no change.
                if (last != null && Golden.CountDiffering(last, now) < 300) same.Add(name);
                last = now;
            }
            T Tool<T>(string step) where T : GlamoBaseTool
            {
                // The blush step is already chosen when dressing starts, so it is not chosen a
                // second time.
                if (StepMgr.Ins.CurStepName != step) steps.OnStepChoosed(step);
                p.Until(() => StepMgr.Ins.CurTool is T { } t && t.Alive(), step + " tool");
                return (T)StepMgr.Ins.CurTool!;
            }
            void Paint(GlamoBaseTool tool, SpriteRenderer layer, Func<bool> done, string name)
            {
                p.Until(() => tool.IsCanDrag, name + " tool in", 10);
                d.RunSeconds(0.3f);
                Look(r, name + "-tool");
                p.Sweep(tool, layer, done, 10, 10);
            }

            var blush = Tool<SaiHongTool>("SaiHong");
            GlamoToolFixture.OpenStrip(d, p);
            last = Look(r, "0-start");
            GlamoToolFixture.Pick(d, p, 2);
            d.RunSeconds(0.6f);
            Look(r, "blush-dip");
            Paint(blush, m.saihongSR[2], () => blush.GlamoIndex == 2, "blush");
            Done("1-blush");

            var lips = Tool<KouHongTool>("KouHong");
            GlamoToolFixture.Pick(d, p, 1);
            Paint(lips, m.kouhongSR[1], () => m.kouhongzhangSR[1].GameObject.ActiveSelf, "lipstick");
            Done("2-lipstick");

            var brows = Tool<HuaMeiTool>("HuaMei");
            GlamoToolFixture.Pick(d, p, 2);
            p.Until(() => brows.Side == "right", "the right brow");
            // The right brow is done when its painting stops, the left one when GlamoIndex takes
            // the card's index, so each needs its own end condition.
            Paint(brows, m.huameiRightSR[2], () => !brows.IsPainting(brows._drawableExt!), "brow-right");
            p.Until(() => brows.Side == "left", "the left brow");
            Paint(brows, m.huameiLeftSR[2], () => brows.GlamoIndex == 2, "brow-left");
            Done("3-brows");

            var ornaments = new List<string> { "TouFa", "YiFu", "TouShi", "ErHuan", "XiangLian" };
            // Only a figure that has layers for this step gets it in the round.
            if (m.yanjingSR.Count > 0) ornaments.Add("YanJing");
            foreach (var step in ornaments)
            {
                Tool<GlamoBaseTool>(step);
                GlamoToolFixture.Pick(d, p, 1);
                Done("4-" + step.ToLowerInvariant());
            }

            // The hair card tapped again: her own hair is back.
            Tool<TouFaTool>("TouFa");
            // Returning to the step puts the saved hair 1 on again after a moment. The tap must
            // come after that, or it would put the hair on instead of taking it off.
            d.RunSeconds(0.5f);
            GlamoToolFixture.Pick(d, p, 1);
            Done("5-own-hair");
            Assert.Empty(Log.Errors);
            return same;
        });
        Assert.Empty(unchanged);
    }
}
