/*
 * Plays purchases, the dog offer, room changes and entry reports through the real decoration
 * screen and checks what the player sees, what is saved and what is reported. Each test boots its
 * own game with RoomDriver, enters the scene and then advances game time, so the RunSeconds calls
 * of one test add up along a single timeline. Two tests call ShowFur directly to time the reveal,
 * while the button test goes through Buy, which taps and waits out the slide. After ChangeRoom the
 * screen must be fetched again with WaitBuilt, because a room change builds a new one.
 */
using Core.Mgr;
using Logic.Global.UI._PackMasterGameUI;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.ZhuangXiu;

public class PurchaseTests
{
    [Fact]
    public void PurchaseTimelineRevealsAtPointFourAndFreesInputAtOnePointFour()
    {
        using var r = new RoomDriver();
        var ui = r.Enter();
        var c = r.Ctrl;
        c.ShowFur(2);
        Assert.Equal(2, ZhXSave.RouteLv(1, 2)); // stored in the call itself
        Assert.True(ui.obj_cover!.ActiveSelf);
        var sofa = c.mDict["5_1"];
        // The first child of the group is what stands there before a purchase; it must vanish in
        // the same step that reveals the sofa.
        var empty = sofa.Transform.Parent!.GetChild(0).GameObject;
        // The checks fall at 0.3, 0.45, 1.35 and 1.45 seconds after the purchase, just before and
        // after the reveal at 0.4 and the release of input at 1.4.
        r.D.RunSeconds(0.3f);
        Assert.False(sofa.ActiveSelf);
        Assert.True(empty.ActiveSelf);
        r.D.RunSeconds(0.15f);
        Assert.True(sofa.ActiveSelf);
        Assert.False(empty.ActiveSelf);
        Assert.True(sofa.GetComponent<FurnitureAnimator>()!.Enabled);
        r.D.RunSeconds(0.9f);
        Assert.True(ui.obj_cover.ActiveSelf);
        r.D.RunSeconds(0.1f);
        Assert.False(ui.obj_cover.ActiveSelf);
        Assert.Equal(0f, ui.obj_moveBtn!.AnchoredPosition.X, 3);
    }

    [Fact]
    public void FloorPurchaseKeepsTheOldFloorUnderTheWipeUntilOnePointTwo()
    {
        using var r = new RoomDriver();
        r.Enter();
        var c = r.Ctrl;
        c.ShowFur(1);
        var floor = c.mDict["1_1"];
        var bare = floor.Transform.Parent!.GetChild(0).GameObject;
        var mask = floor.GetComponent<Engine.Graphics.SpriteMask>()!;
        // The running total is 0.45, 1.15, 1.25, 3.75 and 3.95 seconds. The bare floor therefore
        // has to go between 1.15 and 1.25, and the mask has to switch off between 3.75 and 3.95.
        r.D.RunSeconds(0.45f);
        Assert.True(floor.ActiveSelf);
        Assert.True(mask.Enabled);
        Assert.Equal(DiBanAnim.ShaderName, floor.GetComponent<Engine.Graphics.SpriteRenderer>()!.Material!.ShaderName);
        r.D.RunSeconds(0.7f);
        Assert.True(bare.ActiveSelf);
        r.D.RunSeconds(0.1f);
        Assert.False(bare.ActiveSelf);
        r.D.RunSeconds(2.5f);
        Assert.True(mask.Enabled);
        r.D.RunSeconds(0.2f);
        Assert.False(mask.Enabled);
    }

    [Fact]
    public void ButtonsTooDearGreyAndIgnorePressesOnceTheBalanceDrops()
    {
        using var r = new RoomDriver();
        MiniGameDataModel.CurTotalStarCount = 130;
        var ui = r.Enter();
        r.Tap(ui.btn_closeRec!);
        r.D.RunSeconds(0.6f);
        Assert.Same(ui.sprite_bg[0], ui.img_btnBg_2!.Sprite);
        // The first item of route 1 takes 120 of the 130 stars. The 10 left are too few for routes
        // 2 and 3, which turn grey, while route 1 now offers an ad and gets the third background.
        r.Buy(1);
        Assert.Equal(10, MiniGameDataModel.CurTotalStarCount);
        Assert.Same(ui.sprite_bg[2], ui.img_btnBg_1!.Sprite);
        Assert.Same(ui.sprite_bg[1], ui.img_btnBg_2.Sprite);
        Assert.Same(ui.sprite_bg[1], ui.img_btnBg_3!.Sprite);
        // A tap on the grey button must change neither the level nor the balance.
        r.Buy(2);
        Assert.Equal(1, ZhXSave.RouteLv(1, 2));
        Assert.Equal(10, MiniGameDataModel.CurTotalStarCount);
        // A balance that covers the price again makes the button buyable: the open top bar refreshes the buttons.
        MiniGameDataModel.CurTotalStarCount = 500;
        r.D.RunFrame();
        Assert.Same(ui.sprite_bg[0], ui.img_btnBg_2.Sprite);
        RoomDriver.AssertNoErrors();
    }

    [Fact]
    public void DogComesByAdOnlyToTheRoomThatWonIt()
    {
        using var r = new RoomDriver();
        var ui = r.Enter();
        r.Tap(ui.btn_rvDogRec!);
        r.D.RunSeconds(0.5f);
        Assert.Equal(1, ZhXSave.RvDog(1));
        Assert.True(r.Ctrl.mRoomCtrl!.ani_dog!.GameObject.ActiveSelf);
        Assert.False(ui.obj_rvDogRec!.ActiveSelf);
        Assert.Contains(r.Ctrl.mRoomCtrl.ani_dog.AnimationState.GetCurrent(0)!.Animation.Name, RoomCtrl.DefaultIdles);
        r.D.RunSeconds(1f);
        Assert.Equal(0, r.Ctrl.mRoomCtrl.ani_dog.Transform.ChildCount); // the sparkle is gone after a second
        // Room 2 has no dog saved, so the offer has to return there although room 1's dog was won.
        ui.ChangeRoom(2);
        var ui2 = r.WaitBuilt();
        Assert.False(r.Ctrl.mRoomCtrl!.ani_dog!.GameObject.ActiveSelf);
        Assert.True(ui2.obj_rvDogRec!.ActiveSelf);
        RoomDriver.AssertNoErrors();
    }

    [Fact]
    public void EnteredFromACareLevelsResultTheScreenOffersTheNextLevelAlsoAfterARoomChange()
    {
        using var r = new RoomDriver();
        // Set before entering, since the screen chooses between its next-level and back buttons
        // while it is built.
        ModuleMgr.Ins.zhuangxiuBack = 1;
        var ui = r.Enter();
        Assert.True(ui.btn_nextgame!.GameObject.ActiveSelf);
        Assert.False(ui.btn_back!.GameObject.ActiveSelf);
        ZhXSave.UnlockRoom(2);
        ui.ChangeRoom(2);
        ui = r.WaitBuilt();
        Assert.True(ui.btn_nextgame!.GameObject.ActiveSelf);
        Assert.False(ui.btn_back!.GameObject.ActiveSelf);
        RoomDriver.AssertNoErrors();
    }

    /// <summary>The pairs of the decoration entries reported so far, in order.</summary>
    static System.Text.Json.Nodes.JsonNode[] Entries() => Game.Desktop.AnalyticsRecord.Of("logClickEventWithPage")
        .Where(l => Game.Desktop.AnalyticsRecord.ArgText(l, 2) == "zhuangxiu_open")
        .Select(l => System.Text.Json.Nodes.JsonNode.Parse(Game.Desktop.AnalyticsRecord.ArgText(l, 3))![0]!).ToArray();

    [Fact]
    public void EveryEntryIsReportedOnlyTheFirstAsNewAndRoomChangesCountToo()
    {
        using var r = new RoomDriver();
        var ui = r.Enter();
        ZhXSave.UnlockRoom(2);
        ui.ChangeRoom(2);
        r.WaitBuilt();
        var e = Entries();
        Assert.Equal(2, e.Length);
        // The fields are checked as again, time and house: 1 marks the first entry and -1 a later
        // one, time counts the entries, and house is the room entered.
        Assert.Equal((1, 1, 1), ((int)e[0]["again"]!, (int)e[0]["time"]!, (int)e[0]["house"]!));
        Assert.Equal((-1, 2, 2), ((int)e[1]["again"]!, (int)e[1]["time"]!, (int)e[1]["house"]!));
        Assert.Equal(400, (int)e[1]["starnum"]!);
    }
}
