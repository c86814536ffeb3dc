using Core.Base.Module;

namespace DefaultNamespace.Logic.Level8;

/// <summary>Care level 8. Its own content comes with the level's scene and tools.</summary>
[Module("Level8", ModuleType.Care)]
public class Level8Module : BaseModule
{
}
