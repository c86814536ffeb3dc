/*
 * Drives a cosmetics visit with real taps along its main road: from the chat to the step strip,
 * from the strip to home, and from the strip to the photo screen and back. Each test opens its own
 * GlamoVisit and disposes of it at the end. Taps wait until the wanted screen is there and, where
 * a tool or the camera is moving, until the input mask has lifted. The saved task value is 0 in
 * the chat and 1 once dressing starts, and neither leaving nor the photo screen changes it.
 */
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Glamo.Scripts;
using Glamo.Scripts.UI;
using Glamo.Scripts.UI.TaskUI;
using Logic.Global;
using Logic.Global.UI;
using Xunit;

namespace Game.Tests.Cosmetics;

public class GlamoRoadTests
{
    [Fact]
    public void Entering_a_role_shows_her_chat_then_the_step_strip_with_the_blush_step_chosen()
    {
        using var v = new GlamoVisit();
        var chat = v.WaitFor<TaskUI>("the chat");
        v.D.RunSeconds(LoadUI.FadeOutTime + 0.1f);
        // A loading screen that is already gone counts the same as an inactive one, hence the
        // fallback to false.
        Assert.False(v.Screen<LoadUI>()?.activeSelf ?? false);
        Assert.Equal(0, GlamoDataModel.GetRoleTask(v.Role));
        var steps = v.StartDressing();
        Assert.False(chat.Alive());
        Assert.Equal(12, steps._allCard.Count);
        Assert.Equal(new[] { true }.Concat(Enumerable.Repeat(false, 11)), steps._allCard.Select(c => c.IsChoosed));
        Assert.Equal(1, GlamoDataModel.GetRoleTask(v.Role));
        Assert.Equal("juese_15", StepMgr.Ins.Figure!.Name);
        // Errors that name a tool template under GlamoPrefabs/Tool/ are let through here; any
        // other error fails the test.
        Assert.DoesNotContain(Log.Errors, e => !e.Message.Contains("GlamoPrefabs/Tool/"));
    }

    [Fact]
    public void Leaving_for_home_in_the_middle_of_a_task_takes_the_dressing_screens_and_the_tool_away_and_keeps_the_task()
    {
        using var v = new GlamoVisit();
        v.StartDressing();
        v.D.RunUntil(() => StepMgr.Ins.CurTool.Alive(), 120, "the blush tool");
        // The instance is held here so that this very tool can be checked after the module has
        // changed.
        var tool = StepMgr.Ins.CurTool!;
        v.D.RunSeconds(1);
        v.D.RunUntil(() => !RayMask.IsOpen, 120, "the blush tool in place");
        Flows.HomeJourneyTests.Tap(v.D, v.WaitFor<GameUI>("the display").btnBackHome);
        var question = v.WaitFor<DoubleBtnPopupUI>("the leave question");
        v.D.RunSeconds(0.6f);
        Flows.HomeJourneyTests.Tap(v.D, question.btnConfirm);
        v.D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 900, "home");
        v.WaitFor<HomeNewUI>("the hub");
        Assert.Null(v.Screen<StepSelectUI>());
        Assert.Null(v.Screen<DIYUI>());
        Assert.Null(v.Screen<global::Logic.Global.UI._ToolSelectUI.ToolSelectUI>());
        Assert.False(tool.Alive());
        Assert.False(RayMask.IsOpen);
        Assert.Equal(1, GlamoDataModel.GetRoleTask(v.Role));
        // what the visit loaded is given back with it: the card atlases, the step icons, her head and the rooms
        var visitKeys = new[] { StepMgr.SeasonalIconAtlas, StepMgr.RoleIconAtlas(v.Role), StepMgr.SharedIconAtlas, StepMgr.ToolIconAtlas, TaskUI.HeadKey(v.Role) }
            .Concat(TaskDataModel.Ins.TaskBG.Select(TaskDataModel.BackgroundKey))
            .Concat(Enumerable.Range(19, 14).Select(ViewChatPhoto.PhotoKey));
        // A count of zero means each load of the key was matched by a release. The chat photos run
        // from 19 to 32, fourteen in all.
        Assert.All(visitKeys, key => Assert.Equal(0, Engine.Assets.AssetRegistry.RefCount(key)));
        Assert.Empty(Log.Errors);
    }

    [Fact]
    public void Back_from_the_photo_screen_opens_the_strip_again_with_the_blush_tool()
    {
        using var v = new GlamoVisit();
        var steps = v.StartDressing();
        v.D.RunSeconds(StepSelectUI.PhotoButtonDelay + 0.1f);
        v.D.RunUntil(() => !RayMask.IsOpen, 120, "input free");
        Flows.HomeJourneyTests.Tap(v.D, steps.btnCapture);
        var photo = v.WaitFor<CaptureUI>("the photo screen");
        v.D.RunUntil(() => !RayMask.IsOpen, 120, "the camera at her face");
        // With the old tool gone, the wait further down can only be met by a newly made one.
        Assert.False(StepMgr.Ins.CurTool.Alive());
        Flows.HomeJourneyTests.Tap(v.D, photo.btnBackGlamo);
        var again = v.WaitFor<StepSelectUI>("the step strip again");
        // The strip is closed and made anew, so the old reference must not be used after coming
        // back.
        Assert.NotSame(steps, again);
        v.D.RunUntil(() => StepMgr.Ins.CurTool is Glamo.Scripts.Tool.SaiHongTool, 120, "the blush tool again");
        Assert.True(v.Screen<GameUI>() is { activeSelf: true });
        Assert.Equal(1, GlamoDataModel.GetRoleTask(v.Role));
        Assert.Empty(Log.Errors);
    }
}
