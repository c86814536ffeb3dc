using System.Collections;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Core.Mgr.Localize;
using TuvoSDK;

namespace Logic.Global;

/// <summary>
/// The root of the first scene: runs the start-up sequence up to the global module, counts the
/// seconds played today, records when the app loses focus, and hosts the framework's routines.
/// </summary>
public sealed class GameRoot : SingletonMono<GameRoot>
{
    public float timer;

    protected override void Awake()
    {
        base.Awake();
        RoutineHost.Use(this);
    }

    protected override void Start() => StartRoutine(StartUp());

    IEnumerator StartUp()
    {
        Dot.startRealTime = (float)Time.RealtimeSinceStartup;
        Dot.Step("root", 10);
        Log.Info("GameRoot: start-up");
        GameObject.AddComponent<AnalyticsService>();
        InitAdsCall();
        if (AdsManager.instance != null)
            AdsManager.instance.onAttributionDataCallback += data => AttributionChannelMgr.AttributionChannel = data.att_network ?? "organic";
        ShowChannelLogo();
        yield return ConfigMgr.Ins.OnInit();
        // The content registry is filled when the game boots: its start is done before it is asked for, and waits no frame.
        if (LocalizeMgr.Ins != null) yield return LocalizeMgr.Ins.OnInit();
        StartRoutine(AntiAddictionMgr.CheckCertification(() => ModuleMgr.Ins.LoadModule<GlobalModule>()));
        GameObject.DontDestroyOnLoad(GameObject);
        Dot.Step("root", 50);
    }

    public void InitAdsCall()
    {
        if (AdsManager.instance == null) return;
        AdsManager.instance.onInitAdsSucceed += () =>
        {
            Log.Info("onInitAdsSucceed!!! gameRoot");
            AdMgr.Ins.LoadInterstitial();
        };
    }

    static void ShowChannelLogo()
    {
        var ui = UIMgr.Ins;
        if (ui == null) return;
        var logo = AppConst.IsGoogleAndroid ? ui.srLogoGP : AppConst.IsHaiWaiIOS ? ui.srLogoHaiWaiIOS : ui.srLogoCN;
        logo?.GameObject.SetActive(true);
    }

    protected override void Update()
    {
        if (ModuleMgr.Ins._canshowADInside) return;
        timer += Time.DeltaTime;
        if (timer <= 2f) return;
        timer = 0;
        ModuleMgr.Ins.playGameTime += 2;
    }

    protected override void OnApplicationFocus(bool focused)
    {
        if (!focused) UserData.LoseFocusTime = Time.Now;
    }

    /// <summary>Closing the window is the last loss of focus: the tickets refilled meanwhile are counted from it.</summary>
    protected override void OnApplicationQuit() => UserData.LoseFocusTime = Time.Now;
}

/// <summary>The analytics service's component on the root object; the desktop needs nothing of it.</summary>
public sealed class AnalyticsService : Behaviour
{
}
