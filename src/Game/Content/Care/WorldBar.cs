using System.Numerics;
using Engine.Core;
using Engine.UI;
using Game.Content.Level11;

namespace Game.Content.Care;

/// <summary>
/// A hold or soak bar in the world: a rounded ground and a pink fill on a world canvas, drawn by the
/// game camera above the tools. The fill image is what a tool fills from 0 to 1; its canvas object
/// is what shows and hides.
/// </summary>
public static class WorldBar
{
    /// <summary>Canvas units per world unit: the canvas is scaled down by this much.</summary>
    public const float UnitsPerWorld = 100f;

    public static Image Build(Transform parent, string name, float worldWidth, Vector2 local, bool shown = false)
    {
        var root = GameObject.CreateUI(name, parent).RectTransform!;
        var size = new Vector2(worldWidth, worldWidth * 0.19f) * UnitsPerWorld;
        root.SizeDelta = size;
        root.LocalPosition = new Vector3(local, 0);
        root.LocalScale = new Vector3(1 / UnitsPerWorld, 1 / UnitsPerWorld, 1);
        var canvas = root.GameObject.AddComponent<Canvas>();
        canvas.RenderMode = RenderMode.WorldSpace;
        canvas.SortingLayerName = "Other";
        canvas.SortingOrder = 300;

        var ground = Part(root, "Ground", size);
        ground.AddComponent<Image>().Sprite = Level11Art.BarBack();
        var fill = Part(root, "Fill", size * new Vector2(0.94f, 0.66f)).AddComponent<Image>();
        fill.Sprite = Level11Art.BarFill();
        fill.Type = ImageType.Filled;
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillOrigin = 0;
        fill.FillAmount = 0;
        root.GameObject.SetActive(shown);
        return fill;
    }

    static GameObject Part(RectTransform parent, string name, Vector2 size)
    {
        var rt = GameObject.CreateUI(name, parent).RectTransform!;
        rt.SizeDelta = size;
        rt.AnchoredPosition = Vector2.Zero;
        return rt.GameObject;
    }
}
