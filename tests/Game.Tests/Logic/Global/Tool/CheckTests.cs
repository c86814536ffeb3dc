/*
 * Exercises the checks a tool runs during a step: reaching a target, tapping it, and rubbing a
 * surface until enough is painted. Each test opens a CareWorld, creates a tool, starts one check
 * with callbacks, then drives the pointer or moves the tool and counts the calls. Target builds
 * the sprites to aim at, while Mud and Rub set up and perform a painting. Painting follows the
 * tool's position and is normally judged at the release, so tests call Rub first and Release
 * afterwards. The dashed outline, the event manager and the log are shared statics that tests read
 * directly.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.UI;
using Global;
using Logic.Global;
using Xunit;

namespace Game.Tests.Logic.Global.Tool;

public class CheckTests
{
    static Transform Target(Vector3 at, string name = "Target")
    {
        var go = new GameObject(name);
        // 50 pixels at 100 per unit make a sprite half a unit wide and high, which fixes the
        // outline corners expected below.
        go.AddComponent<SpriteRenderer>().Sprite = Sprite.Create(Texture2D.Solid(50, 50, Color.White), 100);
        go.Transform.Position = at;
        return go.Transform;
    }

    [Fact]
    public void ATargetAlreadyInRangeCallsBackInsideTheCallAndTheOutlineComesAfter()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        // The tool sits at the origin, so the distance is the 3-4-5 triangle's 0.5, equal to the
        // radius passed below: the limit itself counts as a hit.
        var target = Target(new Vector3(0.3f, 0.4f, 0));
        var calls = new List<bool>();
        // The callback records whether the outline is showing at that moment. The single false
        // proves both that it ran before StartDistanceCheck returned and that the outline was not
        // yet drawn.
        tool.StartDistanceCheck(target, 0.5f, () => calls.Add(Glamo.Scripts.DotLine.Line!.GameObject.ActiveSelf));
        Assert.Equal(new[] { false }, calls);
        Assert.False(tool.IsCanDrag);
        // The outline drawn after the hit stays until the step finishes; its width is the view's height / 300.
        var line = Glamo.Scripts.DotLine.Line!;
        Assert.True(line.GameObject.ActiveSelf);
        Assert.Equal(10f / 300f, line.StartWidth, 5);
        // Top left corner of the target: (0.3, 0.4) moved by half of the 0.5 unit sprite gives
        // (0.05, 0.65). The fifth point repeats the first to close the rectangle.
        Assert.True(Vector3.Distance(new Vector3(0.05f, 0.65f, 0), line.GetPosition(0)) < 1e-5f);
        Assert.Equal(line.GetPosition(0), line.GetPosition(4));
    }

    [Fact]
    public void TheOutlineOfABoxUsesItsOffsetAndSizeTimesTheScaleAndNotTheObjectsScale()
    {
        using var w = new CareWorld();
        var target = Target(new Vector3(1, 1, 0));
        // A scale of 3 that must not show in the result; the factor 2 passed to LoadDotLineRect is
        // the one that enlarges the box.
        target.LocalScale = new Vector3(3, 3, 1);
        var box = target.GameObject.AddComponent<BoxCollider2D>();
        box.Size = new Vector2(2, 1);
        box.Offset = new Vector2(0.5f, 0);
        var line = Glamo.Scripts.DotLine.LoadDotLineRect(target, true, 2)!;
        // Centre (1.5, 1), half size (2, 1), raised by 4: top left first, clockwise, closed.
        var expected = new[] { new Vector3(-0.5f, 6, 0), new Vector3(3.5f, 6, 0), new Vector3(3.5f, 4, 0), new Vector3(-0.5f, 4, 0), new Vector3(-0.5f, 6, 0) };
        Assert.All(expected.Zip(line.GetPositions()), p => Assert.True(Vector3.Distance(p.First, p.Second) < 1e-4f, $"{p.First} vs {p.Second}"));
        Glamo.Scripts.DotLine.Unload();
        Assert.False(line.GameObject.ActiveSelf);
    }

    [Fact]
    public void ASnapMovesOntoTheTargetAndCallsBackHalfASecondAfterTheHit()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        tool.Transform.Position = new Vector3(3, 3, 0);
        var target = Target(new Vector3(-1, -2, 0));
        var called = 0;
        tool.StartDistanceCheck(target, 0.6f, () => called++, isAutoAdsorption: true);
        Assert.True(tool.IsCanDrag);
        // From (3, 3) the target is about 6.4 units away, far outside 0.6, so the check keeps
        // polling and the tool stays draggable.
        w.Driver.RunFrames(5);
        Assert.Equal(0, called);
        // Now 0.4 and 0.2 units off, a distance of about 0.45, which is inside 0.6. The next frame
        // detects it, stops dragging and hides the outline.
        tool.Transform.Position = new Vector3(-0.6f, -1.8f, 0);
        w.Driver.RunFrame();
        Assert.False(tool.IsCanDrag);
        Assert.False(Glamo.Scripts.DotLine.Line!.GameObject.ActiveSelf);
        // 0.45 seconds is still short of the half second delay and the further 0.1 passes it,
        // which brackets the callback between the two.
        w.Driver.RunSeconds(0.45f);
        Assert.Equal(0, called);
        w.Driver.RunSeconds(0.1f);
        Assert.Equal(1, called);
        Assert.True(Vector3.Distance(target.Position, tool.Transform.Position) < 1e-4f);
    }

    /// <summary>
    /// With judgeY the test is whether the point lies no more than 0.5 below the target. An offset
    /// of -0.4 passes and -0.6 fails, while 3 up and 4 aside passes although it is 5 units away.
    /// </summary>
    [Theory]
    [InlineData("just below, within", -0.4f, 0f, true)]
    [InlineData("too far below", -0.6f, 0f, false)]
    [InlineData("far above and aside", 3f, 4f, true)]
    public void JudgingByHeightPassesAnythingNotTooFarBelow(string name, float dy, float dx, bool hit)
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var target = Target(new Vector3(0, 1, 0));
        var point = Target(new Vector3(dx, 1 + dy, 0), "Tip");
        var called = 0;
        tool.StartDistanceCheck(target, point, 0.5f, () => called++, isAutoAdsorption: true, judgeY: true);
        w.Driver.RunFrames(2);
        // The long form never snaps, so a hit calls back at once.
        Assert.Equal(hit ? 1 : 0, called);
        // Automatic snapping was requested, yet the point must still be where it was placed.
        Assert.Equal(new Vector3(dx, 1 + dy, 0), point.Position);
        Assert.True(name.Length > 0);
    }

    [Fact]
    public void ATapOnTheTargetPlaysTheClickOnceAndOtherTapsAreIgnored()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var target = Target(new Vector3(1, 1, 0));
        // The unit box around (1, 1) spans 0.5 to 1.5 on both axes, so (1.2, 1.1) is inside and
        // (-1, -1) is outside.
        target.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(1, 1);
        var called = 0;
        tool.StartClickCheck(target.GameObject, () => called++);
        w.Driver.TapWorld(new Vector3(-1, -1, 0));
        Assert.Equal(0, called);
        w.Driver.TapWorld(new Vector3(1.2f, 1.1f, 0));
        // A second tap on the target must find the check already finished, which keeps the count
        // at one.
        w.Driver.TapWorld(new Vector3(1.2f, 1.1f, 0));
        Assert.Equal(1, called);
        w.Driver.RunFrames(3);
        Assert.Empty(Log.Errors);
    }

    /// <summary>A 240 by 120 pixel patch of mud at the origin, and the tool's tip that paints it.</summary>
    static (DrawableExt surface, SpriteRenderer mud, Transform tip) Mud(BaseTool tool)
    {
        var mud = Target(Vector3.Zero, "Mud").GetComponent<SpriteRenderer>()!;
        mud.Sprite = Sprite.Create(Texture2D.Solid(240, 120, Color.White, "mud"), 100);
        var surface = tool.AddComponent<DrawableExt>();
        surface.alphaValue = 1f;
        surface.brushSize = new Vector2(1, 1);
        // The tip is the tool's own transform, so moving the tool moves the brush.
        return (surface, mud, tool.Transform);
    }

    /// <summary>Rubs the tool over the whole patch, row by row, holding the pointer down.</summary>
    static void Rub(CareWorld w, BaseTool tool, int rows = 4, float toX = 1.2f)
    {
        // Presses and drags but does not release, so the caller decides when the stroke is judged.
        w.Driver.PressWorld(new Vector3(-1.2f, 0.6f, 0));
        for (var r = 0; r < rows; r++)
            for (var x = -1.2f; x <= toX; x += 0.1f)
            {
                // Rows lie at y 0.45, 0.15, -0.15 and -0.45, spread over the 1.2 unit high patch.
                // The tool must move before the driver steps the frame that paints at it.
                tool.Transform.Position = new Vector3(x, 0.45f - r * 0.3f, 0);
                // The pointer stays at (0, 3), off the patch, so paint on the mud can come from
                // the tool's position alone.
                w.Driver.MoveWorld(new Vector3(0, 3, 0));
            }
    }

    [Fact]
    public void AWinAtTheReleaseReportsFullProgressCallsBackOnceAndEndsThePainting()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var (surface, mud, tip) = Mud(tool);
        var progress = new List<float>();
        EventMgr.RegHandler(EGameUI.UpdateProgress, p => progress.Add((float)p![0]!));
        var (finished, downs, ups) = (0, 0, 0);
        tool.StartDrawable(surface, mud, tip, finishCb: () => finished++, mouseDownCb: () => downs++, mouseUpCb: () => ups++, showProgress: true);
        Assert.Equal(BuiltinMaterials.SpriteMask, mud.Material!.ShaderName);
        // One short row, from x -1.2 to about -0.8, paints too little to win: the release is
        // reported but the finish is not.
        Rub(w, tool, 1, -0.8f);
        w.Driver.Release();
        Assert.Equal((1, 1, 0), (downs, ups, finished));
        // Longer than the half second between progress reports, so at least one arrives; before
        // the win each stays below 1.
        w.Driver.RunSeconds(0.6f);
        Assert.NotEmpty(progress);
        Assert.All(progress, p => Assert.InRange(p, 0f, 0.999f));
        Rub(w, tool);
        w.Driver.Release();
        Assert.Equal(1, finished);
        // The win itself sends the last report, exactly 1, so the progress display ends full.
        Assert.Equal(1f, progress[^1]);
        Assert.False(tool.IsPainting(surface));
        Assert.False(surface.canPaint);
        // Snapshot of the report count. More than a second of waiting and another rub must add
        // neither a report nor a second finish.
        var reports = progress.Count;
        w.Driver.RunSeconds(1.2f);
        Rub(w, tool, 1);
        w.Driver.Release();
        Assert.Equal((1, reports), (finished, progress.Count));
    }

    [Fact]
    public void APaintingStartedFromAFinishOnTheSameSurfaceKeepsRunning()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var (surface, mud, tip) = Mud(tool);
        var second = Target(new Vector3(0, 0, 0), "Mud2").GetComponent<SpriteRenderer>()!;
        second.Sprite = Sprite.Create(Texture2D.Solid(240, 120, Color.White, "mud2"), 100);
        var finished = 0;
        // Left brow after the right one: the first finish starts the next painting at once.
        tool.StartDrawable(surface, mud, tip, finishCb: () => tool.StartDrawable(surface, second, tip, finishCb: () => finished++));
        Rub(w, tool);
        w.Driver.Release();
        Assert.True(tool.IsPainting(surface));
        // The surface has switched to the second sprite, so the next rub counts towards that one.
        Assert.Same(second, surface.TargetRenderer);
        Rub(w, tool);
        w.Driver.Release();
        Assert.Equal(1, finished);
        Assert.False(tool.IsPainting(surface));
    }

    [Fact]
    public void WithAManualEndEveryWinningReleaseCallsBackUntilTheToolStopsIt()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var (surface, mud, tip) = Mud(tool);
        var finished = 0;
        // With endManually a win neither stops the painting nor clears the mask, so the tool has
        // to call StopStartDrawable itself.
        tool.StartDrawable(surface, mud, tip, finishCb: () => finished++, endManually: true);
        Rub(w, tool);
        w.Driver.Release();
        Assert.Equal(1, finished);
        Assert.True(surface.canPaint);
        // The tap lands off the patch, but its release is judged against the coverage still on the
        // mask and wins again.
        w.Driver.TapWorld(new Vector3(0, 3, 0));
        Assert.Equal(2, finished);
        tool.StopStartDrawable();
        Assert.False(tool.IsPainting(surface));
        // Stopping clears the mask as well as ending the painting, and later releases are no
        // longer judged.
        Assert.Equal(0, surface.Mask!.PaintedPixels);
        w.Driver.TapWorld(new Vector3(0, 3, 0));
        Assert.Equal(2, finished);
        // With nothing left to stop, the second call logs an error instead of throwing. Finding a
        // single entry shows the first stop logged none.
        tool.StopStartDrawable();
        Assert.Single(Log.Errors, e => e.Message == "临时存储的Drawable为空");
    }

    [Fact]
    public void APolledPaintingWinsWithoutARelease()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var (surface, mud, tip) = Mud(tool);
        var finished = 0;
        // The fourth argument turns on polling, so the win is found while the pointer is still
        // down.
        tool.StartDrawable(surface, mud, tip, true, finishCb: () => finished++);
        Rub(w, tool);
        w.Driver.RunSeconds(0.6f);
        Assert.Equal(1, finished);
        Assert.True(tool.isFinish);
        // The painting routine itself goes on until the tool ends.
        Assert.True(tool.IsPainting(surface));
    }

    [Fact]
    public void AReleaseOverTheInterfaceStillEndsTheStrokeButPaintingOverItDoesNothing()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var (surface, mud, tip) = Mud(tool);
        // A button strip over the lower quarter of the screen.
        var strip = GameObject.CreateUI("Strip", UIMgr.Ins!.uiCanvasDic[global::Core.Base.UI.EUIType.BaseCanvas]);
        var rt = strip.RectTransform!;
        rt.AnchorMin = Vector2.Zero;
        // Anchored to the bottom quarter of a view 10 units high, the strip covers world y from -5
        // to -2.5.
        rt.AnchorMax = new Vector2(1, 0.25f);
        rt.SizeDelta = Vector2.Zero;
        strip.AddComponent<Image>();
        var ups = 0;
        tool.StartDrawable(surface, mud, tip, mouseUpCb: () => ups++);
        w.Driver.PressWorld(new Vector3(0, 1, 0));
        // The stroke begins over the world and ends over the strip. The tip rests on the middle of
        // the mud, so a held frame that counted would have left paint.
        w.Driver.MoveWorld(new Vector3(0, -4.5f, 0));
        w.Driver.Release();
        Assert.Equal(1, ups);
        Assert.Equal(0, surface.Mask!.PaintedPixels);
    }
}
