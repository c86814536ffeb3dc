using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Carpet;
using Xunit;

namespace Game.Tests.Flows;

public class Level8JourneyTests
{
    [Fact]
    public void Level_eight_is_played_by_the_finger_from_the_care_level_list()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level8Play(d);
        play.EnterFromTheList();
        Assert.Equal(0, Level8DataModel.FinishCount);
        Assert.False(Level8DataModel.MeansOfEntryDiTan);
        Assert.NotNull(play.Rug.carpetLists[0].GetComponent<Engine.Graphics.SpriteRenderer>()!.Sprite);
        play.Rubbish(0, "0");
        Assert.All(play.Rug.carpetZRubbishLists.Skip(2), r => Assert.Equal(RubishList.State.Collect, r.GetComponent<RubishList>()!.CurState));
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
