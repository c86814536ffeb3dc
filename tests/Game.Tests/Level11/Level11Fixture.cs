using Core.Mgr;
using Game.Tests.Flows.Care;
using Logic.Global.UI;
using Logic.Level11;
using Logic.Level11._RoleController;

namespace Game.Tests.Level11;

/// <summary>Care level 11 entered straight from the hub, for tests of one step: the step manager can jump to any step.</summary>
public sealed class Level11Fixture : CareLevelFixture
{
    public Level11Fixture() : base(11, () => Role11Controller.Ins != null, "level 11") { }

    protected override BaseStepMgr? StepMgr => Module.StepMgr;

    public Role11Controller Role => Role11Controller.Ins!;

    public Level11Module Module => (Level11Module)ModuleMgr.Ins.CurModule!;
}
