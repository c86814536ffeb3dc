/*
 * Builds the small "before" card as one object tree: a root holding the comparison component, a
 * framed card below it, the dog's skeleton on the card and a clump picture for each entry of the
 * scene's Clumps. The clumps are children of the dog, so they take its place and scale.
 * ArrivalPicturePrefab gets the root and the component last, when the card is complete.
 */
using System.Numerics;
using Engine.Assets;
using Game.Content.Care;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level2;

/// <summary>
/// The before picture of the result screen: the shaggy dog as it came in, matted clumps and all, on a
/// small framed card at the top left of the view, beside the groomed dog.
/// </summary>
public static class Level2EndComparePrefab
{
    public static readonly Vector2 CardAt = new(-9.6f, 22f);
    public const float CardScale = 0.3f;

    [AssetBuilder(Level2Names.Scene + "Prefab/EndCompare.prefab")]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var compare = go.AddComponent<BaseEndCompare>();
        var card = GameObject.Create("Card", go.Transform);
        card.Transform.Position = new Vector3(CardAt, 0);
        var frame = card.AddComponent<SpriteRenderer>();
        frame.Sprite = Make("Level2/before_card", 1000, 1300, Box(10, 10, 980, 1280, 90, Palette.White, 1, 12) + Box(60, 60, 880, 1180, 60, Palette.Dog.Tile, 1, 6) +
            Box(60, 880, 880, 360, 60, Palette.Peach, 0.8f, 0), 40);
        frame.SortingLayerName = SortingLayers.Top;
        var dog = GameObject.Create("BeforeDog", card.Transform);
        dog.Transform.LocalPosition = new Vector3(0, -0.6f, 0);
        // The scale sits on the dog, not on the card, so the frame keeps its size.
        dog.Transform.LocalScale = new Vector3(CardScale, CardScale, 1);
        var spine = dog.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level2Skeletons.Dog();
        spine.SortingLayerName = SortingLayers.Top;
        spine.SortingOrder = 1;
        for (var i = 0; i < Scenes.Level2Scene.Clumps.Length; i++)
        {
            var clump = GameObject.Create("Clump_" + i, dog.Transform);
            // Clumps are in the dog's own units: one 5 units out ends 1.5 from the dog's centre at
            // scale 0.3.
            clump.Transform.LocalPosition = new Vector3(Scenes.Level2Scene.Clumps[i], 0);
            var sr = clump.AddComponent<SpriteRenderer>();
            sr.Sprite = Level2Art.Clump(i);
            sr.SortingLayerName = SortingLayers.Top;
            // One above the dog's order of 1, so the clumps lie over its fur.
            sr.SortingOrder = 2;
        }
        ArrivalPicturePrefab.Build(go, compare);
        return go;
    }
}
