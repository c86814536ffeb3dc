using Core.Base.Module;

namespace Logic.Level6;

/// <summary>Care level 6. Its own content comes with the level's scene and tools.</summary>
[Module("Level6", ModuleType.Care)]
public class Level6Module : BaseModule
{
}
