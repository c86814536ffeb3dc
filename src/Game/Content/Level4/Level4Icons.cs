using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Tools;
using M = Game.Content.Palette.Makeover;

namespace Game.Content.Level4;

/// <summary>
/// The card pictures of the makeover, one round swatch per card in the colour it stands for, also packed
/// as the level's icon atlas for the result screen. Seasonal cards carry "sd" in their names and come last.
/// </summary>
public static class Level4Icons
{
    static readonly Dictionary<string, Sprite> Made = new(StringComparer.Ordinal);

    static Level4Icons() => Lifecycle.OnReset(Made.Clear);

    static Sprite Get(string name, Color c)
    {
        if (Made.TryGetValue(name, out var s) && s.Texture.Alive()) return s;
        return Made[name] = MakeUpToolArt.Swatch(c, name);
    }

    static List<Sprite> Of(string kind, Color[] colours, bool lastSeasonal = false) =>
        colours.Select((c, i) => Get(lastSeasonal && i == colours.Length - 1 ? $"{kind}_sd_{i}" : $"{kind}_{i}", c)).ToList();

    public static List<Sprite> Brushes() => Of("shuazi", M.Brushes);
    public static List<Sprite> Strips() => Of("heitoutie", M.Strips);
    public static List<Sprite> Balms() => Of("runchungao", M.Balms);
    public static List<Sprite> Masks() => Of("mianmo", M.Masks);
    public static List<Sprite> Brows() => Of("meimao", M.Brows);
    public static List<Sprite> Blushes() => Of("saihong", M.Blushes);
    public static List<Sprite> EyeShadows() => Of("yanying", M.EyeShadows);
    public static List<Sprite> Lipsticks() => Of("kouhong", M.Lipsticks);
    public static List<Sprite> Hairstyles() => Of("toufa", M.Hairstyles);
    public static List<Sprite> Outfits() => Of("yifu", M.Outfits, lastSeasonal: true);
    public static List<Sprite> Ornaments() => Of("toushi", M.Ornaments);

    static IEnumerable<Sprite> All() => Brushes().Concat(Strips()).Concat(Balms()).Concat(Masks()).Concat(Brows()).Concat(Blushes())
        .Concat(EyeShadows()).Concat(Lipsticks()).Concat(Hairstyles()).Concat(Ornaments()).Concat(Outfits());

    [AssetBuilder(Level4Names.IconAtlas)]
    static SpriteAtlas Build() => SpriteAtlas.Pack(Level4Names.IconAtlas, All().Select(s => (s.Name, s.Texture)).ToList());
}
