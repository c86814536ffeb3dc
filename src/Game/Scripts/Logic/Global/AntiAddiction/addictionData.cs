using System.Globalization;
using Engine.Core;
using Engine.Frames;
using Engine.Storage;

namespace Logic.Global;

/// <summary>The real-name gate's saved state: the verified age, today's failed attempts and the day they count for.</summary>
public static class addictionData
{
    public const string AdultKey = "Adult";
    public const string VerifyTimeKey = "verifyTime";
    public const string VerifyDateKey = "verifyDate";

    /// <summary>
    /// The date is kept in one fixed form whatever the device's language, so a change of language
    /// cannot make yesterday's attempts unreadable.
    /// </summary>
    public const string DateFormat = "yyyy-MM-dd HH:mm:ss";

    /// <summary>-1 not verified, 0 a verified minor, 1 a verified adult.</summary>
    public static int getAdult() => PlayerPrefs.GetInt(AdultKey, -1);

    public static void setAdult(int adult)
    {
        PlayerPrefs.SetInt(AdultKey, adult);
        PlayerPrefs.Save();
    }

    public static int getVerifyTime() => PlayerPrefs.GetInt(VerifyTimeKey, 0);

    public static void SetVerifyTime(int times)
    {
        PlayerPrefs.SetInt(VerifyTimeKey, times);
        PlayerPrefs.Save();
    }

    public static string getVerifyDate() => PlayerPrefs.GetString(VerifyDateKey, FormatDate(Time.Now));

    public static void saveVerifyDate(string date)
    {
        PlayerPrefs.SetString(VerifyDateKey, date);
        PlayerPrefs.Save();
    }

    public static string FormatDate(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The saved date; a text that does not read as a date counts as long ago.</summary>
    public static DateTime ReadVerifyDate()
    {
        var text = getVerifyDate();
        if (DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)) return date;
        Log.Warn($"Saved {VerifyDateKey} is not a date in the form {DateFormat}; today's attempts start afresh");
        return DateTime.MinValue;
    }
}
