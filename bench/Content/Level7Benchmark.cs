using BenchmarkDotNet.Attributes;
using Core.Extension;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game;
using Game.Content.Level1;
using Game.Content.Scenes;
using Logic.Level7;

namespace Bench.Content;

/// <summary>
/// Care level 7: its scene built as the module switch builds it (budget 300 ms), the first time with
/// every picture drawn and again with the pictures kept; and one frame of the canal close-up at
/// 720 x 1280 with the tweezers' animation running and the crumbs and the redness shown. The capture of
/// the canal onto its slot, which the headless host would draw in software, is measured in a window by
/// <see cref="Level7CaptureBench"/>; a frame with a capture costs the two together (budget 8 ms at the 99th percentile).
/// </summary>
[MemoryDiagnoser]
public class Level7Benchmark
{
    HeadlessHost _host = null!;
    CareBench _bench = null!;
    earController _ear = null!;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new CareBench(7, () => Role7Controller.Ins != null);
        _host = _bench.Host;
        _ear = Role7Controller.Ins!.earLayer;
        foreach (var view in new[] { _ear.Step1, _ear.step2, _ear.step3 }) view.SetActive(false);
        _ear.Step4.SetActive(true);
        _ear.erDao_SuiSui.GameObject.SetActive(true);
        _ear.hongZhong_6.GameObject.SetActive(true);
        Logic.Global.GameCamera.Ins!.FocusTo(_ear.cameraCenter4, 0);
        Logic.Global.GameCamera.Ins.ResizeCamera(18f, 0);
        _ear.neiZiDongHua.SetAnimation(Game.Content.Level7.Level7Names.WaxPulls[0], true);
    }

    [Benchmark(Description = "canal frame at 720x1280, tweezers at work")]
    public void CanalFrame() => _host.RunFrame();

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget() => Level1Art.Forget();

    [Benchmark(Description = "build the Level7 scene, every picture drawn")]
    public int FirstBuild() => Build();

    [Benchmark(Description = "build the Level7 scene, pictures already drawn")]
    public int AgainBuild() => Build();

    static int Build() => CareBench.BuildAndDrop(Level7Scene.BuildRoot);

    [GlobalCleanup]
    public void Cleanup() => _bench.Cleanup();
}
