using System.Numerics;
using Core.Base.Module;
using Logic.Global;
using Logic.Level1._RoleController;
using Logic.Level1._StepMgr;

namespace Logic.Level1;

/// <summary>Care level 1: facial care and make-up removal of a made-up lady, in thirteen steps.</summary>
[Module("Level1", ModuleType.Care)]
public class Level1Module() : CareLevelModule<Level1StepMgr, Role1Controller>(CameraSizeType.Size18.ToSize())
{
    protected override Vector2? StartFocus => new Vector2(0, -3);
}
