using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level3;
using Xunit;

namespace Game.Tests.Flows;

public class Level3JourneyTests
{
    [Fact]
    public void Level_three_is_played_by_the_finger_from_the_care_level_list_to_the_result_screen()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level3Play(d);
        play.PlayAll(lipstick: 2);

        var l = Level3Play.Layer;
        // Healed and made up: moist lips under the chosen lipstick, the balm and the foam gone, no sore look left.
        Assert.True(l.zuiRunChun.GameObject.ActiveSelf);
        Assert.True(l.otherKouHong[1].GameObject.ActiveSelf);
        Assert.False(l.zuiChunGao.Alive());
        Assert.False(l.moShaGaoQiPao.Alive());
        Assert.All(new[] { l.zuiKouHongZuiWen, l.zuiYingSiPiPaoZhen, l.zuiSiPiPaoZhen }, sr => Assert.False(sr.GameObject.ActiveSelf));
        // The intro starts step 1 itself and the last next button ends the level; the lipstick step finishes twice (its timer, then the lipstick).
        Assert.Equal(7, play.Started);
        Assert.Equal(7, play.Finished);
        Assert.Single(play.Visit.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
