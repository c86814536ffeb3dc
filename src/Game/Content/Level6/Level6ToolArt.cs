/*
 * Draws the care tools, the countdown's parts and the hands as small SVG pictures, each put
 * together from shapes laid over one another, with later shapes covering earlier ones. Coordinates
 * are pixels from the top left, 100 to a world unit, and each method passes its size and shapes
 * through P. Level6Skeletons uses the pictures as pieces of animated figures and Level6ToolPrefabs
 * hangs them on the tools. Both reckon a tool's tip as half its height above the centre, so a new
 * picture height means new tip numbers there.
 */
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using C = Game.Content.Palette.Foot;

namespace Game.Content.Level6;

/// <summary>The care things of level 6, each drawn upright with its working tip at the top, and the patient's hands.</summary>
public static class Level6ToolArt
{
    /// <summary>
    /// Puts the tool folder before the name. The last number sets how finely the picture is
    /// rasterised and doesn't change its size: tweezers 380 high are 3.8 units tall at 80 as at
    /// 100, which puts their tip 1.9 above the centre.
    /// </summary>
    static Sprite P(string name, float w, float h, string body, float ppu = 80) => Make("Level6/tool/" + name, w, h, body, ppu);

    public static Sprite Towel() => P("maojin", 300, 240,
        Soft(150, 220, 120, 16) + Box(20, 20, 260, 190, 40, C.Towel, 1, 6) + Box(20, 150, 260, 40, 20, Darker(C.Towel, 0.1f), 1, 0) +
        Line("M 50 60 L 250 60 M 50 100 L 250 100", Lighter(C.Towel, 0.45f), 8, 0.8f));

    public static Sprite SprayBottle() => P("penwuping", 160, 340,
        Soft(80, 330, 60, 10) + Box(30, 110, 100, 220, 30, Palette.Mint, 1, 5) + Box(45, 60, 70, 60, 12, Palette.White, 1, 4) +
        Box(58, 20, 44, 46, 10, Palette.MintDeep, 1, 4) + Box(100, 28, 40, 16, 8, Palette.MintDeep, 1, 3) +
        Box(45, 170, 70, 90, 14, Palette.White, 0.8f, 0) + Line("M 60 200 L 100 200 M 80 180 L 80 220", Palette.PinkDeep, 8));

    /// <summary>Tweezers pointing up; with a pad at the tip when <paramref name="pad"/> is set.</summary>
    public static Sprite Tweezers(string name, Engine.Core.Color? pad) => P(name, 140, 380,
        Soft(70, 370, 40, 8) + Shape("M 50 360 L 62 40 L 70 30 L 66 360 Z", C.Metal, 1, 4) + Shape("M 90 360 L 78 40 L 70 30 L 74 360 Z", C.Metal, 1, 4) +
        Box(46, 250, 48, 80, 14, Palette.Lilac, 1, 4) +
        (pad is { } p ? Each(new[] { new System.Numerics.Vector2(56, 36), new System.Numerics.Vector2(84, 36), new System.Numerics.Vector2(70, 18) }, (q, i) => Circle(q.X, q.Y, 20, p, 1, 3)) : ""));

    public static Sprite AlcoholBottle() => P("jiujing", 260, 420,
        Soft(130, 410, 100, 14) + Box(40, 120, 180, 280, 40, C.Alcohol, 1, 6) + Box(90, 40, 80, 90, 16, Palette.White, 1, 5) +
        Box(60, 200, 140, 110, 20, Palette.White, 0.9f, 0) + Line("M 100 255 L 160 255 M 130 225 L 130 285", Palette.Sky, 12) +
        Ellipse(130, 40, 46, 16, Palette.Sky, 1, 4));

    /// <summary>
    /// At 420 high its top lies 2.1 above the centre, the height used both by the FileNail
    /// animation and by the tip point of the DaMoTool template.
    /// </summary>
    public static Sprite NailFile() => P("mojiaqi", 150, 420,
        Soft(75, 410, 50, 10) + Box(35, 150, 80, 250, 36, Palette.Pink, 1, 5) + Circle(75, 230, 16, Palette.White, 1, 3) +
        Box(55, 40, 40, 120, 10, C.Metal, 1, 4) + Circle(75, 34, 24, Palette.Butter, 1, 4));

    public static Sprite Clippers() => P("zhijiadao", 180, 380,
        Soft(90, 370, 60, 10) + Shape("M 40 360 C 40 200 60 120 80 40 L 100 40 C 110 120 120 200 120 300 Z", C.Metal, 1, 5) +
        Shape("M 60 340 C 90 300 150 250 160 140 L 140 130 C 120 230 80 280 50 320 Z", Palette.Lilac, 1, 4) + Circle(90, 200, 10, Palette.White, 1, 3) +
        Box(70, 20, 40, 30, 8, C.Metal, 1, 4));

    /// <summary>
    /// The thin hook bends to the left of the shaft, which is why the template sets its tip 0.2
    /// left of the middle.
    /// </summary>
    public static Sprite Lifter() => P("jiagouti", 120, 400,
        Soft(60, 390, 40, 8) + Box(44, 140, 32, 250, 14, Palette.Sky, 1, 4) + Shape("M 50 150 L 56 40 C 58 20 70 20 72 40 L 70 150 Z", C.Metal, 1, 4) +
        Shape("M 56 44 C 50 30 40 24 30 26", C.Metal, 1, 6));

    public static Sprite BraceDevice() => P("jiaozhengqi", 200, 200,
        Box(30, 70, 140, 60, 24, C.Brace, 1, 5) + Circle(40, 100, 18, Palette.White, 1, 4) + Circle(160, 100, 18, Palette.White, 1, 4));

    public static Sprite BarBack() => P("bar_back", 300, 70, Box(5, 5, 290, 60, 30, Palette.White, 1, 5), 100);

    /// <summary>
    /// It is 20 pixels smaller than BarBack both ways, so with the two centred on each other a rim
    /// of 0.1 unit shows all round.
    /// </summary>
    public static Sprite BarFill() => P("bar_fill", 280, 50, Box(0, 0, 280, 50, 25, Palette.Mint, 1, 0), 100);

    public static Sprite Clock() => P("daojishi", 300, 320,
        Circle(150, 170, 130, Palette.White, 1, 8) + Circle(150, 170, 110, Palette.Blush, 0.6f, 0) + Box(120, 10, 60, 40, 12, Palette.PinkDeep, 1, 4) +
        Circle(150, 170, 12, Palette.PinkDeep, 1, 0));

    /// <summary>
    /// Fills nearly the whole height of its picture, from row 6 to 116. The countdown turns it
    /// about row 110, close to the lower end.
    /// </summary>
    public static Sprite ClockHand() => P("daojishi_zhen", 30, 120, Box(9, 6, 12, 110, 6, Palette.PinkDeep, 1, 0));

    /// <summary>
    /// The card number, 0 to 3, picks the colour and is part of the name, so each colour is a
    /// picture of its own. Brush takes the same number, and the two must be given the same one to
    /// match.
    /// </summary>
    public static Sprite PolishBottle(int card) => P("hujiayou_" + card, 200, 300,
        Soft(100, 290, 70, 10) + Box(30, 120, 140, 160, 40, C.Polish[card], 1, 6) + Ellipse(70, 170, 14, 30, Palette.White, 0.6f, 0) + Box(70, 90, 60, 40, 8, Palette.White, 1, 4));

    public static Sprite PolishCap() => P("hujiayou_gai", 90, 200, Box(15, 10, 60, 170, 18, Palette.InkDeep, 1, 4));

    /// <summary>
    /// Unlike the other tools it works with its lower end: the bristles are at the bottom, and
    /// BrushTip in Level6Skeletons, 1.6, is half of this height of 320.
    /// </summary>
    public static Sprite Brush(int card) => P("hujiayou_shua_" + card, 80, 320,
        Box(25, 20, 30, 200, 12, Palette.InkDeep, 1, 4) + Shape("M 28 220 L 52 220 L 48 300 C 46 312 34 312 32 300 Z", C.Polish[card], 1, 3));

    /// <summary>
    /// Draws one hand, fingers to the right, and mirrors it for the right hand. The transform maps
    /// x to 300 - x, so the fingers at 210 to 290 land at 10 to 90; the 300 in it must equal the
    /// picture's width.
    /// </summary>
    public static Sprite Hand(bool left) => P(left ? "shou_l" : "shou_r", 300, 260,
        Group(Ellipse(150, 150, 110, 90, C.Skin, 1, 5) + string.Concat(Enumerable.Range(0, 4).Select(i => Box(210, 60 + i * 42, 80, 36, 18, C.Skin, 1, 5))) +
              Box(120, 20, 90, 40, 20, C.Skin, 1, 5), left ? "" : "transform='translate(300 0) scale(-1 1)'"));

    /// <summary>The polish card of colour <paramref name="card"/> (0 to 3), named "6_hjy_" and its number.</summary>
    public static Sprite PolishCard(int card) => Make(Level6Names.PolishCard(card + 1), 200, 200,
        Box(6, 6, 188, 188, 40, Palette.Cream, 1, 5) + Box(60, 70, 80, 100, 24, C.Polish[card], 1, 5) + Box(80, 30, 40, 44, 8, Palette.InkDeep, 1, 3) +
        Ellipse(84, 110, 8, 18, Palette.White, 0.7f, 0), 100);
}
