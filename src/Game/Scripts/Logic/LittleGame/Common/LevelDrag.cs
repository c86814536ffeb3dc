using System.Numerics;
using Logic.Global;

namespace Logic.LittleGame.Common;

/// <summary>
/// Dragging a level piece by the finger's movement: the first frame of a drag only records the finger,
/// later frames move the piece by the change since the frame before. The previous point is zero when
/// there is none, as the levels have always kept it; the piece's pivot stays inside the view.
/// </summary>
public struct LevelDrag
{
    public Vector3 preMousePos;

    /// <summary>Moves <paramref name="position"/> by the finger's change since the last frame and keeps it in view.</summary>
    public Vector3 Step(Vector3 position, Vector3 pointerWorld)
    {
        if (preMousePos != Vector3.Zero)
            position = new Vector3(position.X + pointerWorld.X - preMousePos.X, position.Y + pointerWorld.Y - preMousePos.Y, position.Z);
        preMousePos = pointerWorld;
        return ClampToView(position);
    }

    public void End() => preMousePos = Vector3.Zero;

    public static Vector3 ClampToView(Vector3 p)
    {
        var cam = GameCamera.Ins;
        if (cam == null) return p;
        return new Vector3(Math.Clamp(p.X, cam.CurLeftBorder, cam.CurRightBorder), Math.Clamp(p.Y, cam.CurDownBorder, cam.CurUpBorder), p.Z);
    }
}
