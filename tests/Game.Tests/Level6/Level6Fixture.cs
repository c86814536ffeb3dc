using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level6;
using Logic.Level6._RoleController;

namespace Game.Tests.Level6;

/// <summary>Care level 6 entered straight from the hub, for tests of one step: the step manager can jump to any step.</summary>
public sealed class Level6Fixture : IDisposable
{
    public readonly TestDriver D;
    public int Finished;

    public Level6Fixture(bool keepEntrance = false)
    {
        D = new TestDriver(identity: GameSetup.Identity);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 1200, "home");
        D.RunFrames(5);
        ModuleMgr.Ins.LoadCareModule(6);
        D.RunUntil(() => Role6Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), 1800, "level 6");
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        if (keepEntrance) return;
        // The entrance hides the patient and plays its own arrival; a test of one step starts without it.
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        Role.Show();
        D.RunFrames(1);
    }

    public Role6Controller Role => Role6Controller.Ins!;
    public footController Foot => Role.footLayer;

    public Level6Module Module => (Level6Module)ModuleMgr.Ins.CurModule!;

    public T Jump<T>(int step) where T : BaseTool
    {
        Module.StepMgr!.StartStep(step);
        D.RunUntil(() => BaseStepMgr.currentToolObj?.GetComponent<T>() != null, 600, typeof(T).Name);
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    public void Until(Func<bool> condition, string what, float seconds = 10) => D.RunUntil(condition, (int)(seconds * 60), what);

    /// <summary>Puts the dragged object where its <paramref name="tip"/> lands on <paramref name="at"/> (as a finger would carry it).</summary>
    public static void PlaceTip(BaseTool tool, Transform tip, Vector3 at) => tool.DragTarget!.Position += at - tip.Position;

    public void Dispose() => D.Dispose();
}
