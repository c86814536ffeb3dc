using System.Text;
using Engine.Core;
using static Game.Content.Faces.Svg;

namespace Game.Content.Faces;

// The whole figure of the dressing game: more face shapes, hairstyles, outfits and ornaments than the
// care levels use, and the shoulders and chest below the neck. Design 0 of every kind is the care
// levels' own, so their patients stay as they were.
public static partial class FaceArt
{
    /// <summary>Face shapes: the care levels' oval, round, heart and long oval.</summary>
    public const int FaceShapes = 4;

    /// <summary>
    /// How far below the care levels' frame the figure's clothes reach, in frame units: below the photo's
    /// lower edge, and below the lower edge of the clothes step's wide view, so she never ends in mid-air.
    /// </summary>
    public const float FigureBottom = 2600;

    static string FaceOutlineOf(int shape) => (shape % FaceShapes) switch
    {
        1 => "M 500 324 C 668 324 776 430 776 606 C 776 772 676 900 500 958 C 324 900 224 772 224 606 C 224 430 332 324 500 324 Z",
        2 => "M 500 316 C 662 316 768 418 768 586 C 768 738 664 884 500 972 C 336 884 232 738 232 586 C 232 418 338 316 500 316 Z",
        3 => "M 500 310 C 644 310 748 418 748 600 C 748 792 660 934 500 986 C 340 934 252 792 252 600 C 252 418 356 310 500 310 Z",
        _ => FaceOutline,
    };

    /// <summary>Half the face's width at the ears, per shape.</summary>
    static float EarOffset(int shape, bool plump) => plump ? 285 : (shape % FaceShapes) switch { 1 => 268, 2 => 260, 3 => 246, _ => 255 };

    /// <summary>The skin below the neck: shoulders and the top of the chest, behind every outfit.</summary>
    public static FacePart Chest(Color skin)
    {
        // Shaded towards a warm rose rather than black, so that pale skin does not turn grey.
        var shade = Color.Lerp(skin, Palette.Contour, 0.35f);
        var line = Color.Lerp(skin, Palette.FeatureLine, 0.45f);
        var top = Hex(Color.Lerp(skin, Palette.Contour, 0.22f));
        // Its top fades in over the neck's foot, so no edge shows where the two meet.
        var defs = $"<linearGradient id='ch' x1='0' y1='0' x2='0' y2='1'><stop offset='0' stop-color='{top}' stop-opacity='0'/><stop offset='0.09' stop-color='{top}'/>" +
                   $"<stop offset='1' stop-color='{Hex(Color.Lerp(skin, Palette.Contour, 0.04f))}'/></linearGradient>";
        var bottom = F(FigureBottom);
        // Outlined down the sides only: its top edge lies across the neck and must not show.
        var body = PathFill($"M 438 1000 L 438 1070 C 330 1090 250 1150 244 1260 L 244 {bottom} L 756 {bottom} L 756 1260 C 750 1150 670 1090 562 1070 L 562 1000 Z", "url(#ch)") +
                   Stroke($"M 438 1000 L 438 1070 C 330 1090 250 1150 244 1260 L 244 {bottom} M 562 1000 L 562 1070 C 670 1090 750 1150 756 1260 L 756 {bottom}", line, 3.5f) +
                   Stroke("M 456 1112 Q 500 1128 544 1112", shade, 4, 0.6f);
        return new FacePart(200, 990, 600, FigureBottom - 990, body, defs);
    }

    /// <summary>An outfit drawn down to the figure's bottom instead of the care frame's.</summary>
    static string Lengthen(string path) => path.Replace(" 1300", " " + F(FigureBottom), StringComparison.Ordinal);

    static string FigureOutfit(int design, Color cloth, Color line)
    {
        var sb = new StringBuilder();
        switch (design)
        {
            case 4: // a strap dress with a sweetheart neckline
                sb.Append(PathFill($"M 250 {F(FigureBottom)} C 252 1280 270 1200 300 1170 Q 350 1140 400 1170 Q 450 1200 500 1160 Q 550 1200 600 1170 Q 650 1140 700 1170 C 730 1200 748 1280 750 {F(FigureBottom)} Z",
                    "url(#c)", $"stroke='{Hex(line)}' stroke-width='3.5'"));
                sb.Append(Stroke("M 322 1162 L 350 1090 M 678 1162 L 650 1090", line, 6));
                sb.Append(Stroke("M 300 1260 Q 500 1290 700 1260", Lighter(cloth, 0.35f), 8, 0.8f));
                break;
            default: // a high-necked knit with ribbed collar and cuffs
                sb.Append(PathFill($"M 232 {F(FigureBottom)} C 236 1180 310 1110 420 1090 L 436 1020 Q 500 1036 564 1020 L 580 1090 C 690 1110 764 1180 768 {F(FigureBottom)} Z",
                    "url(#c)", $"stroke='{Hex(line)}' stroke-width='3.5'"));
                for (var x = 446f; x <= 554; x += 18) sb.Append(Stroke(D("M", x, 1030, "L", x, 1088), line, 3, 0.5f));
                for (var i = 0; i < 5; i++) sb.Append(Stroke(D("M", 300 + i * 100, 1200, "q", 20, 40, 0, 80, "q", -20, 40, 0, 80), Lighter(cloth, 0.3f), 5, 0.7f));
                break;
        }
        return sb.ToString();
    }

    // ---- hairstyles of the dressing game: long waves, a high ponytail, twin buns ----

    static string FigureHairBack(int design) => design switch
    {
        4 => "M 500 240 C 720 240 836 396 836 620 C 850 760 880 880 850 980 C 880 1080 840 1180 800 1230 Q 720 1250 690 1180 L 310 1180 Q 280 1250 200 1230 C 160 1180 120 1080 150 980 C 120 880 150 760 164 620 C 164 396 280 240 500 240 Z",
        5 => "M 500 246 C 690 246 790 380 790 560 C 790 640 776 700 750 730 L 250 730 C 224 700 210 640 210 560 C 210 380 310 246 500 246 Z",
        _ => "M 500 246 C 700 246 796 384 796 570 C 796 680 780 760 752 800 L 248 800 C 220 760 204 680 204 570 C 204 384 300 246 500 246 Z",
    };

    static (string d, string shine) FigureHairFront(int design) => design switch
    {
        4 => ("M 224 690 C 196 420 330 262 500 262 C 680 262 810 420 776 690 C 764 590 744 520 690 470 C 610 420 520 430 440 470 C 380 500 320 540 290 600 Q 256 640 224 690 Z", "M 420 320 Q 520 290 620 320"),
        5 => ("M 240 580 C 230 390 350 262 500 262 C 650 262 770 390 760 580 C 730 480 640 420 500 416 C 360 420 270 480 240 580 Z", "M 380 320 Q 480 292 600 318"),
        _ => ("M 236 610 C 222 410 340 270 500 268 C 660 270 778 410 764 610 C 748 540 716 500 670 480 Q 600 500 540 470 Q 500 500 460 470 Q 400 500 330 480 Q 284 500 236 610 Z", "M 340 340 Q 440 296 540 300"),
    };

    /// <summary>What sits on top of a hairstyle: the care levels' bun, a ponytail, or two buns.</summary>
    public static FacePart? HairTop(Color hair, int design) => design switch
    {
        2 => HairBun(hair),
        5 => new FacePart(560, 170, 320, 620, HairFill(hair, "M 640 250 C 700 190 800 200 820 270 C 846 360 800 440 820 540 C 836 620 800 700 760 760 C 770 680 740 620 744 540 C 750 440 770 360 720 300 Q 690 280 640 290 Z") +
                 Circle(650, 270, 22, Darker(hair, 0.25f)) + Shine("M 780 300 Q 800 400 780 500", hair), HairDefs(hair)),
        6 => new FacePart(260, 160, 480, 180, HairFill(hair, "M 340 180 C 400 180 426 220 420 262 C 416 300 380 318 340 318 C 300 318 264 300 260 262 C 256 220 280 180 340 180 Z") +
                 HairFill(hair, "M 660 180 C 720 180 744 220 740 262 C 736 300 700 318 660 318 C 620 318 584 300 580 262 C 576 220 600 180 660 180 Z") +
                 Shine("M 306 210 Q 340 196 374 210", hair) + Shine("M 626 210 Q 660 196 694 210", hair), HairDefs(hair)),
        _ => null,
    };

    // ---- more glasses, necklaces, head ornaments and earrings ----

    public const int GlassesDesigns = 4, NecklaceDesigns = 4;

    public static FacePart GlassesFrame(int design)
    {
        if (design % GlassesDesigns == 0) return GlassesFrame();
        var sb = new StringBuilder();
        foreach (var (ex, s) in new[] { (EyeRightX, -1f), (EyeLeftX, 1f) })
            sb.Append((design % GlassesDesigns) switch
            {
                // cat-eye: lifted outer corners
                1 => Path(D("M", ex - s * 96, EyeY - 30, "Q", ex, EyeY - 90, ex + s * 112, EyeY - 76, "Q", ex + s * 96, EyeY + 60, ex, EyeY + 64, "Q", ex - s * 96, EyeY + 50, ex - s * 96, EyeY - 30, "Z"),
                         White, 1, "fill-opacity='0.12' stroke='#FFFFFF' stroke-width='11'"),
                // heart-shaped, tinted lenses
                2 => Path(D("M", ex, EyeY + 80, "C", ex - 150, EyeY - 10, ex - 70, EyeY - 120, ex, EyeY - 44, "C", ex + 70, EyeY - 120, ex + 150, EyeY - 10, ex, EyeY + 80, "Z"),
                         White, 1, "fill-opacity='0.45' stroke='#FFFFFF' stroke-width='9'"),
                // thin wide ovals
                _ => Ellipse(ex, EyeY, 108, 76, White, 1, "fill-opacity='0.1' stroke='#FFFFFF' stroke-width='6'"),
            });
        sb.Append(Stroke(D("M", EyeRightX + 96, EyeY - 20, "Q", 500, EyeY - 44, EyeLeftX - 96, EyeY - 20), White, 8));
        sb.Append(Stroke(D("M", EyeRightX - 104, EyeY - 14, "L", 242, EyeY - 24, "M", EyeLeftX + 104, EyeY - 14, "L", 758, EyeY - 24), White, 7));
        return new FacePart(230, EyeY - 130, 540, 230, sb.ToString());
    }

    public static FacePart Necklace(int design)
    {
        if (design % NecklaceDesigns == 0) return Necklace();
        var line = Darker(Shade, 0.35f);
        var sb = new StringBuilder();
        switch (design % NecklaceDesigns)
        {
            case 1: // pearls along the neckline
                for (var i = 0; i <= 12; i++)
                {
                    var t = i / 12f;
                    var p = Quad(new(430, 1060), new(500, 1150), new(570, 1060), t);
                    sb.Append(Circle(p.X, p.Y, 9, White, 1, $"stroke='{Hex(line)}' stroke-width='1.5'") + Circle(p.X - 3, p.Y - 3, 3, White));
                }
                break;
            case 2: // a choker with a little heart
                sb.Append(Stroke("M 442 1010 Q 500 1036 558 1010", White, 14) + Stroke("M 442 1010 Q 500 1036 558 1010", line, 2, 0.4f));
                sb.Append(Path("M 500 1060 C 480 1046 482 1030 494 1030 Q 500 1032 500 1040 Q 500 1032 506 1030 C 518 1030 520 1046 500 1060 Z", White, 1, $"stroke='{Hex(line)}' stroke-width='2'"));
                break;
            default: // two fine chains with a star
                sb.Append(Stroke("M 438 1030 Q 500 1110 562 1030", White, 4) + Stroke("M 430 1046 Q 500 1160 570 1046", White, 4));
                sb.Append(Path("M 500 1110 L 508 1126 L 526 1128 L 512 1140 L 516 1158 L 500 1148 L 484 1158 L 488 1140 L 474 1128 L 492 1126 Z", White, 1, $"stroke='{Hex(line)}' stroke-width='2'"));
                break;
        }
        return new FacePart(410, 990, 180, 190, sb.ToString());
    }

    /// <summary>The dressing game's extra head ornaments: a star hairpin and a soft headband.</summary>
    static string FigureOrnament(int design, Color line) => design switch
    {
        3 => Path("M 660 330 L 674 300 L 706 296 L 682 276 L 690 244 L 660 262 L 632 244 L 640 276 L 616 296 L 648 300 Z", White, 1, $"stroke='{Hex(line)}' stroke-width='3'") +
             Stroke("M 600 350 L 720 300", Shade, 6),
        _ => Stroke("M 262 470 C 300 300 700 300 738 470", White, 30) + Stroke("M 262 470 C 300 300 700 300 738 470", line, 2, 0.45f) +
             Stroke("M 290 420 C 340 320 660 320 710 420", Shade, 4, 0.6f),
    };

    static string FigureEarring(float x, int design, Color line) =>
        Stroke(D("M", x, 712, "L", x, 730), line, 2.5f) + Path(Star(x, 748, 18, 8, 5), White, 1, $"stroke='{Hex(line)}' stroke-width='2.5'");
}
