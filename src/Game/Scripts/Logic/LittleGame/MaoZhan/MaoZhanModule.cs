using Core.Base.Module;

namespace Logic.LittleGame.MaoZhan;

/// <summary>The needle-felting game. Its own content comes with the level's scene and tools.</summary>
[Module("MaoZhan", ModuleType.MiniGame)]
public class MaoZhanModule : MiniGameBaseModule
{
}
