using System.Numerics;
using System.Runtime.CompilerServices;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level2._StepMgr;

/// <summary>The fourteen steps of care level 2; after every step and at the end the dog rests in its idle loop.</summary>
public class Level2StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "RuChangTool", "TiMaoTool", "ShuMaoTool", "QuChongTool", "JianErMaoTool", "ErDuoQingXiTool", "ChongShuiTool",
        "YuHuaTool", "ShunMaoTool", "ChongXiTool", "HongGanTool", "TiBianMaoTool", "JianDaoTool", "HuanZhuangTool",
    };

    /// <summary>Where the camera ends for the photo.</summary>
    public static readonly Vector2 EndFocus = new(0, 5);
    public const float EndSize = 30f;

    public override void OnInit()
    {
        base.OnInit();
        Begin(Steps);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        DogController.Ins?.PlayIdleSpine();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        MoveToEndView(EndFocus, EndSize, 0.5f);
        DogController.Ins?.PlayIdleSpine();
    }
}
