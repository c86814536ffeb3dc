using Core.Base.Module;

namespace Logic.Level9;

/// <summary>Care level 9. Its own content comes with the level's scene and tools.</summary>
[Module("Level9", ModuleType.Care)]
public class Level9Module : BaseModule
{
}
