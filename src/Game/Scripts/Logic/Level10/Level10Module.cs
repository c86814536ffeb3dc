using Core.Base.Module;

namespace Logic.Level10;

/// <summary>Care level 10. Its own content comes with the level's scene and tools.</summary>
[Module("Level10", ModuleType.Care)]
public class Level10Module : BaseModule
{
}
