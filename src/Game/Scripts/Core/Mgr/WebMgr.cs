using System.Collections;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Engine.Net;

namespace Core.Mgr;

/// <summary>Fetches content by address for the few places that need it; calls back only on success.</summary>
public class WebMgr
{
    const float SendTimeout = 5f;

    static WebMgr? _ins;

    public static WebMgr Ins => _ins ??= new WebMgr();

    static WebMgr() => EngineRuntime.OnReset(() => _ins = null);

    /// <summary>A picture whose pixels stay readable, named after its address. An empty address sends nothing.</summary>
    public void ReqTexture(string? url, Action<Texture2D> callback)
    {
        if (string.IsNullOrEmpty(url)) return;
        var request = new WebRequest(url) { Download = WebDownload.Texture };
        RootRoutines.Start(SendWebRequest(request, r =>
        {
            var texture = r.Texture!;
            texture.Name = url;
            callback(texture);
        }));
    }

    IEnumerator SendWebRequest(WebRequest request, Action<WebRequest> action)
    {
        using (request)
        {
            request.Timeout = SendTimeout;
            request.Send();
            yield return request;
            if (request.Succeeded) action(request);
            else Log.Warn($"WebMgr: {request.Result} for {request.Url}: {request.Error}");
        }
    }
}
