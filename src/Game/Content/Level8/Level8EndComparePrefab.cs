using System.Numerics;
using DefaultNamespace.Logic.Level8;
using Engine.Assets;
using Game.Content.Care;
using Engine.Core;
using Engine.Graphics;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level8;

/// <summary>
/// The "before" picture of the result screen: a framed card at the top left of the end view showing the
/// rug as it came in, its stains and rubbish laid on by the untouched copy of the scene.
/// </summary>
public static class Level8EndComparePrefab
{
    [AssetBuilder(Level8Names.Scene + "Prefab/EndCompare.prefab")]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var compare = go.AddComponent<EndCompare>();
        compare.toolSprites = Level8Icons.Alternatives();
        var card = GameObject.Create("Card", go.Transform);
        card.Transform.Position = new Vector3(Level8Names.BeforeCardAt, 0);
        var frame = card.AddComponent<SpriteRenderer>();
        var s = Level8Names.RugSize * Level8Names.BeforeScale * 100 + new Vector2(160, 160);
        frame.Sprite = Make("Level8/before_card", s.X, s.Y, Box(8, 8, s.X - 16, s.Y - 16, 50, Palette.White, 1, 8) + Box(30, 30, s.X - 60, s.Y - 60, 36, Palette.Cream, 1, 4), 50f);
        frame.SortingLayerName = SortingLayers.Top;
        var before = GameObject.Create("before", card.Transform);
        before.Transform.LocalScale = new Vector3(Level8Names.BeforeScale, Level8Names.BeforeScale, 1);
        var sr = before.AddComponent<SpriteRenderer>();
        sr.SortingLayerName = SortingLayers.Top;
        sr.SortingOrder = 1;
        compare.before = sr;
        ArrivalPicturePrefab.Build(go, compare);
        return go;
    }
}
