/*
 * Brings up the services and data models, then opens the home screen, once GameRoot's
 * certification check lets the module load. OnLoad records the first launch before calling
 * Initialize, which sets up the data before opening the UI that may read it. A first run gets
 * HomePageUI and later ones HomeNewUI, which is also where OnBack leads.
 */
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Tweens;
using Logic.Global.EconomySystem;
using Logic.Global.UI;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.Global.UI._GameTickets;
using Logic.Global.UI._TipsUI;
using TuvoSDK;

namespace Logic.Global;

/// <summary>The permanent home module: starts the game services once, and takes the player home.</summary>
[Module("", ModuleType.Global)]
public sealed class GlobalModule : BaseModule
{
    public override void OnLoad(ModuleAttribute moduleAttribute, ITuple? tuple)
    {
        base.OnLoad(moduleAttribute, tuple);
        // An empty version marks the first launch. Both values are stored before Initialize
        // because it passes FirstLaunchTime to DaDianMgr.
        if (string.IsNullOrEmpty(UserData.FirstLaunchVersion))
        {
            UserData.FirstLaunchTime = Time.Now;
            UserData.FirstLaunchVersion = ToolsManager.GetVerName();
        }
        Initialize();
    }

    /// <summary>The services in a fixed order; an exception in one stops the rest, as it always has.</summary>
    public void Initialize()
    {
        AdMgr.Ins.OnInit();
        DaDianLogicMgr.Ins.OnInit();
        AudioMgr.Ins.OnInit();
        VibrateTool.OnInit();
        DaDianMgr.OnInit(UserData.IsEnterMiniGame, UserData.FirstLaunchTime);
        UIMgr.Ins?.OnInit();
        CareLevelDataModel.OnInit();
        MiniGameDataModel.OnInit();
        EconomyDataModel.OnInit();
        Dot.Step("root", 20);
        // Frame rate and tween settings are in place before the first UI opens below.
        AdaptQuality();
        Tweening.SetCapacity(500, 50);
        var ui = UIMgr.Ins;
        ui?.OnOpen<TipsUI>();
        ui?.OnOpen<GameTicketsConsumeUI>();
        Dot.Step("root", 30);
        // Chooses the home screen: a first run closes the regular home UI and opens HomePageUI
        // instead.
        var firstRun = UserData.IsFirstEnterCareGame;
        Dot.PVBegin("home");
        if (firstRun)
        {
            ui?.OnClose<HomeNewUI>();
            ui?.OnClose<TopCommonUI>();
            ui?.OnClose<BubbleAD>();
            ui?.OnOpen<HomePageUI>();
        }
        else
        {
            // The splash goes in the open callback rather than right after the call, so it covers
            // the screen until HomeNewUI reports back.
            ui?.OnOpen<HomeNewUI>(null, _ => DestroySplashImage());
        }
        Dot.Step("root", 40);
    }

    static void DestroySplashImage()
    {
        var splash = GameObject.Find("SplashImage");
        if (splash != null) Engine.Core.EngineObject.Destroy(splash);
    }

    /// <summary>60 frames a second everywhere but on small phones.</summary>
    static void AdaptQuality()
    {
        // Only Android at 2100 or less falls through: an Android phone with 2000 gets 30 frames
        // and the lowest quality level, while another platform with 2000 keeps 60.
        if (Application.SystemMemorySize > 2100 || Application.Platform != RuntimePlatform.Android)
        {
            Time.TargetFrameRate = 60;
            Tweening.SafeMode = true;
            return;
        }
        Log.Info($"系统内存：{Application.SystemMemorySize}M，自动降低质量");
        Time.TargetFrameRate = 30;
        Application.QualityLevel = 0;
        Tweening.SafeMode = false;
    }

    /// <summary>Every return home: the empty scene, the camera back at its start, the home hub.</summary>
    public void OnBack()
    {
        // The load is not waited for; the camera and UI calls below run straight after it is
        // requested.
        Engine.Core.SceneManager.LoadSceneAsync(Engine.Core.SceneManager.EmptySceneName);
        var cam = GameCamera.Ins;
        // A duration of 0 places the camera at the origin within this call, keeping its Z, and
        // releases the input block at once. The resize to 12 likewise skips the tween.
        cam?.FocusReset(0);
        cam?.ResizeCamera(12, 0);
        UIMgr.Ins?.OnOpen<HomeNewUI>();
    }

    public override void OnUnload()
    {
        base.OnUnload();
        // Closes the first-run screen along with the module; HomeNewUI is not touched here.
        UIMgr.Ins?.OnClose<HomePageUI>();
    }
}
