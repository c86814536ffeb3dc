/*
 * Turns messages from the native ads side into C# events. Callback matches a state text against
 * the constants, updates the flag where that state has one, then raises the matching event; the
 * other callbacks hand a text payload to an event of their own. Attribution text takes one of two
 * paths, as a parsed record or as the raw string. The loaded flags are shared with the show
 * methods of this class, which clear them again. Handlers run synchronously inside the callback,
 * and an event without subscribers is skipped.
 */
namespace TuvoSDK;

public sealed partial class AdsManager
{
    public event Action? onInitAdsSucceed, onInitAdsFailed;
    public event Action? onSplashLoaded, onSplashLoadedFailed, onSplashImpression, onSplashPlayFaild, onSplashClick, onSplashClose;
    public event Action? onBannerImpression, onBannerLoadedFailed, onBannerClick, onBannerClose;
    public event Action? onInterstitialLoaded, onInterstitialLoadedFailed, onInterstitialOpen, onInterstitialClick, onInterstitialClose, onInterstitialPlayError;
    public event Action? onIntersPageLoaded, onIntersPageLoadedFailed, onIntersPageOpen, onIntersPageClick, onIntersPageClose;
    public event Action? onNativeLoaded, onNativeLoadedFailed, onNativeOpen, onNativeClick, onNativeClose;
    public event Action? onRewardLoaded, onRewardLoadFialed, onRewardOpen, onRewardClick, onRewardPlayError, onRewardInterrupt, onUserRewarded;

    /// <summary>
    /// Subscribers get the payload as it arrived, unparsed. The text of onRewardClose is made in
    /// Callback instead: "1" when Rewarded is true at the close, otherwise "0".
    /// </summary>
    public event Action<string>? onRewardClose, onBannerSize, onGetAdvertismentID, onImpressionDataCallback, onAnalyticsCallback,
        onReyunAttributionCallback, onAfUaMessageCallback, onAfIPMessageCallback, onNetworkStatusCallback, onRewardSecretKeyCallback,
        onAbnormalUserCallback, onAttributionObjectCallback, onTransIdCallback, onIsEuCallback;

    /// <summary>
    /// Carries a record that AttributionData.Parse accepted, so a handler never receives null from
    /// AttributionDataCallback.
    /// </summary>
    public event Action<AttributionData>? onAttributionDataCallback;

    /// <summary>
    /// Callback compares these texts exactly, case included, so changing a value here cuts the link
    /// to the message the native side sends.
    /// </summary>
    public const string INIT_SUCCEED = "INIT_SUCCEED", INIT_FAIL = "INIT_FAIL", NEED_SHOW_GDPR = "NEED_SHOW_GDPR";
    public const string SPLASH_LOADED = "SPLASH_LOADED", SPLASH_FAILED = "SPLASH_FAILED", SPLASH_IMPRESSION = "SPLASH_IMPRESSION",
        SPLASH_PLAY_FAILED = "SPLASH_PLAY_FAILED", SPLASH_CLICK = "SPLASH_CLICK", SPLASH_CLOSE = "SPLASH_CLOSE";
    public const string BANNER_IMPRESSION = "BANNER_IMPRESSION", BANNER_CLICK = "BANNER_CLICK", BANNER_FAILED = "BANNER_FAILED", BANNER_CLOSE = "BANNER_CLOSE";
    public const string INTERSTITIAL_LOADED = "INTERSTITIAL_LOADED", INTERSTITIAL_FAILED = "INTERSTITIAL_FAILED", INTERSTITIAL_OPEN = "INTERSTITIAL_OPEN",
        INTERSTITIAL_CLICK = "INTERSTITIAL_CLICK", INTERSTITIAL_CLOSE = "INTERSTITIAL_CLOSE", INTERSTITIAL_PLAY_ERROR = "INTERSTITIAL_PLAY_ERROR";
    public const string REWARD_LOADED = "REWARD_LOADED", REWARD_FAILED = "REWARD_FAILED", REWARD_OPEN = "REWARD_OPEN", REWARD_CLOSE = "REWARD_CLOSE",
        REWARD_PLAY_ERROR = "REWARD_PLAY_ERROR", REWARD_CLICK = "REWARD_CLICK", USER_REWARD = "USER_REWARD";
    public const string NATIVE_LOADED = "NATIVE_LOADED", NATIVE_FAILED = "NATIVE_FAILED", NATIVE_CLICK = "NATIVE_CLICK", NATIVE_OPEN = "NATIVE_OPEN", NATIVE_CLOSE = "NATIVE_CLOSE";
    public const string INTERSPAGE_LOADED = "INTERSPAGE_LOADED", INTERSPAGE_FAILED = "INTERSPAGE_FAILED", INTERSPAGE_OPEN = "INTERSPAGE_OPEN",
        INTERSPAGE_CLOSE = "INTERSPAGE_CLOSE", INTERSPAGE_CLICK = "INTERSPAGE_CLICK";

    /// <summary>An ad state from the native side: flag first, then the event.</summary>
    public void Callback(string message)
    {
        // Logged before the matching, so a message that fits no case still leaves a trace,
        // although it changes no flag and raises no event.
        SDKFunc.Log("Callback:" + message);
        switch (message)
        {
            // With the flag set first, a handler that asks IsAdsInitSucceed already gets true.
            case INIT_SUCCEED: isInitAdsSucceed = true; onInitAdsSucceed?.Invoke(); break;
            case INIT_FAIL: isInitAdsSucceed = false; onInitAdsFailed?.Invoke(); break;
            case SPLASH_LOADED: onSplashLoaded?.Invoke(); break;
            case SPLASH_FAILED: onSplashLoadedFailed?.Invoke(); break;
            case SPLASH_IMPRESSION: onSplashImpression?.Invoke(); break;
            case SPLASH_PLAY_FAILED: onSplashPlayFaild?.Invoke(); break;
            case SPLASH_CLICK: onSplashClick?.Invoke(); break;
            case SPLASH_CLOSE: onSplashClose?.Invoke(); break;
            case BANNER_IMPRESSION: onBannerImpression?.Invoke(); break;
            case BANNER_CLICK: onBannerClick?.Invoke(); break;
            case BANNER_FAILED: onBannerLoadedFailed?.Invoke(); break;
            case BANNER_CLOSE: onBannerClose?.Invoke(); break;
            // The flag holds until ShowInterstitial clears it, so a handler may check
            // IsAvailableInterstitial and show the ad straight from this event.
            case INTERSTITIAL_LOADED: isInterstitialSucceed = true; onInterstitialLoaded?.Invoke(); break;
            case INTERSTITIAL_FAILED: onInterstitialLoadedFailed?.Invoke(); break;
            case INTERSTITIAL_OPEN: onInterstitialOpen?.Invoke(); break;
            case INTERSTITIAL_CLICK: onInterstitialClick?.Invoke(); break;
            case INTERSTITIAL_CLOSE: onInterstitialClose?.Invoke(); break;
            case INTERSTITIAL_PLAY_ERROR: onInterstitialPlayError?.Invoke(); break;
            // IsAvailableRewardVideo reads this flag only while AJO is null; otherwise it asks the
            // native object.
            case REWARD_LOADED: isRewardVideoSucceed = true; onRewardLoaded?.Invoke(); break;
            case REWARD_FAILED: onRewardLoadFialed?.Invoke(); break;
            // Each showing starts unrewarded, so a reward from the previous ad cannot count for
            // this one. Open, USER_REWARD, close reports "1"; open, close reports "0".
            case REWARD_OPEN: Rewarded = false; onRewardOpen?.Invoke(); break;
            case REWARD_CLICK: onRewardClick?.Invoke(); break;
            case REWARD_PLAY_ERROR: onRewardPlayError?.Invoke(); break;
            // Has to arrive before REWARD_CLOSE to count, because the close reads Rewarded at that
            // moment.
            case USER_REWARD: Rewarded = true; onUserRewarded?.Invoke(); break;
            case REWARD_CLOSE:
                // Telling a finished ad from an interrupted one is the subscriber's business.
                onRewardClose?.Invoke(Rewarded ? "1" : "0");
                // Raised at every close, rewarded or not, and after onRewardClose. A handler can
                // read Rewarded here, which keeps the outcome until the next REWARD_OPEN. An
                // exception thrown by an onRewardClose handler would keep this event from being
                // raised.
                onRewardInterrupt?.Invoke();
                break;
            // ShowNative sets the flag back to false, so one load message makes IsAvailableNative
            // true for one showing.
            case NATIVE_LOADED: isNativeSucceed = true; onNativeLoaded?.Invoke(); break;
            case NATIVE_FAILED: onNativeLoadedFailed?.Invoke(); break;
            case NATIVE_OPEN: onNativeOpen?.Invoke(); break;
            case NATIVE_CLICK: onNativeClick?.Invoke(); break;
            case NATIVE_CLOSE: onNativeClose?.Invoke(); break;
            // The INTERSPAGE states keep no availability flag; code that needs to know whether
            // such an ad is loaded must track these events itself.
            case INTERSPAGE_LOADED: onIntersPageLoaded?.Invoke(); break;
            case INTERSPAGE_FAILED: onIntersPageLoadedFailed?.Invoke(); break;
            case INTERSPAGE_OPEN: onIntersPageOpen?.Invoke(); break;
            case INTERSPAGE_CLICK: onIntersPageClick?.Invoke(); break;
            case INTERSPAGE_CLOSE: onIntersPageClose?.Invoke(); break;
        }
    }

    public void ImpressionCallback(string data) { SDKFunc.Log("用户级别的数据返回" + data); onImpressionDataCallback?.Invoke(data); }
    /// <summary>
    /// The log gets the length alone, so "abc" shows as &lt;3 chars&gt;, while subscribers receive
    /// the full text. Redacted reads that length before the event is raised, so the argument must
    /// not be null.
    /// </summary>
    public void ReyunAttributionCallback(string attribution) { SDKFunc.Log("热云归因数据返回" + Redacted(attribution)); onReyunAttributionCallback?.Invoke(attribution); }
    /// <summary>
    /// The log notes the arrival without the key or its length; the key itself goes to subscribers
    /// only.
    /// </summary>
    public void RewardSecretKeyCallback(string secretKey) { SDKFunc.Log("激励密钥返回"); onRewardSecretKeyCallback?.Invoke(secretKey); }
    public void AfUaMessageCallback(string afUaMessage) { SDKFunc.Log("AfUaMessageCallback" + Redacted(afUaMessage)); onAfUaMessageCallback?.Invoke(afUaMessage); }
    public void AfIPMessageCallback(string afIPMessage) { SDKFunc.Log("AfIPMessageCallback" + Redacted(afIPMessage)); onAfIPMessageCallback?.Invoke(afIPMessage); }
    public void NetworkStatusCallback(string networkStatus) { SDKFunc.Log("NetworkStatusCallback" + networkStatus); onNetworkStatusCallback?.Invoke(networkStatus); }
    public void onTransIdDataCallback(string data) { SDKFunc.Log("TransId==" + Redacted(data)); onTransIdCallback?.Invoke(data); }
    public void onIsEuDataCallback(string data) { SDKFunc.Log("IsEu==" + data); onIsEuCallback?.Invoke(data); }
    public void onBannerSizeCallback(string data) { SDKFunc.Log("Banner尺寸数据返回" + data); onBannerSize?.Invoke(data); }
    public void AnalyticsCallback(string network) { SDKFunc.Log("adjustnetwork返回" + network); onAnalyticsCallback?.Invoke(network); }
    public void AbnormalUserCallback(string jsonStr) { SDKFunc.Log("第三方检测平台异常用户信息:" + Redacted(jsonStr)); onAbnormalUserCallback?.Invoke(jsonStr); }
    /// <summary>
    /// Passes the id on without any log entry, unlike the payload callbacks above.
    /// </summary>
    public void GetIDCallback(string id) => onGetAdvertismentID?.Invoke(id);
    public void doOnInitAdsSucceed() => onInitAdsSucceed?.Invoke();

    /// <summary>
    /// Chooses the event by content: text containing "att_network" is parsed and goes to
    /// onAttributionDataCallback, and other text goes unparsed to onAttributionObjectCallback. One
    /// call raises at most one of the two.
    /// </summary>
    public void AttributionDataCallback(string attribution)
    {
        SDKFunc.Log("归因数据返回" + Redacted(attribution));
        // An ordinal, case-sensitive search of the whole text, so the marker counts wherever it
        // stands, not just as a key.
        if (attribution.Contains("att_network", StringComparison.Ordinal))
        {
            // A null record means the text was not accepted. It is then dropped with the parser's
            // error in the log, and does not fall back to the raw-text event.
            var record = AttributionData.Parse(attribution, out var error);
            if (record == null)
            {
                SDKFunc.LogError($"attribution data dropped: {error}");
                return;
            }
            onAttributionDataCallback?.Invoke(record);
            return;
        }
        SDKFunc.Log("归因数据返回" + Redacted(attribution));
        onAttributionObjectCallback?.Invoke(attribution);
    }

    /// <summary>Personal data (addresses, agents, attribution, transaction ids) is logged by size only.</summary>
    internal static string Redacted(string text) => $"<{text.Length} chars>";
}
