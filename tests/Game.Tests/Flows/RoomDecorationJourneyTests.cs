using Engine.Core;
using Engine.Storage;
using Game.Tests.ZhuangXiu;
using Logic.Global.UI._PackMasterGameUI;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.Flows;

public class RoomDecorationJourneyTests
{
    [Fact]
    public void FurnishedRoomIsFoundAsLeftAfterARestart()
    {
        var data = Directory.CreateTempSubdirectory("murmel-rooms").FullName;
        try
        {
            string[] shown;
            int stars;
            using (var r = new RoomDriver(data))
            {
                var ui = r.Enter();
                Assert.Equal(400, MiniGameDataModel.CurTotalStarCount);
                Assert.True(ui.obj_rvDogRec!.ActiveSelf);
                r.Tap(ui.btn_closeRec!);
                r.D.RunSeconds(0.6f);
                Assert.False(ui.obj_rvDogRec.ActiveSelf);
                r.Buy(1); // the honey floor for 120 stars: route 1 now offers an ad
                r.Buy(2); // the velvet sofa for 120 stars: route 2 offers an ad too
                r.Buy(1); // by ad (filled at once): the rose floor
                Assert.Equal(new[] { 3, 2, 1 }, ZhXSave.RouteLevels(1));
                Assert.Equal(160, MiniGameDataModel.CurTotalStarCount);
                Assert.True(r.Ctrl.mDict["1_2"].ActiveSelf);
                Assert.False(r.Ctrl.mDict["1_1"].ActiveSelf);
                Assert.True(r.Ctrl.mDict["5_1"].ActiveSelf);
                shown = Shown(r.Ctrl);
                stars = MiniGameDataModel.CurTotalStarCount;
                RoomDriver.AssertNoErrors();
            }
            using (var r = new RoomDriver(data))
            {
                var ui = r.Enter();
                Assert.Equal(shown, Shown(r.Ctrl));
                Assert.Equal(new[] { 3, 2, 1 }, ZhXSave.RouteLevels(1));
                Assert.Equal(stars, MiniGameDataModel.CurTotalStarCount);
                Assert.True(ui.obj_starUnlock_1!.ActiveSelf);
                Assert.True(ui.obj_adUnlock_2!.ActiveSelf);
                Assert.True(ui.obj_starUnlock_3!.ActiveSelf);
                RoomDriver.AssertNoErrors();
            }
        }
        finally
        {
            Directory.Delete(data, true);
        }
    }

    static string[] Shown(ZhuangXiuCtrl c) =>
        c.RoomObject!.GetComponentsInChildren<Engine.Graphics.SpriteRenderer>().Where(s => s.GameObject.ActiveInHierarchy && s.GameObject.Name.Contains('_')).Select(s => s.GameObject.Name).OrderBy(n => n).ToArray();
}
