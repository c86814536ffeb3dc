using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Game.Tests.Flows;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Poke;
using Xunit;
using static Game.Tests.MaoZhan.FeltingPlay;

namespace Game.Tests.MaoZhan;

/// <summary>Felting a part by holding the pointer on its wool, in the real felting scene.</summary>
public class FeltingPlayTests
{
    [Fact]
    public void Holding_on_the_wool_felts_it_offers_the_skip_once_snaps_and_moves_on()
    {
        using var d = HomeJourneyTests.BootReturning();
        var main = FeltingFlowTests.Enter(d);
        var shell = main.curPaintGo!;
        var before = shell.GetComponent<Engine.Graphics.MeshFilter>()!.Mesh!.Vertices;

        Assert.True(HoldOnShell(d, main, () => SkipShown), $"the skip button at 85 %, progress {Progress}");
        Assert.InRange(Progress, MeshDeformerInput.SkipShare, 1f);
        var after = shell.GetComponent<Engine.Graphics.MeshFilter>()!.Mesh!.Vertices;
        Assert.True(before.Zip(after).Count(p => p.First != p.Second) > before.Length / 2, "the wool moved toward the part");

        // Taken away (as a player might not see it), the skip button does not come back for this part.
        Screen.btnSkip!.GameObject.SetActive(false);
        Assert.True(HoldOnShell(d, main, () => main.curMeshIndex == 1, 4000), $"the next part, progress {Progress}");
        Assert.False(SkipShown);
        d.Release();
        Assert.NotSame(shell, main.curPaintGo);
        Assert.Equal(0f, Progress);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_press_begun_outside_the_felting_area_never_pokes()
    {
        using var d = HomeJourneyTests.BootReturning();
        var main = FeltingFlowTests.Enter(d);
        var (min, max) = ShellOnScreen(main);
        var centre = (min + max) / 2;
        // Pressed on the top bar, then slid onto the wool and held there.
        var bar = main.topBar!.GetComponent<RectTransform>()!;
        d.Press(Engine.UI.UIProjection.UIToScreen(bar, bar.TransformPoint(new Vector3(bar.Rect.Center, 0))));
        for (var f = 0; f < 120; f++) d.Move(centre + new Vector2(0, f % 2));
        Assert.Equal(0f, Progress);
        Assert.Equal(0f, main.deformer!.CalculateProgress());
        d.Release();
        // The same hold begun on the wool felts.
        d.Press(centre);
        for (var f = 0; f < 120; f++) d.Move(centre + new Vector2(0, f % 2));
        d.Release();
        Assert.True(Progress > 0f);
    }
    [Fact]
    public void The_needle_tip_stands_under_the_finger_wherever_it_is_on_the_wool()
    {
        using var d = HomeJourneyTests.BootReturning();
        var main = FeltingFlowTests.Enter(d);
        var (min, max) = ShellOnScreen(main);
        var centre = (min + max) / 2;
        var half = (max - min) / 2;
        var needle = main.input!.pnTools!;
        var misses = new List<string>();
        // The middle, and points toward the outline that stay on the wool as it turns: lower left (where the
        // tip once stood 70 px off), left, below, upper right.
        foreach (var (x, y) in new[] { (0f, 0f), (-0.45f, -0.45f), (-0.6f, 0f), (0f, -0.7f), (0.45f, 0.45f) })
        {
            var finger = centre + new Vector2(x * half.X, y * half.Y);
            d.Press(finger);
            var worst = 0f;
            for (var f = 0; f < 20; f++)
            {
                d.Move(finger + new Vector2(0, f % 2));
                var tip = Engine.Hosting.TestDriver.WorldToScreen(needle.Find("Lean/Tip")!.Position);
                worst = MathF.Max(worst, Vector2.Distance(tip, finger + new Vector2(0, f % 2)));
            }
            d.Release();
            if (worst > 6f) misses.Add($"({x}, {y}): {worst:0} px");
        }
        Assert.True(misses.Count == 0, "the tip stood off the finger at " + string.Join(", ", misses));
    }
}
