using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level4;
using Xunit;

namespace Game.Tests.Flows;

public class Level4JourneyTests
{
    [Fact]
    public void The_makeover_is_played_by_the_finger_from_the_care_level_list()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level4Play(d);
        play.PlayAll();

        var f = play.Face;
        // Washed: the foam, the dirty hair and the mud are gone, the shampoo blob with them.
        Assert.True(f.toufapaomoSR!.Color.A <= 0f);
        Assert.True(f.zangtoufaSR!.Color.A <= 0f);
        Assert.True(f.mianBuNiSR!.Color.A <= 0f);
        Assert.False(f.xifagao!.GameObject.ActiveSelf);
        Assert.True(play.NotesTapped > 0);
        // So far: the entrance started step 1 itself, the wash finished.
        Assert.Equal(1, play.Finished);
        Assert.Equal(1, play.Started);
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
