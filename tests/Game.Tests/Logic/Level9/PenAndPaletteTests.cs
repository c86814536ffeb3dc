/*
 * Checks the pen and the palette of the ninth level: the pen's state and colour events, progress
 * while mixing with the finger, progress while painting cells, and the mixed colour read back
 * through a capture camera. The helpers wire up a bare pen and drawable surfaces inside a
 * CareWorld, and the tests listen on EventMgr for progress and finish. SePan gathers the results,
 * so it is created before any surface that is parented to it.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Game.Tests.Logic.Global.Tool;
using Logic.Global;
using Logic.Level9;
using Xunit;

namespace Game.Tests.Logic.Level9;

public class PenAndPaletteTests
{
    /// <summary>
    /// At 100 pixels per unit the texture gets world times 100 pixels a side, so a size of 1.2
    /// becomes 120 pixels and shows 1.2 units wide.
    /// </summary>
    static Sprite Square(float world, Color c, string name) => Sprite.Create(Texture2D.Solid((int)(world * 100), (int)(world * 100), c, name), 100, name);

    static BrushPen Pen()
    {
        var go = new GameObject("BrushPen");
        var circle = GameObject.Create("Circle", go.Transform).AddComponent<SpriteRenderer>();
        var pen = go.AddComponent<BrushPen>();
        pen.srCircle = circle;
        pen.dragExt = go.AddComponent<BrushPenDrag>();
        pen.collider2D = go.AddComponent<CircleCollider2D>();
        return pen;
    }

    /// <summary>
    /// The position is the centre of the square: a surface of size 1 at x = 2 reaches from 1.5 to
    /// 2.5.
    /// </summary>
    static PrintDrawExt Surface(Transform parent, string name, Vector2 at, float size, Color colour, int layer = 0)
    {
        var go = GameObject.Create(name, parent);
        go.Layer = layer;
        go.Transform.Position = new Vector3(at, 0);
        go.AddComponent<SpriteRenderer>().Sprite = Square(size, colour, name);
        var s = go.AddComponent<PrintDrawExt>();
        s.printInterval = 0;
        return s;
    }

    [Fact]
    public void Setting_the_pens_state_or_colour_again_raises_nothing()
    {
        using var w = new CareWorld();
        var pen = Pen();
        int states = 0, colours = 0;
        EventMgr.RegHandler(ELevel9.OnChangedPenState, _ => states++);
        EventMgr.RegHandler(ELevel9.OnChangeSelectedColor, _ => colours++);
        // Setting TuSe twice counts once and the later change to Idle is the second event. The
        // colours are separate but equal values, so the comparison is by value.
        pen.CurState = PenState.TuSe;
        pen.CurState = PenState.TuSe;
        pen.CurColor = new Color(0.2f, 0.4f, 0.6f, 1);
        pen.CurColor = new Color(0.2f, 0.4f, 0.6f, 1);
        pen.CurState = PenState.Idle;
        Assert.Equal(2, states);
        Assert.Equal(1, colours);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1), pen.srCircle.Color);
        Assert.False(pen.collider2D.Enabled);
    }

    [Fact]
    public void Mixing_by_the_finger_counts_five_distinct_areas_with_the_counted_names_and_finishes_once()
    {
        using var w = new CareWorld();
        var pan = new GameObject("SePan").AddComponent<SePan>();
        var pen = Pen();
        pen.CurState = PenState.HunSe;
        pen.dragExt.IsCanDrag = true;
        var areas = Enumerable.Range(0, 9).Select(i => Surface(pan.Transform, "HunSeDrawArea_" + i, new Vector2(i, 0), 1, Color.White)).ToList();
        var progress = new List<float>();
        var finished = 0;
        EventMgr.RegHandler(ELevel9.OnChangeXiSeProgress, t => progress.Add((float)t![0]!));
        EventMgr.RegHandler(EStep.OnStepFinish, _ => finished++);
        // Calls the trigger handler directly, so no physics step or real overlap is needed; the
        // collider only tells the pen which area was touched.
        void Touch(int i) => pen.OnTriggerStay2D(areas[i].GameObject.GetComponent<BoxCollider2D>() ?? areas[i].GameObject.AddComponent<BoxCollider2D>());
        // Without a finger on the screen the pen only rests or is led by the guide's hand: nothing counts.
        foreach (var i in new[] { 4, 7, 1 }) Touch(i);
        Assert.Empty(progress);
        Assert.Null(pan.printDrawableExt);
        w.Driver.Press(new Vector2(270, 480));
        // All nine areas are touched and some of them again, yet progress takes only five steps of
        // 0.2 and finishes once. The last touch, on area 3, still becomes the current area
        // although the count is already full.
        foreach (var i in new[] { 1, 1, 0, 3, 1, 2, 4, 6, 5, 8, 7, 4, 3 }) Touch(i);
        Assert.Equal(new[] { 0.2f, 0.4f, 0.6f, 0.8f, 1f }, progress);
        Assert.Equal(1, finished);
        Assert.Equal(5, pen.DrawGridList.Count);
        // The current area takes its stored mix, or white without one.
        Assert.Same(areas[3], pan.printDrawableExt);
        Assert.Equal(Color.White, areas[3].brushColor);
    }

    /// <summary>
    /// Each cell is worth a quarter. At 49 of 100 columns the fourth cell does not count and
    /// progress stays at 0.75; exactly 50 is enough, so the limit is inclusive.
    /// </summary>
    [Theory]
    [InlineData(49, 0.75f, 0)]
    [InlineData(50, 1f, 1)]
    public void The_fourth_cell_counts_from_half_painted(int fourthColumns, float progress, int finishes)
    {
        using var w = new CareWorld();
        var pan = new GameObject("SePan").AddComponent<SePan>();
        var last = -1f;
        var finished = 0;
        EventMgr.RegHandler(ELevel9.OnChangeXiSeProgress, t => last = (float)t![0]!);
        EventMgr.RegHandler(EStep.OnStepFinish, _ => finished++);
        for (var i = 0; i < 4; i++)
        {
            var cell = Surface(pan.Transform, "XiSeDrawArea_" + i, new Vector2(i * 2, 0), 1, Color.White);
            cell.Init(cell.GetComponent<SpriteRenderer>()!, new Color(0, 0, 0, 0));
            var columns = i < 3 ? 100 : fourthColumns;
            // The stamp is centred on the point it is painted at, so its centre lies half its
            // width right of the cell's edge: 50 columns are 0.5 units wide, which gives an offset
            // of 0.25, or columns / 200.
            cell.brushTexList.Add(Texture2D.Solid(columns, 100, Color.White, "brush" + columns));
            // The stamp's left edge on the cell's left edge.
            cell.UpdatePaint(new Vector2(i * 2 - 0.5f + columns / 200f, 0));
            // Measured only after painting, once for each cell, so every counted cell reports
            // progress once.
            pan.MeasureCell(cell);
        }
        Assert.Equal(progress, last, 3);
        Assert.Equal(finishes, finished);
        Assert.Equal(3 + finishes, pan.PaintedCells);
    }

    [Fact]
    public void Cells_painted_red_and_blue_mix_to_an_opaque_violet_lightened_by_the_white_board()
    {
        using var w = new CareWorld();
        var capture = new GameObject("CaptureTool").AddComponent<CaptureTool>();
        capture.camera.BackgroundColor = new Color(0, 0, 0, 0);
        var pan = new GameObject("SePan").AddComponent<SePan>();
        var board = GameObject.Create("WhiteBG", pan.Transform);
        board.AddComponent<SpriteRenderer>().Sprite = Square(6, Color.White, "board");
        pan.objWhiteBG = board;
        // The cells cover x from -1.3 to -0.1 and from 0.1 to 1.3. The mixing window from -0.5 to
        // 0.5 therefore sees equal widths of red and blue with a strip of white board between
        // them, which is why red and blue must come out equal.
        var cells = GameObject.Create("Cells", pan.Transform);
        pan.allXiSeDrawArea.Add(Surface(cells.Transform, "XiSeDrawArea_0", new Vector2(-0.7f, 0), 1.2f, new Color(1, 0, 0, 1)));
        pan.allXiSeDrawArea.Add(Surface(cells.Transform, "XiSeDrawArea_1", new Vector2(0.7f, 0), 1.2f, new Color(0, 0, 1, 1)));
        var areas = GameObject.Create("Areas", pan.Transform);
        pan.allHunSeDrawArea.Add(Surface(areas.Transform, "HunSeDrawArea_0", Vector2.Zero, 1, Color.White));
        // A window past the board's edge, where the capture sees nothing drawn.
        pan.allHunSeDrawArea.Add(Surface(areas.Transform, "HunSeDrawArea_1", new Vector2(20, 0), 1, Color.White));
        foreach (var c in pan.allXiSeDrawArea) c.GameObject.Layer = BrushPen.CaptureLayer;
        board.Layer = BrushPen.CaptureLayer;

        pan.GetAllGridHunSe(0);
        // The mix is not read straight after the call: frames have to run before MixingDone is
        // checked and the colours are fetched.
        w.Driver.RunFrames(4);

        Assert.True(pan.MixingDone);
        var violet = pan.MixedColor(pan.allHunSeDrawArea[0])!.Value;
        Assert.Equal(1f, violet.A);
        Assert.Equal(violet.R, violet.B, 2);
        Assert.InRange(violet.G, 0.3f, 0.8f);
        Assert.True(violet.R > violet.G + 0.1f && violet.B > violet.G + 0.1f, $"mixed {violet}");
        // The board ends at x = 3 and this window sits at 20, so the capture there is empty. The
        // result must be opaque white, not null or a transparent colour.
        Assert.Equal(new Color(1, 1, 1, 1), pan.MixedColor(pan.allHunSeDrawArea[1]));
        // The capture camera is the photo's again and the cells are back where the game camera sees them.
        Assert.Equal(new Color(0, 0, 0, 0), capture.camera.BackgroundColor);
        Assert.All(pan.allXiSeDrawArea, c => Assert.Equal(0, c.GameObject.Layer));
        Assert.False(RayMask.IsOpen);
    }
}
