using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Game.Tests.Flows;
using Logic.Global;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Assemble;
using Xunit;

namespace Game.Tests.MaoZhan;

/// <summary>The assembly stage in the real felting scene: the hint's flights, the swipe that turns the body.</summary>
public class AssemblyTests
{
    static (TestDriver, PrickMakerMain) Assembly()
    {
        var d = HomeJourneyTests.BootReturning();
        var main = FeltingFlowTests.Enter(d);
        while (!main.finish) FeltingFlowTests.FinishPart(d, main);
        d.RunSeconds(PrickMakerMain.SpinInSeconds + 0.2f);
        return (d, main);
    }

    static bool Masked => UIMgr.Ins!.objRayMask!.ActiveSelf;

    [Fact]
    public void The_hint_flies_the_parts_in_one_by_one_and_holds_input_until_the_last_wait_ends()
    {
        var (d, main) = Assembly();
        using var _ = d;
        // One part placed first (a destroyed copy is passed over without a wait), three left.
        main._dragComList[0].FlyToMesh();
        d.RunSeconds(DragComponent.FlySeconds + 0.1f);
        var drags = main._dragComList.Where(c => c.Alive()).ToList();
        Assert.Equal(3, drags.Count);
        var starts = drags.Select(c => c.Transform.Position).ToArray();
        var left = new List<float>();
        var t0 = Time.TimeF;
        var costs = 0;
        EventMgr.Notify(MiniGameHint.OnClickHintBtn, ValueTuple.Create<Action?>(() => costs++));
        while (Time.TimeF - t0 < 1.5f)
        {
            for (var i = 0; i < drags.Count; i++)
                if (left.Count == i && drags[i].Transform.Position != starts[i]) left.Add(Time.TimeF - t0);
            if (Time.TimeF - t0 < 1.15f) Assert.True(Masked, $"input is free at {Time.TimeF - t0:0.00} s");
            d.RunFrame();
        }
        Assert.False(Masked, "input free again after the last wait");
        Assert.Equal(3, left.Count);
        for (var i = 0; i < 3; i++) Assert.InRange(left[i], 0.4f * i - 0.01f, 0.4f * i + 0.05f);
        Assert.Equal(1, costs);
        d.RunSeconds(0.3f);
        Assert.All(drags, c => Assert.False(c.Alive()));
        Assert.True(main.Won);
        Assert.Empty(Log.Errors);

        // Nothing is left for a second hint to fly; it still costs what a hint costs in assembly.
        EventMgr.Notify(MiniGameHint.OnClickHintBtn, ValueTuple.Create<Action?>(() => costs++));
        d.RunFrames(2);
        Assert.False(Masked);
        Assert.Equal(2, costs);
    }

    [Fact]
    public void A_swipe_turns_the_body_but_not_while_a_part_is_dragged()
    {
        var (d, main) = Assembly();
        using var _ = d;
        var body = main.mainInfo.mainModel!.Transform;
        float Yaw() { var f = body.Forward; return MathF.Atan2(f.X, f.Z) * 180f / MathF.PI; }
        var before = Yaw();
        // One inch to the right over open ground, in small steps.
        var from = new Vector2(150, 600);
        d.Drag(new[] { from, from + new Vector2(Screen.Dpi, 0) }, 12);
        var turned = (Yaw() - before + 540f) % 360f - 180f;
        Assert.True(MathF.Abs(turned + 140f) < 0.5f, $"turned {turned}°");

        // A press over the bar (a cell) starts no swipe, and a part pulled out of it keeps the swipe off.
        var drag = main._dragComList[0];
        var cell = AssemblyPlay.OnScreen(drag.Transform.Parent!);
        d.Press(cell);
        d.Move(cell + new Vector2(0, 14));
        d.Move(cell + new Vector2(0, 18));
        Assert.True(DragComponent.IsDraggingObj);
        for (var f = 1; f <= 10; f++) d.Move(cell + new Vector2(f * 10, 18));
        Assert.False(main.fingerController!.isStarted);
        d.Release();
        d.RunSeconds(DragComponent.BackSeconds + 0.1f);
        Assert.False(DragComponent.IsDraggingObj);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_part_on_its_way_back_keeps_the_next_one_in_its_cell_until_it_is_home()
    {
        var (d, main) = Assembly();
        using var _ = d;
        var (first, second) = (main._dragComList[0], main._dragComList[1]);
        AssemblyPlay.DragOntoGhost(d, main, first, miss: true);
        Assert.True(DragComponent.IsDraggingObj, "the first part is still flying back");
        var cell = AssemblyPlay.OnScreen(second.Transform.Parent!);
        d.Press(cell);
        for (var f = 1; f <= 8; f++) d.Move(cell + new Vector2(0, f * 4));
        Assert.False(second.Transform.Parent!.GetComponent<UIBotbarDrag>()!.drag);
        d.Release();
        d.RunSeconds(DragComponent.BackSeconds + 0.1f);
        Assert.False(DragComponent.IsDraggingObj);
        // Once the first is home, the same pull takes the second out.
        AssemblyPlay.DragOntoGhost(d, main, second);
        d.RunSeconds(DragComponent.SnapSeconds + 0.1f);
        Assert.False(second.Alive());
        Assert.True(first.Alive());
        Assert.Empty(Log.Errors);
    }
    [Fact]
    public void A_part_pulled_out_of_the_bar_is_carried_at_the_size_of_its_place_and_goes_back_small()
    {
        var (d, main) = Assembly();
        using var _ = d;
        var drag = main._dragComList[0];
        var ghost = AssemblyPlay.Ghost(main, drag);
        static float Size(Transform t) => MathF.Abs(t.LossyScale.X);
        var inCell = Size(drag.Transform);
        Assert.True(inCell < Size(ghost.Transform) * 0.8f, $"in its cell the part is a thumbnail: {inCell} against {Size(ghost.Transform)}");
        var cell = AssemblyPlay.OnScreen(drag.Transform.Parent!);
        d.Press(cell);
        d.Move(cell + new Vector2(0, 14));
        d.Move(cell + new Vector2(0, 18));
        // Carried off to the lower right, away from its place.
        var away = TestDriver.WorldToScreen(new Vector3(1.8f, -1.4f, 0) - drag.offset) - new Vector2(0, DragComponent.LiftPixels);
        for (var f = 1; f <= 20; f++) d.Move(Vector2.Lerp(cell + new Vector2(0, 18), away, f / 20f));
        Assert.True(DragComponent.IsDraggingObj);
        Assert.Equal(Size(ghost.Transform), Size(drag.Transform), 3);
        // Let go away from its place, it flies back to its cell at its cell size.
        d.Release();
        d.RunSeconds(DragComponent.BackSeconds + 0.1f);
        Assert.False(DragComponent.IsDraggingObj);
        Assert.Equal(inCell, Size(drag.Transform), 3);
    }
    [Fact]
    public void The_bar_shows_an_arrow_at_each_end_that_has_parts_beyond_it()
    {
        var (d, main) = Assembly();
        using var _ = d;
        var cue = main.bottomBar!.GetComponent<Game.Content.MaoZhan.BarScrollCue>()!;
        d.RunFrame();
        var last = main._dragComList[^1].Transform.Parent!;
        Assert.True(AssemblyPlay.OnScreen(last).X > Engine.Frames.Screen.Width - 120, "the last part starts at or past the bar's right end");
        Assert.True(cue.right!.ActiveSelf, "more to the right");
        Assert.False(cue.left!.ActiveSelf, "nothing to the left");
        // Swiped along to its end, the bar shows what lies back to the left.
        var y = AssemblyPlay.OnScreen(last).Y;
        for (var i = 0; i < 3; i++)
        {
            d.Drag(new[] { new Vector2(Engine.Frames.Screen.Width - 60, y), new Vector2(60, y) }, 8);
            d.RunSeconds(0.6f);
        }
        Assert.True(cue.left.ActiveSelf, "more to the left");
        Assert.False(cue.right.ActiveSelf, "the last part in sight");
    }
}
