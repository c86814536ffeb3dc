using System.Numerics;
using Engine.Core;
using Logic.Global;

namespace Global;

/// <summary>
/// Keeps a dragged tool inside the view and at least a margin above its lower edge, so it never slides
/// under the lower screen area (the card strip, the banner).
/// </summary>
public static class DragClamp
{
    public static void AboveBottom(Transform? dragged, float downCount)
    {
        if (dragged == null || GameCamera.Ins is not { } cam) return;
        var p = dragged.Position;
        var low = cam.CurDownBorder + downCount;
        p.Y = Math.Clamp(p.Y, low, Math.Max(low, cam.CurUpBorder));
        p.X = Math.Clamp(p.X, cam.CurLeftBorder, Math.Max(cam.CurLeftBorder, cam.CurRightBorder));
        dragged.Position = new Vector3(p.X, p.Y, p.Z);
    }
}
