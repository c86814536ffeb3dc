using Core.Base.Module;

namespace Logic.PackMaster;

/// <summary>The packing game. Its own content comes with the level's scene and tools.</summary>
[Module("PackMaster", ModuleType.MiniGame)]
public class PackMasterModule : MiniGameBaseModule
{
}
