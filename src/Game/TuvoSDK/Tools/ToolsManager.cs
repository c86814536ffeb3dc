using Engine.Core;
using Game.Desktop;
using Game.Desktop.Native;

namespace TuvoSDK;

public enum MediaType { Picture = 0, Video = 1 }

public enum Permission { GRANTED_ALBUM = 0, REFUSE_ALBUM = 1, GRANTED_CAMERA = 2, REFUSE_CAMERA = 3 }

/// <summary>The device tools layer: static calls on the native tools class.</summary>
public static partial class ToolsManager
{
    const string NotOnThisPlatform = "当前平台调用无效";

    public static NativeObject? AJO;

    static ToolsManager() => Engine.Core.Lifecycle.OnReset(() => AJO = null);

    static NativeObject? Activity => SDKManager.HostActivity;

    public static void Set() => AJO = SDKManager.SDK_Tools;

    public static bool CheckClass(string className)
    {
        SDKFunc.Log("CheckClass");
        return AJO?.CallStatic<bool>("checkClass", className) ?? false;
    }

    public static string GetVerName() => AJO?.CallStatic<string>("getVersionName") ?? "";
    public static int GetVerCode() => AJO?.CallStatic<int>("getVersionCode") ?? 0;
    public static string GetChannelName() => ReadValueFromManifest("CHANNEL_NAME");
    public static string ReadValueFromManifest(string Manifestkey) => AJO?.CallStatic<string?>("readValueFromManifestToString", Manifestkey) ?? "";

    public static bool IsDebugOrRelease()
    {
        SDKFunc.Log("IsDebugOrRelease");
        return AJO?.CallStatic<bool>("readValueFromManifestForDebugModel", "DEBUG_MODEL") ?? true;
    }

    public static void JumpToComment(bool isCNShow)
    {
        SDKFunc.Log("JumpToComment");
        AJO?.CallStatic(isCNShow ? "jumpToCommentCN" : "jumpToCommentGP");
    }

    public static void ShowGoogleCommentDialog() => AJO?.CallStatic("startAppReview", Activity);
    public static void OpenAndroidAppStore(string targetAppBundleID, string downloadUrl) => AJO?.CallStatic("openChinaShop", targetAppBundleID, downloadUrl);
    public static void ShowToast(string msg) => AJO?.CallStatic("showToast", Activity, msg);
    public static void ShareNative(string gameObjectName, string gameFuncName, string path, string title) => AJO?.CallStatic("shareNative", gameObjectName, gameFuncName, path, title);
    public static void ShareInstagram(string gameObjectName, string gameFuncName, string path) => AJO?.CallStatic("shareInstagram", gameObjectName, gameFuncName, path);
    public static void SaveMedia(string gameObjectName, string gameFuncName, string filePath, MediaType mediaType) => AJO?.CallStatic("saveToAlbum", gameObjectName, gameFuncName, filePath, (int)mediaType);

    /// <summary>Vibrates for a number of milliseconds (truncated toward zero).</summary>
    public static void Vibrator(float milliseconds) => AJO?.CallStatic("vibrator", (long)milliseconds);

    public static bool CheckAndroidPermission(string permission) => AJO?.CallStatic<bool>("checkPermission", permission) ?? false;
    public static void RequestAndroidPermission(string permission) => AJO?.CallStatic("requestPermission", Activity, permission);

    public static void ShowGDPR(string PrivacyUrl)
    {
        SDKFunc.Log("ShowGDPR");
        AJO?.CallStatic("showGDPR", Activity, PrivacyUrl);
    }

    public static bool IsAppInstall(string packageNameOrUrlSchemes) => AJO?.CallStatic<bool>("isAppInstall", packageNameOrUrlSchemes) ?? false;
    public static void CopyTextToClipboard(string text) => AJO?.CallStatic("copyStringToClipboard", text);
    public static void CopyFile(string fromFile, string toFile) => AJO?.CallStatic("copyFile", fromFile, toFile);

    public static void DownLoadAndroidApk(string downloadUrl)
    {
        if (AJO == null) return;
        AJO.CallStatic("registerDownloadApk", Activity);
        AJO.CallStatic("downloadApk", downloadUrl);
    }

    public static string GetAndroidIMEI() => AJO?.CallStatic<string>("getIMEI") ?? "";
    public static string GetAndroidId() => AJO?.CallStatic<string>("getDeviceId") ?? "";
    public static string GetDeviceId() => AJO?.CallStatic<string>("getDeviceId") ?? "";
    public static string GetSystemLanguage() => AJO?.CallStatic<string>("getSystemLanguage") ?? "";
    public static string GetSystemCountry() => AJO?.CallStatic<string>("getSystemCountry") ?? "";
    public static string GetPackageName() => AJO?.CallStatic<string>("getPackageName") ?? "";
    public static string GetUserCity() => AJO?.CallStatic<string>("getUserCity") ?? "";

    /// <summary>The native side's log level: 3 keeps only errors, 2 also warnings.</summary>
    public static void SetLogLevel(string loglevel)
    {
        SDKFunc.Log("SetLogLevel" + loglevel);
        var level = SDKFunc.ObjToInt32(loglevel);
        if (level <= 0) return;
        Log.Warn($"SDK:log level set to {level}");
        if (level == 3) Log.ConsoleLevel = LogLevel.Error;
        else if (level == 2) Log.ConsoleLevel = LogLevel.Warning;
    }

    public static void OPENURL(string url) => UrlOpener.Open(url);

    /// <summary>Opens a mail link; each part is escaped so that no part can add fields of its own.</summary>
    public static void SendEmail(string recipients, string subjects, string productName) =>
        OPENURL("mailto:" + Uri.EscapeDataString(recipients ?? "") + "?subject=" + Uri.EscapeDataString(subjects ?? "") + "&body=" + Uri.EscapeDataString(productName ?? ""));

    public static void SendEmail(string gameObjectName, string gameFuncName, string recipients, string subjects, string productName) =>
        SendEmail(recipients, subjects, productName);

    public static string GetLacation() => "CN";
}
