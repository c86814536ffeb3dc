/*
 * Plays the practice level from the home screen to the photo screen, step by step, through the
 * helper that stands in for the player's finger. Each step leaves a state the next one needs: the
 * mud is wiped and rinsed, the plaster is peeled, and then the photo opens. The before-and-after
 * picture is checked separately at the end by creating it directly and sending the notification
 * that removes it.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Practice;
using Logic.Global.UI;
using Logic.Global.Tool._TearOffTool;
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
        play.Wipe(rows: 6);
        // The rinse washes over the view and takes the mud with it, for good.
        var water = Level0Scene.Water()!.GameObject;
        Assert.True(water.ActiveSelf);
        play.PressNext();
        Assert.False(water.ActiveSelf);
        // Mud that was destroyed and mud that was only switched off both pass, since a missing
        // object counts as inactive.
        Assert.False(GameObject.Find(Level0Scene.MudName)?.ActiveSelf ?? false);

        var peel = play.WaitPeel();
        var role = Level0RoleController.Ins!;
        d.RunSeconds(0.6f);
        // The patient holds still at her animation's "stop" while the plaster comes off.
        Assert.Equal(0f, role.mainSpine!.TimeScale);
        // A pull of 0.3 leaves the plaster on, and a following pull of 0.55 takes it off. The
        // pauses give it time to settle or leave.
        play.Peel(peel, 0.3f);
        d.RunSeconds(0.8f);
        Assert.True(peel.Alive());
        play.Peel(peel, 0.55f);
        d.RunSeconds(0.8f);
        Assert.False(peel.Alive());
        Assert.False(GameObject.Find(Level0Scene.PlasterName)?.ActiveSelf ?? false);
        // Her animation was held at speed 0 during the peel and must run at normal speed again
        // afterwards.
        Assert.Equal(1f, role.mainSpine.TimeScale);
        play.PressNext();
        d.RunUntil(() => play.PhotoOpen, 120, "the photo screen");
        d.RunFrames(10);
        Assert.Equal(4, BaseStepMgr.CurStepIndex);
        // The static list outlives the level, so it must not hold a living peel tool after the
        // step.
        Assert.DoesNotContain(TearOffPlus._allTearOffTool, p => p.Alive());

        // The result screen's before-and-after picture: made at the scene root, gone when the screen lets it go.
        GameObject? before = null;
        // The null parent puts the picture at the scene root; the callback hands the instance
        // back, possibly some frames later.
        ResMgr.InstantiateAsync(Level0Module.Scene + "Prefab/EndCompare.prefab", null, go => before = go);
        d.RunUntil(() => before != null, 10, "the end picture");
        before!.GetComponent<global::Logic.Global.BaseEndCompare>()!.OnInit();
        Assert.NotNull(before.Transform.Find("BeforeRole"));
        EventMgr.Notify(global::Logic.Global.EEndCommpare.UninstallEndCommon);
        Assert.True(before.IsDestroyed);
        // The capture screen may be requested once only over the whole level.
        Assert.Single(play.Screens.Requested, k => k == "UI/CaptureUI.prefab");
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
