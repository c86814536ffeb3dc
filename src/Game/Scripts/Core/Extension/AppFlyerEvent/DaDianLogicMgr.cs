/*
 * Watches player counters, decoration counters and ad impressions, and turns configured milestones
 * into attribution events or, on the iOS channel, log lines. OnInit hooks the handlers to UserData
 * and AppFlyerEventModel and then checks retention; afterwards, changes to those values drive the
 * handlers. Ad data enters through OnImpressionDataCallback, which raises the revenue sum, whose
 * listener tests the totals, and then tests averages over the latest impressions. The channel
 * string decides which families run and how their events are named. Guard keys are built from the
 * configured numbers, so changing a key's format makes milestones already sent count as unsent.
 */
using System.Globalization;
using System.Text.Json;
using Core.Extension.AppFlyerEvent;
using Core.Mgr;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;
using Logic.Global;

namespace Core.Extension;

/// <summary>
/// One-time milestone events to the attribution service: retention days, finished roles, watched
/// ads, ad revenue within hours of the first launch, decoration progress. The thresholds come from
/// the configuration (empty by default); guard keys in the preferences store keep each one to once.
/// </summary>
public sealed class DaDianLogicMgr : Singleton<DaDianLogicMgr>
{
    static ConfigModel Config => ConfigMgr.Ins.ConfigModel;
    static string Channel => AppConst.ChannelMacro;
    /// <summary>
    /// Fractional hours, worked out anew at each read. An entry with hour 24 is open at 23.9 and
    /// closed at exactly 24.0; the reward ad count has its own limit and still passes at exactly
    /// 168.
    /// </summary>
    static double HoursSinceFirstLaunch => (Time.Now - UserData.FirstLaunchTime).TotalHours;

    /// <summary>
    /// The configuration must be ready before this runs, because RetainDaDian reads it at once on
    /// the channels it serves.
    /// </summary>
    public void OnInit()
    {
        var model = AppFlyerEventModel.Instance;
        model.Observer.Subscribe(nameof(AppFlyerEventModel.FurnishNumber), AppFlyerEvent_FurnishNumber);
        model.Observer.Subscribe(nameof(AppFlyerEventModel.UnlockRoom), AppFlyerEvent_UnlockRoom);
        UserData.adEcpmSum.AddListener(OnAdEcpmSumChanged);
        UserData.finishRoleCount.AddListener(OnFinishRoleCountChanged);
        UserData.finishRewardAdCount.AddListener(OnFinishRewardAdCountChanged);
        UserData.finishInterstitialAdCount.AddListener(OnFinishInterstitialAdCountChanged);
        RetainDaDian();
    }

    public static void RetainDaDian()
    {
        if (Channel != "GoogleAndroid" && Channel != "HaiWaiIOS") return;
        // Counts calendar dates, not spans of 24 hours: a first launch at 23:50 and a check at
        // 00:10 the next night give day 1.
        var days = (Time.Now.Date - UserData.FirstLaunchTime.Date).Days;
        var key = string.Format(CultureInfo.InvariantCulture, "RetainDaDian_{0}", days);
        // Only an exact day matches, so a configured day on which this never runs is not made up
        // for later.
        if (!Config.retainDaDianConfigs.Contains(days) || PlayerPrefs.HasKey(key)) return;
        PlayerPrefs.SetInt(key, 1);
        Dot.LogAppFlyerEvent(string.Format(CultureInfo.InvariantCulture, "retain_{0}", days));
    }

    public void OnFinishRoleCountChanged(int count)
    {
        if (Channel != "GoogleAndroid" && Channel != "HaiWaiIOS") return;
        var hours = HoursSinceFirstLaunch;
        foreach (var entry in Config.finishRoleDaDianConfigs)
        {
            // The count must equal roleCount, not just reach it, so this relies on being called
            // for each count in turn. With hour 24 and roleCount 5, the fifth role sends
            // complete_24_5 on GoogleAndroid and complete_5 on HaiWaiIOS.
            if (hours >= entry.hour || count != entry.roleCount) continue;
            Dot.LogAppFlyerEvent(Channel == "GoogleAndroid"
                ? string.Format(CultureInfo.InvariantCulture, "complete_{0}_{1}", entry.hour, count)
                : string.Format(CultureInfo.InvariantCulture, "complete_{0}", count));
        }
    }

    /// <summary>One ad impression's data from the SDK: {"adtype": text, "ecpm": number}.</summary>
    public static void OnImpressionDataCallback(string data)
    {
        if (!TryReadImpression(data, out var adType, out var ecpm)) return;
        // Every valid impression counts here, whatever its ad type or channel. The assignment is
        // what leads to OnAdEcpmSumChanged, through the listener added in OnInit. Fractions are
        // dropped per impression: 100 plus 12.7 gives 112, and 0.9 adds nothing.
        UserData.adEcpmSum.Value = AddCapped(UserData.adEcpmSum.Value, ecpm);
        if (adType == "reward" && Channel is "GoogleAndroid" or "iOS" or "HaiWaiIOS")
        {
            // Unlike the sum, the list keeps fractions, and one list serves all configured
            // windows, so it must be as long as the largest of them.
            var list = Append(UserData.RewawrdAdECPMList, ecpm, Config.rewardEcpmDaDianConfigs.Select(c => c.count));
            UserData.RewawrdAdECPMList = list;
            foreach (var c in Config.rewardEcpmDaDianConfigs)
                CheckAverage(list, c.hour, c.count, c.ecpmAverage, "RewardEcpmDaDian_", EntryJson(c.hour, c.count, c.ecpmAverage), (h, n, avg) =>
                {
                    // The numbers in the name are the configured ones, so hour 24, count 3 and
                    // average 50 give reward_24_3_50 here and reward_3_50 on HaiWaiIOS.
                    if (Channel == "GoogleAndroid") Dot.LogAppFlyerEvent(string.Format(CultureInfo.InvariantCulture, "reward_{0}_{1}_{2}", h, n, avg));
                    else if (Channel == "HaiWaiIOS") Dot.LogAppFlyerEvent(string.Format(CultureInfo.InvariantCulture, "reward_{0}_{1}", n, avg));
                    else Log.Info(string.Format(CultureInfo.InvariantCulture, "Reward_{0}_{1}", n, avg));
                });
        }
        else if (adType == "inter" && Channel == "iOS")
        {
            var list = Append(UserData.InterAdECPMList, ecpm, Config.interEcpmDaDianConfigs.Select(c => c.count));
            UserData.InterAdECPMList = list;
            foreach (var c in Config.interEcpmDaDianConfigs)
                CheckAverage(list, c.hour, c.count, c.ecpmAverage, "InterEcpmDaDian_", EntryJson(c.hour, c.count, c.ecpmAverage),
                    (_, n, avg) => Log.Info(string.Format(CultureInfo.InvariantCulture, "Inter_{0}_{1}", n, avg)));
        }
    }

    static bool TryReadImpression(string data, out string adType, out double ecpm)
    {
        adType = "";
        ecpm = 0;
        try
        {
            using var doc = JsonDocument.Parse(data);
            var root = doc.RootElement;
            // A missing eCPM is passed over without a warning, unlike one that is present but
            // unreadable.
            if (root.ValueKind != JsonValueKind.Object || !root.TryGetProperty("ecpm", out var e)) return false;
            // A missing or non-text ad type stays empty: the impression still adds to the sum but
            // enters neither average list.
            if (root.TryGetProperty("adtype", out var t) && t.ValueKind == JsonValueKind.String) adType = t.GetString() ?? "";
            // The figure may come as a JSON number or as text such as "12.5"; text is parsed with
            // a fixed culture, so the device's decimal separator plays no part.
            var read = e.ValueKind == JsonValueKind.Number ? e.TryGetDouble(out ecpm)
                : e.ValueKind == JsonValueKind.String && double.TryParse(e.GetString(), NumberStyles.Float, AppConst.NormalCultureInfo, out ecpm);
            if (!read)
            {
                Log.Warn("Impression data whose eCPM is not a number was ignored");
                return false;
            }
            // "NaN", "Infinity" and negative figures parse as numbers but are no revenue.
            if (double.IsFinite(ecpm) && ecpm >= 0) return true;
            Log.Warn($"Impression data with an eCPM of {ecpm.ToString(CultureInfo.InvariantCulture)} was ignored: only finite figures of 0 or more count");
            return false;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            // Besides malformed JSON this covers GetString, which throws InvalidOperationException
            // on text that cannot become a valid string, such as half of a surrogate pair.
            Log.Warn("Impression data that is not readable JSON was ignored");
            return false;
        }
    }

    /// <summary>The sum grows by the figure cut to a whole number and stops at the largest int instead of wrapping round.</summary>
    internal static int AddCapped(int sum, double ecpm) => (int)Math.Min(int.MaxValue, sum + Math.Truncate(ecpm));

    /// <summary>Appends, keeping only the values the configured windows can read, so the saved list stays small.</summary>
    static List<float> Append(List<float> list, double value, IEnumerable<int> windows)
    {
        // A figure beyond the float range would be saved as Infinity, which the list's JSON cannot hold.
        list.Add((float)Math.Min(value, float.MaxValue));
        // The oldest values go first. With windows of 3 and 5 the list holds at most 5; with no
        // windows configured it is emptied.
        var keep = windows.DefaultIfEmpty(0).Max();
        if (list.Count > keep) list.RemoveRange(0, list.Count - keep);
        return list;
    }

    /// <summary>
    /// This text becomes part of the guard key, so field order and spacing matter as much as the
    /// numbers. An entry whose hour, count or average is changed gets a new key and can fire again.
    /// </summary>
    static string EntryJson(int hour, int count, int avg) =>
        string.Format(CultureInfo.InvariantCulture, "{{\"hour\":{0},\"count\":{1},\"ecpmAverage\":{2}}}", hour, count, avg);

    static void CheckAverage(List<float> list, int hour, int count, int threshold, string guardPrefix, string entryJson, Action<int, int, int> send)
    {
        // A count below 1 is refused because an average over no values would throw, and a window
        // that is not yet full is not judged.
        if (HoursSinceFirstLaunch >= hour || count < 1 || list.Count < count) return;
        var key = guardPrefix + entryJson;
        if (PlayerPrefs.HasKey(key)) return;
        // Only the newest values are averaged. For 10, 20, 60, 70 and a count of 3 the result is
        // 50, which does not pass a threshold of 50 because it must be exceeded.
        var average = list.Skip(list.Count - count).Average();
        if (average <= threshold) return;
        PlayerPrefs.SetInt(key, 1);
        send(hour, count, threshold);
    }

    public void OnAdEcpmSumChanged(int adEcpmSum)
    {
        if (Channel != "GoogleAndroid" && Channel != "iOS") return;
        var hours = HoursSinceFirstLaunch;
        foreach (var entry in Config.adEcpmDaDianConfigs)
        {
            var key = string.Format(CultureInfo.InvariantCulture, Channel == "GoogleAndroid" ? "ecpmDaDian_{0}_{1}" : "LTVDaDian_{0}_{1}", entry.hour, entry.ecpmSum);
            // Reaching the sum is enough, so one large impression can pass several entries in the
            // same call.
            if (adEcpmSum < entry.ecpmSum || hours >= entry.hour || PlayerPrefs.HasKey(key)) continue;
            if (Channel == "GoogleAndroid")
            {
                // A sum of 2500 is sent as {"af_revenue":2.5}; the serializer writes a decimal
                // point in every culture.
                var value = JsonSerializer.Serialize(new Dictionary<string, double> { ["af_revenue"] = adEcpmSum / 1000.0 });
                Dot.LogAppFlyerEvent(string.Format(CultureInfo.InvariantCulture, "ltv_{0}_{1}", entry.hour, entry.ecpmSum), value);
            }
            else Log.Info(string.Format(CultureInfo.InvariantCulture, "D0LTV_{0:000}", entry.ecpmSum));
            // Marked after the send, so a send that throws leaves the milestone open for the next
            // change.
            PlayerPrefs.SetInt(key, 1);
        }
    }

    public void OnFinishRewardAdCountChanged(int count)
    {
        if (Channel != "HaiWaiIOS") return;
        foreach (var n in Config.rewardAdDaDianConfig)
        {
            var key = string.Format(CultureInfo.InvariantCulture, "RewardAdFinishCountDaDian_{0}", n);
            // Tests the stored counter instead of the argument, so the new count must be stored
            // before listeners are called. Reaching n is enough, which lets a skipped count catch
            // up.
            if (PlayerPrefs.HasKey(key) || HoursSinceFirstLaunch > 168 || UserData.finishRewardAdCount.Value < n) continue;
            Dot.LogAppFlyerEvent(string.Format(CultureInfo.InvariantCulture, "reward_{0}", n));
            PlayerPrefs.SetInt(key, 1);
        }
    }

    public void OnFinishInterstitialAdCountChanged(int count)
    {
        if (Channel != "HaiWaiIOS") return;
        foreach (var n in Config.interstitialAdDaDianConfig)
        {
            var key = string.Format(CultureInfo.InvariantCulture, "InterAdFinishCountDaDian_{0}", n);
            // Works like the reward ad check, but without a time limit.
            if (PlayerPrefs.HasKey(key) || UserData.finishInterstitialAdCount.Value < n) continue;
            Dot.LogAppFlyerEvent(string.Format(CultureInfo.InvariantCulture, "interAd_{0}", n));
            PlayerPrefs.SetInt(key, 1);
        }
    }

    /// <summary>Guarded like the other families, so a restart (which resets the counters) does not send them again.</summary>
    public void AppFlyerEvent_UnlockRoom(AppFlyerEventModel model)
    {
        // Only rooms listed in the configuration count, by exact number.
        if (Channel != "GoogleAndroid" || !Config.UnlockRooms.Contains(model.UnlockRoom)) return;
        SendOnce(string.Format(CultureInfo.InvariantCulture, "UnlockRoomDaDian_{0}", model.UnlockRoom),
            string.Format(CultureInfo.InvariantCulture, "unlock_room_{0}", model.UnlockRoom));
    }

    public void AppFlyerEvent_FurnishNumber(AppFlyerEventModel model)
    {
        // The model announces a number even when it has not changed, so the same milestone can
        // arrive repeatedly; SendOnce absorbs the repeats.
        if (Channel != "GoogleAndroid" || !Config.FurnishNumbers.Contains(model.FurnishNumber)) return;
        SendOnce(string.Format(CultureInfo.InvariantCulture, "FurnishNumDaDian_{0}", model.FurnishNumber),
            string.Format(CultureInfo.InvariantCulture, "furnish_num_{0}", model.FurnishNumber));
    }

    static void SendOnce(string guardKey, string eventName)
    {
        if (PlayerPrefs.HasKey(guardKey)) return;
        // Marked before the send, the reverse of the ad handlers: a send that throws is not tried
        // again.
        PlayerPrefs.SetInt(guardKey, 1);
        Dot.LogAppFlyerEvent(eventName);
    }
}
