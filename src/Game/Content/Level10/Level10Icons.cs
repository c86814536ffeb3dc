using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;
using A = Game.Content.Level10.Level10Art;
using H = Game.Content.Palette.Heroine;
using L = Game.Content.Level10.Level10Looks;

namespace Game.Content.Level10;

/// <summary>
/// The card pictures of care level 10: washing hands, stitches or wand, band-aid or medicine, and the
/// make-up, hair and clothes of the make-over; also packed as the level's icon atlas under the same
/// names, so the result screen and the merge prize find them.
/// </summary>
public static class Level10Icons
{
    public const int ClothesCards = 10;

    public static readonly string[] Hands = { "xifa_1", "xifa_2" }, Stitch = { "fenghe_1", "fenghe_2" }, Scar = { "qushangba_1", "qushangba_2" };
    public static readonly string[] MakeUp = Enumerable.Range(1, Level10Looks.MakeUps).Select(i => "zhuang_" + i).ToArray();
    public static readonly string[] Hair = Enumerable.Range(1, Level10Looks.HairStyles).Select(i => "toufa_" + i).ToArray();
    public static readonly string[] Clothes = Enumerable.Range(1, ClothesCards).Select(i => "yifu_" + i).ToArray();

    static string Art(string name)
    {
        var kind = name[..name.IndexOf('_')];
        var i = int.Parse(name[(name.IndexOf('_') + 1)..]) - 1;
        return kind switch
        {
            "xifa" => Hand(i == 0 ? H.Skin : Palette.Sky),
            "fenghe" => i == 0
                ? Shape("M 95 30 L 105 30 L 105 150 Q 100 180 95 150 Z", H.Metal, 1, 3) + "<path d='M 100 60 C 40 80 60 140 120 150' fill='none' stroke='#E0608A' stroke-width='5'/>"
                : Box(92, 70, 16, 110, 8, Palette.LilacDeep, 1, 3) + Shape("M 100 20 L 112 52 L 146 56 L 118 76 L 128 110 L 100 90 L 72 110 L 82 76 L 54 56 L 88 52 Z", H.Magic, 1, 4),
            "qushangba" => i == 0
                ? Group(Box(6, 6, 288, 118, 50, Palette.Peach, 1, 5) + Box(100, 24, 100, 82, 16, Palette.Cream, 1, 3), "transform='translate(25 70) scale(0.5)'")
                : Box(70, 70, 60, 100, 20, Palette.Mint, 1, 4) + Box(82, 40, 36, 34, 8, Palette.MintDeep, 1, 3),
            "zhuang" => MakeUpIcon(L.MakeUpColors[i % L.MakeUps]),
            "toufa" => HairIcon(L.HairColors[i % L.HairStyles], L.EarColors[i % L.HairStyles]),
            _ => ClothesIcon(i),
        };
    }

    static string MakeUpIcon((Color shadow, Color lips, Color blush, Color lash) m) =>
        Ellipse(100, 100, 60, 70, H.Skin, 1, 4) + Ellipse(76, 92, 18, 10, m.shadow, 0.9f, 0) + Ellipse(124, 92, 18, 10, m.shadow, 0.9f, 0) +
        Ellipse(70, 118, 12, 7, m.blush, 0.6f, 0) + Ellipse(130, 118, 12, 7, m.blush, 0.6f, 0) + Shape("M 84 130 q 16 -8 32 0 q -16 16 -32 0 Z", m.lips, 1, 2);

    static string HairIcon(Color hair, Color ear) =>
        Ellipse(100, 108, 72, 78, hair, 1, 4) + Ellipse(100, 126, 46, 50, H.Skin, 1, 3) + Ellipse(100, 66, 64, 32, hair, 1, 4) +
        Circle(52, 140, 9, ear, 1, 2) + Circle(148, 140, 9, ear, 1, 2);

    // Cards 0 to 3 and 7 to 9 are dresses (the last three with a necklace), 4 to 6 a top with trousers.
    static string ClothesIcon(int i) => i is >= 4 and <= 6
        ? Shape("M 70 40 L 130 40 L 130 100 L 70 100 Z", L.TopColors[i - 4], 1, 4) +
          Box(70, 100, 26, 70, 8, L.TrouserColors[i - 4], 1, 3) + Box(104, 100, 26, 70, 8, L.TrouserColors[i - 4], 1, 3)
        : Shape("M 78 30 L 122 30 L 130 80 L 160 170 L 40 170 L 70 80 Z", L.DressColors[i <= 3 ? i : i - 3], 1, 4) +
          (i >= 7 ? Circle(100, 56, 8, L.NecklaceColors[i - 7], 1, 2) : "");

    static string Hand(Color c) => Ellipse(100, 120, 46, 46, c, 1, 4) + A.Each(new[] { 70f, 90f, 110f, 130f }, (x, i) => Box(x - 9, 46 + (i == 0 || i == 3 ? 14 : 0), 18, 70, 9, c, 1, 3));

    static readonly WeakCache<string, Sprite> Made = new();

    static Level10Icons() => Lifecycle.OnReset(Made.Clear);

    /// <summary>The card picture of that name, the same sprite every time it is asked for.</summary>
    public static Sprite Get(string name)
    {
        if (Made.TryGetValue(name, out var s) && s.Texture.Alive()) return s;
        var made = Make("Level10/Icon/" + name, 200, 200, Box(6, 6, 188, 188, 36, Palette.Cream, 1, 5) + Art(name), 100);
        s = new Sprite(made.Texture, made.Rect, made.Pivot, made.PixelsPerUnit, default, name);
        Made[name] = s;
        return s;
    }

    public static List<Sprite> Of(IEnumerable<string> names) => names.Select(Get).ToList();

    static IEnumerable<string> All => Hands.Concat(Stitch).Concat(Scar).Concat(MakeUp).Concat(Hair).Concat(Clothes);

    [AssetBuilder(Level10Names.IconAtlas)]
    static SpriteAtlas Build() => SpriteAtlas.Pack(Level10Names.IconAtlas, All.Select(n => (n, Get(n).Texture)).ToList(), 2, 100);
}
