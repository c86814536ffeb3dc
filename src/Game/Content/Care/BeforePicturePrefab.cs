using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Global;

namespace Game.Content.Care;

/// <summary>
/// The parts of a before picture for a role with a captured face: a hidden second role "BeforeRole" on
/// the before layer, the picture she is taken into, and "SpriteMask", whose picture spans far to its left,
/// so all left of the result screen's handle shows her as she came in.
/// </summary>
public static class BeforePicturePrefab
{
    /// <summary>Above the role, her face, the hands and the tools.</summary>
    const int PictureOrder = 150;

    const float MaskWidth = 80, MaskHeight = 120;

    public static (SkeletonAnimation beforeRole, SpriteRenderer picture) Build(GameObject compare, SkeletonDataAsset role)
    {
        var before = GameObject.Create("BeforeRole", compare.Transform);
        before.Layer = FaceCapture.BeforeLayer;
        var spine = before.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = role;
        before.SetActive(false);

        var picture = GameObject.Create("BeforePicture", compare.Transform).AddComponent<SpriteRenderer>();
        picture.SortingOrder = PictureOrder;
        picture.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        var maskGo = GameObject.Create("SpriteMask", compare.Transform);
        var white = Texture2D.Solid(8, 8, Color.White, "EndCompareMask");
        maskGo.AddComponent<SpriteMask>().Sprite = new Sprite(white, new Rect(0, 0, 8, 8), new Vector2(1, 0.5f), 8 / MaskWidth, default, "EndCompareMask");
        maskGo.Transform.LocalScale = new Vector3(1, MaskHeight / MaskWidth, 1);
        return (spine, picture);
    }
}
