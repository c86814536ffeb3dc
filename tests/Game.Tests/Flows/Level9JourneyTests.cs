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
        // The mixing guide went with the step: nothing of it stands over her face into the photo.
        var guide = Level9GuideMgr.Ins!;
        Assert.False(guide.objGuideImg.ActiveSelf || guide.objGuideHand.ActiveSelf);

        play.EyeShadow(card: 0, swatch: 4);
        var role = Role9Controller.Ins!;
        play.P.Until(() => role.FaceBakes == 1, "the eye shadow baked into the face", 5f);
        // The screen shows the skeleton's face alone: the bake source drawn under it doubles her outline.
        d.RunFrames(1);
        Assert.DoesNotContain(role.srRenLian.Sprite!.Name, d.Renderer.LastLabels);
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

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Mixing_left_alone_counts_nothing_whether_the_guide_stirs_or_the_pen_rests(bool guideSeen)
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Level9Play.Start(d);
        PlayerPrefsX.SetBool(Level9GuideMgr.FinishGuideKey, guideSeen);
        play.EnterFromList();
        play.PickAndPaint();
        var stepOne = play.Progress.Count;
        play.P.Until(() => SePan.Ins!.MixingDone && BrushPen.Ins!.dragExt.IsCanDrag, "the mixes measured and the pen on the palette", 10f);
        if (!guideSeen) play.P.Until(() => Level9GuideMgr.Stage == EGuideStep.HunSeGuide, "the mixing guide", 3f);
        play.P.Wait(6f);
        Assert.Equal(1, play.Finished);
        Assert.Equal(stepOne, play.Progress.Count);
        Assert.Empty(BrushPen.Ins!.DrawGridList);
        Assert.False(UIMgr.Ins!.GetUI<GameUI>()!.btnNextStep!.GameObject.ActiveInHierarchy);
        // The finger's own stroke still mixes, and the step's end takes the guide along.
        play.Mix();
        var guide = Level9GuideMgr.Ins!;
        Assert.False(guide.objGuideImg.ActiveSelf || guide.objGuideHand.ActiveSelf);
        JourneyLog.AssertClean();
    }

    static bool NearInPicture(System.Numerics.Vector3 at, Color picked)
    {
        var sr = global::Logic.Level9.Photo.Ins!.srPhoto;
        var b = sr.WorldBounds;
        var tex = sr.Sprite!.Texture;
        int x = (int)((at.X - b.X) / b.Width * tex.Width), y = (int)((at.Y - b.Y) / b.Height * tex.Height);
        for (var dy = -6; dy <= 6; dy++)
        for (var dx = -6; dx <= 6; dx++)
        {
            var c = tex.GetPixel(Math.Clamp(x + dx, 0, tex.Width - 1), Math.Clamp(y + dy, 0, tex.Height - 1));
            if (Math.Abs(c.R - picked.R) < 0.03f && Math.Abs(c.G - picked.G) < 0.03f && Math.Abs(c.B - picked.B) < 0.03f) return true;
        }
        return false;
    }

    [Fact]
    public void A_pick_after_the_window_is_resized_reads_the_photo_under_the_pen()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var play = Level9Play.Start(d);
        PlayerPrefsX.SetBool(Level9GuideMgr.FinishGuideKey, true);
        play.EnterFromList();
        var spots = new[] { new System.Numerics.Vector2(-3.2f, -0.6f), new(1.2f, 0.2f), new(-0.4f, -0.6f), new(3.2f, 0.4f), new(0, 3.5f) };
        // Each pick from the pen at rest, as a player's next press comes; the colour must be one the
        // picture holds where the pen's tip lies on it (give or take the few texels one screen pixel spans).
        void PickAll()
        {
            foreach (var s in spots)
            {
                play.P.Wait(0.3f);
                var to = global::Logic.Level9.Photo.Ins!.Transform.Position + new System.Numerics.Vector3(s, 0);
                // The finger goes down below and right of the spot: the picking pen sits up and left of it.
                play.P.Press(to + new System.Numerics.Vector3(0.8f, -0.8f, 0));
                for (var f = 1; f <= 10; f++) d.MoveWorld(to + new System.Numerics.Vector3(2.7f, -2.7f, 0) * (0.3f + 0.07f * f));
                // The first press of the level sends the pen home (a drag not yet allowed) and it comes back after its tween.
                play.P.Wait(0.3f);
                var pen = BrushPen.Ins!;
                Assert.Equal(PenState.XiSe, pen.CurState);
                Assert.True(NearInPicture(pen.Transform.Position, pen.CurColor), $"picked {pen.CurColor} at {pen.Transform.Position} ({Engine.Frames.Screen.Width} x {Engine.Frames.Screen.Height}, banner band {Engine.Frames.Screen.ReservedBottom}), not the picture's colour there");
                play.P.Release();
            }
        }
        // The ad banner takes its band during these picks: the view moves on the screen as after a resize.
        PickAll();
        d.Host.Resize(720, 900);
        d.RunFrames(5);
        PickAll();
        JourneyLog.AssertClean();
    }
}
