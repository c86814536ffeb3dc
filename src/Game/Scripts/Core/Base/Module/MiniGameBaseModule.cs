using Core.Mgr;

namespace Core.Base.Module;

/// <summary>Base of the mini-game modules, with the game id 1 to 7 taken from the scene name.</summary>
public class MiniGameBaseModule : BaseModule
{
    static readonly string[] GameKeys = { "PackMaster", "StorageStory", "BaleGame", "MaoZhan", "Glamo", "diTan", "Merge" };

    /// <summary>The id of a module key, 1 to 7; 0 for an unknown key.</summary>
    public static int GetGameID(string moduleKey) => Array.IndexOf(GameKeys, moduleKey) + 1;

    public int MiniGameId
    {
        get
        {
            if (CurModuleType != ModuleType.MiniGame) throw new InvalidOperationException("BaseModule.MiniGameId错误");
            return GetGameID(SceneName);
        }
    }

    /// <summary>The number of levels of this game, from its list in the configuration.</summary>
    public virtual int LevelCount
    {
        get
        {
            var order = ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder;
            var i = MiniGameId - 1;
            return i >= 0 && i < order.Count ? order[i].Count : 0;
        }
    }

    /// <summary>The play position of the level being played; each game's level holder answers it.</summary>
    public virtual int PlayPosition => 0;
}
