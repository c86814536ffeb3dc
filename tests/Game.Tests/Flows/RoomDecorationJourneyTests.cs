/*
 * Buys furniture in the decoration rooms and checks that the result survives a restart. Each test
 * runs two game sessions one after the other on the same temporary folder: the first one plays and
 * is disposed, and the second one reads what it saved. One test compares a partly furnished room
 * before and after. The other buys out room 1, follows the finale into room 2 and sets that room
 * as the hub's background. RoomDriver does the entering, buying and tapping.
 */
using Core.Mgr;
using Engine.Core;
using Game.Tests.ZhuangXiu;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>Room decoration played by pointer from the hub, across restarts on one data folder.</summary>
public class RoomDecorationJourneyTests
{
    /// <summary>
    /// Lists the visible sprites with an underscore in their name, as furniture pieces such as 1_2
    /// have. Sorting makes two lists comparable whatever order the hierarchy gives.
    /// </summary>
    static string[] Shown(ZhuangXiuCtrl c) =>
        c.RoomObject!.GetComponentsInChildren<Engine.Graphics.SpriteRenderer>()
            .Where(s => s.GameObject.ActiveInHierarchy && s.GameObject.Name.Contains('_')).Select(s => s.GameObject.Name).OrderBy(n => n).ToArray();

    static void InFolder(string name, Action<string> journey)
    {
        var data = Directory.CreateTempSubdirectory(name).FullName;
        // The folder is deleted even when the journey fails, so no saved room is left behind for a
        // later run.
        try { journey(data); }
        finally { Directory.Delete(data, true); }
    }

    [Fact]
    public void FurnishedRoomIsFoundAsLeftAfterARestart() => InFolder("murmel-rooms", data =>
    {
        string[] shown;
        int stars;
        using (var r = new RoomDriver(data))
        {
            var ui = r.Enter();
            r.D.RunUntil(() => ADInside.PromoWorld.Shown(ui.adInsideCtrl!.adInside!), 600, "the decoration screen's promotion banner");
            Assert.Equal(400, MiniGameDataModel.CurTotalStarCount);
            Assert.True(ui.obj_rvDogRec!.ActiveSelf);
            r.CloseDogOffer(ui);
            Assert.False(ui.obj_rvDogRec.ActiveSelf);
            r.Buy(1); // the honey floor for 120 stars: route 1 now offers an ad
            r.Buy(2); // the velvet sofa for 120 stars: route 2 offers an ad too
            r.Buy(1); // by ad, filled at once: the rose floor
            // Route 1 was bought twice and route 2 once, each from level 1, which gives 3, 2, 1.
            Assert.Equal(new[] { 3, 2, 1 }, ZhXSave.RouteLevels(1));
            // 400 - 120 - 120 = 160: the third purchase was paid by ad and cost no stars.
            Assert.Equal(160, MiniGameDataModel.CurTotalStarCount);
            // A later purchase on a route replaces the earlier piece, so only one of the two is
            // shown.
            Assert.True(r.Ctrl.mDict["1_2"].ActiveSelf);
            Assert.False(r.Ctrl.mDict["1_1"].ActiveSelf);
            Assert.True(r.Ctrl.mDict["5_1"].ActiveSelf);
            shown = Shown(r.Ctrl);
            stars = MiniGameDataModel.CurTotalStarCount;
            r.Tap(ui.btn_back!);
            r.WaitHome();
            Assert.Null(ZhuangXiuUI.Ins);
            RoomDriver.AssertNoErrors();
        }
        // The first session is disposed by now, so this one knows the room only from the folder.
        using (var r = new RoomDriver(data))
        {
            var ui = r.Enter();
            Assert.Equal(shown, Shown(r.Ctrl));
            Assert.Equal(new[] { 3, 2, 1 }, ZhXSave.RouteLevels(1));
            Assert.Equal(stars, MiniGameDataModel.CurTotalStarCount);
            // The offer follows the saved levels: route 1 is past its ad and asks for stars again,
            // route 2 still offers the ad, and route 3 is untouched.
            Assert.True(ui.obj_starUnlock_1!.ActiveSelf);
            Assert.True(ui.obj_adUnlock_2!.ActiveSelf);
            Assert.True(ui.obj_starUnlock_3!.ActiveSelf);
            RoomDriver.AssertNoErrors();
        }
    });

    [Fact]
    public void BoughtOutRoomPlaysItsFinaleOpensTheNextAndStandsBehindTheHubAfterARestart() => InFolder("murmel-finale", data =>
    {
        using (var r = new RoomDriver(data))
        {
            MiniGameDataModel.CurTotalStarCount = 10000;
            var ui = r.Enter();
            r.CloseDogOffer(ui);
            var purchases = 0;
            // The completion check comes first, so the counter does not rise on the final test and
            // equals the real number of purchases. The limit of 20 ends the loop if the room never
            // completes.
            while (!r.Ctrl.IsComplete && purchases++ < 20)
            {
                // Takes the first route that is not at its maximum, which empties route 1, then 2,
                // then 3.
                var k = !r.Ctrl.btn1max ? 1 : !r.Ctrl.btn2max ? 2 : 3;
                r.Buy(k);
            }
            Assert.Equal(15, purchases);
            // The finish sign or the finale may be seen first, so either one will do.
            Assert.True(ui.obj_finish!.ActiveSelf || r.Ctrl.Finale != null);
            r.D.RunUntil(() => ModuleMgr.Ins.roomId == 2, 1200, "the move to room 2");
            var room2 = r.WaitBuilt();
            Assert.True(ZhXSave.IsRoomOpen(2));
            r.CloseDogOffer(room2);
            r.Tap(room2.btn_roomChoose!);
            // The card list counts from zero: index 1 is room 2, and index 0 is the finished room
            // 1.
            Assert.True(room2.mRoomChooseCtrl!.mRoomCards[1].obj_progress!.ActiveSelf);
            Assert.Equal("15/15", room2.mRoomChooseCtrl.mRoomCards[0].txt_progress!.Value);
            r.Tap(room2.mRoomChooseCtrl.btn_close!);
            r.Tap(room2.btn_setBG!);
            Assert.Equal(2, ModuleMgr.Ins.roomId_setBG);
            Assert.Equal(1, ZhXSave.ShowZhXHome);
            r.Tap(room2.btn_back!);
            r.WaitHome();
            r.D.RunFrames(10);
            Assert.Equal("Room_2", BehindHub());
            RoomDriver.AssertNoErrors();
        }
        using (var r = new RoomDriver(data))
        {
            // No room is entered in this session; the hub has to put up the saved background by
            // itself.
            r.D.RunFrames(10);
            Assert.Equal("Room_2", BehindHub());
            RoomDriver.AssertNoErrors();
        }
    });

    static string? BehindHub()
    {
        var home = ZhXHomeCtrl.Ins!;
        // Destroyed and inactive children are left out, so a room being swapped away does not
        // count as a second one.
        var rooms = home.Transform.Children.Where(c => !c.GameObject.IsDestroyed && c.GameObject.ActiveSelf).ToArray();
        Assert.Single(rooms);
        // Instances carry "(Clone)" after the prefab's name, which is cut off before comparing.
        return rooms[0].GameObject.Name.Replace("(Clone)", "");
    }
}
