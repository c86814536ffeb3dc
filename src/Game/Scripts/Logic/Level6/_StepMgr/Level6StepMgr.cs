using System.Numerics;
using System.Runtime.CompilerServices;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level6._RoleController;

namespace Logic.Level6._StepMgr;

/// <summary>The eleven steps of care level 6, the patient's blinker paced with them, and the end view of the whole foot.</summary>
public class Level6StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "RuChangTool", "PenHuLiYeTool", "ZhiLiaoJiaoZhiTool", "JiaoZhiXiaoDuZhunBeiTool", "JiaoZhiXiaoDuTool", "DaMoTool",
        "JianZhiJiaTool", "QuChuMianHuaTool", "JIaoZhengQianJiaTool", "BaHanMaoTool", "TuHuJiaYouTool",
    };

    public static readonly Vector2 EndFocus = new(0, -7.41f);
    public const float EndSize = 9.67f;

    public override void OnInit()
    {
        base.OnInit();
        stepList.AddRange(Steps);
        StartStep(0);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        Role6Controller.Ins?.winkMgr.StartWink();
    }

    public override void OnStartNextStep(ITuple? payload)
    {
        base.OnStartNextStep(payload);
        Role6Controller.Ins?.winkMgr.StopWink();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        GameCamera.Ins?.FocusTo(EndFocus, 0.5f);
        GameCamera.Ins?.ResizeCamera(EndSize, 0.5f, null, CameraEase.OutQuad);
    }
}
