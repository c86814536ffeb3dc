/*
 * Supplies BlinkingStepMgr with this level's data through overrides: the ordered step names, the
 * blinker and the end view.
 */
using System.Numerics;
using Logic.Global;
using Logic.Global.UI;

namespace Logic.Level5;

/// <summary>The twelve steps of care level 5; the end view pulls back to her whole look.</summary>
public class Level5StepMgr : BlinkingStepMgr
{
    public static readonly string[] AllSteps =
    {
        "RuChangTool", "PiFuHuLiTool", "HeiYanQuanTool", "ZheXiaTool", "YinYingTool", "BiZiYinYingTool",
        "SaiHongTool", "MeiTongTool", "YanYingTool", "KouHongTool", "TouFaTool", "YiFuTool",
    };

    public static readonly Vector2 EndView = new(0, 5);
    public const float EndViewSize = 17.1f;

    protected override IReadOnlyList<string> Steps => AllSteps;
    /// <summary>
    /// Looked up on each access, so it is null while no role controller exists.
    /// </summary>
    protected override WinkMgr? Blinker => Role5Controller.Ins?.winkMgr;
    protected override Vector2 EndFocus => EndView;
    protected override float EndSize => EndViewSize;
}
