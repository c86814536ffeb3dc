using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Game.Tests.Flows.Care;

/// <summary>
/// A care level entered straight from the hub (ads filled at once), for tests of one step: its first
/// tool is taken away, and the step manager can jump to any step.
/// </summary>
public abstract class CareLevelFixture : IDisposable
{
    public readonly TestDriver D;
    public int Finished, Started;

    protected CareLevelFixture(int role, Func<bool> entered, string what)
    {
        D = new TestDriver(identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 1200, "home");
        D.RunFrames(5);
        ModuleMgr.Ins.LoadCareModule(role);
        D.RunUntil(() => entered() && BaseStepMgr.currentToolObj.Alive(), 1800, what);
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        EventMgr.RegHandler(EStep.OnStartNextStep, _ => Started++);
        // The entrance would play over the view; a test of one step starts without it.
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        D.RunFrames(1);
    }

    protected abstract BaseStepMgr? StepMgr { get; }

    /// <summary>Starts step <paramref name="step"/> at once and hands back its tool once it is there.</summary>
    public T Jump<T>(int step) where T : BaseTool
    {
        StepMgr!.StartStep(step);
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
