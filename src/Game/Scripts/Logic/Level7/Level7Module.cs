using Core.Base.Module;
using Logic.Global;

namespace Logic.Level7;

/// <summary>Care level 7: ear care, in eleven steps.</summary>
[Module("Level7", ModuleType.Care)]
public class Level7Module() : CareLevelModule<Level7StepMgr, Role7Controller>(10.2f);
