using System.Globalization;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Logic.LittleGame.MaoZhan.HallRoom;

namespace Logic.LittleGame.MaoZhan;

/// <summary>
/// Turns the level being played into the toy to felt and loads the felting scene for it. It lives in the
/// module scene and outlasts the felting scenes of the visit.
/// </summary>
public sealed class LevelHolder : SingletonMono<LevelHolder>
{
    public const int GameId = 4;
    public const string GameSceneName = "MaoZhanGame";
    public const string ModelPrefix = "Y";

    public int CurLevelIndex { get; private set; }

    /// <summary>The configured level value of each play position.</summary>
    public IReadOnlyList<int> _levelList
    {
        get
        {
            var order = ConfigMgr.Ins.ConfigModel.MiniGameLevelOrder;
            return order.Count >= GameId ? order[GameId - 1] : Array.Empty<int>();
        }
    }

    public static string ModelName(int levelValue) => ModelPrefix + levelValue.ToString(CultureInfo.InvariantCulture);

    public void OnInit() => GameObject.DontDestroyOnLoad(GameObject);

    public void StartLevel(int levelIndex)
    {
        var list = _levelList;
        var count = ModuleMgr.Ins.CurModule is Core.Base.Module.MiniGameBaseModule m ? m.LevelCount : list.Count;
        count = Math.Min(count, list.Count);
        if (count <= 0)
        {
            Log.Error("MaoZhan: no levels are configured; going home");
            UIMgr.Ins?.OnClose<Logic.Global.UI.LoadUI>();
            ModuleMgr.Ins.UnloadCurModule(false);
            return;
        }
        CurLevelIndex = Math.Clamp(levelIndex, 0, count - 1);
        var hall = RoomHallManager.Ins;
        if (hall == null) Log.Error("MaoZhan: the module scene has no room hall manager to carry the toy's name");
        else
        {
            hall.curLatticeSelect = ModelName(list[CurLevelIndex]);
            hall.DesTroyRoomHall();
        }
        ResMgr.LoadSceneAsync(GameSceneName);
    }
}
