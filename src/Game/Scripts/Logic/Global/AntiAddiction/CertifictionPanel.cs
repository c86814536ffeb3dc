using System.Collections;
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
public sealed class CertifictionPanel : Behaviour
{
    public const string Path = "/anti/identity/check";
    public const float TimeoutSeconds = 20f;
    public const float WindowOffset = 2560f;
    public const string SuccessCode = "6000";
    public const string NetworkTip = "请检查网络";

    public const string SettingHost = "anti_addiction.host";
    public const string SettingNoticeUrl = "anti_addiction.notice_url";
    public const string SettingAndroidPackage = "anti_addiction.android_package";
    public const string SettingAndroidSecret = "anti_addiction.android_secret";
    public const string SettingIosPackage = "anti_addiction.ios_package";
    public const string SettingIosSecret = "anti_addiction.ios_secret";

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
        BindButton(NonAdultTip, ConfirmButton, ChildQuit);
    }

    internal static void BindButton(GameObject? under, string name, Action action)
    {
        var button = under?.Transform.FindDeep(name)?.GetComponent<Button>();
        if (button == null) Log.Warn($"Control {name} not found on {under?.Name ?? "a missing part"}");
        else button.OnClick.AddListener(action);
    }

    public void Init()
    {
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
        if (addictionData.getVerifyTime() >= 2)
        {
            SecondTip?.SetActive(true);
            return;
        }
        loading?.SetActive(true);
        SendToVerify(nameInput?.Value ?? "", idInput?.Value ?? "");
    }

    public void SendToVerify(string name, string id)
    {
        var (package, secret) = BuildIdentity();
        var distinctId = AnalyticsManager.getThinkDataDistinctId();
        var sign = CommonMD5(secret + package + name + id + distinctId);
        var body = new List<KeyValuePair<string, string>>
        {
            new("packageName", package), new("name", name), new("cardNo", id), new("shushuDistinctId", distinctId), new("sign", sign),
        };
        StopRequest();
        var url = ServiceUrl();
        if (url == null || secret.Length == 0)
        {
            // The build lacks its service settings: the player is not to blame, so nothing is counted.
            Log.Warn($"Real-name check not sent: setting {(url == null ? SettingHost : "app secret")} is missing or not usable");
            Unreachable();
            return;
        }
        _post = StartRoutine(Post(url, body));
    }

    /// <summary>The package identifier and app secret of this build's channel; both empty elsewhere.</summary>
    public static (string package, string secret) BuildIdentity()
    {
        var s = Settings.Current;
        if (AppConst.IsAndroid) return (s.Get(SettingAndroidPackage, ""), s.Get(SettingAndroidSecret, ""));
        if (AppConst.IsIOS) return (s.Get(SettingIosPackage, ""), s.Get(SettingIosSecret, ""));
        return ("", "");
    }

    /// <summary>
    /// The service address: the host setting over HTTPS. A plain-http host is accepted only on this
    /// machine's loopback, since the request carries a real name and an identity number.
    /// </summary>
    public static string? ServiceUrl()
    {
        var host = Settings.Current.Get(SettingHost, "").Trim().TrimEnd('/');
        if (host.Length == 0) return null;
        if (!host.Contains("://", StringComparison.Ordinal)) host = "https://" + host;
        if (!Uri.TryCreate(host + Path, UriKind.Absolute, out var uri)) return null;
        if (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback)) return uri.AbsoluteUri;
        return null;
    }

    void StopRequest()
    {
        if (_post != null) StopRoutine(_post);
        _post = null;
        _request?.Dispose();
        _request = null;
    }

    public IEnumerator Post(string url, IEnumerable<KeyValuePair<string, string>> postData)
    {
        var json = VerifyJson.Write(postData);
        var request = WebRequest.Post(url, Encoding.UTF8.GetBytes(json), "application/json;charset=utf-8");
        request.Timeout = TimeoutSeconds;
        _request = request;
        request.Send();
        yield return request;
        _request = null;
        _post = null;

        if (!request.Succeeded)
        {
            // Only the service's own answer counts against the player; a dropped line does not.
            Log.Warn($"Real-name check failed to reach the service: {request.Result} {request.ResponseCode} {request.Error}");
            Unreachable();
            request.Dispose();
            yield break;
        }
        var reply = result.Parse(request.Text);
        request.Dispose();
        var adult = reply?.records?.adult ?? int.MinValue;
        var passed = reply is { code: SuccessCode, records.valid: 1 } && adult is 0 or 1;
        if (reply is { code: SuccessCode, records.valid: 1 } && !passed) Log.Warn("Real-name reply carried an age value other than 0 or 1; counted as a failed check");
        if (passed)
        {
            addictionData.setAdult(adult);
            Hide();
        }
        else CountFailure();
        EndAnswer();
    }

    void Unreachable()
    {
        Util.ShowTips(NetworkTip);
        EndAnswer();
    }

    void CountFailure()
    {
        if (addictionData.getVerifyTime() != 0)
        {
            SecondTip?.SetActive(true);
            addictionData.SetVerifyTime(2);
        }
        else
        {
            firstTip?.SetActive(true);
            addictionData.SetVerifyTime(1);
        }
    }

    void EndAnswer()
    {
        addictionData.saveVerifyDate(addictionData.FormatDate(Time.Now));
        loading?.SetActive(false);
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
        allWinParent.KillTweens();
        SAUtil.HideWindowMove(allWinParent, WindowOffset, 0.3f, HideComplete);
    }

    public void HideComplete()
    {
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

    protected override void OnDestroy() => StopRequest();
}
