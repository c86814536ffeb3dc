using Core.Mgr;
using Engine.Core;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;

namespace Core.Base.Module;

/// <summary>Base of the mini-game modules, with the game id 1 to 7 taken from the scene name.</summary>
public class MiniGameBaseModule : BaseModule
{
    static readonly string[] GameKeys = { "PackMaster", "StorageStory", "BaleGame", "MaoZhan", "Glamo", "diTan", "Merge" };

    /// <summary>Whether the current game charges for hints; cleared when a level is chosen or won.</summary>
    public bool IsConsumeHintCount;

    /// <summary>
    /// The id of a module key, 1 to 7. An unknown key is a programming error, logged with the key; it
    /// answers 0 rather than throwing, since every caller (the level count, analytics) would end with it.
    /// </summary>
    public static int GetGameID(string moduleKey)
    {
        var id = Array.IndexOf(GameKeys, moduleKey) + 1;
        if (id == 0) Log.Error("BaseModule.MiniGameId错误:" + moduleKey);
        return id;
    }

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

    /// <summary>
    /// The entry fee of a mini game: with too few tickets the top-up popup opens and nothing changes;
    /// otherwise the fee is taken, its cost label floats up and the spending is logged.
    /// </summary>
    public static bool MiniGameEnterTicketsCheck(string miniGameName)
    {
        var count = EconomyDataModel.MiniGameTicketsCount;
        var cost = EconomyDataModel.TicketsConfig.miniGameConsumeTicketsCount;
        if (count < cost)
        {
            UIMgr.Ins?.OnOpen<GameTicketsAddUI>((ModuleType.MiniGame, 0));
            return false;
        }
        EconomyDataModel.MiniGameTicketsCount = count - cost;
        Util.ShowGameTicketsTips(ModuleType.MiniGame, 0, 0, 0);
        DaDianMgr.TaskEvent("game", "content", "consume", "consume_position", GetGameID(miniGameName), "value", cost,
            "current_total_value", EconomyDataModel.MiniGameTicketsCount, status: true);
        return true;
    }
}
