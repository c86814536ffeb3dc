using System.Numerics;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level7;

/// <summary>The eleven steps of care level 7, from the patient's arrival to the relaxing end.</summary>
public class Level7StepMgr : BlinkingStepMgr
{
    public static readonly string[] AllSteps =
    {
        "RuChangTool", "ZhaiErDingTool", "XiaoDuZhunBeiTool", "ErDuoXiaoDuTool", "QingJieXianZhunBeiTool", "QingLiErDongTool",
        "QiLiWaiErKuoErMaoTool", "QingLiDingNing1Tool", "QingLiDingNing2Tool", "QingLiDingNing3Tool", "FangSongHuanJieTool",
    };

    /// <summary>Where the camera looks for the level-end photo, and how much it sees.</summary>
    public static readonly Vector2 PhotoFocus = new(4.2f, 9.5f);
    public const float PhotoSize = 23f;

    protected override IReadOnlyList<string> Steps => AllSteps;
    protected override WinkMgr? Blinker => Role7Controller.Ins?.winkMgr;
    protected override Vector2 EndFocus => PhotoFocus;
    protected override float EndSize => PhotoSize;
}
