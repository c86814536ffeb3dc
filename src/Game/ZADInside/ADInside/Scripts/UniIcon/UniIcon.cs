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
        string? address = null;
        yield return ADInsideConfigMgr.Ensure().UseUrl(url, isLoadServer, timeout, a => address = a, maxBytes: MediaLimits.IconBytes);
        if (address == null) yield break;

        var request = new PromoRequest(Util.ToAdaptPlatform(address), timeout, MediaLimits.IconBytes);
        yield return request;
        if (!request.Succeeded) { request.LogFailure("icon"); yield break; }
        var texture = Decode(request.Bytes!, url);
        try
        {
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

    static Texture2D? Decode(byte[] bytes, string url)
    {
        if (!ImageHeader.TryReadSize(bytes, out var w, out var h))
        {
            Log.Warn($"ADInsideUI: the icon of {url} is not a PNG, JPEG or GIF picture");
            return null;
        }
        if (!MediaLimits.FitsSide(w, h, MediaLimits.IconMaxSide, "icon")) return null;
        return ImageCodec.Decode(bytes, "ADInsideIcon");
    }

    void Show(Texture2D texture)
    {
        if (IconTexture.Alive() && !ReferenceEquals(IconTexture, texture)) Destroy(IconTexture);
        IconTexture = texture;
        ShowOnWidget(texture);
    }

    protected override void OnDestroy()
    {
        if (IconTexture.Alive()) Destroy(IconTexture);
    }
}
