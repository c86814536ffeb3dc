/*
 * Simulates banner, interstitial, rewarded, native and splash ads with loaded flags, one ad on
 * screen and callback messages. Initialise reads the mode, answers the splash request and
 * schedules the first loads. Showing an interstitial or rewarded ad uses up its loaded flag and
 * goes to Open; Tick runs the countdown, and Close reports the end and asks for the next load.
 * Callbacks are only queued here, so the game receives them at the next delivery and not during
 * the call. Mode is static, while the flags and the ad on screen belong to one instance.
 */
using System.Globalization;
using Engine.Core;
using Engine.Hosting;
using Game.Desktop.Native;
using TuvoSDK;

namespace Game.Desktop.Sdk;

/// <summary>
/// The native ads object on the desktop: simulated ads drawn above the game, answering through the
/// real callback protocol (for a rewarded ad: REWARD_OPEN, USER_REWARD, REWARD_CLOSE, then an
/// "ImpressionCallback"), and loaded again after a short delay.
/// </summary>
public sealed class DesktopSdkAds : NativeTarget
{
    public const float RewardSeconds = 5f;
    public const float InterstitialSeconds = 2f;
    public const float SplashSeconds = 2f;

    public static DesktopSdkAds Shared { get; internal set; } = new();
    public static SimulatedAdMode Mode { get; set; } = SimulatedAdMode.Normal;

    readonly Random _random = new();
    bool _rewardLoaded, _interLoaded, _nativeLoaded;
    bool _autoLoad = true;

    public override string NativeClassName => SDKManager.PACKAGE_NAME_Ads;

    public ShownAd? Showing { get; private set; }
    public bool BannerVisible { get; private set; }
    public bool BannerTop { get; private set; }

    // A new game starts with no banner up and no ad on screen, as a fresh process would.
    static DesktopSdkAds() => Lifecycle.OnReset(() => { Mode = ReadMode(); Shared = new(); });

    static SimulatedAdMode ReadMode()
    {
        // Separators are dropped and case is ignored, so "early-close" and "EARLY_CLOSE" both read
        // as EarlyClose.
        var text = Settings.Current.Get("ads.mode", "normal").Replace("_", "").Replace("-", "");
        if (Enum.TryParse<SimulatedAdMode>(text, ignoreCase: true, out var mode)) return mode;
        Log.Warn($"Unknown ads.mode '{text}'; simulated ads run normally");
        return SimulatedAdMode.Normal;
    }

    /// <summary>
    /// The handle is bound to the object that is shared at this moment; one taken before a reset or
    /// a new install keeps pointing at the earlier object.
    /// </summary>
    public static NativeObject instance() => NativeRuntime.Wrap(Shared);

    /// <summary>
    /// The splash answer is queued at once and so comes before INIT_SUCCEED, which waits for the
    /// scheduled job. That job announces success before it asks for any load, so a loaded message
    /// cannot overtake it.
    /// </summary>
    internal void Initialise(bool autoLoad)
    {
        Mode = ReadMode();
        _autoLoad = autoLoad;
        AnswerSplash();
        NativeScheduler.After(Mode == SimulatedAdMode.Instant ? 0 : 0.2, () =>
        {
            Send(AdsManager.INIT_SUCCEED);
            if (!_autoLoad) return;
            Load(AdKind.Interstitial);
            Load(AdKind.Rewarded);
        });
    }

    static void Send(string state) => DesktopNative.Callback("Callback", state);

    /// <summary>
    /// NextDouble stays below 1, so the delay is at least 1 and under 3 seconds; a draw of 0.5
    /// gives 2. Instant uses 0, yet the job still waits for the next scheduler run and does not
    /// finish inside the call.
    /// </summary>
    double LoadDelay() => Mode == SimulatedAdMode.Instant ? 0 : 1 + _random.NextDouble() * 2;

    /// <summary>
    /// Any kind other than Rewarded is handled as an interstitial, so callers must not pass Splash.
    /// </summary>
    void Load(AdKind kind)
    {
        // The loaded flag stays unset here, so a later show call returns 0.
        if (Mode == SimulatedAdMode.Never)
        {
            NativeScheduler.After(1, () => Send(kind == AdKind.Rewarded ? AdsManager.REWARD_FAILED : AdsManager.INTERSTITIAL_FAILED));
            return;
        }
        NativeScheduler.After(LoadDelay(), () =>
        {
            if (kind == AdKind.Rewarded) { _rewardLoaded = true; Send(AdsManager.REWARD_LOADED); }
            else { _interLoaded = true; Send(AdsManager.INTERSTITIAL_LOADED); }
        });
    }

    public void showBanner(NativeObject activity, bool isTop) => showBanner(activity, isTop, "", "#FFFFFFFF");

    public void showBanner(NativeObject activity, bool isTop, string unused, string colour)
    {
        if (Mode == SimulatedAdMode.Never) { Send(AdsManager.BANNER_FAILED); return; }
        var wasVisible = BannerVisible;
        BannerVisible = true;
        BannerTop = isTop;
        // Only the change from hidden to visible counts as an impression; a repeated call while
        // the banner is up just updates its position.
        if (!wasVisible) Send(AdsManager.BANNER_IMPRESSION);
    }

    public void hideBanner() => BannerVisible = false;
    public void loadInterstitial(NativeObject activity) { if (!_interLoaded) Load(AdKind.Interstitial); }

    public int showInterstitial(NativeObject activity, string placement)
    {
        // All refusals come before the flag is cleared, so an ad refused because another is on
        // screen stays loaded for a later try. The caller reads 0 as refused and 1 as opened.
        if (Mode == SimulatedAdMode.Refuse || !_interLoaded || Showing != null) return 0;
        _interLoaded = false;
        Open(new ShownAd(AdKind.Interstitial, placement, InterstitialSeconds));
        return 1;
    }

    /// <summary>
    /// Drops the loaded ad without asking for another; loadInterstitial will then start a new load.
    /// </summary>
    public void resetInterAds() => _interLoaded = false;
    public void setInterFilterNetwork(string code) { }
    public void loadRewardVideo(NativeObject activity) { if (!_rewardLoaded) Load(AdKind.Rewarded); }

    public int showRewardVideo(NativeObject activity, string placement)
    {
        if (Mode == SimulatedAdMode.Refuse || !_rewardLoaded || Showing != null) return 0;
        _rewardLoaded = false;
        Open(new ShownAd(AdKind.Rewarded, placement, RewardSeconds));
        return 1;
    }

    // In the refusing mode the ad claims to be ready, so callers meet the show refusal.
    public bool getRvLoadStates() => Mode != SimulatedAdMode.Never && (_rewardLoaded || Mode == SimulatedAdMode.Refuse);
    public void setRewardFilterNetwork(string code) { }
    public string getRvMaxEcpm() => "12.5";
    /// <summary>
    /// Close reports this value for splash ads as well as interstitials.
    /// </summary>
    public string getInMaxEcpm() => "6.0";

    /// <summary>
    /// Native ads take no part in automatic loading: once showNative has used the flag, another
    /// load call is needed.
    /// </summary>
    public void loadNative(NativeObject activity)
    {
        if (Mode == SimulatedAdMode.Never) { Send(AdsManager.NATIVE_FAILED); return; }
        NativeScheduler.After(LoadDelay(), () => { _nativeLoaded = true; Send(AdsManager.NATIVE_LOADED); });
    }

    /// <summary>
    /// The position and size are ignored, and Showing is not set, so neither Tick nor Close acts on
    /// a native ad.
    /// </summary>
    public int showNative(NativeObject activity, string placement, string x, string y, string width, string height)
    {
        if (!_nativeLoaded || Mode == SimulatedAdMode.Refuse) return 0;
        _nativeLoaded = false;
        Send(AdsManager.NATIVE_OPEN);
        return 1;
    }

    public void hideNative() { }
    public void loadNativeForGame(NativeObject activity, string style) => loadNative(activity);
    public void showNativeForGame(NativeObject activity, string placement) => showNative(activity, placement, "0", "0", "0", "0");
    public void loadAndShowNative(NativeObject activity, string placement) => Send(AdsManager.NATIVE_OPEN);

    public void loadAndShowSplash(NativeObject activity, string placement)
    {
        if (Mode == SimulatedAdMode.Never) { Send(AdsManager.SPLASH_FAILED); return; }
        Send(AdsManager.SPLASH_LOADED);
        Open(new ShownAd(AdKind.Splash, placement, SplashSeconds));
    }

    /// <summary>
    /// Starting the ads asks for the splash ad too. The desktop answers at once, so the splash scene never
    /// waits out its time-out: the playing-through modes show a splash that ends at once, the others have
    /// none to show (the normal mode included: a desktop start keeps the player waiting for no ad).
    /// </summary>
    void AnswerSplash()
    {
        // The length is 0 and Open closes the ad itself in both modes, so loaded, impression,
        // close and the impression report are all queued within this call.
        if (Mode is SimulatedAdMode.Instant or SimulatedAdMode.EarlyClose)
        {
            Send(AdsManager.SPLASH_LOADED);
            Open(new ShownAd(AdKind.Splash, "splash", 0));
        }
        else Send(AdsManager.SPLASH_FAILED);
    }

    public string getSafeAreaDistances(NativeObject activity, int wRatio) => "{}";
    public void requestAdPermission(NativeObject activity) { }
    public void agreeCOPPA(bool state) { }
    public void setWXOpenId(string id) { }

    /// <summary>
    /// Showing has to be set before Tick and Close run, because both act on it and return when it
    /// is null. EarlyClose ends a rewarded ad without a tick, so REWARD_OPEN is followed by
    /// REWARD_CLOSE with no USER_REWARD between them.
    /// </summary>
    void Open(ShownAd ad)
    {
        Showing = ad;
        Send(ad.Kind switch { AdKind.Rewarded => AdsManager.REWARD_OPEN, AdKind.Interstitial => AdsManager.INTERSTITIAL_OPEN, _ => AdsManager.SPLASH_IMPRESSION });
        if (Mode == SimulatedAdMode.Instant)
        {
            ad.Countdown = 0;
            // With the countdown at 0, a tick of no length is enough to grant the reward before
            // the close.
            Tick(0);
            // For a splash ad the tick has already closed it, so this call finds nothing showing
            // and returns.
            Close();
        }
        else if (Mode == SimulatedAdMode.EarlyClose)
        {
            Close();
        }
    }

    /// <summary>Runs the countdown; a rewarded ad grants its reward when the count runs out.</summary>
    internal void Tick(float seconds)
    {
        var ad = Showing;
        if (ad == null) return;
        // Clamped at zero: 0.5 left and a step of 0.7 gives 0, not a negative count.
        ad.Countdown = Math.Max(0, ad.Countdown - seconds);
        // The Rewarded mark keeps the grant to one per ad, since the count stays at 0 on later
        // ticks. The ad itself remains on screen until Close is called.
        if (ad.Kind == AdKind.Rewarded && ad.Countdown <= 0 && !ad.Rewarded)
        {
            ad.Rewarded = true;
            Send(AdsManager.USER_REWARD);
        }
        if (ad.Kind == AdKind.Splash && ad.Countdown <= 0) Close();
    }

    /// <summary>The player closes the ad (or the ad ends by itself).</summary>
    public void Close()
    {
        var ad = Showing;
        if (ad == null) return;
        // Cleared before the messages go out, so a second Close does nothing and the next show
        // call is not refused for an ad still on screen.
        Showing = null;
        switch (ad.Kind)
        {
            case AdKind.Rewarded: Send(AdsManager.REWARD_CLOSE); break;
            case AdKind.Interstitial: Send(AdsManager.INTERSTITIAL_CLOSE); break;
            default: Send(AdsManager.SPLASH_CLOSE); break;
        }
        var adType = ad.Kind switch { AdKind.Rewarded => "reward", AdKind.Interstitial => "inter", _ => "splash" };
        var ecpm = ad.Kind == AdKind.Rewarded ? getRvMaxEcpm() : getInMaxEcpm();
        // Queued after the close message, and messages are delivered in the order sent, so the
        // game sees the close first.
        DesktopNative.Callback("ImpressionCallback",
            System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string> { ["adtype"] = adType, ["ecpm"] = ecpm }));
        // Splash is left out because Load would treat it as an interstitial.
        if (ad.Kind != AdKind.Splash && _autoLoad) Load(ad.Kind);
    }

    /// <summary>
    /// Rounds up, so 4.2 seconds reads "5" and "0" appears only when the count has run out.
    /// </summary>
    internal static string Seconds(float s) => Math.Ceiling(s).ToString(CultureInfo.InvariantCulture);
}
