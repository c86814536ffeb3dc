using BenchmarkDotNet.Attributes;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game;
using Game.Content.Faces;
using Game.Content.Level1;
using Game.Content.Level4;
using Game.Content.Scenes;
using Logic.Global.UI;
using Logic.Level4;
using Logic.Level4.HuLiTool;

namespace Bench.Content;

/// <summary>
/// Care level 4: its scene built as the module switch builds it (budget 300 ms), the first time with
/// every picture of her layered face drawn and again with the pictures kept; and one frame of the
/// money shower at 720 x 1280, sixty notes falling with their spin, fall and sway (budget 4 ms median).
/// </summary>
[MemoryDiagnoser]
public class Level4Benchmark
{
    HeadlessHost _host = null!;
    CareBench _bench = null!;
    RuChangTool _entrance = null!;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new CareBench(4, () => BaseStepMgr.currentToolObj?.GetComponent<RuChangTool>() != null, settleFrames: 0);
        _host = _bench.Host;
        _entrance = BaseStepMgr.currentToolObj!.GetComponent<RuChangTool>()!;
        Shower();
        _host.RunFrames(200);
    }

    // A new shower whenever the last one has rained down, so the sky stays full of notes.
    void Shower() => _entrance.StartRoutine(_entrance.MoneyShower(() => { }));

    [Benchmark(Description = "money shower frame at 720x1280, sixty notes with three tweens each")]
    public void ShowerFrame()
    {
        if (_entrance.Spawned % 60 == 0 && Notes() < 40) Shower();
        _host.RunFrame();
    }

    int Notes()
    {
        var parent = _entrance.moneyParent!;
        var n = 0;
        for (var i = 0; i < parent.ChildCount; i++) if (parent.GetChild(i).GameObject.ActiveSelf) n++;
        return n;
    }

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget()
    {
        FaceBuilder.ForgetPictures();
        Level1Art.Forget();
        Level4Art.Forget();
    }

    [Benchmark(Description = "build the Level4 scene, every picture drawn")]
    public int FirstBuild() => Build();

    [Benchmark(Description = "build the Level4 scene, pictures already drawn")]
    public int AgainBuild() => Build();

    static int Build() => CareBench.BuildAndDrop(Level4Scene.BuildRoot);

    [GlobalCleanup]
    public void Cleanup() => _bench.Cleanup();
}
