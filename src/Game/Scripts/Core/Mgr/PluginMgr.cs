/*
 * Sends requests to the host activity and takes its answers back through public methods with one
 * string parameter. Outgoing calls pass through CallStatic or Call, which log a NativeException
 * and return normally, so callers get no sign of failure. RequestReadPermission parks a callback
 * that RequestDeviceInfoPermissionCallBack later runs, and OaIdCallback starts DomesticStart on
 * Android. Saving and the review request go to GalleryMgr and ToolsManager instead.
 */
using System.Collections;
using System.Text.Json;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Routines;
using Engine.Storage;
using Game.Desktop.Native;
using Logic.Global;
using TuvoSDK;

/// <summary>
/// The bridge to the app's own activity: vibration, sharing a picture, the device-information
/// permission, the domestic start of ads and attribution, saving to the album and the review request.
/// Its answers arrive by name on the bridge's object, so it lives there.
/// </summary>
public class PluginMgr : SingletonMono<PluginMgr>
{
    NativeObject? _androidJavaObject;
    Action? _requestPermissionCallback;

    /// <summary>
    /// Only a found activity is kept: while the lookup gives null, calls do nothing and the next
    /// one looks again.
    /// </summary>
    NativeObject? Activity => _androidJavaObject ??= NativeRuntime.FindClass(SDKManager.HostPlayerClass)?.GetStatic<NativeObject>("currentActivity");

    void CallStatic(string method, params object?[] args)
    {
        // Activity is read inside the try, so a NativeException from the lookup is logged like one
        // from the call.
        try { Activity?.CallStatic(method, args); }
        catch (NativeException e) { SDKFunc.LogError($"activity {method}: {e.Message}"); }
    }

    void Call(string method, params object?[] args)
    {
        try { Activity?.Call(method, args); }
        catch (NativeException e) { SDKFunc.LogError($"activity {method}: {e.Message}"); }
    }

    /// <summary>
    /// The amplitude is forced into 1 to 255: 0 becomes 1 and 300 becomes 255.
    /// </summary>
    public void VibratorOnce(long millisecond, int amplitude) => CallStatic("vibratorOnce", SDKManager.GetContext(), millisecond, Math.Clamp(amplitude, 1, 255));
    public void VibratorWave(long millisecond, int amplitude) => CallStatic("vibratorWave", SDKManager.GetContext(), millisecond, Math.Clamp(amplitude, 1, 255));
    public void StopWaveVibrator() => CallStatic("StopVibratorWave", SDKManager.GetContext());

    public void ShareImage(string imagePath)
    {
        var json = JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["app"] = "wechat", ["type"] = "image", ["path"] = imagePath, ["title"] = "title", ["desc"] = "desc", ["content"] = "content",
        });
        Call("startShare", json);
    }

    public void RequestReadPermission(Action? callback)
    {
        PlayerPrefs.SetInt("RequestDeviceInfoPermission", 1);
        // Stored before the call, so an answer that comes at once finds it; a second request
        // before the answer replaces this callback.
        _requestPermissionCallback = callback;
        Call("requestReadPermission");
    }

    public void InitFaceBook()
    {
        if (AppConst.IsGoogleAndroid) Call("initFacebook");
    }

    public void OaIdCallback(string _)
    {
        if (AppConst.IsAndroid) StartRoutine(DomesticStart());
    }

    IEnumerator DomesticStart()
    {
        // The attribution switch below comes from the configuration, so nothing starts until that
        // has loaded.
        yield return new WaitUntil(() => ConfigMgr.Ins.IsLoadEnd);
        Dot.Step("plugin", 0);
        Call("initAds");
        if (ConfigMgr.Ins.ConfigModel.isInitAttributionAboutGuoNeiAndroid) Call("initAttribution");
    }

    public void RequestDeviceInfoPermissionCallBack(string isSuccess)
    {
        // Cleared before it runs, so a callback that requests again keeps its new registration,
        // and a repeated answer runs nothing.
        var cb = _requestPermissionCallback;
        _requestPermissionCallback = null;
        cb?.Invoke();
    }

    public void ShareImageCb(string _) => Log.Info("Activity: share answered");

    public void SaveMedia(string filePath, MediaType mediaType, Action? successCb)
    {
        Log.Info("Activity: save " + Path.GetFileName(filePath));
        Logic.Global.GalleryMgr.SavePhoto(filePath, successCb);
    }

    /// <summary>At most once per installation, never on the channel whose store asks by itself.</summary>
    public void StartAppReview()
    {
        if (AppConst.IsGoogleAndroid || !ConfigMgr.Ins.ConfigModel.popupAppReview || PlayerPrefs.HasKey("IsPopupAppReview")) return;
        // Written before the dialog is requested: the check above looks only for the key, so a
        // failed dialog also uses up the one request.
        PlayerPrefs.SetInt("IsPopupAppReview", 1);
        ToolsManager.ShowGoogleCommentDialog();
    }
}
