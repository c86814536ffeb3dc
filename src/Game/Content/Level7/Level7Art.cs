/*
 * Draws the pictures of one care scene as SVG text built from shape helpers, with later shapes
 * covering earlier ones. Most methods pass a size and a body to P, while the canal and its layers
 * call Make themselves because their callers choose name and sharpness. Sizes are in design
 * pixels, 100 to a unit with rows growing downward, whereas Holes, Cuff and SideHeadOffset are in
 * units with Y growing upward. EarShape is shared by the small ear, the close ear and the profile,
 * so a change to it shows in all three.
 */
using System.Numerics;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using E = Game.Content.Palette.Ear;

namespace Game.Content.Level7;

/// <summary>
/// The pictures of care level 7 as small SVGs in design pixels (100 to a world unit): the room, the
/// patient seen from the side, her ear up close (earrings, dirt, fine hair, piercing holes), the canal
/// with its wax, and the care things. Big flat pictures are rasterised at fewer pixels per unit.
/// </summary>
public static class Level7Art
{
    /// <summary>
    /// Adds the level's folder to the name. The ppu value sets only the sharpness: the floor, 3200
    /// by 1400, is 32 by 14 units and at 12 becomes an image of just 384 by 168 pixels.
    /// </summary>
    static Sprite P(string name, float w, float h, string body, float ppu = Design, string defs = "") => Make("Level7/" + name, w, h, body, ppu, defs);

    /// <summary>
    /// For rows of like shapes that differ only in X: it makes points with Y at 0, lets Each do the
    /// work and hands on the X and the running number.
    /// </summary>
    static string EachX(IEnumerable<float> xs, Func<float, int, string> piece) => Each(xs.Select(x => new Vector2(x, 0)), (p, i) => piece(p.X, i));

    // ---- the room -----------------------------------------------------------------------------------

    public static Sprite Wall() => P("qiang", 3200, 5200,
        Box(0, 0, 3200, 5200, 0, Palette.Cream, 1, 0) +
        Each(Enumerable.Range(0, 9).Select(i => new Vector2(i * 400f, 0)), (p, i) => Box(p.X + 120, 0, 160, 3900, 0, Palette.Blush, 0.5f, 0)), 12);

    /// <summary>
    /// Each board line ends 200 further left at the bottom than at the top, which makes the floor
    /// look seen at a slant.
    /// </summary>
    public static Sprite Floor() => P("diban", 3200, 1400,
        Box(0, 0, 3200, 1400, 0, Palette.Peach, 1, 0) + Line("M 0 8 L 3200 8", Palette.PeachDeep, 16, 0.7f) +
        Each(Enumerable.Range(1, 7).Select(i => new Vector2(i * 400f, 0)), (p, i) => Line($"M {F(p.X)} 40 L {F(p.X - 200)} 1400", Palette.PeachDeep, 8, 0.25f)), 12);

    /// <summary>
    /// The white cross is drawn over a single pane, through its middle at 450 and 550, so the
    /// window needs no four panes.
    /// </summary>
    public static Sprite Window() => P("chuang", 900, 1100,
        Box(10, 10, 880, 1080, 80, Palette.White, 1, 10) + Box(70, 70, 760, 960, 50, Palette.Sky, 1, 6) +
        Line("M 450 70 L 450 1030 M 70 550 L 830 550", Palette.White, 22) + Ellipse(280, 300, 120, 60, Palette.White, 0.8f, 0), 25);

    /// <summary>
    /// The leaves come first and the pot covers their lower ends: the lowest leaf reaches row 930
    /// and the pot begins at 860.
    /// </summary>
    public static Sprite Plant() => P("penzai", 700, 1300,
        Each(new[] { new Vector2(350, 300), new Vector2(200, 480), new Vector2(500, 460), new Vector2(260, 700), new Vector2(460, 680) }, (p, i) =>
            Ellipse(p.X, p.Y, 130, 230, Palette.Leaf, 1, 8)) +
        Shape("M 180 860 L 520 860 L 470 1280 L 230 1280 Z", Palette.PinkDeep, 1, 8), 25);

    /// <summary>
    /// The legs start at row 1110, ten pixels above the seat's lower edge, so no gap opens between
    /// them.
    /// </summary>
    public static Sprite Chair() => P("yizi", 1300, 1500,
        Box(780, 20, 380, 1100, 160, Palette.Lilac, 1, 10) + Box(150, 760, 1000, 360, 150, Palette.Lilac, 1, 10) +
        Box(220, 1110, 80, 380, 30, Palette.LilacDeep, 1, 6) + Box(1000, 1110, 80, 380, 30, Palette.LilacDeep, 1, 6) +
        Line("M 860 120 q 100 -40 200 0", Palette.White, 18, 0.5f), 30);

    /// <summary>A little shine that shows by the clean ear at the end.</summary>
    public static Sprite Shine() => P("shanguang", 400, 400,
        Each(new[] { new Vector2(200, 200), new Vector2(80, 90), new Vector2(330, 100) }, (p, i) =>
        {
            // The first star is the big one in the middle and the other two are its small
            // companions. These radii just keep every point inside the picture: the right one ends
            // at 330 + 60 = 390 of 400.
            var r = i == 0 ? 150f : 60f;
            // Four points lie r away from the centre, joined by curves pulled in to 0.18 of r. At
            // 0.5 the sides would be straight and above that they would bulge. For the big star
            // the points are at 50 and 350.
            return Shape($"M {F(p.X)} {F(p.Y - r)} Q {F(p.X + r * 0.18f)} {F(p.Y - r * 0.18f)} {F(p.X + r)} {F(p.Y)} Q {F(p.X + r * 0.18f)} {F(p.Y + r * 0.18f)} {F(p.X)} {F(p.Y + r)} Q {F(p.X - r * 0.18f)} {F(p.Y + r * 0.18f)} {F(p.X - r)} {F(p.Y)} Q {F(p.X - r * 0.18f)} {F(p.Y - r * 0.18f)} {F(p.X)} {F(p.Y - r)} Z", Palette.Gold, 1, 6, Palette.GoldDeep);
        }), 50);

    /// <summary>
    /// A speech bubble with a heart in it. The tail begins at row 430, where the rounded box ends,
    /// and has no outline.
    /// </summary>
    public static Sprite Heart() => P("aixin", 600, 520,
        Box(10, 10, 580, 420, 180, Palette.White, 1, 8) + Shape("M 230 430 L 300 510 L 330 430 Z", Palette.White, 1, 0) +
        Shape("M 300 350 C 150 250 150 120 240 110 C 280 105 300 140 300 160 C 300 140 320 105 360 110 C 450 120 450 250 300 350 Z", Palette.Pink, 1, 8), 50);

    // ---- the patient, side view, facing left ---------------------------------------------------------

    public static Sprite Body() => P("shenti", 1000, 1300,
        Shape("M 250 80 C 450 20 650 40 720 200 C 780 360 760 600 740 760 L 880 760 C 960 760 980 860 960 960 L 900 1280 L 780 1280 L 800 980 L 340 980 C 240 980 200 900 210 800 C 220 560 160 300 250 80 Z", E.Shirt, 1, 8) +
        Shape("M 330 120 C 300 300 320 500 420 640 C 460 700 540 700 560 640", Darker(E.Shirt, 0.12f), 0, 0) +
        Line("M 300 200 C 280 420 360 600 500 660", Darker(E.Shirt, 0.2f), 10, 0.7f), 50);

    public static Sprite Neck() => P("bozi", 260, 360, Box(30, 0, 200, 360, 90, E.Skin, 1, 6), 50);

    /// <summary>
    /// Eye and ear are missing on purpose of layering: they are pictures of their own, so the eye
    /// can be swapped between open and shut over an unchanged face.
    /// </summary>
    public static Sprite Head() => P("tou", 900, 1000,
        // Hair behind, then the face in profile (nose to the left), a bun on top.
        Ellipse(520, 470, 370, 400, E.Hair, 1, 8) + Circle(640, 120, 140, E.Hair, 1, 8) +
        Shape("M 300 220 C 180 260 140 380 150 470 L 90 560 C 80 580 100 600 130 600 L 160 610 C 150 660 170 700 220 700 C 230 760 260 820 340 840 C 460 870 600 820 640 700 L 640 300 C 560 220 420 200 300 220 Z", E.Skin, 1, 7, E.SkinLine) +
        Shape("M 300 210 C 420 160 600 170 700 280 C 640 260 560 250 500 300 C 420 250 360 240 300 210 Z", E.HairLight, 1, 0) +
        Ellipse(300, 640, 60, 36, Palette.Pink, 0.5f, 0) + Line("M 190 650 q 30 20 60 4", Palette.Berry, 10), 50);

    public static Sprite EyeOpen() => P("yanjing", 120, 100, Ellipse(60, 55, 30, 36, E.Eye, 1, 0) + Circle(50, 42, 10, Palette.White, 0.95f) + Line("M 20 18 q 40 -20 80 0", E.Eye, 8), 50);

    /// <summary>
    /// As large as EyeOpen, so one can take the other's place without a shift.
    /// </summary>
    public static Sprite EyeShut() => P("yanjing_bi", 120, 100, Line("M 22 55 q 38 30 76 0", E.Eye, 9), 50);

    /// <summary>
    /// The close ear's outline at 200 by 300. Line widths inside EarShape are fractions of the
    /// width, so the rim is 5 pixels thick here and 17.5 at 700.
    /// </summary>
    public static Sprite SmallEar() => P("erduo_xiao", 200, 300, EarShape(200, 300), 50);

    /// <summary>
    /// The hand begins at row 510, under the sleeve's end at 560, and is drawn after it, so the
    /// overlap hides the seam.
    /// </summary>
    public static Sprite Arm() => P("shoubi", 300, 700,
        Box(90, 0, 150, 560, 75, E.Shirt, 1, 8) + Ellipse(165, 600, 85, 90, E.Skin, 1, 6) + Ellipse(120, 540, 30, 60, E.Skin, 1, 5), 50);

    /// <summary>
    /// The band is drawn first and ends at row 420, where the two cups, starting at 360, cover its
    /// ends. The left cup is smaller and darker and so looks farther away.
    /// </summary>
    public static Sprite Headphones() => P("erji", 700, 700,
        Line("M 120 420 C 100 130 600 130 580 420", Darker(E.Headphones, 0.3f), 40) +
        Box(460, 360, 200, 260, 90, E.Headphones, 1, 8) + Box(40, 360, 160, 240, 80, Darker(E.Headphones, 0.1f), 1, 8), 50);

    // ---- the ear up close ----------------------------------------------------------------------------

    static string EarShape(float w, float h)
    {
        // Takes a point in fractions of the ear and writes it as pixels, which lets one outline
        // serve every size: (0.35, 0.04) becomes 245 and 44 on the close ear, 70 and 12 on the
        // small one.
        string S(float x, float y) => $"{F(x * w)} {F(y * h)}";
        // An ear seen from the side: the rim, the fold inside, the bowl with the canal's opening, the lobe.
        return Shape($"M {S(0.35f, 0.04f)} C {S(0.8f, 0.0f)} {S(1.0f, 0.25f)} {S(0.95f, 0.45f)} C {S(0.92f, 0.62f)} {S(0.8f, 0.7f)} {S(0.72f, 0.8f)} C {S(0.68f, 0.95f)} {S(0.45f, 1.0f)} {S(0.35f, 0.92f)} C {S(0.25f, 0.85f)} {S(0.3f, 0.72f)} {S(0.22f, 0.62f)} C {S(0.05f, 0.45f)} {S(0.02f, 0.12f)} {S(0.35f, 0.04f)} Z", E.Skin, 1, w / 40, E.SkinLine) +
               Shape($"M {S(0.38f, 0.14f)} C {S(0.72f, 0.1f)} {S(0.86f, 0.3f)} {S(0.8f, 0.48f)} C {S(0.76f, 0.6f)} {S(0.62f, 0.66f)} {S(0.56f, 0.74f)} C {S(0.5f, 0.66f)} {S(0.4f, 0.6f)} {S(0.34f, 0.52f)} C {S(0.22f, 0.36f)} {S(0.2f, 0.2f)} {S(0.38f, 0.14f)} Z", E.Inner, 1, w / 60, E.SkinLine) +
               Line($"M {S(0.4f, 0.24f)} C {S(0.62f, 0.2f)} {S(0.72f, 0.34f)} {S(0.66f, 0.46f)}", E.SkinLine, w / 45, 0.8f) +
               Ellipse(0.46f * w, 0.5f * h, 0.09f * w, 0.07f * h, E.CanalDeep, 0.85f, 0);
    }

    /// <summary>The ear of the close views, 7 by 11 units; the lobe's piercing holes are at <see cref="Holes"/>.</summary>
    public const float EarW = 700, EarH = 1100;

    /// <summary>
    /// The piercing holes (the lobe, the middle and the top of the rim) in units from the ear's centre, more
    /// than three units apart: a thread held over one hole is out of reach of the others.
    /// </summary>
    public static readonly Vector2[] Holes = { new(-0.4f, -4.4f), new(2.5f, -1.0f), new(1.2f, 4.2f) };
    public static readonly Vector2 Cuff = new(-2.4f, 3.6f);

    /// <summary>
    /// Marks the holes on the ear itself. Units become pixels from the centre, and Y is subtracted
    /// because rows grow downward: the lobe's hole at (-0.4, -4.4) lands at 310 and 990, the top
    /// one at (1.2, 4.2) at 470 and 130.
    /// </summary>
    public static Sprite EarClose() => P("erduo", EarW, EarH,
        EarShape(EarW, EarH) + Each(Holes, (h, i) => Circle(EarW / 2 + h.X * 100, EarH / 2 - h.Y * 100, 9, E.SkinLine, 0.8f)), 60);

    /// <summary>The side of her head around the close ear: hair above and behind, cheek in front.</summary>
    public static Sprite SideHeadClose() => P("cetou", 2000, 3400, Group(
        Box(0, 0, 1500, 2600, 0, E.Skin, 1, 0) +
        Shape("M 0 0 L 1500 0 L 1500 2600 L 1160 2600 C 1200 2000 1260 1300 1180 900 C 1000 500 600 500 300 560 C 150 590 60 620 0 660 Z", E.Hair, 1, 0) +
        EachX(new[] { 400f, 700f, 1000f, 1300f }, (x, i) => Line($"M {F(x)} 60 C {F(x + 60)} 300 {F(x + 120)} 420 {F(x + 160)} 560", E.HairLight, 16, 0.7f)) +
        Ellipse(300, 1500, 200, 120, Palette.Pink, 0.35f, 0) + Line("M 120 1900 q 200 160 420 100", E.SkinShade, 26, 0.6f),
        // Drawn for 15 by 26 units and stretched, so that the widest view of the ear (the pull, at size 15) stays inside it.
        "transform='scale(1.3333 1.3077)'"), 20);

    /// <summary>Where the close side of her head is drawn, from the ear's centre.</summary>
    public static readonly Vector2 SideHeadOffset = new(-0.2f, -1.6f);

    /// <summary>The towel that the care things lie on when they are seen on their own.</summary>
    public static Sprite Towel() => P("maojin", 2000, 3000,
        Box(0, 0, 2000, 3000, 0, Palette.Mint, 1, 0) +
        Each(Enumerable.Range(0, 8).Select(i => new Vector2(0, 200 + i * 380f)), (p, i) => Box(0, p.Y, 2000, 90, 0, Palette.White, 0.45f, 0)) +
        Each(Enumerable.Range(0, 6).Select(i => new Vector2(170 + i * 340f, 0)), (p, i) => Line($"M {F(p.X)} 0 L {F(p.X)} 3000", Palette.MintDeep, 6, 0.15f)), 10);

    /// <summary>
    /// Has the ear's own size, so laid at the same place it covers the ear exactly. There are 22
    /// large pale blotches and 30 small dark specks over them; the remainders by 4 and by 3 vary
    /// width and height separately, so a blotch's size comes back only after twelve.
    /// </summary>
    public static Sprite Dirt() => P("wugou", EarW, EarH,
        Each(Scatter(7, 22, EarW * 0.5f, EarH * 0.45f, EarW * 0.36f, EarH * 0.36f), (p, i) => Ellipse(p.X, p.Y, 34 + i % 4 * 14, 22 + i % 3 * 10, E.Dirt, 0.55f, 0)) +
        Each(Scatter(8, 30, EarW * 0.5f, EarH * 0.45f, EarW * 0.34f, EarH * 0.36f), (p, i) => Circle(p.X, p.Y, 6 + i % 3 * 3, Darker(E.Dirt, 0.2f), 0.7f)), 40);

    /// <summary>
    /// Sets 26 hairs along the rim on a picture as large as the ear. Hairs with even and odd
    /// numbers bend differently, so the row doesn't look combed.
    /// </summary>
    public static Sprite FineHair() => P("ermao", EarW, EarH,
        Each(Enumerable.Range(0, 26).Select(i =>
        {
            // Angles run from -99 to 63 degrees. With rows growing downward that goes from just
            // left of the top, round the right side, to the lower right. The divisor is one less
            // than the number of hairs, so the last hair lands on the end; change both together.
            var a = -MathF.PI * 0.55f + i * MathF.PI * 0.9f / 25;
            // The root of the hair on an ellipse about (385, 396) with radii of 252 and 330. The
            // first one comes out near 346 and 70, at the top of the ear.
            return new Vector2(EarW * 0.55f + MathF.Cos(a) * EarW * 0.36f, EarH * 0.36f + MathF.Sin(a) * EarH * 0.3f);
        }), (p, i) => Line($"M {F(p.X)} {F(p.Y)} q {(i % 2 == 0 ? 14 : -10)} -30 {(i % 2 == 0 ? 4 : 18)} -58", E.FineHair, 6, 0.9f)), 40);

    /// <summary>
    /// Two rings of the same radius, 26 and 16 wide, leave a dark edge of 5 pixels on either side
    /// of the gold. They have no filling, so the ear shows through. The big ring reaches 66 + 13 =
    /// 79 from its centre and the picture allows 80, so a larger radius needs a wider picture.
    /// </summary>
    public static Sprite Hoop(bool big) => P(big ? "erhuan_da" : "erhuan_xiao", 160, 200,
        $"<circle cx='80' cy='110' r='{(big ? 66 : 48)}' fill='none' stroke='{Hex(Palette.GoldDeep)}' stroke-width='26'/>" +
        $"<circle cx='80' cy='110' r='{(big ? 66 : 48)}' fill='none' stroke='{Hex(Palette.Gold)}' stroke-width='16'/>" + Circle(80, 40, 16, Palette.Gold, 1, 4), 80);

    public static Sprite Pearl() => P("erding", 110, 110, Circle(55, 55, 44, Palette.White, 1, 6) + Circle(42, 40, 14, Palette.Blush, 0.9f), 80);

    /// <summary>
    /// The same arc is drawn twice, 24 wide in the dark colour and 12 wide in the light one, which
    /// leaves an edge of 6 pixels on both sides.
    /// </summary>
    public static Sprite EarCuff() => P("erkou", 200, 160,
        Shape("M 20 80 C 20 20 180 20 180 80", Palette.LilacDeep, 0, 0) + Line("M 24 90 C 30 20 170 20 176 90", Palette.LilacDeep, 24) + Line("M 24 90 C 30 20 170 20 176 90", Palette.Lilac, 12) +
        Circle(100, 38, 18, Palette.Pink, 1, 4), 80);

    /// <summary>
    /// The dashed ring makes the hole easy to spot. CleanHole has the same size and centre without
    /// the ring, so it can replace this one in place.
    /// </summary>
    public static Sprite Hole() => P("erdong", 60, 60, Circle(30, 30, 14, E.CanalDeep, 0.9f) + $"<circle cx='30' cy='30' r='24' fill='none' stroke='#E0608A' stroke-width='4' stroke-dasharray='8 6'/>", 80);

    /// <summary>A hole once its thread has gone through: a neat small mark, no dirt and no ring.</summary>
    public static Sprite CleanHole() => P("erdong_ganjing", 60, 60, Circle(30, 30, 8, E.CanalDeep, 0.35f), 80);

    /// <summary>A patch of lobe drawn over the thread while it is pulled: the thread seems to pass through the skin.</summary>
    public static Sprite LobePatch() => P("zhezhao", 90, 90, Circle(45, 45, 34, E.Skin, 1, 0) + Circle(45, 45, 10, E.CanalDeep, 0.9f), 80);

    public static Sprite Tray() => P("tuopan", 700, 240, Box(10, 40, 680, 190, 70, Palette.Mint, 1, 8) + Box(60, 70, 580, 120, 50, Palette.White, 0.6f, 0), 50);

    /// <summary>
    /// The thread runs from a large lilac knob at the top to a small white one at the bottom, and
    /// the knobs are drawn last to cover its ends.
    /// </summary>
    public static Sprite Thread() => P("qingjiexian", 60, 360,
        Line("M 30 20 C 40 120 20 240 30 340", E.Thread, 12) + Circle(30, 20, 16, Palette.LilacDeep, 1, 4) + Circle(30, 340, 10, Palette.White, 1, 3), 80);

    public static Sprite Grip() => P("niezi_xiao", 120, 260,
        Shape("M 40 10 L 56 240 L 64 240 L 80 10", Palette.Stone, 1, 6, Palette.StoneDeep) + Line("M 40 10 L 80 10", Palette.StoneDeep, 10), 80);

    // ---- the side view of the zoom and the canal close-up --------------------------------------------

    /// <summary>The canal seen into: 10 by 13 units at 100 pixels a unit, the size it is captured at.</summary>
    public const float CanalW = 1000, CanalH = 1300;

    /// <summary>
    /// Depth comes from five ellipses, each smaller and mostly darker than the one before, with
    /// centres that slip from (500, 650) to (525, 740). They must stay in this order, since each
    /// covers the middle of the last. The name and sharpness are parameters so that the same
    /// picture can be made again for another use.
    /// </summary>
    public static Sprite Canal(string name = "erdao", float ppu = Design) => Make("Level7/" + name, CanalW, CanalH,
        Ellipse(500, 650, 490, 640, E.Inner, 1, 10) +
        Ellipse(500, 660, 400, 540, Lighter(E.Canal, 0.25f), 1, 0) +
        Ellipse(510, 690, 290, 400, E.Canal, 1, 0) +
        Ellipse(520, 720, 170, 240, Darker(E.Canal, 0.2f), 1, 0) +
        Ellipse(525, 740, 70, 100, E.CanalDeep, 1, 0) +
        Line("M 200 300 C 300 200 700 200 800 320", Palette.White, 20, 0.35f) + Line("M 170 900 C 300 1100 700 1120 840 920", E.SkinLine, 14, 0.35f), ppu);

    /// <summary>
    /// Smaller than the canal, 8 by 10 units against 10 by 13, and centred slightly low at row 520.
    /// The sharpness has no default here, so the caller has to choose it.
    /// </summary>
    public static Sprite Crumbs(string name, float ppu) => Make("Level7/" + name, 800, 1000,
        Each(Scatter(17, 46, 400, 520, 330, 420), (p, i) => Ellipse(p.X, p.Y, 10 + i % 4 * 6, 7 + i % 3 * 4, E.Crumb, 0.95f, 3)), ppu);

    /// <summary>
    /// Seven pale patches that overlap into a stronger red. They shrink with their number, from 130
    /// by 90 to 82 by 54; with more than fifteen the height would reach zero and then turn
    /// negative.
    /// </summary>
    public static Sprite Redness(string name, float ppu) => Make("Level7/" + name, 800, 1000,
        Each(Scatter(23, 7, 400, 560, 240, 320), (p, i) => Ellipse(p.X, p.Y, 130 - i * 8, 90 - i * 6, E.Redness, 0.35f, 0)), ppu);

    public static Sprite Ointment() => P("yaogao", 700, 900,
        Shape("M 120 140 C 260 40 460 40 580 150 C 660 320 660 560 580 740 C 440 860 260 860 120 750 C 40 560 40 320 120 140 Z", E.Ointment, 0.9f, 6) +
        Line("M 200 240 q 150 -60 300 0", Palette.White, 16, 0.6f), 50);

    /// <summary>
    /// Very large, 32 by 56 units, but only two plain shapes, so 8 pixels to a unit are enough and
    /// the image stays at 256 by 448.
    /// </summary>
    public static Sprite CanalBackdrop() => P("erdao_bg", 3200, 5600, Box(0, 0, 3200, 5600, 0, E.SkinShade, 1, 0) +
        Ellipse(1600, 2800, 1500, 2400, E.Skin, 1, 0), 8);

    /// <summary>
    /// The number goes only into the name: every chunk has the same shape, and any variety must
    /// come from how the chunks are placed. WaxFlake works the same way.
    /// </summary>
    public static Sprite WaxChunk(int i) => P("kuai_" + i, 160, 140,
        Shape("M 30 40 C 60 0 130 10 150 60 C 160 110 110 140 70 130 C 20 120 0 80 30 40 Z", E.Wax, 1, 6, E.WaxDeep) + Circle(70, 55, 14, Lighter(E.Wax, 0.4f), 0.8f), 80);

    public static Sprite WaxFlake(int i) => P("pian_" + i, 180, 100,
        Shape("M 10 50 C 40 10 140 0 170 40 C 150 80 60 100 10 50 Z", Lighter(E.Wax, 0.2f), 1, 5, E.WaxDeep), 80);

    /// <summary>The patient's side face as the zoom passes it, the canal's opening at its middle.</summary>
    public static Sprite Profile() => P("cemian", 1400, 2000,
        Box(0, 0, 1400, 2000, 0, E.Skin, 1, 0) + Shape("M 0 0 L 1400 0 L 1400 500 C 1000 400 500 420 0 560 Z", E.Hair, 1, 0) +
        Group(EarShape(700, 1100), "transform='translate(350 450)'"), 25);

    // ---- the care things --------------------------------------------------------------------------------

    public static Sprite Tweezers() => P("niezi", 140, 620,
        Shape("M 50 0 L 62 600 L 78 600 L 90 0 Z", E.Metal, 1, 6, Palette.StoneDeep) + Line("M 70 40 L 70 560", Palette.White, 6, 0.7f) + Box(38, 300, 64, 120, 20, Palette.Pink, 1, 5), 80);

    /// <summary>The display's own pointing hand, at the size of the slide hints: the hints of the thread steps show it.</summary>
    public static Sprite HintHand() => GameArt.Sprite("UI/GameUI/hand", 200, 80);

    /// <summary>
    /// Wet and dry pads share shape and size and differ only in name and colour, so one can stand
    /// in for the other without moving.
    /// </summary>
    public static Sprite Pad(bool wet) => P(wet ? "mianhua_shi" : "mianhua", 180, 150,
        Ellipse(90, 75, 80, 62, wet ? E.Alcohol : Palette.White, 1, 6) + Ellipse(70, 60, 30, 20, Palette.White, 0.8f, 0), 80);

    public static Sprite Bottle() => P("jiujing", 360, 620,
        Box(90, 20, 180, 90, 30, Palette.Sky, 1, 6) + Box(40, 110, 280, 490, 70, E.Alcohol, 0.95f, 7) + Box(80, 270, 200, 150, 30, Palette.White, 0.9f, 4) +
        Shape("M 180 300 l 28 54 l -56 0 Z", Palette.PinkDeep, 1, 0) + Box(170, 330, 20, 70, 4, Palette.White, 1, 0), 60);

    public static Sprite Drop() => P("shuidi", 60, 80, Shape("M 30 4 Q 56 46 30 76 Q 4 46 30 4 Z", E.Alcohol, 1, 4), 80);

    public static Sprite ThreadBox() => P("hezi", 600, 360, Box(10, 80, 580, 270, 50, Palette.Lilac, 1, 8) + Box(140, 150, 320, 120, 30, Palette.White, 0.8f, 0), 50);

    /// <summary>
    /// A picture apart from the box, so it can be lifted off. It sticks out 10 pixels past the box
    /// on both sides.
    /// </summary>
    public static Sprite ThreadBoxLid() => P("hezi_gai", 620, 120, Box(10, 10, 600, 100, 40, Palette.LilacDeep, 1, 8), 50);

    /// <summary>
    /// The liquid's ellipse is 280 wide, from 40 to 320, just like the cup's rim, so it meets both
    /// sides. If the rim changes, it must change too.
    /// </summary>
    public static Sprite Cup() => P("beizi", 360, 360, Shape("M 40 60 L 320 60 L 280 340 L 80 340 Z", Palette.Sky, 0.95f, 7) + Ellipse(180, 70, 140, 30, E.Alcohol, 1, 5), 50);

    /// <summary>
    /// The four teeth stand 30 pixels apart on the metal head and are drawn after it, or the head
    /// would hide them.
    /// </summary>
    public static Sprite Trimmer() => P("tidao", 200, 640,
        Box(50, 120, 100, 500, 50, Palette.Mint, 1, 7) + Box(30, 10, 140, 130, 30, E.Metal, 1, 6) + EachX(new[] { 50f, 80f, 110f, 140f }, (x, i) => Line($"M {F(x)} 14 L {F(x)} 60", Palette.StoneDeep, 6)) +
        Circle(100, 300, 26, Palette.White, 0.9f, 4), 70);

    public static Sprite HairBits() => P("ermao_diaoluo", 200, 200, Each(Scatter(4, 9, 100, 100, 80, 80), (p, i) => Line($"M {F(p.X)} {F(p.Y)} l {(i % 2 == 0 ? 16 : -12)} 22", E.FineHair, 6)), 70);

    /// <summary>
    /// The nozzle points up. The light isn't part of this picture but comes from VacuumLight, so it
    /// can change while the body stays as it is.
    /// </summary>
    public static Sprite VacuumBody() => P("xichenqi", 300, 900,
        Box(60, 260, 180, 620, 80, Palette.Pink, 1, 8) + Shape("M 120 20 L 180 20 L 200 270 L 100 270 Z", E.Metal, 1, 6, Palette.StoneDeep) + Box(110, 420, 80, 200, 40, Palette.White, 0.8f, 4), 50);

    public static Sprite VacuumLight() => P("xichenqi_deng", 80, 80, Circle(40, 40, 30, Palette.Mint, 1, 5) + Circle(32, 30, 10, Palette.White, 0.9f), 60);

    /// <summary>
    /// The crumbs stay inside the narrow picture: centres spread at most 24 sideways and the
    /// largest radius is 14, which makes 38 of the 40 pixels there are.
    /// </summary>
    public static Sprite SuckedWax() => P("dingning", 80, 160, Each(Scatter(5, 6, 40, 80, 24, 60), (p, i) => Circle(p.X, p.Y, 10 + i % 2 * 4, E.Wax, 1, 3)), 60);

    /// <summary>
    /// The cotton is drawn over the stick's upper end, and the ointment's tint over the cotton. The
    /// working end is at the top, as with the wand and the trimmer.
    /// </summary>
    public static Sprite Swab() => P("mianqian", 140, 900,
        Box(55, 100, 30, 790, 15, Palette.White, 1, 5) + Ellipse(70, 80, 58, 80, Palette.White, 1, 6) + Ellipse(70, 70, 30, 40, E.Ointment, 0.8f, 0), 50);

    /// <summary>
    /// The barbs fan out from one point at the feather's base, (120, 250), and end by turns at rows
    /// 30 and 50, which gives the tip an uneven edge.
    /// </summary>
    public static Sprite Wand() => P("emaobang", 240, 900,
        Box(100, 260, 40, 630, 20, Palette.Wood, 1, 6) + Ellipse(120, 140, 100, 140, E.Feather, 1, 6) +
        EachX(new[] { 60f, 100f, 140f, 180f }, (x, i) => Line($"M 120 250 L {F(x)} {F(30 + i % 2 * 20)}", Palette.Blush, 6, 0.8f)), 50);

    public static Sprite WandCrumbs() => P("emaobang_suisui", 180, 180, Each(Scatter(9, 12, 90, 90, 70, 70), (p, i) => Ellipse(p.X, p.Y, 10, 7, E.Crumb, 1, 3)), 60);

    /// <summary>
    /// The ring and the dot share the centre (120, 120). With half its line width the ring reaches
    /// 105 of the 120 pixels available, so its dashes aren't cut off at the edge.
    /// </summary>
    public static Sprite TapRing() => P("dianji", 240, 240,
        $"<circle cx='120' cy='120' r='100' fill='#FFFFFF' fill-opacity='0.35' stroke='{Hex(Palette.PinkDeep)}' stroke-width='10' stroke-dasharray='22 14'/>" + Circle(120, 120, 40, Palette.Pink, 0.9f, 6), 60);
}
