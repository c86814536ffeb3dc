using System.Collections;
using Engine.Core;
using Engine.Graphics;

namespace ADInsideUI_UI.UniVideo;

/// <summary>The promotion video: fetched or taken from the cache, then played into its render texture.</summary>
public sealed class UniVideo : Behaviour
{
    public RenderTexture? renderTexture;
    VideoPlayer? _videoPlayer;

    public VideoPlayer? Player => _videoPlayer ??= GetComponent<VideoPlayer>();

    protected override void Start() => _videoPlayer = GetComponent<VideoPlayer>();

    /// <param name="loaded">called once the player has its file</param>
    /// <param name="frame">the banner frame whose events and countdown this video starts</param>
    public IEnumerator UseUrl(string url, bool isLoadServer, int timeout, Action? loaded = null, ADInsideCtrl? frame = null)
    {
        var service = ADInsideConfigMgr.Ensure();
        service.resourcesStartLoadCallBack?.Invoke(frame);
        yield return service.UseUrl(url, isLoadServer, timeout, address =>
        {
            if (Player is not { } player)
            {
                Log.Warn("ADInsideUI: the video has no player");
                return;
            }
            player.targetTexture ??= renderTexture;
            player.url = address;
            loaded?.Invoke();
            service.resourcesLoadFinishCallBack?.Invoke(frame);
        }, maxBytes: MediaLimits.VideoBytes);
    }
}
