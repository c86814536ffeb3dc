using Core.Base.UI;

// The screens the framework opens and closes by type. Each screen's own look and behaviour comes
// with its template; until a template is registered under its key, opening it reports the failure.

namespace Logic.Global.UI
{
    [UI("LoadUI", EUIType.TopCanvas, true, EScreenMatchMode.Width)] public sealed class LoadUI : BaseUI { }
    [UI("GameUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class GameUI : BaseUI { }
    [UI("HomeNewUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class HomeNewUI : BaseUI { }
    [UI("TopCommonUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class TopCommonUI : BaseUI { }
    [UI("RoleFinishUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class RoleFinishUI : BaseUI { }
    [UI("SelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class SelectUI : BaseUI { }
    [UI("CaptureUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class CaptureUI : BaseUI { }
}

namespace Logic.Global.UI._HomePageUI
{
    [UI("HomePageUI", EUIType.BaseCanvas, true, EScreenMatchMode.Height)] public sealed class HomePageUI : BaseUI { }
}

namespace Logic.Global.UI._ToolSelectUI
{
    [UI("ToolSelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class ToolSelectUI : BaseUI
    {
        /// <summary>The cards of the strip, one per icon, in the order of the icons it was opened with.</summary>
        public List<SelectCard> allSelectCard = new();
    }
}

namespace Logic.Global.UI._TipsUI
{
    [UI("TipsUI", EUIType.TipsCanvas, false, EScreenMatchMode.Height)] public sealed class TipsUI : BaseUI { }
}

namespace Logic.Global.UI._GameTickets
{
    [UI("GameTicketsConsumeUI", EUIType.TipsCanvas, false, EScreenMatchMode.Height)] public sealed class GameTicketsConsumeUI : BaseUI { }
}

namespace Logic.Global
{
    [UI("QiPaoUI", EUIType.TipsCanvas, false, EScreenMatchMode.Width)] public sealed class QiPaoUI : BaseUI { }
}

namespace Glamo.Scripts.UI._RoleSelectUI
{
    [UI("RoleSelectUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)] public sealed class RoleSelectUI : BaseUI { }
}

[UI("DiTanSelectUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Width)] public sealed class DiTanSelectUI : BaseUI { }
