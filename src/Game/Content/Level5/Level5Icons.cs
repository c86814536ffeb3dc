using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Tools;
using A = Game.Content.Level5.Level5Art;

namespace Game.Content.Level5;

/// <summary>
/// The card pictures of care level 5, in the order of the layers they pick, also packed as the level's
/// icon atlas for the result screen. Seasonal cards ("sd") come last, so positions in a shortened list
/// still match the layers.
/// </summary>
public static class Level5Icons
{
    public static List<Sprite> DarkCircleCards() => Enumerable.Range(0, 3).Select(A.PatchIcon).Append(A.MassagerIcon()).ToList();

    public static List<Sprite> Concealers() => Swatches("zhexia", Palette.Concealers, seasonal: false);

    public static List<Sprite> ConcealerTips() => Palette.Concealers.Select(A.StickTip).ToList();

    public static List<Sprite> Blushes() => Swatches("saihong", Palette.Blushes, seasonal: true);

    public static List<Sprite> Lenses() => Swatches("meitong", Palette.Lenses, seasonal: false);

    public static List<Sprite> EyeShadows() => Swatches("yanying", Palette.EyeShadows, seasonal: true);

    public static List<Sprite> Lipsticks() => Swatches("kouhong", Palette.Lipsticks, seasonal: true);

    public static List<Sprite> Ornaments() => Swatches("toushi", Palette.Ornaments, seasonal: false);

    public static List<Sprite> Hairstyles() => Palette.Hairstyles.Select(A.HairIcon).ToList();

    public static List<Sprite> Outfits() =>
        Palette.Outfits.Select((c, i) => A.OutfitIcon(c, i == Palette.Outfits.Length - 1 ? "icon_yifusd_0" + (i + 1) : "icon_yifu_0" + (i + 1))).ToList();

    static List<Sprite> Swatches(string product, Color[] colours, bool seasonal) =>
        colours.Select((c, i) => MakeUpToolArt.Swatch(c, seasonal && i == colours.Length - 1 ? $"{product}sd{i + 1}" : $"{product}{i + 1}")).ToList();

    [AssetBuilder(Level5Names.IconAtlas)]
    static SpriteAtlas Build() => SpriteAtlas.Pack(Level5Names.IconAtlas,
        DarkCircleCards().Concat(Concealers()).Concat(Blushes()).Concat(Lenses()).Concat(EyeShadows()).Concat(Lipsticks()).Concat(Hairstyles()).Concat(Outfits())
            .Select(s => (s.Name, s.Texture)).ToList());
}
