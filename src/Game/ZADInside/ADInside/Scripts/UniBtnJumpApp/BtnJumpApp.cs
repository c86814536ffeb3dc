using Engine.Core;
using Engine.Frames;
using TuvoSDK;

namespace ADInsideUI_UI.UniBtnJumpApp;

/// <summary>The promoted app's store link.</summary>
public static class BtnJumpApp
{
    /// <summary>
    /// Tells the caller of the tap, then opens the link. The link comes from a download nobody signs,
    /// so only web addresses are handed on; anything else is logged and dropped.
    /// </summary>
    public static void JumpAppStore(string url, string name, Action? callBack)
    {
        callBack?.Invoke();
        if (!IsWebAddress(url))
        {
            Log.Warn("ADInsideUI: the store link is not a web address; not opened");
            return;
        }
        ToolsManager.OPENURL(url);
    }

    public static bool IsWebAddress(string? url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri) && (uri.Scheme == Uri.UriSchemeHttp || uri.Scheme == Uri.UriSchemeHttps);

    /// <summary>Opens a store app's page of a package; there is no store intent on the desktop.</summary>
    public static void JumpMarketShop(string appPackage, string marketPackage)
    {
        if (Application.IsEditor) return;
        Log.Info($"ADInsideUI: no store app to open for {appPackage} on this platform");
    }
}
