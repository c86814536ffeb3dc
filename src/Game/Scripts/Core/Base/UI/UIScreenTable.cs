/*
 * Describes the game's screens as plain data, with class names held as strings so that no screen
 * type has to be compiled or loaded to read it. A caller takes a row from All or looks one up with
 * Find, then uses FullName to name the class or the row's Attribute for its template, layer, cache
 * flag and canvas set. The rows are built once, when the table is first used. Nothing here
 * compares a row with the attribute on its class, so a change to one must be made to the other by
 * hand.
 */
namespace Core.Base.UI;

/// <summary>One screen of the game: its class, the namespace the class lives in (empty for none) and its attribute.</summary>
public sealed record UIScreenInfo(string ClassName, string Namespace, UIAttribute Attribute)
{
    /// <summary>
    /// The name in the form reflection uses for a type that is not nested. An empty namespace must
    /// not leave a leading dot: SevenDaysPanel stays "SevenDaysPanel", while WinUI becomes
    /// "Logic.Global.UI._WinUI.WinUI". Namespace has to be empty rather than null for a class
    /// outside any namespace, since its length is read first.
    /// </summary>
    public string FullName => Namespace.Length == 0 ? ClassName : Namespace + "." + ClassName;
}

/// <summary>
/// Every screen of the game with its template path, layer, cache flag and canvas set. A screen
/// class carries the same values in its <see cref="UIAttribute"/>; this list lets tools and tests
/// reach all screens before their classes exist.
/// </summary>
public static class UIScreenTable
{
    /// <summary>
    /// Rows are grouped by layer from back to front, which is for reading only; each row's own
    /// attribute sets its layer. The class name and the template path usually agree but are
    /// separate values: Guide1 has the path "UIGrenyImage", so its AssetKey is
    /// "UI/UIGrenyImage.prefab", and Guide2_Hand has "Guide2UI_Hand". Only HomePageUI and LoadUI
    /// are cached, so BaseUI hides them on close, where it destroys the others. A new row needs a
    /// class name not used yet, because Find looks at nothing else.
    /// </summary>
    public static readonly IReadOnlyList<UIScreenInfo> All = new UIScreenInfo[]
    {
        new("BubbleAD", "Logic.Global.UI", new UIAttribute("BubbleAD", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("CaptureUI", "Logic.Global.UI", new UIAttribute("CaptureUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("DIYUI", "Glamo.Scripts.UI", new UIAttribute("DIYUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)),
        new("FailUI_Merge", "Logic.Merge.UI", new UIAttribute("FailUI_Merge", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("GalleryUI", "Glamo.Scripts.UI.GalleryUI", new UIAttribute("GalleryUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("GameListUI", "Logic.Global.UI._GameListUI", new UIAttribute("GameListUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("GameUI", "Logic.Global.UI", new UIAttribute("GameUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("GameUI_Merge", "Logic.Merge.UI", new UIAttribute("GameUI_Merge", EUIType.BaseCanvas, false, EScreenMatchMode.Width)),
        new("Guide1", "DefaultNamespace.Guide", new UIAttribute("UIGrenyImage", EUIType.BaseCanvas, false, EScreenMatchMode.Width)),
        new("GuideUI_Merge", "Logic.Merge.UI", new UIAttribute("GuideUI_Merge", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("HintUI", "Logic.Global.UI._HintUI", new UIAttribute("HintUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)),
        new("HomeNewUI", "Logic.Global.UI", new UIAttribute("HomeNewUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("HomePageUI", "Logic.Global.UI._HomePageUI", new UIAttribute("HomePageUI", EUIType.BaseCanvas, true , EScreenMatchMode.Height)),
        new("MiniGameHintBar", "Logic.LittleGame.Common", new UIAttribute("MiniGameHintBar", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("MaoZhanGameUI", "Logic.LittleGame.MaoZhan", new UIAttribute("MaoZhanGameUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)),
        new("PropsUnlockUI", "Logic.Global.UI", new UIAttribute("PropsUnlockUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("RoleFinishUI", "Logic.Global.UI", new UIAttribute("RoleFinishUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("SelectUI", "Logic.Global.UI", new UIAttribute("SelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("SelectUI_2", "Logic.Global.UI", new UIAttribute("SelectUI_2", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("ShengDanUI", "Logic.Global.UI", new UIAttribute("ShengDanUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)),
        new("ShiJieBeiUI", "Logic.Global.UI", new UIAttribute("ShiJieBeiUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)),
        new("StepSelectUI", "Glamo.Scripts.UI", new UIAttribute("StepSelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("TaskUI", "Glamo.Scripts.UI.TaskUI", new UIAttribute("TaskUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("ToolSelectUI", "Logic.Global.UI._ToolSelectUI", new UIAttribute("ToolSelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("TopCommonUI", "Logic.Global.UI", new UIAttribute("TopCommonUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("TuJianUI", "Logic.Merge.UI", new UIAttribute("TuJianUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)),
        new("WinUI", "Logic.Global.UI._WinUI", new UIAttribute("WinUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("WinUI_Glamo", "Glamo.Scripts", new UIAttribute("WinUI_Glamo", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("WinUI_Merge", "Logic.Merge.UI", new UIAttribute("WinUI_Merge", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("ZhuangXiuUI", "Logic.Global.UI", new UIAttribute("ZhuangXiuUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)),
        new("DiTanSelectUI", "", new UIAttribute("DiTanSelectUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)),
        new("DoubleBtnPopupUI", "", new UIAttribute("DoubleBtnPopupUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)),
        new("LevelListUI", "Logic.Global.UI._LevelListUI", new UIAttribute("LevelListUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)),
        new("RoleSelectUI", "Glamo.Scripts.UI._RoleSelectUI", new UIAttribute("RoleSelectUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)),
        new("SetUI", "Logic.Global.UI._SetUI", new UIAttribute("SetUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Height)),
        new("CommentUI", "Logic.Global.UI", new UIAttribute("CommentUI", EUIType.TopCanvas, false, EScreenMatchMode.Height)),
        new("GameTicketsAddUI", "Logic.Global.UI", new UIAttribute("GameTicketsAddUI", EUIType.TopCanvas, false, EScreenMatchMode.Width)),
        new("Guide2_Hand", "DefaultNamespace.Guide", new UIAttribute("Guide2UI_Hand", EUIType.TopCanvas, false, EScreenMatchMode.Width)),
        new("LoadUI", "Logic.Global.UI", new UIAttribute("LoadUI", EUIType.TopCanvas, true , EScreenMatchMode.Width)),
        new("RewardAdLoadUI", "Logic.Global.UI", new UIAttribute("RewardAdLoadUI", EUIType.TopCanvas, false, EScreenMatchMode.Height)),
        new("SevenDaysPanel", "", new UIAttribute("SevenDaysPanel", EUIType.TopCanvas, false, EScreenMatchMode.Height)),
        new("GameTicketsConsumeUI", "Logic.Global.UI._GameTickets", new UIAttribute("GameTicketsConsumeUI", EUIType.TipsCanvas, false, EScreenMatchMode.Height)),
        new("QiPaoUI", "", new UIAttribute("QiPaoUI", EUIType.TipsCanvas, false, EScreenMatchMode.Width)),
        new("SingleBtnPopupUI", "Logic.Global.UI", new UIAttribute("SingleBtnPopupUI", EUIType.TipsCanvas, false, EScreenMatchMode.Width)),
        new("TipsUI", "Logic.Global.UI._TipsUI", new UIAttribute("TipsUI", EUIType.TipsCanvas, false, EScreenMatchMode.Height)),
    };

    /// <summary>
    /// Scans the rows in order and compares the bare class name exactly, case included. The
    /// template path and the namespace do not count: "Guide1" finds its row, but "UIGrenyImage" and
    /// "DefaultNamespace.Guide.Guide1" give null. An unknown, empty or null name also gives null
    /// instead of throwing, so the caller has to check the result. If two rows shared a class name,
    /// the later one could not be reached from here.
    /// </summary>
    public static UIScreenInfo? Find(string className) => All.FirstOrDefault(s => s.ClassName == className);
}
