using Core.Base.UI;

// The screens the framework opens and closes by type. Each screen's own look and behaviour comes
// with its template; until a template is registered under its key, opening it reports the failure.

namespace Logic.Global.UI
{
}

namespace Logic.Global.UI._ToolSelectUI
{
    [UI("ToolSelectUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)] public sealed class ToolSelectUI : BaseUI
    {
        /// <summary>The cards of the strip, one per icon, in the order of the icons it was opened with.</summary>
        public List<SelectCard> allSelectCard = new();
    }
}

