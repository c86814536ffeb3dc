using Core.Base.Module;
using Logic.Global;

namespace Logic.Level4;

/// <summary>Care level 4: a full face makeover in thirteen steps, from the money shower to the new outfit.</summary>
[Module("Level4", ModuleType.Care)]
public class Level4Module() : CareLevelModule<Level4StepMgr, Role4Controller>(StartSize)
{
    public const float StartSize = 20f;
}
