/*
 * Three window tests of the felting game in play: felted wool changes colour, a dragged part shows
 * its ghost and the finished toy spins, and the step pill is drawn over the needle. Each boots its
 * own driver, enters the game through FeltingFlowTests and returns plain values or colours from
 * the window run, which are asserted afterwards. Shoot takes the compared pictures and also leaves
 * each one in the temp folder as a PNG.
 */
using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Tests.Pixels;
using Game.Tests.Flows;
using Game.Tests.MaoZhan;
using Xunit;
using static Game.Tests.MaoZhan.FeltingPlay;

namespace Game.Tests.Pixels;

public class MaoZhanPlayPixelTests
{
    static Texture2D Shoot(RaylibRenderer r, string name)
    {
        var shot = WindowShot.Take(r, 540, 960, "maozhan-play-shot", true);
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-maozhan-play-{name}.png"), ImageCodec.EncodePng(shot));
        return shot;
    }

    /// <summary>How many pixels (on a grid of every 4th) in a screen box (origin bottom-left) differ between two shots.</summary>
    static int Changed(Texture2D a, Texture2D b, Vector2 min, Vector2 max)
    {
        var n = 0;
        for (var y = (int)min.Y; y < (int)max.Y; y += 4)
        for (var x = (int)min.X; x < (int)max.X; x += 4)
        {
            Color32 p = a.GetPixel32(x, 960 - y), q = b.GetPixel32(x, 960 - y);
            // The limit is on the sum of the three channels: a shift of 6 in each makes 18 and is
            // not counted, 7 in each makes 21 and is.
            if (Math.Abs(p.R - q.R) + Math.Abs(p.G - q.G) + Math.Abs(p.B - q.B) > 18) n++;
        }
        return n;
    }

    /// <summary>
    /// Compares the wool before and after felting inside the shell's screen box, with both shots
    /// taken at the same rotation.
    /// </summary>
    [PixelFact]
    public void Felted_wool_takes_the_part_colour_where_the_needle_worked()
    {
        var (changed, all) = PixelWindow.Run(r =>
        {
            using var d = HomeJourneyTests.BootReturning();
            var main = FeltingFlowTests.Enter(d);
            d.RunSeconds(0.3f);
            var (min, max) = ShellOnScreen(main);
            var centre = (min + max) / 2;
            // The wool keeps turning while it is felted: the same moment of its turn is compared.
            var spin = main.curPaintGo!.Transform.Parent!;
            var turn = spin.LocalRotation;
            var fluffy = Shoot(r, "1-fluffy");
            HoldOnShell(d, main, () => Progress > 0.6f, 2000);
            d.Release();
            spin.LocalRotation = turn;
            d.RunFrame();
            // The frame just run may have turned the wool on, so the kept rotation is put back
            // once more before the shot.
            spin.LocalRotation = turn;
            var felted = Shoot(r, "2-mid-felting");
            // The panels are opened only after both compared shots are taken, so they cannot
            // change the count.
            global::Logic.LittleGame.MaoZhan.Needle.PokingNeedleManager.Ins!.ShowPokingNeedle();
            d.RunFrames(2);
            Shoot(r, "2b-needle-panel");
            global::Logic.LittleGame.MaoZhan.Needle.GoldManager.Ins!.ShowUIGold();
            d.RunFrames(2);
            Shoot(r, "2c-gold-panel");
            global::Logic.LittleGame.MaoZhan.Needle.GoldManager.Ins!.HideUIGold();
            global::Logic.LittleGame.MaoZhan.Needle.PokingNeedleManager.Ins!.ClosePokingNeedle();
            // The number of points Changed visits, one per 4 by 4 pixels. A box of 200 by 240
            // gives 50 * 60 = 3000, and then more than 750 of them must differ.
            var box = ((max - min).X / 4) * ((max - min).Y / 4);
            return (Changed(fluffy, felted, min, max), (int)box);
        });
        Assert.True(changed > all / 4, $"only {changed} of {all} points of the wool look different once it is mostly felted");
    }

    [PixelFact]
    public void A_dragged_part_floats_above_its_ghost_and_the_finished_toy_spins()
    {
        var (ghostShown, turned) = PixelWindow.Run(r =>
        {
            using var d = HomeJourneyTests.BootReturning();
            var main = FeltingFlowTests.Enter(d);
            while (!main.finish) FeltingFlowTests.FinishPart(d, main);
            d.RunSeconds(1.3f);
            Shoot(r, "3-assembly");
            var drag = main._dragComList[0];
            var cell = AssemblyPlay.OnScreen(drag.Transform.Parent!);
            d.Press(cell);
            // Thirty small moves carry the part from 1 right and 22 up to 30 right and 254 up from
            // its cell.
            for (var f = 1; f <= 30; f++) d.Move(cell + new Vector2(f, 14 + f * 8));
            Shoot(r, "4-dragging");
            // Read before the release, because the claim is about the ghost while the finger is
            // down.
            var ghost = AssemblyPlay.Ghost(main, drag).ActiveSelf;
            d.Release();
            d.RunSeconds(0.5f);
            // The remaining parts fly in by themselves, which finishes the toy without a drag for
            // each.
            main.AllDragItemAutoFlyInBody();
            d.RunSeconds(3f);
            var winScreen = global::Core.Mgr.UIMgr.Ins!.GetUI<global::Logic.Global.UI._WinUI.WinUI>()!.GameObject;
            winScreen.SetActive(false);
            var body = main.mainInfo.mainModel!.Transform;
            var before = body.Rotation;
            d.RunFrames(20);
            Shoot(r, "5-finished");
            winScreen.SetActive(true);
            // The dot of two unit quaternions is the cosine of half the angle between them, 1 for
            // the same rotation. Below 0.99999 means a turn of more than about half a degree
            // within the 20 frames.
            return (ghost, Quaternion.Dot(before, body.Rotation) < 0.99999f);
        });
        Assert.True(ghostShown, "the part's place shows while it is dragged");
        Assert.True(turned, "the finished toy spins");
    }

    /// <summary>
    /// Takes the same small patch of the screen three times: pill over needle, pill alone, needle
    /// alone. The three together show which of the two is drawn on top.
    /// </summary>
    [PixelFact]
    public void The_step_pill_and_progress_bar_draw_over_the_needle()
    {
        var (pillOverNeedle, pillAlone, needleAlone) = PixelWindow.Run(r =>
        {
            using var d = HomeJourneyTests.BootReturning();
            var main = FeltingFlowTests.Enter(d);
            var needle = main.input!.pnTools!;
            needle.GameObject.SetActive(true);
            // With the input off, the needle stays where the test puts it.
            main.input.Enabled = false;
            // The needle is moved so that its handle stands under the middle of the step pill.
            var pill = AssemblyPlay.OnScreen(Screen.objTextStep!.Transform);
            var handle = needle.Find("Lean/Handle")!.GetComponent<Engine.Graphics.MeshRenderer>()!;
            for (var i = 0; i < 3; i++)
            {
                // The pill's screen point is projected at the handle's own depth. The pass is
                // repeated because moving the needle and running a frame can shift the handle's
                // bounds, and each pass takes off what is left.
                var at = Engine.Graphics.Camera.Main!.ScreenToWorldPoint(new Vector3(pill, handle.WorldBounds!.Value.Center.Z));
                needle.Position += at - handle.WorldBounds!.Value.Center;
                d.RunFrame();
            }
            // A small patch of the pill beside its text, where the handle is widest.
            Color32[] At(Texture2D shot) => Enumerable.Range(0, 25).Select(i => shot.GetPixel32((int)pill.X - 14 + i % 5 * 2, (int)pill.Y + 14 + i / 5 * 2)).ToArray();
            // At reads 5 by 5 points, 2 pixels apart. Index 12, quoted in the messages below, is
            // the middle one.
            var over = At(Shoot(r, "6-needle-under-pill"));
            needle.GameObject.SetActive(false);
            d.RunFrame();
            var none = At(Shoot(r, "6b-no-needle"));
            needle.GameObject.SetActive(true);
            Screen.objTextStep!.SetActive(false);
            d.RunFrame();
            var under = At(Shoot(r, "6c-needle-no-pill"));
            return (over, none, under);
        });
        // The largest difference at a single point, not the average: "> 60" needs one point that
        // far apart, while "<= 8" binds all 25.
        static int Diff(Color32[] a, Color32[] b) => a.Zip(b).Max(p => Math.Abs(p.First.R - p.Second.R) + Math.Abs(p.First.G - p.Second.G) + Math.Abs(p.First.B - p.Second.B));
        // Without this check the next one would also pass with the needle standing somewhere else.
        Assert.True(Diff(needleAlone, pillAlone) > 60, $"the needle stands at the pill: {needleAlone[12]} where the pill shows {pillAlone[12]}");
        Assert.True(Diff(pillOverNeedle, pillAlone) <= 8, $"the pill shows {pillOverNeedle[12]} over the needle, {pillAlone[12]} without it");
    }
}
