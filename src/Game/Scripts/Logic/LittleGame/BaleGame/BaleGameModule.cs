using Core.Base.Module;

namespace Logic.LittleGame.BaleGame;

/// <summary>The baling game. Its own content comes with the level's scene and tools.</summary>
[Module("BaleGame", ModuleType.MiniGame)]
public class BaleGameModule : MiniGameBaseModule
{
}
