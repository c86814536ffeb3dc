/*
 * Plays care level 3 with finger input, one public method for each part of the visit, on top of
 * the waiting, dragging and picture helpers inherited from CarePlay. A treatment method waits for
 * its own tool to come up, then alternates drags, taps or sweeps with waits on that tool's state.
 * Its end is read from the running count of finished steps, which carries on from one method to
 * the next. The methods therefore depend on being called in the order PlayAll uses, with a next
 * press between treatments.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Logic.Global.UI;
using Logic.Level3;
using Logic.Level3.HuLiTool;

namespace Game.Tests.Level3;

/// <summary>
/// Care level 3 played by the finger, step by step, from the care-level list to the result screen. A
/// caller may look at the game at each named moment (a pixel test takes its picture there).
/// </summary>
public sealed class Level3Play : CarePlay
{
    public Level3Play(TestDriver d, Action<string>? look = null) : base(d, look) { }

    /// <summary>
    /// Looked up on each read and not kept, so it follows the scene. Before Enter has brought the
    /// level up it throws a readable message, where a plain null would fail further on.
    /// </summary>
    public static Role3Controller Role => Role3Controller.Ins ?? throw new InvalidOperationException("no woman in the scene");
    public static RoleLayer Layer => Role.roleLayer;

    public void Enter()
    {
        Visit.EnterFromTheList(3, () => Role3Controller.Ins != null);
        Driver.RunSeconds(0.5f);
        Look("0-start");
    }

    public void Intro()
    {
        Visit.WaitTool<RuChangTool>();
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
        Driver.RunSeconds(0.5f);
        Visit.TapUI(UIMgr.Ins!.GetUI<SelectUI>()!.btnLeft);
        // An exact match, so the intro must have raised this count once and no more by the time it
        // is polled.
        P.Until(() => Started == 1, "the intro over");
    }

    public void Remover()
    {
        var tool = Visit.WaitTool<XieChunZhuangTool>();
        Driver.RunSeconds(0.6f);
        Look("1-bottle");
        P.DragTool(tool, tool.checkArea!, () => !tool.xieZhuangMianGan!.ActiveSelf);
        // One tool carries both pads in turn. The second drag may start only after the tool has
        // switched its drag target to the second pad and accepts dragging again; the first pad
        // vanishing is not enough.
        P.Until(() => tool.DragTarget == tool.xieZhuangMianShi!.Transform && tool.IsCanDrag, "the wet pad");
        P.DragTool(tool, Layer.zuiBuPosMark, () => !tool.xieZhuangMianShi!.ActiveSelf);
        Driver.RunSeconds(0.3f);
        Look("1-removed");
        P.Until(() => Finished == 1, "the lipstick wiped off");
    }

    public void Disinfect()
    {
        var tool = Visit.WaitTool<JiuJingMianTool>();
        // The wipe has two phases: it waits for a tap, and only the opened wipe can be dragged to
        // her lips.
        P.Until(() => tool.WaitsForTap, "the sealed wipe");
        Look("2-wipe");
        P.Tap(tool.clickCheckArea!.Transform);
        P.Until(() => tool.IsOpen, "the wipe torn open");
        P.DragTool(tool, Layer.zuiBuPosMark, () => !tool.mainSpine!.GameObject.ActiveSelf);
        Driver.RunSeconds(0.3f);
        Look("2-disinfected");
        P.Until(() => Finished == 2, "the lips disinfected");
    }

    public void Scrub()
    {
        var tool = Visit.WaitTool<MoShaGaoTool>();
        P.Until(() => tool.DragTarget == tool.objMoShaGao!.Transform && tool.IsCanDrag, "the scrub tube");
        P.DragTool(tool, Layer.zuiBuPosMark, () => !tool.objMoShaGao!.ActiveSelf);
        P.Until(() => tool.BlobCount == MoShaGaoTool.Blobs, "three scrub blobs");
        Driver.RunSeconds(0.3f);
        Look("3-scrub");
        P.Until(() => tool.DragTarget == tool.objMianQian!.Transform && tool.IsCanDrag, "the swab");
        P.DragTool(tool, Layer.zuiBuPosMark, () => !tool.objMianQian!.ActiveSelf);
        P.Until(() => tool.Towel != null, "the towel", 15);
        Look("3-foam");
        // The finish arrives during this sweep, since wiping the foam away is what completes step
        // 3. That is why no separate wait for the count follows.
        P.Sweep(tool, Layer.moShaGaoQiPao!, () => Finished == 3);
        Driver.RunSeconds(0.6f);
        Look("3-wiped");
    }

    public void Ointment()
    {
        var tool = Visit.WaitTool<PaoZhenGaoTool>();
        P.DragTool(tool, Layer.zuiBuPosMark, () => !tool.objPaoZhenGao!.ActiveSelf);
        // Compared with the layer's own list, so the wait follows the number of dabs the scene
        // holds.
        P.Until(() => tool.DabCount == Layer.allPaoZhenGao.Count, "every ointment dab");
        Driver.RunSeconds(0.6f);
        Look("4-ointment");
        P.Until(() => Finished == 4, "the blisters healed");
        Look("4-healed");
    }

    public void Balm()
    {
        var tool = Visit.WaitTool<RunChunTool>();
        Driver.RunSeconds(0.3f);
        Look("5-jars");
        P.Tap(tool.clickArea1!.Transform);
        // Both halves are needed: the tool is also idle before the pour begins, and the inactive
        // tap area shows that the tap was taken.
        P.Until(() => !tool._spineIsPlay && !tool.clickArea1!.ActiveSelf, "jar 1 poured");
        P.Tap(tool.clickArea2!.Transform);
        P.Until(() => tool.Stage == "apply" && tool.IsCanDrag, "the applicator", 15);
        P.DragTool(tool, Layer.zuiBuPosMark, () => !tool.objRunChunGao!.ActiveSelf);
        Driver.RunSeconds(2f);
        Look("5-balm");
        P.Until(() => tool.Stage == "towel" && tool.IsCanDrag, "the towel", 15);
        Look("5-soaked");
        P.Sweep(tool, Layer.zuiChunGao!, () => Finished == 5);
        Driver.RunSeconds(0.6f);
        Look("5-moist");
    }

    public void Lipstick(int card)
    {
        var tool = Visit.WaitTool<KouHongTool>();
        Visit.PickCard(card);
        P.Until(() => tool.Picked == card && tool.IsCanDrag, "the lipstick");
        P.DragTool(tool, Layer.zuiBuPosMark, () => tool.Paint != null);
        Driver.RunSeconds(1.5f);
        Look("6-lipstick");
        // Five finishes are counted when the balm ends, so seven means that two more have arrived
        // by now. The overlay must also have stopped painting, or the photo could show it half
        // drawn.
        P.Until(() => tool.Paint is { Painting: false } && Finished >= 7, "the lipstick on");
    }

    public void PhotoAndResult() => Visit.PhotoAndResult(Look, "7-photo", "8-result");

    /// <summary>
    /// Runs the whole visit. The next press comes only between treatments: the intro leads into the
    /// remover without one, and the lipstick leads straight to the photo. The argument is the index
    /// of the lipstick card to pick.
    /// </summary>
    public void PlayAll(int lipstick = 2)
    {
        Enter();
        Intro();
        Remover();
        Visit.PressNext();
        Disinfect();
        Visit.PressNext();
        Scrub();
        Visit.PressNext();
        Ointment();
        Visit.PressNext();
        Balm();
        Visit.PressNext();
        Lipstick(lipstick);
        PhotoAndResult();
    }
}
