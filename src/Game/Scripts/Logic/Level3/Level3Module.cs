using Core.Base.Module;

namespace Logic.Level3;

/// <summary>Care level 3. Its own content comes with the level's scene and tools.</summary>
[Module("Level3", ModuleType.Care)]
public class Level3Module : BaseModule
{
}
