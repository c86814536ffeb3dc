using Core.Base.Module;
using Logic.Global;

namespace Logic.Level5;

/// <summary>Care level 5: a face and body makeover of a woman, in twelve steps from her walk-in to her new outfit.</summary>
[Module("Level5", ModuleType.Care)]
public class Level5Module() : CareLevelModule<Level5StepMgr, Role5Controller>(StartSize)
{
    public const float StartSize = 10.2f;
}
