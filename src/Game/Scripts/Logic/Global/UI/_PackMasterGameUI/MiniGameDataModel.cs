/*
 * Keeps mini-game progress in PlayerPrefs and builds the game and role lists from the
 * configuration. OnInit fills the lists, which are empty or built-in until then and again after a
 * lifecycle reset. Level states and the unlock position are saved under the running module's scene
 * name, so they need a current mini game, while stars, hints and play counts use one key for the
 * whole game. The star and hint setters also notify listeners, so changes should go through the
 * properties and not straight to the store.
 */
using System.Globalization;
using Core.Extension;
using Core.Mgr;
using Core.Base.Module;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Storage;
using Logic.Global.UI._GameListUI;
using Logic.Global.UI._LevelListUI;

namespace Logic.Global.UI._LevelListUI
{
    /// <summary>
    /// These numbers are written to the save, so renumbering would change the meaning of stored
    /// progress. Locked must stay 0, the value read for a level with nothing saved.
    /// </summary>
    public enum LevelState : ushort { Locked = 0, UnLocked = 1, Passed = 2 }
}

namespace Logic.Global.UI._GameListUI
{
    /// <summary>One entry of the mini-game list.</summary>
    public sealed record GameParam(string moduleKey, string gameName, string? unlockTips);
}

namespace Logic.Global.UI._PackMasterGameUI
{
    /// <summary>The mini games' saved progress and, for the whole game, the star balance.</summary>
    public static class MiniGameDataModel
    {
        /// <summary>
        /// A game's place here is its configured id less one, so moving an entry changes which game
        /// an id names.
        /// </summary>
        static readonly GameParam[] Games =
        {
            new("PackMaster", "ID_40", "ID_42"), new("StorageStory", "ID_45", "ID_46"), new("BaleGame", "ID_48", "ID_46"),
            new("MaoZhan", "ID_49", "ID_46"), new("Glamo", "ID_165", "ID_46"), new("diTan", "ID_186", "ID_46"), new("Merge", "ID_353", null),
        };

        static readonly string[] InitialRoles =
            { "juese_15", "juese_16", "juese_11", "juese_18", "juese_02", "juese_04", "juese_13", "juese_14", "juese_20", "juese_24" };

        public static List<GameParam> AllGameParam = new();
        public static List<string> roleList = InitialRoles.ToList();

        static MiniGameDataModel() => Lifecycle.OnReset(() =>
        {
            AllGameParam = new List<GameParam>();
            roleList = InitialRoles.ToList();
        });

        public static TicketsData TicketsConfig => ConfigMgr.Ins.ConfigModel.TicketsData;
        public static MiniGameBaseModule CurMiniGameModule => ModuleMgr.Ins.CurMiniGameModule;
        static string Scene => CurMiniGameModule.SceneName;

        /// <summary>Builds the list in the configured order; ids and positions outside the known ones are logged and skipped.</summary>
        public static void OnInit()
        {
            var config = ConfigMgr.Ins.ConfigModel;
            var games = new List<GameParam>();
            foreach (var id in config.MiniGameOrder)
            {
                // Ids count from 1: id 3 takes Games[2], BaleGame. The upper bound 7 is the
                // table's length and must grow with it.
                if (id is >= 1 and <= 7) games.Add(Games[id - 1]);
                else Log.Warn($"Mini-game order names game {id}, which does not exist; it is left out");
            }
            AllGameParam = games;
            var roles = new List<string>();
            // The role order is the fifth list of the level orders, index 4, so at least five
            // lists must be present.
            if (config.MiniGameLevelOrder.Count > 4)
            {
                foreach (var p in config.MiniGameLevelOrder[4])
                {
                    if (p >= 1 && p <= InitialRoles.Length) roles.Add(InitialRoles[p - 1]);
                    else Log.Warn($"Cosmetics role position {p} does not exist; it is left out");
                }
                // The configured list replaces the built-in one whole, even if every position was
                // skipped and it is empty.
                roleList = roles;
            }
            else Log.Warn("The configuration has no cosmetics role order; the built-in one stays");
        }

        public static int CurTotalStarCount
        {
            // The balance is 400 until a first value is saved; the default itself is not stored.
            get => PlayerPrefs.GetInt("CurTotalStarCount", 400);
            set
            {
                // Taken before the write so that listeners learn whether the balance rose: 400 to
                // 350 sends false, as does an unchanged value. A negative value is stored as 0.
                var old = CurTotalStarCount;
                value = Math.Max(value, 0);
                PlayerPrefs.SetInt("CurTotalStarCount", value);
                EventMgr.Notify(EPackMaster.OnChangedStarCount, ValueTuple.Create(old < value));
            }
        }

        public static int CurGameTotalLevelCount => CurMiniGameModule.LevelCount;

        /// <summary>
        /// Counts a named game's levels from the configuration, without that game having to run.
        /// Its id less one picks the list; an id with no list gives 0.
        /// </summary>
        public static int GetModuleTotalLevelCount(string moduleKey)
        {
            var order = ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder;
            var i = MiniGameBaseModule.GetGameID(moduleKey) - 1;
            return i >= 0 && i < order.Count ? order[i].Count : 0;
        }

        public static int CurUnlockLevelIndex
        {
            get => PlayerPrefs.GetInt(Scene + "_CurUnlockLevelIndex", 0);
            // The upper limit is the level count, not the last position: with 20 levels, positions
            // end at 19 but 20 can be stored.
            set => PlayerPrefs.SetInt(Scene + "_CurUnlockLevelIndex", Math.Clamp(value, 0, CurGameTotalLevelCount));
        }

        /// <summary>
        /// The scene name and "LevelState_" are joined without a separator. Changing this form
        /// would leave saved progress under keys that are no longer read.
        /// </summary>
        static string StateKey(int i) => Scene + string.Format(CultureInfo.InvariantCulture, "LevelState_{0}", i);

        /// <summary>
        /// Reading can write: when position 0 has nothing saved, it is stored as unlocked, which
        /// also sets CurUnlockLevelIndex to 0. Other positions without a value are reported as
        /// locked and not stored. Since 0 stands for both unset and Locked, position 0 never reads
        /// as locked.
        /// </summary>
        public static LevelState GetLevelState(int i)
        {
            var v = PlayerPrefs.GetInt(StateKey(i), 0);
            if (v != 0) return (LevelState)v;
            if (i != 0) return LevelState.Locked;
            SetLevelState(0, LevelState.UnLocked);
            return LevelState.UnLocked;
        }

        public static void SetLevelState(int i, LevelState s)
        {
            PlayerPrefs.SetInt(StateKey(i), (int)s);
            // Unlocking moves the unlock position to this level, even if the stored one is higher;
            // Passed and Locked leave it alone.
            if (s == LevelState.UnLocked) CurUnlockLevelIndex = i;
        }

        /// <summary>
        /// The day is part of the key, so on a new day nothing is found and the count starts again
        /// from the configured limit. The invariant culture keeps the key the same whatever the
        /// device's language.
        /// </summary>
        static string StarTimesKey => string.Format(CultureInfo.InvariantCulture, "{0:MM/dd/yyyy}_RemaindAddMiniGameStarNumTimes", Time.Now);

        public static int RemaindAddMiniGameStarNum
        {
            get => PlayerPrefs.GetInt(StarTimesKey, TicketsConfig.rewardAddStarTimesLimit);
            set => PlayerPrefs.SetInt(StarTimesKey, value);
        }

        /// <summary>Stored as it is given; reading always answers false, as the game has always done.</summary>
        public static bool CurLevelIsGetStar
        {
            get => false;
            set => PlayerPrefsX.SetBool(Scene + string.Format(CultureInfo.InvariantCulture, "_CurLevelIsGetStar_{0}", CurLevelIndex), value);
        }

        public static int CurPlayCount
        {
            get => PlayerPrefs.GetInt("CurPlayCount", 0);
            set => PlayerPrefs.SetInt("CurPlayCount", value);
        }

        public static int CurPlayMiniGameCount
        {
            get => PlayerPrefs.GetInt("CurPlayMiniGameCount", 0);
            set => PlayerPrefs.SetInt("CurPlayMiniGameCount", value);
        }

        public static int CurRemindHintCount
        {
            // The stored key is spelled differently from the property; it must stay as it is for
            // saved hints to be found.
            get => PlayerPrefs.GetInt("CurRemaindHintCount", 0);
            set
            {
                PlayerPrefs.SetInt("CurRemaindHintCount", value);
                // Sent on every assignment, even when the count is unchanged.
                EventMgr.Notify(EPackMaster.OnChangedRemaindHintCount);
            }
        }

        public static int IsEnterMiniGame
        {
            get => PlayerPrefs.GetInt("IsEnterMiniGameNum", 0);
            set => PlayerPrefs.SetInt("IsEnterMiniGameNum", value);
        }

        /// <summary>The play position of the level being played, asked of the running game.</summary>
        public static int CurLevelIndex => ModuleMgr.Ins.CurModule switch
        {
            Logic.Merge.MergeModule => 1,
            DefaultNamespace.Logic.Level8.Level8Module => Level8DataModel.FinishCountMiniGame,
            MiniGameBaseModule m => m.PlayPosition,
            _ => 0,
        };
    }
}
