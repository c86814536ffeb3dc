/*
 * Loads the decorated room into the home screen and checks which room appears, which furniture and
 * dog it shows, and where it sits on a wide screen. Build does the loading for both tests through
 * the shared ZhXHomeCtrl.Ins, so a RoomDriver must have booted the game first. Room choice and
 * route levels are set before Build, so that the room is built from them.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Logic.ZhuangXiu;
using Xunit;

namespace Game.Tests.ZhuangXiu;

public class HomeRoomTests
{
    static RoomCtrl Build(RoomDriver r)
    {
        var home = ZhXHomeCtrl.Ins!;
        home.Init();
        r.D.RunUntil(() => home.mRoomCtrl.Alive() && home.mRoomCtrl!.Transform.Parent == home.Transform, 120, "the home room");
        r.D.RunFrame();
        return home.mRoomCtrl!;
    }

    [Fact]
    public void HomeShowsTheChosenRoomAsSavedWhateverRoomTheSceneShowedLast()
    {
        using var r = new RoomDriver();
        var mm = ModuleMgr.Ins;
        mm.roomId = 1;
        mm.roomId_setBG = 2;
        ZhXSave.ShowZhXHome = 1;
        // A level is one above the number of items bought, so levels 3, 2 and 1 mean two, one and
        // no purchases: the three pieces expected below.
        foreach (var (k, lv) in new[] { (1, 3), (2, 2), (3, 1) }) ZhXSave.SetRouteLv(2, k, lv);
        ZhXSave.SetRvDog(1, 1);
        var room = Build(r);
        Assert.Equal("Room_2", room.Name.Replace("(Clone)", ""));
        var shown = room.mFurniture.Where(f => f.ActiveSelf).Select(f => f.Name).OrderBy(n => n).ToArray();
        Assert.Equal(new[] { "1_1", "2_1", "5_1" }, shown);
        Assert.False(room.ani_dog!.GameObject.ActiveSelf); // room 1's dog stays in room 1
        ZhXSave.SetRvDog(2, 1);
        room = Build(r);
        Assert.True(room.ani_dog!.GameObject.ActiveSelf);
        Assert.Equal(1, ZhXHomeCtrl.Ins!.Transform.ChildCount); // opened twice: one instance
        ZhXHomeCtrl.Ins.HideZhXHome();
        Assert.False(room.GameObject.ActiveSelf);
        RoomDriver.AssertNoErrors();
    }

    [Theory]
    [InlineData(1700, 0f)]
    [InlineData(1600, 1.15f)]
    public void AWideScreenShowsTheRoomCentred(int width, float x)
    {
        using var r = new RoomDriver(width: width, height: 1080);
        var room = Build(r);
        Assert.Equal(x, room.Transform.LocalPosition.X, 3);
    }
}
