using System.Numerics;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using C = Game.Content.Palette.Foot;

namespace Game.Content.Level6;

/// <summary>
/// The pictures of care level 6 as small SVGs in design pixels (100 to a world unit): the foot from
/// above and every layer of its care, the entrance, the room and the tools. A layer of the foot is a
/// small picture at its own place on the foot (see <see cref="Toes"/>), not a full-size sheet.
/// </summary>
public static class Level6Art
{
    static Sprite P(string name, float w, float h, string body, float ppu = Design, string defs = "") => Make("Level6/" + name, w, h, body, ppu, defs);

    /// <summary>The foot's picture: 600 x 960 design pixels, big toe on the right, toes up.</summary>
    public const float FootW = 600, FootH = 960;

    /// <summary>One toe's nail, in foot pixels: its centre and size when clipped, and how far the untrimmed nail grows past it.</summary>
    public readonly record struct Toe(Vector2 At, Vector2 Size, float Overhang);

    public static readonly Toe[] Toes =
    {
        new(new Vector2(440, 112), new Vector2(92, 96), 34),
        new(new Vector2(307, 62), new Vector2(52, 46), 20),
        new(new Vector2(210, 84), new Vector2(46, 40), 18),
        new(new Vector2(132, 128), new Vector2(40, 34), 16),
        new(new Vector2(74, 192), new Vector2(32, 28), 14),
    };

    /// <summary>A point of the foot picture (pixels from its top left) as world units from its centre.</summary>
    public static Vector2 OnFoot(Vector2 px) => new((px.X - FootW / 2) / Design, (FootH / 2 - px.Y) / Design);

    // ---- the foot ----------------------------------------------------------------------------------

    static readonly (Vector2 at, Vector2 r)[] ToeShapes =
    {
        (new(440, 150), new(82, 116)), (new(307, 96), new(52, 72)), (new(210, 114), new(48, 64)), (new(132, 156), new(42, 56)), (new(74, 214), new(36, 46)),
    };

    public static Sprite FootBase() => P("foot", FootW, FootH,
        Each(ToeShapes.Select(t => t.at), (p, i) => Ellipse(p.X, p.Y, ToeShapes[i].r.X, ToeShapes[i].r.Y, C.Skin, 1, 5)) +
        Shape(Sole, C.Skin, 1, 5, C.SkinLine) +
        // The toes' bases lie under the sole's edge: a soft patch of skin hides the outlines there.
        Ellipse(300, 268, 230, 50, C.Skin, 1, 0) +
        Ellipse(300, 640, 90, 200, C.SkinShade, 0.45f, 0) + Line("M 210 300 q 90 30 200 0", C.SkinShade, 8, 0.7f) +
        Each(ToeShapes.Select(t => t.at), (p, i) => Line($"M {F(p.X - ToeShapes[i].r.X * 0.5f)} {F(p.Y + ToeShapes[i].r.Y * 0.55f)} q {F(ToeShapes[i].r.X * 0.5f)} 14 {F(ToeShapes[i].r.X)} 0", C.SkinLine, 4, 0.6f)));

    public static Sprite Leg() => P("tui", 340, 900,
        Shape("M 40 0 L 300 0 C 300 300 290 600 280 900 L 60 900 C 50 600 40 300 40 0 Z", C.Skin, 1, 5, C.SkinLine) +
        Line("M 120 60 q 50 -30 100 0", C.SkinShade, 10, 0.6f), 50);

    const string Sole = "M 300 948 C 196 948 156 880 158 780 C 160 650 110 540 70 430 C 44 352 40 290 60 250 C 150 230 250 190 360 200 C 440 196 510 210 522 250 " +
        "C 540 320 522 430 478 560 C 446 660 452 780 450 820 C 448 900 398 948 300 948 Z";

    /// <summary>
    /// The big toe's swelling, centred at foot pixel (478, 190): soft red rings, kept to the toe and the
    /// sole below it, so none of it lies on the water beside the foot.
    /// </summary>
    public static Sprite Swelling()
    {
        const float left = 478 - 130, top = 190 - 160;
        var (toe, r) = ToeShapes[0];
        var shift = $"transform='translate({F(-left)} {F(-top)})'";
        var clip = $"<clipPath id='foot'><ellipse cx='{F(toe.X)}' cy='{F(toe.Y)}' rx='{F(r.X - 3)}' ry='{F(r.Y - 3)}' {shift}/><path d='{Sole}' {shift}/></clipPath>";
        return P("hongzhong", 260, 320, Group(
            Ellipse(130, 160, 120, 150, C.Swelling, 0.28f, 0) + Ellipse(130, 170, 90, 112, C.Swelling, 0.35f, 0) + Ellipse(146, 150, 50, 70, C.Swelling, 0.45f, 0),
            "clip-path='url(#foot)'"), defs: clip);
    }

    public static Sprite Cut() => P("shangkou_0", 90, 60, Line("M 14 40 q 30 -26 62 -8", C.Wound, 9) + Line("M 20 44 q 26 -18 52 -8", Lighter(C.Wound, 0.4f), 3, 0.8f));

    public static Sprite Scab() => P("shangkou_1", 100, 90,
        Ellipse(50, 45, 44, 38, C.Swelling, 0.5f, 0) + Shape("M 20 40 C 26 14 70 8 82 34 C 94 58 70 82 46 78 C 24 74 14 60 20 40 Z", C.Scab, 1, 4) +
        Ellipse(44, 50, 10, 7, Darker(C.Scab, 0.2f), 1, 0));

    public static Sprite Sore() => P("shangkou_2", 70, 60, Ellipse(35, 30, 26, 20, C.Wound, 0.75f, 3) + Ellipse(32, 27, 10, 7, Lighter(C.Wound, 0.5f), 0.9f, 0));

    public static Sprite Cotton() => P("mianhua", 100, 80,
        Each(new[] { new Vector2(30, 44), new Vector2(52, 32), new Vector2(72, 46), new Vector2(50, 54) }, (p, i) => Circle(p.X, p.Y, 20, C.Cotton, 1, 3)) +
        Ellipse(50, 46, 30, 14, C.Alcohol, 0.6f, 0));

    public static Sprite Hair() => P("hanmao", 360, 420,
        Each(Scatter(61, 46, 180, 210, 160, 190), (p, i) => Line($"M {F(p.X)} {F(p.Y)} q {F(4 + i % 3 * 3)} -10 {F(i % 2 == 0 ? 10 : -8)} -22", C.Hair, 3, 0.85f)));

    // ---- nails -------------------------------------------------------------------------------------

    /// <summary>A rounded nail of w x h with its free edge up, drawn at (x, y) in its own picture.</summary>
    static string NailPath(float x, float y, float w, float h) =>
        $"M {F(x)} {F(y + h * 0.4f)} C {F(x)} {F(y)} {F(x + w)} {F(y)} {F(x + w)} {F(y + h * 0.4f)} L {F(x + w)} {F(y + h * 0.78f)} C {F(x + w)} {F(y + h)} {F(x)} {F(y + h)} {F(x)} {F(y + h * 0.78f)} Z";

    const float Pad = 6;

    /// <summary>The picture of a nail layer and where its centre lies on the foot.</summary>
    public readonly record struct Layer(Sprite Sprite, Vector2 At);

    /// <summary>The clipped nail of toe <paramref name="i"/>: short, neat and clean.</summary>
    public static Layer Clipped(int i)
    {
        var t = Toes[i];
        return new Layer(P("jianhou_" + i, t.Size.X + 2 * Pad, t.Size.Y + 2 * Pad,
            Shape(NailPath(Pad, Pad, t.Size.X, t.Size.Y), C.Nail, 1, 3, C.NailLine) + Line($"M {F(Pad + t.Size.X * 0.25f)} {F(Pad + t.Size.Y * 0.3f)} q {F(t.Size.X * 0.2f)} -6 {F(t.Size.X * 0.4f)} 0", Palette.White, 3, 0.9f)), t.At);
    }

    /// <summary>The long nail of toe <paramref name="i"/> (clipped part and overhang), with its centre on the foot.</summary>
    static Layer Long(string name, int i, Func<float, float, string> body)
    {
        var t = Toes[i];
        float w = t.Size.X, h = t.Size.Y + t.Overhang;
        var at = new Vector2(t.At.X, t.At.Y - t.Overhang / 2);
        return new Layer(P(name, w + 2 * Pad, h + 2 * Pad, body(w, h)), at);
    }

    /// <summary>The filed nail: long still, but smooth and clean.</summary>
    public static Layer Filed(int i) => Long("mohou_" + i, i, (w, h) => Shape(NailPath(Pad, Pad, w, h), Lighter(C.Nail, 0.2f), 1, 3, C.NailLine));

    /// <summary>The overhang the clippers take off: toes 0 to 4, and the ingrown corner of the big toe as piece 5.</summary>
    public static Layer Piece(int i)
    {
        if (i >= Toes.Length)
        {
            var big = Toes[0];
            return new Layer(P("jiandiao_5", 30, 40, Shape("M 6 34 C 4 14 14 4 24 6 L 24 34 Z", C.Nail, 1, 3, C.NailLine)),
                new Vector2(big.At.X + big.Size.X / 2 - 4, big.At.Y + 10));
        }
        var t = Toes[i];
        return new Layer(P("jiandiao_" + i, t.Size.X + 2 * Pad, t.Overhang + 2 * Pad,
            Shape($"M {F(Pad)} {F(Pad + t.Overhang)} C {F(Pad)} {F(Pad)} {F(Pad + t.Size.X)} {F(Pad)} {F(Pad + t.Size.X)} {F(Pad + t.Overhang)} Z", Lighter(C.Nail, 0.1f), 1, 3, C.NailLine)),
            new Vector2(t.At.X, t.At.Y - t.Size.Y * 0.4f - t.Overhang / 2 + 4));
    }

    /// <summary>The glossy polish of toe <paramref name="i"/> in card colour <paramref name="card"/> (0 to 3).</summary>
    public static Layer Polish(int card, int i)
    {
        var t = Toes[i];
        var c = C.Polish[card];
        return new Layer(P($"liangliang_{card}_{i}", t.Size.X + 2 * Pad, t.Size.Y + 2 * Pad,
            Shape(NailPath(Pad, Pad, t.Size.X, t.Size.Y), c, 1, 3) +
            Ellipse(Pad + t.Size.X * 0.34f, Pad + t.Size.Y * 0.36f, t.Size.X * 0.12f, t.Size.Y * 0.2f, Palette.White, 0.75f, 0)), t.At);
    }

    /// <summary>
    /// The big toe's nail with the brace fitted across it, drawn a little inside the nail's outline: the
    /// grime of the untreated nail covers it whole, so a before picture never shows the brace.
    /// </summary>
    public static Layer Brace()
    {
        var t = Toes[0];
        float w = t.Size.X, h = t.Size.Y, cx = Pad + w / 2, cy = Pad + h / 2;
        var body = Shape(NailPath(Pad, Pad, w, h), C.Nail, 1, 3, C.NailLine) +
            Line($"M {F(Pad + 12)} {F(Pad + h * 0.5f)} C {F(Pad + w * 0.3f)} {F(Pad + h * 0.38f)} {F(Pad + w * 0.7f)} {F(Pad + h * 0.38f)} {F(Pad + w - 12)} {F(Pad + h * 0.5f)}", C.Brace, 7) +
            Circle(Pad + 12, Pad + h * 0.5f, 6, C.Brace, 1, 2) + Circle(Pad + w - 12, Pad + h * 0.5f, 6, C.Brace, 1, 2);
        return new Layer(P("jiaozheng", w + 2 * Pad, h + 2 * Pad, Group(body, $"transform='translate({F(cx)} {F(cy)}) scale(0.82) translate({F(-cx)} {F(-cy)})'")), t.At);
    }

    /// <summary>Five layers of grime over all five long nails; layer 0 is the yellowed nail itself, 4 the top grime.</summary>
    public static Layer Dirt(int layer)
    {
        const float x0 = 30, y0 = 20, w = 480, h = 220;
        var body = string.Concat(Toes.Select((t, i) =>
        {
            float nw = t.Size.X, nh = t.Size.Y + t.Overhang;
            float x = t.At.X - nw / 2 - x0, y = t.At.Y - t.Size.Y / 2 - t.Overhang - y0;
            return layer switch
            {
                0 => Shape(NailPath(x, y, nw, nh), C.Dirt, 1, 3, Darker(C.Dirt)),
                1 => Each(Enumerable.Range(0, 3).Select(k => new Vector2(x + nw * (0.25f + k * 0.25f), y + nh * 0.2f)), (p, k) => Line($"M {F(p.X)} {F(p.Y)} l 0 {F(nh * 0.6f)}", Darker(C.Dirt, 0.15f), 4, 0.7f)),
                2 => Ellipse(x + nw * 0.45f, y + nh * 0.55f, nw * 0.3f, nh * 0.22f, C.Grime, 0.6f, 0),
                3 => Shape($"M {F(x + 2)} {F(y + nh * 0.3f)} C {F(x + 2)} {F(y)} {F(x + nw - 2)} {F(y)} {F(x + nw - 2)} {F(y + nh * 0.3f)} Z", C.Grime, 0.8f, 0),
                _ => Each(Scatter(70 + i, 3, x + nw / 2, y + nh / 2, nw * 0.3f, nh * 0.3f), (p, k) => Circle(p.X, p.Y, 3 + nw * 0.05f, Darker(C.Grime, 0.2f), 0.9f)),
            };
        }));
        return new Layer(P("zangzang_" + layer, w, h, body), new Vector2(x0 + w / 2, y0 + h / 2));
    }

    // ---- the strip, the room -----------------------------------------------------------------------

    /// <summary>The wax strip as laid on the foot; drawn large, as the peel shows it at 0.404 of its size.</summary>
    public static Sprite Strip(string name = "milatie", bool back = false, float scale = 1) => P(name, 1000 * scale, 620 * scale, Group(
        Box(10, 10, 980, 600, 90, back ? Lighter(C.Wax, 0.4f) : C.Wax, 1, 10) +
        (back ? Each(Scatter(81, 60, 500, 310, 420, 240), (p, i) => Line($"M {F(p.X)} {F(p.Y)} q 6 -14 14 -30", C.Hair, 6, 0.9f))
              : Box(60, 60, 880, 500, 70, Lighter(C.Wax, 0.35f), 0.6f, 0) + Line("M 120 140 L 880 140", Palette.White, 14, 0.5f)), $"transform='scale({F(scale)})'"));

    public static Sprite Room() => P("room", 1200, 2400,
        Box(0, 0, 1200, 2400, 0, C.Floor, 1, 0) +
        Each(Enumerable.Range(0, 12).Select(i => new Vector2(0, i * 200f)), (p, i) => Line($"M 0 {F(p.Y)} L 1200 {F(p.Y)}", Darker(C.Floor, 0.06f), 6)) +
        Box(250, 1050, 700, 1200, 160, C.Towel, 1, 10) + Each(Enumerable.Range(0, 6).Select(i => new Vector2(250, 1150 + i * 180f)), (p, i) => Line($"M 280 {F(p.Y)} L 920 {F(p.Y)}", Lighter(C.Towel, 0.4f), 10, 0.8f)), 20);

    public static Sprite Glow() => P("beijing", 400, 400, Ellipse(200, 200, 196, 196, Palette.White, 0.55f, 0) + Ellipse(200, 200, 150, 150, Palette.Mint, 0.25f, 0), 30);

    public static Sprite Mist() => P("shui", 200, 160, Each(Scatter(91, 18, 100, 80, 80, 60), (p, i) => Circle(p.X, p.Y, 6 + i % 4 * 3, C.Water, 0.75f, 0)));

    public static Sprite LiquidOnToe() => P("penwu_shui", 240, 260,
        Ellipse(120, 130, 100, 110, C.Water, 0.35f, 0) + Each(Scatter(92, 12, 120, 130, 80, 90), (p, i) => Ellipse(p.X, p.Y, 8, 11, C.Water, 0.9f, 2)));

    // ---- the entrance ------------------------------------------------------------------------------

    public static Sprite Sock() => P("wazi", 620, 980,
        Shape("M 300 960 C 190 960 150 880 150 780 C 150 640 100 540 60 430 C 30 330 40 200 120 150 C 220 90 420 90 500 160 C 560 220 540 420 480 560 C 440 660 450 800 450 830 C 450 910 400 960 300 960 Z", Palette.Lilac, 1, 6) +
        Each(Enumerable.Range(0, 5).Select(i => new Vector2(300, 400 + i * 110f)), (p, i) => Line($"M 160 {F(p.Y)} L 470 {F(p.Y)}", Palette.White, 14, 0.6f)), 50);

    public static Sprite Shoe() => P("xiezi", 680, 1040,
        Shape("M 340 1030 C 210 1030 150 930 150 820 C 150 660 80 560 50 430 C 20 300 60 120 200 70 C 320 30 480 40 570 130 C 660 230 620 440 560 580 C 510 700 530 840 520 880 C 500 980 450 1030 340 1030 Z", Palette.Sky, 1, 8) +
        Shape("M 200 400 C 260 360 420 360 480 400 L 470 700 C 400 740 280 740 210 700 Z", Palette.White, 1, 5) +
        Each(Enumerable.Range(0, 4).Select(i => new Vector2(340, 460 + i * 60f)), (p, i) => Line($"M 250 {F(p.Y)} L 430 {F(p.Y + 20)} M 430 {F(p.Y)} L 250 {F(p.Y + 20)}", Palette.PinkDeep, 10)), 50);

    public static Sprite Basin() => P("pen", 900, 600,
        Ellipse(450, 300, 430, 280, Palette.Aqua, 1, 10) + Ellipse(450, 300, 360, 220, C.Water, 0.9f, 0) + Line("M 220 240 q 230 -60 460 0", Palette.White, 12, 0.6f), 40);

    /// <summary>The water left on the foot after its dip: a shine over the foot with drops, what the towel wipes off.</summary>
    public static Sprite WetFoot() => P("jiaoshuizi", FootW, FootH,
        Shape("M 300 930 C 200 930 170 870 172 780 C 174 650 124 540 86 430 C 62 360 60 300 80 260 C 200 240 300 200 420 210 C 490 210 500 240 504 260 " +
              "C 520 330 504 430 462 560 C 432 660 436 780 434 820 C 432 890 390 930 300 930 Z", C.Water, 0.5f, 0) +
        Each(Scatter(93, 40, 300, 560, 190, 340), (p, i) => Ellipse(p.X, p.Y, 10 + i % 3 * 4, 14 + i % 3 * 5, C.Water, 0.95f, 3)), 50);

    public static Sprite TapMark() => P("dianji", 200, 200,
        Circle(100, 100, 90, Palette.White, 0.5f, 0) + Circle(100, 100, 70, Palette.Pink, 0.9f, 6) + Circle(100, 100, 30, Palette.White, 1, 0), 60);

    public static Sprite IntroBackdrop() => P("ruchang_bg", 1200, 2200,
        Box(0, 0, 1200, 2200, 0, Palette.Cream, 1, 0) + Box(0, 1500, 1200, 700, 0, Palette.Peach, 1, 0) +
        Each(Enumerable.Range(0, 6).Select(i => new Vector2(i * 200f + 60, 0)), (p, i) => Box(p.X, 0, 80, 1500, 0, Palette.Blush, 0.5f, 0)), 20);
}
