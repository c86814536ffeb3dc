using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level2;
using Xunit;

namespace Game.Tests.Flows;

public class Level2JourneyTests
{
    [Fact]
    public void Level_two_is_played_by_the_finger_from_the_care_level_list_to_the_result_screen()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level2Play(d);
        play.PlayAll();

        var l = play.Layer;
        // Groomed: no clumps, a clean ear, no foam, no water, the long fur trimmed, an outfit on.
        Assert.All(l.allChanMao, c => Assert.False(c.ActiveSelf));
        Assert.All(l.allErDuoNi, n => Assert.True(n.Color.A <= 0.01f));
        Assert.False(l.srPaoMo.Alive());
        Assert.False(l.srShiShui.GameObject.ActiveSelf);
        Assert.False(l.srTuiZiZaMao.Alive());
        Assert.False(l.srJianZiZaMao.Alive());
        Assert.Single(l.allYiFu, y => y.GameObject.ActiveSelf);
        Assert.True(play.Dog.mainSpine!.GameObject.ActiveInHierarchy);
        // The entrance starts step 1 itself, without a finish; the outfit's timer reports once more after a pick.
        Assert.Equal(14, play.Started);
        Assert.InRange(play.Finished, 14, 15);
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
