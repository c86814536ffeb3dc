using System.Globalization;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;

namespace AppendSystem._7Days;

/// <summary>The saved progress of the seven-day sign-in: the next day to claim, the last opening's date, and the claimed days and items.</summary>
public sealed class SevenDaysModel : Pelvar.Singleton<SevenDaysModel>
{
    public const string DateFormat = "yyyy-MM-dd";

    /// <summary>The items the panel gives: day 3, day 6, and the three of day 7.</summary>
    public static readonly List<string> DayRewards = new() { "2_yifu_4", "5_yifu_3", "zhuangrong_juese1_03", "faxing_juese1_07", "yifu_juese1_10" };

    public int RewardDay
    {
        get => PlayerPrefs.GetInt("RewardDay", 1);
        set => PlayerPrefs.SetInt("RewardDay", value);
    }

    public string LastOpenSigninDate
    {
        get => PlayerPrefs.GetString("TodaySevenDaysOpened", Format(DateTime.MinValue));
        set => PlayerPrefs.SetString("TodaySevenDaysOpened", value);
    }

    public static string Format(DateTime d) => d.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>A saved date that does not read as one counts as never (logged).</summary>
    public static DateTime Parse(string text)
    {
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d)) return d;
        Log.Warn($"Sign-in date '{text}' is no date; read as never");
        return DateTime.MinValue;
    }

    /// <summary>Opened today, or on a date still ahead (the clock was set back).</summary>
    public bool TodaySevenDaysOpened => (Parse(Format(Time.Now)) - Parse(LastOpenSigninDate)).TotalDays <= 0;

    public bool GetDayBonus(int day) => PlayerPrefsX.GetBool(string.Format(CultureInfo.InvariantCulture, "{0}DayBonus", day), false);
    public void SetDayBonus(int day) => PlayerPrefsX.SetBool(string.Format(CultureInfo.InvariantCulture, "{0}DayBonus", day), true);

    public bool GetToolUnlock(string name) => PlayerPrefsX.GetBool("ToolUnLockState_SevenDays_" + name, false);
    public void SetToolUnlock(string name) => PlayerPrefsX.SetBool("ToolUnLockState_SevenDays_" + name, true);
}
