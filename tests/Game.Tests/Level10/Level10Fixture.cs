using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Game.Tests.Flows.Care;
using Logic.Global.UI;
using Logic.Level10;

namespace Game.Tests.Level10;

/// <summary>Care level 10 entered straight from the hub, its intro taken away, for tests of one step.</summary>
public sealed class Level10Fixture : CareLevelFixture
{
    public Level10Fixture() : base(10, () => Role10Controller.Ins != null, "level 10")
    {
        if (Role.spine_RuChang.Alive()) GameObject.Destroy(Role.spine_RuChang!.GameObject);
        D.RunFrames(1);
    }

    protected override BaseStepMgr? StepMgr => Module.StepMgr;

    public Role10Controller Role => Role10Controller.Ins!;

    public RoleLayer_10 R => Role.roleLayer;

    public Level10Module Module => (Level10Module)ModuleMgr.Ins.CurModule!;
}
