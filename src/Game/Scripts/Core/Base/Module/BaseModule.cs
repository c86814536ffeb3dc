using System.Globalization;
using System.Runtime.CompilerServices;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._GameListUI;
using Logic.Global.UI._ToolSelectUI;
using TuvoSDK;

namespace Core.Base.Module;

/// <summary>
/// Base of the game's modules: one mode of the game with its own scene. Its life cycle opens the
/// loading screen and loads the scene; on unload it closes the in-level screens and ends every
/// timer and event handler bound to it (their endings are appended to <see cref="_OnUnload"/>).
/// </summary>
public class BaseModule
{
    public readonly List<Action> _OnUnload = new();
    protected ModuleAttribute? _moduleAttribute;

    /// <summary>How the next care level is entered: 0 from the list, 1 from the win screen, 2 by replay.</summary>
    public static int EnterCareOrigin;

    static BaseModule() => Engine.Core.Lifecycle.OnReset(() => EnterCareOrigin = 0);

    // A module class without the attribute (a test's bare module) is a sceneless in-level module.
    public ModuleAttribute Attribute => _moduleAttribute ??=
        (ModuleAttribute?)System.Attribute.GetCustomAttribute(GetType(), typeof(ModuleAttribute)) ?? new ModuleAttribute("", ModuleType.InCare);
    public string SceneName => Attribute.SceneName;
    public ModuleType CurModuleType => Attribute.CurModuleType;
    public bool IsGlobal => Attribute.IsGlobal;

    /// <summary>The scene name without "Level" as a number (1 to 11 for care levels), else -999.</summary>
    public int RoleIndex =>
        int.TryParse(SceneName.Replace("Level", ""), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : -999;

    public static ModuleAttribute AttributeOf(Type type) =>
        (ModuleAttribute?)System.Attribute.GetCustomAttribute(type, typeof(ModuleAttribute))
        ?? throw new InvalidOperationException($"Module {type.Name} has no module attribute");

    /// <summary>Set when the scene load finished; a load that finishes after the module was replaced is ignored.</summary>
    public bool IsUnloaded { get; private set; }

    public virtual void OnLoad(ModuleAttribute moduleAttribute, ITuple? tuple)
    {
        _moduleAttribute = moduleAttribute;
        if (IsGlobal) return;
        // Entry runs behind the loading screen until the scene is up and settled.
        Engine.Hosting.FrameStats.Watch("enter_" + SceneName, 180);
        Glamo.Scripts.DotLine.Unload();
        UIMgr.Ins?.OnOpen<LoadUI>();
        if (SceneName != "Merge") this.StartTimer(() => AdMgr.Ins.ShowBanner(), 2.5f, 1, 1f);
        ResMgr.LoadSceneAsync(SceneName,
            progress: p => EventMgr.Notify(ELoadUI.OnUpdateProgress, ValueTuple.Create(p)),
            done: () =>
            {
                if (IsUnloaded) return;
                OnLoadFinished(tuple);
            },
            fail: () => ModuleMgr.Ins.OnSceneLoadFailed(this));
    }

    protected virtual void OnLoadFinished(ITuple? tuple)
    {
        GameObject.Find("EditorCamera")?.SetActive(false);
        if (CurModuleType != ModuleType.Care) return;
        UserData.EnterCareGameCount++;
        UserData.IsFirstEnterCareGame = false;
        var ui = UIMgr.Ins;
        ui?.OnOpen<GameUI>();
        ui?.OnClose<TopCommonUI>();
        ui?.OnClose<HomeNewUI>();
        var key = "isFirstPlayLevel" + RoleIndex;
        DaDianMgr.ClickEvent("hlstart", "content", "huli_open", "role", RoleIndex, "again", PlayerPrefs.HasKey(key) ? -1 : 1, "from", EnterCareOrigin);
        PlayerPrefs.SetInt(key, 1);
        if (AppConst.IsGoogleAndroid && ConfigMgr.Ins.ConfigModel.IsGuiYinHouZhi && !UserData.IsFinishedGuiYinHouZhi)
        {
            AttributionManager.StartAll();
            UserData.IsFinishedGuiYinHouZhi = true;
        }
        var position = CareLevelDataModel.allLevelParam.FindIndex(p => p.roleIndex == RoleIndex);
        if (position < 0)
        {
            // A role missing from the configured order has no position: nothing to mark, and the saved position stays.
            Log.Warn($"Care level {RoleIndex} is not in the configured order; its position is not saved");
            return;
        }
        CareLevelDataModel.SetEnteredCareLevel(position);
        ModuleMgr.Ins.CurCareLevel = position + 1;
    }

    /// <summary>Lets the module manager finish a load through the subclass's override (tests and replays).</summary>
    internal void RaiseLoadFinished(ITuple? tuple) => OnLoadFinished(tuple);

    public virtual void OnUnload()
    {
        IsUnloaded = true;
        Util.ClearMemory();
        foreach (var end in _OnUnload.ToArray())
        {
            try { end(); }
            catch (Exception e) { Log.Exception(e, $"{GetType().Name} unload binding"); }
        }
        var ui = UIMgr.Ins;
        if (IsGlobal)
        {
            ui?.OnClose<QiPaoUI>();
            ui?.OnClose<GameListUI>();
            ui?.OnClose<HomePageUI>();
            return;
        }
        AdMgr.Ins.HideBanner();
        Logic.Global.Tool._TearOffTool.TearOffTool.Clear();
        Logic.Global.Tool._TearOffTool.TearOffPlus.Clear();
        if (CurModuleType == ModuleType.Care)
        {
            DaDianMgr.TaskEvent("hlstart", "content", "huli_over", "role", RoleIndex, status: true);
            SpineExtension.ClearAllPmaCache();
            // Left before its end, a level never shows its before-and-after: its arrival picture (a
            // picture twice the window's size) would wait for the next level.
            Logic.Global.ArrivalPicture.Clear();
        }
        ui?.OnClose<QiPaoUI>();
        ui?.OnClose<RoleFinishUI>();
        ui?.OnClose<GameUI>();
        ui?.OnClose<SelectUI>();
        ui?.OnClose<ToolSelectUI>();
        Glamo.Scripts.DotLine.Unload();
    }
}
