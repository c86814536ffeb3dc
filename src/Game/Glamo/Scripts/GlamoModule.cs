using Core.Base.Module;

namespace Glamo.Scripts;

/// <summary>The cosmetics game. Its own content comes with the level's scene and tools.</summary>
[Module("Glamo", ModuleType.MiniGame)]
public class GlamoModule : MiniGameBaseModule
{
}
