using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Bench.Content;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game.Content.Level9;
using Logic.Global;
using Logic.Global.UI;
using Logic.Level1._RoleController;
using Logic.Level9;
using Logic.LittleGame.MaoZhan;
using Logic.LittleGame.MaoZhan.Poke;
using Logic.Merge;

namespace Bench.Frames;

/// <summary>
/// The smoothness figures in one run, drawn by a hidden window:
/// <c>xvfb-run -a -s "-screen 0 1280x1024x24" dotnet run -c Release --project bench -- --smooth [frames] [WxH]</c>.
/// For each heavy scene in steady play (level 1's serum massage with her face captured each second,
/// level 9's picking and painting, the merge well with sixty bubbles, felting a toy's part) the median,
/// 99th percentile and slowest frame, with the parts of the slowest frames; then the main thread's pause
/// for the level-end photo and for a save of the whole preferences store.
/// </summary>
internal static class SmoothRun
{
    static string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);

    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var n) && n > 0 ? n : 1800;
        var (w, h) = (540, 960);
        if (args.Length > 1 && args[1].Split('x') is [var ws, var hs] && int.TryParse(ws, out var pw) && int.TryParse(hs, out var ph)) (w, h) = (pw, ph);
        Console.WriteLine($"smooth: {frames} frames a scene at {w}x{h}; times are the main thread's, in ms");
        Scene("level 1 serum massage", w, h, frames, Level1, (_, _) => { }, g =>
        {
            FaceAlone(g);
            Photo(g);
        });
        if (args.Contains("--only1")) return 0;
        Scene("level 9 picking and painting", w, h, frames, Level9, Level9Paint);
        Scene("merge well", w, h, frames, Merge, (_, _) => { });
        Scene("felting", w, h, frames, Felting, FeltingHold);
        Saves();
        return 0;
    }

    static void Scene(string name, int w, int h, int frames, Action<WindowGame> enter, Action<WindowGame, int> play, Action<WindowGame>? after = null)
    {
        using var game = new WindowGame(w, h);
        game.Frames(300);
        enter(game);
        // Pictures drawn and uploaded on the first frames of a scene are the scene switch's, not steady play.
        for (var f = 0; f < 120; f++) { play(game, f); game.Frame(); }
        var profile = new FrameProfile();
        FrameProfile.Current = profile;
        var gcs = GC.CollectionCount(0);
        var times = new List<double>(frames);
        for (var f = 0; f < frames; f++)
        {
            play(game, f);
            times.Add(game.Frame());
        }
        FrameProfile.Current = null;
        gcs = GC.CollectionCount(0) - gcs;
        var sorted = times.Order().ToArray();
        double P(double p) => sorted[Math.Clamp((int)Math.Ceiling(p / 100 * sorted.Length) - 1, 0, sorted.Length - 1)];
        Console.WriteLine($"smooth: {name}: median {F(P(50))}, p99 {F(P(99))}, max {F(sorted[^1])}, " +
                          $"over 8 ms {times.Count(t => t > 8)}, over 16.7 ms {times.Count(t => t > 16.7)}, over 33 ms {times.Count(t => t > 33)}, gen0 collections {gcs}");
        foreach (var line in profile.SlowestFrames(5, 6)) Console.WriteLine("smooth:   " + line);
        after?.Invoke(game);
    }

    // ---- the scenes

    static void Level1(WindowGame g)
    {
        ModuleMgr.Ins.LoadCareModule(1);
        g.Until(() => Role1Controller.Ins != null, 600, "level 1");
        g.Frames(60);
        Level1Benchmark.Massage();
        // Her face captured into her skeleton once a second, by the game's own timer, as the serum step does.
        var role = Role1Controller.Ins!;
        global::Global.Recapture.Every(role, role.RefreshFace, 1f);
    }

    static void Level9(WindowGame g)
    {
        ModuleMgr.Ins.LoadCareModule(9);
        g.Until(() => BrushPen.Ins?.PhotoPicture != null, 900, "level 9 with its photo");
        g.Frames(30);
    }

    /// <summary>Picks a colour from the photo, then rubs over a cell in rows, again and again.</summary>
    static void Level9Paint(WindowGame g, int f)
    {
        const int pick = 20, paint = 100;
        var k = f % (pick + paint);
        var cell = f / (pick + paint) % 4;
        var photo = Logic.Level9.Photo.Ins!.Transform.Position;
        if (k < pick)
        {
            var spot = photo + new Vector3(-3.2f + cell * 2f, -0.4f, 0);
            g.Input.PrimaryDown = k < pick - 2;
            g.PointAt(WindowGame.OnScreen(spot + new Vector3(2.7f, -2.7f, 0) * (0.3f + 0.7f * Math.Min(1, k / 10f))));
            return;
        }
        var c = SePan.Ins!.Transform.Position + new Vector3(Level9Scene.CellAt(cell), 0);
        var half = Level9Scene.CellSize / 2 - 0.25f;
        var s = (k - pick) / (float)paint;
        var row = (int)(s * 6);
        var x = (row % 2 == 0 ? 1 : -1) * (s * 6 - row - 0.5f) * 2 * half;
        g.Input.PrimaryDown = k < pick + paint - 2;
        g.PointAt(WindowGame.OnScreen(c + new Vector3(x, half - 2 * half * row / 6f, 0)));
    }

    static void Merge(WindowGame g)
    {
        UserData.IsFirstEnterCareGame = false;
        UserData.EnterMergeGameCount = 1;
        MergeBenchmark.SaveSixtyBubbles();
        ModuleMgr.Ins.LoadModule<MergeModule>();
        g.Until(() => QiPaoCreater.Ins?.Waiting != null, 600, "the merge well");
        // Held: no merge or loss changes the board while it is measured.
        MergeModule.InGaming = false;
        g.Frames(60);
        var count = QiPaoCreater.Ins!.qiPaoList.Count;
        if (count < 55) throw new InvalidOperationException($"The well holds {count} bubbles, not sixty");
    }

    static void Felting(WindowGame g)
    {
        ModuleMgr.Ins.LoadModule<MaoZhanModule>();
        g.Until(() => PrickMakerMain.Ins?.curPaintMesh != null && UIMgr.Ins!.GetUI<LoadUI>() is not { activeSelf: true }, 900, "the first part to felt");
    }

    /// <summary>The needle held on the part, sweeping up and down across the wool as it turns.</summary>
    static void FeltingHold(WindowGame g, int f)
    {
        var main = PrickMakerMain.Ins!;
        if (main.curPaintGo == null) return;
        var r = main.curPaintGo.GetComponent<Engine.Graphics.MeshRenderer>()!.WorldBounds!.Value;
        var (a, b) = (WindowGame.OnScreen(r.Min), WindowGame.OnScreen(r.Max));
        var (min, max) = (Vector2.Min(a, b), Vector2.Max(a, b));
        var half = (max - min) / 2 * 0.9f;
        g.Input.PrimaryDown = true;
        g.PointAt((min + max) / 2 + new Vector2(MathF.Sin(f * 0.13f) * 0.5f * half.X, MathF.Sin(f * 0.021f) * half.Y));
    }

    // ---- the photo and the saves

    /// <summary>
    /// Level 1's face capture alone: frames of the massage each followed by one that captures her face
    /// first, the capture's own time and the frame's, against the frame before it.
    /// </summary>
    static void FaceAlone(WindowGame g)
    {
        var role = Role1Controller.Ins!;
        var (plain, captured, capture) = (new List<double>(), new List<double>(), new List<double>());
        for (var i = 0; i < 30; i++)
        {
            plain.Add(g.Frame());
            g.Frames(5);
            var t0 = Stopwatch.GetTimestamp();
            role.RefreshFace();
            var own = Stopwatch.GetElapsedTime(t0).TotalMilliseconds;
            capture.Add(own);
            captured.Add(own + g.Frame());
            g.Frames(5);
        }
        double Median(List<double> v) => v.Order().ElementAt(v.Count / 2);
        Console.WriteLine($"smooth: level 1 face capture alone, median of 30: the capture {F(Median(capture))}, its frame with it {F(Median(captured))} " +
                          $"(max {F(captured.Max())}), a frame without {F(Median(plain))} (max {F(plain.Max())})");
    }

    /// <summary>The shutter tapped five times in level 1: the tap's own pause, and the slowest frame of the flash after it.</summary>
    static void Photo(WindowGame g)
    {
        var (taps, still, after) = (new List<double>(), new List<double>(), new List<double>());
        var slowest = "";
        for (var i = 0; i < 5; i++)
        {
            UIMgr.Ins!.OnOpen<CaptureUI>();
            g.Until(() => UIMgr.Ins.GetUI<CaptureUI>() is { activeSelf: true, btnCapture.Interactable: true }, 120, "the photo screen");
            var ui = UIMgr.Ins.GetUI<CaptureUI>()!;
            // The tap's two halves, timed apart: the shutter effect's still of the view, then the photo.
            ui.btnCapture!.Interactable = false;
            var t0 = Stopwatch.GetTimestamp();
            ui.StartPhotograph();
            var t1 = Stopwatch.GetTimestamp();
            ui.CapturePhotoAndSaveNative();
            var t2 = Stopwatch.GetTimestamp();
            taps.Add(Stopwatch.GetElapsedTime(t0, t2).TotalMilliseconds);
            still.Add(Stopwatch.GetElapsedTime(t0, t1).TotalMilliseconds);
            var profile = FrameProfile.Current = new FrameProfile();
            for (var f = 0; f < 30; f++) g.Frame();
            FrameProfile.Current = null;
            after.Add(profile.Totals.Max());
            slowest += "\nsmooth:   after tap " + (i + 1) + ": " + profile.SlowestFrames(1, 4).Single();
            Task.WhenAll(CaptureUI.LastWrites).Wait();
            g.Until(() => UIMgr.Ins.GetUI<CaptureUI>() == null, 240, "the photo screen to close");
            UIMgr.Ins.OnClose<RoleFinishUI>();
            g.Frames(10);
        }
        Console.WriteLine($"smooth: photo tap, main thread: {string.Join(", ", taps.Select(F))} (the shutter's still of the view in it: {string.Join(", ", still.Select(F))}); slowest frame of the half second after: {string.Join(", ", after.Select(F))}");
        Console.WriteLine($"smooth:   the slowest frame after each tap:{slowest}");
    }

    /// <summary>The main thread's share of saving the game's preferences, a key changed before each.</summary>
    static void Saves()
    {
        using var game = new WindowGame(540, 960);
        game.Frames(300);
        // Four hundred keys, as a long-played game holds.
        for (var i = PlayerPrefs.Store.Count; i < 400; i++) PlayerPrefs.SetString("bench_key_" + i, new string('x', i % 60));
        var times = new List<double>();
        for (var i = 0; i < 40; i++)
        {
            PlayerPrefs.SetInt("bench_round", i);
            var t0 = Stopwatch.GetTimestamp();
            PlayerPrefs.Save();
            times.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            Thread.Sleep(20);
        }
        PlayerPrefs.WaitForSaves();
        var sorted = times.Order().ToArray();
        Console.WriteLine($"smooth: save of {PlayerPrefs.Store.Count} keys, main thread: median {F(sorted[sorted.Length / 2])}, max {F(sorted[^1])}");
    }
}
