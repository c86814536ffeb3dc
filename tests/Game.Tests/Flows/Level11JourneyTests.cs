using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level11;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Flows;

public class Level11JourneyTests
{
    [Fact]
    public void Level_eleven_is_played_by_the_finger_from_the_care_level_list_to_the_result_screen()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level11Play(d);
        play.PlayAll();

        var r = play.Role;
        // Washed and dried: dry hair back at full strength, the wet hair gone, no foam, no flakes, no redness.
        Assert.All(r.allGanFaSlot, s => Assert.Equal(1f, s.A, 3));
        Assert.All(r.allShiFaSlot, s => Assert.Equal(0f, s.A, 3));
        Assert.All(r.allGanFaSlot, s => Assert.NotNull(s.Attachment));
        Assert.True(r.srTouPaoMo.Color.A <= 0f);
        Assert.False(r.srTouPiXie.GameObject.ActiveSelf);
        Assert.Null(r.spZhengMian.Skeleton.FindSlot("fanhong")!.Attachment);
        // The entrance starts step 1 itself, without a finish: one start more than finishes.
        Assert.Equal(10, play.Finished);
        Assert.Equal(11, play.Started);
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
    }
}
