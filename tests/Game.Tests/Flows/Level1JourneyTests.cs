using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level1._RoleController;
using Logic.Level1.HuLiTool;
using Xunit;

namespace Game.Tests.Flows;

public class Level1JourneyTests
{
    static T Tool<T>() where T : BaseTool => BaseStepMgr.currentToolObj?.GetComponent<T>() ?? throw new InvalidOperationException(typeof(T).Name + " is not the current tool");

    static void WaitTool<T>(CarePointer p) where T : BaseTool =>
        p.Until(() => BaseStepMgr.currentToolObj.Alive() && BaseStepMgr.currentToolObj!.GetComponent<T>() != null, typeof(T).Name + " starts");

    [Fact]
    public void Level_one_is_played_by_the_finger_from_its_intro_on()
    {
        using var d = new TestDriver(identity: GameSetup.Identity);
        var screens = new ScreenStandIns();
        GameSetup.Boot();
        var p = new CarePointer(d);
        p.Until(() => ModuleMgr.Ins.CurModule is GlobalModule, "the global module");
        ConfigMgr.Ins.ConfigModel.shangYe3.huDongIsOpen = false;
        var finished = 0;
        var started = 0;
        EventMgr.RegHandler(EStep.OnStepFinish, _ => finished++);
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => started++);
        ModuleMgr.Ins.LoadCareModule(1);
        p.Until(() => Role1Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), "level 1 and its intro");

        // The intro runs by itself and starts step 1 without a next button.
        p.Wait(1);
        var intro = Tool<RuChangTool>();
        try { WaitTool<YanBuHuLiTool>(p); }
        catch (TimeoutException) { throw new Exception("intro at stage " + intro.Script?.Current + " track " + Role1Controller.Ins!.mainSpine!.AnimationState.GetCurrent(0)?.Animation.Name + " t=" + Role1Controller.Ins!.mainSpine!.AnimationState.GetCurrent(0)?.TrackTime); }
        Assert.Equal(0, finished);
        Assert.Equal(1, started);
        var role = Role1Controller.Ins!;
        var layers = role.roleLayers;

        var eye = Tool<YanBuHuLiTool>();
        p.DragTool(eye, layers.eyeRight, () => eye.Stage == "lashes_right");
        p.Peel(layers.srJiajiemaoRight, () => eye.LashPeel is { ActiveInHierarchy: true });
        p.Until(() => eye.Stage == "tape_right", "right lashes peeled");
        Assert.False(layers.srJiajiemaoRight.GameObject.ActiveSelf);
        p.Peel(layers.srShuangYanPiTieRight, PeelReady);
        p.Until(() => eye.Stage == "lens_left", "the second stop");
        p.DragTool(eye, layers.eyeLeft, () => eye.Stage == "lashes_left");
        p.Peel(layers.srJiajiemaoLeft, () => eye.LashPeel is { ActiveInHierarchy: true });
        p.Until(() => eye.Stage == "tape_left", "left lashes peeled");
        p.Peel(layers.srShuangYanPiTieLeft, PeelReady);
        p.Until(() => finished == 1, "eye step finished");
        Assert.Equal(9f, GameCamera.Ins!.gameCamera.OrthographicSize, 2);
        Assert.False(layers.srShuangYanPiTieLeft.GameObject.ActiveSelf);
        Assert.False(layers.srShuangYanPiTieRight.GameObject.ActiveSelf);

        Assert.Empty(Log.Errors);
        Assert.DoesNotContain(Log.Entries, e => e.Message.Contains("is not registered"));
    }

    /// <summary>A peel is laid and can be pulled.</summary>
    static bool PeelReady() => global::Logic.Global.Tool._TearOffTool.TearOffPlus._allTearOffTool.Any(g => g.Alive() && g.ActiveInHierarchy);
}
