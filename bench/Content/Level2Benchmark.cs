using BenchmarkDotNet.Attributes;
using Engine.Core;
using Game.Content.Level1;
using Game.Content.Scenes;
using Logic.Global.UI;
using Logic.Level2;
using Logic.Level2.HuLiTool;

namespace Bench.Content;

/// <summary>
/// Care level 2: its scene built as the module switch builds it (budget 300 ms), the first time with
/// every picture drawn and again with the pictures kept; and one frame of the clipper at 720 x 1280 with
/// the finger held, the clipping animation running, the leg fur erased at the clipper's point and the
/// fur flying (budget 4 ms median).
/// </summary>
[MemoryDiagnoser]
public class Level2Benchmark
{
    CareBench _care = null!;
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _care = new CareBench(2, () => DogController.Ins != null && BaseStepMgr.currentToolObj.Alive());
        var host = _care.Host;
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        host.RunFrame();
        ((Level2Module)Core.Mgr.ModuleMgr.Ins.CurModule!).StepMgr!.StartStep(11);
        for (var i = 0; i < 120 && BaseStepMgr.currentToolObj?.GetComponent<TiBianMaoTool>() == null; i++) host.RunFrame();
        host.Input.Pointer = new System.Numerics.Vector2(360, 640);
        host.Input.PrimaryDown = true;
        host.RunFrames(10);
        // A frame measured must be a frame that clips.
        if (BaseStepMgr.currentToolObj?.GetComponent<TiBianMaoTool>()?.Clipping is not { Stamps: > 0 })
            throw new InvalidOperationException("the clipper is not clipping");
    }

    [Benchmark(Description = "clipper frame at 720x1280, held: clipping, erasing the leg fur, flying fur")]
    public void ClipperFrame()
    {
        // The clipping runs four seconds; it is kept short of its end so the fur stays to be clipped.
        if (++_frame % 200 == 0 && DogController.Ins?.mainSpine?.AnimationState.GetCurrent(0) is { } clip) clip.TrackTime = 0;
        _care.Host.RunFrame();
    }

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget() => Level1Art.Forget();

    [Benchmark(Description = "build the Level2 scene, every picture drawn")]
    public int FirstBuild() => CareBench.BuildAndDrop(Level2Scene.BuildRoot);

    [Benchmark(Description = "build the Level2 scene, pictures already drawn")]
    public int AgainBuild() => CareBench.BuildAndDrop(Level2Scene.BuildRoot);

    [GlobalCleanup]
    public void Cleanup() => _care.Cleanup();
}
