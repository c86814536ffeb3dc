/*
 * Holds the countdown frame's widgets, which the countdown logic shows, hides and writes through
 * the helpers here; a missing text or button is skipped.
 */
using Core.Extension;
using Core.Mgr;
using Engine.UI;

namespace ADInsideUI_UI;

public sealed partial class ADInsideCtrl
{
    public Text? txt_CountDown;
    public Button? btn_close;

    public string CountdownText => txt_CountDown?.Value ?? "";
    public bool CountdownShown => btn_close != null && btn_close.GameObject.ActiveSelf;

    protected override void Start() => btn_close?.OnClick.AddListener(SceneExtension.ClickListener(Hide, true));

    static int[] InsideTimes() => ConfigMgr.Ins.ConfigModel.ADInside.insideTime;

    void ShowCountdown(bool show)
    {
        // The text's parent is the badge, so switching the parent hides the background along with
        // the number.
        txt_CountDown?.Transform.Parent?.GameObject.SetActive(show);
        btn_close?.GameObject.SetActive(show);
    }

    void SetCountdownText(int value)
    {
        if (txt_CountDown != null) txt_CountDown.Value = value.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }
}
