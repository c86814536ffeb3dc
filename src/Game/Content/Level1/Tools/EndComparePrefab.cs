using Engine.Assets;
using Engine.Core;
using Engine.Skeleton;
using Logic.Level1;

namespace Game.Content.Level1.Tools;

/// <summary>The before picture of the result screen: a second lady, "BeforeRole", that takes her made-up face.</summary>
public static class EndComparePrefab
{
    public const string Key = "Level1Prefab/EndCompare.prefab";

    [AssetBuilder(Key)]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var before = GameObject.Create("BeforeRole", go.Transform);
        var spine = before.AddComponent<SkeletonAnimation>();
        spine.SkeletonDataAsset = Level1Skeletons.Role();
        // She came in without the clip.
        Core.Extension.SpineExtension.CloseSlot(spine, Level1Names.ClipSlot);
        var compare = go.AddComponent<EndCompare>();
        compare.beforeRole = spine;
        return go;
    }
}
