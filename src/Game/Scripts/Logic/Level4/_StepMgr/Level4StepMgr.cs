using System.Numerics;
using System.Runtime.CompilerServices;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level4;

/// <summary>
/// The thirteen steps of the makeover. She blinks only between a finished step and the start of the
/// next one; the end view eases back to her whole new look.
/// </summary>
public class Level4StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "RuChangTool", "XiTouTool", "QuDouTool", "HeiTouTool", "ZuiBuHuLiTool", "MianMoTool", "XiuMeiTool",
        "HuaMeiTool", "SaiHongTool", "YanYingTool", "KouHongTool", "HairTool", "YiFuTool",
    };

    public static readonly Vector2 EndFocus = new(0, 5.18f);
    public const float EndSize = 17.75f;

    public override void OnInit()
    {
        base.OnInit();
        stepList.AddRange(Steps);
        StartStep(0);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        Role4Controller.Ins?.winkMgr.StartWink();
    }

    public override void OnStartNextStep(ITuple? payload)
    {
        base.OnStartNextStep(payload);
        Role4Controller.Ins?.winkMgr.StopWink();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        GameCamera.Ins?.FocusTo(EndFocus, 0.5f);
        GameCamera.Ins?.ResizeCamera(EndSize, 0.5f, null, CameraEase.OutQuad);
    }
}
