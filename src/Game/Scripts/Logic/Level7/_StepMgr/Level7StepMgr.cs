using System.Numerics;
using System.Runtime.CompilerServices;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level7;

/// <summary>The eleven steps of care level 7, from the patient's arrival to the relaxing end.</summary>
public class Level7StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "RuChangTool", "ZhaiErDingTool", "XiaoDuZhunBeiTool", "ErDuoXiaoDuTool", "QingJieXianZhunBeiTool", "QingLiErDongTool",
        "QiLiWaiErKuoErMaoTool", "QingLiDingNing1Tool", "QingLiDingNing2Tool", "QingLiDingNing3Tool", "FangSongHuanJieTool",
    };

    /// <summary>Where the camera looks for the level-end photo, and how much it sees.</summary>
    public static readonly Vector2 PhotoFocus = new(4.2f, 9.5f);
    public const float PhotoSize = 23f;

    public override void OnInit()
    {
        base.OnInit();
        stepList.AddRange(Steps);
        StartStep(0);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        Role7Controller.Ins?.winkMgr.StartWink();
    }

    public override void OnStartNextStep(ITuple? payload)
    {
        base.OnStartNextStep(payload);
        Role7Controller.Ins?.winkMgr.StopWink();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        GameCamera.Ins?.FocusTo(PhotoFocus, 0.5f);
        GameCamera.Ins?.ResizeCamera(PhotoSize, 0.5f, null, CameraEase.OutQuad);
    }
}
