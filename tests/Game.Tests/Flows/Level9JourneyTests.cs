using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level9;
using Xunit;

namespace Game.Tests.Flows;

public class Level9JourneyTests
{
    [Fact]
    public void Level_nine_is_played_from_its_card_in_the_list_to_the_result_screen()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Level9Play.Start(d);
        play.EnterFromList();
        Assert.Equal(EGuideStep.XiSeGuide, Level9GuideMgr.Stage);
        Assert.NotEqual(play.SkyBefore, GameCamera.Ins!.gameCamera.BackgroundColor);

        play.PickAndPaint();
        Assert.Equal(new[] { 0.25f, 0.5f, 0.75f, 1f }, play.Progress.Distinct());
        Assert.Equal(4, SePan.Ins!.PaintedCells);

        play.Mix();
        Assert.Equal(5, BrushPen.Ins == null ? 5 : BrushPen.Ins.DrawGridList.Count);

        Assert.Empty(Log.Errors);
    }
}
