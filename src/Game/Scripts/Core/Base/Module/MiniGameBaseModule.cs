using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Storage;
using Logic.Global;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._LevelListUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._WinUI;

namespace Core.Base.Module;

/// <summary>
/// Base of the mini-game modules: the game id taken from the scene name, the configured level at a play
/// position, the entry fee, and one level's life cycle as three events: start, win, reset.
/// </summary>
public class MiniGameBaseModule : BaseModule
{
    static readonly string[] GameKeys = { "PackMaster", "StorageStory", "BaleGame", "MaoZhan", "Glamo", "diTan", "Merge" };

    /// <summary>The background tints a level start may pick when <see cref="IsRandomBg"/> is on.</summary>
    public static readonly string[] BgColors = { "ffa5c0", "ffcf83", "bbd0ff", "b6d58c", "8bdfd2" };

    public SpriteRenderer? srGameBg;
    public bool IsRandomBg;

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

    /// <summary>The configured level number shown at a play position; a position outside the list is the caller's fault and throws.</summary>
    public int GetConfigLevelIndex(int levelIndex) => ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder[MiniGameId - 1][levelIndex];

    public void RandomGameBg()
    {
        if (!IsRandomBg || srGameBg == null) return;
        srGameBg.Color = Util.ToColor(Util.RandomGet(BgColors));
    }

    protected override void OnLoadFinished(ITuple? tuple)
    {
        base.OnLoadFinished(tuple);
        UIMgr.Ins?.OnClose<GameUI>();
        // The hub's bar does not belong over a game; the game's own screens carry the counters they need.
        UIMgr.Ins?.OnClose<TopCommonUI>();
        srGameBg = GameObject.Find("GameBG")?.GetComponent<SpriteRenderer>();
        this.RegHandler(EGameLife.OnGameStart, OnGameStart);
        this.RegHandler(EGameLife.OnGameWin, OnGameWin);
        // The cosmetics game starts its own levels.
        if (this is not Glamo.Scripts.GlamoModule)
            EventMgr.Notify(EGameLife.OnGameStart, (MiniGameDataModel.CurUnlockLevelIndex, true));
    }

    /// <summary>The shared part of a level start: screens away, the tint, and the start's analytics for a new level.</summary>
    public virtual void OnGameStart(ITuple? tuple)
    {
        var ui = UIMgr.Ins;
        ui?.OnClose<GameUI>();
        ui?.OnClose<WinUI>();
        RandomGameBg();
        if (tuple is not { Length: >= 2 } || tuple[0] is not int levelIndex || tuple[1] is not bool isNew)
        {
            Log.Error($"{GetType().Name}: a level start needs (level index, is new), got {tuple?.ToString() ?? "nothing"}");
            return;
        }
        if (!isNew) return;
        var key = SceneName + "_gamestart_again";
        DaDianMgr.ClickEvent("gamestart", "content", "minigame_open", "number", MiniGameId, "level", levelIndex + 1, "again", PlayerPrefs.GetInt(key, 1));
        PlayerPrefs.SetInt(key, -1);
    }

    /// <summary>The win screen, the level passed, and the next one opened unless it already was.</summary>
    public virtual void OnGameWin(ITuple? tuple)
    {
        UIMgr.Ins?.OnOpen<WinUI>();
        var i = MiniGameDataModel.CurLevelIndex;
        MiniGameDataModel.SetLevelState(i, LevelState.Passed);
        if (MiniGameDataModel.GetLevelState(i + 1) == LevelState.Locked) MiniGameDataModel.SetLevelState(i + 1, LevelState.UnLocked);
    }

    public override void OnUnload()
    {
        var ui = UIMgr.Ins;
        ui?.OnClose<WinUI>();
        ui?.OnClose<Logic.Global.UI._HintUI.HintUI>();
        ui?.OnCloseByName("WinUI_Glamo");
        ui?.OnClose<Logic.LittleGame.Common.MiniGameHintBar>();
        UserData.IsEnterMiniGame = true;
        DaDianMgr.SetUserProperty("user_game", 0, false);
        base.OnUnload();
    }

    /// <summary>The games' interstitial, "youxi", with its three analytics moments; <paramref name="adtpye"/> names the screen that asks.</summary>
    public static void ShowGameInterstitial(int adtpye) =>
        AdMgr.Ins.ShowInterstitial(EInterstitial.youxi, null,
            () => DaDianMgr.ClickEvent("inter", "content", "buffer", "source", "youxi", "adtpye", adtpye),
            () => DaDianMgr.ShowEvent("hlstart", "content", "auto", "adtpye", adtpye, "source", "youxi"),
            () => DaDianMgr.TaskEvent("inter", "content", "triger", "source", "youxi", "adtpye", adtpye, status: true));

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
        Util.ShowGameTicketsTips(ModuleType.MiniGame, Vector3.Zero, 0);
        DaDianMgr.TaskEvent("game", "content", "consume", "consume_position", GetGameID(miniGameName), "value", cost,
            "current_total_value", EconomyDataModel.MiniGameTicketsCount, status: true);
        return true;
    }
}
