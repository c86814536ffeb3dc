/*
 * Plays the eye steps of the cosmetics game for the first role, from the hub to the win screen.
 * GlamoPlay handles navigation and waiting, while EyePlay performs the drags for the lashes and
 * the eye shadow. The test follows a fixed order: let the blush step open, switch to the lashes,
 * then to the shadow, and take the photo. After each eye step it inspects the renderers on the
 * shared StepMgr role layer.
 */
using Core.Mgr;
using Engine.Core;
using Game.Tests.Cosmetics;
using Glamo.Scripts;
using Glamo.Scripts.Tool;
using Glamo.Scripts.UI.TaskUI;
using Logic.Global;
using Logic.Global.UI._ToolSelectUI;
using Logic.Global.UI._PackMasterGameUI;
using Xunit;

namespace Game.Tests.Flows;

/// <summary>The cosmetics game with its eye steps, from the hub's mini-game button to the win screen, played by pointer.</summary>
public class GlamoEyesJourneyTests
{
    [Fact]
    public void ListRoleChatLashesByFourDragsShadowOnBothEyesPhotoAndWin()
    {
        using var d = HomeJourneyTests.BootReturning();
        var play = new GlamoPlay(d);
        var roles = play.RoleSelection();
        var role = MiniGameDataModel.roleList[0];
        var steps = play.StartDressing(play.EnterAndReadChat(roles, role));
        MiniGameDataModel.CurTotalStarCount = 5000;
        var figure = StepMgr.Ins.RoleLayer!;

        // The blush step opens first; once its cards are up, the player goes to the lashes.
        play.WaitTool<SaiHongTool>();
        // RayMask has to be closed too, because an active card strip does not yet mean that taps
        // get through.
        play.P.Until(() => UIMgr.Ins!.GetUI<ToolSelectUI>() is { activeSelf: true } && !RayMask.IsOpen, "the blush cards");
        play.ChooseStep(steps, "JiaJieMao");
        var lashes = play.WaitTool<JiaJieMaoTool>();
        // The picked card number is also the index into the figure's renderer arrays: card 1 here
        // turns on element 1 of the four lash arrays checked below.
        play.P.PickOnStrip(1);
        EyePlay.Lashes(play.P, lashes, figure);
        play.P.Until(() => lashes.Stage == "done", "the lashes on");
        Assert.All(new[] { figure.shangzhengdajmRightSR[1], figure.shangzhengdajmLeftSR[1], figure.xiajmRightSR[1], figure.xiajmLeftSR[1] },
            l => Assert.True(l.GameObject.ActiveSelf, l.GameObject.Name));

        // Finishing the lashes is not enough to go on; the mask must open up again before the step
        // column is dragged or tapped.
        play.P.Until(() => !RayMask.IsOpen, "the camera back on her");
        play.ChooseStep(steps, "YanYing");
        var shadow = play.WaitTool<YanYingTool>();
        play.P.PickOnStrip(2);
        EyePlay.Paint(play.P, shadow, figure.banzhengyanyingRightSR, figure.banzhengyanyingLeftSR);
        Assert.True(figure.zhengdayanyingRightSR[2].GameObject.ActiveSelf && figure.zhengdayanyingLeftSR[2].GameObject.ActiveSelf);
        // Her lashes stay on with her eyes open.
        Assert.True(figure.shangzhengdajmLeftSR[1].GameObject.ActiveSelf);
        // Both keys must be present, which shows that scoring the shadow did not drop the score of
        // the lashes.
        Assert.True(TaskDataModel.Ins.StepScores.ContainsKey("JiaJieMao") && TaskDataModel.Ins.StepScores.ContainsKey("YanYing"));

        play.P.Until(() => !RayMask.IsOpen, "the camera back on her");
        var win = play.PhotoAndWin(steps);
        Assert.NotNull(win.glamoUI.roleImg!.Texture);
        // The expected text is computed from the role's schedule at this moment, so the screen
        // must agree with the data rather than with a fixed number.
        Assert.Equal(GlamoDataModel.GetRoleSchedule(role) + "%", win.glamoUI.piPeitxt!.Value);

        JourneyLog.AssertClean();
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }
}
