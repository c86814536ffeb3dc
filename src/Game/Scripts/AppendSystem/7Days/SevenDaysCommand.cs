using AppendSystem._7Days;
using Core.Mgr;
using Engine.Frames;
using Logic.Global;

/// <summary>The two rules that open the sign-in panel by themselves, each at most once a calendar day.</summary>
public sealed class SevenDaysCommand : Pelvar.Singleton<SevenDaysCommand>
{
    static bool IsFirstLaunchDay => Time.Now.Date == UserData.FirstLaunchTime.Date;

    /// <summary>On the hub: any day after the first launch, while days are left.</summary>
    public bool ShouldOpenOnHub()
    {
        var model = SevenDaysModel.Instance;
        return !model.TodaySevenDaysOpened && model.RewardDay <= 7 && !IsFirstLaunchDay;
    }

    /// <summary>Leaving room decoration on the first launch day, after the configured care level.</summary>
    public bool ShouldOpenAfterFirstLevel() =>
        ModuleMgr.Ins.nowlv == ConfigMgr.Ins.ConfigModel.FirstLevelSevenDayOpen + 1 && IsFirstLaunchDay && !SevenDaysModel.Instance.TodaySevenDaysOpened;

    public void OpenSevenDaysPanel()
    {
        if (ShouldOpenOnHub()) UIMgr.Ins?.OnOpen<SevenDaysPanel>();
    }

    public void FirstLevelSevenDayOpen()
    {
        if (ShouldOpenAfterFirstLevel()) UIMgr.Ins?.OnOpen<SevenDaysPanel>();
    }
}
