/*
 * Draws the pictures of care level 8 by joining SVG fragments into a body and handing it, through
 * one short helper, to the shared sprite maker. The rug's front, back and wet look use the same
 * 3000 by 4000 space and the same body outline, so they cover each other exactly when stacked or
 * swapped. Later fragments paint over earlier ones, so the order of the joins is part of each
 * picture. Irregular shapes come from scattered points with a given seed, and the index of a point
 * varies its size or colour.
 */
using System.Numerics;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using R = Game.Content.Palette.Rug;

namespace Game.Content.Level8;

/// <summary>
/// The pictures of care level 8, as small SVGs in design pixels (100 to a world unit): twelve rugs
/// (each with its own pattern, its underside, stains, wet look and puddle), the rubbish, the print
/// brushes (mist, foam, drops, brush marks), the floor and the cleaning tools.
/// </summary>
public static class Level8Art
{
    /// <summary>
    /// At 100 design pixels to a unit this is the 30 by 40 of Level8Names.RugSize, so the two must
    /// change together.
    /// </summary>
    const float W = 3000, H = 4000;

    /// <summary>
    /// The ppu sets how finely a picture is rastered, not its size in the world. A rug 3000 wide at
    /// 25 pixels per unit is still 30 units wide, but only 750 pixels.
    /// </summary>
    static Sprite P(string name, float w, float h, string body, float ppu = Design, string defs = "") => Make("Level8/" + name, w, h, body, ppu, defs);

    /// <summary>
    /// The overload for floats below hides the imported Each from plain calls inside this class, so
    /// this one passes points on to it. The full name is needed, or the method would call itself.
    /// </summary>
    static string Each(IEnumerable<Vector2> points, Func<Vector2, int, string> piece) => Level1.Level1Art.Each(points, piece);

    /// <summary>
    /// Lets a row of plain numbers use the point version: each number travels as X with Y at 0, and
    /// the piece gets X back.
    /// </summary>
    static string Each(IEnumerable<float> xs, Func<float, int, string> piece) => Level1.Level1Art.Each(xs.Select(x => new Vector2(x, 0)), (p, i) => piece(p.X, i));

    /// <summary>
    /// A number outside the list takes the nearest end: -1 gets the first carpet's colours, and one
    /// past the end gets the last's.
    /// </summary>
    static (Engine.Core.Color ground, Engine.Core.Color border, Engine.Core.Color pattern) Colours(int n) => R.Carpets[Math.Clamp(n, 0, R.Carpets.Length - 1)];

    // ---- the rug ----------------------------------------------------------------------------------

    static string Fringe(Engine.Core.Color c) =>
        Each(Enumerable.Range(0, 29).Select(i => new Vector2(140 + i * 100, 0)), (p, i) =>
            Line($"M {F(p.X)} 20 L {F(p.X)} 160", Darker(c, 0.15f), 22) + Line($"M {F(p.X)} 3840 L {F(p.X)} 3980", Darker(c, 0.15f), 22));

    /// <summary>The top of carpet n: ground, border band and a field pattern of its own (lattice, stripes, medallion or flowers).</summary>
    public static string FrontSvg(int n)
    {
        // The pieces are painted from the bottom up: fringe, ground, border, paler field, pattern,
        // and last the border's outline.
        var (ground, border, pattern) = Colours(n);
        // The ground box, 2880 by 3720, is the 28.8 by 37.2 units of Level8Names.RugBody. Each
        // further box lies inside the one before, which leaves the border showing as a band 120
        // wide.
        var body = Fringe(R.Fringe) + Box(60, 140, 2880, 3720, 120, ground, 1, 24) + Box(220, 300, 2560, 3400, 90, border, 1, 0) +
                   Box(340, 420, 2320, 3160, 70, Lighter(ground, 0.25f), 1, 0);
        // The remainder picks the pattern, so carpets 1, 5 and 9 share the stripes and differ in
        // colour. In the lattice, five columns make the index parity change from row to row,
        // giving a checkerboard; the flowers have four, so each column keeps one colour. The
        // medallion goes from the largest ellipse to the smallest, or the big ones would cover the
        // rest.
        var field = (n % 4) switch
        {
            0 => Each(Grid(5, 7, 600, 820, 450, 470), (p, i) => Shape($"M {F(p.X)} {F(p.Y - 190)} L {F(p.X + 150)} {F(p.Y)} L {F(p.X)} {F(p.Y + 190)} L {F(p.X - 150)} {F(p.Y)} Z", i % 2 == 0 ? border : pattern, 0.85f, 10)),
            1 => Each(Enumerable.Range(0, 9).Select(i => new Vector2(1500, 640 + i * 340)), (p, i) =>
                Box(420, p.Y - 70, 2160, 140, 70, i % 2 == 0 ? border : pattern, 0.8f, 0) + Each(new[] { 800f, 1500f, 2200f }, (x, j) => Circle(x, p.Y, 45, Palette.White, 0.9f))),
            2 => Each(new[] { 900f, 700f, 500f, 300f }, (r, i) => Ellipse(1500, 2000, r, r * 1.3f, i % 2 == 0 ? border : pattern, 0.85f, 10)) +
                 Each(new[] { new Vector2(650, 780), new Vector2(2350, 780), new Vector2(650, 3220), new Vector2(2350, 3220) }, (p, i) => Circle(p.X, p.Y, 170, border, 0.85f, 8)),
            _ => Each(Grid(4, 5, 700, 900, 540, 560), (p, i) => Flower(p, i % 2 == 0 ? border : pattern, Lighter(border, 0.5f))),
        };
        // The last box has no fill, only an outline, so it redraws the border's edge without
        // hiding the field.
        return body + field + Box(220, 300, 2560, 3400, 90, Darker(border, 0.1f), 0, 10);
    }

    /// <summary>
    /// Points come row by row, so the index a piece receives is r * cols + c. The alternating
    /// colours of the patterns depend on this order.
    /// </summary>
    static IEnumerable<Vector2> Grid(int cols, int rows, float x0, float y0, float dx, float dy)
    {
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++) yield return new Vector2(x0 + c * dx, y0 + r * dy);
    }

    /// <summary>
    /// Six petals stand 60 degrees apart, 110 from the middle. Their centres are thus also 110 from
    /// each other, and with a radius of 80 they overlap into a closed ring. The heart comes last,
    /// to cover their inner edges.
    /// </summary>
    static string Flower(Vector2 p, Engine.Core.Color petal, Engine.Core.Color heart) =>
        Each(Enumerable.Range(0, 6).Select(i => new Vector2(p.X + 110 * MathF.Cos(i * MathF.PI / 3), p.Y + 110 * MathF.Sin(i * MathF.PI / 3))), (q, i) => Circle(q.X, q.Y, 80, petal, 0.9f, 6)) +
        Circle(p.X, p.Y, 70, heart, 1, 6);

    /// <summary>The underside: the same ground, paler, with the weave showing through.</summary>
    public static string BackSvg(int n)
    {
        // The fringe and ground box have the front's measures, so the outline stays the same when
        // the rug is turned. The weave is 27 upright and 36 level lines, 100 apart, only slightly
        // darker than the pale ground.
        var (ground, border, _) = Colours(n);
        var pale = Lighter(ground, 0.45f);
        return Fringe(R.Fringe) + Box(60, 140, 2880, 3720, 120, pale, 1, 24) +
               Each(Enumerable.Range(0, 27).Select(i => new Vector2(200 + i * 100, 0)), (p, i) => Line($"M {F(p.X)} 220 L {F(p.X)} 3780", Darker(pale, 0.08f), 8)) +
               Each(Enumerable.Range(0, 36).Select(i => new Vector2(0, 260 + i * 100)), (p, i) => Line($"M 140 {F(p.Y)} L 2860 {F(p.Y)}", Darker(pale, 0.06f), 6)) +
               Box(220, 300, 2560, 3400, 90, Lighter(border, 0.4f), 0, 12);
    }

    public static Sprite Front(int n) => P("ditan_z" + n, W, H, FrontSvg(n), Level8Names.RugPpu);

    public static Sprite Back(int n) => P("ditan_f" + n, W, H, BackSvg(n), Level8Names.RugPpu);

    /// <summary>A small picture of a cleaned carpet for its card.</summary>
    public static Sprite Thumbnail(int n) => P("thumb" + n, ThumbW, ThumbW * H / W, Group(FrontSvg(n), $"transform='scale({F(ThumbW / W)})'"), Design);

    /// <summary>The card's picture is shown at its own size: this many screen pixels wide.</summary>
    public const float ThumbW = 240;

    /// <summary>The wet look: the rug's shape, darker and glossy, opaque enough that drying it counts.</summary>
    public static Sprite WetLook(string name, int seed) => P(name, W, H,
        Box(60, 140, 2880, 3720, 120, R.Wet, 0.42f, 0) +
        Each(Scatter(seed, 14, 1500, 2000, 1200, 1650), (p, i) => Ellipse(p.X, p.Y, 260 + i % 3 * 90, 170 + i % 2 * 70, R.Wet, 0.25f, 0)) +
        Each(Scatter(seed + 1, 20, 1500, 2000, 1300, 1750), (p, i) => Ellipse(p.X, p.Y, 40, 22, Palette.White, 0.35f, 0)), Level8Names.RugPpu);

    /// <summary>A blotch of dirt: an irregular brown shape with darker spots.</summary>
    public static Sprite Stain(string name, int seed, float w, float h) => P(name, w, h,
        Each(Scatter(seed, 9, w / 2, h / 2, w * 0.3f, h * 0.28f), (p, i) => Ellipse(p.X, p.Y, w * 0.18f + i % 3 * w * 0.03f, h * 0.16f + i % 2 * h * 0.04f, R.Stain, 0.85f, 0)) +
        Each(Scatter(seed + 7, 6, w / 2, h / 2, w * 0.32f, h * 0.3f), (p, i) => Circle(p.X, p.Y, w * 0.035f, R.StainDeep, 0.9f)), Level8Names.RugPpu);

    /// <summary>
    /// The number only goes into the name; the shape and colours are the same for each carpet.
    /// </summary>
    public static Sprite Puddle(int n) => P("wushui_" + n, 1200, 700,
        Ellipse(600, 350, 560, 310, R.Puddle, 0.85f, 10) + Ellipse(480, 300, 240, 110, Lighter(R.Puddle, 0.35f), 0.7f, 0) + Circle(860, 420, 60, Lighter(R.Puddle, 0.5f), 0.7f), Level8Names.RugPpu);

    // ---- the floor --------------------------------------------------------------------------------

    public static Sprite Floor() => P("floor", 9000, 9000,
        Box(0, 0, 9000, 9000, 0, R.Floor, 1, 0) + Each(Enumerable.Range(0, 15).Select(i => new Vector2(0, i * 600)), (p, i) =>
            Line($"M 0 {F(p.Y)} L 9000 {F(p.Y)}", R.FloorLine, 30) + Line($"M {F((i * 1700) % 9000)} {F(p.Y)} L {F((i * 1700) % 9000)} {F(p.Y + 600)}", R.FloorLine, 24)), 6f);

    /// <summary>
    /// At 33 by 43 units it reaches 1.5 units past the rug on each side when centred under it. A
    /// flat shape has little detail to lose, so 10 pixels per unit are enough.
    /// </summary>
    public static Sprite Shadow() => P("shadow", 3300, 4300, Box(0, 0, 3300, 4300, 200, Palette.Ink, 0.14f, 0), 10f);

    // ---- rubbish ----------------------------------------------------------------------------------

    public static readonly string[] RubbishKinds = { "paper", "leaf", "cap", "crumbs", "wrapper", "hair" };

    /// <summary>
    /// The kind wraps round, so 7 gives the leaf again, but it must not be negative: the remainder
    /// would be negative too and the name lookup would throw. The arms follow the order of
    /// RubbishKinds, with the hair as the fallback, so a kind added there needs its own arm or it
    /// is drawn as hair.
    /// </summary>
    public static Sprite Rubbish(int kind) => P("rubbish_" + RubbishKinds[kind % RubbishKinds.Length], 300, 300, (kind % RubbishKinds.Length) switch
    {
        0 => Shape("M 60 90 L 150 40 L 250 80 L 240 190 L 170 260 L 70 230 L 40 150 Z", R.Paper, 1, 8) + Line("M 90 110 L 200 160 M 120 200 L 210 110", Darker(R.Paper, 0.2f), 6),
        1 => Shape("M 150 30 C 260 90 260 210 150 270 C 40 210 40 90 150 30 Z", R.LeafBrown, 1, 8) + Line("M 150 50 L 150 260 M 150 120 L 100 90 M 150 170 L 205 140", Darker(R.LeafBrown, 0.25f), 7),
        2 => Circle(150, 150, 100, R.Metal, 1, 8) + Circle(150, 150, 70, Lighter(R.Metal, 0.4f), 1, 0) + Each(Enumerable.Range(0, 12).Select(i => new Vector2(150 + 100 * MathF.Cos(i * MathF.PI / 6), 150 + 100 * MathF.Sin(i * MathF.PI / 6))), (p, i) => Circle(p.X, p.Y, 14, Darker(R.Metal, 0.15f))),
        3 => Each(Scatter(5, 9, 150, 150, 110, 110), (p, i) => Ellipse(p.X, p.Y, 26 + i % 3 * 8, 20 + i % 2 * 6, R.Crumb, 1, 5)),
        4 => Shape("M 40 120 L 90 150 L 210 150 L 260 120 L 260 180 L 210 150 L 90 150 L 40 180 Z", R.Wrapper, 1, 7) + Box(90, 110, 120, 80, 30, R.Wrapper, 1, 7) + Line("M 110 150 L 190 150", Palette.White, 8, 0.8f),
        _ => Line("M 50 200 C 100 60 160 260 210 100 C 240 40 270 120 250 200", R.StainDeep, 10) + Line("M 70 230 C 140 120 190 250 260 150", R.Stain, 8),
    }, 40f);

    // ---- print brushes: opaque, so what they print counts ----------------------------------------

    public static Sprite Mist(int seed) => P("brush_mist_" + seed, 1200, 1200,
        Each(Scatter(seed, 16, 600, 600, 380, 380), (p, i) => Circle(p.X, p.Y, 150 + i % 4 * 30, R.Cleaner, 0.95f)) +
        Each(Scatter(seed + 3, 22, 600, 600, 470, 470), (p, i) => Circle(p.X, p.Y, 30 + i % 3 * 10, Lighter(R.Cleaner, 0.4f), 1)), Level8Names.RugPpu);

    // Drawn large: the spray can prints with the scale the scrubbing before it left on the surface.
    public static Sprite Drops() => P("brush_drops", 1100, 1100, DropsSvg(), Level8Names.RugPpu * 2);

    /// <summary>
    /// Broad, nearly opaque circles form the wet ground first. The small drops follow, each with a
    /// white glint set up and left of its middle.
    /// </summary>
    static string DropsSvg() =>
        Each(Scatter(31, 14, 550, 550, 330, 330), (p, i) => Circle(p.X, p.Y, 150 + i % 3 * 30, R.Water, 0.92f)) +
        Each(Scatter(32, 18, 550, 550, 420, 420), (p, i) => Ellipse(p.X, p.Y, 34, 46, R.WaterDeep, 1, 0) + Circle(p.X - 10, p.Y - 14, 10, Palette.White, 0.9f));

    /// <summary>
    /// The scatter follows the width and height separately, but the radii come from the shorter
    /// side, so bubbles stay round and in proportion in a long picture. With a shorter side of 1000
    /// the large ones run from 130 to 205.
    /// </summary>
    public static Sprite Foam(int seed, float w, float h) => P("brush_foam_" + seed, w, h,
        Each(Scatter(seed, 18, w / 2, h / 2, w * 0.32f, h * 0.32f), (p, i) => Circle(p.X, p.Y, MathF.Min(w, h) * (0.13f + i % 4 * 0.025f), R.Foam, 0.97f, 4)) +
        Each(Scatter(seed + 5, 14, w / 2, h / 2, w * 0.36f, h * 0.36f), (p, i) => Circle(p.X, p.Y, MathF.Min(w, h) * 0.04f, R.FoamShade, 1)), Level8Names.RugPpu);

    public static Sprite BrushMarks() => P("brush_marks", 1200, 1200, BrushMarksSvg(), Level8Names.RugPpu);

    /// <summary>
    /// The same marks enlarged: 1200 times 1.6667 fills the 2000 box, and the lines thicken with
    /// it, from 26 to about 43.
    /// </summary>
    public static Sprite BrushMarksLarge() => P("brush_marks_large", 2000, 2000, Group(BrushMarksSvg(), "transform='scale(1.6667)'"), Level8Names.RugPpu);

    /// <summary>
    /// Foam circles lie under six strokes, 120 apart from y 300 to 900. Each stroke runs from x 260
    /// to 940 and bows up by 20 in the middle, half the height of its control point.
    /// </summary>
    static string BrushMarksSvg() =>
        Each(Scatter(41, 12, 600, 600, 360, 360), (p, i) => Circle(p.X, p.Y, 170, R.Foam, 0.96f, 4)) +
        Each(Enumerable.Range(0, 6).Select(i => new Vector2(600, 300 + i * 120)), (p, i) => Line($"M 260 {F(p.Y)} q 340 -40 680 0", R.FoamShade, 26));

    /// <summary>The texture the rinsing gun erases with: a soft round jet.</summary>
    public static Sprite Jet() => P("brush_jet", 256, 256,
        "<circle cx='128' cy='128' r='124' fill='url(#jet)'/>", 100, Radial("jet", Palette.White, 1, Palette.White, 0));

    // ---- the sweep of the skip ------------------------------------------------------------------

    public static Sprite SweepBroom() => P("dazhao", 1600, 1000,
        Box(600, 60, 400, 560, 120, R.Sweep, 1, 10) + Shape("M 200 600 L 1400 600 L 1560 960 L 40 960 Z", Palette.Butter, 1, 10) +
        Each(Enumerable.Range(0, 14).Select(i => new Vector2(120 + i * 100, 960)), (p, i) => Line($"M {F(p.X + 40)} 640 L {F(p.X)} 950", Palette.ButterDeep, 12)), 40f);

    /// <summary>
    /// Each star joins four tips, 50 from its middle, with four inner corners at 14 across and 14
    /// down. Bringing the corners nearer to the middle makes the rays thinner.
    /// </summary>
    public static Sprite Sparkle() => P("sparkle", 600, 600,
        Each(Scatter(51, 9, 300, 300, 240, 240), (p, i) => Shape($"M {F(p.X)} {F(p.Y - 50)} L {F(p.X + 14)} {F(p.Y - 14)} L {F(p.X + 50)} {F(p.Y)} L {F(p.X + 14)} {F(p.Y + 14)} L {F(p.X)} {F(p.Y + 50)} L {F(p.X - 14)} {F(p.Y + 14)} L {F(p.X - 50)} {F(p.Y)} L {F(p.X - 14)} {F(p.Y - 14)} Z", Palette.Gold, 1, 5)), 40f);
}
