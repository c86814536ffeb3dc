using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Practice;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Flows;

public class PracticeLevelJourneyTests
{
    [Fact]
    public void ThePracticeLevelIsPlayedFromItsLoadToThePhotoByFingerAlone()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new PracticePlay(d);
        play.EnterFromHome();
        play.TapPatient();
        play.SpongeToTray();
        play.PressNext();
        var wipe = play.Wipe(rows: 6);
        d.RunFrames(3);
        // The mud is gone for good once the wipe is won.
        Assert.False(GameObject.Find(Level0Scene.MudName)?.ActiveSelf ?? false);
        Assert.True(wipe.IsFinish);
        play.PressNext();
        d.RunUntil(() => play.PhotoOpen, 120, "the photo screen");
        d.RunFrames(10);
        Assert.Equal(3, BaseStepMgr.CurStepIndex);
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
