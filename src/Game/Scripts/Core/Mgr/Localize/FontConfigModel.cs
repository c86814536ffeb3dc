namespace Core.Mgr.Localize;

/// <summary>One font setting: the font (on the desktop, a system font family) and the languages that use it.</summary>
public class FontConfigModel
{
    public string fontAssetPath = "";
    public List<SystemLanguage> targetLanguage = new();
}
