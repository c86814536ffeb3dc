using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Global;
using Logic.Global;
using Logic.Global.UI;

namespace Game.Tests.Flows.Care;

/// <summary>
/// A care level entered straight from the hub, for tests of one step: the entrance is taken away
/// before it opens anything over the view, and the step manager can jump to any step.
/// </summary>
public class CareFixture : IDisposable
{
    public readonly TestDriver D;
    public int Finished;

    public CareFixture(int roleIndex, Func<bool> levelReady)
    {
        D = new TestDriver(identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 1200, "home");
        D.RunFrames(5);
        ModuleMgr.Ins.LoadCareModule(roleIndex);
        D.RunUntil(() => levelReady() && BaseStepMgr.currentToolObj.Alive(), 1800, "level " + roleIndex);
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        D.RunFrames(1);
    }

    /// <summary>Starts step <paramref name="step"/> of <paramref name="steps"/> at once and hands back its tool once it is there.</summary>
    public T Jump<T>(BaseStepMgr steps, int step) where T : BaseTool
    {
        steps.StartStep(step);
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
