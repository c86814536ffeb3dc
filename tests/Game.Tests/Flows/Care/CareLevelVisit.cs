using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Game.Tests.Flows.Care;

/// <summary>
/// The screens around a care level as the finger meets them: the hub, the care-level list (scrolled to
/// the level's card), the display's next button, the card strip, the photo and the result screen. The
/// finishes and starts of steps are counted from the level's entry on.
/// </summary>
public class CareLevelVisit
{
    public readonly TestDriver Driver;
    public readonly CarePointer P;
    public readonly ScreenFixtures Screens = new();
    public int Finished, Started;

    public CareLevelVisit(TestDriver d)
    {
        Driver = d;
        P = new CarePointer(d);
    }

    public static T Tool<T>() where T : BaseTool => BaseStepMgr.currentToolObj?.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not the current tool");

    public T WaitTool<T>() where T : BaseTool
    {
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");
        return Tool<T>();
    }

    static Vector2 Middle(Component element)
    {
        var rt = element.GameObject.RectTransform!;
        var c = rt.GetWorldCorners();
        return UIProjection.UIToScreen(rt, (c[0] + c[2]) / 2);
    }

    public void TapUI(Component? element)
    {
        if (element == null) throw new InvalidOperationException("nothing to tap");
        Driver.Tap(Middle(element));
        Driver.RunFrames(2);
    }

    /// <summary>A returning player with the role's level open taps its card on the care-level list; <paramref name="entered"/> holds once the level runs.</summary>
    public void EnterFromTheList(int roleIndex, Func<bool> entered) =>
        P.EnterFromTheList(roleIndex, () => entered() && BaseStepMgr.currentToolObj.Alive(), () =>
        {
            EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
            EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
        });

    public void PressNext()
    {
        P.Until(() => UIMgr.Ins?.GetUI<GameUI>() is { } ui && ui.btnNextStep!.GameObject.ActiveInHierarchy && !RayMask.IsOpen, "the next button");
        Driver.RunSeconds(0.35f);
        TapUI(UIMgr.Ins!.GetUI<GameUI>()!.btnNextStep);
    }

    public void PickCard(int index) => P.PickOnStrip(index);

    public bool PhotoOpen => CarePointer.PhotoOpen;

    /// <summary>The last next button, the photo and the result screen; <paramref name="look"/> sees the photo screen and the result.</summary>
    public void PhotoAndResult(Action<string>? look, string photo, string result)
    {
        PressNext();
        P.PhotoAndResult(moment => look?.Invoke(moment == "photo" ? photo : result));
    }
}
