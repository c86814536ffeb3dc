using Core.Base.Module;
using Logic.Global;
using Logic.Level6._RoleController;
using Logic.Level6._StepMgr;

namespace Logic.Level6;

/// <summary>Care level 6: a foot with an ingrown big-toe nail, from a wet foot to polished toenails, in eleven steps.</summary>
[Module("Level6", ModuleType.Care)]
public class Level6Module() : CareLevelModule<Level6StepMgr, Role6Controller>(StartSize)
{
    public const float StartSize = 10.2f;
}
