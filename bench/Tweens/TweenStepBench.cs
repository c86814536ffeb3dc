using System.Numerics;
using BenchmarkDotNet.Attributes;
using Engine.Core;
using Engine.Hosting;
using Engine.Tweens;

namespace Bench.Tweens;

/// <summary>One frame's advance of 500 running tweens: moves, scales, fades and numbers, as a busy screen has.</summary>
[MemoryDiagnoser]
public class TweenStepBench
{
    TestDriver? _driver;

    [GlobalSetup]
    public void Setup()
    {
        Log.ToConsole = false;
        _driver = new TestDriver();
        for (var i = 0; i < 500; i++)
        {
            var tr = new GameObject("t" + i).Transform;
            Tween t = (i % 4) switch
            {
                0 => tr.MoveTo(new Vector3(i, 1, 0), 2f),
                1 => tr.ScaleTo(2f, 1.5f),
                2 => tr.LocalRotateTo(new Vector3(0, 0, 90), 1f),
                _ => Tweening.Number(0f, 1f, 3f, _ => { }),
            };
            t.SetLoops(-1, LoopType.Yoyo);
        }
        _driver.RunFrame(); // the tweens start on the frame after they were made
    }

    [Benchmark]
    public void Advance500Tweens() => Tweening.Step();

    [GlobalCleanup]
    public void Cleanup() => _driver?.Dispose();
}
