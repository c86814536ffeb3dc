using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Poke;

namespace Game.Tests.MaoZhan;

/// <summary>Pointer steps of the felting game, shared by its tests and its journey.</summary>
internal static class FeltingPlay
{
    internal static MaoZhanGameUI Screen => UIMgr.Ins!.GetUI<MaoZhanGameUI>()!;

    /// <summary>The screen box of the shell being felted.</summary>
    internal static (Vector2 min, Vector2 max) ShellOnScreen(PrickMakerMain main)
    {
        var r = main.curPaintGo!.GetComponent<Engine.Graphics.MeshRenderer>()!.WorldBounds!.Value;
        var a = TestDriver.WorldToScreen(r.Min);
        var b = TestDriver.WorldToScreen(r.Max);
        return (Vector2.Min(a, b), Vector2.Max(a, b));
    }

    /// <summary>
    /// Holds the pointer on the shell, sweeping it up and down across the wool, until <paramref name="done"/>
    /// holds (checked every frame) or <paramref name="maxFrames"/> pass; the pointer stays down.
    /// </summary>
    internal static bool HoldOnShell(TestDriver d, PrickMakerMain main, Func<bool> done, int maxFrames = 3000)
    {
        var (min, max) = ShellOnScreen(main);
        var centre = (min + max) / 2;
        var half = (max - min) / 2 * 0.97f;
        d.Press(centre);
        for (var f = 0; f < maxFrames; f++)
        {
            if (done()) return true;
            // A slow vertical sweep with a faster sideways wobble covers the whole front as the part turns.
            var y = MathF.Sin(f * 0.021f);
            var x = MathF.Sin(f * 0.13f) * 0.5f;
            d.Move(centre + new Vector2(x * half.X, y * half.Y));
        }
        return done();
    }

    internal static float Progress => Screen.sliderProgress!.Value;

    internal static bool SkipShown => Screen.btnSkip!.GameObject.ActiveSelf;
}
