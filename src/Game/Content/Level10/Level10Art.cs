using System.Numerics;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using C = Engine.Core.Color;
using H = Game.Content.Palette.Heroine;

namespace Game.Content.Level10;

/// <summary>
/// The pictures of care level 10 as small SVGs in design pixels (100 to a world unit): the heroine's
/// parts (dirty and clean, and every new look of the make-over), what is stuck on her, the care things
/// and both backgrounds.
/// </summary>
public static class Level10Art
{
    public static string Each(IEnumerable<Vector2> points, Func<Vector2, int, string> piece) => Level1.Level1Art.Each(points, piece);

    public static string Each(IEnumerable<float> xs, Func<float, int, string> piece) => Level1.Level1Art.Each(xs.Select(x => new Vector2(x, 0)), (p, i) => piece(p.X, i));

    static Sprite P(string name, float w, float h, string body, float ppu = Design) => Make("Level10/" + name, w, h, body, ppu);

    // ---- the heroine ----------------------------------------------------------------------------------

    public static Sprite BackHair(C hair, string name = "zhongtoufa") => P(name, 1040, 1100,
        Shape("M 520 30 C 860 30 1010 250 1000 560 C 990 800 960 960 900 1070 L 140 1070 C 80 960 50 800 40 560 C 30 250 180 30 520 30 Z", hair, 1, 6) +
        Line("M 200 600 C 190 800 220 950 240 1040", Darker(hair, 0.18f), 6, 0.7f) + Line("M 840 600 C 850 800 820 950 800 1040", Darker(hair, 0.18f), 6, 0.7f));

    /// <summary>The top of the hair: tangled with twigs and leaves, or combed smooth in a new colour.</summary>
    public static Sprite TopHair(C hair, bool messy, string name) => P(name, 860, 420,
        Shape("M 40 400 C 20 160 220 20 430 20 C 640 20 840 160 820 400 C 700 300 560 250 430 250 C 300 250 160 300 40 400 Z", hair, 1, 6) +
        (messy
            ? Line("M 200 90 q -50 -60 -10 -80", Darker(hair), 8) + Line("M 460 30 q 30 -40 70 -20", Darker(hair), 8) + Line("M 650 100 q 60 -40 100 -10", Darker(hair), 8) +
              Line("M 300 140 q 60 -30 120 10 q 40 -30 100 0", Darker(hair, 0.15f), 6, 0.8f) +
              Shape("M 560 120 q 50 -40 90 -10 q -40 40 -90 10 Z", H.ForestDeep, 1, 3) + Line("M 250 180 l 70 -40", H.HairDeep, 7)
            : Line("M 200 120 C 300 70 420 60 520 70", Lighter(hair, 0.4f), 12, 0.6f) + Line("M 430 40 L 430 240", Darker(hair, 0.15f), 5, 0.5f)));

    public static Sprite Fringe(C hair, int style, string name) => P(name, 780, 280, style switch
    {
        1 => Shape("M 20 40 C 200 0 580 0 760 40 C 740 140 700 230 640 270 C 600 200 560 160 500 150 C 420 190 300 200 200 180 C 160 220 110 250 60 260 C 40 200 20 120 20 40 Z", hair, 1, 5),
        2 => Shape("M 30 30 C 250 10 530 10 750 30 C 760 120 700 200 600 260 L 560 120 L 470 250 L 420 120 L 330 250 L 280 120 L 180 250 C 100 200 40 120 30 30 Z", hair, 1, 5),
        3 => Shape("M 20 40 C 200 0 580 0 760 40 C 700 120 560 160 400 160 C 260 160 120 140 20 40 Z", hair, 1, 5),
        _ => Shape("M 20 40 C 200 0 580 0 760 40 C 770 160 720 250 660 270 C 620 210 580 180 520 200 C 480 250 400 240 360 190 C 300 240 220 250 160 200 C 110 240 70 260 40 250 C 20 180 10 110 20 40 Z", hair, 1, 5) +
             Line("M 200 60 q -30 -50 0 -70", Darker(hair), 6) + Line("M 560 50 q 40 -40 80 -20", Darker(hair), 6),
    });

    /// <summary>The face with ears and big friendly eyes; dirty with mud, clean, or made up (shadow and lip colour).</summary>
    public static Sprite Face(string name, bool dirty, C? shadow = null, C? lips = null, C? blush = null) => P(name, 900, 880,
        Ellipse(70, 470, 66, 100, H.Skin, 1, 5) + Ellipse(830, 470, 66, 100, H.Skin, 1, 5) +
        Ellipse(450, 440, 370, 420, H.Skin, 1, 6) +
        (shadow is { } s ? Ellipse(300, 400, 100, 60, s, 0.55f, 0) + Ellipse(600, 400, 100, 60, s, 0.55f, 0) : "") +
        Eye(300) + Eye(600) +
        Ellipse(230, 590, 80, 48, blush ?? H.Cheek, blush == null ? 0.5f : 0.75f, 0) + Ellipse(670, 590, 80, 48, blush ?? H.Cheek, blush == null ? 0.5f : 0.75f, 0) +
        Line("M 440 520 q 14 34 -6 52", H.SkinLine, 6) +
        (lips is { } l ? Shape("M 380 670 q 70 -30 140 0 q -70 60 -140 0 Z", l, 1, 4) : Line("M 390 670 q 60 36 120 0", Palette.Berry, 9)) +
        (dirty ? Each(Scatter(71, 9, 450, 500, 300, 280), (p, i) => Ellipse(p.X, p.Y, 34 + i % 3 * 14, 22 + i % 2 * 10, H.Mud, 0.45f, 0)) : ""));

    static string Eye(float x) =>
        Ellipse(x, 440, 74, 84, Palette.White, 1, 4) + Ellipse(x, 450, 54, 64, H.Eye, 1, 0) + Circle(x, 456, 26, Palette.InkDeep) + Circle(x - 18, 424, 16, Palette.White, 0.95f);

    // Wider than the eye with its outline and soft at the rim: a hard rim leaves a ring round the shut eye.
    public static Sprite Lids() => P("yanpi", 560, 220,
        "<defs><radialGradient id='lid'><stop offset='0.85' stop-color='" + Hex(H.Skin) + "' stop-opacity='1'/><stop offset='1' stop-color='" + Hex(H.Skin) + "' stop-opacity='0'/></radialGradient></defs>" +
        Each(new[] { 130f, 430f }, (x, i) => $"<ellipse cx='{F(x)}' cy='110' rx='100' ry='106' fill='url(#lid)'/>" + Line($"M {F(x - 66)} 130 q 66 40 132 0", Palette.InkDeep, 8)));

    public static Sprite Lash(bool upper, C c, string name) => P(name, 200, 90, upper
        ? Line("M 16 80 q 84 -70 168 0", c, 10) + Line("M 40 56 l -20 -30", c, 7) + Line("M 100 40 l 0 -32", c, 7) + Line("M 160 56 l 20 -30", c, 7)
        : Line("M 30 10 q 70 40 140 0", c, 6) + Line("M 70 24 l -6 22", c, 5) + Line("M 130 24 l 6 22", c, 5));

    public static Sprite Earring(C c, int style, string name) => P(name, 90, 160, style switch
    {
        1 => Circle(45, 20, 14, Palette.GoldDeep, 1, 3) + Line("M 45 34 L 45 80", Palette.GoldDeep, 5) + Shape("M 45 80 L 80 120 L 45 155 L 10 120 Z", c, 1, 4),
        2 => Circle(45, 20, 14, Palette.GoldDeep, 1, 3) + "<circle cx='45' cy='90' r='42' fill='none' stroke='" + Hex(c) + "' stroke-width='10'/>",
        3 => Circle(45, 20, 14, Palette.GoldDeep, 1, 3) + Line("M 45 34 L 45 70", Palette.GoldDeep, 5) + Circle(45, 100, 34, c, 1, 4) + Circle(35, 90, 10, Palette.White, 0.7f),
        _ => Circle(45, 24, 16, c, 1, 3),
    });

    public static Sprite Body() => P("shenti", 700, 1000,
        Box(270, 0, 160, 200, 60, H.Skin, 1, 5) + Shape("M 110 180 C 200 140 500 140 590 180 C 640 400 640 700 600 990 L 100 990 C 60 700 60 400 110 180 Z", H.Skin, 1, 5));

    public static Sprite Legs() => P("tui", 480, 900,
        Box(90, 0, 120, 780, 50, H.Skin, 1, 5) + Box(270, 0, 120, 780, 50, H.Skin, 1, 5) +
        Box(60, 760, 170, 120, 50, H.TunicDeep, 1, 5) + Box(250, 760, 170, 120, 50, H.TunicDeep, 1, 5));

    public static Sprite Dress(C c, int style, string name, bool torn = false) => P(name, 900, 1560,
        Shape(style switch
        {
            1 => "M 250 20 L 650 20 C 700 300 720 500 700 620 C 820 1000 880 1300 880 1540 L 20 1540 C 20 1300 80 1000 200 620 C 180 500 200 300 250 20 Z",
            2 => "M 240 20 L 660 20 C 700 300 700 600 680 800 C 720 1100 740 1300 720 1380 L 180 1380 C 160 1300 180 1100 220 800 C 200 600 200 300 240 20 Z",
            _ => "M 250 20 L 650 20 C 700 300 720 600 700 760 C 780 1000 820 1200 840 1300 L 60 1300 C 80 1200 120 1000 200 760 C 180 600 200 300 250 20 Z",
        }, c, 1, 6) +
        Line("M 230 700 Q 450 760 670 700", Darker(c, 0.15f), 12, 0.8f) +
        (torn
            ? Shape("M 60 1300 L 140 1220 L 200 1300 L 300 1210 L 380 1300 L 470 1220 L 560 1300 L 640 1210 L 740 1300 L 840 1300 L 840 1310 L 60 1310 Z", Palette.Cream, 1, 0) +
              Each(Scatter(73, 5, 450, 900, 280, 300), (p, i) => Ellipse(p.X, p.Y, 40, 26, H.Mud, 0.5f, 0)) + Line("M 560 400 l 60 90 l -50 40", Darker(c, 0.3f), 6)
            : Each(Scatter(74 + style, 7, 450, 1000, 300, 260), (p, i) => Circle(p.X, p.Y, 16, Palette.White, 0.7f, 0))));

    public static Sprite Top(C c, string name) => P(name, 760, 980,
        Shape("M 150 20 L 610 20 C 680 200 700 500 690 960 L 70 960 C 60 500 80 200 150 20 Z", c, 1, 6) +
        Shape("M 300 20 Q 380 120 460 20 Z", H.Skin, 1, 4) + Line("M 120 880 L 640 880", Darker(c, 0.15f), 14, 0.7f));

    public static Sprite Trousers(C c, string name) => P(name, 520, 1400,
        Shape("M 40 20 L 480 20 L 500 1380 L 300 1380 L 260 500 L 220 1380 L 20 1380 Z", c, 1, 6) + Line("M 40 80 L 480 80", Darker(c, 0.15f), 12, 0.8f));

    /// <summary>Both arms: bare, or in sleeves of a colour.</summary>
    public static Sprite Arms(C? sleeve, string name) => P(name, 1140, 1000,
        Each(new[] { 180f, 960f }, (x, i) =>
            Shape(i == 0 ? "M 200 40 C 100 200 60 500 80 800 L 220 800 C 220 500 260 250 320 120 Z" : "M 940 40 C 1040 200 1080 500 1060 800 L 920 800 C 920 500 880 250 820 120 Z", sleeve ?? H.Skin, 1, 5) +
            Circle(x - (i == 0 ? 30 : -30), 860, 80, H.Skin, 1, 5)));

    public static Sprite Necklace(C c, string name) => P(name, 320, 220,
        "<path d='M 20 20 Q 160 200 300 20' fill='none' stroke='" + Hex(Palette.GoldDeep) + "' stroke-width='8'/>" + Shape("M 160 130 L 200 170 L 160 215 L 120 170 Z", c, 1, 4) + Circle(150, 160, 8, Palette.White, 0.8f));

    // ---- dirt, wounds and things stuck on her ----------------------------------------------------------

    public static Sprite Fish() => P("yu", 300, 170,
        Shape("M 30 85 C 80 10 190 10 230 85 C 190 160 80 160 30 85 Z", H.Fish, 1, 5) + Shape("M 225 85 L 290 30 L 290 140 Z", H.FishDeep, 1, 4) +
        Circle(80, 70, 14, Palette.White, 1, 3) + Circle(80, 72, 7, Palette.InkDeep) + Line("M 130 50 q 20 35 0 70", H.FishDeep, 5));

    public static Sprite HairBlood() => P("toufa_xueji", 300, 220, Each(Scatter(75, 5, 150, 110, 100, 60), (p, i) => Ellipse(p.X, p.Y, 46 - i * 5, 30 - i * 3, H.Blood, 0.8f, 0)));

    public static Sprite FaceBlood(string name, int seed) => P(name, 200, 160, Each(Scatter(seed, 4, 100, 80, 60, 40), (p, i) => Ellipse(p.X, p.Y, 36 - i * 5, 24 - i * 3, H.Blood, 0.75f, 0)));

    public static Sprite ShampooBlob() => P("xifashui", 420, 220, Each(Scatter(76, 6, 210, 110, 150, 60), (p, i) => Circle(p.X, p.Y, 46 - i * 3, H.Shampoo, 0.95f, 4)));

    public static Sprite Foam(string name, int seed) => P(name, 420, 280,
        Each(Scatter(seed, 11, 210, 140, 160, 90), (p, i) => Circle(p.X, p.Y, 34 + i % 4 * 10, H.Foam, 1, 4)) +
        Each(Scatter(seed + 1, 8, 210, 140, 150, 80), (p, i) => Circle(p.X, p.Y, 12 + i % 3 * 5, H.FoamShade, 0.9f, 2)));

    public static Sprite Bug() => P("chongzi", 180, 140,
        Ellipse(90, 80, 60, 44, H.Bug, 1, 5) + Circle(40, 60, 26, H.BugDeep, 1, 4) + Circle(32, 54, 7, Palette.White) +
        Line("M 30 40 q -10 -30 -24 -34", H.BugDeep, 5) + Each(new[] { 70f, 100f, 130f }, (x, i) => Line($"M {F(x)} 116 l -8 20", H.BugDeep, 5)));

    public static Sprite SmallWound(string name) => P(name, 130, 70, Shape("M 10 40 Q 65 5 120 30 Q 65 70 10 40 Z", H.Blood, 1, 4) + Line("M 25 38 L 105 32", H.BloodDeep, 4));

    public static Sprite OintmentBlob(string name) => P(name, 150, 100, Ellipse(75, 50, 64, 40, H.Ointment, 0.95f, 4) + Line("M 40 40 q 30 -14 60 0", Palette.White, 8, 0.7f));

    public static Sprite Wound(bool bloody) => P(bloody ? "shangkou" : "shangkou_qing", 190, 110,
        (bloody ? Ellipse(95, 55, 90, 50, H.Blood, 0.5f, 0) : "") + Shape("M 10 60 Q 95 10 180 45 Q 95 95 10 60 Z", H.BloodDeep, 1, 4) + Line("M 30 58 L 160 46", H.Blood, 5));

    public static Sprite Stitches() => P("fenghe", 190, 110,
        Line("M 20 60 Q 95 30 170 48", H.Scar, 10) + Each(Enumerable.Range(0, 5).Select(i => new Vector2(35 + i * 30, 55 - i * 3)), (p, i) => Line($"M {F(p.X - 8)} {F(p.Y - 18)} L {F(p.X + 8)} {F(p.Y + 18)}", Palette.InkDeep, 5)));

    public static Sprite Drops() => P("shuizi", 760, 820,
        Each(Scatter(77, 26, 380, 420, 330, 370), (p, i) => Shape($"M {F(p.X)} {F(p.Y - 24)} C {F(p.X + 16)} {F(p.Y - 4)} {F(p.X + 16)} {F(p.Y + 16)} {F(p.X)} {F(p.Y + 18)} C {F(p.X - 16)} {F(p.Y + 16)} {F(p.X - 16)} {F(p.Y - 4)} {F(p.X)} {F(p.Y - 24)} Z", H.Water, 0.95f, 3)));

    public static Sprite FaceWashLayer() => P("ximiannai", 760, 840, Ellipse(380, 420, 360, 400, H.FaceWash, 0.9f, 0) + Each(Scatter(78, 18, 380, 420, 300, 330), (p, i) => Circle(p.X, p.Y, 20 + i % 3 * 8, Palette.White, 0.9f, 2)));

    public static Sprite FaceWashDab(string name) => P(name, 200, 160, Each(Scatter(79, 5, 100, 80, 50, 30), (p, i) => Circle(p.X, p.Y, 36 - i * 3, Palette.White, 1, 3)));

    public static Sprite Marker(string name) => P(name, 150, 150,
        "<circle cx='75' cy='75' r='64' fill='#FFFFFF' fill-opacity='0.25' stroke='#E0608A' stroke-width='6' stroke-dasharray='14 10'/>");

    public static Sprite RingFill() => P("quan", 140, 140, "<circle cx='70' cy='70' r='56' fill='none' stroke='#5FBF9A' stroke-width='16'/>");

    public static Sprite RingTrack() => P("quan_di", 140, 140, "<circle cx='70' cy='70' r='56' fill='none' stroke='#FFFFFF' stroke-opacity='0.8' stroke-width='14'/>");

    public static Sprite Sparkle() => P("shanguang", 200, 200, Shape("M 100 0 L 122 78 L 200 100 L 122 122 L 100 200 L 78 122 L 0 100 L 78 78 Z", H.Magic, 1, 4) + Circle(100, 100, 20, Palette.White));

    public static Sprite Glow() => P("guang", 80, 80, Circle(40, 40, 36, H.Magic, 0.9f, 0) + Circle(40, 40, 16, Palette.White));

    public static Sprite Drip() => P("yaoshui_di", 60, 80, Shape("M 30 4 C 50 30 56 48 48 62 C 40 74 20 74 12 62 C 4 48 10 30 30 4 Z", Palette.MintDeep, 0.9f, 3));

    // ---- care things ----------------------------------------------------------------------------------

    public static Sprite Bottle(C body, C cap, string name) => P(name, 220, 420,
        Box(30, 120, 160, 290, 50, body, 1, 6) + Box(70, 40, 80, 90, 16, cap, 1, 5) + Box(95, 0, 30, 50, 10, cap, 1, 4) + Box(60, 220, 100, 100, 20, Palette.White, 0.6f, 0));

    public static Sprite Cap(C c, string name) => P(name, 100, 110, Box(10, 10, 80, 90, 16, c, 1, 5));

    public static Sprite Hand(C c, bool glove, string name) => P(name, 340, 360,
        Ellipse(170, 230, 120, 120, c, 1, 5) + Each(new[] { 80f, 135f, 190f, 245f }, (x, i) => Box(x - 24, 40 + (i == 0 || i == 3 ? 34 : 0), 48, 160, 24, c, 1, 5)) +
        (glove ? Box(60, 300, 220, 50, 20, Darker(c, 0.15f), 1, 4) : ""));

    public static Sprite ShowerHead() => P("huasa", 300, 460,
        Box(120, 0, 60, 280, 30, Palette.White, 1, 5) + Ellipse(150, 340, 140, 80, H.Metal, 1, 6) + Each(Enumerable.Range(0, 5).Select(i => new Vector2(70 + i * 40, 360)), (p, i) => Circle(p.X, p.Y, 8, Palette.AquaDeep)));

    public static Sprite Droplet() => P("shuidi", 24, 34, Shape("M 12 2 C 20 14 22 22 18 28 C 14 33 10 33 6 28 C 2 22 4 14 12 2 Z", H.Water, 1, 2));

    public static Sprite TweezerArm(bool left) => P(left ? "niezi_l" : "niezi_r", 80, 420,
        Shape(left ? "M 30 0 L 60 0 L 50 400 L 40 410 Z" : "M 20 0 L 50 0 L 40 410 L 30 400 Z", H.Metal, 1, 4));

    public static Sprite Towel() => P("maojin", 420, 300, Box(10, 10, 400, 280, 50, Palette.Sky, 1, 6) + Each(new[] { 80f, 160f, 240f }, (y, i) => Line($"M 40 {F(y)} L 380 {F(y)}", Palette.White, 10, 0.7f)));

    public static Sprite Tube() => P("yaogao", 180, 440,
        Shape("M 20 0 L 160 0 L 140 320 L 40 320 Z", Palette.Mint, 1, 5) + Box(60, 310, 60, 60, 14, Palette.White, 1, 4) + Box(36, 80, 108, 120, 16, Palette.White, 0.7f, 0));

    public static Sprite TubeCap() => P("yaogao_gai", 80, 80, Box(10, 10, 60, 60, 14, Palette.MintDeep, 1, 4));

    public static Sprite Needle() => P("zhen", 90, 330, Shape("M 40 0 L 50 0 L 50 260 Q 45 330 40 260 Z", H.Metal, 1, 3) + Ellipse(45, 30, 16, 22, Palette.White, 1, 3));

    public static Sprite Wand() => P("fazhang", 200, 560,
        Box(86, 140, 28, 420, 12, Palette.LilacDeep, 1, 4) + Shape("M 100 0 L 124 70 L 200 80 L 140 120 L 160 190 L 100 150 L 40 190 L 60 120 L 0 80 L 76 70 Z", H.Magic, 1, 5));

    public static Sprite BandAid(string name = "chuangketie") => P(name, 300, 130,
        Box(6, 6, 288, 118, 50, Palette.Peach, 1, 5) + Box(100, 24, 100, 82, 16, Palette.Cream, 1, 3) +
        Each(new[] { 40f, 60f, 240f, 260f }, (x, i) => Circle(x, i % 2 == 0 ? 50 : 80, 5, Palette.PeachDeep, 0.8f)));

    // ---- scenes ---------------------------------------------------------------------------------------

    /// <summary>The riverbank at dusk where she is found.</summary>
    public static Sprite Riverbank() => P("bg1", 2400, 5200,
        Box(0, 0, 2400, 5200, 0, Palette.Lilac, 1, 0) + Circle(1800, 700, 240, Palette.Butter, 0.9f, 0) +
        Each(Enumerable.Range(0, 8).Select(i => new Vector2(150 + i * 300, 1500 + (i % 2) * 120)), (p, i) => Shape($"M {F(p.X)} {F(p.Y - 500)} L {F(p.X + 220)} {F(p.Y + 200)} L {F(p.X - 220)} {F(p.Y + 200)} Z", H.ForestDeep, 1, 6)) +
        Box(0, 1700, 2400, 3500, 0, H.Forest, 1, 0) + Box(0, 3700, 2400, 1500, 0, Palette.Aqua, 1, 0) +
        Each(Enumerable.Range(0, 6).Select(i => i * 400f + 100), (x, i) => Line($"M {F(x)} 3900 q 100 -40 200 0", Palette.White, 12, 0.7f)), 40);

    /// <summary>The bright room of the castle she wakes up in.</summary>
    public static Sprite Castle() => P("bg2", 2400, 5200,
        Box(0, 0, 2400, 5200, 0, Palette.Blush, 1, 0) +
        Each(Enumerable.Range(0, 12).Select(i => i * 200f + 60), (x, i) => Box(x, 0, 80, 3600, 0, Palette.Pink, 0.25f, 0)) +
        Box(300, 500, 700, 1100, 350, Palette.Sky, 1, 10) + Box(1400, 500, 700, 1100, 350, Palette.Sky, 1, 10) +
        Box(0, 3600, 2400, 1600, 0, Palette.Wood, 1, 0) + Line("M 0 3600 L 2400 3600", Palette.WoodDeep, 16) + Ellipse(1200, 4200, 900, 260, Palette.Pink, 0.6f, 8), 40);

    // ---- the intro ------------------------------------------------------------------------------------

    public static Sprite IntroSky() => P("kaichang_bg", 1600, 2800,
        Box(0, 0, 1600, 2800, 0, H.Night, 1, 0) + Each(Scatter(80, 20, 800, 900, 760, 800), (p, i) => Circle(p.X, p.Y, 6 + i % 3 * 3, Palette.Butter, 0.9f)) +
        Box(0, 1900, 1600, 900, 0, Palette.AquaDeep, 1, 0) + Each(Enumerable.Range(0, 5).Select(i => i * 340f + 60), (x, i) => Line($"M {F(x)} 2050 q 80 -40 160 0", Palette.White, 10, 0.6f)), 40);

    public static Sprite IntroRaft() => P("mufa", 900, 200, Each(Enumerable.Range(0, 6).Select(i => 20f + i * 145), (x, i) => Box(x, 20, 140, 160, 30, Palette.Wood, 1, 5)));

    public static Sprite IntroHeroine() => P("ren", 760, 300,
        Ellipse(130, 150, 110, 120, H.Hair, 1, 5) + Ellipse(150, 160, 80, 90, H.Skin, 1, 4) + Line("M 120 150 q 20 12 40 0", Palette.InkDeep, 6) +
        Shape("M 220 90 L 700 110 L 700 220 L 220 230 Z", H.Tunic, 1, 5) + Ellipse(150, 90, 40, 20, H.Blood, 0.8f, 0));

    public static Sprite Moon() => P("yueliang", 300, 300, Circle(150, 150, 130, Palette.Butter, 1, 6) + Circle(200, 120, 110, H.Night, 1, 0));
}
