using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.UI;
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Storage;
using Engine.Tweens;
using Engine.UI;

namespace Logic.Global.UI._HomePageUI;

/// <summary>
/// The care-level list: one card per position of the configured order, built once per run and
/// refreshed at every opening. On the very first run it never shows: it starts day 1 at once.
/// </summary>
[UI("HomePageUI", EUIType.BaseCanvas, true, EScreenMatchMode.Height)]
public sealed class HomePageUI : BaseUI
{
    public const float SlideOutTime = 0.3f;
    public const string UrgeOnKey = "ID_25", UrgeDoneKey = "ID_26", UrgeThanksKey = "ID_27";

    public CareGameCard? template;
    public Image? imgUrge;
    public Button? btnUrge;
    public Text? txtUrge;
    public RectTransform? rectTransform;
    public Button? btn_back;
    public List<CareGameCard> _allLevelCard = new();

    /// <summary>Set once this visit's unlock offer was left, so it is left only once.</summary>
    public static bool LogLocation;

    /// <summary>An ad-locked card's unlock offer is open on this visit (the step manager's shared flag).</summary>
    public static bool HaveCareCardRv
    {
        get => BaseStepMgr.HaveCareCardRv;
        set => BaseStepMgr.HaveCareCardRv = value;
    }

    static HomePageUI() => Engine.Core.Lifecycle.OnReset(() => LogLocation = false);

    public List<LevelParam> allLevelParam => CareLevelDataModel.allLevelParam;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        if (template != null)
        {
            template.GameObject.SetActive(false);
            var parent = template.Transform.Parent;
            for (var p = allLevelParam.Count - 1; p >= 0; p--)
            {
                var card = GameObject.Instantiate(template.GameObject, parent).GetComponent<CareGameCard>()!;
                card.OnInit(allLevelParam[p], p);
                card.Transform.SetAsFirstSibling();
                _allLevelCard.Add(card);
            }
        }
        btnUrge?.BindEvent(OnClickUrgeBtn);
        IsClickedUrge = IsClickedUrge;
        btn_back?.BindEvent(OnBack);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        HaveCareCardRv = false;
        LogLocation = false;
        if (UserData.IsFirstEnterCareGame)
        {
            // The first run goes straight into day 1; the list stays hidden behind the loading screen.
            if (_allLevelCard.Count > 0) _allLevelCard[^1].OnBtnStartClick();
            else Log.Error("The care-level list has no cards; the first level cannot start");
            Tweening.DelayedCall(0.5f, () =>
            {
                var splash = GameObject.Find("SplashImage");
                if (splash != null) Destroy(splash);
            });
            return;
        }
        base.OnOpen(tuple);
        TakesTaps(true);
        foreach (var card in _allLevelCard) card.UpdateCardState();
        if (tuple is ValueTuple<bool> { Item1: true } && rectTransform != null) rectTransform.KillTweens();
        DaDianMgr.ShowEvent("home", "content", "in");
        EventMgr.Notify(EBottomMenuUI.OnRefreshBtnState, ValueTuple.Create("Left"));
        Tweening.DelayedCall(0.3f, () => UIMgr.Ins?.OnClose<LoadUI>());
        var ui = UIMgr.Ins;
        ui?.OnOpen<TopCommonUI>();
        ui?.OnOpen<BubbleAD>(null, b => b.LocationName("huligamelist"));
    }

    public override void OnClose()
    {
        if (HaveCareCardRv && !LogLocation)
        {
            LogLocation = true;
            AdMgr.Ins.OnExitRewardLocation(ERewardPosition.unlock);
        }
        if (rectTransform == null)
        {
            base.OnClose();
            return;
        }
        rectTransform.KillTweens();
        // A tap on a card that is sliding away would start a second level or ask for an ad.
        TakesTaps(false);
        var width = UIMgr.Ins?.CanvasSize.X ?? 1080;
        rectTransform.AnchorPosXTo(-width, SlideOutTime).SetEase(Ease.InQuad).SetLink(GameObject).OnComplete(() =>
        {
            rectTransform.AnchoredPosition = Vector2.Zero;
            base.OnClose();
        });
    }

    void TakesTaps(bool on)
    {
        var group = GameObject.GetComponent<CanvasGroup>() ?? GameObject.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = on;
        group.Interactable = on;
    }

    /// <summary>Whether the ask-for-more button was pressed in this app version; a new version asks again.</summary>
    public bool IsClickedUrge
    {
        get => PlayerPrefsX.GetBool(Engine.Frames.Application.Version + "IsClickedUrgeMore", false);
        set
        {
            PlayerPrefsX.SetBool(Engine.Frames.Application.Version + "IsClickedUrgeMore", value);
            if (btnUrge != null) btnUrge.Interactable = !value;
            if (imgUrge != null) imgUrge.Material = value ? template?.grayMat : null;
            if (txtUrge != null) Util.SetLocalizedText(txtUrge, value ? UrgeDoneKey : UrgeOnKey);
        }
    }

    public void OnClickUrgeBtn()
    {
        IsClickedUrge = true;
        Util.ShowTips(LocalizeMgr.Ins?.GetLocalizedValue(UrgeThanksKey) ?? UrgeThanksKey);
        DaDianMgr.ClickEvent("home", "content", "touch", "addup", CareLevelDataModel.TotalUnlockLevelNum, "page_detail", 1);
    }

    void OnBack()
    {
        LogLocation = false;
        var ui = UIMgr.Ins;
        ui?.OnClose<TopCommonUI>();
        ui?.OnClose<HomePageUI>();
        ui?.OnOpen<HomeNewUI>();
        ui?.OnOpen<TopCommonUI>();
        var role = ModuleMgr.Ins.CurModule?.RoleIndex ?? -999;
        AdMgr.Ins.ShowInterstitial(EInterstitial.juese, null,
            () => DaDianMgr.ClickEvent("inter", "content", "buffer", "source", "juese", "adtpye", 3),
            () => DaDianMgr.ShowEvent("hlstart", "content", "auto", "role", role, "adtpye", 3, "source", "juese"),
            () => DaDianMgr.TaskEvent("inter", "content", "triger", "role", role, "source", "juese", "adtpye", 3, status: true));
    }
}
