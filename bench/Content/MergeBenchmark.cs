using BenchmarkDotNet.Attributes;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Engine.Storage;
using Game;
using Logic.Global;
using Logic.Merge;

namespace Bench.Content;

/// <summary>
/// The merge game with sixty bubbles in the well at 720 x 1280: one frame of physics, contacts, the
/// bubbles turning upright and the drawing of the board (budget 4 ms median, 8 ms at the 99th percentile).
/// The run is held so that no merge or loss changes the board while it is measured.
/// </summary>
[MemoryDiagnoser]
public class MergeBenchmark
{
    HeadlessHost _host = null!;
    string _dir = "";

    /// <summary>Saves a well of sixty small bubbles, neighbours of different levels, packed in rows, for the next merge game to load.</summary>
    internal static void SaveSixtyBubbles()
    {
        var board = new List<(int, float, float)>();
        for (var row = 0; row < 6; row++)
            for (var col = 0; col < 10; col++)
                board.Add(((row + col) % 2 == 0 ? 1 : 2, -5.1f + col * 1.13f, -8.4f + row * 1.6f));
        PlayerPrefs.SetString(ProgressSaveMgr.Key, ProgressSaveMgr.Encode(board));
    }

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir, 720, 1280, null, GameSetup.Identity);
        UserData.IsFirstEnterCareGame = false;
        UserData.EnterMergeGameCount = 1;
        SaveSixtyBubbles();
        GameSetup.Boot();
        _host.RunFrames(300);
        ModuleMgr.Ins.LoadModule<MergeModule>();
        for (var i = 0; i < 600 && QiPaoCreater.Ins?.Waiting == null; i++) _host.RunFrame();
        MergeModule.InGaming = false;
        _host.RunFrames(60);
        var count = QiPaoCreater.Ins?.qiPaoList.Count ?? 0;
        if (count < 55) throw new InvalidOperationException($"The well holds {count} bubbles, not sixty");
        Console.WriteLine($"// The well holds {count} bubbles");
    }

    [Benchmark(Description = "merge well frame with 60 bubbles at 720x1280")]
    public int WellFrame()
    {
        _host.RunFrame();
        return QiPaoCreater.Ins!.qiPaoList.Count;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
