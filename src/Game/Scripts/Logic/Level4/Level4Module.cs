using Core.Base.Module;

namespace Logic.Level4;

/// <summary>Care level 4. Its own content comes with the level's scene and tools.</summary>
[Module("Level4", ModuleType.Care)]
public class Level4Module : BaseModule
{
}
