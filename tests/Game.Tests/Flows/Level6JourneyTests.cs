using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level6;
using Xunit;

namespace Game.Tests.Flows;

public class Level6JourneyTests
{
    [Theory]
    [InlineData("a polish picked", true)]
    [InlineData("the polish skipped", false)]
    public void Level_six_is_played_by_the_finger_from_the_care_level_list_to_the_result_screen(string name, bool pick)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level6Play(d);
        play.PlayAll(pick);

        var f = play.Foot;
        // The result screen's before picture resets the live foot and leaves it so: sore, dirty, hairy, unpolished ...
        Assert.True(f.hongZhong.GameObject.ActiveSelf && f.hongZhong.Color.A == 1f, name);
        Assert.All(f.zangZangZhiJia, l => Assert.True(l.ActiveSelf));
        Assert.All(f.shangKou, l => Assert.True(l.ActiveSelf));
        Assert.True(f.hanMao.ActiveSelf);
        Assert.All(f.liangLiangCen, l => Assert.False(l.ActiveSelf));
        // ... but what it does not restore stays as the care left it: the pieces are cut, the brace is on unless polished away.
        Assert.All(f.jianDiaoZhiJia, l => Assert.False(l.ActiveSelf));
        Assert.Equal(!pick, f.jiaoZheng.ActiveSelf);
        // The entrance starts step 1 itself; the polish, when picked, reports finished a second time.
        Assert.Equal(pick ? 11 : 10, play.Finished);
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
