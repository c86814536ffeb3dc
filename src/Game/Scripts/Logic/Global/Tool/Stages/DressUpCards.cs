using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;

namespace Global;

/// <summary>
/// A free dress-up choice on the card strip: cards open in the optional mode, a pick applies at once
/// and may change as often as the player likes; an optional timer reports the step finished after a
/// second (once, guarded by the tool's finish flag); the strip is closed by one more start-next-step
/// handler bound to the tool, which runs after the tool base's own.
/// </summary>
public static class DressUpCards
{
    public static void Open(BaseTool tool, List<Sprite> icons, Action<Sprite> onPick, Action<Sprite>? onCancel = null, bool finishTimer = false, int freeIndex = 0)
    {
        CloseOnNextStep(tool);
        ToolCards.Open(tool, icons, onPick, onCancel, ToolSelectModule.StepFront, freeIndex: freeIndex);
        if (finishTimer) FinishAfterASecond(tool);
    }

    /// <summary>The strip closes at the next-step press: a start-next-step handler bound to the tool.</summary>
    public static void CloseOnNextStep(BaseTool tool) => tool.RegHandler(EStep.OnStartNextStep, CloseStrip);

    /// <summary>The step reports itself finished a second from now, once; unless <paramref name="evenIfFinished"/>, only when it has not finished by then.</summary>
    public static void FinishAfterASecond(BaseTool tool, bool evenIfFinished = false) =>
        tool.StartTimer(() =>
        {
            if (evenIfFinished || !tool.IsFinish) EventMgr.Notify(EStep.OnStepFinish);
        }, 1f, 1, 1f);

    static void CloseStrip(ITuple? _) => ToolCards.Close();

    /// <summary>Drops the seasonal cards (names holding "sd") when the seasonal switch is off.</summary>
    public static List<Sprite> Seasonal(List<Sprite> icons)
    {
        var shown = icons.ToList();
        Logic.Global.Tool.MakeUpStrip.FilterSd(shown);
        return shown;
    }
}
