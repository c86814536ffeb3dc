namespace Core.Mgr.Localize;

/// <summary>One font setting: the asset key of a font and the languages that use it.</summary>
public class FontConfigModel
{
    public string fontAssetPath = "";
    public List<SystemLanguage> targetLanguage = new();
}
