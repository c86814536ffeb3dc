using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game.Tests.Flows.Care;
using Global;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level2;

namespace Game.Tests.Level2;

/// <summary>Care level 2 entered straight from the hub, for tests of one step: the step manager can jump to any step.</summary>
public sealed class Level2Fixture : IDisposable
{
    public readonly TestDriver D;
    public readonly CarePointer P;
    public int Finished;

    public Level2Fixture(bool keepEntrance = false)
    {
        D = new TestDriver(identity: GameSetup.Identity);
        P = new CarePointer(D);
        File.WriteAllText(Path.Combine(D.DataDir, Settings.FileName), "{\"ads.mode\":\"instant\"}");
        GameSetup.Boot();
        UserData.IsFirstEnterCareGame = false;
        D.RunUntil(() => ModuleMgr.Ins.CurModule is GlobalModule, 1200, "home");
        D.RunFrames(5);
        ModuleMgr.Ins.LoadCareModule(2);
        D.RunUntil(() => DogController.Ins != null && BaseStepMgr.currentToolObj.Alive(), 1800, "level 2");
        EventMgr.RegHandler(EStep.OnStepFinish, _ => Finished++);
        if (keepEntrance) return;
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        Destroy(Dog.spineRuChang);
        Destroy(Dog.spineLevelTarget);
        D.RunFrames(1);
    }

    static void Destroy(Component c) { if (c.Alive()) GameObject.Destroy(c.GameObject); }

    public DogController Dog => DogController.Ins!;
    public DogLayer Layer => Dog.dogLayer;
    public Level2Module Module => (Level2Module)ModuleMgr.Ins.CurModule!;

    /// <summary>Starts step <paramref name="step"/> at once and hands back its tool once it is there.</summary>
    public T Jump<T>(int step) where T : BaseTool
    {
        Module.StepMgr!.StartStep(step);
        D.RunUntil(() => BaseStepMgr.currentToolObj?.GetComponent<T>() != null, 600, typeof(T).Name);
        return BaseStepMgr.currentToolObj!.GetComponent<T>()!;
    }

    /// <summary>The ear close-up open, as step 3 leaves it.</summary>
    public void OpenCloseUp()
    {
        Dog.spineErDao.GameObject.SetActive(true);
        Dog.mainSpine!.GameObject.SetActive(false);
        GameCamera.Ins!.Set(30, new Vector2(Layer.erDuoPosMark.Position.X, Layer.erDuoPosMark.Position.Y), 0);
        D.RunFrames(1);
    }

    public void Dispose() => D.Dispose();
}
