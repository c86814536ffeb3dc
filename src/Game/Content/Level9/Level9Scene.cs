/*
 * Builds the level's scene in code: Build makes one root and hangs the photo, palette, pen, screen
 * and guide under it. Each part is created, placed and then wired by setting fields on its logic
 * component, such as SePan or BrushPen, which runs the game from there. Sizes are in world units,
 * and sprites are drawn at 100 pixels to the unit, hence the many factors of 100. The palette
 * stacks a 2 x 2 grid of cells and a 3 x 3 grid of areas and swatches on the same board, told
 * apart by sorting order. Their list indices are grid positions, so fill order matters.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.UI;
using Game.Content.Audio;
using Logic.Level9;
using static Game.Content.Level9.Level9Art;

namespace Game.Content.Level9;

/// <summary>
/// The studio of care level 9: the reference photo in its frame at the top, the white palette board
/// with its four wells below, the brush pen resting between them, the level's own screen and guide.
/// The photo, cells, mixing areas and swatches lie on the point-test layer; everything else on 0.
/// </summary>
public static class Level9Scene
{
    public static readonly Vector3 PhotoAt = new(0, 5.4f, 0), PaletteAt = new(0, -6.6f, 0);
    public static readonly Vector2 PhotoSize = new(9.2f, 6.9f);
    /// <summary>
    /// Cell centres lie 2 * CellStep = 4 apart, so cells of 3.6 leave a gap of 0.4 and reach 3.8
    /// from the middle, inside the board's half size of 4.3. Area centres lie only 2 apart, so
    /// areas of 2.2 overlap by 0.2, while swatches of 1.7 leave 0.3 between them.
    /// </summary>
    public const float BoardSize = 8.6f, CellSize = 3.6f, CellStep = 2f, AreaSize = 2.2f, SwatchSize = 1.7f;

    /// <summary>Cell i of the 2 x 2 grid, row by row from the top left; area i of the 3 x 3 grid likewise.</summary>
    public static Vector2 CellAt(int i) => new((i % 2 == 0 ? -1 : 1) * CellStep, (i < 2 ? 1 : -1) * CellStep);
    /// <summary>
    /// Index 5 gives x = (5 % 3 - 1) * 2 = 2 and y = (1 - 5 / 3) * 2 = 0 by integer division: the
    /// middle row's right end. Index 4 is the board's centre.
    /// </summary>
    public static Vector2 AreaAt(int i) => new((i % 3 - 1) * CellStep, (1 - i / 3) * CellStep);

    // The palette lies over the face when it slides back in for the eye shadow; the pen over the palette.
    const string PaletteLayer = "Tool", PenLayer = "Effect";
    /// <summary>
    /// Both grids share the board's middle, so these numbers alone decide what covers what: cells
    /// under areas, and swatches over the paint they replace.
    /// </summary>
    const int BoardOrder = 0, WellOrder = 1, CellOrder = 2, HintOrder = 3, AreaOrder = 4, SwatchOrder = 6, HighlightOrder = 7;

    [SceneBuilder("Level9")]
    static void Build(Scene scene)
    {
        var root = new GameObject("Level9Root");
        BuildPhoto(root.Transform);
        BuildPalette(root.Transform);
        BuildPen(root.Transform);
        Level9Screens.BuildScreen(root.Transform);
        Level9Screens.BuildGuide(root.Transform);
    }

    /// <summary>
    /// The position is local to the parent, so pieces of the palette move with it when it slides.
    /// </summary>
    static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 at, int order, string layer = PaletteLayer)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        sr.SortingLayerName = layer;
        return sr;
    }

    static void BuildPhoto(Transform root)
    {
        var go = GameObject.Create("Photo", root);
        go.Transform.Position = PhotoAt;
        go.Layer = BrushPen.SePanLayer;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Level9Art.Photo(0);
        sr.DrawMode = SpriteDrawMode.Sliced;
        // Renderer and collider take the same size, so the part that answers to touch is exactly
        // the part that shows. Keep the two equal.
        sr.Size = PhotoSize;
        sr.SortingOrder = 1;
        go.AddComponent<BoxCollider2D>().Size = PhotoSize;
        sr.SortingLayerName = PaletteLayer;
        // The extra 60 pixels leave a rim of 0.3 units on each side: 9.2 x 6.9 units become 980 x
        // 750 pixels. Order 0 puts the frame behind the photo's 1.
        var frame = Picture(go.Transform, "PhotoFrame", PhotoFrame(PhotoSize.X * 100 + 60, PhotoSize.Y * 100 + 60), Vector2.Zero, 0);
        frame.GameObject.Layer = 0;
        var photo = go.AddComponent<Photo>();
        photo.srPhoto = sr;
    }

    static void BuildPalette(Transform root)
    {
        var go = GameObject.Create("SePan", root);
        // Must be set before the name canvas is made below, because that canvas copies the
        // palette's world position.
        go.Transform.Position = PaletteAt;
        var pan = go.AddComponent<SePan>();
        pan.objWhiteBG = Picture(go.Transform, "WhiteBG", Board(BoardSize * 100), Vector2.Zero, BoardOrder).GameObject;
        // Larger than the board by 0.4 and one order behind it, so only a rim of 0.2 shows around
        // the edge.
        pan.objDotLine = Picture(go.Transform, "DotLine", Well((BoardSize + 0.4f) * 100), Vector2.Zero, BoardOrder - 1).GameObject;
        var brush = Brush();

        var cells = GameObject.Create("XiSeGroup", go.Transform);
        for (var i = 0; i < 4; i++)
        {
            Picture(cells.Transform, "Well_" + i, Well(CellSize * 100), CellAt(i), WellOrder);
            var cell = Picture(cells.Transform, "XiSeDrawArea_" + i, Cell(CellSize * 100), CellAt(i), CellOrder);
            cell.GameObject.Layer = BrushPen.SePanLayer;
            cell.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(CellSize, CellSize);
            // The paint surface goes on the cell, not on the well under it, so the well stays as a
            // backing that is not painted.
            pan.allXiSeDrawArea.Add(Surface(cell.GameObject, brush, 1.1f));
        }

        var areas = GameObject.Create("HunSeGroup", go.Transform);
        for (var i = 0; i < 9; i++)
        {
            Picture(areas.Transform, "AreaHint_" + i, AreaHint(AreaSize * 100), AreaAt(i), HintOrder);
            var area = Picture(areas.Transform, "HunSeDrawArea_" + i, Dot("AreaPaint", AreaSize * 100, Color.White), AreaAt(i), AreaOrder);
            area.GameObject.Layer = BrushPen.SePanLayer;
            var c = area.GameObject.AddComponent<CircleCollider2D>();
            c.Radius = AreaSize / 2;
            c.IsTrigger = true;
            pan.allHunSeDrawArea.Add(Surface(area.GameObject, brush, 0.9f));
        }

        var labels = Level9Screens.NameCanvas(go.Transform);
        // Swatch i and label i sit on area i, so the lists of areas, swatches and names must keep
        // the same nine positions. Swatches start hidden, leaving the area beneath visible.
        for (var i = 0; i < 9; i++)
        {
            var swatch = Picture(go.Transform, "HunSeFinishArea_" + i, Dot("Swatch", SwatchSize * 100, Color.White, 5), AreaAt(i), SwatchOrder);
            swatch.GameObject.Layer = BrushPen.SePanLayer;
            swatch.GameObject.AddComponent<CircleCollider2D>().Radius = SwatchSize / 2;
            swatch.GameObject.SetActive(false);
            pan.allHunSeFinishGrid.Add(swatch);
            // The swatch's radius is 0.85, so a label centred 1.05 down sits 0.2 below its edge.
            pan.allHunSeNameArea.Add(Level9Screens.NameLabel(labels, i, AreaAt(i) + new Vector2(0, -1.05f)));
        }
        pan.objHighLightBox = Picture(go.Transform, "HighLightBox", HighLight((SwatchSize + 0.35f) * 100), Vector2.Zero, HighlightOrder).GameObject;
        pan.soundTuMo = ToolSounds.Get(ToolSounds.Brush);
        pan.soundClickSePan = ToolSounds.Get(ToolSounds.Pop);
    }

    /// <summary>
    /// Cells and areas share one brush texture and print interval; only the scale differs, with 1.1
    /// for the large cells and 0.9 for the smaller areas.
    /// </summary>
    static PrintDrawExt Surface(GameObject go, Texture2D brush, float scale)
    {
        var s = go.AddComponent<PrintDrawExt>();
        s.brushTexList.Add(brush);
        s.brushScale = new Vector2(scale, scale);
        s.printInterval = 0.02f;
        return s;
    }

    static void BuildPen(Transform root)
    {
        var go = GameObject.Create("BrushPen", root);
        go.Transform.Position = BrushPen.RestPosition;
        go.Transform.LocalEulerAngles = new Vector3(0, 0, 140);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = Pen();
        sr.SortingLayerName = PenLayer;
        sr.SortingOrder = 5;
        // A child of the pen, so it turns with it: at 140 degrees the local offset of -1.4 comes
        // out about 1.07 above the pen's centre, not below it.
        var circle = Picture(go.Transform, "ColorCircle", Dot("PenCircle", 70, Color.White, 4), new Vector2(0, -1.4f), 6, PenLayer);
        // Zero scale hides the circle while its renderer stays on; it shows once something scales
        // it up.
        circle.Transform.LocalScale = Vector3.Zero;
        var col = go.AddComponent<CircleCollider2D>();
        col.Radius = 0.35f;
        col.IsTrigger = true;
        // The resting pen has its collider off, so it touches nothing until the collider is
        // enabled.
        col.Enabled = false;
        go.AddComponent<Rigidbody2D>().BodyType = RigidbodyType2D.Kinematic;
        var drag = go.AddComponent<BrushPenDrag>();
        drag.IsAdsorption = true;
        var pen = go.AddComponent<BrushPen>();
        pen.srCircle = circle;
        pen.dragExt = drag;
        pen.collider2D = col;
    }
}
