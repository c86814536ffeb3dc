namespace Game.Content.Level4;

/// <summary>The names the makeover's code, its scene and its skeletons share.</summary>
public static class Level4Names
{
    public const string Scene = "Level4";
    public const string IconAtlas = "Level4_Icon";
    public const string ToolKey = Scene + "Prefab/Tool/";
    public const string EndCompareKey = Scene + "Prefab/EndCompare.prefab";

    public const string RootName = "Level4Root", RoleName = "Role4", FaceName = "Role";

    // The entrance: the curtains part, the bell's hand waits for a tap, the curtains open wide.
    public const string KaiChang = "SpineKaiChang", Hand = "ClickCheck_Hand", KaiChang1 = "animation1", KaiChang2 = "animation2";
    public const string Note = "MoneyNote";

    // The tools' animations.
    public const string Action = "action1", Open = "open", Idle = "idle", Pop1 = "2_baodou1", Pop2 = "3_baodou1";

    // Slots whose pictures the cards swap.
    public const string BrushHead = "xt2", StripShadow = "111", StripFace = "b1", JarBody = "6", JarLid = "5", SpoonBalm = "2", Spoon = "3";
}
