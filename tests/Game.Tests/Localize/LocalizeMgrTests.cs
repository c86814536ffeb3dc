/*
 * Runs the localisation manager, and the labels and images that read it, against a table of two
 * texts. The constructor creates the manager and hands it the table, but nothing is read until
 * Init sets the device language and drives frames until the OnInit routine is done. Font settings
 * therefore have to be added before Init, while labels and images are normally made after it and
 * take their content on the next frame. The device language is static state, so it is saved before
 * each test and put back in Dispose.
 */
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;
using Xunit;

namespace Game.Tests.Localize;

public sealed class LocalizeMgrTests : IDisposable
{
    /// <summary>
    /// The English text of ID_1 mixes small and capital letters so that the capitalising option has
    /// something to change in both words.
    /// </summary>
    const string Table = "ID\tChineseSimplified\tEnglish\nID_1\t你好\thello WORLD\nID_2\t再见\tBye\n";
    readonly TestDriver _driver = new();
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the language from before
    /// Init could change it.
    /// </summary>
    readonly string _language = Application.SystemLanguage;
    readonly LocalizeMgr _mgr;

    public LocalizeMgrTests()
    {
        _mgr = new GameObject("LocalizeMgr").AddComponent<LocalizeMgr>();
        _mgr.LocalizeStr = Table;
    }

    public void Dispose()
    {
        Application.SystemLanguage = _language;
        _driver.Dispose();
    }

    /// <summary>
    /// Returns when the routine has ended, which does not mean it succeeded: a bad font setting
    /// also ends it, so a test that cares must ask GetIsReady itself.
    /// </summary>
    void Init(string deviceLanguage)
    {
        Application.SystemLanguage = deviceLanguage;
        var routine = _mgr.OnInit();
        _driver.RunUntil(() => routine.IsDone);
    }

    /// <summary>
    /// ChineseTraditional is folded into ChineseSimplified. German stays the current language but
    /// has no column in the table, so the English text is used; a name that is no known language
    /// becomes Unknown and reads English as well.
    /// </summary>
    [Theory]
    [InlineData("English", SystemLanguage.English, "hello WORLD")]
    [InlineData("ChineseTraditional", SystemLanguage.ChineseSimplified, "你好")]
    [InlineData("ChineseSimplified", SystemLanguage.ChineseSimplified, "你好")]
    [InlineData("German", SystemLanguage.German, "hello WORLD")]
    [InlineData("Klingon", SystemLanguage.Unknown, "hello WORLD")]
    public void The_device_language_chooses_the_texts(string device, SystemLanguage language, string text)
    {
        Init(device);
        Assert.True(_mgr.GetIsReady());
        Assert.Equal(language, _mgr.CurLanguage);
        Assert.Equal(text, _mgr.GetLocalizedValue("ID_1"));
        // A key that is missing from the table gives an empty string, neither null nor the key
        // itself.
        Assert.Equal("", _mgr.GetLocalizedValue("ID_404"));
        Assert.True(Log.Contains("action = gamestep,[{\"position\":\"localmgr\""));
    }

    /// <summary>
    /// Init is left out on purpose. The table is already assigned, yet ID_1, which is in it, gives
    /// an empty string because no row has been read.
    /// </summary>
    [Fact]
    public void Before_it_is_ready_the_manager_is_English_with_no_texts()
    {
        Assert.False(_mgr.GetIsReady());
        Assert.Equal(SystemLanguage.English, _mgr.CurLanguage);
        Assert.Equal("", _mgr.GetLocalizedValue("ID_1"));
    }

    const string ChineseFontKey = "Fonts/ChineseSimplified.asset";

    /// <summary>
    /// Call this before Init: it registers the font asset under its key and adds the setting that
    /// ties that key to ChineseSimplified alone.
    /// </summary>
    void RegisterChineseFont()
    {
        AssetRegistry.Register(ChineseFontKey, () => new Font(ChineseFontKey, "WenQuanYi Micro Hei"));
        _mgr.allFontConfig.Add(new FontConfigModel { fontAssetPath = ChineseFontKey, targetLanguage = { SystemLanguage.ChineseSimplified } });
    }

    [Fact]
    public void The_font_follows_the_font_settings()
    {
        RegisterChineseFont();
        Init("ChineseSimplified");
        Assert.Equal("WenQuanYi Micro Hei", _mgr.CurFont!.FamilyName);
        // The manager holds exactly one reference to the loaded font asset while it is the current
        // font.
        Assert.Equal(1, AssetRegistry.RefCount(ChineseFontKey));
    }

    /// <summary>
    /// The only setting lists ChineseSimplified, so English finds no match. That is an accepted
    /// case, unlike a matching setting that has no path.
    /// </summary>
    [Fact]
    public void A_language_without_a_font_setting_gets_the_built_in_font()
    {
        RegisterChineseFont();
        Init("English");
        Assert.Equal(Resources.BuiltinFontName, _mgr.CurFont!.Name);
    }

    /// <summary>
    /// The setting matches English but nothing is registered under its path. The failed load is
    /// tolerated, so the manager still becomes ready.
    /// </summary>
    [Fact]
    public void A_font_that_does_not_load_gives_way_to_the_built_in_font()
    {
        _mgr.allFontConfig.Add(new FontConfigModel { fontAssetPath = "Fonts/Missing.asset", targetLanguage = { SystemLanguage.English } });
        Init("English");
        Assert.True(_mgr.GetIsReady());
        Assert.Equal(Resources.BuiltinFontName, _mgr.CurFont!.Name);
    }

    /// <summary>
    /// Here the setting matches English but carries no font path. The manager logs an error that
    /// names the language and does not become ready, where a path that merely fails to load would
    /// fall back.
    /// </summary>
    [Fact]
    public void A_font_setting_without_a_font_is_an_error_and_the_manager_stays_unready()
    {
        _mgr.allFontConfig.Add(new FontConfigModel { targetLanguage = { SystemLanguage.English } });
        Init("English");
        Assert.False(_mgr.GetIsReady());
        Assert.Contains(Log.Errors, e => e.Message == "没有配置English所使用的字体！！！");
    }

    /// <summary>
    /// The authored values let a test tell whether localisation replaced them. The key and the
    /// capitalise flag can be set after AddComponent because the text is taken only when the
    /// component starts, so the caller has to run a frame before looking at the label.
    /// </summary>
    static (Text label, LocalizedText text) Label(string key, bool capitalise)
    {
        var go = GameObject.CreateUI("label");
        var label = go.AddComponent<Text>();
        label.Value = "authored";
        label.Font = "authored font";
        var text = go.AddComponent<LocalizedText>();
        text.key = key;
        text.isFirstLetterIsCapitalize = capitalise;
        return (label, text);
    }

    /// <summary>
    /// Capitalising works on each word and also lowers the remaining letters: "hello WORLD" becomes
    /// "Hello World". Chinese text comes through unchanged.
    /// </summary>
    [Theory]
    [InlineData("English", false, "hello WORLD")]
    [InlineData("English", true, "Hello World")]
    [InlineData("ChineseSimplified", true, "你好")]
    public void A_localised_label_takes_text_and_font_when_it_starts(string device, bool capitalise, string expected)
    {
        Init(device);
        var (label, _) = Label("ID_1", capitalise);
        _driver.RunFrame();
        Assert.Equal(expected, label.Value);
        Assert.Equal(_mgr.CurFont!.FamilyName, label.Font);
    }

    [Fact]
    public void A_label_that_starts_before_the_manager_is_ready_keeps_its_authored_text()
    {
        var (label, _) = Label("ID_1", false);
        // This frame starts the component while the manager is still unready. The text is looked
        // up once, at the start, so becoming ready later does not refresh the label.
        _driver.RunFrame();
        Init("English");
        _driver.RunFrame();
        Assert.Equal("authored", label.Value);
    }

    /// <summary>
    /// LocalizedTMP differs from LocalizedText in leaving the font alone, so the authored font
    /// survives beside the new text.
    /// </summary>
    [Fact]
    public void A_rich_label_takes_only_the_text()
    {
        Init("English");
        var go = GameObject.CreateUI("rich");
        var label = go.AddComponent<Text>();
        label.Font = "authored font";
        go.AddComponent<LocalizedTMP>().key = "ID_2";
        _driver.RunFrame();
        Assert.Equal(("Bye", "authored font"), (label.Value, label.Font));
    }

    /// <summary>
    /// The third row never calls Init, so its device language has no effect: the manager still
    /// reports English and the English picture is shown.
    /// </summary>
    [Theory]
    [InlineData("ChineseTraditional", true, "cn")]
    [InlineData("English", true, "en")]
    [InlineData("ChineseSimplified", false, "en")]
    public void A_localised_image_shows_the_picture_of_the_language(string device, bool readyFirst, string shown)
    {
        if (readyFirst) Init(device);
        var go = GameObject.CreateUI("img");
        var image = go.AddComponent<Image>();
        var loc = go.AddComponent<LocalizedImage>();
        // The two pictures differ in size, 2 by 2 and 4 by 4, so the size check at the end is tied
        // to the picture that was chosen.
        loc.cnImg = Sprite.Create(Texture2D.Solid(2, 2, Color.White, "cn"));
        loc.enImg = Sprite.Create(Texture2D.Solid(4, 4, Color.White, "en"));
        _driver.RunFrame();
        Assert.Equal(shown, image.Sprite!.Texture.Name);
        Assert.Equal(image.NativeSize, image.RectTransform.SizeDelta);
    }
}
