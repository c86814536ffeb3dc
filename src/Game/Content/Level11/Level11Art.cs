/*
 * Draws the pictures of level 11 by assembling SVG text. Each public method joins fragments from
 * the shape helpers of Level1Art, in painting order from back to front, and hands them to P, which
 * names the picture and turns it into a sprite. Each repeats a fragment over a set of points, and
 * Scatter supplies points for flakes, foam and strands. CombSvg, CapSvg and SpongeSvg return bare
 * fragments so that a tool and its card icon share one drawing. Coordinates run downwards from the
 * upper left corner, and paint outside the given width and height is not part of the picture.
 */
using System.Numerics;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using S = Game.Content.Palette.Scalp;

namespace Game.Content.Level11;

/// <summary>
/// The pictures of care level 11, as small SVGs in design pixels (100 to a world unit): the girl from
/// the front (dry and wet hair), from above, the side and the back, the nape and its spots, the close
/// view of the scalp, the intro, both rooms and the care things.
/// </summary>
public static class Level11Art
{
    /// <summary>
    /// The prefix keeps short names such as "shenti" apart from those of other levels. At the
    /// default scale 1100 pixels are 11 world units; backdrops pass 40 instead and come out larger
    /// from the same number of pixels. Without a pivot the choice is left to Make.
    /// </summary>
    static Sprite P(string name, float w, float h, string body, float ppu = Design, string defs = "", Vector2? pivot = null) =>
        Make("Level11/" + name, w, h, body, ppu, defs, pivot);

    /// <summary>
    /// This forwarder is needed because the overload for floats below hides the imported method of
    /// the same name; without it the calls with points would not compile.
    /// </summary>
    static string Each(IEnumerable<Vector2> points, Func<Vector2, int, string> piece) => Level1.Level1Art.Each(points, piece);

    /// <summary>
    /// Wraps each number as a point with y = 0 and hands back only the number and its index. The
    /// value need not be an x: some pictures use it for rows.
    /// </summary>
    static string Each(IEnumerable<float> xs, Func<float, int, string> piece) => Level1.Level1Art.Each(xs.Select(x => new Vector2(x, 0)), (p, i) => piece(p.X, i));

    // ---- front view -------------------------------------------------------------------------------

    public static Sprite DryBackHair() => P("houtoufa", 1100, 1300,
        Shape("M 550 40 C 880 40 1060 260 1060 600 C 1060 900 1020 1150 980 1260 L 120 1260 C 80 1150 40 900 40 600 C 40 260 220 40 550 40 Z", S.DryHair, 1, 6) +
        Each(Scatter(3, 26, 550, 640, 500, 600), (p, i) => Line($"M {F(p.X)} {F(p.Y)} q 18 -30 36 -6", Darker(S.DryHair, 0.18f), 5, 0.8f)) +
        Each(new[] { new Vector2(70, 700), new Vector2(1030, 720), new Vector2(60, 1000), new Vector2(1040, 980) }, (p, i) =>
            Line($"M {F(p.X)} {F(p.Y)} q {(p.X < 500 ? -40 : 40)} -20 {(p.X < 500 ? -60 : 60)} 30", Darker(S.DryHair), 6)));

    /// <summary>
    /// Same canvas as the dry back hair, so one can replace the other at the same position. The
    /// outline is narrower, from x = 100 to 1000 instead of 40 to 1060, which makes the wet hair
    /// lie flatter. The drops come last so that they lie on the hair.
    /// </summary>
    public static Sprite WetBackHair() => P("houtoufa_shi", 1100, 1300,
        Shape("M 550 70 C 850 70 1000 280 1000 600 C 1000 900 960 1140 930 1260 L 170 1260 C 140 1140 100 900 100 600 C 100 280 250 70 550 70 Z", S.WetHair, 1, 6) +
        Each(new[] { 260f, 400f, 700f, 840f }, (x, i) => Line($"M {F(x)} 260 C {F(x - 20)} 600 {F(x + 20)} 900 {F(x)} 1220", S.WetShine, 8, 0.45f)) +
        Each(Scatter(5, 10, 550, 1000, 420, 220), (p, i) => Ellipse(p.X, p.Y, 10, 15, S.Water, 0.9f, 2)));

    /// <summary>
    /// The skin is painted over the cape's upper edge at y = 240 and so cuts the neckline out of
    /// it.
    /// </summary>
    public static Sprite Body() => P("shenti", 1500, 800,
        Shape("M 120 800 C 120 420 380 240 750 240 C 1120 240 1380 420 1380 800 Z", S.Cape, 1, 6) +
        Shape("M 610 240 C 650 330 850 330 890 240 Z", S.Skin, 1, 4) +
        Each(new[] { 400f, 1100f }, (x, i) => Circle(x, 520, 22, Palette.White, 0.8f, 3)));

    public static Sprite Neck() => P("bozi", 280, 360, Box(40, 0, 200, 360, 80, S.Skin, 1, 5));

    /// <summary>
    /// The ears come first so that the face covers their inner edges: the left ear reaches x = 140
    /// and the face begins at 80. There are no eyes here, because they are separate pictures that
    /// can be exchanged.
    /// </summary>
    public static Sprite Face() => P("lian", 900, 960,
        Ellipse(70, 520, 70, 110, S.Skin, 1, 5) + Ellipse(830, 520, 70, 110, S.Skin, 1, 5) +
        Ellipse(450, 480, 370, 440, S.Skin, 1, 6) +
        Ellipse(230, 650, 80, 50, S.Cheek, 0.55f, 0) + Ellipse(670, 650, 80, 50, S.Cheek, 0.55f, 0) +
        Line("M 440 560 q 12 40 -6 60", S.SkinLine, 6) +
        Line("M 370 760 q 80 40 160 0", Palette.Berry, 9));

    /// <summary>
    /// Each patch is smaller than the one before, from 70 by 40 at i = 0 down to 46 by 24 at i = 8.
    /// More than about twenty patches would bring the height to zero.
    /// </summary>
    public static Sprite Redness() => P("fanhong", 640, 240,
        Each(Scatter(9, 9, 320, 120, 270, 80), (p, i) => Ellipse(p.X, p.Y, 70 - i * 3, 40 - i * 2, S.Redness, 0.45f, 0)));

    /// <summary>
    /// White, iris, glint and lid line are stacked in that order for each eye, so the glint stays
    /// visible.
    /// </summary>
    public static Sprite EyesOpen() => P("yanjing", 560, 220,
        Each(new[] { 130f, 430f }, (x, i) =>
            Ellipse(x, 120, 78, 88, Palette.White, 1, 4) + Ellipse(x, 128, 56, 66, S.Eye, 1, 0) + Circle(x - 18, 100, 18, Palette.White, 0.95f) +
            Line($"M {F(x - 80)} 60 q 80 -60 160 0", Palette.InkDeep, 8)));

    /// <summary>
    /// Same canvas and eye centres, 130 and 430, as the open eyes, so swapping the two does not
    /// move them.
    /// </summary>
    public static Sprite EyesShut() => P("yanjing_bi", 560, 220,
        Each(new[] { 130f, 430f }, (x, i) => Line($"M {F(x - 70)} 120 q 70 50 140 0", Palette.InkDeep, 9)));

    /// <summary>
    /// The loose strands are painted after the main shape and partly leave its outline, so they
    /// need the free margin at the top of the canvas.
    /// </summary>
    public static Sprite DryFringe() => P("liuhai", 960, 560,
        Shape("M 60 520 C 20 260 220 40 480 40 C 740 40 940 260 900 520 C 820 420 760 330 700 300 C 680 400 620 440 560 450 C 560 360 520 300 480 290 C 420 340 330 420 200 440 C 220 380 230 340 250 300 C 170 360 110 440 60 520 Z", S.DryHair, 1, 6) +
        // Strands that stick out: the hair is dry and unkempt.
        Line("M 300 80 q -40 -50 -10 -70", Darker(S.DryHair), 7) + Line("M 520 50 q 20 -50 60 -40", Darker(S.DryHair), 7) + Line("M 700 100 q 50 -40 90 -20", Darker(S.DryHair), 7) +
        Each(Scatter(4, 14, 480, 220, 360, 140), (p, i) => Line($"M {F(p.X)} {F(p.Y)} q 20 -24 44 -4", S.DryHairLight, 6, 0.8f)));

    /// <summary>
    /// The lower edge zigzags into separate wet clumps, and the drops hang near their ends. The
    /// canvas is 920 by 520, smaller than the dry fringe's 960 by 560, so the middle of the picture
    /// is what the two have in common, not the corners.
    /// </summary>
    public static Sprite WetFringe() => P("liuhai_shi", 920, 520,
        Shape("M 90 470 C 70 240 240 60 460 60 C 680 60 850 240 830 470 C 780 420 740 360 700 330 L 660 470 L 600 340 L 540 480 L 480 330 L 410 480 L 360 340 L 290 470 L 240 350 C 190 390 140 430 90 470 Z", S.WetHair, 1, 6) +
        Line("M 260 160 C 320 110 420 100 500 110", S.WetShine, 10, 0.55f) + Line("M 600 140 q 60 20 100 70", S.WetShine, 8, 0.45f) +
        Each(new[] { new Vector2(420, 500), new Vector2(600, 500), new Vector2(300, 480) }, (p, i) => Ellipse(p.X, p.Y - 10, 12, 18, S.Water, 0.95f, 2)));

    /// <summary>
    /// Drawn once as the left hand. The right one is mirrored by x -&gt; 280 - x, so a finger at 70
    /// lands on 210; the 280 must match the canvas width. The first and last finger start 30 lower
    /// than the middle two, at y = 70 instead of 40.
    /// </summary>
    public static Sprite Hand(bool left) => P(left ? "shou_l" : "shou_r", 280, 320,
        Group(Ellipse(140, 200, 100, 110, S.Skin, 1, 5) + Each(new[] { 70f, 115f, 160f, 205f }, (x, i) => Box(x - 20, 40 + (i == 0 || i == 3 ? 30 : 0), 40, 130, 20, S.Skin, 1, 5)),
            left ? "" : "transform='translate(280 0) scale(-1 1)'"));

    /// <summary>
    /// The remainders vary the size without further random numbers: widths run through 9, 12, 15,
    /// 18 and heights through 6, 8, 10, so a pair repeats after twelve flakes.
    /// </summary>
    public static Sprite Flakes() => P("toupixie", 820, 380,
        Each(Scatter(21, 46, 410, 200, 380, 160), (p, i) => Ellipse(p.X, p.Y, 9 + i % 4 * 3, 6 + i % 3 * 2, S.Flake, 0.95f, 2)));

    /// <summary>
    /// Large bubbles with radii from 46 to 102 form the mass, and small shaded ones from 14 to 26
    /// are painted over them. In the reverse order the opaque large ones would hide the small.
    /// </summary>
    public static Sprite HeadFoam() => P("toupaomo", 1120, 820,
        Each(Scatter(31, 44, 560, 420, 480, 330), (p, i) => Circle(p.X, p.Y, 46 + i % 5 * 14, S.Foam, 1, 4)) +
        Each(Scatter(32, 24, 560, 420, 460, 300), (p, i) => Circle(p.X, p.Y, 14 + i % 3 * 6, S.FoamShade, 0.9f, 2)));

    // ---- top, side and back views ----------------------------------------------------------------

    public static Sprite Crown() => P("touding", 340, 500,
        Ellipse(170, 250, 160, 240, S.DryHair, 1, 4) +
        Line("M 170 20 L 170 480", S.ScalpSkin, 14) +
        Each(new[] { 60f, 100f, 240f, 280f }, (x, i) => Line($"M {F(x)} 60 C {F(x + (x < 170 ? -20 : 20))} 200 {F(x + (x < 170 ? -20 : 20))} 320 {F(x)} 440", Darker(S.DryHair, 0.18f), 5)) +
        Each(Scatter(8, 14, 170, 250, 30, 200), (p, i) => Circle(p.X, p.Y, 5, S.Flake, 1, 1)));

    /// <summary>
    /// The name is a parameter so that combs of several colours can each have a picture name of
    /// their own.
    /// </summary>
    public static Sprite Comb(Engine.Core.Color c, string name = "shuzi") => P(name, 170, 70, CombSvg(c));

    /// <summary>
    /// Twelve teeth, 12.5 apart, run from x = 16 to 153.5 and end at 159.5, just inside the back's
    /// right edge at 164. They start at y = 30, within the back that reaches 32, so no gap shows.
    /// </summary>
    static string CombSvg(Engine.Core.Color c) =>
        Box(6, 6, 158, 26, 13, c, 1, 4) + Each(Enumerable.Range(0, 12).Select(i => new Vector2(16 + i * 12.5f, 30)), (p, i) => Box(p.X, p.Y, 6, 34, 3, c, 1, 2));

    /// <summary>
    /// She looks to the left: the face is painted over the hair's left part, and the ear over the
    /// seam between the two. Only one eye is drawn.
    /// </summary>
    public static Sprite SideHead() => P("cemian", 760, 840,
        Shape("M 420 60 C 660 60 740 260 720 460 C 700 640 600 780 420 800 C 300 810 220 760 200 700 L 200 200 C 240 110 320 60 420 60 Z", S.DryHair, 1, 6) +
        Shape("M 220 220 C 120 240 60 360 80 470 C 90 560 120 640 170 700 C 240 780 320 780 380 760 L 380 260 Z", S.Skin, 1, 5) +
        Ellipse(360, 470, 50, 80, S.Skin, 1, 4) + Ellipse(130, 440, 28, 30, Palette.White, 1, 3) + Circle(124, 444, 16, S.Eye) +
        Line("M 90 600 q 30 16 60 0", Palette.Berry, 7));

    public static Sprite Temple() => P("binjiao", 260, 420,
        Shape("M 40 10 C 200 10 250 120 240 260 C 230 340 200 400 180 410 C 150 330 120 250 60 200 C 40 140 30 60 40 10 Z", S.DryHair, 1, 5) +
        Line("M 100 60 q 40 80 60 180", S.DryHairLight, 6, 0.8f) + Line("M 60 30 q -30 -20 -20 -30", Darker(S.DryHair), 6));

    /// <summary>
    /// Seven strands from x = 220 to 820, then the flakes on top, so that they lie on the hair and
    /// not under a strand.
    /// </summary>
    public static Sprite BackHair() => P("houmian", 1040, 1160,
        Shape("M 520 40 C 860 40 1010 280 1000 600 C 990 880 930 1060 860 1120 L 180 1120 C 110 1060 50 880 40 600 C 30 280 180 40 520 40 Z", S.DryHair, 1, 6) +
        Each(Enumerable.Range(0, 7).Select(i => 220f + i * 100), (x, i) => Line($"M {F(x)} 200 C {F(x - 15)} 500 {F(x + 15)} 800 {F(x)} 1080", Darker(S.DryHair, 0.15f), 5, 0.8f)) +
        Each(Scatter(12, 18, 520, 500, 380, 320), (p, i) => Circle(p.X, p.Y, 6, S.Flake, 1, 1)));

    /// <summary>
    /// The side changes only the name; both strands have the same shape, so any mirroring is up to
    /// whoever places them.
    /// </summary>
    public static Sprite Strand(bool left) => P(left ? "zuo_toufa" : "you_toufa", 300, 620,
        Shape("M 60 10 C 250 10 290 200 270 380 C 250 500 210 590 150 610 C 90 590 50 500 30 380 C 10 200 20 10 60 10 Z", S.DryHairLight, 1, 5) +
        Line("M 150 60 C 130 250 170 420 150 580", Darker(S.DryHair, 0.1f), 5, 0.8f));

    /// <summary>
    /// The teeth start at y = 60, inside the bar that reaches 70, so bar and teeth look joined.
    /// Pass a different name for each colour.
    /// </summary>
    public static Sprite Clip(Engine.Core.Color c, string name) => P(name, 200, 110,
        Box(10, 20, 180, 50, 25, c, 1, 5) + Each(new[] { 40f, 80f, 120f, 160f }, (x, i) => Box(x - 8, 60, 16, 44, 8, Darker(c, 0.1f), 1, 3)) + Circle(100, 45, 10, Palette.White, 0.7f));

    /// <summary>
    /// The faint line down the middle has an opacity of 0.4, so it reads as a fold in the skin and
    /// not as an edge.
    /// </summary>
    public static Sprite Nape() => P("bozi_hou", 440, 620, Box(30, 0, 380, 620, 150, S.Skin, 1, 5) + Line("M 220 80 L 220 560", S.SkinLine, 4, 0.4f));

    /// <summary>
    /// As wide as the front body and in the same cape colour, but without the neckline cut out.
    /// </summary>
    public static Sprite BackBody() => P("beibu", 1500, 760,
        Shape("M 120 760 C 120 400 380 220 750 220 C 1120 220 1380 400 1380 760 Z", S.Cape, 1, 6));

    public static Sprite Tissue() => P("mianzhi", 280, 220,
        Shape("M 30 40 L 250 20 L 260 190 L 40 200 Z", Palette.White, 1, 5) + Line("M 60 70 L 230 55", Palette.Mist, 5) + Line("M 60 150 L 230 140", Palette.Mist, 5));

    public static Sprite WipeSwipe() => P("ca", 220, 160, Ellipse(110, 80, 100, 70, Palette.White, 0.9f, 4) + Line("M 40 80 L 180 80", Palette.Mist, 5));

    // ---- spots on the nape ----------------------------------------------------------------------

    public static Sprite Bump() => P("hong", 90, 90, Circle(45, 45, 40, S.Redness, 0.55f, 0) + Circle(45, 45, 26, Lighter(S.Redness, 0.4f), 0.9f, 3));

    /// <summary>
    /// A second, smaller white circle off the centre covers part of nothing but white, so the
    /// outline alone gives the spot its shape.
    /// </summary>
    public static Sprite WhiteHead() => P("baitou", 44, 44, Circle(22, 22, 18, Palette.White, 1, 3) + Circle(17, 16, 6, Palette.White, 1));

    public static Sprite BlackHead() => P("heitou", 34, 34, Circle(17, 17, 12, S.Blackhead, 1, 3));

    /// <summary>
    /// The shape is fixed and only the name varies, so several blobs can be told apart by name.
    /// </summary>
    public static Sprite PusBlob(string name) => P(name, 70, 70, Shape("M 35 6 C 58 24 66 46 56 58 C 46 68 24 68 14 58 C 4 46 12 24 35 6 Z", S.Pus, 1, 3));

    /// <summary>
    /// Two dashed circles, white outside and pink inside. For size 100 the radii are 44 and 38.
    /// Both dash patterns repeat every 24 pixels, but with dash and gap lengths swapped. The size
    /// must be above 24, or the inner radius is no longer positive.
    /// </summary>
    public static Sprite Ring(string name, float size) => P(name, size, size,
        $"<circle cx='{F(size / 2)}' cy='{F(size / 2)}' r='{F(size / 2 - 6)}' fill='none' stroke='#FFFFFF' stroke-width='6' stroke-dasharray='14 10'/>" +
        $"<circle cx='{F(size / 2)}' cy='{F(size / 2)}' r='{F(size / 2 - 12)}' fill='none' stroke='#E0608A' stroke-width='3' stroke-dasharray='10 14'/>");

    /// <summary>
    /// The frame is inset by 6 and its line is 6 wide, so the outer edge stays 3 pixels inside the
    /// picture. Width and height must both be above 12.
    /// </summary>
    public static Sprite DashedBox(string name, float w, float h) => P(name, w, h,
        $"<rect x='6' y='6' width='{F(w - 12)}' height='{F(h - 12)}' rx='40' fill='#FFFFFF' fill-opacity='0.12' stroke='#E0608A' stroke-width='6' stroke-dasharray='20 14'/>");

    /// <summary>
    /// The two light strokes differ in opacity, 0.6 above and 0.4 below, which makes the layer look
    /// lit from the top.
    /// </summary>
    public static Sprite OintmentLayer() => P("yaogao_ceng", 440, 360,
        Shape("M 60 60 C 160 20 300 20 390 70 C 430 160 430 250 380 310 C 280 350 150 350 60 310 C 20 230 20 140 60 60 Z", S.Ointment, 0.95f, 5) +
        Line("M 110 110 q 90 -30 200 0", Palette.White, 10, 0.6f) + Line("M 120 240 q 100 30 190 -10", Palette.White, 8, 0.4f));

    // ---- close view of the scalp ------------------------------------------------------------------

    public static Sprite ScalpClose() => P("toupi_jin", 640, 1040,
        Box(0, 0, 640, 1040, 60, S.DryHair, 1, 6) +
        Shape("M 260 0 C 300 300 300 700 270 1040 L 370 1040 C 340 700 340 300 380 0 Z", S.ScalpSkin, 1, 4) +
        Each(Enumerable.Range(0, 6).Select(i => i < 3 ? 40f + i * 70 : 400f + (i - 3) * 70), (x, i) => Line($"M {F(x)} 40 C {F(x + 10)} 400 {F(x - 10)} 700 {F(x)} 1000", Darker(S.DryHair, 0.15f), 6, 0.8f)));

    /// <summary>
    /// Two translucent ellipses overlap in the middle, where the opacity adds up to 1 - 0.4 * 0.5 =
    /// 0.8 against 0.6 at the rim, so the swelling fades outwards without a gradient.
    /// </summary>
    public static Sprite ScalpRed() => P("hongzhong", 220, 300, Ellipse(110, 150, 90, 130, S.Redness, 0.6f, 0) + Ellipse(110, 150, 50, 80, S.Redness, 0.5f, 0));

    /// <summary>
    /// Three separate dabs at different heights, shifted from side to side, so the layer looks
    /// applied by hand.
    /// </summary>
    public static Sprite Medicine() => P("yao", 200, 280, Each(new[] { new Vector2(100, 60), new Vector2(80, 140), new Vector2(120, 220) }, (p, i) => Ellipse(p.X, p.Y, 46, 40, Palette.Mint, 0.9f, 4)));

    /// <summary>
    /// Bulb, glass and tip overlap slightly or touch, from y = 4 down to the point at (60, 350).
    /// That lower point, not the picture's middle, is where a drop would leave.
    /// </summary>
    public static Sprite Dropper() => P("diguan", 120, 360,
        Ellipse(60, 60, 50, 56, Palette.Lilac, 1, 5) + Box(35, 100, 50, 200, 20, Palette.Sky, 0.9f, 4) + Shape("M 40 300 L 80 300 L 60 350 Z", Palette.Sky, 1, 4));

    /// <summary>
    /// The cotton is painted after the stick and hides its upper end: it reaches down to y = 96 and
    /// the stick starts at 60.
    /// </summary>
    public static Sprite Swab() => P("mianbang", 80, 340, Box(34, 60, 12, 270, 6, Palette.White, 1, 3) + Ellipse(40, 50, 32, 46, Palette.Cream, 1, 4));

    // ---- intro and rooms -----------------------------------------------------------------------------

    // The salon's shop front in the street: striped wall, a glass door with its sign and lamps, plants and the pavement.
    public static Sprite IntroBackdrop() => P("kaichang_bg", 1500, 2600,
        Box(0, 0, 1500, 2600, 0, Palette.Cream, 1, 0) +
        Each(Enumerable.Range(0, 8).Select(k => k * 200f + 40), (x, k) => Box(x, 0, 90, 1800, 0, Palette.Blush, 0.45f, 0)) +
        // The awning over the door, scalloped.
        Box(180, 150, 1140, 120, 0, Palette.PinkDeep, 1, 6) +
        Each(Enumerable.Range(0, 6).Select(k => 180 + k * 190f), (x, k) => Shape($"M {F(x)} 270 q 95 110 190 0 Z", k % 2 == 0 ? Palette.Pink : Palette.Cream, 1, 5)) +
        // The sign: a comb and a pair of scissors.
        Box(400, 420, 700, 150, 60, Palette.Pink, 1, 6) +
        Box(470, 470, 220, 40, 12, Palette.White, 1, 4) + Each(Enumerable.Range(0, 7).Select(k => 485 + k * 30f), (x, k) => Box(x, 500, 12, 40, 4, Palette.White, 1, 0)) +
        Circle(860, 520, 26, Palette.White, 1, 8) + Circle(940, 520, 26, Palette.White, 1, 8) + Line("M 872 498 L 950 436 M 928 498 L 850 436", Palette.White, 14) +
        // The door: frame, glass with glints, a heart in the glass and the handle.
        Box(330, 640, 840, 1180, 70, Palette.Blush, 1, 8) + Box(400, 710, 700, 1110, 50, Palette.Sky, 0.75f, 6) +
        Line("M 470 1000 L 640 780 M 520 1120 L 760 820", Palette.White, 22, 0.7f) +
        Shape("M 750 1150 c -60 -70 -150 0 0 110 c 150 -110 60 -180 0 -110 Z", Palette.Pink, 0.9f, 5) +
        Box(1010, 1250, 40, 170, 20, Palette.WoodDeep, 1, 4) +
        // Lamps beside the door and a plant in a pot on each side.
        Each(new[] { 190f, 1310f }, (x, k) => Line($"M {F(x)} 640 L {F(x)} 720", Palette.WoodDeep, 10) + Circle(x, 770, 56, Palette.Butter, 1, 6) + Circle(x, 770, 90, Palette.Butter, 0.3f, 0)) +
        Each(new[] { 170f, 1330f }, (x, k) =>
            Each(new[] { -70f, 0f, 70f }, (dx, m) => Ellipse(x + dx, 1520 - (m == 1 ? 60 : 0), 60, 130, Palette.Leaf, 1, 5)) +
            Shape($"M {F(x - 110)} 1600 L {F(x + 110)} 1600 L {F(x + 80)} 1800 L {F(x - 80)} 1800 Z", Palette.PeachDeep, 1, 6)) +
        // The pavement.
        Box(0, 1800, 1500, 800, 0, Palette.Peach, 1, 0) + Line("M 0 1800 L 1500 1800", Palette.PeachDeep, 16) +
        Each(Enumerable.Range(0, 4).Select(k => 1960 + k * 180f), (y, k) => Line($"M 0 {F(y)} L 1500 {F(y)}", Palette.PeachDeep, 6, 0.6f)), ppu: 40);

    /// <summary>
    /// Back to front: hair, face, arms, cape, legs. The cape must follow the arms to cover their
    /// shoulders. The legs start at y = 860, exactly where the cape ends.
    /// </summary>
    public static Sprite IntroGirl() => P("ren", 420, 1000,
        Shape("M 210 40 C 340 40 400 120 400 240 C 400 330 380 400 360 430 L 60 430 C 40 400 20 330 20 240 C 20 120 80 40 210 40 Z", S.DryHair, 1, 5) +
        Ellipse(210, 260, 130, 150, S.Skin, 1, 5) + Each(new[] { 160f, 260f }, (x, i) => Ellipse(x, 250, 18, 22, S.Eye)) +
        Line("M 180 330 q 30 -14 60 0", Palette.Berry, 6) +
        Each(new[] { 130f, 290f }, (x, i) => Ellipse(x, 300, 26, 16, Palette.Pink, 0.6f, 0)) +
        // Arms at her sides, under the cape's shoulders, then the cape with its collar and her legs.
        Box(28, 450, 56, 300, 28, S.Skin, 1, 4) + Box(336, 450, 56, 300, 28, S.Skin, 1, 4) +
        Shape("M 80 420 L 340 420 L 380 860 L 40 860 Z", S.Cape, 1, 5) + Shape("M 130 420 L 290 420 L 210 500 Z", Palette.White, 0.9f, 4) +
        Box(100, 860, 70, 130, 30, S.Skin, 1, 4) + Box(250, 860, 70, 130, 30, S.Skin, 1, 4));

    /// <summary>
    /// Three zigzags built from relative steps: each climbs from y = 140 to 20 while swinging 20 to
    /// the right and back, so only the starting x differs.
    /// </summary>
    public static Sprite Itch() => P("yang", 200, 160, Each(new[] { 20f, 80f, 140f }, (x, i) => Line($"M {F(x)} 140 l 20 -30 l -20 -30 l 20 -30 l -20 -30", Palette.PinkDeep, 7)));

    /// <summary>
    /// The tail is painted over the bubble's edge. The question mark is centred by its text anchor
    /// on x = 130, the middle of the ellipse, so it stays centred whatever its width.
    /// </summary>
    public static Sprite Bubble() => P("qipao", 260, 220, Ellipse(130, 100, 120, 90, Palette.White, 1, 5) + Shape("M 70 170 L 50 215 L 110 180 Z", Palette.White, 1, 4) +
        "<text x='130' y='135' font-size='110' font-family='sans-serif' font-weight='bold' text-anchor='middle' fill='#B8456D'>?</text>");

    /// <summary>
    /// At 40 pixels to a unit this covers 60 by 100 world units. Twelve stripes, 200 apart, run
    /// from x = 60 to 2340 and end at the floor line at y = 2800.
    /// </summary>
    public static Sprite SalonBackdrop() => P("main_bg", 2400, 4000,
        Box(0, 0, 2400, 4000, 0, Palette.Cream, 1, 0) + Each(Enumerable.Range(0, 12).Select(i => i * 200f + 60), (x, i) => Box(x, 0, 80, 2800, 0, Palette.Blush, 0.5f, 0)) +
        Box(0, 2800, 2400, 1200, 0, Palette.Wood, 1, 0) + Line("M 0 2800 L 2400 2800", Palette.WoodDeep, 16) +
        Ellipse(1200, 1300, 900, 1000, Palette.Sky, 0.35f, 8), ppu: 40);

    /// <summary>
    /// Thirteen upright and fifteen level lines form tiles of 200 by 200. The last level line is at
    /// 2800, above the floor that starts at 2900 and is painted over the wall.
    /// </summary>
    public static Sprite WashBackdrop() => P("xitou_bg", 2400, 4000,
        Box(0, 0, 2400, 4000, 0, S.Tile, 1, 0) +
        Each(Enumerable.Range(0, 13).Select(i => i * 200f), (x, i) => Line($"M {F(x)} 0 L {F(x)} 2900", Palette.White, 8, 0.9f)) +
        Each(Enumerable.Range(0, 15).Select(i => i * 200f), (y, i) => Line($"M 0 {F(y)} L 2400 {F(y)}", Palette.White, 8, 0.9f)) +
        Box(0, 2900, 2400, 1100, 0, Palette.Aqua, 1, 0) + Ellipse(1200, 2950, 900, 200, Palette.White, 1, 10), ppu: 40);

    /// <summary>
    /// The fill is changed by replacing its colour code in the finished text. That works only while
    /// the box writes InkDeep as exactly "#45304B"; with another palette value the replacement
    /// finds nothing and the picture keeps that colour. At 4 pixels to a unit, 40 pixels cover 10
    /// units.
    /// </summary>
    public static Sprite Black() => P("black", 40, 40, Box(0, 0, 40, 40, 0, Palette.InkDeep, 1, 0).Replace("#45304B", "#000000"), ppu: 4);

    // ---- tools -----------------------------------------------------------------------------------------

    public static Sprite Needle() => P("zhen", 60, 300, Box(18, 0, 24, 110, 10, Palette.Pink, 1, 4) + Shape("M 26 110 L 34 110 L 31 296 L 29 296 Z", S.Metal, 1, 3));

    /// <summary>
    /// The loop at the end is an unfilled circle, so whatever lies beneath shows through it. With
    /// its line it reaches y = 317.5, just inside the height of 320.
    /// </summary>
    public static Sprite Extractor() => P("jichuqi", 80, 320, Box(28, 0, 24, 220, 10, Palette.Lilac, 1, 4) + Line("M 40 220 L 40 280", S.Metal, 8) +
        "<circle cx='40' cy='296' r='18' fill='none' stroke='#B9AAA0' stroke-width='7'/>");

    /// <summary>
    /// Ten pixels wider and higher than the fill, which leaves a rim of 5 on each side when their
    /// centres match.
    /// </summary>
    public static Sprite BarBack() => P("jindu_di", 160, 30, Box(2, 2, 156, 26, 13, Palette.Mist, 1, 3));

    /// <summary>
    /// The pivot is at the middle of the left edge, so scaling the width makes the bar grow to the
    /// right from a fixed start. With the default pivot it could not be filled from one end by
    /// scale alone.
    /// </summary>
    public static Sprite BarFill() => P("jindu", 150, 20, Box(0, 0, 150, 20, 10, Palette.Pink, 1, 0), pivot: new Vector2(0, 0.5f));

    public static Sprite Jar() => P("pingzi", 280, 220, Box(20, 30, 240, 180, 50, Palette.White, 1, 5) + Box(40, 100, 200, 70, 20, Palette.Mint, 0.8f, 3));

    /// <summary>
    /// The colour comes from the caller; pass a name of its own along with each colour.
    /// </summary>
    public static Sprite JarOintment(Engine.Core.Color c, string name = "yaogao") => P(name, 240, 70, Ellipse(120, 35, 110, 28, c, 1, 4));

    /// <summary>
    /// Slightly darker than the colour given, so that the rim stands out from a cap top made with
    /// the same colour.
    /// </summary>
    public static Sprite CapRim(Engine.Core.Color c, string name = "gaizi_down") => P(name, 280, 60, Box(10, 8, 260, 44, 18, Darker(c, 0.08f), 1, 4));

    public static Sprite CapTop(Engine.Core.Color c, string name = "gaizi_up") => P(name, 290, 100, CapSvg(c));

    /// <summary>
    /// Kept apart from CapTop because JarIcon sets the same cap above a jar body.
    /// </summary>
    static string CapSvg(Engine.Core.Color c) => Box(10, 10, 270, 80, 36, c, 1, 5) + Line("M 60 40 L 230 40", Palette.White, 8, 0.6f);

    /// <summary>
    /// The metal head is painted over the end of the handle, and five nozzles from x = 70 to 230,
    /// 40 apart, follow on top of it.
    /// </summary>
    public static Sprite ShowerHead() => P("huasa", 300, 420,
        Box(120, 0, 60, 260, 30, Palette.White, 1, 5) + Ellipse(150, 320, 140, 80, S.Metal, 1, 6) + Each(Enumerable.Range(0, 5).Select(i => 70f + i * 40), (x, i) => Circle(x, 340, 8, Palette.AquaDeep)));

    /// <summary>
    /// A small picture of 24 by 34, since it is meant to be seen many times over at small size.
    /// </summary>
    public static Sprite Droplet() => P("shuidi", 24, 34, Shape("M 12 2 C 20 14 22 22 18 28 C 14 33 10 33 6 28 C 2 22 4 14 12 2 Z", S.Water, 1, 2));

    /// <summary>
    /// The nozzle is painted after the body and the handle after both, so each covers the seam
    /// where it joins. The air leaves at the right, near x = 420.
    /// </summary>
    public static Sprite Dryer() => P("chuifengji", 440, 320,
        Box(40, 40, 300, 140, 70, Palette.Pink, 1, 6) + Box(320, 70, 100, 80, 30, Palette.PinkDeep, 1, 5) + Box(120, 170, 80, 140, 30, Palette.Pink, 1, 6) + Circle(110, 110, 36, Palette.White, 0.6f));

    /// <summary>
    /// The numbers are rows here, not columns. Each wave is one curve continued twice by "t", which
    /// mirrors the previous bend, so it runs from x = 10 to 310 going up, down and up.
    /// </summary>
    public static Sprite HotAir() => P("reqi", 320, 220,
        Each(new[] { 50f, 110f, 170f }, (y, i) => Line($"M 10 {F(y)} q 50 -30 100 0 t 100 0 t 100 0", Palette.White, 10, 0.8f)));

    /// <summary>
    /// At 40 pixels to a unit it measures 30 by 55 world units. The pale circle is painted last,
    /// over the wall only, since it ends at y = 1400 and the table begins at 1500.
    /// </summary>
    public static Sprite HandsBackdrop() => P("shou_bg", 1200, 2200, Box(0, 0, 1200, 2200, 0, Palette.Lilac, 1, 0) + Box(0, 1500, 1200, 700, 0, Palette.Cream, 1, 0) +
        Ellipse(600, 900, 500, 500, Palette.White, 0.35f, 0), ppu: 40);

    public static Sprite Sponge(Engine.Core.Color c, string name = "yuhua") => P(name, 320, 220, SpongeSvg(c));

    /// <summary>
    /// The pores use a darker shade of the sponge's own colour, so every colour works without a
    /// second parameter.
    /// </summary>
    static string SpongeSvg(Engine.Core.Color c) =>
        Ellipse(160, 110, 150, 95, c, 1, 6) + Each(Scatter(41, 12, 160, 110, 110, 60), (p, i) => Circle(p.X, p.Y, 8, Darker(c, 0.12f), 0.8f));

    /// <summary>
    /// Wider than the sponge, 360 against 320, so the foam hangs over both sides. Radii cycle
    /// through 30, 38, 46 and 54.
    /// </summary>
    public static Sprite SpongeFoam() => P("yuhua_paomo", 360, 200, Each(Scatter(43, 16, 180, 100, 150, 70), (p, i) => Circle(p.X, p.Y, 30 + i % 4 * 8, S.Foam, 1, 3)));

    public static Sprite GelDrop() => P("jiye", 60, 80, Shape("M 30 4 C 50 30 56 48 48 62 C 40 74 20 74 12 62 C 4 48 10 30 30 4 Z", Palette.Pink, 0.9f, 3));

    /// <summary>
    /// The neck is painted before the head and after the bottle, so both of its ends are joined.
    /// The pale label lies on the bottle without an outline.
    /// </summary>
    public static Sprite Pump() => P("jiyeping", 240, 420,
        Box(40, 140, 160, 270, 50, Palette.Pink, 1, 6) + Box(100, 60, 40, 90, 10, Palette.White, 1, 4) + Box(60, 30, 150, 40, 16, Palette.White, 1, 4) + Box(70, 240, 100, 80, 20, Palette.White, 0.6f, 0));

    /// <summary>
    /// Turns the arrow about (70, 130), the middle of the picture, while the canvas stays upright.
    /// At 180 degrees the tip moves from (70, 10) to (70, 250) and still fits.
    /// </summary>
    public static Sprite Arrow(string name, float degrees) => P(name, 140, 260,
        Group(Shape("M 70 10 L 130 90 L 92 90 L 92 250 L 48 250 L 48 90 L 10 90 Z", Palette.White, 0.9f, 6, Palette.PinkDeep), $"transform='rotate({F(degrees)} 70 130)'"));

    /// <summary>
    /// A pale disc, a dashed ring and a solid dot share the centre (100, 100), so the picture can
    /// be scaled or turned without wandering.
    /// </summary>
    public static Sprite HoldHint() => P("anzhu", 200, 200,
        Circle(100, 100, 90, Palette.White, 0.35f, 0) + "<circle cx='100' cy='100' r='70' fill='none' stroke='#E0608A' stroke-width='6' stroke-dasharray='16 10'/>" + Circle(100, 100, 30, Palette.Pink, 0.9f, 4));

    // ---- card icons -------------------------------------------------------------------------------------

    public static readonly Engine.Core.Color[] Choices = { Palette.Pink, Palette.Mint, Palette.Lilac };

    /// <summary>
    /// The number starts at 1 and picks Choices[n - 1], so only 1 to 3 are valid and others throw.
    /// Icon centres the art on its tile: the 170 by 70 comb at scale 1 is moved by (15, 65) and
    /// fills x from 15 to 185.
    /// </summary>
    public static Sprite CombIcon(int n) => Icon("shuzi_" + n, CombSvg(Choices[n - 1]), 170, 70, 1f);

    /// <summary>
    /// The jar body is moved by (5, 70), which centres it under the cap at x = 145 and starts it at
    /// y = 100, below the cap that ends at 90. The stated size of 290 by 300 covers both parts,
    /// because Icon uses it for centring.
    /// </summary>
    public static Sprite JarIcon(int n) => Icon("yaogao_" + n, CapSvg(Choices[n - 1]) + Group(Box(20, 30, 240, 180, 50, Palette.White, 1, 5), "transform='translate(5 70)'"), 290, 300, 0.55f);

    /// <summary>
    /// At scale 0.55 the sponge measures 176 by 121 and fits the tile of 188. The number counts
    /// from 1, as for the combs.
    /// </summary>
    public static Sprite SpongeIcon(int n) => Icon("yuhua_" + n, SpongeSvg(Choices[n - 1]), 320, 220, 0.55f);

    public static readonly Engine.Core.Color[] SpongeColors = { Palette.Butter, Palette.Mint, Palette.Lilac };

    // The card keeps the name the strip reads its number from; its picture is the thing itself on a cream tile.
    static Sprite Icon(string name, string art, float w, float h, float scale) => P(name, 200, 200,
        Box(6, 6, 188, 188, 36, Palette.Cream, 1, 5) + Group(art, $"transform='translate({F(100 - w * scale / 2)} {F(100 - h * scale / 2)}) scale({F(scale)})'"));
}
