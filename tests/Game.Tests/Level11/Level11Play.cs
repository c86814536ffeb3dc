/*
 * Plays level 11 from start to finish with taps, holds, drags and sweeps. PlayAll gives the order:
 * a step method waits for its own tool, works it until Finished reaches that step's number, and
 * PressNext then brings the next tool. Finished adds up over the whole level, so the methods can't
 * be reordered or run alone. Look is called with a fixed name at set moments, for callers that
 * want to inspect the screen there.
 */
using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using Game.Content.Level11.Tools;
using Game.Tests.Flows.Care;
using Game.Tests.Practice;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._ToolSelectUI;
using Logic.Level11._RoleController;
using Logic.Level11.HuLiTool;

namespace Game.Tests.Level11;

/// <summary>
/// Care level 11 played by the finger, step by step, from the care-level list to the result screen.
/// A caller may look at the game after each step (a pixel test takes its picture there).
/// </summary>
public sealed class Level11Play : CarePlay
{
    public Level11Play(TestDriver d, Action<string>? look = null) : base(d, look) { }

    public Role11Controller Role => Role11Controller.Ins!;

    /// <summary>A returning player with level 11 open taps the care-level card of the girl.</summary>
    public void EnterFromTheList() => Visit.EnterFromTheList(11, () => Role11Controller.Ins != null);

    /// <summary>
    /// Takes the left answer. The entrance adds nothing to Finished, so combing the top is step 1
    /// and needs no press of the next button before it.
    /// </summary>
    public void Entrance()
    {
        WaitTool<RuChangTool>();
        P.Until(() => UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true }, "the two-choice popup");
        Driver.RunSeconds(0.5f);
        Look("0-popup");
        TapUI(UIMgr.Ins!.GetUI<SelectUI>()!.btnLeft);
        Driver.RunSeconds(1.5f);
        Look("0-intro");
    }

    public void CombTop()
    {
        WaitTool<ShuTouDingTool>();
        PickCard(0);
        Driver.RunSeconds(1.2f);
        Look("1-top");
        P.HoldUntil(() => Finished == 1, "the top of the head combed");
    }

    public void CombTemple()
    {
        WaitTool<ShuBinJiaoTool>();
        Driver.RunSeconds(1.6f);
        Look("2-side");
        P.HoldUntil(() => Finished == 2, "the temple combed");
    }

    /// <summary>
    /// Works through the stages left, right and comb. A clip counts as taken when its outline goes
    /// dark, and the tool must be draggable again before the next clip is tried.
    /// </summary>
    public void ClipAndCombBack()
    {
        var tool = WaitTool<ShuTouHouTool>();
        P.Until(() => tool.Stage == "left" && tool.IsCanDrag, "the left clip");
        Look("3-clip-left");
        P.DragTool(tool, Role.objLeftFaQiaOutline, () => !Role.objLeftFaQiaOutline.GameObject.ActiveSelf);
        P.Until(() => tool.Stage == "right" && tool.IsCanDrag, "the right clip");
        P.DragTool(tool, Role.objRightFaQiaOutline, () => !Role.objRightFaQiaOutline.GameObject.ActiveSelf);
        P.Until(() => tool.Stage == "comb", "the combing of the back");
        Driver.RunSeconds(1.2f);
        Look("3-comb-back");
        P.HoldUntil(() => Finished == 3, "the back of the head combed");
    }

    public void Extract()
    {
        var tool = WaitTool<JiDouTool>();
        P.Until(() => tool.Stage == "prick" && tool.IsCanDrag, "the needle");
        // The needle is draggable while it still slides in; the finger waits for it.
        Driver.RunSeconds(0.6f);
        Look("4-prick");
        // The needle visits just the white spots; the black ones are left to the extractor.
        foreach (var outline in Role.allBaiTouOutline)
            P.DragTool(tool, outline.Transform, () => !outline.ActiveSelf);
        // The needle has switched these outlines off. Without waiting for them to return, the
        // drags below would see their end condition met at once and move nothing.
        P.Until(() => tool.Stage == "extract" && tool.IsCanDrag && Role.allBaiTouOutline[0].ActiveSelf, "the extractor");
        var spots = Role.allBaiTouOutline.Concat(Role.allHeiTouOutline).ToList();
        for (var i = 0; i < spots.Count; i++)
        {
            var outline = spots[i];
            // The tool's count rises by one per spot, white and black together, so the spot at
            // index 0 is done when the count is 1.
            var done = i + 1;
            P.DragTool(tool, outline.Transform, () => !outline.ActiveSelf);
            Driver.RunSeconds(0.6f);
            P.HoldUntil(() => tool._finishCount == done, "spot " + done + " extracted");
            Driver.RunFrames(2);
        }
        P.Until(() => tool.Stage == "wipe" && tool.IsCanDrag, "the tissue");
        Look("4-wipe");
        P.DragTool(tool, Role.objDouNongOutline.Transform, () => !Role.objDouNongOutline.ActiveSelf);
        P.Until(() => Finished == 4, "the nape wiped");
    }

    void BringTo(BaseTool tool, Engine.Graphics.SpriteRenderer layer) => P.BringTo(tool, layer);

    public void Ointment()
    {
        var tool = WaitTool<MoYaoTool>();
        PickCard(0);
        P.Until(() => tool.Stage == "paint" && tool.IsCanDrag, "the ointment");
        // Brings the ointment to its layer first, so the sweep starts on the area it has to cover.
        BringTo(tool, Role.srYaoGao);
        P.Sweep(tool, Role.srYaoGao, () => tool.Stage != "paint");
        Driver.RunSeconds(0.4f);
        Look("5-ointment");
        P.Peel(Role.srYaoGao, () => tool.Peel.Alive() && tool.Peel!.ActiveInHierarchy);
        P.Until(() => Finished == 5, "the ointment peeled");
    }

    /// <summary>
    /// Needs two separate holds: the first carries the dabbing into the wiping, the second finishes
    /// the step.
    /// </summary>
    public void Medicine()
    {
        var tool = WaitTool<TuYaoTool>();
        P.Until(() => tool.Stage == "dab", "the medicine", 10);
        Look("6-close");
        P.HoldUntil(() => tool.Stage == "wipe", "the medicine dabbed");
        P.HoldUntil(() => Finished == 6, "the medicine wiped");
    }

    /// <summary>Holds the tool's spray or air over her head until the step is done, the finger still down a moment after.</summary>
    public void HoldOverHead(BaseTool tool, Vector2 reachOffset, int step, string look)
    {
        // Being draggable is not enough: the head outline must also be on, since it marks the
        // place to reach.
        P.Until(() => tool.IsCanDrag && Role.objTouOutline.ActiveSelf, tool.GameObject.Name + " is ready");
        var from = tool.Transform.Position;
        // Aims the working part, not the tool's origin, at the head. With a reach of (1, 2) and
        // the outline at (0, 3), the tool goes to (-1, 1).
        var to = Role.objTouOutline.Transform.Position - new Vector3(reachOffset, 0);
        Driver.PressWorld(from);
        // Moves in twenty equal parts; the last has f / 20 = 1 and so ends exactly on the target.
        for (var f = 1; f <= 20; f++) Driver.MoveWorld(Vector3.Lerp(from, to, f / 20f));
        Driver.RunSeconds(0.8f);
        Look(look);
        P.Until(() => Finished == step, "step " + step + " done over the head");
        Driver.RunSeconds(0.6f);
        Driver.Release();
    }

    public void Wet() => HoldOverHead(WaitTool<ChongShuiTool>(), WashTools.SprayOffset, 7, "7-wet");

    public void Foam()
    {
        var tool = WaitTool<TuPaoMoTool>();
        PickCard(0);
        P.Until(() => tool.Stage == "pump", "the pump");
        Look("8-hands");
        P.Tap(tool.objJiYePos!.Transform);
        P.Until(() => tool._isStartPressCheck, "the lather hold");
        // The lathering is one long hold; the sponge can be dragged only after the stage has
        // changed to foam.
        P.HoldUntil(() => tool.Stage == "foam", "the gel lathered");
        P.Until(() => tool.IsCanDrag, "the sponge over her head");
        BringTo(tool, Role.srTouPaoMo);
        P.Sweep(tool, Role.srTouPaoMo, () => Finished == 8);
        Driver.RunSeconds(0.3f);
        Look("8-foam");
    }

    public void Rinse() => HoldOverHead(WaitTool<ChongPaoMoTool>(), WashTools.SprayOffset, 9, "9-rinse");

    public void Dry() => HoldOverHead(WaitTool<ChuiGanTool>(), WashTools.AirOffset, 10, "10-dry");

    public void PhotoAndResult() => Visit.PhotoAndResult(Look, "11-photo", "12-result");

    /// <summary>
    /// PressNext stands between the counted steps only. The entrance leads on by itself, and after
    /// the drying the photo follows without a press.
    /// </summary>
    public void PlayAll()
    {
        EnterFromTheList();
        Entrance();
        CombTop();
        PressNext();
        CombTemple();
        PressNext();
        ClipAndCombBack();
        PressNext();
        Extract();
        PressNext();
        Ointment();
        PressNext();
        Medicine();
        PressNext();
        Wet();
        PressNext();
        Foam();
        PressNext();
        Rinse();
        PressNext();
        Dry();
        PhotoAndResult();
    }
}
