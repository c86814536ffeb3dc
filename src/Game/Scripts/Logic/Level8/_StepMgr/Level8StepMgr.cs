using System.Runtime.CompilerServices;
using Core.Mgr;
using Logic.Global;
using Logic.Global.UI;

namespace DefaultNamespace.Logic.Level8;

/// <summary>
/// The fifteen steps of the rug, front then back. A rewarded skip on the back takes the remaining back
/// cleaning steps out of the list, so the next step is the final turn.
/// </summary>
public class Level8StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "QingLiRubbishTool_Z", "PenSaJiQingXiTool", "QingXiDiTanTool_Z", "ShuaDiTanTool", "PenSaDiTanTool_Z", "QingXiDiTan2Tool_Z",
        "ChongXiDiTanTool_Z", "ChuiGanDiTanTool_Z", "TurnOverDiTan_Z", "QingLiRubbishTool_F", "PenSaDiTanTool_F", "QingXiDiTanTool_F",
        "ChongXiDiTanTool_F", "ChuiGanDiTanTool_F", "TurnOverDiTan_F",
    };

    bool _skipped;

    public IReadOnlyList<string> StepList => stepList;

    public override void OnInit()
    {
        base.OnInit();
        Begin(Steps);
        CurModule?.RegHandler(global::Logic.Global.Level8.ESkipStep, OnLevelEndEvent);
    }

    /// <summary>Removes the entry at position i of the list k + 1 times; a level takes one skip.</summary>
    public void OnLevelEndEvent(ITuple? payload)
    {
        if (payload is not { Length: >= 2 } || payload[0] is not int k || payload[1] is not int i)
        {
            Engine.Core.Log.Warn("Level 8: a skip without its (k, i) pair; the step list is unchanged");
            return;
        }
        // A second skip would take steps the first one left, the final turn among them.
        if (_skipped)
        {
            Engine.Core.Log.Warn("Level 8: a second skip is ignored");
            return;
        }
        _skipped = true;
        for (var n = 0; n <= k && i < stepList.Count; n++)
        {
            // The final turn ends the level and is never skipped.
            if (stepList[i] == "TurnOverDiTan_F") break;
            stepList.RemoveAt(i);
        }
    }
}
