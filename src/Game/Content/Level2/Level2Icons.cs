using Engine.Assets;
using Engine.Graphics;
using T = Game.Content.Level2.Level2ToolArt;

namespace Game.Content.Level2;

/// <summary>The card pictures of care level 2 (combs, brushes, outfits), also packed as the level's icon atlas for the result screen.</summary>
public static class Level2Icons
{
    public static List<Sprite> Combs() => Enumerable.Range(1, T.Choices.Length).Select(T.CombIcon).ToList();

    public static List<Sprite> Brushes() => Enumerable.Range(1, T.Choices.Length).Select(T.BrushIcon).ToList();

    /// <summary>The outfit cards in the order of the outfits, the seasonal one last.</summary>
    public static List<Sprite> Outfits() => Enumerable.Range(0, T.OutfitNames.Length).Select(T.OutfitIcon).ToList();

    [AssetBuilder(Level2Names.IconAtlas)]
    static SpriteAtlas Build() =>
        SpriteAtlas.Pack(Level2Names.IconAtlas, Combs().Concat(Brushes()).Concat(Outfits()).Select(s => (s.Name, s.Texture)).ToList());
}
