/*
 * Checks painting that follows a transform moved by an animation instead of the pointer, in two
 * modes: while a finger holds, and unconditionally over a timed span. Each test builds a
 * CareWorld, a tool and a Strip, attaches a painter through AnimatedPointPaint, then moves the
 * point and steps frames with the driver. Results are read from the stamp counter, the mask pixels
 * and the layer's material. The CareWorld has to exist first, since the tool and the Strip's
 * objects live in the engine it starts.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Global;
using Xunit;

namespace Game.Tests.Logic.Global.Tool;

public sealed class AnimatedPointPaintTests
{
    /// <summary>An 8 by 2 unit layer at the origin, its painter and the point an animation would carry.</summary>
    sealed class Strip
    {
        public readonly SpriteRenderer Layer;
        public readonly DrawableExt Surface;
        public readonly Transform Point;

        public Strip()
        {
            var go = new GameObject("Fur");
            Layer = go.AddComponent<SpriteRenderer>();
            // At 100 pixels per unit, 800 by 200 pixels span 8 by 2 units, so the layer covers
            // world x from -4 to 4. PaintedNear relies on these numbers and on the layer staying
            // at the origin.
            Layer.Sprite = Sprite.Create(Texture2D.Solid(800, 200, Color.White, "Fur"), 100, "Fur");
            Surface = new GameObject("Painter").AddComponent<DrawableExt>();
            Point = new GameObject("Blade").Transform;
        }

        /// <summary>Painted mask pixels in the column band around the world x (the mask is a quarter of 800 by 200).</summary>
        public int PaintedNear(float worldX)
        {
            var m = Surface.Mask!;
            // Shift x so the left edge is 0, turn units into texture pixels, then divide by 4 for
            // the mask. World x 3 gives (3 + 4) * 100 / 4 = 175.
            var cx = (int)((worldX + 4f) * 100f / 4f);
            var n = 0;
            // The band is 12 columns wide and clamped to the mask, so a point near an edge does
            // not read outside it. For column 175 it runs from 169 to 180.
            for (var x = Math.Max(0, cx - 6); x < Math.Min(m.Width, cx + 6); x++)
                for (var y = 0; y < m.Height; y++)
                    if (m.AlphaAt(x, y) > CoverageMask.PaintedAbove) n++;
            return n;
        }
    }

    [Fact]
    public void Held_painting_stamps_only_between_the_press_and_the_release_at_the_carried_point()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var s = new Strip();
        var carried = new List<Vector2>();
        var paint = AnimatedPointPaint.WhileHeld(tool, s.Surface, s.Layer, s.Point, carried.Add);
        var finger = Finger;

        // The point is already over the layer before any press, so a zero count shows that the
        // missing finger is what holds the painting back.
        s.Point.Position = new Vector3(-3, 0, 0);
        w.Driver.RunFrames(3);
        Assert.Equal(0, paint.Stamps);

        // The press frame: the blade sits at the left end and leaves nothing there.
        w.Driver.Press(finger);
        Assert.Equal(0, paint.Stamps);

        s.Point.Position = new Vector3(3, 0, 0);
        // Each Move steps one held frame, hence four stamps, although the finger stays in place
        // and the painted point is far from it.
        for (var i = 0; i < 4; i++) w.Driver.Move(finger);
        Assert.Equal(4, paint.Stamps);
        Assert.All(carried, p => Assert.Equal(new Vector2(3, 0), p));

        // The release frame, with the blade moved back left: nothing is painted there either.
        s.Point.Position = new Vector3(-3, 0, 0);
        w.Driver.Release();
        w.Driver.RunFrames(3);
        Assert.Equal(4, paint.Stamps);
        Assert.True(s.PaintedNear(3) > 0, "the held frames paint where the blade was");
        Assert.Equal(0, s.PaintedNear(-3));
        // The jump from 3 to -3 must not be joined by a stroke, so the middle of the layer stays
        // bare too.
        Assert.Equal(0, s.PaintedNear(0));
    }

    [Fact]
    public void A_press_from_before_the_painter_paints_nothing_until_the_next_press()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var s = new Strip();
        var finger = Finger;
        // The finger goes down before the painter exists, so the painter never sees this press
        // begin and must not treat the held frames as its own.
        w.Driver.Press(finger);

        var paint = AnimatedPointPaint.WhileHeld(tool, s.Surface, s.Layer, s.Point);
        w.Driver.RunFrames(5);
        Assert.Equal(0, paint.Stamps);
        w.Driver.Release();

        w.Driver.Press(finger);
        w.Driver.RunFrames(2);
        // The press frame leaves no stamp, so the count equals the two held frames after it.
        Assert.Equal(2, paint.Stamps);
    }

    [Fact]
    public void A_span_paints_every_frame_without_a_finger_then_draws_the_layer_whole_once()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var s = new Strip();
        var ends = 0;
        var paint = AnimatedPointPaint.Always(tool, s.Surface, s.Layer, s.Point).For(1f, () => ends++);

        w.Driver.RunFrames(30);
        // The range leaves room for one frame without a stamp at the start of the span.
        Assert.InRange(paint.Stamps, 29, 30);
        Assert.True(paint.Painting);
        Assert.Equal(0, ends);

        // Half the work is done by frames and this runs well past the one second span, so the end
        // callback must have fired by now.
        w.Driver.RunSeconds(1f);
        var stamps = paint.Stamps;
        Assert.Equal(1, ends);
        Assert.False(paint.Painting);
        Assert.False(s.Surface.canPaint);
        // Drawn whole: the layer is back on its plain material.
        Assert.Same(BuiltinMaterials.Get(BuiltinMaterials.SpriteDefault), s.Layer.Material);

        // Another second proves that the span does not restart, stamp or call back again.
        w.Driver.RunSeconds(1f);
        Assert.Equal(stamps, paint.Stamps);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_span_ends_with_its_tool()
    {
        using var w = new CareWorld();
        var tool = w.Tool<BaseTool>();
        var s = new Strip();
        var ends = 0;
        AnimatedPointPaint.Always(tool, s.Surface, s.Layer, s.Point).For(0.5f, () => ends++);
        // Destroying the tool before the half second is up must cancel the span: neither the
        // callback nor the final step that switches canPaint off may run.
        EngineObject.Destroy(tool.GameObject);
        w.Driver.RunSeconds(1f);
        Assert.Equal(0, ends);
        Assert.True(s.Surface.canPaint);
    }

    /// <summary>A screen point over the world, away from any UI.</summary>
    static readonly Vector2 Finger = new(270, 480);
}
