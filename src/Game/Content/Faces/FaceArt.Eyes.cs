using System.Numerics;
using System.Text;
using Engine.Core;
using static Game.Content.Faces.Svg;

namespace Game.Content.Faces;

// The eyes: large and friendly, in three states. s is +1 for the left eye (its outer corner towards +x)
// and -1 for the right one; the iris's highlights sit on the same side in both, as one light makes them.
public static partial class FaceArt
{
    public static float EyeX(float s) => s > 0 ? EyeLeftX : EyeRightX;

    // Half the eye's width, the lid curve's control points, the lower curve's, and the iris.
    const float EW = 88, EC = 70, ET = 74, EBX = 64, EB = 52, IR = 50;

    // The upper lid's curve of the open eye, corner to corner.
    static (Vector2 a, Vector2 b, Vector2 c, Vector2 d) UpperLid(float ex) =>
        (new(ex - EW, EyeY + 4), new(ex - EC, EyeY - ET), new(ex + EC, EyeY - ET), new(ex + EW, EyeY + 4));

    static string EyeShape(float ex, float grow = 0) => D("M", ex - EW - grow, EyeY + 4, "C", ex - EC, EyeY - ET - grow, ex + EC, EyeY - ET - grow, ex + EW + grow, EyeY + 4,
        "C", ex + EBX, EyeY + EB + grow, ex - EBX, EyeY + EB + grow, ex - EW - grow, EyeY + 4, "Z");

    static string UpperLidPath(float ex) => D("M", ex - EW, EyeY + 4, "C", ex - EC, EyeY - ET, ex + EC, EyeY - ET, ex + EW, EyeY + 4);

    // The lower edge of the half-open lid and the lash line of the closed eye.
    static (Vector2 a, Vector2 b, Vector2 c) HalfLidEdge(float ex) => (new(ex - EW - 2, EyeY + 4), new(ex, EyeY + 16), new(ex + EW + 2, EyeY + 4));
    static (Vector2 a, Vector2 b, Vector2 c) ClosedLine(float ex) => (new(ex - EW + 2, EyeY + 6), new(ex, EyeY + 44), new(ex + EW - 2, EyeY + 6));

    static FacePart EyeBox(float ex, string body, string defs = "") => new(ex - 130, EyeY - 130, 260, 230, body, defs);

    /// <summary>The white of the eye, softly shaded under the upper lid.</summary>
    public static FacePart EyeWhite(float s)
    {
        var ex = EyeX(s);
        return EyeBox(ex, PathFill(EyeShape(ex), "url(#w)"), Vertical("w", new Color(0.9f, 0.9f, 0.95f), 1, White, 1));
    }

    static string IrisClip(float ex) => $"<clipPath id='eye'><path d='{EyeShape(ex, -1)}'/></clipPath>";

    /// <summary>The natural irises of both eyes, in the eyes' colour, darker at the rim.</summary>
    public static FacePart NaturalIrises(Color eyes)
    {
        var sb = new StringBuilder();
        var defs = new StringBuilder(Radial("iris", Lighter(eyes, 0.35f), 1, Darker(eyes, 0.2f), 1, 0.5f, 0.62f));
        foreach (var (ex, id) in new[] { (EyeRightX, "r"), (EyeLeftX, "l") })
        {
            defs.Append($"<clipPath id='{id}'><path d='{EyeShape(ex, -1)}'/></clipPath>");
            sb.Append(Group(CircleFill(ex, EyeY - 2, IR, "url(#iris)") + Circle(ex, EyeY - 2, IR, Darker(eyes, 0.45f), 1, "fill-opacity='0' stroke-width='4' stroke='" + Hex(Darker(eyes, 0.45f)) + "'"), $"clip-path='url(#{id})'"));
        }
        return new FacePart(EyeRightX - 130, EyeY - 130, EyeLeftX - EyeRightX + 260, 230, sb.ToString(), defs.ToString());
    }

    /// <summary>A coloured lens: a bright ring pattern in white and greys, tinted per card.</summary>
    public static FacePart Lens(float s)
    {
        var ex = EyeX(s);
        var rays = new StringBuilder();
        for (var i = 0; i < 12; i++)
        {
            var a = i * MathF.PI / 6;
            rays.Append(Stroke(D("M", ex + 24 * MathF.Cos(a), EyeY - 2 + 24 * MathF.Sin(a), "L", ex + 38 * MathF.Cos(a), EyeY - 2 + 38 * MathF.Sin(a)), Shade, 3, 0.8f));
        }
        var body = Group(CircleFill(ex, EyeY - 2, IR, "url(#lens)") + rays + Circle(ex, EyeY - 2, IR, Darker(Shade, 0.35f), 1, $"fill-opacity='0' stroke='{Hex(Darker(Shade, 0.45f))}' stroke-width='4'"), "clip-path='url(#eye)'");
        return EyeBox(ex, body, IrisClip(ex) + Radial("lens", White, 1, Shade, 1, 0.5f, 0.6f));
    }

    /// <summary>The pupil with its two highlights, and the eye's outline drawn over the iris.</summary>
    public static FacePart Eyeball(float s)
    {
        var ex = EyeX(s);
        var line = Palette.FeatureLine;
        var body = Group(Circle(ex, EyeY - 2, 22, new Color(0.17f, 0.11f, 0.12f)), "clip-path='url(#eye)'") +
                   Circle(ex + 18, EyeY - 22, 13, White) + Circle(ex - 15, EyeY + 15, 6, White, 0.9f) +
                   Stroke(UpperLidPath(ex), line, 6.5f) +
                   Stroke(D("M", ex + s * 70, EyeY + 8, "C", ex + s * 50, EyeY + 40, ex - s * 40, EyeY + 42, ex - s * 70, EyeY + 12), line, 2.5f, 0.55f);
        return EyeBox(ex, body, IrisClip(ex));
    }

    /// <summary>The lid of the half-open eye: skin over the eye's upper half with the lash line at its edge.</summary>
    public static FacePart HalfLid(float s, Color skin)
    {
        var ex = EyeX(s);
        var (a, b, c) = HalfLidEdge(ex);
        var lid = D("M", ex - EW - 2, EyeY + 4, "C", ex - EC - 2, EyeY - ET - 4, ex + EC + 2, EyeY - ET - 4, ex + EW + 2, EyeY + 4, "Q", b, a, "Z");
        var body = Path(lid, skin) + Stroke(D("M", ex - 64, EyeY - 56, "Q", ex, EyeY - 88, ex + 72, EyeY - 52), Darker(skin, 0.18f), 3, 0.7f) +
                   Stroke(D("M", a, "Q", b, c), Palette.FeatureLine, 6.5f);
        return EyeBox(ex, body);
    }

    /// <summary>The closed eye: skin over the whole eye and a curved lash line with a few lashes.</summary>
    public static FacePart ClosedEye(float s, Color skin)
    {
        var ex = EyeX(s);
        var (a, b, c) = ClosedLine(ex);
        var sb = new StringBuilder(Path(EyeShape(ex, 5), skin));
        sb.Append(Stroke(D("M", ex - 62, EyeY - 32, "Q", ex, EyeY - 58, ex + 64, EyeY - 30), Darker(skin, 0.14f), 3, 0.6f));
        sb.Append(Stroke(D("M", a, "Q", b, c), Palette.FeatureLine, 6.5f));
        foreach (var t in new[] { 0.72f, 0.84f, 0.95f })
        {
            var p = Quad(a, b, c, s > 0 ? t : 1 - t);
            sb.Append(Stroke(D("M", p, "l", s * 10, 12), Palette.FeatureLine, 4));
        }
        return EyeBox(ex, sb.ToString());
    }

    /// <summary>The double-eyelid fold over the open eye.</summary>
    public static FacePart DoubleLid(float s, int style)
    {
        var ex = EyeX(s);
        var lift = 62 + style % 3 * 8;
        return EyeBox(ex, Stroke(D("M", ex - 66, EyeY - lift + 12, "Q", ex, EyeY - lift - 26, ex + 70, EyeY - lift + 16), Darker(Palette.SkinPeach, 0.3f), 3.5f, 0.75f));
    }

    /// <summary>Both eyes' double-eyelid folds in one picture, one style per card.</summary>
    public static FacePart DoubleLids(int style)
    {
        var lift = 62 + style % 3 * 8;
        var sb = new StringBuilder();
        foreach (var ex in new[] { EyeRightX, EyeLeftX })
            sb.Append(Stroke(D("M", ex - 66, EyeY - lift + 12, "Q", ex, EyeY - lift - 26, ex + 70, EyeY - lift + 16), Darker(Palette.SkinPeach, 0.3f), 3.5f, 0.75f));
        return new FacePart(EyeRightX - 130, EyeY - 130, EyeLeftX - EyeRightX + 260, 230, sb.ToString());
    }

    // ---- eye shadows: soft white crescents, strongest at the lash line, clipped to stay off the eye ----

    static string ShadowDefs(string clip) => Blur("soft", 6) + Vertical("g", White, 0.6f, White, 1) + $"<clipPath id='off'><path d='{clip}'/></clipPath>";

    static string AboveLine(float ex, string edge) => D("M", ex - 140, EyeY - 140, "L", ex + 140, EyeY - 140, "L", ex + 140, EyeY + 4) + " " + edge + " " + D("L", ex - 140, EyeY + 4, "Z");

    /// <summary>Shadow on the open eye: from the upper lid up towards the brow.</summary>
    public static FacePart ShadowOpen(float s)
    {
        var ex = EyeX(s);
        var area = D("M", ex - EW - 6, EyeY + 4, "C", ex - EC, EyeY - ET, ex + EC, EyeY - ET, ex + EW + 6, EyeY + 4, "C", ex + EW, EyeY - 122, ex - EW, EyeY - 128, ex - EW - 6, EyeY + 4, "Z");
        var clip = AboveLine(ex, D("L", ex + EW, EyeY + 4, "C", ex + EC, EyeY - ET, ex - EC, EyeY - ET, ex - EW, EyeY + 4));
        return EyeBox(ex, Group(Group(PathFill(area, "url(#g)"), "filter='url(#soft)'"), "clip-path='url(#off)'"), ShadowDefs(clip));
    }

    /// <summary>Shadow on the half-open eye: the whole lid above its edge.</summary>
    public static FacePart ShadowHalf(float s)
    {
        var ex = EyeX(s);
        var (a, b, _) = HalfLidEdge(ex);
        var area = D("M", ex - EW - 8, EyeY + 4, "Q", b, ex + EW + 8, EyeY + 4, "C", ex + EW, EyeY - 118, ex - EW, EyeY - 124, ex - EW - 8, EyeY + 4, "Z");
        var clip = AboveLine(ex, D("L", ex + EW + 2, EyeY + 4, "Q", b, a));
        return EyeBox(ex, Group(Group(PathFill(area, "url(#g)"), "filter='url(#soft)'"), "clip-path='url(#off)'"), ShadowDefs(clip));
    }

    /// <summary>Shadow on the closed eye: the closed lid from the lash line up.</summary>
    public static FacePart ShadowClosed(float s)
    {
        var ex = EyeX(s);
        var (a, b, c) = ClosedLine(ex);
        var area = D("M", ex - EW - 6, EyeY + 6, "Q", b, ex + EW + 6, EyeY + 6, "C", ex + EW, EyeY - 114, ex - EW, EyeY - 120, ex - EW - 6, EyeY + 6, "Z");
        var clip = D("M", ex - 140, EyeY - 140, "L", ex + 140, EyeY - 140, "L", ex + 140, EyeY + 6, "L", c, "Q", b, a, "L", ex - 140, EyeY + 6, "Z");
        return EyeBox(ex, Group(Group(PathFill(area, "url(#g)"), "filter='url(#soft)'"), "clip-path='url(#off)'"), ShadowDefs(clip));
    }

    // ---- liners: a line along the lash line with a small wing at the outer corner ----

    /// <summary>Liner styles: the care levels' winged line, a fine line, a long wing, a bold line.</summary>
    public const int LinerDesigns = 4;

    static (float line, float wing, float reach, float rise) LinerStyle(int design) => (design % LinerDesigns) switch
    {
        1 => (5, 4.5f, 14, 6),
        2 => (8, 7, 46, 30),
        3 => (14, 10, 32, 16),
        _ => (9, 7, 26, 18),
    };

    public static FacePart LinerOpen(float s, int design = 0)
    {
        var ex = EyeX(s);
        var (line, wing, reach, rise) = LinerStyle(design);
        return EyeBox(ex, Stroke(UpperLidPath(ex), White, line) + Stroke(D("M", ex + s * (EW - 2), EyeY + 2, "Q", ex + s * (EW + reach * 0.55f), EyeY - 4, ex + s * (EW + reach), EyeY - rise), White, wing));
    }

    public static FacePart LinerHalf(float s, int design = 0)
    {
        var ex = EyeX(s);
        var (a, b, c) = HalfLidEdge(ex);
        var (line, wing, reach, rise) = LinerStyle(design);
        return EyeBox(ex, Stroke(D("M", a, "Q", b, c), White, line) + Stroke(D("M", ex + s * EW, EyeY + 4, "Q", ex + s * (EW + reach * 0.57f), EyeY, ex + s * (EW + reach + 2), EyeY - rise * 0.67f), White, wing));
    }

    public static FacePart LinerClosed(float s)
    {
        var ex = EyeX(s);
        var (a, b, c) = ClosedLine(ex);
        return EyeBox(ex, Stroke(D("M", a, "Q", b, c), White, 10) + Stroke(D("M", ex + s * (EW - 4), EyeY + 8, "Q", ex + s * (EW + 12), EyeY + 4, ex + s * (EW + 24), EyeY - 8), White, 7));
    }

    // ---- lashes: curved strokes out of the lash line, longest at the outer corner ----

    /// <summary>Lash styles: the care levels' natural lashes, long ones, full ones, doll lashes.</summary>
    public const int LashDesigns = 4;

    static (float[] roots, float length, float width) LashStyle(int design, float[] natural) => (design % LashDesigns) switch
    {
        1 => (natural, 1.45f, 4.2f),
        2 => (natural.Concat(natural.Zip(natural.Skip(1), (x, y) => (x + y) / 2)).Order().ToArray(), 1.15f, 3.6f),
        3 => (natural, 1.3f, 5.4f),
        _ => (natural, 1f, 4.2f),
    };

    static string Lash(Vector2 root, Vector2 dir, float length, float s, float width = 4.2f)
    {
        var tip = root + dir * length;
        var bend = root + dir * (length * 0.55f) + new Vector2(s * length * 0.3f, 0);
        return Stroke(D("M", root, "Q", bend, tip), White, width);
    }

    public static FacePart LashesOpen(float s, int design = 0)
    {
        var ex = EyeX(s);
        var (a, b, c, d) = UpperLid(ex);
        var (roots, length, width) = LashStyle(design, [0.25f, 0.42f, 0.58f, 0.72f, 0.84f, 0.95f]);
        var sb = new StringBuilder(Stroke(UpperLidPath(ex), White, 5));
        foreach (var t in roots)
        {
            var u = s > 0 ? t : 1 - t;
            var p = Cubic(a, b, c, d, u);
            var tan = CubicTangent(a, b, c, d, u);
            var normal = new Vector2(tan.Y, -tan.X);
            if (normal.Y > 0) normal = -normal;
            sb.Append(Lash(p, Vector2.Normalize(normal + new Vector2(s * 0.5f, 0)), (18 + t * 16) * length, s, width));
        }
        return EyeBox(ex, sb.ToString());
    }

    static FacePart LashesOnLine((Vector2 a, Vector2 b, Vector2 c) line, float s, float down, int design = 0)
    {
        var ex = (line.a.X + line.c.X) / 2;
        var (roots, length, width) = LashStyle(design, [0.3f, 0.5f, 0.66f, 0.8f, 0.93f]);
        var sb = new StringBuilder(Stroke(D("M", line.a, "Q", line.b, line.c), White, 5));
        foreach (var t in roots)
        {
            var p = Quad(line.a, line.b, line.c, s > 0 ? t : 1 - t);
            sb.Append(Lash(p, Vector2.Normalize(new Vector2(s * 0.7f, down)), (16 + t * 12) * length, s, width));
        }
        return EyeBox(ex, sb.ToString());
    }

    public static FacePart LashesHalf(float s, int design = 0) => LashesOnLine(HalfLidEdge(EyeX(s)), s, 0.5f, design);

    public static FacePart LashesClosed(float s) => LashesOnLine(ClosedLine(EyeX(s)), s, 1f);

    public static FacePart LashesLower(float s, int design = 0)
    {
        var ex = EyeX(s);
        var sb = new StringBuilder();
        var (roots, length, width) = LashStyle(design, [0.55f, 0.68f, 0.8f, 0.9f]);
        // Roots on the lower lid's curve, from the middle towards the outer corner.
        Vector2 a = new(ex - s * EW, EyeY + 4), b = new(ex - s * EBX, EyeY + EB), c = new(ex + s * EBX, EyeY + EB), d = new(ex + s * EW, EyeY + 4);
        foreach (var t in roots)
        {
            var p = Cubic(a, b, c, d, t);
            sb.Append(Stroke(D("M", p, "q", s * 3 * length, 5 * length, s * 7 * length, 10 * length), White, width * 0.72f));
        }
        return EyeBox(ex, sb.ToString());
    }

    /// <summary>A dark circle under the eye.</summary>
    public static FacePart DarkCircle(float s)
    {
        var ex = EyeX(s);
        return EyeBox(ex, Group(Path(D("M", ex - 76, EyeY + 46, "Q", ex, EyeY + 104, ex + 78, EyeY + 44, "Q", ex, EyeY + 72, ex - 76, EyeY + 46, "Z"), Palette.DarkCircle, 0.6f), "filter='url(#soft)'"), Blur("soft", 6));
    }

    /// <summary>A gel patch under the eye.</summary>
    public static FacePart EyePatch(float s)
    {
        var ex = EyeX(s);
        var patch = Palette.Blush;
        return EyeBox(ex, Path(D("M", ex - 86, EyeY + 48, "Q", ex, EyeY + 122, ex + 90, EyeY + 42, "Q", ex, EyeY + 74, ex - 86, EyeY + 48, "Z"), patch, 0.85f,
            $"stroke='{Hex(Darker(patch, 0.2f))}' stroke-width='3'") + Ellipse(ex - s * 20, EyeY + 78, 16, 4, White, 0.7f));
    }

    /// <summary>A soft blended concealer patch under the eye, tinted per card.</summary>
    public static FacePart ConcealerBlend(float s)
    {
        var ex = EyeX(s);
        return EyeBox(ex, Group(Path(D("M", ex - 80, EyeY + 44, "Q", ex, EyeY + 112, ex + 82, EyeY + 42, "Q", ex, EyeY + 70, ex - 80, EyeY + 44, "Z"), White, 0.9f), "filter='url(#soft)'"), Blur("soft", 7));
    }

    /// <summary>The eye area of both eyes, open or half-open, as a mask picture.</summary>
    public static FacePart EyeAreaMask(bool half)
    {
        var sb = new StringBuilder();
        foreach (var ex in new[] { EyeRightX, EyeLeftX })
            sb.Append(half ? Path(D("M", ex - EW - 6, EyeY + 6, "Q", ex, EyeY + 18, ex + EW + 6, EyeY + 6, "C", ex + EW, EyeY - 122, ex - EW, EyeY - 128, ex - EW - 6, EyeY + 6, "Z"), White)
                           : Path(EyeShape(ex, 8), White));
        return new FacePart(EyeRightX - 130, EyeY - 130, EyeLeftX - EyeRightX + 260, 230, sb.ToString());
    }
}
