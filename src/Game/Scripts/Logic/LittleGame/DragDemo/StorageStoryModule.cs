using Core.Base.Module;

namespace Logic.LittleGame.DragDemo;

/// <summary>The storage story game. Its own content comes with the level's scene and tools.</summary>
[Module("StorageStory", ModuleType.MiniGame)]
public class StorageStoryModule : MiniGameBaseModule
{
}
