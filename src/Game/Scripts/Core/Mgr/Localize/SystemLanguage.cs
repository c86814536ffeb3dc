namespace Core.Mgr.Localize;

/// <summary>Device languages the game tells apart. Simplified Chinese is 40, the number other code compares.</summary>
public enum SystemLanguage
{
    Unknown = 0,
    English,
    French,
    German,
    Italian,
    Japanese,
    Korean,
    Portuguese,
    Russian,
    Spanish,
    Chinese,
    ChineseSimplified = 40,
    ChineseTraditional = 41,
}
