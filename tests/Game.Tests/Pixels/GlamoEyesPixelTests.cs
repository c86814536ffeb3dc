/*
 * Plays the four eye steps of the cosmetics game in a real window and measures in pixels whether
 * each look shows around the eyes. Every step is played through its tool, the camera is put back
 * to one fixed close-up, and the new shot is compared with the one before it. The steps therefore
 * build on each other and their order matters. Faults are gathered in a list, so one weak look
 * does not hide the others, and the test fails at the end if the list holds anything.
 */
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Logic.Global.UI._PackMasterGameUI;
using Engine.Tests.Pixels;
using Game.Tests.Cosmetics;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Logic.Global;
using Xunit;

namespace Game.Tests.Pixels;

/// <summary>The eye steps on a real role in the window: each look goes on both eyes and shows there.</summary>
public class GlamoEyesPixelTests
{
    /// <summary>
    /// The size of the shots; EyesChanged scales screen points to it, so both must use the same
    /// numbers.
    /// </summary>
    const int W = 360, H = 640;

    static Texture2D Shoot(RaylibRenderer r) => WindowShot.Take(r, W, H, "glamo-eyes-shot", true);

    /// <summary>The close-up of both eyes the steps work in, held still for the shot.</summary>
    static void OnTheEyes(TestDriver d, RoleLayerMode figure)
    {
        // Each shot needs exactly the same framing, or the camera's movement would be counted as
        // changed pixels. Two frames run so that the new view is in place before the picture is
        // taken.
        var cam = GameCamera.Ins!;
        var p = figure.liangaoguangSR!.Transform.Position;
        cam.FocusTo(new Vector2(p.X, p.Y), 0);
        cam.ResizeCamera(EyeAim.ZoomSize, 0);
        d.RunFrames(2);
    }

    /// <summary>How many pixels of the eyes' area (both eye whites with a margin) differ clearly between two shots.</summary>
    static int EyesChanged(Texture2D before, Texture2D after, RoleLayerMode figure)
    {
        var cam = GameCamera.Ins!.gameCamera;
        var a = figure.yanBaiRightSR!.WorldBounds;
        var b = figure.yanBaiLeftSR!.WorldBounds;
        // One box around both eye whites, widened by 1.2 world units on each side to take in
        // lashes and lids.
        var min = Vector2.Min(new(a.X, a.Y), new(b.X, b.Y)) - new Vector2(1.2f);
        var max = Vector2.Max(new(a.XMax, a.YMax), new(b.XMax, b.YMax)) + new Vector2(1.2f);
        // Screen points count from the bottom, the rows of the shot from the top, so y is turned
        // over before scaling. A point three quarters up the screen lands on row 160 of 640.
        Vector2 Pixel(Vector2 w)
        {
            var s = cam.WorldToScreenPoint(new Vector3(w, 0));
            return new Vector2(s.X * W / Engine.Frames.Screen.Width, (Engine.Frames.Screen.Height - s.Y) * H / Engine.Frames.Screen.Height);
        }
        var p0 = Pixel(min);
        var p1 = Pixel(max);
        var changed = 0;
        // Turning y over swaps the upper and lower edge, hence the Min and Max here; x needs none.
        // The box is cut to the picture, and one wholly outside it counts nothing.
        for (var y = (int)Math.Max(0, Math.Min(p0.Y, p1.Y)); y < (int)Math.Min(H, Math.Max(p0.Y, p1.Y)); y++)
            for (var x = (int)Math.Max(0, p0.X); x < (int)Math.Min(W, p1.X); x++)
            {
                var c = before.GetPixel32(x, y);
                var d = after.GetPixel32(x, y);
                // The three channel differences are added: 20 in each makes 60 and does not count,
                // 21 in each makes 63 and does.
                if (Math.Abs(c.R - d.R) + Math.Abs(c.G - d.G) + Math.Abs(c.B - d.B) > 60) changed++;
            }
        return changed;
    }

    [PixelFact]
    public void Lashes_lenses_liner_and_shadow_each_show_on_both_open_eyes_and_on_the_photo()
    {
        var problems = PixelWindow.Run(r =>
        {
            var found = new List<string>();
            using var v = new GlamoVisit();
            var steps = v.StartDressing();
            var d = v.D;
            var play = new Game.Tests.Flows.GlamoPlay(d);
            var p = new CarePointer(d);
            MiniGameDataModel.CurTotalStarCount = 5000;
            var figure = StepMgr.Ins.RoleLayer!;
            void Save(string name, Texture2D shot) =>
                File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-glamo-eyes-{name}.png"), ImageCodec.EncodePng(shot));
            d.RunSeconds(1f);
            OnTheEyes(d, figure);
            var last = Shoot(r);
            Save("0-bare", last);

            // Inside this function play is the step's action and hides the GlamoPlay of the same
            // name, which the actions themselves still use. The new shot becomes the base for the
            // next step, so each look is measured alone and not on top of the earlier ones.
            void Step(string name, Action play)
            {
                play();
                d.RunSeconds(0.8f);
                OnTheEyes(d, figure);
                var shot = Shoot(r);
                Save(name, shot);
                if (Golden.IsUniform(shot)) found.Add(name + " is blank");
                // Both eyes take the look: the changed area is more than a lone mark.
                var changed = EyesChanged(last, shot, figure);
                if (changed < 80) found.Add($"{name} changed only {changed} pixels of the eyes");
                last = shot;
            }

            Step("1-lashes", () =>
            {
                play.ChooseStep(steps, "JiaJieMao");
                var tool = play.WaitTool<JiaJieMaoTool>();
                p.PickOnStrip(1);
                p.Until(() => tool.Stage == "Right 0" && tool.IsCanDrag, "the tweezers");
                // Pictures taken in the middle of a step are only saved for viewing; the blank and
                // change checks apply to the finished look.
                Save("1a-tweezers", Shoot(r));
                EyePlay.Lashes(p, tool, figure, count: 1);
                // The first lash stroke was limited to one, so that the tool changes from tweezers
                // to brush while still on the right eye and the brush can be pictured too.
                p.Until(() => tool.Stage == "Right 1" && tool.IsCanDrag, "the lash brush");
                Save("1b-brush", Shoot(r));
                EyePlay.Lashes(p, tool, figure);
                p.Until(() => tool.Stage == "done", "the lashes on");
            });
            Step("2-lenses", () =>
            {
                play.ChooseStep(steps, "MeiTong");
                var tool = play.WaitTool<MeiTongTool>();
                p.PickOnStrip(2);
                EyePlay.Offered(p, tool, EyeSide.Right);
                Save("2a-lens-case", Shoot(r));
                // The right eye comes first, as in the other steps, and the stage reads "done"
                // only after both lenses are in.
                EyePlay.Lens(p, tool, figure, EyeSide.Right);
                EyePlay.Lens(p, tool, figure, EyeSide.Left);
                p.Until(() => tool.Stage == "done", "the lenses in");
            });
            Step("3-liner", () =>
            {
                play.ChooseStep(steps, "YanXian");
                var tool = play.WaitTool<YanXianTool>();
                p.PickOnStrip(1);
                p.Until(() => tool.Stage == "Right 0" && tool.IsCanDrag, "the pen");
                Save("3a-pen", Shoot(r));
                EyePlay.Paint(p, tool, figure.banzhengyanxianRightSR, figure.banzhengyanxianLeftSR);
            });
            Step("4-shadow", () =>
            {
                play.ChooseStep(steps, "YanYing");
                var tool = play.WaitTool<YanYingTool>();
                p.PickOnStrip(1);
                p.Until(() => tool.Stage == "Right 0" && tool.IsCanDrag, "the shadow brush");
                Save("4a-brush", Shoot(r));
                EyePlay.Paint(p, tool, figure.banzhengyanyingRightSR, figure.banzhengyanyingLeftSR);
            });
            // The photo of the finished role, with her made-up eyes open.
            d.RunUntil(() => !RayMask.IsOpen, 300, "the camera back on her");
            var win = play.PhotoAndWin(steps);
            // This is the texture shown on the win screen, not a shot of the window, so it checks
            // the captured photo itself.
            var photo = win.glamoUI.roleImg!.Texture!;
            Save("5-photo", photo);
            if (Golden.IsUniform(photo)) found.Add("the photo is blank");
            // Errors the game logged on the way count as faults too, even when every picture looks
            // right.
            if (Log.Errors.Count > 0) found.Add("errors: " + string.Join("; ", Log.Errors.Select(e => e.Message)));
            return found;
        });
        Assert.Empty(problems);
    }
}
