/*
 * Plays the steps of care level 7 with simulated input, one method to a step. A step method waits
 * for its tool to start, makes the gesture through P or Driver, and waits for the tool's state or
 * the running count Finished to show the result. Those counts are absolute (Alcohol waits for 2,
 * Wax for 7), so the methods work only in the order that Steps lists. PlayTo runs that list up to
 * a named tool and PlayAll runs it to the end, both after entering the level from the care list.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level7;
using Logic.Level7.HuLiTool;

namespace Game.Tests.Level7;

/// <summary>
/// Care level 7 played by the finger, step by step, from the care-level list to the result screen. A caller
/// may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public sealed class Level7Play : CareLevelPlay
{
    public Level7Play(TestDriver d, Action<string>? look = null) : base(d, look) { }

    /// <summary>
    /// Goes through the controller at each read, so it follows the current level; reading it before
    /// the level is entered fails, as Ins is still null then.
    /// </summary>
    public static earController Ear => Role7Controller.Ins!.earLayer;

    /// <summary>A returning player with level 7 open taps its card on the care-level list.</summary>
    public void EnterFromTheList() => EnterFromTheList(7, () => Role7Controller.Ins != null);

    /// <summary>
    /// WaitingTap holds the index of the mark being waited for, so each tap is made only after its
    /// own index comes up. This method waits for no Finished count: the earrings are the first step
    /// to raise it, to 1.
    /// </summary>
    public void Entrance()
    {
        var tool = WaitTool<RuChangTool>();
        P.Until(() => tool.WaitingTap == 0, "the first tap mark");
        Driver.RunFrames(2);
        Look("0-arrive");
        P.Tap(tool.clickList[0].Transform);
        P.Until(() => tool.WaitingTap == 1, "the second tap mark");
        Driver.RunFrames(2);
        Look("0-headphones");
        P.Tap(tool.clickList[1].Transform);
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
        Driver.RunSeconds(0.5f);
        TapUI(UIMgr.Ins!.GetUI<SelectUI>()!.btnRight);
        Driver.RunSeconds(0.6f);
        Look("0-target");
    }

    public void Earrings()
    {
        WaitTool<ZhaiErDingTool>();
        Driver.RunSeconds(0.8f);
        Look("1-earrings");
        // Loops over a copy, so the loop stays valid even if a tap changes the list.
        foreach (var earring in Ear.erHuanList.ToList())
        {
            P.Tap(earring.Transform);
            Driver.RunFrames(3);
        }
        P.Until(() => Finished == 1, "the earrings off");
        Driver.RunSeconds(0.3f);
        Look("1-off");
    }

    public void Alcohol()
    {
        var tool = WaitTool<XiaoDuZhunBeiTool>();
        P.Until(() => tool.IsCanDrag, "the tweezers");
        Look("2-bottle");
        P.DragTool(tool, tool.TriggerTransform!, () => !tool.jiuJingNieZi!.ActiveSelf);
        Driver.RunSeconds(0.9f);
        Look("2-soak");
        P.Until(() => Finished == 2, "the pad soaked");
    }

    /// <summary>Carries the tool (it moves by the finger's motion) to the top left corner of the layer, where a sweep starts.</summary>
    public void BringTo(BaseTool tool, Engine.Graphics.SpriteRenderer layer)
    {
        var dragged = tool.DragTarget ?? tool.Transform;
        var from = dragged.Position;
        var b = layer.WorldBounds;
        var to = new Vector3(b.X, b.YMax, 0);
        Driver.PressWorld(from);
        Driver.RunFrame();
        // Moves in 20 equal parts, f = 1 covering 5% of the way and f = 20 landing exactly on the
        // corner, since the tool follows motion and not a single jump.
        for (var f = 1; f <= 20; f++) Driver.MoveWorld(Vector3.Lerp(from, to, f / 20f));
        Driver.Release();
        Driver.RunFrames(2);
    }

    /// <summary>
    /// The layer comes as a function so that it is looked up on the live ear once the tool has
    /// started. The step argument is the value Finished must reach. The wait after the sweep is
    /// needed because the sweep may also end by running out of its 10 rounds.
    /// </summary>
    public void Wipe<T>(Func<earController, Engine.Graphics.SpriteRenderer> layer, int step, string look) where T : global::Logic.Level7.HuLiTool.WipeTool
    {
        var tool = WaitTool<T>();
        P.Until(() => tool.Wiping && tool.IsCanDrag, typeof(T).Name + " wipes");
        Driver.RunFrames(3);
        Look(look);
        BringTo(tool, layer(Ear));
        P.Sweep(tool, layer(Ear), () => Finished == step, rows: 10, maxRounds: 10);
        P.Until(() => Finished == step, typeof(T).Name + " done");
        Driver.RunSeconds(0.6f);
        Look(look + "-done");
    }

    public void PrepareThread()
    {
        var tool = WaitTool<QingJieXianZhunBeiTool>();
        P.Until(() => tool._isStartPressCheck, "the thread to drag");
        Look("4-thread");
        P.DragTool(tool, tool.chuFaDongHua!, () => !tool.qingJieXian[0].ActiveSelf, frames: 40);
        P.Until(() => Finished == 4, "the threads ready");
    }

    public void PullThreads()
    {
        var tool = WaitTool<QingLiErDongTool>();
        for (var n = 0; n < 3; n++)
        {
            // A for loop has one shared n, which lambdas would see change; the copy keeps this
            // round's number for them.
            var thread = n;
            P.Until(() => tool.Thread == thread && tool.IsCanDrag, "thread " + n);
            if (n == 0) Look("5-holes");
            var tip = Ear.qingJieXianTranList[n].qingJieXian[0];
            // The drag moves the thread's root, but its tip has to meet the hole. The offset is
            // root minus tip: with the root 2 units right of the tip, the root must end 2 units
            // right of the hole.
            var offset = Ear.qingJieXian[n].Transform.Position - tip.Position;
            P.DragTool(tool, Ear.erDongs[n], () => tool.Pulling, new Vector2(offset.X, offset.Y));
            Driver.RunFrames(2);
            P.Hold(0.5f);
            if (n == 0) Look("5-pull");
            // The thread counts as through once the tool moves on to the next index, so after the
            // last one Thread must reach 3.
            P.HoldUntil(() => tool.Thread > thread, "thread " + n + " pulled through");
        }
        P.Until(() => Finished == 5, "the holes clean");
    }

    public void Wax()
    {
        var tool = WaitTool<QingLiDingNing1Tool>();
        Driver.RunSeconds(0.4f);
        Look("7-zoom");
        for (var n = 0; n < 5; n++)
        {
            var piece = n;
            P.Until(() => tool.Piece == piece && tool.IsCanDrag, "wax piece " + n);
            if (n == 0) Look("7-canal");
            P.DragTool(tool, Ear.allDingNings[n].Transform, () => !Ear.allDingNings[piece].ActiveSelf);
        }
        P.Until(() => Finished == 7, "the wax out");
        Driver.RunSeconds(0.3f);
        Look("7-out");
    }

    public void Feather()
    {
        var tool = WaitTool<FangSongHuanJieTool>();
        P.Until(() => tool.Stage == "sweep" && tool.IsCanDrag, "the feather wand", 20);
        Driver.RunFrames(3);
        Look("10-feather");
        var crumbs = Ear.SuiSui;
        var wand = tool.eMaoBang!.Transform;
        // Stage is looked at between rounds, after the finger has lifted, so a round once begun is
        // swept to its end. The bounds are read afresh for each round.
        for (var round = 0; round < 10 && tool.Stage == "sweep"; round++)
        {
            var b = crumbs.WorldBounds;
            Driver.PressWorld(wand.Position);
            Driver.RunFrame();
            var at = wand.Position;
            for (var r = 0; r <= 8; r++)
            {
                // Nine rows from top to bottom: r = 0 is the top edge, r = 4 the middle, r = 8 the
                // bottom. Even rows run left to right and odd ones back, so the wand has no long
                // way to the next row.
                var y = b.YMax - b.Height * r / 8;
                var (x0, x1) = r % 2 == 0 ? (b.X, b.XMax) : (b.XMax, b.X);
                for (var s = 0; s <= 10; s++)
                {
                    // The wand follows the finger's motion: the finger moves by what the wand should.
                    var want = new Vector3(x0 + (x1 - x0) * s / 10f, y, 0);
                    // Corrects from where the wand really is: with the wand at x = 2 and 3 wanted,
                    // the finger moves on by 1. Adding up planned steps instead would let any lag
                    // or limit on the wand build up as an error.
                    at += want - wand.Position;
                    Driver.MoveWorld(at);
                }
            }
            Driver.Release();
            Driver.RunFrames(2);
        }
        P.Until(() => tool.Stage == "relax", "the crumbs swept");
        Look("10-swept");
        P.Until(() => Finished == 10, "the patient relaxed", 20);
        Look("10-relaxed");
    }

    /// <summary>The steps in play order, each with what the finger does in it and the next button after it.</summary>
    IEnumerable<(string tool, Action play)> Steps() => new (string, Action)[]
    {
        ("RuChangTool", Entrance),
        ("ZhaiErDingTool", () => { Earrings(); PressNext(); }),
        ("XiaoDuZhunBeiTool", () => { Alcohol(); PressNext(); }),
        ("ErDuoXiaoDuTool", () => { Wipe<ErDuoXiaoDuTool>(e => e.wuGou, 3, "3-wipe"); PressNext(); }),
        ("QingJieXianZhunBeiTool", () => { PrepareThread(); PressNext(); }),
        ("QingLiErDongTool", () => { PullThreads(); PressNext(); }),
        ("QiLiWaiErKuoErMaoTool", () => { Wipe<QiLiWaiErKuoErMaoTool>(e => e.erMao, 6, "6-trim"); PressNext(); }),
        ("QingLiDingNing1Tool", () => { Wax(); PressNext(); }),
        ("QingLiDingNing2Tool", () => { Wipe<QingLiDingNing2Tool>(e => e.erDao_SuiSui, 8, "8-vacuum"); PressNext(); }),
        ("QingLiDingNing3Tool", () => { Wipe<QingLiDingNing3Tool>(e => e.yaoGao, 9, "9-ointment"); PressNext(); }),
        ("FangSongHuanJieTool", () => { Feather(); PhotoAndResult(11); }),
    };

    /// <summary>Enters the level and plays every step before <paramref name="tool"/>; that step's tool has started when this returns.</summary>
    public void PlayTo(string tool)
    {
        // The named step itself is not played. A name missing from Steps would play the whole
        // level and then wait for a tool that is not in the list.
        EnterFromTheList();
        foreach (var (name, play) in Steps())
        {
            if (name == tool) break;
            play();
        }
        P.Until(() => BaseStepMgr.CurStepName == tool && BaseStepMgr.currentToolObj.Alive(), tool + " starts");
    }

    public void PlayAll()
    {
        EnterFromTheList();
        foreach (var (_, play) in Steps()) play();
    }
}
