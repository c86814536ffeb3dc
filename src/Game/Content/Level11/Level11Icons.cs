using Engine.Assets;
using Engine.Graphics;
using A = Game.Content.Level11.Level11Art;

namespace Game.Content.Level11;

/// <summary>The card pictures of care level 11 (combs, ointments, sponges), also packed as the level's icon atlas for the result screen.</summary>
public static class Level11Icons
{
    public const int PerTool = 3;

    public static List<Sprite> Combs() => Enumerable.Range(1, PerTool).Select(A.CombIcon).ToList();

    public static List<Sprite> Jars() => Enumerable.Range(1, PerTool).Select(A.JarIcon).ToList();

    public static List<Sprite> Sponges() => Enumerable.Range(1, PerTool).Select(A.SpongeIcon).ToList();

    [AssetBuilder(Level11Names.IconAtlas)]
    static SpriteAtlas Build() =>
        SpriteAtlas.Pack(Level11Names.IconAtlas, Combs().Concat(Jars()).Concat(Sponges()).Select(s => (s.Name, s.Texture)).ToList());
}
