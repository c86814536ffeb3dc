using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.UI;
using TuvoSDK;

namespace Logic.Global.UI._SetUI;

/// <summary>
/// The settings window: music, sound effects and vibration switches kept by <see cref="SetDataModel"/>,
/// the two policy pages of the build channel and, where the play-time rules apply, the age notice.
/// </summary>
[UI("SetUI", EUIType.MiddleCanvas, false, EScreenMatchMode.Height)]
public sealed class SetUI : BaseUI
{
    public const string OffMark = "Off";

    public Toggle? toggleBgMusic, toggleAudioEffect, toggleVibrate;
    public Button? btnClose, btnAgeHint, btnPrivacyPolicy, btnServicePolicy;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        toggleBgMusic?.OnValueChanged.AddListener(OnMusicChanged);
        toggleAudioEffect?.OnValueChanged.AddListener(OnEffectChanged);
        toggleVibrate?.OnValueChanged.AddListener(OnVibrateChanged);
        // A switch already showing the stored value stays quiet, so a fresh install stores nothing.
        if (toggleBgMusic != null) toggleBgMusic.IsOn = SetDataModel.BGMusicOn;
        if (toggleAudioEffect != null) toggleAudioEffect.IsOn = SetDataModel.AudioEffectOn;
        if (toggleVibrate != null) toggleVibrate.IsOn = SetDataModel.VibrateOn;
        ShowOff(toggleBgMusic);
        ShowOff(toggleAudioEffect);
        ShowOff(toggleVibrate);

        btnClose?.OnClick.AddListener(OnClose);
        if (btnAgeHint != null)
        {
            btnAgeHint.GameObject.SetActive(AntiAddictionMgr.IsShowAntiAddiction);
            btnAgeHint.OnClick.AddListener(() => AntiAddictionMgr.Ins?.ShowWarning());
        }
        btnPrivacyPolicy?.GameObject.SetActive(true);
        btnPrivacyPolicy?.OnClick.AddListener(() => OpenPage(PolicyPage.Privacy));
        btnServicePolicy?.GameObject.SetActive(true);
        btnServicePolicy?.OnClick.AddListener(() => OpenPage(PolicyPage.Terms));
    }

    void OnMusicChanged(bool on)
    {
        SetDataModel.BGMusicOn = on;
        ShowOff(toggleBgMusic);
        AudioMgr.Ins.SetMuteToBGM(!on);
    }

    void OnEffectChanged(bool on)
    {
        SetDataModel.AudioEffectOn = on;
        ShowOff(toggleAudioEffect);
        AudioMgr.Ins.SetMuteToEffect(!on);
    }

    // Every vibration reads the setting itself.
    void OnVibrateChanged(bool on)
    {
        SetDataModel.VibrateOn = on;
        ShowOff(toggleVibrate);
    }

    static void ShowOff(Toggle? toggle)
    {
        if (toggle?.Transform.Find(OffMark) is { } off) off.GameObject.SetActive(!toggle.IsOn);
    }

    public enum PolicyPage { Privacy, Terms }

    /// <summary>The toast's text when a page has no address to open.</summary>
    public const string NoPageKey = "UI_Set_NoPage";

    /// <summary>The setting holding a page's address for this build's channel group; none is committed.</summary>
    public static string PageSetting(PolicyPage page)
    {
        var group = AppConst.ChannelMacro switch
        {
            "HaiWaiIOS" => "ios_overseas",
            "Amazon" => "amazon",
            "GoogleAndroid" => "google",
            _ => "domestic",
        };
        return (page == PolicyPage.Privacy ? "privacy_url_" : "terms_url_") + group;
    }

    static void OpenPage(PolicyPage page)
    {
        var setting = PageSetting(page);
        var url = Settings.Current.Get(setting, "");
        if (url.Length == 0)
        {
            Log.Warn($"Setting {setting} is not set; there is no {page.ToString().ToLowerInvariant()} page to open");
            // The press must not seem to do nothing.
            Util.ShowTips(Core.Mgr.Localize.LocalizeMgr.Ins?.GetLocalizedValue(NoPageKey) is { Length: > 0 } t && t != NoPageKey ? t : "This page can't be opened right now.");
        }
        else ToolsManager.OPENURL(url);
    }
}
