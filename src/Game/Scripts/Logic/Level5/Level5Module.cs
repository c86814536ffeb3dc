using Core.Base.Module;

namespace Logic.Level5;

/// <summary>Care level 5. Its own content comes with the level's scene and tools.</summary>
[Module("Level5", ModuleType.Care)]
public class Level5Module : BaseModule
{
}
