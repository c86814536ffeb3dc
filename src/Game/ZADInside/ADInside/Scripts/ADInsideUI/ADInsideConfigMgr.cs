using System.Collections;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;

namespace ADInsideUI_UI;

/// <summary>
/// The banner system's scene service: the three event callbacks and the fetch-and-cache step that
/// every medium goes through. Each callback gets the frame of the card it concerns, so that two
/// banners on screen at once each drive their own frame.
/// </summary>
public sealed class ADInsideConfigMgr : Behaviour
{
    public static ADInsideConfigMgr? Instance { get; private set; }

    static ADInsideConfigMgr() => Lifecycle.OnReset(() => Instance = null);

    public bool isDebug;
    public Action<ADInsideCtrl?>? btnJumpCallBack;
    public Action<ADInsideCtrl?>? resourcesLoadFinishCallBack;
    public Action<ADInsideCtrl?>? resourcesStartLoadCallBack;

    /// <summary>The service of this game, made on an object kept across scenes when none exists.</summary>
    public static ADInsideConfigMgr Ensure()
    {
        if (Instance.Alive()) return Instance!;
        var go = new GameObject(nameof(ADInsideConfigMgr));
        GameObject.DontDestroyOnLoad(go);
        return go.AddComponent<ADInsideConfigMgr>();
    }

    protected override void Awake()
    {
        if (Instance.Alive() && !ReferenceEquals(Instance, this))
        {
            Destroy(GameObject);
            return;
        }
        Instance = this;
        btnJumpCallBack = frame =>
        {
            Log.Info("=======点击回调");
            if (frame.Alive()) frame!.ADInsideDaDian("touch");
        };
        resourcesStartLoadCallBack = frame =>
        {
            Log.Info("=======开始加载回调");
            if (frame.Alive()) frame!.ADInsideDaDian("download");
        };
        resourcesLoadFinishCallBack = frame =>
        {
            Log.Info("=======加载完成回调");
            if (!frame.Alive()) return;
            frame!.TimeCountDown();
            frame.ADInsideDaDian("dow_over");
        };
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }

    /// <summary>
    /// Fetches a medium, or reuses its cached copy, and calls back with the address to load it from:
    /// the server's when it was fetched and not cached, else the local copy. The texture callback
    /// and <paramref name="reacquire"/> are not used.
    /// </summary>
    public IEnumerator UseUrl(string? url, bool isLoadServer, int timeout, Action<string>? callBackString,
        Action<Texture2D>? textureCallback = null, bool reacquire = false, int maxBytes = MediaLimits.GifBytes)
    {
        if (string.IsNullOrEmpty(url))
        {
            Log.Error("URL is nothing.");
            yield break;
        }
        var cached = PromoCache.PathFor(url);
        // The address comes from the banner data: only the web is asked, and anything else falls back like
        // a failed load. The shipped data names its media by bare file names, which find the shipped copies.
        if (!Util.IsWebAddress(url))
        {
            if (PromoCache.ShippedPath(url) == null) Log.Warn($"ADInsideUI: medium address refused, only http and https are fetched: {url}");
        }
        else
        {
            var fromServer = isLoadServer || !File.Exists(cached);
            var path = fromServer ? url : cached;
            var request = new PromoRequest(Util.ToAdaptPlatform(path), timeout, maxBytes);
            yield return request;
            if (request.Succeeded)
            {
                Log.Info("加载的地址为：" + path);
                // The copy just written is what the medium reads: the bytes measured are the bytes decoded.
                if (isLoadServer && PromoCache.Write(url, request.Bytes!)) path = cached;
                callBackString?.Invoke(path);
                yield break;
            }
            request.LogFailure("medium");
        }
        if (File.Exists(cached))
        {
            Log.Info("ADInsideUI: using the cached copy " + cached);
            callBackString?.Invoke(cached);
        }
        else if (PromoCache.ShippedPath(url) is { } shipped)
        {
            Log.Info("ADInsideUI: using the built-in copy " + shipped);
            callBackString?.Invoke(shipped);
        }
    }

    /// <summary>
    /// The fetch-and-cache step followed by the read of the address it hands back, as the icon and
    /// the GIF load their files. Calls <paramref name="got"/> only with bytes within the limit.
    /// </summary>
    public IEnumerator UseUrlBytes(string url, bool isLoadServer, int timeout, int maxBytes, string what, Action<byte[]> got)
    {
        string? address = null;
        yield return UseUrl(url, isLoadServer, timeout, a => address = a, maxBytes: maxBytes);
        if (address == null) yield break;
        var request = new PromoRequest(Util.ToAdaptPlatform(address), timeout, maxBytes);
        yield return request;
        if (request.Succeeded) got(request.Bytes!);
        else request.LogFailure(what);
    }

    /// <summary>Downloads a picture and makes a sprite of all of it, pivot in the centre.</summary>
    public IEnumerator GetTexture(string path, Action<Sprite> callBackSprite)
    {
        var request = new PromoRequest(Util.ToAdaptPlatform(path), ADInsideUI.DefaultTimeout, MediaLimits.IconBytes);
        yield return request;
        if (!request.Succeeded) { request.LogFailure("picture"); yield break; }
        if (UniIcon.UniIcon.Decode(request.Bytes!, path) is { } texture) callBackSprite(Sprite.Create(texture));
    }

    public void DaDian(string a, string b) { }
}
