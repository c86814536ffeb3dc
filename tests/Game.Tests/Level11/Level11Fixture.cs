using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level11;
using Logic.Level11._RoleController;

namespace Game.Tests.Level11;

/// <summary>Care level 11 entered straight from the hub, for tests of one step: the step manager can jump to any step.</summary>
public sealed class Level11Fixture : IDisposable
{
    public readonly TestDriver D;
    public int Finished;

    public Level11Fixture()
    {
        D = new TestDriver(identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 1200, "home");
        D.RunFrames(5);
        ModuleMgr.Ins.LoadCareModule(11);
        D.RunUntil(() => Role11Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), 1800, "level 11");
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        // The entrance would open its popup over the view; a test of one step starts without it.
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        D.RunFrames(1);
    }

    public Role11Controller Role => Role11Controller.Ins!;

    public Level11Module Module => (Level11Module)ModuleMgr.Ins.CurModule!;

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
