/*
 * Runs the real-name gate, from opening the form to letting play start or quitting. Init reads the
 * saved age state and either closes the panel and finishes the gate, or shows the form with the
 * notices that state calls for. submit checks the ID's shape and the day's failure count, then
 * hands over to SendToVerify, whose Post routine saves an accepted age and calls Hide, or counts a
 * failure. The verdict travels through addictionData rather than as an argument, so it must be
 * saved before Hide reads it.
 */
using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Net;
using Engine.Routines;
using Engine.Tweens;
using Engine.UI;
using TuvoSDK;

namespace Logic.Global;

/// <summary>
/// The real-name form: the player's name and identity-card number go to the verification service,
/// and its answer decides whether play may start. Two failed answers a day at most.
/// </summary>
public sealed partial class CertifictionPanel : Behaviour
{
    public const string Path = "/anti/identity/check";
    public const float TimeoutSeconds = 20f;
    /// <summary>
    /// Local Y distance of the slide: WindowMove starts the window at 2560 and ends at 0, and
    /// HideWindowMove takes it on to -2560.
    /// </summary>
    public const float WindowOffset = 2560f;
    /// <summary>
    /// Compared as text because result.Parse gives a code sent as the number 6000 or as the string
    /// "6000" the same form.
    /// </summary>
    public const string SuccessCode = "6000";
    public const string NetworkTip = "请检查网络";

    public const string SettingHost = "anti_addiction.host";
    public const string SettingNoticeUrl = "anti_addiction.notice_url";
    /// <summary>
    /// BuildIdentity picks one package and secret pair by channel; on other channels both are empty
    /// and no request is sent.
    /// </summary>
    public const string SettingAndroidPackage = "anti_addiction.android_package";
    public const string SettingAndroidSecret = "anti_addiction.android_secret";
    public const string SettingIosPackage = "anti_addiction.ios_package";
    public const string SettingIosSecret = "anti_addiction.ios_secret";

    /// <summary>
    /// Eighteen characters: six region digits, a year from 1800 to 2099, month 01-12, day 01-31,
    /// three digits, then a digit or X. The day alternatives reject 00, and the day is not matched
    /// against the month, so 0230 passes.
    /// </summary>
    static readonly Regex IdPattern = new(@"^[1-9]\d{5}(18|19|20)\d{2}((0[1-9])|(1[0-2]))(([0-2][1-9])|10|20|30|31)\d{3}[0-9Xx]$", RegexOptions.CultureInvariant);

    public Transform? allWinParent;
    public InputField? nameInput;
    public InputField? idInput;
    public GameObject? loading;
    public GameObject? firstTip;
    public GameObject? SecondTip;
    public GameObject? NonFinishTip;
    public GameObject? NonAdultTip;
    public GameObject? CertifictionWindow;

    public const string SubmitButton = "Submit", DetailButton = "DetailInfo", ConfirmButton = "Confirm";

    /// <summary>
    /// Post clears both fields once the request ends, before it acts on the reply; until then
    /// StopRequest can cancel through them.
    /// </summary>
    Routine? _post;
    WebRequest? _request;

    /// <summary>The request under way, if any (tests read it; nothing else does).</summary>
    public WebRequest? PendingRequest => _request;

    /// <summary>Binds the panel's controls to its operations; a template's bindings do not carry over to its copies.</summary>
    protected override void Awake()
    {
        BindButton(CertifictionWindow, SubmitButton, submit);
        BindButton(CertifictionWindow, DetailButton, OnClickDetailInfo);
        BindButton(firstTip, ConfirmButton, FirstConfirm);
        BindButton(SecondTip, ConfirmButton, SecondConfirm);
        BindButton(NonFinishTip, ConfirmButton, NonFinishTipConfirm);
        // Confirming the minor's notice quits the application, while the other notices only close.
        BindButton(NonAdultTip, ConfirmButton, ChildQuit);
    }

    /// <summary>
    /// A missing part, control or Button logs a warning and leaves the rest of the panel working.
    /// </summary>
    internal static void BindButton(GameObject? under, string name, Action action)
    {
        var button = under?.Transform.FindDeep(name)?.GetComponent<Button>();
        if (button == null) Log.Warn($"Control {name} not found on {under?.Name ?? "a missing part"}");
        else button.OnClick.AddListener(action);
    }

    public void Init()
    {
        // Must come before any submit, which trusts the stored count to be today's.
        UpdateVerifyTime();
        switch (addictionData.getAdult())
        {
            case 1:
                HidePanel();
                AntiAddictionMgr.Finish();
                break;
            case 0:
                ShowForm();
                NonAdultTip?.SetActive(true);
                break;
            default:
                ShowForm();
                NonAdultTip?.SetActive(false);
                NonFinishTip?.SetActive(false);
                Dot.Show("fcm_open");
                break;
        }
    }

    void ShowForm()
    {
        CertifictionWindow?.SetActive(true);
        firstTip?.SetActive(false);
        SecondTip?.SetActive(false);
        loading?.SetActive(false);
    }

    public void ShowPanel()
    {
        if (allWinParent != null) SAUtil.WindowMove(allWinParent, WindowOffset, 0.5f);
    }

    /// <summary>A new calendar day gives the attempts back.</summary>
    public void UpdateVerifyTime()
    {
        // A missing date reads as now and keeps the count; an unreadable one reads as
        // DateTime.MinValue and resets it.
        if (addictionData.ReadVerifyDate().Date < Time.Today) addictionData.SetVerifyTime(0);
    }

    public bool checkIDInput() => IdPattern.IsMatch(idInput?.Value ?? "");

    public bool checkNameInput() => true;

    public static bool isChinese(char c) => c >= '\u4e00' && c <= '\u9fa5';

    public static bool checkString(IEnumerable<char> chars) => chars.All(isChinese);

    public static string getAddictUrl() => Settings.Current.Get(SettingNoticeUrl, "");

    public void submit()
    {
        if (!checkIDInput())
        {
            firstTip?.SetActive(true);
            return;
        }
        // Failed answers raise the count from 0 to 1, then to 2, after which submit shows the
        // second notice without sending. An ID refused above costs no attempt.
        if (addictionData.getVerifyTime() >= 2)
        {
            SecondTip?.SetActive(true);
            return;
        }
        // Set before sending, since SendToVerify can fail at once and switch the indicator off
        // before it returns.
        loading?.SetActive(true);
        SendToVerify(nameInput?.Value ?? "", idInput?.Value ?? "");
    }

    public void Hide()
    {
        switch (addictionData.getAdult())
        {
            case 1:
                HidePanel();
                Dot.Click("fcm_over");
                AntiAddictionMgr.Finish();
                break;
            case 0:
                NonAdultTip?.SetActive(true);
                break;
            default:
                NonFinishTip?.SetActive(true);
                break;
        }
    }

    public void HidePanel()
    {
        if (allWinParent == null) { HideComplete(); return; }
        // Stops an opening slide still running, which would pull the window back towards 0.
        allWinParent.KillTweens();
        SAUtil.HideWindowMove(allWinParent, WindowOffset, 0.3f, HideComplete);
    }

    public void HideComplete()
    {
        // HidePanel can be called more than once, so a completion may find the panel already
        // destroyed.
        if (IsDestroyed) return;
        GameObject.SetActive(false);
        Destroy(GameObject);
    }

    public void ChildQuit() => Application.Quit();

    public void OnClickDetailInfo()
    {
        var url = getAddictUrl();
        if (url.Length == 0) Log.Warn($"Setting {SettingNoticeUrl} is not set; there is no notice page to open");
        else ToolsManager.OPENURL(url);
    }

    public void FirstConfirm() => firstTip?.SetActive(false);
    public void SecondConfirm() => SecondTip?.SetActive(false);
    public void NonFinishTipConfirm() => NonFinishTip?.SetActive(false);

    /// <summary>The lower-case hex MD5 of the text's UTF-8 bytes: the service's signature.</summary>
    public static string CommonMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Keeps a late reply from changing the saved state or the controls of a destroyed panel.
    /// </summary>
    protected override void OnDestroy() => StopRequest();
}
