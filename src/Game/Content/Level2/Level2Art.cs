using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using D = Game.Content.Palette.Dog;

namespace Game.Content.Level2;

/// <summary>
/// The pictures of the dog of care level 2 in design pixels (100 to a world unit), drawn at a lighter
/// raster since the dog fills a wide view: shaggy as it comes in, flat and bluish when wet, round and
/// fluffy when dry. A fur picture is named after the skeleton slot it goes into, whatever its look.
/// </summary>
public static class Level2Art
{
    /// <summary>Raster pixels per world unit of the large pictures.</summary>
    public const float Raster = 25f;

    public enum Look { Shaggy, Wet, Dry }

    internal static Sprite P(string name, float w, float h, string body, float ppu = Raster, string defs = "") => Make("Level2/" + name, w, h, body, ppu, defs);

    static string Each(IEnumerable<Vector2> points, Func<Vector2, int, string> piece) => Level1.Level1Art.Each(points, piece);

    /// <summary>Repeats a piece along a row of x positions.</summary>
    internal static string Each(IEnumerable<float> xs, Func<Vector2, int, string> piece) => Level1.Level1Art.Each(xs.Select(x => new Vector2(x, 0)), piece);

    /// <summary>The same picture under the name of the slot it fills.</summary>
    public static Sprite Named(Sprite s, string name) => new(s.Texture, s.Rect, s.Pivot, s.PixelsPerUnit, default, name);

    static string Suffix(Look look) => look switch { Look.Wet => "_shi", Look.Dry => "_gan", _ => "" };

    static Sprite Fur(string slot, Look look, float w, float h, Func<Look, string> draw) => Named(P(slot + Suffix(look), w, h, draw(look)), slot);

    static Color FurOf(Look look) => look switch { Look.Wet => D.WetFur, Look.Dry => D.Fur, _ => D.DirtyFur };

    static Color ShadeOf(Look look) => look switch { Look.Wet => D.WetShade, Look.Dry => D.FurShade, _ => D.DirtyShade };

    /// <summary>
    /// A body of fur around an ellipse: cloud bumps when dry, uneven tufts sticking out when shaggy, a
    /// smooth flattened shape with drips when wet.
    /// </summary>
    static string Coat(float cx, float cy, float rx, float ry, Look look, int seed)
    {
        var fill = FurOf(look);
        if (look == Look.Wet)
            return Ellipse(cx, cy, rx * 0.9f, ry * 0.92f, fill, 1, 8) +
                   Line($"M {F(cx - rx * 0.5f)} {F(cy - ry * 0.5f)} q {F(rx * 0.3f)} {F(-ry * 0.2f)} {F(rx * 0.6f)} 0", D.WetShine, 14, 0.7f) +
                   Each(new[] { -0.5f, -0.1f, 0.35f, 0.65f }, (p, i) => Ellipse(cx + rx * p.X, cy + ry * 0.9f + 14, 12, 22, D.Water, 0.95f, 3));
        var bumps = look == Look.Dry ? 16 : 13;
        var sb = new System.Text.StringBuilder();
        var rng = new Random(seed);
        for (var i = 0; i < bumps; i++)
        {
            var a = Math.PI * 2 * i / bumps;
            var r = (look == Look.Dry ? 0.22f : 0.16f + (float)rng.NextDouble() * 0.1f) * MathF.Min(rx, ry);
            var x = cx + (float)Math.Cos(a) * rx * 0.88f;
            var y = cy + (float)Math.Sin(a) * ry * 0.88f;
            sb.Append(Circle(x, y, r, fill, 1, 8));
            if (look == Look.Shaggy)
            {
                // Tangled strands poking out of the coat.
                var ox = (float)Math.Cos(a) * r * 1.6f;
                var oy = (float)Math.Sin(a) * r * 1.6f;
                sb.Append(Line($"M {F(x)} {F(y)} q {F(ox * 0.5f + 10)} {F(oy * 0.5f - 12)} {F(ox)} {F(oy)}", ShadeOf(look), 9));
            }
        }
        sb.Append(Ellipse(cx, cy, rx * 0.9f, ry * 0.9f, fill, 1, 0));
        sb.Append(Ellipse(cx, cy + ry * 0.35f, rx * 0.6f, ry * 0.35f, ShadeOf(look), 0.5f, 0));
        if (look == Look.Shaggy)
            sb.Append(Each(Scatter(seed, 7, cx, cy, rx * 0.7f, ry * 0.6f), (p, i) => Ellipse(p.X, p.Y, 40 + i % 3 * 18, 26 + i % 2 * 12, D.Mud, 0.55f, 0)));
        return sb.ToString();
    }

    // ---- the dog's slots ------------------------------------------------------------------------------

    /// <summary>Torso, four legs and the tail; the legs stand at world x -6.5, -3, 3 and 6.5 below the body.</summary>
    public static Sprite Body(Look look) => Fur(Level2Names.Body, look, 2300, 1500, l =>
        Coat(2010, 480, 230, 230, l, 11) +
        Each(new[] { 500f, 850f, 1450f, 1800f }, (p, i) =>
            Box(p.X - 130, 820, 260, 640, 110, ShadeOf(l), 1, 7) + Ellipse(p.X, 1420, 150, 70, FurOf(l), 1, 7)) +
        Coat(1150, 640, 800, 520, l, 3));

    public static Sprite Head(Look look) => Fur(Level2Names.Head, look, 1300, 1150, l => Coat(650, 590, 580, 520, l, 5));

    public static Sprite Ear(Look look, bool left) => Fur(left ? Level2Names.EarLeft : Level2Names.EarRight, look, 440, 840, l =>
        Coat(220, 420, 190, 390, l, left ? 7 : 8) + Ellipse(220, 330, 70, 170, D.EarInside, l == Look.Shaggy ? 0.25f : 0.45f, 0));

    /// <summary>The fringe over an eye: heavy and tangled at first, dripping strands when wet; gone when dry.</summary>
    public static Sprite Lash(Look look, bool left) => Fur(left ? Level2Names.LashLeft : Level2Names.LashRight, look, 440, 300, l =>
        l == Look.Wet
            ? Each(new[] { 80f, 160f, 240f, 320f }, (p, i) => Line($"M {F(p.X)} 30 q 20 120 {F(-10 + i * 8)} 220", D.WetShade, 34) + Ellipse(p.X - 6 + i * 8, 262, 12, 20, D.Water, 0.95f, 3))
            : Coat(220, 120, 200, 110, l, left ? 9 : 10) + Each(new[] { 90f, 170f, 260f, 340f }, (p, i) => Line($"M {F(p.X)} 150 q {F(10 - i * 6)} 80 {F(-20 + i * 12)} 130", D.DirtyShade, 22)));

    public static Sprite Eyes() => P(Level2Names.Eyes, 1000, 320,
        Each(new[] { 270f, 730f }, (p, i) => Ellipse(p.X, 160, 105, 115, D.Eye, 1, 0) + Circle(p.X - 30, 120, 34, Palette.White, 0.95f) + Circle(p.X + 35, 200, 14, Palette.White, 0.8f)));

    public static Sprite Chin(Look look) => Fur(Level2Names.Chin, look, 760, 520, l =>
        Ellipse(380, 250, 340, 220, l == Look.Wet ? D.WetShine : Palette.Cream, 1, 7) +
        Ellipse(380, 150, 110, 80, D.Nose, 1, 0) + Circle(350, 125, 22, Palette.White, 0.7f) +
        Line("M 380 230 q -80 100 -160 30 M 380 230 q 80 100 160 30", D.Nose, 14) +
        (l == Look.Dry ? Shape("M 330 320 q 50 130 100 0 Z", D.Tongue, 1, 6) : ""));


    // ---- layers of the scene over the dog -------------------------------------------------------------

    /// <summary>A matted clump of fur, knotted and muddy.</summary>
    public static Sprite Clump(int i) => P("chanmao_" + i, 300, 260,
        Each(Scatter(20 + i, 6, 150, 130, 80, 60), (p, k) => Circle(p.X, p.Y, 46 + k % 3 * 8, D.Clump, 1, 6)) +
        Each(Scatter(40 + i, 5, 150, 130, 90, 70), (p, k) => Line($"M {F(p.X - 30)} {F(p.Y)} q 30 -30 60 0", Darker(D.Clump, 0.3f), 8)) +
        Circle(150, 130, 26, D.Mud, 0.6f), 50);

    /// <summary>Lather over the whole dog, bubbles on bubbles.</summary>
    public static Sprite Foam() => P("paomo", 2000, 2400,
        Each(Scatter(31, 70, 1000, 1250, 860, 1060), (p, i) => Circle(p.X, p.Y, 70 + i % 5 * 22, D.Foam, 1, 6)) +
        Each(Scatter(32, 50, 1000, 1250, 840, 1040), (p, i) => Circle(p.X, p.Y, 20 + i % 3 * 10, D.FoamShade, 0.9f, 3)), 20);

    /// <summary>Water left on the fur after the rinse: a wet sheen and drops.</summary>
    public static Sprite WetLayer() => P("shishui", 2000, 2400,
        Each(Scatter(33, 9, 1000, 1250, 760, 980), (p, i) => Ellipse(p.X, p.Y, 200 + i % 3 * 60, 90, D.Water, 0.45f, 0)) +
        Each(Scatter(34, 46, 1000, 1250, 860, 1060), (p, i) => Ellipse(p.X, p.Y, 20 + i % 3 * 6, 30 + i % 3 * 8, D.Water, 0.95f, 4)), 20);

    /// <summary>Long stray hairs round the head and body after drying, for the scissors.</summary>
    public static Sprite StrayFur() => P("jianzi_zamao", 2200, 2400,
        Each(Scatter(35, 44, 1100, 1150, 1000, 1100).Where(p => Vector2.Distance(p, new Vector2(1100, 1150)) > 620), (p, i) =>
            Line($"M {F(p.X)} {F(p.Y)} q {F(30 - i % 5 * 15)} -60 {F(10 - i % 4 * 10)} -140", D.FurShade, 22) +
            Line($"M {F(p.X)} {F(p.Y)} q {F(30 - i % 5 * 15)} -60 {F(10 - i % 4 * 10)} -140", Darker(D.FurShade, 0.25f), 6, 0.6f)), 20);

    /// <summary>Long untidy fur on the four legs, for the clipper.</summary>
    public static Sprite LegFur() => P("tuizi_zamao", 1800, 500,
        Each(new[] { 250f, 600f, 1200f, 1550f }, (p, i) =>
            Each(Enumerable.Range(0, 7).Select(k => new Vector2(p.X - 150 + k % 2 * 300, 40 + k * 62)), (q, k) =>
                Shape($"M {F(q.X)} {F(q.Y)} q {F(q.X < p.X ? -90 : 90)} 20 {F(q.X < p.X ? -60 : 60)} 70 Z", D.FurShade, 1, 6))), 25);

    // ---- the ear and its dirt, captured into the close-up -----------------------------------------------

    /// <summary>The inside of the ear as the close-up shows it; drawn at full raster, since it is captured at 100 pixels a unit.</summary>
    public static Sprite EarInside() => Make("Level2/erdao_inside", 600, 700,
        Ellipse(300, 350, 290, 340, D.EarInside, 1, 8) + Ellipse(300, 380, 180, 230, D.EarDeep, 0.55f, 0) + Ellipse(300, 420, 80, 110, Darker(D.EarDeep, 0.3f), 0.6f, 0), 100);

    public static Sprite EarDirt(int i) => Make("Level2/erduo_ni_" + i, 220, 180,
        Each(Scatter(50 + i, 7, 110, 90, 70, 50), (p, k) => Ellipse(p.X, p.Y, 30 + k % 3 * 8, 22, D.EarDirt, 0.85f, 3)), 100);

    // ---- the salon --------------------------------------------------------------------------------------

    /// <summary>Tiles and a window: the wall behind the dog, scaled up with the object holding it.</summary>
    /// <summary>
    /// The salon's tiled wall and floor, large enough that every camera stop of the level (up to size 30 at
    /// the dog, on tall and wide windows alike) sees only the room; the floor line stays where the mat stands.
    /// </summary>
    public static Sprite Salon() => P("salon_bg", 1600, 2600,
        Box(0, 0, 1600, 2600, 0, D.Tile, 1, 0) +
        Each(Enumerable.Range(0, 15).Select(i => new Vector2(i * 120 - 40, 0)), (p, i) => Line($"M {F(p.X)} 0 L {F(p.X)} 1650", D.TileLine, 4)) +
        Each(Enumerable.Range(0, 14).Select(i => new Vector2(0, 1650 - i * 120)), (p, i) => Line($"M 0 {F(p.Y)} L 1600 {F(p.Y)}", D.TileLine, 4)) +
        Box(0, 1650, 1600, 950, 0, Palette.Peach, 1, 0) + Line("M 0 1650 L 1600 1650", Palette.PeachDeep, 10) +
        Box(1020, 530, 260, 320, 40, Palette.Sky, 1, 8) + Line("M 1150 530 L 1150 850 M 1020 690 L 1280 690", Palette.White, 10), 10);

    /// <summary>The round grooming mat under the dog; it fades while the dryer works.</summary>
    public static Sprite Mat() => P("role_bg", 2600, 900,
        Ellipse(1300, 450, 1260, 420, D.Rug, 1, 10) + Ellipse(1300, 450, 1060, 320, Palette.White, 0.35f, 0) +
        Each(Enumerable.Range(0, 12).Select(i => new Vector2(1300 + MathF.Cos(i * MathF.PI / 6) * 1150, 450 + MathF.Sin(i * MathF.PI / 6) * 370)), (p, i) => Circle(p.X, p.Y, 26, Palette.LilacDeep, 0.5f)), 10);

    /// <summary>A dashed ring round a place to reach.</summary>
    public static Sprite Mark() => P("mark", 300, 300,
        Circle(150, 150, 130, Palette.White, 0.3f) + "<circle cx='150' cy='150' r='120' fill='none' stroke='#E0608A' stroke-width='14' stroke-dasharray='30 18'/>", 40);

    public static Sprite Drip() => P("shuidi", 40, 60, Ellipse(20, 30, 16, 26, D.Water, 1, 3), 100);
}
