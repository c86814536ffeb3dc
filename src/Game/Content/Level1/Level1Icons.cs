/*
 * Draws the card pictures and serves them singly, by kind or packed in an atlas. The prefix of a
 * name chooses the drawing and its last digit the colour or ornament; Get rasterises the result
 * through Make and keeps it. Of and Build both go through Get, so they share its sprites.
 */
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level1;

/// <summary>
/// The card pictures of care level 1: clips, extractors, hairstyles, outfits and head ornaments, each on
/// a round pastel ground. Seasonal cards carry "sd" in their names and come last; no other name does.
/// </summary>
public static class Level1Icons
{
    public const string AtlasKey = "Level1_Icon";
    const float Size = 200;

    /// <summary>
    /// Of returns cards in this order, so it decides how a kind is listed.
    /// </summary>
    public static readonly string[] Names =
    {
        "shufa_0", "shufa_1", "shufa_2", "qudou_0", "qudou_1", "qudou_2", "toufa_0", "toufa_1", "toufa_2",
        "yifu_0", "yifu_1", "yifu_2", "toushi_0", "toushi_1", "toushi_2", "yifu_sd_3",
    };

    static string Ground(Color c) => Circle(100, 100, 92, Lighter(c, 0.55f), 1, 4);

    /// <summary>
    /// For "yifu_sd_3" the kind is "yifu", the text before the first underscore, and i is 3, from
    /// the last character alone. A name must therefore contain an underscore and end in a single
    /// digit. Colours wrap round their list by remainder.
    /// </summary>
    static string Body(string name)
    {
        var kind = name[..name.IndexOf('_')];
        var i = name[^1] - '0';
        var c = kind switch
        {
            "shufa" or "qudou" => ToolArt.ClipColors[i % ToolArt.ClipColors.Length],
            "toufa" => ToolArt.HairColors[i % ToolArt.HairColors.Length],
            "yifu" => ToolArt.OutfitColors[i % ToolArt.OutfitColors.Length],
            _ => Palette.Lilac,
        };
        return Ground(c) + kind switch
        {
            "shufa" => Group(ToolArt.ClipBody(c), "transform='translate(10,45)'"),
            "qudou" => Group(ToolArt.ExtractorBody(c), "transform='translate(100,20) rotate(30) scale(0.55)'"),
            "toufa" => Ellipse(100, 110, 70, 78, c, 1, 4) + Ellipse(100, 130, 44, 50, Palette.Lady.Skin, 1, 3) + Ellipse(100, 66, 64, 30, c, 1, 4),
            "yifu" => Shape("M 40 70 Q 70 44 86 44 Q 100 64 114 44 Q 130 44 160 70 L 150 100 L 138 92 L 138 160 L 62 160 L 62 92 L 50 100 Z", c, 1, 4) +
                      (name.Contains("sd") ? Line("M 84 110 L 116 110 M 100 94 L 100 126 M 89 99 L 111 121 M 111 99 L 89 121", Palette.White, 5) : ""),
            _ => Group(ToolArt.OrnamentBody(i), "transform='translate(25,60) scale(0.5)'"),
        };
    }

    static readonly WeakCache<string, Sprite> Made = new();

    static Level1Icons() => Lifecycle.OnReset(Made.Clear);

    /// <summary>The card picture of that name, the same sprite every time it is asked for.</summary>
    public static Sprite Get(string name)
    {
        // A kept sprite counts only while its texture is alive; otherwise it is drawn again and
        // replaced.
        if (Made.TryGetValue(name, out var s) && s.Texture.Alive()) return s;
        var made = Make("Level1/Icon/" + name, Size, Size, Body(name), 100);
        // Make names its sprite with the full "Level1/Icon/" path, so the same texture is wrapped
        // again under the short card name.
        s = new Sprite(made.Texture, made.Rect, made.Pivot, made.PixelsPerUnit, default, name);
        Made[name] = s;
        return s;
    }

    /// <summary>
    /// The added underscore makes the whole prefix match. "yifu" gives four cards, the seasonal one
    /// last.
    /// </summary>
    public static List<Sprite> Of(string kind) => Names.Where(n => n.StartsWith(kind + "_")).Select(Get).ToList();

    [AssetBuilder(AtlasKey)]
    static SpriteAtlas Build() => SpriteAtlas.Pack(AtlasKey, Names.Select(n => (n, Get(n).Texture)).ToList(), 2, 100);
}
