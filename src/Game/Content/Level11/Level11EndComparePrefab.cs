using System.Numerics;
using Engine.Assets;
using Game.Content.Care;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Level11;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level11;

/// <summary>
/// The before picture of the result screen: the girl as she came in, on a little framed card of the
/// salon at the top left of the view, beside her washed and dried self.
/// </summary>
public static class Level11EndComparePrefab
{
    public static readonly Vector2 CardAt = new(-5.6f, 10.4f);
    public const float CardScale = 0.3f;

    [AssetBuilder(Level11Names.Scene + "Prefab/EndCompare.prefab")]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var compare = go.AddComponent<Level11EndCompare>();
        var card = GameObject.Create("Card", go.Transform);
        card.Transform.Position = new Vector3(CardAt, 0);
        var frame = card.AddComponent<SpriteRenderer>();
        frame.Sprite = Make("Level11/before_card", 520, 760, Box(8, 8, 504, 744, 50, Palette.White, 1, 8) + Box(36, 36, 448, 688, 36, Palette.Cream, 1, 4) +
            Box(36, 36, 448, 260, 36, Palette.Blush, 0.8f, 0));
        frame.SortingLayerName = SortingLayers.Top;
        var role = GameObject.Create("BeforeRole", card.Transform);
        role.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        role.Transform.LocalScale = new Vector3(CardScale, CardScale, 1);
        var spine = role.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level11Skeletons.Front();
        spine.SortingLayerName = SortingLayers.Top;
        spine.SortingOrder = 1;
        compare.spineRole = spine;
        ArrivalPicturePrefab.Build(go, compare);
        return go;
    }
}
