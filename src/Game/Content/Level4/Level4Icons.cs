/*
 * Draws the card pictures for each kind of product and packs them all into one atlas. A method per
 * kind hands its name stem and palette colours to Of, which names each card and asks Get for its
 * sprite. Get draws a picture on first request and keeps it in Made, so the tool builders and the
 * atlas share sprites while their textures live.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Tools;
using static Game.Content.Level1.Level1Art;
using M = Game.Content.Palette.Makeover;

namespace Game.Content.Level4;

/// <summary>
/// The card pictures of the makeover, one round swatch per card in the colour it stands for (hairstyles
/// and outfits show their shape too), also packed
/// as the level's icon atlas for the result screen. Seasonal cards carry "sd" in their names and come last.
/// </summary>
public static class Level4Icons
{
    /// <summary>
    /// Keyed by card name alone: a hit ignores the colour passed in, so one name must stand for one
    /// colour.
    /// </summary>
    static readonly WeakCache<string, Sprite> Made = new(StringComparer.Ordinal);

    static Level4Icons() => Lifecycle.OnReset(Made.Clear);

    static Sprite Get(string name, Color c)
    {
        // A cached sprite whose texture has been destroyed counts as a miss and is drawn again
        // over the old entry.
        if (Made.TryGetValue(name, out var s) && s.Texture.Alive()) return s;
        return Made[name] = MakeUpToolArt.Swatch(c, name);
    }

    /// <summary>
    /// The number in a name is the colour's place in its palette array. Three outfit colours would
    /// give yifu_0, yifu_1 and yifu_sd_2.
    /// </summary>
    static List<Sprite> Of(string kind, Color[] colours, bool lastSeasonal = false, Func<Color, string>? glyph = null) =>
        colours.Select((c, i) => Get(lastSeasonal && i == colours.Length - 1 ? $"{kind}_sd_{i}" : $"{kind}_{i}", c, glyph)).ToList();

    static Sprite Get(string name, Color c, Func<Color, string>? glyph)
    {
        if (glyph == null) return Get(name, c);
        if (Made.TryGetValue(name, out var s) && s.Texture.Alive()) return s;
        // A pale round ground with the thing itself on it, in its colour.
        var made = Make("Level4/Icon/" + name, 120, 120, Circle(60, 63, 52, Palette.Ink, 0.15f) + Circle(60, 60, 52, Lighter(c, 0.6f), 1, 3) + glyph(c), 100);
        // Rewrapped under the bare card name, because Build packs by Name and the art key carries
        // a path prefix.
        return Made[name] = new Sprite(made.Texture, made.Rect, made.Pivot, made.PixelsPerUnit, default, name);
    }

    static string HairGlyph(Color c) =>
        Shape("M 60 22 C 88 22 98 44 98 66 L 98 92 L 22 92 L 22 66 C 22 44 32 22 60 22 Z", c, 1, 3) +
        Ellipse(60, 70, 24, 28, Palette.SkinPeach, 1, 2) + Shape("M 36 52 C 44 36 76 36 84 52 C 70 46 50 46 36 52 Z", c, 1, 0);

    static string OutfitGlyph(Color c) =>
        Shape("M 34 36 L 50 28 Q 60 38 70 28 L 86 36 L 96 54 L 82 60 L 80 96 L 40 96 L 38 60 L 24 54 Z", c, 1, 3) +
        Line("M 50 28 Q 60 44 70 28", Palette.White, 4, 0.8f);

    public static List<Sprite> Brushes() => Of("shuazi", M.Brushes);
    public static List<Sprite> Strips() => Of("heitoutie", M.Strips);
    public static List<Sprite> Balms() => Of("runchungao", M.Balms);
    public static List<Sprite> Masks() => Of("mianmo", M.Masks);
    public static List<Sprite> Brows() => Of("meimao", M.Brows);
    public static List<Sprite> Blushes() => Of("saihong", M.Blushes);
    public static List<Sprite> EyeShadows() => Of("yanying", M.EyeShadows);
    public static List<Sprite> Lipsticks() => Of("kouhong", M.Lipsticks);
    public static List<Sprite> Hairstyles() => Of("toufa", M.Hairstyles, glyph: HairGlyph);
    public static List<Sprite> Outfits() => Of("yifu", M.Outfits, lastSeasonal: true, glyph: OutfitGlyph);
    public static List<Sprite> Ornaments() => Of("toushi", M.Ornaments);

    /// <summary>
    /// Outfits close the list because their last card is the seasonal one, which so ends the whole
    /// atlas.
    /// </summary>
    static IEnumerable<Sprite> All() => Brushes().Concat(Strips()).Concat(Balms()).Concat(Masks()).Concat(Brows()).Concat(Blushes())
        .Concat(EyeShadows()).Concat(Lipsticks()).Concat(Hairstyles()).Concat(Ornaments()).Concat(Outfits());

    [AssetBuilder(Level4Names.IconAtlas)]
    static SpriteAtlas Build() => SpriteAtlas.Pack(Level4Names.IconAtlas, All().Select(s => (s.Name, s.Texture)).ToList());
}
