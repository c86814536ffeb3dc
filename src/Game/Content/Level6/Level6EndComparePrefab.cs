using System.Numerics;
using Engine.Assets;
using Game.Content.Care;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Level6;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level6;

/// <summary>
/// The before picture of the result screen: the untreated foot on a little framed card at the top left
/// of the end view, beside the cared-for foot.
/// </summary>
public static class Level6EndComparePrefab
{
    public static readonly Vector2 CardAt = new(-3.9f, -1.2f);
    public const float CardScale = 0.32f;

    [AssetBuilder(Level6Names.Scene + "Prefab/EndCompare.prefab")]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var compare = go.AddComponent<EndCompare>();
        var card = GameObject.Create("Card", go.Transform);
        card.Transform.Position = new Vector3(CardAt, 0);
        var frame = card.AddComponent<SpriteRenderer>();
        frame.Sprite = Make("Level6/before_card", 260, 380, Box(6, 6, 248, 368, 30, Palette.White, 1, 6) + Box(20, 20, 220, 340, 22, Palette.Foot.Floor, 1, 3));
        frame.SortingLayerName = SortingLayers.Top;
        var role = GameObject.Create("BeforeRole", card.Transform);
        // The patient's skeleton keeps its foot at the level's foot place: moved so the foot sits in the card.
        role.Transform.LocalPosition = new Vector3(-Level6Layout.FootAt * CardScale, 0);
        role.Transform.LocalScale = new Vector3(CardScale, CardScale, 1);
        var spine = role.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level6Skeletons.Patient();
        spine.SortingLayerName = SortingLayers.Top;
        spine.SortingOrder = 1;
        compare.beforeRole = spine;
        ArrivalPicturePrefab.Build(go, compare);
        return go;
    }
}
