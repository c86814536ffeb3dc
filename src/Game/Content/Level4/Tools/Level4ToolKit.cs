using System.Numerics;
using Engine.Core;
using Engine.Graphics;
using Engine.Skeleton;
using Global;
using Game.Content.Level1;

namespace Game.Content.Level4.Tools;

/// <summary>The moves every tool template of the makeover makes: a root off the screen, skeletons and pictures drawn over her.</summary>
public static class Level4ToolKit
{
    /// <summary>Tools lie on the layer over her face.</summary>
    public const string Layer = "Other";
    public const int Order = 100;

    /// <summary>Off the screen to the right until the tool slides in.</summary>
    static readonly Vector3 Parked = new(40, 0, 0);

    public static T Root<T>(Transform holder, string name) where T : BaseTool, new()
    {
        var tool = ToolPrefabKit.Root<T>(holder, name);
        tool.Transform.Position = Parked;
        return tool;
    }

    public static SkeletonAnimation Spine(Transform parent, string name, SkeletonDataAsset data, Vector2 local = default, int order = Order, bool shown = true)
    {
        var s = ToolPrefabKit.Spine(parent, name, data, local, order);
        s.SortingLayerName = Layer;
        s.GameObject.SetActive(shown);
        return s;
    }

    public static SpriteRenderer Picture(Transform parent, string name, Sprite sprite, Vector2 local = default, int order = Order, bool shown = true)
    {
        var sr = ToolPrefabKit.Picture(parent, name, sprite, local, order);
        sr.SortingLayerName = Layer;
        sr.GameObject.SetActive(shown);
        return sr;
    }

    /// <summary>The tool's paintable surface: reveal or erase with a round brush of that size.</summary>
    public static DrawableExt Surface(GameObject tool, DrawMode mode, float brush, float finish = 0.6f)
    {
        var d = tool.AddComponent<DrawableExt>();
        d.drawMode = mode;
        d.brushSize = new Vector2(brush, brush);
        d.alphaValue = 0.6f;
        d.finishPercent = finish;
        return d;
    }
}
