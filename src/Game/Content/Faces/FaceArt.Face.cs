using System.Numerics;
using System.Text;
using Engine.Core;
using static Game.Content.Faces.Svg;

namespace Game.Content.Faces;

/// <summary>
/// The face's pictures, all drawn from one geometry: the outline, the eye centres, the brow, nose and
/// lip curves. Parts meant to be tinted per card are drawn in white and greys, so that the renderer's
/// colour gives each card its own shade from one rasterised shape.
/// </summary>
public static partial class FaceArt
{
    public const float CentreX = 500, FrameW = 1000, FrameH = 1300;
    public const float EyeY = 640, EyeRightX = 395, EyeLeftX = 605;
    public const float BrowY = 535, NoseY = 772, MouthY = 862, CheekY = 778;

    static readonly Color White = Color.White;
    static readonly Color Shade = new(0.86f, 0.86f, 0.86f);

    const string FaceOutline = "M 500 318 C 652 318 760 420 760 598 C 760 770 668 908 500 968 C 332 908 240 770 240 598 C 240 420 348 318 500 318 Z";
    const string PlumpOutline = "M 500 318 C 668 318 790 420 792 610 C 794 790 690 930 500 982 C 310 930 206 790 208 610 C 210 420 332 318 500 318 Z";

    /// <summary>The skin: face, ears and neck with a soft shading towards the edges, the natural brows and the nose.</summary>
    public static FacePart Face(Color skin, Color brows, bool plump = false, int shape = 0, bool figure = false)
    {
        var edge = Darker(skin, 0.12f);
        var line = Darker(skin, 0.32f);
        // A figure's neck runs into her chest, shaded alike (towards rose, so pale skin stays warm).
        var neck = figure ? Radial("neck", Color.Lerp(skin, Palette.Contour, 0.3f), 1, Color.Lerp(skin, Palette.Contour, 0.2f), 1, 0.5f, 0.1f)
            : Radial("neck", Darker(skin, 0.08f), 1, Darker(skin, 0.16f), 1, 0.5f, 0.1f);
        var defs = Radial("skin", Lighter(skin, 0.18f), 1, skin, 1, 0.5f, 0.42f) + neck +
                   Radial("cheek", Palette.Blushes[0], 0.35f, Palette.Blushes[0], 0f);
        var outline = plump ? PlumpOutline : FaceOutlineOf(shape);
        var sb = new StringBuilder();
        // Neck first, with the chin's shadow on it, then the ears behind the face.
        sb.Append(PathFill("M 438 880 L 438 1096 Q 500 1118 562 1096 L 562 880 Z", "url(#neck)", $"stroke='{Hex(line)}' stroke-width='3'"));
        sb.Append(Ellipse(500, 940, 70, 26, Darker(skin, 0.2f), 0.5f));
        foreach (var s in new[] { -1f, 1f })
        {
            var x = CentreX + s * EarOffset(shape, plump);
            sb.Append(Ellipse(x, 662, 34, 56, skin, 1, $"stroke='{Hex(line)}' stroke-width='3'"));
            sb.Append(Stroke(D("M", x - s * 6, 632, "Q", x + s * 14, 660, x - s * 4, 690), edge, 5));
        }
        sb.Append(PathFill(outline, "url(#skin)", $"stroke='{Hex(line)}' stroke-width='3.5'"));
        sb.Append(EllipseFill(335, CheekY, 70, 48, "url(#cheek)") + EllipseFill(665, CheekY, 70, 48, "url(#cheek)"));
        foreach (var s in new[] { -1f, 1f }) sb.Append(Path(Brow(CentreX + s * 105, s, 0.92f), Lighter(brows, 0.15f), 0.9f));
        // The nose: a small soft curve and a hint of the tip's shade.
        sb.Append(Ellipse(500, NoseY - 6, 22, 14, Darker(skin, 0.08f), 0.6f));
        sb.Append(Stroke(D("M", 478, NoseY, "Q", 500, NoseY + 16, 522, NoseY), line, 5));
        return new FacePart(200, 300, 600, 830, sb.ToString(), defs);
    }

    /// <summary>A brow as a filled shape, thick at its inner end and tapering outwards; <paramref name="s"/> +1 for the left brow.</summary>
    static string Brow(float ex, float s, float scale)
    {
        float X(float dx) => ex + s * dx * scale;
        float Y(float dy) => BrowY + dy * scale;
        return D("M", X(-72), Y(18), "C", X(-44), Y(-14), X(22), Y(-28), X(90), Y(4),
            "C", X(34), Y(-8), X(-30), Y(2), X(-66), Y(34), "Z");
    }

    /// <summary>Drawn brow styles: the care levels' soft brow, a straight one, a high arch, a fine one.</summary>
    public const int BrowDesigns = 4;

    /// <summary>A drawn brow by style: the same inner end, the arch and the thickness changed.</summary>
    static string DrawnBrow(float ex, float s, int design)
    {
        float X(float dx) => ex + s * dx * 1.06f;
        float Y(float dy) => BrowY + dy * 1.06f;
        return (design % BrowDesigns) switch
        {
            1 => D("M", X(-72), Y(14), "C", X(-40), Y(-8), X(30), Y(-12), X(92), Y(0), "C", X(34), Y(6), X(-30), Y(10), X(-66), Y(30), "Z"),
            2 => D("M", X(-72), Y(20), "C", X(-40), Y(-30), X(10), Y(-44), X(88), Y(8), "C", X(20), Y(-18), X(-30), Y(-6), X(-66), Y(34), "Z"),
            3 => D("M", X(-68), Y(14), "C", X(-40), Y(-14), X(24), Y(-24), X(90), Y(2), "C", X(30), Y(-12), X(-30), Y(-4), X(-64), Y(22), "Z"),
            _ => Brow(ex, s, 1.06f),
        };
    }

    public static FacePart Brows(float s, bool drawn, int design = 0)
    {
        var ex = CentreX + s * 105;
        var body = drawn
            ? Group(Path(DrawnBrow(ex, s, design), White, 0.9f), "filter='url(#soft)'")
            : Path(Brow(ex, s, 0.94f), White) + Stroke(D("M", ex - s * 60, BrowY + 18, "Q", ex, BrowY - 14, ex + s * 80, BrowY + 4), Shade, 3, 0.6f);
        return new FacePart(ex - 110, BrowY - 50, 220, 110, body, Blur("soft", 2.5f));
    }

    /// <summary>Stray brow hairs above and below the brow, in the hair's colour.</summary>
    public static FacePart StrayBrowHairs(float s, Color hair)
    {
        var ex = CentreX + s * 105;
        var sb = new StringBuilder();
        (float x, float y, float dx, float dy)[] hairs = [(-40, -18, -6, -22), (-10, -28, 4, -24), (20, -30, 10, -20), (50, -20, 14, -18), (-30, 34, -4, 18), (10, 26, 8, 20), (40, 20, 12, 16)];
        foreach (var (x, y, dx, dy) in hairs)
            sb.Append(Stroke(D("M", ex + s * x, BrowY + y, "q", s * dx * 0.3f, dy * 0.6f, s * dx, dy), hair, 3.2f));
        return new FacePart(ex - 110, BrowY - 70, 220, 140, sb.ToString());
    }

    static string UpperLip(float lift) => D("M", 430, MouthY - lift * 0.4f, "C", 450, 848 - lift, 472, 834 - lift, 490, 838 - lift, "Q", 500, 843 - lift, 510, 838 - lift,
        "C", 528, 834 - lift, 550, 848 - lift, 570, MouthY - lift * 0.4f, "Q", 500, MouthY + 8 - lift * 1.6f, 430, MouthY - lift * 0.4f, "Z");

    const string LowerLip = "M 430 862 Q 500 872 570 862 C 556 890 530 904 500 904 C 470 904 444 890 430 862 Z";
    const string OpenInside = "M 430 858 Q 500 850 570 858 Q 540 904 500 906 Q 460 904 430 858 Z";
    const string OpenLowerLip = "M 430 858 Q 460 904 500 906 Q 540 904 570 858 C 562 902 534 922 500 922 C 466 922 438 902 430 858 Z";

    /// <summary>The closed lips in their own colour, with the seam and a soft shine.</summary>
    public static FacePart Mouth(Color lips)
    {
        var line = Darker(lips, 0.3f);
        var body = Path(UpperLip(0), Darker(lips, 0.06f), 1, $"stroke='{Hex(line)}' stroke-width='2.5'") +
                   Path(LowerLip, lips, 1, $"stroke='{Hex(line)}' stroke-width='2.5'") +
                   Stroke(D("M", 434, 862, "Q", 500, 874, 566, 862), line, 3.5f) +
                   Ellipse(500, 886, 22, 6, White, 0.45f);
        return new FacePart(420, 822, 160, 94, body);
    }

    /// <summary>Lipstick on the closed mouth: the lips' shape in white and greys.</summary>
    public static FacePart LipsClosed() => new(420, 822, 160, 94,
        Path(UpperLip(0), Shade) + Path(LowerLip, White) + Stroke(D("M", 434, 862, "Q", 500, 874, 566, 862), Darker(Shade, 0.2f), 3) + Ellipse(500, 886, 22, 6, White, 0.7f));

    /// <summary>Lipstick on the smiling, open mouth.</summary>
    public static FacePart LipsOpen() => new(420, 816, 160, 112,
        Path(UpperLip(6), Shade) + Path(OpenLowerLip, White) + Ellipse(500, 912, 20, 5, White, 0.7f));

    /// <summary>Inside the open mouth: the dark of the mouth with the upper teeth.</summary>
    public static FacePart MouthInside() => new(420, 840, 160, 76,
        Path(OpenInside, Palette.MouthInside) + Path("M 444 861 Q 500 852 556 861 Q 552 878 540 880 Q 500 874 460 880 Q 448 878 444 861 Z", Palette.Teeth) +
        Ellipse(500, 896, 26, 8, Lighter(Palette.MouthInside, 0.25f)));

    public static FacePart MouthMask(bool open) => open
        ? new FacePart(420, 816, 160, 112, Path(UpperLip(6), White) + Path(OpenInside, White) + Path(OpenLowerLip, White))
        : new FacePart(420, 822, 160, 94, Path(UpperLip(0), White) + Path(LowerLip, White));

    /// <summary>Dry flakes and little cracks on the lips.</summary>
    public static FacePart ChappedLips(Color lips)
    {
        var crack = Darker(lips, 0.35f);
        var sb = new StringBuilder();
        foreach (var x in new[] { 452f, 474, 500, 526, 548 })
            sb.Append(Stroke(D("M", x, 872, "l", 3, 12), crack, 2.2f));
        foreach (var (x, y) in new[] { (462f, 846f), (490, 848), (520, 846), (540, 880), (470, 888), (505, 892) })
            sb.Append(Path(D("M", x, y, "l", 8, -3, "l", 4, 5, "l", -7, 3, "Z"), Palette.Teeth, 0.9f));
        return new FacePart(420, 822, 160, 94, sb.ToString());
    }

    /// <summary>Lip balm: a clear gloss with bright shines.</summary>
    public static FacePart LipBalm() => new(420, 822, 160, 94,
        Path(UpperLip(0), White, 0.28f) + Path(LowerLip, White, 0.28f) + Ellipse(488, 884, 26, 6, White, 0.85f) + Ellipse(476, 846, 10, 4, White, 0.8f));

    /// <summary>Two soft round spots on the cheeks.</summary>
    public static FacePart Blush() => new(240, 690, 520, 180,
        EllipseFill(335, CheekY, 78, 58, "url(#b)") + EllipseFill(665, CheekY, 78, 58, "url(#b)"),
        Radial("b", White, 0.95f, White, 0f));

    /// <summary>
    /// The powder's veil: the face's shape with soft gaps where the nose, the natural brows and the cheeks'
    /// colour lie, so the powdered skin turns matte while her features stay as they were.
    /// </summary>
    public static FacePart Powder()
    {
        var gaps = new StringBuilder(FaceOutline);
        gaps.Append(' ').Append(EllipsePath(500, NoseY - 4, 36, 24));
        foreach (var s in new[] { -1f, 1f })
        {
            gaps.Append(' ').Append(Brow(CentreX + s * 105, s, 1.08f));
            gaps.Append(' ').Append(EllipsePath(CentreX + s * 165, CheekY, 62, 40));
        }
        return new FacePart(230, 308, 540, 670,
            Group(PathFill(gaps.ToString(), Hex(White), "fill-opacity='0.45' fill-rule='evenodd'"), "filter='url(#soft)'"), Blur("soft", 10));
    }

    static string EllipsePath(float x, float y, float rx, float ry) =>
        D("M", x - rx, y, "A", rx, ry, 0, 1, 0, x + rx, y, "A", rx, ry, 0, 1, 0, x - rx, y, "Z");

    /// <summary>A cream mask over the face, leaving eyes and mouth free.</summary>
    public static FacePart FaceMask(Color cream)
    {
        var holes = $"{FaceOutline} {EyeHole(EyeRightX)} {EyeHole(EyeLeftX)} M 424 862 C 440 826 560 826 576 862 C 560 912 440 912 424 862 Z";
        return new FacePart(230, 308, 540, 670,
            PathFill(holes, Hex(cream), $"fill-rule='evenodd' stroke='{Hex(Darker(cream, 0.15f))}' stroke-width='3'") +
            Ellipse(400, 480, 60, 18, White, 0.5f) + Ellipse(620, 760, 40, 14, White, 0.45f));
    }

    static string EyeHole(float ex) => D("M", ex - 106, EyeY, "C", ex - 90, EyeY - 96, ex + 90, EyeY - 96, ex + 106, EyeY, "C", ex + 90, EyeY + 74, ex - 90, EyeY + 74, ex - 106, EyeY, "Z");

    /// <summary>Soft light on the cheekbones and the bridge of the nose.</summary>
    public static FacePart Highlight() => new(260, 600, 480, 260,
        Group(Ellipse(350, 720, 44, 18, White, 0.8f) + Ellipse(650, 720, 44, 18, White, 0.8f) + Ellipse(500, 700, 10, 42, White, 0.75f), "filter='url(#soft)'"),
        Blur("soft", 8));

    /// <summary>Shade down both sides of the nose.</summary>
    public static FacePart NoseShadow() => new(430, 600, 140, 210,
        Group(Ellipse(474, 706, 9, 58, White, 0.8f) + Ellipse(526, 706, 9, 58, White, 0.8f), "filter='url(#soft)'"), Blur("soft", 6));

    public static FacePart NoseHighlight() => new(460, 620, 80, 170,
        Group(Ellipse(500, 708, 8, 52, White, 0.9f) + Circle(500, 764, 10, White, 0.8f), "filter='url(#soft)'"), Blur("soft", 4));

    /// <summary>Dark hairs peeking out of the nostrils.</summary>
    public static FacePart NoseHairs(Color hair) => new(460, 760, 80, 40,
        Stroke(D("M", 484, 774, "l", -3, 10, "M", 489, 775, "l", 1, 11, "M", 511, 775, "l", -1, 11, "M", 516, 774, "l", 3, 10), hair, 2.4f));

    public static FacePart NoseHair(int i, Color hair)
    {
        var x = 482 + i % 4 * 12 + (i % 4 >= 2 ? 6 : 0);
        return new FacePart(x - 10, 768, 20, 26, Stroke(D("M", x, 774, "q", 2, 6, (i % 2 == 0 ? -3 : 3), 12), hair, 2.6f));
    }
}
