using Engine.Core;
using Engine.Routines;

namespace Global;

/// <summary>
/// The common stage of a care tool: slide in from the right, then drag to a target; on arrival (after
/// the optional snap) the stage's action runs once.
/// </summary>
public static class DragStage
{
    /// <summary>Slides <see cref="BaseTool.DragTarget"/> in to the view point (x, y), then checks the distance to the target.</summary>
    public static void MoveInAndDrag(BaseTool tool, float x, float y, Transform target, float distance, bool snap, Action onArrive, bool outline = true, bool show = true) =>
        tool.MoveIn(() => Drag(tool, target, distance, snap, onArrive, outline), 0.5f, x, y, show);

    /// <summary>The distance check alone; dragging is on from the call.</summary>
    public static Routine Drag(BaseTool tool, Transform target, float distance, bool snap, Action onArrive, bool outline = true) =>
        tool.StartDistanceCheck(target, distance, onArrive, outline, snap);
}
