/*
 * Draws the level's tools, intro scenery, goal board and outfits by joining pieces of SVG text and
 * handing them to P, or to Make for the cards, with a name and a canvas size. Coordinates are
 * canvas pixels with y pointing down, and later pieces paint over earlier ones. Comb, brush and
 * outfit drawings are kept as bare text in their own methods, so the full picture and its card use
 * the same art. Level2Skeletons hangs many of these sprites on bones, so moving a detail within
 * its canvas can also shift where it appears in an animation.
 */
using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using static Game.Content.Level2.Level2Art;
using D = Game.Content.Palette.Dog;

namespace Game.Content.Level2;

/// <summary>The grooming things of care level 2, the ear close-up's pieces, the intro and the card pictures.</summary>
public static class Level2ToolArt
{
    /// <summary>
    /// Indexes both the combs and the brushes. Level2Icons makes one card of each kind per entry,
    /// so a new colour adds a comb card and a brush card.
    /// </summary>
    public static readonly Color[] Choices = { Palette.Pink, Palette.Mint, Palette.Lilac };

    // ---- tools in the hand ------------------------------------------------------------------------------

    /// <summary>The electric shaver, its head up.</summary>
    public static Sprite Shaver() => P("timaoqi", 300, 620,
        Soft(150, 600, 120, 18) + Box(50, 160, 200, 440, 90, Palette.Sky, 1, 7) + Box(30, 40, 240, 150, 40, D.Metal, 1, 7) +
        Each(Enumerable.Range(0, 6).Select(i => new Vector2(60 + i * 36, 40)), (p, i) => Line($"M {F(p.X)} 50 L {F(p.X)} 20", Darker(D.Metal, 0.35f), 8)) +
        Circle(150, 330, 38, Palette.PinkDeep, 1, 6), 50);

    /// <summary>
    /// The caller supplies the name, since one drawing is needed under several. The shadow is added
    /// here and not in CombSvg, so the card and the goal board show the comb without it.
    /// </summary>
    public static Sprite Comb(Color c, string name) => P(name, 620, 240, Soft(310, 225, 260, 14) + CombSvg(c), 50);

    /// <summary>
    /// Fourteen teeth, 38 apart and 18 wide, run from x 50 to 562, inside the back's 20 to 600.
    /// They start at y 100, 10 above the back's lower edge, so no gap shows.
    /// </summary>
    static string CombSvg(Color c) => Box(20, 20, 580, 90, 40, c, 1, 7) +
        Each(Enumerable.Range(0, 14).Select(i => new Vector2(50 + i * 38, 100)), (p, i) => Box(p.X, p.Y, 18, 110, 9, c, 1, 5));

    /// <summary>
    /// Two arms mirrored about x 100, the canvas middle; change a point of one and the other needs
    /// its mirror, such as 60 and 140.
    /// </summary>
    public static Sprite Tweezers(string name = "niezi") => P(name, 200, 700,
        Shape("M 90 20 L 60 660 L 80 680 L 100 60 Z", D.Metal, 1, 6) + Shape("M 110 20 L 140 660 L 120 680 L 100 60 Z", D.Metal, 1, 6) +
        Box(70, 10, 60, 90, 26, Palette.Pink, 1, 6), 50);

    /// <summary>
    /// The finger rings are written as raw circles with no fill, so only the thick stroke is
    /// painted and the holes stay open.
    /// </summary>
    public static Sprite Scissors(string name = "jiandao") => P(name, 460, 520,
        "<circle cx='130' cy='400' r='80' fill='none' stroke='#E0608A' stroke-width='34'/><circle cx='330' cy='400' r='80' fill='none' stroke='#E0608A' stroke-width='34'/>" +
        Shape("M 170 340 L 300 30 L 330 40 L 220 350 Z", D.Metal, 1, 6) + Shape("M 290 340 L 160 30 L 130 40 L 240 350 Z", D.Metal, 1, 6) + Circle(230, 300, 16, Palette.InkDeep), 50);

    public static Sprite Bottle(string name = "xieryeping") => P(name, 300, 620,
        Soft(150, 600, 110, 16) + Box(40, 200, 220, 390, 70, Palette.Mint, 1, 7) + Box(100, 90, 100, 130, 30, Palette.White, 1, 6) +
        Shape("M 130 90 L 150 10 L 170 90 Z", Palette.White, 1, 5) + Box(80, 320, 140, 140, 40, Palette.White, 0.8f, 4) + Circle(150, 390, 34, Palette.MintDeep), 50);

    /// <summary>
    /// The outlined puffs make the bumpy rim. The last disc has no outline and covers the lines
    /// where the puffs cross in the middle.
    /// </summary>
    public static Sprite Pad(string name = "mian") => P(name, 380, 380,
        Soft(190, 360, 150, 18) + Each(Scatter(60, 9, 190, 180, 110, 100), (p, i) => Circle(p.X, p.Y, 70, Palette.White, 1, 6)) + Circle(190, 180, 120, Palette.White, 1, 0), 50);

    /// <summary>Cotton tweezers, the cotton tip at the bottom (where the child "objQingJieNieZiQuYu" sits).</summary>
    public static Sprite CottonTweezers(string name = "mianqian") => P(name, 240, 900,
        Shape("M 100 20 L 80 760 L 110 770 L 120 60 Z", D.Metal, 1, 6) + Shape("M 140 20 L 160 760 L 130 770 L 120 60 Z", D.Metal, 1, 6) +
        Box(90, 10, 60, 110, 26, Palette.Lilac, 1, 6) + Ellipse(120, 800, 70, 90, Palette.White, 1, 6), 50);

    /// <summary>
    /// Goes with the CottonTweezers drawing: the cotton is centred at y 800 on a canvas 900 high,
    /// 350 pixels below the middle. If the cotton moves there, this distance must change too.
    /// </summary>
    public const float CottonTipBelow = 3.6f;

    /// <summary>
    /// The holes cycle through radii 14, 20 and 26, so they do not look stamped.
    /// </summary>
    public static Sprite Sponge() => P("yuhua", 520, 360, Soft(260, 340, 220, 18) + Box(30, 30, 460, 280, 110, Palette.Butter, 1, 8) +
        Each(Scatter(61, 12, 260, 170, 190, 100), (p, i) => Circle(p.X, p.Y, 14 + i % 3 * 6, Palette.ButterDeep, 0.5f)), 50);

    /// <summary>
    /// Puffs cycle through radii 50, 64, 78 and 92. The picture is drawn at full spread; the pump
    /// animation grows it by scaling its bone.
    /// </summary>
    public static Sprite SpongeFoam() => P("yuhua_paomo", 560, 300,
        Each(Scatter(62, 14, 280, 160, 240, 110), (p, i) => Circle(p.X, p.Y, 50 + i % 4 * 14, D.Foam, 1, 5)), 50);

    /// <summary>
    /// The neck's top is at y 170. Level2Skeletons seats the pump head by an offset from this
    /// picture's centre, so a taller or lower neck needs that offset changed as well.
    /// </summary>
    public static Sprite PumpBottle() => P("jiye", 420, 760,
        Soft(210, 740, 170, 20) + Box(40, 280, 340, 460, 90, Palette.Pink, 1, 8) + Box(150, 170, 120, 130, 20, Palette.White, 1, 6) +
        Box(110, 260, 200, 40, 16, Palette.PinkDeep, 1, 5) + Box(110, 420, 200, 180, 40, Palette.White, 0.85f, 4) + Circle(210, 510, 50, D.FoamShade), 50);

    /// <summary>The pump's head: its stem at the middle, the nozzle bent down at the right end.</summary>
    public static Sprite PumpHead() => P("jiye_tou", 360, 220, Box(150, 60, 60, 160, 20, Palette.White, 1, 6) + Box(20, 20, 320, 70, 30, Palette.White, 1, 6) + Box(260, 20, 80, 110, 30, Palette.White, 1, 6), 50);

    public static Sprite SoapDrop() => P("jiye_di", 80, 110, Shape("M 40 0 C 70 50 80 70 80 80 A 40 30 0 0 1 0 80 C 0 70 10 50 40 0 Z", Palette.Pink, 1, 5), 50);

    /// <summary>
    /// Five stripes, 140 apart, stand at x 40 to 600, so even the outer ones, 18 wide, stay on the
    /// cloth that spans 20 to 620.
    /// </summary>
    public static Sprite Towel() => P("maojin", 640, 460, Soft(320, 440, 260, 18) + Box(20, 20, 600, 400, 60, Palette.Sky, 1, 8) +
        Each(Enumerable.Range(0, 5).Select(i => new Vector2(40 + i * 140, 60)), (p, i) => Line($"M {F(p.X)} 60 L {F(p.X)} 380", Palette.White, 18, 0.7f)), 50);

    public static Sprite Brush(Color c, string name) => P(name, 560, 340, Soft(280, 325, 230, 14) + BrushSvg(c), 50);

    /// <summary>
    /// Eighteen bristles stand 26 apart from x 50 to 492. They begin at y 195, 5 above the back's
    /// lower edge at 200, which hides the joint.
    /// </summary>
    static string BrushSvg(Color c) => Box(20, 40, 520, 160, 70, c, 1, 7) +
        Each(Enumerable.Range(0, 18).Select(i => new Vector2(50 + i * 26, 200)), (p, i) => Line($"M {F(p.X)} 195 L {F(p.X)} 300", Darker(c, 0.3f), 10));

    public static Sprite ShowerHead() => P("huasa", 400, 400, Shape("M 60 60 L 340 60 L 300 220 L 100 220 Z", D.Metal, 1, 7) + Box(170, 220, 60, 170, 20, D.Metal, 1, 6), 50);

    /// <summary>
    /// The ring's circumference is about 2 x 3.14 x 80 = 503, so a dash of 380 and a gap of 120 go
    /// round just once and leave a single opening. The turn of -65 degrees brings that opening to
    /// the top, where the upright bar passes through. A new radius needs new dash lengths.
    /// </summary>
    public static Sprite DryerButton() => P("honggan_btn", 400, 400,
        Circle(200, 210, 180, Palette.PinkDeep, 0.3f) + Circle(200, 200, 170, Palette.Pink, 1, 10) + "<circle cx='200' cy='210' r='80' fill='none' stroke='#FFFFFF' stroke-width='26' stroke-linecap='round' stroke-dasharray='380 120' transform='rotate(-65 200 210)'/>" +
        Line("M 200 90 L 200 200", Palette.White, 28), 40);

    // ---- pieces the dog's animations carry -------------------------------------------------------------

    public static Sprite Dryer() => P("chuifengji", 1000, 700,
        Box(60, 120, 620, 380, 180, Palette.Lilac, 1, 10) + Box(640, 200, 300, 220, 60, Palette.LilacDeep, 1, 10) + Box(250, 460, 160, 260, 60, Palette.Lilac, 1, 10) +
        Circle(300, 300, 90, Palette.White, 0.8f, 0), 25);

    /// <summary>
    /// The teeth are at the top edge, y 10 to 30. The dog's skeleton hangs the picture below its
    /// bone so that this edge meets the leg.
    /// </summary>
    public static Sprite Clipper() => P("tuijian", 260, 520, Box(40, 140, 180, 360, 80, Palette.Mint, 1, 7) + Box(20, 20, 220, 140, 30, D.Metal, 1, 7) +
        Each(Enumerable.Range(0, 5).Select(i => new Vector2(50 + i * 40, 20)), (p, i) => Line($"M {F(p.X)} 30 L {F(p.X)} 10", Darker(D.Metal, 0.35f), 8)), 40);

    // ---- the close-up ---------------------------------------------------------------------------------

    /// <summary>
    /// The side of the dog's head in close view; the ear opening lies in the middle, the fur reaching past the
    /// corners of the nearest view (size 20), the wall behind it filling the farthest (size 30).
    /// </summary>
    public static Sprite CloseHead() => P("erduo_bg", 1400, 2400,
        Box(0, 0, 1400, 2400, 0, D.Tile, 1, 0) + Ellipse(700, 1200, 640, 980, D.Fur, 1, 10) +
        Each(Scatter(70, 30, 700, 1200, 520, 860), (p, i) => Line($"M {F(p.X)} {F(p.Y)} q 20 -40 50 -10", D.FurShade, 10, 0.8f)), 10);

    /// <summary>
    /// The number goes only into the name, which has to equal TickSlot plus that number; the
    /// drawing is the same for each tick. The first two legs lean left and the last two right, and
    /// the body is painted over their upper ends.
    /// </summary>
    public static Sprite TickBug(int n) => P("pichong_0" + n, 140, 120,
        Each(new[] { 30f, 60f, 90f, 120f }, (p, i) => Line($"M {F(p.X)} 60 l {F(i < 2 ? -20 : 20)} 50", D.Tick, 8)) + Ellipse(70, 60, 55, 45, D.Tick, 1, 5) + Circle(70, 25, 22, Darker(D.Tick, 0.3f)), 50);

    /// <summary>
    /// Four hairs grow from one root at (80, 190). The relative end p.X - 80 puts the tips at x 40,
    /// 70, 100 and 130, so the array lists the tips directly.
    /// </summary>
    public static Sprite Tuft(int n) => P("zamao_0" + n, 160, 200,
        Each(new[] { 40f, 70f, 100f, 130f }, (p, i) => Line($"M 80 190 q {F(p.X - 100)} -90 {F(p.X - 80)} -180", D.DirtyShade, 12)), 50);

    public static Sprite Finger() => P("shouzhi", 220, 420, Box(40, 20, 140, 380, 70, Palette.Peach, 1, 7) + Ellipse(110, 80, 50, 40, Palette.White, 0.5f, 0), 40);

    // ---- intro and the goal ------------------------------------------------------------------------------

    /// <summary>The salon's shop front on the street: a striped awning and two shop windows, the pavement below.</summary>
    public static Sprite Street() => P("kaichang_bg", 3800, 5400,
        Box(0, 0, 3800, 5400, 0, Palette.Cream, 1, 0) + Box(0, 3600, 3800, 1800, 0, Palette.Stone, 1, 0) + Line("M 0 3600 L 3800 3600", Palette.StoneDeep, 16) +
        ShopWindow(700, Palette.Blush) + ShopWindow(2100, Palette.Lilac) + Awning(650, 260, 2500, 440), 10);

    // Stripes in pink and white with a scalloped hem.
    static string Awning(float x, float y, float w, float h)
    {
        // With the street's width of 2500, each stripe is 250 wide. The number is even, so the
        // awning starts pink and ends white.
        const int stripes = 10;
        var sw = w / stripes;
        // The cloth is white all over and only the even stripes are painted on it in pink. It
        // takes 78% of the height and leaves the rest to the hem.
        var body = Box(x, y, w, h * 0.78f, 40, Palette.White, 1, 12);
        for (var i = 0; i < stripes; i += 2) body += Box(x + i * sw, y, sw, h * 0.78f, 0, Palette.Pink, 1, 0);
        // One scallop per stripe, in the stripe's colour. A quadratic curve reaches only halfway
        // to its control point, so the control at 1.05 h gives a lowest point near 0.915 h, about
        // 403 for a height of 440.
        for (var i = 0; i < stripes; i++)
            body += Shape($"M {F(x + i * sw)} {F(y + h * 0.78f)} Q {F(x + (i + 0.5f) * sw)} {F(y + h * 1.05f)} {F(x + (i + 1) * sw)} {F(y + h * 0.78f)} Z",
                i % 2 == 0 ? Palette.Pink : Palette.White, 1, 10, Palette.PinkDeep);
        return body + Line($"M {F(x)} {F(y + 6)} L {F(x + w)} {F(y + 6)}", Palette.PinkDeep, 24);
    }

    // A framed window: four panes of glass with a shine across them, curtains drawn to the sides, a flower box below.
    static string ShopWindow(float x, Color curtain)
    {
        // Only the x position and the curtain colour differ between windows. The street puts them
        // at 700 and 2100, so with this width 400 of wall shows between them.
        const float y = 900, w = 1000, h = 1600;
        var glass = Box(x, y, w, h, 80, Palette.White, 1, 12) + Box(x + 60, y + 60, w - 120, h - 120, 40, Palette.Sky, 1, 8);
        var shine = Shape($"M {F(x + 180)} {F(y + 700)} L {F(x + 520)} {F(y + 160)} L {F(x + 640)} {F(y + 160)} L {F(x + 300)} {F(y + 700)} Z", Palette.White, 0.6f, 0);
        // The second curtain mirrors the first: each x + d becomes x + w - d. Both start 60 in, at
        // the glass's edge, and so leave the white frame clear.
        var curtains = Shape($"M {F(x + 60)} {F(y + 60)} L {F(x + 330)} {F(y + 60)} Q {F(x + 170)} {F(y + 600)} {F(x + 60)} {F(y + 1000)} Z", curtain, 1, 8) +
            Shape($"M {F(x + w - 60)} {F(y + 60)} L {F(x + w - 330)} {F(y + 60)} Q {F(x + w - 170)} {F(y + 600)} {F(x + w - 60)} {F(y + 1000)} Z", curtain, 1, 8);
        // Each bar is 50 thick and set back 25 from the middle, which centres it and splits the
        // glass into four equal panes.
        var bars = Box(x + w / 2 - 25, y + 60, 50, h - 120, 0, Palette.White, 1, 0) + Box(x + 60, y + h / 2 - 25, w - 120, 50, 0, Palette.White, 1, 0);
        // The box covers the window's lower 40 and sticks out 40 on each side. Its five flowers,
        // from x + 110 to x + 890, are drawn after it and stand over its rim.
        var box = Box(x - 40, y + h - 40, w + 80, 180, 40, Palette.Wood, 1, 10) +
            Each(Enumerable.Range(0, 5).Select(i => new Vector2(x + 110 + i * 195, y + h - 70)), (p, i) => Circle(p.X, p.Y, 70, i % 2 == 0 ? Palette.PinkDeep : Palette.MintDeep, 1, 8));
        // The order is the layering: the shine lies on the glass, the curtains cover the shine,
        // and the bars and flower box come in front.
        return glass + shine + curtains + bars + box;
    }

    /// <summary>
    /// The two open flaps are mirrored about x 700 and meet there, at the front's top edge, y 120.
    /// </summary>
    public static Sprite CardBox() => P("xiangzi", 1400, 900, Shape("M 60 120 L 1340 120 L 1280 880 L 120 880 Z", Palette.Wood, 1, 10) +
        Shape("M 60 120 L 0 20 L 640 20 L 700 120 Z", Palette.WoodDeep, 1, 8) + Shape("M 1340 120 L 1400 20 L 760 20 L 700 120 Z", Palette.WoodDeep, 1, 8), 20);

    /// <summary>
    /// Overlapping outlined discs make the crumpled ball, and the short bent lines over them are
    /// its creases.
    /// </summary>
    public static Sprite Paper() => P("laji_1", 400, 340, Each(Scatter(80, 7, 200, 170, 110, 90), (p, i) => Circle(p.X, p.Y, 70, Palette.White, 1, 8)) +
        Each(Scatter(81, 4, 200, 170, 90, 70), (p, i) => Line($"M {F(p.X - 40)} {F(p.Y)} l 50 30 l 30 -40", Palette.StoneDeep, 7)), 25);

    public static Sprite Can() => P("laji_2", 300, 460, Box(30, 40, 240, 380, 60, Palette.Aqua, 1, 8) + Box(30, 160, 240, 120, 0, Palette.White, 0.8f, 0) + Ellipse(150, 50, 120, 30, D.Metal, 1, 6), 25);

    /// <summary>The level's goal: comb the fur, bathe the dog, dress it up.</summary>
    public static Sprite GoalBoard() => P("mubiao", 1800, 1300,
        Box(40, 40, 1720, 1220, 140, Palette.White, 1, 12) + Box(100, 100, 1600, 240, 100, Palette.Pink, 1, 8) +
        Each(new[] { 500f, 900f, 1300f }, (p, i) => Paw(p.X, 220)) +
        Each(new[] { new Vector2(380, 780), new Vector2(900, 780), new Vector2(1420, 780) }, (p, i) => Circle(p.X, p.Y, 220, i == 0 ? Palette.Mint : i == 1 ? Palette.Sky : Palette.Lilac, 1, 10)) +
        Group(CombSvg(Palette.Pink), "transform='translate(225 720) scale(0.5)'") +
        Each(new[] { new Vector2(860, 740), new Vector2(950, 700), new Vector2(930, 830), new Vector2(840, 850) }, (p, i) => Circle(p.X, p.Y, 50 - i * 6, Palette.White, 1, 6)) +
        Group(OutfitSvg(1).body, "transform='translate(1270 705) scale(0.3)'") +
        Each(new[] { 380f, 900f, 1420f }, (x, i) => Each(Enumerable.Range(0, 5).Select(k => new Vector2(x.X - 120 + k * 60, 1130)), (p, k) => Circle(p.X, p.Y, 18, Palette.GoldDeep))), 20);

    // A white paw print: the board's header reads as the dog's.
    static string Paw(float x, float y) => Ellipse(x, y + 22, 58, 46, Palette.White, 1, 0) +
        Each(new[] { new Vector2(-62, -30), new Vector2(-22, -62), new Vector2(22, -62), new Vector2(62, -30) }, (p, i) => Ellipse(x + p.X, y + p.Y, 20, 24, Palette.White, 1, 0));

    // ---- outfits and card pictures --------------------------------------------------------------------

    public static readonly string[] OutfitNames = { "yifu_1", "yifu_2", "yifu_3", "yifu_4", "yifu_sd_5" };

    /// <summary>Outfit i at the dog's neck: bandana, bow tie, knitted sweater, raincoat and the seasonal scarf.</summary>
    public static Sprite Outfit(int i)
    {
        // The same index picks the drawing and the name, so i runs from 0 to 4; beyond that the
        // lookup in OutfitNames throws.
        var (w, h, body) = OutfitSvg(i);
        return P(OutfitNames[i], w, h, body);
    }

    /// <summary>
    /// Returns the canvas size with the drawing, because Icon needs it to fit the art on a card.
    /// The cases follow the order of OutfitNames. The last arm takes any other index, so a sixth
    /// name without its own case would show the scarf again.
    /// </summary>
    static (float w, float h, string body) OutfitSvg(int i) => i switch
    {
        0 => (1400, 700, Shape("M 60 80 Q 700 200 1340 80 L 700 660 Z", Palette.Pink, 1, 10) + Each(Scatter(90, 8, 700, 280, 360, 120), (p, k) => Circle(p.X, p.Y, 30, Palette.White, 0.8f))),
        1 => (1000, 500, Shape("M 500 250 L 80 60 L 80 440 Z", Palette.Lilac, 1, 10) + Shape("M 500 250 L 920 60 L 920 440 Z", Palette.Lilac, 1, 10) + Circle(500, 250, 90, Palette.LilacDeep, 1, 8)),
        2 => (1800, 1200, Shape("M 200 100 Q 900 260 1600 100 L 1700 1000 Q 900 1180 100 1000 Z", Palette.Mint, 1, 10) +
            Each(Enumerable.Range(0, 6).Select(k => new Vector2(300 + k * 240, 600)), (p, k) => Line($"M {F(p.X)} 250 L {F(p.X)} 1000", Palette.MintDeep, 14, 0.6f))),
        3 => (1900, 1300, Shape("M 150 80 Q 950 220 1750 80 L 1850 1150 Q 950 1300 50 1150 Z", Palette.Butter, 1, 10) + Each(new[] { 500f, 800f, 1100f }, (x, k) => Circle(950, x.X, 40, Palette.ButterDeep, 1, 6))),
        _ => (1500, 800, Box(60, 60, 1380, 260, 120, Palette.Rose, 1, 10) + Box(1000, 260, 240, 520, 80, Palette.Rose, 1, 10) +
            Each(Enumerable.Range(0, 6).Select(k => new Vector2(200 + k * 220, 190)), (p, k) => Circle(p.X, p.Y, 36, Palette.White))),
    };

    // The card keeps the name the strip reads; its picture is the thing itself on a cream tile.
    static Sprite Icon(string name, float w, float h, string art) => Named(Make("Level2/icon_" + name, 200, 200,
        Box(6, 6, 188, 188, 36, Palette.Cream, 1, 5) + Group(art, $"transform='translate({F(100 - w * Fit(w, h) / 2)} {F(100 - h * Fit(w, h) / 2)}) scale({F(Fit(w, h))})'"), 100), name);

    /// <summary>
    /// Scales art so that its longer side is 160, leaving 20 free at each end of the 200 tile. The
    /// 620 by 240 comb gets about 0.258 and becomes 160 by 62; Icon then shifts it to (20, 69) to
    /// centre it.
    /// </summary>
    static float Fit(float w, float h) => 160f / MathF.Max(w, h);

    /// <summary>
    /// Counts from 1, so n = 1 takes Choices[0], and 0 or a number past the last choice throws. The
    /// size passed must stay that of the canvas Comb uses, or the art sits off centre.
    /// </summary>
    public static Sprite CombIcon(int n) => Icon("l2shuzi_" + n, 620, 240, CombSvg(Choices[n - 1]));

    /// <summary>
    /// Also counts from 1. With Brush's canvas of 560 by 340 the scale is about 0.286, so the brush
    /// stands about 97 high on the tile.
    /// </summary>
    public static Sprite BrushIcon(int n) => Icon("l2shuamao_" + n, 560, 340, BrushSvg(Choices[n - 1]));

    /// <summary>
    /// Counts from 0, unlike the comb and brush cards, because i indexes OutfitNames directly:
    /// outfit 0 gets the card name "l2yifu_1".
    /// </summary>
    public static Sprite OutfitIcon(int i)
    {
        var (w, h, body) = OutfitSvg(i);
        return Icon("l2" + OutfitNames[i], w, h, body);
    }
}
