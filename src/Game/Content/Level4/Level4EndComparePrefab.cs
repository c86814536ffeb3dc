using System.Numerics;
using Engine.Assets;
using Game.Content.Care;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Faces;
using Logic.Level4;
using static Game.Content.Level1.Level1Art;

namespace Game.Content.Level4;

/// <summary>
/// The before picture of the result screen: a copy of the patient as she arrived, built from the same
/// description, on a framed card at the top left of the end view beside her made-over self.
/// </summary>
public static class Level4EndComparePrefab
{
    public static readonly Vector2 CardAt = new(-6.2f, 16.6f);
    public const float CardScale = 0.4f;

    [AssetBuilder(Level4Names.EndCompareKey)]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var compare = go.AddComponent<EndCompare>();
        var card = GameObject.Create("Card", go.Transform);
        card.Transform.Position = new Vector3(CardAt, 0);
        var frame = card.AddComponent<SpriteRenderer>();
        frame.Sprite = Make("Level4/before_card", 520, 640, Box(8, 8, 504, 624, 50, Palette.White, 1, 8) + Box(36, 36, 448, 568, 36, Palette.Makeover.Wall, 1, 4));
        frame.SortingLayerName = SortingLayers.Top;
        var face = FaceBuilder.Create(Level4Face.Description, card.Transform, "BeforeRole");
        face.Transform.LocalPosition = new Vector3(0, -0.2f, 0);
        face.Transform.LocalScale = new Vector3(CardScale, CardScale, 1);
        foreach (var sr in face.GameObject.GetComponentsInChildren<SpriteRenderer>(true))
        {
            sr.SortingLayerName = SortingLayers.Top;
            sr.SortingOrder += 1;
        }
        ArrivalPicturePrefab.Build(go, compare);
        return go;
    }
}
