/*
 * Draws hair, clothing, jewellery, glasses and cheek art as SVG markup, one FacePart per piece.
 * Each method picks a shape by design number, builds its markup with the Svg helpers and returns
 * it with a frame of left, top, width and height. Coordinates belong to one shared face canvas,
 * centred on x 500 with y growing downwards, so pieces line up without further offsets. Hair and
 * clothes are filled from gradients that travel with the part as definitions, while the
 * accessories use whites and greys. Higher design numbers for hair, outfits, ornaments and
 * earrings are passed on to the Figure methods.
 */
using System.Text;
using Engine.Core;
using static Game.Content.Faces.Svg;

namespace Game.Content.Faces;

// Hair, clothes and what is worn: the patient's own in her colours, the cards' styles in white and
// greys for their tints. Styles beyond the drawn designs repeat them in the next card's colour.
public static partial class FaceArt
{
    /// <summary>
    /// These counts are limits as well as totals, and they are not applied alike. Outfit tests with
    /// "greater than", so design 3 is still drawn here and 4 is the first figure outfit. OrnamentOf
    /// and EarringsOf test with "less than", so 3 already goes to the figure art. The hair methods
    /// compare with a literal 3, so changing HairDesigns does not move their split.
    /// </summary>
    public const int HairDesigns = 3, OutfitDesigns = 3, OrnamentDesigns = 3, EarringDesigns = 3, DecorationDesigns = 4;

    /// <summary>
    /// Defines the gradient under the id "h", which HairFill names in its url. A part that uses
    /// HairFill must also carry these definitions, or its fill has nothing to refer to.
    /// </summary>
    static string HairDefs(Color hair) => Vertical("h", Lighter(hair, 0.12f), 1, Darker(hair, 0.12f), 1);

    static string HairFill(Color hair, string d) => PathFill(d, "url(#h)", $"stroke='{Hex(Darker(hair, 0.28f))}' stroke-width='3.5'");

    /// <summary>
    /// A thin, half-transparent highlight that has to be appended after the hair fill, because SVG
    /// paints later shapes over earlier ones.
    /// </summary>
    static string Shine(string d, Color hair) => Stroke(d, Lighter(hair, 0.45f), 9, 0.55f);

    // The patient's own bob: the back behind the head, the fringe over the forehead.
    const string BobBack = "M 500 250 C 704 250 814 392 814 600 C 814 770 800 900 772 990 Q 700 1010 660 960 L 340 960 Q 300 1010 228 990 C 200 900 186 770 186 600 C 186 392 296 250 500 250 Z";
    const string BobFront = "M 232 640 C 214 420 334 270 500 268 C 672 268 790 396 770 640 C 756 560 738 520 706 490 C 640 452 566 470 508 494 C 446 518 372 480 330 474 C 290 510 252 570 232 640 Z";

    /// <summary>
    /// Figure styles, from 4 up, get a larger frame: x 110 to 890 and y 220 to 1280, against x 170
    /// to 830 and y 220 to 1020 for the others. The last case catches 3 and also any negative
    /// number.
    /// </summary>
    public static FacePart HairBack(Color hair, int design) => new(design > 3 ? 110 : 170, 220, design > 3 ? 780 : 660, design > 3 ? 1060 : 800, HairFill(hair, design switch
    {
        0 => BobBack,
        1 => "M 500 250 C 720 250 830 400 830 620 C 836 820 860 1000 820 1150 Q 700 1190 650 1120 L 350 1120 Q 300 1190 180 1150 C 140 1000 164 820 170 620 C 170 400 280 250 500 250 Z",
        2 => "M 500 250 C 700 250 800 380 800 560 C 800 660 790 720 770 760 L 230 760 C 210 720 200 660 200 560 C 200 380 300 250 500 250 Z",
        > 3 => FigureHairBack(design),
        _ => "M 500 236 C 690 236 790 372 790 540 L 786 700 L 214 700 L 210 540 C 210 372 310 236 500 236 Z",
    }), HairDefs(hair));

    public static FacePart HairFront(Color hair, int design)
    {
        // The outline and its highlight are chosen as a pair, since the highlight is placed to lie
        // on that particular fringe. The cases split as in HairBack, so the same design number
        // gives a back and a front that belong together.
        var (d, shine) = design switch
        {
            0 => (BobFront, "M 330 360 Q 420 300 520 300"),
            1 => ("M 226 700 C 200 430 330 270 500 268 C 676 268 806 430 774 700 C 760 600 742 540 700 500 C 660 470 620 440 560 430 C 520 470 460 492 400 484 C 350 500 300 560 280 640 Q 260 660 226 700 Z", "M 560 330 Q 650 350 700 420"),
            2 => ("M 236 600 C 224 410 340 272 500 270 C 664 270 780 400 766 600 C 740 520 700 480 650 470 Q 610 500 560 482 Q 520 506 470 486 Q 420 504 380 478 Q 320 488 280 530 Q 252 560 236 600 Z", "M 360 330 Q 460 292 560 300"),
            > 3 => FigureHairFront(design),
            _ => ("M 240 560 C 230 380 350 258 500 256 C 654 256 772 380 762 560 C 700 470 600 446 500 450 C 400 446 300 470 240 560 Z", "M 360 320 Q 440 290 540 292"),
        };
        return new FacePart(190, 240, 620, 480, HairFill(hair, d) + Shine(shine, hair), HairDefs(hair));
    }

    // A high bun sits above the second style; it belongs to the front so it covers the head.
    public static FacePart HairBun(Color hair) => new(400, 150, 200, 150, HairFill(hair, "M 500 160 C 560 160 590 200 586 240 C 582 280 540 296 500 296 C 460 296 418 280 414 240 C 410 200 440 160 500 160 Z") + Shine("M 460 190 Q 500 176 540 190", hair), HairDefs(hair));

    /// <summary>The patient's own top: round neckline and shoulders.</summary>
    public static FacePart Outfit(Color cloth, int design, bool figure = false)
    {
        // One darker shade of the cloth serves as outline, neckline and buttons, so every detail
        // follows the colour passed in.
        var line = Darker(cloth, 0.25f);
        var sb = new StringBuilder();
        // The id "c" must match the url(#c) fills below.
        var defs = Vertical("c", Lighter(cloth, 0.1f), 1, Darker(cloth, 0.06f), 1);
        // Folds all designs above 3 into the single case -1; FigureOutfit still receives the real
        // number and tells them apart. Design 3 falls through to the default, the frilled top.
        switch (design > OutfitDesigns ? -1 : design)
        {
            case -1:
                sb.Append(FigureOutfit(design, cloth, line));
                break;
            case 0: // a plain round-necked top
                sb.Append(PathFill("M 240 1300 C 246 1170 320 1106 430 1084 Q 500 1130 570 1084 C 680 1106 754 1170 760 1300 Z", "url(#c)", $"stroke='{Hex(line)}' stroke-width='3.5'"));
                sb.Append(Stroke("M 430 1084 Q 500 1130 570 1084", line, 5));
                break;
            case 1: // a scoop neck with a bow
                sb.Append(PathFill("M 240 1300 C 246 1170 320 1106 420 1090 Q 500 1170 580 1090 C 680 1106 754 1170 760 1300 Z", "url(#c)", $"stroke='{Hex(line)}' stroke-width='3.5'"));
                sb.Append(Path("M 500 1160 L 462 1140 Q 452 1160 462 1180 Z M 500 1160 L 538 1140 Q 548 1160 538 1180 Z", Darker(cloth, 0.15f), 1, $"stroke='{Hex(line)}' stroke-width='2.5'"));
                sb.Append(Circle(500, 1160, 8, Darker(cloth, 0.2f)));
                break;
            case 2: // a collared blouse with buttons
                sb.Append(PathFill("M 240 1300 C 246 1170 320 1106 430 1086 L 500 1150 L 570 1086 C 680 1106 754 1170 760 1300 Z", "url(#c)", $"stroke='{Hex(line)}' stroke-width='3.5'"));
                sb.Append(Path("M 430 1086 L 500 1150 L 452 1162 L 410 1100 Z M 570 1086 L 500 1150 L 548 1162 L 590 1100 Z", Lighter(cloth, 0.3f), 1, $"stroke='{Hex(line)}' stroke-width='2.5'"));
                foreach (var y in new[] { 1190f, 1240f }) sb.Append(Circle(500, y, 7, line));
                break;
            default: // off the shoulders with a frill
                sb.Append(PathFill("M 236 1300 C 240 1210 270 1160 320 1140 Q 500 1180 680 1140 C 730 1160 760 1210 764 1300 Z", "url(#c)", $"stroke='{Hex(line)}' stroke-width='3.5'"));
                // Nine circles spaced 41 apart run from x 336 to 664, symmetric about 500. The
                // inner seven hang 14 lower and the sine adds up to 6 more, so the ends sit near y
                // 1150 and the middle one (i = 4) near 1170.
                for (var i = 0; i < 9; i++) sb.Append(Circle(336 + i * 41, 1150 + MathF.Sin(i * 0.4f) * 6 + (i is > 0 and < 8 ? 14 : 0), 20, Lighter(cloth, 0.25f), 1, $"stroke='{Hex(line)}' stroke-width='2'"));
                break;
        }
        // The short frame ends at y 1300, exactly where the hems above are drawn. For a whole
        // figure the finished markup goes through Lengthen and the frame reaches down to
        // FigureBottom instead. The flag is independent of the design, so any top can be asked for
        // either way.
        return figure ? new FacePart(210, 1000, 580, FigureBottom - 1000, Lengthen(sb.ToString()), defs) : new FacePart(220, 1060, 560, 240, sb.ToString(), defs);
    }

    /// <summary>Head ornaments by design: the care levels' three, then the dressing game's.</summary>
    public static FacePart OrnamentOf(int design) =>
        design < OrnamentDesigns ? Ornament(design) : new FacePart(200, 200, 600, 300, FigureOrnament(design, Darker(Shade, 0.35f)));

    /// <summary>Earrings by design: the care levels' three, then a star on a short chain.</summary>
    public static FacePart EarringsOf(int design) => design < EarringDesigns ? Earrings(design)
        : new FacePart(200, 690, 600, 100, FigureEarring(245, design, Darker(Shade, 0.35f)) + FigureEarring(755, design, Darker(Shade, 0.35f)));

    /// <summary>A head ornament: a bow, a flower band or a tiara.</summary>
    public static FacePart Ornament(int design)
    {
        var line = Darker(Shade, 0.35f);
        // The remainder makes a direct call with a higher number repeat the drawn designs: 4 gives
        // the flower band again. Through OrnamentOf that does not happen, as 3 and up are diverted
        // first.
        var body = (design % OrnamentDesigns) switch
        {
            0 => Path("M 650 300 L 590 262 Q 570 300 592 342 Z M 650 300 L 712 262 Q 732 300 708 342 Z", White, 1, $"stroke='{Hex(line)}' stroke-width='3'") +
                 Circle(650, 300, 16, Shade, 1, $"stroke='{Hex(line)}' stroke-width='3'"),
            1 => string.Concat(Enumerable.Range(0, 7).Select(i =>
                 {
                     // Spreads seven flowers along the upper arc of an ellipse, from 1.18π to
                     // 1.82π. The sine is negative there, which is upwards on this canvas; i = 3
                     // gives 1.5π and puts the middle flower at (500, 275).
                     var a = MathF.PI * (1.18f + 0.64f * i / 6f);
                     var (x, y) = (500 + 270 * MathF.Cos(a), 560 + 285 * MathF.Sin(a));
                     // Five petals stand 1.2566 radians apart, a fifth of a turn, and the centre
                     // is added last so it covers where they meet.
                     return string.Concat(Enumerable.Range(0, 5).Select(k => Circle(x + 13 * MathF.Cos(k * 1.2566f), y + 13 * MathF.Sin(k * 1.2566f), 10, White, 1, $"stroke='{Hex(line)}' stroke-width='2'"))) + Circle(x, y, 7, Shade);
                 })),
            _ => Path("M 400 318 L 420 270 L 450 300 L 500 240 L 550 300 L 580 270 L 600 318 Q 500 296 400 318 Z", White, 1, $"stroke='{Hex(line)}' stroke-width='3'") +
                 Circle(500, 262, 9, Shade) + Circle(420, 286, 6, Shade) + Circle(580, 286, 6, Shade),
        };
        return new FacePart(200, 200, 600, 180, body);
    }

    public static FacePart Earrings(int design)
    {
        var line = Darker(Shade, 0.35f);
        var sb = new StringBuilder();
        // The two x values lie 255 either side of the centre line, so one drawing serves both
        // ears. Both earrings share a single part and are therefore tinted and shown together.
        foreach (var x in new[] { 245f, 755f })
            sb.Append((design % EarringDesigns) switch
            {
                0 => Circle(x, 730, 22, White, 1, $"fill-opacity='0' stroke='{Hex(White)}' stroke-width='6'") + Circle(x, 730, 22, line, 1, "fill-opacity='0' stroke-opacity='0.4' stroke='#000' stroke-width='1'"),
                1 => Stroke(D("M", x, 712, "L", x, 736), line, 2.5f) + Path(D("M", x, 734, "C", x + 16, 756, x + 10, 774, x, 776, "C", x - 10, 774, x - 16, 756, x, 734, "Z"), White, 1, $"stroke='{Hex(line)}' stroke-width='2.5'"),
                _ => Circle(x, 716, 10, White, 1, $"stroke='{Hex(line)}' stroke-width='2.5'") + Circle(x - 3, 713, 3, Shade),
            });
        return new FacePart(200, 690, 600, 100, sb.ToString());
    }

    public static FacePart GlassesFrame()
    {
        var sb = new StringBuilder();
        // The right eye is the patient's own right, so it has the smaller x. The lenses get only a
        // faint white fill, which leaves the eyes visible through them.
        foreach (var ex in new[] { EyeRightX, EyeLeftX })
            sb.Append(Circle(ex, EyeY - 4, 102, White, 1, "fill-opacity='0.12' stroke='#FFFFFF' stroke-width='10'"));
        // The bridge starts 100 from each eye centre, just inside the lens radius of 102, so its
        // ends meet the rims without a gap.
        sb.Append(Stroke(D("M", EyeRightX + 100, EyeY - 18, "Q", 500, EyeY - 40, EyeLeftX - 100, EyeY - 18), White, 9));
        sb.Append(Stroke(D("M", EyeRightX - 102, EyeY - 10, "L", 242, EyeY - 24, "M", EyeLeftX + 102, EyeY - 10, "L", 758, EyeY - 24), White, 8));
        // Top and height follow EyeY, but the left edge and width are fixed, as are the outer ends
        // of the side arms at 242 and 758.
        return new FacePart(230, EyeY - 110, 540, 210, sb.ToString());
    }

    public static FacePart Necklace()
    {
        // Outlines only the pendant; the chain is a plain white stroke.
        var line = Darker(Shade, 0.35f);
        var sb = new StringBuilder(Stroke("M 446 1010 Q 500 1080 554 1010", White, 5));
        sb.Append(Path("M 500 1058 L 514 1074 L 500 1092 L 486 1074 Z", White, 1, $"stroke='{Hex(line)}' stroke-width='2'"));
        return new FacePart(430, 990, 140, 110, sb.ToString());
    }

    /// <summary>A face sticker on the cheek: a heart, a star, a sparkle or a flower.</summary>
    public static FacePart Decoration(int design)
    {
        // The sticker's centre, on the cheek opposite the one Pattern paints. Shapes and frame are
        // all offsets from it, so moving a sticker means changing only these two values.
        const float x = 312, y = 700;
        var line = Darker(Shade, 0.3f);
        var body = (design % DecorationDesigns) switch
        {
            0 => Path(D("M", x, y + 14, "C", x - 30, y - 6, x - 14, y - 28, x, y - 12, "C", x + 14, y - 28, x + 30, y - 6, x, y + 14, "Z"), White, 1, $"stroke='{Hex(line)}' stroke-width='2'"),
            1 => Path(Star(x, y, 20, 9, 5), White, 1, $"stroke='{Hex(line)}' stroke-width='2'"),
            2 => Path(Star(x, y, 20, 5, 4), White, 1, $"stroke='{Hex(line)}' stroke-width='2'") + Path(Star(x + 24, y - 16, 9, 3, 4), White),
            _ => string.Concat(Enumerable.Range(0, 5).Select(k => Circle(x + 11 * MathF.Cos(k * 1.2566f), y + 11 * MathF.Sin(k * 1.2566f), 9, White, 1, $"stroke='{Hex(line)}' stroke-width='1.5'"))) + Circle(x, y, 6, Shade),
        };
        return new FacePart(x - 40, y - 40, 80, 80, body);
    }

    /// <summary>A painted pattern across the left cheek: dots and a swirl.</summary>
    public static FacePart Pattern(int design)
    {
        var sb = new StringBuilder();
        // Even designs get the swirl and odd ones two wavy lines; the four dots below are added to
        // both.
        if (design % 2 == 0)
            sb.Append(Stroke("M 640 700 C 700 690 720 740 690 760 C 664 778 640 750 664 738", White, 6));
        else
            sb.Append(Stroke("M 620 690 Q 660 670 700 690 M 626 720 Q 666 700 706 720", White, 6));
        foreach (var (dx, dy) in new[] { (0f, 0f), (22f, 18f), (-18f, 26f), (40f, -6f) })
            sb.Append(Circle(628 + dx, 790 + dy, 5, White));
        return new FacePart(590, 650, 150, 190, sb.ToString());
    }

    static string Star(float x, float y, float outer, float inner, int points)
    {
        // Holds command letters and numbers mixed, in the order D expects them as separate
        // arguments.
        var parts = new List<object>();
        for (var i = 0; i < points * 2; i++)
        {
            // Starts straight up and steps half a point at a time, alternating outer and inner
            // radius. With 5 points that is ten corners 36 degrees apart: Star(312, 700, 20, 9, 5)
            // begins at (312, 680), then goes to about (317.3, 692.7).
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var r = i % 2 == 0 ? outer : inner;
            parts.Add(i == 0 ? "M" : "L");
            parts.Add(x + r * MathF.Cos(a));
            parts.Add(y + r * MathF.Sin(a));
        }
        parts.Add("Z");
        return D(parts.ToArray());
    }
}
