using System.Numerics;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Faces;
using static Game.Content.Level1.Level1Art;
using M = Game.Content.Palette.Makeover;

namespace Game.Content.Level4;

/// <summary>
/// The pictures of the makeover drawn for it: the entrance curtains and sign, the banknote, the shampoo
/// bottle, the brush and its heads, the nose strips, the balm jar and spoon, the cream jar, the sheet
/// masks, the trimmer and the brow pencil. Design pixels are 100 to a world unit.
/// </summary>
public static class Level4Art
{
    static Sprite P(string name, float w, float h, string body, float ppu = Design, string defs = "", Vector2? pivot = null) =>
        Make("Level4/" + name, w, h, body, ppu, defs, pivot);

    /// <summary>The salon's wall behind her: soft stripes, a dado rail and the warm floor, wider than the widest view.</summary>
    public static Sprite Wall() => P("wall", 3000, 5200,
        Box(0, 0, 3000, 5200, 0, M.Wall, 1, 0) +
        Each(Enumerable.Range(0, 10).Select(i => new Vector2(150 + i * 300, 0)), (p, i) => Box(p.X - 60, 0, 120, 3900, 0, M.WallStripe, 1, 0)) +
        Box(0, 3860, 3000, 80, 0, Palette.Cream, 1, 0) + Box(0, 3940, 3000, 1260, 0, M.Floor, 1, 0), ppu: 6);

    /// <summary>The salon's counter in front of her: a rounded top, drawers, and a jar and a bottle of its own.</summary>
    public static Sprite Counter() => P("counter", 2600, 2000,
        Box(60, 120, 2480, 1880, 40, Palette.Wood, 1, 10) + Box(0, 40, 2600, 140, 70, Lighter(Palette.Wood, 0.35f), 1, 10) +
        Box(200, 330, 1000, 420, 50, Lighter(Palette.Wood, 0.15f), 1, 8) + Box(1400, 330, 1000, 420, 50, Lighter(Palette.Wood, 0.15f), 1, 8) +
        Circle(700, 540, 34, Palette.WoodDeep) + Circle(1900, 540, 34, Palette.WoodDeep) +
        Box(0, 160, 2600, 40, 0, Palette.WoodDeep, 0.35f, 0), ppu: 10);

    // ---- the entrance ---------------------------------------------------------------------------------

    /// <summary>One curtain of the salon's stage: soft pleats, a darker hem, the tie-back at its inner edge.</summary>
    public static Sprite Curtain(bool left) => P(left ? "curtain_l" : "curtain_r", 1200, 4200,
        Group(Box(0, 0, 1200, 4200, 0, Palette.Pink, 1, 0) +
              Each(Enumerable.Range(0, 6).Select(i => new Vector2(100 + i * 200, 0)), (p, i) => Line($"M {F(p.X)} 0 Q {F(p.X + 40)} 2100 {F(p.X)} 4200", Palette.PinkDeep, 26, 0.35f)) +
              Box(0, 4000, 1200, 200, 0, Palette.PinkDeep, 1, 0) + Box(0, 0, 1200, 120, 0, Palette.Gold, 1, 0),
            left ? "" : "transform='translate(1200 0) scale(-1 1)'"), ppu: 12);

    /// <summary>The welcome sign over the stage with the bell beneath it.</summary>
    public static Sprite Sign() => P("sign", 900, 360,
        Box(20, 20, 860, 220, 80, Palette.Cream, 1, 8) + Box(60, 60, 780, 140, 60, Palette.Blush, 1, 4) +
        Each(new[] { new Vector2(200, 130), new Vector2(450, 130), new Vector2(700, 130) }, (p, i) => Star(p, 46, Palette.Gold)) +
        Shape("M 390 330 Q 390 250 450 250 Q 510 250 510 330 Z", Palette.Gold, 1, 6, Palette.GoldDeep) + Circle(450, 340, 14, Palette.GoldDeep), ppu: 60);

    static string Star(Vector2 p, float r, Color c) =>
        Shape($"M {F(p.X)} {F(p.Y - r)} L {F(p.X + r * 0.3f)} {F(p.Y - r * 0.3f)} L {F(p.X + r)} {F(p.Y - r * 0.25f)} L {F(p.X + r * 0.45f)} {F(p.Y + r * 0.22f)} " +
              $"L {F(p.X + r * 0.62f)} {F(p.Y + r)} L {F(p.X)} {F(p.Y + r * 0.55f)} L {F(p.X - r * 0.62f)} {F(p.Y + r)} L {F(p.X - r * 0.45f)} {F(p.Y + r * 0.22f)} " +
              $"L {F(p.X - r)} {F(p.Y - r * 0.25f)} L {F(p.X - r * 0.3f)} {F(p.Y - r * 0.3f)} Z", c, 1, 4, Palette.GoldDeep);

    /// <summary>A pastel banknote with a heart in its middle.</summary>
    public static Sprite Note() => P("note", 260, 130,
        Box(6, 6, 248, 118, 16, M.Note, 1, 5) + Box(24, 22, 212, 86, 10, Lighter(M.Note, 0.4f), 1, 3) +
        Shape("M 130 96 C 96 74 92 50 110 42 C 122 37 130 46 130 52 C 130 46 138 37 150 42 C 168 50 164 74 130 96 Z", M.NoteDeep, 1, 0) +
        Circle(52, 65, 12, M.NoteDeep, 0.6f) + Circle(208, 65, 12, M.NoteDeep, 0.6f), ppu: 80);

    // ---- the hair wash --------------------------------------------------------------------------------

    /// <summary>The shampoo bottle held upside down to squeeze, its nozzle at the picture's foot.</summary>
    public static Sprite ShampooBottle() => P("xifashui", 220, 420, Group(
        Box(80, 0, 60, 70, 18, Palette.White, 1, 4) + Box(92, 60, 36, 40, 8, M.Chrome, 1, 3) +
        Box(26, 96, 168, 300, 70, M.Shampoo, 1, 5) + Box(56, 190, 108, 110, 30, Palette.White, 0.9f, 3) +
        Circle(110, 245, 26, Palette.Pink, 0.9f) + Line("M 48 140 L 48 360", Palette.White, 10, 0.5f), "transform='translate(0 420) scale(1 -1)'"));

    /// <summary>The brush's handle; its head comes from the card.</summary>
    public static Sprite BrushHandle() => P("shuazi", 120, 300, Soft(60, 290, 50, 10) + Box(40, 80, 40, 210, 20, Palette.Wood, 1, 4) + Box(20, 30, 80, 70, 24, Palette.Cream, 1, 4));

    public static Sprite BrushHead(int i) => P("shuazi_tou_" + i, 180, 110,
        Box(10, 40, 160, 60, 24, M.Brushes[i % M.Brushes.Length], 1, 4) +
        Each(Enumerable.Range(0, 9).Select(k => new Vector2(26 + k * 16, 40)), (p, k) => Line($"M {F(p.X)} {F(p.Y)} L {F(p.X)} {F(p.Y - 34)}", Darker(M.Brushes[i % M.Brushes.Length], 0.25f), 6)));

    // ---- the pimples ---------------------------------------------------------------------------------

    /// <summary>The extractor needle: a pink grip and a fine steel tip at its lower end.</summary>
    public static Sprite Needle() => P("zhen", 90, 460, Soft(45, 452, 30, 6) + Box(24, 0, 42, 200, 18, Palette.Pink, 1, 5) + Line("M 34 30 L 34 170", Palette.White, 6, 0.6f) +
        Box(36, 196, 18, 40, 6, M.Chrome, 1, 3) + Shape("M 40 236 L 50 236 L 46 452 L 44 452 Z", M.Chrome, 1, 3, M.ChromeDeep));

    /// <summary>The loop tool: a lilac grip and a steel ring at its lower end.</summary>
    public static Sprite Loop() => P("huan", 110, 480, Soft(55, 470, 34, 6) + Box(34, 0, 42, 240, 18, Palette.Lilac, 1, 5) + Line("M 44 30 L 44 210", Palette.White, 6, 0.6f) +
        Line("M 55 240 L 55 410", M.ChromeDeep, 10) + "<circle cx='55' cy='440' r='26' fill='none' stroke='#8E99A8' stroke-width='10'/>");

    // ---- the nose strip -------------------------------------------------------------------------------

    const string StripPath = "M 20 40 Q 150 -10 280 40 L 262 120 Q 150 96 38 120 Z";

    /// <summary>The strip's face on the held tool and on the nose.</summary>
    public static Sprite StripFace(int i) => P("heitoutie_" + i, 300, 140, Shape(StripPath, M.Strips[i % M.Strips.Length], 1, 5, M.StripBack) +
        Line("M 70 60 Q 150 40 230 60", Palette.White, 8, 0.6f), ppu: 120);

    public static Sprite StripShadow(int i) => P("heitoutie_yy_" + i, 300, 140, Shape(StripPath, Palette.Ink, 0.2f, 0), ppu: 60);

    /// <summary>The strip's back after the peel: the blackheads it pulled out.</summary>
    public static Sprite StripBack(int i) => P("heitoutie_bei_" + i, 300, 140, Shape(StripPath, Lighter(M.StripBack, 0.3f), 1, 5, M.StripBack) +
        Each(Scatter(31 + i, 22, 150, 70, 90, 26), (p, k) => Circle(p.X, p.Y, 4 + k % 3, Palette.Stubble, 0.9f)), ppu: 120);

    // ---- the lip balm ---------------------------------------------------------------------------------

    public static Sprite JarBody(int i) => P("hezi_" + i, 260, 180, Soft(130, 170, 110, 12) + Box(20, 30, 220, 136, 46, M.Balms[i % M.Balms.Length], 1, 5) +
        Box(50, 70, 160, 56, 20, Palette.White, 0.85f, 3) + Ellipse(130, 34, 100, 18, Lighter(M.Balms[i % M.Balms.Length], 0.5f), 1, 3));

    public static Sprite JarLid(int i) => P("hezi_gai_" + i, 260, 80, Box(10, 10, 240, 56, 26, Darker(M.Balms[i % M.Balms.Length], 0.12f), 1, 5) + Line("M 60 30 L 200 30", Palette.White, 8, 0.6f));

    public static Sprite Spoon(int i) => P("shao_" + i, 90, 300, Box(36, 90, 18, 200, 9, Lighter(M.Balms[i % M.Balms.Length], 0.3f), 1, 3) + Ellipse(45, 50, 38, 46, Palette.White, 1, 4));

    public static Sprite SpoonBalm(int i) => P("shao_gao_" + i, 90, 100, Ellipse(45, 50, 26, 30, M.Balms[i % M.Balms.Length], 1, 3) + Ellipse(38, 40, 8, 6, Palette.White, 0.7f));

    // ---- the face mask --------------------------------------------------------------------------------

    /// <summary>The cream jar: a wide tub and its lid.</summary>
    public static Sprite CreamTub() => P("mianmo_guan", 300, 200, Soft(150, 188, 130, 12) + Box(20, 40, 260, 150, 56, Palette.Mint, 1, 5) +
        Ellipse(150, 44, 120, 20, Palette.Cream, 1, 3) + Box(70, 90, 160, 60, 20, Palette.White, 0.9f, 3));

    public static Sprite CreamLid() => P("mianmo_gai", 300, 90, Box(10, 10, 280, 66, 30, Palette.MintDeep, 1, 5) + Line("M 70 36 L 230 36", Palette.White, 8, 0.6f));

    static readonly WeakCache<string, Sprite> FaceMade = new(StringComparer.Ordinal);

    static Level4Art() => Lifecycle.OnReset(FaceMade.Clear);

    /// <summary>Forgets the pictures drawn in her face's frame, so the next build draws them again (what a first visit costs).</summary>
    internal static void Forget()
    {
        FaceMade.Clear();
        SvgRasterizer.ClearCache();
    }

    /// <summary>A picture in her face's frame and scale, so that it lies exactly where that part of her face is.</summary>
    static Sprite FacePicture(FacePart part, string name)
    {
        if (FaceMade.TryGetValue(name, out var made) && made.Texture.Alive()) return made;
        var tex = SvgRasterizer.Rasterize(part.Document(FaceBuilder.PixelsPerFrameUnit), name: name) ?? Texture2D.Solid(1, 1, Color.Clear, name);
        return FaceMade[name] = Sprite.Create(tex, FaceBuilder.FrameUnitsPerWorld * FaceBuilder.PixelsPerFrameUnit, name);
    }

    /// <summary>A sheet mask cut like the cream mask over her face, white so that its tint shows.</summary>
    public static Sprite SheetMask() => FacePicture(FaceArt.FaceMask(Palette.White), "Level4/sheet_mask");

    /// <summary>Balm over her lips, white so that the card's colour tints it.</summary>
    public static Sprite LipBalm() => FacePicture(FaceArt.MouthMask(open: false), "Level4/lip_balm");

    // ---- the brows ------------------------------------------------------------------------------------

    public static Sprite Trimmer() => P("xiumeidao", 120, 360, Soft(60, 350, 50, 10) + Box(24, 60, 72, 290, 34, M.Trimmer, 1, 5) +
        Box(34, 10, 52, 60, 10, M.Chrome, 1, 4) + Line("M 40 20 L 80 20 M 40 34 L 80 34", M.ChromeDeep, 4) + Circle(60, 180, 14, Palette.White, 0.9f, 3));

    public static Sprite HairBit() => P("maosui", 30, 30, Line("M 6 24 Q 14 10 24 6", Palette.HairChestnut, 4));

    public static Sprite Pencil() => P("meibi", 60, 320, Soft(30, 312, 26, 8) + Shape("M 30 4 L 44 60 L 16 60 Z", Palette.Wood, 1, 3) +
        Shape("M 30 4 L 35 24 L 25 24 Z", Palette.HairEspresso, 1, 0) + Box(16, 60, 28, 250, 8, Palette.LilacDeep, 1, 3));
}
