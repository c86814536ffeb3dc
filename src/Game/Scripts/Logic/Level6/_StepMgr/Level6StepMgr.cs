using System.Numerics;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level6._RoleController;

namespace Logic.Level6._StepMgr;

/// <summary>The eleven steps of care level 6, the patient's blinker paced with them, and the end view of the whole foot.</summary>
public class Level6StepMgr : BlinkingStepMgr
{
    public static readonly string[] AllSteps =
    {
        "RuChangTool", "PenHuLiYeTool", "ZhiLiaoJiaoZhiTool", "JiaoZhiXiaoDuZhunBeiTool", "JiaoZhiXiaoDuTool", "DaMoTool",
        "JianZhiJiaTool", "QuChuMianHuaTool", "JIaoZhengQianJiaTool", "BaHanMaoTool", "TuHuJiaYouTool",
    };

    public static readonly Vector2 EndAt = new(0, -7.41f);
    public const float EndZoom = 9.67f;

    protected override IReadOnlyList<string> Steps => AllSteps;
    protected override WinkMgr? Blinker => Role6Controller.Ins?.winkMgr;
    protected override Vector2 EndFocus => EndAt;
    protected override float EndSize => EndZoom;
}
