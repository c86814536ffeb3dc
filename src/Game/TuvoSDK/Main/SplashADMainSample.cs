using System.Collections;
using Engine.Core;
using Engine.Hosting;
using Engine.Routines;

namespace TuvoSDK;

/// <summary>
/// The splash scene's start: analytics, then ads, and the game's start scene loading behind the
/// splash with its activation held until the splash is over.
/// </summary>
public sealed class SplashADMainSample : Behaviour
{
    public const string SettingPrivacyUrl = "privacy.policy_url";
    public const string SettingTermsUrl = "privacy.terms_url";
    public const string SettingTimeout = "splash.timeout_seconds";
    // For an SDK that never answers the splash request; the desktop's answers at once.
    public const float DefaultTimeoutSeconds = 2f;
    const string Prefix = "SplashADMainSample:";

    public string? nextSceneName;
    public SceneLoadOperation? async;
    public GameObject? PrivacyDialog;
    public GameObject? splashAD;
    public GameObject? skipBtn;

    /// <summary>Whether the start scene may switch in; set once by whichever occasion comes first.</summary>
    public bool Released { get; private set; }

    protected override void Start()
    {
        if (string.IsNullOrEmpty(nextSceneName))
        {
            SDKFunc.LogError("请设置下一个要显示的场景名称");
            return;
        }
        SDKManager.InitAnalytics();
        SDKManager.initAds();
        async = SceneManager.LoadSceneAsync(nextSceneName);
        async.AllowSceneActivation = false;
        async.Priority = 100;

        var ads = AdsManager.instance;
        if (ads != null)
        {
            ads.onGetAdvertismentID += id => Log("用户的广告ID" + id);
            ads.onImpressionDataCallback += data => Log("广告展示数据：" + data);
            ads.onInitAdsFailed += () =>
            {
                Log("广告初始化失败，加载下一个场景");
                allowSceneActivation();
            };
            ads.onSplashLoadedFailed += () =>
            {
                SDKFunc.Log("开屏加载失败");
                allowSceneActivation();
            };
            ads.onSplashImpression += () => SDKFunc.Log("开屏展示成功");
            // A splash ad that runs to its end hands over to the game as well.
            ads.onSplashClose += () =>
            {
                SDKFunc.Log("开屏关闭");
                allowSceneActivation();
            };
        }
        // Nothing else may keep the player on the splash for ever: without a word from the ads the
        // start scene switches in after the time-out.
        StartRoutine(ReleaseAfterTimeout(TimeoutSeconds()));
    }

    static float TimeoutSeconds()
    {
        var text = Settings.Current.Get(SettingTimeout);
        if (text == null) return DefaultTimeoutSeconds;
        if (float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var s) && s > 0 && s < 600) return s;
        Engine.Core.Log.Warn($"Setting {SettingTimeout} is not a number of seconds between 0 and 600; {DefaultTimeoutSeconds} s is used");
        return DefaultTimeoutSeconds;
    }

    IEnumerator ReleaseAfterTimeout(float seconds)
    {
        yield return new WaitForSecondsRealtime(seconds);
        if (!Released) Log("开屏等待超时，加载下一个场景");
        allowSceneActivation();
    }

    public void OnClickSkipBtn() => allowSceneActivation();

    public void OnClickPrivacyBtn(bool status)
    {
        PrivacyDialog?.SetActive(false);
        allowSceneActivation();
    }

    /// <summary>Lets the loaded start scene switch in; later calls change nothing.</summary>
    public void allowSceneActivation()
    {
        if (Released || async == null) return;
        Released = true;
        async.AllowSceneActivation = true;
    }

    public void ClickOnPrivacyPolicy() => OpenSetting(SettingPrivacyUrl);

    public void ClickOnUseOfTerms() => OpenSetting(SettingTermsUrl);

    static void OpenSetting(string key)
    {
        var url = Settings.Current.Get(key, "");
        if (url.Length == 0)
        {
            Engine.Core.Log.Warn($"Setting {key} is not set; there is no page to open");
            return;
        }
        ToolsManager.OPENURL(url);
    }

    public void Log(object obj) => SDKFunc.Log(Prefix + obj);
}
