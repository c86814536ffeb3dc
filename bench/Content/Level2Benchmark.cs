using BenchmarkDotNet.Attributes;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game;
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
    HeadlessHost _host = null!;
    string _dir = "";
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _dir = Path.Combine(Path.GetTempPath(), "murmel-bench-" + Guid.NewGuid().ToString("N")[..8]);
        _host = new HeadlessHost(_dir, 720, 1280, null, GameSetup.Identity);
        GameSetup.Boot();
        _host.RunFrames(300);
        ModuleMgr.Ins.LoadCareModule(2);
        for (var i = 0; i < 600 && (DogController.Ins == null || !BaseStepMgr.currentToolObj.Alive()); i++) _host.RunFrame();
        GameObject.Destroy(BaseStepMgr.currentToolObj!);
        _host.RunFrame();
        ((Level2Module)ModuleMgr.Ins.CurModule!).StepMgr!.StartStep(11);
        for (var i = 0; i < 120 && BaseStepMgr.currentToolObj?.GetComponent<TiBianMaoTool>() == null; i++) _host.RunFrame();
        _host.Input.Pointer = new System.Numerics.Vector2(360, 640);
        _host.Input.PrimaryDown = true;
        _host.RunFrames(10);
        // A frame measured must be a frame that clips.
        if (BaseStepMgr.currentToolObj?.GetComponent<TiBianMaoTool>()?.Clipping is not { Stamps: > 0 })
            throw new InvalidOperationException("the clipper is not clipping");
    }

    [Benchmark(Description = "clipper frame at 720x1280, held: clipping, erasing the leg fur, flying fur")]
    public void ClipperFrame()
    {
        // The clipping runs four seconds; it is kept short of its end so the fur stays to be clipped.
        if (++_frame % 200 == 0 && DogController.Ins?.mainSpine?.AnimationState.GetCurrent(0) is { } clip) clip.TrackTime = 0;
        _host.RunFrame();
    }

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget() => Level1Art.Forget();

    [Benchmark(Description = "build the Level2 scene, every picture drawn")]
    public int FirstBuild() => Build();

    [Benchmark(Description = "build the Level2 scene, pictures already drawn")]
    public int AgainBuild() => Build();

    static int Build()
    {
        var built = Level2Scene.BuildRoot();
        var n = built.Transform.ChildCount;
        GameObject.DestroyImmediate(built);
        return n;
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        EngineRuntime.Quit();
        try { Directory.Delete(_dir, true); } catch (IOException) { }
    }
}
