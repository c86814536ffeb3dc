using Engine.Core;
using Engine.Hosting;
using Game.Tests.Level5;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Flows;

public class Level5JourneyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Level_five_is_played_by_the_finger_from_the_care_level_list_to_the_result_screen(bool massager)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new Level5Play(d);
        try { play.PlayAll(massager); }
        catch
        {
            // What the level said on the way tells where it got stuck.
            Console.WriteLine($"Stuck at step {BaseStepMgr.CurStepIndex} {BaseStepMgr.CurStepName}, module {(global::Core.Mgr.ModuleMgr.Ins.CurModule?.SceneName)}");
            foreach (var e in Log.Entries.Where(e => e.Level is LogLevel.Warning or LogLevel.Error)) Console.WriteLine($"{e.Level} {e.Message}");
            throw;
        }

        var f = play.Face;
        var record = play.Role.toolChangeClass;
        // Shine and dark circles gone, concealer tone 1 on, the nose contoured, lenses of colour 2 in.
        Assert.False(f.youguanglianSR!.GameObject.ActiveSelf);
        Assert.False(f.heiyanquanRightSR!.GameObject.ActiveSelf && f.heiyanquanRightSR.Color.A > 0.01f);
        Assert.False(f.heiyanquanLeftSR!.GameObject.ActiveSelf && f.heiyanquanLeftSR.Color.A > 0.01f);
        Assert.Equal(1f, record.renLian[1].Color.A, 2);
        Assert.Equal(0f, record.renLian[0].Color.A, 2);
        Assert.True(f.biziyinyingSR!.GameObject.ActiveSelf && f.bizigaoguangSR!.GameObject.ActiveSelf);
        Assert.True(f.meitongRightSR[2].GameObject.ActiveSelf && f.meitongLeftSR[2].GameObject.ActiveSelf);
        Assert.True(f.kouhongzhangSR[0].GameObject.ActiveSelf);
        // Hairstyle 1 and outfit 2 on, her own hair and clothes off.
        Assert.True(record.qTouFa[1].ActiveSelf && record.houTouFa[1]!.ActiveSelf);
        Assert.False(record.qTouFa[2].ActiveSelf || f.toufaoriginalSR!.GameObject.ActiveSelf);
        Assert.True(record.yiFu[2].ActiveSelf);
        Assert.False(f.yifuoriginalSR!.GameObject.ActiveSelf);
        // The entrance starts step 1 itself, without a finish.
        Assert.Equal(12, play.Started);
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        play.P.ContinueFromTheResult();
        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
