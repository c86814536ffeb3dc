/*
 * Walks a saved seven-day reward track, one claim at a time. Start paints a card per day from the
 * saved flags and binds the buttons; a claim then runs GetRewardByType, GetReward and PlayReward
 * in turn. GetReward saves the reward and moves RewardDay on before the animation starts, so
 * PlayReward sees the next day, and the value 8 means day 7 was just claimed. The rvState field
 * separates the free first claim from the ad-paid ones and lasts as long as this uncached
 * instance, while _closing stops new clicks and a second close during the fade-out.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using AppendSystem._7Days;
using Core.Base.UI;
using Core.Mgr;
using Engine.Core;
using Engine.Graphics;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.UI._PackMasterGameUI;

/// <summary>
/// The seven-day sign-in panel: one free claim of the next day per opening, later days for a rewarded
/// ad; star days pay at once, item days unlock their tool cards; after day 7 the panel closes itself.
/// </summary>
[UI("SevenDaysPanel", EUIType.TopCanvas, false, EScreenMatchMode.Height)]
public sealed class SevenDaysPanel : BaseUI
{
    /// <summary>
    /// Getting and RVGetting show the reached background, BeGet and RVGet the not-yet one; the two
    /// RV states also show the card's RV object.
    /// </summary>
    public enum RewardState { BeGet = 0, RVGet = 1, Getting = 2, RVGetting = 3, Got = 4 }

    /// <summary>
    /// Seconds the mask stays up and the close button stays hidden after a claim; the reward show
    /// takes 1 + 1.5 = 2.5 seconds, so it ends first.
    /// </summary>
    public const float MaskTime = 3f;

    public Sprite? sprite_Normal, sprite_NormalDay3, sprite_NormalDay7, sprite_NotGet, sprite_NotGet7;
    /// <summary>
    /// Must be in day order: index 0 is day 1, and rewardList is filled to match, so one index
    /// serves both lists.
    /// </summary>
    public List<GameObject> buttonList = new();
    public List<RewardCard> rewardList = new();
    public Button? button_Claim, button_Close;
    public GameObject? OBJ_Mask, OBJ_RVGroup;
    public Text? text_Claim;
    public List<GameObject> gettingList = new();
    public RectTransform? Rect_ShowGroup;
    public Image? image_ShowIcon;
    public RectTransform? Rect_HuLi, Rect_StarCount;
    public CanvasGroup? canvasGroup;
    public bool rvState;
    public bool _isPlayAdGetReward;
    bool _closing;

    static SevenDaysModel Model => SevenDaysModel.Instance;

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        // Stamped on opening, not on claiming, so a visit without a claim also makes
        // TodaySevenDaysOpened true.
        Model.LastOpenSigninDate = SevenDaysModel.Format(Engine.Frames.Time.Now);
    }

    protected override void Start() => Initialize();

    public void Initialize()
    {
        DaDianMgr.ShowEvent("", "", "dailyshow", "days", Model.RewardDay);
        if (canvasGroup != null)
        {
            canvasGroup.Alpha = 0;
            canvasGroup.FadeTo(1, 0.4f).SetLink(GameObject);
        }
        text_Claim ??= button_Claim?.GameObject.GetComponentInChildren<Text>();
        rewardList.Clear();
        for (var i = 0; i < buttonList.Count; i++)
        {
            rewardList.Add(buttonList[i].GetComponent<RewardCard>()!);
            // With days 1 and 2 claimed and RewardDay 3, cards 1 and 2 become Got, card 3 Getting
            // and the rest BeGet.
            if (Model.GetDayBonus(i + 1)) ChangeRewardState(buttonList[i], RewardState.Got);
            else ChangeRewardState(buttonList[i], i + 1 == Model.RewardDay ? RewardState.Getting : RewardState.BeGet);
        }
        OBJ_RVGroup?.SetActive(false);
        OBJ_Mask?.SetActive(false);
        button_Claim?.BindEvent(GetRewardByType);
        button_Close?.BindEvent(OnClickBtnClose);
    }

    public void ChangeRewardState(GameObject card, RewardState state)
    {
        var rv = card.Transform.Find("Bottom/RV")?.GameObject;
        var got = card.Transform.Find("objGotMask")?.GameObject;
        var getting = card.Transform.Find("Getting")?.GameObject;
        // A card is repainted several times, so the check keeps its object in the list once;
        // OnClose hides what is collected here.
        if (getting != null && !gettingList.Contains(getting)) gettingList.Add(getting);
        rv?.SetActive(false);
        got?.SetActive(false);
        getting?.SetActive(false);
        var day7 = card.Name == "RewardCard_Day7";
        var day3 = card.Name == "RewardCard_Day3";
        // Day 7 has its own picture for both backgrounds, day 3 only for the reached one; before
        // that it shares sprite_NotGet with the ordinary days.
        var reached = day7 ? sprite_NormalDay7 : day3 ? sprite_NormalDay3 : sprite_Normal;
        var notYet = day7 ? sprite_NotGet7 : sprite_NotGet;
        var bg = card.GetComponent<Image>();
        switch (state)
        {
            case RewardState.BeGet: SetSprite(bg, notYet); break;
            case RewardState.RVGet: SetSprite(bg, notYet); rv?.SetActive(true); break;
            case RewardState.Getting: SetSprite(bg, reached); getting?.SetActive(true); break;
            case RewardState.RVGetting: SetSprite(bg, reached); getting?.SetActive(true); rv?.SetActive(true); break;
            case RewardState.Got: SetSprite(bg, reached); got?.SetActive(true); break;
        }
    }

    /// <summary>
    /// With no image or no sprite assigned, the card keeps the picture it has.
    /// </summary>
    static void SetSprite(Image? img, Sprite? s)
    {
        if (img != null && s != null) img.Sprite = s;
    }

    public void GetRewardByType()
    {
        if (Model.RewardDay > 7 || _closing) return;
        if (!rvState)
        {
            _isPlayAdGetReward = false;
            GetReward(Model.RewardDay);
            return;
        }
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.dailybonus, () =>
        {
            // The panel may be destroyed while the ad runs; the callback then gives nothing.
            if (!this.Alive()) return;
            _isPlayAdGetReward = true;
            GetReward(Model.RewardDay);
        });
    }

    public void GetReward(int rewardDay)
    {
        var index = rewardDay - 1;
        // A day without a card is refused before anything is saved.
        if (index < 0 || index >= rewardList.Count) return;
        var card = rewardList[index];
        RectTransform? target;
        switch (rewardDay)
        {
            case 3: Model.SetToolUnlock(SevenDaysModel.DayRewards[0]); target = Rect_HuLi; break;
            case 6: Model.SetToolUnlock(SevenDaysModel.DayRewards[1]); target = Rect_HuLi; break;
            case 7:
                // Skips the day 3 and day 6 items at indexes 0 and 1, leaving the three of day 7.
                foreach (var item in SevenDaysModel.DayRewards.Skip(2)) Model.SetToolUnlock(item);
                target = Rect_HuLi;
                break;
            default:
                // The whole amount goes in with the day's flag, so quitting during the show loses nothing;
                // the star counters count up by themselves.
                MiniGameDataModel.CurTotalStarCount += card.count;
                DaDianMgr.TaskEvent("gameover", "content", "get", "source", _isPlayAdGetReward ? "reward" : "qiandao", status: true);
                target = Rect_StarCount;
                break;
        }
        // Logged before RewardDay and rvState change below, so it reports the day being claimed
        // and whether this claim came through an ad.
        DaDianMgr.ClickEvent("", "", "dailyclaim", "days", Model.RewardDay, "claimrv", rvState);
        Model.SetDayBonus(rewardDay);
        ChangeRewardState(buttonList[index], RewardState.Got);
        // Claiming day 4 (index 3) offers card 5 for an ad; the last card has no follower.
        if (index + 1 < buttonList.Count) ChangeRewardState(buttonList[index + 1], RewardState.RVGetting);
        Model.RewardDay += 1;
        rvState = true;
        OBJ_RVGroup?.SetActive(true);
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.dailybonus);
        OBJ_Mask?.SetActive(true);
        button_Close?.GameObject.SetActive(false);
        Tweening.DelayedCall(MaskTime, () =>
        {
            OBJ_Mask?.SetActive(false);
            button_Close?.GameObject.SetActive(true);
        }).SetLink(GameObject);
        PlayReward(card, target);
    }

    public void PlayReward(RewardCard card, RectTransform? target)
    {
        if (Rect_ShowGroup == null)
        {
            if (Model.RewardDay == 8) Close();
            return;
        }
        if (image_ShowIcon != null && card.imgRewardIcon?.Sprite is { } icon)
        {
            image_ShowIcon.Sprite = icon;
            image_ShowIcon.SetNativeSize();
        }
        // Stops tweens of an earlier show, which would otherwise fight over the same position and
        // scale.
        Rect_ShowGroup.KillTweens();
        Rect_ShowGroup.GameObject.SetActive(true);
        Rect_ShowGroup.LocalPosition = new Vector3(0, -140, 0);
        Rect_ShowGroup.LocalScale = Vector3.Zero;
        var seq = Tweening.Sequence();
        seq.Append(Rect_ShowGroup.ScaleTo(1, 1f).SetEase(Ease.OutBack));
        seq.Append(Rect_ShowGroup.ScaleTo(0, 1.5f).SetEase(Ease.InQuad));
        // Joined to the shrink, so the icon reaches its target just as its scale gets to 0.
        if (target != null) seq.Join(Rect_ShowGroup.MoveTo(target.Position, 1.5f).SetEase(Ease.InOutQuad));
        seq.OnComplete(() =>
        {
            Rect_ShowGroup.GameObject.SetActive(false);
            if (Model.RewardDay == 8) Close();
        });
        seq.SetLink(GameObject);
    }

    public void OnClickBtnClose()
    {
        AdMgr.Ins.OnExitRewardLocation(ERewardPosition.dailybonus);
        Close();
    }

    void Close() => UIMgr.Ins?.OnClose<SevenDaysPanel>();

    public override void OnClose()
    {
        if (_closing) return;
        _closing = true;
        foreach (var g in gettingList) if (g.Alive()) g.SetActive(false);
        if (canvasGroup == null)
        {
            base.OnClose();
            return;
        }
        // Ends a fade-in still running from Initialize, so that only the fade-out drives the
        // alpha.
        canvasGroup.KillTweens();
        canvasGroup.FadeTo(0, 0.4f).SetLink(GameObject).OnComplete(() => base.OnClose());
    }
}
