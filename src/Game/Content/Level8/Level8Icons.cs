using Engine.Assets;
using Engine.Graphics;
using T = Game.Content.Level8.Level8ToolArt;

namespace Game.Content.Level8;

/// <summary>
/// The card pictures of care level 8, named as the tools' icons: the starting tools have four parts to
/// their names ("8_pazi_1_true"), the alternatives three. Also packed as the level's icon atlas.
/// </summary>
public static class Level8Icons
{
    public const string Rake = "8_pazi_1_true", Vacuum = "8_xichengqi_1";
    public const string HandBrush = "8_shoushua_1_true", Washer = "8_ditanqingxiji_1", Extractor = "8_ditanchouxiji_1";
    public const string WaterVacuum = "8_zhengkongxishuiji_1_true", Blower = "8_qinglichuifj_1";

    public static List<Sprite> Rubbish() => new() { T.Rake.Icon(Rake), T.Vacuum.Icon(Vacuum) };

    public static List<Sprite> Scrubbers() => new() { T.HandBrush.Icon(HandBrush), T.Washer.Icon(Washer), T.Extractor.Icon(Extractor) };

    public static List<Sprite> Dryers() => new() { T.WaterVacuum.Icon(WaterVacuum), T.Blower.Icon(Blower) };

    /// <summary>The alternative tools in the order the result picture offers them.</summary>
    public static List<Sprite> Alternatives() => new() { T.Vacuum.Icon(Vacuum), T.Washer.Icon(Washer), T.Extractor.Icon(Extractor), T.Blower.Icon(Blower) };

    [AssetBuilder(DefaultNamespace.Logic.Level8.Level8DataModel.IconAtlas)]
    static SpriteAtlas Build() =>
        SpriteAtlas.Pack(DefaultNamespace.Logic.Level8.Level8DataModel.IconAtlas, Rubbish().Concat(Scrubbers()).Concat(Dryers()).Select(s => (s.Name, s.Texture)).ToList());
}
