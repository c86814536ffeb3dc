/*
 * Sends ad requests to the native ads object and answers whether an ad is ready. Set must run
 * first: until it has stored AJO, requests do nothing and methods with a result return a fixed
 * fallback. Load methods only start a load; the outcome comes back through Callback, which sets
 * the flag that the matching show method clears.
 */
using System.Globalization;
using Engine.Core;
using Game.Desktop.Native;

namespace TuvoSDK;

/// <summary>
/// The ads layer of the SDK bridge: requests to the native ads object, availability flags, and one
/// event per native ad state (the flag always changes before its event is raised).
/// </summary>
public sealed partial class AdsManager : Behaviour
{
    public static AdsManager? instance;
    public static NativeObject? AJO;

    public bool isInitAdsSucceed, isInterstitialSucceed, isRewardVideoSucceed, isNativeSucceed, Rewarded;

    /// <summary>
    /// Statics outlive the scene objects, so a lifecycle reset has to drop both references.
    /// </summary>
    static AdsManager() => Engine.Core.Lifecycle.OnReset(() => { instance = null; AJO = null; });

    /// <summary>
    /// The first component to wake stays the instance; later ones do not replace it.
    /// </summary>
    protected override void Awake() => instance ??= this;

    static NativeObject? Activity => SDKManager.HostActivity;

    public void Set()
    {
        SDKFunc.Log("设置广告");
        // Takes the object SDK_Ads gives at this moment, so Set has to run again if that one is
        // replaced.
        AJO = SDKManager.SDK_Ads;
    }

    public void ShowBanner(bool isTop) => AJO?.Call("showBanner", Activity, isTop);
    public void ShowBanner(string colorString, bool isTop) => AJO?.Call("showBanner", Activity, isTop, "", colorString);
    public void HideBanner() => AJO?.Call("hideBanner");
    public void LoadInterstitial() => AJO?.Call("loadInterstitial", Activity);

    public int ShowInterstitial(string scenes)
    {
        // Cleared before the native call, so a loaded message arriving during the call is not
        // overwritten. It is cleared even when AJO is null and the method returns 3298.
        isInterstitialSucceed = false;
        return AJO?.Call<int>("showInterstitial", Activity, scenes) ?? 3298;
    }

    public void ResetInterAds() => AJO?.Call("resetInterAds");
    public void SetInterFilterNetwork(string code) => AJO?.Call("setInterFilterNetwork", code);
    public void LoadRewardVideo() => AJO?.Call("loadRewardVideo", Activity);

    public int ShowRewardVideo(string scenes)
    {
        // Same order as in ShowInterstitial; without AJO the result is 3198.
        isRewardVideoSucceed = false;
        return AJO?.Call<int>("showRewardVideo", Activity, scenes) ?? 3198;
    }

    public void SetRewardFilterNetwork(string code) => AJO?.Call("setRewardFilterNetwork", code);
    public string GetRvMaxEcpm() => AJO?.Call<string>("getRvMaxEcpm") ?? "";
    public string GetInMaxEcpm() => AJO?.Call<string>("getInMaxEcpm") ?? "";
    public void LoadNative() => AJO?.Call("loadNative", Activity);

    public int ShowNative(string scenes, double x, double y, int width, int height)
    {
        isNativeSucceed = false;
        // Numbers travel as text with a point in every machine language: 12.5 becomes "12.5",
        // never "12,5".
        string T(double v) => v.ToString(CultureInfo.InvariantCulture);
        return AJO?.Call<int>("showNative", Activity, scenes, T(x), T(y), T(width), T(height)) ?? 3498;
    }

    public void HideNative() => AJO?.Call("hideNative");
    public void LoadNativeForGame(string style) => AJO?.Call("loadNativeForGame", Activity, style);
    public void ShowNativeForGame(string scenes) => AJO?.Call("showNativeForGame", Activity, scenes);
    public void LoadAndShowNative(string scenes) => AJO?.Call("loadAndShowNative", Activity, scenes);
    public void LoadAndShowSplash(string scenes) => AJO?.Call("loadAndShowSplash", Activity, scenes);
    /// <summary>
    /// Without AJO the caller gets an empty JSON object, which still parses.
    /// </summary>
    public string GetSafeAreaDistances(int wRatio) => AJO?.Call<string>("getSafeAreaDistances", Activity, wRatio) ?? "{}";
    public void RequestAdPermission() => AJO?.Call("requestAdPermission", Activity);
    public void AgreeCOPPA(bool state) => AJO?.Call("agreeCOPPA", state);
    public void SetWXOpenId(string wxid) => AJO?.Call("setWXOpenId", wxid);

    public bool IsAdsInitSucceed() => isInitAdsSucceed;
    public bool IsAvailableInterstitial() => isInterstitialSucceed;
    /// <summary>
    /// The native object's own answer wins; the flag serves only when AJO is null.
    /// </summary>
    public bool IsAvailableRewardVideo() => AJO != null ? AJO.Call<bool>("getRvLoadStates") : isRewardVideoSucceed;
    public bool IsAvailableNative() => isNativeSucceed;
}
