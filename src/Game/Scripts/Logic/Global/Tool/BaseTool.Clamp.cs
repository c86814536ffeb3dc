using Engine.Core;
using Logic.Global;

namespace Global;

public partial class BaseTool
{
    /// <summary>
    /// Keeps a dragged tool inside the camera's view, at least <paramref name="aboveBottom"/> above its lower
    /// border: a tall tool held by its head stays wholly on the screen.
    /// </summary>
    public static void ClampToView(Transform? target, float aboveBottom)
    {
        var cam = GameCamera.Ins;
        if (target == null || cam == null) return;
        var p = target.Position;
        var low = cam.CurDownBorder + aboveBottom;
        p.X = Math.Clamp(p.X, cam.CurLeftBorder, Math.Max(cam.CurLeftBorder, cam.CurRightBorder));
        p.Y = Math.Clamp(p.Y, low, Math.Max(low, cam.CurUpBorder));
        target.Position = p;
    }
}
