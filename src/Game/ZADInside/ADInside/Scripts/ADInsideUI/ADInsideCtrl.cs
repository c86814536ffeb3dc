using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;

namespace ADInsideUI_UI;

/// <summary>
/// The banner's frame: an optional close button and a countdown after which the banner closes
/// itself. Its card reports to it directly, so every banner on screen keeps its own countdown.
/// </summary>
public sealed partial class ADInsideCtrl : SingletonMono<ADInsideCtrl>
{
    public ADInsideUI? adInside;
    public int showPosition;

    float _countFrom;
    float _countElapsed;
    bool _counting;

    public bool IsCounting => _counting;

    /// <summary>
    /// Called by the screens with their position; the frame keeps its own <see cref="showPosition"/>.
    /// A frame waiting hidden in its template (the one in a level) comes up now and loads its card.
    /// </summary>
    public void Init(int pos)
    {
        if (!GameObject.ActiveSelf) GameObject.SetActive(true);
    }

    /// <summary>Starts the countdown of this frame's position; none when the configuration gives 0 or less.</summary>
    public void TimeCountDown()
    {
        var n = ConfiguredSeconds();
        if (n <= 0)
        {
            ShowCountdown(false);
            return;
        }
        ShowCountdown(true);
        _countFrom = n + 1;
        _countElapsed = 0;
        _counting = true;
        SetCountdownText((int)_countFrom);
    }

    int ConfiguredSeconds()
    {
        var times = InsideTimes();
        if (showPosition >= 0 && showPosition < times.Length) return times[showPosition];
        Log.Warn($"ADInsideUI: no countdown is configured for position {showPosition}");
        return 0;
    }

    protected override void Update()
    {
        if (!_counting) return;
        _countElapsed += Time.DeltaTime;
        if (_countElapsed >= _countFrom)
        {
            _counting = false;
            SetCountdownText(0);
            Hide();
            return;
        }
        // Linear from n + 1 down to 0, shown cut to a whole number.
        SetCountdownText((int)(_countFrom - _countElapsed));
    }

    public void Hide()
    {
        _counting = false;
        GameObject.SetActive(false);
    }

    /// <summary>One banner event: page "other", container "content", the app's name and this frame's position.</summary>
    public void ADInsideDaDian(string action) =>
        DaDianMgr.ClickEvent("other", "content", action, "chanpin", adInside?.Data.txtEN ?? "", "page", showPosition);
}
