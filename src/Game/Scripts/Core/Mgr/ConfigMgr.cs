using System.Collections;
using System.Text.Json;
using Core.Extension;
using Core.Mgr.ABTest;
using Core.Mgr.Localize;
using Engine.Assets;
using Engine.Core;
using Engine.Frames;
using Engine.Net;
using Logic.Global;
using Logic.ZhuangXiu;

namespace Core.Mgr;

/// <summary>
/// Loads, once at start, the six data files the game stands on: the main configuration (fetched
/// from the asset server at every start), the localisation table and the four room tables. Each
/// file walks its chain of sources - remote, download cache, local copy, built-in copy - so that
/// start-up always finishes, with the built-in defaults at worst.
/// </summary>
public class ConfigMgr : Singleton<ConfigMgr>
{
    public const string MainConfigName = "MurmelMainConfig.json";
    public const string LanguageTableName = "MultiLanguage.txt";
    const int FileCount = 6;
    const int LocalAttempts = 2;

    // Answers are measured while they arrive: the main file is a few KiB, the tables somewhat more.
    internal const int MainConfigMaxBytes = 1024 * 1024;
    internal const int TableMaxBytes = 4 * 1024 * 1024;

    int _finishedNum;
    bool _started;
    List<ZhXDataString> _zhXDataString = new();

    /// <summary>Seconds a request may take; the asset server gets ten.</summary>
    internal float RequestTimeout { get; set; } = 10f;

    public ConfigModel ConfigModel { get; private set; } = new();
    public StarConsumption CurStarConsumption { get; } = new();

    public List<List<ZhuangXiuData>> ZhXDataList_1 = new();
    public List<List<ZhuangXiuData>> ZhXDataList_2 = new();
    public List<List<ZhuangXiuData>> ZhXDataList_3 = new();
    public List<List<ZhuangXiuData>> ZhXDataList_4 = new();

    /// <summary>The four rooms; entry n-1 becomes the route list of room n once its table is read.</summary>
    public List<List<List<ZhuangXiuData>>?> allZhXList = new() { null, null, null, null };

    public bool IsLoadEnd => _finishedNum == FileCount;

    /// <summary>Starts the six loads side by side and ends when all have finished.</summary>
    public IEnumerator OnInit()
    {
        if (!_started)
        {
            _started = true;
            var serverUrl = AppConst.AssetServerUrl is { Length: > 0 } url ? url : null;
            var root = RoutineHost.Current;
            root.StartRoutine(LoadRemoteFile(serverUrl, MainConfigName, false, ParseMainConfig));
            root.StartRoutine(LoadRemoteFile(serverUrl, LanguageTableName, true, ParseMultiLanguage));
            for (var room = 1; room <= 4; room++)
            {
                var r = room;
                root.StartRoutine(LoadRemoteFile(serverUrl, $"ZhXData_{r}.json", true, text => LoadZhXData(text, r)));
            }
        }
        while (_finishedNum < FileCount) yield return null;
        Dot.Step("config", 0);
    }

    /// <summary>The source chain of one file; counts the file once whichever source served it.</summary>
    internal IEnumerator LoadRemoteFile(string? serverUrl, string remoteFileName, bool local, Action<string> handler, int localAttempt = 1)
    {
        var address = local ? LocalAddress(remoteFileName) : serverUrl == null ? null : serverUrl + "/" + remoteFileName;
        var cachePath = CachePath(remoteFileName);

        string? text = null;
        if (address == null) Log.Info($"Config: no asset server is set ({AppConst.SettingAssetServer}); {remoteFileName} is not fetched");
        else
        {
            using var request = WebRequest.Get(address);
            request.Timeout = RequestTimeout;
            request.MaxBytes = remoteFileName == MainConfigName ? MainConfigMaxBytes : TableMaxBytes;
            request.Send();
            yield return request;
            if (request.Succeeded) text = request.Text;
            else Log.Info($"Config: {address} failed: {request.Error}");
        }

        if (text != null)
        {
            Log.Info("***load path:" + address);
            Log.Info("***load Json Data: " + Sized(text));
            Log.Debug("***load Json Data: " + text);
            // Only a text that parsed may replace the cache: a broken answer must not spoil a good copy.
            if (TryHandle(handler, text, address!, out _))
            {
                if (!local && cachePath != null) WriteCache(cachePath, text);
            }
            else RunBuiltIn(remoteFileName, handler);
        }
        else if (cachePath != null && File.Exists(cachePath))
        {
            var cached = ReadCache(cachePath);
            Log.Info("***load local_load" + cachePath);
            if (cached != null)
            {
                Log.Info("***load local_Json Data: " + Sized(cached));
                Log.Debug("***load local_Json Data: " + cached);
            }
            Exception? problem = null;
            if (cached == null || !TryHandle(handler, cached, cachePath, out problem))
            {
                problem ??= new IOException("The cache cannot be read");
                DaDianMgr.ReportException(problem, "LoadPath", cachePath, "Exception", problem.Message);
                RunBuiltIn(remoteFileName, handler);
            }
        }
        else if (local && localAttempt >= LocalAttempts)
        {
            Log.Warn($"Config: {remoteFileName} could not be loaded from the shipped data; the built-in copy is used");
            RunBuiltIn(remoteFileName, handler);
        }
        else
        {
            Log.Info("***load 重新加载: " + serverUrl + ",remoteFileName:" + remoteFileName + " ");
            yield return LoadRemoteFile(serverUrl, remoteFileName, true, handler, local ? localAttempt + 1 : 1);
            yield break;
        }
        _finishedNum++;
    }

    // At the normal level a file is logged by its size only (its source is on the line before); the text goes to the debug level.
    static string Sized(string text) => $"{text.Length} chars";

    static string LocalAddress(string name) => Util.ToAdaptPlatform(Application.StreamingAssetsPath + "/Local/" + name);

    static string? CachePath(string name)
    {
        try { return AppConst.AssetCachePath(AppConst.RESVersion + "/" + name); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Config: the download cache cannot be made ({e.Message}); {name} is not cached");
            return null;
        }
    }

    static string? ReadCache(string path)
    {
        try { return File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Config: the cache {path} cannot be read ({e.Message})");
            return null;
        }
    }

    static void WriteCache(string path, string text)
    {
        var temp = path + ".tmp";
        try
        {
            File.WriteAllText(temp, text);
            File.Move(temp, path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warn($"Config: the cache {path} cannot be written ({e.Message}); the last cached copy stays");
        }
    }

    static bool TryHandle(Action<string> handler, string text, string source, out Exception? problem)
    {
        try
        {
            handler(text);
            problem = null;
            return true;
        }
        catch (Exception e)
        {
            problem = e;
            Log.Warn($"Config: {source} cannot be read ({e.GetType().Name}: {e.Message})");
            return false;
        }
    }

    /// <summary>The last resort. Should even the built-in copy fail, the file keeps its in-code defaults and start-up goes on.</summary>
    static void RunBuiltIn(string name, Action<string> handler)
    {
        var resource = "Config/" + name.Split('.')[0];
        var text = Resources.Load<TextAsset>(resource)?.Text;
        if (text == null)
        {
            Log.Error($"Config: the built-in copy {resource} is missing; {name} keeps its in-code defaults");
            return;
        }
        if (!TryHandle(handler, text, resource, out var problem))
            Log.Error($"Config: the built-in copy {resource} cannot be read ({problem!.Message}); {name} keeps its in-code defaults");
    }

    internal void ParseMainConfig(string text)
    {
        Log.Info("ConfigMgr.ParseMainConfig = " + Sized(text));
        var model = ConfigModel.FromJson(text, out var count);
        // A text that sets nothing (every known key refused, or none there) is no better than no text: it must
        // neither replace the model nor, having "parsed", overwrite a good cached copy.
        if (count.Taken == 0)
            throw new JsonException($"MurmelMainConfig sets nothing: {count.Known} known keys, none readable; it is used for nothing");
        ConfigModel = model;
        ConfigModel.OnInit();
        AbTestMgr.OnInit(ConfigModel);
    }

    internal void ParseMultiLanguage(string text)
    {
        var mgr = LocalizeMgr.Ins ?? throw new InvalidOperationException("No LocalizeMgr in the scene to hold the localisation table");
        mgr.LocalizeStr = text;
    }

    internal void LoadZhXData(string text, int room)
    {
        var source = $"ZhXData_{room}";
        _zhXDataString = JsonFill.ReadArray<ZhXDataString>(text, source);
        if (_zhXDataString.Count < 3) throw new JsonException($"{source} holds {_zhXDataString.Count} routes, three are needed");
        // All three routes are read before any is kept, so a broken route leaves no half-filled room behind.
        var routes = new List<List<ZhuangXiuData>>();
        for (var i = 0; i < 3; i++)
        {
            var mdata = _zhXDataString[i].mdata ?? throw new JsonException($"{source}[{i}] has no mdata");
            routes.Add(JsonFill.ReadArray<ZhuangXiuData>(mdata, $"{source}[{i}].mdata"));
        }
        var list = room switch { 1 => ZhXDataList_1, 2 => ZhXDataList_2, 3 => ZhXDataList_3, 4 => ZhXDataList_4, _ => null };
        if (list == null) return;
        list.AddRange(routes);
        allZhXList[room - 1] = list;
    }
}
