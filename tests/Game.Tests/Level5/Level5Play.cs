/*
 * Drives care level 5 by simulated finger, with one method per step, and reports named moments to
 * an optional callback. A step method waits until its tool is the current one, makes the gesture,
 * then waits for the tool or the Finished count to show that it worked. The count is fed by a
 * handler that EnterFromTheList registers, so that call comes first; several steps wait for an
 * exact count, so they must run in level order. Step methods leave the Next button alone: PlayTo
 * presses it between steps and PhotoAndResult presses it before the photo.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Flows.Care;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;
using Logic.Level5;
using Logic.Level5.HuLiTool;

namespace Game.Tests.Level5;

/// <summary>
/// Care level 5 played by the finger, step by step, from the care-level list to the result screen.
/// A caller may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public sealed class Level5Play
{
    public readonly TestDriver Driver;
    public readonly CarePointer P;
    public readonly ScreenFixtures Screens;
    /// <summary>
    /// Both stay at zero until EnterFromTheList has registered their handlers, then rise by one per
    /// event. A step that raised its finish twice would put the later exact waits, such as Finished
    /// == 3, out of step.
    /// </summary>
    public int Finished, Started;
    readonly Action<string>? _look;

    public Level5Play(TestDriver d, Action<string>? look = null)
    {
        Driver = d;
        P = new CarePointer(d);
        Screens = new ScreenFixtures();
        _look = look;
    }

    public Role5Controller Role => Role5Controller.Ins!;
    public CharacteLayerMode Face => Role.roleLayer!;

    void Look(string what) => _look?.Invoke(what);

    /// <summary>
    /// Does not wait: a missing tool object and an object without a T end in the same exception.
    /// While a step is still changing over, call WaitTool instead.
    /// </summary>
    public T Tool<T>() where T : BaseTool => BaseStepMgr.currentToolObj?.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not the current tool");

    public T WaitTool<T>() where T : BaseTool
    {
        // Alive() is asked before GetComponent, so a reference that is no longer alive counts as
        // "not yet" and the wait goes on.
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");
        return Tool<T>();
    }

    public void TapUI(Component? element)
    {
        if (element == null) throw new InvalidOperationException("nothing to tap");
        P.TapUI(element.Transform);
        Driver.RunFrames(2);
    }

    public void EnterFromTheList(Action? atHub = null)
    {
        // The counters are hooked up inside the callback, ahead of atHub, so a caller's own
        // preparation runs with the counting already on.
        P.EnterFromTheList(5, () => Role5Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), () =>
        {
            EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
            EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
            atHub?.Invoke();
        });
    }

    public void PressNext()
    {
        // RayMask being open is taken as the camera still moving, so the press is held back until
        // it closes.
        P.Until(() => !RayMask.IsOpen, "the camera at rest");
        P.PressNext();
        Driver.RunFrames(2);
    }

    public void PickCard(int index)
    {
        // The index is zero-based and the wait covers it: PickCard(3) goes on only once the strip
        // has at least four cards, so the lookup below stays in range.
        P.Until(() => UIMgr.Ins?.GetUI<ToolSelectUI>() is { activeSelf: true } s && s.allSelectCard.Count > index && !RayMask.IsOpen, "the card strip");
        // The strip is already active while it slides in; tapping waits for the slide time plus a
        // tenth of a second so the card is at its final place.
        Driver.RunSeconds(ToolSelectUI.SlideTime + 0.1f);
        TapUI(UIMgr.Ins!.GetUI<ToolSelectUI>()!.allSelectCard[index].btnBody);
    }

    public void Entrance()
    {
        WaitTool<RuChangTool>();
        Driver.RunSeconds(1f);
        Look("00-walk-in");
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
        Driver.RunSeconds(0.5f);
        TapUI(UIMgr.Ins!.GetUI<SelectUI>()!.btnLeft);
        Driver.RunSeconds(2.3f);
        Look("00-goal");
        // The entrance ends when the first care tool appears by itself. It raises no finish and
        // needs no Next, which is why PlayTo skips PressNext after it.
        WaitTool<PiFuHuLiTool>();
    }

    public void Blot(bool pressEarly = false)
    {
        var tool = WaitTool<PiFuHuLiTool>();
        // A copy of the spots, so the loop below searches its own list whatever the tool does with
        // its collection.
        var points = tool._allYouGuangHint.ToList();
        Driver.RunSeconds(1.5f);
        Look("01-sheets");
        for (var n = 1; n <= PiFuHuLiTool.Sheets; n++)
        {
            // A sheet carried across another spot lands there first: the finger takes the next spot still free.
            P.Until(() => points.Any(p => p.GameObject.ActiveSelf), "a spot to blot");
            var free = points.First(p => p.GameObject.ActiveSelf);
            // Keeps this round's number for the lambda, which would otherwise read the loop
            // variable itself. The second sheet, for example, is done when finishNum reaches 2.
            var done = n;
            P.DragTool(tool, free, () => tool.finishNum == done);
        }
        if (pressEarly)
        {
            // The finger goes down before the tap hint shows and lifts after it.
            P.Press(Vector3.Zero);
            P.Until(() => tool.AwaitsTap, "the tap hint");
            P.Release();
        }
        else
        {
            P.Until(() => tool.AwaitsTap, "the tap hint");
            Look("01-soaked");
            P.Tap(Vector3.Zero);
        }
        P.Until(() => Finished == 1, "the sheets lifted");
    }

    public void DarkCircles(bool massager)
    {
        var tool = WaitTool<HeiYanQuanTool>();
        // Card 3 brings the massager and card 0 the patches. The branches differ in gesture and in
        // how progress shows, and meet again at the second finish.
        PickCard(massager ? 3 : 0);
        if (massager)
        {
            P.Until(() => tool.IsPainting(tool._drawableExt!), "the massager on the right circle");
            Look("02-massager");
            // The right circle is done when its renderer is switched off; the left one has no tool
            // state to wait for and ends on the step's finish.
            P.Sweep(tool, Face.heiyanquanRightSR!, () => !Face.heiyanquanRightSR!.GameObject.ActiveSelf, rows: 6, maxRounds: 10);
            P.Until(() => tool._targetSr == Face.heiyanquanLeftSR && tool.IsPainting(tool._drawableExt!), "the massager on the left circle");
            P.Sweep(tool, Face.heiyanquanLeftSR!, () => Finished == 2, rows: 6, maxRounds: 10);
        }
        else
        {
            var record = Role.toolChangeClass;
            // Success is read from the tool, not from positions: after the first patch the tool
            // makes the left patch its DragTarget, and after the second it shows the bar.
            P.DragTool(tool, record.heiyanquanTPRightSR[0].Transform, () => tool.DragTarget == tool.objLeftTiPian[0].Transform);
            P.DragTool(tool, record.heiyanquanTPLeftSR[0].Transform, () => tool.imgBar!.GameObject.ActiveInHierarchy);
            Driver.RunSeconds(1f);
            Assert(tool.objRightTiPian[0].ActiveInHierarchy && tool.objLeftTiPian[0].ActiveInHierarchy, "both patches on her face");
            Look("02-patches");
            P.Until(() => tool.AwaitsTap, "the bar full");
            P.Tap(Vector3.Zero);
        }
        P.Until(() => Finished == 2, "the dark circles gone");
        Look("02-circles-gone");
    }

    /// <summary>Picks the shade and dabs it on the three spots, each on the next one still free; the blend is then on.</summary>
    public ZheXiaTool Dab(int shade)
    {
        var tool = WaitTool<ZheXiaTool>();
        PickCard(shade);
        for (var n = 1; n <= ZheXiaTool.Dabs; n++)
        {
            P.Until(() => tool.allCircleHint.Any(m => m.ActiveSelf), "a spot to dab");
            var free = tool.allCircleHint.First(m => m.ActiveSelf);
            var done = n;
            // The drag ends on the count, not on the spot aimed at, so each round must raise
            // _finishNum by exactly one.
            P.DragTool(tool, free.Transform, () => tool._finishNum == done);
        }
        P.Until(() => tool._isStartPressCheck, "the blend");
        return tool;
    }

    public void Conceal(int shade, float firstHold = 0f)
    {
        var tool = Dab(shade);
        // A positive firstHold splits the blend: Conceal(1, 2f) holds for two seconds, lets go,
        // then holds again until the finish. Zero gives one unbroken hold.
        if (firstHold > 0) P.Hold(firstHold);
        P.HoldUntil(() => Finished == 3, "the concealer blended");
        // She blinks once at every finish: the picture waits for her eyes to open.
        Driver.RunSeconds(0.4f);
        Look("03-concealer");
    }

    public void Powder()
    {
        var tool = WaitTool<YinYingTool>();
        // Paint is null until the puff is ready, and sweeping before that would rub without
        // painting.
        P.Until(() => tool.Paint != null, "the puff ready", 10);
        P.Sweep(tool, Face.fenbingSR!, () => Finished == 4, rows: 8, maxRounds: 10);
        // She blinks once at every finish: the picture waits for her eyes to open.
        Driver.RunSeconds(0.4f);
        Look("04-powder");
    }

    public void Contour()
    {
        var tool = WaitTool<BiZiYinYingTool>();
        // The stages run brush, shading, highlighter, highlighting. The finger only carries the
        // tool to its place in the first and third; the strokes between run by themselves.
        // IsCanDrag is asked as well, because a stage can begin before the tool may be dragged.
        P.Until(() => tool.Stage == "brush" && tool.IsCanDrag, "the contour brush");
        P.DragTool(tool, Face.biziyinyingSR!.Transform, () => tool.Stage == "shading");
        P.Until(() => tool.Stage == "highlighter" && tool.IsCanDrag, "the highlighter");
        P.DragTool(tool, Face.bizigaoguangSR!.Transform, () => tool.Stage == "highlighting");
        P.Until(() => Finished == 5, "the nose contoured");
        Driver.RunSeconds(1f);
        Look("05-contour");
    }

    public void Blush()
    {
        var tool = WaitTool<SaiHongTool>();
        PickCard(1);
        P.Until(() => tool.IsPainting(tool._drawableExt!), "the blush brush");
        // The swept renderer has the index of the picked card, 1 in both places, so the two
        // numbers must change together.
        P.Sweep(tool, Face.saihongSR[1], () => tool.IsFinish, rows: 6, maxRounds: 10);
        // She blinks once at every finish: the picture waits for her eyes to open.
        Driver.RunSeconds(0.4f);
        Look("06-blush");
    }

    public void Lenses(int colour = 2)
    {
        var tool = WaitTool<MeiTongTool>();
        PickCard(colour);
        LandLenses(tool);
        // She blinks once at every finish: the picture waits for her eyes to open.
        Driver.RunSeconds(0.4f);
        Look("07-lenses");
    }

    /// <summary>
    /// Needs a colour already picked. It is apart from Lenses so that a test which changes colours
    /// itself can still land both lenses, from the right eye through "to-left" and "left" to
    /// "done".
    /// </summary>
    public void LandLenses(MeiTongTool tool)
    {
        P.Until(() => tool.Stage == "right" && tool.IsCanDrag, "the right lens");
        P.DragTool(tool, Face.yanBaiRightSR!.Transform, () => tool.Stage == "to-left");
        P.Until(() => tool.Stage == "left" && tool.IsCanDrag, "the left lens");
        P.DragTool(tool, Face.yanBaiLeftSR!.Transform, () => tool.Stage == "done");
        P.Until(() => Finished == 7, "both lenses in");
    }

    public void Shadow()
    {
        var tool = WaitTool<YanYingTool>();
        PickCard(0);
        P.Until(() => tool._drawableExt!.canPaint, "the right lid");
        // The right lid is finished when the tool moves its draw target to the left one; only the
        // left sweep can wait for IsFinish. Index 0 matches the picked card.
        P.Sweep(tool, Face.biyanyingRightSR[0], () => tool.curDrawTarget == Face.biyanyingLeftSR[0], rows: 6, maxRounds: 10);
        P.Until(() => tool._drawableExt!.canPaint && tool.IsCanDrag, "the left lid");
        P.Sweep(tool, Face.biyanyingLeftSR[0], () => tool.IsFinish, rows: 6, maxRounds: 10);
        Driver.RunSeconds(0.8f);
        Look("08-shadow");
    }

    public void Lipstick()
    {
        var tool = WaitTool<KouHongTool>();
        PickCard(0);
        P.Until(() => tool.IsPainting(tool._drawableExt!), "the lipstick");
        P.Sweep(tool, Face.zuibaSR!, () => tool.IsFinish, rows: 5, maxRounds: 10);
        // She blinks once at every finish: the picture waits for her eyes to open.
        Driver.RunSeconds(0.4f);
        Look("09-lipstick");
    }

    public void Hair()
    {
        WaitTool<TouFaTool>();
        PickCard(2);
        // Picks a second card after the first, so the strip has to stay open after a pick.
        PickCard(1);
        // This step can finish without any pick, so the count may have risen before the cards were
        // tapped; "at least" accepts that.
        P.Until(() => Finished >= 10, "the hairstyle step done");
        // She blinks once at every finish: the picture waits for her eyes to open.
        Driver.RunSeconds(0.4f);
        Look("10-hair");
    }

    public void Outfit()
    {
        WaitTool<YiFuTool>();
        PickCard(2);
        P.Until(() => Finished >= 11, "the outfit step done");
        // She blinks once at every finish: the picture waits for her eyes to open.
        Driver.RunSeconds(0.4f);
        Look("11-outfit");
    }

    /// <summary>
    /// False as well when the UI manager or the window does not exist yet, so it can be polled at
    /// any time.
    /// </summary>
    public bool PhotoOpen => UIMgr.Ins?.GetUI<CaptureUI>() is { activeSelf: true };

    public void PhotoAndResult()
    {
        // Expects the last step finished and its Next not yet pressed.
        PressNext();
        P.Until(() => PhotoOpen, "the photo");
        Driver.RunSeconds(0.6f);
        Look("12-photo");
        TapUI(UIMgr.Ins!.GetUI<CaptureUI>()!.btnCapture);
        P.Until(() => UIMgr.Ins?.GetUI<RoleFinishUI>() is { activeSelf: true }, "the result screen", 30);
        Driver.RunSeconds(1.5f);
        Look("13-result");
    }

    static void Assert(bool holds, string what)
    {
        if (!holds) throw new InvalidOperationException("not so: " + what);
    }

    /// <summary>Plays every step before <paramref name="step"/> (concealer shade 1, the patches unless told) and presses Next into it.</summary>
    public void PlayTo(int step, bool massager = false, int shade = 1)
    {
        var steps = new Action[] { Entrance, () => Blot(), () => DarkCircles(massager), () => Conceal(shade), Powder, Contour, Blush, () => Lenses(), Shadow, Lipstick, Hair, Outfit };
        // PlayTo(3) plays the entrance, the blotting and the dark circles, and leaves the
        // concealer current with Finished at 2. Zero plays nothing, and a number beyond the list
        // stops at its end.
        for (var i = 0; i < step && i < steps.Length; i++)
        {
            steps[i]();
            if (i > 0) PressNext();
        }
    }

    public void PlayAll(bool massager = false)
    {
        EnterFromTheList();
        // Stops before the outfit, because PlayTo would also press Next after it and
        // PhotoAndResult presses that one. This needs the number passed to be 11, the outfit's
        // index in PlayTo's list.
        PlayTo(Level5StepMgr.AllSteps.Length - 1, massager);
        Outfit();
        PhotoAndResult();
    }
}
