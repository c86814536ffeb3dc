using Core.Extension;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level4;
using Xunit;

namespace Game.Tests.Flows;

public class Level4JourneyTests
{
    [Fact]
    public void The_makeover_is_played_by_the_finger_from_the_care_level_list_to_the_result_screen()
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
        // Clear skin: the pimples gone, their marks in their place, no blackheads.
        Assert.All(f.doudouSR, p => Assert.False(p.GameObject.ActiveSelf));
        Assert.All(f.doukengSR, m => Assert.True(m.GameObject.ActiveSelf));
        Assert.False(f.heitouSR!.GameObject.ActiveSelf);
        Assert.True(f.zuibuxiaciSR!.Color.A <= 0f);
        // The mask cleared what was left: marks, grime, pores and shine.
        Assert.All(f.doukengSR.Concat(f.wugouSR).Append(f.heitoumkSR!).Append(f.youguanglianSR!), m => Assert.True(m.Color.A <= 0f, m.GameObject.Name));
        // New brows in the first colour, the messy ones gone; blush, shadow and lipstick on; a new look.
        Assert.False(f.srZaLuanMeiMao_RightSR.Alive() || f.srZaLuanMeiMao_LeftSR.Alive());
        Assert.True(f.huameiRightSR[0].GameObject.ActiveSelf && f.huameiLeftSR[0].GameObject.ActiveSelf);
        Assert.True(f.saihongSR[0].GameObject.ActiveSelf);
        Assert.Equal(0, play.Role.winkMgr.YanYingIndex);
        Assert.True(f.kouhongzhangSR[0].GameObject.ActiveSelf);
        Assert.True(f.toufaSR[1].GameObject.ActiveSelf);
        Assert.False(f.toufaoriginalSR!.GameObject.ActiveSelf);
        Assert.True(f.yifuSR[0].GameObject.ActiveSelf);
        Assert.False(f.yifuoriginalSR!.GameObject.ActiveSelf);
        // The entrance starts step 1 itself, every later step finished at least once; the photo led to the result screen.
        Assert.True(play.Finished >= 12);
        Assert.Equal(13, play.Started);
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
