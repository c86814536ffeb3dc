using Core.Mgr.ABTest;
using Engine.Core;
using Logic.Global;

namespace Core.Mgr;

/// <summary>
/// The main configuration. Every field is a key of "MurmelMainConfig.json" with its in-code default;
/// <see cref="OnInit"/> completes the model after reading.
/// </summary>
public class ConfigModel
{
    public static readonly int[] DefaultCareGameOrder = { 2, 10, 5, 1, 4, 6, 3, 9, 7, 8, 11 };
    const int RoleCount = 11;

    public int showInter = 1;
    public int showBanner = 1;
    public int showReward = 1;
    public int showComment;
    public EReviewState reviewState = EReviewState.InReview;
    public string SHVersion = "1";
    public string abTestName = "default_testgroup";
    public List<TestGroupInfo> allTestGroup = new();
    public TicketsData TicketsData = new();
    public ShangYe3 shangYe3 = new();
    public List<int> MiniGameOrder = new();
    public List<int> CareGameOrder = new();
    public List<int> CareGameOrderIOS = new();
    public List<int> FurnishNumbers = new();
    public List<int> UnlockRooms = new();
    public List<List<int>> MiniGameLevelOrder = new();
    public bool popupAppReview;
    public int SDSwitch = 1;
    public ADInside ADInside = new();
    public int splashAdWaitDuration = 5;
    public bool showSplashAd = true;
    public int FirstLevelSevenDayOpen;
    public bool IsGuiYinHouZhi;
    public List<int> retainDaDianConfigs = new();
    public List<FinishRoleDaDianConfig> finishRoleDaDianConfigs = new();
    public List<AdEcpmDaDianConfig> adEcpmDaDianConfigs = new();
    public List<RewardEcpmDaDianConfig> rewardEcpmDaDianConfigs = new();
    public List<InterEcpmDaDianConfig> interEcpmDaDianConfigs = new();
    public Dictionary<string, bool> AttributionChannelAntiAddictionControls = new();
    public List<string> allOpenAntiAddictionChannels = new();
    public int interstitialAdLoadInterval = 5;
    public int interstitialAdCd = 15;
    public bool isInitAttributionAboutGuoNeiAndroid = true;
    public List<int> rewardAdDaDianConfig = new();
    public List<int> interstitialAdDaDianConfig = new();
    public string appVersion = "";

    /// <summary>Reads the configuration text by the lenient rules of <see cref="JsonFill"/>; throws when it is not a JSON object.</summary>
    public static ConfigModel FromJson(string text) => FromJson(text, out _);

    /// <inheritdoc cref="FromJson(string)"/>
    public static ConfigModel FromJson(string text, out FillCount count) => JsonFill.ReadObject<ConfigModel>(text, "MurmelMainConfig", out count);

    /// <summary>The version that <see cref="isShenHe"/> compares; taken from the app on first use when the configuration gives none.</summary>
    public string APPVersion
    {
        get
        {
            if (appVersion == "") appVersion = AppConst.CurVersion;
            return appVersion;
        }
    }

    /// <summary>Whether the build is in store review.</summary>
    public bool isShenHe
    {
        get
        {
            Log.Info("当前云控版本:" + SHVersion + ",当前appVersion" + APPVersion);
            return SHVersion == "0" || SHVersion == APPVersion;
        }
    }

    public void OnInit()
    {
        DropUnknownRoles(CareGameOrder, nameof(CareGameOrder));
        DropUnknownRoles(CareGameOrderIOS, nameof(CareGameOrderIOS));
        if (MiniGameOrder.Count == 0) MiniGameOrder.AddRange(new[] { 5, 6, 7 });
        if (CareGameOrder.Count == 0) CareGameOrder.AddRange(DefaultCareGameOrder);
        if (CareGameOrderIOS.Count == 0) CareGameOrderIOS.AddRange(DefaultCareGameOrder);
        if (MiniGameLevelOrder.Count == 0) MiniGameLevelOrder.AddRange(DefaultMiniGameLevelOrder());
        if (SDSwitch == 0 && MiniGameLevelOrder.Count > 5) MiniGameLevelOrder[5].Remove(11);

        if ((AppConst.IsIOS || AppConst.IsHaiWaiIOS) && isShenHe)
        {
            reviewState = EReviewState.InReview;
            showInter = 0;
            showBanner = 0;
        }
        else reviewState = EReviewState.NormalProduction;
    }

    // A role outside the eleven care levels would open no level; the player's saved position wraps over what is left.
    static void DropUnknownRoles(List<int> order, string name)
    {
        var bad = order.Where(r => r is < 1 or > RoleCount).ToArray();
        if (bad.Length == 0) return;
        order.RemoveAll(r => r is < 1 or > RoleCount);
        Log.Warn($"Config: {name} names roles outside 1-{RoleCount} ({string.Join(", ", bad)}); they are left out");
    }

    static IEnumerable<List<int>> DefaultMiniGameLevelOrder()
    {
        yield return Enumerable.Range(0, 70).ToList();
        yield return Enumerable.Range(0, 70).ToList();
        yield return Enumerable.Range(0, 100).ToList();
        yield return new List<int> { 23, 28, 25, 30, 9, 6, 4, 20, 26, 1, 21, 15, 11, 19, 8, 10, 29, 14, 5, 13 };
        yield return Enumerable.Range(1, 10).ToList();
        yield return Enumerable.Range(1, 11).ToList();
    }
}
