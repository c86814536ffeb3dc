/*
 * Draws the level's tools, and the hair, outfits and ornaments to choose from, as SVG markup. Each
 * factory joins fragments from the Level1Art helpers into one body string and passes it to Make,
 * directly or through T, with a name, a pixel size and pixels per unit. Fragments paint in the
 * order they are joined, so a shadow goes first and details go on top. Coordinates are canvas
 * pixels with y growing downward. The prefab builders place these sprites by offsets in units, so
 * moving a nozzle, pump or water line here means adjusting those offsets too.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using L = Game.Content.Palette.Lady;

namespace Game.Content.Level1;

/// <summary>The tools of care level 1, each readable at a glance, with a soft shadow under what the finger picks up.</summary>
public static class ToolArt
{
    /// <summary>
    /// Puts the name under Level1/Tool/ and defaults to 100 pixels per unit, so the 90 by 340 lens
    /// remover comes out 0.9 by 3.4 units. Here defs comes before ppu, but Make takes them the
    /// other way round, so callers without defs pass ppu by name.
    /// </summary>
    static Sprite T(string name, float w, float h, string body, string defs = "", float ppu = 100) => Make("Level1/Tool/" + name, w, h, body, ppu, defs);

    /// <summary>
    /// Returns markup only, laid out for the 180 by 110 canvas that Clip gives it. The highlight
    /// and the middle dot are shades of c, so one colour restyles the whole clip.
    /// </summary>
    public static string ClipBody(Color c) =>
        Shape("M 20 60 C 20 20 60 10 90 30 C 120 10 160 20 160 60 C 160 90 130 100 90 80 C 50 100 20 90 20 60 Z", c, 1, 4) +
        Line("M 50 50 Q 90 40 130 50", Lighter(c, 0.5f), 6, 0.8f) + Circle(90, 55, 12, Darker(c, 0.15f), 1, 3);

    /// <summary>
    /// Laid out for a 60 by 300 canvas. The grip is joined after the shaft so that it covers it,
    /// and the ring has no fill, which leaves the loop see-through. The needle ends at 292, just
    /// inside the canvas.
    /// </summary>
    public static string ExtractorBody(Color c) =>
        Box(22, 60, 16, 200, 8, Palette.Mist, 1, 3) + Box(18, 120, 24, 90, 10, c, 1, 3) +
        $"<circle cx='30' cy='34' r='20' fill='none' stroke='#9AA3AD' stroke-width='7'/>" + Line("M 30 260 L 30 292", Darker(Palette.Mist, 0.3f), 5);

    public static Sprite LensRemover() => T("meitong", 90, 340,
        Soft(45, 326, 34, 10) + Box(33, 80, 24, 240, 12, Palette.Pink, 1, 3) + Box(28, 220, 34, 80, 14, Palette.PinkDeep, 1, 3) +
        Ellipse(45, 50, 34, 30, Palette.Sky, 0.95f, 4) + Ellipse(36, 42, 10, 7, Palette.White, 0.9f, 0));

    /// <summary>The lens on the remover's tip once it has been taken out.</summary>
    public static Sprite LensOnTip() => T("meitong_lens", 70, 70, Circle(35, 35, 28, L.Lens, 0.9f, 3) + Circle(35, 35, 12, Lighter(L.Lens, 0.5f), 0.9f));

    /// <summary>
    /// The colour wraps round but the name keeps the raw index: Clip(3) is pink like Clip(0), yet
    /// is named faqia_3. A negative i gives a negative remainder and throws on the array access.
    /// </summary>
    public static Sprite Clip(int i) => T("faqia_" + i, 180, 110, ClipBody(ClipColors[i % ClipColors.Length]));

    /// <summary>
    /// Extractor shares these colours, and the hair clip builder loops over this array. A fourth
    /// colour would therefore add a fourth clip and make that builder ask for an icon named
    /// shufa_3.
    /// </summary>
    public static readonly Color[] ClipColors = { Palette.Pink, Palette.Mint, Palette.Lilac };

    public static Sprite Extractor(int i) => T("fencizhen_" + i, 60, 300, ExtractorBody(ClipColors[i % ClipColors.Length]));

    /// <summary>
    /// Both states use the same canvas and the same circle, so swapping the dry pad for the wet one
    /// does not shift it. Each state has its own name because the two pictures differ.
    /// </summary>
    public static Sprite CottonPad(bool wet) => T(wet ? "shimian" : "ganmian", 170, 170,
        Soft(85, 150, 60, 12) + Circle(85, 80, 70, wet ? Lighter(Palette.Sky, 0.3f) : Palette.White, 1, 4) +
        Each(Scatter(wet ? 71 : 72, 14, 85, 80, 50, 50), (p, i) => Circle(p.X, p.Y, 3, wet ? Palette.Sky : Palette.Mist, 1)) +
        (wet ? Circle(60, 60, 10, Palette.White, 0.8f) : ""));

    /// <summary>
    /// The pump head spans y 30 to 70. Its centre is 150 pixels above the middle of the 400 pixel
    /// canvas, or 1.5 units, and the XieZhuangShui builder puts its check point at 1.4 to land on
    /// it.
    /// </summary>
    public static Sprite RemoverBottle() => T("xiezhuangshui", 220, 400,
        Soft(110, 388, 90, 14) + Box(30, 130, 160, 260, 40, Palette.Sky, 0.9f, 4) + Box(50, 210, 120, 110, 20, Palette.White, 0.9f, 3) +
        Box(80, 70, 60, 70, 10, Palette.Lilac, 1, 3) + Box(60, 30, 100, 40, 14, Palette.LilacDeep, 1, 3) + Box(140, 40, 60, 18, 8, Palette.LilacDeep, 1, 3) +
        Line("M 70 260 L 150 260", Palette.Sky, 8) + Line("M 70 285 L 130 285", Palette.Sky, 8));

    /// <summary>
    /// The nozzle's tip at y 14 is 176 pixels above the canvas middle at 190, or 1.76 units. The
    /// QuanLian builder turns the bottle upside down and lifts it by 1.8, which brings the tip
    /// almost exactly onto the tool's root.
    /// </summary>
    public static Sprite MilkBottle() => T("ximiannai", 200, 380,
        Soft(100, 368, 80, 12) + Shape("M 40 110 L 160 110 L 150 350 Q 100 366 50 350 Z", Palette.Peach, 1, 4) +
        Box(55, 180, 90, 90, 16, Palette.White, 0.95f, 3) + Circle(100, 225, 20, Palette.Pink, 1, 2) +
        Box(70, 40, 60, 76, 12, Palette.PeachDeep, 1, 3) + Shape("M 88 14 L 112 14 L 116 44 L 84 44 Z", Palette.PeachDeep, 1, 3));

    /// <summary>
    /// The fringe is nine strokes, 31 pixels apart, from x 45 to 45 + 8 * 31 = 293. Each runs from
    /// y 209 to 225, starting just inside the towel's lower edge at 210 so no gap shows.
    /// </summary>
    public static Sprite Towel() => T("maojin", 340, 240,
        Soft(170, 226, 140, 14) + Box(20, 30, 300, 180, 40, Palette.Pink, 1, 4) +
        Line("M 40 80 L 300 80", Palette.White, 10, 0.8f) + Line("M 40 160 L 300 160", Palette.White, 10, 0.8f) +
        Each(Enumerable.Range(0, 9).Select(i => new Vector2(45 + i * 31, 215)), (p, i) => Line($"M {F(p.X)} {F(p.Y - 6)} L {F(p.X)} {F(p.Y + 10)}", Palette.PinkDeep, 4)));

    public static Sprite Compress() => T("refumian", 280, 200,
        Soft(140, 188, 110, 12) + Box(20, 40, 240, 130, 34, Palette.Mint, 1, 4) + Line("M 40 105 L 240 105", Palette.White, 8, 0.8f) +
        Line("M 90 30 Q 76 14 90 -2", Palette.White, 6, 0.9f) + Line("M 140 30 Q 126 14 140 -2", Palette.White, 6, 0.9f) + Line("M 190 30 Q 176 14 190 -2", Palette.White, 6, 0.9f));

    /// <summary>
    /// The water ellipse is joined after the bowl so that it covers the straight rim. Its centre at
    /// y 62 is 68 pixels, or 0.68 units, above the canvas middle, close to the 0.6 at which the
    /// ReFu builder puts the dotted target.
    /// </summary>
    public static Sprite WaterBowl() => T("reshuipen", 520, 260,
        Soft(260, 244, 220, 14) + Shape("M 20 60 L 500 60 Q 480 230 260 236 Q 40 230 20 60 Z", Palette.Lilac, 1, 5) +
        Ellipse(260, 62, 240, 34, Palette.Sky, 1, 4) + Ellipse(200, 58, 60, 10, Palette.White, 0.7f, 0) +
        Line("M 180 20 Q 166 0 180 -20", Palette.White, 7, 0.9f) + Line("M 260 20 Q 246 0 260 -20", Palette.White, 7, 0.9f) + Line("M 340 20 Q 326 0 340 -20", Palette.White, 7, 0.9f));

    /// <summary>
    /// Kept apart from the bowl so that the bowl's skeleton can show, fade and remove it as a piece
    /// of its own.
    /// </summary>
    public static Sprite Steam() => T("steam", 300, 160,
        Line("M 60 150 Q 30 100 60 60 Q 90 20 60 -10", Palette.White, 10, 0.7f) + Line("M 150 150 Q 120 100 150 60 Q 180 20 150 -10", Palette.White, 10, 0.7f) +
        Line("M 240 150 Q 210 100 240 60 Q 270 20 240 -10", Palette.White, 10, 0.7f));

    public static Sprite Scraper() => T("guafenci", 70, 330,
        Soft(35, 318, 26, 8) + Box(25, 90, 20, 220, 10, Palette.Mist, 1, 3) + Box(21, 160, 28, 100, 12, Palette.Lilac, 1, 3) +
        $"<ellipse cx='35' cy='46' rx='24' ry='36' fill='none' stroke='#8E98A3' stroke-width='8'/>");

    /// <summary>A white sheet mask with holes for eyes and mouth, the size of her face.</summary>
    public static Sprite SheetMask()
    {
        // The holes are further closed subpaths in the face's own pixel space: the eyes come from
        // LadyFace, so they follow if its eye points move. The mouth is written out by hand, 120
        // pixels wide and centred on x 360, and has to be moved separately.
        var holes = LadyFace.Almond(LadyFace.EyeRightPx.X, LadyFace.EyeRightPx.Y) + " " + LadyFace.Almond(LadyFace.EyeLeftPx.X, LadyFace.EyeLeftPx.Y) +
                    " M 300 690 Q 360 660 420 690 Q 360 740 300 690 Z";
        // With the even-odd rule, a point inside both the mask and a hole lies within two outlines
        // and stays unpainted, so the holes must be in the same path as the mask. The fill's
        // url(#mm) has to match the id given to Vertical.
        return T("mianmo", LadyFace.W, LadyFace.H,
            $"<path d='M 360 40 C 555 40 675 180 675 420 C 675 640 550 860 360 860 C 170 860 45 640 45 420 C 45 180 165 40 360 40 Z {holes}' fill='url(#mm)' fill-rule='evenodd' stroke='#C9D9E8' stroke-width='6'/>",
            Vertical("mm", Palette.White, Lighter(Palette.Sky, 0.5f)), ppu: 60);
    }

    /// <summary>
    /// The glass is partly transparent and the serum is joined after it, starting at y 200, so the
    /// upper part of the tube looks empty.
    /// </summary>
    public static Sprite Dropper() => T("diguan", 80, 320,
        Soft(40, 310, 28, 8) + Ellipse(40, 50, 30, 42, Palette.PinkDeep, 1, 4) + Box(28, 86, 24, 40, 6, Palette.Pink, 1, 3) +
        Shape("M 26 126 L 54 126 L 46 290 Q 40 302 34 290 Z", Palette.Sky, 0.7f, 3) + Shape("M 32 200 L 48 200 L 45 286 Q 40 294 35 286 Z", L.Serum, 0.9f, 0));

    public static Sprite DropperDrop() => T("diguan_drop", 40, 50, Shape("M 20 4 Q 36 30 20 46 Q 4 30 20 4 Z", L.Serum, 0.95f, 3));

    public static Sprite SerumBottle() => T("jinghuaping", 240, 320,
        Soft(120, 310, 100, 12) + Box(30, 110, 180, 196, 40, L.Gold, 0.85f, 4) + Box(54, 150, 132, 120, 24, L.Glow, 0.95f, 3) +
        Shape("M 80 200 L 120 160 L 160 200 L 120 240 Z", L.Serum, 1, 2) + Box(80, 70, 80, 46, 10, Palette.PeachDeep, 1, 3));

    public static Sprite SerumLevel() => T("jinghuaping_level", 160, 60, Box(0, 0, 160, 60, 20, L.Serum, 0.9f, 0));

    /// <summary>A helper's hand in a soft glove-pink, so it reads against her skin.</summary>
    public static Sprite Hand(bool right)
    {
        var c = Palette.Peach;
        // Drawn as the right hand, with the thumb at x 210. For the left, the scale flips x first
        // and the translate then moves it back by the canvas width, so x becomes 240 - x and the
        // thumb lands at 30. The 240 in the transform must stay equal to the canvas width.
        return T(right ? "shou_right" : "shou_left", 240, 300,
            Group(Ellipse(120, 190, 86, 100, c, 1, 5) +
                  Each(new[] { new Vector2(60, 90), new Vector2(100, 70), new Vector2(140, 72), new Vector2(176, 96) }, (p, i) => Ellipse(p.X, p.Y, 22, 52, c, 1, 5)) +
                  Ellipse(210, 200, 24, 46, c, 1, 5) + Ellipse(120, 200, 50, 40, Lighter(c, 0.5f), 0.7f, 0),
                right ? "" : "transform='translate(240,0) scale(-1,1)'"), ppu: 80);
    }

    public static Sprite SlideHand() => T("slidehand", 160, 200,
        Ellipse(80, 130, 55, 60, Palette.White, 1, 4) + Ellipse(62, 50, 20, 50, Palette.White, 1, 4) + Circle(62, 20, 18, Palette.Pink, 0.5f), ppu: 80);

    /// <summary>
    /// Plain white: the gold of the earring burst comes from the start colour that the ZhaiShouShi
    /// builder sets on its particle system.
    /// </summary>
    public static Sprite Sparkle() => T("spark", 40, 40, Shape("M 20 0 L 25 15 L 40 20 L 25 25 L 20 40 L 15 25 L 0 20 L 15 15 Z", Palette.White, 1, 0));

    /// <summary>The level's goal: a ribbon with three stars and a happy face.</summary>
    public static Sprite LevelTargetRibbon() => T("leveltarget_ribbon", 700, 300,
        Shape("M 40 120 L 120 100 L 120 220 L 40 240 L 80 180 Z", Palette.PinkDeep, 1, 4) + Shape("M 660 120 L 580 100 L 580 220 L 660 240 L 620 180 Z", Palette.PinkDeep, 1, 4) +
        Box(100, 80, 500, 150, 40, Palette.Pink, 1, 5) +
        Each(new[] { new Vector2(230, 150), new Vector2(350, 140), new Vector2(470, 150) }, (p, i) =>
            Shape($"M {F(p.X)} {F(p.Y - 44)} L {F(p.X + 13)} {F(p.Y - 14)} L {F(p.X + 44)} {F(p.Y - 12)} L {F(p.X + 20)} {F(p.Y + 10)} L {F(p.X + 28)} {F(p.Y + 42)} L {F(p.X)} {F(p.Y + 24)} L {F(p.X - 28)} {F(p.Y + 42)} L {F(p.X - 20)} {F(p.Y + 10)} L {F(p.X - 44)} {F(p.Y - 12)} L {F(p.X - 13)} {F(p.Y - 14)} Z", Palette.Cream, 1, 4)), ppu: 60);

    // ---- hair, outfits, ornaments of the choices --------------------------------------------------

    /// <summary>Hair and outfits are seen with the camera pulled back (16 to 20 units up): fewer pixels do.</summary>
    const float ChoicePpu = 40;

    /// <summary>
    /// The index picks the colour here and the outline in HairBack and HairFront, which both wrap
    /// at 3. With a fourth colour, hairstyle 3 would take that colour but the outline of hairstyle
    /// 0.
    /// </summary>
    public static readonly Color[] HairColors = { Hex2("C98B5A"), Hex2("4A3030"), Hex2("D98CA6") };

    static Color Hex2(string h) => Palette.Hex(h);

    /// <summary>The back of hairstyle i: long waves, a short bob, pink curls.</summary>
    public static Sprite HairBack(int i)
    {
        // A negative i throws here, before the switch, so the switch's default arm only ever
        // stands for remainder 2.
        var c = HairColors[i % HairColors.Length];
        var d = (i % 3) switch
        {
            0 => "M 500 30 C 820 30 980 260 980 580 C 980 900 1000 1200 930 1450 Q 820 1500 760 1400 L 240 1400 Q 180 1500 70 1450 C 0 1200 20 900 20 580 C 20 260 180 30 500 30 Z",
            1 => "M 500 30 C 790 30 940 250 940 520 C 940 700 920 820 880 900 L 120 900 C 80 820 60 700 60 520 C 60 250 210 30 500 30 Z",
            _ => "M 500 30 C 800 30 970 240 970 560 C 990 760 1010 980 940 1120 Q 880 1190 820 1130 Q 760 1190 700 1120 L 300 1120 Q 240 1190 180 1130 Q 120 1190 60 1120 C -10 980 10 760 30 560 C 30 240 200 30 500 30 Z",
        };
        // The pivot is 560 pixels down from the top. Pivots count from the bottom, hence 1 - 560 /
        // 1500, about 0.627. The f suffixes matter, since integer division would give 0 and put
        // the pivot on the top edge.
        return Make("Level1/Hair/back_" + i, 1000, 1500, ShapeUrl(d, "g", Darker(c, 0.35f), 6) + Line("M 250 300 Q 200 700 240 1100", Lighter(c, 0.3f), 12, 0.5f),
            ChoicePpu, Vertical("g", Lighter(c, 0.15f), Darker(c, 0.15f)), new Vector2(0.5f, 1f - 560f / 1500f));
    }

    /// <summary>The front of hairstyle i, framing the face above the forehead.</summary>
    public static Sprite HairFront(int i)
    {
        var c = HairColors[i % HairColors.Length];
        var d = (i % 3) switch
        {
            0 => "M 40 420 C 30 160 220 20 460 20 C 700 20 880 160 870 420 C 820 300 700 220 560 230 C 460 180 300 220 190 290 Q 100 340 40 420 Z",
            1 => "M 60 360 C 60 140 240 30 460 30 C 690 30 860 150 850 360 Q 780 260 700 250 Q 640 290 560 250 Q 480 290 400 250 Q 320 290 240 250 Q 140 270 60 360 Z",
            _ => "M 40 400 C 20 150 230 10 460 14 C 700 14 890 150 870 400 C 800 290 720 250 640 260 C 600 200 500 190 440 230 C 360 190 240 230 170 290 Q 90 330 40 400 Z",
        };
        // Only the curls get the two buns. They are joined ahead of the front hair, which then
        // covers their lower parts.
        var extra = i % 3 == 2 ? Ellipse(200, 70, 90, 70, c, 1, 5) + Ellipse(720, 70, 90, 70, c, 1, 5) : "";
        return Make("Level1/Hair/front_" + i, 900, 440, extra + ShapeUrl(d, "g", Darker(c, 0.35f), 6) + Line("M 300 90 Q 450 50 600 80", Lighter(c, 0.45f), 12, 0.6f),
            ChoicePpu, Vertical("g", Lighter(c, 0.2f), c));
    }

    /// <summary>
    /// Outfit wraps its shapes at 4, matching this length; a change in the number of colours would
    /// break the pairing of colour and cut.
    /// </summary>
    public static readonly Color[] OutfitColors = { Palette.Mint, Palette.Pink, Palette.Sky, Palette.Peach };

    /// <summary>Outfit i: a scoop-neck top, a bow blouse, a collar shirt; the last is the seasonal sweater with snowflakes.</summary>
    public static Sprite Outfit(int i)
    {
        var c = OutfitColors[i % OutfitColors.Length];
        // Each piece is spliced into the body path, so it has to start from (640, 40) and end at
        // (960, 40). A Q curve dips only halfway to its control point: 240 gives a neckline at y
        // 140, 200 gives 120 and 110 gives 75, while the two straight lines reach the full 200.
        var neck = (i % 4) switch
        {
            0 => "Q 800 240 960 40",
            1 => "Q 800 200 960 40",
            2 => "L 800 200 L 960 40",
            _ => "Q 800 110 960 40",
        };
        var body = ShapeUrl("M 120 200 C 300 80 520 40 640 40 " + neck + " C 1080 40 1300 80 1480 200 C 1570 260 1600 400 1600 900 L 0 900 C 0 400 30 260 120 200 Z", "o", Darker(c, 0.3f), 6);
        // Decorations sit to suit the neckline: the collar's halves meet at the V's tip (800,
        // 200), and the bow's knot at y 230 hangs below the blouse's edge at 120. A snowflake's
        // diagonals use 21 because 30 * 0.707 is about 21, which makes all its arms nearly equal.
        // Outfit 0 stays plain.
        var deco = (i % 4) switch
        {
            1 => Shape("M 800 230 L 730 190 Q 710 230 730 270 Z M 800 230 L 870 190 Q 890 230 870 270 Z", Palette.PinkDeep, 1, 4) + Circle(800, 230, 18, Palette.PinkDeep, 1, 3),
            2 => Shape("M 640 40 L 800 200 L 700 230 L 600 90 Z M 960 40 L 800 200 L 900 230 L 1000 90 Z", Palette.White, 1, 4) + Circle(800, 320, 12, Darker(c), 1) + Circle(800, 420, 12, Darker(c), 1),
            3 => Each(new[] { new Vector2(400, 500), new Vector2(800, 600), new Vector2(1200, 480), new Vector2(600, 760), new Vector2(1050, 780) },
                (p, k) => Line($"M {F(p.X - 30)} {F(p.Y)} L {F(p.X + 30)} {F(p.Y)} M {F(p.X)} {F(p.Y - 30)} L {F(p.X)} {F(p.Y + 30)} M {F(p.X - 21)} {F(p.Y - 21)} L {F(p.X + 21)} {F(p.Y + 21)} M {F(p.X + 21)} {F(p.Y - 21)} L {F(p.X - 21)} {F(p.Y + 21)}", Palette.White, 7)),
            _ => "",
        };
        return Make("Level1/Outfit/" + i, 1600, 900, body + deco, ChoicePpu, Vertical("o", Lighter(c, 0.2f), c));
    }

    /// <summary>
    /// Canvas sizes in pixels, in the order of OrnamentBody's cases; each must hold its drawing. In
    /// the crown, the last flower is centred at 60 + 5 * 96 = 540 and its petals reach 26 + 20
    /// further, to 586 of 600.
    /// </summary>
    static readonly (float w, float h)[] OrnamentSizes = { (300, 180), (600, 160), (400, 200) };

    /// <summary>Head ornaments: a bow, a flower crown, a little tiara.</summary>
    public static Sprite Ornament(int i) => Make("Level1/Ornament/" + i % 3, OrnamentSizes[i % 3].w, OrnamentSizes[i % 3].h, OrnamentBody(i), 80);

    /// <summary>
    /// The crown sets six flowers 96 pixels apart, with odd ones 20 lower and in the other colour.
    /// Petals are 1.2566 radians apart, a fifth of a full turn, so five close the ring, and the
    /// cream centre goes on last to cover where they meet.
    /// </summary>
    public static string OrnamentBody(int i) => (i % 3) switch
    {
        0 => Shape("M 150 90 L 40 30 Q 10 90 40 150 Z M 150 90 L 260 30 Q 290 90 260 150 Z", Palette.Pink, 1, 5) + Circle(150, 90, 30, Palette.PinkDeep, 1, 4),
        1 => Each(Enumerable.Range(0, 6).Select(k => new Vector2(60 + k * 96, 80 + (k % 2) * 20)), (p, k) =>
            Each(Enumerable.Range(0, 5).Select(a => new Vector2(p.X + 26 * MathF.Cos(a * 1.2566f), p.Y + 26 * MathF.Sin(a * 1.2566f))), (q, j) => Circle(q.X, q.Y, 20, k % 2 == 0 ? Palette.Lilac : Palette.Pink, 1, 3)) +
            Circle(p.X, p.Y, 14, Palette.Cream, 1, 3)),
        _ => Shape("M 20 180 L 60 60 L 130 130 L 200 20 L 270 130 L 340 60 L 380 180 Z", L.Gold, 1, 5) +
            Circle(200, 120, 22, Palette.Pink, 1, 4) + Circle(90, 140, 14, Palette.Sky, 1, 3) + Circle(310, 140, 14, Palette.Sky, 1, 3),
    };
}
