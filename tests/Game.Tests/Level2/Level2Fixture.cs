using System.Numerics;
using Core.Mgr;
using Engine.Core;
using Game.Tests.Flows.Care;
using Global;
using Logic.Global;
using Logic.Level2;

namespace Game.Tests.Level2;

/// <summary>Care level 2 entered straight from the hub, for tests of one step: the step manager can jump to any step.</summary>
public sealed class Level2Fixture : CareFixture
{
    public readonly CarePointer P;

    public Level2Fixture(bool keepIntro = false) : base(2, () => DogController.Ins != null)
    {
        P = new CarePointer(D);
        if (keepIntro) return;
        // The intro and the goal stand over the view until their entrance plays them; a test of one step starts without them.
        foreach (var c in new Component[] { Dog.spineRuChang, Dog.spineLevelTarget })
            if (c.Alive()) GameObject.Destroy(c.GameObject);
        D.RunFrames(1);
    }

    public DogController Dog => DogController.Ins!;
    public DogLayer Layer => Dog.dogLayer;
    public Level2Module Module => (Level2Module)ModuleMgr.Ins.CurModule!;

    /// <summary>Starts step <paramref name="step"/> at once and hands back its tool once it is there.</summary>
    public T Jump<T>(int step) where T : BaseTool => Jump<T>(Module.StepMgr!, step);

    /// <summary>The ear close-up open, as step 3 leaves it.</summary>
    public void OpenCloseUp()
    {
        Dog.spineErDao.GameObject.SetActive(true);
        Dog.mainSpine!.GameObject.SetActive(false);
        GameCamera.Ins!.Set(30, new Vector2(Layer.erDuoPosMark.Position.X, Layer.erDuoPosMark.Position.Y), 0);
        D.RunFrames(1);
    }
}
