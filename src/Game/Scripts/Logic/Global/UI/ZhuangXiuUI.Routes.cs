/*
 * Sells the next item of each of three routes and keeps their buttons in step with the save.
 * InitBtnLv is the hub: after a purchase it stores the new button states, then Refresh redraws
 * each route and binds the press that fits its state. StarPurchase and AdPurchase end by calling
 * InitBtnLv with their own route. The flags _haveZhuangXiuRV and _isLogLocation, shared with the
 * leaving code, tell whether the route ad location is still entered. MoveBtn slides the panel
 * around an action, and ChangeRoom reloads the scene into another room.
 */
using Core.Extension;
using Core.Mgr;
using Core.Base.Module;
using Engine.Core;
using Engine.Input;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;
using Logic.ZhuangXiu;

namespace Logic.Global.UI;

/// <summary>The route buttons: the button rule, their refresh, the two ways to pay and the purchase slide.</summary>
public sealed partial class ZhuangXiuUI
{
    /// <summary>
    /// One route's widgets under common names, so Refresh is written once for three sets of fields;
    /// any of them may be null.
    /// </summary>
    sealed record RouteButton(Button? Button, Image? Bg, Image? Icon, Text? Name, Text? Price, GameObject? Star, GameObject? Ad, GameObject? Max);

    /// <summary>
    /// Routes count from 1, and any number other than 1 or 2 yields the third.
    /// </summary>
    RouteButton Route(int k) => k switch
    {
        1 => new(btn_upgradeRoute1, img_btnBg_1, img_btnIcon_1, txt_name_1, txt_starprice_1, obj_starUnlock_1, obj_adUnlock_1, obj_max1),
        2 => new(btn_upgradeRoute2, img_btnBg_2, img_btnIcon_2, txt_name_2, txt_starprice_2, obj_starUnlock_2, obj_adUnlock_2, obj_max2),
        _ => new(btn_upgradeRoute3, img_btnBg_3, img_btnIcon_3, txt_name_3, txt_starprice_3, obj_starUnlock_3, obj_adUnlock_3, obj_max3),
    };

    /// <summary>The button rule: 0 after a change of the star balance or at build, 1 to 3 after a purchase on that route.</summary>
    public void InitBtnLv(int type)
    {
        foreach (var mark in objGetDogAdMark)
            if (mark.Alive()) mark.SetActive(true);
        var ctrl = ZhuangXiuCtrl.Ins;
        if (ctrl == null) return;
        // A complete room hides its buttons on a plain refresh alone, not right after a purchase.
        if (type == 0 && ctrl.IsComplete)
            for (var k = 1; k <= 3; k++) Route(k).Button?.GameObject.SetActive(false);
        if (type is >= 1 and <= 3)
        {
            // States is a fresh copy read from the save, so the rule's result has to be written
            // back before the loop below reads it.
            SetStates(ZhXRules.AfterPurchase(States, type, ctrl.IsMax(type)));
        }
        for (var k = 1; k <= 3; k++) Refresh(k, ctrl);
    }

    void Refresh(int k, ZhuangXiuCtrl ctrl)
    {
        var b = Route(k);
        var list = ctrl.RouteList(k);
        if (list.Count == 0 || b.Button == null) return;
        var item = ZhXRules.ButtonItem(list, ctrl.RouteLevel(k));
        if (b.Name != null) Util.SetLocalizedText(b.Name, item.name ?? "", true);
        if (b.Price != null) b.Price.Value = item.price.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // Each refresh binds anew; without this, one tap after several refreshes would buy several
        // times.
        b.Button.OnClick.RemoveAllListeners();
        SetBg(b, 0);
        var state = States[k - 1];
        b.Star?.SetActive(state == ZhXRules.Stars);
        b.Ad?.SetActive(state == ZhXRules.Ad);
        b.Max?.SetActive(state >= ZhXRules.Max);
        switch (state)
        {
            case ZhXRules.Stars:
                // Too few stars means the second background and no listener, so StarPurchase
                // relies on this check and the button must be refreshed when the balance changes.
                if (CanUnlock(item.price)) b.Button.OnClick.AddListener(() => StarPurchase(k));
                else SetBg(b, 1);
                break;
            case ZhXRules.Ad:
                SetBg(b, 2);
                b.Button.OnClick.AddListener(() => AdPurchase(k));
                // Refresh runs often while an ad button stays up; the flag lets the location be
                // entered once until a purchase clears it.
                if (!_isLogLocation)
                {
                    AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.zhuangxiu);
                    _isLogLocation = true;
                    _haveZhuangXiuRV = true;
                }
                break;
        }
        // sDict is keyed by sprite name and filled in Build; a name it lacks leaves the old icon
        // standing.
        if (b.Icon != null && item.resourceName != null && sDict.TryGetValue(item.resourceName, out var icon)) b.Icon.Sprite = icon;
    }

    void SetBg(RouteButton b, int index)
    {
        if (b.Bg != null && index < sprite_bg.Count) b.Bg.Sprite = sprite_bg[index];
    }

    /// <summary>
    /// An exact balance is enough: 50 stars buy a price of 50, 49 do not.
    /// </summary>
    public bool CanUnlock(int price) => MiniGameDataModel.CurTotalStarCount >= price;

    /// <summary>Takes stars from the balance and tells the tool cards.</summary>
    public void StarUnlock(int starCount)
    {
        MiniGameDataModel.CurTotalStarCount -= starCount;
        EventMgr.Notify(EToolSelectEvent.ChangeCardState);
    }

    void StarPurchase(int k)
    {
        var ctrl = ZhuangXiuCtrl.Ins;
        if (ctrl == null) return;
        // Paying with stars withdraws the open ad offer. Both flags are cleared so that InitBtnLv
        // below can enter the location again if a route still shows an ad.
        if (_haveZhuangXiuRV)
        {
            AdMgr.Ins.OnUseStarCancelRewardAd(ERewardPosition.zhuangxiu);
            _haveZhuangXiuRV = false;
            _isLogLocation = false;
        }
        AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.05f);
        var item = ZhXRules.ButtonItem(ctrl.RouteList(k), ctrl.RouteLevel(k));
        StarUnlock(item.price);
        Util.ShowGameTicketsTips(ModuleType.ZhuangXiuGame, GameInput.MousePosition, item.price);
        lvUpClickCount++;
        ctrl.ShowFur(k);
        InitBtnLv(k);
    }

    void AdPurchase(int k)
    {
        var ctrl = ZhuangXiuCtrl.Ins;
        if (ctrl == null) return;
        AudioMgr.Ins.PlaySound("btnClick", EAudioSuffix.wav, 0.05f);
        var item = ZhXRules.ButtonItem(ctrl.RouteList(k), ctrl.RouteLevel(k));
        // The scene or screen may be gone when the video ends, so the reward looks up both
        // instances again instead of using the captured controller.
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.zhuangxiu, () =>
        {
            _haveZhuangXiuRV = false;
            _isLogLocation = false;
            lvUpClickCount++;
            ZhuangXiuCtrl.Ins?.ShowFur(k);
            if (Ins.Alive()) Ins!.InitBtnLv(k);
        }, new DotParam("item", item.resourceName));
    }

    /// <summary>The purchase slide: the route panel slides off, the action runs, and 0.6 s later it slides back; input is blocked throughout.</summary>
    public void MoveBtn(Action action)
    {
        obj_cover?.SetActive(true);
        if (obj_moveBtn == null)
        {
            // Without a panel the timing stays the same: the action at 0.4 s and the cover off at
            // 0.4 * 2 + 0.6 = 1.4 s, as in the sequence below.
            Tweening.DelayedCall(SlideTime, action).SetLink(GameObject);
            Tweening.DelayedCall(SlideTime * 2 + 0.6f, () => obj_cover?.SetActive(false)).SetLink(GameObject);
            return;
        }
        var rt = obj_moveBtn;
        // The panel's resting x is taken to be 0, whatever its position when the slide starts.
        var home = 0f;
        var away = home + SlideDistance;
        Tweening.Sequence().SetLink(GameObject)
            .Append(rt.AnchorPosXTo(away, SlideTime))
            .AppendCallback(action)
            .AppendInterval(0.6f)
            .Append(rt.AnchorPosXTo(home, SlideTime))
            .OnComplete(() => obj_cover?.SetActive(false));
    }

    /// <summary>Far enough to the right to leave any screen up to twice as wide as tall.</summary>
    public const float SlideDistance = 4000f;

    /// <summary>Moves to room <paramref name="id"/>: the module reloads into it, which counts as a new entry.</summary>
    public void ChangeRoom(int id)
    {
        // The room is set before the reload, which is what brings the new room up.
        ModuleMgr.Ins.roomId = id;
        UIMgr.Ins?.OnClose<ZhuangXiuUI>();
        ZhXHub.CloseTopBar();
        ModuleMgr.Ins.ReloadCurModule();
    }
}
