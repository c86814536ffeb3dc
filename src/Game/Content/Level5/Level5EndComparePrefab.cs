using System.Numerics;
using Engine.Assets;
using Engine.Core;
using Engine.Graphics;
using Logic.Level5;

namespace Game.Content.Level5;

/// <summary>
/// The before picture of the result screen: "BeforeRole", the patient as she arrived, stands exactly
/// over the live one, above her, and shows only where "SpriteMask" reaches: left of the screen's handle.
/// </summary>
public static class Level5EndComparePrefab
{
    /// <summary>Above the live patient's whole stack and the tools.</summary>
    public const int BeforeSorting = 300;

    /// <summary>The mask spans this many world units and ends at its position, so all left of the handle is "before".</summary>
    const float MaskWidth = 80, MaskHeight = 120;

    [AssetBuilder(Level5Names.EndCompareKey)]
    static GameObject Build(Transform holder)
    {
        var go = GameObject.Create("EndCompare", holder);
        var before = Level5Patient.Build(go.Transform, "BeforeRole", BeforeSorting);
        foreach (var sr in before.GameObject.GetComponentsInChildren<SpriteRenderer>(true))
            sr.MaskInteraction = SpriteMaskInteraction.VisibleInsideMask;
        var maskGo = GameObject.Create("SpriteMask", go.Transform);
        var white = Texture2D.Solid(8, 8, Color.White, "Level5CompareMask");
        maskGo.AddComponent<SpriteMask>().Sprite = new Sprite(white, new Rect(0, 0, 8, 8), new Vector2(1, 0.5f), 8 / MaskWidth, default, "Level5CompareMask");
        maskGo.Transform.LocalScale = new Vector3(1, MaskHeight / MaskWidth, 1);
        go.AddComponent<EndCompare>();
        return go;
    }
}
