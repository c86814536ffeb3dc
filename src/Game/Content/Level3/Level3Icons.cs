using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level3;

/// <summary>
/// The lipstick cards of care level 3, each a lipstick on a round ground of its own shade, also packed as
/// the level's icon atlas. The seasonal card carries "sd" in its name and comes last, so the lists that
/// follow the cards (lipsticks, hand pictures, overlays) keep their order with or without it.
/// </summary>
public static class Level3Icons
{
    public static readonly string[] Names = { "kouhong_0", "kouhong_1", "kouhong_2", "kouhong_3", "kouhong_sd_4" };

    static readonly WeakCache<string, Sprite> Made = new();

    static Level3Icons() => Lifecycle.OnReset(Made.Clear);

    public static Sprite Get(string name)
    {
        if (Made.TryGetValue(name, out var s) && s.Texture.Alive()) return s;
        var c = Palette.Lips.Lipsticks[name[^1] - '0'];
        var body = Circle(100, 100, 92, Lighter(c, 0.6f), 1, 4) + Group(Level3ToolArt.LipstickBody(c), "transform='translate(70,12) scale(0.5)'") +
                   (name.Contains("sd") ? Line("M 150 40 L 150 70 M 135 55 L 165 55", Palette.White, 6) : "");
        var made = Make("Level3/Icon/" + name, 200, 200, body, 100);
        s = new Sprite(made.Texture, made.Rect, made.Pivot, made.PixelsPerUnit, default, name);
        Made[name] = s;
        return s;
    }

    public static List<Sprite> Lipsticks() => Names.Select(Get).ToList();

    [AssetBuilder(Level3Names.IconAtlas)]
    static SpriteAtlas Build() => SpriteAtlas.Pack(Level3Names.IconAtlas, Names.Select(n => (n, Get(n).Texture)).ToList(), 2, 100);
}
