using System.Globalization;

namespace Core.Mgr.Localize;

/// <summary>Sets labels from localisation keys, with the language's font.</summary>
public static class LocalizedLabels
{
    static readonly TextInfo EnUs = new CultureInfo("en-US").TextInfo;

    /// <summary>Font and text of a label; with the flag, in English, the text gets capital initials.</summary>
    public static void Set(ILocalizedLabel label, string key, bool isFirstLetterIsCapitalize = false)
    {
        var mgr = LocalizeMgr.Ins;
        if (mgr == null) return;
        if (mgr.CurFont != null) label.Font = mgr.CurFont.FamilyName;
        var text = mgr.GetLocalizedValue(key);
        label.Text = isFirstLetterIsCapitalize ? ToFirstLetterIsCapitalized(text, mgr.CurLanguage) : text;
    }

    /// <summary>Only the text of a rich label; its font stays.</summary>
    public static void SetText(ILocalizedLabel label, string key)
    {
        if (LocalizeMgr.Ins is { } mgr) label.Text = mgr.GetLocalizedValue(key);
    }

    public static string ToFirstLetterIsCapitalized(string text, SystemLanguage language) =>
        language == SystemLanguage.English ? EnUs.ToTitleCase(text.ToLower(CultureInfo.GetCultureInfo("en-US"))) : text;
}
