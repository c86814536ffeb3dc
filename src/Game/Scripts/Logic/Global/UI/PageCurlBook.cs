using Engine.Core;
using Engine.UI;

namespace Logic.Global.UI;

/// <summary>
/// The scab widget's book: the display's page-curl view behind the widget's two callbacks. Each
/// opening lays the page flat again, so the widget can be peeled once per opening; the callbacks of
/// the latest opening are the ones called.
/// </summary>
public sealed class PageCurlBook : Behaviour, IPageCurlBook
{
    public PageCurl? curl;

    public Action? OnFlipStart { get; set; }
    public Action? OnFlipFinish { get; set; }

    PageCurl? _wired;

    public void Init()
    {
        if (curl == null)
        {
            Log.Warn($"Scab widget '{Name}': no page-curl view to turn");
            return;
        }
        // Wired once per view: a second opening must not call the callbacks twice.
        if (!ReferenceEquals(_wired, curl))
        {
            curl.FlipStarted += () => OnFlipStart?.Invoke();
            curl.FlipFinished += () => OnFlipFinish?.Invoke();
            _wired = curl;
        }
        curl.ResetPage();
    }
}
