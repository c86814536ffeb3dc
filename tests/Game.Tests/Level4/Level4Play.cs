/*
 * Drives the level 4 makeover through a CarePointer, with one method for each step, from entering
 * the level to the result. A step method waits for its tool with WaitTool, picks a card where the
 * tool offers them, then drags, sweeps or peels while watching the tool's public state. Finished
 * and Started are counted by event handlers, and several steps wait for an exact count, so they
 * rely on the earlier steps having been played. Look passes named moments to the optional
 * callback, and PlayAll holds the working order.
 */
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
    /// <summary>
    /// The first two rise through the handlers set up in EnterFromTheList, so they stay at zero for
    /// a caller who gets into the level another way. NotesTapped is raised only by Entrance.
    /// </summary>
    public int Finished, Started, NotesTapped;
    readonly Action<string>? _look;

    public Level4Play(TestDriver d, Action<string>? look = null)
    {
        Driver = d;
        P = new CarePointer(d);
        Screens = new ScreenFixtures();
        _look = look;
    }

    /// <summary>
    /// Null until the level's scene is up, so it and Face may be used only after entering.
    /// </summary>
    public Role4Controller Role => Role4Controller.Ins!;

    public CharacteLayerMode Face => Role.roleLayer!;

    /// <summary>
    /// Waits until the current tool object is alive and carries a T, then returns that component.
    /// The Alive check covers the change from one step to the next, when the previous tool's object
    /// may already be destroyed. The type name goes into the wait's message, so a timeout tells
    /// which tool did not start.
    /// </summary>
    public T WaitTool<T>() where T : BaseTool
    {
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    void Look(string what) => _look?.Invoke(what);

    /// <summary>
    /// The level counts as entered once both the role and a living tool exist; the role alone can
    /// be there before the first step has begun.
    /// </summary>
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
        // Waits for twenty notes to have spawned, so that some are on their way down when the
        // tapping starts.
        P.Until(() => tool._startFlyMoney && tool.Spawned >= 20, "the money shower");
        Look("0-money");
        // The finger catches a few notes on their way down.
        for (var i = 0; i < 6 && tool.Alive(); i++)
        {
            var parent = tool.moneyParent!;
            // Takes the first note that is active, inside the middle of the view and still has a
            // width. A caught note shrinks to an X scale of zero, so this condition also passes
            // over those already tapped.
            var note = Enumerable.Range(0, parent.ChildCount).Select(parent.GetChild).FirstOrDefault(n => n.GameObject.ActiveSelf && n.LocalScale.X > 0 && InView(n.Position));
            if (note != null)
            {
                P.Tap(note);
                // Counts the tap only if the note has collapsed, so a tap that missed a moving
                // note is not counted.
                if (note.LocalScale.X == 0) NotesTapped++;
            }
            P.Wait(0.1f);
        }
        // The entrance may end without a popup, depending on the game's configuration. The tool
        // being gone is then the sign to go on, and the block below is skipped.
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true } || !tool.Alive(), "the two-choice popup");
        if (UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true } popup)
        {
            P.Wait(0.5f);
            Look("0-popup");
            P.TapUI(popup.btnLeft!.Transform);
        }
    }

    // The middle of the view: the display's buttons line its top and bottom edges.
    static bool InView(Vector3 p) => GameCamera.Ins is { } c && p.Y < c.CurUpBorder - 8 && p.Y > c.CurDownBorder + 8 && p.X > c.CurLeftBorder + 2 && p.X < c.CurRightBorder - 2;

    public void Wash()
    {
        var tool = WaitTool<XiTouTool>();
        Look("1-start");
        P.DragTool(tool, Face.xifagao!.Transform, () => tool.Stage != "bottle");
        P.Until(() => tool.Stage == "cards", "the brush cards");
        P.Pick(0);
        P.Until(() => tool.Stage == "foam" && tool.IsCanDrag, "the brush over her hair");
        // Brings the held brush over the foam before the sweep begins, so that the strokes start
        // on the area to be covered. The other painting steps do the same.
        P.BringTo(tool, Face.toufapaomoSR!);
        P.Sweep(tool, Face.toufapaomoSR!, () => tool.Stage != "foam");
        Look("1-foam");
        P.Until(() => tool.Stage == "shower" && tool.IsCanDrag, "the shower head");
        P.DragTool(tool, Face.toufapaomoSR!.Transform, () => tool.Stage != "shower");
        P.Until(() => Finished == 1, "the hair rinsed");
        Look("1-rinsed");
    }

    /// <summary>
    /// Goes over the pimples twice, first with the needle and then with the loop. The step is
    /// finished only after both passes.
    /// </summary>
    public void Pimples()
    {
        var tool = WaitTool<QuDouTool>();
        foreach (var phase in new[] { "needle", "loop" })
        {
            P.Until(() => tool.Phase == phase && tool.IsCanDrag, "the " + phase);
            if (phase == "needle") Look("2-needle");
            for (var i = 0; i < QuDouTool.Pimples; i++)
            {
                // Taken from the tool's running count and not from the index, because the count
                // does not start over with the loop: after three needle holds, the first loop hold
                // waits for four.
                var done = tool.finishNum + 1;
                P.DragTool(tool, Face.doudouSR[i].Transform, () => tool.Holding);
                // The count and the end of the hold are both awaited, since the tool cannot be
                // dragged to the next pimple while it is holding.
                P.Until(() => tool.finishNum == done && !tool.Holding, $"the {phase} hold on pimple {i}");
            }
        }
        P.Until(() => Finished == 2, "the pimples squeezed");
        Look("2-marks");
    }

    public void Strip()
    {
        var tool = WaitTool<HeiTouTool>();
        P.Pick(1);
        P.Until(() => tool.Stage == "strip" && tool.IsCanDrag, "the nose strip");
        P.DragTool(tool, Face.heitoutieSR!.Transform, () => tool.Stage != "strip");
        // Leaving "strip" means only that the strip was laid on. It must reach "peel" before the
        // finger can pull it off.
        P.Until(() => tool.Stage == "peel", "the strip set", 10);
        P.Wait(0.3f);
        Look("3-strip");
        P.Peel(tool.srHeiTouTie!, () => tool.Peel.Alive());
        P.Until(() => Finished == 3, "the strip peeled");
        P.Wait(0.3f);
        Look("3-peeled");
    }

    public void Balm()
    {
        var tool = WaitTool<ZuiBuHuLiTool>();
        P.Pick(0);
        P.Until(() => tool.Stage == "rub" && tool.IsCanDrag, "the spoon of balm");
        P.BringTo(tool, tool.Balm!);
        // The sweep ends when the tool leaves its rubbing stage; the finish comes later, once the
        // balm has soaked in.
        P.Sweep(tool, tool.Balm!, () => tool.Stage != "rub");
        P.Wait(1f);
        Look("4-soak");
        P.Until(() => Finished == 4, "the balm soaked in");
    }

    /// <summary>The face mask: the cream of card 0 painted and peeled, or a sheet of a later card laid on and peeled.</summary>
    public void Mask(int card = 0)
    {
        var tool = WaitTool<MianMoTool>();
        P.Pick(card);
        var face = Face.mianmoSR!;
        if (card == 0)
        {
            // Dragging and painting are enabled separately, so canPaint is awaited too; strokes
            // made before that would leave no cream.
            P.Until(() => tool.Stage == "cream" && tool.IsCanDrag && tool._drawableExt!.canPaint, "the cream jar");
            P.BringTo(tool, face);
            P.Sweep(tool, face, () => tool.Stage != "cream", rows: 10, maxRounds: 10);
        }
        else
        {
            P.Until(() => tool.Stage == "sheet" && tool.IsCanDrag, "the sheet");
            P.DragTool(tool, face.Transform, () => tool.Stage != "sheet");
        }
        // Cream and sheet meet here: whichever card was picked, the peeling is the same from this
        // point on.
        P.Until(() => tool.PeelReady, "the mask ready to peel");
        P.Wait(0.5f);
        Look("5-mask");
        // This condition is already true when the peel starts and turns false as it succeeds, the
        // reverse of the end conditions given to DragTool and Sweep.
        P.Peel(face, () => tool.PeelReady);
        P.Until(() => tool.Stage == "done", "the mask peeled");
        P.Wait(0.3f);
        Look("5-clear");
    }

    public void Trim()
    {
        var tool = WaitTool<XiuMeiTool>();
        // The order must match the tool's own, right and then left, because the loop waits for
        // Side to name each in turn. The brows are fetched beforehand, as each one is destroyed
        // once trimmed.
        var brows = new[] { ("right", Face.srZaLuanMeiMao_RightSR!), ("left", Face.srZaLuanMeiMao_LeftSR!) };
        foreach (var (side, brow) in brows)
        {
            P.Until(() => tool.Side == side && tool.IsCanDrag && !tool.Trimming, "the trimmer for the " + side + " brow");
            if (side == "right") Look("6-trimmer");
            P.DragTool(tool, brow.Transform, () => tool.Trimming);
            P.Until(() => !brow.Alive(), "the " + side + " brow trimmed");
        }
        P.Until(() => tool.Side == "done" && tool.IsFinish, "both brows trimmed");
    }

    /// <summary>Paints the brows in the colour of <paramref name="card"/>, the right one first.</summary>
    public void BrowColour(int card = 0)
    {
        var tool = WaitTool<HuaMeiTool>();
        P.Pick(card);
        foreach (var (side, brow) in new[] { ("right", Face.huameiRightSR[card]), ("left", Face.huameiLeftSR[card]) })
        {
            P.Until(() => tool.Side == side && tool.IsCanDrag && tool.IsPainting(tool._drawableExt!), "the pencil on the " + side + " brow");
            P.BringTo(tool, brow);
            // Stops when Side moves off this brow, which works for both: the right one gives way
            // to the left, and the left one to whatever the tool sets at its end.
            P.Sweep(tool, brow, () => tool.Side != side, rows: 4, maxRounds: 10);
        }
        P.Until(() => tool.IsFinish, "both brows coloured");
        Look("7-brows");
    }

    public void Blush()
    {
        var tool = WaitTool<SaiHongTool>();
        P.PickOnStrip(0);
        P.Until(() => tool.IsCanDrag && tool.IsPainting(tool._drawableExt!), "the blush brush");
        // The index must be the one picked on the strip, since each card paints its own overlay.
        // The lipstick step follows the same rule.
        P.BringTo(tool, Face.saihongSR[0]);
        P.Sweep(tool, Face.saihongSR[0], () => tool.IsFinish, rows: 6, maxRounds: 10);
        Look("8-blush");
    }

    public void Shadow()
    {
        var tool = WaitTool<YanYingTool>();
        P.PickOnStrip(0);
        foreach (var lid in new[] { Face.biyanyingRightSR[0], Face.biyanyingLeftSR[0] })
        {
            P.Until(() => tool.curDrawTarget == lid && tool._drawableExt!.canPaint && tool.IsCanDrag, "the brush on " + lid.GameObject.Name);
            // Read before the sweep, so the target is one more lid than were done at that moment.
            // IsFinish is accepted as well, because the second lid also ends the step.
            var done = tool._finishNum + 1;
            P.BringTo(tool, lid);
            P.Sweep(tool, lid, () => tool._finishNum >= done || tool.IsFinish, rows: 5, maxRounds: 10);
        }
        P.Until(() => tool.IsFinish, "both lids shadowed");
        P.Wait(1f);
        Look("9-shadow");
    }

    public void Lipstick()
    {
        var tool = WaitTool<KouHongTool>();
        P.PickOnStrip(0);
        P.Until(() => tool.IsCanDrag && tool.IsPainting(tool._drawableExt!), "the lipstick");
        P.BringTo(tool, Face.kouhongSR[0]);
        P.Sweep(tool, Face.kouhongSR[0], () => tool.IsFinish, rows: 4, maxRounds: 10);
        Look("10-lipstick");
    }

    public void Hair()
    {
        var tool = WaitTool<HairTool>();
        P.Pick(1);
        // Picking a card is all the hand work this step has. The hairstyle needs no drag, and the
        // outfit step works the same way.
        P.Until(() => tool.IsFinish, "the hairstyle");
        P.Wait(0.5f);
        Look("11-hair");
    }

    public void Outfit()
    {
        var tool = WaitTool<YiFuTool>();
        P.Pick(0);
        P.Until(() => tool.IsFinish, "the outfit");
        P.Wait(0.5f);
        Look("12-outfit");
    }

    public void PressNext() => P.PressNext();

    /// <summary>The steps built so far, in play order; each ends with its next press where one shows.</summary>
    public void PlayAll()
    {
        // The entrance runs into the hair wash with no press between them. From the wash on, each
        // step is followed by a press, and the one after the outfit opens the way to the photo.
        EnterFromTheList();
        Entrance();
        Wash();
        PressNext();
        Pimples();
        PressNext();
        Strip();
        PressNext();
        Balm();
        PressNext();
        Mask();
        PressNext();
        Trim();
        PressNext();
        BrowColour();
        PressNext();
        Blush();
        PressNext();
        Shadow();
        PressNext();
        Lipstick();
        PressNext();
        Hair();
        PressNext();
        Outfit();
        PressNext();
        P.PhotoAndResult(name => Look("13-" + name));
    }
}
