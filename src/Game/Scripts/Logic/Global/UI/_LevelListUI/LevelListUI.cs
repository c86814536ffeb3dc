using Core.Base.UI;

namespace Logic.Global.UI._LevelListUI;

/// <summary>The level choice of the running mini game.</summary>
[UI("LevelListUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)]
public sealed class LevelListUI : BaseUI
{
}
