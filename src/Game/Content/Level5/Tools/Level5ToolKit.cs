using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using K1 = Game.Content.Level1.ToolPrefabKit;

namespace Game.Content.Level5.Tools;

/// <summary>The moves of the level's tool templates, drawn above her whole stack (face, hair, clothes).</summary>
public static class Level5ToolKit
{
    /// <summary>Above her clothes (130) and ornaments.</summary>
    public const int ToolOrder = 200, HintOrder = 230;

    public static T Root<T>(Transform holder, string name) where T : BaseTool, new() => K1.Root<T>(holder, name);

    public static SkeletonAnimation Spine(Transform parent, string name, SkeletonDataAsset data, Vector2 local = default, int order = ToolOrder, bool shown = true)
    {
        var s = K1.Spine(parent, name, data, local, order);
        s.GameObject.SetActive(shown);
        return s;
    }

    public static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 local = default, int order = ToolOrder, bool shown = true)
    {
        var sr = K1.Picture(parent, name, sprite, local, order);
        sr.GameObject.SetActive(shown);
        return sr;
    }

    /// <summary>A hint hand, hidden until its tool shows it.</summary>
    public static GameObject Hand(Transform parent, string name, Vector2 local = default) =>
        Picture(parent, name, Level1.ToolArt.SlideHand(), local, HintOrder, false).GameObject;

    public static DrawableExt Surface(GameObject go, DrawMode mode, float brush, float finish = 0.6f, float alpha = 0.6f)
    {
        var d = go.AddComponent<DrawableExt>();
        d.drawMode = mode;
        d.brushSize = new Vector2(brush, brush);
        d.finishPercent = finish;
        d.alphaValue = alpha;
        return d;
    }

    /// <summary>An object kept on a bone of <paramref name="spine"/>: where its painting happens.</summary>
    public static Transform Tip(SkeletonAnimation spine, string name)
    {
        var follower = GameObject.Create(name, spine.Transform.Parent).AddComponent<BoneFollower>();
        follower.skeleton = spine;
        follower.boneName = Level5Names.Tip;
        follower.Follow();
        return follower.Transform;
    }
}
