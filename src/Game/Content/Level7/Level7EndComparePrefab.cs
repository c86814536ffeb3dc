/*
 * Assembles one prefab from two parts under a root that carries the EndCompare component. The
 * first is a card with a drawn frame and the patient's skeleton scaled down to fit it, and the
 * second comes from ArrivalPicturePrefab, which receives the finished root and the component. The
 * card's place is an offset from Level7StepMgr.PhotoFocus, so it follows when that point is moved.
 */
using System.Numerics;
using Engine.Assets;
using Game.Content.Care;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Level7;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level7;

/// <summary>The before picture of the result screen: the patient as she came in, headphones on, on a framed card beside the photo's view.</summary>
public static class Level7EndComparePrefab
{
    public static readonly Vector2 CardAt = Level7StepMgr.PhotoFocus + new Vector2(-7.4f, 12.5f);
    public const float CardScale = 0.33f;

    [AssetBuilder(Level7Names.Scene + "Prefab/EndCompare.prefab")]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var compare = go.AddComponent<EndCompare>();
        var card = GameObject.Create("Card", go.Transform);
        card.Transform.Position = new Vector3(CardAt, 0);
        var frame = card.AddComponent<SpriteRenderer>();
        frame.Sprite = Make("Level7/before_card", 760, 1000, Box(8, 8, 744, 984, 60, Palette.White, 1, 8) + Box(40, 40, 680, 920, 44, Palette.Cream, 1, 4) +
            Box(40, 40, 680, 360, 44, Palette.Lilac, 0.7f, 0), 50);
        frame.SortingLayerName = SortingLayers.Top;
        var role = GameObject.Create("BeforeRole", card.Transform);
        // The offset is local to the card. Her head, 17.5 units up in the skeleton, lands about
        // 5.8 - 4.4 = 1.4 above the card's origin.
        role.Transform.LocalPosition = new Vector3(-0.2f, -4.4f, 0);
        role.Transform.LocalScale = new Vector3(CardScale, CardScale, 1);
        var spine = role.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level7Skeletons.Entrance();
        spine.SortingLayerName = SortingLayers.Top;
        spine.SortingOrder = 1;
        ArrivalPicturePrefab.Build(go, compare);
        return go;
    }
}
