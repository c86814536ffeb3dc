using Core.Base.Module;

namespace Logic.Level11;

/// <summary>Care level 11. Its own content comes with the level's scene and tools.</summary>
[Module("Level11", ModuleType.Care)]
public class Level11Module : BaseModule
{
}
