/*
 * Tests single steps of the level 4 makeover, along with her blinking and the result screen's
 * before picture. Level4Fixture enters the level and supplies Jump, which starts a chosen step
 * without playing those before it. The tests then act through the fixture's CarePointer and
 * compare the tool's stage, the face layers and the count of finished steps. Several also require
 * an empty error log, so that an object destroyed midway must not leave a fault behind.
 */
using System.Numerics;
using Core.Extension;
using Core.Mgr;
using Engine.Assets;
using Engine.Core;
using Game.Tests.Flows.Care;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._ToolSelectUI;
using Logic.Level4;
using Logic.Level4.HuLiTool;
using Xunit;

namespace Game.Tests.Level4;

/// <summary>The makeover entered straight from the hub, for tests of one step.</summary>
public sealed class Level4Fixture : CareFixture
{
    public readonly CarePointer P;

    /// <summary>
    /// The level counts as entered once its role exists. The pointer is made after the base
    /// constructor has run, because it needs the driver D that the base provides.
    /// </summary>
    public Level4Fixture() : base(4, () => Role4Controller.Ins != null) => P = new CarePointer(D);

    public Role4Controller Role => Role4Controller.Ins!;

    public CharacteLayerMode Face => Role.roleLayer!;

    /// <summary>
    /// Fills in the step manager, so tests give only the tool type and the step number. The cast
    /// requires level 4 to be the current module and throws otherwise.
    /// </summary>
    public T Jump<T>(int step) where T : BaseTool => Jump<T>(((Level4Module)ModuleMgr.Ins.CurModule!).StepMgr!, step);
}

public class Level4StepTests
{
    [Fact]
    public void She_blinks_only_between_a_finished_step_and_the_next_and_one_loop_at_a_time()
    {
        using var f = new Level4Fixture();
        var wink = f.Role.winkMgr;
        f.Jump<XiTouTool>(1);
        Assert.False(wink.IsWinking);
        EventMgr.Notify(EStep.OnStepFinish);
        Assert.True(wink.IsWinking);
        // A second start (the result screen's picture does one) adds no second loop: one stop ends all blinking.
        wink.StartWink();
        // A single stop has to end the blinking although it was started twice. A second loop would
        // survive this and show up in the frames below.
        EventMgr.Notify(EStep.OnStartNextStep);
        Assert.False(wink.IsWinking);
        var closedSeen = false;
        // Watches 300 frames and remembers a closed eye from any one of them, because a blink is
        // brief and a check at the end alone could miss it.
        for (var i = 0; i < 5 * 60; i++)
        {
            f.D.RunFrame();
            closedSeen |= f.Face.biyanRightSR!.GameObject.ActiveSelf;
        }
        Assert.False(closedSeen);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_before_picture_blinks_both_faces_and_going_after_the_patient_stops_its_copy_quietly()
    {
        using var f = new Level4Fixture();
        GameObject? made = null;
        ResMgr.InstantiateAsync("Level4Prefab/EndCompare.prefab", null, go => made = go);
        f.D.RunUntil(() => made != null, 60, "the before picture");
        var compare = made!.GetComponent<EndCompare>()!;
        compare.OnInit();
        Assert.True(compare._winkMgr!.IsWinking);
        Assert.True(f.Role.winkMgr.IsWinking);
        Assert.NotNull(Util.GetTransformName(made.Transform, "BeforeRole")?.GameObject.GetComponent<CharacteLayerMode>());
        // The patient goes first and the picture two frames later, so for a while the copy blinks
        // without her. The blink manager is still reachable through the reference after both are
        // gone, which is how its stop is checked.
        GameObject.Destroy(f.Role.GameObject);
        f.D.RunFrames(2);
        GameObject.Destroy(made);
        f.D.RunFrames(2);
        // Continue unloads the patient with the picture: that is no fault, and the copy still stops.
        Assert.False(compare._winkMgr!.IsWinking);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void The_entrance_rains_sixty_notes_and_goes_on_without_a_popup_when_the_switch_is_off()
    {
        using var f = new Level4Fixture();
        // Set before the jump, so the entrance sees the switch off from its first frame.
        ConfigMgr.Ins.ConfigModel.shangYe3.huDongIsOpen = false;
        var tool = f.Jump<RuChangTool>(0);
        f.P.Wait(1.4f);
        f.P.Tap(GameObject.Find("ClickCheck_Hand")!.Transform);
        var popup = false;
        f.P.Until(() =>
        {
            // Checked at every poll and remembered, so even a popup that opened and closed again
            // before the hair wash would fail the test.
            popup |= UIMgr.Ins?.GetUI<SelectUI>() is { activeSelf: true };
            return BaseStepMgr.currentToolObj?.GetComponent<XiTouTool>() != null;
        }, "the hair wash");
        Assert.False(popup);
        Assert.Equal(RuChangTool.Waves * RuChangTool.NotesPerWave, tool.Spawned);
        // The literal stands beside the product of the constants on purpose of the check: altering
        // either constant fails here, even though the line above would still pass.
        Assert.Equal(60, tool.Spawned);
        // The entrance leads on without counting as a finished step, and her scale must be back at
        // one when it is over.
        Assert.Equal(0, f.Finished);
        Assert.Equal(Vector3.One, f.Role.Transform.LocalScale);
    }

    [Fact]
    public void The_loop_comes_only_after_three_needle_holds_and_a_filling_bar_holds_the_tool()
    {
        using var f = new Level4Fixture();
        var tool = f.Jump<QuDouTool>(2);
        var pimples = f.Face.doudouSR;
        f.P.Until(() => tool.Phase == "needle" && tool.IsCanDrag, "the needle");
        for (var i = 0; i < 3; i++)
        {
            Assert.Equal("needle", tool.Phase);
            f.P.DragTool(tool, pimples[i].Transform, () => tool.Holding);
            // While the bar fills the tool must refuse to be dragged; otherwise the finger could
            // pull it away in the middle of a hold.
            Assert.False(tool.IsCanDrag);
            f.P.Until(() => !tool.Holding, "the hold on pimple " + i);
            if (i == 0)
            {
                // Done in this phase: the needle on it again starts no hold.
                f.P.DragTool(tool, pimples[0].Transform);
                // Gives a wrongly started hold time to show itself. The count staying at one
                // proves that a pimple is taken once in each phase.
                f.P.Wait(0.8f);
                Assert.False(tool.Holding);
                Assert.Equal(1, tool.finishNum);
            }
        }
        f.P.Until(() => tool.Phase == "loop", "the loop");
        // Three needle holds change the phase and nothing more: the pimples are all still showing
        // and the step is not finished, as the loop has yet to pass over them.
        Assert.Equal(3, tool.finishNum);
        Assert.True(pimples.All(p => p.GameObject.ActiveSelf));
        Assert.Equal(0, f.Finished);
    }

    [Fact]
    public void The_first_card_keeps_the_tools_own_pictures_and_layers()
    {
        using var f = new Level4Fixture();
        var strip = f.Jump<HeiTouTool>(3);
        // The attachment is taken before the pick, so the later comparison by reference shows
        // whether the card replaced it. The balm half does the same with its spoon.
        var faceSlot = strip.mainSpine!.Skeleton.FindSlot("b1")!.Attachment;
        f.P.Pick(0);
        f.P.Until(() => strip.Stage == "strip", "the strip");
        Assert.Same(f.Role.heiTouTie[0], strip.srHeiTouTie);
        Assert.Same(faceSlot, strip.mainSpine.Skeleton.FindSlot("b1")!.Attachment);

        var balm = f.Jump<ZuiBuHuLiTool>(4);
        var spoon = balm.mainSpine!.Skeleton.FindSlot("3")!.Attachment;
        f.P.Pick(0);
        f.P.Until(() => balm.Stage == "rub", "the balm");
        Assert.Same(spoon, balm.mainSpine.Skeleton.FindSlot("3")!.Attachment);
        Assert.Same(balm.srRuChunGao[0], balm._drawableExt!.TargetRenderer);
        Assert.Same(f.Face.zuibuxiaciSR!.Transform, balm.srRuChunGao[0].Transform.Parent);
    }

    [Fact]
    public void A_sheet_mask_is_the_tinted_sheet_laid_on_and_peeled_to_clear_skin()
    {
        using var f = new Level4Fixture();
        var tool = f.Jump<MianMoTool>(5);
        f.P.Pick(1);
        f.P.Until(() => tool.Stage == "sheet" && tool.IsCanDrag, "the sheet");
        var sheet = tool.srMianMo[0];
        Assert.True(sheet.GameObject.ActiveSelf);
        Assert.Equal(Util.ToColor("EBFFE4"), sheet.Color);
        Assert.False(tool.mainSpine!.GameObject.ActiveSelf);
        // The drag ends directly at PeelReady, since a laid sheet has no painting to wait for.
        f.P.DragTool(tool, f.Face.mianmoSR!.Transform, () => tool.PeelReady);
        Assert.Same(sheet, tool.Peeled);
        f.P.Peel(f.Face.mianmoSR!, () => tool.PeelReady);
        f.P.Until(() => tool.Stage == "done", "the sheet peeled");
        // Clear skin means that every blemish layer, with the oily shine layer added to the list,
        // has faded to an alpha of zero.
        Assert.All(f.Face.wugouSR.Append(f.Face.youguanglianSR!), m => Assert.True(m.Color.A <= 0f));
        Assert.Equal(1, f.Finished);
    }

    [Fact]
    public void A_brow_cut_short_by_the_trimmer_is_gone_all_the_same()
    {
        using var f = new Level4Fixture();
        var tool = f.Jump<XiuMeiTool>(6);
        var right = f.Face.srZaLuanMeiMao_RightSR!;
        f.P.Until(() => tool.Side == "right" && tool.IsCanDrag, "the trimmer");
        f.P.DragTool(tool, right.Transform, () => tool.Trimming);
        // The trimmer's pass ends long before the sweep reaches the brow's bottom.
        tool.mainSpine!.TimeScale = 8;
        f.P.Until(() => !right.Alive(), "the right brow gone");
        // Back to normal speed, so the left brow is trimmed in the ordinary way and both endings
        // are covered.
        tool.mainSpine.TimeScale = 1;
        f.P.Until(() => tool.Side == "left" && tool.IsCanDrag, "the left brow");
        f.P.DragTool(tool, f.Face.srZaLuanMeiMao_LeftSR!.Transform, () => tool.Trimming);
        f.P.Until(() => tool.IsFinish, "both brows trimmed");
        Assert.False(f.Face.zangtoufaSR!.GameObject.ActiveSelf);
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void A_new_brow_colour_starts_again_at_the_right_brow()
    {
        using var f = new Level4Fixture();
        var tool = f.Jump<HuaMeiTool>(7);
        f.P.Pick(0);
        var first = f.Face.huameiRightSR[0];
        f.P.Until(() => tool.Side == "right" && tool.IsCanDrag && tool.IsPainting(tool._drawableExt!), "the right brow");
        f.P.BringTo(tool, first);
        f.P.Sweep(tool, first, () => tool.Side == "left", rows: 4, maxRounds: 10);
        // The new card is picked while the left brow is next, so the tool has to go back a side.
        // The first colour's right brow is hidden again and painting now aims at the second
        // colour's.
        f.P.PickOnStrip(1);
        f.P.Until(() => tool.Side == "right", "the right brow again");
        Assert.False(first.GameObject.ActiveSelf);
        Assert.Same(f.Face.huameiRightSR[1], tool._drawableExt!.TargetRenderer);
        Assert.Equal(1, tool.selectIndex);
    }

    /// <summary>
    /// The rows pair the step with the seasonal switch and the expected number of cards: turning
    /// the switch on takes the outfits from three cards to four. No card is picked in any of them.
    /// </summary>
    [Theory]
    [InlineData("hair, seasonal cards off", 11, 0, 4)]
    [InlineData("outfits, seasonal cards off", 12, 0, 3)]
    [InlineData("outfits, seasonal cards on", 12, 1, 4)]
    public void A_dress_up_step_is_done_a_second_after_its_cards_open(string name, int step, int sd, int cards)
    {
        using var f = new Level4Fixture();
        ConfigMgr.Ins.ConfigModel.SDSwitch = sd;
        var tool = step == 11 ? (BaseTool)f.Jump<HairTool>(step) : f.Jump<YiFuTool>(step);
        f.P.Until(() => UIMgr.Ins?.GetUI<ToolSelectUI>() is { activeSelf: true }, "the cards");
        var strip = UIMgr.Ins!.GetUI<ToolSelectUI>()!;
        Assert.True(cards == strip.allSelectCard.Count, name);
        // The two waits bracket the one-second mark: not finished at 0.8 s, finished at 0.8 + 0.4
        // = 1.2 s.
        f.P.Wait(0.8f);
        Assert.False(tool.IsFinish);
        f.P.Wait(0.4f);
        Assert.True(tool.IsFinish);
        Assert.Equal(1, f.Finished);
    }
}
