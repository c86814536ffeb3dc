using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using L = Game.Content.Palette.Lady;

namespace Game.Content.Level1;

/// <summary>
/// The lady's skeleton pictures, one per slot, each drawn in its own box of design pixels and placed
/// in the role's space (world units, the role's root at the origin, the face centre at (0, 3)).
/// Her own hair frames the face without covering it, so the face layers drawn over her stay whole.
/// </summary>
public static class LadyBody
{
    public readonly record struct Part(string Slot, Sprite Sprite, Vector2 Position);

    // Her body is mostly seen whole, at 50 pixels a unit; what the close-ups frame is drawn finer.
    static Part P(string slot, float w, float h, Vector2 at, string body, string defs = "", float ppu = 50) =>
        new(slot, Make("Level1/Role/" + slot, w, h, body, ppu, defs), at);

    static readonly Color HairDark = L.HairLine;

    public static Part BackHair() => P("01_houtoufa_01", 1000, 1200, new(0, 2.6f),
        ShapeUrl("M 500 30 C 800 30 960 250 960 560 C 960 820 930 1040 880 1170 L 120 1170 C 70 1040 40 820 40 560 C 40 250 200 30 500 30 Z", "hb", HairDark, 5) +
        Line("M 200 300 Q 150 700 190 1100", Lighter(L.Hair, 0.25f), 10, 0.5f) + Line("M 800 300 Q 850 700 810 1100", Lighter(L.Hair, 0.25f), 10, 0.5f),
        Vertical("hb", Lighter(L.Hair, 0.1f), Darker(L.Hair, 0.15f)));

    static Part Tress(string slot, float x, bool flip) => P(slot, 240, 620, new(x, -1.2f),
        Group(ShapeUrl("M 120 10 C 210 80 230 260 200 400 C 180 500 210 560 170 610 C 120 560 60 520 50 400 C 30 260 40 90 120 10 Z", "ht", HairDark, 4) +
              Line("M 110 80 Q 90 300 130 560", Lighter(L.Hair, 0.3f), 6, 0.5f), flip ? "transform='translate(240,0) scale(-1,1)'" : ""),
        Vertical("ht", L.Hair, Darker(L.Hair, 0.2f)));

    public static Part TressRight() => Tress("01_houtoufa_011", -4.3f, false);

    public static Part TressLeft() => Tress("01_houtoufa_0111", 4.3f, true);

    public static Part Bun() => P("01_houtoufa_01111", 360, 240, new(0, 8.7f),
        Ellipse(180, 130, 160, 100, L.Hair, 1, 5) + Line("M 70 120 Q 180 60 290 120", Lighter(L.Hair, 0.3f), 8, 0.6f));

    public static Part Body() => P("01_shenti_01", 900, 520, new(0, -4.6f),
        Shape("M 330 0 L 570 0 L 590 180 C 760 210 880 300 900 520 L 0 520 C 20 300 140 210 310 180 Z", L.Skin, 1, 4) +
        Line("M 360 200 Q 450 250 540 200", L.SkinLine, 4, 0.6f));

    /// <summary>The patient's own top: a soft lilac blouse.</summary>
    public static Part Outfit() => P("01_yifu_01", 1600, 900, new(0, -10.2f),
        ShapeUrl("M 120 200 C 300 80 520 40 640 40 Q 800 160 960 40 C 1080 40 1300 80 1480 200 C 1570 260 1600 400 1600 900 L 0 900 C 0 400 30 260 120 200 Z", "of", Darker(Palette.Lilac, 0.3f), 5) +
        Line("M 640 40 Q 800 180 960 40", Darker(Palette.Lilac, 0.35f), 6),
        Vertical("of", Lighter(Palette.Lilac, 0.2f), Palette.Lilac));

    /// <summary>A frill along the blouse's neckline.</summary>
    public static Part Collar() => P("01_yifu_03", 420, 220, new(0, -6.9f),
        Each(Enumerable.Range(0, 11).Select(i => { var a = MathF.PI * i / 10f; return new Vector2(210 - 170 * MathF.Cos(a), 40 + 140 * MathF.Sin(a)); }),
            (p, i) => Circle(p.X, p.Y, 22, Lighter(Palette.Lilac, 0.5f), 1, 3)));

    public static Part Necklace() => P("01_xianglian_01", 420, 240, new(0, -5.3f),
        Each(Enumerable.Range(0, 13).Select(i => { var a = MathF.PI * (0.1f + 0.8f * i / 12f); return new Vector2(210 - 190 * MathF.Cos(a), 20 + 150 * MathF.Sin(a)); }),
            (p, i) => Circle(p.X, p.Y, 13, Palette.Cream, 1, 3)) +
        Shape("M 210 170 L 240 205 L 210 238 L 180 205 Z", Palette.Pink, 1, 3), ppu: 80);

    public static Part HeadSkin() => P("01_tou_01", 860, 960, new(0, 3),
        Ellipse(430, 470, 345, 445, L.Skin, 1, 4) + Ellipse(55, 490, 48, 95, L.Skin, 1, 4) + Ellipse(805, 490, 48, 95, L.Skin, 1, 4) +
        Line("M 50 450 Q 70 490 55 540", L.SkinLine, 4) + Line("M 810 450 Q 790 490 805 540", L.SkinLine, 4));

    static string Hoop(float cx) =>
        $"<circle cx='{F(cx)}' cy='70' r='40' fill='none' stroke='{Hex(L.Gold)}' stroke-width='10'/>" +
        $"<circle cx='{F(cx)}' cy='70' r='40' fill='none' stroke='{Hex(Darker(L.Gold))}' stroke-width='2'/>" +
        Circle(cx, 118, 20, Palette.Pink, 1, 3) + Circle(cx, 30, 10, L.Gold, 1, 2);

    public static Part EarringLeft() => P("01_z_erhuan_01", 100, 150, new(3.75f, 1.75f), Hoop(50), ppu: 100);

    public static Part EarringRight() => P("01_y_erhuan_01", 100, 150, new(-3.75f, 1.75f), Hoop(50), ppu: 100);

    /// <summary>Both eyes' whites and natural brown irises, seen through the holes of the face.</summary>
    public static Part Eyes()
    {
        // Face pixels from (120, 340): the almonds of the face sit inside this box.
        string Eye(Vector2 c, string id) =>
            $"<clipPath id='{id}'><path d='{LadyFace.Almond(c.X - 120, c.Y - 340)}'/></clipPath>" +
            Group($"<path d='{LadyFace.Almond(c.X - 120, c.Y - 340)}' fill='#FFFFFF'/>" + Circle(c.X - 120, c.Y - 342, 31, L.Iris, 1, 3) +
                  Circle(c.X - 120, c.Y - 342, 14, Darker(L.Iris, 0.6f)) + Circle(c.X - 130, c.Y - 352, 8, Palette.White) +
                  Line($"M {F(c.X - 196)} {F(c.Y - 336)} Q {F(c.X - 120)} {F(c.Y - 376)} {F(c.X - 44)} {F(c.Y - 336)}", Palette.Mist, 10, 0.8f), $"clip-path='url(#{id})'");
        return P("01_yanbai_01", 480, 120, LadyFace.World(360, 400),
            Eye(LadyFace.EyeRightPx, "er") + Eye(LadyFace.EyeLeftPx, "el"), ppu: 100);
    }

    /// <summary>A coloured contact lens: a violet ring with rays, over the brown iris until it is taken out.</summary>
    static Part Lens(string slot, Vector2 eye)
    {
        var body = Circle(40, 40, 31, L.Lens, 0.92f, 3) + Circle(40, 40, 14, Darker(L.Iris, 0.6f)) +
                   Each(Enumerable.Range(0, 12).Select(i => new Vector2(MathF.Cos(i * MathF.PI / 6), MathF.Sin(i * MathF.PI / 6))),
                       (d, i) => Line($"M {F(40 + d.X * 17)} {F(40 + d.Y * 17)} L {F(40 + d.X * 27)} {F(40 + d.Y * 27)}", Lighter(L.Lens, 0.6f), 3)) +
                   Circle(30, 30, 7, Palette.White);
        var clip = $"<clipPath id='lc'><path d='{LadyFace.Almond(40, 42)}'/></clipPath>";
        return P(slot, 80, 80, LadyFace.World(eye.X, eye.Y - 2), Group(body, "clip-path='url(#lc)'"), clip, ppu: 100);
    }

    public static Part LensRight() => Lens("01_y_meitong_01", LadyFace.EyeRightPx);

    public static Part LensLeft() => Lens("01_z_meitong_01", LadyFace.EyeLeftPx);

    static Part Tape(string slot, Vector2 eye) => P(slot, 140, 45, LadyFace.World(eye.X, 352),
        Shape("M 6 32 Q 70 6 134 32 Q 70 22 6 32 Z", L.Tape, 0.95f, 2, L.SkinLine), ppu: 100);

    public static Part TapeLeft() => Tape("01_z_wzy_sypt_01", LadyFace.EyeLeftPx);

    public static Part TapeRight() => Tape("01_z_wzy_sypt_02", LadyFace.EyeRightPx);

    /// <summary>Her own fringe: a swept cap above the forehead with a side part.</summary>
    public static Part FringeCap() => P("01_qtoufa_01", 900, 340, new(0, 7.85f),
        ShapeUrl("M 40 330 C 60 120 240 10 460 10 C 680 10 860 120 870 330 C 760 200 620 170 520 180 C 420 150 260 190 150 250 Q 90 280 40 330 Z", "hf", HairDark, 5) +
        Line("M 300 80 Q 450 40 600 70", Lighter(L.Hair, 0.45f), 10, 0.6f),
        Vertical("hf", Lighter(L.Hair, 0.15f), L.Hair));

    static Part SideLock(string slot, float x, bool flip) => P(slot, 160, 380, new(x, 5.0f),
        Group(Shape("M 110 0 C 150 90 150 220 110 300 C 90 340 100 360 70 380 C 40 330 20 260 30 180 C 40 100 70 40 110 0 Z", L.Hair, 1, 4, HairDark),
            flip ? "transform='translate(160,0) scale(-1,1)'" : ""));

    public static Part SideLockRight() => SideLock("01_qtoufa_02", -3.55f, false);

    public static Part SideLockLeft() => SideLock("01_z_ztoufa_01", 3.55f, true);

    /// <summary>The hair clip the tying-up shows in her hair; cards may swap the picture.</summary>
    public static Part HairClip() => P("01_toushi_01", 180, 110, new(2.6f, 7.9f), ToolArt.ClipBody(Palette.Pink), ppu: 100);

    /// <summary>The extractor as the role's animation holds it.</summary>
    public static Part Extractor() => P("fencizhen", 60, 300, new(0, -1.3f), ToolArt.ExtractorBody(Palette.Mint), ppu: 100);

    /// <summary>The warm compress and the wet pad as her animations hold them on her face.</summary>
    public static Part CompressOnFace() => new("refumian", ToolArt.Compress(), Vector2.Zero);

    public static Part PadOnFace() => new("shimian", ToolArt.CottonPad(true), Vector2.Zero);

    /// <summary>The slots drawn over her face layers: what lies on or in front of the face.</summary>
    public static readonly HashSet<string> OverFace = new()
    {
        "01_qtoufa_01", "01_qtoufa_02", "01_z_ztoufa_01", "01_toushi_01", "fencizhen", "refumian", "shimian",
    };

    /// <summary>The whole body in drawing order, back to front; the face slot sits between eyes and the lids' tapes.</summary>
    public static IReadOnlyList<Part> All() => new[]
    {
        BackHair(), TressRight(), TressLeft(), Bun(), Body(), Outfit(), Collar(), Necklace(), HeadSkin(), EarringLeft(), EarringRight(),
        Eyes(), LensRight(), LensLeft(),
        new Part(Level1Names.FaceSlot, LadyFace.Skin().Sprite, LadyFace.Center),
        TapeLeft(), TapeRight(), FringeCap(), SideLockRight(), SideLockLeft(), HairClip(), Extractor(), CompressOnFace(), PadOnFace(),
    };
}
