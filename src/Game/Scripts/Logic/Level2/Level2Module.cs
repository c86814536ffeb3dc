using Core.Base.Module;

namespace Logic.Level2;

/// <summary>Care level 2. Its own content comes with the level's scene and tools.</summary>
[Module("Level2", ModuleType.Care)]
public class Level2Module : BaseModule
{
}
