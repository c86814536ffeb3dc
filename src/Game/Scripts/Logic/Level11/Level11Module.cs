using Core.Base.Module;
using Logic.Global;
using Logic.Level11._RoleController;
using Logic.Level11._StepMgr;

namespace Logic.Level11;

/// <summary>Care level 11: scalp care and hair washing, in eleven steps.</summary>
[Module("Level11", ModuleType.Care)]
public class Level11Module() : CareLevelModule<Level11StepMgr, Role11Controller>(18);
