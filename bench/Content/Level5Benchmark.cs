using System.Numerics;
using BenchmarkDotNet.Attributes;
using Core.Mgr;
using Engine.Core;
using Engine.Hosting;
using Game;
using Game.Content.Faces;
using Game.Content.Level1;
using Game.Content.Scenes;
using Logic.Global.UI;
using Logic.Level5;
using Logic.Level5.HuLiTool;

namespace Bench.Content;

/// <summary>
/// Care level 5: its scene built as the module switch builds it (budget 300 ms), the first time with
/// every picture drawn and again with the pictures kept; and one frame of the face powder at 720 x
/// 1280, the finger rubbing the puff round her face while she blinks, the painted share read every
/// half second (budget 4 ms median, 8 ms at the 99th percentile).
/// </summary>
[MemoryDiagnoser]
public class Level5Benchmark
{
    HeadlessHost _host = null!;
    CareBench _bench = null!;
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new CareBench(5, () => BaseStepMgr.currentToolObj?.GetComponent<RuChangTool>() != null, settleFrames: 0);
        _host = _bench.Host;
        // Straight to the powder: the entrance goes, the powder step starts on her face.
        Drop(BaseStepMgr.currentToolObj);
        Role5Controller.Ins!.Show();
        (ModuleMgr.Ins.CurModule as Level5Module)!.StepMgr!.StartStep("YinYingTool");
        for (var i = 0; i < 600 && BaseStepMgr.currentToolObj?.GetComponent<YinYingTool>() is not { Paint: not null }; i++) _host.RunFrame();
        Role5Controller.Ins.winkMgr.StartWink();
        // The puff on her cheek, where the finger's circles rub it over the face.
        BaseStepMgr.currentToolObj!.Transform.Position = Role5Controller.Ins.roleLayer!.fenbingSR!.Transform.Position;
        _host.Input.Pointer = new Vector2(360, 640);
        _host.Input.PrimaryDown = true;
        _host.RunFrames(30);
        var puff = BaseStepMgr.currentToolObj?.GetComponent<YinYingTool>();
        Console.WriteLine($"// powder step: {(puff?.Paint != null ? "rubbing" : "not reached")}, painted {puff?._drawableExt?.GetDrawPercent():0.00}");
    }

    static void Drop(GameObject? go)
    {
        if (go != null) GameObject.Destroy(go);
    }

    [Benchmark(Description = "face powder frame at 720x1280, the puff rubbing, she blinks")]
    public void PowderFrame()
    {
        var a = ++_frame * 0.15f;
        _host.Input.Pointer = new Vector2(360 + 160 * MathF.Cos(a), 640 + 200 * MathF.Sin(a));
        _host.RunFrame();
    }

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget()
    {
        FaceBuilder.ForgetPictures();
        Level1Art.Forget();
    }

    [Benchmark(Description = "build the Level5 scene, every picture drawn")]
    public int FirstBuild() => Build();

    [Benchmark(Description = "build the Level5 scene, pictures already drawn")]
    public int AgainBuild() => Build();

    static int Build() => CareBench.BuildAndDrop(Level5Scene.BuildRoot);

    [GlobalCleanup]
    public void Cleanup() => _bench.Cleanup();
}
