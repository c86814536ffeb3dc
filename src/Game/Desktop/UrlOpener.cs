using System.Diagnostics;
using Engine.Core;
using Engine.Hosting;

namespace Game.Desktop;

/// <summary>
/// Opens web addresses. By default it only logs them; the setting "open_urls" lets it hand http and
/// https addresses (nothing else) to the desktop's opener.
/// </summary>
public static class UrlOpener
{
    public static readonly List<string> Opened = new();

    static UrlOpener() => Lifecycle.OnReset(Opened.Clear);

    public static void Open(string? url)
    {
        if (string.IsNullOrWhiteSpace(url)) return;
        Opened.Add(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            Log.Info($"Address not opened (not a web address): {uri?.Scheme ?? "?"}:…");
            return;
        }
        if (!Settings.Current.GetBool("open_urls", false))
        {
            Log.Info($"Address to open: {uri.GetLeftPart(UriPartial.Path)}");
            return;
        }
        try
        {
            var psi = new ProcessStartInfo("xdg-open") { UseShellExecute = false };
            psi.ArgumentList.Add(uri.AbsoluteUri);
            Process.Start(psi)?.Dispose();
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Log.Warn($"Could not open {uri.Host}: {e.Message}");
        }
    }
}
