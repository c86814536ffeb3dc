/*
 * Loads an icon picture and shows it, owning the texture from then on. SetIconFromUrlCoroutine
 * gets the bytes through ADInsideConfigMgr, passes them to Decode and the result to Show, and
 * calls loaded only when both worked.
 */
using System.Collections;
using Core.Mgr;
using Engine.Art;
using Engine.Core;
using Engine.Graphics;

namespace ADInsideUI_UI.UniIcon;

/// <summary>The promoted app's icon. The file is measured before it is decoded.</summary>
public sealed partial class UniIcon : Behaviour
{
    public Texture2D? IconTexture { get; private set; }

    /// <param name="loaded">called once the icon really shows</param>
    public IEnumerator SetIconFromUrlCoroutine(string url, bool isLoadServer, int timeout, Action? loaded = null)
    {
        byte[]? bytes = null;
        yield return ADInsideConfigMgr.Ensure().UseUrlBytes(url, isLoadServer, timeout, MediaLimits.IconBytes, "icon", b => bytes = b);
        if (bytes == null) yield break;
        var texture = Decode(bytes, url);
        try
        {
            // Shares one catch with the exception ShowOnWidget throws when there is no raw image;
            // the last argument of the report tells the two apart, true meaning that no texture
            // was decoded.
            if (texture == null) throw new InvalidOperationException("The icon texture is null");
            Show(texture);
        }
        catch (InvalidOperationException e)
        {
            DaDianMgr.ReportException(e, "IconTextuerIsNull", texture == null);
            yield break;
        }
        Log.Info("Icon加载完成~");
        loaded?.Invoke();
    }

    /// <summary>A picture within the icon limits, decoded; null (and a warning) otherwise.</summary>
    internal static Texture2D? Decode(byte[] bytes, string url)
    {
        if (!ImageHeader.TryReadSize(bytes, out var w, out var h))
        {
            Log.Warn($"ADInsideUI: the icon of {url} is not a PNG, JPEG or GIF picture");
            return null;
        }
        if (!MediaLimits.FitsSide(w, h, MediaLimits.IconMaxSide, "icon")) return null;
        var texture = ImageCodec.Decode(bytes, "ADInsideIcon");
        if (texture == null) Log.Warn($"ADInsideUI: the icon of {url} could not be decoded");
        return texture;
    }

    void Show(Texture2D texture)
    {
        // The old texture goes, unless the same one is shown again, which would otherwise be
        // destroyed just before use.
        if (IconTexture.Alive() && !ReferenceEquals(IconTexture, texture)) Destroy(IconTexture);
        // Stored before the widget is touched, so OnDestroy still frees the texture if
        // ShowOnWidget throws.
        IconTexture = texture;
        ShowOnWidget(texture);
    }

    protected override void OnDestroy()
    {
        if (IconTexture.Alive()) Destroy(IconTexture);
    }
}
