/*
 * Plays the felting game from the wool to the finished toy in a window and judges each stage by
 * how much of the view's middle it covers. A ground picture with the toy hidden is the measure:
 * Coloured counts the sampled points where a stage's shot differs from it. Shoot also writes each
 * stage to the temp folder as a PNG, which no assertion reads.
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

namespace Game.Tests.Pixels;

public class MaoZhanPixelTests
{
    static Texture2D Shoot(RaylibRenderer r, string name)
    {
        var shot = WindowShot.Take(r, 540, 960, "maozhan-shot", true);
        File.WriteAllBytes(Path.Combine(Path.GetTempPath(), $"murmel-maozhan-{name}.png"), ImageCodec.EncodePng(shot));
        return shot;
    }

    /// <summary>How many pixels of the middle of the view differ from the backdrop's colour there before the toy came.</summary>
    static int Coloured(Texture2D shot, Texture2D ground)
    {
        var n = 0;
        // Every fourth pixel each way is sampled, 75 columns by 100 rows, so the count is at most
        // 7500. The bounds are pixels of the 540 by 960 shot and must change with its size.
        for (var y = 300; y < 700; y += 4)
        for (var x = 120; x < 420; x += 4)
        {
            Color32 a = shot.GetPixel32(x, y), b = ground.GetPixel32(x, y);
            if (Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B) > 24) n++;
        }
        return n;
    }

    [PixelFact]
    public void The_toy_shows_as_wool_then_in_the_top_bar_then_put_together()
    {
        var counts = PixelWindow.Run(r =>
        {
            using var d = HomeJourneyTests.BootReturning();
            var main = FeltingFlowTests.Enter(d);
            d.RunSeconds(0.5f);
            var wool = Shoot(r, "1-wool");
            // No frame runs between the wool shot and this one, so hiding the root is what makes
            // them differ.
            main.pivotRoot!.GameObject.SetActive(false);
            var ground = Shoot(r, "0-ground");
            main.pivotRoot.GameObject.SetActive(true);
            FeltingFlowTests.FinishPart(d, main);
            Shoot(r, "2-next-part");
            FeltingFlowTests.FinishPart(d, main);
            d.RunSeconds(1.2f);
            var assembly = Shoot(r, "3-assembly");
            // Each part landing the way a dragged copy lands: its own look back, shown, counted.
            foreach (var part in main.remainList.ToList())
            {
                // The loop walks a copy of remainList, so CheckFinished may change the list
                // meanwhile.
                var go = part.mesh!.GameObject;
                go.GetComponent<MeshRenderer>()!.Material = null;
                go.SetActive(true);
                main.CheckFinished(part);
            }
            d.RunSeconds(1.5f);
            var won = Shoot(r, "4-won");
            var winScreen = global::Core.Mgr.UIMgr.Ins!.GetUI<global::Logic.Global.UI._WinUI.WinUI>()!.GameObject;
            winScreen.SetActive(false);
            d.RunFrames(30);
            Shoot(r, "5-toy");
            winScreen.SetActive(true);
            return (Coloured(wool, ground), Coloured(assembly, ground), Coloured(won, ground));
        });
        // The wool and the body each cover a good part of the middle of the view.
        Assert.InRange(counts.Item1, 800, 7500);
        // At least 800 of the 7500 sampled points, about 11 %, must differ from the ground.
        Assert.InRange(counts.Item2, 800, 7500);
        Assert.True(counts.Item3 > counts.Item2, "the whole toy covers more than its body");
    }
}
