using System.Globalization;
using System.Numerics;
using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Base.UI;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Tweens;
using Engine.UI;
using Logic.Global.EconomySystem;
using Logic.Global.UI._LevelListUI;
using Logic.Global.UI._PackMasterGameUI;

namespace Logic.Global.UI._WinUI;

/// <summary>
/// The screen of a won mini-game level: it pays the level's stars once, which a rewarded ad triples,
/// and leads home, to the next level, to the level choice, or into a suggested care level.
/// </summary>
[UI("WinUI", EUIType.BaseCanvas, false, EScreenMatchMode.Height)]
public class WinUI : BaseUI
{
    public const int GlamoGameId = 5;
    public const float FlightSeconds = 0.7f;
    /// <summary>The entrance is cut short here at the latest, as the screen's animation always ended.</summary>
    public const float EntranceSeconds = 2.5f;

    public MiniGameTicketsView? miniGameTicketsView;
    public Text? txtRewardStarCount, txtRewardAdMultiple;
    public Button? btnBackHome, btnNextLevel, btnSelectLevel, btnDoubleReward;
    public GameObject? objRewardStar;
    public Image? imgBg;
    public CareGameCard? careGameCard;
    public StarCountView? starCountView;

    /// <summary>The entrance's pieces: the ribbon that drops in, the stars that burst around it, the panel that pops.</summary>
    public RectTransform? rectBanner, rectPanel;
    public List<RectTransform> burstStars = new();

    bool _isRewardStar, _haveRv, _isGetReward, _closed;
    int _gameId;
    Sequence? _entrance;

    /// <summary>Whether the suggestion card's offer was closed or used; cleared at every opening.</summary>
    public static bool _isUnlock;

    static WinUI() => Engine.Core.Lifecycle.OnReset(() => _isUnlock = false);

    public static TicketsData TicketsConfig => ConfigMgr.Ins.ConfigModel.TicketsData;

    /// <summary>The id of the game that was won, taken when the screen was built.</summary>
    public int MiniGameId => _gameId;

    public bool IsRewardPaid => _isGetReward;

    /// <summary>The reward on offer; what is paid is read back from its label, so the tripled value after the ad.</summary>
    public int RewardStarCount
    {
        get => txtRewardStarCount != null && int.TryParse(txtRewardStarCount.Value.TrimStart('+'), NumberStyles.Integer, CultureInfo.InvariantCulture, out var n) ? n : 0;
        set
        {
            if (txtRewardStarCount != null) txtRewardStarCount.Value = "+" + value.ToString(CultureInfo.InvariantCulture);
            if (txtRewardAdMultiple != null) txtRewardAdMultiple.Value = "+" + (3 * value).ToString(CultureInfo.InvariantCulture);
        }
    }

    public override void OnInit(UIAttribute uiAttribute)
    {
        base.OnInit(uiAttribute);
        _gameId = ModuleMgr.Ins.CurMiniGameModule.MiniGameId;
        _isRewardStar = !MiniGameDataModel.CurLevelIsGetStar;
        btnBackHome.BindEvent(OnClickBtnBackHome);
        btnNextLevel.BindEvent(OnClickBtnNextLevel);
        btnSelectLevel.BindEvent(OnClickBtnSelectLevel);
        btnDoubleReward.BindEvent(OnClickBtnDoubleReward);
        miniGameTicketsView?.OnInit();
        careGameCard?.OnInit();
        starCountView?.OnInit();
        btnDoubleReward!.GameObject.SetActive(_isRewardStar);
        objRewardStar?.SetActive(_isRewardStar);
        if (_isRewardStar)
        {
            _haveRv = true;
            AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.shuangbei);
        }
        RewardStarCount = TicketsConfig.miniGameWinRewardStarCount;
    }

    public override void OnOpen(ITuple? tuple = null)
    {
        base.OnOpen(tuple);
        _isUnlock = false;
        PlayEntrance();
        this.StartTimer(EndEntrance, EntranceSeconds, 1, 0f);
        var level = MiniGameDataModel.CurLevelIndex;
        DaDianMgr.ShowEvent("gameover", "content", "open", "number", MiniGameId, "level", MiniGameId == GlamoGameId ? level : level + 1);
        ModuleMgr.Ins.CurMiniGameModule.IsConsumeHintCount = false;
        MiniGameDataModel.CurPlayMiniGameCount++;
    }

    /// <summary>The ribbon drops and bounces, the stars burst out from behind it, then the panel pops up.</summary>
    void PlayEntrance()
    {
        _entrance?.Kill();
        var seq = Tweening.Sequence().SetLink(GameObject);
        if (rectBanner != null)
        {
            var y = rectBanner.AnchoredPosition.Y;
            rectBanner.AnchoredPosition = new Vector2(rectBanner.AnchoredPosition.X, y + 700);
            seq.Insert(0f, rectBanner.AnchorPosYTo(y, 0.5f).SetEase(Ease.OutBack));
        }
        if (rectPanel != null)
        {
            rectPanel.LocalScale = new Vector3(0.6f);
            seq.Insert(0.2f, rectPanel.ScaleTo(1f, 0.35f).SetEase(Ease.OutBack));
        }
        foreach (var star in burstStars)
        {
            var end = star.AnchoredPosition;
            star.AnchoredPosition = rectBanner?.AnchoredPosition ?? Vector2.Zero;
            star.LocalScale = Vector3.Zero;
            seq.Insert(0.45f, star.AnchorPosTo(end, 0.45f).SetEase(Ease.OutQuad));
            seq.Insert(0.45f, star.ScaleTo(1f, 0.45f).SetEase(Ease.OutBack));
        }
        _entrance = seq;
    }

    void EndEntrance() => _entrance?.Kill(complete: true);

    /// <summary>
    /// Pays the reward, with the star's flight into the counter when asked. The stars are paid once per
    /// screen; on a screen already paid the end callback still runs, so an input block it ends never stays on.
    /// </summary>
    public void GetReward(bool isPlayAnim, Action? animEndCb)
    {
        if (_isGetReward)
        {
            animEndCb?.Invoke();
            return;
        }
        if (!_isRewardStar)
        {
            animEndCb?.Invoke();
            return;
        }
        if (isPlayAnim && objRewardStar.Alive() && starCountView?.rectTransStar != null)
        {
            MiniGameDataModel.CurLevelIsGetStar = true;
            var star = objRewardStar!.Transform;
            // The star flies over everything on the screen, the ribbon included.
            star.SetParent(Transform, true);
            star.SetAsLastSibling();
            var target = starCountView.rectTransStar.Position;
            var seq = Tweening.Sequence().SetLink(GameObject);
            seq.InsertCallback(0f, () => AudioMgr.Ins.PlaySound("PackMaster_Win", EAudioSuffix.mp3, 0.5f));
            seq.Insert(0f, star.ScaleTo(0.5f, FlightSeconds).SetEase(Ease.Linear));
            seq.Insert(0f, star.MoveYTo(target.Y, FlightSeconds).SetEase(Ease.Linear));
            seq.Insert(0f, star.MoveXTo(target.X, FlightSeconds).SetEase(Ease.InBack));
            seq.AppendCallback(() =>
            {
                objRewardStar.SetActive(false);
                this.StartTimer(() => animEndCb?.Invoke(), 0.3f, 1, 0f);
            });
            // However the flight ends, completed or cut off with the screen, the stars are paid.
            seq.OnKill(GetStarAndDaDian);
            return;
        }
        if (!MiniGameDataModel.CurLevelIsGetStar) GetStarAndDaDian();
        animEndCb?.Invoke();
    }

    public void GetStarAndDaDian()
    {
        if (_isGetReward) return;
        _isGetReward = true;
        MiniGameDataModel.CurTotalStarCount += RewardStarCount;
        DaDianMgr.TaskEvent("gameover", "content", "get", "source", "tiaozhan", "content_detail", MiniGameId, status: true);
    }

    public void OnClickBtnBackHome()
    {
        Util.OpenRayMask();
        GetReward(true, () =>
        {
            Util.CloseRayMask();
            ModuleMgr.Ins.UnloadCurModule(false);
        });
    }

    public void OnClickBtnNextLevel()
    {
        var module = ModuleMgr.Ins.CurMiniGameModule;
        if (!MiniGameBaseModule.MiniGameEnterTicketsCheck(module.SceneName)) return;
        Util.OpenRayMask();
        GetReward(true, () =>
        {
            Util.CloseRayMask();
            EventMgr.Notify(EGameLife.OnGameReset);
            if (MiniGameId == GlamoGameId) ModuleMgr.Ins.ReloadCurModule(ValueTuple.Create(NextRole(MiniGameDataModel.roleList, CurrentRoleName())));
            else
            {
                var last = Math.Max(0, MiniGameDataModel.CurGameTotalLevelCount - 1);
                EventMgr.Notify(EGameLife.OnGameStart, (Math.Clamp(MiniGameDataModel.CurLevelIndex + 1, 0, last), true));
            }
            CloseSelf();
        });
    }

    /// <summary>The cosmetics role being played; that game publishes it when it lands.</summary>
    public static Func<string> CurrentRoleName { get; set; } = () => "";

    /// <summary>The role after the last entry equal to <paramref name="current"/>; after the last role, the list's second (not first) entry.</summary>
    public static string NextRole(IReadOnlyList<string> roles, string current)
    {
        if (roles.Count == 0) return current;
        var at = 0;
        for (var i = roles.Count - 1; i >= 0; i--)
            if (roles[i] == current) { at = i; break; }
        var next = at == roles.Count - 1 ? 1 : at + 1;
        return roles[Math.Min(next, roles.Count - 1)];
    }

    public void OnClickBtnSelectLevel()
    {
        if (MiniGameId == GlamoGameId) UIMgr.Ins?.OnOpenByName("RoleSelectUI");
        else UIMgr.Ins?.OnOpen<LevelListUI>();
    }

    public void OnClickBtnDoubleReward()
    {
        EventMgr.Notify(EPointer.PauseZhiZhenRotate);
        const int multiple = 3;
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.shuangbei, () =>
        {
            _haveRv = false;
            btnDoubleReward?.GameObject.SetActive(false);
            RewardStarCount = multiple * TicketsConfig.miniGameWinRewardStarCount;
            if (MiniGameId != GlamoGameId) return;
            btnNextLevel?.OnClick.RemoveAllListeners();
            OnClickBtnNextLevel();
        }, new DotParam("much", multiple));
    }

    /// <summary>Closes this screen through the screen manager, as its own class.</summary>
    protected virtual void CloseSelf() => UIMgr.Ins?.OnClose<WinUI>();

    public override void OnClose()
    {
        if (_closed) return;
        _closed = true;
        base.OnClose();
        if (_haveRv)
        {
            _haveRv = false;
            AdMgr.Ins.OnExitRewardLocation(ERewardPosition.shuangbei);
        }
        if (!_isUnlock)
        {
            _isUnlock = true;
            AdMgr.Ins.OnExitRewardLocation(ERewardPosition.unlock);
        }
        MiniGameBaseModule.ShowGameInterstitial(1);
        GetReward(false, null);
    }
}
