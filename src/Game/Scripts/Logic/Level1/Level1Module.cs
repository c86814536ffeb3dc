using Core.Base.Module;

namespace Logic.Level1;

/// <summary>Care level 1. Its own content comes with the level's scene and tools.</summary>
[Module("Level1", ModuleType.Care)]
public class Level1Module : BaseModule
{
}
