using System.Numerics;
using System.Runtime.CompilerServices;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level3;

/// <summary>The seven steps of care level 3; after each finish she rests in her idle, and the level ends on the view of her whole.</summary>
public class Level3StepMgr : BaseStepMgr
{
    public static readonly string[] Steps =
    {
        "RuChangTool", "XieChunZhuangTool", "JiuJingMianTool", "MoShaGaoTool", "PaoZhenGaoTool", "RunChunTool", "KouHongTool",
    };

    public static readonly Vector2 EndView = new(0, 4.2f);
    public const float ViewSize = 14f, EndSeconds = 0.5f;

    public override void OnInit()
    {
        base.OnInit();
        Begin(Steps);
    }

    public override void OnStepFinish(ITuple? payload)
    {
        base.OnStepFinish(payload);
        Role3Controller.Ins?.PlayIdleSpine();
    }

    public override void OnLevelEnd()
    {
        base.OnLevelEnd();
        MoveToEndView(EndView, ViewSize, EndSeconds);
        Role3Controller.Ins?.PlayIdleSpine();
    }
}
