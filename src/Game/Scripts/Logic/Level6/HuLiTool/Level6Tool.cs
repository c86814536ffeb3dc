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

    public override void OnDrag()
    {
        base.OnDrag();
        if (downCount >= 0) DragClamp.KeepAbove(DragTarget, downCount);
    }

    protected static void Refresh() => Role.RefreshFace();

    /// <summary>Plays an animation of the patient once (from <paramref name="from"/> seconds in) and runs <paramref name="then"/> when it completes.</summary>
    protected TrackEntry? RolePlays(string animation, Action? then = null, float from = 0f) =>
        Plays(Role.mainSpine, animation, WhileAlive(then), from);
}
