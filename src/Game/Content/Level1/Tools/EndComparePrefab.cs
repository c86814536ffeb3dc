using Core.Extension;
using Engine.Assets;
using Engine.Core;
using Game.Content.Care;
using Logic.Level1;

namespace Game.Content.Level1.Tools;

/// <summary>
/// The before picture of the result screen: a second lady, "BeforeRole", who takes her made-up face and
/// is taken as one picture; the picture shows left of the screen's handle, where "SpriteMask" reaches.
/// </summary>
public static class EndComparePrefab
{
    public const string Key = "Level1Prefab/EndCompare.prefab";

    [AssetBuilder(Key)]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var (spine, picture) = BeforePicturePrefab.Build(go, Level1Skeletons.Role());
        // She came in without the clip.
        spine.CloseSlot(Level1Names.ClipSlot);
        var compare = go.AddComponent<EndCompare>();
        compare.beforeRole = spine;
        compare.beforePicture = picture;
        return go;
    }
}
