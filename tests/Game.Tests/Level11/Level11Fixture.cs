using Core.Mgr;
using Game.Tests.Flows.Care;
using Global;
using Logic.Level11;
using Logic.Level11._RoleController;

namespace Game.Tests.Level11;

/// <summary>Care level 11 entered straight from the hub, for tests of one step: the step manager can jump to any step.</summary>
public sealed class Level11Fixture : CareFixture
{
    public Level11Fixture() : base(11, () => Role11Controller.Ins != null) { }

    public Role11Controller Role => Role11Controller.Ins!;

    public Level11Module Module => (Level11Module)ModuleMgr.Ins.CurModule!;

    /// <summary>Starts step <paramref name="step"/> at once and hands back its tool once it is there.</summary>
    public T Jump<T>(int step) where T : BaseTool => Jump<T>(Module.StepMgr!, step);
}
