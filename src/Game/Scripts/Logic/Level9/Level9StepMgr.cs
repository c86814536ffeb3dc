using System.Numerics;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level9;

/// <summary>The three steps of level 9: pick and paint, mix, eye shadow; the end marks the guide as seen.</summary>
public class Level9StepMgr : BaseStepMgr
{
    public static readonly string[] Steps = { "XiSeTool", "HunSeTool", "YanYingTool" };
    public static readonly Vector2 EndFocus = new(0, 2.83f);
    public const float EndSize = 16.14f;

    /// <summary>Step 1 and step 2 are told apart by the step's name.</summary>
    public static bool InXiSe => CurStepName.Contains("XiSe");
    public static bool InHunSe => CurStepName.Contains("HunSe");

    public override void OnInit()
    {
        base.OnInit();
        Begin(Steps);
    }

    public override void StartStep(string toolName) => base.StartStep(toolName);

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        PlayerPrefsX.SetBool(Level9GuideMgr.FinishGuideKey, true);
        MoveToEndView(EndFocus, EndSize, 0.5f);
    }
}
