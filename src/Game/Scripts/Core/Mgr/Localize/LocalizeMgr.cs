using System.Collections;
using Core.Extension;
using Engine.Art;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Routines;

namespace Core.Mgr.Localize;

/// <summary>
/// Turns the localisation table into the texts of the device's language and picks that language's
/// font. The configuration load hands it the raw table; the start-up root then runs <see cref="OnInit"/>.
/// </summary>
public class LocalizeMgr : SingletonMono<LocalizeMgr>
{
    public const SystemLanguage NormalLanguage = SystemLanguage.English;

    public List<FontConfigModel> allFontConfig = new();
    public SystemLanguage editorLanguage = SystemLanguage.ChineseSimplified;
    public string missingTextString = "";

    readonly Dictionary<string, string> localizedText = new();
    bool isReady;

    public SystemLanguage CurLanguage { get; private set; } = SystemLanguage.English;
    public string CurLanguageStr { get; private set; } = nameof(SystemLanguage.English);
    public Font? CurFont { get; private set; }
    public string LocalizeStr { get; set; } = "";

    protected override void Awake()
    {
        base.Awake();
        Util.LanguageSource = () => CurLanguageStr;
    }

    public Routine OnInit() => StartRoutine(_OnInit());

    public bool GetIsReady() => isReady;

    public string GetLocalizedValue(string key) => localizedText.TryGetValue(key, out var text) ? text : missingTextString;

    /// <summary>The language the game shows, and the name its table column begins with.</summary>
    public static (SystemLanguage language, string name) ChooseLanguage(string deviceLanguage)
    {
        if (deviceLanguage is nameof(SystemLanguage.Chinese) or nameof(SystemLanguage.ChineseSimplified) or nameof(SystemLanguage.ChineseTraditional))
            return (SystemLanguage.ChineseSimplified, nameof(SystemLanguage.ChineseSimplified));
        return Enum.TryParse<SystemLanguage>(deviceLanguage, out var known) && Enum.IsDefined(known) && known != SystemLanguage.Unknown
            ? (known, known.ToString())
            : (SystemLanguage.Unknown, deviceLanguage);
    }

    IEnumerator _OnInit()
    {
        var device = Application.IsEditor ? editorLanguage.ToString() : Application.SystemLanguage;
        (CurLanguage, CurLanguageStr) = ChooseLanguage(device);

        localizedText.Clear();
        if (string.IsNullOrEmpty(LocalizeStr)) Log.Warn("Localisation: the table is empty; every key reads as missing");
        else LocalizeTable.Parse(LocalizeStr, CurLanguageStr, localizedText);

        var setting = allFontConfig.FirstOrDefault(f => f.targetLanguage.Contains(CurLanguage));
        if (setting != null)
        {
            if (string.IsNullOrEmpty(setting.fontAssetPath))
            {
                Log.Error(string.Format("没有配置{0}所使用的字体！！！", NormalLanguage));
                yield break;
            }
            // The handle is kept for the life of the game: the font is in use until the app ends.
            var load = AssetRegistry.LoadAssetAsync<Font>(setting.fontAssetPath);
            yield return load;
            yield return null;
            CurFont = load.Result;
            if (CurFont == null) Log.Warn($"Localisation: the font {setting.fontAssetPath} did not load; the built-in font is used");
        }
        CurFont ??= Resources.Load<Font>(Resources.BuiltinFontName);
        // Fonts are the system's, found by family; characters a family lacks are drawn by a fallback font.
        var sample = CurLanguage == SystemLanguage.ChineseSimplified ? '中' : 'A';
        if (CurFont != null && !TextRasterizer.CanDraw(sample, CurFont.FamilyName))
            Log.Warn($"Localisation: no font on this system draws {CurLanguageStr} text (tried {CurFont.FamilyName} and the fallbacks)");

        isReady = true;
        GameObject.DontDestroyOnLoad(GameObject);
        Dot.Step("localmgr", 0);
    }
}
