/*
 * Answers the phone's tool calls with what a desktop has: engine and platform values, settings in
 * place of the manifest, UrlOpener for addresses, and log lines for the rest. The share and album
 * calls return nothing; their result goes as a short text code through NativeRuntime.SendMessage
 * to the object and method the caller names. Vibrations is the state kept here, emptied on a
 * lifecycle reset.
 */
using System.Globalization;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Input;
using Game.Desktop.Native;

namespace Game.Desktop.Sdk;

/// <summary>The native tools class on the desktop. All its methods are static, as on the phone.</summary>
public static class DesktopToolsUtil
{
    public static readonly List<long> Vibrations = new();

    /// <summary>
    /// Runs before the first use of the class, so the reset is registered once, before the list can
    /// hold an entry.
    /// </summary>
    static DesktopToolsUtil() => Lifecycle.OnReset(Vibrations.Clear);

    public static bool checkClass(string className) => NativeRuntime.FindClass(className) != null;
    public static string getVersionName() => Application.Version;

    public static int getVersionCode()
    {
        // A part that is not a whole number counts as 0, and the three appended zeros keep the
        // indexes below in range for a short version: "1.4" becomes 1, 4, 0, 0, 0.
        var parts = Application.Version.Split('.').Select(p => int.TryParse(p, NumberStyles.Integer, CultureInfo.InvariantCulture, out var v) ? v : 0).Concat(new[] { 0, 0, 0 }).ToArray();
        // Gives two decimal digits each to the second and third parts, so "2.3.15" becomes 20315.
        // Codes sort like versions only while those parts stay below 100.
        return parts[0] * 10000 + parts[1] * 100 + parts[2];
    }

    public static void jumpToCommentCN() => Log.Info("Tools: review page (store of the first market)");
    public static void jumpToCommentGP() => Log.Info("Tools: review page (store of the second market)");
    public static void showToast(NativeObject activity, string message) => Log.Info("Toast: " + message);

    /// <summary>
    /// Saves the picture to the album in place of a share sheet, then answers "0" if the save
    /// succeeded and "2" if not.
    /// </summary>
    public static void shareNative(string obj, string method, string path, string title) =>
        NativeRuntime.SendMessage(obj, method, DesktopAlbum.Save(path) ? "0" : "2");

    // No photo-sharing app is installed on a desktop.
    public static void shareInstagram(string obj, string method, string path) =>
        NativeRuntime.SendMessage(obj, method, File.Exists(path) ? "1" : "2");

    public static void saveToAlbum(string obj, string method, string path, int mediaType) =>
        NativeRuntime.SendMessage(obj, method, DesktopAlbum.Save(path) ? "0" : "2");

    public static void vibrator(long milliseconds)
    {
        Vibrations.Add(milliseconds);
        Log.Info($"Haptics: vibrate {milliseconds} ms");
    }

    /// <summary>Manifest values come from the settings; a missing one answers null, as the phone does.</summary>
    public static string? readValueFromManifestToString(string key) => Settings.Current.Get(key);

    public static bool readValueFromManifestForDebugModel(string key) => Settings.Current.GetBool(key, false);
    /// <summary>
    /// True for any name, which agrees with requestPermission: that one only logs and sends no
    /// answer.
    /// </summary>
    public static bool checkPermission(string permission) => true;
    public static void requestPermission(NativeObject activity, string permission) => Log.Info($"Tools: permission {permission} is granted on the desktop");
    public static void showGDPR(NativeObject activity, string privacyUrl) => UrlOpener.Open(privacyUrl);
    public static bool isAppInstall(string packageOrScheme) => false;
    public static void copyStringToClipboard(string text) => Clipboard.Text = text;
    public static void registerDownloadApk(NativeObject activity) => Log.Warn("Tools: app package downloads are refused on the desktop");

    /// <summary>Installing downloaded code unchecked is not something the desktop does.</summary>
    public static void downloadApk(string url) => Log.Warn("Tools: refused to download and install an app package");

    public static void startAppReview(NativeObject activity) => Log.Info("Tools: review request");
    public static void openChinaShop(string appId, string url) => UrlOpener.Open(url);
    public static void copyFile(string from, string to) => Log.Info("Tools: file copy is not offered on the desktop");
    public static string getIMEI() => "";
    public static string getDeviceId() => "";
    public static string getSystemLanguage() => Application.SystemLanguage;
    /// <summary>
    /// Comes from the platform's current region, as two letters such as "DE", not from the engine's
    /// language setting above.
    /// </summary>
    public static string getSystemCountry() => RegionInfo.CurrentRegion.TwoLetterISORegionName;
    public static string getPackageName() => Application.Identifier;
    public static string getUserCity() => "";
}
