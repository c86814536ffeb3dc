using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level3;

namespace Game.Tests.Level3;

/// <summary>Care level 3 entered straight from the hub, for tests of one step: the step manager can jump to any step.</summary>
public sealed class Level3Fixture : IDisposable
{
    public readonly TestDriver D;
    public readonly Game.Tests.Flows.Care.CarePointer P;
    public int Finished;

    public Level3Fixture()
    {
        D = new TestDriver(identity: GameSetup.Identity);
        P = new Game.Tests.Flows.Care.CarePointer(D);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 1200, "home");
        D.RunFrames(5);
        ModuleMgr.Ins.LoadCareModule(3);
        D.RunUntil(() => Role3Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), 1800, "level 3");
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        // The intro would open its popup over the view; a test of one step starts without it.
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        D.RunFrames(1);
    }

    public Role3Controller Role => Role3Controller.Ins!;
    public RoleLayer Layer => Role.roleLayer;

    public Level3Module Module => (Level3Module)ModuleMgr.Ins.CurModule!;

    /// <summary>Starts step <paramref name="step"/> at once and hands back its tool once it is there.</summary>
    public T Jump<T>(int step) where T : BaseTool
    {
        Module.StepMgr!.StartStep(step);
        D.RunUntil(() => BaseStepMgr.currentToolObj?.GetComponent<T>() != null, 600, typeof(T).Name);
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    public void Dispose() => D.Dispose();
}
