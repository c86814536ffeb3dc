using System.Diagnostics;
using System.Globalization;
using Core.Mgr;
using Engine.Audio;
using Engine.Core;
using Engine.Frames;
using Engine.Graphics;
using Engine.Graphics.Raylib;
using Engine.Hosting;
using Game;

namespace Bench.Startup;

/// <summary>
/// A windowed play through every module, twice, at 540 x 960 from a new player's first start: each
/// module entered as its card enters it, held a few seconds, and left for the hub. Prints the figures
/// of --bench (the longest frame of the start, of each entry and of each screen opening, peak memory),
/// the highest memory inside each visit and the memory after it, so that a second visit can be read
/// against the first.
/// </summary>
public static class WindowTour
{
    const int Width = 540, Height = 960;
    const int StayFrames = 240, HomeFrames = 120;

    static RaylibWindow? _window;
    static HeadlessHost? _headless;
    static FrameLoop _loop = null!;
    static int _frames;

    static readonly (string name, Action enter)[] Modules =
    {
        ("Level1", () => ModuleMgr.Ins.LoadCareModule(1)),
        ("Level2", () => ModuleMgr.Ins.LoadCareModule(2)),
        ("Level3", () => ModuleMgr.Ins.LoadCareModule(3)),
        ("Level4", () => ModuleMgr.Ins.LoadCareModule(4)),
        ("Level5", () => ModuleMgr.Ins.LoadCareModule(5)),
        ("Level6", () => ModuleMgr.Ins.LoadCareModule(6)),
        ("Level7", () => ModuleMgr.Ins.LoadCareModule(7)),
        ("Level8", () => ModuleMgr.Ins.LoadCareModule(8)),
        ("Level9", () => ModuleMgr.Ins.LoadCareModule(9)),
        ("Level10", () => ModuleMgr.Ins.LoadCareModule(10)),
        ("Level11", () => ModuleMgr.Ins.LoadCareModule(11)),
        ("PackMaster", () => FromHub(() => ModuleMgr.Ins.LoadModule<Logic.PackMaster.PackMasterModule>())),
        ("StorageStory", () => FromHub(() => ModuleMgr.Ins.LoadModule<Logic.LittleGame.DragDemo.StorageStoryModule>())),
        ("BaleGame", () => FromHub(() => ModuleMgr.Ins.LoadModule<Logic.LittleGame.BaleGame.BaleGameModule>())),
        ("MaoZhan", () => FromHub(() => ModuleMgr.Ins.LoadModule<Logic.LittleGame.MaoZhan.MaoZhanModule>())),
        ("Merge", () => FromHub(() => ModuleMgr.Ins.LoadModule<Logic.Merge.MergeModule>())),
        ("Glamo", () => FromHub(() => ModuleMgr.Ins.LoadModule<Glamo.Scripts.GlamoModule>())),
        ("ZhuangXiu", () => FromHub(() => ModuleMgr.Ins.LoadModule<Logic.ZhuangXiu.ZhuangXiuModule>())),
    };

    public static int Run(string[] args)
    {
        // --headless runs the same tour on the test driver: no drawing, so the frames hold only the game's own work.
        var headless = args.Contains("--headless");
        // --once visits each module once (enough to leave the art plans of every first visit).
        var visits = args.Contains("--once") ? 1 : 2;
        // --data DIR plays on in a folder an earlier tour left (a returning player, with the art plans it made).
        var dataAt = Array.IndexOf(args, "--data");
        var kept = dataAt >= 0 && dataAt + 1 < args.Length ? args[dataAt + 1] : null;
        var only = args.Where((a, i) => !a.StartsWith("--", StringComparison.Ordinal) && (dataAt < 0 || i != dataAt + 1)).ToArray() is { Length: > 0 } names ? names : null;
        var dir = kept ?? Path.Combine(Path.GetTempPath(), "murmel-tour-" + Guid.NewGuid().ToString("N")[..8]);
        Engine.Art.ArtPlan.Enabled = true;
        CodeWarmup.Enabled = true;
        // What the window host prepares on a worker while its window opens (the hub's music), prepared here too.
        var prepared = GameSetup.Identity.Prepare is { } prepare ? Task.Run(prepare) : Task.CompletedTask;
        // As the game's own window does: what a left module used goes back to the system a second later.
        MemoryGiveBack.Enabled = !headless;
        if (!headless) MemoryGiveBack.ReturnBigBlocksWhenFreed();
        if (headless)
        {
            _headless = new HeadlessHost(dir, Width, Height, null, GameSetup.Identity) { Measure = true };
        }
        else
        {
            if (RaylibWindow.WhyNoDisplay() is { } why)
            {
                Console.Error.WriteLine("tour: " + why);
                return 2;
            }
            _window = RaylibWindow.Open(Width, Height, "tour") ?? throw new InvalidOperationException("No window");
            Screen.Set(Width, Height);
            _loop = EngineRuntime.Boot(new SystemClock(), _window.Input, dir, GameSetup.Identity);
            RenderPipeline.Current = _window.Renderer;
            AudioSystem.UseBackend(RaylibAudio.TryOpen(out var noSound), noSound);
        }
        Log.ToConsole = false;
        var frameMs = new List<double>();
        try
        {
            prepared.Wait();
            GameSetup.Boot();
            RaylibWindow.SetTargetFps(60);
            // A new player's start runs into the first care level; the tour starts from the hub it returns to.
            RunUntil(() => ModuleMgr.Ins.CurModule is { IsGlobal: false } || FrameStats.MarksSoFar.ContainsKey("home_interactive"), 1200, frameMs);
            RunFrames(StayFrames, frameMs);
            GoHome(frameMs);
            for (var visit = 1; visit <= visits; visit++)
            {
                foreach (var (name, enter) in Modules)
                {
                    if (only != null && !only.Contains(name)) continue;
                    var screensBefore = OpenScreens();
                    enter();
                    double stayPeak = 0, gpuPeak = 0;
                    for (var held = 0; held < StayFrames; held += 30)
                    {
                        RunFrames(30, frameMs);
                        stayPeak = Math.Max(stayPeak, FrameStats.RssMb());
                        gpuPeak = Math.Max(gpuPeak, GpuMb());
                    }
                    Console.WriteLine($"bench: rss_in_{name}_visit{visit}_mb {stayPeak.ToString("0.0", CultureInfo.InvariantCulture)} (textures {gpuPeak.ToString("0.0", CultureInfo.InvariantCulture)})");
                    GoHome(frameMs, screensBefore);
                    var rss = FrameStats.RssMb();
                    var managed = GC.GetTotalMemory(forceFullCollection: true) / (1024.0 * 1024.0);
                    Console.WriteLine($"bench: rss_after_{name}_visit{visit}_mb {rss.ToString("0.0", CultureInfo.InvariantCulture)} (managed {managed.ToString("0.0", CultureInfo.InvariantCulture)}, textures {GpuMb().ToString("0.0", CultureInfo.InvariantCulture)})");
                }
            }
            foreach (var line in FrameStats.Report(0, frameMs).Where(l => !l.Contains("startup_to_first_frame"))) Console.WriteLine(line);
            foreach (var e in Log.Entries.Where(e => e.Level >= LogLevel.Warning).Select(e => e.Message).Distinct().Take(20))
                Console.WriteLine("tour log: " + e);
            return 0;
        }
        finally
        {
            Engine.Art.ArtPlan.Flush();
            EngineRuntime.Quit();
            AudioSystem.Shutdown();
            _window?.Dispose();
            if (kept == null)
                try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    static double GpuMb() => (_window?.Renderer.LiveGpuBytes ?? 0) / (1024.0 * 1024.0);

    // The hub's buttons close the hub before a mini game or the decoration room loads (a care level
    // closes it itself once loaded), so its screens are not drawn and held under the module.
    static void FromHub(Action enter)
    {
        Logic.Global.UI.HomeNewUI.CloseHome();
        enter();
    }

    static HashSet<Type> OpenScreens() =>
        UIMgr.Ins is { } ui ? ui.uiDic.Where(kv => IsOpen(kv.Value)).Select(kv => kv.Key).ToHashSet() : new();

    static bool IsOpen(Core.Base.UI.BaseUI ui) => ui.Alive() && ui.GameObject.ActiveSelf;

    static void GoHome(List<double> frameMs, HashSet<Type>? screensBefore = null)
    {
        if (ModuleMgr.Ins.CurModule is { IsGlobal: false }) ModuleMgr.Ins.UnloadCurModule(false);
        RunUntil(() => ModuleMgr.Ins.CurModule is null or { IsGlobal: true }, 600, frameMs);
        // A module's own way out closes the screens it opened (the decoration room's back button closes its
        // screen); leaving by the module manager alone would leave them open in the hub, which no player sees.
        if (screensBefore != null && UIMgr.Ins is { } screens)
            foreach (var (type, ui) in screens.uiDic.ToArray())
                if (!screensBefore.Contains(type) && IsOpen(ui) && type != typeof(Logic.Global.UI.LoadUI)) ui.OnClose();
        RunFrames(HomeFrames, frameMs);
    }

    static void RunUntil(Func<bool> done, int maxFrames, List<double> frameMs)
    {
        for (var i = 0; i < maxFrames && !done(); i++) RunFrame(frameMs);
    }

    static void RunFrames(int n, List<double> frameMs)
    {
        for (var i = 0; i < n; i++) RunFrame(frameMs);
    }

    static void RunFrame(List<double> frameMs)
    {
        if (_headless != null)
        {
            _headless.RunFrame();
            frameMs.Add(_headless.FrameMs[^1]);
            return;
        }
        var window = _window!;
        if (window.ShouldClose || Application.IsQuitting) throw new InvalidOperationException("The window closed during the tour");
        var t0 = Stopwatch.GetTimestamp();
        _loop.Tick(_frames++ == 0 ? 1f / 60f : window.FrameTime, window.Renderer);
        frameMs.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
        window.Present();
        FrameStats.FrameEnded(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
    }
}
