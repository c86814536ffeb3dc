using System.Numerics;
using BenchmarkDotNet.Attributes;
using Core.Mgr;
using DefaultNamespace.Logic.Level8;
using DefaultNamespace.Logic.Level8.HuLiTool;
using Engine.Core;
using Engine.Hosting;
using Game;
using Game.Content.Level1;
using Game.Content.Scenes;
using Logic.Global;
using Logic.Global.UI;

namespace Bench.Content;

/// <summary>
/// Care level 8: its scene built as the module switch builds it (budget 300 ms), the first time with
/// every picture drawn and again with the pictures kept; and one frame of scrubbing at 720 x 1280 with
/// the finger circling on the rug and a stamp printed in every frame, the worst a printing step asks
/// (budget 4 ms median, 8 ms at the 99th percentile).
/// </summary>
[MemoryDiagnoser]
public class Level8Benchmark
{
    HeadlessHost _host = null!;
    CareBench _bench = null!;
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new CareBench(8, () => Role8Controller.Ins != null && BaseStepMgr.currentToolObj.Alive(), waitFrames: 900);
        _host = _bench.Host;
        BaseStepMgr.CurStepIndex = 1;
        EventMgr.Notify(EStep.OnStartNextStep);
        for (var i = 0; i < 600 && BaseStepMgr.currentToolObj?.GetComponent<QingXiDiTanTool_Z>() == null; i++) _host.RunFrame();
        _host.RunFrames(60);
        var surface = Role8Controller.Ins!.carpetLayer.PrintDrawObj[1];
        surface.printInterval = 0;
        _host.Input.Pointer = new Vector2(360, 640);
        _host.Input.PrimaryDown = true;
        _host.RunFrames(2);
    }

    [Benchmark(Description = "scrubbing frame at 720x1280, a stamp every frame")]
    public void ScrubFrame()
    {
        var a = ++_frame * 0.05f;
        _host.Input.Pointer = new Vector2(360 + 120 * MathF.Cos(a), 640 + 160 * MathF.Sin(a));
        _host.RunFrame();
    }

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget() => Level1Art.Forget();

    [Benchmark(Description = "build the Level8 scene, every picture drawn")]
    public int FirstBuild() => Build();

    [Benchmark(Description = "build the Level8 scene, pictures already drawn")]
    public int AgainBuild() => Build();

    static int Build() => CareBench.BuildAndDrop(Level8Scene.BuildRoot);

    [GlobalCleanup]
    public void Cleanup() => _bench.Cleanup();
}
