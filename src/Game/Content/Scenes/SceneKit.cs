using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Physics2D;
using Engine.Skeleton;

namespace Game.Content.Scenes;

/// <summary>The pieces a care level's scene is made of, each placed at its point in the world: skeletons, pictures, bare points and outlined targets.</summary>
public static class SceneKit
{
    public static SkeletonAnimation Skeleton(Transform parent, string name, SkeletonDataAsset data, Vector2 at, int order, bool shown)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        var s = go.AddComponent<SkeletonAnimation>();
        s.SkeletonDataAsset = data;
        s.SortingOrder = order;
        go.SetActive(shown);
        return s;
    }

    public static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 at, int order, bool shown = true)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.Sprite = sprite;
        sr.SortingOrder = order;
        go.SetActive(shown);
        return sr;
    }

    public static Transform Point(Transform parent, string name, Vector2 at)
    {
        var go = GameObject.Create(name, parent);
        go.Transform.Position = new Vector3(at, 0);
        return go.Transform;
    }

    /// <summary>
    /// A backdrop's edges carry on well past any view the level's camera frames (a wider window, the
    /// banner's band taking height): its wall and floor continue instead of the clear colour showing.
    /// A floor laid over a separate wall keeps its top edge where it is.
    /// </summary>
    public static SpriteRenderer Continued(this SpriteRenderer backdrop, bool up = true)
    {
        var size = backdrop.Sprite?.Size ?? Vector2.One;
        var reach = 3 * MathF.Max(size.X, size.Y);
        backdrop.EdgeReach = new Vector4(reach, reach, reach, up ? reach : 0);
        return backdrop;
    }

    /// <summary>A switched-off box of that size on a target point: what the dotted hint outlines.</summary>
    public static Transform Outlined(Transform point, Vector2 size)
    {
        var box = point.GameObject.AddComponent<BoxCollider2D>();
        box.Size = size;
        box.Enabled = false;
        return point;
    }
}
