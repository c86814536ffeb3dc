using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;

namespace Game.Tests.Flows.Care;

/// <summary>
/// What every care-level journey does around its own steps: enter the level from the care-level list,
/// wait for a step's tool, tap the display's buttons and the cards, take the photo and reach the result
/// screen. A caller may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public abstract class CareLevelPlay
{
    public readonly TestDriver Driver;
    public readonly CarePointer P;
    public readonly ScreenFixtures Screens;
    public int Finished, Started;
    readonly Action<string>? _look;

    protected CareLevelPlay(TestDriver d, Action<string>? look)
    {
        Driver = d;
        P = new CarePointer(d);
        Screens = new ScreenFixtures();
        _look = look;
    }

    protected void Look(string what) => _look?.Invoke(what);

    public T Tool<T>() where T : BaseTool => BaseStepMgr.currentToolObj?.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not the current tool");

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

    /// <summary>A returning player with the level open taps its card on the care-level list; the steps are counted from then on.</summary>
    protected void EnterFromTheList(int roleIndex, Func<bool> entered) =>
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

    public void PickCard(int index)
    {
        P.Until(() => UIMgr.Ins?.GetUI<ToolSelectUI>() is { activeSelf: true } s && s.allSelectCard.Count > index && !RayMask.IsOpen, "the card strip");
        Driver.RunSeconds(ToolSelectUI.SlideTime + 0.1f);
        TapUI(UIMgr.Ins!.GetUI<ToolSelectUI>()!.allSelectCard[index].btnBody);
    }

    public bool PhotoOpen => UIMgr.Ins?.GetUI<CaptureUI>() is { activeSelf: true };

    /// <summary>The last next press, the photo and the result screen; <paramref name="step"/> numbers the pictures.</summary>
    public void PhotoAndResult(int step)
    {
        // The button's upper part: a card strip still open lies over its lower part.
        P.Until(() => !RayMask.IsOpen, "the view free for the next button");
        P.PressNext();
        P.Until(() => PhotoOpen, "the photo");
        Driver.RunSeconds(0.6f);
        Look(step + "-photo");
        TapUI(UIMgr.Ins!.GetUI<CaptureUI>()!.btnCapture);
        P.Until(() => UIMgr.Ins?.GetUI<RoleFinishUI>() is { activeSelf: true }, "the result screen", 30);
        Driver.RunSeconds(1.5f);
        Look(step + 1 + "-result");
    }
}
