/*
 * Keeps the player on the guide for CloseAfter seconds by hiding both close buttons and the hint,
 * and by binding the clicks only when the timer shows them.
 */
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.UI;

namespace Logic.Merge.UI;

/// <summary>The first visit's guide: a short looping picture of aiming, dropping and merging; it can be closed after 5 s.</summary>
[UI("GuideUI_Merge", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class GuideUI_Merge : BaseUI
{
    public const float CloseAfter = 5f;

    public Button? btnClose, btnCloseBig;
    public GameObject? objCloseHint;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        foreach (var go in new[] { btnClose?.GameObject, btnCloseBig?.GameObject, objCloseHint }) go?.SetActive(false);
        this.StartTimer(() =>
        {
            // The array is built again from the fields, and any of the three may be missing from
            // the layout.
            foreach (var go in new[] { btnClose?.GameObject, btnCloseBig?.GameObject, objCloseHint }) go?.SetActive(true);
            btnClose.BindEvent(OnClickBtnClose);
            btnCloseBig.BindEvent(OnClickBtnClose);
        }, CloseAfter, 1, 0f);
    }

    /// <summary>
    /// The close is run from a TimerMgr callback, not inside the button's own click handler.
    /// </summary>
    public void OnClickBtnClose() => TimerMgr.StartTimer(() => UIMgr.Ins?.OnClose<GuideUI_Merge>(), 0f, 1, 0f);
}
