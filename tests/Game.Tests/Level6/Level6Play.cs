/*
 * Plays care level 6 by simulated finger on top of CareLevelPlay, which supplies the driver, the
 * pointer, the counters and the waiting helpers. Each step method waits until its tool is ready,
 * makes the gesture and then waits for an exact number of finishes, so the steps depend on the
 * order in which PlayAll calls them. Next is pressed by PlayAll, not by the steps. Where a tool
 * works with a tip away from the point being dragged, Tweezers and TipToNail shift the drag so
 * that the tip arrives on the target.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Tests.Flows.Care;
using Global;
using Logic.Global.UI;
using Logic.Level6._RoleController;
using Logic.Level6.HuLiTool;

namespace Game.Tests.Level6;

/// <summary>
/// Care level 6 played by the finger, step by step, from the care-level list to the result screen.
/// A caller may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public sealed class Level6Play : CareLevelPlay
{
    public Level6Play(TestDriver d, Action<string>? look = null) : base(d, look) { }

    public Role6Controller Role => Role6Controller.Ins!;
    public footController Foot => Role.footLayer;

    /// <summary>A returning player with level 6 open taps the care-level card of the foot.</summary>
    public void EnterFromTheList() => EnterFromTheList(6, () => Role6Controller.Ins != null);

    public void Entrance()
    {
        var tool = WaitTool<RuChangTool>();
        // The mark may not exist yet, so Alive() is asked before ActiveSelf; the same holds for
        // the right mark, which is waited for after the left one is tapped.
        P.Until(() => tool._objClickLeft.Alive() && tool._objClickLeft!.ActiveSelf, "the left tap mark");
        Driver.RunFrames(2);
        Look("0-left");
        P.Tap(tool._objClickLeft!.Transform);
        P.Until(() => tool._objClickRight.Alive() && tool._objClickRight!.ActiveSelf, "the right tap mark");
        Driver.RunFrames(2);
        P.Tap(tool._objClickRight!.Transform);
        P.Until(() => tool.Wiping, "the towel on the wet foot");
        Look("0-towel");
        P.Sweep(tool, tool._srJiaoShuiZi!, () => !tool.Wiping, rows: 10, maxRounds: 8);
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
        Driver.RunSeconds(0.5f);
        Look("0-popup");
        TapUI(UIMgr.Ins!.GetUI<SelectUI>()!.btnLeft);
        // The entrance ends on a started step, not on a finished one. Step 1 begins by itself, so
        // PlayAll presses no Next before Spray.
        P.Until(() => Started == 1, "the entrance starts step 1");
    }

    public void Spray()
    {
        var tool = WaitTool<PenHuLiYeTool>();
        P.Until(() => tool.Stage == "drag", "the spray bottle");
        Look("1-bottle");
        P.DragTool(tool, Foot.huLiPenSaTransform, () => tool.Stage != "drag");
        P.Until(() => Finished == 1, "the toe sprayed");
        Look("1-sprayed");
    }

    public void Scab()
    {
        var tool = WaitTool<ZhiLiaoJiaoZhiTool>();
        P.Until(() => tool.WidgetOpen, "the scab widget");
        Driver.RunSeconds(0.6f);
        Look("2-scab");
        var curl = UIMgr.Ins!.GetUI<GameUI>()!.role6XueJia!.GetComponentInChildren<PageCurl>()!;
        var rt = curl.RectTransform;
        var r = rt.Rect;
        // Turns a point measured from the XMin, YMin corner of the scab's rectangle into a screen
        // point, because this widget lives in the UI and the finger presses on the screen.
        Vector2 At(float x, float y) => UIProjection.UIToScreen(rt, rt.TransformPoint(new Vector3(r.XMin + x, r.YMin + y, 0)));
        Driver.Press(At(6, 4));
        // Pulls sideways at a constant height up to 85% of the width: for a width of 200, move 10
        // is at 85 and move 20 at 170.
        for (var i = 1; i <= 20; i++) Driver.Move(At(r.Width * 0.85f * i / 20, 4));
        // The finger stays down for thirty frames so the picture shows the scab half peeled; the
        // finish is awaited only after the release.
        Driver.RunFrames(30);
        Look("2-peeling");
        Driver.Release();
        P.Until(() => Finished == 2, "the scab peeled");
    }

    void Tweezers<T>(Transform target, int step, string look) where T : TweezersTool
    {
        var tool = WaitTool<T>();
        P.Until(() => tool.Stage == "drag" && tool.IsCanDrag, typeof(T).Name + " in");
        Look(look);
        // The tip is what must arrive: the finger carries the tweezers so the tip lands on the target.
        var tipOffset = tool.TriggerTransform!.Position - tool.DragTarget!.Position;
        P.DragTool(tool, target, () => tool.Stage != "drag", new Vector2(-tipOffset.X, -tipOffset.Y));
        P.Until(() => Finished == step, typeof(T).Name + " done");
    }

    /// <summary>
    /// The target belongs to the tool itself and is read before Tweezers starts its own wait, so
    /// Tool0 has to wait for the tool first.
    /// </summary>
    public void Soak() => Tweezers<JiaoZhiXiaoDuZhunBeiTool>(Tool0<JiaoZhiXiaoDuZhunBeiTool>().JiuJingTransform!, 3, "3-alcohol");
    public void Disinfect() => Tweezers<JiaoZhiXiaoDuTool>(Foot.DaMuZhiXueJiaQuYuTransform, 4, "4-disinfect");
    /// <summary>
    /// Seventh in the level although it shares its gesture and target with the fourth: filing and
    /// clipping come between them.
    /// </summary>
    public void TakeCotton() => Tweezers<QuChuMianHuaTool>(Foot.DaMuZhiXueJiaQuYuTransform, 7, "7-cotton");

    T Tool0<T>() where T : BaseTool => WaitTool<T>();

    /// <summary>Drags a tool by its tip onto the nail.</summary>
    void TipToNail(BaseTool tool, Func<Transform?> tip, Func<bool> arrived)
    {
        // The tip comes as a function because its transform can be null until the tool is in; each
        // poll reads it afresh.
        P.Until(() => tool.IsCanDrag && tip() != null, tool.GameObject.Name + " in");
        var t = tip()!;
        var offset = t.Position - tool.DragTarget!.Position;
        P.DragTool(tool, Foot.ZhiJiaTransform, arrived, new Vector2(-offset.X, -offset.Y));
    }

    public void File()
    {
        var tool = WaitTool<DaMoTool>();
        P.Until(() => tool.IsCanDrag && tool.daMoQuyuTransform != null, "the file");
        Look("5-file");
        // Wear stays null until the file has reached the nail, so it serves as the sign of
        // arrival.
        TipToNail(tool, () => tool.daMoQuyuTransform, () => tool.Wear != null);
        P.Until(() => Finished == 5, "the nails filed");
        Look("5-filed");
    }

    public void Clip()
    {
        var tool = WaitTool<JianZhiJiaTool>();
        P.Until(() => tool.Stage == "drag" && tool.IsCanDrag, "the clippers");
        TipToNail(tool, () => tool.ZhiJiaDaoTransform, () => tool.Stage != "drag");
        // Lets the clipping run for a while so the picture shows it under way; the tool needs no
        // more input from the finger.
        Driver.RunSeconds(1.5f);
        Look("6-clipping");
        P.Until(() => Finished == 6, "the nails clipped");
    }

    public void Brace()
    {
        var tool = WaitTool<JIaoZhengQianJiaTool>();
        P.Until(() => tool.Stage == "drag" && tool.IsCanDrag && tool.jiaogoutiTransform != null, "the lifter");
        Look("8-lifter");
        TipToNail(tool, () => tool.jiaogoutiTransform, () => tool.Stage != "drag");
        P.Until(() => tool.Stage == "hold", "the brace fitting");
        Driver.RunSeconds(0.6f);
        // Fitting the brace takes a lasting press, kept up until the tool leaves the "hold" stage.
        // A short tap would not carry the step on.
        P.HoldUntil(() => tool.Stage != "hold", "the brace fitted");
        P.Until(() => Finished == 8, "the brace on");
        Look("8-brace");
    }

    public void Wax()
    {
        var tool = WaitTool<BaHanMaoTool>();
        P.Until(() => tool.Stage == "drag" && tool.IsCanDrag, "the wax strip");
        P.DragTool(tool, Foot.DaMoQuYuTransform, () => tool.Stage != "drag");
        // The peel appears only some time after the strip was put on, hence the longer limit of
        // 20.
        P.Until(() => tool.Peel.Alive() && tool.Peel!.ActiveInHierarchy, "the peel", 20);
        Driver.RunFrames(3);
        Look("9-strip");
        var peel = tool.Peel!.GetComponent<global::Logic.Global.Tool._TearOffTool.TearOffPlus>()!;
        var b = Foot.milatie;
        // The peel lies over the strip's place at its own scale: the finger takes its lower left corner.
        var size = peel.WorldSize;
        var c = peel.Transform.Position;
        // Starts 3% in from the left and 5% up from the bottom. For a peel of 10 by 4 centred on
        // zero the finger grabs at (-4.7, -1.8) and ends at (5, -1.8), the right edge at the same
        // height.
        var grab = new Vector3(c.X - size.X / 2 + size.X * 0.03f, c.Y - size.Y / 2 + size.Y * 0.05f, 0);
        var end = new Vector3(c.X + size.X / 2, grab.Y, 0);
        Driver.PressWorld(grab);
        for (var f = 1; f <= 16; f++) Driver.MoveWorld(Vector3.Lerp(grab, end, f / 16f));
        // Holds the peel at the far edge for twenty frames before letting go.
        Driver.RunFrames(20);
        Driver.Release();
        P.Until(() => Finished == 9, "the strip peeled off");
    }

    public void Polish(bool pick)
    {
        var tool = WaitTool<TuHuJiaYouTool>();
        // The step counts as done before any colour is picked, so without a pick the count stays
        // at 10. Painting the nails raises it once more, to 11.
        P.Until(() => Finished == 10, "the polish step counts as done");
        if (!pick) return;
        PickCard(0);
        P.Until(() => tool.Stage == "drag" && tool.IsCanDrag && tool.tuHuJiaYouTransform != null, "the polish brush");
        Look("10-brush");
        TipToNail(tool, () => tool.tuHuJiaYouTransform, () => tool.Stage != "drag");
        Driver.RunSeconds(2.5f);
        Look("10-painting");
        P.Until(() => Finished == 11, "the polish on");
    }

    /// <summary>
    /// Keeps the level's order, on which the finish counts in the step methods rest. A step added
    /// or moved here changes the numbers that later steps wait for.
    /// </summary>
    public void PlayAll(bool pickPolish = true)
    {
        EnterFromTheList();
        Entrance();
        Spray();
        PressNext();
        Scab();
        PressNext();
        Soak();
        PressNext();
        Disinfect();
        PressNext();
        File();
        PressNext();
        Clip();
        PressNext();
        TakeCotton();
        PressNext();
        Brace();
        PressNext();
        Wax();
        PressNext();
        Polish(pickPolish);
        PhotoAndResult(11);
    }
}
