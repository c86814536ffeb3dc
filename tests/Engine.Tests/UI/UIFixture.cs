using System.Numerics;
using Engine.Core;
using Engine.UI;

namespace Engine.Tests.UI;

/// <summary>Small builders for UI trees under a screen canvas of one canvas unit per pixel.</summary>
internal static class UIFixture
{
    public static Canvas Overlay(string name = "Canvas", int sortingOrder = 0)
    {
        var go = GameObject.CreateUI(name);
        var canvas = go.AddComponent<Canvas>();
        canvas.SortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.UIScaleMode = ScaleMode.ConstantPixelSize;
        UILayout.Rebuild();
        return canvas;
    }

    /// <summary>A rectangle centred at (x, y) from its parent's centre.</summary>
    public static RectTransform Rect(Transform parent, string name, float x, float y, float w, float h)
    {
        var go = GameObject.CreateUI(name, parent);
        var rt = go.RectTransform!;
        rt.SizeDelta = new Vector2(w, h);
        rt.AnchoredPosition = new Vector2(x, y);
        return rt;
    }

    public static (Button button, int[] clicks) Button(Transform parent, string name, float x, float y, float w = 100, float h = 60)
    {
        var rt = Rect(parent, name, x, y, w, h);
        rt.GameObject.AddComponent<Image>();
        var b = rt.GameObject.AddComponent<Button>();
        var clicks = new int[1];
        b.OnClick.AddListener(() => clicks[0]++);
        return (b, clicks);
    }

    /// <summary>The screen point (origin bottom-left) of a rectangle's centre.</summary>
    public static Vector2 Centre(RectTransform rt)
    {
        var c = rt.GetWorldCorners();
        return UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2);
    }

    /// <summary>A 300x300 masked view in the middle of a canvas, scrolling a content anchored to its top up and down, without gliding.</summary>
    public static (ScrollRect scroll, RectTransform content) VerticalScroll(MovementType movement)
    {
        var canvas = Overlay();
        var view = Rect(canvas.Transform, "View", 0, 0, 300, 300);
        view.GameObject.AddComponent<HitArea>();
        view.GameObject.AddComponent<Mask>();
        var content = GameObject.CreateUI("Content", view).RectTransform!;
        content.AnchorMin = new Vector2(0, 1);
        content.AnchorMax = new Vector2(1, 1);
        content.Pivot = new Vector2(0.5f, 1);
        content.SizeDelta = Vector2.Zero;
        content.AnchoredPosition = Vector2.Zero;
        var scroll = view.GameObject.AddComponent<ScrollRect>();
        scroll.Content = content;
        scroll.Horizontal = false;
        scroll.MovementType = movement;
        scroll.Inertia = false;
        return (scroll, content);
    }
}
