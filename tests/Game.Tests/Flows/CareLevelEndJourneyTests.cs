/*
 * Plays the practice care level through PracticePlay and checks two ways back to the hub:
 * finishing with a photo and the result screen, or pressing back home midway and confirming the
 * popup. Both tests act through Tap, which projects an element to a screen point, then wait with
 * RunUntil for the next screen before touching it. Home is their shared last wait. Each ends by
 * requiring an empty error list and no log entry containing "is not registered".
 */
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Practice;
using Glamo.Scripts.UI.GalleryUI;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>The practice level with the real display, photo and result screens, by finger alone.</summary>
public class CareLevelEndJourneyTests
{
    /// <summary>
    /// A missing element fails the assert before it is projected, and the two frames afterwards let
    /// the game react before the next check.
    /// </summary>
    static void Tap(TestDriver d, Engine.Core.Component? element)
    {
        Assert.NotNull(element);
        d.Tap(PracticePlay.ScreenPoint(element!));
        d.RunFrames(2);
    }

    /// <summary>
    /// Needs the hub screen and the module switch together, since an active hub alone would not
    /// show that GlobalModule is current.
    /// </summary>
    static void Home(TestDriver d) =>
        d.RunUntil(() => UIMgr.Ins!.GetUI<HomeNewUI>() is { activeSelf: true } && ModuleMgr.Ins.CurModule is GlobalModule, 600, "the hub");

    [Fact]
    public void PlayedToItsEndThePhotoIsTakenTheResultShowsAndHomeLeadsToTheHub()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new PracticePlay(d);
        play.PlayToThePhoto();
        d.RunFrames(10);
        var photo = UIMgr.Ins!.GetUI<CaptureUI>()!;
        Assert.False(play.Display.btnBackHome!.GameObject.ActiveSelf);

        Tap(d, photo.btnCapture);
        d.RunUntil(() => UIMgr.Ins.GetUI<RoleFinishUI>() is { activeSelf: true }, 180, "the result screen");
        Assert.Equal(1, GalleryUI.CurNativePhotoCount);
        Assert.Null(UIMgr.Ins.GetUI<GameUI>());
        var result = UIMgr.Ins.GetUI<RoleFinishUI>()!;
        d.RunUntil(() => ADInside.PromoWorld.Shown(result.adInsideCtrl!.adInside!), 600, "the result screen's promotion banner");
        d.RunUntil(() => GameObject.Find("EndCompare") != null, 60, "the before-and-after picture");
        // The extra half second passes the delay after which the result buttons appear, so the
        // check does not land on its boundary.
        d.RunSeconds(RoleFinishUI.ButtonsAfter + 0.5f);
        Assert.True(result.btnContinue!.GameObject.ActiveSelf);
        // The practice role goes on nowhere; its continue stays unbound.
        Assert.Equal(0, result.btnContinue.OnClick.Count);

        Tap(d, result.btnBackHomeLeft);
        Home(d);
        // The photo file must be on disk before File.Exists looks for it. Index 0 is the first
        // photo, matching the count of one checked above.
        Screens.TestLevels.WaitForPhotoWrites();
        d.RunFrames(2);
        Assert.True(GalleryMgr.TryGetGalleryFolder(out var folder));
        Assert.True(File.Exists(GalleryUI.PhotoPath(folder, 0)));
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }

    [Fact]
    public void AtAMiddleStepBackHomeAsksAndTheConfirmLeadsToTheHub()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = new PracticePlay(d);
        play.PlayToThePaintStep();
        play.WaitTool<WipeTool>("the cloth");
        Tap(d, play.Display.btnBackHome);
        d.RunUntil(() => UIMgr.Ins!.GetUI<DoubleBtnPopupUI>() is { activeSelf: true }, 60, "the confirm popup");
        d.RunSeconds(0.4f);
        Tap(d, UIMgr.Ins!.GetUI<DoubleBtnPopupUI>()!.btnConfirm);
        Home(d);
        Assert.Null(UIMgr.Ins.GetUI<GameUI>());
        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
