using Engine.Assets;
using Engine.Core;
using Game.Content.Care;
using Logic.Level3;

namespace Game.Content.Level3;

/// <summary>The before picture of the result screen: a second woman, "BeforeRole", given her untreated face and taken as one picture.</summary>
public static class Level3EndComparePrefab
{
    [AssetBuilder(Level3Names.EndComparePrefab)]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var (spine, picture) = BeforePicturePrefab.Build(go, Level3Skeletons.Role());
        var compare = go.AddComponent<EndCompare>();
        compare.beforeRole = spine;
        compare.beforePicture = picture;
        return go;
    }
}
