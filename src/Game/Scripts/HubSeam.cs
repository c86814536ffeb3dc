// TEMPORARY: stands in for the home hub's types until that branch lands. Never landed.
using Core.Base.Module;
using Core.Base.UI;
using Engine.Core;
using Engine.UI;

namespace Logic.Global.EconomySystem
{

    public sealed class MiniGameTicketsView : Behaviour
    {
        public Text? txtMiniGameTicketsCount;
        /// <summary>
        /// Does nothing, so the count text keeps whatever it held before the call.
        /// </summary>
        public void OnInit() { }
    }

    /// <summary>
    /// The fields are nullable and OnInit fills none of them, so code that reads them must allow
    /// for null.
    /// </summary>
    public sealed class StarCountView : Behaviour
    {
        public Text? txtStarCount;
        public RectTransform? rectTransStar;
        public void OnInit() { }
    }
}

namespace Logic.Global.UI
{
    public sealed class GoMergeBtn : Behaviour { }
    [UI("GameTicketsAddUI", EUIType.TopCanvas, false, EScreenMatchMode.Width)] public sealed class GameTicketsAddUI : BaseUI { }
}
namespace Logic.Global.UI._HintUI
{
    [UI("HintUI", EUIType.BaseCanvas, false, EScreenMatchMode.Width)] public sealed class HintUI : BaseUI { }
}

public static partial class Util
{
    /// <summary>
    /// Counts calls to ShowGameTicketsTips; nothing in this class sets it back to zero.
    /// </summary>
    public static int TipsShown;
    /// <summary>
    /// Only raises the counter: the module type, position and star change are ignored.
    /// </summary>
    public static void ShowGameTicketsTips(ModuleType type, float x, float y, int starChange) => TipsShown++;
}
