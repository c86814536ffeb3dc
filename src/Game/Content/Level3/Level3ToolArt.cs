/*
 * Composes the pictures of the care tools as SVG markup: helpers imported from Level1Art return
 * fragments, a method joins them into one string, and T hands it to Make with a canvas size.
 * Fragments paint in the order they are joined, so shadows come first and highlights last.
 * Level3Skeletons places these sprites with offsets worked out from the drawn coordinates, and the
 * tool prefabs carry them at their own scales, so moving a shape here can shift a contact point
 * there.
 */
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using L = Game.Content.Palette.Lips;

namespace Game.Content.Level3;

/// <summary>The care things of care level 3, each with a soft shadow and a thin outline of its own hue.</summary>
public static class Level3ToolArt
{
    /// <summary>
    /// Skeleton regions look a picture up by its sprite name, so pictures that share an atlas need
    /// different names here. World size is canvas size over ppu.
    /// </summary>
    static Sprite T(string name, float w, float h, string body, float ppu = Design, string defs = "") => Make("Level3/Tool/" + name, w, h, body, ppu, defs);

    public static Sprite DryPad() => T("ganmian", 200, 200, Soft(100, 160, 80, 20) + Circle(100, 96, 80, L.Cotton, 1, 4) + Circle(100, 96, 56, Palette.Mist, 0.5f, 0));

    public static Sprite WetPad() => T("shimian", 200, 200, Soft(100, 160, 80, 20) + Circle(100, 96, 80, Palette.Sky, 1, 4) +
        Each(Scatter(3, 6, 100, 96, 44, 44), (p, i) => Ellipse(p.X, p.Y, 8, 11, Palette.AquaDeep, 0.5f, 0)));

    /// <summary>
    /// The pump head spans y 60 to 116, so its middle is 172 pixels above the canvas centre. The
    /// bottle skeleton lifts the picture by 2.6, which puts the head near 4.3, where the prefab
    /// sets checkArea; move them together.
    /// </summary>
    public static Sprite Bottle() => T("xiezhuangshui", 260, 520,
        Soft(130, 500, 110, 18) + Box(40, 180, 180, 320, 50, Palette.Pink, 0.9f, 5) + Box(60, 260, 140, 170, 30, Palette.Cream, 0.9f, 3) +
        Box(100, 110, 60, 80, 12, Palette.White, 1, 4) + Box(70, 60, 120, 56, 18, Palette.MintDeep, 1, 4) + Box(150, 70, 80, 24, 10, Palette.MintDeep, 1, 3));

    /// <summary>A bright dashed ring round the pump's head, where the dry pad is pressed; its stroke stands apart from the bottle's pinks.</summary>
    public static Sprite PumpTarget() => T("xiezhuangshui_mubiao", 160, 160,
        Circle(80, 80, 70, Palette.White, 0.55f) + "<circle cx='80' cy='80' r='66' fill='none' stroke='#FFFFFF' stroke-width='14'/>" +
        "<circle cx='80' cy='80' r='66' fill='none' stroke='#E0608A' stroke-width='8' stroke-dasharray='20 12'/>");

    /// <summary>
    /// Both states share one canvas, so the swap during the tear animation does not shift the
    /// packet, and one tap box of 3 by 2.4 units times WipeScale fits either.
    /// </summary>
    public static Sprite Packet(bool open) => T(open ? "jiujingmian_open" : "jiujingmian_bao", 300, 240,
        Soft(150, 224, 120, 14) +
        (open
            ? Box(30, 60, 240, 160, 20, Palette.Aqua, 1, 4) + Box(50, 20, 200, 120, 20, L.Cotton, 1, 4) + Line("M 80 60 L 220 60", Palette.AquaDeep, 3, 0.5f)
            : Box(30, 30, 240, 190, 20, Palette.Aqua, 1, 4) + Line("M 30 70 L 270 70", Palette.AquaDeep, 4, 0.7f) + Circle(150, 140, 30, Palette.White, 0.9f, 3) +
              Line("M 150 120 L 150 160 M 130 140 L 170 140", Palette.AquaDeep, 6)));

    public static Sprite Wipe() => T("jiujingmian", 220, 160, Box(20, 20, 180, 120, 24, L.Cotton, 1, 4) + Line("M 50 60 L 170 60 M 50 90 L 170 90", Palette.Sky, 4, 0.8f));

    /// <summary>
    /// Drawn nozzle down; the role skeleton turns it by 180 degrees so that the nozzle points up at
    /// the lips.
    /// </summary>
    public static Sprite ScrubTube() => T("moshagao", 160, 420,
        Soft(80, 405, 60, 12) + Shape("M 20 20 L 140 20 L 120 320 L 40 320 Z", Palette.Peach, 1, 5) + Box(50, 316, 60, 60, 12, Palette.PeachDeep, 1, 4) +
        Box(40, 100, 80, 110, 20, Palette.Cream, 0.9f, 3) + Circle(80, 155, 20, L.Scrub, 1, 3));

    /// <summary>
    /// The cotton tips sit 160 pixels either side of the centre. Held at scale 0.8 and tilted 15
    /// degrees, the upper one lands about 0.2 below its bone.
    /// </summary>
    public static Sprite Swab() => T("mianqian", 120, 420,
        Box(52, 60, 16, 300, 8, Palette.Sky, 1, 3) + Ellipse(60, 50, 34, 48, L.Cotton, 1, 4) + Ellipse(60, 370, 34, 48, L.Cotton, 1, 4));

    public static Sprite Towel() => T("maojin", 300, 220,
        Soft(150, 205, 120, 14) + Box(20, 30, 260, 160, 40, L.Cloth, 1, 5) + Line("M 40 80 L 260 80 M 40 140 L 260 140", Palette.White, 8, 0.8f));

    public static Sprite OintmentTube() => T("paozhengao", 140, 400,
        Soft(70, 385, 55, 12) + Shape("M 20 20 L 120 20 L 104 300 L 36 300 Z", Palette.Mint, 1, 5) + Box(46, 296, 48, 60, 10, Palette.MintDeep, 1, 4) +
        Box(34, 100, 72, 100, 18, Palette.White, 0.9f, 3) + Line("M 70 120 L 70 180 M 40 150 L 100 150", Palette.MintDeep, 8));

    /// <summary>
    /// SVG y runs downward, hence the minus before the cosine: i = 0 gives (130, 48), twelve
    /// o'clock, and i = 3 gives (206, 124), three o'clock.
    /// </summary>
    public static Sprite ClockFace() => T("clock", 260, 260, Soft(130, 240, 100, 14) + Circle(130, 124, 110, Palette.Butter, 1, 6) + Circle(130, 124, 90, Palette.Cream, 1, 3) +
        Each(Enumerable.Range(0, 12).Select(i => new System.Numerics.Vector2(130 + 76 * MathF.Sin(i * MathF.PI / 6), 124 - 76 * MathF.Cos(i * MathF.PI / 6))), (p, i) => Circle(p.X, p.Y, 5, Palette.Ink)));

    /// <summary>
    /// Points straight up at rest, so the skeleton's rotation of -120 shows four o'clock.
    /// </summary>
    public static Sprite ClockHand() => T("clock_hand", 40, 180, Box(14, 20, 12, 150, 6, Palette.PinkDeep, 1, 2) + Circle(20, 160, 14, Palette.PinkDeep, 1, 2), 100);

    /// <summary>
    /// Only 0 gives the pink jar; another index gives the butter one under its own name.
    /// </summary>
    public static Sprite Jar(int i) => T("jar_" + i, 240, 260,
        Soft(120, 248, 100, 12) + Box(20, 60, 200, 190, 40, L.Glass, 0.95f, 5) + Box(40, 110, 160, 130, 30, i == 0 ? Palette.Pink : Palette.Butter, 0.9f, 0) +
        Box(10, 20, 220, 50, 20, i == 0 ? Palette.PinkDeep : Palette.ButterDeep, 1, 4));

    public static Sprite Bowl() => T("bowl", 360, 200, Soft(180, 190, 150, 12) + Shape("M 20 40 L 340 40 Q 320 180 180 184 Q 40 180 20 40 Z", Palette.White, 1, 5, Palette.StoneDeep) +
        Ellipse(180, 40, 160, 22, Palette.Stone, 1, 4));

    /// <summary>
    /// Kept apart from the bowl so its slot can fade: invisible at setup, 0.25 to 0.65 alpha while
    /// a jar pours, opaque while stirring.
    /// </summary>
    public static Sprite BowlBalm() => T("bowl_balm", 300, 60, Ellipse(150, 30, 140, 20, L.Balm, 1, 3) + Ellipse(110, 26, 40, 7, Palette.White, 0.8f, 0));

    public static Sprite Spoon() => T("spoon", 80, 320, Box(32, 20, 16, 220, 8, Palette.Wood, 1, 3) + Ellipse(40, 260, 30, 44, Palette.Wood, 1, 4));

    public static Sprite Applicator() => T("runchungao", 120, 380,
        Soft(60, 370, 44, 10) + Box(48, 120, 24, 240, 12, Palette.Lilac, 1, 4) + Shape("M 20 120 Q 60 10 100 120 Z", Palette.White, 1, 4, Palette.LilacDeep) +
        Ellipse(60, 80, 30, 18, L.Balm, 1, 3));

    /// <summary>A lipstick of a card, opened, as it is dragged and as her hand holds it.</summary>
    public static Sprite Lipstick(int card) => T("kouhong_" + card, 120, 380, LipstickBody(L.Lipsticks[card]));

    /// <summary>
    /// Returns bare markup laid out for a 120 by 380 canvas, so a caller must supply that frame or
    /// transform it.
    /// </summary>
    public static string LipstickBody(Color c) =>
        Soft(60, 370, 44, 10) + Box(22, 200, 76, 160, 14, Palette.Gold, 1, 4) + Box(30, 150, 60, 60, 8, Palette.GoldDeep, 1, 3) +
        Shape("M 34 152 L 34 60 Q 60 10 86 40 L 86 152 Z", c, 1, 4) + Line("M 44 140 L 44 70", Lighter(c, 0.5f), 6, 0.8f);
}
