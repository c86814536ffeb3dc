/*
 * Offers rewarded ads that top up tickets or stars, each with its own count of remaining ads.
 * OnInit fills the texts, hides the panels and binds the buttons; OnOpen then reads the module
 * type and mode from the tuple, shows the matching panels and enters their reward locations. A
 * finished ad spends one remaining use, adds the reward, tells listeners and closes the popup. The
 * close button first leaves the location that belongs to the visible panel.
 */
using System.Globalization;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Base.UI;
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.EconomySystem;
using Logic.Global.UI._HomePageUI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI;

/// <summary>
/// The top-up popup: tickets for a rewarded ad (mode 0), stars for a rewarded ad (mode 1), or stars
/// before a mini game with a way to the mini games (mode 2). Built anew at each opening.
/// </summary>
[UI("GameTicketsAddUI", EUIType.TopCanvas, false, EScreenMatchMode.Width)]
public sealed class GameTicketsAddUI : BaseUI
{
    public const string NoStarAdsKey = "ID_61";
    /// <summary>Said when today's ticket ads are used up; the ad then does not play.</summary>
    public const string NoTicketAdsKey = "Tickets_NoMoreAds";

    // The two star panels are components on their panels, so a copy of the screen points at its own panels.
    public sealed class Body_Stars : Behaviour
    {
        /// <summary>
        /// The object that is shown or hidden for this panel; its ActiveSelf also tells
        /// OnClickClose which reward location to leave.
        /// </summary>
        public GameObject? bodystar;
        public Text? StarCountTxt;
        public Button? btnReward;
        public Text? txtRemainingTimes;
    }

    /// <summary>
    /// The star offer with a second way out: btnJiLiReward plays the ad, while btnMiniGame leaves
    /// the current module for the game list.
    /// </summary>
    public sealed class Body_StarsOrMiniGame : Behaviour
    {
        public GameObject? bodystar;
        public Text? StarCountTxt;
        public Button? btnJiLiReward;
        public Button? btnMiniGame;
        public Text? txtRemainingTimes;
    }

    public Button? btnMiniGameReward;
    public Button? btnClose;
    public Text? txtAddMiniGameTicketsCount;
    public GameObject? objMiniGameBody;
    public Body_Stars? bodyStars;
    public Body_StarsOrMiniGame? bodyStarsOrMiniGame;
    /// <summary>
    /// Set by OpenTicketPanel, so an opening in mode 1 leaves it untouched.
    /// </summary>
    public ModuleType curGameType;
    public bool _isCanPlayMiniGameReward;
    /// <summary>
    /// A snapshot of whether star ads remain, taken in OnInit and renewed after a reward. OnStarAd
    /// decides by this flag, whereas OnTicketAd reads the live count.
    /// </summary>
    public bool IsCanStarReward;

    /// <summary>The panel that shows on this opening, for tests and for the close button.</summary>
    public int Mode { get; private set; }

    static TicketsData Config => EconomyDataModel.TicketsConfig;

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        btnMiniGameReward?.BindEvent(OnTicketAd);
        btnClose?.BindEvent(OnClickClose);
        if (txtAddMiniGameTicketsCount != null) txtAddMiniGameTicketsCount.Value = "+" + Config.rewardAddMiniGameTicketsCount.ToString(CultureInfo.InvariantCulture);
        _isCanPlayMiniGameReward = EconomyDataModel.RemaindAddMiniGameTicketsNum > 0;
        // All panels start hidden because OnOpen only switches on the ones its mode needs.
        objMiniGameBody?.SetActive(false);
        bodyStars?.bodystar?.SetActive(false);
        bodyStarsOrMiniGame?.bodystar?.SetActive(false);
        // Remaining uses over the configured limit: 3 left of 5 reads "(3/5)". The text is not
        // refreshed after a reward, since the popup closes then.
        var times = string.Format(CultureInfo.InvariantCulture, "({0}/{1})", MiniGameDataModel.RemaindAddMiniGameStarNum, Config.rewardAddStarTimesLimit);
        if (bodyStars?.txtRemainingTimes != null) bodyStars.txtRemainingTimes.Value = times;
        if (bodyStarsOrMiniGame?.txtRemainingTimes != null) bodyStarsOrMiniGame.txtRemainingTimes.Value = times;
        if (bodyStars?.StarCountTxt != null) bodyStars.StarCountTxt.Value = "+" + Config.rewardAddStarCount.ToString(CultureInfo.InvariantCulture);
        if (bodyStarsOrMiniGame?.StarCountTxt != null) bodyStarsOrMiniGame.StarCountTxt.Value = Config.rewardAddStarCount.ToString(CultureInfo.InvariantCulture);
        IsCanStarReward = MiniGameDataModel.RemaindAddMiniGameStarNum > 0;
        // Both star buttons share one handler; the position passed must match the one OnOpen
        // enters for that panel, starup in mode 1 and lcstart in mode 2.
        bodyStars?.btnReward?.BindEvent(() => OnStarAd(ERewardPosition.starup));
        bodyStarsOrMiniGame?.btnJiLiReward?.BindEvent(() => OnStarAd(ERewardPosition.lcstart));
        bodyStarsOrMiniGame?.btnMiniGame?.BindEvent(OnGoMiniGames);
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        // A missing or differently typed argument falls back to the mini game type and mode 0, so
        // opening without a tuple shows the ticket panel.
        var type = tuple is { Length: > 0 } && tuple[0] is ModuleType t ? t : ModuleType.MiniGame;
        Mode = tuple is { Length: > 1 } && tuple[1] is int m ? m : 0;
        switch (Mode)
        {
            case 1:
                bodyStars?.bodystar?.SetActive(true);
                AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.starup);
                break;
            case 2:
                bodyStarsOrMiniGame?.bodystar?.SetActive(true);
                AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.lcstart);
                // The ticket panel joins the star panel here when the type is MiniGame; for
                // another type it stays hidden.
                OpenTicketPanel(type);
                break;
            default:
                OpenTicketPanel(type);
                break;
        }
        // Runs after the switch because only then is it settled which panels are active; mode 2
        // can animate two of them.
        foreach (var panel in new[] { objMiniGameBody, bodyStars?.bodystar, bodyStarsOrMiniGame?.bodystar })
            if (panel is { ActiveSelf: true }) PopIn(panel.Transform);
    }

    /// <summary>A card that appears springs from a little smaller to its size.</summary>
    void PopIn(Transform t)
    {
        t.LocalScale = new System.Numerics.Vector3(0.85f);
        t.ScaleTo(1f, 0.25f).SetEase(Engine.Tweens.Ease.OutBack).SetLink(GameObject);
    }

    void OpenTicketPanel(ModuleType type)
    {
        objMiniGameBody?.SetActive(type == ModuleType.MiniGame);
        curGameType = type;
        // The button's visibility depends on the panel switched just above, so this check has to
        // follow it. The ticket location is entered only when the button can really be seen.
        if (btnMiniGameReward != null && btnMiniGameReward.GameObject.ActiveInHierarchy) AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.tili);
    }

    void OnTicketAd()
    {
        // Today's ticket ads are counted down by each reward; once used up the button refuses with a word.
        if (EconomyDataModel.RemaindAddMiniGameTicketsNum <= 0)
        {
            Util.ShowTips(Localized(NoTicketAdsKey));
            return;
        }
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.tili, () =>
        {
            // The use is spent only in the reward callback, so an ad that brings no reward costs
            // nothing. With one use left, the count drops to 0 and the flag turns false. Listeners
            // are notified after the totals change, so they read the new ones.
            EconomyDataModel.RemaindAddMiniGameTicketsNum--;
            EconomyDataModel.MiniGameTicketsCount += Config.rewardAddMiniGameTicketsCount;
            _isCanPlayMiniGameReward = EconomyDataModel.RemaindAddMiniGameTicketsNum > 0;
            EventMgr.Notify(EGameTicketsAddUI.OnTicketsAddFinish);
            Close();
        });
    }

    void OnStarAd(ERewardPosition position)
    {
        if (!IsCanStarReward)
        {
            Util.ShowTips(Localized(NoStarAdsKey));
            return;
        }
        // The position only tells the ad manager where the offer was made; the reward is the same
        // for both panels.
        AdMgr.Ins.ShowRewardVideo(position, () =>
        {
            MiniGameDataModel.RemaindAddMiniGameStarNum--;
            MiniGameDataModel.CurTotalStarCount += Config.rewardAddStarCount;
            EventMgr.Notify(EToolSelectEvent.ChangeCardState);
            DaDianMgr.TaskEvent("gameover", "content", "get", "source", "guanggao", status: true);
            IsCanStarReward = MiniGameDataModel.RemaindAddMiniGameStarNum > 0;
            Close();
        });
    }

    void OnGoMiniGames()
    {
        // The popup goes first, then the running module is unloaded, and the home page is closed
        // before the game list opens in its place.
        Close();
        ModuleMgr.Ins.UnloadCurModule(true);
        var ui = UIMgr.Ins;
        ui?.OnClose<HomePageUI>();
        ui?.OnOpen<_GameListUI.GameListUI>();
    }

    void OnClickClose()
    {
        // Checked before Close, while the panels still show what was offered. The star panels come
        // first because in mode 2 the ticket button may be visible as well; the last branch covers
        // an opening where none of these is showing.
        if (bodyStars?.bodystar is { ActiveSelf: true }) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.starup);
        else if (bodyStarsOrMiniGame?.bodystar is { ActiveSelf: true }) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.lcstart);
        else if (btnMiniGameReward != null && btnMiniGameReward.GameObject.ActiveInHierarchy) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.tili);
        else AdMgr.Ins.OnExitRewardLocation(ERewardPosition.enegy);
        Close();
    }

    void Close() => UIMgr.Ins?.OnClose<GameTicketsAddUI>();

    /// <summary>
    /// A missing manager, a null result and an empty translation all fall back to the key, so the
    /// tip is not blank.
    /// </summary>
    static string Localized(string key) => LocalizeMgr.Ins?.GetLocalizedValue(key) is { Length: > 0 } s ? s : key;
}
