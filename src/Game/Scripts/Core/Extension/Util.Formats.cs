/*
 * Formats text for display: title case for English, time spans and Chinese numerals. Only the
 * title casing depends on the current language; the other two methods write Chinese whatever it
 * is.
 */
using System.Globalization;
using System.Text;

public static partial class Util
{
    /// <summary>Set by the localisation manager: its current language name.</summary>
    public static Func<string>? LanguageSource { get; set; }

    /// <summary>
    /// Falls back to the system language while no source is set, or when the source returns null.
    /// </summary>
    static string CurrentLanguage => LanguageSource?.Invoke() ?? Engine.Frames.Application.SystemLanguage;

    /// <summary>In English: lower-cased, then the first letter of every word upper case. Other languages: unchanged.</summary>
    public static string ToFirstLetterIsCapitalized(string str)
    {
        if (CurrentLanguage != "English" || string.IsNullOrEmpty(str)) return str;
        // Lower-casing comes first because ToTitleCase leaves words that are all capitals
        // unchanged: "HELLO world" becomes "Hello World".
        return CultureInfo.GetCultureInfo("en-US").TextInfo.ToTitleCase(str.ToLower(CultureInfo.GetCultureInfo("en-US")));
    }

    /// <summary>A span of seconds as 59秒, 1分0秒, 1时0分0秒 or 1天0时0分0秒.</summary>
    public static string SecondFormatHMS(int second)
    {
        // Each limit is the last second before the next unit, so 3599 gives 59分59秒 and 3600 gives
        // 1时0分0秒. Negative values also end here, as -5秒.
        if (second <= 59) return second + "秒";
        if (second <= 3599) return string.Format("{0}分{1}秒", second / 60, second % 60);
        if (second <= 86399) return string.Format("{0}时{1}分{2}秒", second / 3600, second % 3600 / 60, second % 60);
        return string.Format("{0}天{1}时{2}分{3}秒", second / 86400, second % 86400 / 3600, second % 3600 / 60, second % 60);
    }

    static readonly string[] Digits = { "零", "一", "二", "三", "四", "五", "六", "七", "八", "九" };
    static readonly string[] PlaceUnits = { "", "十", "百", "千" };
    static readonly string[] GroupUnits = { "", "万", "亿", "万亿" };

    /// <summary>A number of 0 or more in Chinese numerals (0 gives empty text, 101 一百零一).</summary>
    public static string ToChinese(int num)
    {
        if (num <= 0)
        {
            if (num < 0) Engine.Core.Log.Warn($"ToChinese of a negative number {num}");
            return "";
        }
        var text = num.ToString(CultureInfo.InvariantCulture);
        var groups = new List<string>();
        // Digits are grouped in fours from the right, so the first group may be shorter: 12345
        // splits into "1" and "2345".
        var head = text.Length % 4;
        if (head > 0) groups.Add(text[..head]);
        for (var i = head; i < text.Length; i += 4) groups.Add(text.Substring(i, 4));

        var sb = new StringBuilder();
        for (var g = 0; g < groups.Count; g++)
        {
            var group = groups[g];
            for (var d = 0; d < group.Length; d++)
            {
                var digit = group[d] - '0';
                var place = group.Length - 1 - d;
                var endsInZero = sb.Length > 0 && sb[^1] == '零';
                if (digit == 0)
                {
                    // Only the last zero of a run before a non-zero digit is written: 1001 gives
                    // 一千零一, while 100 gives 一百. Testing place first keeps d + 1 inside the group.
                    if (place != 0 && group[d + 1] != '0' && !endsInZero) sb.Append('零');
                }
                else if (digit == 1 && place == 1 && (sb.Length == 0 || endsInZero)) sb.Append('十');
                else sb.Append(Digits[digit]).Append(PlaceUnits[place]);
            }
            var unitIndex = groups.Count - 1 - g;
            // An all-zero group adds no unit: 100000001 splits into "1", "0000", "0001" and gives
            // 一亿零一, without 万.
            if (g == 0 || group.Any(c => c != '0')) sb.Append(GroupUnits[unitIndex]);
        }
        return sb.ToString();
    }
}
