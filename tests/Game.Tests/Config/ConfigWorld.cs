/*
 * Builds a private environment for a configuration load and runs that load to its end. The
 * constructor redirects the engine's static paths and settings to a fresh temporary folder and
 * fills it with room and language tables, but leaves the main configuration to each test. Tests
 * then set the server's answer, write copies into LocalDir, BuiltInDir or CacheFile, and call
 * Load. Since paths and settings are static, two worlds must not overlap.
 */
using Core.Mgr;
using Core.Mgr.Localize;
using Engine.Core;
using Engine.Frames;
using Engine.Hosting;
using Engine.Tests.Net;

namespace Game.Tests.Config;

/// <summary>
/// A headless game with its own shipped folder, built-in folder and asset server, for the
/// configuration tests. Paths and settings are put back when it is disposed.
/// </summary>
public sealed class ConfigWorld : IDisposable
{
    public const string RemotePath = "/Quellary/Production/GoogleAndroid/AA/" + ConfigMgr.MainConfigName;

    /// <summary>
    /// Field initialisers run before the constructor body, so these three hold the values from
    /// before the redirection.
    /// </summary>
    readonly string _streaming = Application.StreamingAssetsPath;
    readonly string _resources = Application.ResourcesPath;
    readonly Settings _settings = Settings.Current;

    public TestDriver Driver { get; }
    public LoopbackServer Server { get; } = new();
    public string Root { get; }
    public LocalizeMgr Localize { get; }

    public ConfigWorld(bool withServerSetting = true, string? dataDir = null)
    {
        Driver = new TestDriver(dataDir: dataDir);
        Root = Path.Combine(Path.GetTempPath(), "murmel-config-" + Guid.NewGuid().ToString("N")[..10]);
        // Both paths must be set before LocalDir and BuiltInDir are used, as those are worked out
        // from them on each read.
        Application.StreamingAssetsPath = Path.Combine(Root, "StreamingAssets");
        Application.ResourcesPath = Path.Combine(Root, "Resources");
        Directory.CreateDirectory(LocalDir);
        Directory.CreateDirectory(BuiltInDir);
        var values = new Dictionary<string, string>();
        // Without this entry the load has no server address and sends no request.
        if (withServerSetting) values["asset_server"] = Server.BaseUrl;
        Settings.Use(new Settings(values, _ => null));
        Localize = new GameObject("LocalizeMgr").AddComponent<LocalizeMgr>();
        WriteRoomTables(LocalDir);
        WriteRoomTables(BuiltInDir);
        File.WriteAllText(Path.Combine(LocalDir, ConfigMgr.LanguageTableName), "ID\tChineseSimplified\tEnglish\nID_1\t你好\tHello\n");
    }

    public string LocalDir => Path.Combine(Application.StreamingAssetsPath, "Local");
    public string BuiltInDir => Path.Combine(Application.ResourcesPath, "Config");
    public string CacheFile => Path.Combine(Application.PersistentDataPath, "Download", "AA", ConfigMgr.MainConfigName);

    public static string Route(params (string name, string res, int price)[] items) =>
        System.Text.Json.JsonSerializer.Serialize(items.Select((it, i) => new { id = i + 1, it.name, resourceName = it.res, it.price }));

    /// <summary>
    /// Each mdata value is itself JSON text inside the outer JSON, as Route returns a string. Route
    /// 2, for instance, holds one item with id 1, name "ZhX_2", resource "2_1" and price 200.
    /// </summary>
    public static string RoomTable(int routes) =>
        System.Text.Json.JsonSerializer.Serialize(Enumerable.Range(1, routes).Select(r => new { mdata = Route(($"ZhX_{r}", $"{r}_1", 100 * r)) }));

    static void WriteRoomTables(string dir)
    {
        for (var room = 1; room <= 4; room++) File.WriteAllText(Path.Combine(dir, $"ZhXData_{room}.json"), RoomTable(3));
    }

    /// <summary>A main configuration whose only mark is its interstitial cool-down.</summary>
    public static string MainConfig(int interstitialAdCd) => $"{{\"interstitialAdCd\":{interstitialAdCd}}}";

    /// <summary>Runs the configuration load to its end, with real time for the requests.</summary>
    public ConfigMgr Load(float requestTimeout = 10f)
    {
        var mgr = ConfigMgr.Ins;
        mgr.RequestTimeout = requestTimeout;
        var routine = RoutineHost.Current.StartRoutine(mgr.OnInit());
        // Requests need real time to pass, so the loop drives frames until the routine is done.
        LoopbackServer.RunUntil(Driver, () => routine.IsDone, 15, "the configuration load");
        return mgr;
    }

    public void Dispose()
    {
        Server.Dispose();
        Driver.Dispose();
        Application.StreamingAssetsPath = _streaming;
        Application.ResourcesPath = _resources;
        Settings.Use(_settings);
        // Root was stored at construction, so it still names the temporary folder after the paths
        // are restored. A file still in use leaves the folder behind without failing the test.
        try { Directory.Delete(Root, true); }
        catch (IOException) { }
    }
}
