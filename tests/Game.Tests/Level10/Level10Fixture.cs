using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level10;

namespace Game.Tests.Level10;

/// <summary>Care level 10 entered straight from the hub, for tests of one step: the step manager can jump to any step.</summary>
public sealed class Level10Fixture : IDisposable
{
    public readonly TestDriver D;
    public int Finished, Started;

    public Level10Fixture()
    {
        D = new TestDriver(identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 1200, "home");
        D.RunFrames(5);
        ModuleMgr.Ins.LoadCareModule(10);
        D.RunUntil(() => Role10Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), 1800, "level 10");
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
        // The intro would play over the view; a test of one step starts without it.
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        if (Role.spine_RuChang.Alive()) GameObject.Destroy(Role.spine_RuChang!.GameObject);
        D.RunFrames(1);
    }

    public Role10Controller Role => Role10Controller.Ins!;

    public RoleLayer_10 R => Role.roleLayer;

    public Level10Module Module => (Level10Module)ModuleMgr.Ins.CurModule!;

    /// <summary>Starts step <paramref name="step"/> at once and hands back its tool once it is there.</summary>
    public T Jump<T>(int step) where T : BaseTool
    {
        Module.StepMgr!.StartStep(step);
        D.RunUntil(() => BaseStepMgr.currentToolObj?.GetComponent<T>() != null, 600, typeof(T).Name);
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    /// <summary>One frame of <paramref name="dt"/> seconds (the driver's own frames are 1/60 s).</summary>
    public void Tick(float dt)
    {
        D.Clock.Advance(dt);
        Screen.Set(D.Host.Width, D.Host.Height);
        D.Host.Loop.Tick(dt, D.Renderer);
    }

    public void Dispose() => D.Dispose();
}
