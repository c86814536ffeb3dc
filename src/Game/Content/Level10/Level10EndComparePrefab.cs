using System.Numerics;
using Engine.Assets;
using Game.Content.Care;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level10;

/// <summary>
/// The before picture of the result screen: the heroine as she was found (messy hair, muddy face,
/// torn tunic), on a little framed card at the top left of the end view, beside her new self.
/// </summary>
public static class Level10EndComparePrefab
{
    public const float CardScale = 0.22f;

    [AssetBuilder(Level10Names.Scene + "Prefab/EndCompare.prefab")]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var compare = go.AddComponent<Logic.Level10.EndCompare>();
        var card = GameObject.Create("Card", go.Transform);
        var frame = card.AddComponent<SpriteRenderer>();
        frame.Sprite = Make("Level10/before_card", 560, 1100, Box(8, 8, 544, 1084, 50, Palette.White, 1, 8) + Box(34, 34, 492, 1032, 36, Palette.Lilac, 0.7f, 4));
        frame.SortingLayerName = SortingLayers.Top;
        var role = GameObject.Create("BeforeRole", card.Transform);
        role.Transform.LocalPosition = new Vector3(0, 1.9f, 0);
        role.Transform.LocalScale = new Vector3(CardScale, CardScale, 1);
        var spine = role.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level10Skeletons.Heroine();
        spine.SortingLayerName = SortingLayers.Top;
        spine.SortingOrder = 1;
        compare.mSpine = spine;
        compare.card = card.Transform;
        ArrivalPicturePrefab.Build(go, compare);
        return go;
    }
}
