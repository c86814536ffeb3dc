using BenchmarkDotNet.Attributes;
using Core.Extension;
using Engine.Core;
using Engine.Tweens;
using Game.Content.Level1;
using Game.Content.Level6;
using Game.Content.Scenes;
using Logic.Level6._RoleController;

namespace Bench.Content;

/// <summary>
/// Care level 6: its scene built as the module switch builds it (budget 300 ms), the first time with
/// every picture drawn and again with the pictures kept; and one frame of the filing at 720 x 1280,
/// the file buzzing in the patient's hand, the grime layers fading and the foot's stack captured into
/// her skeleton every half second (budget 8 ms at the 99th percentile).
/// </summary>
[MemoryDiagnoser]
public class Level6Benchmark
{
    CareBench _bench = null!;
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new CareBench(6, () => Role6Controller.Ins != null);
        Filing();
    }

    /// <summary>The filing at work: the camera on the foot, the file in her hand, the grime fading to and fro.</summary>
    static void Filing()
    {
        var role = Role6Controller.Ins!;
        var foot = role.footLayer;
        role.Show();
        Logic.Global.GameCamera.Ins!.FocusTo(foot.footCenter, 0);
        Logic.Global.GameCamera.Ins.ResizeCamera(7.5f, 0);
        role.SetAnimation(Level6Names.FileNail, true);
        foreach (var layer in foot.zangZangZhiJia)
            if (layer.GetComponent<Engine.Graphics.SpriteRenderer>() is { } sr)
                sr.FadeTo(0, 2f).SetLoops(-1, LoopType.Yoyo).SetLink(layer);
    }

    [Benchmark(Description = "filing frame at 720x1280, the foot captured every half second")]
    public void FilingFrame()
    {
        if (++_frame % 30 == 0) Role6Controller.Ins!.RefreshFace();
        _bench.Host.RunFrame();
    }

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget() => Level1Art.Forget();

    [Benchmark(Description = "build the Level6 scene, every picture drawn")]
    public int FirstBuild() => Build();

    [Benchmark(Description = "build the Level6 scene, pictures already drawn")]
    public int AgainBuild() => Build();

    static int Build() => CareBench.BuildAndDrop(Level6Scene.BuildRoot);

    [GlobalCleanup]
    public void Cleanup() => _bench.Cleanup();
}
