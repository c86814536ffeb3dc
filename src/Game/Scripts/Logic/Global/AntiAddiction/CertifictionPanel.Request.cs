using System.Collections;
using System.Text;
using Core.Extension;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Net;
using TuvoSDK;

namespace Logic.Global;

/// <summary>The form's request: signing, sending, and what the service's answer does to the saved state.</summary>
public sealed partial class CertifictionPanel
{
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
}
