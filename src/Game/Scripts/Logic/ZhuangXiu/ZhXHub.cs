using Core.Base.UI;
using Core.Mgr;
using Engine.Assets;
using Logic.Global.UI;

namespace Logic.ZhuangXiu;

/// <summary>
/// Where the decoration scene meets the home hub's screens: the top bar, the floating star label and
/// the seven-day check. Each goes through here so the hub can hand in its own.
/// </summary>
public static class ZhXHub
{
    /// <summary>The floating star label at a screen point (module type, x, y, stars).</summary>
    public static Action<Core.Base.Module.ModuleType, float, float, int>? StarTips;

    /// <summary>The seven-day sign-in check the leave buttons run first.</summary>
    public static Action? SevenDayCheck;

    static ZhXHub() => Engine.Hosting.EngineRuntime.OnReset(() => { StarTips = null; SevenDayCheck = null; });

    /// <summary>Screens that have no template in this build are left shut rather than reported missing.</summary>
    static bool Has<T>() where T : BaseUI =>
        typeof(T).GetCustomAttributes(typeof(UIAttribute), false) is [UIAttribute a] && AssetRegistry.IsRegistered(a.AssetKey);

    public static void OpenTopBar()
    {
        if (Has<TopCommonUI>()) UIMgr.Ins?.OnOpen<TopCommonUI>();
    }

    public static void CloseTopBar() => UIMgr.Ins?.OnClose<TopCommonUI>();

    public static void OpenBubble(string location)
    {
        UIMgr.Ins?.OnOpen<BubbleAD>(null, b => { if (location.Length > 0) b.LocationName(location); });
    }
}
