using System.Globalization;
using System.Numerics;
using AppendSystem._7Days;
using Core.Base.Module;
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI._ToolSelectUI;

/// <summary>How a tool card is unlocked: free, for stars, by a rewarded video, by the seven-day reward, or already unlocked.</summary>
public enum SelectCardState { Normal = 0, isStar = 1, isVideo = 2, is7Day = 3, isUnLock = 4 }

/// <summary>
/// One tool card of the strip: its picture (whose sprite names the tool), its price or lock, and its
/// raised or lowered place. A tap settles the lock (stars, video, sign-in), then raises the card.
/// </summary>
public class SelectCard : Behaviour
{
    public const float RaiseHeight = 50, RaiseTime = 0.1f;
    public const string SevenDayTipKey = "ID_318";

    public Image? imgIcon;
    public Image? imgBorder;
    public Sprite? spriteNormal, spriteHighLight;
    public Button? btnBody;
    public Text? starTxt;

    /// <summary>Lock marks by state: 0 video, 1 stars, 2 seven-day, 3 none of the states.</summary>
    public List<GameObject> objLockMark = new();
    public GameObject? objMatchIcon;
    public Action<Sprite>? clickCb, cancelCb;
    public bool isSelected;
    public RectTransform? bodyTrans;
    public float unSelectPosY, selectedPosY;
    public int curStarNum;
    public int curIconIndex;
    public string curSpriteName = "";
    public bool isLast;
    public int unLockToolIndex;
    public bool isTempUnlockIcon;

    /// <summary>The strip this card belongs to; set by the strip before <see cref="OnInit"/>.</summary>
    public ToolSelectUI? strip;

    SelectCardState _state = SelectCardState.Normal;
    Sprite? _icon;

    /// <summary>Setting a new state hides every lock mark and shows the one of that state; unlocked shows none.</summary>
    public SelectCardState CurSelectCardState
    {
        get => _state;
        set
        {
            if (_state == value) return;
            _state = value;
            foreach (var mark in objLockMark) if (mark.Alive()) mark.SetActive(false);
            var shown = value switch { SelectCardState.isVideo => 0, SelectCardState.isStar => 1, SelectCardState.is7Day => 2, _ => -1 };
            if (shown >= 0 && shown < objLockMark.Count && objLockMark[shown].Alive()) objLockMark[shown].SetActive(true);
        }
    }

    public bool IsMatchGlamo
    {
        get => objMatchIcon is { ActiveSelf: true };
        set => objMatchIcon?.SetActive(value);
    }

    public bool IsCanCancel => strip?.isCanCancel ?? false;

    public void OnInit(Sprite sprite, Action<Sprite>? click, Action<Sprite>? cancel, int index, int cardCount, int unlockToolIndex)
    {
        isLast = cardCount == index + 1;
        GameObject.Name = sprite.Name;
        GameObject.SetActive(true);
        IsMatchGlamo = false;
        clickCb = click;
        cancelCb = cancel;
        _icon = sprite;
        if (imgIcon != null) imgIcon.Sprite = sprite;
        unLockToolIndex = unlockToolIndex;
        bodyTrans ??= GameObject.RectTransform;
        unSelectPosY = bodyTrans?.AnchoredPosition.Y ?? 0;
        selectedPosY = unSelectPosY + RaiseHeight;
        curIconIndex = index;
        curStarNum = ConfigMgr.Ins.CurStarConsumption.PriceOf(index);
        curSpriteName = sprite.Name.Replace("(Clone)", "");
        BaseStepMgr.HaveIconRv = false;
        UpdateUIState();
        var type = ModuleMgr.Ins.CurModule?.CurModuleType;
        if (ConfigMgr.Ins.ConfigModel.shangYe3.qiPaoIsOpen && type is ModuleType.Care or ModuleType.InCare && QiPaoDataClass.isSelectDifferentIcon == 0)
            QiPaoDataClass.isSelectDifferentIcon = 1;
        btnBody?.BindEvent(OnClickBodyBtn);
    }

    /// <summary>Decides the lock: free place, saved unlock, sign-in item, affordable price, else a video.</summary>
    public void UpdateUIState()
    {
        curSpriteName = GameObject.Name.Replace("(Clone)", "");
        if (isTempUnlockIcon || (curIconIndex == unLockToolIndex && !AppConst.IsHaiWaiIOS)) CurSelectCardState = SelectCardState.isUnLock;
        else if (IconDataClass.GetToolIsUnLock(curSpriteName, "")) CurSelectCardState = SelectCardState.isUnLock;
        else if (SevenDaysModel.DayRewards.Contains(curSpriteName)) CurSelectCardState = SelectCardState.is7Day;
        else if (MiniGameDataModel.CurTotalStarCount >= curStarNum)
        {
            CurSelectCardState = SelectCardState.isStar;
            if (starTxt != null) starTxt.Value = curStarNum.ToString(CultureInfo.InvariantCulture);
        }
        else CurSelectCardState = SelectCardState.isVideo;
    }

    public void OnClickBodyBtn()
    {
        if (_icon == null) return;
        if (isSelected)
        {
            if (IsCanCancel) Fold();
            return;
        }
        // A price or a video is only taken once its mark has been in sight.
        if (strip is { AtRest: false } && CurSelectCardState is SelectCardState.isStar or SelectCardState.isVideo) return;
        switch (CurSelectCardState)
        {
            case SelectCardState.isStar:
                ToolSelectUI.LastIsUseStar = true;
                strip?.OpenBtnNextStep(_icon);
                if (curStarNum != 0)
                {
                    MiniGameDataModel.CurTotalStarCount -= curStarNum;
                    Util.ShowGameTicketsTips(ModuleType.InCare, Vector3.Zero, curIconIndex);
                    if (ModuleMgr.Ins.CurModule?.CurModuleType == ModuleType.Care && QiPaoDataClass.isSelectDifferentIcon == 1) QiPaoDataClass.isSelectDifferentIcon = 2;
                    DaDianMgr.TaskEvent("hlstart", "content", "consume", "consume_position", ModuleMgr.Ins.CurModule?.RoleIndex ?? -999,
                        "value", curStarNum, "current_total_value", MiniGameDataModel.CurTotalStarCount, status: true);
                }
                PopStarMark();
                CurSelectCardState = SelectCardState.isUnLock;
                isTempUnlockIcon = true;
                UnFold();
                break;
            case SelectCardState.isVideo:
                ToolSelectUI.LastIsUseStar = false;
                BaseStepMgr.PlayVideoStep = BaseStepMgr.CurStepName;
                BaseStepMgr.isClickIncentives = false;
                AdMgr.Ins.ShowRewardVideo(ERewardPosition.juese, OnVideoReward, new DotParam("name", curSpriteName));
                break;
            case SelectCardState.is7Day:
                ToolSelectUI.LastIsUseStar = false;
                if (SevenDaysModel.Instance.GetToolUnlock(curSpriteName)) UnFold();
                else Util.ShowTips(LocalizeMgr.Ins?.GetLocalizedValue(SevenDayTipKey) is { Length: > 0 } tip ? tip : SevenDayTipKey);
                break;
            default:
                ToolSelectUI.LastIsUseStar = false;
                strip?.OpenBtnNextStep(_icon);
                UnFold();
                break;
        }
    }

    /// <summary>The paid price mark swells and fades away, while the real one hides with the new state.</summary>
    void PopStarMark()
    {
        if (objLockMark.Count < 2 || !objLockMark[1].Alive() || !objLockMark[1].ActiveSelf) return;
        var mark = objLockMark[1];
        var pop = GameObject.Instantiate(mark, mark.Transform.Parent);
        pop.Name = "StarPop";
        var group = pop.AddComponent<CanvasGroup>();
        group.BlocksRaycasts = false;
        pop.Transform.ScaleTo(1.6f, 0.3f).SetEase(Ease.OutQuad).SetLink(pop);
        group.FadeTo(0, 0.3f).SetLink(pop).OnComplete(() => Destroy(pop));
    }

    void OnVideoReward()
    {
        if (!this.Alive() || _icon == null) return;
        BaseStepMgr.HaveIconRv = false;
        ToolSelectUI.LOGErrorLocation = false;
        if (strip != null) strip.isLogRewardLocationJuese = false;
        strip?.OpenBtnNextStep(_icon);
        CurSelectCardState = SelectCardState.isUnLock;
        isTempUnlockIcon = true;
        if (ModuleMgr.Ins.CurModule?.CurModuleType == ModuleType.Care && QiPaoDataClass.isSelectDifferentIcon == 1) QiPaoDataClass.isSelectDifferentIcon = 2;
        UnFold();
    }

    /// <summary>Raises the card and hands its icon to the strip's choice.</summary>
    public void UnFold()
    {
        if (isSelected || _icon == null) return;
        isSelected = true;
        bodyTrans?.KillTweens();
        bodyTrans?.AnchorPosYTo(selectedPosY, RaiseTime).SetEase(Ease.OutQuad).SetLink(GameObject).OnComplete(() =>
        {
            if (imgBorder != null && spriteHighLight != null) imgBorder.Sprite = spriteHighLight;
        });
        clickCb?.Invoke(_icon);
    }

    /// <summary>Lowers the card and tells the tool it was let go.</summary>
    public void Fold()
    {
        if (!isSelected || _icon == null) return;
        isSelected = false;
        bodyTrans?.KillTweens();
        bodyTrans?.AnchorPosYTo(unSelectPosY, RaiseTime).SetEase(Ease.OutQuad).SetLink(GameObject).OnComplete(() =>
        {
            if (imgBorder != null && spriteNormal != null) imgBorder.Sprite = spriteNormal;
        });
        cancelCb?.Invoke(_icon);
    }

    /// <summary>The first video card that shows on screen opens the video offer, once per strip.</summary>
    protected override void Update()
    {
        if (CurSelectCardState != SelectCardState.isVideo || strip == null || !strip.activeSelf || strip.isClose || strip.isLogRewardLocationJuese || BaseStepMgr.HaveIconRv) return;
        if (objLockMark.Count == 0 || !objLockMark[0].Alive() || !objLockMark[0].ActiveInHierarchy) return;
        var p = UIProjection.UIToScreen(objLockMark[0].Transform);
        if (!UIProjection.OnScreen(new Vector3(p, 0))) return;
        BaseStepMgr.HaveIconRv = true;
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.juese);
        ToolSelectUI.LOGErrorLocation = true;
        if (ModuleMgr.Ins.CurModule?.CurModuleType is ModuleType.Care or ModuleType.InCare) strip.isLogRewardLocationJuese = true;
    }
}
