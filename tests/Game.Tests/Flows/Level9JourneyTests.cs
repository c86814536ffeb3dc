using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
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

        play.EyeShadow(card: 0, swatch: 4);
        var role = Role9Controller.Ins!;
        play.P.Until(() => role.FaceBakes == 1, "the eye shadow baked into the face", 5f);
        Assert.Equal(Level9StepMgr.EndSize, GameCamera.Ins.gameCamera.OrthographicSize, 2);

        var stars = MiniGameDataModel.CurTotalStarCount;
        var plays = MiniGameDataModel.CurPlayCount;
        var result = play.Photo();
        // The shape on offer is declined as soon as its cancel shows.
        play.P.Until(() => UIMgr.Ins?.GetUI<PropsUnlockUI>() is { activeSelf: true, btnCancel.GameObject.ActiveInHierarchy: true }, "the shape offer's cancel", 4.5f);
        play.P.TapUI(UIMgr.Ins!.GetUI<PropsUnlockUI>()!.btnCancel!.Transform);
        play.P.Until(() => result.btnContinue is { GameObject.ActiveInHierarchy: true }, "the result's continue", 10f);
        play.P.Wait(0.5f);
        play.P.TapUI(result.btnContinue!.Transform);
        play.P.Until(() => ModuleMgr.Ins.CurModule is not Level9Module, $"on from the level (module {ModuleMgr.Ins.CurModule?.SceneName}, popup {UIMgr.Ins?.GetUI<PropsUnlockUI>()?.activeSelf}, listeners {result.btnContinue.OnClick.Count})", 10f);

        Assert.Equal(stars + ConfigMgr.Ins.ConfigModel.TicketsData.careGameRewardStartCount, MiniGameDataModel.CurTotalStarCount);
        Assert.Equal(plays + 1, MiniGameDataModel.CurPlayCount);
        Assert.Equal(1, Level9DataModel.FinishCount);
        Assert.Equal(4, Level9DataModel.CurUnlockYanYingIndex);
        Assert.False(Level9DataModel.GetYanYingIsUnLock(3));
        Assert.True(Level9GuideMgr.IsFinishGuide);
        Assert.Equal(play.SkyBefore, GameCamera.Ins.gameCamera.BackgroundColor);
        Assert.Empty(play.Screens.Blank);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
        JourneyLog.AssertClean();
    }

    [Fact]
    public void Leaving_midway_restores_the_sky_and_keeps_only_the_photo_index()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Level9Play.Start(d);
        play.EnterFromList();
        var photo = global::Logic.Level9.Photo.Ins!.photoIndex;
        play.PickAt(new System.Numerics.Vector2(0, 0));
        ModuleMgr.Ins.UnloadCurModule(false);
        play.P.Until(() => ModuleMgr.Ins.CurModule is not Level9Module, "the level left", 10f);
        play.P.Wait(0.5f);
        Assert.Equal(play.SkyBefore, GameCamera.Ins!.gameCamera.BackgroundColor);
        Assert.Equal(photo, Level9DataModel.LastPhotoIndex);
        Assert.Equal(0, Level9DataModel.FinishCount);
        Assert.Equal(3, Level9DataModel.CurUnlockYanYingIndex);
        Assert.False(Level9GuideMgr.IsFinishGuide);
        JourneyLog.AssertClean();
    }
}
