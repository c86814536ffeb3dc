using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using M = Game.Content.Palette.BodyMakeover;

namespace Game.Content.Level5;

/// <summary>
/// The pictures of care level 5: the salon, the patient walking in, and the care things (blotting sheets
/// and their box, eye patches, the massager, the concealer stick, the powder puff, the contour and
/// highlight brushes, the lens case, the wait bar). Soft pastels with thin darker outlines.
/// </summary>
public static class Level5Art
{
    const string P = "Level5/";

    /// <summary>The makeover salon: a striped lilac wall, a bulb-lit mirror behind her and a mint wainscot.</summary>
    public static Sprite SalonBackdrop() => Make(P + "backdrop", 600, 900,
        Box(0, 0, 600, 900, 0, M.Wall, 1, 0) +
        Each(Enumerable.Range(0, 8).Select(i => new Vector2(i * 80f, 0)), (p, _) => Box(p.X + 20, 0, 40, 640, 0, M.WallStripe, 0.8f, 0)) +
        Box(150, 150, 300, 420, 150, Palette.Gold, 0.55f, 0) + Box(166, 166, 268, 388, 134, M.Mirror, 1, 0) +
        Ellipse(240, 270, 40, 90, Palette.White, 0.4f, 0) +
        Each(new[] { new Vector2(150, 250), new Vector2(150, 360), new Vector2(150, 470), new Vector2(450, 250), new Vector2(450, 360), new Vector2(450, 470), new Vector2(300, 150) },
            (p, _) => Circle(p.X, p.Y, 18, M.Bulb, 1, 3)) +
        Box(0, 640, 600, 260, 0, M.Wainscot, 1, 0) + Line("M 0 640 L 600 640", Palette.MintDeep, 8, 0.7f) +
        Each(Enumerable.Range(0, 6).Select(i => new Vector2(i * 100f + 50, 700)), (p, _) => Box(p.X - 36, p.Y, 72, 150, 14, Palette.White, 0.35f, 0)), BackdropPpu);

    /// <summary>The backdrop is drawn at 6 units wide and shown five times larger: soft shapes need few pixels.</summary>
    public const float BackdropPpu = 60, BackdropScale = 5;

    /// <summary>The patient as she walks in: her hair, a lilac dress and a little handbag.</summary>
    public static Sprite Walker() => Make(P + "walker", 360, 1000,
        Soft(180, 980, 140, 18) +
        Shape("M 120 520 L 240 520 L 300 900 Q 180 930 60 900 Z", M.Dress, 1, 4) +
        Box(150, 900, 24, 70, 10, Palette.SkinPeach, 1, 3) + Box(190, 900, 24, 70, 10, Palette.SkinPeach, 1, 3) +
        Box(140, 960, 44, 22, 10, Palette.PinkDeep, 1, 3) + Box(186, 960, 44, 22, 10, Palette.PinkDeep, 1, 3) +
        Shape("M 120 540 Q 70 640 84 730", Palette.SkinPeach, 0, 20, Palette.SkinPeach) +
        Shape("M 240 540 Q 292 640 276 730", Palette.SkinPeach, 0, 20, Palette.SkinPeach) +
        Box(250, 690, 70, 56, 14, Palette.Pink, 1, 3) + Line("M 262 690 Q 285 656 308 690", Palette.PinkDeep, 5) +
        Ellipse(180, 340, 150, 190, Palette.HairChestnut, 1, 4) +
        Box(160, 440, 40, 90, 14, Palette.SkinPeach, 1, 3) +
        Ellipse(180, 330, 110, 130, Palette.SkinPeach, 1, 4) +
        Shape("M 70 310 Q 90 170 180 170 Q 270 170 290 310 Q 250 230 180 236 Q 110 230 70 310 Z", Palette.HairChestnut, 1, 4) +
        Circle(140, 340, 14, Palette.Ink) + Circle(220, 340, 14, Palette.Ink) + Circle(144, 334, 5, Palette.White) + Circle(224, 334, 5, Palette.White) +
        Ellipse(120, 386, 22, 12, Palette.Blush, 0.8f, 0) + Ellipse(240, 386, 22, 12, Palette.Blush, 0.8f, 0) +
        Line("M 160 404 Q 180 420 200 404", Palette.PinkDeep, 5));

    /// <summary>A blotting sheet of thin rice paper; soaked, it turns a little golden.</summary>
    public static Sprite Sheet(bool soaked) => Make(P + (soaked ? "sheet_soaked" : "sheet"), 220, 220,
        Soft(116, 200, 90, 14) +
        Box(14, 14, 192, 180, 24, soaked ? M.SheetSoaked : M.Sheet, soaked ? 0.85f : 1, 3) +
        Each(Scatter(5, 24, 110, 104, 80, 72), (p, _) => Circle(p.X, p.Y, 3, soaked ? Palette.ButterDeep : Palette.Mist, 0.5f)) +
        Line("M 40 40 L 80 40", Palette.White, 6, 0.9f));

    /// <summary>The box of the sheets: its back with the lid (the opening) and its front panel the sheets rise behind.</summary>
    public static Sprite BoxBack() => Make(P + "box_back", 300, 200, Soft(150, 186, 130, 14) + Box(20, 20, 260, 160, 24, Lighter(M.SheetBox, 0.3f), 1, 4));

    public static Sprite BoxLid() => Make(P + "box_lid", 300, 80, Box(10, 10, 280, 60, 22, M.SheetBox, 1, 4) + Box(110, 28, 80, 22, 11, Palette.White, 0.6f, 0));

    public static Sprite BoxFront() => Make(P + "box_front", 300, 140,
        Box(20, 10, 260, 120, 22, M.SheetBox, 1, 4) + Shape("M 150 96 C 110 70 126 40 150 58 C 174 40 190 70 150 96 Z", Palette.Pink, 1, 3) +
        Line("M 48 30 L 120 30", Palette.White, 6, 0.6f));

    /// <summary>A gel eye patch of card <paramref name="i"/>, for the right or (mirrored) the left eye.</summary>
    public static Sprite Patch(int i, bool left)
    {
        var c = M.Patches[i % M.Patches.Length];
        return Make(P + $"patch_{i}_{(left ? "l" : "r")}", 200, 100,
            Group(Shape("M 10 26 Q 100 110 190 20 Q 100 56 10 26 Z", c, 0.92f, 3) + Ellipse(64, 50, 18, 5, Palette.White, 0.7f, 0),
                left ? "transform='translate(200,0) scale(-1,1)'" : ""));
    }

    /// <summary>An electric massager: a round head on a short handle, head at the top.</summary>
    public static Sprite Massager() => Make(P + "massager", 140, 300,
        Box(46, 110, 48, 180, 22, Palette.White, 1, 3) + Box(54, 180, 32, 40, 10, M.Massager, 1, 2) +
        Circle(70, 70, 60, M.Massager, 1, 4) + Circle(70, 70, 36, Lighter(M.Massager, 0.5f), 1, 0) + Ellipse(52, 48, 14, 8, Palette.White, 0.8f, 0));

    /// <summary>The concealer stick's tube; its tip (the shade) is a picture of its own.</summary>
    public static Sprite StickTube() => Make(P + "stick_tube", 90, 260,
        Box(16, 70, 58, 180, 18, Palette.Lilac, 1, 3) + Box(12, 58, 66, 24, 8, Palette.Gold, 1, 3) + Line("M 28 100 L 28 220", Palette.White, 6, 0.6f));

    public static Sprite StickTip(Color shade, int i) => Make(P + "stick_tip_" + i, 70, 80,
        Shape("M 8 76 L 8 30 Q 8 4 35 4 Q 62 4 62 30 L 62 76 Z", shade, 1, 3));

    /// <summary>A dotted ring: where a dab goes.</summary>
    public static Sprite DabRing() => Make(P + "dab_ring", 100, 100,
        $"<circle cx='50' cy='50' r='40' fill='#FFFFFF' fill-opacity='0.25' stroke='{Hex(Palette.PinkDeep)}' stroke-width='5' stroke-dasharray='10 8'/>");

    /// <summary>A round velvet powder puff with a ribbon.</summary>
    public static Sprite Puff() => Make(P + "puff", 200, 160,
        Soft(100, 146, 80, 12) + Ellipse(100, 80, 88, 62, M.Puff, 1, 4) + Ellipse(100, 72, 60, 38, Lighter(M.Puff, 0.4f), 1, 0) +
        Box(70, 18, 60, 24, 12, Palette.PinkDeep, 1, 3) + Ellipse(76, 56, 16, 8, Palette.White, 0.7f, 0));

    /// <summary>The lens case: two wells under a hinged lid.</summary>
    public static Sprite LensCase() => Make(P + "lens_case", 260, 140,
        Soft(130, 126, 110, 12) + Box(10, 24, 240, 96, 40, M.LensCase, 1, 4) +
        Circle(76, 72, 34, Palette.White, 1, 3) + Circle(184, 72, 34, Palette.White, 1, 3));

    public static Sprite LensLid() => Make(P + "lens_lid", 260, 70, Box(10, 10, 240, 50, 24, Darker(M.LensCase, 0.1f), 1, 4) + Line("M 40 24 L 110 24", Palette.White, 6, 0.6f));

    // ---- the card pictures -------------------------------------------------------------------------

    static string Card(string inner) => Circle(60, 64, 52, Palette.Ink, 0.15f) + Circle(60, 60, 52, Palette.White, 1, 3) + inner;

    public static Sprite PatchIcon(int i) => Make(P + "icon_tiepian_0" + (i + 1), 120, 120,
        Card(Shape("M 20 48 Q 60 96 100 44 Q 60 64 20 48 Z", M.Patches[i % M.Patches.Length], 1, 3)));

    public static Sprite MassagerIcon() => Make(P + "icon_anmoqi", 120, 120,
        Card(Box(52, 60, 16, 44, 8, Palette.White, 1, 3) + Circle(60, 46, 24, M.Massager, 1, 3)));

    public static Sprite HairIcon(Color hair, int i) => Make(P + "icon_toufa_0" + (i + 1), 120, 120,
        Card(Ellipse(60, 62, 34, 36, hair, 1, 3) + Ellipse(60, 70, 22, 24, Palette.SkinPeach, 1, 2) +
             Shape("M 30 60 Q 36 28 60 28 Q 84 28 90 60 Q 76 44 60 46 Q 44 44 30 60 Z", hair, 1, 2)));

    public static Sprite OutfitIcon(Color cloth, string name) => Make(P + name, 120, 120,
        Card(Shape("M 32 98 L 38 46 L 52 36 Q 60 48 68 36 L 82 46 L 88 98 Z", cloth, 1, 3)));
}
