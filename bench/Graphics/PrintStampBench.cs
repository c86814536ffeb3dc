using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Graphics;
using Engine.Hosting;
using Game;
using Game.Content.Level8;

namespace Bench.Graphics;

/// <summary>
/// One print stamp on the rug's overlay with the printed share read after it, as a printing frame
/// does: a foam brush at three scales on the overlay at two resolutions. The cost should follow the
/// stamp's area, not the overlay's (budget 0.05 ms for a 48 pixel stamp, as for the coverage mask).
/// </summary>
public class PrintStampBench
{
    HeadlessHost _host = null!;
    string _dir = "";
    PrintDrawExt _print = null!;
    int _i;

    [Params(25, 50)]
    public int OverlayPixelsPerUnit;

    /// <summary>The foam brush is 750 pixels: stamps of 48 (the size the painting budget is set for), 112 and 225 pixels.</summary>
    [Params(0.064f, 0.15f, 0.3f)]
    public float BrushScale;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir, 720, 1280, null, GameSetup.Identity);
        var go = new GameObject("Overlay");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.DrawMode = SpriteDrawMode.Sliced;
        sr.Size = Level8Names.RugSize;
        _print = go.AddComponent<PrintDrawExt>();
        _print.canvasPixelsPerUnit = OverlayPixelsPerUnit;
        _print.printInterval = 0;
        _print.brushScale = new Vector2(BrushScale, BrushScale);
        _print.brushTexList.Add(Level8Art.Foam(4, 3000, 3000).Texture);
        _print.Init(sr);
    }

    [Benchmark]
    public float StampAndRatio()
    {
        var step = _i++;
        var half = Level8Names.RugSize / 2;
        _print.UpdatePaint(new Vector2(step * 7 % (int)(half.X * 2) - half.X, step * 13 % (int)(half.Y * 2) - half.Y));
        return _print.GetPrintRatio();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
