using BenchmarkDotNet.Attributes;
using Bench.Graphics;
using Engine.Core;
using Engine.Graphics;
using Game.Content.Level7;
using Game.Content.Scenes;
using Logic.Global;
using Logic.Level7;

namespace Bench.Content;

/// <summary>
/// The capture of care level 7, drawn by the window: the canal's picture stack rendered at its own size
/// and put onto the canal skeleton's slot, as after every piece of wax. It is the main thread's pause of
/// the frame it happens in.
/// </summary>
[ShortRunJob]
public class Level7CaptureBench
{
    earController _ear = null!;
    SpriteRenderer _stack = null!;

    [GlobalSetup]
    public void Setup()
    {
        HiddenWindow.Open(540, 960);
        Log.ToConsole = false;
        new GameObject("CaptureTool").AddComponent<CaptureTool>();
        Level7Scene.BuildRoot();
        _ear = Role7Controller.Ins!.earLayer;
        _stack = _ear.erDaoTemplate.GetComponent<SpriteRenderer>()!;
    }

    [GlobalCleanup]
    public void Cleanup() => HiddenWindow.Close();

    [Benchmark(Description = "capture the canal onto its slot")]
    public void CaptureCanal() => Role7Controller.CaptureInto(_stack, _ear.neiZiDongHua, Level7Names.CanalSlot);
}
