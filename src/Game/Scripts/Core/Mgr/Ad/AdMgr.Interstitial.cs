using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Logic.Global;
using TuvoSDK;

namespace Core.Mgr;

/// <summary>Interstitials: the refusal rules, the show, the close and the reloads.</summary>
public sealed partial class AdMgr
{
    EInterstitial _eInterstitial;
    string _eInterstitialName = "";
    Action? _closeCb;

    public EInterstitial CurInterstitial => _eInterstitial;

    /// <summary>The cool-down in seconds: fixed while in review and just after it, else the configured one.</summary>
    public int InterstitialCooldown => Settings.reviewState switch
    {
        EReviewState.InReview => 60,
        EReviewState.ReviewPass => 30,
        _ => Settings.interstitialAdCd,
    };

    public void ShowInterstitial(EInterstitial eInterstitial, Action? loadFailCb = null, Action? openBeforeCallback = null,
        Action? openCb = null, Action? closeCb = null)
    {
        if (!IsShowInter) return;
        _eInterstitial = eInterstitial;
        _eInterstitialName = eInterstitial.ToString().ToLowerInvariant();
        Dot.Task("interstitial_location", "position", _eInterstitialName);
        if (skipThisTimeInterstitial)
        {
            skipThisTimeInterstitial = false;
            InterstitialError("601");
            return;
        }
        if (SecondsSince(_lastAdEndTime) < InterstitialCooldown)
        {
            InterstitialError("503");
            return;
        }
        _closeCb = closeCb;
        Run(openBeforeCallback, "interstitial before open");
        var shown = AdsManager.instance?.ShowInterstitial(_eInterstitialName) ?? 3298;
        if (shown == 1)
        {
            _interstitialAdCacheCount--;
            Run(openCb, "interstitial open");
            return;
        }
        // Not shown, so not closed either: its close callback must not run on a later ad's close.
        _closeCb = null;
        InterstitialError("302");
        LoadInterstitial();
        Run(loadFailCb, "interstitial load fail");
    }

    void InterstitialError(string code) => Dot.Task("interstitial_error", "error_code", code, "position", _eInterstitialName);

    public void LoadInterstitial()
    {
        if (!IsShowInter)
        {
            Log.Warn("Interstitials are switched off; none is loaded");
            return;
        }
        AdsManager.instance?.LoadInterstitial();
        _isLoadingInterstitialAd = true;
    }

    void OnInterstitialClose()
    {
        // A close callback belongs to one ad: it runs once and is gone.
        var close = _closeCb;
        _closeCb = null;
        Run(close, "interstitial close");
        UserData.finishInterstitialAdCount.Value++;
        _lastAdEndTime = Time.Now;
        TimerMgr.StartTimer(LoadInterstitial, Settings.interstitialAdLoadInterval, 1, 0f);
    }

    /// <summary>
    /// The first-care-level rule for the callers that apply it: while the player is in the first care
    /// level ever entered, refuse (and log "504") in review state "review passed" for the whole level,
    /// and, for the next-step interstitial (<paramref name="stepIndex"/> given), in normal production
    /// while the step index is below 6. Returns true when refused.
    /// </summary>
    public bool RefuseInFirstCareLevel(int? stepIndex = null)
    {
        if (UserData.EnterCareGameCount != 1) return false;
        var review = Settings.reviewState;
        var refused = review == EReviewState.ReviewPass || (stepIndex is { } step && review == EReviewState.NormalProduction && step < 6);
        if (!refused) return false;
        Dot.Task("interstitial_location", "position", "juese");
        Dot.Task("interstitial_error", "error_code", "504", "position", "juese");
        return true;
    }
}
