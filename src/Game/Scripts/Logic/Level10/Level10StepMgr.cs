using Logic.Global.UI;

namespace Logic.Level10;

/// <summary>
/// The fourteen steps of care level 10. Two tools move the shared step index before the next step
/// starts (the wand skips the scar step, the left story answer ends the level); starting a step by
/// name sets the index back to that step's place, so a jump holds only until then.
/// </summary>
public class Level10StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "KaiChangTool", "QingLiTool", "XiFaShuiTool", "XiFaTool", "LinYuTool", "JiaChongZiTool", "XiLianTool",
        "TuYaoGaoTool", "FengShangKouTool", "QuShangBaTool", "JuQingSelectTool", "ShangZhuangTool", "HuanTouFaTool", "HuanYiFuTool",
    };

    public IReadOnlyList<string> StepList => stepList;

    public override void OnInit()
    {
        base.OnInit();
        Begin(Steps);
    }

    public override void OnStepFinish(System.Runtime.CompilerServices.ITuple? payload) => base.OnStepFinish(payload);

    public override void OnLevelEnd() => base.OnLevelEnd();

    /// <summary>Takes the first step of that name out of the list; a name not in it changes nothing.</summary>
    public void SkipStep(string stepName) => stepList.Remove(stepName);
}
