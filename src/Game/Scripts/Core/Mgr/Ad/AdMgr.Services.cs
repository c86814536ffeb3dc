using Core.Extension.ObservableValue;
using Core.Mgr.Localize;
using Engine.Hosting;

namespace Core.Mgr;

/// <summary>
/// What the ad policy and its screens need from services that start elsewhere (modules, player
/// data, the star balance, the activity bridge, the milestone events, toasts). Each has a plain
/// default so the policy works on its own; the services set the real ones when they start. Every
/// reset of the engine restores the defaults.
/// </summary>
public sealed partial class AdMgr
{
    public static class Services
    {
        /// <summary>The module the player is in.</summary>
        public static Func<AdModuleFacts> CurModule = null!;

        /// <summary>The build channel ("GoogleAndroid" in this build).</summary>
        public static Func<string> Channel = null!;

        /// <summary>Whether attribution already started after the first care level.</summary>
        public static Func<bool> IsFinishedGuiYinHouZhi = null!;

        /// <summary>How many care levels the player has entered.</summary>
        public static Func<int> EnterCareGameCount = null!;

        /// <summary>Asks the activity for the device-information permission; the callback runs when it answers.</summary>
        public static Action<Action> RequestReadPermission = null!;

        /// <summary>Starts the social SDK once attribution data arrived.</summary>
        public static Action InitFaceBook = null!;

        /// <summary>Hands an ad impression's revenue data to the milestone events.</summary>
        public static Action<string> ImpressionData = null!;

        /// <summary>Shows a toast with the text of a localisation key.</summary>
        public static Action<string> ShowTip = null!;

        /// <summary>Adds stars to the player's balance.</summary>
        public static Action<int> AddStars = null!;

        // The counters live under the same preferences keys as the player data's own, so their listeners hear these.
        public static Func<ObservablePlayerPrefsInt> FinishRewardAdCount = null!;
        public static Func<ObservablePlayerPrefsInt> FinishInterstitialAdCount = null!;

        static Services()
        {
            Reset();
            EngineRuntime.OnReset(Reset);
        }

        public static void Reset()
        {
            CurModule = DefaultModule;
            Channel = DefaultChannel;
            IsFinishedGuiYinHouZhi = () => false;
            EnterCareGameCount = () => 0;
            RequestReadPermission = DefaultRequestReadPermission;
            InitFaceBook = () => { };
            ImpressionData = _ => { };
            ShowTip = key => Util.ShowTips(LocalizeMgr.Ins is { } words ? words.GetLocalizedValue(key) : key);
            AddStars = DefaultAddStars;
            FinishRewardAdCount = () => new("finishRewardAdCount", 0, 0);
            FinishInterstitialAdCount = () => new("finishInterstitialAdCount", 0, 0);
        }

        static AdModuleFacts DefaultModule() => AdModuleFacts.Home;
        static string DefaultChannel() => "GoogleAndroid";

        // The balance's own key and first-run value, until the star model is reachable from here.
        static void DefaultAddStars(int stars) =>
            Engine.Storage.PlayerPrefs.SetInt("CurTotalStarCount", Engine.Storage.PlayerPrefs.GetInt("CurTotalStarCount", 400) + stars);

        static void DefaultRequestReadPermission(Action answered)
        {
            Engine.Storage.PlayerPrefs.SetInt(ReadPermissionKey, 1);
            answered();
        }
    }
}
