using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Poke;
using Engine.UI;
using Logic.LittleGame.MaoZhan.Assemble;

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

internal static class AssemblyPlay
{
    /// <summary>The screen point of a canvas element's centre.</summary>
    internal static Vector2 OnScreen(Transform t)
    {
        var rt = (RectTransform)t;
        return Engine.UI.UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(rt.Rect.Center, 0)));
    }

    internal static GameObject Ghost(PrickMakerMain main, DragComponent drag) =>
        main.mainInfo.mainModel!.Transform.Find(drag.GameObject.Name)!.GameObject;

    /// <summary>
    /// Pulls a part out of its cell, carries it (floating 300 px above the finger) over its place on the
    /// body, follows the place while the body turns toward it, and lets go there.
    /// </summary>
    internal static void DragOntoGhost(TestDriver d, PrickMakerMain main, DragComponent drag, bool miss = false)
    {
        // A cell near or past the bar's right end is scrolled into view first, by a sideways swipe along the bar.
        for (var swipes = 0; swipes < 4 && OnScreen(drag.Transform.Parent!).X > Engine.Frames.Screen.Width - 120; swipes++)
        {
            var before = OnScreen(drag.Transform.Parent!);
            d.Drag(new[] { new Vector2(Engine.Frames.Screen.Width - 60, before.Y), new Vector2(60, before.Y) }, 8);
            d.RunSeconds(0.6f);
            if (OnScreen(drag.Transform.Parent!).X >= before.X) break;
        }
        var start = OnScreen(drag.Transform.Parent!);
        d.Press(start);
        d.Move(start + new Vector2(0, 6));
        d.Move(start + new Vector2(0, 14));
        d.Move(start + new Vector2(0, 16));
        var ghost = Ghost(main, drag);
        var pointer = start + new Vector2(0, 16);
        for (var f = 0; f < 90; f++)
        {
            var place = ghost.GetComponent<Engine.Graphics.MeshRenderer>()!.WorldBounds!.Value.Center;
            var aim = miss ? new Vector3(1.8f, -1.4f, 0) : place;
            var target = TestDriver.WorldToScreen(aim - drag.offset) - new Vector2(0, DragComponent.LiftPixels);
            pointer = Vector2.Lerp(pointer, target, f < 30 ? 0.2f : 1f);
            d.Move(pointer);
        }
        d.Release();
    }
}
