using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level7;
using Xunit;

namespace Game.Tests.Flows;

public class Level7JourneyTests
{
    [Fact]
    public void Level_seven_is_played_by_the_finger_from_the_care_level_list_to_the_result_screen()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level7Play(d);
        play.PlayAll();

        var e = Level7Play.Ear;
        // Earrings off, dirt, hair, wax, crumbs and redness gone; the patient back in the room for the photo.
        Assert.All(e.erHuanList, x => Assert.False(x.ActiveSelf));
        Assert.False(e.wuGou.GameObject.ActiveSelf);
        Assert.False(e.erMao.GameObject.ActiveSelf);
        Assert.All(e.allDingNings, x => Assert.False(x.ActiveSelf));
        Assert.False(e.erDao_SuiSui.GameObject.ActiveSelf);
        Assert.Equal(0f, e.hongZhong_6.Color.A, 2);
        Assert.False(e.SuiSui.GameObject.ActiveSelf);
        Assert.True(global::Logic.Level7.Role7Controller.Ins!.mainSpine!.GameObject.ActiveSelf);
        Assert.True(e.allList[4].ActiveSelf && e.allList[5].ActiveSelf);
        // The entrance starts step 1 itself, without a finish: one start more than finishes.
        Assert.Equal(10, play.Finished);
        Assert.Equal(11, play.Started);
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        Assert.DoesNotContain(Log.Entries, x => x.Message.Contains("is not registered"));
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
    }
}
