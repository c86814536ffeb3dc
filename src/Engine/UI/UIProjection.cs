using System.Numerics;
using Engine.Core;

namespace Engine.UI;

/// <summary>Between UI space and the screen (pixels, origin bottom-left), through the canvas each element belongs to.</summary>
public static class UIProjection
{
    /// <summary>The screen point of a UI element's pivot (or of any world point of its canvas).</summary>
    public static Vector2 UIToScreen(Transform element) => UIToScreen(element, element.Position);

    public static Vector2 UIToScreen(Transform element, Vector3 world)
    {
        var canvas = UITree.RootCanvasOf(element);
        return canvas == null ? new Vector2(world.X, world.Y) : canvas.WorldToScreen(world);
    }

    /// <summary>A screen point in a rectangle's local space, or null when the rectangle is under no canvas.</summary>
    public static Vector2? ScreenToLocal(RectTransform rect, Vector2 screen)
    {
        var canvas = UITree.RootCanvasOf(rect);
        if (canvas == null) return null;
        var local = rect.InverseTransformPoint(canvas.ScreenToWorld(screen));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>A screen point as a world point on a rectangle's canvas (to place an element under the finger).</summary>
    public static Vector3? ScreenToWorld(RectTransform rect, Vector2 screen) => UITree.RootCanvasOf(rect)?.ScreenToWorld(screen);

    public static bool RectangleContainsScreenPoint(RectTransform rect, Vector2 screen) =>
        ScreenToLocal(rect, screen) is { } p && rect.Rect.Contains(p);

    /// <summary>Whether the point lies on the screen: x and y within its size and depth not negative.</summary>
    public static bool OnScreen(Vector3 screenPoint) =>
        screenPoint.Z >= 0 && screenPoint.X >= 0 && screenPoint.X <= Frames.Screen.Width && screenPoint.Y >= 0 && screenPoint.Y <= Frames.Screen.Height;
}
