using System.Numerics;
using Core.Base.Module;
using Logic.Global.UI._GameTickets;

public static partial class Util
{
    /// <summary>Shows a floating cost label when the cost layer is open; otherwise nothing happens.</summary>
    public static void ShowGameTicketsTips(ModuleType kind, Vector3 screenPos, int value) =>
        GameTicketsConsumeUI.Ins?.ShowTip(kind, screenPos, value);
}
