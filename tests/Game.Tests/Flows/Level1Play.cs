using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.Tool._TearOffTool;
using Logic.Global.UI;
using Logic.Level1._RoleController;
using Logic.Level1.HuLiTool;
using Logic.Global.UI._HomePageUI;

namespace Game.Tests.Flows;

/// <summary>
/// Care level 1 played by the finger, step by step: each method does what a player does in that step
/// and returns when the step has reported itself finished (or, for the intro, has started the next).
/// The headless journey and the window pictures both play it.
/// </summary>
public sealed class Level1Play
{
    public readonly CarePointer P;
    public int Finished, Started;

    /// <summary>The camera's size when the last step reported itself finished.</summary>
    public float SizeAtFinish;

    /// <summary>
    /// Boots the game on the driver with ads that fill at once and play through (so none stands over the
    /// level while the finger works) and missing screens stood in for.
    /// </summary>
    public static Level1Play Start(TestDriver d)
    {
        File.WriteAllText(Path.Combine(d.DataDir, Settings.FileName), "{ \"ads.mode\": \"instant\" }");
        var screens = new ScreenFixtures();
        GameSetup.Boot();
        return new Level1Play(d) { Screens = screens };
    }

    /// <summary>The screens the level met without their own look yet.</summary>
    public ScreenFixtures Screens { get; private init; } = null!;

    Level1Play(TestDriver d)
    {
        P = new CarePointer(d);
        EventMgr.RegHandler(EStep.OnStepFinish, _ =>
        {
            Finished++;
            SizeAtFinish = GameCamera.Ins?.gameCamera.OrthographicSize ?? 0;
        });
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
    }

    public static Role1Controller Role => Role1Controller.Ins ?? throw new InvalidOperationException("no lady in the scene");
    public static RoleLayers Layers => Role.roleLayers;

    public static T Tool<T>() where T : BaseTool =>
        BaseStepMgr.currentToolObj?.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not the current tool");

    public T WaitTool<T>() where T : BaseTool
    {
        P.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");
        return Tool<T>();
    }

    /// <summary>A peel is laid and can be pulled.</summary>
    public static bool PeelReady() => TearOffPlus._allTearOffTool.Any(g => g.Alive() && g.ActiveInHierarchy);

    /// <summary>Waits for the step's finish report, then taps the display's next-step button.</summary>
    public void FinishAndNext(int finishedBefore, string step)
    {
        P.Until(() => Finished > finishedBefore, step + " finished", 30f);
        var started = Started;
        P.PressNext();
        var ui = UIMgr.Ins?.GetUI<GameUI>();
        var strip = UIMgr.Ins?.GetUI<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>();
        P.Until(() => Started > started, $"the next step after {step} (next shown {ui?.btnNextStep?.GameObject.ActiveInHierarchy}, at {Engine.UI.UIProjection.UIToScreen(ui!.btnNextStep!.Transform)}, strip {strip?.activeSelf})", 2f);
    }

    /// <summary>
    /// From the hub: the care-level list, and a tap on level 1's card (a card locked behind an ad is
    /// unlocked by its video and tapped again). <paramref name="popup"/> switches the intro's two-choice popup.
    /// </summary>
    public void Enter(bool popup = false)
    {
        UserData.IsFirstEnterCareGame = false;
        P.Until(() => UIMgr.Ins?.GetUI<HomeNewUI>() is { activeSelf: true }, "the hub");
        P.Wait(0.5f);
        ConfigMgr.Ins.ConfigModel.shangYe3.huDongIsOpen = popup;
        P.TapUI(UIMgr.Ins!.GetUI<HomeNewUI>()!.btn_huLi!.Transform);
        P.Until(() => UIMgr.Ins?.GetUI<HomePageUI>() is { activeSelf: true }, "the care-level list");
        P.Wait(1f);
        var list = UIMgr.Ins!.GetUI<HomePageUI>()!;
        var card = list._allLevelCard.First(c => c._curLevelParam?.roleIndex == 1);
        for (var tap = 0; tap < 2 && Role1Controller.Ins == null; tap++)
        {
            P.TapUI(card.btnBody!.Transform);
            P.Wait(1f);
        }
        P.Until(() => Role1Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), "level 1 and its intro");
    }

    public void Intro() => WaitTool<YanBuHuLiTool>();

    public void Eyes()
    {
        var before = Finished;
        var eye = Tool<YanBuHuLiTool>();
        P.DragTool(eye, Layers.eyeRight, () => eye.Stage == "lashes_right");
        P.Peel(Layers.srJiajiemaoRight, () => eye.LashPeel is { ActiveInHierarchy: true });
        P.Until(() => eye.Stage == "tape_right", "right lashes peeled");
        P.Peel(Layers.srShuangYanPiTieRight, PeelReady);
        P.Until(() => eye.Stage == "lens_left", "the second stop");
        P.DragTool(eye, Layers.eyeLeft, () => eye.Stage == "lashes_left");
        P.Peel(Layers.srJiajiemaoLeft, () => eye.LashPeel is { ActiveInHierarchy: true });
        P.Until(() => eye.Stage == "tape_left", "left lashes peeled");
        P.Peel(Layers.srShuangYanPiTieLeft, PeelReady);
        FinishAndNext(before, "eyes");
    }

    /// <summary>Called at the moments worth a look in the middle of a step (the window pictures use it).</summary>
    public Action<string>? Moment;

    void Look(string name) => Moment?.Invoke(name);

    /// <summary>How many jewels were left after the necklace was tapped twice.</summary>
    public int JewelsLeftAfterTwoTaps;

    public void Jewellery()
    {
        var before = Finished;
        var tool = WaitTool<ZhaiShouShiTool>();
        P.Until(() => Layers.objRayCollider_XiangLian.ActiveSelf, "the jewellery can be tapped");
        P.Tap(Layers.objRayCollider_XiangLian.Transform);
        // A second tap on the same place finds no collider any more.
        P.Tap(Layers.objRayCollider_XiangLian.Transform);
        JewelsLeftAfterTwoTaps = tool.remainderNum;
        P.Tap(Layers.objRayCollider_LeftErHuan.Transform);
        P.Tap(Layers.objRayCollider_RightErHuan.Transform);
        P.Until(() => tool.remainderNum == 0, "all three taken off", 3f);
        FinishAndNext(before, "jewellery");
    }

    public void TieHair(int card)
    {
        var before = Finished;
        var tool = WaitTool<ShuFaTool>();
        P.Pick(card);
        P.DragTool(tool, Layers.toufa, () => !tool.IsCanDrag);
        FinishAndNext(before, "hair tied");
    }

    public void LocalRemoval()
    {
        var before = Finished;
        var tool = WaitTool<XieZhuangMianTool>();
        P.Until(() => XieZhuangShuiTool.Ins != null, "the remover bottle");
        P.DragTool(tool, XieZhuangShuiTool.Ins!.objCheckArea!, () => !tool.IsCanDrag);
        foreach (var (target, done) in new[] { (Layers.objXieZhuangMian_01, 1), (Layers.objXieZhuangMian_02, 2), (Layers.objXieZhuangMian_03, 3) })
        {
            P.Until(() => tool.Alive() && tool.GameObject.ActiveSelf && tool.IsCanDrag, "the wet pad for wipe " + done);
            P.DragTool(tool, target, () => tool.Wiped == done);
        }
        FinishAndNext(before, "local make-up removal");
    }

    /// <summary>Milk on the four points in the given order, a hold of <paramref name="firstHold"/> seconds, then holding on until the rinse, then the towel.</summary>
    public void Cleanse(int[] order, float firstHold)
    {
        var before = Finished;
        var tool = WaitTool<QuanLianXieZhuangTool>();
        foreach (var i in order)
        {
            var blob = Layers.xiMianNaiList[i];
            P.DragTool(tool, blob.Transform, () => blob.ActiveSelf);
        }
        P.Until(() => tool.IsStartPressCheck, "the hands wait at their stop");
        Look("05a-milk");
        P.Hold(firstHold);
        Look("05b-foam");
        HeldSeconds = Role.mainSpine!.AnimationState.GetCurrent(0)!.TrackTime;
        P.HoldUntil(() => tool.Stage != "rub", "the rub ends in the rinse");
        P.Until(() => tool.Stage == "towel" && tool.IsCanDrag, "the towel", 5f);
        Look("05c-wet");
        P.Sweep(tool, Layers.srShuiZi, () => tool.Stage == "done");
        if (tool.Stage != "done") throw new InvalidOperationException($"the towel left the face wet: tool at {tool.Transform.Position} bounds {Layers.srShuiZi.WorldBounds} share {tool._drawableExt?.GetDrawPercent()} paint {tool._drawableExt?.canPaint} mask {tool._drawableExt?.Mask?.Width}x{tool._drawableExt?.Mask?.Height} ");
        FinishAndNext(before, "cleansing");
    }

    /// <summary>Where the role's animation stood after the first hold of the rub.</summary>
    public float HeldSeconds;

    public void Compress()
    {
        var before = Finished;
        var tool = WaitTool<ReFuTool>();
        P.DragTool(tool, tool.objDotLineArea!.Transform, () => tool.Stage == "nose");
        P.DragTool(tool, Layers.srReFuBiZi.Transform, () => tool.Stage == "chin");
        P.DragTool(tool, Layers.srReFuXiaBa.Transform, () => !tool.IsCanDrag);
        FinishAndNext(before, "compress");
    }

    public void Acne(int card)
    {
        var before = Finished;
        var tool = WaitTool<QuDouTool>();
        P.Pick(card);
        P.DragTool(tool, Layers.quDouAreaList[0], () => tool.Stage == "extract_forehead");
        P.Until(() => tool.Stage == "chin" && tool.IsCanDrag, "the chin's turn");
        P.DragTool(tool, Layers.quDouAreaList[1], () => tool.Stage == "extract_chin");
        FinishAndNext(before, "acne");
    }

    public void Blackheads()
    {
        var before = Finished;
        var tool = WaitTool<QuFenCiTool>();
        P.Until(() => tool.Stage == "nose_strip" && PeelReady(), "the nose strip's peel");
        Look("08a-strips");
        P.Peel(Layers.srReFuBiZi, () => tool.Stage == "nose_strip" && PeelReady());
        P.Peel(Layers.srReFuXiaBa, () => tool.Stage == "chin_strip" && PeelReady());
        P.Until(() => tool.Stage == "scrape_nose" && tool.IsCanDrag, "the scraper on the nose");
        P.Sweep(tool, Layers.srBiZiFenCi, () => tool.Stage != "scrape_nose", rows: 6);
        P.Until(() => tool.Stage == "scrape_chin" && tool.IsCanDrag, "the scraper on the chin");
        P.Sweep(tool, Layers.srXiaBaFenCi, () => tool.Stage == "done", rows: 6);
        FinishAndNext(before, "blackheads");
    }

    public void Mask()
    {
        var before = Finished;
        var tool = WaitTool<MianMoTool>();
        P.DragTool(tool, Role.ChangeRole.points, () => tool.PeelLaid);
        Look("09a-mask-on");
        P.Peel(tool.mianMo[0].GetComponent<Engine.Graphics.SpriteRenderer>()!, PeelReady);
        FinishAndNext(before, "mask");
    }

    public JingHuaTool Serum(int[] order, float firstHold)
    {
        var before = Finished;
        var tool = WaitTool<JingHuaTool>();
        // The finger brings the dropper's tip, not its bulb, into the bottle.
        var tip = tool.dropperTip!.Position - tool.DragTarget!.Position;
        P.DragTool(tool, tool.dragCheckArea!, () => tool.Stage == "fill", new Vector2(-tip.X, -tip.Y));
        P.Until(() => tool.Stage == "drops" && tool.IsCanDrag, "the dropper filled");
        foreach (var i in order)
        {
            var drop = Layers.jingYouList[i];
            P.DragTool(tool, Layers.jingYouPosMarkList[i].Transform, () => drop.GameObject.ActiveSelf);
        }
        P.Until(() => tool.IsStartPressCheck, "the hands wait at their stop");
        Look("10a-drops");
        P.Hold(firstHold);
        Look("10b-massage");
        P.HoldUntil(() => tool.Stage == "done", "the massage ends", default, 20f);
        FinishAndNext(before, "serum");
        return tool;
    }

    public void Hair(int card)
    {
        WaitTool<HairChangeTool>();
        var before = Finished;
        P.Pick(card);
        FinishAndNext(before, "hairstyle");
    }

    public void Outfit(int card)
    {
        WaitTool<YiFuChangeTool>();
        var before = Finished;
        P.Pick(card);
        FinishAndNext(before, "outfit");
    }

    /// <summary>The level-end photo: the shutter is tapped and the result screen follows with her before picture.</summary>
    public RoleFinishUI Photo()
    {
        P.Until(() => UIMgr.Ins?.GetUI<CaptureUI>() is { activeSelf: true, btnCapture: not null }, "the photo screen");
        var capture = UIMgr.Ins!.GetUI<CaptureUI>()!;
        P.Wait(0.5f);
        P.TapUI(capture.btnCapture!.Transform);
        P.Until(() => UIMgr.Ins?.GetUI<RoleFinishUI>() is { activeSelf: true }, "the result screen", 10f);
        return UIMgr.Ins!.GetUI<RoleFinishUI>()!;
    }
}
