using System.Numerics;
using BenchmarkDotNet.Attributes;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game;
using Game.Content.Level1;
using Game.Content.Scenes;
using Logic.Global;
using Logic.Level3;

namespace Bench.Content;

/// <summary>
/// Care level 3: its scene built as the module switch builds it (budget 300 ms), the first time with
/// every picture drawn and again with the pictures kept; and one frame of the towel wiping the balm off
/// her lips at 720 x 1280, the eraser stamping where the towel goes and her face captured into her
/// skeleton every half second (budget 4 ms median, 8 ms at the 99th percentile).
/// </summary>
[MemoryDiagnoser]
public class Level3Benchmark
{
    HeadlessHost _host = null!;
    CareBench _bench = null!;
    int _frame;
    DrawableExt _eraser = null!;
    Vector2 _mouth;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new CareBench(3, () => Role3Controller.Ins != null);
        _host = _bench.Host;
        Towel();
    }

    /// <summary>The state of the balm step at its towel: moist lips under the soaked balm, the eraser on the balm layer.</summary>
    void Towel()
    {
        var role = Role3Controller.Ins!;
        var l = role.roleLayer;
        GameCamera.Ins!.FocusTo(l.mianBuCenter, 0);
        GameCamera.Ins.ResizeCamera(5f, 0);
        l.ResetZuiBu();
        l.zuiRunChun.GameObject.SetActive(true);
        var balm = l.zuiChunGao!;
        balm.Color = balm.Color with { A = 0.3f };
        var go = new GameObject("BenchEraser");
        _eraser = go.AddComponent<DrawableExt>();
        _eraser.drawMode = DrawMode.Erase;
        _eraser.brushSize = new Vector2(1.7f, 1.7f);
        _eraser.InitPaint(balm);
        _mouth = new Vector2(l.zuiBuPosMark.Position.X, l.zuiBuPosMark.Position.Y);
    }

    [Benchmark(Description = "towel frame at 720x1280: an eraser stamp, a face capture every half second")]
    public void TowelFrame()
    {
        _frame++;
        // Rows to and fro over the mouth, as a towel is rubbed; the mask is cleared each round so the work stays the same.
        var t = _frame % 120;
        if (t == 0) _eraser.Mask?.Clear(0);
        var row = t / 20;
        var x = (row % 2 == 0 ? -1.2f : 1.2f) * (1 - (t % 20) / 10f);
        _eraser.UpdatePaint(_mouth + new Vector2(x, 0.5f - row * 0.2f));
        if (_frame % 30 == 0) Role3Controller.Ins!.RefreshFace();
        _host.RunFrame();
    }

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget() => Level1Art.Forget();

    [Benchmark(Description = "build the Level3 scene, every picture drawn")]
    public int FirstBuild() => Build();

    [Benchmark(Description = "build the Level3 scene, pictures already drawn")]
    public int AgainBuild() => Build();

    static int Build() => CareBench.BuildAndDrop(Level3Scene.BuildRoot);

    [GlobalCleanup]
    public void Cleanup() => _bench.Cleanup();
}
