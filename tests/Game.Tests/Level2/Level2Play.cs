/*
 * Plays care level 2 from the level list to the result screen with simulated finger input, one
 * method per step. Each step method waits for its tool, taps, drags, holds or sweeps as that step
 * needs, and then waits for the running Finished count to reach the step's number. That count
 * carries over from step to step, so the methods only work in the order PlayAll gives, with
 * PressNext between the steps that need it. Look is called at chosen moments with a picture name,
 * and the short runs before it let the view reach the state wanted for the picture.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Content.Level2;
using Game.Tests.Flows.Care;
using Logic.Global.UI;
using Logic.Level2;
using Logic.Level2.HuLiTool;

namespace Game.Tests.Level2;

/// <summary>
/// Care level 2 played by the finger, step by step, from the care-level list to the result screen.
/// A caller may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public sealed class Level2Play : CareLevelPlay
{
    public Level2Play(TestDriver d, Action<string>? look = null) : base(d, look) { }

    public DogController Dog => DogController.Ins!;
    public DogLayer Layer => Dog.dogLayer;

    /// <summary>A returning player with level 2 open taps the care-level card of the dog.</summary>
    public void EnterFromTheList() => EnterFromTheList(2, () => DogController.Ins != null);

    /// <summary>
    /// Throws with the name of the missing child, so a renamed tap target is reported as such and
    /// not as a null reference further on.
    /// </summary>
    GameObject Child(string name) => Dog.spineRuChang.Transform.Find(name)?.GameObject ?? throw new InvalidOperationException("no " + name);

    /// <summary>
    /// The three targets come out one after the other: the paper is inactive until the can is
    /// tapped, and the dog until the paper is. Hence a wait before each tap. The entrance does not
    /// add to Finished, which is why Shave waits for 1.
    /// </summary>
    public void Entrance()
    {
        WaitTool<RuChangTool>();
        var can = Child(Level2Names.TapLitter2);
        P.Until(() => can.ActiveInHierarchy, "the can to tap");
        Driver.RunSeconds(0.4f);
        Look("0-intro");
        P.Tap(can.Transform);
        var paper = Child(Level2Names.TapLitter1);
        P.Until(() => paper.ActiveInHierarchy, "the paper to tap");
        P.Tap(paper.Transform);
        var dog = Child(Level2Names.TapDog);
        P.Until(() => dog.ActiveInHierarchy, "the dog to tap");
        P.Tap(dog.Transform);
        P.Until(() => Dog.spineLevelTarget.Alive() && Dog.spineLevelTarget.GameObject.ActiveSelf, "the goal");
        Driver.RunSeconds(1f);
        Look("0-goal");
    }

    public void Shave()
    {
        var tool = WaitTool<TiMaoTool>();
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
        Driver.RunSeconds(0.5f);
        Look("1-popup");
        TapUI(UIMgr.Ins!.GetUI<SelectUI>()!.btnLeft);
        // Ten rounds is a bound, so a clump that never comes off ends in the failed wait below and
        // not in an endless loop. The first mark still active is looked up anew each round,
        // because a drag may take a different clump than the one aimed at.
        for (var round = 0; round < 10 && tool.finishChanMaoCount < TiMaoTool.Clumps; round++)
        {
            var left = Layer.allChanMaoPosMark.FindIndex(m => m.ActiveSelf);
            if (left < 0) break;
            // Counts the marks already hidden; the drag ends when any further one goes. With two
            // hidden before, it ends at three. The marks and the clumps share their index, so the
            // mark found at left gives the clump to drag to.
            var before = Layer.allChanMaoPosMark.Count(m => !m.ActiveSelf);
            P.DragTool(tool, Layer.allChanMao[left].Transform, () => Layer.allChanMaoPosMark.Count(m => !m.ActiveSelf) > before);
            if (round == 1) Look("1-shaving");
        }
        P.Until(() => Finished == 1, "the five clumps shaved off");
        Driver.RunSeconds(0.6f);
        Look("1-shaved");
    }

    public void Comb(int card)
    {
        var tool = WaitTool<ShuMaoTool>();
        PickCard(card);
        // The carried tool being hidden is the sign that it arrived. The null check keeps a tool
        // that is not set yet from passing for one. From there the combing runs to its end without
        // the finger.
        P.DragTool(tool, Layer.shuMaoPosMark, () => tool._curTool != null && !tool._curTool.GameObject.ActiveSelf);
        Driver.RunSeconds(1.2f);
        Look("2-combing");
        P.Until(() => Finished == 2, "the dog combed");
    }

    public void Ticks()
    {
        var tool = WaitTool<QuChongTool>();
        P.Until(() => Layer.allQuChongPosMark[0].ActiveInHierarchy, "the ticks", 10);
        Look("3-ticks");
        // Each drag ends when its own mark is hidden, so a tick already taken on the way to
        // another one meets its condition at once.
        foreach (var mark in Layer.allQuChongPosMark)
            P.DragTool(tool, mark.Transform, () => !mark.ActiveSelf);
        P.Until(() => Finished == 3, "the ticks picked out");
        Driver.RunSeconds(0.3f);
        Look("3-ticks-out");
    }

    public void EarHair()
    {
        var tool = WaitTool<JianErMaoTool>();
        P.Until(() => Layer.allJianMaoPosMark[0].GameObject.ActiveInHierarchy, "the ear hair");
        foreach (var mark in Layer.allJianMaoPosMark)
            P.DragTool(tool, mark, () => !mark.GameObject.ActiveSelf);
        P.Until(() => Finished == 4, "the ear hair trimmed");
        Driver.RunSeconds(0.3f);
        Look("4-trimmed");
    }

    /// <summary>
    /// Goes through the tool's stages in order: the drops lead to "massage", holding leads to
    /// "pad0", the two pads to "pad1" and "tweezers", and the tweezers finish the step. Each action
    /// waits for the stage that the next one needs.
    /// </summary>
    public void CleanEar()
    {
        var tool = WaitTool<ErDuoQingXiTool>();
        P.DragTool(tool, Layer.erDuoPosMark, () => tool.Stage == "massage");
        Driver.RunSeconds(0.4f);
        Look("5-massage");
        P.HoldUntil(() => tool.Stage == "pad0", "the ear massaged", Layer.erDuoPosMark.Position);
        var dirt = Layer.erDuoNiPosMark[2];
        P.DragTool(tool, dirt, () => tool.Stage == "pad1");
        P.DragTool(tool, dirt, () => tool.Stage == "tweezers");
        Look("5-pads");
        // The tweezers count at their cotton tip, which hangs below the handle, so the aim is
        // shifted by that distance; the handle on the dirt would not finish the step.
        P.DragTool(tool, dirt, () => Finished == 5, new Vector2(0, Level2ToolArt.CottonTipBelow));
        Driver.RunSeconds(1.2f);
        Look("5-clean");
    }

    /// <summary>
    /// Needs no finger: the step plays by itself, so the picture has to be taken before the wait
    /// for its end.
    /// </summary>
    public void Rinse()
    {
        WaitTool<ChongShuiTool>();
        Driver.RunSeconds(1.2f);
        Look("6-rinse");
        P.Until(() => Finished == 6, "the first rinse");
        Driver.RunSeconds(0.4f);
        Look("6-wet");
    }

    public void Lather()
    {
        // Three kinds of input follow each other: a tap on the pump, a hold until the sponge is
        // lathered, and a sweep over the dog. Foam stays null until the sponge is ready to paint,
        // so the sweep must not start earlier.
        var tool = WaitTool<YuHuaTool>();
        P.Until(() => tool.jiYePosMark!.ActiveInHierarchy, "the pump");
        Driver.RunSeconds(0.3f);
        Look("7-pump");
        P.Tap(tool.jiYePosMark!.Transform);
        P.Until(() => tool.IsStartPressCheck, "the lather hold");
        P.HoldUntil(() => tool.objYuHua!.ActiveSelf, "the sponge lathered");
        P.Until(() => tool.Foam != null, "the sponge over the dog");
        P.Sweep(tool, Layer.srPaoMo, () => Finished == 7);
        Driver.RunSeconds(0.3f);
        Look("7-foam");
    }

    public void Brush(int card)
    {
        var tool = WaitTool<ShunMaoTool>();
        PickCard(card);
        P.Until(() => tool.Brushing != null, "the brush over the foam");
        P.Sweep(tool, Layer.srPaoMo, () => Finished == 8);
        Driver.RunSeconds(0.3f);
        Look("8-brushed");
    }

    public void Towel()
    {
        var tool = WaitTool<ChongXiTool>();
        P.Until(() => tool.Towel != null, "the towel");
        Look("9-rinsed");
        P.Sweep(tool, Layer.srShiShui, () => Finished == 9);
        Driver.RunSeconds(0.3f);
        Look("9-towelled");
    }

    public void Dry()
    {
        WaitTool<HongGanTool>();
        P.Until(() => Layer.objHongGanBtn.ActiveInHierarchy, "the dryer's button", 10);
        Driver.RunSeconds(0.3f);
        Look("10-dryer");
        P.Tap(Layer.objHongGanBtn.Transform);
        P.Until(() => Finished == 10, "the dog dried");
        Look("10-dry");
    }

    public void Clip()
    {
        WaitTool<TiBianMaoTool>();
        var at = Layer.dogCenter.Position;
        // A first hold gets the clipping part of the way for the picture. Progress is kept when
        // the finger lifts, so the second hold only has to do the rest.
        P.Hold(1.6f, at);
        Look("11-clipping");
        P.HoldUntil(() => Finished == 11, "the legs clipped", at);
        Look("11-clipped");
    }

    public void Snip()
    {
        var tool = WaitTool<JianDaoTool>();
        P.Until(() => tool.Snipping != null, "the scissors");
        P.Sweep(tool, Layer.srJianZiZaMao, () => Finished == 12, rows: 10);
        Driver.RunSeconds(0.3f);
        Look("12-snipped");
    }

    public void Dress(int card)
    {
        WaitTool<HuanZhuangTool>();
        PickCard(card);
        // At least 13, not exactly 13, so a further finish report does not make the wait miss its
        // moment.
        P.Until(() => Finished >= 13, "an outfit on");
        Driver.RunSeconds(1.2f);
        Look("13-dressed");
    }

    /// <summary>
    /// The entrance goes over into the shaving by itself, so no PressNext stands between them. The
    /// numbers given to Comb, Brush and Dress are the cards to pick.
    /// </summary>
    public void PlayAll()
    {
        EnterFromTheList();
        Entrance();
        Shave();
        PressNext();
        Comb(1);
        PressNext();
        Ticks();
        PressNext();
        EarHair();
        PressNext();
        CleanEar();
        PressNext();
        Rinse();
        PressNext();
        Lather();
        PressNext();
        Brush(0);
        PressNext();
        Towel();
        PressNext();
        Dry();
        PressNext();
        Clip();
        PressNext();
        Snip();
        PressNext();
        Dress(2);
        PhotoAndResult(14);
    }
}
