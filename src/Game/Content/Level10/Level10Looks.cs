using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using A = Game.Content.Level10.Level10Art;
using H = Game.Content.Palette.Heroine;

namespace Game.Content.Level10;

/// <summary>
/// The pictures of the make-over, each an asset of its own that a card loads when picked: four
/// make-ups (face and lashes), four hair styles (fringe, top, back hair, earrings) and the clothes
/// (seven dresses, three tops and trousers, two pairs of sleeves, three necklaces).
/// </summary>
public static class Level10Looks
{
    public const string Prefix = "Level10/Look/";
    public const int MakeUps = 4, HairStyles = 4, Dresses = 7, Outfits = 3, SleevePairs = 2, Necklaces = 3;

    // The cards' icons are drawn in these same colours, so each icon shows what its card puts on.
    internal static readonly (Color shadow, Color lips, Color blush, Color lash)[] MakeUpColors =
    {
        (Palette.Pink, Palette.PinkDeep, Palette.Pink, Palette.InkDeep), (Palette.Peach, Palette.PeachDeep, Palette.Peach, Palette.WoodDeep),
        (Palette.Lilac, Palette.LilacDeep, Palette.Blush, Palette.Grape), (Palette.Sky, Palette.Berry, Palette.Pink, Palette.AquaDeep),
    };

    internal static readonly Color[] HairColors = { Palette.ButterDeep, Palette.Pink, H.HairDeep, Palette.LilacDeep };
    internal static readonly Color[] EarColors = { Palette.Sky, Palette.PinkDeep, Palette.Gold, Palette.MintDeep };
    internal static readonly Color[] DressColors = { Palette.Pink, Palette.Sky, Palette.Mint, Palette.Lilac, Palette.Gold, Palette.Blush, Palette.Aqua };
    internal static readonly Color[] TopColors = { Palette.Peach, Palette.Mint, Palette.Butter }, TrouserColors = { Palette.AquaDeep, Palette.LilacDeep, Palette.PinkDeep };
    internal static readonly Color[] NecklaceColors = { Palette.Sky, Palette.PinkDeep, Palette.MintDeep };

    public static string Face(int i) => Prefix + "tou_" + i;
    public static string LashLeft(int i) => Prefix + "jiemao_l_" + i;
    public static string LashRight(int i) => Prefix + "jiemao_r_" + i;
    public static string Fringe(int i) => Prefix + "liuhai_" + i;
    public static string TopHair(int i) => Prefix + "touding_" + i;
    public static string BackHair(int i) => Prefix + "houtoufa_" + i;
    public static string Earring(int i) => Prefix + "erhuan_" + i;
    public static string Dress(int i) => Prefix + "qunzi_" + i;
    public static string Top(int i) => Prefix + "yifu_" + i;
    public static string Trousers(int i) => Prefix + "kuzi_" + i;
    public static string Sleeves(int i) => Prefix + "xiuzi_" + i;
    public static string Necklace(int i) => Prefix + "xianglian_" + i;

    /// <summary>The pictures of the clean face and the messy top hair the level starts from.</summary>
    public static Sprite CleanFace() => A.Face("tou_suyan", false);

    public static Sprite MessyHair() => A.TopHair(H.Hair, true, "touding_luan2");

    public static Texture2D TidyFringe() => A.Fringe(H.Hair, 3, "liuhai_qing").Texture;

    static bool _registered;

    static Level10Looks() => Lifecycle.OnReset(() => _registered = false);

    /// <summary>Registers every picture under its key; the level's scene does it before any card can ask.</summary>
    public static void Register()
    {
        if (_registered) return;
        _registered = true;
        for (var i = 0; i < MakeUps; i++)
        {
            var (shadow, lips, blush, lash) = MakeUpColors[i];
            var n = i;
            Add(Face(i), () => A.Face("tou_zhuang_" + n, false, shadow, lips, blush));
            Add(LashLeft(i), () => A.Lash(true, lash, "jiemao_zhuang_" + n));
            Add(LashRight(i), () => A.Lash(true, lash, "jiemao_zhuang_" + n));
        }
        for (var i = 0; i < HairStyles; i++)
        {
            var n = i;
            Add(Fringe(i), () => A.Fringe(HairColors[n], n, "liuhai_fa_" + n));
            Add(TopHair(i), () => A.TopHair(HairColors[n], false, "touding_fa_" + n));
            Add(BackHair(i), () => A.BackHair(HairColors[n], "houtoufa_fa_" + n));
            Add(Earring(i), () => A.Earring(EarColors[n], n, "erhuan_fa_" + n));
        }
        for (var i = 0; i < Dresses; i++)
        {
            var n = i;
            // The last three are the long gowns that come with a necklace.
            Add(Dress(i), () => A.Dress(DressColors[n], n >= 4 ? 1 : n % 3, "qunzi_yi_" + n));
        }
        for (var i = 0; i < Outfits; i++)
        {
            var n = i;
            Add(Top(i), () => A.Top(TopColors[n], "yifu_yi_" + n));
            Add(Trousers(i), () => A.Trousers(TrouserColors[n], "kuzi_yi_" + n));
        }
        for (var i = 0; i < SleevePairs; i++)
        {
            var n = i;
            Add(Sleeves(i), () => A.Arms(TopColors[n], "xiuzi_yi_" + n));
        }
        for (var i = 0; i < Necklaces; i++)
        {
            var n = i;
            Add(Necklace(i), () => A.Necklace(NecklaceColors[n], "xianglian_yi_" + n));
        }
    }

    static void Add(string key, Func<Sprite> draw) => AssetRegistry.Register(key, () => draw());

    public static List<string> Keys(Func<int, string> key, int count) => Enumerable.Range(0, count).Select(key).ToList();
}
