using System.Globalization;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;

/// <summary>
/// The start marker of the first scene: notes the first start and counts loading days in a row.
/// Dates are stored in one invariant form, so a change of the machine's language cannot break them.
/// </summary>
public class TrackingEvent : Behaviour
{
    public const string FirstEnterKey = "FisterEnter";
    public const string LastLoadingDayKey = "LastLoadingDay";
    public const string LoadingDaysKey = "LoadingDays";
    public const string MaxLoadingDaysKey = "MaxLoadingDays";
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    static readonly DateTime Epoch2000 = new(2000, 1, 1);

    protected override void Start()
    {
        if (!PlayerPrefs.HasKey(FirstEnterKey)) PlayerPrefs.SetString(FirstEnterKey, "true");
        var now = Time.Now;
        var last = PlayerPrefs.HasKey(LastLoadingDayKey) ? ParseDate(PlayerPrefs.GetString(LastLoadingDayKey), now) : now;
        if (last.Date.AddDays(1) == now.Date)
        {
            // A start on the day after the last one extends the run; the first day of a run counts as one.
            var days = Math.Max(PlayerPrefs.GetInt(LoadingDaysKey, 0), 1) + 1;
            PlayerPrefs.SetInt(LoadingDaysKey, days);
            PlayerPrefs.SetInt(MaxLoadingDaysKey, Math.Max(days, PlayerPrefs.GetInt(MaxLoadingDaysKey, 0)));
            PlayerPrefs.Save();
        }
        PlayerPrefs.SetString(LastLoadingDayKey, now.ToString(DateFormat, CultureInfo.InvariantCulture));
        PlayerPrefs.Save();
    }

    /// <summary>Whole days from 1 January 2000 to the date.</summary>
    public static int DaysSince2000(DateTime date) => (int)(date.Date - Epoch2000).TotalDays;

    /// <summary>Reads a stored date; older texts in the "en-US" form are still understood, anything else is logged and replaced by now.</summary>
    static DateTime ParseDate(string text, DateTime now)
    {
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var d)) return d;
        if (DateTime.TryParse(text, CultureInfo.GetCultureInfo("en-US"), DateTimeStyles.None, out d)) return d;
        Log.Warn($"TrackingEvent: stored date '{text}' unreadable; today used");
        return now;
    }
}
