using Core.Mgr;
using Logic.Global.UI;

namespace Logic.ZhuangXiu;

/// <summary>
/// Where the decoration scene meets the home hub's screens: the top bar, the ad bubble and the
/// seven-day check, the last handed in by the sign-in feature.
/// </summary>
public static class ZhXHub
{
    /// <summary>The seven-day sign-in check the leave buttons run first.</summary>
    public static Action? SevenDayCheck;

    static ZhXHub() => Engine.Hosting.EngineRuntime.OnReset(() => SevenDayCheck = null);

    public static void OpenTopBar() => UIMgr.Ins?.OnOpen<TopCommonUI>();

    public static void CloseTopBar() => UIMgr.Ins?.OnClose<TopCommonUI>();

    public static void OpenBubble(string location)
    {
        UIMgr.Ins?.OnOpen<BubbleAD>(null, b => { if (location.Length > 0) b.LocationName(location); });
    }
}
