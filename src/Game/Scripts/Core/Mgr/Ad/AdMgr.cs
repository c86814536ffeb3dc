/*
 * Wires the SDK's ad events to the state that the interstitial and rewarded code reads and
 * changes. `OnInit` subscribes first, then requests a banner, starts attribution where allowed and
 * listens for interrupted rewarded ads. The ads layer must exist by then, or no ad event is heard.
 * Load, close and reward events later update the cache count, the loading flag and the end time
 * that the cool-down is measured from.
 */
using System.Runtime.CompilerServices;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Logic.Global;
using TuvoSDK;

namespace Core.Mgr;

/// <summary>
/// The one place that decides whether, where and how an ad is shown: it applies the configuration's
/// switches, the interstitial cool-down and the refusal rules, forwards accepted requests to the SDK's
/// ads layer, turns the SDK's ad events into game effects and logs the ad funnel.
/// </summary>
public sealed partial class AdMgr : Singleton<AdMgr>
{
    public const string ReadPermissionKey = "RequestDeviceInfoPermission";

    /// <summary>
    /// Starting at `MinValue` makes the elapsed time huge, so the first interstitial passes the
    /// cool-down.
    /// </summary>
    DateTime _lastAdEndTime = DateTime.MinValue;
    /// <summary>
    /// Set when a rewarded ad grants its reward; the next interstitial request clears it and is
    /// refused with "601", so it costs one request only.
    /// </summary>
    public bool skipThisTimeInterstitial;
    public bool SplashAdIsWaitTimeOut;
    public bool IsOpenedSplashAd;
    public bool IsFinishSplashAd;
    int _interstitialAdCacheCount;
    bool _isLoadingInterstitialAd;
    bool _callbacksAdded;

    AdMgr() { }

    public bool BannerIsShowing { get; set; }

    static ConfigModel Settings => ConfigMgr.Ins.ConfigModel;
    public bool IsShowReward => Settings.showReward == 1;
    public bool IsShowInter => Settings.showInter == 1;
    public bool IsShowBanner => Settings.showBanner == 1;

    /// <summary>The end of the last interstitial, or of the last rewarded ad that granted its reward.</summary>
    public DateTime LastAdEndTime => _lastAdEndTime;
    public int InterstitialAdCacheCount => _interstitialAdCacheCount;
    public bool IsLoadingInterstitialAd => _isLoadingInterstitialAd;

    public void OnInit()
    {
        InitAdsCallback();
        // Covers an ads layer that finished initialising before the subscription, whose success
        // event would otherwise be missed.
        if (AdsManager.instance is { isInitAdsSucceed: true }) ShowBanner();
        // Attribution is held back only while `IsGuiYinHouZhi` is set and the player's own flag is
        // still false; either one changing lets it start here.
        if (AppConst.IsGoogleAndroid && !(Settings.IsGuiYinHouZhi && !UserData.IsFinishedGuiYinHouZhi))
        {
            SDKManager.StartAttribution();
            AttributionManager.SetAutoLogAppEventsEnabled(true);
            AttributionManager.SetAnalyticsCollectionEnabled(true);
        }
        if (AppConst.IsHaiWaiIOS) AttributionManager.SetAnalyticsCollectionEnabled(true);
        // The desktop draws through OpenGL, which offers no ASTC textures.
        DaDianMgr.SetUserProperty("astc", -1, false);
        DaDianMgr.SetUserProperty("GraphicsDeviceType", "OpenGLCore", true);
        // `OnRewardInterrupt` sends this event when no reward was granted, and the handler enters
        // the offer again.
        EventMgr.RegHandler(E.OnExitRewardAd, OnExitRewardAd);
    }

    void InitAdsCallback()
    {
        var ads = AdsManager.instance;
        if (ads == null)
        {
            Log.Warn("Ad policy started before the SDK's ads layer; ad events are not heard");
            return;
        }
        // A second subscription would run each handler twice, counting one reward as two. The flag
        // stays false when the ads layer is missing, so a later call can still subscribe.
        if (_callbacksAdded) return;
        _callbacksAdded = true;
        ads.onNativeLoaded += () => Log.Info("Ads: native loaded");
        ads.onNativeLoadedFailed += () => Log.Info("Ads: native load failed");
        ads.onNativeOpen += () => Log.Info("Ads: native open");
        ads.onNativeClick += () => Log.Info("Ads: native click");
        ads.onNativeClose += () => Log.Info("Ads: native close");
        ads.onBannerClick += () => Log.Info("Ads: banner click");
        ads.onInterstitialOpen += () => Log.Info("Ads: interstitial open");
        ads.onRewardOpen += () => Log.Info("Ads: rewarded open");
        ads.onRewardLoaded += () => Log.Info("Ads: rewarded loaded");
        ads.onRewardLoadFialed += () => Log.Info("Ads: rewarded load failed");
        ads.onBannerLoadedFailed += () => BannerIsShowing = false;
        ads.onBannerImpression += () =>
        {
            BannerIsShowing = true;
            DaDianMgr.ShowEvent("banner", "banner", "click");
        };
        ads.onInterstitialLoaded += () =>
        {
            _isLoadingInterstitialAd = false;
            _interstitialAdCacheCount++;
        };
        ads.onInterstitialLoadedFailed += () => _isLoadingInterstitialAd = false;
        ads.onInterstitialClose += OnInterstitialClose;
        ads.onUserRewarded += OnUserRewarded;
        ads.onRewardInterrupt += OnRewardInterrupt;
        ads.onImpressionDataCallback += DaDianLogicMgr.OnImpressionDataCallback;
        ads.onInitAdsSucceed += () =>
        {
            if (!InGlobalModule) ShowBanner();
        };
        // A splash that loads after the wait timed out does not count as opened.
        ads.onSplashLoaded += () =>
        {
            if (!SplashAdIsWaitTimeOut) IsOpenedSplashAd = true;
        };
        ads.onSplashImpression += () => IsFinishSplashAd = true;
        ads.onAttributionDataCallback += _ => PluginMgr.Ins?.InitFaceBook();
    }

    public void ShowBanner()
    {
        // `BannerIsShowing` turns true on the impression event, not on this request.
        if (!IsShowBanner || BannerIsShowing || InGlobalModule) return;
        AdsManager.instance?.ShowBanner("#FFFFFFFF", false);
    }

    public void HideBanner()
    {
        AdsManager.instance?.HideBanner();
        BannerIsShowing = false;
    }

    // Before the first module loads the player is at home as well.
    static bool InGlobalModule => ModuleMgr.Ins.CurModule?.IsGlobal ?? true;

    /// <summary>
    /// An exception is logged and goes no further, so the caller's next steps still run: after a
    /// failing close callback the interstitial is still counted and the reload scheduled.
    /// </summary>
    static void Run(Action? callback, string what)
    {
        if (callback == null) return;
        try { callback(); }
        catch (Exception e) { Log.Exception(e, "Ad " + what); }
    }

    static double SecondsSince(DateTime time) => (Time.Now - time).TotalSeconds;
}
