using Core.Base.Module;

namespace Logic.Level7;

/// <summary>Care level 7. Its own content comes with the level's scene and tools.</summary>
[Module("Level7", ModuleType.Care)]
public class Level7Module : BaseModule
{
}
