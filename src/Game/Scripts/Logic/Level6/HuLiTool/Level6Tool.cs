using System.Numerics;
using Engine.Core;
using Engine.Skeleton;
using Global;
using Logic.Global;
using Logic.Level6._RoleController;

namespace Logic.Level6.HuLiTool;

/// <summary>What the level's tools share: the patient and her foot, the camera, the drag kept above the bottom, the small gestures.</summary>
public abstract class Level6Tool : BaseTool
{
    /// <summary>How far above the lower edge of the view a dragged tool stays; below 0, only the base drag's rules hold.</summary>
    public float downCount = -1;

    protected static Role6Controller Role => Role6Controller.Ins!;
    protected static footController Foot => Role.footLayer;
    protected static GameCamera Cam => GameCamera.Ins!;

    public override void OnDrag()
    {
        base.OnDrag();
        if (downCount >= 0) DragClamp.KeepAbove(DragTarget, downCount);
    }

    protected static void Refresh() => Role.RefreshFace();

    /// <summary>Plays an animation of the patient once (from <paramref name="from"/> seconds in) and runs <paramref name="then"/> when it completes.</summary>
    protected TrackEntry? RolePlays(string animation, Action? then = null, float from = 0f) =>
        Plays(Role.mainSpine, animation, WhileAlive(then), from);

    /// <summary>Camera size and focus together over <paramref name="seconds"/>; <paramref name="then"/> when both are there.</summary>
    protected void CameraTo(float size, Transform? focus, float seconds, Action? then = null) =>
        CameraTo(size, focus == null ? null : new Vector2(focus.Position.X, focus.Position.Y), seconds, then);

    /// <summary>The same with a focus point; a zoom to the size the camera has ends at once, so the later of the two moves decides.</summary>
    protected void CameraTo(float size, Vector2? focus, float seconds, Action? then = null)
    {
        var waiting = focus == null ? 1 : 2;
        void One()
        {
            if (--waiting == 0 && this.Alive()) then?.Invoke();
        }
        if (focus is { } at) Cam.FocusTo(at, seconds, One);
        Cam.ResizeCamera(size, seconds, One, CameraEase.OutQuad);
    }
}
