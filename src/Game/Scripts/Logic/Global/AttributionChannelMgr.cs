using Core.Mgr;
using Engine.Core;
using Engine.Storage;

namespace Logic.Global;

/// <summary>The install-attribution channel the SDK reported, kept across launches.</summary>
public static class AttributionChannelMgr
{
    const string Key = "HistoryAttributionChannel";

    public static string AttributionChannel
    {
        get => PlayerPrefs.GetString(Key, "organic");
        set => PlayerPrefs.SetString(Key, value ?? "organic");
    }

    /// <summary>Whether the stored channel must pass the real-name check; the table's "other" entry covers unknown channels.</summary>
    public static bool GetIsShowAntiAddiction()
    {
        var channel = AttributionChannel;
        Log.Info("AttributionChannel:" + channel);
        var table = ConfigMgr.Ins.ConfigModel.AttributionChannelAntiAddictionControls;
        if (table.TryGetValue(channel, out var value)) return value;
        // Neither the channel nor "other": no check is asked for.
        return table.TryGetValue("other", out var other) && other;
    }
}
