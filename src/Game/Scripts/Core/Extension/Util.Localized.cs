using Core.Mgr.Localize;
using Engine.UI;

public static partial class Util
{
    /// <summary>The label takes the language's font and the text of the key.</summary>
    public static void SetLocalizedText(Text text, string gpID) => SetLocalizedText(text, gpID, false);

    /// <summary>The same; with the flag, English texts get capital initials.</summary>
    public static void SetLocalizedText(Text text, string gpID, bool isFirstLetterIsCapitalize)
    {
        var mgr = LocalizeMgr.Ins;
        if (mgr == null) return;
        if (mgr.CurFont != null) text.Font = mgr.CurFont.FamilyName;
        var value = mgr.GetLocalizedValue(gpID);
        text.Value = isFirstLetterIsCapitalize ? ToFirstLetterIsCapitalized(value) : value;
    }

    /// <summary>Only the text of a rich label; its font stays.</summary>
    public static void SetLocalizedRichText(Text text, string gpID)
    {
        if (LocalizeMgr.Ins is { } mgr) text.Value = mgr.GetLocalizedValue(gpID);
    }
}
