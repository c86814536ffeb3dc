using Engine.Core;
using Logic.Global;

namespace Global;

/// <summary>
/// Keeps a dragged tool inside the camera's view and at least <c>downCount</c> above its lower edge,
/// so a tool held low never hides under the bottom bar. A tool calls it after the base drag.
/// </summary>
public static class DragClamp
{
    public static void KeepAbove(Transform? target, float downCount)
    {
        var cam = GameCamera.Ins;
        if (target == null || cam == null) return;
        var p = target.Position;
        var low = cam.CurDownBorder + downCount;
        p.Y = Math.Clamp(p.Y, low, Math.Max(low, cam.CurUpBorder));
        p.X = Math.Clamp(p.X, cam.CurLeftBorder, Math.Max(cam.CurLeftBorder, cam.CurRightBorder));
        target.Position = p;
    }
}
