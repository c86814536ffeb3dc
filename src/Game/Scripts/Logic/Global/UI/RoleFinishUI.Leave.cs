using Core.Extension;
using Core.Mgr;
using Engine.Tweens;
using Logic.Global.UI._PackMasterGameUI;
using Logic.ZhuangXiu;

namespace Logic.Global.UI;

public sealed partial class RoleFinishUI
{
    bool _paid;

    /// <summary>No button acts twice: the first tap that leaves takes every listener with it.</summary>
    bool BeginLeaving()
    {
        if (_leaving) return false;
        _leaving = true;
        btnDoubleReward?.OnClick.RemoveAllListeners();
        btnContinue?.OnClick.RemoveAllListeners();
        btnBackHomeLeft?.OnClick.RemoveAllListeners();
        return true;
    }

    void LeaveRewardLocation()
    {
        if (haveRv) AdMgr.Ins.OnExitRewardLocation(ERewardPosition.shuangbei);
        haveRv = false;
    }

    /// <summary>
    /// The carpet mini game plays the carpet level at its own position: going on or home keeps the
    /// position of the care level the player was at, and makes it the next one again.
    /// </summary>
    static void AdvancePosition()
    {
        var modules = ModuleMgr.Ins;
        if (!CarpetGame) modules.nowlv++;
        modules.CurCareLevel = modules.nowlv;
    }

    public void OnClickBtnContinue()
    {
        if (!BeginLeaving()) return;
        LeaveRewardLocation();
        Settle();
    }

    void Settle()
    {
        var role = Role;
        GetReward(() =>
        {
            if (NextLevelRoles.Contains(role))
            {
                AdvancePosition();
                OnClose();
                ModuleMgr.Ins.LoadCareModule();
            }
            else if (DecorationRoles.Contains(role)) GoToZhuangXiu();
        });
    }

    /// <summary>Straight to the next care level (roles 1, 3, 6 and 7).</summary>
    public void OnBtnBackHomeClick()
    {
        if (!BeginLeaving()) return;
        LeaveRewardLocation();
        AdvancePosition();
        GetReward(() =>
        {
            OnClose();
            ModuleMgr.Ins.LoadCareModule();
        });
    }

    public void OnClickBtnDoubleReward()
    {
        if (_leaving) return;
        AdMgr.Ins.OnEnterRewardLocation(ERewardPosition.shuangbei);
        AdMgr.Ins.ShowRewardVideo(ERewardPosition.shuangbei, () =>
        {
            if (IsDestroyed || !BeginLeaving()) return;
            // The video used the offer up; there is no location left to leave.
            haveRv = false;
            btnDoubleReward?.GameObject.SetActive(false);
            SetReward(3 * BaseReward);
            Settle();
        }, new DotParam("much", 3));
    }

    /// <summary>Home pays nothing but still moves on to the next position.</summary>
    void OnClickHome()
    {
        if (!BeginLeaving()) return;
        LeaveRewardLocation();
        AdvancePosition();
        ModuleMgr.Ins.UnloadCurModule(true);
    }

    /// <summary>The way into room decoration: the next position saved, and the decoration offers its next-game button.</summary>
    public static void GoToZhuangXiu()
    {
        var modules = ModuleMgr.Ins;
        modules.nowlv++;
        modules.CurCareLevel = modules.nowlv;
        modules.zhuangxiuBack = 1;
        modules.LoadModule<ZhuangXiuModule>();
    }

    /// <summary>
    /// The star flies to the star counter; the stars are added when its flight ends, or when the
    /// screen goes before that, and the callback comes a moment later.
    /// </summary>
    public void GetReward(Action callback)
    {
        var reward = RewardStarCount;
        objRewardStar?.SetActive(true);
        var star = objRewardStar?.Transform;
        var target = starCountView?.rectTransStar;
        var seq = Tweening.Sequence().SetLink(GameObject);
        seq.InsertCallback(0, () => AudioMgr.Ins.PlaySound("PackMaster_Win", EAudioSuffix.mp3));
        if (star != null)
        {
            seq.Insert(0, star.ScaleTo(0.5f, StarFlight).SetEase(Ease.Linear));
            if (target != null)
            {
                seq.Insert(0, star.MoveYTo(target.Position.Y, StarFlight).SetEase(Ease.Linear));
                seq.Insert(0, star.MoveXTo(target.Position.X, StarFlight).SetEase(Ease.InBack));
            }
        }
        seq.AppendInterval(Math.Max(0, StarFlight - seq.Duration));
        seq.OnComplete(() =>
        {
            objRewardStar?.SetActive(false);
            this.StartTimer(callback, AfterPayout, 1, 0f);
        });
        seq.OnKill(() =>
        {
            if (_paid) return;
            _paid = true;
            MiniGameDataModel.CurTotalStarCount += reward;
            DaDianMgr.TaskEvent("gameover", "content", "get", "source", "jieya", status: true);
        });
    }
}
