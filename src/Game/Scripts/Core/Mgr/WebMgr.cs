using System.Collections;
using Engine.Core;
using Engine.Graphics;
using Core.Extension;
using Engine.Net;

namespace Core.Mgr;

/// <summary>Fetches content by address for the few places that need it; calls back only on success.</summary>
public class WebMgr : Singleton<WebMgr>
{
    const float SendTimeout = 5f;

    /// <summary>A picture whose pixels stay readable, named after its address. An empty address sends nothing.</summary>
    public void ReqTexture(string? url, Action<Texture2D> callback)
    {
        if (string.IsNullOrEmpty(url)) return;
        var request = new WebRequest(url) { Download = WebDownload.Texture };
        RoutineHost.Current.StartRoutine(SendWebRequest(request, r =>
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
