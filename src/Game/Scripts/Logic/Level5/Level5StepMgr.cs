using System.Numerics;
using System.Runtime.CompilerServices;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level5;

/// <summary>
/// The twelve steps of care level 5. The patient blinks only between a finished step and the start of
/// the next one; the end view pulls back to her whole look.
/// </summary>
public class Level5StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "RuChangTool", "PiFuHuLiTool", "HeiYanQuanTool", "ZheXiaTool", "YinYingTool", "BiZiYinYingTool",
        "SaiHongTool", "MeiTongTool", "YanYingTool", "KouHongTool", "TouFaTool", "YiFuTool",
    };

    public static readonly Vector2 EndFocus = new(0, 5);
    public const float EndSize = 17.1f;

    public override void OnInit()
    {
        base.OnInit();
        stepList.AddRange(Steps);
        StartStep(0);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        Role5Controller.Ins?.winkMgr.StartWink();
    }

    public override void OnStartNextStep(ITuple? payload)
    {
        base.OnStartNextStep(payload);
        Role5Controller.Ins?.winkMgr.StopWink();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        GameCamera.Ins?.FocusTo(EndFocus, 0.5f);
        GameCamera.Ins?.ResizeCamera(EndSize, 0.5f, null, CameraEase.OutQuad);
    }
}
