using ADInsideUI_UI;
using Engine.Art;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Hosting;
using Engine.UI;

namespace Game.Tests.ADInside;

/// <summary>
/// A headless game, a data folder that outlives restarts of it, and an HTTP server on 127.0.0.1
/// with the banner's data file, icon and moving picture.
/// </summary>
internal sealed class PromoWorld : IDisposable
{
    public const string DataPath = "/promo/ADInsideData.json";
    public const string IconPath = "/promo/icon.png";
    public const string GifPath = "/promo/anim.gif";

    readonly string _language = Application.SystemLanguage;

    public string DataDir { get; } = Path.Combine(Path.GetTempPath(), "murmel-promo-" + Guid.NewGuid().ToString("N")[..10]);
    public PromoServer Server { get; } = new();
    public TestDriver Driver { get; private set; }

    public PromoWorld()
    {
        Application.SystemLanguage = "English";
        Driver = NewDriver();
        Server.Put(IconPath, IconPng(16, 16));
        Server.Put(GifPath, GifWriter.Flat(4, 4, 3, 10, 0));
        PutData("v1");
    }

    TestDriver NewDriver()
    {
        var d = new TestDriver(dataDir: DataDir, identity: GameSetup.Identity);
        Settings.Use(new Settings(new Dictionary<string, string>(), _ => null));
        Desktop.Sdk.DesktopNative.Install();
        TuvoSDK.SDKManager.Create();
        return d;
    }

    /// <summary>Quits the game and starts a new one on the same data folder (the next run of the app).</summary>
    public void Restart()
    {
        Driver.Dispose();
        Driver = NewDriver();
    }

    public string DataJson(string version, string? gif = null, string? icon = null, string app = "https://store.example/app") =>
        System.Text.Json.JsonSerializer.Serialize(new Dictionary<string, string>
        {
            ["gifPath"] = gif ?? Server.Url(GifPath),
            ["appPath"] = app,
            ["iconPath"] = icon ?? Server.Url(IconPath),
            ["version"] = version,
            ["txtCN"] = "来玩吧",
            ["txtEN"] = "Pet Parlour",
        });

    public void PutData(string version, string? gif = null, string? icon = null, string app = "https://store.example/app") =>
        Server.Put(DataPath, DataJson(version, gif, icon, app));

    public static byte[] IconPng(int w, int h) => ImageCodec.EncodePng(Texture2D.Solid(w, h, new Color(0.96f, 0.67f, 0.77f, 1f)));

    Canvas? _canvas;

    /// <summary>A banner frame from the screens' template, on a screen-filling canvas.</summary>
    public ADInsideUI Card(bool gif = true, int position = 1, string? jsonPath = null)
    {
        if (!_canvas.Alive()) _canvas = GameObject.CreateUI("Canvas").AddComponent<Canvas>();
        return ADInsideFrameBuilder.Build(_canvas!.Transform, position, gif, jsonPath ?? Server.Url(DataPath)).adInside!;
    }

    /// <summary>Runs frames until the condition holds or real seconds run out (the requests take real time).</summary>
    public bool RunUntil(Func<bool> condition, double seconds = 10)
    {
        var end = DateTime.UtcNow.AddSeconds(seconds);
        while (DateTime.UtcNow < end)
        {
            if (condition()) return true;
            Driver.RunFrame();
            Thread.Sleep(2);
        }
        return condition();
    }

    /// <summary>A first run that shows the banner, so that the next run finds its cache.</summary>
    public void ShowOnce(bool gif)
    {
        var card = Card(gif: gif);
        if (!RunUntil(() => Shown(card))) throw new TimeoutException("The first banner did not show");
    }

    public static bool Shown(ADInsideUI card) => card.Transform.LocalScale.X >= 1f;

    /// <summary>Every file under the data folder, relative to it.</summary>
    public IEnumerable<string> DataFiles() =>
        Directory.EnumerateFiles(DataDir, "*", SearchOption.AllDirectories).Select(f => Path.GetRelativePath(DataDir, f));

    /// <summary>The banner events sent so far with one action, as their property texts.</summary>
    public static string[] Events(string action) =>
        Desktop.AnalyticsRecord.Of("logClickEventWithPage")
            .Where(l => Desktop.AnalyticsRecord.ArgText(l, 0) == "other" && Desktop.AnalyticsRecord.ArgText(l, 2) == action)
            .Select(l => Desktop.AnalyticsRecord.ArgText(l, 3)).ToArray();

    public void Dispose()
    {
        Driver.Dispose();
        Server.Dispose();
        Application.SystemLanguage = _language;
        try { Directory.Delete(DataDir, true); }
        catch (IOException) { }
    }
}
