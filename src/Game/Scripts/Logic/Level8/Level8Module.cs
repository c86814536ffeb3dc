using Core.Base.Module;
using Logic.Global;

namespace DefaultNamespace.Logic.Level8;

/// <summary>Care level 8: a rug cleaned front and back; also the carpet mini game, with the carpet chosen in the saved progress.</summary>
[Module("Level8", ModuleType.Care)]
public class Level8Module() : CareLevelModule<Level8StepMgr, Role8Controller>(25);
