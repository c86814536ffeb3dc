using Core.Base.Module;

namespace Logic.ZhuangXiu;

/// <summary>The room decoration. Its own content comes with the level's scene and tools.</summary>
[Module("ZhuangXiu", ModuleType.ZhuangXiuGame)]
public class ZhuangXiuModule : BaseModule
{
}
