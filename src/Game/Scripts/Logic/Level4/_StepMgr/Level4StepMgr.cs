using System.Numerics;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level4;

/// <summary>
/// The thirteen steps of the makeover. She blinks only between a finished step and the start of the
/// next one; the end view eases back to her whole new look.
/// </summary>
public class Level4StepMgr : BlinkingStepMgr
{
    public static readonly string[] AllSteps =
    {
        "RuChangTool", "XiTouTool", "QuDouTool", "HeiTouTool", "ZuiBuHuLiTool", "MianMoTool", "XiuMeiTool",
        "HuaMeiTool", "SaiHongTool", "YanYingTool", "KouHongTool", "HairTool", "YiFuTool",
    };

    public static readonly Vector2 EndAt = new(0, 5.18f);
    public const float EndZoom = 17.75f;

    protected override IReadOnlyList<string> Steps => AllSteps;
    protected override WinkMgr? Blinker => Role4Controller.Ins?.winkMgr;
    protected override Vector2 EndFocus => EndAt;
    protected override float EndSize => EndZoom;
}
