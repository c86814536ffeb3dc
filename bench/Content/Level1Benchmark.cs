using System.Numerics;
using BenchmarkDotNet.Attributes;
using Core.Extension;
using Engine.Core;
using Engine.Tweens;
using Game.Content.Level1;
using Game.Content.Scenes;
using Logic.Level1._RoleController;

namespace Bench.Content;

/// <summary>
/// Care level 1: its scene built as the module switch builds it (budget 300 ms), the first time with
/// every picture drawn and again with the pictures kept; and one frame of the serum massage at
/// 720 x 1280, the hands at work, the pores and drops fading, the glow coming and the face captured
/// into her skeleton once a second (budget 4 ms median, 8 ms at the 99th percentile).
/// </summary>
[MemoryDiagnoser]
public class Level1Benchmark
{
    CareBench _bench = null!;
    int _frame;

    [GlobalSetup]
    public void Setup()
    {
        _bench = new CareBench(1, () => Role1Controller.Ins != null);
        Massage();
    }

    /// <summary>The state of the serum step at its hold: hands rubbing, the serum fades running.</summary>
    internal static void Massage()
    {
        var role = Role1Controller.Ins!;
        var l = role.roleLayers;
        Logic.Global.GameCamera.Ins!.FocusTo(l.mianBuCenter, 0);
        Logic.Global.GameCamera.Ins.ResizeCamera(10f, 0);
        foreach (var drop in l.jingYouList) drop.GameObject.SetActive(true);
        l.jingHuaLian.GameObject.SetActive(true);
        l.srBiZiMaoKong.GameObject.SetActive(true);
        l.srXiaBaMaoKong.GameObject.SetActive(true);
        var hands = role.quanLianXieZhuangShou;
        hands.GameObject.SetActive(true);
        hands.SetAnimation("jingyouhufu_sp", true);
        foreach (var sr in l.jingYouList.Append(l.srBiZiMaoKong).Append(l.srXiaBaMaoKong))
            sr.FadeTo(0, 7f).SetLoops(-1, LoopType.Yoyo).SetLink(sr.GameObject);
        l.jingHuaLian.FadeTo(1, 7f).SetLoops(-1, LoopType.Yoyo).SetLink(l.jingHuaLian.GameObject);
    }

    [Benchmark(Description = "serum massage frame at 720x1280, a face capture each second")]
    public void MassageFrame()
    {
        if (++_frame % 60 == 0) Role1Controller.Ins!.RefreshFace();
        _bench.Host.RunFrame();
    }

    [IterationSetup(Target = nameof(FirstBuild))]
    public void Forget() => Level1Art.Forget();

    [Benchmark(Description = "build the Level1 scene, every picture drawn")]
    public int FirstBuild() => Build();

    [Benchmark(Description = "build the Level1 scene, pictures already drawn")]
    public int AgainBuild() => Build();

    static int Build() => CareBench.BuildAndDrop(Level1Scene.BuildRoot);

    [GlobalCleanup]
    public void Cleanup() => _bench.Cleanup();
}
