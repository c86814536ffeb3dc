using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;

namespace Game.Content.Level1;

/// <summary>The few moves every tool template of the level makes: its root with the tool, a skeleton, a picture, a point.</summary>
public static class ToolPrefabKit
{
    /// <summary>Tools draw above the role, her face and her hands.</summary>
    public const int ToolOrder = 100;

    public static T Root<T>(Transform holder, string name) where T : BaseTool, new()
    {
        var go = GameObject.Create(name, holder);
        return go.AddComponent<T>();
    }

    public static SkeletonAnimation Spine(Transform parent, string name, SkeletonDataAsset data, Vector2 local = default, int order = ToolOrder)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(local, 0);
        var s = go.AddComponent<SkeletonAnimation>();
        s.SkeletonDataAsset = data;
        s.SortingOrder = order;
        return s;
    }

    public static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 local = default, int order = ToolOrder)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(local, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        return sr;
    }

    public static Transform Point(Transform parent, string name, Vector2 local)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.LocalPosition = new Vector3(local, 0);
        return go.Transform;
    }

    /// <summary>A switched-off box of that size on a target point: what the dotted hint outlines.</summary>
    public static void Outline(Transform point, float size)
    {
        var box = point.GameObject.AddComponent<Engine.Physics2D.BoxCollider2D>();
        box.Size = new Vector2(size, size);
        box.Enabled = false;
    }

    /// <summary>A skeleton of one picture that pops in and squeezes: the shape of most of the level's small tools.</summary>
    public static SkeletonDataAsset OnePicture(string name, Sprite picture, params (string name, float length, Action<AnimationBuilder> keys)[] animations) =>
        Level1Skeletons.Tool(name, new[] { new Level1Skeletons.ToolPiece(name, picture, Vector2.Zero) }, animations);
}
