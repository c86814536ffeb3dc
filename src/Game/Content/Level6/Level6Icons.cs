using Engine.Assets;
using Engine.Graphics;

namespace Game.Content.Level6;

/// <summary>The four polish cards of care level 6, also packed as the level's icon atlas for the result screen.</summary>
public static class Level6Icons
{
    public static List<Sprite> Polish() => Enumerable.Range(0, 4).Select(Level6ToolArt.PolishCard).ToList();

    [AssetBuilder(Level6Names.IconAtlas)]
    static SpriteAtlas Build() => SpriteAtlas.Pack(Level6Names.IconAtlas, Polish().Select(s => (s.Name, s.Texture)).ToList());
}
