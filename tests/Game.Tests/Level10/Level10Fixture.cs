using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Game.Tests.Flows.Care;
using Global;
using Logic.Level10;

namespace Game.Tests.Level10;

/// <summary>Care level 10 entered straight from the hub, its intro taken away, for tests of one step.</summary>
public sealed class Level10Fixture : CareFixture
{
    public Level10Fixture() : base(10, () => Role10Controller.Ins != null)
    {
        if (Role.spine_RuChang.Alive()) GameObject.Destroy(Role.spine_RuChang!.GameObject);
        D.RunFrames(1);
    }

    public Role10Controller Role => Role10Controller.Ins!;

    public RoleLayer_10 R => Role.roleLayer;

    public Level10Module Module => (Level10Module)ModuleMgr.Ins.CurModule!;

    /// <summary>Starts step <paramref name="step"/> at once and hands back its tool once it is there.</summary>
    public T Jump<T>(int step) where T : BaseTool => Jump<T>(Module.StepMgr!, step);
}
