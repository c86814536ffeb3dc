using Logic.Global.UI;

namespace Logic.Level11._StepMgr;

/// <summary>The eleven steps of care level 11; the level ends the base way, with the photo and the result screen.</summary>
public class Level11StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "RuChangTool", "ShuTouDingTool", "ShuBinJiaoTool", "ShuTouHouTool", "JiDouTool", "MoYaoTool",
        "TuYaoTool", "ChongShuiTool", "TuPaoMoTool", "ChongPaoMoTool", "ChuiGanTool",
    };

    public override void OnInit()
    {
        base.OnInit();
        Begin(Steps);
    }
}
