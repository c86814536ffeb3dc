using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level4;
using Logic.Level4.HuLiTool;

namespace Game.Tests.Level4;

/// <summary>
/// The makeover played by the finger, step by step, from the care-level list to the result screen.
/// A caller may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public sealed class Level4Play
{
    public readonly TestDriver Driver;
    public readonly CarePointer P;
    public readonly ScreenFixtures Screens;
    public int Finished, Started, NotesTapped;
    readonly Action<string>? _look;

    public Level4Play(TestDriver d, Action<string>? look = null)
    {
        Driver = d;
        P = new CarePointer(d);
        Screens = new ScreenFixtures();
        _look = look;
    }

    public Role4Controller Role => Role4Controller.Ins!;

    public CharacteLayerMode Face => Role.roleLayer!;

    public T WaitTool<T>() where T : BaseTool
    {
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    void Look(string what) => _look?.Invoke(what);

    public void EnterFromTheList() => P.EnterFromTheList(4, () => Role4Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), () =>
    {
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
    });

    public void Entrance()
    {
        var tool = WaitTool<RuChangTool>();
        var hand = GameObject.Find("ClickCheck_Hand")!;
        P.Wait(1.4f);
        Look("0-stage");
        P.Tap(hand.Transform);
        P.Until(() => tool._startFlyMoney && tool.Spawned >= 20, "the money shower");
        Look("0-money");
        // The finger catches a few notes on their way down.
        for (var i = 0; i < 6 && tool.Alive(); i++)
        {
            var parent = tool.moneyParent!;
            var note = Enumerable.Range(0, parent.ChildCount).Select(parent.GetChild).FirstOrDefault(n => n.GameObject.ActiveSelf && n.LocalScale.X > 0 && InView(n.Position));
            if (note != null)
            {
                P.Tap(note);
                if (note.LocalScale.X == 0) NotesTapped++;
            }
            P.Wait(0.1f);
        }
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true } || !tool.Alive(), "the two-choice popup");
        if (UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true } popup)
        {
            P.Wait(0.5f);
            Look("0-popup");
            P.TapUI(popup.btnLeft!.Transform);
        }
    }

    static bool InView(Vector3 p) => GameCamera.Ins is { } c && p.Y < c.CurUpBorder - 2 && p.Y > c.CurDownBorder + 4 && p.X > c.CurLeftBorder + 1 && p.X < c.CurRightBorder - 1;

    public void Wash()
    {
        var tool = WaitTool<XiTouTool>();
        Look("1-start");
        P.DragTool(tool, Face.xifagao!.Transform, () => tool.Stage != "bottle");
        P.Until(() => tool.Stage == "cards", "the brush cards");
        P.Pick(0);
        P.Until(() => tool.Stage == "foam" && tool.IsCanDrag, "the brush over her hair");
        P.BringTo(tool, Face.toufapaomoSR!);
        P.Sweep(tool, Face.toufapaomoSR!, () => tool.Stage != "foam");
        Look("1-foam");
        P.Until(() => tool.Stage == "shower" && tool.IsCanDrag, "the shower head");
        P.DragTool(tool, Face.toufapaomoSR!.Transform, () => tool.Stage != "shower");
        P.Until(() => Finished == 1, "the hair rinsed");
        Look("1-rinsed");
    }

    public void PressNext() => P.PressNext();

    /// <summary>The steps built so far, in play order; each ends with its next press where one shows.</summary>
    public void PlayAll()
    {
        EnterFromTheList();
        Entrance();
        Wash();
    }
}
