using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;

namespace Game.Content.Care;

/// <summary>
/// The large "before" of a result screen's divider: "ArrivalPicture", the level as it looked when the
/// patient arrived, above the whole end view, and "SpriteMask", whose picture spans far to its left,
/// so all left of the screen's handle shows her as she came in and all right of it as she leaves.
/// A small framed card the level keeps stays above the picture.
/// </summary>
public static class ArrivalPicturePrefab
{
    /// <summary>Above every world picture of the end view; the level's card is lifted above it.</summary>
    public const int PictureOrder = 1000, CardLift = 1100;

    /// <summary>World units: wider and taller than the arrival picture at any zoom a level ends with.</summary>
    const float MaskWidth = 400, MaskHeight = 400;

    public static SpriteRenderer Build(GameObject compareGo, BaseEndCompare compare)
    {
        var picture = GameObject.Create("ArrivalPicture", compareGo.Transform).AddComponent<SpriteRenderer>();
        picture.SortingLayerName = SortingLayers.Top;
        picture.SortingOrder = PictureOrder;
        picture.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        var maskGo = GameObject.Create("SpriteMask", compareGo.Transform);
        var white = Texture2D.Solid(8, 8, Color.White, "ArrivalMask");
        var mask = maskGo.AddComponent<SpriteMask>();
        mask.Sprite = new Sprite(white, new Rect(0, 0, 8, 8), new Vector2(1, 0.5f), 8 / MaskWidth, default, "ArrivalMask");
        maskGo.Transform.LocalScale = new Vector3(1, MaskHeight / MaskWidth, 1);
        // The scene's own masks (a face's, a lid's) never mask the picture.
        picture.Mask = mask;

        if (compareGo.Transform.Find("Card") is { } card)
            foreach (var r in card.GameObject.GetComponentsInChildren<Renderer>(true))
                r.SortingOrder += CardLift;
        compare.arrivalPicture = picture;
        return picture;
    }
}
