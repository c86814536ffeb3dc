using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using L = Game.Content.Palette.Lips;
using Piece = Game.Content.Level1.LadyFace.Piece;

namespace Game.Content.Level3;

/// <summary>
/// The pictures of care level 3 in design pixels (100 to a world unit): the woman's face in face pixels
/// (a box of 720 x 900 whose centre is <see cref="FaceCenter"/>), her lips in every look of the
/// treatment, what goes on them (scrub, foam, ointment), her body around the face, and the salon.
/// Every lip look covers the same mouth shape whole, so one shown alone replaces the one before.
/// </summary>
public static class Level3Art
{
    public const float FaceW = 720, FaceH = 900;

    /// <summary>Where the face centre stands in the world (the role's root is the origin).</summary>
    public static readonly Vector2 FaceCenter = new(0, 3);

    /// <summary>The mouth in face pixels, and the box every lip picture is cut to.</summary>
    public static readonly Vector2 MouthPx = new(360, 700);
    const float LipBoxW = 260, LipBoxH = 150;

    /// <summary>The world point of a face pixel.</summary>
    public static Vector2 World(float x, float y) => new(FaceCenter.X + (x - FaceW / 2) / Design, FaceCenter.Y - (y - FaceH / 2) / Design);

    public static Vector2 Mouth => World(MouthPx.X, MouthPx.Y);

    static Sprite P(string name, float w, float h, string body, float ppu = Design, string defs = "", Vector2? pivot = null) =>
        Make("Level3/" + name, w, h, body, ppu, defs, pivot);

    /// <summary>A piece of the face at the box (x, y, w, h), its body written in face pixels.</summary>
    static Piece Cut(string name, float x, float y, float w, float h, string body, string defs = "", float ppu = Design) =>
        new(P("Face/" + name, w, h, Group(body, $"transform='translate({F(-x)},{F(-y)})'"), ppu, defs), World(x + w / 2, y + h / 2));

    static Piece LipCut(string name, string body, string defs = "") =>
        Cut(name, MouthPx.X - LipBoxW / 2, MouthPx.Y - LipBoxH / 2, LipBoxW, LipBoxH, body, defs);

    // ---- the face --------------------------------------------------------------------------------

    const string Oval = "M 360 30 C 565 30 690 180 690 420 C 690 650 560 880 360 880 C 160 880 30 650 30 420 C 30 180 155 30 360 30 Z";

    static string Eye(float cx) =>
        Ellipse(cx, 410, 62, 40, Palette.White, 1, 4) + Circle(cx, 414, 30, L.Eye) + Circle(cx, 414, 14, Palette.InkDeep) + Circle(cx - 10, 402, 9, Palette.White) +
        Line($"M {F(cx - 70)} 404 C {F(cx - 40)} 360 {F(cx + 40)} 360 {F(cx + 70)} 404", Palette.InkDeep, 7) +
        Line($"M {F(cx - 60)} 330 Q {F(cx)} 300 {F(cx + 60)} 326", L.HairLine, 9);

    /// <summary>The face with natural lips under the looks; the area the face capture takes.</summary>
    public static Piece Face() => Cut("renlian", 0, 0, FaceW, FaceH,
        $"<path d='{Oval}' fill='url(#skin)' stroke='{Hex(L.SkinLine)}' stroke-width='4'/>" +
        Eye(220) + Eye(500) +
        Ellipse(180, 570, 80, 44, Palette.Pink, 0.35f, 0) + Ellipse(540, 570, 80, 44, Palette.Pink, 0.35f, 0) +
        Line("M 352 450 Q 338 540 330 570 Q 348 590 378 582", L.SkinLine, 5) +
        MouthShape(L.Lip, L.LipLine),
        Radial("skin", Lighter(L.Skin, 0.4f), 1, L.Skin, 1));

    // The mouth: upper lip with its bow, lower lip fuller; every look is drawn in this outline.
    const string UpperLip = "M 250 700 Q 290 652 334 660 Q 350 664 360 674 Q 370 664 386 660 Q 430 652 470 700 Q 420 708 360 706 Q 300 708 250 700 Z";
    const string LowerLip = "M 250 700 Q 300 712 360 710 Q 420 712 470 700 Q 440 762 360 766 Q 280 762 250 700 Z";

    static string MouthShape(Color fill, Color line, float opacity = 1) =>
        Shape(UpperLip, fill, opacity, 3, line) + Shape(LowerLip, fill, opacity, 3, line) + Line("M 254 700 Q 360 716 466 700", Darker(line, 0.15f), 4, opacity);

    static string LipLines(Color c, float opacity) =>
        Each(new[] { 280f, 305f, 330f, 355f, 380f, 405f, 430f }.Select(x => new Vector2(x, 0)), (p, i) =>
            Line($"M {F(p.X + 4)} {F(i % 2 == 0 ? 676 : 670)} l -6 22", c, 3, opacity) + Line($"M {F(p.X)} 716 l 4 {F(26 + i % 3 * 6)}", c, 3, opacity));

    static string Flakes(Color fill, int seed, int count, float size) =>
        Each(Scatter(seed, count, 360, 705, 92, 36), (p, i) =>
            Shape($"M {F(p.X - size)} {F(p.Y)} L {F(p.X - size * 0.3f)} {F(p.Y - size * 0.7f)} L {F(p.X + size)} {F(p.Y - size * 0.2f)} L {F(p.X + size * 0.5f)} {F(p.Y + size * 0.6f)} Z",
                fill, 0.95f, 2, Darker(fill, 0.3f)));

    /// <summary>The blisters in face pixels: upper left, upper right, lower left, lower right; one ointment dab each.</summary>
    static readonly Vector2[] Blister = { new(292, 690), new(420, 684), new(340, 740), new(404, 736) };

    static string Blisters(int count) =>
        Each(Blister.Take(count), (p, i) =>
            Circle(p.X, p.Y, 13, L.BlisterRim, 0.9f) + Circle(p.X, p.Y, 9, L.Blister, 1, 2) + Circle(p.X - 3, p.Y - 3, 3, Palette.White));

    static string Cracks() =>
        Line("M 300 672 l 8 14 l -4 10", L.Crack, 3) + Line("M 372 666 l -4 16 l 6 8", L.Crack, 3) + Line("M 322 736 l 6 14 l -6 10", L.Crack, 3) +
        Line("M 430 728 l -6 12 l 4 12", L.Crack, 3);

    static string Gloss(float opacity) =>
        Ellipse(318, 734, 30, 8, L.Shine, opacity, 0) + Ellipse(404, 734, 24, 7, L.Shine, opacity, 0) + Ellipse(320, 680, 16, 5, L.Shine, opacity * 0.8f, 0);

    /// <summary>The start: a deep, dried lipstick over lined lips.</summary>
    public static Piece MadeUpLinedLips() => LipCut("kouhong_zuiwen", MouthShape(L.MadeUp, Darker(L.MadeUp, 0.3f)) + LipLines(Darker(L.MadeUp, 0.45f), 0.8f) +
        Ellipse(262, 700, 10, 6, L.MadeUp, 0.7f, 0));

    /// <summary>After the remover: bare, sore lips with hard peeling skin and blisters.</summary>
    public static Piece HardPeelingLips() => LipCut("ying_sipi_paozhen", MouthShape(L.SoreLip, L.Crack) + Flakes(L.HardFlake, 31, 16, 13) + Cracks() + Blisters(4));

    /// <summary>After disinfecting: softer, fewer flakes, the blisters still there.</summary>
    public static Piece PeelingLips() => LipCut("sipi_paozhen", MouthShape(L.SoreLip, L.LipLine) + Flakes(L.Flake, 32, 9, 9) + Blisters(4));

    /// <summary>After the scrub: no flakes, blisters and lines.</summary>
    public static Piece BlisteredLinedLips() => LipCut("paozhen_zuiwen", MouthShape(L.Lip, L.LipLine) + LipLines(L.LipLine, 0.8f) + Blisters(4));

    /// <summary>After the ointment: only fine lines.</summary>
    public static Piece LinedLips() => LipCut("zuiwen", MouthShape(L.Lip, L.LipLine) + LipLines(L.LipLine, 0.75f));

    /// <summary>The balm mask, thick and creamy over the whole mouth.</summary>
    public static Piece BalmLayer() => LipCut("chungao",
        Shape("M 240 700 Q 286 640 360 664 Q 434 640 480 700 Q 444 776 360 780 Q 276 776 240 700 Z", L.Balm, 0.96f, 3, Darker(L.Balm, 0.12f)) +
        Each(Scatter(33, 9, 360, 706, 86, 34), (p, i) => Ellipse(p.X, p.Y, 14, 6, Palette.White, 0.8f, 0)));

    /// <summary>After the balm: smooth, moist, glossy lips.</summary>
    public static Piece MoistLips() => LipCut("runchun", MouthShape(L.Moist, Darker(L.Moist, 0.25f)) + Gloss(0.85f));

    /// <summary>Lipstick of a card, glossy over the moist lips.</summary>
    public static Piece Lipstick(int card) => LipCut("kouhong_" + card, MouthShape(L.Lipsticks[card], Darker(L.Lipsticks[card], 0.3f)) + Gloss(0.6f));

    /// <summary>Scrub blobs on the lips: left, middle, right.</summary>
    public static Piece ScrubBlob(int i)
    {
        var at = new[] { new Vector2(300, 704), new Vector2(360, 690), new Vector2(420, 710) }[i];
        return Cut("moshagao_" + i, at.X - 40, at.Y - 30, 80, 60,
            Shape($"M {F(at.X - 30)} {F(at.Y + 6)} C {F(at.X - 30)} {F(at.Y - 22)} {F(at.X + 26)} {F(at.Y - 24)} {F(at.X + 30)} {F(at.Y + 2)} C {F(at.X + 28)} {F(at.Y + 22)} {F(at.X - 26)} {F(at.Y + 24)} {F(at.X - 30)} {F(at.Y + 6)} Z", L.Scrub, 1, 3) +
            Each(Scatter(40 + i, 7, at.X, at.Y, 20, 10), (p, k) => Circle(p.X, p.Y, 3, Darker(L.Scrub, 0.3f), 0.9f)));
    }

    /// <summary>The scrub worked into foam, a little wider than the mouth: what the towel wipes away.</summary>
    public static Piece ScrubFoam() => Cut("moshagao_qipao", 220, 630, 280, 150,
        Each(Scatter(51, 34, 360, 704, 118, 50), (p, i) =>
            Circle(p.X, p.Y, 12 + (i * 5) % 12, L.Foam, 0.95f) + Circle(p.X - 4, p.Y - 4, 4, L.FoamShade, 0.9f) +
            $"<circle cx='{F(p.X)}' cy='{F(p.Y)}' r='{F(12 + (i * 5) % 12)}' fill='none' stroke='{Hex(L.FoamShade)}' stroke-width='2'/>"));

    /// <summary>An ointment dab on blister i.</summary>
    public static Piece OintmentDab(int i)
    {
        var at = Blister[i];
        return Cut("paozhengao_" + i, at.X - 26, at.Y - 22, 52, 44,
            Ellipse(at.X, at.Y, 20, 15, L.Ointment, 0.95f, 3) + Ellipse(at.X - 6, at.Y - 5, 6, 3, Palette.White, 0.9f, 0));
    }

    // ---- the body around the face ----------------------------------------------------------------

    public static Sprite BackHair() => P("houtoufa", 1000, 1300,
        Shape("M 500 40 C 820 40 960 240 960 560 C 960 860 930 1120 900 1260 L 100 1260 C 70 1120 40 860 40 560 C 40 240 180 40 500 40 Z", L.Hair, 1, 6, L.HairLine) +
        Each(Scatter(7, 18, 500, 760, 420, 420), (p, i) => Line($"M {F(p.X)} {F(p.Y)} q 14 40 0 80", Lighter(L.Hair, 0.2f), 6, 0.7f)));

    public static Sprite Body() => P("shenti", 1600, 1000,
        Box(680, 0, 240, 300, 90, L.Skin, 1, 5) +
        Shape("M 100 1000 C 100 560 380 300 800 300 C 1220 300 1500 560 1500 1000 Z", L.Top, 1, 6) +
        Shape("M 640 300 Q 800 460 960 300 Z", L.Skin, 1, 4) +
        Each(new[] { new Vector2(520, 620), new Vector2(1080, 620) }, (p, i) => Circle(p.X, p.Y, 26, Palette.White, 0.7f, 3)));

    public static Sprite Fringe() => P("liuhai", 820, 360,
        Shape("M 40 330 C 40 110 220 20 410 20 C 600 20 780 110 780 330 C 700 220 600 170 520 160 C 470 220 400 250 300 250 C 220 250 130 270 40 330 Z", L.Hair, 1, 6, L.HairLine) +
        Line("M 300 60 Q 360 150 300 240", Lighter(L.Hair, 0.22f), 8, 0.7f) + Line("M 560 70 Q 620 140 640 230", Lighter(L.Hair, 0.22f), 8, 0.7f));

    /// <summary>Her hand pressed to her sore mouth in the opening, and raised with the lipstick at the end.</summary>
    public static Sprite Hand() => P("shou", 240, 300,
        Shape("M 60 290 L 60 150 Q 60 110 90 110 L 90 40 Q 90 14 114 14 Q 138 14 138 40 L 138 100 Q 150 80 170 86 Q 196 94 190 130 L 180 200 Q 170 260 150 290 Z", L.Skin, 1, 5, L.SkinLine));

    // ---- the salon -------------------------------------------------------------------------------

    public static Sprite Backdrop() => P("backdrop", 600, 900,
        Box(0, 0, 600, 900, 0, Palette.Lilac, 1, 0) +
        Each(Enumerable.Range(0, 7).Select(i => new Vector2(i * 100f, 0)), (p, i) => Box(p.X + 30, 0, 40, 660, 0, Palette.Cream, 0.45f, 0)) +
        Box(150, 90, 300, 400, 150, Palette.Cream, 1, 5) + Box(166, 106, 268, 368, 134, Palette.Sky, 0.8f, 0) +
        Line("M 230 170 L 280 130 M 240 220 L 330 150", Palette.White, 10, 0.7f) +
        Box(0, 660, 600, 240, 0, Palette.Blush, 1, 0) + Line("M 0 660 L 600 660", Palette.PinkDeep, 6, 0.6f), 16);

    /// <summary>The table the bottle and the jars stand on while she is away.</summary>
    public static Sprite Table() => P("table", 1200, 500,
        Box(20, 60, 1160, 120, 50, Palette.Wood, 1, 6) + Box(80, 170, 60, 320, 20, Palette.WoodDeep, 1, 4) + Box(1060, 170, 60, 320, 20, Palette.WoodDeep, 1, 4) +
        Ellipse(600, 80, 500, 24, Palette.Cream, 0.35f, 0));
}
