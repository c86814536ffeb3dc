/*
 * Offers a two-way choice: OnOpen unpacks the icon and two actions from its payload, and the
 * button pressed decides which action goes to Run, which calls it and closes the screen. A reward
 * arrives through the video's callback, possibly after the player has cancelled. The stored
 * actions and _closed are shared by both paths so that only one outcome takes effect.
 */
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.UI;

namespace Logic.Global.UI;

/// <summary>
/// The tool-unlock offer after a level: the tool's card for a rewarded video, at location "gift".
/// The cancel button comes only after a moment, so the offer is seen first.
/// </summary>
[UI("PropsUnlockUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public sealed class PropsUnlockUI : BaseUI
{
    public const float CancelDelay = 2f;

    public Image? imgDiTanPropsCard, imgPropsIcon;
    public GameObject? objTiaoSeCard;
    public Button? btnRewardAd, btnCancel;
    public Action? onRewardAdGet, onCancelGet;
    public DotParam? dotParam;
    bool _closed;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnRewardAd.BindEvent(OnClickReward);
        btnCancel.BindEvent(OnClickCancel);
        btnCancel?.GameObject.SetActive(false);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        _closed = false;
        // Payload order is icon, reward action, cancel action. A missing or wrongly typed item
        // becomes null, so a payload of just an icon still opens, and its buttons only close the
        // screen.
        var icon = tuple is { Length: > 0 } ? tuple[0] as Sprite : null;
        onRewardAdGet = tuple is { Length: > 1 } ? tuple[1] as Action : null;
        onCancelGet = tuple is { Length: > 2 } ? tuple[2] as Action : null;
        this.StartTimer(() => btnCancel?.GameObject.SetActive(true), CancelDelay, 1, 0f);
        if (imgDiTanPropsCard != null && icon != null) imgDiTanPropsCard.Sprite = icon;
        dotParam = new DotParam("name", icon?.Name ?? "");
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.gift, dotParam);
        PopIn.Play(Transform.Find("Card"));
    }

    void OnClickReward()
    {
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.gift, dotParam);
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.gift, () =>
        {
            // A reward that lands after cancel has closed the screen is dropped here, before any
            // action runs.
            if (_closed || IsDestroyed) return;
            var cb = onRewardAdGet;
            // Both are cleared before the call, so neither can run twice for one opening.
            onRewardAdGet = onCancelGet = null;
            Run(cb);
        }, dotParam);
    }

    void OnClickCancel()
    {
        AdMgr.Ins.OnExitRewardLocation(ERewardPosition.gift, dotParam);
        var cb = onCancelGet;
        onRewardAdGet = onCancelGet = null;
        Run(cb);
    }

    void Run(Action? cb)
    {
        // A throwing action is logged and the screen still closes.
        try { cb?.Invoke(); }
        catch (Exception e) { Log.Exception(e, "Tool offer action"); }
        _closed = true;
        OnClose();
    }
}
