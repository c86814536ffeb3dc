using Core.Mgr;
using Logic.Global.UI;

namespace Logic.ZhuangXiu;

/// <summary>Where the decoration scene meets the home hub's screens: the top bar, the ad bubble and the seven-day check.</summary>
public static class ZhXHub
{
    /// <summary>The sign-in panel's own rule for leaving room decoration on the first day.</summary>
    public static void SevenDayCheck() => SevenDaysCommand.Instance.FirstLevelSevenDayOpen();

    public static void OpenTopBar() => UIMgr.Ins?.OnOpen<TopCommonUI>();

    public static void CloseTopBar() => UIMgr.Ins?.OnClose<TopCommonUI>();

    public static void OpenBubble(string location)
    {
        UIMgr.Ins?.OnOpen<BubbleAD>(null, b => { if (location.Length > 0) b.LocationName(location); });
    }
}
