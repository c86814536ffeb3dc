using System.Numerics;
using Core.Extension;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Logic.Level1;

namespace Game.Content.Level1.Tools;

/// <summary>
/// The before picture of the result screen: a second lady, "BeforeRole", who takes her made-up face and
/// is taken as one picture; the picture shows left of the screen's handle, where "SpriteMask" reaches.
/// </summary>
public static class EndComparePrefab
{
    public const string Key = "Level1Prefab/EndCompare.prefab";

    /// <summary>Above the role, her face, the hands and the tools.</summary>
    const int PictureOrder = 150;

    /// <summary>The mask's picture spans this many world units and ends at its position, so all left of the handle is "before".</summary>
    const float MaskWidth = 80, MaskHeight = 120;

    [AssetBuilder(Key)]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var before = GameObject.Create("BeforeRole", go.Transform);
        before.Layer = EndCompare.BeforeLayer;
        var spine = before.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level1Skeletons.Role();
        // She came in without the clip.
        spine.CloseSlot(Level1Names.ClipSlot);
        before.SetActive(false);

        var picture = GameObject.Create("BeforePicture", go.Transform).AddComponent<SpriteRenderer>();
        picture.SortingOrder = PictureOrder;
        picture.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;

        var maskGo = GameObject.Create("SpriteMask", go.Transform);
        var white = Texture2D.Solid(8, 8, Color.White, "EndCompareMask");
        maskGo.AddComponent<SpriteMask>().Sprite = new Sprite(white, new Rect(0, 0, 8, 8), new Vector2(1, 0.5f), 8 / MaskWidth, default, "EndCompareMask");
        maskGo.Transform.LocalScale = new Vector3(1, MaskHeight / MaskWidth, 1);

        var compare = go.AddComponent<EndCompare>();
        compare.beforeRole = spine;
        compare.beforePicture = picture;
        return go;
    }
}
