using Core.Base.Module;

namespace Logic.Merge;

/// <summary>The merge game. Its own content comes with the level's scene and tools.</summary>
[Module("Merge", ModuleType.MiniGame)]
public class MergeModule : MiniGameBaseModule
{
}
