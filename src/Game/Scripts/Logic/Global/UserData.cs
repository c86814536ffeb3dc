/*
 * Gives typed access to values kept under string keys in the preferences store. Plain properties
 * go to the store on each read and write, with a default for a key not yet saved. The two lists of
 * floats are stored as JSON text and pass through ReadList, which turns unreadable text into an
 * empty list. The four observable counters are built on first use and then shared through static
 * fields until a lifecycle reset drops them.
 */
using System.Globalization;
using System.Text.Json;
using Core.Extension;
using Core.Extension.ObservableValue;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;

namespace Logic.Global;

/// <summary>The player's facts in the preferences store: first launch, first entries, counters, ad revenue records.</summary>
public static class UserData
{
    static ObservablePlayerPrefsInt? _finishRole, _finishInter, _finishReward, _adEcpmSum;

    /// <summary>
    /// Forgetting the wrappers makes the next access build new ones instead of reusing those from
    /// before the reset.
    /// </summary>
    static UserData() => Lifecycle.OnReset(() => _finishRole = _finishInter = _finishReward = _adEcpmSum = null);

    public static bool IsFirstEnterCareGame
    {
        // True until false is stored. The key differs from the property's name, and renaming it
        // would make existing players read as first-time ones; VibrateTool sends the device's
        // haptic capabilities only while this is true.
        get => PlayerPrefsX.GetBool("IsFirstEnterApp", true);
        set => PlayerPrefsX.SetBool("IsFirstEnterApp", value);
    }

    public static string FirstLaunchVersion
    {
        get => PlayerPrefs.GetString("FirstLaunchVersion", "");
        set => PlayerPrefs.SetString("FirstLaunchVersion", value);
    }

    public static DateTime FirstLaunchTime
    {
        // DateTime.MinValue means no time was saved, so test for it before computing an elapsed
        // time.
        get => PlayerPrefsX.GetDateTime("FirstLoginTime", DateTime.MinValue);
        set => PlayerPrefsX.SetDateTime("FirstLoginTime", value);
    }

    public static DateTime LoseFocusTime
    {
        get => PlayerPrefsX.GetDateTime("LastQuitGameTime", DateTime.MinValue);
        set => PlayerPrefsX.SetDateTime("LastQuitGameTime", value);
    }

    public static int EnterCareGameCount
    {
        get => PlayerPrefs.GetInt("EnterCareGameCount", 0);
        set => PlayerPrefs.SetInt("EnterCareGameCount", value);
    }

    public static int EnterMergeGameCount
    {
        get => PlayerPrefs.GetInt("EnterMergeGameCount", 0);
        set => PlayerPrefs.SetInt("EnterMergeGameCount", value);
    }

    public static bool IsOldPlayer
    {
        get => PlayerPrefsX.GetBool("IsOldPlayer", false);
        set => PlayerPrefsX.SetBool("IsOldPlayer", value);
    }

    public static bool IsFinishedGuiYinHouZhi
    {
        get => PlayerPrefsX.GetBool("FinishGuiYinHouZhi", false);
        set => PlayerPrefsX.SetBool("FinishGuiYinHouZhi", value);
    }

    public static bool IsEnterMiniGame
    {
        get => PlayerPrefsX.GetBool("IsEnterMiniGame", false);
        set => PlayerPrefsX.SetBool("IsEnterMiniGame", value);
    }

    public static List<float> RewawrdAdECPMList
    {
        // Each read parses a new list, so adding to the result saves nothing: read it, add to it,
        // then assign it back.
        get => ReadList("ECPMValues");
        set => PlayerPrefs.SetString("ECPMValues", JsonSerializer.Serialize(value));
    }

    public static List<float> InterAdECPMList
    {
        get => ReadList("InterECPMValues");
        set => PlayerPrefs.SetString("InterECPMValues", JsonSerializer.Serialize(value));
    }

    static List<float> ReadList(string key)
    {
        var text = PlayerPrefs.GetString(key, "[]");
        try
        {
            // The stored text "null" parses to a null list without an exception, hence the
            // fallback; callers never get null.
            return JsonSerializer.Deserialize<List<float>>(text) ?? new List<float>();
        }
        catch (JsonException)
        {
            Log.Warn($"Saved list '{key}' is not a list of numbers; it reads empty");
            return new List<float>();
        }
    }

    /// <summary>
    /// Created once and reused, so code observing this counter and code changing it hold the same
    /// object.
    /// </summary>
    public static ObservablePlayerPrefsInt finishRoleCount => _finishRole ??= new("finishRoleCount", 0, 0);
    public static ObservablePlayerPrefsInt finishInterstitialAdCount => _finishInter ??= new("finishInterstitialAdCount", 0, 0);
    public static ObservablePlayerPrefsInt finishRewardAdCount => _finishReward ??= new("finishRewardAdCount", 0, 0);
    public static ObservablePlayerPrefsInt adEcpmSum => _adEcpmSum ??= new("AdEcpmSum", 0, 0);

    /// <summary>
    /// Writes a dot as the decimal mark whatever the device's language: 1.5 gives "1.5", not "1,5".
    /// </summary>
    internal static string Invariant(float v) => v.ToString(CultureInfo.InvariantCulture);
}
