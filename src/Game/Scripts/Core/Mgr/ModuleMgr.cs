using System.Globalization;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Extension;
using DefaultNamespace.Logic.Level8;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using TuvoSDK;

namespace Core.Mgr;

/// <summary>
/// Holds exactly one current module plus the permanent global module, switches between them behind
/// the loading screen, and keeps the care-level positions, rooms and two per-day counters.
/// </summary>
public sealed class ModuleMgr : Singleton<ModuleMgr>
{
    public BaseModule? CurModule { get; private set; }
    public GlobalModule? _globalModule;
    public int zhuangxiuBack;
    public bool _canshowADInside;

    public static TicketsData TicketsConfig => ConfigMgr.Ins.ConfigModel.TicketsData;

    public MiniGameBaseModule CurMiniGameModule =>
        CurModule as MiniGameBaseModule ?? throw new InvalidCastException($"The current module {CurModule?.GetType().Name ?? "(none)"} is not a mini game");

    public static int CareModuleCount => 11;

    /// <summary>Makes a module of class T current; nothing happens when it already is.</summary>
    public void LoadModule<T>(ITuple? tuple = null) where T : BaseModule, new()
    {
        if (CurModule != null && CurModule.GetType() == typeof(T)) return;
        CurModule?.OnUnload();
        Activate(new T(), tuple);
    }

    /// <summary>Replays the current module with a fresh instance.</summary>
    public void ReloadCurModule(ITuple? tuple = null)
    {
        if (CurModule == null) return;
        BaseModule.EnterCareOrigin = 2;
        var type = CurModule.GetType();
        CurModule.OnUnload();
        Activate((BaseModule)Activator.CreateInstance(type)!, tuple);
    }

    void Activate(BaseModule module, ITuple? tuple)
    {
        CurModule = module;
        module.OnLoad(BaseModule.AttributeOf(module.GetType()), tuple);
        if (module is GlobalModule global && _globalModule == null) _globalModule = global;
    }

    public void LoadCareModule()
    {
        var order = CareLevelDataModel.LevelOrder;
        if (order.Count == 0)
        {
            Log.Error("The care-level order is empty; no care level can start");
            return;
        }
        var position = Math.Clamp(CurCareLevel, 1, order.Count);
        CareLevelDataModel.SetLevelUnlock(position - 1);
        nowlv = position;
        LoadCareModule(order[position - 1]);
    }

    public void LoadCareModule(int roleIndex)
    {
        // A care level is entered as a care level: the carpet game's mode, left from its last play, would
        // replay that carpet for free and never unlock the next level. A carpet-game card sets it after this.
        Level8DataModel.MeansOfEntryDiTan = false;
        switch (roleIndex)
        {
            case 1: LoadModule<Logic.Level1.Level1Module>(); break;
            case 2: LoadModule<Logic.Level2.Level2Module>(); break;
            case 3: LoadModule<Logic.Level3.Level3Module>(); break;
            case 4: LoadModule<Logic.Level4.Level4Module>(); break;
            case 5: LoadModule<Logic.Level5.Level5Module>(); break;
            case 6: LoadModule<Logic.Level6.Level6Module>(); break;
            case 7: LoadModule<Logic.Level7.Level7Module>(); break;
            case 8: LoadModule<Level8Module>(); break;
            case 9: LoadModule<Logic.Level9.Level9Module>(); break;
            case 10: LoadModule<Logic.Level10.Level10Module>(); break;
            case 11: LoadModule<Logic.Level11.Level11Module>(); break;
        }
    }

    /// <summary>Goes back home, optionally through an interstitial; the module is unloaded whether or not an ad shows.</summary>
    public void UnloadCurModule(bool isPlayInterAd)
    {
        var module = CurModule;
        if (module == null || module.IsGlobal) return;
        if (isPlayInterAd) AskInterstitial(module);
        if (module.CurModuleType != ModuleType.Care)
        {
            GoHome(module);
            return;
        }
        QiPaoDataClass.curContinuousSelectionIncentive = 0;
        UIMgr.Ins?.OnOpen<LoadUI>(null, _ => GoHome(module));
        // Home is reached at the end of the fake progress at the latest, even when the loading screen could not open.
        Util.TweenNumber(0, 1, Util.Random(1f, 2.5f), p => EventMgr.Notify(ELoadUI.OnUpdateProgress, ValueTuple.Create(p)),
            () =>
            {
                UIMgr.Ins?.OnClose<LoadUI>();
                GoHome(module);
            }, null);
    }

    void GoHome(BaseModule module)
    {
        if (CurModule != module) return; // already home
        Engine.Hosting.FrameStats.Watch("back_home", 120);
        AudioMgr.Ins.StopAllSound();
        _globalModule?.OnBack();
        module.OnUnload();
        CurModule = _globalModule;
    }

    void AskInterstitial(BaseModule module)
    {
        if (module.CurModuleType == ModuleType.Care && AdMgr.Ins.RefuseInFirstCareLevel()) return;
        if (module.CurModuleType == ModuleType.ZhuangXiuGame)
        {
            const string source = "zhuangxiu";
            AdMgr.Ins.ShowInterstitial(EInterstitial.zhuangxiu, null,
                () => DaDianMgr.ClickEvent("inter", "content", "buffer", "source", source, "adtpye", 3),
                () => DaDianMgr.ShowEvent("hlstart", "content", "auto", "adtpye", 3, "source", source),
                () => DaDianMgr.TaskEvent("inter", "content", "triger", "source", source, "adtpye", 3, status: true));
            return;
        }
        // The carpet level played as the carpet mini game counts as a game, not a care level.
        var isCare = module.CurModuleType == ModuleType.Care && !(module is Level8Module && Level8DataModel.MeansOfEntryDiTan);
        var src = isCare ? "juese" : "youxi";
        var placement = src == "youxi" ? EInterstitial.youxi : EInterstitial.juese;
        var role = module.RoleIndex;
        AdMgr.Ins.ShowInterstitial(placement, null,
            () => DaDianMgr.ClickEvent("inter", "content", "buffer", "role", role, "source", src, "adtpye", 3),
            () => DaDianMgr.ShowEvent("hlstart", "content", "auto", "role", role, "adtpye", 3, "source", src),
            () => DaDianMgr.TaskEvent("inter", "content", "triger", "role", role, "source", src, "adtpye", 3, status: true));
    }

    /// <summary>A scene that failed to load: the player is not left behind the loading screen, but taken home.</summary>
    internal void OnSceneLoadFailed(BaseModule module)
    {
        Log.Error($"Scene '{module.SceneName}' could not be loaded; returning home");
        UIMgr.Ins?.OnClose<LoadUI>();
        if (CurModule != module || _globalModule == null) return;
        AudioMgr.Ins.StopAllSound();
        _globalModule.OnBack();
        module.OnUnload();
        CurModule = _globalModule;
    }

    public int CurCareLevel
    {
        get => PlayerPrefs.GetInt("carelevel", 1);
        set => PlayerPrefs.SetInt("carelevel", value > CareLevelDataModel.LevelOrder.Count ? 1 : value);
    }

    public int nowlv
    {
        get => PlayerPrefs.GetInt("nowlv", 1);
        set => PlayerPrefs.SetInt("nowlv", value);
    }

    public int roomId
    {
        get => PlayerPrefs.GetInt("roomId", 1);
        set => PlayerPrefs.SetInt("roomId", value);
    }

    public int roomId_setBG
    {
        get => PlayerPrefs.GetInt("roomId_bg", 1);
        set => PlayerPrefs.SetInt("roomId_bg", value);
    }

    public static string nowDate
    {
        get
        {
            var d = Time.Now;
            return string.Create(CultureInfo.InvariantCulture, $"{d.Year}_{d.Month}_{d.Day}");
        }
    }

    public int numOfZhuangXiu
    {
        get => PlayerPrefs.GetInt(nowDate, 0);
        set => PlayerPrefs.SetInt(nowDate, value);
    }

    /// <summary>The old play-time key: numbers without separators, so 11 January and 1 November share one.</summary>
    internal static string LegacyPlayTimeKey(DateTime d) => string.Create(CultureInfo.InvariantCulture, $"time{d.Year}{d.Month}{d.Day}");

    /// <summary>The play-time key written now: month and day padded, so no two dates share a key.</summary>
    internal static string PlayTimeKey(DateTime d) => string.Create(CultureInfo.InvariantCulture, $"time{d.Year}-{d.Month:00}-{d.Day:00}");

    /// <summary>Seconds played today. An old key is read once and moved to the padded one.</summary>
    public int playGameTime
    {
        get
        {
            var today = Time.Now;
            var key = PlayTimeKey(today);
            if (PlayerPrefs.HasKey(key)) return PlayerPrefs.GetInt(key, 0);
            var legacy = LegacyPlayTimeKey(today);
            if (!PlayerPrefs.HasKey(legacy)) return 0;
            var value = PlayerPrefs.GetInt(legacy, 0);
            PlayerPrefs.SetInt(key, value);
            PlayerPrefs.DeleteKey(legacy);
            return value;
        }
        set => PlayerPrefs.SetInt(PlayTimeKey(Time.Now), value);
    }

    public bool canShowADInside
    {
        get
        {
            var yesterday = Time.Now.AddDays(-1);
            if (PlayerPrefs.HasKey(PlayTimeKey(yesterday)) || PlayerPrefs.HasKey(LegacyPlayTimeKey(yesterday)) || playGameTime > ConfigMgr.Ins.ConfigModel.ADInside.insideDelay)
                _canshowADInside = true;
            return _canshowADInside;
        }
    }
}
