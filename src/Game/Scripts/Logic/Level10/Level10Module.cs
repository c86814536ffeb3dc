using Core.Base.Module;
using Logic.Global;

namespace Logic.Level10;

/// <summary>Care level 10: the rescue and make-over of a wounded heroine, in fourteen steps.</summary>
[Module("Level10", ModuleType.Care)]
public class Level10Module() : CareLevelModule<Level10StepMgr, Role10Controller>(13.6f);
