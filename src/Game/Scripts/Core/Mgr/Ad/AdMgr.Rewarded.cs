using System.Runtime.CompilerServices;
using Core.Base.Module;
using Core.Extension;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;
using Logic.Global;
using Logic.Global.UI;
using Logic.Global.UI._PackMasterGameUI;
using TuvoSDK;

namespace Core.Mgr;

/// <summary>Rewarded ads: the request, the open offers, the reward and the funnel events.</summary>
public sealed partial class AdMgr
{
    const string UnregisteredOffer = "错误！当前激励位没有进行Location登记！！！";

    /// <summary>The localisation key of the toast shown when no rewarded ad could be played.</summary>
    public const string NoAdTipKey = "ID_401";

    Action? _onGetReward;
    readonly List<string> _curRewardLocation = new();
    ERewardPosition _curShowedRewardPos;
    bool _curRewardAdIsFullPlay;

    /// <summary>The open rewarded offers, in the order they were entered.</summary>
    public IReadOnlyList<string> CurRewardLocation => _curRewardLocation;
    public ERewardPosition CurShowedRewardPos => _curShowedRewardPos;

    public void ShowRewardVideo(ERewardPosition rewardPosition, Action? onGetReward, DotParam? dotParam = null) =>
        ShowRewardVideo(rewardPosition, onGetReward, dotParam, afterWaiting: false);

    /// <param name="afterWaiting">the retry from the waiting screen: a request waits behind that screen only once</param>
    void ShowRewardVideo(ERewardPosition rewardPosition, Action? onGetReward, DotParam? dotParam, bool afterWaiting)
    {
        if (!IsShowReward)
        {
            // With rewarded ads switched off every reward is free.
            Run(onGetReward, "reward");
            return;
        }
        var name = rewardPosition.ToString();
        _curShowedRewardPos = rewardPosition;
        if (AppConst.IsAndroid && !PlayerPrefs.HasKey(ReadPermissionKey))
        {
            if (PluginMgr.Ins is { } plugin)
            {
                plugin.RequestReadPermission(() => ShowRewardVideo(rewardPosition, onGetReward, dotParam, afterWaiting));
                return;
            }
            Log.Warn("No activity bridge to ask for the read permission; the ad is shown without it");
        }
        _curRewardAdIsFullPlay = false;
        _onGetReward = onGetReward;
        if (!_curRewardLocation.Remove(name)) Log.Error(UnregisteredOffer + " " + name);
        var shown = AdsManager.instance?.ShowRewardVideo(name) ?? 3198;
        if (shown == 1) return;
        // An ad that did not show grants nothing; a retry brings its own reward along.
        _onGetReward = null;
        RewardDaDian("reward_error", name, "302", dotParam);
        OnEnterRewardLocation(rewardPosition, null);
        if (afterWaiting)
        {
            // An ad that reports ready but never shows would otherwise keep the player waiting for ever.
            ShowNoAdTip();
            return;
        }
        if (UIMgr.Ins == null)
        {
            Log.Warn("No screens to wait behind; the rewarded offer stays open");
            return;
        }
        UIMgr.Ins.OnOpen<RewardAdLoadUI>(ValueTuple.Create<Action>(() => ShowRewardVideo(rewardPosition, onGetReward, dotParam, afterWaiting: true)));
    }

    /// <summary>Tells the player that no rewarded ad could be played.</summary>
    public void ShowNoAdTip() => Util.ShowTips(LocalizeMgr.Ins is { } words ? words.GetLocalizedValue(NoAdTipKey) : NoAdTipKey);

    public void OnEnterRewardLocation(ERewardPosition position, DotParam? param = null)
    {
        var name = position.ToString();
        if (_curRewardLocation.Contains(name)) return;
        RewardDaDian("reward_location", name, "", null);
        _curRewardLocation.Add(name);
    }

    public void OnExitRewardLocation(ERewardPosition position, DotParam? param = null)
    {
        var name = position.ToString();
        if (_curRewardLocation.Remove(name)) RewardDaDian("reward_error", name, "505", param);
    }

    public void OnUseStarCancelRewardAd(ERewardPosition position, DotParam? param = null)
    {
        var name = position.ToString();
        if (_curRewardLocation.Remove(name)) RewardDaDian("reward_error", name, "602", param);
    }

    void OnUserRewarded()
    {
        _curRewardAdIsFullPlay = true;
        UserData.finishRewardAdCount.Value++;
        skipThisTimeInterstitial = true;
        _lastAdEndTime = Time.Now;
        // Cleared before it runs, so a callback that asks for the next ad keeps that one's reward.
        var reward = _onGetReward;
        _onGetReward = null;
        Run(reward, "reward");
        Util.ClearMemory();
    }

    void OnRewardInterrupt()
    {
        if (!_curRewardAdIsFullPlay) EventMgr.Notify(E.OnExitRewardAd);
        _curRewardAdIsFullPlay = false;
    }

    void OnExitRewardAd(ITuple? _) => OnEnterRewardLocation(_curShowedRewardPos, null);

    /// <summary>A rewarded funnel event: "position" first, then the code and the module's pairs, then the caller's first pair.</summary>
    void RewardDaDian(string action, string position, string errorCode, DotParam? dotParam)
    {
        var module = ModuleMgr.Ins.CurModule;
        var param = dotParam ?? new DotParam();
        var kind = module?.CurModuleType;
        switch (action)
        {
            case "reward_location" when kind == ModuleType.Care:
                Dot.Task(action, "position", position, "role", module!.RoleIndex);
                break;
            case "reward_location" when kind == ModuleType.MiniGame:
                Dot.Task(action, "position", position, "number", ModuleMgr.Ins.CurMiniGameModule.MiniGameId, "level", MiniGameDataModel.CurLevelIndex);
                break;
            case "reward_location":
                Dot.Task(action, "position", position);
                break;
            case "reward_error" when kind == ModuleType.Care:
                Dot.Task(action, "position", position, "error_code", errorCode, "role", module!.RoleIndex, param.key1, param.value1);
                break;
            case "reward_error" when kind == ModuleType.MiniGame:
                Dot.Task(action, "position", position, "error_code", errorCode, "number", ModuleMgr.Ins.CurMiniGameModule.MiniGameId,
                    "level", MiniGameDataModel.CurLevelIndex, param.key1, param.value1);
                break;
            case "reward_error":
                Dot.Task(action, "position", position, "error_code", errorCode, param.key1, param.value1);
                break;
        }
    }
}
