/*
 * Tests the paintable surfaces directly, without tools or pointer input: DrawableExt, which tracks
 * coverage in a mask a quarter of the texture's size, and PrintDrawExt, which stamps pictures onto
 * a texture. Target makes a sprite, Surface binds a DrawableExt to it, and CoverColumns fills part
 * of the mask so the share is known exactly. The tests then compare pixel counts, percentages,
 * materials and log entries. The driver field starts the engine before each test body runs and is
 * disposed afterwards.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Xunit;

namespace Game.Tests.Logic.Global.Tool;

public sealed class SurfaceTests : IDisposable
{
    readonly TestDriver _d = new(identity: GameSetup.Identity);

    public void Dispose() => _d.Dispose();

    /// <summary>A sprite of a texture of the given size at 100 pixels per unit; the left <paramref name="clearColumns"/> columns are see-through.</summary>
    static SpriteRenderer Target(int w = 240, int h = 120, int clearColumns = 0, string name = "Mud")
    {
        var tex = Texture2D.Solid(w, h, Color.White, name);
        // Alpha is 0 while the colour stays white, so visibility differs by alpha alone.
        for (var x = 0; x < clearColumns; x++)
            for (var y = 0; y < h; y++) tex.SetPixel32(x, y, new Color32(255, 255, 255, 0));
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Sprite.Create(tex, 100, name);
        return sr;
    }

    static DrawableExt Surface(SpriteRenderer target, float finishPercent = 0.6f)
    {
        var surface = new GameObject("Surface").AddComponent<DrawableExt>();
        // The goal is set before InitPaint. By the time this helper returns, a goal outside the
        // open range from 0 to 1 has been replaced by 0.6.
        surface.finishPercent = finishPercent;
        surface.InitPaint(target);
        return surface;
    }

    /// <summary>Covers the left <paramref name="columns"/> mask columns from top to bottom.</summary>
    static void CoverColumns(DrawableExt s, int columns)
    {
        // No columns means no stamp, which keeps the mask untouched for the "fresh" case.
        if (columns <= 0) return;
        var m = s.Mask!;
        // The small white brush is scaled to the wanted columns by the full mask height and placed
        // at the bottom left corner at full strength.
        m.Stamp(BrushStamp.Of(Texture2D.Solid(2, 2, Color.White), columns, m.Height), 0, 0, 1f);
    }

    /// <summary>
    /// The percentage is the painted share divided by the goal of 0.6, capped at 1, and the win
    /// needs a share of 0.6 * 0.6 = 0.36. So 20 of 60 columns, a share of 0.333, report 0.5556 and
    /// lose, while 24 columns, a share of 0.4, report 0.6667 and win.
    /// </summary>
    [Theory]
    [InlineData("fresh", 0, 0f, false)]
    [InlineData("a third", 20, 0.5556f, false)]
    [InlineData("two fifths", 24, 0.6667f, true)]
    [InlineData("all", 60, 1f, true)]
    public void PaintedShareOverTheGoalDecidesTheWinAtTheGoalSquared(string name, int columns, float percent, bool wins)
    {
        // 240 by 120 texture pixels: a 60 by 30 mask.
        var s = Surface(Target());
        CoverColumns(s, columns);
        Assert.True(MathF.Abs(percent - s.GetDrawPercent()) < 1e-3f, $"{name}: {s.GetDrawPercent()}");
        Assert.Equal(wins, s.JudgeWin(false));
        Assert.Contains(Log.Entries, e => e.Message == "percent: " + s.GetDrawPercent());
        Assert.Equal(wins, Log.Entries.Any(e => e.Message == "little game win"));
    }

    [Fact]
    public void AWinWithoutCleanUpLeavesTheMaskAndAWinWithItShowsThePlainSprite()
    {
        var target = Target();
        var s = Surface(target);
        CoverColumns(s, 30);
        Assert.True(s.JudgeWin(false));
        Assert.True(s.canPaint);
        Assert.Equal(BuiltinMaterials.SpriteMask, target.Material!.ShaderName);
        // 30 columns by 30 rows. Their share of 0.5 is above 0.36, and judging without clean-up
        // leaves them in place, so the same surface can win again below.
        Assert.Equal(900, s.Mask!.PaintedPixels);

        // Clean-up is the default: it ends painting, returns the target to the shared plain
        // material and detaches the mask texture.
        Assert.True(s.JudgeWin());
        Assert.False(s.canPaint);
        Assert.Same(BuiltinMaterials.Get(BuiltinMaterials.SpriteDefault), target.Material);
        Assert.Null(s.MaskMaterial!.GetTexture("_MaskTex"));
        // In erase mode the cleared mask is clear again.
        Assert.Equal(0, s.Mask.PaintedPixels);
        var before = s.Mask.PaintedPixels;
        // Painting is off after the win, so a stamp at the target's centre must change nothing.
        s.UpdatePaint(Vector2.Zero);
        Assert.Equal(before, s.Mask.PaintedPixels);
    }

    [Fact]
    public void AStampLandsAtTheWorldPointWithTheBrushSlightlyLeftOfAndBelowIt()
    {
        var target = Target();
        target.Transform.Position = new Vector3(3, -1, 0);
        target.Transform.LocalScale = new Vector3(2, 2, 1);
        var s = Surface(target);
        s.brushTex = Texture2D.Solid(4, 4, Color.White);
        s.brushSize = new Vector2(2, 2);
        s.alphaValue = 1f;
        // The sprite's centre, in a target drawn twice as large: the stamp maps through its own transform.
        s.UpdatePaint(new Vector2(3, -1));
        var m = s.Mask!;
        // The whole 2 by 2 stamp lands inside the mask, and its size does not grow with the
        // target's scale of 2.
        Assert.Equal(4, m.PaintedPixels);
        // Centre of a 60 by 30 mask is (30, 15) from the bottom left; the 2 by 2 stamp sits at columns 29-30, rows 14-15.
        Assert.All(new[] { (29, 14), (30, 14), (29, 15), (30, 15) }, p => Assert.Equal(255, m.AlphaAt(p.Item1, p.Item2)));
        // A brush offset of one world unit is half a local unit here: 50 texture pixels, 12.5 mask pixels.
        s.brushOffset = new Vector2(1, 0);
        s.UpdatePaint(new Vector2(3, -1));
        // The centre moves from column 30 to 42.5, so column 41 is now covered. The second stamp
        // does not overlap the first, giving 4 + 4 = 8 pixels.
        Assert.Equal((255, 8), (m.AlphaAt(41, 14), m.PaintedPixels));
    }

    [Fact]
    public void OnlyTheSpritesVisiblePixelsCountAndASpriteWithNoneCountsAll()
    {
        var s = Surface(Target(clearColumns: 120));
        // 120 clear texture columns are 30 mask columns, which leaves 30 of 60 columns by 30 rows
        // to count.
        Assert.Equal(30 * 30, s.Mask!.CountedPixels);
        CoverColumns(s, 30);
        // The painted columns are exactly the see-through ones, so they add nothing to the share.
        Assert.Equal(0f, s.GetDrawPercent());
        var all = Surface(Target(clearColumns: 240));
        // With no visible pixel the counted total would be zero and the share meaningless, so the
        // whole mask of 60 by 30 counts instead.
        Assert.Equal(60 * 30, all.Mask!.CountedPixels);
        Assert.Empty(Log.Errors);
    }

    /// <summary>
    /// Both ends are excluded: 0 and 1 themselves are rejected like the values beyond them.
    /// </summary>
    [Theory]
    [InlineData("one", 1f)]
    [InlineData("more than one", 1.5f)]
    [InlineData("zero", 0f)]
    [InlineData("below zero", -0.2f)]
    public void AGoalOutsideZeroToOneIsLoggedAndTheDefaultUsed(string name, float finishPercent)
    {
        var s = Surface(Target(), finishPercent);
        Assert.Equal(0.6f, s.finishPercent);
        Assert.Single(Log.Errors, e => e.Message.Contains("finishPercent"));
        // Full coverage wins under the substituted goal, so the surface stays usable after the
        // error.
        CoverColumns(s, 60);
        Assert.True(s.JudgeWin(), name);
    }

    [Fact]
    public void AReusedMaskTakesTheNewTargetsSizeAndTheOldTargetGetsAPlainMaterial()
    {
        var first = Target();
        var s = Surface(first);
        CoverColumns(s, 10);
        var second = Target(100, 40, name: "Other");
        s.InitPaint(second);
        // 100 by 40 texture pixels give a mask of 25 by 10, and the 10 columns painted for the
        // first target are gone.
        Assert.Equal((25, 10, 0), (s.Mask!.Width, s.Mask.Height, s.Mask.PaintedPixels));
        Assert.Equal(BuiltinMaterials.SpriteDefault, first.Material!.ShaderName);
        // The old target gets its own material with the plain shader, not the shared instance that
        // a win assigns.
        Assert.NotSame(BuiltinMaterials.Get(BuiltinMaterials.SpriteDefault), first.Material);
        Assert.Equal(new Rect(0, 0, 25, 10), s.TexRect);
        // A previous target destroyed meanwhile counts as none.
        EngineObject.Destroy(second.GameObject);
        // The frame lets the destruction complete, so InitPaint meets a previous target that is
        // really gone.
        _d.RunFrame();
        s.InitPaint(Target(name: "Third"));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void ClearingASurfaceThatNeverHadATargetDoesNothing()
    {
        var s = new GameObject("Idle").AddComponent<DrawableExt>();
        s.ClearRenderTexture();
        // With no target there is no mask, so the share is 0 and judging is a loss rather than an
        // exception.
        Assert.Equal(0f, s.GetDrawPercent());
        Assert.False(s.JudgeWin());
    }

    [Fact]
    public void StampsComeAtMostOncePerIntervalAndTheOpaqueShareWins()
    {
        var target = Target(100, 100, name: "Card");
        var print = new GameObject("Print").AddComponent<PrintDrawExt>();
        print.brushTexList.Add(Texture2D.Solid(60, 60, Color.White));
        print.finishPercent = 0.3f;
        print.Init(target);
        Assert.False(print.JudgeWin());
        Assert.Equal(0f, print.GetPrintRatio());
        print.UpdatePaint(Vector2.Zero);
        // A 60 by 60 stamp centred on a 100 by 100 texture covers 3600 of 10000 pixels. The first
        // stamp needs no waiting.
        Assert.Equal(0.36f, print.GetPrintRatio(), 3);
        _d.RunSeconds(0.2f);
        // Only 0.2 seconds after the first stamp, so this one is dropped and the ratio stays the
        // same.
        print.UpdatePaint(new Vector2(0.3f, 0.3f));
        Assert.Equal(0.36f, print.GetPrintRatio(), 3);
        _d.RunSeconds(0.35f);
        // Now 0.55 seconds after the first stamp, which is long enough. The point is 30 pixels
        // right and up, so the stamp reaches past the first square and raises the ratio.
        print.UpdatePaint(new Vector2(0.3f, 0.3f));
        Assert.True(print.GetPrintRatio() > 0.36f);
        // While printing, the target's sprite shows the render texture itself, so stamps appear on
        // it without a copy.
        Assert.Same(print.RenderTexture!.Texture, target.Sprite!.Texture);
        // The ratio is above the goal of 0.3; passing true also switches painting off and lets go
        // of the render texture.
        Assert.True(print.JudgeWin(true));
        Assert.False(print.canPaint);
        Assert.Null(print.RenderTexture);
    }
}
